/*
 * Runs the exercise as a chain of animation clips, in which the end of one clip offers the control
 * that leads to the next. initApp wires the whole chain, and ClickApp puts the scene back to its
 * first step. Most sliders pose a clip at a time worked out from their value, and their release
 * handlers decide whether the step is finished. The result opens once both the last clip and the
 * App4 narration have ended, in either order.
 */
namespace Tavro.App.Character;

/// <summary>
/// The learner polishes a magnesium strip, weighs it with its mat on a balance, burns it and sets the product back on
/// the pan.
/// </summary>
public class CombustionQualityOfMagnesiumStripApp : ChemistryLessonApp
{
    private const string Hint = "shang";
    private const string RightWeight = "50g";
    private const string RiderReading = "2.0";
    private const int TipLighterWeight = 0;
    private const int TipHeavierWeight = 1;
    private const float BarMax = 100;
    /// <summary>
    /// The first pass ends here; the second runs from 20 to 100, which at RubStep takes 40 counted
    /// rubs.
    /// </summary>
    private const float FirstPass = 20;
    private const float Polished = 80;
    private const float RubStep = 2;
    private const float RiderMax = Weighing.RiderMax;

    /// <summary>Where the burning strip is taken over, of the clip's frames; and how much of the last clip the slider moves.</summary>
    private const float BurntFrom = 340f / 565;
    private const float CarriedShare = 3f / 7;

    public UIButton? shazhiBtn;

    /// <summary>The strip, dull and polished.</summary>
    public SceneObject? meitaoXiuObj,
        meitaoBaiObj;

    /// <summary>Rubs the strip, and the polishing's progress.</summary>
    public UISlider? shazhiSlider,
        shazhiXueTiaoSlider;

    /// <summary>Takes the strip to the balance.</summary>
    public ArcSlider? meitiaoSlider;

    /// <summary>The box of weights: a toggle for each.</summary>
    public SceneObject? famaSelect;

    /// <summary>The rider, read in tenths of its range.</summary>
    public UISlider? youmaSlider;

    /// <summary>Starts the burning.</summary>
    public UIButton? jjdBtn;

    /// <summary>Holds the strip in the flame and takes it out.</summary>
    public UISlider? meitiaoDianRanSlider;

    public SceneObject? meitiaoFire;

    /// <summary>Takes the product to the balance.</summary>
    public ArcSlider? meitiaoSlider2;

    /// <summary>Shown while the strip is weighed.</summary>
    public SceneObject? infoObj;

    /// <summary>
    /// Slider value at which the last rub was counted; Rub measures the next one from here.
    /// </summary>
    public float lastValue;
    /// <summary>
    /// Whichever of narration and last clip ends first sets its flag, and the other finds it set
    /// and opens the result. ClickApp must clear both, or a new run could open the result early.
    /// </summary>
    public bool isAudioPlayEnd,
        isShowPanle;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Clips.PlayOnClick(shazhiBtn, "app1_1");
        Clips.OnEnd("app1_1", OfferSandpaper);
        shazhiSlider.Wire(Rub, ReleaseSandpaper);

        Clips.OnEnd(
            "app1_4",
            () =>
            {
                SwitchAppTxt(1);
                OpenArc(meitiaoSlider);
            }
        );
        meitiaoSlider.WireStroke(from: 1, share => Clips.PoseShare("app2_1", share), () => Clips.Play("app2_2"), Hint);
        Clips.OnEnd(
            "app2_2",
            () =>
            {
                SwitchAppTxt(2);
                Clips.Play("app3_1");
            }
        );

        Clips.OnEnd(
            "app3_1",
            () =>
            {
                infoObj.Show();
                famaSelect.Show();
            }
        );
        Clips.OnEnd("app3_2", OfferRider);
        youmaSlider.Wire(MoveRider, ReleaseRider);
        Clips.OnEnd("app3_4", () => jjdBtn.Show());

