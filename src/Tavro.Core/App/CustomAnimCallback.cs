/*
 * Passes the string argument of a clip event on unchanged: a method raises the StringEvent that
 * matches its name, and what follows depends on the listeners bound in the scene. No order is
 * checked, so EndHandle raises its event even if StartHandle was not called before.
 */
namespace Tavro.Core;

/// <summary>Seven relay points that turn a clip's events into events that a scene can bind.</summary>
public class CustomAnimCallback : ScriptComponent
{
    public StringEvent onStartHandle = new();
    public StringEvent onHandleI = new();
    public StringEvent onHandleII = new();
    public StringEvent onHandleIII = new();
    public StringEvent onHandleIV = new();
    public StringEvent onHandleV = new();
    public StringEvent onEndHandle = new();

    public void StartHandle(string param) => onStartHandle.Raise(param);

    public void HandleI(string param) => onHandleI.Raise(param);

    public void HandleII(string param) => onHandleII.Raise(param);

    public void HandleIII(string param) => onHandleIII.Raise(param);

    public void HandleIV(string param) => onHandleIV.Raise(param);

    public void HandleV(string param) => onHandleV.Raise(param);

    public void EndHandle(string param) => onEndHandle.Raise(param);
}
