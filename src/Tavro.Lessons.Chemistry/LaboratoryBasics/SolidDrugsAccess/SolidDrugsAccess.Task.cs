/*
 * Runs the exercise from the choice of a reagent to its completion. ChooseKind and ChooseTool
 * decide which clips play; cues at the ends of those clips call OfferTools and OfferTilting, and
 * each finished slider opens the next stage. aniCurrentName and aniNextName carry the path through
 * these stages, so they must be set before a slider opens. The lump leaves the sliders after it is
 * let go at the mouth, where clip 2_9_2 leads to the long press. Both paths end in Complete, which
 * calls showResult to see whether the other reagent is still to be done.
 */
namespace Tavro.App.Character;

// The choices, and the sliders that tilt the tube and bring the reagent in.
public partial class SolidDrugsAccess
{
    private const string PlacingClip = "2_9_guti";

    private const int TipNotForPowder = 4;
    private const int TipNotForLumps = 5;
    private const int TipToTheBottom = 6;
    private const int TipAtTheMouth = 7;

    // Hints: the tube lying and standing; the reagent outside, at the mouth and at the bottom.
    private const string Outside = "Image_wai";
    private const string Mouth = "Image_kou";
    private const string Bottom = "Image_di";
    private static readonly string[] TiltHints = ["Image_heng", "Image_shu"];

    /// <summary>Chooses the powder.</summary>
    public UIButton? fenmoBtn;

    /// <summary>Chooses the lump.</summary>
    public UIButton? kuaiBtn;

    /// <summary>The spoon.</summary>
    public UIButton? yaoshiBtn;

    /// <summary>The tweezers.</summary>
    public UIButton? nieziBtn;

    /// <summary>The paper strip.</summary>
    public UIButton? zhitiaoBtn;

    /// <summary>Lays the tube flat.</summary>
    public ArcSlider? shiguanSlider;

    /// <summary>Slides the powder in.</summary>
    public UISlider? yaoshiSlider;

    /// <summary>Slides the lump in.</summary>
    public UISlider? nieziSlider;

    /// <summary>Raises the tube with the powder.</summary>
    public ArcSlider? shiguanUpSlider;

    /// <summary>
    /// Names the reagent of the current round, set by ChooseKind; what is finished is kept in the
    /// two flags below.
    /// </summary>
    private bool isFenmo;
    private bool isFenmoComplete;
    private bool isKuaiComplete;

    // The clip that the open slider poses, and the one after it.
    private string aniCurrentName = "";
    private string aniNextName = "";

    public override void ClickApp()
    {
        base.ClickApp();
        ResetAnim(RestPose);
        closeResult();
        Controls.Show(fenmoBtn, kuaiBtn);
        ForgetProgress();
        SwitchAppTxt(0);
    }

    public override void showResult()
    {
        if (isFenmoComplete && isKuaiComplete)
            base.showResult();
        else
            SwitchAppTxt(5);
    }

    private void ForgetProgress()
    {
        fenmoBtn.Enable();
        kuaiBtn.Enable();
        isFenmoComplete = isKuaiComplete = false;
    }

    private void WireControls()
    {
        fenmoBtn.OnChosen(() => ChooseKind(powder: true), kuaiBtn);
        kuaiBtn.OnChosen(() => ChooseKind(powder: false), fenmoBtn);
        yaoshiBtn.AddListener(() => ChooseTool(forPowder: true, "1_3"));
        zhitiaoBtn.AddListener(() => ChooseTool(forPowder: true, "1_12_2"));
        nieziBtn.AddListener(() => ChooseTool(forPowder: false, "2_3"));

        // The handlers read the clip names when they run, so this one wiring serves the spoon, the
        // paper strip and the lump.
        shiguanSlider.WireStroke(from: 0, PoseShare, OfferSliding, TiltHints);
        yaoshiSlider.Wire(SlidePowder, ReleasePowder);
        nieziSlider.Wire(seconds => Slide(nieziSlider, seconds), ReleaseLump);
        shiguanUpSlider.WireStroke(from: 1, PoseShare, () => Clips.Play(aniNextName), TiltHints);
    }

    private void ChooseKind(bool powder)
    {
        isFenmo = powder;
        Clips.Play(powder ? "1_1" : "2_1");
        SwitchAppTxt(1);
    }

