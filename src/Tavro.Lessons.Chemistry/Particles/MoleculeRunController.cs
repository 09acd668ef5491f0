using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Molecules in motion: phenolphthalein solution turned red by concentrated ammonia, first by drops and then across the
/// air under a large beaker. In the exercise the learner pours water twice, adds phenolphthalein in two pairs of drops,
/// stirs each beaker three turns, drips the ammonia twice and covers the beakers.
/// </summary>
public class MoleculeRunController : ChemistryCharacterBase
{
    private const float IntroduceDelay = 2.7f;
    private const float MessageSeconds = 4;
    private const float PouredFar = 0.9f;
    private const float TopOfTurn = 0.98f;
    private const float TopMargin = 0.05f;
    private const float MiddleLow = 0.4f;
    private const float MiddleHigh = 0.7f;
    private const int TurnsNeeded = 3;
    private const float FillSeconds = 0.5f;
    private const float DropSpeed = 0.3f;
    private const float DripSpeed = 0.2f;
    private const float DripWaits = 5;
    private const float ReportDelay = 5;
    private const float RedDelay = 4;
    private const float SlowClipDelay = 14.6f;
    private const float NarrationPauseAfter = 3.4f;

    /// <summary>A pour's stream stops this long after its knob last moved, as the water in the beaker does.</summary>
    private const float StreamStill = 0.2f;

    /// <summary>The standing hints of the two slides, which give way to the red line when a slide is let go short.</summary>
    private const string DripHint = "dripHint",
        CoverHint = "coverHint";

    /// <summary>Said to a press of the bulb made while a pair's second drop falls.</summary>
    public const string PairDone = "That beaker has its two drops. Wait for the dropper to move on.";

    public UIButton? _dengpaoBtn;
    public SceneObject? _dengpaoMsg;
    public SceneObject? shiyanqicai2;
    public OutlineHighlight? fentaiFx,
        anshuiFx;
    public FadeColor2? fade1,
        fade2;
    public FadeColor3? fade3;
    public SceneObject? tag;
    public SceneObject? shaobeiAShuiF;
    public View? shaobeiAMr;
    public Material?[] shaobeiAMs = [];
    public SceneObject? operateUI;
    public UIButton? shuiBtn,
        fentaiBtn,
        xiangjiaoBtn,
        bolibangBtn,
        anshuiBtn;
    public ArcSlider? daoshui1Circle,
        daoshui2Circle;
    public CircleSlider? jiaoban1Circle,
        jiaoban2Circle;
    public UISlider? anshuiSlide,
        shaobeiSlide;

    [RunState]
    public int _dijiaCount;

    [RunState]
    public int _jianbanCount;

    [RunState]
    public int _anshuidijiaCount;

    [RunState]
    public Color color2;

    public UIImage? dijiaImg,
        jiaobanImg1,
        jiaobanImg2;
    public SceneObject? daoshui1ShaobeiText,
        daoshui2ShaobeiText;

    /// <summary>The water that falls from the bottle while a pouring dial is turned.</summary>
    public SceneObject? waterStream;

    /// <summary>The ammonia's card says how many drips are still to go: both at first, then the one into B.</summary>
    public SceneObject? twoDripsToGo,
        oneDripToGo;

    [RunState]
    public bool slideflag1 = true,
        slideflag2 = true;

    /// <summary>The bulb was pressed while the first drop of a pair fell: the second follows once it has.</summary>
    [RunState]
    public bool pressWaiting;

    private LiquidBody? RedLiquid => fade2?.water;

    private string DripClip => _anshuidijiaCount > 0 ? "dijiaanshui1" : "dijiaanshui";

