namespace Tavro.App.Character;

/// <summary>A clip that a step or a cue plays.</summary>
public abstract class StepClip
{
    /// <summary>The clip's name.</summary>
    public string animalName = "";

    /// <summary>A step applies it only when above 0, a cue from 0.</summary>
    public int animalLayer = -1;
    public float animalSpeed = 0.5f;
}
