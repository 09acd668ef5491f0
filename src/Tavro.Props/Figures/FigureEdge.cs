namespace Tavro.Props;

/// <summary>Draws its node's line through the points, in order, from the first as far as it is drawn.</summary>
public sealed class FigureEdge : FigurePart
{
    protected override void Follow()
    {
        if (Get<LineView>() is not { } line)
            return;
        if (line.Points.Length != points.Length)
            line.Points = new Vector3[points.Length];
        var left = Drawn < 1 ? Drawn * Length() : float.PositiveInfinity;
        var end = PlaceOf(0);
        for (var i = 0; i < points.Length; i++)
        {
            // The points beyond the pen wait on it, where the line has no length.
            var place = PlaceOf(i);
            var piece = Vector3.Distance(end, place);
            end = left >= piece ? place : Vector3.Lerp(end, place, left / piece);
            left = float.Max(left - piece, 0);
            Put(ref line.Points[i], end);
        }
    }

    private float Length()
    {
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector3.Distance(PlaceOf(i - 1), PlaceOf(i));
        return length;
    }
}
