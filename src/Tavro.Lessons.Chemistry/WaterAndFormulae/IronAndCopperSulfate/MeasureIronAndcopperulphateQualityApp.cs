/*
 * Drives the experiment from clip to clip, with initApp wiring each clip's end, or a frame within
 * it, to the control that comes next. Rubbing, pouring, the rider and the nails are sliders that
 * pose a clip as they move and go on to the next clip when released in a finished state. The
 * weights go through toggleChanged, which uses addg to enforce their order. The result needs both
 * the last clip and narration App5 to have ended, in either order. ClickApp resets this shared
 * state for a new run.
 */
namespace Tavro.App.Character;

/// <summary>
/// The learner polishes two nails, makes up a flask of copper sulfate solution, weighs it with the nails, lets them
/// react in it and weighs it again.
/// </summary>
public class MeasureIronAndcopperulphateQualityApp : ChemistryLessonApp
{
    private const string Hint = "shang";
    private const string RiderReading = "4.3";
    private const int TipOutOfOrder = 0;
    private const int TipNotThatWeight = 1;
    private const float RubCount = 10;
    /// <summary>
    /// Pouring counts as complete just short of 0, so the learner need not bring the arc exactly to
    /// its end.
    /// </summary>
    private const float ArcEnd = 0.01f;
    private const float HintMargin = 0.1f;

    /// <summary>The frames of the assembling clip, and of the reaction, at which the task waits or moves on.</summary>
    private const float AssemblyFrames = 168;
    /// <summary>
    /// These are the frame totals by which a frame number is divided to give a share of the clip.
    /// They are floats so that 22 / AssemblyFrames is not cut to 0.
    /// </summary>
    private const float ReactionFrames = 350;

    /// <summary>Each weight in the order it must go on: the words its toggle's name holds, its clip and its grams.</summary>
    private static readonly (string Name, string Clip, int Grams, int Before)[] Order =
    [
        ("100g", "app4_2", 100, 0),
        ("50g", "app4_3", 50, 100),
        ("20g", "app4_4", 20, 50),
        ("10g", "app4_5", 10, 20),
    ];

    /// <summary>
    /// While one of these clips plays, toggleChanged turns down a new choice, so two weights are
    /// not put on at once.
    /// </summary>
    private static readonly string[] WeightClips = ["app4_2", "app4_3", "app4_4", "app4_5", "app4_6"];

    public UIButton? shazhiBtn;

    /// <summary>Rub the first nail and the second, and count the strokes.</summary>
    public UISlider? shazhiSlider1,
        shazhiXueTiaoSlider1,
        shazhiSlider2,
        shazhiXueTiaoSlider2;

    /// <summary>The nails, dull and polished.</summary>
    public SceneObject? heiTieDingObj,
        baiTieDingObj;

    /// <summary>Pours the copper sulfate solution.</summary>
    public ArcSlider? daoLiuSuanTongSlider;

    /// <summary>Put the stopper in, and lay each nail beside the flask.</summary>
    public UIButton? saiziBtn,
        tiedingBtn1,
        tiedingBtn2;

    /// <summary>Shown while weighing.</summary>
    public SceneObject? info;

    /// <summary>The box of weights: a toggle for each.</summary>
    public SceneObject? famaSelect;

    /// <summary>
    /// The paper slider's value when a rub was last counted, or the midpoint after an early
    /// release.
    /// </summary>
    public float lastValue;

    public UISlider? youmaSlider;

    /// <summary>Takes the flask for the reaction.</summary>
    public UIButton? zxpBtn;

    /// <summary>Puts the nails into the solution, in three strokes.</summary>
    public UISlider? tiedingSlider;

    /// <summary>Takes the flask back to the balance.</summary>
    public UIButton? zxp2Btn;

    /// <summary>The grams of the weights put on, in order.</summary>
    public List<int> addg = [];

