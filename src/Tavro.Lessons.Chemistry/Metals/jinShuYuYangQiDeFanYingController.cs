namespace Tavro.App;

/// <summary>
/// Metals and oxygen: magnesium and aluminium react in air at room temperature, iron and copper only when heated, and
/// gold not even then. The learner sorts seven metals by the conditions under which they react.
/// </summary>
public class jinShuYuYangQiDeFanYingController : ChemistryCharacterBase
{
    /// <summary>The matches that complete the board.</summary>
    public const int MatchesToFinish = 7;

    public const float ShowPanelSeconds = 10;

    /// <summary>The Introduce stage.</summary>
    public SceneObject? anim1;

    /// <summary>The first Concept stage; its clips "anim2" to "anim4" are the first three steps.</summary>
    public SceneObject? step;

    // The last two Concept stages.
    // csharpier-ignore-start
    public SceneObject? anim5, anim6;
    // csharpier-ignore-end

    /// <summary>The App, which holds the parts to drag.</summary>
    public SceneObject? app;

    /// <summary>Plays "app" once every metal is sorted.</summary>
    public ClipPlayer? appAnim;

    // The task and the hand, until the first drag.
    // csharpier-ignore-start
    public SceneObject? t, shou;
    // csharpier-ignore-end

    /// <summary>What each match shows, each named so as to contain the name of its part.</summary>
    public SceneObject?[] matchs = [];

    /// <summary>Every part under <see cref="app"/>, found at the start.</summary>
    [RunState]
    public ChemistryDragItemByTrigger?[] triggers = [];

    /// <summary>The matches in this run of the App.</summary>
    [RunState]
    public int _Index;

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, step, anim5, anim6, app], false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        step.Show();
        PlayStep("anim2");
        DOShowCharacterOriginal(isKill: false, ease: Ease.OutQuart);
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
        // The closing clip leaves its last pose; the fresh board is posed from the resting clip.
        PlayAnim(appAnim, "idle");
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0:
                CommonProgress(anim1, step, isScale: false);
                PlayStep("anim2");
                break;
            case 1 or 2:
                PlayStep($"anim{progress + 2}");
                break;
            case 3:
                CommonProgress(step, anim5);
                break;
            case 4:
                CommonProgress(anim5, anim6);
                break;
        }
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        if (state != BtnState.Concept)
            return;
        switch (progress)
        {
            case 0 or 1:
                PlayStep($"anim{progress + 2}");
                break;
            case 2:
                CommonProgress(anim5, step, isScale: false);
                PlayStep("anim4");
                break;
            case 3:
                CommonProgress(anim6, anim5, ease: Ease.OutQuart);
                break;
            case 4:
                InitCharacter();
                anim6.Show();
                DOShowCharacterOriginal(isKill: false);
                break;
        }
    }

    private const int TipWrongCard = 0;

    public void DragStart(string name)
    {
        SetObjsActive([t, shou], false);
        CloseUIView(UIPanelName.TipPanel);
    }

    public void Match(SceneObject item)
    {
        _Index++;
        item.Hide();
        Array.Find(matchs, each => each is not null && each.Name.Contains(item.Name)).Show();
        PlayCharacterEffectMusic("Correct");
        if (_Index != MatchesToFinish)
            return;
        PlayAnim(appAnim, "app");
        // The task is done: the caption says what the sorting shows while the result is waited for.
        SwitchAppTxt(1);
        StartRoutine(S);
    }

    /// <summary>A metal dropped on the wrong card is answered with a sound and a tip marked wrong, and goes back.</summary>
    public void MatchFailure(SceneObject item)
    {
        PlayCharacterEffectMusic("Error");
        OpenUIView(UIPanelName.TipPanel, TipWrongCard, true);
    }

    protected override void OnStart()
    {
        m_Animation = step?.Get<ClipPlayer>();
        if (app is null)
            return;
        triggers = [.. app.Node.AllBelow<ChemistryDragItemByTrigger>(activeOnly: false)];
        foreach (var part in triggers)
            part?.OnStart(triggers);
    }

    private void PlayStep(string clip) => CommonProgress(clip, isScale: false);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ShowPanelSeconds);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
