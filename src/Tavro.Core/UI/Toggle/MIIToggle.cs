/*
 * Gives four direction buttons an event each, on top of the confirm and cancel pair of the base
 * class. Each button is looked up by its child name on first use and then kept. The enable and
 * disable methods change only whether one button can be pressed, not its wiring.
 */
namespace Tavro.Core;

/// <summary>A button for each of four directions.</summary>
public class MIIToggle : ButtonPad
{
    public SceneEvent onUpHandler = new();
    public SceneEvent onDownHandler = new();
    public SceneEvent onLeftHandler = new();
    public SceneEvent onRightHandler = new();

    private UIButton? _UpBtn;
    private UIButton? _DownBtn;
    private UIButton? _LeftBtn;
    private UIButton? _RightBtn;

    private UIButton? UpBtn => _UpBtn ??= GetAssignChildT<UIButton>("Up");

    private UIButton? DownBtn => _DownBtn ??= GetAssignChildT<UIButton>("Down");

    private UIButton? LeftBtn => _LeftBtn ??= GetAssignChildT<UIButton>("Left");

    private UIButton? RightBtn => _RightBtn ??= GetAssignChildT<UIButton>("Right");

    public void EnableUpBtn() => UpBtn?.Interactable = true;

    public void EnableDownBtn() => DownBtn?.Interactable = true;

    public void EnableLeftBtn() => LeftBtn?.Interactable = true;

    public void EnableRightBtn() => RightBtn?.Interactable = true;

    public void DisableUpBtn() => UpBtn?.Interactable = false;

    public void DisableDownBtn() => DownBtn?.Interactable = false;

    public void DisableLeftBtn() => LeftBtn?.Interactable = false;

    public void DisableRightBtn() => RightBtn?.Interactable = false;

    protected override void OnFirstFrame()
    {
        // A button that is not found is skipped, and the others still work.
        UpBtn?.Clicked.Add(onUpHandler.Raise);
        DownBtn?.Clicked.Add(onDownHandler.Raise);
        LeftBtn?.Clicked.Add(onLeftHandler.Raise);
        RightBtn?.Clicked.Add(onRightHandler.Raise);
        // The base call wires "Confirm" and "Cancel" and shows the first; without it neither would
        // raise its event.
        base.OnFirstFrame();
    }
}
