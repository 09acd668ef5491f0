namespace Tavro.MSIC;

/// <summary>
/// The four strokes of an engine, as the diesel and the petrol engine show them on the info panel: each stroke's clip,
/// slowly, with its effect, and the running clip, which brings each stroke's effect on in turn.
/// </summary>
public sealed class EngineStrokes(ScienceCharacterBase engine, Action shown)
{
    /// <summary>The engine running.</summary>
    public const string Running = "open";

    private const float StrokeSpeed = 0.3f;

    /// <summary>A stroke's step waits ten times the length of its clip.</summary>
    private const float StepWaitShare = 0.1f;

    /// <summary>When, in the running clip, each stroke's effect comes on.</summary>
    private static readonly float[] StrokeTimes = [0.01f, 1, 2, 2.5f];

    private MachineAndSpaceAnimEvent? _Event;

    /// <summary>Finds the effects on the engine's model and times them in its running clip.</summary>
    public void Bind(SceneNode? model, ClipPlayer? clips)
    {
        _Event = model?.Get<MachineAndSpaceAnimEvent>();
        foreach (var (stroke, time) in StrokeTimes.Index())
            CharacterBase.AddAnimEvent(clips, Running, nameof(MachineAndSpaceAnimEvent.PlayEffect), stroke, time);
    }

    /// <summary>Every effect off.</summary>
    public void Reset() => _Event?.Init();

    /// <summary>Shows stroke 1 to 4, and says so when it has been seen; the first stops the running engine.</summary>
    public void Show(int step)
    {
        if (step is < 1 or > 4)
            return;
        if (step == 1)
            engine.StopAllAnim();
        engine.StartRoutine(ShowStroke(step));
    }

    private IEnumerator<Wait> ShowStroke(int step)
    {
        _Event?.PlayEffect(step - 1);
        var clip = "step" + step;
        engine.PlayAnim(clip, StrokeSpeed);
        yield return Wait.Seconds(engine.GetAnimLength(clip) / StepWaitShare);
        shown();
    }
}
