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

    /// <summary>Says, with the wrong mark, whose place the part was let go on, so that the learner knows why it stayed out.</summary>
    public override void PackRefused(string name)
    {
        if (m_TriggerDragItems.FirstOrDefault(part => part.Name == name) is not { RefusedAt: { } at } part)
            return;
        var owner = m_TriggerDragItems.FirstOrDefault(other => other.Name == at);
        OpenUIView(UIPanelName.TipPanel, RefusalOf(part.Label, owner?.Label ?? at), true);
    }

    /// <summary>"That is the switch's place, not the bulb L₁'s."</summary>
    public static string RefusalOf(string part, string place) =>
        $"That is the {InSentence(place)}'s place, not the {InSentence(part)}'s.";

    // "Bulb L₁" reads "bulb L₁" inside a sentence; a name in capitals stays as it is.
    private static string InSentence(string label) =>
        label.Length > 1 && char.IsUpper(label[0]) && !char.IsUpper(label[1])
            ? char.ToLowerInvariant(label[0]) + label[1..]
            : label;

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
