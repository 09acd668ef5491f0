namespace Tavro.Engine;

/// <summary>Which other clips stop when one is played.</summary>
public enum PlayMode
{
    StopSameLayer,
    StopAll,
}
