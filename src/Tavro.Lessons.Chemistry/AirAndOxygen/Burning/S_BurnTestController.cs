using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Sulfur burning in oxygen. Concept shows the apparatus part by part, sulfur burning faintly blue in air and brightly
/// blue-violet in oxygen, and the word equation; in the exercise the learner spoons the sulfur, lights it, lowers it
/// slowly into the jar of oxygen and completes the word equation on two wheels.
/// </summary>
public class S_BurnTestController : ChemistryCharacterBase
{
    private const string Sulfur = "硫";
    private const string SulfurDioxide = "二氧化硫";
    private const float Spooned = 0.9f;
    private const float Bottom = 10;
    private const float Top = 2;
    private const float TooFast = 1.5f;
    private const float FlameChangeDelay = 7;
    private const float EquationDelay = 2;
    private const float HandsAgain = 0.1f;
    private const float MarkSeconds = 0.5f;
    private const float ReportDelay = 3;
    private const int TipTooFast = 0;
    private const int TipInAir = 1;
    private const int TipTurnRight = 2;
    private const int TipWrongReactant = 3;
    private const int TipWrongProduct = 4;

    /// <summary>A knob moved no further than this was only touched, not let go short of its end.</summary>
    private const float Touched = 0.05f;

    /// <summary>Each highlight of the first Concept step, after its wait.</summary>
    private static readonly float[] HighlightWaits = [8.9f, 1.1f, 0.7f, 1.3f, 1, 1.1f, 1.2f];

    public SceneObject? operateUI;
    public SceneObject?[] hands = [];
    public UIButton? btn1,
        btn2;
    public ArcSlider? slider;
    public UISlider? slider2;
    public OutlineHighlight? fx1,
        fx2,
        fx3,
        fx4,
        fx5,
        fx6;
    public SceneObject? fire_huochai,
        fire_deng,
        fire_S,
        fire_S_2;
    public SceneObject? gongshiFream;
    public SceneObject? biaoqianzuo,
        biaoqianzhong;
    public SceneObject? gongshi;
    public ChemistryItemCheck? check1,
        check2;
    public UIImage? rightImg;
    public SceneObject? yaoText;
    public SceneObject?[] gongshiTrueChoose = [];
    public SceneObject? jiqipingText;
    public UIImage? shaobeiImg;

    [RunState]
    public bool mSlideFlag2;

    [RunState]
    public float mSliderLastV;

    /// <summary>The last time the spoon stood at the top of the jar, at 2 or less.</summary>
    [RunState]
    public float startTime;

    [RunState]
    public bool mgongshiFlag;

    /// <summary>The wheel whose wrong substance the tip is telling, if it is.</summary>
    private ChemistryItemCheck? _told;

    /// <summary>The wheels turned in this run: one still on its first row is no answer yet.</summary>
    private readonly HashSet<ChemistryItemCheck> _turned = [];

    private OutlineHighlight?[] Highlights => [fx1, fx2, fx3, fx4, fx5, fx6];

    private SceneObject? BarCard => shaobeiImg?.Node.Parent?.SceneObject;

    protected override void OnStart()
    {
        if (check1?.mListView is { } first)
            first.Snapped = (_, _) => Xuanzechecked(check1);
        if (check2?.mListView is { } second)
            second.Snapped = (_, _) => Xuanzechecked(check2);
        slider?.onPointerUp.Add(yaoSlideUp);
        slider?.onValueChanged.Add(p => setanitimeState("quyao", p * GetAnimLength("quyao")));
        slider2?.AddListener(Lower);
        btn1?.AddListener(() =>
        {
            btn1.Hide();
            PlayAnim("quyaoPre");
        });
        btn2?.AddListener(() =>
        {
            btn2.Hide();
            PlayAnim("dianran");
        });
        AddAnimEndEvent("quyaoPre", () => slider.Card.Show());
        AddAnimEndEvent(
            "quyaoAfter",
            () =>
            {
                btn2.Show();
                SwitchAppTxt(1);
            }
        );
        AddAnimEndEvent(
            "dianran",
            () =>
            {
                SetObjsActive([slider2.Card, BarCard], true);
                SwitchAppTxt(2);
                biaoqianzuo.Show();
                biaoqianzhong.Hide();
            }
        );
        InitScene();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        setanitimeState("startReset", 0);
        PoseAtEnd("yanshi2Reset");
        PlayAnim("start");
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        PoseAtEnd("yanshi2Reset");
        StartRoutine(showHighLightEffectOneByOne);
    }

