using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// The reproduction and development of animals: the learner drags the stages of a life cycle from the assemble panel
/// onto their places; once all are placed, tip 0 opens and the help box comes in.
/// </summary>
public class Biology_dwszhfyController : BiologyCharacterApp
{
    private const string PoseClip = "caozuo";
    private const int TipFinished = 0;

    /// <summary>The App's model group.</summary>
    public SceneObject? app;

    /// <summary>The parts, each a direct child named like its icon.</summary>
    public SceneNode? drag;

    /// <summary>The placeholders, one for each part and of its name.</summary>
    public SceneNode? replace;

    /// <summary>Shown once every part is placed.</summary>
    [MayBeUnset]
    public SceneObject? finish;

    [RunState]
    public int m_DragItemCount;

    protected BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The parts placed in this run.</summary>
    protected readonly List<string> m_PackFinishList = [];

    protected override void OnFirstFrame()
    {
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        m_DragItemCount = m_TriggerDragItems.Length;
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    public override void initApp(BiologyCharacterController obj)
    {
        base.initApp(obj);
        InitCharacter();
        app.Hide();
    }

    // The tray is armed afresh too, so that icons used up in an earlier run can be dragged again.
    public override void ClickApp()
    {
        CancelCalls();
        setanitimeState(PoseClip, 0);
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
        finish.Hide();
        InitUIView(UIPanelName.AssemblePanel);
    }

    public virtual void PackAllFinish()
    {
        finish.Show();
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= m_DragItemCount)
            PackAllFinish();
    }
}
