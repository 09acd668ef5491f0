/*
 * Runs one experiment in two variants, one per gas, which share the same handlers and differ only
 * in the data of a Gas record. A button starts the variant's first clip; after that, ends of clips
 * and releases of sliders lead on through tilting, bubbling, shaking the splint and covering the
 * jar to the result. WireBranch wires both variants once, in initApp. The shaking slider and the
 * flame bar serve both, so isH2 remembers which gas is running.
 */
namespace Tavro.App.Character;

/// <summary>The learner makes oxygen or hydrogen, lets it push the air out of a jar, shakes out a splint and covers the jar.</summary>
public class ExhaustAirCollectingDeviceApp : ChemistryLessonApp
{
    private const int TextPour = 1;
    private const int TextShake = 2;
    private const int TextCover = 3;

    /// <summary>The bubbles run beside the clips of the splint.</summary>
    private const int BubbleLayer = 2;

    /// <summary>
    /// From a full bar of 1, four arrivals at an end of the shaking slider put the flame out if it
    /// does not regrow between them.
    /// </summary>
    private const float FlameStep = 0.25f;
    private const float RegrowSeconds = 1;
    private const float HintMargin = 0.1f;
    private const string Shake = "mutiao_mie";
    private const string BackHint = "xia";
    private const string OnwardHint = "shang";
    private const string ShutHint = "Image_guan";
    private const string OpenHint = "Image_kai";

    private static readonly Gas Oxygen = new("o2", Tip: 0, "mutiao", "mutiao_yidong", CoversBackwards: false);
    private static readonly Gas Hydrogen = new("h2", Tip: 1, "mutiao_h2", "mutiao_yidong_h2", CoversBackwards: true);

    public UIButton? O2Btn;
    public UIButton? H2Btn;

    /// <summary>Tilt the bottle of each gas's reagent.</summary>
    public ArcSlider? o2Slider,
        h2Slider;

    /// <summary>Shakes the splint.</summary>
    public UISlider? mutiaoximieSlider;

    /// <summary>The bar that shows what is left of the splint's flame.</summary>
    public UISlider? xuetiao1Slider;

    /// <summary>The splint's flame and its smoke.</summary>
    public SceneObject? mutiaoFire,
        mutiaoSmoke;

    /// <summary>Slide the glass plate onto each jar.</summary>
    public UISlider? o2GaiSlider,
        h2GaiSlider;

    public SceneObject? tagPanelObject;

    /// <summary>The bubble clip has ended once, and the splint has been brought.</summary>
    private bool bPaoLoop;
    private bool isH2;

    /// <summary>
    /// The exact comparison works because 0.25 has an exact float value, so steps down from 1 land
    /// on 0. A step such as 0.1 could miss it. Without a bar the result is false.
    /// </summary>
    private bool IsFlameOut => xuetiao1Slider?.Value == 0;

    public override void initApp(CharacterCurrencyController obj)
    {
        base.initApp(obj);
        O2Btn.OnChosen(() => Begin(Oxygen), H2Btn);
        H2Btn.OnChosen(() => Begin(Hydrogen), O2Btn);
        WireBranch(Oxygen, o2Slider, o2GaiSlider);
        WireBranch(Hydrogen, h2Slider, h2GaiSlider);
        mutiaoximieSlider.Wire(ShakeSplint, ReleaseSplint);
    }

    public override void ClickApp()
    {
        ResetAnim("app_init");
        CloseResult();
        Controls.Show(O2Btn, H2Btn);
        // A restart can come in the middle of either branch, so the sliders of both are closed.
        foreach (var slider in (ScriptComponent?[])[o2Slider, h2Slider, mutiaoximieSlider, o2GaiSlider, h2GaiSlider])
            slider.Close();
        tagPanelObject.ShowOnlyTags(1, 2);
    }

    public void showTag(int index, bool indexShowFlag, bool otherHide) =>
        tagPanelObject.ShowTag(index, otherHide, indexShowFlag);

    /// <summary>The flame of a splint that is left alone grows back.</summary>
    public void XueTiaoAdd()
    {
        xuetiao1Slider?.Value += FlameStep;
        // Schedules itself again, so the flame grows every second until CancelCalls ends it.
        CallLater(XueTiaoAdd, RegrowSeconds);
    }

    private void Begin(Gas gas)
    {
        showTag(-1, indexShowFlag: true, otherHide: true);
        Clips.Play(gas.Clip("1"));
    }

    /// <summary>
    /// Handlers for both gases can stay wired together because their clip names differ. Only the
    /// clips of the gas that was begun are played, so only its handlers run.
    /// </summary>
    private void WireBranch(Gas gas, ArcSlider? tilt, UISlider? cover)
    {
        Clips.Chain(gas.Clip("1"), gas.Clip("2"));
        Clips.OnEnd(gas.Clip("2"), () => OpenTilt(tilt));
        tilt.Wire(value => Tilt(gas, tilt, value), () => ReleaseTilt(gas, tilt));
        Clips.OnEnd(gas.Clip("4"), () => StartBubbles(gas));
        Clips.OnEnd(gas.Clip("pao"), () => BringSplint(gas));
        Clips.OnEnd(gas.SplintClip, () => OpenShaking(gas));
        Clips.OnEnd(gas.MoveSplintClip, () => StopCollecting(gas));
        Clips.OnEnd(gas.Clip("5"), () => OpenCovering(gas, cover));
        cover.Wire(value => MoveCover(gas, cover, value), () => ReleaseCover(gas, cover));
        Clips.OnEnd(gas.Clip("7"), showResult);
    }

