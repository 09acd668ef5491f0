/*
 * Runs the exercise as a chain of clips in which the end of one clip opens a control and the
 * learner's use of that control plays the next. initApp wires the whole chain, ClickApp puts the
 * scene back to its start, and the narration's progress sets off app1_1. After the wiping the
 * learner picks water or the solid, which follow the app2 and app3 clips through the same
 * WireAngle and WireHeating steps. Both routes end in the praise mark and then the result. The
 * wiping and both preheatings share caCount, so each resets it on opening.
 */
namespace Tavro.App.Character;

/// <summary>The learner dries a test tube, fills it with water or a solid, sets its angle, warms it evenly and heats it.</summary>
public partial class AlcoholLampHeatingSubstanceApp : ChemistryLessonApp
{
    private const int TextChoose = 1;
    private const int TextPour = 2;
    private const int TextLoad = 3;
    private const int TextPreheat = 4;
    private const int TextHeat = 5;

    /// <summary>
    /// A wipe counts after a tenth of the stroke and adds 0.1, so a dry tube, at 2, takes about
    /// twenty counted wipes, or two full strokes of travel.
    /// </summary>
    private const int WipesPerStroke = 10;
    private const float DrynessPerWipe = 0.1f;
    private const float DropsGone = 1.4f;
    private const float Dry = 2;

    private const int StepperButtons = 2;
    /// <summary>
    /// These count moves, not pictures: five steps run through positions 0 to 5.
    /// </summary>
    private const int LiquidAngleSteps = 5;
    private const int SolidAngleSteps = 6;
    private const float AngleSetSeconds = 1;
    private const int PreheatPasses = 2;
    private const float PraiseSeconds = 3;
    private const string SpatulaHint = "Image_zuo";

    // The cloth comes once the task has been read, rather than when a recording would have ended.
    private static readonly NarrationWindow TaskStart = new("App0", 8, 9);

    /// <summary>Wipes the tube.</summary>
    public UISlider? mSlider;

    /// <summary>The bar that shows how dry the tube is.</summary>
    public UISlider? mXueSlider;

    /// <summary>The drops on the outside of the tube.</summary>
    public SceneObject? shuidiObject;

    /// <summary>Chooses water.</summary>
    public UIButton? shuiBtn;

    /// <summary>Chooses potassium permanganate.</summary>
    public UIButton? gmsjBtn;

    /// <summary>The stepper that sets the angle of the tube of water.</summary>
    public SceneObject? tiaoJiaoDuObj;

    /// <summary>Preheats the tube of water.</summary>
    public UISlider? yureSlider;

    /// <summary>Slides the solid into its tube.</summary>
    public UISlider? gutiSlider;

    /// <summary>The stepper that sets the angle of the tube of solid.</summary>
    public SceneObject? tiaoGutiJiaoDuObj;

    /// <summary>Preheats the tube of solid.</summary>
    public UISlider? yureGutiSlider;

    /// <summary>The praise mark.</summary>
    public SceneObject? zanObj;

    /// <summary>How often the preheating has reached the far end.</summary>
    private int caCount;

    /// <summary>Where the last counted wipe ended.</summary>
    private float lastvalue;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        Clips.OnEnd("app1_1", OpenWiping);
        mSlider.Wire(Wipe, ReleaseCloth);
        Clips.OnEnd("app1_3", () => SwitchAppTxt(TextChoose));
        Clips.OfferAfter("app1_3", shuiBtn, gmsjBtn);

        Clips.PlayOnClick(shuiBtn, "app2_1", gmsjBtn);
        WirePouring();
        WireAngle(tiaoJiaoDuObj, after: "app2_3", "app2_4", LiquidAngleSteps, doApp2_5);
        WireHeating(yureSlider, after: "app2_5", "app2_6_1", "app2_6_2", "app2_7");

