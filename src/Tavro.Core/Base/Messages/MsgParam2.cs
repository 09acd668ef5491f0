/*
 * Carries two values under one id, refilled together by Changer so that a listener gets both in a
 * single delivery.
 */
namespace Tavro.Core;

/// <summary>A message that carries two values.</summary>
public sealed class MsgParam<T1, T2> : MsgBase
{
    public MsgParam() { }

    public MsgParam(ushort id, T1 value1, T2 value2) => Changer(id, value1, value2);

    public T1 Value1 { get; set; } = default!;

    public T2 Value2 { get; set; } = default!;

    /// <summary>
    /// A tuple built and boxed on each read, so it keeps the values of that moment.
    /// </summary>
    public override object? Payload => (Value1, Value2);

    public MsgParam<T1, T2> Changer(T1 value1, T2 value2)
    {
        Value1 = value1;
        Value2 = value2;
        return this;
    }

    public MsgParam<T1, T2> Changer(ushort id, T1 value1, T2 value2)
    {
        m_MsgID = id;
        return Changer(value1, value2);
    }
}
