/*
 * Carries a 2D vector under an id; the Changer inherited from MsgBase swaps the id alone, keeps
 * the vector and returns the object as MsgBase.
 */
namespace Tavro.Core;

/// <summary>A message that carries a 2D vector.</summary>
public sealed class MsgVector2 : MsgBase
{
    public MsgVector2() { }

    public MsgVector2(ushort id, Vector2 value) => Changer(id, value);

    public Vector2 Value { get; set; }

    public override object? Payload => Value;

    public MsgVector2 Changer(Vector2 value)
    {
        Value = value;
        return this;
    }

    public MsgVector2 Changer(ushort id, Vector2 value)
    {
        m_MsgID = id;
        return Changer(value);
    }
}
