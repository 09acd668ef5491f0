namespace Tavro.App.Character;

/// <summary>A clip of a biology step or cue.</summary>
public class BiologyAnimalInfo : StepClip;
