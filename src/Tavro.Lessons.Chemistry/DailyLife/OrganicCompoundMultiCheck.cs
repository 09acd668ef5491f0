namespace Tavro.App;

/// <summary>
/// An atom that may go to any free place of its element. Its places are the children of
/// <see cref="ReplaceItemParent"/> named by its element's symbol and a number after "_" (the atom "C" goes to
/// "C_1" and "C_2", never to "Cl_1"); a filled place has "_end" added to its name until the next reset. Brought out
/// of its icon it is carried at the depth of its places; let go on a free one it glides in, the place shows the atom,
/// and the icon dims once no place is left. Let go anywhere else it vanishes and the icon can be pressed again.
/// </summary>
public class OrganicCompoundMultiCheck : ApplicationBase
{
    private const float GlideSeconds = 0.5f;
    private const float OutOfSight = 1;
    private const string Filled = "_end";

    [RunState]
    public bool ispipei;

    public SceneNode? DragItemImageParent;
    public SceneNode? ReplaceItemParent;

    [RunState]
    public Vector3 beginPos;

    [MayBeUnset]
    public Material? alphaM;

    [MayBeUnset]
    public Material? orginalM;

    public bool materialCountis2;

    [MayBeUnset]
    public Material? alphaM2;

    [MayBeUnset]
    public Material? orginalM2;

    public bool needChangeMesh;

    [MayBeUnset]
    public Mesh? orginalMesh;

    [MayBeUnset]
    public Mesh? changedMesh;

    /// <summary>The place that the atom touches now.</summary>
    [RunState]
    public string pipeiName = "";

    private bool _following;
    private bool _placing;

    // Each place's shapes with the materials it was made with: its finished look when none is given.
    private Dictionary<MeshView, Material[]>? _own;

    private static SceneObject? Lesson => MainCharacter?.SceneObject;

    private UIImage? Icon => DragItemImageParent?.Child(Name)?.Get<UIImage>();

    /// <summary>Whether that name is one of this atom's places, filled or not: its symbol before the "_" is this one.</summary>
    public bool IsPlaceFor(string placeName)
    {
        var cut = placeName.IndexOf('_', StringComparison.Ordinal);
        return cut > 0 && placeName.AsSpan(0, cut).SequenceEqual(Name);
    }

    /// <summary>The atom put back to wait, and every place of its element empty again, filled names restored.</summary>
    public void resetDrag()
    {
        RecordOwn();
        foreach (var place in Places())
        {
            if (needChangeMesh && changedMesh is not null && place.FirstBelow<MeshView>() is { } view)
                view.Mesh = changedMesh;
            SetLook(place, alphaM, alphaM2, waiting: true);
            place.Get<Collider>()?.Enabled = false;
        }
        Icon?.Color = Icon.Color with { A = 1 };
        foreach (var place in Children())
        {
            if (IsPlaceFor(place.Name))
                SetSharedMaterialsColor(place, Placeholder.None);
            if (place.Name.EndsWith(Filled, StringComparison.Ordinal))
                place.SceneObject.Name = place.Name[..^Filled.Length];
        }
        (_following, _placing, ispipei, pipeiName) = (false, false, false, "");
        Node.KillTweens();
        StopRoutines();
        Enabled = false;
        SceneObject.Active = false;
    }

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
        if (ReplaceItemParent is null)
            return;
        foreach (var collider in ReplaceItemParent.AllBelow<Collider>())
            if (collider.SceneObject.Name != Name)
                collider.Enabled = false;
        foreach (var place in Children())
            if (IsPlaceFor(place.Name) && !place.Name.EndsWith(Filled, StringComparison.Ordinal))
                place.Get<Collider>()?.Enabled = true;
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
        // A quick hand lets go in the frame of its last move: the atom is judged where it was let go.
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
        (ispipei, pipeiName) = (true, other.SceneObject.Name);
        this.Log($"OnTriggerEnter: {pipeiName}");
        this.Log("OnTriggerEnter");
        SetSharedMaterialsColor(ReplaceItemParent?.Child(pipeiName), KunchongDragModel_AR.Over);
    }

    protected override void OnColliderStayed(Collider other) => OnColliderStaying(other);

    /// <summary>At every physics step of a contact the piece touches that place.</summary>
    protected void OnColliderStaying(Collider other) => (ispipei, pipeiName) = (true, other.SceneObject.Name);

    protected override void OnColliderExited(Collider other)
    {
        ispipei = false;
        SetSharedMaterialsColor(ReplaceItemParent?.Child(other.SceneObject.Name), Placeholder.None);
        this.Log($"OnTriggerExit: {other.SceneObject.Name}");
    }

    private IEnumerator<Wait> IE_Model_Move()
    {
        var place = ReplaceItemParent?.Child(pipeiName);
        SetSharedMaterialsColor(place, Placeholder.None);
        if (place is not null)
            Node.TweenPosition(place.Position, GlideSeconds);
        yield return Wait.Seconds(GlideSeconds);
        Lesson.Tell("dragRight");
        SceneObject.Active = false;
        foreach (var each in Children())
            if (IsPlaceFor(each.Name))
                each.Get<Collider>()?.Enabled = false;
        if (place is not null)
        {
            if (needChangeMesh && orginalMesh is not null && place.FirstBelow<MeshView>() is { } view)
                view.Mesh = orginalMesh;
            SetLook(place, orginalM, orginalM2, waiting: false);
            if (!place.Name.EndsWith(Filled, StringComparison.Ordinal))
                place.SceneObject.Name += Filled;
        }
        // The icon stays at full strength while a place of its element is free.
        if (!Places().Any(each => !each.Name.EndsWith(Filled, StringComparison.Ordinal)))
            Icon?.Color = KunchongDragModel_AR.Placed;
        this.Log($"  IE_Model_Move : {pipeiName}");
        Lesson.Tell("dragSuccess");
    }

    /// <summary>One step of the carrying: under the pointer, at the depth of the last of its places.</summary>
    private void OnModelMove()
    {
        if (ReplaceItemParent is null)
            return;
        foreach (var place in ReplaceItemParent.Children)
            if (IsPlaceFor(place.Name))
                Node.Position = CalMousePos(place);
    }

    private SceneNode[] Children() => ReplaceItemParent?.Children.ToArray() ?? [];

    private IEnumerable<SceneNode> Places() => Children().Where(place => IsPlaceFor(place.Name));

    private void RecordOwn() =>
        _own ??= Places()
            .SelectMany(place => place.AllBelow<MeshView>())
            .ToDictionary(view => view, view => view.Materials.ToArray());

    private void SetLook(SceneNode place, Material? first, Material? second, bool waiting)
    {
        foreach (var view in place.AllBelow<MeshView>())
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
