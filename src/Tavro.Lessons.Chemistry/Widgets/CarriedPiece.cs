namespace Tavro.App;

/// <summary>
/// A part of a model that the learner brings out of its icon and carries, at the depth of where it belongs, under the
/// pointer. Let go while it touches one of its places it glides in (the lesson hears "dragRight" and "dragSuccess"); let
/// go anywhere else it vanishes, the lesson hears "dragError", and the icon can be pressed again. While a part is out
/// the lesson model does not turn or scale under the finger. Which places a part has, and what a placed one shows, is
/// the part's own.
/// </summary>
public abstract class CarriedPiece : ApplicationBase
{
    protected const float GlideSeconds = 0.5f;

    /// <summary>How far below the pointer a part is put when it comes out, before it first follows.</summary>
    private const float OutOfSight = 1;

    /// <summary>The part touches a trigger: only its own places can be touched while it is carried.</summary>
    [RunState]
    public bool ispipei;

    /// <summary>The parent of the icons.</summary>
    public SceneNode? DragItemImageParent;

    /// <summary>The parent of the places.</summary>
    public SceneNode? ReplaceItemParent;

    /// <summary>Where the part stood when it last came out.</summary>
    [RunState]
    public Vector3 beginPos;

    /// <summary>A place's waiting look and its finished look; with no finished material the place's own comes back.</summary>
    [MayBeUnset]
    public Material? alphaM;

    [MayBeUnset]
    public Material? orginalM;

    /// <summary>A place's shapes take a pair of materials: the second of each look follows.</summary>
    public bool materialCountis2;

    [MayBeUnset]
    public Material? alphaM2;

    [MayBeUnset]
    public Material? orginalM2;

    /// <summary>A place also swaps its mesh: <see cref="changedMesh"/> while waiting, <see cref="orginalMesh"/> once filled.</summary>
    public bool needChangeMesh;

    [MayBeUnset]
    public Mesh? orginalMesh;

    [MayBeUnset]
    public Mesh? changedMesh;

    private bool _following;

    // Gliding into a place: a further release of the pointer is not a second drop.
    private bool _placing;

    // The materials with which the places' shapes were made: the finished look when no material is given for it.
    private Dictionary<MeshView, Material[]>? _own;

    protected static SceneObject? Lesson => MainCharacter?.SceneObject;

    /// <summary>The pointer carries the part now.</summary>
    protected bool IsCarried => _following;

    protected UIImage? Icon => DragItemImageParent?.Child(Name)?.Get<UIImage>();

    /// <summary>Tints a place's shapes, each its own copy of its materials; a place with no shapes takes nothing.</summary>
    public static void SetSharedMaterialsColor(SceneNode? place, Color colour) => Placeholder.TintAll(place, colour);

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
            OpenPlaces(ReplaceItemParent);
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
        // The release may already be this frame's: the part is still carried to where it was let go.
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
        // A quick hand lets go in the frame of its last move: the part is judged where it was let go.
        if (_following)
        {
            OnModelMove();
            Scene.System<PhysicsSystem>().CatchUp();
        }
        _following = false;
        if (TakesDrop())
        {
            _placing = true;
            StartGlide();
            return;
        }
        TellRefused();
        Node.Position = beginPos;
        SceneObject.Active = false;
        Enabled = false;
    }

    /// <summary>Whether the part, let go where it is now, goes into a place: by default whenever it touches one.</summary>
    protected virtual bool TakesDrop() => ispipei;

    /// <summary>Tells the lesson that the part was let go where no place takes it.</summary>
    protected virtual void TellRefused() => Lesson.Tell("dragError");

    /// <summary>Switches on the colliders of the places that the part may go to now, and off all others below them.</summary>
    protected abstract void OpenPlaces(SceneNode places);

    /// <summary>One step of the carrying: the part under the pointer, in the plane through its places that faces the camera.</summary>
    protected abstract void OnModelMove();

    /// <summary>Starts the routine that glides the part into the place it touches.</summary>
    protected abstract void StartGlide();

    /// <summary>The shapes of all of the part's places, whose own materials are the finished look when none is given.</summary>
    protected abstract IEnumerable<MeshView> PlaceShapes();

    /// <summary>Back to waiting: the carrying over, the glide stopped, the part disabled and hidden.</summary>
    protected void PutAway()
    {
        (_following, _placing) = (false, false);
        Node.KillTweens();
        StopRoutines();
        Enabled = false;
        SceneObject.Active = false;
    }

    protected void RecordOwn() =>
        _own ??= PlaceShapes().Distinct().ToDictionary(view => view, view => view.Materials.ToArray());

    /// <summary>Gives a place's shapes its waiting or its finished look.</summary>
    protected void SetLook(SceneNode? place, Material? first, Material? second, bool waiting)
    {
        foreach (var view in place?.AllBelow<MeshView>() ?? [])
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

    /// <summary>Gives a place's first shape that mesh, if there is one.</summary>
    protected static void SetMesh(SceneNode? place, Mesh? mesh)
    {
        if (mesh is not null && place?.FirstBelow<MeshView>() is { } view)
            view.Mesh = mesh;
    }
}