    protected override void OnStart()
    {
        color2 = RedLiquid?.DeepColor ?? default;
        _dengpaoBtn?.AddListener(() =>
        {
            CancelCall(hideMsg);
            _dengpaoMsg.Show();
            CallLater(hideMsg, MessageSeconds);
        });
        shaobeiSlide?.AddListener(shaobeiSlideM);
        shaobeiSlide?.Get<PingPongSlider>()?.onPointerUp.Add(shaobeiSlideUp);
        daoshui1Circle?.onValueChanged.Add(daoshui1Slide);
        daoshui1Circle?.onPointerUp.Add(() => PourReleased(daoshui1Circle, "daoshui1", daoshui1ShaobeiText));
        daoshui2Circle?.onValueChanged.Add(daoshui2Slide);
        daoshui2Circle?.onPointerUp.Add(() => PourReleased(daoshui2Circle, "daoshui2", daoshui2ShaobeiText));
        jiaoban1Circle?.onValueChanged.Add(jiaoban1Slide);
        jiaoban1Circle?.onPointerUp.Add(() => StirReleased(jiaoban1Circle, "jiaoban1over"));
        jiaoban2Circle?.onValueChanged.Add(jiaoban2Slide);
        jiaoban2Circle?.onPointerUp.Add(() => StirReleased(jiaoban2Circle, "jiaoban2over"));
        PlayOnClick(shuiBtn, "caozuo1");
        PlayOnClick(fentaiBtn, "caozuo2");
        xiangjiaoBtn?.AddListener(dijiaAction);
        bolibangBtn?.AddListener(bolibangClick);
        PlayOnClick(anshuiBtn, "caozuo4");

        AddAnimEvent("yanshi1", 17.9f, () => fade1?.reStart());
        AddAnimEndEvent("caozuo1", () => daoshui1Circle.Card.Show());
        AddAnimEndEvent("caozuo2", () => xiangjiaoBtn.Show());
        AddAnimEndEvent("dijia1_0", PressAfterDrop);
        AddAnimEndEvent("dijia2_0", PressAfterDrop);
        AddAnimEndEvent("daoshui1over", () => daoshui2Circle.Card.Show());
        AddAnimEndEvent(
            "daoshui2over",
            () =>
            {
                SwitchAppTxt(1);
                fentaiBtn.Show();
            }
        );
        AddAnimEndEvent(
            "dijia1",
            () =>
            {
                if (_dijiaCount == 2)
                    PlayAnim("dijia1over");
            }
        );
        AddAnimEndEvent(
            "dijia2",
            () =>
            {
                if (_dijiaCount == 4)
                    PlayAnim("dijia2over");
            }
        );
        AddAnimEndEvent(
            "dijia1over",
            () =>
            {
                dijiaImg?.Fill = 0;
                xiangjiaoBtn.Show();
            }
        );
        AddAnimEndEvent(
            "dijia2over",
            () =>
            {
                bolibangBtn.Show();
                SwitchAppTxt(2);
            }
        );
        AddAnimEndEvent("caozuo3", () => jiaoban1Circle.Card.Show());
        AddAnimEndEvent("jiaoban1over", () => jiaoban2Circle.Card.Show());
        AddAnimEndEvent(
            "jiaoban2over",
            () =>
            {
                SwitchAppTxt(3);
                anshuiBtn.Show();
            }
        );
        AddAnimEndEvent("caozuo4", () => anshuiSlide.Card.Show());
        AddAnimEndEvent("dijiaanshuiOver", () => anshuiSlide.Card.Show());
        AddAnimEndEvent("caozuo5", () => shaobeiSlide.Card.Show());
        AddAnimEndEvent(
            "shaobeiMoveOver",
            () =>
            {
                PlayAnim("end");
                fade3?.reStart();
                StartRoutine(Report);
            }
        );
        InitScene();
    }

    protected override void OpenAnimEnd()
    {
        setanitimeState("yanshi1Reset", GetAnimLength("yanshi1Reset"));
        CallLater(ClickIntroduce, IntroduceDelay);
    }

    protected override void Destroy() => RemoveAnimAllEvent();

