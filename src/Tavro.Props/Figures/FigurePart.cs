namespace Tavro.Props;

/// <summary>A part of a plane figure, which follows the figure's points in the xy plane of its parent.</summary>
public abstract class FigurePart : ScriptComponent
{
    public SceneNode[] points = [];

    /// <summary>Lesson seconds after the part is shown at which it starts to draw itself, as a pen would.</summary>
    public float drawAfter;

    /// <summary>Lesson seconds that the drawing takes. At 0 the part is whole as soon as it is shown.</summary>
    public float drawFor;

    private float _shownFor;

    /// <summary>How much of the part is drawn, from 0 to 1.</summary>
    protected float Drawn
    {
        get
        {
            if (drawFor <= 0)
                return 1;
            var done = float.Clamp((_shownFor - drawAfter) / drawFor, 0, 1);
            return done * done * (3 - 2 * done);
        }
    }

    protected Vector3 PlaceOf(int index) => Node.Parent!.PointToLocal(points[index].Position);

    protected abstract void Follow();

    protected override void OnActivated() => _shownFor = 0;

    protected override void OnEveryFrameLate()
    {
        if (_shownFor < drawAfter + drawFor)
            _shownFor += Clock.Delta;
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
