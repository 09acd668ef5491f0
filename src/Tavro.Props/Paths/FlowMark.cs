namespace Tavro.Props;

/// <summary>What a <see cref="Flow"/> is shown by.</summary>
public enum FlowMark
{
    Dot,
    Arrow,
}
