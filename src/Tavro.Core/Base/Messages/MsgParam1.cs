/*
 * Carries one value of a type the caller picks under an id, refilled in place by Changer.
 */
namespace Tavro.Core;

/// <summary>A message that carries one value of any type.</summary>
public sealed class MsgParam<T> : MsgBase
{
    public MsgParam() { }

    public MsgParam(ushort id, T value) => Changer(id, value);

    /// <summary>
    /// Null for a reference type until the first fill, despite the signature.
    /// </summary>
    public T Value { get; set; } = default!;

    public override object? Payload => Value;

    public MsgParam<T> Changer(T value)
    {
        Value = value;
        return this;
    }

    public MsgParam<T> Changer(ushort id, T value)
    {
        m_MsgID = id;
        return Changer(value);
    }
}
