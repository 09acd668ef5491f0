namespace Tavro.App;

/// <summary>
/// Metals shine, conduct heat and electricity and can be drawn out and hammered thin. The learner drags each metal
/// object out of the tray to the use that its property suits.
/// </summary>
public class jinShuDeWuLiXingZhiController : StageStepController
{
    /// <summary>The right drops after which the scene-bound match handlers finish the task.</summary>
    public const int MatchesToFinish = 12;

    public const int TipAllPlaced = 0;
    public const float ShowPanelSeconds = 2;

    // The stages: Introduce, then Concept steps 0 to 5.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7;
    // csharpier-ignore-end

    /// <summary>What the App shows.</summary>
    public SceneObject? app;

    /// <summary>The parent of the parts, which lie in their placed positions.</summary>
    public SceneNode? drag;

    /// <summary>The parent of the placeholders, one for each part and named as it is.</summary>
    public SceneNode? replace;

    /// <summary>How many parts must be placed.</summary>
    public int dragItemCount;

    /// <summary>Parts matched by dragging them in the scene, for scenes that bind the handlers below.</summary>
    [MayBeUnset]
    public ChemistryDragItemByTrigger?[] triggers = [];

    /// <summary>What those matches show, each named so as to contain the name of its part.</summary>
    [MayBeUnset]
    public SceneObject?[] matchs = [];

    // The hint and the hand of those matches.
    // csharpier-ignore-start
    [MayBeUnset] public SceneObject? t, shou;
    // csharpier-ignore-end

    /// <summary>The matches made through the handlers; nothing counts them down again.</summary>
    [RunState]
    public int _Index;

    protected BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The names of the parts placed in this run of the App.</summary>
    protected readonly List<string> m_PackFinishList = [];

    protected override SceneObject?[] Stages => [anim1, anim2, anim3, anim4, anim5, anim6, anim7];

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
        CloseUIView(UIPanelName.AssemblePanel);
    }

    public override void ClickApp()
    {
        InitCharacter();
        DOShowCharacterOriginal(isKill: false);
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
        InitUIView(UIPanelName.AssemblePanel);
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        StartRoutine(S);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    public void DragStart(string name) => SetObjsActive([t, shou], false);

    public void Match(SceneObject item)
    {
        _Index++;
        item.Hide();
        Array.Find(matchs, each => each is not null && each.Name.Contains(item.Name)).Show();
        PlayCharacterEffectMusic("Correct");
        if (_Index > MatchesToFinish - 1)
            StartRoutine(S);
    }

    public void MatchFailure(SceneObject item) => PlayCharacterEffectMusic("Error");

    protected override void ScaleInIntroduce() => DOShowCharacterOriginal(isKill: false);

    protected override void ScaleInConcept() => DOShowCharacterOriginal(0, isKill: false);

    protected override void OnStart()
    {
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        IconAssembly.Listen(name => StartDrag(name), name => EndDrag(name), name => PackFinish(name));
    }

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(ShowPanelSeconds);
        OpenUIView(UIPanelName.ShowPanel);
    }
}
