namespace Tavro.App;

/// <summary>A piece of apparatus that belongs in the slot of its own name, and stays there once placed.</summary>
public class PhysicsDragItemByTrigger : PhysicsDragItem
{
    private SceneNode? _slotsRoot;
    private SceneNode? _partsRoot;
    private SceneNode? _slot;
    private bool _isMatch;

    /// <param name="replace">The parent of the slots.</param>
    /// <param name="parts">All parts of the assembly.</param>
    public void OnStart(SceneNode? replace, IEnumerable<PhysicsDragItemByTrigger?>? parts)
    {
        (_slotsRoot, _partsRoot) = (replace, Node.Parent);
        _slot = GetAssignChild(replace, Name);
        Placeholder.Tint(_slot, Placeholder.None);
        Prepare(parts);
    }

    public override void Init()
    {
        if (_partsRoot is not null && Node.Parent != _partsRoot)
            Node.MoveUnder(_partsRoot, keepWorldPose: false);
        SceneMgr.ClearMatchItem();
        base.Init();
        SceneObject.Layer = Layers.DragItemRaycast;
        _isMatch = false;
        SetObjActive(_slot, true);
        Placeholder.Tint(_slot, Placeholder.None);
    }

    protected override void OnColliderEntered(Collider other) => SetMatched(other, true);

    // The part may have fallen into its slot before it was picked up again.
    protected override void OnColliderStayed(Collider other) => SetMatched(other, true);

    protected override void OnColliderExited(Collider other) => SetMatched(other, false);

    protected override void OnDropped()
    {
        if (!_isMatch || _slot is null)
        {
            Model.OnDragEnd();
            return;
        }
        DisableDrag();
        SceneMgr.AddMatchItem(Name);
        Node.MoveUnder(_slotsRoot);
        Node.GlideTo(_slot, resetMoveDuration).Then(Settle);
    }

    private void SetMatched(Collider other, bool matched)
    {
        if (!IsDragging || other.Name != Name || matched == _isMatch)
            return;
        _isMatch = matched;
        Placeholder.Tint(_slot, matched ? Placeholder.Right : Placeholder.None);
        Announce(matched ? CommonCharacterEvent.PackTriggerEnter : CommonCharacterEvent.PackTriggerExit);
    }

    // The message comes last, since the lesson may answer it with a reset.
    private void Settle()
    {
        Placeholder.Tint(_slot, Placeholder.None);
        SetObjActive(_slot, false);
        SceneObject.Layer = Layers.IgnoreRaycast;
        Announce(CommonCharacterEvent.PackFinish);
    }
}
