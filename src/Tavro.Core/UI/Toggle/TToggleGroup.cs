namespace Tavro.Core;

/// <summary>A group of <see cref="TToggle"/>.</summary>
public class TToggleGroup : TwoStateToggleGroup;
