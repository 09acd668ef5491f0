namespace Tavro.App;

/// <summary>
/// A piece of a model that the learner brings out of its icon and carries, at the depth of its own slot, onto that
/// slot. Let go while it touches the slot, it glides in, the slot shows the finished part and the icon dims; let go
/// anywhere else, it vanishes and the icon can be pressed again. The icon, the piece and the slot bear one name. The
/// lesson hears "dragRight" and "dragSuccess", or "dragError", on its "Character".
/// </summary>
public class KunchongDragModel_AR : ApplicationBase
{
    private const float GlideSeconds = 0.5f;

    /// <summary>How far below the pointer a piece is put when it comes out, before it first follows.</summary>
    private const float OutOfSight = 1;

    /// <summary>The tint of the slot while the piece touches it.</summary>
    public static readonly Color Over = new(0, 1, 0, 100 / 255f);

    /// <summary>What an icon dims to once its piece is placed.</summary>
    public static readonly Color Placed = new(1, 1, 1, 0.3f);

    /// <summary>The piece touches a trigger: only its own slot can be touched while it is carried.</summary>
    [RunState]
    public bool ispipei;

    /// <summary>The parent of the icons.</summary>
    public SceneNode? DragItemImageParent;

    /// <summary>The parent of the slots.</summary>
    public SceneNode? ReplaceItemParent;

    /// <summary>Where the piece stood when it last came out.</summary>
    [RunState]
    public Vector3 beginPos;

    /// <summary>The slot's waiting look and its finished look; with no finished material the slot's own comes back.</summary>
    [MayBeUnset]
    public Material? alphaM;

    [MayBeUnset]
    public Material? orginalM;

    /// <summary>The slot's shapes take a pair of materials: the second of each look follows.</summary>
    public bool materialCountis2;

    [MayBeUnset]
    public Material? alphaM2;

    [MayBeUnset]
    public Material? orginalM2;

    /// <summary>The slot also swaps its mesh: <see cref="changedMesh"/> while waiting, <see cref="orginalMesh"/> once placed.</summary>
    public bool needChangeMesh;

    [MayBeUnset]
    public Mesh? orginalMesh;

    [MayBeUnset]
    public Mesh? changedMesh;

    private bool _following;

    // Gliding into its slot: a further release of the pointer is not a second drop.
    private bool _placing;

    // The materials with which the slot's shapes were made: the finished look when no material is given for it.
    private Dictionary<MeshView, Material[]>? _own;

    private static SceneObject? Lesson => MainCharacter?.SceneObject;

    private SceneNode? Slot => ReplaceItemParent?.Child(Name);

    private UIImage? Icon => DragItemImageParent?.Child(Name)?.Get<UIImage>();

    /// <summary>The piece put back to wait: hidden, its icon whole, and its slot showing the waiting look, untouchable.</summary>
    public void resetDrag()
    {
        RecordOwn();
        if (needChangeMesh)
            SetMesh(changedMesh);
        SetLook(alphaM, alphaM2, waiting: true);
        Icon?.Color = Icon.Color with { A = 1 };
        SlotCollider()?.Enabled = false;
        SetSharedMaterialsColor(Slot, Placeholder.None);
        (_following, _placing) = (false, false);
        Node.KillTweens();
        StopRoutines();
        Enabled = false;
        SceneObject.Active = false;
    }

    /// <summary>Tints the slot's shapes, each its own copy of its materials; a slot with no shapes takes nothing.</summary>
    public static void SetSharedMaterialsColor(SceneNode? slot, Color colour) => Placeholder.TintAll(slot, colour);

    protected override void OnCreated() => RecordOwn();

    protected override void OnActivated()
    {
        ispipei = false;
        Lesson.Tell("DisableSwipeAndPinch");
        beginPos = Node.Position;
        if (CurrentCam.Alive() is { } camera)
        {
            var point = camera.ToWorld(Input.Pointer.AtZ(0));
            Node.Position = new Vector3(point.X, point.Y - OutOfSight, 0);
        }
        _following = true;
        OnModelMove();
        if (ReplaceItemParent is not null)
            foreach (var collider in ReplaceItemParent.AllBelow<Collider>())
                collider.Enabled = collider.SceneObject.Name == Name && collider.Node == Slot;
    }

    protected override void OnDeactivated()
    {
        (_following, _placing) = (false, false);
        ispipei = false;
        Lesson.Tell("EnableSwipeAndPinch");
    }

    protected override void OnPhysicsStep()
    {
        if (!_following)
            return;
        // The release may already be this frame's: the piece is still carried to where it was let go.
        if (!Input.IsDown && !Input.WentUp)
        {
            _following = false;
            return;
        }
        OnModelMove();
    }

    protected override void OnEveryFrame()
    {
        if (!Input.WentUp || _placing)
            return;
        // A quick hand lets go in the frame of its last move: the piece is judged where it was let go.
        if (_following)
        {
            OnModelMove();
            Scene.System<PhysicsSystem>().CatchUp();
        }
        _following = false;
        if (ispipei)
        {
            _placing = true;
            StartRoutine(IE_Model_Move);
            return;
        }
        Lesson.Tell("dragError");
        Node.Position = beginPos;
        SceneObject.Active = false;
        Enabled = false;
    }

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
            SetMesh(orginalMesh);
        SetLook(orginalM, orginalM2, waiting: false);
        this.Log($"  IE_Model_Move : {Icon?.Color.A}");
        Lesson.Tell("dragSuccess");
    }

    /// <summary>One step of the carrying: the piece under the pointer, in the plane through its slot that faces the camera.</summary>
    private void OnModelMove()
    {
        var slot = Slot;
        Node.Position = CalMousePos(slot ?? Node);
    }

    private Collider? SlotCollider() => Slot?.Get<Collider>();

    private IEnumerable<MeshView> SlotShapes() => Slot?.AllBelow<MeshView>() ?? [];

    private void RecordOwn() => _own ??= SlotShapes().ToDictionary(view => view, view => view.Materials.ToArray());

    private void SetMesh(Mesh? mesh)
    {
        if (mesh is not null && Slot?.FirstBelow<MeshView>() is { } view)
            view.Mesh = mesh;
    }

    private void SetLook(Material? first, Material? second, bool waiting)
    {
        foreach (var view in SlotShapes())
        {
            if (first is null)
            {
                if (!waiting && _own?.TryGetValue(view, out var own) == true)
                    view.Materials = own;
                continue;
            }
            view.Materials = materialCountis2 && second is not null ? [first, second] : [first];
        }
    }
}
