namespace Tavro.App;

/// <summary>An App in which parts are dragged from the assemble panel onto the model. With the last, tip 0 opens.</summary>
public abstract class DragAddOnController<TCharacter, TPart> : AddOnController<TCharacter>
    where TCharacter : SubjectCharacterBase, ICommonCharacter
    where TPart : IconDragItem, new()
{
    private const int TipAllPlaced = 0;

    /// <summary>The parent of the parts, which are laid out in their placed positions.</summary>
    public SceneNode? drag;

    /// <summary>The parent of the placeholders.</summary>
    public SceneNode? replace;

    protected TPart[] m_TriggerDragItems = [];

    /// <summary>The names of the parts placed in this run of the App.</summary>
    protected readonly List<string> m_PackFinishList = [];

    /// <summary>The tip, marked wrong, that answers a part let go over the place of another; none when below 0.</summary>
    public int refusedTip = -1;

    protected abstract int PartsToPlace { get; }

    // A part still gliding must not open the tip over the next step.
    public override void Init()
    {
        foreach (var part in m_TriggerDragItems)
            part.Node.KillTweens();
        SetObjActive(app, false);
    }

    public override void ClickApp()
    {
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        SetObjActive(app, true);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name)
    {
        if (m_TriggerDragItems.Named(name) is not { } part)
            return;
        part.CatchUp();
        var isMisplaced = part is TriggerDragItem { IsOverWrongPlace: true };
        part.EndDrag();
        if (isMisplaced && refusedTip >= 0)
            OpenUIView(UIPanelName.TipPanel, refusedTip, true);
    }

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= PartsToPlace)
            PackAllFinish();
    }

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        m_TriggerDragItems = IconAssembly.StartParts<TPart>(drag, replace);
    }
}
