namespace Tavro.App;

/// <summary>Messages to science panels, numbered on from <see cref="CommonUIEvent"/>.</summary>
public enum ScienceUIEvent : ushort
{
    ReadyFire = 3042,
    LeftLight = 3043,
    RightLight = 3044,
    PalyProgress = 3045,
    MaxValue = 3046,
}
