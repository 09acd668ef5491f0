/*
 * Holds an int beside the inherited id, and both Changer forms return this same object, which lets
 * a sender refill it inside the send call.
 */
namespace Tavro.Core;

/// <summary>A message that carries a whole number.</summary>
public sealed class MsgInt : MsgBase
{
    public MsgInt() { }

    public MsgInt(ushort id, int value) => Changer(id, value);

    public int Value { get; set; }

    public override object? Payload => Value;

    public MsgInt Changer(int value)
    {
        Value = value;
        return this;
    }

    public MsgInt Changer(ushort id, int value)
    {
        m_MsgID = id;
        return Changer(value);
    }
}
