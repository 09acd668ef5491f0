namespace Tavro.App;

/// <summary>
/// A piece of a model that the learner brings out of its icon and carries, at the depth of its own slot, onto a slot.
/// The icon, the piece and its own slot bear one name; pieces of one <see cref="kind"/> (the atoms of one element) may
/// fill each other's slots. Let go on a free slot of its kind, or touching one while over no other slot, it glides in,
/// the slot shows the finished part and the icon dims; let go anywhere else, it vanishes and the icon can be pressed
/// again. The lesson hears "dragRight" and "dragSuccess", or "dragError" with the <see cref="PieceRefusal"/> that says
/// why.
/// </summary>
public class KunchongDragModel_AR : CarriedPiece
{
    /// <summary>The tint of the slot while the piece touches it.</summary>
    public static readonly Color Over = new(0, 1, 0, 100 / 255f);

    /// <summary>What an icon dims to once its piece is placed.</summary>
    public static readonly Color Placed = new(1, 1, 1, 0.3f);

    /// <summary>The pieces of one kind are alike and take each other's slots; with none, the piece takes only its own.</summary>
    public string kind = "";

    /// <summary>The name of the slot that the piece has filled; empty while it waits or is carried.</summary>
    [RunState]
    public string placedIn = "";

    // The slots of its kind that the piece touches now, and the one of them that it would go into.
    private readonly List<SceneNode> _touching = [];
    private SceneNode? _target;
    private SceneNode? _lit;
    private PieceRefusal _refusal;

    private SceneNode? Slot => ReplaceItemParent?.Child(Name);

    private string Kind => kind is "" ? Name : kind;

    private IEnumerable<KunchongDragModel_AR> Pieces => Node.Parent?.AllBelow<KunchongDragModel_AR>() ?? [this];

    /// <summary>The piece put back to wait: hidden, its icon whole, and its slot showing the waiting look, untouchable.</summary>
    public void resetDrag()
    {
        RecordOwn();
        if (needChangeMesh)
            SetMesh(Slot, changedMesh);
        SetLook(Slot, alphaM, alphaM2, waiting: true);
        Icon?.Color = Icon.Color with { A = 1 };
        SlotCollider()?.Enabled = false;
        SetSharedMaterialsColor(Slot, Placeholder.None);
        placedIn = "";
        Forget();
        PutAway();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Forget();
    }

    protected override void OpenPlaces(SceneNode places)
    {
        Forget();
        foreach (var collider in places.AllBelow<Collider>())
            collider.Enabled = collider.Node.Parent == places && Takes(collider.Node);
    }

    protected override bool TakesDrop()
    {
        (_target, _refusal) = Judge();
        return _target is not null;
    }

    protected override void TellRefused() => Lesson.Tell("dragError", _refusal);

    protected override void StartGlide() => StartRoutine(IE_Model_Move);

    protected override IEnumerable<MeshView> PlaceShapes() => Slot?.AllBelow<MeshView>() ?? [];

    protected override void OnColliderEntered(Collider other)
    {
        ispipei = true;
        if (!_touching.Contains(other.Node))
            _touching.Add(other.Node);
        this.Log($"{Name}: over the slot {other.Node.Name}");
        Relight();
    }

    protected override void OnColliderStayed(Collider other) => OnColliderStaying(other);

    /// <summary>At every physics step of a contact the piece touches a slot of its kind.</summary>
    protected void OnColliderStaying(Collider other)
    {
        ispipei = true;
        if (!_touching.Contains(other.Node))
            _touching.Add(other.Node);
    }

    protected override void OnColliderExited(Collider other)
    {
        _touching.Remove(other.Node);
        ispipei = _touching.Count > 0;
        Relight();
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (IsCarried)
            Relight();
    }

