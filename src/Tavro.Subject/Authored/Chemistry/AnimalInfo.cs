namespace Tavro.App.Character;

/// <summary>A clip of a chemistry step or cue. In the App it is a range of frames, played at half speed.</summary>
public class AnimalInfo : StepClip
{
    public int beginFrame;

    /// <summary>One that is not above <see cref="beginFrame"/> means the clip's last.</summary>
    public int endFrame;

    /// <summary>In the App: a button that the entry waits for.</summary>
    [MayBeUnset]
    public SceneObject? triggerObject;

    /// <summary>In Concept: 1 starts the clip again whenever it ends.</summary>
    public int repeat;
}
