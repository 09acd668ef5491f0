namespace Tavro.Engine;

/// <summary>A public member that only code sets: scenes cannot, and copies of the object do not take it over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RunStateAttribute : Attribute;
