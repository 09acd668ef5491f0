/*
 * Presents a lift in two sections that share one model. In the rides, a floor button calls
 * ClickFloor, which bars input, plays the clip for that pair of floors and starts Ride; the
 * routine then works the doors, opens input again and moves _Index1 to the new floor. In the brake
 * section, ClickLeft and ClickRight step _Index2, and the clip, caption, tag and housing follow
 * it. Neither section's opening method sets these two indices: both set up floor 1 and step 1 and
 * rely on InitCharacter having put the indices back.
 */
namespace Tavro.MSIC;

/// <summary>
/// A lift: the learner rides it between four floors, then steps through how its brake holds it still.
/// </summary>
public class DiantiController : MachineAndSpaceCharacterBase
{
    private const string Doors = "open";
    private const string DoorSound = "S_电梯声";
    private const string RideNarration = "Extend1";
    private const int BrakeTag = 4;
    private const int BrakeSteps = 3;

    public UIText? txt2;
    public UIGroup? cg2;
    public UIText? txt3;
    public UIGroup? cg3;
    public UIButton? btn1;
    public UIButton? btn2;
    public UIButton? btn3;
    public UIButton? btn4;
    public UIButton? left;
    public UIButton? right;

    /// <summary>Over the floor buttons: no input while the lift rides.</summary>
    public UIGroup? cg;

    /// <summary>The brake's housing.</summary>
    public View[] zhidongqiwaike = [];

    /// <summary>The housing as it is, and see-through.</summary>
    public Material[] zhidongqiMats = [];

    /// <summary>
    /// The floor the lift stands at, 1 to 4. It still names the old floor during a ride, since Ride
    /// changes it at the end.
    /// </summary>
    private int _Index1 = 1;
    /// <summary>
    /// The brake step on show, 1 to BrakeSteps; captions are counted from 0, so they use _Index2 -
    /// 1.
    /// </summary>
    private int _Index2 = 1;

    private UIButton?[] FloorButtons => [btn1, btn2, btn3, btn4];

    public override void InitCharacter()
    {
        // A ride still waiting would otherwise wake after the reset, play the doors and set
        // _Index1 to its own floor.
        StopRoutines();
        base.InitCharacter();
        (_Index1, _Index2) = (1, 1);
        PlayAnim(ScienceAnimName.IDLE);
        CloseUIView(UIPanelName.OperatePanelI);
        CloseUIView(UIPanelName.OperatePanelII);
        StopCharacterEffectMusic();
        SetHousing(0);
    }

    /// <summary>The rides: every floor but the one the lift stands at can be called.</summary>
    public override void MsicIIEvent()
    {
        SetInteractable(btn1, false);
        foreach (var button in FloorButtons[1..])
            SetInteractable(button, true);
        TakeInput(true);
        SetTextDOFade(cg2, txt2, ScienceTextData.Instance?.ExtendStrArr, ProConst.AUDIO_EXTEND, 0);
        OpenUIView(UIPanelName.OperatePanelI);
    }

    /// <summary>The brake, step by step, from its first step with the housing seen through.</summary>
    public override void MsicIIIEvent()
    {
        SetInteractable(left, false);
        SetInteractable(right, true);
        PlayAnim("a1", 0.5f);
        SetTextDOFade(cg3, txt3, ScienceTextData.Instance?.AppStrArr, ProConst.AUDIO_APP, 0);
        SendIntMsg(CommonUIEvent.SwitchTagSeq, BrakeTag);
        SetHousing(1);
        OpenUIView(UIPanelName.OperatePanelII);
    }

    /// <summary>Calls the lift to that floor, 1 to 4.</summary>
    public void ClickFloor(int floor)
    {
        if (floor is < 1 or > 4 || floor == _Index1)
            return;
        TakeInput(false);
        foreach (var (button, k) in FloorButtons.Select((button, k) => (button, k + 1)))
            SetInteractable(button, k != floor);
        var up = floor > _Index1;
        // Each pair of floors has a clip for each direction: from 1 to 3 it is "1_3", from 3 to 1
        // it is "3_1".
        var clip = $"{_Index1}_{floor}";
        if (up)
            PlayAnim(clip);
        else
            PlayAnimSetTime(clip, -1, -1);
        StartRoutine(Ride(clip, floor));
    }

    public void ClickRight()
    {
        SendIntMsg(CommonUIEvent.SwitchTagSeq, NoTag);
        SetHousing(0);
        SetInteractable(left, true);
        // Goes round: 1 gives 2, 2 gives 3, and 3 % 3 + 1 gives 1 again.
        _Index2 = _Index2 % BrakeSteps + 1;
        PlayAnim("a" + _Index2);
        SetTextDOFade(cg3, txt3, ScienceTextData.Instance?.AppStrArr, ProConst.AUDIO_APP, _Index2 - 1);
    }

    public void ClickLeft()
    {
        // Unlike ClickRight this doesn't go round: 3 gives 2, 2 gives 1, and 1 stays 1.
        _Index2 = Math.Max(_Index2 - 1, 1);
        if (_Index2 > 1)
            PlayAnim("a" + _Index2);
        else
        {
            // Step 1 has to look as MsicIIIEvent opens it: tag on, housing seen through, left
            // button off and the clip at half speed.
            SendIntMsg(CommonUIEvent.SwitchTagSeq, BrakeTag);
            SetHousing(1);
            SetInteractable(left, false);
            PlayAnim("a1", 0.5f);
        }
        SetTextDOFade(cg3, txt3, ScienceTextData.Instance?.AppStrArr, ProConst.AUDIO_APP, _Index2 - 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The floor is a fresh variable in each turn of the loop, so each handler keeps its own
        // number.
        foreach (var (button, floor) in FloorButtons.Select((button, k) => (button, k + 1)))
            button?.Clicked.Add(() => ClickFloor(floor));
        left?.Clicked.Add(ClickLeft);
        right?.Clicked.Add(ClickRight);
        SetAnimLayer(Doors, 1);
    }

    protected override void OpenAnim()
    {
        base.OpenAnim();
        PlayAnim(ScienceAnimName.IDLE);
    }

    /// <summary>
    /// Expects input to be barred and the clip to be playing already, as it only waits out the
    /// clip's length.
    /// </summary>
    private IEnumerator<Wait> Ride(string clip, int floor)
    {
        yield return Wait.Seconds(GetAnimLength(clip));
        PlayAnim(Doors);
        PlayCharacterEffectMusic(DoorSound);
        yield return Wait.Seconds(GetAnimLength(Doors));
        StopAnim(Doors);
        TakeInput(true);
        _Index1 = floor;
        // Once the ride's narration is the current clip, further rides leave it and its caption
        // alone; with no current clip nothing is shown either.
        if (CurrentUIClip is { } narration && narration.Name != RideNarration)
            SetTextDOFade(cg2, txt2, ScienceTextData.Instance?.ExtendStrArr, ProConst.AUDIO_EXTEND, 1);
    }

    private void TakeInput(bool isTaking)
    {
        if (cg.Exists())
            cg.Interactable = cg.BlocksPointer = isTaking;
    }

    private void SetHousing(int look)
    {
        // Without a material at that index the housing keeps the one it has.
        if (zhidongqiMats.At(look) is not { } material)
            return;
        foreach (var view in zhidongqiwaike)
            view.Material = material;
    }

    private static void SetInteractable(UIButton? button, bool isOn) => button.Alive()?.Interactable = isOn;
}
