namespace Tavro.App;

/// <summary>A button, "LongBtn", that runs the clip "show" for as long as it is held.</summary>
public class LongClickShowImg : ApplicationBase
{
    private const string Clip = "show";

    /// <summary>Seconds of holding that it takes to complete.</summary>
    public float animLength = 3;

    public readonly SceneEvent onPointerDown = new();
    public readonly SceneEvent onPointerUp = new();

    private ClipPlayer? _clips;

    public bool IsComplete { get; private set; }

    protected override void OnCreated()
    {
        _clips = Get<ClipPlayer>();
        _clips.AddClipEndCallback(Clip, () => IsComplete = true);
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
    }

    private void Hold()
    {
        if (!IsComplete)
            Run((_clips?[Clip]?.Length ?? 0) / Math.Max(animLength, Clock.Step));
        onPointerDown.Raise();
    }

    private void Release()
    {
        _clips?[Clip]?.Speed = 0;
        onPointerUp.Raise();
    }

    private void Run(float speed)
    {
        _clips?[Clip]?.Speed = speed;
        _clips?.Play(Clip);
    }
}
