/*
 * Carries three separately typed values under one id; the Changer that takes an id stores it and
 * leaves the values to the shorter one.
 */
namespace Tavro.Core;

/// <summary>A message that carries three values.</summary>
public sealed class MsgParam<T1, T2, T3> : MsgBase
{
    public MsgParam() { }

    public MsgParam(ushort id, T1 value1, T2 value2, T3 value3) => Changer(id, value1, value2, value3);

    public T1 Value1 { get; set; } = default!;

    public T2 Value2 { get; set; } = default!;

    public T3 Value3 { get; set; } = default!;

    /// <summary>
    /// Built anew on each read, so a later refill does not replace the values in a tuple already
    /// taken.
    /// </summary>
    public override object? Payload => (Value1, Value2, Value3);

    public MsgParam<T1, T2, T3> Changer(T1 value1, T2 value2, T3 value3)
    {
        Value1 = value1;
        Value2 = value2;
        Value3 = value3;
        return this;
    }

    public MsgParam<T1, T2, T3> Changer(ushort id, T1 value1, T2 value2, T3 value3)
    {
        m_MsgID = id;
        return Changer(value1, value2, value3);
    }
}
