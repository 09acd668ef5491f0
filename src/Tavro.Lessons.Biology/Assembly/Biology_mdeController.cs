using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Mendel's peas: the learner drags the offspring of a cross from the assemble panel onto the generations, each onto
/// any place that takes it. The first placed shows one group of objects, the fifth another; when enough are placed a
/// dialog closes the run, and a reset button begins another.
/// </summary>
public class Biology_mdeController : BiologyCharacterApp
{
    private const string PlacedLabel = "wz";
    private const int TipFinished = 0;
    private const int AppTextFinished = 1;
    private const int FirstReveal = 1;
    private const int SecondReveal = 5;

    /// <summary>Closes the completion dialog.</summary>
    public UIButton? backBtn;

    /// <summary>Begins the assembly again.</summary>
    public UIButton? resetBtn;

    public SceneObject? completeDig;

    /// <summary>Shown once the fifth part is placed.</summary>
    public SceneObject?[] xianxingyinxings = [];

    /// <summary>Shown once the first part is placed.</summary>
    public SceneObject?[] disandais = [];

    /// <summary>How many parts finish the run.</summary>
    public int dragItemCount;

    public SceneObject? app;

    /// <summary>The parts, each with a child "wz" shown once it is placed.</summary>
    public SceneNode? drag;

    public SceneNode? replace;

    [RunState]
    public Quaternion m_OriginalRot = Quaternion.Identity;

    protected BiologyDragItemMultiByTrigger[] m_TriggerDragItems = [];

    protected readonly List<string> m_PackFinishList = [];

    // Recorded at creation too, so that a lesson on an image target, which hears no placement, keeps its own rotation.
    protected override void OnCreated()
    {
        base.OnCreated();
        RecordPRS();
    }

    protected override void OnFirstFrame()
    {
        if (IsUseImageTarget)
            return;
        m_SceneMgr?.onCheckARCallBack.Add(OnCheckARCallBack);
        m_SceneMgr?.onPlacedCallBack.Add(OnPlacedCallBack);
    }

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        backBtn?.Clicked.Add(() => completeDig.Hide());
        resetBtn?.Clicked.Add(() =>
        {
            resetApp();
            SendMsg(CommonUIEvent.ClickHelpExit);
        });
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemMultiByTrigger>(drag, replace);
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    public override void ClickApp() => resetApp();

    public void resetApp()
    {
        MarkWon(false);
        completeDig.Hide();
        SwitchAppTxt(0);
        Node.LocalRotation = m_OriginalRot;
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
        {
            part.Init();
            part.Node.Child(PlacedLabel)?.SceneObject.Hide();
        }
        app.Show();
        InitUIView(UIPanelName.AssemblePanel);
        SetObjsActive(xianxingyinxings, false);
        SetObjsActive(disandais, false);
    }

    public virtual void OnCheckARCallBack(bool isAR, Camera? camera)
    {
        if (!isAR)
            RecordPRS();
    }

    public virtual void OnPlacedCallBack() => RecordPRS();

    public virtual void RecordPRS() => m_OriginalRot = Node.LocalRotation;

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        SendMsg(CommonUIEvent.ClickHelpEnter);
        SwitchAppTxt(AppTextFinished);
        completeDig.Show();
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        var placed = m_PackFinishList.CountWith(name);
        drag?.Descendant(name)?.Descendant(PlacedLabel)?.SceneObject.Show();
        if (placed == FirstReveal)
            SetObjsActive(disandais);
        if (placed == SecondReveal)
            SetObjsActive(xianxingyinxings);
        if (placed >= dragItemCount)
            PackAllFinish();
    }
}