        Clips.PlayOnClick(jjdBtn, "app4_1");
        Clips.OnEnd("app4_1", OfferFlame);
        meitiaoDianRanSlider.Wire(MoveInFlame, ReleaseFlame);
        Clips.OnEnd("app4_4", () => OpenArc(meitiaoSlider2));
        // The slider poses only the first 3/7 of app5, and the finished stroke plays on from that
        // same point, so the picture doesn't jump. Of a 7 second clip, 3 seconds are moved by hand
        // and 4 are played.
        meitiaoSlider2.WireStroke(
            from: 1,
            share => Clips.PoseShare("app5", share * CarriedShare),
            () => Clips.PlayFrom("app5", CarriedShare * Clips.Length("app5")),
            Hint
        );
        Clips.OnEnd(
            "app5",
            () =>
            {
                if (isAudioPlayEnd)
                    showResult();
                else
                    isShowPanle = true;
            }
        );
    }

    public override void ClickApp()
    {
        // Calls still waiting from an earlier run are dropped before the reset, so they can't act
        // on the new one.
        CancelCalls();
        CloseResult();
        Clips.Pose("app_init", 0);
        shazhiBtn.Show();
        shazhiSlider.Card.Hide();
        meitiaoSlider.Card.Hide();
        famaSelect.Hide();
        youmaSlider.Card.Hide();
        enableAllToggle(true, true);
        jjdBtn.Hide();
        meitiaoDianRanSlider.Card.Hide();
        meitiaoSlider2.Card.Hide();
        isAudioPlayEnd = isShowPanle = false;
        infoObj.Hide();
    }

    public void toggleChanged(TestSolidMassToggleParam ss)
    {
        // Once app3_2 is playing the right weight has been found, so further choices are ignored.
        if (!ss.change || IsPlaying("app3_2"))
            return;
        // A weight can be tried once; its toggle stays disabled until OfferRider or ClickApp
        // enables them all again.
        ss.toggle.Interactable = false;
        if (ss.name == RightWeight)
        {
            Clips.Play("app3_2");
            return;
        }
        ss.toggle.IsOn = false;
        // The name alone decides the tip: "100g" contains "100" and counts as too heavy, while
        // "20g" matches neither text and counts as too light.
        var heavier =
            ss.name.Contains("200", StringComparison.Ordinal) || ss.name.Contains("100", StringComparison.Ordinal);
        ShowWrongTip(heavier ? TipHeavierWeight : TipLighterWeight);
    }

    public void enableAllToggle(bool enable, bool reset) => famaSelect.EnableAllToggle(enable, reset);

    public void onAudioPlayEnd(string audioName)
    {
        if (audioName != "App4")
            return;
        isAudioPlayEnd = true;
        if (isShowPanle)
            showResult();
    }

    private void OfferSandpaper()
    {
        lastValue = 0;
        // The slider's range is the length of app1_2, so in the first pass its value is directly a
        // time in that clip.
        shazhiSlider.Open(Clips.Length("app1_2"));
        shazhiXueTiaoSlider.Reset(BarMax);
    }

    /// <summary>
    /// Poses the strip for the slider's position and counts rubs. Below 20 on the bar app1_2
    /// follows the slider forwards; from 20 on app1_3 follows it in reverse.
    /// </summary>
    private void Rub(float v)
    {
        var bar = shazhiXueTiaoSlider?.Value ?? 0;
        var firstPass = bar < FirstPass;
        var clip = firstPass ? "app1_2" : "app1_3";
        var length = Clips.Length(clip);
        Clips.Pose(clip, firstPass ? v : length - v);
        // A rub counts only after the slider has moved more than a tenth of the clip, in either
        // direction. With a 2 second clip, moving from 0 to 0.25 adds 2 to the bar, while
        // trembling within 0.2 adds nothing.
        if (MathF.Abs(v - lastValue) > length / 10)
        {
            shazhiXueTiaoSlider?.Value = bar + RubStep;
            lastValue = v;
        }
        // One full stroke completes the first pass, however few rubs were counted on the way.
        if (v >= length && shazhiXueTiaoSlider?.Value < FirstPass)
            shazhiXueTiaoSlider.Value = FirstPass;
        if (shazhiXueTiaoSlider?.Value >= Polished)
        {
            meitaoXiuObj.ShowMesh(false);
            meitaoBaiObj.ShowMesh(true);
        }
    }

    /// <summary>
    /// Ends the polishing if the bar is full. Otherwise, in the second pass, the slider goes back
    /// to the middle, which leaves room to rub both ways; at 20 or below it stays where it was let
    /// go.
    /// </summary>
    private void ReleaseSandpaper()
    {
        var bar = shazhiXueTiaoSlider?.Value ?? 0;
        if (bar >= BarMax)
        {
            shazhiSlider.Card.Hide();
            Clips.Play("app1_4");
        }
        else if (bar > FirstPass && shazhiSlider is not null)
        {
            var middle = Clips.Length("app1_3") / 2;
            shazhiSlider.Value = middle;
            // Measured from the middle now, so the jump back isn't taken for part of the next rub.
            lastValue = middle;
        }
    }

    private static void OpenArc(ArcSlider? arc)
    {
        if (arc is null)
            return;
        arc.initAngle = 180;
        arc.Open(1, Hint);
    }

    private void OfferRider()
    {
        enableAllToggle(true, false);
        famaSelect.Hide();
        youmaSlider.OpenRider(RiderReading);
    }

    private void MoveRider(float v)
    {
        // The clip runs against the slider: 0 shows its end and RiderMax its start, so a quarter
        // of the range poses it at three quarters.
        Clips.Pose("app3_3", (1 - v / RiderMax) * Clips.Length("app3_3"));
        youmaSlider.Hints(false, "Image1", "Image2");
        WriteRider(v);
    }

    private void WriteRider(float v) => youmaSlider.WriteReading(v, RiderReading);

    private void ReleaseRider()
    {
        var v = youmaSlider?.Value ?? 0;
        // The written reading is compared, not the raw value, so any position that reads 2.0 is
        // accepted.
        if (Weighing.Reading(v) == RiderReading)
        {
            youmaSlider.Card.Hide();
            infoObj.Hide();
            SwitchAppTxt(3);
            Clips.Play("app3_4");
        }
        // Strictly between 20 and 80 both hints come back; nearer an end, only one does.
        youmaSlider.Hint("Image1", v < 80);
        youmaSlider.Hint("Image2", v > 20);
    }

    private void OfferFlame()
    {
        meitiaoDianRanSlider.Open(1, 1, "Image1");
    }

    /// <summary>
    /// One slider serves two phases, told apart by whether the fire is active. It first goes from 1
    /// down to 0 through app4_2, which brings up the fire, then back up to 1 through app4_3, where
    /// it locks.
    /// </summary>
    private void MoveInFlame(float v)
    {
        if (meitiaoFire is not { Active: true })
        {
            Clips.Pose("app4_2", (1 - v) * Clips.Length("app4_2"));
            if (v <= 0)
                meitiaoFire.Show();
        }
        else
        {
            Clips.Pose("app4_3", v * Clips.Length("app4_3"));
            if (v >= 1)
                meitiaoDianRanSlider.Lock();
        }
        meitiaoDianRanSlider.Hint("Image1", false);
    }

    private void ReleaseFlame()
    {
        // The lock is set at the end of the second phase, so letting go earlier only decides
        // whether the hint returns.
        if (meitiaoDianRanSlider.IsLocked)
        {
            meitiaoDianRanSlider?.Enabled = true;
            meitiaoDianRanSlider.Card.Hide();
            SwitchAppTxt(4);
            Clips.PlayFrom("app4_4", BurntFrom * Clips.Length("app4_4"));
        }
        meitiaoDianRanSlider.Hint("Image1", meitiaoDianRanSlider?.Value > 0.2f);
    }
}
