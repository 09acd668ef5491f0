namespace Tavro.Core;

/// <summary>When the listener of an animation template is called.</summary>
public enum PlayActionType : byte
{
    OnStart,
    OnEnd,
}
