/*
 * Turns clicks on the child buttons "Sub" and "Add" into two events for listeners and keeps no
 * value itself. Each button is looked up on first use and then kept, so the enable and disable
 * methods need not wait for OnFirstFrame, which only wires the clicks.
 */
namespace Tavro.Core;

/// <summary>A plus and a minus button. The lesson keeps the value.</summary>
public class MIToggle : ButtonPad
{
    public SceneEvent onSubHandler = new();
    public SceneEvent onAddHandler = new();

    private UIButton? _SubBtn;
    private UIButton? _AddBtn;

    private UIButton? SubBtn => _SubBtn ??= GetAssignChildT<UIButton>("Sub");

    private UIButton? AddBtn => _AddBtn ??= GetAssignChildT<UIButton>("Add");

    public void EnableSubBtn() => SubBtn?.Interactable = true;

    public void EnableAddBtn() => AddBtn?.Interactable = true;

    public void DisableSubBtn() => SubBtn?.Interactable = false;

    public void DisableAddBtn() => AddBtn?.Interactable = false;

    protected override void OnFirstFrame()
    {
        SubBtn?.Clicked.Add(onSubHandler.Raise);
        AddBtn?.Clicked.Add(onAddHandler.Raise);
        base.OnFirstFrame();
    }
}
