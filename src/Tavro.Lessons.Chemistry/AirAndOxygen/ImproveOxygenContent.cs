/*
 * Runs three clip-driven experiments as chains wired once in OnStart: the end of a clip plays the
 * next one, offers a button or opens a slider, and a finished slider plays the clip that carries
 * on. Choose starts a chain and sets its flag, and the three chains meet again in FinishSetUp,
 * which schedules showResult. The bX flags decide which set-ups repeatApp still offers, while
 * bneedShow decides whether the scheduled result opens. Clip names link the steps, so renaming one
 * in a single place breaks its chain.
 */
using static Tavro.App.Character.OxygenTestOperations;

namespace Tavro.App.Character;

/// <summary>
/// Three other ways to measure the oxygen in air: phosphorus lit through the glass with a lens, a bell jar over water,
/// and a heated tube with a syringe. The learner works one, and may go on to another before the result opens.
/// </summary>
public class ImproveOxygenContent : ChemistryLessonController
{
    private const int TipTakeClipOff = 8;
    /// <summary>
    /// Ten ticks of 0.5 seconds make the lens heat the phosphorus for 5 seconds before "x1_c3"
    /// plays.
    /// </summary>
    private const int LensTicks = 10;
    private const float LensTickSeconds = 0.5f;
    private const int LampPasses = 5;
    private const float ResultDelay = 3;

    /// <summary>The shares of "x1_c3" and "x2_c9" that the lens and the lowering slider pose.</summary>
    private const float FocusShare = 25f / 45,
        LoweringShare = 2f / 3;

    /// <summary>The demonstration lingers for a while after this frame.</summary>
    private const int BurningFrame = 84,
        DemonstrationFrames = 255;

    /// <summary>Choose a set-up, and go back to that choice.</summary>
    public UIButton? _xiangzi1Btn,
        _xiangzi2Btn,
        _xiangzi3Btn,
        refreshBtn;

    /// <summary>The bell jar, the alcohol lamp and the lamp's cap.</summary>
    public UIButton? zhongzhaoBtn,
        jiujingdengBtn,
        _jingdengmaoBtn;

    /// <summary>Aim the magnifying glass, and scoop the red phosphorus.</summary>
    public ArcSlider? _fangdajingSlider,
        quHongLinSlider;

    /// <summary>Move the spring clip, light the phosphorus, lower it, and move the lamp along the tube.</summary>
    public UISlider? _jiaziSlider,
        _honglindianranSlider,
        _honglinDownSlider,
        _x3jiujingdengSlider;

    /// <summary>The heating bars of the lens and of the lamp.</summary>
    public UISlider? _xuetiaoSlider,
        _x3XueTiao;

    /// <summary>The flame of the phosphorus under the bell jar.</summary>
    public SceneObject? _hlRanShaoFire;

    /// <summary>The third set-up's readings and labels.</summary>
    public SceneObject? _resultXijieObj3,
        xiangzi3tag;

    /// <summary>The set-up has been started in this series.</summary>
    private bool bX1Ok,
        bX2Ok,
        bX3Ok;

    /// <summary>A finished set-up waits for the result panel.</summary>
    private bool bneedShow;

    protected override bool LocksApp => true;

    public override void ClickApp()
    {
        base.ClickApp();
        SwitchAppTxt(0);
        _hlRanShaoFire.Hide();
        ResetAnim("x3_c1");
    }

    /// <summary>
    /// The buttons are set after the base call, so a set-up already started stays hidden whatever
    /// the base has shown.
    /// </summary>
    public override void repeatApp()
    {
        base.repeatApp();
        _xiangzi1Btn?.SceneObject.Active = !bX1Ok;
        _xiangzi2Btn?.SceneObject.Active = !bX2Ok;
        _xiangzi3Btn?.SceneObject.Active = !bX3Ok;
    }

    /// <summary>
    /// Reached through the delayed call from FinishSetUp. With bneedShow false the panel stays
    /// closed, but the flags are cleared either way, so the next choice offers all three set-ups.
    /// </summary>
    public override void showResult()
    {
        if (bneedShow)
            base.showResult();
        bneedShow = bX1Ok = bX2Ok = bX3Ok = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Clips.OnFrame("yanshi1", BurningFrame, DemonstrationFrames, () => CallLater(Animation1Continue, 3));
        refreshBtn.OnChosen(() =>
        {
            // Cleared before going back, so that a result call still waiting does not open the
            // panel over the new choice.
            bneedShow = false;
            repeatApp();
        });
        setXiangzi1Controller();
        setXiangzi2Controller();
        setXiangzi3Controller();
    }

