namespace Tavro.App.Character;

/// <summary>What one step of an authored lesson shows and plays.</summary>
public abstract class AuthoredStep<TClip>
    where TClip : StepClip
{
    /// <summary>Hidden during this step, along with their namesakes in any step's lists; shown in the others.</summary>
    public SceneObject?[] hiddenObjects = [];

    /// <summary>Shown during this step, and hidden in every step that does not list them.</summary>
    public SceneObject?[] aloneObjects = [];

    /// <summary>The step's clips, in order.</summary>
    public TClip[] animals = [];

    /// <summary>The clip whose first frame is posed when the step is entered.</summary>
    public string resetAnimaName = "";

    internal string? FirstClip => animals.First()?.animalName;
}
