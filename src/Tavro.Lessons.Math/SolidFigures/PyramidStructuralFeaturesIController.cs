namespace Tavro.App;

/// <summary>
/// Structure of the pyramid, I: the learner steps an outline over the four faces of the pyramid S-ABC and confirms one;
/// the pyramid stands on that face, and a tip names it anew, with the face as its base. Every face will do; it is won
/// once the pyramid has stood on all four.
/// </summary>
/// <remarks>The standing pyramid is the same solid turned until the picked face lies flat on the desk.</remarks>
public sealed class PyramidStructuralFeaturesIController : ObjectStepController
{
    private const int Faces = 4;
    private const float ShowSeconds = 6;

    public SceneObject? anim0,
        anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6,
        anim7;

    public MIToggle? toggle;

    private readonly HashSet<int> _stood = [];

    /// <summary>The faces' outlines: the base, then the side faces, as the solid builds them.</summary>
    public OutlineHighlight?[] xianE = [];

    /// <summary>The pyramid as it stands while the learner picks.</summary>
    public SceneObject? other;

    /// <summary>The pyramid shown standing on the picked face.</summary>
    public Solid? stand;

    /// <summary>The face picked, 0 to 3.</summary>
    public int _Index { get; private set; }

    protected override SceneObject?[] Displays => [anim0, anim1, anim2, anim3, anim4, anim5, anim6, anim7];

    protected override bool HasTags => true;

    protected override bool MovesToUnitScale => true;

    public void Sub() => Outline(_Index == 0 ? Faces - 1 : _Index - 1);

    public void Add() => Outline(_Index + 1 > Faces - 1 ? 0 : _Index + 1);

    /// <summary>Stands the pyramid on the outlined face and names it.</summary>
    public void QueDing()
    {
        StartRoutine(R());
        other.Hide();
        if (xianE.At(_Index) is { } outline && TipOf(outline.SceneObject.Name) is { } tip)
        {
            StandOn(outline.SceneObject.Name);
            _stood.Add(tip);
            if (_stood.Count == Faces)
                MarkWon();
            Tip(tip);
        }
        CloseUIViews(UIPanelName.OperatePanel);
    }

    public IEnumerator<Wait> R()
    {
        yield return Wait.Seconds(ShowSeconds);
        other.Show();
        stand?.SceneObject.Hide();
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        toggle?.onConfirmHandler.Add(QueDing);
        HideFaces();
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        HideFaces();
    }

    protected override void App()
    {
        _stood.Clear();
        toggle?.Init(false);
        app.Show();
        other.Show();
        Outline(0);
    }

    private void Outline(int index)
    {
        _Index = index;
        foreach (var outline in xianE)
            outline?.Enabled = false;
        xianE.At(index)?.Enabled = true;
    }

    private void HideFaces()
    {
        stand?.SceneObject.Hide();
        foreach (var outline in xianE)
            outline?.Enabled = false;
    }

    /// <summary>The tip that names the pyramid standing on the face: 0 on ABC, 1 on SAC, 2 on SAB, 3 on SBC.</summary>
    private static int? TipOf(string face) =>
        string.Concat(face.Order()) switch
        {
            "ABC" => 0,
            "ACS" => 1,
            "ABS" => 2,
            "BCS" => 3,
            _ => null,
        };

    /// <summary>Turns the standing pyramid so that the face lies flat, on the desk where the other one stands.</summary>
    private void StandOn(string face)
    {
        if (stand is not { } solid || solid.Shape.FaceNamed(face) < 0)
            return;
        var shape = solid.Shape;
        var picked = shape.FaceNamed(face);
        var down = Quaternion.Between(shape.NormalOf(picked), -Vector3.UnitY);
        // Turned about the upright too, and moved, so that the face lies where the base lay, its first corner where the
        // base's was: seen from the same side, the solid stands as it stood before, under its new name, rather than
        // edge on to the learner.
        var turn =
            Quaternion.About(Vector3.UnitY, Bearing(shape, 0, Quaternion.Identity) - Bearing(shape, picked, down))
            * down;
        solid.Node.LocalRotation = turn;
        solid.Node.LocalPosition =
            (other?.Node.LocalPosition ?? Vector3.Zero) + Middle(shape, 0) - turn * Middle(shape, picked);
        solid.SceneObject.Show();
    }

    private static Vector3 Middle(Polyhedron shape, int face) =>
        shape.Faces[face].Aggregate(Vector3.Zero, (sum, vertex) => sum + shape.Vertices[vertex])
        / shape.Faces[face].Length;

    /// <summary>The bearing, in degrees about the upright, of a face's first corner from its middle, once turned.</summary>
    private static float Bearing(Polyhedron shape, int face, Quaternion turn)
    {
        var corner = turn * (shape.Vertices[shape.Faces[face][0]] - Middle(shape, face));
        return float.RadiansToDegrees(float.Atan2(corner.X, corner.Z));
    }
}