    /// <summary>
    /// Any step outside the app part forgets the started set-ups, so a new series begins with all
    /// three on offer.
    /// </summary>
    protected override void OnAnyStep()
    {
        if (!isInApp)
            bX1Ok = bX2Ok = bX3Ok = false;
    }

    private void Animation1Continue()
    {
        StopAllAnim();
        // Resumes one frame past the one that triggered the pause: (84 + 1) / 255 is one third of
        // the clip.
        Clips.PoseShare("yanshi1", (BurningFrame + 1f) / DemonstrationFrames);
        Clips.Play("yanshi1");
    }

    private void setXiangzi1Controller()
    {
        _xiangzi1Btn.AddListener(() => Choose(1, out bX1Ok));
        Clips.Chain("x1_c1", "x1_c2");
        Clips.OnEnd("x1_c2", OpenLens);
        _fangdajingSlider.Wire(AimLens, ReleaseLens);
        Clips.Chain("x1_c3", "x1_c4");
        Clips.OnEnd("x1_c4", OpenClamp);
        _jiaziSlider.Wire(MoveClamp, ReleaseClamp);
        Clips.Chain("x1_c5_last", "x1_c6");
        Clips.OnEnd("x1_c6", FinishSetUp);
    }

    private void setXiangzi2Controller()
    {
        _xiangzi2Btn.AddListener(() => Choose(2, out bX2Ok));
        Clips.Chain("x2_c1", "x2_c2");
        Clips.OfferAfter("x2_c2", zhongzhaoBtn);
        Clips.PlayOnClick(zhongzhaoBtn, "x2_c3");
        Clips.Chain("x2_c3", "x2_c4");
        Clips.OnEnd("x2_c4", () => quHongLinSlider.Open(1, DragHint));
        quHongLinSlider.WireStroke(1, Scoop, () => Clips.Play("x2_c6"));
        Clips.OfferAfter("x2_c6", jiujingdengBtn);
        Clips.PlayOnClick(jiujingdengBtn, "x2_c7");
        Clips.OnEnd("x2_c7", () => _honglindianranSlider.Open(1, 0, DragHint));
        _honglindianranSlider.WireIgnition(
            _hlRanShaoFire,
            lightsFlame: true,
            share => Clips.PoseShare("x2_c8", share),
            () => _honglinDownSlider.Open(LoweringShare * Clips.Length("x2_c9"), 0, LowerHint)
        );
        // The slider's value is a time in the clip. For a 6 second "x2_c9" it runs from 0 to 4, so
        // dragging does not reach the last third.
        _honglinDownSlider.WireStroke(seconds => Clips.Pose("x2_c9", seconds), () => Clips.Play("x2_c10"), LowerHint);
        Clips.OnEnd("x2_c10", FinishSetUp);
    }

    private void setXiangzi3Controller()
    {
        _xiangzi3Btn.AddListener(() => Choose(3, out bX3Ok));
        Clips.Chain("x3_c1", "x3_c2");
        Clips.OnEnd("x3_c2", OpenHeating);
        _x3jiujingdengSlider.Wire(MoveLamp, ReleaseLamp);
        // The slider was locked when the bar filled, and it stays on screen until this clip ends.
        Clips.OnEnd("x3_c3_last", () => _x3jiujingdengSlider.Close());
        Clips.Chain("x3_c3_last", "x3_c4");
        Clips.Chain("x3_c3", "x3_c4");
        Clips.OfferAfter("x3_c4", _jingdengmaoBtn);
        Clips.PlayOnClick(_jingdengmaoBtn, "jingdengmie");
        Clips.OnEnd("jingdengmie", ReadSyringe);
        Clips.OnEnd("x3_c5", FinishSetUp);
    }

    /// <summary>
    /// The flag is set on choosing, not on finishing, so a set-up left halfway is not offered again
    /// by repeatApp. The number also selects the text and the first clip: 2 plays "x2_c1".
    /// </summary>
    private void Choose(int setUp, out bool started)
    {
        started = true;
        Controls.Hide(_xiangzi1Btn, _xiangzi2Btn, _xiangzi3Btn);
        SwitchAppTxt(setUp);
        Clips.Play($"x{setUp}_c1");
    }

    private void OpenLens()
    {
        _fangdajingSlider.Open(1, DragHint);
        _xuetiaoSlider.Reset(LensTicks);
    }

