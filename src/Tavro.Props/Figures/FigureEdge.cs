namespace Tavro.Props;

/// <summary>Draws its node's line through the points, in order.</summary>
public sealed class FigureEdge : FigurePart
{
    protected override void Follow()
    {
        if (Get<LineView>() is not { } line)
            return;
        if (line.Points.Length != points.Length)
            line.Points = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
            Put(ref line.Points[i], PlaceOf(i));
    }
}
