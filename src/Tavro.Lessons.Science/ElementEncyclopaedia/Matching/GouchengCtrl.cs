namespace Tavro.App;

/// <summary>
/// Composition: on the exercise tab of a three-tab lesson the learner drags pictures from the assemble panel onto the
/// model until every part is in its place. The panel comes in when the text area folds away.
/// </summary>
public class GouchengCtrl : NewElementCommonCharacterController
{
    private const int TipAllPlaced = 0;

    public SubjectAssemblePanel? subjectAssemblePanel;

    /// <summary>Shown on arriving at the exercise.</summary>
    public SceneObject? app;

    /// <summary>Shown once every part is in place.</summary>
    [MayBeUnset]
    public SceneObject? finish;

    /// <summary>The parent of the parts.</summary>
    public SceneNode? drag;

    /// <summary>The parent of the places that the parts fill.</summary>
    public SceneNode? replace;

    protected int m_DragItemCount;

    protected BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    /// <summary>The names of the parts placed, each once.</summary>
    protected readonly List<string> m_PackFinishList = [];

    private bool IsExercise => _BtnState == NewElementBtnState.S2;

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.TipPanel);
        subjectAssemblePanel?.InitPanel();
    }

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        base.HandleProgress(btnState, progress);
        m_SceneMgr?.ResCurStepEqualsApp(IsExercise);
        if (!IsExercise)
        {
            m_SceneMgr?.ResumeCameraRotate();
            return;
        }
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        app.Show();
        finish.Hide();
        m_SceneMgr?.PauseCameraRotate();
        // A text area that was folded before the learner came here folds no more, so nothing else brings the panel in.
        if (GetUIViewT<NewElementMainPanel>(UIPanelName.MainPanel, false) is { IsTextFolded: true })
            subjectAssemblePanel?.OpenPanel();
    }

    public override void StretchEnter() => subjectAssemblePanel?.InitPanel();

    /// <summary>The panel comes in, unless it came in as the learner arrived.</summary>
    public override void StretchExit()
    {
        if (!IsOpened(UIPanelName.AssemblePanel))
            subjectAssemblePanel?.OpenPanel();
    }

    public virtual void PackAllFinish()
    {
        finish.Show();
        OpenUIView(UIPanelName.TipPanel, TipAllPlaced);
        SendMsg(CommonUIEvent.ClickHelpEnter);
    }

    public virtual void StartDrag(string name) => m_TriggerDragItems.Named(name)?.StartDrag();

    public virtual void EndDrag(string name) => m_TriggerDragItems.Named(name)?.EndDrag();

    /// <summary>A part has gone into its place. Each part counts once, however often it is placed.</summary>
    public virtual void PackFinish(string name)
    {
        PlayCharacterEffectMusic(IconAssembly.PlacedSound);
        if (m_PackFinishList.CountWith(name) >= m_DragItemCount)
            PackAllFinish();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        m_DragItemCount = m_TriggerDragItems.Length;
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }
}
