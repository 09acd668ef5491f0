namespace Tavro.App;

/// <summary>
/// Sodium chloride: what it is, where it comes from, how crude salt is purified and what it is used for. The learner
/// picks out the uses of salt on a board of cards.
/// </summary>
public class luHuaNaController : StageStepController
{
    /// <summary>The right picks that close the board.</summary>
    public const int PicksToFinish = 6;

    private const float ShowPanelPause = 1;

    // The stages: Introduce, then Concept steps 0 to 3.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5;
    // csharpier-ignore-end

    /// <summary>The board.</summary>
    public SceneObject? app;

    /// <summary>The hand, until the first pick.</summary>
    public SceneObject? shou;

    /// <summary>The cards; each is right when its renderer's name holds "d".</summary>
    public ClickModel?[] cs = [];

    /// <summary>The cards' plates, named as the cards.</summary>
    public View?[] mr = [];

    /// <summary>A card not yet picked, a right pick and a wrong one.</summary>
    // csharpier-ignore-start
    public Material? lan, lv, hong;
    // csharpier-ignore-end

    /// <summary>Plays "idle" as the App begins and "app" once the board closes.</summary>
    public ClipPlayer? appAnim;

    private PickBoard Board => field ??= new PickBoard(cs, mr, lan, lv, hong);

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5];

    protected override bool StepsScaleIn => true;

    /// <summary>The right picks in this run of the App.</summary>
    public IReadOnlyList<string> _Match => Board.Found;

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
        SwitchTagSeq(-1);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([app, shou], true);
        Board.Reset();
        PlayAnim(appAnim, "idle");
        DOShowCharacterOriginal(isKill: false);
    }

    protected override void BeforeStep(int step, bool forward)
    {
        if (forward)
            SwitchTagSeq(-1);
        else
            SwitchTagBack(-1);
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        Board.Start();
        foreach (var card in cs)
            card?.onClickModel.Add(Pick);
    }

    private void Pick(string name)
    {
        shou.Hide();
        PlayCharacterEffectMusic(Board.Pick(name) ? "Correct" : "Error");
        if (Board.Found.Count < PicksToFinish)
            return;
        Board.Close();
        PlayAnim(appAnim, "app");
        SwitchAppTxt(1);
        // Won as the sixth use is found; the result follows once the closing words are read.
        MarkWon();
        StartRoutine(S);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(GetAudioClipLength("App1") + ShowPanelPause);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
