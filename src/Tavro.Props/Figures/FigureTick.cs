namespace Tavro.Props;

/// <summary>One of the short strokes across the middle of a segment that mark it equal to others with as many.</summary>
public sealed class FigureTick : FigurePart
{
    /// <summary>Which of the segment's strokes this is, from 0.</summary>
    public int index;

    public int count = 1;

    public float length = 0.36f;

    public float spacing = 0.14f;

    protected override void Follow()
    {
        if (points.Length != 2 || Get<LineView>() is not { } line)
            return;
        var (from, to) = (PlaceOf(0), PlaceOf(1));
        if (Vector3.DistanceSquared(from, to) < 1e-6f)
            return;
        var along = Vector3.Normalize(to - from);
        var across = new Vector3(-along.Y, along.X, 0) * (length / 2);
        var middle = (from + to) / 2 + along * ((index - (count - 1) / 2f) * spacing);
        if (line.Points.Length != 2)
            line.Points = new Vector3[2];
        var drawn = Drawn;
        Put(ref line.Points[0], middle - across * drawn);
        Put(ref line.Points[1], middle + across * drawn);
    }
}
