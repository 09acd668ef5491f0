namespace Tavro.App;

/// <summary>A chemistry controller with no steps of its own, for lessons run by a component that hears its events.</summary>
public sealed class ChemistryPlainCharacter : ChemistryCharacterBase;