    private IEnumerator<Wait> IE_Model_Move()
    {
        var slot = _target ?? Slot;
        Light(null);
        if (slot is not null)
            Node.TweenPosition(slot.Position, GlideSeconds);
        yield return Wait.Seconds(GlideSeconds);
        Lesson.Tell("dragRight");
        placedIn = slot?.Name ?? "";
        SceneObject.Active = false;
        slot?.Get<Collider>()?.Enabled = false;
        Icon?.Color = Placed;
        // The slot shows its own part whole, as the piece that it was made for knows it.
        (Owner(slot) ?? this).ShowWhole(slot);
        this.Log($"  IE_Model_Move : {Icon?.Color.A}");
        Lesson.Tell("dragSuccess");
    }

    /// <summary>One step of the carrying: the piece under the pointer, in the plane through its slot that faces the camera.</summary>
    protected override void OnModelMove() => Node.Position = CalMousePos(Slot ?? Node);

    /// <summary>
    /// Where the piece would go if let go now. The slot seen through the point that the pointer holds decides: a free
    /// one of its kind takes it, any other refuses it. Over no slot, a free slot of its kind that it touches takes it.
    /// </summary>
    private (SceneNode?, PieceRefusal) Judge()
    {
        if (SeenSlot() is { } seen)
        {
            if (Takes(seen))
                return (seen, PieceRefusal.None);
            return (null, KindOf(seen) == Kind ? PieceRefusal.Taken : PieceRefusal.NotItsKind);
        }
        if (NearestTo(_touching.Where(Takes)) is { } touched)
            return (touched, PieceRefusal.None);
        return (null, PieceRefusal.Away);
    }

    /// <summary>Of the slots whose box is seen through the piece's origin, the one whose middle lies nearest that line.</summary>
    private SceneNode? SeenSlot()
    {
        if (CurrentCam.Alive() is not { } camera)
            return null;
        var eye = camera.Node.Position;
        return NearestTo(
            Places().Where(slot => slot.Get<Collider>() is { } box && box.WorldBounds.IsSeenThrough(eye, Node.Position))
        );
    }

    /// <summary>The slot whose middle lies nearest the line of sight through the piece's origin.</summary>
    private SceneNode? NearestTo(IEnumerable<SceneNode> slots)
    {
        var eye = CurrentCam.Alive()?.Node.Position ?? Node.Position + Vector3.UnitZ;
        var sight = Vector3.Normalize(Node.Position - eye);
        return slots.MinBy(slot =>
        {
            var middle = (slot.Get<Collider>()?.WorldBounds.Center ?? slot.Position) - eye;
            return (middle - Vector3.Dot(middle, sight) * sight).LengthSquared();
        });
    }

    /// <summary>A free slot of the piece's kind: no piece of the model has filled it.</summary>
    private bool Takes(SceneNode slot) => KindOf(slot) == Kind && !Pieces.Any(piece => piece.placedIn == slot.Name);

    /// <summary>The kind of the piece whose own slot it is.</summary>
    private string KindOf(SceneNode slot) => Owner(slot)?.Kind ?? slot.Name;

    private KunchongDragModel_AR? Owner(SceneNode? slot) =>
        slot is null ? null : Pieces.FirstOrDefault(piece => piece.Name == slot.Name);

    private void ShowWhole(SceneNode? slot)
    {
        if (needChangeMesh)
            SetMesh(slot, orginalMesh);
        SetLook(slot, orginalM, orginalM2, waiting: false);
    }

    /// <summary>Green on the slot that would take the piece now, and on no other.</summary>
    private void Relight()
    {
        var (target, _) = Judge();
        Light(target);
    }

    private void Light(SceneNode? slot)
    {
        if (slot == _lit)
            return;
        SetSharedMaterialsColor(_lit, Placeholder.None);
        SetSharedMaterialsColor(slot, Over);
        _lit = slot;
    }

    private void Forget()
    {
        Light(null);
        _touching.Clear();
        (_target, _refusal) = (null, PieceRefusal.None);
    }

    private IEnumerable<SceneNode> Places() => ReplaceItemParent?.Children.ToArray() ?? [];

    private Collider? SlotCollider() => Slot?.Get<Collider>();
}
