namespace Tavro.App;

/// <summary>
/// The test for sulfate ions: the learner picks one of two solutions and one of two acids, in either order, then adds
/// barium chloride and sees whether a white precipitate stays. Every pairing is tried once before the lesson sums up.
/// </summary>
public class LiusuangenliziCtrl : SeniorExperimentCtrl
{
    private const int Pairings = 4;

    /// <summary>The result clips "c0" (none), "c1" and "c2".</summary>
    public ClipPlayer? c;

    /// <summary>The options of the first and of the second group.</summary>
    public SceneObject? _1;
    public SceneObject? _2;

    /// <summary>Two displays that the first group's clips switch.</summary>
    public SceneObject? so3;
    public SceneObject? so4;

    /// <summary>Open the first group, the second, and the last operation.</summary>
    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;

    public UIButton? h1_1;
    public UIButton? h1_2;
    public UIButton? h2_1;
    public UIButton? h2_2;

    private bool _F1;
    private bool _F2;
    private bool _C1;
    private bool _C2;
    private bool _C3;
    private bool _C4;

    /// <summary>The pairings tried since the App began.</summary>
    private readonly bool[] _BS = new bool[Pairings];

    /// <summary>Which pairings have been tried, in the order (1, 1), (1, 2), (2, 1), (2, 2).</summary>
    public IReadOnlyList<bool> Tried => _BS;

    public override void InitCharacter()
    {
        base.InitCharacter();
        DOKill(app?.Node);
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void StartApp()
    {
        Array.Clear(_BS);
        Attempt();
    }

    protected override void OnStart()
    {
        base.OnStart();
        b1.AddListener(() => OpenGroup(ref _F1, _1));
        b2.AddListener(() => OpenGroup(ref _F2, _2));
        h1_1.AddListener(() => Choose(ref _C1, _1, "b1", 0.3f));
        h1_2.AddListener(() => Choose(ref _C2, _1, "b2", 0.3f));
        h2_1.AddListener(() => Choose(ref _C3, _2, "b3", 0.5f));
        h2_2.AddListener(() => Choose(ref _C4, _2, "b4", 0.5f));
        OnAppEnd(
            "b1",
            () =>
            {
                SetObjsActive([so3, so4], false);
                (_F2 ? b3 : b2).Show();
            }
        );
        OnAppEnd(
            "b2",
            () =>
            {
                so3.Hide();
                so4.Show();
                (_F2 ? b3 : b2).Show();
            }
        );
        OnAppEnd("b3", () => (_F1 ? b3 : b1).Show());
        OnAppEnd("b4", () => (_F1 ? b3 : b1).Show());
        WireButton(b3, "b5", 1);
        OnAppEnd("b5", ShowResult);
        c.AddClipEndCallback("c1", NextAttempt);
        c.AddClipEndCallback("c2", NextAttempt);
    }

    protected override void OnDestroyed()
    {
        c.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void OpenGroup(ref bool opened, SceneObject? group)
    {
        opened = true;
        SetObjsActive([b1, b2], false);
        group.Show();
    }

    private void Choose(ref bool chosen, SceneObject? group, string clip, float speed)
    {
        chosen = true;
        group.Hide();
        PlayApp(clip, speed);
    }

    private void ShowResult()
    {
        PlayAnim(c, _C1 ? "c1" : "c2", 0.45f);
        _BS[(_C1 ? 0 : 2) + (_C3 ? 0 : 1)] = true;
        if (!AllTried)
            return;
        SwitchAppTxt(1);
        MarkWon();
    }

    private bool AllTried => Array.TrueForAll(_BS, tried => tried);

    /// <summary>After a result: the last one stays once every pairing is tried, else the apparatus is set up again.</summary>
    private void NextAttempt()
    {
        if (AllTried)
            return;
        PlayApp("b0");
        PlayAnim(c, "c0");
        CloseUIView(UIPanelName.OperatePanel);
        DOKill(app?.Node);
        Attempt();
    }

    private void Attempt()
    {
        (_C1, _C2, _C3, _C4, _F1, _F2) = (false, false, false, false, false, false);
        so3.Show();
        so4.Hide();
        app.Show();
        SetObjsActive([_1, _2], false);
        b3.Hide();
        SetObjsActive([b1, b2], true);
        DOShowCharacter(app?.Node, 1, 0.5f, isKill: false, Ease.OutQuart)
            ?.Then(() => OpenUIView(UIPanelName.OperatePanel));
    }
}
