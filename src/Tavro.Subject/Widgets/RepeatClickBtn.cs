namespace Tavro.App;

/// <summary>A button to be pressed a number of times, such as one drop at a time from a dropper.</summary>
public class RepeatClickBtn : ApplicationBase
{
    public int count = 3;

    /// <summary>Seconds that each press takes, during which the button is locked.</summary>
    public float playTime = 1;

    /// <summary>Raised at each press with the number of presses so far.</summary>
    public readonly SceneEvent<int> onProgressChange = new();

    public readonly SceneEvent onComplete = new();

    private UIButton? _button;
    private UIImage? _progress;
    private int _index;

    protected override void OnCreated()
    {
        _button = SceneObject.GetOrAdd<UIButton>();
        _button.Clicked.Add(Press);
        _progress = GetAssignChildT<UIImage>("ProgressImg");
    }

    protected override void OnActivated()
    {
        _index = 0;
        _progress?.Fill = 0;
        Unlock();
    }

    protected override void OnDeactivated() => CancelCalls();

    private void Press()
    {
        _index++;
        _progress?.Fill = (float)_index / Math.Max(count, 1);
        Get<ClipPlayer>()?.Play("di");
        _button?.Interactable = false;
        CallLater(_index < count ? Unlock : onComplete.Raise, playTime);
        onProgressChange.Raise(_index);
    }

    private void Unlock()
    {
        Get<ClipPlayer>()?.Play("diidle");
        _button?.Interactable = true;
    }
}