    /// <summary>
    /// The stroke the nails are in: 0 down, 1 up, 2 down again.
    /// </summary>
    public int currentIndex;
    /// <summary>
    /// Whichever ends first, clip app6_2 or narration App5, sets its flag, and the other then shows
    /// the result.
    /// </summary>
    public bool bShowResport,
        bAudioPlayEnd;

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        Clips.PlayOnClick(shazhiBtn, "app1_1");
        Clips.OnEnd("app1_1", () => OfferRubbing(shazhiSlider1, shazhiXueTiaoSlider1, "app1_2"));
        WireRubbing(shazhiSlider1, shazhiXueTiaoSlider1, "app1_2", "app1_3", polishes: false);
        Clips.OnEnd("app1_3", () => OfferRubbing(shazhiSlider2, shazhiXueTiaoSlider2, "app1_4"));
        WireRubbing(shazhiSlider2, shazhiXueTiaoSlider2, "app1_4", "app1_5", polishes: true);
        Clips.Chain("app1_5", "app1_6");
        Clips.OnEnd(
            "app1_6",
            () =>
            {
                SwitchAppTxt(1);
                Clips.Play("app2_1");
            }
        );

        Clips.OnEnd("app2_1", OfferPouring);
        daoLiuSuanTongSlider.Wire(Pour, ReleasePouring);
        // The assembling clip stops at frames 34, 53 and 58 until the button shown there is
        // chosen, which restores its speed. At frame 64 it is held with no new button, and the
        // weighing begins with app4_1.
        Clips.OnFrame("app2_3", 34, (int)AssemblyFrames, () => HoldFor(saiziBtn));
        Clips.OnFrame("app2_3", 46, (int)AssemblyFrames, () => SwitchAppTxt(2));
        Clips.OnFrame("app2_3", 53, (int)AssemblyFrames, () => HoldFor(tiedingBtn1));
        Clips.OnFrame("app2_3", 58, (int)AssemblyFrames, () => HoldFor(tiedingBtn2));
        Clips.OnFrame(
            "app2_3",
            64,
            (int)AssemblyFrames,
            () =>
            {
                SetAnimationSpeed("app2_3", 0);
                SwitchAppTxt(3);
                Clips.Play("app4_1");
            }
        );
        foreach (var button in new[] { saiziBtn, tiedingBtn1, tiedingBtn2 })
            button.OnChosen(() => SetAnimationSpeed("app2_3", LessonClips.Pace));

        Clips.OnEnd(
            "app4_1",
            () =>
            {
                info.Show();
                famaSelect.Show();
            }
        );
        Clips.OnEnd(
            "app4_6",
            () =>
            {
                famaSelect.Hide();
                Clips.Play("app4_7");
            }
        );
        Clips.OnEnd("app4_7", OfferRider);
        youmaSlider.Wire(MoveRider, ReleaseRider);
        Clips.OnEnd(
            "app4_9",
            () =>
            {
                SwitchAppTxt(4);
                zxpBtn.Show();
            }
        );

