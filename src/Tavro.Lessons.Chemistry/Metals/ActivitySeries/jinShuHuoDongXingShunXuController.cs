namespace Tavro.App;

/// <summary>
/// Metals in order of activity: the learner drags each symbol into its place in the series, and the series then
/// shows where hydrogen divides the metals that displace it from acids from those that do not.
/// </summary>
public class jinShuHuoDongXingShunXuController : StageStepController
{
    /// <summary>The right drops that complete the series.</summary>
    public const int DropsToFinish = 15;

    public const float ShowPanelSeconds = 10;

    /// <summary>The tip that answers a symbol let go on another's place.</summary>
    public const int TipMisplaced = 0;

    // The stages: Introduce, then Concept steps 0 to 8.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9, anim10;
    // csharpier-ignore-end

    /// <summary>The App, which holds the parts to drag.</summary>
    public SceneObject? app;

    /// <summary>Plays "app" once the series is complete.</summary>
    public ClipPlayer? appAnim;

    /// <summary>Every part under <see cref="app"/>, found at the start.</summary>
    [RunState]
    public ChemistryDragItemByTrigger?[] triggers = [];

    /// <summary>What a right drop shows: the first whose name contains the part's.</summary>
    public SceneObject?[] matchs = [];

    // The hint and the hand, until the first drag.
    // csharpier-ignore-start
    public SceneObject? t, shou;
    // csharpier-ignore-end

    /// <summary>The right drops in this run of the App.</summary>
    [RunState]
    public int _Index;

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9, anim10];

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
        SwitchTagSeq(-1);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Index = 0;
        SetObjsActive([app, t, shou], true);
        SetObjsActive(matchs, false);
        foreach (var part in triggers)
            part?.SceneObject.Show();
        foreach (var part in triggers)
            part?.Init();
        // The closing clip leaves its last pose; the fresh series is posed from the resting clip.
        PlayAnim(appAnim, "idle");
        DOShowCharacterOriginal(isKill: false);
    }

    public void DragStart(string name) => SetObjsActive([t, shou], false);

    public void Match(SceneObject item)
    {
        _Index++;
        item.Hide();
        Array.Find(matchs, each => each is not null && each.Name.Contains(item.Name)).Show();
        PlayCharacterEffectMusic("Correct");
        if (_Index <= DropsToFinish - 1)
            return;
        // The task is done: the caption says so while the hydrogen line is drawn and the result waits.
        SendIntMsg(CommonUIEvent.SwitchAppTxt, 1);
        PlayAnim(appAnim, "app");
        StartRoutine(S);
    }

    public void MatchFailure(SceneObject item)
    {
        PlayCharacterEffectMusic("Error");
        OpenUIView(UIPanelName.TipPanel, TipMisplaced);
    }

    protected override void BeforeStep(int step, bool forward)
    {
        if (forward)
            SwitchTagSeq(-1);
        else
            SwitchTagBack(-1);
    }

    protected override void ScaleInConcept() => DOShowCharacterOriginal(0, isKill: false);

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        if (app is null)
            return;
        triggers = [.. app.Node.AllBelow<ChemistryDragItemByTrigger>(activeOnly: false)];
        foreach (var part in triggers)
            part?.OnStart(triggers);
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ShowPanelSeconds);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
