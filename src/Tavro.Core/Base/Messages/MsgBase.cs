namespace Tavro.Core;

/// <summary>A numbered message. Its sender owns it and refills it for every send.</summary>
public class MsgBase
{
    protected ushort m_MsgID;

    private MsgBase? _spare;

    public MsgBase() { }

    public MsgBase(ushort id) => m_MsgID = id;

    public ushort MsgId => m_MsgID;

    /// <summary>What it carries, boxed: one value, a tuple of several, or null for a bare id. For logs and tests.</summary>
    public virtual object? Payload => null;

    /// <summary>How many deliveries of this object are under way.</summary>
    internal int Deliveries { get; set; }

    /// <summary>The first id of the range that this message belongs to.</summary>
    public ushort GetManagerID() => (ushort)(m_MsgID / ProConst.MSG_SPAN * ProConst.MSG_SPAN);

    public MsgBase Changer(ushort id)
    {
        m_MsgID = id;
        return this;
    }

    /// <summary>The sender's own object, made on first use; a spare while listeners are still reading that one.</summary>
    internal static T Reuse<T>(ref T? own)
        where T : MsgBase, new()
    {
        MsgBase message = own ??= new T();
        while (message.Deliveries > 0)
            message = message._spare ??= new T();
        return (T)message;
    }
}
