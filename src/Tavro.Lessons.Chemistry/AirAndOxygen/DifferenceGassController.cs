using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Telling air and exhaled air apart. Exhaled air is collected in a jar over water; a burning splint, lime water and a
/// breath on cold glass then compare it with air. In the exercise the learner runs the flame test, with all three of
/// its tools, and the lime-water test in either order, then the breath test, held down while it runs; after each test
/// the learner sets the sign between the two gases on a picker, and the third right sign opens the report.
/// </summary>
public class DifferenceGassController : ChemistryCharacterBase
{
    private const float ConceptPace = 0.3f;
    private const float FlamePace = 0.6f;
    private const float StartAppDelay = 16.464f;
    private const float SecondTestShare = 28 / 33.28f;
    private const float HoldAt = 1.87488f;
    private const float HoldSeconds = 3.33312f;
    private const float MarkSeconds = 0.5f;
    private const float NextDelay = 5;
    private const float BubblesAt = 4.2f;
    private const float BubblesSeconds = 0.4f;
    private const int FirstHoldPicture = 4;
    private const int TipAllTools = 0;
    private const int TipFlameFirst = 1;

    /// <summary>The first of the wrong-sign tips, one for each comparison in its order.</summary>
    private const int TipWrongSign = 2;

    /// <summary>The picker's rows and right row for each comparison.</summary>
    private const string Neutral = "=";

    private static readonly (string[] Rows, string Right)[] Comparisons =
    [
        (["<", "=", ">"], ">"),
        (["=", ">", "<"], "<"),
        (["=", "<", ">"], "<"),
    ];

    /// <summary>The introduction's objects, with their own clip "start".</summary>
    public SceneObject? yindaoObjs;

    public SceneObject? shiyanObjs;
    public SceneObject? paopao;

    public SceneObject? yanshi4Fream,
        yanshi5Fream,
        yanshi6Fream;

    public SceneObject? paopaoYanshi6;
    public SceneObject? operateUI;
    public Particles? stratParticle;
    public SceneObject? btns;

    public UIButton? huochaiBtn,
        mutiaoBtn,
        dengBtn;

    public UIButton? shihuishuiBtn;

    [RunState]
    public bool isInapp;

    /// <summary>The comparison being made: 0 the flame test, 1 lime water, 2 the breath.</summary>
    [RunState]
    public int curgongshiType;

    public SceneObject? gongshi;
    public ChemistryItemCheck? check1;

    public SceneObject? rightImg1,
        rightImg2,
        rightImg3;

    public SceneObject? qian1,
        qian2,
        qian3;

    public SceneObject? hands;

    public UIButton? btn1,
        btn2;

    public SceneObject? gifObj;
    public UIImage? gifImg;
    public UIImage? gifProgressImg;
    public Sprite[] gifImgs = [];

    /// <summary>How fast the breath test runs while it is held, and the divisor of the ring's time.</summary>
    public float gifSpeed = 1;

    private Tween? tweener;
    private TweenSequence? se;

    [RunState]
    public bool ispressing;

    private SceneObject? RightMark =>
        curgongshiType switch
        {
            0 => rightImg1,
            1 => rightImg2,
            _ => rightImg3,
        };

    public override void ClickIntroduce()
    {
        InitScene();
        yindaoObjs.Show();
    }

    public override void ClickConcept()
    {
        InitScene();
        shiyanObjs.Show();
        m_Desk.Show();
        PoseAtEnd("yanshi1Reset");
        PlayAnim("yanshi1", ConceptPace);
    }