    /// <summary>The complete reset: colours, step objects, clips, routines and delayed calls back to the start.</summary>
    public void InitScene()
    {
        RedLiquid?.DeepColor = color2;
        SetObjsActive([operateUI, shiyanqicai2, _dengpaoBtn?.SceneObject, tag], false);
        fentaiFx?.Enabled = false;
        anshuiFx?.Enabled = false;
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        setanitimeState("yanshi1", 0);
        CancelCalls();
        fade1?.resetColor();
        fade2?.resetColor();
        fade3?.resetColor();
        _dengpaoMsg.Hide();
    }

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi1Reset");
        StartRoutine(Highlights);
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", 0.6f);
        DemonstrationLiquid();
    }

    /// <summary>Beaker A holds the demonstration's liquid, which the exercise swaps for its own.</summary>
    private void DemonstrationLiquid()
    {
        shaobeiAShuiF.Show();
        if (shaobeiAMr is not null && shaobeiAMs.Length > 0)
            shaobeiAMr.Material = shaobeiAMs[0] ?? shaobeiAMr.Material;
    }

    public override void ClickApp()
    {
        InitScene();
        PoseAtEnd("yanshi1Reset");
        SetObjsActive([daoshui1ShaobeiText, daoshui2ShaobeiText, operateUI], true);
        shuiBtn.Show();
        SetObjsActive([fentaiBtn, xiangjiaoBtn, bolibangBtn, anshuiBtn], false);
        SetObjsActive([anshuiSlide.Card, shaobeiSlide.Card], false);
        twoDripsToGo.Show();
        oneDripToGo.Hide();
        shaobeiAShuiF.Hide();
        if (shaobeiAMr is not null && shaobeiAMs.Length > 1)
            shaobeiAMr.Material = shaobeiAMs[1] ?? shaobeiAMr.Material;
        daoshui1Circle?.Init();
        daoshui2Circle?.Init();
        jiaoban1Circle?.Init();
        jiaoban2Circle?.Init();
        anshuiSlide?.SetSilently(0);
        shaobeiSlide?.SetSilently(0);
        SetObjsActive([daoshui1Circle.Card, daoshui2Circle.Card, jiaoban1Circle.Card, jiaoban2Circle.Card], false);
        _dijiaCount = _jianbanCount = _anshuidijiaCount = 0;
        foreach (var gauge in (UIImage?[])[dijiaImg, jiaobanImg1, jiaobanImg2])
            gauge?.Fill = 0;
        slideflag1 = slideflag2 = true;
        pressWaiting = false;
        daoshui1Circle.SayShort(false);
        daoshui2Circle.SayShort(false);
        SayShort(anshuiSlide, DripHint, false);
        SayShort(shaobeiSlide, CoverHint, false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
        {
            ClickApp();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                fade1?.reStart();
                PoseAtEnd("yanshi2Reset");
                PlayAnim("yanshi2");
                break;
            case 2:
                PoseAtEnd("yanshi2");
                StartRoutine(Redden);
                break;
            case 3:
                Restore();
                StopRoutines();
                fade2?.resetColor();
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4", 0.5f);
                StartRoutine(Redden);
                tag.Show();
                break;
            case 4:
                Comparison();
                break;
        }
    }

    /// <summary>The last concept step: beaker D beside the covered pair, the comparison run slowly.</summary>
    private void Comparison()
    {
        shiyanqicai2.Show();
        StopRoutines();
        tag.Hide();
        PoseAtEnd("yanshi5Reset");
        StartRoutine(SlowClip);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
        {
            ClickIntroduce();
            return;
        }
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                ClickConcept();
                break;
            case 1:
                Restore();
                StopRoutines();
                fade2?.resetColor();
                PoseAtEnd("yanshi2Reset");
                PlayAnim("yanshi2");
                break;
            case 2:
                tag.Hide();
                StopRoutines();
                fade2?.resetColor();
                PoseAtEnd("yanshi2Reset");
                PoseAtEnd("yanshi2");
                StartRoutine(Redden);
                break;
            case 4:
                // Back from the exercise: its controls go and the bench is set as the step before left it, A red.
                InitScene();
                DemonstrationLiquid();
                fade2?.reStart();
                if (RedLiquid is { } liquid)
                    liquid.DeepColor = new Color(1, 0, 0, liquid.DeepColor.A);
                Comparison();
                break;
            case 3:
                Restore();
                _dengpaoBtn.Hide();
                StopRoutines();
                shiyanqicai2.Hide();
                fade2?.resetColor();
                PoseAtEnd("yanshi4Reset");
                PlayAnim("yanshi4", 0.5f);
                StartRoutine(Redden);
                tag.Show();
                break;
        }
    }

    public void hideMsg() => _dengpaoMsg.Hide();

    public void daoshui1Slide(float v) => Pour(daoshui1Circle, "daoshui1", v);

    public void daoshui2Slide(float v) => Pour(daoshui2Circle, "daoshui2", v);

    /// <summary>The glass rod is taken up, to stir.</summary>
    public void bolibangClick()
    {
        bolibangBtn.Hide();
        PlayAnim("caozuo3");
    }

    /// <summary>
    /// Each press of the bulb lets a drop fall; two make a pair, and a pair fills the gauge. A press while the first drop
    /// of a pair falls lets the second fall after it; one while the second falls is told that the pair is in.
    /// </summary>
    public void dijiaAction()
    {
        if (IsPlaying("dijia1_0") || IsPlaying("dijia2_0"))
        {
            pressWaiting = true;
            return;
        }
        if (IsPlaying("dijia1") || IsPlaying("dijia2"))
        {
            OpenUIView(UIPanelName.TipPanel, PairDone, false);
            return;
        }
        Drop();
    }

    private void PressAfterDrop()
    {
        if (!pressWaiting)
            return;
        pressWaiting = false;
        Drop();
    }

    private void Drop()
    {
        _dijiaCount++;
        switch (_dijiaCount)
        {
            case 1:
                PlayAnim("dijia1_0", DropSpeed);
                dijiaImg?.TweenFill(0.5f, FillSeconds);
                break;
            case 2:
                PlayAnim("dijia1", DropSpeed);
                dijiaImg?.TweenFill(1, FillSeconds).Then(() => xiangjiaoBtn.Hide());
                break;
            case 3:
                PlayAnim("dijia2_0", DropSpeed);
                dijiaImg?.TweenFill(0.5f, FillSeconds);
                break;
            case 4:
                PlayAnim("dijia2", DropSpeed);
                dijiaImg?.TweenFill(1, FillSeconds).Then(() => xiangjiaoBtn.Hide());
                break;
            default:
                PlayAnim("dijia2", DropSpeed);
                break;
        }
    }

    public void jiaoban1Slide(float v)
    {
        Debuger.Log(v);
        Stir("jiaoban1", v, jiaobanImg1, ref slideflag1);
    }

    public void jiaoban2Slide(float v) => Stir("jiaoban2", v, jiaobanImg2, ref slideflag2);

    /// <summary>The ammonia's slider: a drip is done when it reaches the end.</summary>
    public void anshuiSlideM(float v)
    {
        if (anshuiSlide.Card is not { Active: true })
            return;
        setanitimeState(DripClip, GetAnimLength(DripClip) * v);
        if (v > 0)
            SayShort(anshuiSlide, DripHint, false);
        if (v != 1)
            return;
        anshuiSlide.Card.Hide();
        _anshuidijiaCount++;
        DripDone();
    }

    /// <summary>
    /// Let go short of the end, it snaps back; at the end, the drip runs by itself. A release after the drag has
    /// already finished the drip (its card is gone) does nothing more.
    /// </summary>
    public void anshuiSlideUp()
    {
        if (anshuiSlide is null || anshuiSlide.Card is not { Active: true })
            return;
        if (anshuiSlide.Value != 1)
        {
            // The dropper's bulb comes back up with the slider, and the card says to go all the way.
            SayShort(anshuiSlide, DripHint, anshuiSlide.Value > 0);
            anshuiSlide.SetSilently(0);
            setanitimeState(DripClip, 0);
            return;
        }
        anshuiSlide.Card.Hide();
        StartRoutine(Drip);
    }

    public void shaobeiSlideM(float v)
    {
        if (shaobeiSlide.Card is not { Active: true })
            return;
        setanitimeState("shaobeiMove", GetAnimLength("shaobeiMove") * v);
        SayShort(shaobeiSlide, CoverHint, false);
        if (v != 1)
            return;
        shaobeiSlide.Card.Hide();
        PlayAnim("shaobeiMoveOver");
    }

    /// <summary>Let go part way, the large beaker waits in the hand and the card says to go all the way.</summary>
    public void shaobeiSlideUp()
    {
        if (shaobeiSlide is { Card.Active: true, Value: > 0 and < 1 })
            SayShort(shaobeiSlide, CoverHint, true);
    }

    /// <summary>The red line of a slide let go short stands in the place of its standing hint, which says the same.</summary>
    private static void SayShort(UISlider? slide, string hint, bool shown)
    {
        slide.SayShort(shown);
        slide.Hint(hint, !shown);
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void PlayOnClick(UIButton? button, string clip) =>
        button?.AddListener(() =>
        {
            button.Hide();
            PlayAnim(clip);
        });

    /// <summary>The knob tips the bottle; water runs from it only while the knob turns, as the beaker fills.</summary>
    private void Pour(ArcSlider? dial, string clip, float v)
    {
        setanitimeState(clip, GetAnimLength(clip) * v);
        dial.SayShort(false);
        CancelCall(StopStream);
        CallLater(StopStream, StreamStill);
    }

    private void StopStream() => waterStream.Hide();

    private void PourReleased(ArcSlider? dial, string clip, SceneObject? hint)
    {
        CancelCall(StopStream);
        if (dial?.Progress >= PouredFar)
        {
            PoseAtEnd(clip);
            dial.Card.Hide();
            PlayAnim(clip + "over");
            return;
        }
        StopStream();
        hint.Show();
        dial.SayShort(dial?.Progress > 0);
    }

    private void Stir(string clip, float v, UIImage? gauge, ref bool passedTop)
    {
        setanitimeState(clip, GetAnimLength(clip) * v);
        if (MathF.Abs(v - TopOfTurn) < TopMargin && !passedTop)
        {
            _jianbanCount++;
            gauge?.TweenFill((float)_jianbanCount / TurnsNeeded, FillSeconds);
            passedTop = true;
        }
        if (v is > MiddleLow and < MiddleHigh)
            passedTop = false;
    }

    private void StirReleased(CircleSlider? dial, string then)
    {
        if (_jianbanCount < TurnsNeeded)
        {
            OpenUIView(UIPanelName.TipPanel, StirTurns.StirOn(TurnsNeeded, _jianbanCount), false);
            return;
        }
        dial.Card.Hide();
        PlayAnim(then);
        _jianbanCount = 0;
    }

    private void DripDone()
    {
        if (_anshuidijiaCount == 1)
        {
            twoDripsToGo.Hide();
            oneDripToGo.Show();
            anshuiSlide?.SetSilently(0);
            PlayAnim("dijiaanshuiOver");
            return;
        }
        SwitchAppTxt(4);
        PlayAnim("caozuo5");
    }

    private IEnumerator<Wait> Drip()
    {
        var clip = DripClip;
        PlayAnim(clip, DripSpeed);
        yield return Wait.Seconds(DripWaits * GetAnimLength(clip));
        _anshuidijiaCount++;
        DripDone();
    }

    private IEnumerator<Wait> Highlights()
    {
        yield return Wait.Seconds(17);
        fentaiFx?.Enabled = true;
        yield return Wait.Seconds(0.8f);
        fentaiFx?.Enabled = false;
        yield return Wait.Seconds(0.2f);
        anshuiFx?.Enabled = true;
        yield return Wait.Seconds(1.392f);
        anshuiFx?.Enabled = false;
    }

    /// <summary>After a while the phenolphthalein solution turns red.</summary>
    private IEnumerator<Wait> Redden()
    {
        yield return Wait.Seconds(RedDelay);
        fade2?.reStart();
        if (RedLiquid is { } liquid)
            liquid.DeepColor = new Color(1, 0, 0, liquid.DeepColor.A);
    }

    /// <summary>The comparison runs slowly while the narration waits for it.</summary>
    private IEnumerator<Wait> SlowClip()
    {
        yield return Wait.Seconds(SlowClipDelay);
        PlayAnim("yanshi5", 0.5f);
        yield return Wait.Seconds(NarrationPauseAfter);
        PauseUIEffectMusic();
        yield return Wait.Seconds(2 * GetAnimLength("yanshi5") - NarrationPauseAfter);
        _dengpaoBtn.Show();
        PlayAnim("yanshi5_1", 0.5f);
        UnpauseUIEffectMusic();
    }

    private IEnumerator<Wait> Report()
    {
        yield return Wait.Seconds(ReportDelay);
        over();
    }

    private void Restore() => RedLiquid?.DeepColor = color2;

    private void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
