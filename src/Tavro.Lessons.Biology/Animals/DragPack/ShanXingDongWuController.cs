namespace Tavro.App;

/// <summary>
/// Flatworms: the learner builds a planarian by dragging its parts out of the assemble panel onto its body. Each part
/// snaps into place with a sound; with the last the tip opens and the help box comes back, which puts the panel away.
/// </summary>
public class ShanXingDongWuController : BiologyCommonCharacterController
{
    private const int TipAllPlaced = 0;

    /// <summary>How many parts complete the task.</summary>
    public int dragItemCount;

    /// <summary>The parent of the parts, each laid out where it is placed.</summary>
    public SceneNode? drag;

    /// <summary>The parent of the placeholders, each named as its part.</summary>
    public SceneNode? replace;

    protected BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The names of the parts placed in this run of the App.</summary>
    protected readonly List<string> m_PackFinishList = [];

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

    public virtual void PackAllFinish()
    {
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= dragItemCount)
            PackAllFinish();
    }

    // In place of the common first frame: this lesson records no placement.
    protected override void OnFirstFrame()
    {
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }
}