    public override void ClickApp()
    {
        InitScene();
        ResetAllAnim();
        shiyanObjs.Show();
        m_Desk.Show();
        SetObjsActive([btn1, btn2], false);
        SetObjsActive([btns, gongshi, gifObj], false);
        operateUI.Show();
        SetObjsActive([huochaiBtn, mutiaoBtn, dengBtn, shihuishuiBtn], true);
        PoseAtEnd("yanshi3");
        isInapp = true;
        ShowHoldPicture(FirstHoldPicture);
        gifProgressImg?.Fill = 0;
        ispressing = false;
        btns.Show();
        CallLater(startApp, StartAppDelay);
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
                Demonstrate("yanshi2", ConceptPace);
                break;
            case 2:
                Demonstrate("yanshi3", ConceptPace);
                break;
            case 3:
                paopao.Hide();
                Demonstrate("yanshi4", ConceptPace);
                break;
            case 4:
                yanshi4Fream.Hide();
                Demonstrate("yanshi5", 1);
                break;
            case 5:
                yanshi5Fream.Hide();
                Demonstrate("yanshi6", ConceptPace);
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
                paopao.Hide();
                Demonstrate("yanshi2", ConceptPace);
                break;
            case 2:
                yanshi4Fream.Hide();
                Demonstrate("yanshi3", ConceptPace);
                break;
            case 3:
                yanshi5Fream.Hide();
                setanitimeState("yanshi5", 0);
                Demonstrate("yanshi4", ConceptPace);
                break;
            case 4:
                SetObjsActive([yanshi6Fream, paopaoYanshi6], false);
                Demonstrate("yanshi5", 1);
                break;
            case 5:
                // Back from the exercise, whose tools are put away: the bench and the breath on glass again, as on the
                // way forward, so that the steps before it find their jars on the desk.
                InitScene();
                shiyanObjs.Show();
                m_Desk.Show();
                Demonstrate("yanshi6", ConceptPace);
                break;
        }
    }

    public void startApp() => SwitchAppTxt(1);

    /// <summary>A tool of the flame test: the test starts once all three are used.</summary>
    public void shiyan2Check()
    {
        CancelCall(startApp);
        if (Shown(huochaiBtn) || Shown(mutiaoBtn) || Shown(dengBtn))
        {
            OpenUIView(UIPanelName.TipPanel, TipAllTools);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        btns.Hide();
        PoseAtEnd("yanshi3");
        PoseAtEnd("yanshi4Reset");
        PlayAnim("yanshi4", FlamePace);
        SwitchAppTxt(3);
    }

    /// <summary>Readies the picker for the comparison being made.</summary>
    public void resetcheck()
    {
        SetObjsActive([qian1, qian2, qian3, rightImg1, rightImg2, rightImg3], false);
        if (check1 is null)
            return;
        check1.IsLocked = false;
        check1.mitemArray = Comparisons[curgongshiType].Rows;
        check1.resetValue();
        // A comparison whose first row is the sign just answered would seem not to have started: each begins on "=",
        // which answers none of them.
        check1.mListView?.JumpTo(Array.IndexOf(check1.mitemArray, Neutral));
        hands.Show();
    }

    /// <summary>The right sign goes on; any other is told, and the wheel may be turned on.</summary>
    public void Xuanzechecked(RecycledList list, RecycledRow row)
    {
        if (check1 is not { IsLocked: false } || check1.CurSelected == "")
            return;
        if (check1.CurSelected != Comparisons[curgongshiType].Right)
        {
            OpenUIView(UIPanelName.TipPanel, TipWrongSign + curgongshiType, true);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        check1RightCommon();
    }

    /// <summary>The right sign: the picker stops, its mark shows, and the lesson goes on 5 s later.</summary>
    public void check1RightCommon()
    {
        check1?.IsLocked = true;
        rightImg1
            ?.Node.TweenScale(1, MarkSeconds)
            .Then(() =>
            {
                switch (curgongshiType)
                {
                    case 1:
                        rightImg2.Show();
                        break;
                    case 2:
                        SwitchAppTxt(5);
                        rightImg3.Show();
                        break;
                    default:
                        rightImg1.Show();
                        break;
                }
                CallLater(showTureObj, NextDelay);
            });
    }

    public void handHide() => hands.Hide();

    /// <summary>After a comparison: the test still to do, the breath test, or the report.</summary>
    public void showTureObj()
    {
        if (curgongshiType == 2)
        {
            OpenUIView(UIPanelName.ShowPanel);
            return;
        }
        if (Shown(shihuishuiBtn))
        {
            PoseAtEnd("yanshi5Reset");
            PoseAtEnd("yanshi3");
            gongshi.Hide();
            btns.Show();
            SwitchAppTxt(1);
        }
        else if (Shown(huochaiBtn))
        {
            PoseAtEnd("yanshi3");
            btns.Show();
            SwitchAppTxt(1);
            gongshi.Hide();
        }
        else
        {
            gongshi.Hide();
            PoseAtEnd("yanshi5Reset");
            PoseAtEnd("yanshi6Reset");
            PlayAnim("caozuo2start", ConceptPace);
        }
    }

    /// <summary>The breath test runs, and its ring fills, only while the button is held.</summary>
    public void gifPdown()
    {
        SetAnimSpeed("yanshi6", gifSpeed);
        SetAnimSpeed("yanshi6_2", gifSpeed);
        se?.Resume();
        ispressing = true;
    }

    public void gifPup()
    {
        SetAnimSpeed("yanshi6", 0);
        SetAnimSpeed("yanshi6_2", 0);
        se?.Pause();
        ispressing = false;
    }

    /// <summary>The picture follows the ring: 4 when it is empty, 14 when it is full.</summary>
    public void pressing() => ShowHoldPicture((int)((gifProgressImg?.Fill ?? 0) * 10) + FirstHoldPicture);

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    protected override void OnStart()
    {
        btn1?.AddListener(() => StartBreath("yanshi6", 0.2f));
        btn2?.AddListener(() => StartBreath("yanshi6_2", 0.208f));
        foreach (var tool in (UIButton?[])[huochaiBtn, mutiaoBtn, dengBtn])
            tool?.AddListener(() =>
            {
                tool.Hide();
                shiyan2Check();
            });
        shihuishuiBtn?.AddListener(LimeWater);
        if (check1?.mListView is { } list)
        {
            list.Snapped = Xuanzechecked;
            list.DragBegan = handHide;
        }
        var intro = yindaoObjs?.Get<ClipPlayer>();
        AddAnimEvent(intro, "start", 0, () => stratParticle?.SceneObject.Hide());
        AddAnimEvent(intro, "start", 1.7f, () => stratParticle?.SceneObject.Show());
        AddAnimEvent(intro, "start", 3.4f, () => stratParticle?.SceneObject.Hide());
        foreach (var at in (float[])[4.6f, 11.7f])
            AddAnimEvent("yanshi3", at, () => paopao.Show());
        foreach (var at in (float[])[5.1f, 12.2f])
            AddAnimEvent("yanshi3", at, () => paopao.Hide());
        AddAnimEvent("yanshi6", BubblesAt, GrowBubbles);
        AddAnimEvent("yanshi6_2", BubblesAt, GrowBubbles);
        AddAnimEvent(
            "yanshi6",
            HoldAt,
            () =>
            {
                if (isInapp)
                    HoldBreath("yanshi6");
            }
        );
        AddAnimEvent("yanshi6_2", HoldAt, () => HoldBreath("yanshi6_2"));
        AddAnimEndEvent("yanshi4", () => Compare(0, qian1, yanshi4Fream));
        AddAnimEvent("yanshi5", GetAnimLength("yanshi5") * SecondTestShare, () => Compare(1, qian2, yanshi5Fream));
        AddAnimEndEvent(
            "caozuostart",
            () =>
            {
                btns.Show();
                SwitchAppTxt(1);
            }
        );
        AddAnimEndEvent(
            "caozuo2start",
            () =>
            {
                SetObjsActive([btn1, btn2], true);
                SwitchAppTxt(4);
            }
        );
        AddAnimEndEvent("yanshi6_2", BreathCompared);
        AddAnimEndEvent(
            "yanshi6",
            () =>
            {
                if (isInapp)
                    BreathCompared();
                else
                    yanshi6Fream.Show();
            }
        );
        InitScene();
        yindaoObjs.Show();
    }

    protected override void OnEveryFrame()
    {
        if (ispressing && gifObj is { Active: true })
            pressing();
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        isInapp = false;
        m_Desk.Hide();
        SetObjsActive(
            [paopaoYanshi6, yanshi4Fream, yanshi5Fream, yanshi6Fream, paopao, operateUI, yindaoObjs, shiyanObjs],
            false
        );
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        CancelCalls();
    }

    /// <summary>Lime water: refused in the middle of the flame test's tools, with a word on why.</summary>
    private void LimeWater()
    {
        CancelCall(startApp);
        var used = (Shown(huochaiBtn) ? 0 : 1) + (Shown(mutiaoBtn) ? 0 : 1) + (Shown(dengBtn) ? 0 : 1);
        if (used is > 0 and < 3)
        {
            OpenUIView(UIPanelName.TipPanel, TipFlameFirst);
            return;
        }
        CloseUIView(UIPanelName.TipPanel);
        SetObjsActive([shihuishuiBtn?.SceneObject, btns], false);
        PoseAtEnd("yanshi4");
        PoseAtEnd("yanshi5Reset");
        PlayAnim("yanshi5", 1);
        SwitchAppTxt(2);
    }

    /// <summary>A test is over: in the exercise its comparison comes up, in the concept its result.</summary>
    private void Compare(int type, SceneObject? label, SceneObject? frame)
    {
        if (!isInapp)
        {
            frame.Show();
            return;
        }
        curgongshiType = type;
        // The picker sets out its rows when it is first shown, so it is shown before it is turned to "=".
        gongshi.Show();
        resetcheck();
        label.Show();
    }

    private void BreathCompared()
    {
        gifObj.Hide();
        curgongshiType = 2;
        resetcheck();
        SetObjsActive([gongshi, qian3], true);
    }

    private void StartBreath(string clip, float share)
    {
        SetObjsActive([btn1, btn2], false);
        PlayAnimSetTime(clip, share * GetAnimLength(clip), gifSpeed);
    }

    private void HoldBreath(string clip)
    {
        SetAnimSpeed(clip, 0);
        gifObj.Show();
        se?.Kill();
        tweener = gifProgressImg?.TweenFill(1, HoldSeconds / gifSpeed).Eased(Ease.Linear);
        se = new TweenSequence();
        se.Add(tweener);
        se.Owner(this);
        se.Pause();
    }

    private void GrowBubbles()
    {
        if (paopaoYanshi6 is null)
            return;
        paopaoYanshi6.Show();
        paopaoYanshi6.Node.LocalScale = Vector3.Zero;
        paopaoYanshi6.Node.TweenScale(1, BubblesSeconds);
    }

    private void ShowHoldPicture(int index)
    {
        if (gifImg is not null && index >= 0 && index < gifImgs.Length)
            gifImg.Sprite = gifImgs[index];
    }

    private static bool Shown(UIButton? button) => button?.SceneObject is { Active: true };

    private void Demonstrate(string clip, float speed)
    {
        PoseAtEnd(clip + "Reset");
        PlayAnim(clip, speed);
    }

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
