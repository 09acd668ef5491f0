/*
 * Carries a text, which may be null, under an id; a null Payload can therefore mean a null text as
 * well as a bare id.
 */
namespace Tavro.Core;

/// <summary>A message that carries a text.</summary>
public sealed class MsgString : MsgBase
{
    public MsgString() { }

    public MsgString(ushort id, string? value) => Changer(id, value);

    public string? Value { get; set; }

    public override object? Payload => Value;

    public MsgString Changer(string? value)
    {
        Value = value;
        return this;
    }

    public MsgString Changer(ushort id, string? value)
    {
        m_MsgID = id;
        return Changer(value);
    }
}