        Clips.PlayOnClick(zxpBtn, "app5");
        Clips.OnFrame("app5", 150, (int)ReactionFrames, OfferNails);
        tiedingSlider.Wire(MoveNails, ReleaseNails);
        // Clip app5 is held at frame 150 for the nails and reaches its end, and so app6_1, only
        // after ReleaseNails plays it again.
        Clips.Chain("app5", "app6_1");
        Clips.OnEnd(
            "app6_1",
            () =>
            {
                SwitchAppTxt(5);
                zxp2Btn.Show();
            }
        );
        Clips.PlayOnClick(zxp2Btn, "app6_2");
        Clips.OnEnd(
            "app6_2",
            () =>
            {
                if (bAudioPlayEnd)
                    showResult();
                else
                    bShowResport = true;
            }
        );
    }

    public override void ClickApp()
    {
        CancelCalls();
        CloseResult();
        Clips.Pose("app_init", 0);
        Clips.Pose("app1_1", 0);
        shazhiBtn.Show();
        shazhiSlider1.Card.Hide();
        shazhiSlider2.Card.Hide();
        daoLiuSuanTongSlider.Card.Hide();
        Controls.Hide(saiziBtn, tiedingBtn1, tiedingBtn2);
        info.Hide();
        famaSelect.Hide();
        youmaSlider.Card.Hide();
        zxpBtn.Hide();
        tiedingSlider.Card.Hide();
        zxp2Btn.Hide();
        // An old weight left in this list would be refused as already on, and would let later ones
        // be chosen out of turn.
        addg.Clear();
        bShowResport = bAudioPlayEnd = false;
        // Accept and Refuse leave toggles that cannot be pressed, so the whole box is made usable
        // again.
        enableAllToggle(true, true);
    }

    public void toggleChanged(TestSolidMassToggleParam ss)
    {
        var toggle = ss.toggle;
        // A change that is not to be handled, or one made while a weight is still being put on, is
        // undone silently and without a tip.
        if (!ss.change || Array.Exists(WeightClips, IsPlaying))
        {
            toggle.SetSilently(false);
            return;
        }
        foreach (var (name, clip, grams, before) in Order)
            if (ss.name.Contains(name, StringComparison.Ordinal))
            {
                // With only 100 on, 20g is delayed because 50 is missing, and it can be chosen
                // again later. A second toggle whose name also holds 100g is refused for good, as
                // that weight is already on. The first weight has a Before of 0 and so needs
                // nothing before it.
                if (addg.Contains(grams))
                    Refuse(toggle, TipNotThatWeight);
                else if (before > 0 && !addg.Contains(before))
                    Delay(toggle);
                else
                    Accept(toggle, clip, grams);
                return;
            }
        // Handled apart from Order, though it follows the same rule and needs 10 first. Its clip,
        // app4_6, closes the box when it ends, with 100, 50, 20, 10 and 5 on, 185 grams in all.
        if (ss.name == "5g")
        {
            if (addg.Contains(10))
                Accept(toggle, "app4_6", 5);
            else
                Delay(toggle);
            return;
        }
        // Any other weight is refused for good; the name decides only which tip is shown.
        Refuse(toggle, ss.name.Contains("200", StringComparison.Ordinal) ? TipNotThatWeight : TipOutOfOrder);
    }

    public void enableAllToggle(bool enable, bool reset) => famaSelect.EnableAllToggle(enable, reset);

    public void OnAudioPlayEnd(string audioName)
    {
        if (audioName != "App5")
            return;
        bAudioPlayEnd = true;
        if (bShowResport)
            showResult();
    }

    private void Accept(UIToggle toggle, string clip, int grams)
    {
        // The toggle stays on but can no longer be pressed, so an accepted weight cannot be taken
        // off.
        toggle.Interactable = false;
        Clips.Play(clip);
        addg.Add(grams);
    }

    /// <summary>A weight that is not to go on: it stays in the box for good.</summary>
    private void Refuse(UIToggle toggle, int tip)
    {
        toggle.Interactable = false;
        toggle.SetSilently(false);
        ShowWrongTip(tip);
    }

    /// <summary>A weight whose turn has not come: it may be chosen later.</summary>
    private void Delay(UIToggle toggle)
    {
        toggle.SetSilently(false);
        ShowWrongTip(TipOutOfOrder);
    }

    private void OfferRubbing(UISlider? paper, UISlider? count, string clip)
    {
        // The paper starts at the beginning of its clip, so the first rub is measured from 0.
        lastValue = 0;
        paper.Open(Clips.Length(clip));
        count.Reset(RubCount);
    }

    private void WireRubbing(UISlider? paper, UISlider? count, string clip, string then, bool polishes) =>
        paper.Wire(
            v =>
            {
                Clips.Pose(clip, v);
                // A rub is a move of at least a fifth of the clip's length from the last counted
                // point, in either direction. With a length of 2, moves from 0 to 0.4 and back to
                // 0 count as two. One large jump counts once, and smaller moves add up until they
                // reach the distance.
                if (MathF.Abs(v - lastValue) >= Clips.Length(clip) / 5)
                {
                    count?.Value += 1;
                    lastValue = v;
                }
                // The dull nail is swapped for the polished one as soon as the count is full,
                // while the paper may still be in the learner's hand.
                if (polishes && count.IsFull)
                {
                    heiTieDingObj.ShowMesh(false);
                    baiTieDingObj.ShowMesh(true);
                }
            },
            () =>
            {
                if (count.IsFull)
                {
                    paper.Card.Hide();
                    Clips.Play(then);
                }
                else if (paper is not null)
                {
                    // After an early release the paper goes back to the middle, and lastValue goes
                    // with it so that the jump is not counted as a rub. The strokes already
                    // counted are kept.
                    lastValue = Clips.Length(clip) / 2;
                    paper.SetSilently(lastValue);
                }
            }
        );

    private void OfferPouring()
    {
        if (daoLiuSuanTongSlider is null)
            return;
        daoLiuSuanTongSlider.initAngle = 180;
        daoLiuSuanTongSlider.Open(1, Hint);
    }

    private void Pour(float v)
    {
        // The arc runs from 1 down to 0 while the clip runs forward. With a clip length of 4, a
        // value of 0.25 poses it at 3; below ArcEnd the clip is put at its very end and the arc
        // locks.
        if (v < ArcEnd)
        {
            Clips.PoseEnd("app2_2");
            daoLiuSuanTongSlider.Lock();
        }
        else
        {
            Clips.Pose("app2_2", (1 - v) * Clips.Length("app2_2"));
        }
        daoLiuSuanTongSlider.Hint(Hint, false);
    }

    private void ReleasePouring()
    {
        if (daoLiuSuanTongSlider.IsLocked)
        {
            daoLiuSuanTongSlider?.Enabled = true;
            daoLiuSuanTongSlider.Card.Hide();
            // Starts the assembling clip at frame 22 by turning the frame into a position. With a
            // length of 8.4, 22 / 168 gives 1.1.
            Clips.PlayFrom("app2_3", 22 / AssemblyFrames * Clips.Length("app2_3"));
        }
        // The arrow returns only if more than a tenth of the arc is left. A missing slider makes
        // the comparison false.
        daoLiuSuanTongSlider.Hint(Hint, daoLiuSuanTongSlider?.Progress > HintMargin);
    }

    private void HoldFor(UIButton? button)
    {
        SetAnimationSpeed("app2_3", 0);
        button.Show();
    }

    private void OfferRider()
    {
        youmaSlider.OpenRider(RiderReading);
    }

    private void MoveRider(float v)
    {
        // The rider's clip runs against the slider: the maximum value gives its start and 0 its
        // end.
        Clips.Pose("app4_8", (1 - v / Weighing.RiderMax) * Clips.Length("app4_8"));
        youmaSlider.Hints(false, "Image1", "Image2");
        youmaSlider.WriteReading(v, RiderReading);
    }

    private void ReleaseRider()
    {
        var v = youmaSlider?.Value ?? 0;
        // The readings are compared as text, so any slider value that is written as 4.3 is
        // accepted, and the learner need not hit one exact value.
        if (Weighing.Reading(v) == RiderReading)
        {
            youmaSlider.Card.Hide();
            info.Hide();
            Clips.Play("app4_9");
        }
        // Image1 shows below 80 and Image2 above 20, so at 50 both directions are offered.
        youmaSlider.Hint("Image1", v < 80);
        youmaSlider.Hint("Image2", v > 20);
    }

    private void OfferNails()
    {
        SetAnimationSpeed("app5", 0);
        currentIndex = 0;
        tiedingSlider.Open(1, 1, "Image");
    }

    private void MoveNails(float v)
    {
        // One slider covers three strokes by changing direction. At a value of 0.5 the frame is
        // 170 in the first, 205 in the second and 250 in the third. The second ends at frame 220
        // and the third begins at 230.
        var frame = currentIndex switch
        {
            0 => 150 + (1 - v) * 40,
            1 => 190 + v * 30,
            _ => 230 + (1 - v) * 40,
        };
        Clips.Pose("app5", frame / ReactionFrames * Clips.Length("app5"));
        // The stroke changes only when the handle reaches the end it is heading for, and after the
        // pose, so the next move is the first to use the new range. The end of the third stroke
        // locks the slider.
        if (currentIndex == 0 && v <= 0)
            currentIndex = 1;
        else if (currentIndex == 1 && v >= 1)
            currentIndex = 2;
        else if (currentIndex == 2 && v <= 0)
            tiedingSlider.Lock();
        tiedingSlider.Hint("Image", false);
    }

    private void ReleaseNails()
    {
        // An early release leaves currentIndex and the handle as they are, so the learner goes on
        // within the same stroke.
        if (tiedingSlider.IsLocked)
        {
            tiedingSlider?.Enabled = true;
            tiedingSlider.Card.Hide();
            Clips.Play("app5");
        }
        tiedingSlider.Hint("Image", tiedingSlider?.Value > 0.1f);
    }
}
