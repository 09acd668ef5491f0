/*
 * Handles one draggable thing from pick-up to its place in the gap. Entering the gap's collider
 * while held sets _IsMatch; a drop then tweens the thing to the gap's pose and Settle announces
 * PackFinish, while an unmatched drop ends through Model.OnDragEnd. The items lock one another
 * through _IsCanCheck: a matched drop blocks the others until that thing is dragged out or Init
 * runs.
 */
namespace Tavro.App;

/// <summary>A thing to lay across the gap in the circuit. The gap holds one at a time.</summary>
public class ConductorsAndInsulatorsDragTrigger : PhysicsDragItem
{
    public const string GapName = "check";

    /// <summary>It is over the gap, or lies in it.</summary>
    private bool _IsMatch;

    /// <summary>No other thing has taken the gap.</summary>
    private bool _IsCanCheck = true;

    // The gap's pose, and the marker that shows it.
    private Vector3 _MovePos;
    private Vector3 _MoveRot;
    private MeshView? _Mesh;

    /// <summary>The other things.</summary>
    private List<ConductorsAndInsulatorsDragTrigger> _DragItems = [];

    public void OnStart(SceneNode? gap, ConductorsAndInsulatorsDragTrigger[] items)
    {
        Prepare(items);
        _DragItems = [.. items.Where(item => item.Name != Name)];
        if (gap is null)
            return;
        (_MovePos, _MoveRot, _Mesh) = (gap.LocalPosition, gap.LocalAngles, gap.Get<MeshView>());
        MarkGap(Placeholder.None);
    }

    public override void Init()
    {
        base.Init();
        (_IsMatch, _IsCanCheck) = (false, true);
        MarkGap(Placeholder.None);
    }

    public void EnableCheck() => _IsCanCheck = true;

    public void DisableCheck() => _IsCanCheck = false;

    protected override void OnPickedUp()
    {
        // A match at pick-up means the thing was lying in the gap, where Settle had switched the
        // marker off, so the marker is shown again.
        if (_IsMatch)
            MarkGap(Placeholder.Right);
        base.OnPickedUp();
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (!IsHeldAtFreeGap(other))
            return;
        _IsMatch = true;
        MarkGap(Placeholder.Right);
        Announce(CommonCharacterEvent.PackTriggerEnter);
    }

    protected override void OnColliderExited(Collider other)
    {
        if (!IsHeldAtFreeGap(other))
            return;
        // Only a held thing that is not blocked gets here, so a blocked one passing the gap cannot
        // lift the lock.
        _DragItems.ForEach(static item => item.EnableCheck());
        _IsMatch = false;
        MarkGap(Placeholder.None);
        Announce(CommonCharacterEvent.PackTriggerExit);
    }

    protected override void OnDropped()
    {
        if (!_IsMatch)
        {
            Model.OnDragEnd();
            return;
        }
        // Dragging stays off until Settle, so the thing cannot be picked up halfway through the
        // tween.
        DisableDrag();
        _DragItems.ForEach(static item => item.DisableCheck());
        Node.TweenLocalAngles(_MoveRot, resetMoveDuration);
        Node.TweenLocalPosition(_MovePos, resetMoveDuration).Then(Settle);
    }

    private bool IsHeldAtFreeGap(Collider other) => IsDragging && _IsCanCheck && other.Name == GapName;

    private void Settle()
    {
        // MarkGap enables the mesh, so disabling it has to come second.
        MarkGap(Placeholder.None);
        _Mesh.Disable();
        EnableDrag();
        Announce(CommonCharacterEvent.PackFinish);
    }

    private void MarkGap(Color color) => SetMaterialColor(_Mesh.Enable(), color);
}
