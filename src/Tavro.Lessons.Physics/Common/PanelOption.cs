namespace Tavro.App;

/// <summary>An option button of an operate panel, with the pop-out "BG" that holds its controls.</summary>
public sealed class PanelOption(SceneNode? button, bool isExclusive)
{
    private const float PopSeconds = 0.4f;

    private readonly SceneNode? _popOut = button.GetAssignChild("BG");

    /// <summary>The button's node. The option's controls are found below it.</summary>
    public SceneNode? Node => button;

    public bool IsOpen { get; private set; }

    /// <summary>Opening it closes the panel's other options.</summary>
    public bool IsExclusive => isExclusive;

    public void Show(bool shown = true) => button?.SceneObject.Active = shown;

    public void Hide() => Show(false);

    public void Open()
    {
        Reset();
        IsOpen = true;
        _popOut?.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Close()
    {
        IsOpen = false;
        _popOut?.KillTweens();
        _popOut?.TweenScale(0, PopSeconds).Eased(Ease.InBack);
    }

    /// <summary>Closes it at once.</summary>
    public void Reset()
    {
        IsOpen = false;
        _popOut?.KillTweens();
        _popOut?.LocalScale = Vector3.Zero;
    }
}
