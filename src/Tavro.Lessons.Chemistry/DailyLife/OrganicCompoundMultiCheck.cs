namespace Tavro.App;

/// <summary>
/// An atom that may go to any free place of its element. Its places are the children of
/// <see cref="CarriedPiece.ReplaceItemParent"/> named by its element's symbol and a number after "_" (the atom "C" goes
/// to "C_1" and "C_2", never to "Cl_1"); a filled place has "_end" added to its name until the next reset. Brought out
/// of its icon it is carried at the depth of its places; let go on a free one it glides in, the place shows the atom,
/// and the icon dims once no place is left. Let go anywhere else it vanishes and the icon can be pressed again.
/// </summary>
public class OrganicCompoundMultiCheck : CarriedPiece
{
    private const string Filled = "_end";

    /// <summary>The place that the atom touches now.</summary>
    [RunState]
    public string pipeiName = "";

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
            if (needChangeMesh)
                SetMesh(place, changedMesh);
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
        (ispipei, pipeiName) = (false, "");
        PutAway();
    }

    protected override void OpenPlaces(SceneNode places)
    {
        foreach (var collider in places.AllBelow<Collider>())
            if (collider.SceneObject.Name != Name)
                collider.Enabled = false;
        foreach (var place in Children())
            if (IsPlaceFor(place.Name) && !place.Name.EndsWith(Filled, StringComparison.Ordinal))
                place.Get<Collider>()?.Enabled = true;
    }

    protected override void StartGlide() => StartRoutine(IE_Model_Move);

    protected override IEnumerable<MeshView> PlaceShapes() => Places().SelectMany(place => place.AllBelow<MeshView>());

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
            if (needChangeMesh)
                SetMesh(place, orginalMesh);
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
    protected override void OnModelMove()
    {
        if (ReplaceItemParent is null)
            return;
        foreach (var place in ReplaceItemParent.Children)
            if (IsPlaceFor(place.Name))
                Node.Position = CalMousePos(place);
    }

    private SceneNode[] Children() => ReplaceItemParent?.Children.ToArray() ?? [];

    private IEnumerable<SceneNode> Places() => Children().Where(place => IsPlaceFor(place.Name));
}
