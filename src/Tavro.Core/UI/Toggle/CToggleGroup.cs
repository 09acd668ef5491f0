namespace Tavro.Core;

/// <summary>A group of <see cref="CToggle"/>.</summary>
public class CToggleGroup : TwoStateToggleGroup;
