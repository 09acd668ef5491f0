namespace Tavro.App;

/// <summary>
/// Gravity and mass: hook weights of 50 g are hung one by one on a spring scale on an iron stand, and the scale reads
/// 0.49 N more for each. In the App the learner hangs them and takes them off with two buttons; the lab report gains a
/// row each time a new number of weights hangs, and with five it shows the straight line G = mg.
/// </summary>
public class GravityAndMassController : PhysicsCharacterBase
{
    private const float ClipSpeed = 0.5f;
    private const int MostWeights = 5;
    private const string Guide = "yindao";
    private const string HangScale = "guaceli";
    private const string Conclusion = "jielun";
    private const string RightLower = "RightLower";
    private const string AddButton = "tag/left/AddButton";
    private const string SubButton = "tag/right/SubButton";

    /// <summary>The picture of the introduction.</summary>
    public SceneObject? ovo;

    /// <summary>The scale the model grows to when a step shows it.</summary>
    public float characterScale = 1;

    /// <summary>The setting, switched on and off again at the start.</summary>
    public SceneObject? changjing_1;

    public SceneObject? heiban;

    /// <summary>The iron stand, the spring scale and the hook weights.</summary>
    public SceneObject? shiyanqicai;

    public SceneObject? shiyanzhuo;

    /// <summary>The board on the spring scale's range and divisions.</summary>
    public SceneObject? showCeLijiInfo;

    /// <summary>The main panel, whose "RightLower" goes during the App.</summary>
    public SceneObject? mainPanel;

    /// <summary>The two buttons of the App, "tag/left/AddButton" and "tag/right/SubButton".</summary>
    public SceneObject? caoZuoTag;

    /// <summary>The lesson's own table: "table/data1" to "table/data5", "quxian/line" and "tongjiecontent".</summary>
    public SceneObject? reportTag;

    public OutlineHighlight? tiejiataiH;
    public OutlineHighlight? celijiH;
    public OutlineHighlight? famaH;

    /// <summary>How far "check" travels; the release of a scrub reads whether it moved.</summary>
    public FloatRange r = new(0.03947086f, 0.01456496f);

    /// <summary>The node whose height a scrub records.</summary>
    [MayBeUnset]
    public SceneNode? check;

    [RunState]
    public int _Count = 2;

    [RunState]
    public float _PosRecord;

    [RunState]
    public bool m_inConcept0;

    /// <summary>Hook weights hanging now, 0 to 5.</summary>
    [RunState]
    public int index;

    /// <summary>The most weights that have hung since the App began: the rows of the report.</summary>
    [RunState]
    public int step;

    private readonly Action<PointerEvent?> _showButtons;

    public GravityAndMassController() => _showButtons = _ => caoZuoTag.Show();

    private UIButton? Add => caoZuoTag?.Node.Descendant(AddButton)?.Get<UIButton>();
    private UIButton? Sub => caoZuoTag?.Node.Descendant(SubButton)?.Get<UIButton>();

