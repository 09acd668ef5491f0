namespace Tavro.App;

/// <summary>
/// A piece of apparatus that belongs in the slot of its own name, and stays there once placed. Held over the empty slot
/// of another part, that slot turns red, and a part let go there tells the lesson, which says whose place it is.
/// </summary>
public class PhysicsDragItemByTrigger : PhysicsDragItem
{
    /// <summary>What the learner calls the part, as its icon or the refusal names it; its name when empty.</summary>
    public string label = "";

    private SceneNode? _slotsRoot;
    private SceneNode? _partsRoot;
    private SceneNode? _slot;
    private bool _isMatch;

    /// <summary>The empty slots of other parts that the part touches now, the latest last.</summary>
    private readonly List<SceneNode> _otherSlots = [];

    /// <summary>The name of the other part's slot that the part was last let go over, or null.</summary>
    public string? RefusedAt { get; private set; }

    /// <summary>The part's label, or its name.</summary>
    public string Label => label is { Length: > 0 } ? label : Name;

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
        ClearOtherSlots();
        RefusedAt = null;
        SetObjActive(_slot, true);
        Placeholder.Tint(_slot, Placeholder.None);
    }

    protected override void OnColliderEntered(Collider other)
    {
        SetMatched(other, true);
        TouchOther(other, true);
    }

    // The part may have fallen into its slot before it was picked up again.
    protected override void OnColliderStayed(Collider other)
    {
        SetMatched(other, true);
        TouchOther(other, true);
    }

    protected override void OnColliderExited(Collider other)
    {
        SetMatched(other, false);
        TouchOther(other, false);
    }

    protected override void OnLetGo()
    {
        var over = _isMatch ? null : _otherSlots.LastOrDefault(slot => slot.SceneObject.Active);
        ClearOtherSlots();
        RefusedAt = over?.Name;
        base.OnLetGo();
    }

    protected override void OnDropped()
    {
        if (!_isMatch || _slot is null)
        {
            Model.OnDragEnd();
            if (RefusedAt is not null)
            {
                PlayCharacterEffectMusic(TriggerDragItem.WrongSound);
                Announce(CommonCharacterEvent.PackRefused);
            }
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
        ShowOthers();
        Announce(matched ? CommonCharacterEvent.PackTriggerEnter : CommonCharacterEvent.PackTriggerExit);
    }

    /// <summary>Notes an empty slot of another part as touched or left, and reddens the latest touched.</summary>
    private void TouchOther(Collider other, bool touches)
    {
        if (other.Name == Name || other.Node.Parent != _slotsRoot || _slotsRoot is null)
            return;
        if (!touches)
        {
            if (_otherSlots.Remove(other.Node))
                Placeholder.Tint(other.Node, Placeholder.None);
        }
        else if (IsDragging && !_otherSlots.Contains(other.Node))
            _otherSlots.Add(other.Node);
        else
            return;
        ShowOthers();
    }

    private void ShowOthers()
    {
        for (var i = 0; i < _otherSlots.Count; i++)
            Placeholder.Tint(
                _otherSlots[i],
                i == _otherSlots.Count - 1 && !_isMatch ? Placeholder.Wrong : Placeholder.None
            );
    }

    private void ClearOtherSlots()
    {
        foreach (var slot in _otherSlots)
            Placeholder.Tint(slot, Placeholder.None);
        _otherSlots.Clear();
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
