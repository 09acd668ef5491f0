namespace Tavro.App;

/// <summary>
/// A button, "LongBtn", that runs the clip "show" for as long as it is held. Let go before the end, it shows its line
/// "Short", where it has one, in place of its "Note" until it is held again.
/// </summary>
public class LongClickShowImg : ApplicationBase
{
    private const string Clip = "show";

    /// <summary>The line that a release before the end shows.</summary>
    public const string ShortLine = "Short";

    /// <summary>Seconds of holding that it takes to complete.</summary>
    public float animLength = 3;

    public readonly SceneEvent onPointerDown = new();
    public readonly SceneEvent onPointerUp = new();

    private ClipPlayer? _clips;
    private SceneNode? _short;
    private SceneNode? _note;

    public bool IsComplete { get; private set; }

    protected override void OnCreated()
    {
        _clips = Get<ClipPlayer>();
        _clips.AddClipEndCallback(Clip, () => IsComplete = true);
        (_short, _note) = (GetAssignChild(ShortLine), GetAssignChild("Note"));
        if (GetAssignChildT<UIEventTrigger>("LongBtn") is not { } button)
            return;
        button.onPointerDown += _ => Hold();
        button.onPointerUp += _ => Release();
    }

    protected override void OnActivated()
    {
        IsComplete = false;
        Run(0);
        _clips?[Clip]?.Time = 0;
        SayShort(false);
    }

    private void Hold()
    {
        if (!IsComplete)
            Run((_clips?[Clip]?.Length ?? 0) / Math.Max(animLength, Clock.Step));
        SayShort(false);
        onPointerDown.Raise();
    }

    private void Release()
    {
        _clips?[Clip]?.Speed = 0;
        SayShort(!IsComplete && _clips?[Clip]?.Time > 0);
        onPointerUp.Raise();
    }

    private void SayShort(bool shown)
    {
        if (_short is null)
            return;
        _short.SceneObject.Active = shown;
        _note?.SceneObject.Active = !shown;
    }

    private void Run(float speed)
    {
        _clips?[Clip]?.Speed = speed;
        _clips?.Play(Clip);
    }
}
