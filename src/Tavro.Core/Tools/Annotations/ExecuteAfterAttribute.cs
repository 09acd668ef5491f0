namespace Tavro.Core;

/// <summary>Notes that a class ranks after another. Only <see cref="ExecutionOrderAttribute"/> orders a scene.</summary>
public sealed class ExecuteAfterAttribute(Type targetType) : CustomAttribute
{
    public Type TargetType { get; } = targetType;

    public int OrderIncrease { get; set; } = 10;
}
