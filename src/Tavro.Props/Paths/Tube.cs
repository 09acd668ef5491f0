namespace Tavro.Props;

/// <summary>A rod, hose or line through a list of points.</summary>
public class Tube : PathShape
{
    /// <summary>A point given twice is a sharp corner.</summary>
    public Vector3[] Points
    {
        get;
        set => Set(ref field, value);
    } = [];

    /// <summary>A curve through the points, rather than straight runs between them.</summary>
    public bool Smooth
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>Straight runs with bends that begin this far before each corner, as in a glass tube.</summary>
    public float Round
    {
        get;
        set => Set(ref field, value);
    }

    public bool Closed
    {
        get;
        set => Set(ref field, value);
    }

    protected override IEnumerable<Vector3> Trace() => Curves.Soften(Points, Smooth, Round, Closed);
}
