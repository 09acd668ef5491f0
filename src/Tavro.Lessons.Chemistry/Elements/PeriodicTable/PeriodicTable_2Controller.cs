namespace Tavro.App;

/// <summary>
/// The periodic table, second lesson: an element's place from its atom. The concept reads the period from the shells
/// and the group from the outer electrons, finds an element from its shells, and shows metals, non-metals and the noble
/// gases. In the exercise the learner drags atoms from the tray to their elements' cells. Beside it, a card exercise:
/// element cards dropped on the cells of a table, nine right drops opening the report.
/// </summary>
public class PeriodicTable_2Controller : ChemistryCharacterBase
{
    private const int Matches = 9;
    private const int LastConceptStep = 4;
    private const int TipAllPlaced = 2;
    private static readonly Color Carried = new(0, 0, 0, 1);
    private static readonly Color Resting = new(1, 1, 1, 1);

    /// <summary>Taken at the start from the guide panel.</summary>
    private PhysicsGuidePanel? _GuidePanel;

    /// <summary>What the steps show; every reset shows it and the exercise hides it.</summary>
    public SceneObject? shiyanqicai;

    public SceneObject? caozuoObj;
    public SceneObject? operateUI;

    /// <summary>A card's plate while it is carried, and at rest.</summary>
    public Material? dragingM,
        normalM;

    /// <summary>The element cards of the card exercise, each under a node of its name.</summary>
    public SceneObject? DragObjMain;

    private DragGesture[] drags = [];

    public Sound? rightClip,
        errorClip;

    /// <summary>The placed look of each part of the exercise, named like it.</summary>
    public SceneNode? match;

    /// <summary>Right card drops, over the life of the lesson.</summary>
    [RunState]
    public int _count;

    /// <summary>How many different parts complete the exercise.</summary>
    public int dragItemCount;

    public SceneObject? app;
    public SceneNode? drag;
    public SceneNode? replace;

    private BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The parts placed in this run, each once.</summary>
    [RunState]
    public List<string> m_PackFinishList = [];

    public override void ClickIntroduce()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        Demonstrate("start", "startReset");
        _GuidePanel?.ClosePanel();
    }

    public override void ClickConcept()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        Demonstrate("yanshi1");
        _GuidePanel?.ClosePanel();
    }

    public override void ClickApp()
    {
        InitScene();
        shiyanqicai.Hide();
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept)
            ShowConceptStep(progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept && progress == LastConceptStep)
            BackFromApp();
        else if (state == BtnState.Concept)
            ShowConceptStep(progress);
    }

    /// <summary>A cell tells whether the card brought to it is its own.</summary>
    public void triggerIn(bool right)
    {
        if (!right)
        {
            PlayOtherEffectMusic(errorClip);
            return;
        }
        _count++;
        PlayOtherEffectMusic(rightClip);
        if (_count == Matches)
            OpenUIView(UIPanelName.ShowPanel);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    /// <summary>A part has landed: its placed look stands in for it, and with the last different one the exercise is over.</summary>
    public virtual void PackFinish(string name)
    {
        match?.Descendant(name)?.SceneObject.Show();
        drag?.Descendant(name)?.SceneObject.Hide();
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        OpenUIView(UIPanelName.ShowPanel);
    }

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    public void setanitimeState(string clip, float time) => PoseAnim(m_Animation, clip, time);

    protected override void OnStart()
    {
        _GuidePanel = GetUIViewT<PhysicsGuidePanel>(UIPanelName.GuidePanel);
        drags = DragObjMain?.Node.AllBelow<DragGesture>(activeOnly: true).ToArray() ?? [];
        foreach (var card in drags)
        {
            card.Began.Add(_ => Carry(card, true));
            card.Ended.Add(_ => Carry(card, false));
        }
        InitScene();
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OpenAnimEnd() => ClickIntroduce();

    protected override void Destroy() => RemoveAnimAllEvent();

    private void InitScene()
    {
        shiyanqicai.Show();
        SetObjsActive([operateUI, caozuoObj], false);
        StopAllAnim();
        StopRoutines();
        ResetAllAnim();
        CancelCalls();
        app.Hide();
        InitUIView(UIPanelName.AssemblePanel);
        if (match is not null)
            foreach (var look in match.Children)
                look.SceneObject.Hide();
    }

    /// <summary>Concept step k plays "yanshi" k + 1 from its reset, either way.</summary>
    private void ShowConceptStep(int step)
    {
        if (step == 0)
            ClickConcept();
        else if (step is >= 1 and <= LastConceptStep)
            Demonstrate($"yanshi{step + 1}");
    }

    /// <summary>
    /// Left onto the last Concept step comes only from the exercise: the tray and the half-empty table go, and the
    /// noble gases are shown again, as the step's text says.
    /// </summary>
    private void BackFromApp()
    {
        InitScene();
        CloseUIView(UIPanelName.ShowPanel);
        ShowConceptStep(LastConceptStep);
    }

    private void Demonstrate(string clip, string? reset = null)
    {
        PoseAtEnd(reset ?? clip + "Reset");
        PlayAnim(clip, 1, PlayMode.StopSameLayer);
    }

    /// <summary>A card carried turns to the carried plate and black letters; put down, back to the plate at rest and white.</summary>
    private void Carry(DragGesture card, bool carried)
    {
        if (carried)
            _GuidePanel?.ClosePanel();
        if (card.Node.Child("plane")?.Get<MeshView>() is { } plate && (carried ? dragingM : normalM) is { } material)
            plate.Material = material;
        card.Get<Text3D>()?.Color = carried ? Carried : Resting;
    }

    private void PoseAtEnd(string clip) => setanitimeState(clip, GetAnimLength(clip));
}
