/*
 * Pairs a flag with the inherited id, so that a sender can refill one object through Changer and
 * send it again instead of making another.
 */
namespace Tavro.Core;

/// <summary>A message that carries a flag.</summary>
public sealed class MsgBool : MsgBase
{
    public MsgBool() { }

    public MsgBool(ushort id, bool value) => Changer(id, value);

    public bool Value { get; set; }

    public override object? Payload => Value;

    public MsgBool Changer(bool value)
    {
        Value = value;
        return this;
    }

    public MsgBool Changer(ushort id, bool value)
    {
        m_MsgID = id;
        return Changer(value);
    }
}
