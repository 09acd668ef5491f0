using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Oxygen from a solid heated in a test tube. The concept runs the procedure in seven demonstrations; in the exercise
/// the learner runs it as a chain: the three pieces, the test for leaks, the reagent, the cotton, the tube's slope, the
/// lamp and its sweep, and the stopping order, whose wrong way round ends in a suck-back and a second try.
/// </summary>
public class GasProduceOfTwoSolidHotController : OpeningClipController
{
    /// <summary>The clip of each Concept step after the first.</summary>
    private static readonly string[] ConceptClips =
    [
        "",
        "yanshi2",
        "yanshi3",
        "yanshi4",
        "yanshi5",
        "yanshi6",
        "yanshi7",
    ];

    private const float Pace = 0.7f;
    private const float CheckDelay = 2;
    private const float Shrunk = 0.8f;
    private const float ShrinkSeconds = 0.7f;
    private const float HoldSeconds = 4.21f;
    private const float HoldCue = 9.542f;
    private const float AngleCue = 7.08305f;
    private const float LampCue = 8.75f;
    private const float OutOfWaterCue = 1.25f;
    private const int AngleSteps = 5;
    private const float StepOverDelay = 0.3f;
    private const float SweepFrom = 0.488372f;
    private const float SweepTo = 0.5116279f;
    private const float HeatingFrom = 0.5813953f;
    private const float LampOutFrom = 0.35574f;

    /// <summary>The stopping, the last Concept step, entered backwards only from the exercise.</summary>
    private const int LastStep = 6;
    private const float SweepLow = 0.1f;
    private const float SweepHigh = 0.9f;
    private const int TipChoose = 0;
    private const int TipHold = 1;
    private const int TipSuckBack = 2;
    private const int TipSweep = 3;
    private const int TipNotSulfur = 4;
    private const int TipNotPhosphorus = 5;
    private const int TipMouthDown = 6;

    /// <summary>The pictures of the test for leaks, at these times of "yanshi1".</summary>
    private static readonly float[] HoldPictures = [9.543f, 9.75f, 10, 10.5f, 11.5f, 12.5f];

    public SceneObject? startTag;
    public SceneObject? lightFx;
    public SceneObject? operateUI;

    /// <summary>Pieces can be chosen.</summary>
    [RunState]
    public bool isChooseState;

    public SceneObject? hand;

    /// <summary>The test tube, the glass tube and the stopper have been chosen.</summary>
    [RunState]
    public bool shiguanok,
        boliguanok,
        saiziok;

    public Sound? rightClip,
        errorClip;

    /// <summary>The card of the test for leaks: its picture, the ring that fills while it is held, and the hold control.</summary>
    public SceneObject? gifObj;

    public UIImage? gifImg;
    public UIImage? gifProgressImg;
    public Sprite[] gifImgs = [];

    /// <summary>The speed of "yanshi1" in the exercise.</summary>
    public float gifSpeed = 1;

    public UIButton? btn_kmn04,
        btn_s,
        btn_p,
        btn_mianhua;
    public SceneObject? btns;

    /// <summary>The card that sets the tube's slope, a picture for each step.</summary>
    public SceneObject? jiaoduObj;

    public UIImage? gifImg2;
    public Sprite[] gifImgs2 = [];

    /// <summary><see cref="downBtn"/> tilts the mouth a step further down, <see cref="upBtn"/> a step back.</summary>
    public UIButton? upBtn,
        downBtn;

    [RunState]
    public int luomuCurIndex;

    public UIButton? btn_jiujingdeng,
        btn_daoguan,
        btn_jiujingdeng2;

    /// <summary>Sweeps the lamp along the tube to warm it all over first.</summary>
    public UISlider? dengSlider;

    /// <summary>The sweep has reached the near end, and the far end, since it was last let go.</summary>
    [RunState]
    public bool Flag0,
        Flag1;

    private Tween? tweener;
    private TweenSequence? se;

    public UIButton? btn_refresh;

    private bool AllChosen => shiguanok && boliguanok && saiziok;