        Clips.PlayOnClick(gmsjBtn, "app3_1", shuiBtn);
        Clips.OnEnd("app3_1", OpenLoading);
        gutiSlider.WireStroke(time => Clips.Pose("app3_2", time), () => Clips.Play("app3_3"), SpatulaHint);
        WireAngle(tiaoGutiJiaoDuObj, after: "app3_3", "app3_4", SolidAngleSteps, doApp3_5);
        WireHeating(yureGutiSlider, after: "app3_5", "app3_6_1", "app3_6_2", "app3_7");
    }

    public override void ClickApp()
    {
        CloseResult();
        ResetAnim("app_init");
        EmptyTube();
        Controls.Hide(shuiBtn, gmsjBtn, refreshBtn);
        // The cast names a common type, which the list needs because it mixes an ArcSlider with
        // UISliders.
        foreach (var slider in (ScriptComponent?[])[mSlider, daoshuiSlider, yureSlider, gutiSlider, yureGutiSlider])
            slider.Close();
        CardOf(tiaoJiaoDuObj).Hide();
        CardOf(tiaoGutiJiaoDuObj).Hide();
    }

    public void onUIAudioPlayProgressChange(string audioName, float seconds)
    {
        // Progress can be reported several times within the window, so the clip is started only if
        // idle.
        if (TaskStart.Contains(audioName, seconds))
            Clips.PlayIfIdle("app1_1");
    }

    public void doApp2_3() => Clips.Play("app2_3");

    public void doApp2_5() => Clips.Play("app2_5");

    public void doApp3_5() => Clips.Play("app3_5");

    public void ShowZan()
    {
        zanObj.Show();
        CallLater(ShowResult, PraiseSeconds);
    }

    public void ShowResult()
    {
        zanObj.Hide();
        showResult();
    }

    /// <summary>A stepper's position, from 0.</summary>
    private static int GetCurrentShow(SceneObject? stepper) =>
        Enumerable
            .Range(0, PictureCount(stepper))
            .FirstOrDefault(i => stepper?.Node.Child($"Image{i + 1}") is { SceneObject.Active: true });

    private static void showImage(SceneObject? stepper, int index)
    {
        // Positions count from 0 but pictures from Image1, so position 2 shows Image3. A missing
        // stepper has a count of 0 and nothing is shown.
        if (PictureCount(stepper) is var count && index < count)
            stepper.ShowPicture("Image", count, index + 1, first: 1);
    }

    /// <summary>
    /// The stepper's children are its pictures and its two buttons; the floor of 0 keeps the range
    /// in GetCurrentShow valid when the stepper is null.
    /// </summary>
    private static int PictureCount(SceneObject? stepper) =>
        Math.Max((stepper?.Node.Children.Length ?? 0) - StepperButtons, 0);

    private static SceneObject? CardOf(SceneObject? stepper) => stepper?.Node.Parent?.SceneObject;

    private void OpenWiping()
    {
        // The slider runs over the clip's length in seconds, so its value serves directly as the
        // time to pose. It opens in the middle, and lastvalue starts there too, so opening it is
        // not taken for a wipe.
        var length = Clips.Length("app1_2");
        (caCount, lastvalue) = (0, length / 2);
        mSlider.Open(length, lastvalue);
        mXueSlider.Reset(Dry);
    }

    private void Wipe(float time)
    {
        // Distance is measured from the last counted wipe in either direction, so small moves add
        // up. With a 2 second clip the threshold is 0.2: from 1, a move to 1.1 counts nothing, and
        // going on to 1.25 counts one and makes 1.25 the new start.
        if (MathF.Abs(time - lastvalue) >= Clips.Length("app1_2") / WipesPerStroke)
        {
            mXueSlider?.Value += DrynessPerWipe;
            lastvalue = time;
        }
        if (mXueSlider?.Value > DropsGone)
            shuidiObject.Hide();
        Clips.Pose("app1_2", time);
    }

    private void ReleaseCloth()
    {
        // Dryness is judged only on release; until the bar is full the slider stays open and the
        // wipes so far are kept.
        if (!mXueSlider.IsFull)
            return;
        mSlider.Close();
        Clips.Play("app1_3");
    }

    private void OpenLoading()
    {
        SwitchAppTxt(TextLoad);
        gutiSlider.Open(Clips.Length("app3_2"), 0, SpatulaHint);
    }

    private void WireAngle(SceneObject? stepper, string after, string clip, int steps, Action whenSet)
    {
        Clips.OnEnd(
            after,
            () =>
            {
                CardOf(stepper).Show();
                showImage(stepper, 0);
            }
        );
        stepper?.Node.GetAssignChild("upBtn").Button().AddListener(() => Step(-1));
        stepper?.Node.GetAssignChild("downBtn").Button().AddListener(() => Step(1));

        void Step(int by)
        {
            // The position is read back from the picture now showing, so showImage is what
            // remembers it between presses.
            var position = GetCurrentShow(stepper) + by;
            if (position < 0 || position > steps)
                return;
            showImage(stepper, position);
            // The pose is the same share of the clip as of the steps: position 2 of 5 poses it at
            // 40 percent.
            Clips.Pose(clip, Clips.Length(clip) * position / steps);
            // Only the last position is accepted as the right angle; the card then goes, so no
            // more presses arrive while the next clip waits its second.
            if (position < steps)
                return;
            CardOf(stepper).Hide();
            CallLater(whenSet, AngleSetSeconds);
        }
    }

    private void WireHeating(UISlider? slider, string after, string approach, string sweep, string heat)
    {
        Clips.OnEnd(after, () => SwitchAppTxt(TextPreheat));
        Clips.Chain(after, approach);
        Clips.OnEnd(approach, OpenPreheating);
        slider.Wire(Sweep, Release);
        Clips.OnEnd(heat, Finish);

        void OpenPreheating()
        {
            caCount = 0;
            slider.Open(Clips.Length(sweep), Clips.Length(sweep) / 2);
        }

        void Sweep(float time)
        {
            // A pass is counted when a change arrives with the slider at its far end; the near end
            // does not count.
            if (slider.IsFull)
                caCount++;
            Clips.Pose(sweep, time);
        }

        void Release()
        {
            // Too few passes leave the slider open and the count as it is, so the two passes may
            // be spread over several drags.
            if (caCount < PreheatPasses)
                return;
            slider.Close();
            Clips.Play(heat);
        }

        void Finish()
        {
            SwitchAppTxt(TextHeat);
            // ShowZan waits the same time again before the result, which therefore comes about six
            // seconds after the heating clip ends.
            CallLater(ShowZan, PraiseSeconds);
        }
    }
}
