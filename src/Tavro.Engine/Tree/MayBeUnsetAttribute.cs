namespace Tavro.Engine;

/// <summary>A reference field that scenes usually leave out: it is neither bound by its name nor missed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MayBeUnsetAttribute : Attribute;