    public override void ClickApp()
    {
        slider?.Init();
        mSliderLastV = 0;
        slider2?.SetSilently(0);
        gongshi.Hide();
        mSlideFlag2 = false;
        SetScrolling(true);
        check1?.resetValue();
        check2?.resetValue();
        rightImg?.Fill = 0;
        (mgongshiFlag, _told) = (false, null);
        _turned.Clear();
        InitScene();
        SetObjsActive([yaoText, jiqipingText, operateUI, btn1?.SceneObject], true);
        SetObjsActive([btn2?.SceneObject, slider2.Card, slider.Card], false);
        PoseAtEnd("yanshi2Reset");
        SetObjsActive(hands, true);
        SetObjsActive(gongshiTrueChoose, false);
        shaobeiImg?.Fill = 0;
        BarCard.Hide();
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
                StopRoutines();
                hideAllLightFx();
                PlayAnim("yanshi2", 1.7f);
                break;
            case 2:
                fire_S.Show();
                SetObjsActive([fire_deng, fire_huochai], false);
                biaoqianzuo.Show();
                biaoqianzhong.Hide();
                Demonstrate("yanshi3");
                break;
            case 3:
                fire_S.Hide();
                fire_S_2.Show();
                Demonstrate("yanshi4");
                break;
            case 4:
                gongshiFream.Show();
                break;
        }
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
                SetObjsActive([fire_S_2, fire_S, biaoqianzuo], false);
                biaoqianzhong.Show();
                PoseAtEnd("yanshi2Reset");
                PlayAnim("yanshi2", 1.7f);
                break;
            case 2:
                fire_S_2.Hide();
                fire_S.Show();
                Demonstrate("yanshi3");
                break;
            case 3:
                gongshiFream.Hide();
                Demonstrate("yanshi4");
                break;
            case 4:
                // As on the way forward: the spoon burning in the jar, named as the flame, with the equation.
                InitScene();
                PoseAtEnd("yanshi4Reset");
                PoseAtEnd("yanshi4");
                SetObjsActive([fire_S_2, gongshiFream], true);
                biaoqianzuo.Show();
                biaoqianzhong.Hide();
                break;
        }
    }

    public void slider2BeginDrag() => jiqipingText.Hide();

    /// <summary>The spoon must reach the bottom; reached from the top in under 1.5 s, it was too fast.</summary>
    public void slider2EndDrag()
    {
        if (slider2?.Value != Bottom || mSlideFlag2)
        {
            jiqipingText.Show();
            return;
        }
        SetObjsActive([slider2.Card, BarCard], false);
        StartRoutine(o2less);
        mSlideFlag2 = true;
        if (Clock.Time - startTime < TooFast)
            OpenUIView(UIPanelName.TipPanel, TipTooFast);
        StartRoutine(finalStep);
    }

    public void resetcheck1() => check1?.resetValue();

    public void resetcheck2() => check2?.resetValue();

    /// <summary>Again from the report: through the main panel, into Concept and at once into the App.</summary>
    public void zailaiyici()
    {
        var panel = Scene.Current.Find("MainPanel");
        panel?.Tell("ClickConcept");
        panel?.Tell("ClickApp");
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void InitScene()
    {
        SetObjsActive([operateUI, fire_S, fire_S_2, fire_deng, fire_huochai, gongshiFream, biaoqianzuo], false);
        // The completed equation of a won exercise stands in the model, not under the App's interface.
        SetObjsActive(gongshiTrueChoose, false);
        biaoqianzhong.Show();
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        setanitimeState("startReset", 0);
        CancelCalls();
        hideAllLightFx();
    }

    private void hideAllLightFx()
    {
        foreach (var highlight in Highlights)
            SetMonoEnabled(highlight, false);
    }

    private void yaoSlideUp()
    {
        if (slider?.Progress > Spooned)
        {
            PoseAtEnd("quyao");
            slider.Card.Hide();
            PlayAnim("quyaoAfter");
            return;
        }
        yaoText.Show();
        if (slider?.Progress > Touched)
            OpenUIView(UIPanelName.TipPanel, TipTurnRight);
    }

    /// <summary>The spoon goes down only: the slider holds the deepest point reached.</summary>
    private void Lower(float v)
    {
        var previous = mSliderLastV;
        v = MathF.Max(v, previous);
        slider2?.SetSilently(v);
        setanitimeState("ranshaoo2", v * (GetAnimLength("ranshaoo2") / Bottom));
        // A lowering that leaves the top in one jump starts from the top too.
        if (v <= Top || previous <= Top)
            startTime = Clock.Time;
        mSliderLastV = v;
        shaobeiImg?.Fill = v / Bottom;
    }

    /// <summary>Snapped on either wheel: sulfur and sulfur dioxide make the equation.</summary>
    /// <summary>
    /// A wheel come to rest: a wrong substance on it is told at once, and its tip gives way when that wheel is turned
    /// right, to the other wheel's if that one was turned to a wrong substance; the two right together complete the
    /// equation.
    /// </summary>
    private void Xuanzechecked(ChemistryItemCheck? turned)
    {
        if (gongshi is not { Active: true } || mgongshiFlag || turned is null || turned.CurSelected == "")
            return;
        _turned.Add(turned);
        if (IsWrong(turned))
        {
            Tell(turned);
            return;
        }
        if (_told == turned)
        {
            CloseUIView(UIPanelName.TipPanel);
            _told = null;
            var other = turned == check1 ? check2 : check1;
            if (other is not null && _turned.Contains(other) && IsWrong(other))
                Tell(other);
        }
        if (IsWrong(check1) || IsWrong(check2))
            return;
        mgongshiFlag = true;
        SetScrolling(false);
        if (rightImg is not null)
        {
            rightImg.Fill = 0;
            rightImg.TweenFill(1, MarkSeconds);
        }
        SetObjsActive(gongshiTrueChoose, true);
        // The wheels are right: the hands that point at them have done their work.
        SetObjsActive(hands, false);
        CallLater(over, ReportDelay);
    }

    private bool IsWrong(ChemistryItemCheck? check) => check?.CurSelected != (check == check1 ? Sulfur : SulfurDioxide);

    private void Tell(ChemistryItemCheck check)
    {
        OpenUIView(UIPanelName.TipPanel, check == check1 ? TipWrongReactant : TipWrongProduct, true);
        _told = check;
    }

    private void showhand() => SetObjsActive(hands, true);

    private void over() => OpenUIView(UIPanelName.ShowPanel);

    private void SetScrolling(bool on)
    {
        foreach (var check in (ChemistryItemCheck?[])[check1, check2])
            if (check is not null)
                check.IsLocked = !on;
    }

    private void Demonstrate(string clip)
    {
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, 0.36f);
    }

    private IEnumerator<Wait> showHighLightEffectOneByOne()
    {
        var highlights = Highlights;
        for (var i = 0; i < HighlightWaits.Length; i++)
        {
            yield return Wait.Seconds(HighlightWaits[i]);
            if (i > 0)
                SetMonoEnabled(highlights[i - 1], false);
            if (i < highlights.Length)
                SetMonoEnabled(highlights[i], true);
        }
    }

    private IEnumerator<Wait> o2less()
    {
        yield return Wait.Seconds(FlameChangeDelay);
        OpenUIView(UIPanelName.TipPanel, TipInAir);
        fire_S.Show();
        fire_S_2.Hide();
    }

    private IEnumerator<Wait> finalStep()
    {
        yield return Wait.Seconds(EquationDelay);
        SwitchAppTxt(3);
        gongshi.Show();
        SetObjsActive(hands, true);
        CallLater(showhand, HandsAgain);
    }

    private void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
