namespace Tavro.Core;

/// <summary>Tells of each message that the bus delivers or drops, before any listener hears it.</summary>
public sealed class BusTap : SceneSystem
{
    /// <summary>The sender refills the message for its next send: a listener copies what it keeps.</summary>
    public SceneEvent<MsgBase> Sent { get; } = new();
}
