namespace Tavro.Core;

/// <summary>A group of <see cref="MIIIToggle"/>.</summary>
public class MIIIToggleGroup : TwoStateToggleGroup;
