namespace Tavro.App;

/// <summary>
/// A piece of a model that the learner brings out of its icon and carries, at the depth of its own slot, onto that
/// slot. Let go while it touches the slot, it glides in, the slot shows the finished part and the icon dims; let go
/// anywhere else, it vanishes and the icon can be pressed again. The icon, the piece and the slot bear one name. The
/// lesson hears "dragRight" and "dragSuccess", or "dragError", on its "Character".
/// </summary>
public class KunchongDragModel_AR : CarriedPiece
{
    /// <summary>The tint of the slot while the piece touches it.</summary>
    public static readonly Color Over = new(0, 1, 0, 100 / 255f);

    /// <summary>What an icon dims to once its piece is placed.</summary>
    public static readonly Color Placed = new(1, 1, 1, 0.3f);

    private SceneNode? Slot => ReplaceItemParent?.Child(Name);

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
        PutAway();
    }

    protected override void OpenPlaces(SceneNode places)
    {
        foreach (var collider in places.AllBelow<Collider>())
            collider.Enabled = collider.SceneObject.Name == Name && collider.Node == Slot;
    }

    protected override void StartGlide() => StartRoutine(IE_Model_Move);

    protected override IEnumerable<MeshView> PlaceShapes() => Slot?.AllBelow<MeshView>() ?? [];

    protected override void OnColliderEntered(Collider other)
    {
        ispipei = true;
        this.Log($"{Name}: over its slot");
        SetSharedMaterialsColor(Slot, Over);
    }

    protected override void OnColliderStayed(Collider other) => OnColliderStaying(other);

    /// <summary>At every physics step of a contact the piece touches its slot.</summary>
    protected void OnColliderStaying(Collider other) => ispipei = true;

    protected override void OnColliderExited(Collider other)
    {
        ispipei = false;
        SetSharedMaterialsColor(Slot, Placeholder.None);
    }

    private IEnumerator<Wait> IE_Model_Move()
    {
        var slot = Slot;
        SetSharedMaterialsColor(slot, Placeholder.None);
        if (slot is not null)
            Node.TweenPosition(slot.Position, GlideSeconds);
        yield return Wait.Seconds(GlideSeconds);
        Lesson.Tell("dragRight");
        SceneObject.Active = false;
        SlotCollider()?.Enabled = false;
        Icon?.Color = Placed;
        if (needChangeMesh)
            SetMesh(slot, orginalMesh);
        SetLook(slot, orginalM, orginalM2, waiting: false);
        this.Log($"  IE_Model_Move : {Icon?.Color.A}");
        Lesson.Tell("dragSuccess");
    }

    /// <summary>One step of the carrying: the piece under the pointer, in the plane through its slot that faces the camera.</summary>
    protected override void OnModelMove() => Node.Position = CalMousePos(Slot ?? Node);

    private Collider? SlotCollider() => Slot?.Get<Collider>();
}
