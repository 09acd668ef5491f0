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
        IsOpen = true;
        Pop(_popOut, true);
    }

    public void Close()
    {
        IsOpen = false;
        Pop(_popOut, false);
    }

    /// <summary>Springs a pop-out open from nothing, or shrinks it away, cutting short any pop under way.</summary>
    public static void Pop(SceneNode? popOut, bool open)
    {
        popOut.Alive()?.KillTweens();
        if (open)
            popOut?.LocalScale = Vector3.Zero;
        popOut?.TweenScale(open ? 1 : 0, PopSeconds).Eased(open ? Ease.OutBack : Ease.InBack);
    }

    /// <summary>Closes it at once.</summary>
    public void Reset()
    {
        IsOpen = false;
        _popOut?.KillTweens();
        _popOut?.LocalScale = Vector3.Zero;
    }
}
