using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Properties of carbon dioxide, in two experiments of which the learner picks one: carbon dioxide poured onto two
/// candles on a stand in a beaker puts out the lower one first; shaken with water in a soft plastic bottle, it
/// dissolves and the bottle caves in. Each ends with the question of what it shows.
/// </summary>
public class PropertiesCarbonDioxideAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const float High = 0.95f;
    private const float Low = 0.05f;
    private const float SweepLow = 0.1f;
    private const float SweepHigh = 0.9f;
    private const float SliderMiddle = 0.5f;
    private const float ReportDelay = 3;
    private const float InitAngle = 150;
    private const int CandlesNeeded = 2;
    private const int TipChoose = 0;
    private const int TipWrongForCandles = 1;
    private const int TipWrongForBottle = 2;
    private const int TipCandleAway = 3;

    // App texts 5 to 9 say what to do at each step of the candles, where the Part's own texts say it only at the start
    // and at the pour.
    private const int TextStand = 5;
    private const int TextLight = 6;
    private const int TextBringJar = 7;
    private const int TextUncover = 8;
    private const int TextTip = 9;

    // App text 10 says to pour the water once the cap is off, where text 3 has asked only for the cap.
    private const int TextPourWater = 10;

    // App text 11 says to bring the tipped jar's mouth down to the rim, which the gas button does.
    private const int TextToRim = 11;

    public SceneObject? caozuoFlagObj;
    public SceneObject? selectScene;
    public UIButton? btn1,
        btn2;
    public UIButton? btn_pinggai;

    /// <summary>The objects of each experiment; the first of each says which one is shown.</summary>
    public SceneObject?[] shiyan1Objs = [],
        shiyan2Objs = [];

    public ArcSlider? shuiSlider;
    public SceneObject? shuiOtherText;
    public UISlider? pingSlider;
    public SceneObject? questionObj;
    public UIButton? answerOptionAbtn,
        answerOptionBbtn,
        answerOptionCbtn;

    /// <summary>The bottle has been shaken to its low end, and to its high end, since the slider was last let go.</summary>
    [RunState]
    public bool FlagA0,
        FlagA1;

    public UIButton? btn_tiejia;
    public UIButton? btn_huochai;
    public SceneObject? dragLazhuTip;
    public SceneObject?[] lazhuTargets = [];
    public SceneObject?[] lazhuAnis = [];
    public SceneObject?[] lazhuforMoveithTiejia = [];

    [RunState]
    public int dragCount;

    public float aniSpeed = 0.5f;
    public UISlider? slider1,
        slider2,
        slider3;
    public SceneObject? otherText1,
        otherText2,
        otherText3;
    public SceneObject? sliderText1,
        sliderText2,
        sliderText3;
    public UIButton? btn_co2;
    public ArcSlider? sliderCo2;
    public SceneObject? co2OtherText;

    [RunState]
    public bool hasAnswered;

    private bool InApp => caozuoFlagObj is { Active: true };

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        var animation = GetAnimation();
        Cue(animation, "yanshi5", 1.24995f, true, () => Pause("yanshi5", 3, btn_pinggai?.SceneObject));
        Cue(animation, "yanshi5", 3.5415251f, true, () => Pause("yanshi5", TextPourWater, shuiSlider.Card));
        Cue(animation, "yanshi5", 6.74973f, true, () => Pause("yanshi5", 4, pingSlider.Card));
        Cue(animation, "caozuoshui", null, true, () => questionObj.Show());
        Cue(
            animation,
            "caozuo1",
            2.9165862f,
            false,
            () =>
            {
                StopAnim("caozuo1");
                SetObjsActive(lazhuforMoveithTiejia, false);
                SetObjsActive(lazhuAnis, true);
                btn_huochai.Show();
                SayInApp(TextLight);
            }
        );
        Cue(
            animation,
            "caozuo1",
            8.333104f,
            false,
            () =>
            {
                Pause("caozuo1", null, slider1.Card);
                SayInApp(TextBringJar);
            }
        );
        Cue(
            animation,
            "caozuo1",
            null,
            false,
            () =>
            {
                sliderCo2.Card.Show();
                SwitchAppTxt(2);
            }
        );
        Cue(animation, "yanshi3", null, true, () => questionObj.Show());

        btn1?.AddListener(shiyan1);
        btn2?.AddListener(shiyan2);
        btn_pinggai?.AddListener(() => Resume(btn_pinggai, "yanshi5", 0.15f));
        btn_tiejia?.AddListener(() =>
        {
            btn_tiejia.Hide();
            PlayAnim("caozuo1", aniSpeed);
        });
        btn_huochai?.AddListener(() => Resume(btn_huochai, "caozuo1", 0.2413793f));
        btn_co2?.AddListener(() => Resume(btn_co2, "caozuo1", 0.8965517f));
        answerOptionAbtn?.AddListener(() =>
            Answer(answerOptionAbtn, shiyan1Objs.Length > 0 && shiyan1Objs[0] is { Active: true })
        );
        answerOptionBbtn?.AddListener(() => Answer(answerOptionBbtn, false));
        answerOptionCbtn?.AddListener(() =>
            Answer(answerOptionCbtn, shiyan2Objs.Length > 0 && shiyan2Objs[0] is { Active: true })
        );

        shuiSlider?.onValueChanged.Add(v =>
        {
            shuiSlider.SayShort(false);
            PoseShare("yanshi5", 0.425f + (0.485f - 0.425f) * v);
        });
        pingSlider?.AddListener(v =>
        {
            if (pingSlider.Card is not { Active: true })
                return;
            pingSlider.SayShort(false);
            PoseShaken(v);
            FlagA0 |= v <= SweepLow;
            FlagA1 |= v >= SweepHigh;
        });
        OnSlide(slider1, v => PoseShare("caozuo1", 0.6896552f + (0.7586207f - 0.6896552f) * v));
        OnSlide(slider2, v => PoseShare("caozuo1", 0.7586207f + (1 - v) * (0.82758623f - 0.7586207f)));
        OnSlide(slider3, v => PoseShare("caozuo1", 0.82758623f + (1 - v) * (0.8965517f - 0.82758623f)));
        sliderCo2?.onValueChanged.Add(v =>
        {
            sliderCo2.SayShort(false);
            PoseShare("yanshi3", (1 - v) * 0.6363636f);
        });
    }

    public override void ClickApp()
    {
        SendMsg(CommonCharacterEvent.ResetRotate);
        CancelCalls();
        StopRoutines();
        setanitimeState("Take 001", 0.072222225f * GetAnimLength("Take 001"));
        // Both experiments are on offer again, whichever was chosen before.
        SetObjsActive(shiyan1Objs, true);
        SetObjsActive(shiyan2Objs, true);
        selectScene.Show();
        btn_pinggai.Hide();
        OpenUIView(UIPanelName.TipPanel, TipChoose);
        shuiSlider.Card.Hide();
        shuiSlider?.Progress = 0;
        shuiOtherText.Show();
        SetObjsActive(
            [pingSlider.Card, questionObj, btn_tiejia?.SceneObject, btn_huochai?.SceneObject, dragLazhuTip],
            false
        );
        foreach (var option in (UIButton?[])[answerOptionAbtn, answerOptionBbtn, answerOptionCbtn])
            SetMarks(option, false, false);
        SetDrags(false, activeOnly: false);
        SetObjsActive(lazhuTargets, false);
        SetObjsActive(lazhuforMoveithTiejia, false);
        SetObjsActive(lazhuAnis, true);
        SetObjsActive([slider1.Card, slider2.Card, slider3.Card, sliderText1, sliderText2, sliderText3], false);
        SetObjsActive([otherText1, otherText2, otherText3], true);
        btn_co2.Hide();
        sliderCo2.Card.Hide();
        co2OtherText.Show();
        if (sliderCo2 is not null)
        {
            sliderCo2.initAngle = InitAngle;
            sliderCo2.Progress = 1;
        }
        slider1?.SetSilently(0);
        slider3?.SetSilently(1);
        slider2?.SetSilently(1);
        pingSlider?.SetSilently(SliderMiddle);
        FlagA0 = FlagA1 = false;
        foreach (var control in (ScriptComponent?[])[slider1, slider2, slider3, pingSlider, shuiSlider, sliderCo2])
            control.SayShort(false);
        dragCount = 0;
        SetClicks(true);
        hasAnswered = false;
    }

    /// <summary>The experiment not chosen was hidden; the Introduction and the Concept show both.</summary>
    protected override void OnLeave()
    {
        SetObjsActive(shiyan1Objs, true);
        SetObjsActive(shiyan2Objs, true);
    }

    public void shiyan1()
    {
        if (!InApp)
            return;
        SetObjsActive([selectScene], false);
        SetObjsActive(shiyan2Objs, false);
        SwitchAppTxt(1);
        dragLazhuTip.Show();
        SetObjsActive(lazhuTargets, true);
        CloseUIView(UIPanelName.TipPanel);
        SetDrags(true, activeOnly: true);
        foreach (var spot in (SceneObject?[])[.. lazhuTargets.Take(2), .. lazhuAnis.Take(2)])
            spot?.Node.Get<Collider>()?.Enabled = true;
        SetClicks(false);
    }

    public void shiyan2()
    {
        if (!InApp)
            return;
        CloseUIView(UIPanelName.TipPanel);
        SetObjsActive([selectScene], false);
        SetObjsActive(shiyan1Objs, false);
        PlayAnim("yanshi5", aniSpeed);
        SetClicks(false);
    }

    public void shuiSliderup()
    {
        if (shuiSlider?.Progress > High)
        {
            shuiSlider.Card.Hide();
            ResetAnim("yanshi5");
            PlayFrom("yanshi5", 0.485f);
            return;
        }
        shuiOtherText.Show();
        // Let go on its way, the knob is told to go on to the end.
        shuiSlider.SayShort(shuiSlider?.Progress > 0);
    }

    /// <summary>
    /// The bottle is shaken right down and right up before it is let go; else it starts again from the middle, upright
    /// as the slider is, and a shake that was begun is told to reach both ends.
    /// </summary>
    public void sliderUpL()
    {
        if (FlagA0 && FlagA1)
        {
            pingSlider.Card.Hide();
            ResetAnim("yanshi5");
            PlayAnim("caozuoshui");
            return;
        }
        var begun = FlagA0 || FlagA1 || pingSlider?.Value != SliderMiddle;
        FlagA0 = FlagA1 = false;
        pingSlider?.SetSilently(SliderMiddle);
        if (pingSlider.Card is { Active: true })
            PoseShaken(SliderMiddle);
        pingSlider.SayShort(begun);
    }

    public void slider1Up()
    {
        if (Next(slider1, slider1?.Value > High, slider2?.Card, slider1?.Value > 0))
            SayInApp(TextUncover);
    }

    public void slider2Up()
    {
        if (Next(slider2, slider2?.Value < Low, slider3?.Card, slider2?.Value < 1))
            SayInApp(TextTip);
    }

    public void slider3Up()
    {
        if (Next(slider3, slider3?.Value < Low, btn_co2?.SceneObject, slider3?.Value < 1))
            SayInApp(TextToRim);
    }

    public void co2Sliderup()
    {
        if (sliderCo2?.Progress < Low)
        {
            sliderCo2.Card.Hide();
            PlayFrom("yanshi3", 0.6363636f);
            return;
        }
        co2OtherText.Show();
        sliderCo2.SayShort(sliderCo2?.Progress < 1);
    }

    /// <summary>A candle has come onto a spot on the stand.</summary>
    public void triggerIn(SceneObject? spot)
    {
        this.Log("triggerIn");
        if (!InApp)
            return;
        dragCount++;
        PlayOtherEffectMusic(RightSound);
        if (dragCount != CandlesNeeded)
            return;
        SetObjsActive(lazhuforMoveithTiejia, true);
        SetObjsActive(lazhuAnis, false);
        SetDrags(false, activeOnly: false);
        SetObjsActive(lazhuTargets, false);
        // Both candles are on the stand: the tip to drag them has done its work.
        dragLazhuTip.Hide();
        btn_tiejia.Show();
        SwitchAppTxt(TextStand);
    }

    /// <summary>A candle was let go off the stand's steps and has gone back to the desk.</summary>
    public void candleAway()
    {
        if (!InApp)
            return;
        PlayOtherEffectMusic(WrongSound);
        OpenUIView(UIPanelName.TipPanel, TipCandleAway, false);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void Answer(UIButton? option, bool right)
    {
        if (hasAnswered)
            return;
        if (right)
        {
            hasAnswered = true;
            SetMarks(option, true, false);
            PlayOtherEffectMusic(RightSound);
            CallLater(over, ReportDelay);
            return;
        }
        SetMarks(option, false, true);
        PlayOtherEffectMusic(WrongSound);
        var candles = shiyan1Objs.Length > 0 && shiyan1Objs[0] is { Active: true };
        OpenUIView(UIPanelName.TipPanel, candles ? TipWrongForCandles : TipWrongForBottle, false);
    }

    private static void SetMarks(UIButton? option, bool right, bool error)
    {
        option?.Node.Child("right")?.SceneObject.Active = right;
        option?.Node.Child("error")?.SceneObject.Active = error;
    }

    private void SetDrags(bool enabled, bool activeOnly)
    {
        if (shiyan1Objs.Length > 0 && shiyan1Objs[0] is { } first)
            foreach (var drag in first.Node.AllBelow<DragGesture>(activeOnly))
                drag.Enabled = enabled;
    }

    private void SetClicks(bool enabled)
    {
        foreach (var click in Node.AllBelow<ClickModel>())
            click.Enabled = enabled;
    }

    private void Pause(string clip, int? text, SceneObject? next)
    {
        StopAnim(clip);
        if (text is { } index)
            SwitchAppTxt(index);
        next.Show();
    }

    private void Resume(UIButton? button, string clip, float share)
    {
        button.Hide();
        ResetAnim(clip);
        PlayFrom(clip, share);
    }

    /// <param name="moved">The handle stands off its start, so that a release short of the end is told.</param>
    private bool Next(UISlider? slider, bool? done, SceneObject? next, bool? moved)
    {
        if (done != true)
        {
            if (slider.Card is { Active: true })
                slider.SayShort(moved == true);
            return false;
        }
        slider.SayShort(false);
        slider.Card.Hide();
        next.Show();
        return true;
    }

    /// <summary>The cues of the candles' clip act in every step; their words belong to the exercise alone.</summary>
    private void SayInApp(int text)
    {
        if (InApp)
            SwitchAppTxt(text);
    }

    private static void OnSlide(UISlider? slider, Action<float> pose) =>
        slider?.AddListener(v =>
        {
            if (slider.Card is not { Active: true })
                return;
            slider.SayShort(false);
            pose(v);
        });

    private void PoseShaken(float value) => PoseShare("yanshi5", 0.8f + (1 - value) * (0.825f - 0.8f));

    private void PoseShare(string clip, float share) => setanitimeState(clip, share * GetAnimLength(clip));

    private void PlayFrom(string clip, float share) =>
        PlayAnimSetTime(clip, share * GetAnimLength(clip), aniSpeed, PlayMode.StopAll);

    private void Cue(ClipPlayer? animation, string clip, float? seconds, bool guarded, Action action)
    {
        void Act()
        {
            if (!guarded || InApp)
                action();
        }
        if (seconds is { } at)
            animation?.AddClipCallback(clip, at, Act);
        else
            animation?.AddClipEndCallback(clip, Act);
    }
}
