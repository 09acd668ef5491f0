/*
 * Moves a coil by holding animation clips at a chosen point instead of letting them run. In the
 * App, control passes from the dragging of parts to FinishAllDrag, which centres the coil, then to
 * ClickOpen, whose clip calls Open at its end to unlock the coil. From there MouseDown enables the
 * swipe, MoveCoil turns the finger's place into a point in a clip and reports the motion, and
 * MouseUp centres the coil again. ClickClose locks it. The concept steps simply play a clip each.
 */
namespace Tavro.App;

/// <summary>The learner moves a coil along and across a magnet's field, and sees which motion induces a current.</summary>
public class ElectromagneticInductionController : AssembledLessonController
{
    private const int TextCircuitClosed = 2;
    /// <summary>
    /// The rows sent with LabReport: Open sends the first, and Move sends one of the others
    /// according to the axis of the swipe.
    /// </summary>
    private const int RowAtRest = 0;
    private const int RowAlongField = 1;
    private const int RowAcrossField = 2;
    private const int LastStep = 4;

    /// <summary>Half way through each of its motion clips the coil is in the middle of the gap.</summary>
    private const float Middle = 0.5f;

    public float characterScale = 0.9f;
    public float testScale = 1;

    /// <summary>The set-up of the introduction.</summary>
    private SceneNode? _Test;

    /// <summary>The outline of the switch.</summary>
    private OutlineHighlight? _KaiGuanEffect;

    // The coil's touch target and its swipe.
    private Collider? _Box;
    private SwipeGesture? _Swipe;

    public override void InitCharacter()
    {
        base.InitCharacter();
        DOKill(_Test);
        CloseUIViews(UIPanelName.OperatePanel, UIPanelName.GuidePanel);
        _KaiGuanEffect.Disable();
        LockCoil();
        HoldIdle();
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(m_Character, false);
        _Test.PopIn(testScale);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        StepForwardTo(0);
    }

    public override void ClickApp()
    {
        // The base class calls InitCharacter, which runs the override above, so the growth of
        // _Test has been killed before it is hidden.
        base.ClickApp();
        SetObjActive(_Test, false);
    }

    public override void FinishAllDrag()
    {
        ResetAllAnim();
        Hold("updown", Middle);
        base.FinishAllDrag();
    }

    public override void ClickBtnI(bool flag) => _KaiGuanEffect?.Enabled = flag;

    /// <summary>
    /// This clip closes the circuit: the handler at its end switches to the TextCircuitClosed text.
    /// </summary>
    public override void ClickOpen() => PlayAnim("open");

    public override void ClickClose()
    {
        CloseUIView(UIPanelName.GuidePanel);
        // Locked before the clip starts, so the coil cannot be moved while the switch is changing.
        LockCoil();
        PlayAnim("close");
    }

    /// <summary>The learner takes hold of the coil.</summary>
    public void MouseDown()
    {
        CloseUIView(UIPanelName.GuidePanel);
        _Swipe.Enable();
        DisableSwipeAndPinch();
    }

    /// <summary>The learner lets the coil go. It returns to the middle, and the switch stays closed.</summary>
    public void MouseUp()
    {
        ResetAllAnim();
        // ResetAllAnim rewinds the switch's clips too, so "close" is put at its beginning, where
        // the switch is still closed.
        ResetAnim("close");
        Hold("updown", Middle);
        _Swipe.Disable();
        EnableSwipeAndPinch();
    }

    protected override void OnStart()
    {
        _Test = GetAssignChild("test");
        _KaiGuanEffect = FindChildT<OutlineHighlight>("character/danzhakaiguan");
        var coil = FindChild("character/tiejiatai/xianquan1");
        _Box = coil?.Get<Collider>();
        _Swipe = AddSwipeEvent(coil?.Get<SwipeGesture>(), MoveCoil);
        // The switch's clips and the coil's have different layers, so holding the coil at some
        // point leaves the switch as it is.
        SetAnimLayer("open", 2);
        SetAnimLayer("close", 2);
        SetAnimLayer("updown", 3);
        SetAnimLayer("right", 3);
        SetAnimLayer("left", 3);
        AddAnimEndEvent("open", Open);
        _KaiGuanEffect.Disable();
        LockCoil();
        SetObjActive(m_Character, false);
    }

    protected override void StepForwardTo(int step)
    {
        if (step == 0)
        {
            DOKill(_Test);
            SetObjActive(_Test, false);
            m_Character.PopIn(characterScale);
        }
        PlayStep(step);
    }

    protected override void StepBackTo(int step)
    {
        if (step < LastStep)
            PlayStep(step);
    }

    private void PlayStep(int step)
    {
        // The first and last steps share "normal", while steps 1 to 3 play "step1" to "step3".
        // Steps past the last play nothing.
        if (step is 0 or LastStep)
        {
            PlayAnim("normal");
        }
        else if (step < LastStep)
        {
            ResetAllAnim();
            PlayAnim($"step{step}");
        }
    }

    private void Open()
    {
        // The coil can be touched from here on, once the switch's clip has ended.
        _Box.Enable();
        OpenUIView(UIPanelName.GuidePanel);
        SwitchAppTxt(TextCircuitClosed);
        SendIntMsg(CommonUIEvent.LabReport, RowAtRest);
    }

    private void LockCoil()
    {
        // Without the collider no new hold can begin, and without the swipe a hold in progress
        // stops moving the coil.
        _Box.Disable();
        _Swipe.Disable();
    }

    /// <summary>The coil follows the finger's place on the screen, along one axis at a time.</summary>
    private void MoveCoil(Gesture swipe)
    {
        // Gives a fraction of the screen: on 1920 by 1080, a finger at (480, 540) gives (0.25,
        // 0.5). The clamp keeps a finger beyond the edge at the clip's first or last frame.
        var place = Vector2.Clamp(swipe.Position / Screen.Size, Vector2.Zero, Vector2.One);
        switch (swipe.Direction)
        {
            case SwipeDirection.Up or SwipeDirection.Down:
                Move(centred: "right", "updown", place.Y, RowAlongField);
                break;
            case SwipeDirection.Right:
                Move(centred: "updown", "right", place.X, RowAcrossField);
                break;
            case SwipeDirection.Left:
                // This clip runs from right to left, so the fraction is turned round: a finger at
                // 0.25 puts it at 0.75.
                Move(centred: "updown", "left", 1 - place.X, RowAcrossField);
                break;
        }
    }

    private void Move(string centred, string driven, float progress, int row)
    {
        // The other axis is centred first, so that the driven clip is the last to set the coil's
        // pose.
        Hold(centred, Middle);
        Hold(driven, progress);
        SendIntMsg(CommonUIEvent.LabReport, row);
    }

    private void Hold(string clip, float progress)
    {
        // At speed 0 the clip stays at the fraction set next, from 0 at its start to 1 at its end.
        PlayAnim(clip, 0);
        SetAnimNormalizedTime(clip, progress);
    }
}