    private void AimLens(float value)
    {
        // The slider runs from 1 down to 0, so its value is inverted: 0.4 poses 0.6 * 25 / 45, a
        // third of the clip, and 0 poses 25 / 45.
        Clips.PoseShare("x1_c3", (1 - value) * FocusShare);
        _fangdajingSlider.Hint(DragHint, false);
        _fangdajingSlider.SayShort(false);
        if (value >= SliderOperations.ArcMargin)
            return;
        _fangdajingSlider?.Progress = 0;
        _fangdajingSlider.Lock();
        // Further moves within the margin must not start a second run of ticks, which would fill
        // the bar too fast.
        if (!IsCallPending(xueTiaoAdd))
            CallLater(xueTiaoAdd, LensTickSeconds);
    }

    /// <summary>
    /// Letting go does not stop the ticks once the lens is focused. Before that the hint returns,
    /// and the message about stopping short needs a drag of more than the margin away from the
    /// start at 1.
    /// </summary>
    private void ReleaseLens()
    {
        var focused = _fangdajingSlider.IsLocked;
        _fangdajingSlider.Hint(DragHint, !focused);
        _fangdajingSlider.SayShort(!focused && _fangdajingSlider?.Progress < 1 - SliderOperations.ArcMargin);
        _fangdajingSlider?.Enabled = true;
    }

    /// <summary>The phosphorus warms up a little more.</summary>
    private void xueTiaoAdd()
    {
        // Schedules itself again until the bar is full, then closes the slider and lets the clip
        // play.
        _xuetiaoSlider?.Value += 1;
        if (!_xuetiaoSlider.IsFull)
        {
            CallLater(xueTiaoAdd, LensTickSeconds);
            return;
        }
        _fangdajingSlider.Close();
        Clips.Play("x1_c3");
    }

    private void OpenClamp()
    {
        var travel = Clips.Length("x1_c5");
        _jiaziSlider.Open(travel, travel / 2);
        _jiaziSlider.Marks(right: true, wrong: false, left: true);
    }

    private void MoveClamp(float value)
    {
        // Reversed, so that value 0 is the end of the clip. In a 2 second clip the slider starts
        // at 1, and dragging it to 0 poses second 2.
        Clips.Pose("x1_c5", Clips.Length("x1_c5") - value);
        _jiaziSlider.Marks(false, false, false);
    }

    private void ReleaseClamp()
    {
        // Success needs a share of exactly 0. At 0.05 the right and wrong marks show, the left one
        // is hidden, and the tip still appears; a missing slider gives null, which also ends in
        // the tip.
        var share = _jiaziSlider?.Progress;
        _jiaziSlider.Marks(right: share < 0.9f, wrong: share is < 0.4f or > 0.6f, left: share > 0.1f);
        if (share != 0)
        {
            ShowTip(TipTakeClipOff);
            return;
        }
        _jiaziSlider.Close();
        Clips.Play("x1_c5_last");
    }

    private void Scoop(float share)
    {
        Clips.PoseShare("x2_c5", share);
        quHongLinSlider.Hint(DragHint, false);
        if (quHongLinSlider.IsLocked)
            quHongLinSlider?.Progress = 0;
    }

    private void OpenHeating()
    {
        var travel = Clips.Length("x3_c3");
        _x3jiujingdengSlider.Open(travel, travel / 2);
        _x3XueTiao.Reset(LampPasses);
    }

    private void MoveLamp(float seconds)
    {
        Clips.Pose("x3_c3", seconds);
        // A call that finds the lamp at either end adds a pass, and the ends need not alternate.
        // The fifth pass locks the slider and plays the closing clip.
        if (seconds == 0 || _x3jiujingdengSlider.IsFull)
            _x3XueTiao?.Value += 1;
        if (!_x3XueTiao.IsFull)
            return;
        _x3jiujingdengSlider.Lock();
        Clips.Play("x3_c3_last");
    }

    private void ReleaseLamp()
    {
        // An unfinished slider returns to the middle, which is neither end and so adds no pass.
        if (!_x3jiujingdengSlider.Finish())
            _x3jiujingdengSlider?.Progress = 0.5f;
    }

    private void ReadSyringe()
    {
        _resultXijieObj3.Show();
        xiangzi3tag.Show();
        Clips.Play("x3_c5");
    }

    private void FinishSetUp()
    {
        // The way back is offered while a set-up remains unstarted. The learner then has 3 seconds
        // to press it before the result opens.
        refreshBtn?.SceneObject.Active = !(bX1Ok && bX2Ok && bX3Ok);
        bneedShow = true;
        CallLater(showResult, ResultDelay);
    }
}
