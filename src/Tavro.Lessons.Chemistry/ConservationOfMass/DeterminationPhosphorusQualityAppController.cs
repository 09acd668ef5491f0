/*
 * Runs the lesson's App step as a chain of paused animation clips. ClickApp resets the controls
 * and plays the opening clip; each cue registered in initApp then stops a clip at a set frame and
 * shows the next button, slider or drag. Moving a control poses the clip by hand through
 * PoseFrames, and a good enough release hides or disables the control and resumes with PlayFrom,
 * which runs on to the next cue. The counters and flags that ClickApp clears decide which frames,
 * thresholds and clips a shared control uses, so the same slider or drag can serve two stages. The
 * last clip's end opens the report panel.
 */
using Tavro.App.Character;
using Tavro.Props;

namespace Tavro.App;

/// <summary>
/// Red phosphorus burnt in a closed flask, weighed before and after. The learner readies the flask (sand twice, a
/// stir, the phosphorus, the glass tube, the stopper, or the balloon when the stopper is short), weighs it with the
/// 200 g and 20 g weights and the rider, lights it over the lamp with two sliders, and weighs it again.
/// </summary>
public class DeterminationPhosphorusQualityAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const float OpeningSpeed = 5;
    private const float SandLow = 0.05f;
    /// <summary>
    /// The share at which a slider that runs upwards counts as finished; SandLow is its counterpart
    /// for the sliders that run from 1 down to 0.
    /// </summary>
    private const float High = 0.95f;
    private const float StirredAt = 0.98f;
    private const float StirMargin = 0.05f;
    /// <summary>
    /// The dial must pass between these two shares before a turn can count, which keeps jitter
    /// around StirredAt from counting twice.
    /// </summary>
    private const float StirBandLow = 0.4f;
    private const float StirBandHigh = 0.7f;
    private const float RingSeconds = 0.5f;
    private const int TurnsNeeded = 2;
    /// <summary>
    /// Lower edges of the three bands for the first push, tested from the top: 0.9 is too far, 0.8
    /// goes in right, 0.6 leads to the balloon, and 0.5 is not far enough.
    /// </summary>
    private const float TooFar = 0.87394047f;
    private const float FarEnough = 0.7333319f;
    private const float Short = 0.5890208f;
    private const int TipTooFar = 0;
    private const int TipNotFarEnough = 1;
    private const int TipHeaviestFirst = 2;
    private const int TipTwentyNext = 4;
    private const int TipLeftPan = 5;
    private const int TextBurning = 7;

    // The frame bases of the clips.
    private const float Preparation = 1170;
    /// <summary>
    /// These are floats so that a frame divided by its base gives a share of the clip: 30 /
    /// FirstWeighing is about 0.115, where whole numbers would give 0.
    /// </summary>
    private const float FirstWeighing = 260;
    private const float Ignition = 410;
    private const float SecondWeighing = 80;

    /// <summary>
    /// Playback speed of the clips after the opening one. The weight routines also divide their
    /// waits by it, so it must not be zero.
    /// </summary>
    public float aniSpeed = 0.5f;

    /// <summary>Shown by the step data during the App step only; the clips' cues act only while it is.</summary>
    public SceneObject? caozuoFlagObj;

    public UIButton? btn_xisha;

    /// <summary>Pours the sand; its card shows and hides with it.</summary>
    public ArcSlider? shaSlider;

    public SceneObject? shaOtherText;

    /// <summary>
    /// 0 during the first pour and 1 during the second; it picks frames 130 to 150 or 280 to 300 of
    /// yanshi4.
    /// </summary>
    [RunState]
    public int curshaIndex;

    /// <summary>Spreads the sand: counted in whole turns.</summary>
    public CircleSlider? jiaoban1Circle;

    /// <summary>
    /// Turns counted since the dial was last reset. Each fills half of the ring, which matches
    /// TurnsNeeded being 2.
    /// </summary>
    [RunState]
    public int _jianbanCount;

    /// <summary>True until the dial passes the middle of its turn: a turn counts only once it has.</summary>
    [RunState]
    public bool slideflag1 = true;

    public UIImage? jiaobanImg1;
    public UIButton? btn_honglin;
    public ArcSlider? pslider;
    public SceneObject? pOtherText;
    public UIButton? btn_bolibang,
        btn_qiqiu;

    /// <summary>Pushes the stopper in: first into the neck, then, after the balloon, home.</summary>
    public UISlider? xiangjiaoslider;

    /// <summary>The stopper went in the right distance.</summary>
    [RunState]
    public bool isNormal;

    /// <summary>
    /// 0 while the stopper is first pushed into the neck and 1 once it has to go home; it selects
    /// both the clip that PushStopper poses and the way the release is judged.
    /// </summary>
    [RunState]
    public int xiangjiaosliderIndex;

    public SceneObject? dragTip;

    /// <summary>Carries the flask onto a pan.</summary>
    public DragGesture? drag;

    public OutlineHighlight? tuopanFx,
        tuopanFxR;

    /// <summary>The box of weights, a toggle for each.</summary>
    public SceneObject? famahe;

    /// <summary>
    /// The weights already accepted. While it is empty the 200 g is expected, and after that the 20
    /// g.
    /// </summary>
    [RunState]
    public List<UIToggle> curSelectToggle = [];

    /// <summary>
    /// Set as soon as the 200 g is accepted, so that it is not placed a second time even if its
    /// toggle was null and never reached the list.
    /// </summary>
    [RunState]
    public bool _isFangzhi200;

    public UISlider? slideryouma;
    public SceneObject? youmaTextObj2,
        youmaOtherTextObjs;
    public SceneObject? massTip;
    public UIButton? btn_jiujingdeng;

    /// <summary>Brings the flask to the flame, and takes it away again.</summary>
    public UISlider? huadongSlider1,
        huadongSlider2;

    public SceneObject? slider1OtherText,
        slider2OtherText;

    /// <summary>The next weighing is the first.</summary>
    [RunState]
    public bool isFirstDrag = true;

    /// <summary>
    /// Reads false when the flag object is missing, in which case no cue acts and a drag is
    /// refused.
    /// </summary>
    private bool InApp => caozuoFlagObj is { Active: true };

    private Collider? DragCollider => drag?.Get<Collider>();

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        // The slider listeners below only follow a value as it moves. Whether a release is good
        // enough is judged in separate methods such as shaSliderup and pSliderup; the dial's is
        // the one slider release hooked up here.
        drag?.Began.Add(_ => Dragstart());
        drag?.Ended.Add(_ => dragEnd());
        jiaoban1Circle?.onValueChanged.Add(jiaoban1Slide);
        jiaoban1Circle?.onPointerUp.Add(jiaoban1SlideUp);
        btn_xisha?.AddListener(PourSand);
        btn_honglin?.AddListener(BringPhosphorus);
        btn_bolibang?.AddListener(FitGlassTube);
        btn_jiujingdeng?.AddListener(LightLamp);
        btn_qiqiu?.AddListener(FitBalloon);
        xiangjiaoslider?.AddListener(PushStopper);
        pslider?.onValueChanged.Add(TipPhosphorus);
        shaSlider?.onValueChanged.Add(MoveSand);
        huadongSlider1?.AddListener(ToTheFlame);
        huadongSlider2?.AddListener(FromTheFlame);
        slideryouma?.AddListener(MoveRider);

        var animation = GetAnimation();
        AppCue(animation, "yanshi1", null, () => btn_xisha.Show());
        AppCue(animation, "yanshi4", 130 / Preparation, () => Pause("yanshi4", shaSlider.Card));
        // The second pour. The slider is set back to full while its card is still hidden, because
        // MoveSand ignores changes then and the clip's pose is left alone.
        AppCue(
            animation,
            "yanshi4",
            280 / Preparation,
            () =>
            {
                StopAnim("yanshi4");
                resetxishaSlider();
                shaSlider.Card.Show();
            }
        );
        AppCue(animation, "yanshi4", 490 / Preparation, () => Pause("yanshi4", jiaoban1Circle.Card));
        AppCue(
            animation,
            "yanshi4",
            530 / Preparation,
            () =>
            {
                Pause("yanshi4", btn_honglin?.SceneObject);
                SwitchAppTxt(1);
            }
        );
        AppCue(animation, "yanshi4", 760 / Preparation, () => Pause("yanshi4", pslider.Card));
        AppCue(
            animation,
            "yanshi4",
            860 / Preparation,
            () =>
            {
                Pause("yanshi4", btn_bolibang?.SceneObject);
                SwitchAppTxt(2);
            }
        );
        // From here the first push is posed on yanshi4_circle. A good push carries on in that
        // clip, while a short one returns to yanshi4 for the balloon; both routes meet again at
        // yanshi5.
        AppCue(animation, "yanshi4", 940 / Preparation, OfferStopper);
        AppCue(
            animation,
            "yanshi4",
            960 / Preparation,
            () =>
            {
                Pause("yanshi4", btn_qiqiu?.SceneObject);
                SwitchAppTxt(3);
            }
        );
        // Reached after a push in the right band, which set isNormal just before playing on from
        // frame 965. It skips the balloon and the second push.
        AppCue(
            animation,
            "yanshi4_circle",
            1090 / Preparation,
            () =>
            {
                StopAnim("yanshi4_circle");
                if (!isNormal)
                    return;
                ResetAnim("yanshi5");
                PlayAnim("yanshi5", aniSpeed);
            }
        );
        // Reached by the balloon route, since FitBalloon resumes yanshi4 at frame 965 and nothing
        // stops it before 1120.
        AppCue(animation, "yanshi4", 1120 / Preparation, PushStopperHome);
        AppCue(animation, "yanshi4", null, () => PlayAnim("yanshi5", aniSpeed));
        AppCue(animation, "yanshi5", 30 / FirstWeighing, OfferDrag);
        AppCue(
            animation,
            "yanshi5",
            70 / FirstWeighing,
            () =>
            {
                StopAnim("yanshi5");
                SetObjsActive([famahe, massTip], true);
            }
        );
        AppCue(
            animation,
            "yanshi5",
            null,
            () =>
            {
                btn_jiujingdeng.Show();
                SwitchAppTxt(5);
            }
        );
        // The first slider poses frames 230 to 250 and its release plays on from 250; the cue at
        // 270 then swaps it for the second slider.
        AppCue(animation, "yanshi6", 230 / Ignition, () => Pause("yanshi6", huadongSlider1.Card));
        AppCue(
            animation,
            "yanshi6",
            270 / Ignition,
            () =>
            {
                StopAnim("yanshi6");
                huadongSlider1.Card.Hide();
                huadongSlider2.Card.Show();
            }
        );
        AppCue(animation, "yanshi6", null, () => PlayAnim("yanshi7", aniSpeed));
        AppCue(
            animation,
            "yanshi7",
            null,
            () =>
            {
                SwitchAppTxt(6);
                setanitimeState("yanshi8", 0);
                // Must be cleared before the flask can be dropped again, as dragEnd uses it to
                // choose yanshi8 over yanshi5.
                isFirstDrag = false;
                OfferDrag(reportsText: false);
            }
        );
        AppCue(animation, "yanshi8", null, over);
    }

    /// <summary>
    /// Starts the App step afresh, also when the learner asks for another go. Calls and routines
    /// are stopped first, so that a weight still being placed cannot show the rider after the
    /// reset. The end of yanshi1 then offers the first button.
    /// </summary>
    public override void ClickApp()
    {
        SendMsg(CommonCharacterEvent.ResetRotate);
        CancelCalls();
        StopRoutines();
        StopAnim("yindao");
        setanitimeState("yindao", 0);
        setanitimeState("yanshi1", 0);
        PlayAnim("yanshi1", OpeningSpeed);

        btn_xisha.Hide();
        shaSlider.Card.Hide();
        curshaIndex = 0;
        // Comes after the card is hidden, so MoveSand does not pose yanshi4 over the opening clip;
        // the phosphorus slider below keeps the same order.
        resetxishaSlider();

        jiaoban1Circle?.Init();
        jiaoban1Circle.Card.Hide();
        _jianbanCount = 0;
        jiaobanImg1?.Fill = 0;
        slideflag1 = true;

        btn_honglin.Hide();
        pslider.Card.Hide();
        pOtherText.Show();
        pslider?.Progress = 0;

        SetObjsActive([btn_bolibang, btn_qiqiu], false);
        xiangjiaoslider.Card.Hide();
        xiangjiaoslider?.SetSilently(0);
        isNormal = false;
        xiangjiaosliderIndex = 0;

        SetObjsActive([dragTip, famahe, massTip], false);
        drag?.Enabled = false;
        Highlights(false);

        curSelectToggle = [];
        _isFangzhi200 = false;
        // The reset form is needed here, because placed weights are no longer interactable and the
        // plain form skips those.
        enableAllToggle(true, true);

        slideryouma?.SetSilently(0);
        slideryouma.Card.Hide();
        youmaTextObj2.Hide();
        youmaOtherTextObjs.Show();

        btn_jiujingdeng.Hide();
        huadongSlider1.Card.Hide();
        huadongSlider2.Card.Hide();
        huadongSlider1?.SetSilently(0);
        // This slider runs backwards, from 1 down to 0, so its rest position is 1.
        huadongSlider2?.SetSilently(1);
        isFirstDrag = true;
        SetObjsActive([slider1OtherText, slider2OtherText], true);
        // Undoes the disabling done by a successful release in huadongSlider1PointUp.
        huadongSlider1?.Enabled = true;
        SayNoShort();
    }

    private void SayNoShort()
    {
        shaSlider.SayShort(false);
        pslider.SayShort(false);
        xiangjiaoslider.SayShort(false);
        slideryouma.SayShort(false);
        huadongSlider1.SayShort(false);
        huadongSlider2.SayShort(false);
    }

    public void resetxishaSlider()
    {
        shaOtherText.Show();
        shaSlider.SayShort(false);
        if (shaSlider is null)
            return;
        shaSlider.initAngle = 150;
        shaSlider.Progress = 1;
    }

    public void enableAllToggle(bool enable, bool reset) => famahe.EnableAllToggle(enable, reset);

    public void shaSliderup()
    {
        // A missing slider compares as false here and so never counts as poured.
        if (shaSlider?.Progress < SandLow)
        {
            shaSlider.Card.Hide();
            ResetAnim("yanshi4");
            // The frame is chosen before the index goes up: the first pour resumes at 150 and runs
            // to the cue at 280, the second resumes at 300 and runs to the dial's cue at 490.
            PlayFrom("yanshi4", (curshaIndex == 0 ? 150 : 300) / Preparation);
            curshaIndex++;
            return;
        }
        shaOtherText.Show();
        // Let go part way, the bottle is stood up again, so that the sand stops, and the card says to go on.
        var moved = shaSlider?.Progress < 1;
        shaSlider?.Progress = 1;
        PoseFrames("yanshi4", Preparation, curshaIndex == 0 ? 130 : 280, 20, 0);
        // Comes last because setting the progress back can raise MoveSand, which clears this
        // message. Whether the slider had moved was read beforehand for the same reason.
        shaSlider.SayShort(moved);
    }

    /// <summary>
    /// Follows the dial and counts turns. At 0.55 the flag clears; at 0.95, which is within 0.05 of
    /// 0.98, the count rises to 1, the ring fills to a half and the flag is set again, so staying
    /// near the top adds nothing more.
    /// </summary>
    public void jiaoban1Slide(float progress)
    {
        PoseFrames("yanshi4_huang", Preparation, 500, 20, progress);
        if (MathF.Abs(progress - StirredAt) < StirMargin && !slideflag1)
        {
            _jianbanCount++;
            jiaobanImg1?.TweenFill(_jianbanCount * 0.5f, RingSeconds);
            slideflag1 = true;
        }
        if (progress is > StirBandLow and < StirBandHigh)
            slideflag1 = false;
    }

    public void jiaoban1SlideUp()
    {
        if (_jianbanCount < TurnsNeeded)
        {
            OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(TurnsNeeded, _jianbanCount), false);
            return;
        }
        jiaoban1Circle.Card.Hide();
        // Frame 495 lies just past the dial's own cue at 490, so playing on does not offer the
        // dial again.
        PlayFrom("yanshi4", 495 / Preparation);
        _jianbanCount = 0;
    }

    public void pSliderup()
    {
        if (pslider?.Progress > High)
        {
            pslider.Card.Hide();
            ResetAnim("yanshi4");
            PlayFrom("yanshi4", 780 / Preparation);
            return;
        }
        pOtherText.Show();
        // The spoon is levelled again, still holding the phosphorus.
        var moved = pslider?.Progress > 0;
        // Set before the message is shown, since TipPhosphorus clears the message when the value
        // changes.
        pslider?.Progress = 0;
        PoseFrames("yanshi4", Preparation, 760, 20, 0);
        pslider.SayShort(moved);
    }

    /// <summary>The first push of the stopper: too far cracks the flask, too little lets it pop out.</summary>
    public void xiangjiaoSliderUp()
    {
        var value = xiangjiaoslider?.Value ?? 0;
        // The second push only has to reach High; going all the way is not a mistake here, unlike
        // in the first.
        if (xiangjiaosliderIndex != 0)
        {
            if (value < High)
            {
                xiangjiaoslider.SayShort(value > 0);
                return;
            }
            xiangjiaoslider.Card.Hide();
            ResetAnim("yanshi4");
            PlayFrom("yanshi4", 1140 / Preparation);
            return;
        }
        // The arms must stay in descending order, as the first match wins. The two wrong pushes
        // leave the card open for another try.
        switch (value)
        {
            case >= TooFar:
                WrongTip(TipTooFar);
                break;
            case >= FarEnough:
                xiangjiaoslider.Card.Hide();
                isNormal = true;
                ResetAnim("yanshi4_circle");
                PlayFrom("yanshi4_circle", 965 / Preparation);
                break;
            case >= Short:
                xiangjiaoslider.Card.Hide();
                isNormal = false;
                btn_qiqiu.Show();
                SwitchAppTxt(3);
                break;
            default:
                WrongTip(TipNotFarEnough);
                break;
        }
    }

    public void youmasliderPointUp()
    {
        // Needs the slider at exactly 1, with no tolerance as in the other sliders; a missing
        // slider also stops here.
        if (slideryouma?.Value != 1)
        {
            slideryouma.SayShort(slideryouma?.Value > 0);
            return;
        }
        SetObjsActive([massTip, slideryouma.Card], false);
        ResetAnim("yanshi5");
        PlayFrom("yanshi5", 240 / FirstWeighing);
    }

    public void huadongSlider1PointUp()
    {
        if (huadongSlider1?.Value > High)
        {
            // The card stays visible until the cue at frame 270, so the slider is disabled to stop
            // a further drag from posing the clip while it plays.
            huadongSlider1.Enabled = false;
            ResetAnim("yanshi6");
            PlayFrom("yanshi6", 250 / Ignition);
            return;
        }
        slider1OtherText.Show();
        huadongSlider1.SayShort(huadongSlider1?.Value > 0);
    }

    public void huadongSlider2PointUp()
    {
        if (huadongSlider2?.Value < SandLow)
        {
            huadongSlider2.Card.Hide();
            ResetAnim("yanshi6");
            PlayFrom("yanshi6", 290 / Ignition);
            // The lamp goes and the phosphorus burns on, the balloon swelling: the caption tells it as it happens.
            SwitchAppTxt(TextBurning);
            return;
        }
        slider2OtherText.Show();
        huadongSlider2.SayShort(huadongSlider2?.Value < 1);
    }

    public void trrigerIn() => Highlight(tuopanFx, true);

    public void trrigerInR() => Highlight(tuopanFxR, true);

    // Each pan forgets only its own: a flask that brushed the right pan and rests on the left is on the left.
    public void trrigerOut() => Highlight(tuopanFx, false);

    public void trrigerOutR() => Highlight(tuopanFxR, false);

    /// <summary>The 200 g first, then the 20 g; any other is put back with a tip.</summary>
    public void toggleChanged(TestSolidMassToggleParam param)
    {
        // Switching a refused weight back off below also changes its toggle, and this line ignores
        // changes that do not put a weight on.
        if (!param.change)
            return;
        if (curSelectToggle.Count > 0)
        {
            if (!param.name.Contains("20", StringComparison.Ordinal))
            {
                param.toggle.IsOn = false;
                ShowTip(TipTwentyNext);
                return;
            }
            StartRoutine(fama20fang(param.toggle, param.name));
        }
        else
        {
            if (_isFangzhi200)
                return;
            if (!param.name.Contains("200", StringComparison.Ordinal))
            {
                param.toggle.IsOn = false;
                ShowTip(TipHeaviestFirst);
                return;
            }
            _isFangzhi200 = true;
            // The routine is timed to the clip, and the weight joins the list further down without
            // waiting for it.
            StartRoutine(fama200fang(param.toggle, param.name));
        }
        if (param.toggle is { } toggle)
            curSelectToggle.Add(toggle);
    }

    public IEnumerator<Wait> fama200fang(UIToggle? toggle, string name)
    {
        PlayFrom("yanshi5", 90 / FirstWeighing);
        enableAllToggle(false, false);
        // Waits while frames 90 to 125 play. With a clip of 2.6 seconds that is 0.35 seconds at
        // normal speed, or 0.7 at a speed of 0.5.
        yield return Wait.Seconds(FramesSeconds("yanshi5", FirstWeighing, 90, 125) / aniSpeed);
        // The weights are switched back on before this one is made non-interactable; in the other
        // order EnableAllToggle would skip it and leave it disabled.
        enableAllToggle(true, false);
        toggle?.Interactable = false;
        StopAnim("yanshi5");
    }

    public IEnumerator<Wait> fama20fang(UIToggle? toggle, string name)
    {
        PlayFrom("yanshi5", 150 / FirstWeighing);
        enableAllToggle(false, false);
        yield return Wait.Seconds(FramesSeconds("yanshi5", FirstWeighing, 150, 200) / aniSpeed);
        enableAllToggle(true, false);
        toggle?.Interactable = false;
        StopAnim("yanshi5");
        famahe?.Get<BalanceExtendUI>()?.close();
        famahe.Hide();
        slideryouma.Card.Show();
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void Dragstart()
    {
        if (InApp)
            dragTip.Hide();
        else
            drag?.Enabled = false;
    }

    /// <summary>On the left pan the flask is weighed; anywhere else it goes back for another try.</summary>
    private void dragEnd()
    {
        if (!InApp)
            return;
        // The left pan's highlight doubles as the record that the flask is over it, so it has to
        // be read before the highlights are cleared. The right pan's is not consulted.
        if (tuopanFx is { Enabled: true })
        {
            DragCollider?.Enabled = false;
            Highlights(false);
            drag?.Enabled = false;
            PlayOtherEffectMusic(RightSound);
            var clip = isFirstDrag ? "yanshi5" : "yanshi8";
            ResetAnim(clip);
            // On the first weighing, frame 60 leads to the cue at 70 that brings out the weights;
            // on the second, the clip runs to its end and opens the report.
            PlayFrom(clip, isFirstDrag ? 60 / FirstWeighing : 30 / SecondWeighing);
            return;
        }
        Highlights(false);
        // A miss returns the clip to the pose in which the drag was offered, and the drag stays
        // enabled for another try.
        if (isFirstDrag)
            setanitimeState("yanshi5", 30 / FirstWeighing * GetAnimLength("yanshi5"));
        else
            setanitimeState("yanshi8", 0);
        // The pose keys the flask at home, but a body at home is left where a drag put it: it is taken back by hand.
        if (drag?.Get<PanLoad>() is { } load)
            load.Node.LocalPosition = load.Home;
        PlayOtherEffectMusic(WrongSound);
        WrongTip(TipLeftPan);
    }

    private void PourSand()
    {
        btn_xisha.Hide();
        PlayAnim("yanshi4", aniSpeed);
    }

    private void MoveSand(float progress)
    {
        if (shaSlider.Card is not { Active: true })
            return;
        var from = curshaIndex == 0 ? 130 : 280;
        PoseFrames("yanshi4", Preparation, from, 20, 1 - progress);
        shaSlider.SayShort(false);
    }

    private void BringPhosphorus()
    {
        btn_honglin.Hide();
        PlayFrom("yanshi4", 535 / Preparation);
    }

    private void TipPhosphorus(float progress)
    {
        if (pslider.Card is not { Active: true })
            return;
        PoseFrames("yanshi4", Preparation, 760, 20, progress);
        pslider.SayShort(false);
    }

    private void FitGlassTube()
    {
        btn_bolibang.Hide();
        PlayFrom("yanshi4", 865 / Preparation);
    }

    private void OfferStopper()
    {
        StopAnim("yanshi4");
        PlayAnim("yanshi4_circle", 1);
        StopAnim("yanshi4_circle");
        xiangjiaoslider.Card.Show();
        // Frame 940 of this clip takes over from frame 940 of yanshi4, where the cue stopped it.
        setanitimeState("yanshi4_circle", 940 / Preparation * GetAnimLength("yanshi4_circle"));
    }

    private void PushStopper(float value)
    {
        if (xiangjiaoslider.Card is not { Active: true })
            return;
        xiangjiaoslider.SayShort(false);
        if (xiangjiaosliderIndex == 0)
            PoseFrames("yanshi4_circle", Preparation, 940, 20, value);
        else
            PoseFrames("yanshi4", Preparation, 1120, 20, value);
    }

    private void FitBalloon()
    {
        btn_qiqiu.Hide();
        ResetAnim("yanshi4");
        // Resumes past the cue at frame 960, which would otherwise show the balloon button again.
        PlayFrom("yanshi4", 965 / Preparation);
    }

    private void PushStopperHome()
    {
        StopAnim("yanshi4");
        if (!isNormal)
            WrongTip(TipNotFarEnough);
        // Set before the slider appears, so that its first movement already poses yanshi4 from
        // frame 1120 and its release is judged as the second push.
        xiangjiaosliderIndex = 1;
        xiangjiaoslider?.SetSilently(0);
        xiangjiaoslider.Card.Show();
    }

    private void OfferDrag() => OfferDrag(reportsText: true);

    private void OfferDrag(bool reportsText)
    {
        if (reportsText)
        {
            StopAnim("yanshi5");
            SwitchAppTxt(4);
        }
        dragTip.Show();
        drag?.Enabled = true;
        Highlights(false);
        DragCollider?.Enabled = true;
    }

    private void MoveRider(float value)
    {
        if (slideryouma.Card is not { Active: true })
            return;
        // The rider covers frames 200 to 240, so half way is frame 220; a full release plays on
        // from 240.
        PoseFrames("yanshi5", FirstWeighing, 200, 40, value);
        slideryouma.SayShort(false);
    }

    private void LightLamp()
    {
        btn_jiujingdeng.Hide();
        PlayAnim("yanshi6", aniSpeed);
    }

    private void ToTheFlame(float value)
    {
        if (huadongSlider1.Card is not { Active: true })
            return;
        PoseFrames("yanshi6", Ignition, 230, 20, value);
        huadongSlider1.SayShort(false);
    }

    private void FromTheFlame(float value)
    {
        if (huadongSlider2.Card is not { Active: true })
            return;
        // The value falls as the flask is drawn away, so it is inverted: at 0.25 the pose is frame
        // 285.
        PoseFrames("yanshi6", Ignition, 270, 20, 1 - value);
        huadongSlider2.SayShort(false);
    }

    private void Pause(string clip, SceneObject? next)
    {
        StopAnim(clip);
        next.Show();
    }

    private void Highlight(OutlineHighlight? pan, bool on)
    {
        if (InApp)
            pan?.Enabled = on;
    }

    private void Highlights(bool on)
    {
        // Unlike Highlight this does not check for the App step, so ClickApp can clear both pans
        // whatever the flag says.
        tuopanFx?.Enabled = on;
        tuopanFxR?.Enabled = on;
    }

    private void WrongTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip, false);

    private static void ShowTip(int tip) => OpenUIView(UIPanelName.TipPanel, tip);

    private void PlayFrom(string clip, float share) =>
        PlayAnimSetTime(clip, share * GetAnimLength(clip), aniSpeed, PlayMode.StopAll);

    /// <summary>Poses the clip at frame <paramref name="from"/> + <paramref name="frames"/> × the share.</summary>
    private void PoseFrames(string clip, float frameBase, float from, float frames, float share)
    {
        // Frames are turned into seconds of the clip. For a clip of 11.7 seconds on a base of
        // 1170, frames 130 to 150 are 1.3 to 1.5 seconds, and a share of 0.25 gives 1.35. The
        // share is not clamped.
        var length = GetAnimLength(clip);
        var start = length * from / frameBase;
        setanitimeState(clip, start + (length * (from + frames) / frameBase - start) * share);
    }

    /// <summary>
    /// Gives seconds at normal speed; the callers divide by aniSpeed to get the real wait.
    /// </summary>
    private float FramesSeconds(string clip, float frameBase, float from, float to) =>
        GetAnimLength(clip) * to / frameBase - GetAnimLength(clip) * from / frameBase;

    /// <summary>A cue at that share of the clip (or its end, for null) that acts only during the App step.</summary>
    private void AppCue(ClipPlayer? animation, string clip, float? share, Action action)
    {
        void During()
        {
            // Checked when the cue fires and not when it is registered, so a clip played in
            // another step passes its cues without effect.
            if (InApp)
                action();
        }
        if (share is { } at)
            animation?.AddClipCallback(clip, at * GetAnimLength(clip), During);
        else
            animation?.AddClipEndCallback(clip, During);
    }
}
