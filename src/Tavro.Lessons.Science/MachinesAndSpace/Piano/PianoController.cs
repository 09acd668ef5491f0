/*
 * Shows the piano in numbered info steps or swaps the model for an operating panel. MsicIIEvent
 * opens the info panel, InfoHandle sets which part groups are visible, and PlayStep runs that
 * step's clip before sending EnablePanel. InitCharacter brings back the groups that an unfinished
 * run of steps left hidden.
 */
namespace Tavro.MSIC;

/// <summary>The piano: the parts of its action, group by group in info steps, and a keyboard to play.</summary>
public class PianoController : MachineAndSpaceCharacterBase
{
    private const float StepSpeed = 0.3f;
    private const float StepWaitShare = 0.1f;

    /// <summary>The hammers.</summary>
    public SceneObject[] zhuanjixitong = [];

    /// <summary>The keys and levers that pass the press on.</summary>
    public SceneObject[] liandongxitong = [];

    /// <summary>The dampers.</summary>
    public SceneObject[] zhiyinqi = [];

    public override void InitCharacter()
    {
        // Stopped first, so that a PlayStep still waiting can't send EnablePanel after the reset.
        StopRoutines();
        base.InitCharacter();
        PlayAnim(ScienceAnimName.IDLE);
        SetObjsActive(zhuanjixitong, true);
        SetObjsActive(liandongxitong, true);
        SetObjsActive(zhiyinqi, true);
        CloseUIView(UIPanelName.InfoPanel);
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void MsicIIEvent()
    {
        PlayAnim("move", StepSpeed);
        OpenUIView(UIPanelName.InfoPanel);
    }

    /// <summary>The keyboard, in place of the model.</summary>
    public override void MsicIIIEvent()
    {
        DisableSwipeAndPinch();
        SetObjActive(m_Character, false);
        OpenUIView(UIPanelName.OperatePanel);
    }

    public override void InfoHandle(int step)
    {
        switch (step)
        {
            case 1:
                StopAnim("move");
                SetObjsActive(zhuanjixitong, false);
                SetObjsActive(liandongxitong, false);
                SetObjsActive(zhiyinqi, false);
                break;
            // Steps 2 to 4 each add one group to those already shown, so they rely on step 1
            // having hidden all three.
            case 2:
                SetObjsActive(zhiyinqi, true);
                break;
            case 3:
                SetObjsActive(liandongxitong, true);
                break;
            case 4:
                SetObjsActive(zhuanjixitong, true);
                break;
            default:
                // Other step numbers start no clip and send no EnablePanel.
                return;
        }
        StartRoutine(PlayStep("step" + step));
    }

    private IEnumerator<Wait> PlayStep(string clip)
    {
        PlayAnim(clip, StepSpeed);
        // Dividing by 0.1 waits ten times the clip's length: a length of 2 gives 20 seconds.
        yield return Wait.Seconds(GetAnimLength(clip) / StepWaitShare);
        SendMsg(CommonUIEvent.EnablePanel);
    }
}