    private void OpenTilt(ArcSlider? tilt)
    {
        SwitchAppTxt(TextPour);
        tilt.Open(0, OnwardHint);
        tilt.Hint(BackHint, shown: false);
    }

    private void Tilt(Gas gas, ArcSlider? tilt, float value)
    {
        Clips.PoseShare(gas.Clip("3"), value);
        // The tilt locks while still being dragged, but the next clip waits for the release, in
        // ReleaseTilt.
        if (value >= 1 - SliderOperations.ArcMargin)
            tilt.Lock();
        tilt.Hints(false, BackHint, OnwardHint);
    }

    private void ReleaseTilt(Gas gas, ArcSlider? tilt)
    {
        if (!tilt.Finish())
        {
            // A stroke left unfinished shows the ways still open: at 0.5 both hints, at 0.05 only
            // the onward one, at 0.95 only the one back.
            tilt.Hint(BackHint, tilt?.Progress > HintMargin);
            tilt.Hint(OnwardHint, tilt?.Progress < 1 - HintMargin);
            return;
        }
        ShowTip(gas.Tip);
        // Must be cleared before the bubbles start, or BringSplint would return at once and the
        // splint would not come.
        bPaoLoop = false;
        Clips.Play(gas.Clip("4"));
    }

    private void StartBubbles(Gas gas)
    {
        SetAnimLayer(gas.Clip("pao"), BubbleLayer);
        Clips.Play(gas.Clip("pao"));
    }

    private void BringSplint(Gas gas)
    {
        // Only the first end of the bubble clip brings the splint; a later one would start its
        // clip over during the shaking.
        if (bPaoLoop)
            return;
        bPaoLoop = true;
        SwitchAppTxt(TextShake);
        Clips.Play(gas.SplintClip);
    }

    private void OpenShaking(Gas gas)
    {
        // The shaking slider is wired once for both gases and its handlers receive no Gas, so
        // ReleaseSplint reads the choice from here.
        isH2 = gas == Hydrogen;
        xuetiao1Slider.Reset(1, 1);
        mutiaoFire.Show();
        // Opens in the middle of the clip, so the splint can swing towards either end.
        mutiaoximieSlider.Open(Clips.Length(Shake), Clips.Length(Shake) / 2);
    }

    private void ShakeSplint(float time)
    {
        // Movement stops the regrowth that an earlier release scheduled.
        CancelCalls();
        Clips.Pose(Shake, time);
        // Only the two ends of the swing cost flame; positions between them just pose the clip.
        if (time == 0 || mutiaoximieSlider.IsFull)
            xuetiao1Slider?.Value -= FlameStep;
        if (!IsFlameOut)
            return;
        mutiaoFire.Hide();
        mutiaoSmoke.Show();
    }

    private void ReleaseSplint()
    {
        // The flame can go out in mid-drag, but the slider closes and the lesson moves on only at
        // the release.
        if (IsFlameOut)
        {
            mutiaoximieSlider.Close();
            Clips.Play((isH2 ? Hydrogen : Oxygen).MoveSplintClip);
            return;
        }
        // Setting the value can raise ShakeSplint, which cancels pending calls, so the regrowth
        // has to be scheduled after this. The middle lies away from both ends and costs no flame.
        mutiaoximieSlider?.Value = Clips.Length(Shake) / 2;

        // A release in the very middle raises no value, and so has not ended the growth before it.
        CancelCalls();
        CallLater(XueTiaoAdd, RegrowSeconds);
    }

    private void StopCollecting(Gas gas)
    {
        // The bubbles play on a layer of their own beside the splint, so they are stopped by name
        // before the next clip.
        StopAnim(gas.Clip("pao"));
        ResetAnim(gas.Clip("pao_init"));
        Clips.Play(gas.Clip("5"));
    }

    private void OpenCovering(Gas gas, UISlider? cover)
    {
        SwitchAppTxt(TextCover);
        var length = Clips.Length(gas.Clip("6"));
        // Hydrogen's slider starts at its far end and is drawn down to 0; oxygen's starts at 0 and
        // is drawn up.
        cover.Open(length, gas.CoversBackwards ? length : 0, ShutHint);
        cover.Hint(OpenHint, shown: false);
    }

    private void MoveCover(Gas gas, UISlider? cover, float value)
    {
        var clip = gas.Clip("6");
        // Mirrors the value so that the clip still runs forwards: with a length of 2, a hydrogen
        // slider at 1.5 poses the clip at 0.5.
        Clips.Pose(clip, gas.CoversBackwards ? Clips.Length(clip) - value : value);
        cover.Hints(false, ShutHint, OpenHint);
    }

    private void ReleaseCover(Gas gas, UISlider? cover)
    {
        cover.Hints(true, ShutHint, OpenHint);
        // The plate is on at 0 for hydrogen and at the full value for oxygen. Released anywhere
        // else, the slider stays open with both hints shown.
        if (!(gas.CoversBackwards ? cover?.Value == 0 : cover.IsFull))
            return;
        cover.Close();
        Clips.Play(gas.Clip("7"));
    }

    /// <summary>What sets one branch apart from the other.</summary>
    private sealed record Gas(string Prefix, int Tip, string SplintClip, string MoveSplintClip, bool CoversBackwards)
    {
        /// <summary>
        /// For oxygen, part "pao" gives "o2_pao". The splint clips do not follow this pattern and
        /// are stored by their whole names.
        /// </summary>
        public string Clip(string part) => $"{Prefix}_{part}";
    }
}
