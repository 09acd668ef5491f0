/*
 * Carries a float under a message id; Changer overwrites the object in place and returns it, so a
 * refill and a send fit one expression.
 */
namespace Tavro.Core;

/// <summary>A message that carries a number.</summary>
public sealed class MsgFloat : MsgBase
{
    public MsgFloat() { }

    public MsgFloat(ushort id, float value) => Changer(id, value);

    public float Value { get; set; }

    public override object? Payload => Value;

    public MsgFloat Changer(float value)
    {
        Value = value;
        return this;
    }

    public MsgFloat Changer(ushort id, float value)
    {
        m_MsgID = id;
        return Changer(value);
    }
}
