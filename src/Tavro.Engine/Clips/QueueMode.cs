namespace Tavro.Engine;

/// <summary>When a queued clip starts.</summary>
public enum QueueMode
{
    AfterOthers,
    AtOnce,
}
