namespace Tavro.App;

/// <summary>An experiment whose apparatus is assembled first. With the last part, the model and its controls take over.</summary>
public abstract class PhysicsEXPCharacterBase : PhysicsDragCharacterBase<PhysicsDragItemByTrigger>
{
    /// <summary>The parent of the slots, which are named like their parts.</summary>
    protected SceneNode? m_Replace;

    public override void InitCharacter()
    {
        base.InitCharacter();
        ShowModel();
    }

    private protected override void StartParts()
    {
        m_Replace = GetAssignChild("replace");
        m_TriggerDragItems = GetLinealChildT<PhysicsDragItemByTrigger>(m_Drag, isAdd: false) ?? [];
        foreach (var part in m_TriggerDragItems)
            part.OnStart(m_Replace, m_TriggerDragItems);
        SetObjActive(m_Replace, false);
    }

    private protected override void CountPlacedPart()
    {
        if (--m_DragAttr.DragCount > 0)
            return;
        ShowModel();
        OpenUIView(UIPanelName.OperatePanel);
        FinishAllDrag();
    }

    private void ShowModel()
    {
        SetObjsActive([m_Replace, m_Drag], false);
        SetObjActive(m_Character, true);
    }
}
