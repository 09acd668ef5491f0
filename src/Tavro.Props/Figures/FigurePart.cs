namespace Tavro.Props;

/// <summary>A part of a plane figure, which follows the figure's points in the xy plane of its parent.</summary>
public abstract class FigurePart : ScriptComponent
{
    public SceneNode[] points = [];

    protected Vector3 PlaceOf(int index) => Node.Parent!.PointToLocal(points[index].Position);

    protected abstract void Follow();

    protected override void OnEveryFrameLate()
    {
        // A figure that is scaled to nothing has no plane to measure in.
        if (points.Length > 0 && float.IsFinite(PlaceOf(0).LengthSquared()))
            Follow();
    }

    /// <summary>Moves a vertex, unless the move is only the rounding noise of a turning or growing figure.</summary>
    protected static void Put(ref Vector3 vertex, Vector3 place)
    {
        if (!vertex.IsNear(place))
            vertex = place;
    }
}
