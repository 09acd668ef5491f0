/*
 * Runs a drag-and-drop assembly as the App step of a lesson whose other steps are clips. OnStart
 * builds the parts from drag and replace and gives IconAssembly the three handlers, which then
 * receive a part's name. StartDrag and EndDrag pass the event to that part, while PackFinish
 * counts placements and calls PackAllFinish at the full count. ClickApp must reset the parts and
 * the list together before each run.
 */
namespace Tavro.App;

/// <summary>
/// The human reproductive system, put together from the assemble panel: its Introduce and Concept steps are clips, and
/// its App is the assembly, which ends with tip 0 and the help box.
/// </summary>
public class Biology_shengzhixitongController : BiologyAnimCommonCharacterBase
{
    private const string PoseClip = "caozuo";
    private const string IntroductionClip = "a0";
    private const string OverviewClip = "c0";
    private const int TipFinished = 0;

    public SceneObject? app;

    public SceneNode? drag;

    public SceneNode? replace;

    [MayBeUnset]
    public SceneObject? finish;

    [RunState]
    public int m_DragItemCount;

    protected BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    protected readonly List<string> m_PackFinishList = [];

    protected override void OnStart()
    {
        base.OnStart();
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        // Read after StartParts: from the initial empty array it would be 0, and the first
        // placement would already finish the run.
        m_DragItemCount = m_TriggerDragItems.Length;
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    public override void InitCharacter()
    {
        base.InitCharacter();
        app.Hide();
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        CancelCalls();
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        CancelCalls();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        CancelCalls();
        StopAllAnim();
        ResetAllAnim();
        // Both clips are posed at their full length, so the assembly starts from their end state
        // even if the learner skipped those steps.
        PoseAnim(m_Animation, IntroductionClip, GetAnimLength(IntroductionClip));
        PoseAnim(m_Animation, OverviewClip, GetAnimLength(OverviewClip));
        // Names left from an earlier run would count towards this one and end it early.
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
        finish.Hide();
    }

    public virtual void PackAllFinish()
    {
        finish.Show();
        OpenUIView(UIPanelName.TipPanel, TipFinished);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    /// <summary>
    /// When no part is found for the name, the call does nothing.
    /// </summary>
    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        // With 6 parts, a count of 5 only plays the sound; 6 also ends the run.
        if (m_PackFinishList.CountWith(name) >= m_DragItemCount)
            PackAllFinish();
    }
}
