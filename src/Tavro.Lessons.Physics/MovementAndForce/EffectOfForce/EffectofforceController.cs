namespace Tavro.App;

/// <summary>
/// What a force does: it changes a body's shape (a spring pulled out, a lump of plasticine squeezed) and its motion
/// (a magnet sets a resting iron ball rolling, bends its path and speeds it up). Each Concept sub-step plays a diagram
/// beside the model. The App is a free experiment on the physics engine: a bar magnet that the learner moves, an iron
/// ball that rolls from its stand, and a button that sends the ball off the first time.
/// </summary>
public class EffectofforceController : PhysicsLessonController
{
    private const float ArrowSpeed = 1;
    private const float DiagramSpeed = 0.5f;
    private const int DiagramLayer = 2;
    private const string Ball = "tieqiu";
    private const string Magnet = "tiaoxingcitie";

    /// <summary>The rail set of Concept sub-steps 1 to 3, whose children are switched per sub-step.</summary>
    public SceneObject? daogui;

    public SceneObject? tanhuang_changjing;

    /// <summary>The plasticine.</summary>
    public SceneObject? xiangpini;

    /// <summary>The table, shown at every reset.</summary>
    public SceneObject? shiyanzhuo;

    public SceneObject? tanhuangTag;
    public SceneObject? citieTag;
    public SceneObject? tieqiuTag;

    /// <summary>The App's experiment, with the bar magnet "tiaoxingcitie" and the iron ball "tieqiu".</summary>
    public SceneObject? shiyanObj;

    /// <summary>The App's controls, with the button "clickBtn".</summary>
    public SceneObject? extMainPanel;

    /// <summary>The frame of the diagrams, shown with sub-steps 0 to 2.</summary>
    public SceneObject? worldFrame;

    /// <summary>Plays the diagrams "image1" to "image3".</summary>
    public ClipPlayer? m_imageAnimation;

    private MechanicalEfficiencyPulleyOperatePanel? _OperatePanel;
    private MechanicalEfficiencyPulleyShowPanel? _ShowPanel;
    private PhysicsGuidePanel? _GuidePanel;

    /// <summary>What each Concept sub-step shows of the rail set, and the clips that it plays.</summary>
    private static readonly SubStep[] SubSteps =
    [
        new([], [], "tanhuang", 0.3f, "image1"),
        new(["xian", "tieqiu"], ["polySurface3", "tieqiu1", "xian1"], "citie", 0.5f, "image2"),
        new(["polySurface3", "xian", "tieqiu"], ["tieqiu1", "xian1"], "tieqiu1", 0.5f, "image3"),
        new(["polySurface3", "tieqiu1", "xian1"], ["tieqiu", "xian"], "tieqiu2", 0.5f, null),
    ];

    public override void InitCharacter()
    {
        m_Character?.KillTweens();
        _OperatePanel?.ClosePanel();
        _GuidePanel?.ClosePanel();
        SetObjsActive([daogui, xiangpini, tanhuang_changjing, tanhuangTag, citieTag, tieqiuTag, shiyanObj], false);
        shiyanzhuo.Show();
        SetObjsActive([extMainPanel, worldFrame], false);
        StopAllAnim(m_imageAnimation);
        ResetAllAnim(m_imageAnimation);
    }

    public override void ClickIntroduce()
    {
        FullReset();
        SetObjsActive([xiangpini, tanhuang_changjing], true);
        PlayAnim("jiantou", ArrowSpeed);
        GrowIn();
    }

    public override void ClickConcept()
    {
        FullReset();
        SetObjsActive([xiangpini, tanhuang_changjing], true);
        ShowSubStep(0);
        GrowIn();
    }

    public override void ClickApp()
    {
        FullReset();
        SetObjsActive([shiyanObj, extMainPanel], true);
        foreach (var name in (ReadOnlySpan<string>)[Magnet, Ball])
            shiyanObj?.Node.Child(name)?.Get<EffectofforceCubeMove>()?.SetEffectofforceController(this);
        GrowIn();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else
            base.ClickBtnLeft(state, progress);
    }

    /// <summary>The button lets the ball go as a click on it would, once in the lesson.</summary>
    public void onClickTieQiu()
    {
        shiyanObj?.Node.Child(Ball)?.SceneObject.Tell(nameof(EffectofforceCubeMove.OnPointerReleased));
        extMainPanel?.Node.Child("clickBtn").Hide();
    }

    /// <summary>Puts the magnet and the ball back where they began.</summary>
    public void onRefresh()
    {
        foreach (var name in (ReadOnlySpan<string>)[Magnet, Ball])
            shiyanObj?.Node.Child(name)?.Get<EffectofforceCubeMove>()?.onRefresh();
    }

    public void onClose() { }

    public void showExtMainPanel() { }

    protected override void StepForwardTo(int step) => ShowSubStep(step);

    protected override void StepBackTo(int step) => ShowSubStep(step);

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<MechanicalEfficiencyPulleyOperatePanel>(UIPanelName.OperatePanel);
        _ShowPanel = GetUIViewT<MechanicalEfficiencyPulleyShowPanel>(UIPanelName.ShowPanel);
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        // The arrows loop while they play.
        AddAnimEndEvent(
            "jiantou",
            () =>
            {
                ResetAnim("jiantou");
                PlayAnim("jiantou", ArrowSpeed);
            }
        );
        ClickIntroduce();
        extMainPanel?.Node.Child("clickBtn")?.Get<UIButton>().AddListener(onClickTieQiu);
    }

    private void FullReset()
    {
        InitCharacter();
        StopAllAnim();
        ResetAllAnim();
    }

    private void GrowIn() => DOShowCharacter(characterScale, ScaleInSeconds, false, Ease.OutBack);

    private void ShowSubStep(int step)
    {
        if (SubSteps.At(step) is not { } shown)
            return;
        switch (step)
        {
            case 0:
                // Reached from Introduce the plasticine and the spring are still there; from sub-step 1 they are not.
                if (xiangpini is { Active: false })
                {
                    FullReset();
                    SetObjsActive([xiangpini, tanhuang_changjing], true);
                }
                SetObjsActive([worldFrame, tanhuangTag], true);
                break;
            case 1:
                FullReset();
                SetObjsActive([daogui, worldFrame, citieTag], true);
                break;
            case 2:
                FullReset();
                SetObjsActive([daogui, worldFrame, tieqiuTag], true);
                break;
            case 3:
                InitCharacter();
                StopAllAnim();
                daogui.Show();
                break;
        }
        foreach (var name in shown.Shown)
            daogui?.Node.Child(name).Show();
        foreach (var name in shown.Hidden)
            daogui?.Node.Child(name).Hide();
        PlayAnim(shown.Clip, shown.Speed, PlayMode.StopAll);
        if (shown.Diagram is { } diagram)
        {
            SetAnimLayer(m_imageAnimation, diagram, DiagramLayer);
            PlayAnim(m_imageAnimation, diagram, DiagramSpeed, PlayMode.StopAll);
        }
    }

    private sealed record SubStep(string[] Shown, string[] Hidden, string Clip, float Speed, string? Diagram);
}
