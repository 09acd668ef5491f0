namespace Tavro.App;

/// <summary>The learner brings a charged rod of glass (b) or rubber (x) near a hanging one, and sees it pushed or pulled.</summary>
public class TwoKindsOfChargesController : PhysicsLessonController
{
    private const int LastStep = 5;
    private const float PairingSpeed = 0.5f;

    private const int TipBothGlass = 0;
    private const int TipBothRubber = 1;
    private const int TipUnlike = 2;

    /// <summary>The comb of the introduction.</summary>
    public SceneObject? shu;

    /// <summary>The nucleus.</summary>
    public SceneObject? he;

    /// <summary>The atom.</summary>
    public SceneObject? yuan;

    /// <summary>Neutral and charged bodies.</summary>
    public SceneObject? wu;

    /// <summary>The rubbing of glass, and of rubber.</summary>
    public SceneObject? m1,
        m2;

    /// <summary>The forces between charges.</summary>
    public SceneObject? dian;

    /// <summary>The App's rods, with the clips of the four pairings.</summary>
    public SceneObject? app;

    private TwoKindsOfChargesOperatePanel? _OperatePanel;

    /// <summary>What the introduction and each Concept step show.</summary>
    private SceneObject?[] Views => field ??= [shu, he, yuan, wu, m1, m2, dian];

    public override void InitCharacter()
    {
        DOKill(m_Character);
        SetObjsActive([.. Views, app], false);
        CloseUIView(UIPanelName.TipPanel);
        _OperatePanel?.ClosePanel();
    }

    public override void ClickIntroduce() => Enter(shu);

    public override void ClickConcept() => Enter(he);

    public override void ClickApp()
    {
        Enter(app)?.Then(() => OpenUIView(UIPanelName.OperatePanel));

        // A pairing that the learner walked out of must not carry on.
        RestRods();
    }

    public void BBBtn() => Pair("bb");

    public void XXBtn() => Pair("xx");

    public void BXBtn() => Pair("bx");

    public void XBBtn() => Pair("xb");

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<TwoKindsOfChargesOperatePanel>(UIPanelName.OperatePanel);
        if (app is not null)
            m_Animation = app.Get<ClipPlayer>();
        AddAnimEndEvent("bb", BB);
        AddAnimEndEvent("xx", XX);
        AddAnimEndEvent("bx", BX);
        AddAnimEndEvent("xb", XB);
        SetObjsActive([.. Views[1..], app], false);
    }

    protected override void StepForwardTo(int step) => Swap(Views.At(step), Views.At(step + 1));

    protected override void StepBackTo(int step)
    {
        if (step == LastStep)
            InitCharacter();
        Swap(Views.At(step + 2), Views.At(step + 1));
    }

    private Tween? Enter(SceneObject? view)
    {
        InitCharacter();
        view.Show();
        return ScaleIn();
    }

    private void Pair(string clip)
    {
        CloseUIView(UIPanelName.TipPanel);
        _OperatePanel?.ShowBtn(false);
        PlayAnim(clip, PairingSpeed);
    }

    private void BB() => Explain(TipBothGlass);

    private void XX() => Explain(TipBothRubber);

    private void BX() => Explain(TipUnlike);

    private void XB() => Explain(TipUnlike);

    private void Explain(int tip)
    {
        RestRods();
        OpenUIView(UIPanelName.TipPanel, tip);
        _OperatePanel?.ShowBtn(true);
    }

    private void RestRods()
    {
        StopAllAnim();
        ResetAnim("idle");
    }
}
