/// <summary>
/// The 3D card that a picture of a card bar brings out. It follows the pointer in the plane of
/// <see cref="mubiaoZhishidian"/>; let go over a slot that accepts it, it glides into the slot and tells the lesson,
/// and anywhere else it tells the lesson so and goes back, hidden. Over slots that overlap, the nearest that accepts it
/// is the one.
/// </summary>
public abstract class CardModel : ApplicationBase
{
    private const float GlideSeconds = 0.5f;

    // Cards that fill a field of the land-use lessons: they name no picture and no chromosome.
    private const string Farmland = "耕地";
    private const string Orchard = "果园";

    /// <summary>The slot chosen under the card accepts it.</summary>
    [RunState]
    public bool ispipei;

    /// <summary>The parent of the card bar's pictures.</summary>
    public SceneNode? DragItemImageParent;

    [RunState]
    public Vector3 beginPos;

    [RunState]
    public Vector3 Begin_drag_pos;

    [RunState]
    public Vector3 End_drag_pos;

    /// <summary>Its depth from the camera and its height define the plane that the card moves in.</summary>
    public SceneNode? mubiaoZhishidian;

    [RunState]
    public CardSlot? curShaPanItem;

    [RunState]
    public CardSlot? lastShaPanItem;

    private bool _following;

    // Every slot that the card lies over, in the order it came onto them.
    private readonly List<CardSlot> _under = [];

    private static SceneObject? Lesson => MainCharacter?.SceneObject;

    /// <summary>The card's own collider: of any shape.</summary>
    protected virtual Collider? Own => Get<Collider>();

    /// <summary>Whether the slot takes this card; null when the slot does not judge it.</summary>
    protected abstract bool? Accepts(CardSlot slot);

    /// <summary>The lesson's reset: the card hidden and idle, and its picture whole again.</summary>
    public void resetDrag()
    {
        _following = false;
        LeaveAll();
        lastShaPanItem = null;
        Picture()?.Restore();
        Own.Disable();
        Node.KillTweens();
        StopRoutines();
        Enabled = false;
        SceneObject.Active = false;
    }

    protected override void OnActivated()
    {
        LeaveAll();
        Own.Enable();
        Lesson.Tell("DisableSwipeAndPinch");
        beginPos = Node.Position;
        if (mubiaoZhishidian.Alive() is { } plane)
        {
            var point = CalMousePos(plane);
            Node.Position = new Vector3(point.X, plane.Position.Y, point.Z);
        }
        Begin_drag_pos = Input.Pointer.AtZ();
        _following = true;
    }

    protected override void OnDeactivated()
    {
        _following = false;
        Own.Disable();
        LeaveAll();
    }

    protected override void OnPhysicsStep()
    {
        if (!_following)
            return;
        // Input may already hold this frame's release: the card still goes to where it was let go, to be judged there.
        if (!Input.IsDown && !Input.WentUp)
        {
            _following = false;
            return;
        }
        Follow();
    }

    protected override void OnEveryFrame()
    {
        if (!Input.WentUp)
            return;
        End_drag_pos = Input.Pointer.AtZ();
        // A quick hand lets go in the frame of its last move, or between two steps: the card is judged where it is let go.
        if (_following)
        {
            Follow();
            Scene.System<PhysicsSystem>().CatchUp();
        }
        _following = false;
        Choose();
        var slot = curShaPanItem;
        if (ispipei && slot.Exists())
            StartRoutine(Place(slot));
        else
        {
            Lesson.Tell("dragError");
            Node.Position = beginPos;
            SceneObject.Active = false;
        }
        LeaveAll();
        Own.Disable();
        Enabled = false;
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (other.Get<CardSlot>() is { } slot && !_under.Contains(slot))
            _under.Add(slot);
        Choose();
    }

    protected override void OnColliderExited(Collider other)
    {
        if (other.Get<CardSlot>() is not { } slot)
            return;
        _under.Remove(slot);
        slot.SetHighlight(false);
        Choose();
    }

    /// <summary>
    /// Of the slots under the card that still take cards, the nearest that accepts it, else the nearest: outlined,
    /// green when it accepts the card and red when it refuses it.
    /// </summary>
    private void Choose()
    {
        CardSlot? best = null;
        var (bestAccepts, bestDistance) = (false, float.MaxValue);
        foreach (var slot in _under)
        {
            if (!slot.Exists() || !slot.IsTaking)
                continue;
            var (accepts, distance) = (Accepts(slot) == true, Vector3.Distance(slot.Node.Position, Node.Position));
            if (accepts == bestAccepts ? distance < bestDistance : accepts)
                (best, bestAccepts, bestDistance) = (slot, accepts, distance);
        }

        if (best != curShaPanItem)
        {
            curShaPanItem?.SetHighlight(false);
            (lastShaPanItem, curShaPanItem) = (curShaPanItem, best);
        }
        ispipei = bestAccepts;
        if (best is null)
            return;
        best.SetHighlight(true);
        switch (Accepts(best))
        {
            case true:
                best.righChose();
                break;
            case false:
                best.errorChose();
                break;
        }
    }

    private void LeaveAll()
    {
        foreach (var slot in _under)
            slot.Alive()?.SetHighlight(false);
        curShaPanItem?.SetHighlight(false);
        _under.Clear();
        curShaPanItem = null;
        ispipei = false;
    }

    private void Follow()
    {
        var point = CalMousePos();
        Node.Position = new Vector3(point.X, point.Y, mubiaoZhishidian.Alive()?.Position.Z ?? Node.Position.Z);
        if (_under.Count > 1)
            Choose();
    }

    private IEnumerator<Wait> Place(CardSlot slot)
    {
        Node.TweenPosition(slot.Node.Position, GlideSeconds);
        yield return Wait.Seconds(GlideSeconds);
        Lesson.Tell("dragRight");
        slot.TakeCards(false);
        if (Name is Farmland or Orchard)
        {
            Lesson.Tell("fangzhigengdiguoyuan", slot.Name);
            yield break;
        }
        Picture()?.UseOne();
        Lesson.Tell("fangzhiother", slot.Name);
        if (Name == "Y")
            Lesson.Tell("fangzhiY", slot.Name);
        else if (Name == "X")
            Lesson.Tell("fangzhiX", slot.Name);
    }

    private CardPicture? Picture() => DragItemImageParent?.Descendant(Name)?.SceneObject.Get<CardPicture>();
}
