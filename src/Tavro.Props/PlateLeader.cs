namespace Tavro.Props;

/// <summary>
/// The leader of a name's plate: a line from the plate, under it, to the part that the plate names, kept straight
/// wherever the view turns the plate, and following the part if it moves.
/// </summary>
public sealed class PlateLeader : ScriptComponent
{
    /// <summary>The point named, in the space of the plate's parent, where the plate's own place is given.</summary>
    public Vector3 to;

    /// <summary>
    /// The part named, whose middle the leader runs to in place of <see cref="to"/>: the middle of what it draws, or of
    /// what is shown below it when it draws nothing itself, as a vessel whose glass and liquid are its children.
    /// </summary>
    [MayBeUnset]
    public SceneNode? part;

    public LineView? line;

    /// <summary>The plate's name: with no letters it shows no plate, and then no leader.</summary>
    public Text3D? text;

    private readonly Vector3[] _points = new Vector3[2];

    protected override void OnEveryFrameLate()
    {
        if (line is null || Node.Parent is not { } plate)
            return;
        if (string.IsNullOrWhiteSpace(text?.Text))
        {
            line.Points = [];
            return;
        }
        _points[0] = plate.Position;
        _points[1] =
            part is not null ? MiddleOf(part)
            : plate.Parent is { } parent ? parent.PointToWorld(to)
            : to;
        line.Points = _points;
    }

    private static Vector3 MiddleOf(SceneNode part)
    {
        if (part.Get<View>() is { } own)
            return own.WorldBounds.Center;
        var (bounds, any) = (default(Bounds), false);
        Include(part, ref bounds, ref any);
        return any ? bounds.Center : part.Position;
    }

    private static void Include(SceneNode node, ref Bounds bounds, ref bool any)
    {
        foreach (var child in node.Children)
        {
            if (!child.SceneObject.ActiveInScene)
                continue;
            if (child.Get<View>() is { } view && view.MeshFor(null) is { Positions.Length: > 0 })
                (bounds, any) = (any ? bounds.Including(view.WorldBounds) : view.WorldBounds, true);
            Include(child, ref bounds, ref any);
        }
    }
}
