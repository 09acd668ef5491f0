/*
 * Passes clicks on two optional child buttons on to events, and shows one button while hiding the
 * other. The first frame wires both and starts with "Confirm"; later switches go through Init.
 */
namespace Tavro.Core;

/// <summary>Buttons that only raise events, with an optional "Confirm" and "Cancel" of which one shows at a time.</summary>
public abstract class ButtonPad : ApplicationBase
{
    public bool isHasConfirmBtn = true;
    public SceneEvent onConfirmHandler = new();
    public SceneEvent onCancelHandler = new();

    private UIButton? _ConfirmBtn;
    private UIButton? _CancelBtn;

    /// <summary>
    /// While isHasConfirmBtn is false this gives null even if the child was found before, so the
    /// first frame wires neither button.
    /// </summary>
    private UIButton? ConfirmBtn => isHasConfirmBtn ? _ConfirmBtn ??= GetAssignChildT<UIButton>("Confirm") : null;

    private UIButton? CancelBtn => isHasConfirmBtn ? _CancelBtn ??= GetAssignChildT<UIButton>("Cancel") : null;

    public void Init(bool isCancel)
    {
        SetObjActive(ConfirmBtn, !isCancel);
        SetObjActive(CancelBtn, isCancel);
    }

    public void ActiveCancel() => Init(isCancel: true);

    public void ActiveConfirm() => Init(isCancel: false);

    protected override void OnFirstFrame()
    {
        ConfirmBtn?.Clicked.Add(onConfirmHandler.Raise);
        CancelBtn?.Clicked.Add(onCancelHandler.Raise);
        ActiveConfirm();
    }
}