    protected override float StartPace => Pace;

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", Pace);
    }

    public override void ClickApp()
    {
        InitScene();
        isChooseState = true;
        ResetAllAnim();
        SetObjsActive([btn_daoguan, btn_refresh, btn_mianhua, btn_jiujingdeng, btn_jiujingdeng2], false);
        SetObjsActive([dengSlider.Card, jiaoduObj], false);
        SetObjsActive([btn_kmn04, btn_s, btn_p], true);
        operateUI.Show();
        OpenUIView(UIPanelName.TipPanel, TipChoose);
        PoseAtEnd("yanshi1Reset");
        (shiguanok, boliguanok, saiziok) = (false, false, false);
        ShowPicture(gifImg, gifImgs, 3);
        gifProgressImg?.Fill = 0;
        luomuCurIndex = 0;
        ShowPicture(gifImg2, gifImgs2, 0);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (!IsLaterConceptStepRight(state, progress))
            return;
        if (progress == 4)
            lightFx.Hide();
        ShowConceptStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (!IsLaterConceptStepLeft(state, progress))
            return;
        // Back from the exercise into the last step: the exercise's panel and its pointing hand go with it.
        operateUI.Hide();
        if (progress == 2)
            lightFx.Hide();
        // The exercise's pieces, once chosen, would let its cues act on the stopping demonstration: left for it, the
        // exercise is cleared as Concept clears it.
        if (progress is 3 or LastStep)
            InitScene();
        ShowConceptStep(progress);
    }

    /// <summary>Concept step 1 to 6: its clip from its pose, but step 3's, which carries on from the first step's.</summary>
    private void ShowConceptStep(int progress)
    {
        if (progress == 3)
        {
            PoseAtEnd("yanshi1Reset");
            PlayAnim("yanshi4", Pace);
        }
        else if (progress is >= 1 and < 7)
            Demonstrate(ConceptClips[progress]);
    }

    /// <summary>A piece of the apparatus: the choice is checked 2 s after the last right one.</summary>
    public void trueChoose(SceneObject piece)
    {
        if (!isChooseState)
            return;
        CancelCalls();
        hand.Hide();
        piece.Get<OutlineHighlight>()?.Enabled = true;
        switch (piece.Name)
        {
            case "shiguan3" or "shiguan2":
                shiguanok = true;
                break;
            case "boliguan1":
                boliguanok = true;
                break;
            case "shiguan_saizi1":
                saiziok = true;
                break;
        }
        CallLater(checkChoseok, CheckDelay);
        PlayOtherEffectMusic(rightClip);
    }

    /// <summary>A piece that the apparatus does not need shakes off, outlined, and the choosing goes on.</summary>
    public void errorChoose(SceneObject piece)
    {
        if (!isChooseState)
            return;
        hand.Hide();
        PlayOtherEffectMusic(errorClip);
        var outline = piece.Get<OutlineHighlight>();
        outline?.Enabled = true;
        piece.Node.KillTweens();
        piece
            .Node.TweenScale(Shrunk, ShrinkSeconds)
            .Then(() =>
            {
                piece.Node.TweenScale(1, ShrinkSeconds);
                outline?.Enabled = false;
            });
    }

    public void checkChoseok()
    {
        if (!AllChosen)
            return;
        OutlinesOff();
        isChooseState = false;
        PlayAnim("yanshi1", gifSpeed);
    }

    /// <summary>Held, the test for leaks runs on and its ring fills; let go, both wait.</summary>
    public void gifPdown()
    {
        SetAnimSpeed("yanshi1", gifSpeed);
        se?.Resume();
    }

    public void gifPup()
    {
        SetAnimSpeed("yanshi1", 0);
        se?.Pause();
    }

    /// <summary>The sweep counts only when one drag has reached both ends of the tube.</summary>
    public void sliderUp()
    {
        if (Flag0 && Flag1)
        {
            dengSlider.Card.Hide();
            ResetAnim("yanshi6");
            PlayAnimSetTime("yanshi6", GetAnimLength("yanshi6") * HeatingFrom, Pace, PlayMode.StopAll);
            return;
        }
        OpenUIView(UIPanelName.TipPanel, TipSweep, false);
        (Flag0, Flag1) = (false, false);
        // The next stroke starts where this one left the lamp: at an end, that end is reached already.
        MarkEnds(dengSlider?.Value ?? 0.5f);
    }

    public void stepover()
    {
        btn_jiujingdeng.Show();
        jiaoduObj.Hide();
        SwitchAppTxt(4);
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    protected override void BindCues()
    {
        dengSlider?.AddListener(SweepLamp);
        downBtn?.AddListener(TiltDown);
        upBtn?.AddListener(TiltUp);
        btn_kmn04?.AddListener(TakePermanganate);
        btn_s?.AddListener(() => RefuseReagent(btn_s, TipNotSulfur));
        btn_p?.AddListener(() => RefuseReagent(btn_p, TipNotPhosphorus));
        btn_mianhua?.AddListener(AddCotton);
        btn_jiujingdeng?.AddListener(LightLamp);
        btn_refresh?.AddListener(TryStoppingAgain);
        btn_jiujingdeng2?.AddListener(PutLampOut);
        btn_daoguan?.AddListener(TakeTubeOut);

        AddAnimEndEvent(
            "start",
            () =>
            {
                startTag.Show();
                PlayAnim("yanshi6Loop", Pace);
            }
        );
        AddAnimEndEvent("yanshi2", WhenAllChosen(() => btn_mianhua.Show()));
        AddAnimEndEvent(
            "caozuo_jiujing",
            () =>
            {
                OpenUIView(UIPanelName.TipPanel, TipSuckBack, false);
                btn_refresh.Show();
            }
        );
        AddAnimEndEvent("yanshi6", () => PlayAnim("yanshi6Loop", Pace));
        AddAnimEndEvent("yanshi7", WhenAllChosen(() => OpenUIView(UIPanelName.ShowPanel)));
        AddAnimEvent(
            "yanshi7",
            OutOfWaterCue,
            WhenAllChosen(() =>
            {
                StopAnim("yanshi7");
                btn_jiujingdeng2.Show();
            })
        );
        AddAnimEndEvent(
            "yanshi6",
            WhenAllChosen(() =>
            {
                SwitchAppTxt(5);
                SetObjsActive([btn_daoguan, btn_jiujingdeng2], true);
            })
        );
        AddAnimEndEvent("yanshi3", WhenAllChosen(() => PlayAnim("yanshi5", Pace)));
        AddAnimEndEvent(
            "yanshi1",
            WhenAllChosen(() =>
            {
                gifObj.Hide();
                btns.Show();
                SwitchAppTxt(2);
            })
        );
        AddAnimEvent("yanshi1", HoldCue, WhenAllChosen(StartHolding));
        AddAnimEvent(
            "yanshi5",
            AngleCue,
            WhenAllChosen(() =>
            {
                SetAnimSpeed("yanshi5", 0);
                jiaoduObj.Show();
                SwitchAppTxt(3);
            })
        );
        AddAnimEvent("yanshi6", LampCue, WhenAllChosen(OpenSweep));
        for (var i = 0; i < HoldPictures.Length; i++)
        {
            var picture = i;
            AddAnimEvent("yanshi1", HoldPictures[i], WhenAllChosen(() => ShowPicture(gifImg, gifImgs, picture)));
        }
        AddAnimEndEvent("yanshi4", () => lightFx.Show());
    }

    protected override void Destroy()
    {
        se?.Kill();
        RemoveAnimAllEvent();
    }

    /// <summary>
    /// The common reset. It also forgets the pieces chosen, so that the demonstrations, which share the exercise's
    /// clips, run through without its pauses and captions once the learner has left it.
    /// </summary>
    protected override void InitScene()
    {
        isChooseState = false;
        (shiguanok, boliguanok, saiziok) = (false, false, false);
        SetObjsActive([btns, gifObj, startTag, operateUI, lightFx], false);
        hand.Show();
        StopAllAnim();
        StopRoutines();
        CancelCalls();
        se?.Kill();
        se = null;
        OutlinesOff();
    }

    private void OutlinesOff()
    {
        foreach (var outline in Node.AllBelow<OutlineHighlight>())
            outline.Enabled = false;
    }

    private void Demonstrate(string clip)
    {
        PoseAtEnd("yanshi1Reset");
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, Pace);
    }

    private void StartHolding()
    {
        SetAnimSpeed("yanshi1", 0);
        gifObj.Show();
        SwitchAppTxt(1);
        se?.Kill();
        // Linear, so that the ring keeps pace with the clip that it stands for.
        tweener = gifProgressImg?.TweenFill(1, HoldSeconds / gifSpeed).Eased(Ease.Linear);
        se = new TweenSequence();
        se.Add(tweener);
        se.Owner(this);
        se.Pause();
        OpenUIView(UIPanelName.TipPanel, TipHold);
    }

    /// <summary>A reagent that gives no oxygen goes from the choice, and the learner is told why.</summary>
    private void RefuseReagent(UIButton? reagent, int tip)
    {
        reagent.Hide();
        OpenUIView(UIPanelName.TipPanel, tip, false);
    }

    private void TakePermanganate()
    {
        CloseUIView(UIPanelName.TipPanel);
        btn_kmn04.Hide();
        btns.Hide();
        PlayAnim("yanshi2", 1);
    }

    private void AddCotton()
    {
        btn_mianhua.Hide();
        PlayAnim("yanshi3", 1);
    }

    private void TiltDown()
    {
        if (luomuCurIndex > gifImgs2.Length - 2)
            return;
        CloseUIView(UIPanelName.TipPanel);
        luomuCurIndex++;
        ShowAngle();
        if (luomuCurIndex != AngleSteps)
            return;
        setanitimeState("yanshi6", 0);
        CallLater(stepover, StepOverDelay);
    }

    private void TiltUp()
    {
        // At the top of its slope the mouth goes no higher, and it should point down: the learner is told why.
        if (luomuCurIndex <= 0)
        {
            OpenUIView(UIPanelName.TipPanel, TipMouthDown);
            return;
        }
        luomuCurIndex--;
        ShowAngle();
    }

    private void ShowAngle()
    {
        ShowPicture(gifImg2, gifImgs2, luomuCurIndex);
        var length = GetAnimLength("yanshi5");
        setanitimeState("yanshi5", length * 0.85f + length * 0.15f / AngleSteps * luomuCurIndex);
    }

    private void LightLamp()
    {
        btn_jiujingdeng.Hide();
        PlayAnim("yanshi6", 1);
    }

    private void OpenSweep()
    {
        StopAnim("yanshi6");
        dengSlider?.SetSilently(0.5f);
        PoseSweep(0.5f);
        dengSlider.Card.Show();
        (Flag0, Flag1) = (false, false);
    }

    private void SweepLamp(float value)
    {
        PoseSweep(value);
        MarkEnds(value);
    }

    private void MarkEnds(float value)
    {
        if (value <= SweepLow)
            Flag0 = true;
        if (value >= SweepHigh)
            Flag1 = true;
    }

    private void PoseSweep(float value)
    {
        var length = GetAnimLength("yanshi6");
        setanitimeState("yanshi6", length * SweepFrom + (length * SweepTo - length * SweepFrom) * value);
    }

    private void TakeTubeOut()
    {
        SetObjsActive([btn_daoguan, btn_jiujingdeng2], false);
        PlayAnim("yanshi7", 1);
    }

    /// <summary>Put out while the tube still dips in the water, the water is sucked back; else the lamp goes out.</summary>
    private void PutLampOut()
    {
        if (btn_daoguan is { SceneObject.Active: true })
        {
            PlayAnim("caozuo_jiujing", 0.5f);
            SetObjsActive([btn_daoguan, btn_jiujingdeng2], false);
            return;
        }
        btn_jiujingdeng2.Hide();
        ResetAnim("yanshi7");
        PlayAnimSetTime("yanshi7", GetAnimLength("yanshi7") * LampOutFrom, 1, PlayMode.StopAll);
    }

    private void TryStoppingAgain()
    {
        btn_refresh.Hide();
        SetObjsActive([btn_jiujingdeng2, btn_daoguan], true);
        CloseUIView(UIPanelName.TipPanel);
        setanitimeState("caozuo_jiujing", 0);
        PoseAtEnd("yanshi6");
    }

    private Action WhenAllChosen(Action action) =>
        () =>
        {
            if (AllChosen)
                action();
        };

    private static void ShowPicture(UIImage? image, Sprite[] pictures, int index)
    {
        if (image is not null && index >= 0 && index < pictures.Length)
            image.Sprite = pictures[index];
    }
}
