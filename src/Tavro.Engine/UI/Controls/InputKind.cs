namespace Tavro.Engine;

/// <summary>What may be typed into a text field.</summary>
public enum InputKind
{
    Any,
    Integer,
    Decimal,
}
