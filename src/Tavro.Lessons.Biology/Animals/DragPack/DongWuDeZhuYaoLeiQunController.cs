namespace Tavro.App;

/// <summary>
/// The main animal groups: the learner first chooses a kind of animal by clicking its card, invertebrates ("a1") or
/// vertebrates, and then sorts that kind's animals from the assemble panel into the groups of a chart, each onto any
/// place of its own group. Eight seconds after the last the App begins again with the choice.
/// </summary>
public class DongWuDeZhuYaoLeiQunController : BiologyCommonCharacterController
{
    private const string FirstKind = "a1";
    private const int TipAllPlaced = 0;
    private const float RestartAfter = 8;

    /// <summary>The choice of the two kinds.</summary>
    public SceneObject? idle;

    /// <summary>The hand that points at the choice.</summary>
    public SceneObject? shou0;

    /// <summary>The two cards to choose from: the one named "a1" chooses the first kind, any other the second.</summary>
    public ClickModel?[] cms = [];

    /// <summary>The chart of the first kind's groups, and that of the second.</summary>
    public SceneObject? a1;

    public SceneObject? a2;

    /// <summary>The icons of each kind's animals on the assemble panel.</summary>
    public SceneObject?[] a1DragUIs = [];

    public SceneObject?[] a2DragUIs = [];

    /// <summary>The places of each kind's animals.</summary>
    public SceneObject?[] a1repleces = [];

    public SceneObject?[] a2repleces = [];

    /// <summary>Shown for either kind once it is chosen.</summary>
    public SceneObject?[] dragrepleces = [];

    public SubjectAssemblePanel? panel1;

    /// <summary>The parent of the animals of both kinds, each laid out on its first place.</summary>
    public SceneNode? drag1;

    /// <summary>Handed to the animals as they start; each finds its places under its own parent.</summary>
    public SceneNode? replace1;

    protected BiologyDragItemMultiByTrigger[] m_TriggerDragItems1 = [];

    /// <summary>The names of the animals placed in this run of the App.</summary>
    protected readonly List<string> m_PackFinishList1 = [];

    /// <summary>The animals of the first kind, and of the second.</summary>
    protected int m_DragItemCount1;

    protected int m_DragItemCount2;

    public override void Init()
    {
        StopRoutines();
        SetObjActive(app, false);
        panel1?.ClosePanel();
        SetObjsActive(dragrepleces, false);
    }

    public override void ClickApp()
    {
        MarkWon(false);
        Node.LocalRotation = m_OriginalRot;
        SetObjsActive([app, idle, shou0], true);
        SetObjsActive([a1, a2], false);
        m_PackFinishList1.Clear();
        foreach (var part in m_TriggerDragItems1)
            part.Init();
        panel1?.InitPanel();
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        StartRoutine(S);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems1.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems1.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        var needed = a1 is { ActiveInScene: true } ? m_DragItemCount1 : m_DragItemCount2;
        if (m_PackFinishList1.CountWith(name) >= needed)
            PackAllFinish();
    }

    /// <summary>A card was clicked: its kind's chart, animals and places come out, and the help box goes.</summary>
    public void Choose(string name)
    {
        var first = name == FirstKind;
        idle.Hide();
        SetObjActive(first ? a1 : a2, true);
        SetObjsActive(first ? a1DragUIs : a2DragUIs, true);
        SetObjsActive(first ? a1repleces : a2repleces, true);
        SetObjsActive(first ? a2DragUIs : a1DragUIs, false);
        SetObjsActive(first ? a2repleces : a1repleces, false);
        SendMsg(CommonUIEvent.ClickHelpExit);
        SetObjsActive(dragrepleces, true);
    }

    // The common first frame records the placement; the rotation is recorded at creation as well, so that a lesson on
    // an image target, which hears of no placement, turns back to a rotation it really had.
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var choice in cms)
            choice?.onClickModel.Add(Choose);
        m_TriggerDragItems1 = IconAssembly.StartParts<BiologyDragItemMultiByTrigger>(drag1, replace1);
        (m_DragItemCount1, m_DragItemCount2) = (11, 6);
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    private IEnumerator<Wait> S()
    {
        yield return Engine.Wait.Seconds(RestartAfter);
        SendMsg(CommonCharacterEvent.ClickApp);
    }
}
