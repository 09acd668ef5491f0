namespace Tavro.Core;

/// <summary>The base of the framework's class annotations.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class CustomAttribute : Attribute;