    private void OfferTools() => Controls.Show(yaoshiBtn, zhitiaoBtn, nieziBtn);

    private void ChooseTool(bool forPowder, string clip)
    {
        if (forPowder != isFenmo)
        {
            ShowTip(isFenmo ? TipNotForPowder : TipNotForLumps);
            return;
        }
        Controls.Hide(yaoshiBtn, zhitiaoBtn, nieziBtn);
        Clips.Play(clip);
    }

    private void OfferTilting(string clip, string next)
    {
        (aniCurrentName, aniNextName) = (clip, next);
        shiguanSlider.Open(0, TiltHints);
        SwitchAppTxt(2);
    }

    private void PoseShare(float share) => Clips.PoseShare(aniCurrentName, share);

    private void OfferSliding()
    {
        // The tilt is done, so the second clip becomes the posed one: "2_9_guti" selects the
        // lump's slider, "1_8" and "1_18_2" the powder's. The slider's range is the clip's length,
        // which makes its value a time in seconds.
        aniCurrentName = aniNextName;
        var slider = aniCurrentName == PlacingClip ? nieziSlider : yaoshiSlider;
        slider.Open(Clips.Length(aniCurrentName), 0, Mouth, Bottom);
        slider.Hint(Outside, false);
        SwitchAppTxt(3);
    }

    private void Slide(UISlider? slider, float seconds)
    {
        Clips.Pose(aniCurrentName, seconds);
        slider.Hint(Outside, false);
        // At 0 the reagent is back at its start, and the hints for the way in are left as they
        // are.
        if (seconds != 0)
            slider.Hints(false, Bottom, Mouth);
    }

    private void SlidePowder(float seconds)
    {
        Slide(yaoshiSlider, seconds);
        if (yaoshiSlider.IsFull)
            yaoshiSlider.Lock();
    }

    private void ReleasePowder()
    {
        if (yaoshiSlider is not { Value: var value, Max: var max })
            return;
        yaoshiSlider.Hint(Bottom);
        if (!yaoshiSlider.Finish())
        {
            ShowTip(TipToTheBottom);
            // With a maximum of 3, a release at 1 hints at the mouth, at 1.5 at the mouth and
            // outside, and at 2.5 outside only; the bottom hint was already set above.
            yaoshiSlider.Hint(Mouth, value <= max * 2 / 3);
            yaoshiSlider.Hint(Outside, value > max / 3);
            return;
        }

        (aniCurrentName, aniNextName) = aniCurrentName == "1_8" ? ("1_9_2", "1_10_2") : ("1_19_2", "1_20_2");
        // The spoon's path now poses 1_9_2 and then plays 1_10_2; the paper strip's poses 1_19_2
        // and then plays 1_20_2. This slider runs from 1 down, the opposite way to the one that
        // laid the tube flat.
        shiguanUpSlider.Open(1, TiltHints);
        SwitchAppTxt(4);
    }

    private void ReleaseLump()
    {
        if (nieziSlider is not { Value: var value, Max: var max })
            return;
        // The lump must be let go within a window: with a maximum of 40, from 5 up to but not
        // including 12. Outside it the slider stays open for another try.
        if (value >= 0.125f * max && value < 12 * max / 40)
        {
            nieziSlider.Close();
            Clips.Play("2_9_2");
            (aniCurrentName, aniNextName) = ("2_10", "2_11");
        }
        else
        {
            nieziSlider.Hint(Outside, value > max / 3);
            ShowTip(TipAtTheMouth);
        }
        nieziSlider.Hint(Mouth, value > 4 * max / 9 || value <= max / 10);
        nieziSlider.Hint(Bottom, value < 0.8f * max);
    }

    private void Complete(bool powder)
    {
        // Or-ing keeps the flag of the reagent finished earlier; only ForgetProgress clears the
        // two.
        isFenmoComplete |= powder;
        isKuaiComplete |= !powder;
        // The button of the reagent just done disappears and the other one is offered.
        SetObjActive(fenmoBtn, !isFenmo);
        SetObjActive(kuaiBtn, isFenmo);
        ResetAnim(RestPose);
        showResult();
    }
}
