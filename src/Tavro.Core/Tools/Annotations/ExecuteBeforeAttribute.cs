namespace Tavro.Core;

/// <summary>Notes that a class ranks before another. Only <see cref="ExecutionOrderAttribute"/> orders a scene.</summary>
public sealed class ExecuteBeforeAttribute(Type targetType) : CustomAttribute
{
    public Type TargetType { get; } = targetType;

    public int OrderDecrease { get; set; } = 10;
}
