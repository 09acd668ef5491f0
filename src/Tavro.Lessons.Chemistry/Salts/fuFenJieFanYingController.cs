namespace Tavro.App;

/// <summary>
/// Double decomposition: two compounds swap partners when a precipitate, a gas or water forms. The learner joins each
/// pair of solutions with what is seen when they are mixed.
/// </summary>
public class fuFenJieFanYingController : StageStepController
{
    /// <summary>The lines of the right pairs.</summary>
    public static readonly string[] RightPairs = ["a4b3", "a1b1", "a3b2", "a2b4"];

    private const float ShowPanelPause = 1;

    // The stages: Introduce, then Concept steps 0 to 6.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8;
    // csharpier-ignore-end

    /// <summary>The pairing board.</summary>
    public SceneObject? app;

    /// <summary>Plays "app" once every pair is found.</summary>
    public ClipPlayer? appAnim;

    /// <summary>The hint, until the first click.</summary>
    public SceneObject? t;

    /// <summary>A line for each possible pair, named by both its items.</summary>
    public SceneObject?[] lines = [];

    public ClickModel?[] cm = [];

    /// <summary>The items' plates, named as the items.</summary>
    public View?[] mr = [];

    /// <summary>The items' outlines, named as the items.</summary>
    public OutlineHighlight?[] hs = [];

    /// <summary>The plate of an item not yet paired, and of one paired.</summary>
    // csharpier-ignore-start
    public Material? lan, lv;
    // csharpier-ignore-end

    /// <summary>The right lines found in this run of the App.</summary>
    [RunState]
    public List<string> _Match = [];

    private PickAndLink Pairs => field ??= new PickAndLink(hs, lines, line => RightPairs.Contains(line));

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8];

    protected override bool StepsScaleIn => true;

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Match.Clear();
        SetObjsActive([app, t], true);
        Pairs.Reset();
        foreach (var item in cm)
            item?.EnableClick();
        SetSharedMaterials(mr, lan);
        // Stopping keeps the closing clip's last pose, so the fresh board is posed from its resting clip.
        StopAllAnim(appAnim);
        PlayAnim(appAnim, "idle");
        DOShowCharacterOriginal(isKill: false);
    }

    public void OnClick(string s)
    {
        t.Hide();
        switch (Pairs.Pick(s))
        {
            case PickAndLink.Outcome.Linked:
                Paired();
                break;
            case PickAndLink.Outcome.Wrong:
                PlayCharacterEffectMusic("Error");
                break;
        }
    }

    protected override void OnStart()
    {
        foreach (var view in mr)
            SetMaterial(view, lan);
        foreach (var item in cm)
            item?.onClickModel.Add(OnClick);
    }

    private void Paired()
    {
        var (first, second) = Pairs.LastPair;
        _Match.Add(Pairs.LastLine!.Name);
        PlayCharacterEffectMusic("Correct");
        foreach (var name in new[] { first, second })
        {
            Array.Find(cm, item => item?.Name == name)?.DisableClick();
            SetSharedMaterial(Array.Find(mr, view => view?.Name == name), lv);
        }
        if (_Match.Count != RightPairs.Length)
            return;
        foreach (var item in cm)
            item?.DisableClick();
        SwitchAppTxt(1);
        PlayAnim(appAnim, "app");
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App1") + ShowPanelPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
