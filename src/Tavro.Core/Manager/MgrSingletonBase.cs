namespace Tavro.Core;

/// <summary>A manager of which a scene has one.</summary>
public abstract class MgrSingletonBase<T> : MgrBase
    where T : MgrSingletonBase<T>
{
    private static T? _Instance;

    /// <summary>The open scene's manager, or null when it has none.</summary>
    public static T? Instance => _Instance.Exists() ? _Instance : _Instance = Scene.CurrentOrNone?.Find<T>();

    protected override void OnCreated() => _Instance = (T)this;
}
