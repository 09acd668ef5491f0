namespace Tavro.App;

/// <summary>
/// Iron and steam: three displays and then the model's clips explain the reaction; in the App the learner drags the
/// parts of the apparatus from the tray onto their places until all of them stand.
/// </summary>
public class TeiheshuiCtrl : SeniorExperimentCtrl
{
    /// <summary>The displays of Concept steps 0, 1 and 2.</summary>
    public SceneObject? a1;
    public SceneObject? a2;
    public SceneObject? a3;

    /// <summary>How many parts are placed before the apparatus is complete.</summary>
    public int dragItemCount = 4;

    /// <summary>The parent of the parts that are dragged.</summary>
    public SceneNode? drag;

    /// <summary>The parent of their places, each named like its part.</summary>
    public SceneNode? replace;

    protected BiologyDragItemByTrigger[] m_TriggerDragItems = [];

    protected readonly List<string> m_PackFinishList = [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        SetObjsActive([a1, a2, a3], false);
        CloseUIView(UIPanelName.AssemblePanel);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        a1.Show();
    }

    protected override void ShowConceptStep(int step)
    {
        if (step == 0)
        {
            ClickConcept();
            return;
        }
        SetObjsActive([a0, a1, a2, a3], false);
        if (step <= 2)
        {
            m_Character.Hide();
            SetObjActive(step == 1 ? a2 : a3);
            return;
        }
        m_Character.Show();
        CommonProgress($"a{step + 1}", isScale: false);
    }

    protected override void StartApp()
    {
        app.Show();
        m_PackFinishList.Clear();
        foreach (var part in m_TriggerDragItems)
            part.Init();
        InitUIView(UIPanelName.AssemblePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_TriggerDragItems = IconAssembly.StartParts<BiologyDragItemByTrigger>(drag, replace);
        IconAssembly.Listen(StartDrag, EndDrag, PackFinish);
    }

    public virtual void PackAllFinish()
    {
        ShowTip(TipRight);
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
}