    public override void InitCharacter()
    {
        DOKill(m_Character);
        _Count = 2;
        m_inConcept0 = false;
        SetObjsActive([changjing_1, heiban, shiyanqicai], false);
        SetObjActive(shiyanzhuo, true);
        SetObjsActive([showCeLijiInfo, caoZuoTag, reportTag], false);
        setHightlight(-1);
        SetObjActive(ovo, false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        PoseAllAtStart();
        ShowRightLower(true);
        SetObjActive(changjing_1, false);
        SetObjActive(shiyanzhuo, true);
        Play(Guide);
        ScaleIn();
        SetObjActive(ovo, true);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        ShowRightLower(true);
        SetObjsActive([shiyanqicai, heiban, showCeLijiInfo], true);
        m_inConcept0 = true;
        Play(HangScale);
        ScaleIn();
        CallLater(hightlight1, 1);
    }

    public override void ClickApp()
    {
        InitCharacter();
        PoseAllAtStart();
        SetObjsActive([shiyanqicai, showCeLijiInfo, heiban, caoZuoTag], true);
        ShowRightLower(false);
        (step, index) = (0, 0);
        SendIntMsg(CommonUIEvent.LabReport, 0);
        setSubButton(false);
        setAddButton(true);
        Play(HangScale);
        ScaleIn();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        m_inConcept0 = false;
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            Forward(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        m_inConcept0 = false;
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept)
            Back(progress);
    }

    /// <summary>Hangs one more hook weight.</summary>
    public void onAdd()
    {
        setSubButton(true);
        if (IsPlaying(HangScale))
            Finish(HangScale);
        if (index > 0 && IsPlaying(Weight(index)))
        {
            Finish(Weight(index));
            SendIntMsg(CommonUIEvent.LabReport, step);
        }
        index++;
        var clip = Weight(index);
        m_Animation.RemoveClipEndCallback(clip, showCount);
        Play(clip);
        m_Animation.AddClipEndCallback(clip, showCount);
        step = Math.Max(step, index);
        if (index == MostWeights)
            setAddButton(false);
    }

    /// <summary>Takes the last hook weight off again; the report keeps its rows.</summary>
    public void onSub()
    {
        setAddButton(true);
        setanitimeState(Weight(index), 0);
        index--;
        if (index <= 0)
        {
            index = 0;
            setSubButton(false);
        }
    }

    /// <summary>Shows the lesson's own table as far as it has been measured, or hides it again.</summary>
    public void onReport()
    {
        if (reportTag is not { Active: true })
        {
            reportTag.Show();
            var table = reportTag?.Node;
            SetObjActive(table?.Descendant("tongjiecontent/TextResult")?.SceneObject, step == MostWeights);
            SetObjActive(table?.Descendant("quxian/line")?.SceneObject, step == MostWeights);
            SetObjActive(table?.Descendant("tongjiecontent/TextInfo")?.SceneObject, step != MostWeights);
            for (var row = 1; row <= MostWeights; row++)
                SetObjActive(table?.Descendant($"table/data{row}")?.SceneObject, row <= step);
            return;
        }
        reportTag.Hide();
    }

    public void onClose() => reportTag.Hide();

    /// <summary>Poses the scrub clip at that share of it.</summary>
    public void Slider(float f) => SetAnimNormalizedTime("cao" + _Count, f);

    public void Down(PointerEvent pointer)
    {
        DisableSwipeAndPinch();
        PlayAnim("cao" + _Count, 0);
        if (check is not null)
            _PosRecord = check.LocalPosition.Y;
    }

    public void Up(PointerEvent pointer)
    {
        if (check is not null && check.LocalPosition.Y != _PosRecord)
            _PosRecord = check.LocalPosition.Y;
        EnableSwipeAndPinch();
    }

    public void setHightlight(int i)
    {
        celijiH?.Highlighted = i == 0;
        tiejiataiH?.Highlighted = i == 1;
        famaH?.Highlighted = i == 2;
    }

    public void hightlight1() => Tour(0, hightlight2, 4);

    public void hightlight2() => Tour(1, hightlight3, 2);

    public void hightlight3() => Tour(2, hightlight4, 2);

    public void hightlight4() => Tour(-1, null, 0);

    public void setAddButton(bool on) => Add?.Interactable = on;

    public void setSubButton(bool on) => Sub?.Interactable = on;

    /// <summary>Poses the clip at that time, where the model stays.</summary>
    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    protected override void OnStart()
    {
        m_Animation.AddClipEndCallback(
            Guide,
            () =>
            {
                setanitimeState(Guide, 0);
                Play(Guide);
            }
        );
        InitCharacter();
        ShowRightLower(true);
        SetObjsActive([changjing_1, shiyanzhuo], true);
        Add?.Clicked.Add(onAdd);
        Sub?.Clicked.Add(onSub);
        ButtonUtil.AddListener(_showButtons);
        SetObjActive(changjing_1, false);
        SetObjActive(ovo, true);
    }

    protected override void OpenAnimEnd() => Play(Guide);

    protected override void OnDestroyed()
    {
        ButtonUtil.RemoveListener(_showButtons);
        base.OnDestroyed();
    }

    private static string Weight(int count) => count == MostWeights ? "gouma5_1" : "gouma" + count;

    private void Forward(int progress)
    {
        switch (progress)
        {
            case 0:
                SetObjActive(ovo, false);
                PoseAllAtStart();
                InitCharacter();
                m_inConcept0 = true;
                SetObjsActive([shiyanqicai, heiban, showCeLijiInfo], true);
                Play(HangScale);
                CallLater(hightlight1, 2);
                break;
            case 1:
                setHightlight(-1);
                Finish(HangScale);
                Play("gouma1");
                break;
            case >= 2 and <= 5:
                Finish(Weight(progress - 1));
                Play(Weight(progress));
                break;
            case 6:
                Finish(Weight(MostWeights));
                Play(Conclusion);
                break;
        }
    }

    private void Back(int progress)
    {
        switch (progress)
        {
            case 0:
                if (shiyanqicai is not { Active: true })
                {
                    InitCharacter();
                    SetObjsActive([shiyanqicai, heiban, showCeLijiInfo], true);
                }
                PoseAllAtStart();
                m_inConcept0 = true;
                Play(HangScale);
                CallLater(hightlight1, 2);
                break;
            case >= 1 and <= 5:
                // The step stands as its weight's clip left it: the next weight's first frame would have that weight
                // lying ready on the desk, which the step never showed.
                if (progress == 1)
                    setHightlight(-1);
                StopAllAnim();
                setanitimeState(Weight(progress), GetAnimLength(Weight(progress)));
                break;
            case 6:
                // Only the App leads back to the conclusion: its buttons and table go, and the apparatus stands as the
                // Concept steps leave it.
                InitCharacter();
                m_Character?.LocalScale = new Vector3(characterScale);
                ShowRightLower(true);
                SetObjsActive([shiyanqicai, heiban, showCeLijiInfo], true);
                PoseAllAtStart();
                Play(Conclusion);
                break;
        }
    }

    // The tour goes on only while the first Concept step does.
    private void Tour(int highlight, Action? next, float after)
    {
        if (!m_inConcept0)
            return;
        setHightlight(highlight);
        if (next is not null)
            CallLater(next, after);
    }

    private void showCount() => SendIntMsg(CommonUIEvent.LabReport, step);

    private void Play(string clip) => PlayAnim(clip, ClipSpeed, PlayMode.StopAll);

    /// <summary>A clip still running jumps to its end, so that the next starts from its finished pose.</summary>
    private void Finish(string clip)
    {
        if (!IsPlaying(clip))
            return;
        SetAnimTime(clip, GetAnimLength(clip) - 0.01f);
        m_Animation?.Sample();
    }

    private void PoseAllAtStart()
    {
        StopAllAnim();
        ResetAllAnim();
    }

    private void ShowRightLower(bool shown) => SetObjActive(mainPanel?.Node.Descendant(RightLower)?.SceneObject, shown);

    private void ScaleIn() => DOShowCharacter(characterScale, isKill: false);
}
