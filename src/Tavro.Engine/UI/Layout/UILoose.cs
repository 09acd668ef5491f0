namespace Tavro.Engine;

/// <summary>Keeps its node out of its parent's stack or grid, as a background or a badge needs.</summary>
public sealed class UILoose : Component;
