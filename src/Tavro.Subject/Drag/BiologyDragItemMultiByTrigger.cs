namespace Tavro.App;

/// <summary>An icon's part that may go to any of several places. Its placeholder is the one it touched last.</summary>
public class BiologyDragItemMultiByTrigger : TriggerDragItem
{
    /// <summary>The names of the placeholders that accept the part.</summary>
    public string[] matchs = [];

    /// <summary>The parent of those placeholders.</summary>
    public SceneNode? matchPar;

    /// <summary>The placeholder that the part is over; empty for none.</summary>
    private string _MatchName = "";

    protected override Vector3 PlacedPosition => MeshObj is null ? _OriginalPos : Node.LocalPositionOf(MeshObj);

    public override void Init()
    {
        _MatchName = "";
        base.Init();
    }

    public override void StartDrag()
    {
        _MatchName = "";
        setCurrentTriggerObj(matchPar, matchPar?.Descendant(Name) is null && matchs is [var first, ..] ? first : Name);
        base.StartDrag();
    }

    /// <summary>Makes the node of that name the part's placeholder, unlit.</summary>
    public void setCurrentTriggerObj(SceneNode? parent, string name)
    {
        if (parent is null)
            return;
        TriggerDisable();
        MeshObj = GetAssignChild(parent, name);
        TriggerDisable();
    }

    // Chosen at each drag instead.
    protected override SceneNode? FindPlaceholder(SceneNode? replace) => null;

    protected override void OnColliderEntered(Collider other)
    {
        if (!matchs.Contains(other.Name))
        {
            EnterOtherPlace(other);
            return;
        }
        _MatchName = other.Name;
        setCurrentTriggerObj(matchPar, _MatchName);
        SetMatched(true);
    }

    // Back from a neighbour, the part may still be touching the place it came from.
    protected override void OnColliderStayed(Collider other)
    {
        if (!_IsMatch)
            OnColliderEntered(other);
    }

    protected override void OnColliderExited(Collider other)
    {
        if (other.Name != _MatchName)
        {
            LeaveOtherPlace(other);
            return;
        }
        _MatchName = "";
        SetMatched(false);
    }
}
