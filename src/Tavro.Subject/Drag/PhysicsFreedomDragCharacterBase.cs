namespace Tavro.App;

/// <summary>A lesson whose App has cards laid into slots in any order. It is judged whenever enough slots are full.</summary>
public class PhysicsFreedomDragCharacterBase : PhysicsDragCharacterBase<PhysicsDragItemByTriggerFreedom>
{
    /// <summary>The slots are read from the last sibling to the first.</summary>
    public bool m_IsDescending;

    private PhysicsDragItemMatch[] _slots = [];

    public override void InitCharacter()
    {
        base.InitCharacter();
        foreach (var slot in _slots)
            slot.Init();
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(m_Drag, true);
        ShowDrag();
    }

    public override void PackTriggerExit(string name) => CountFreeSlots();

    /// <summary>The names of the cards in slot order, joined. An empty slot adds nothing.</summary>
    public string GetDragOrder() => string.Concat(_slots.Select(slot => slot.matchName));

    /// <summary>The names of the cards on that run of slots, in slot order, joined.</summary>
    public string GetDragOrder(int first, int count) =>
        string.Concat(_slots.Skip(first).Take(count).Select(slot => slot.matchName));

    private protected override void StartParts()
    {
        m_TriggerDragItems = [.. m_Drag?.AllBelow<PhysicsDragItemByTriggerFreedom>() ?? []];
        _slots =
        [
            .. PhysicsSceneMgr.MatchDict.Values.OrderBy(slot => slot.Node.SiblingIndex * (m_IsDescending ? -1 : 1)),
        ];
        foreach (var part in m_TriggerDragItems)
            part.OnStart(m_TriggerDragItems);
    }

    private protected override void CountPlacedPart()
    {
        CountFreeSlots();
        if (m_DragAttr.DragCount <= 0)
            FinishAllDrag();
    }

    // Counted afresh, since a card may be lifted and dropped without ever leaving its slot.
    private void CountFreeSlots() =>
        m_DragAttr.DragCount = m_DragAttr.DragItemCount - _slots.Count(slot => slot.isMatch);
}
