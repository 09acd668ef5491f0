namespace Tavro.App;

/// <summary>A card that may go to any free slot of its sort, and may be taken out again.</summary>
public class PhysicsDragItemByTriggerFreedom : PhysicsDragItem
{
    /// <summary>The card fits the slots whose names contain this; every slot when it is empty.</summary>
    public string matchStr = "";

    private PhysicsDragItemMatch? _slot;

    /// <param name="cards">The cards of the row, which keep still while this one is carried past them.</param>
    public void OnStart(IEnumerable<PhysicsDragItemByTriggerFreedom?>? cards = null) => Prepare(cards);

    public override void Init()
    {
        base.Init();
        _slot = null;
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (!IsDragging || _slot is not null || !other.Name.Contains(matchStr, StringComparison.Ordinal))
            return;
        if (other.SceneObject.Layer != Layers.DragItemMatch)
            return;
        if (PhysicsSceneMgr.MatchDict.GetValueOrDefault(other.Name) is not { isMatch: false } slot)
            return;
        _slot = slot;
        Placeholder.TintAll(slot.Node, Placeholder.Right);
        Announce(CommonCharacterEvent.PackTriggerEnter);
    }

    // A card meets the next slot of a row before it has left the last.
    protected override void OnColliderStayed(Collider other) => OnColliderEntered(other);

    protected override void OnColliderExited(Collider other)
    {
        if (!IsDragging || _slot is not { } slot || other.Name != slot.Name)
            return;
        var wasFilled = slot.isMatch;
        _slot = null;
        slot.Init();
        if (wasFilled)
            Announce(CommonCharacterEvent.PackTriggerExit);
    }

    protected override void OnDropped()
    {
        if (_slot is not { } slot)
        {
            Model.OnDragEnd();
            return;
        }
        Node.GlideTo(slot.Node, resetMoveDuration)
            .Then(() =>
            {
                slot.MatchSuccess(Name);
                Announce(CommonCharacterEvent.PackFinish);
            });
    }
}
