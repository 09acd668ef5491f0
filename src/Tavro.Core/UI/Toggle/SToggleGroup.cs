namespace Tavro.Core;

/// <summary>A group of <see cref="SToggle"/>.</summary>
public class SToggleGroup : TwoStateToggleGroup;
