namespace Tavro.Props;

/// <summary>Pen lines in the xy plane: every outline of a path becomes a rod with round ends.</summary>
public sealed class Strokes : Shape
{
    private const int Sides = 8;
    private const float CornerDegrees = 35;

    /// <summary>The lines, as <see cref="PathData"/>.</summary>
    public string Path
    {
        get;
        set => Set(ref field, PathData.Checked(value));
    } = "";

    public float Thickness
    {
        get;
        set => Set(ref field, value);
    } = 0.004f;

    protected override void Draw(MeshBuilder mesh)
    {
        foreach (var outline in PathData.Parse(Path))
        {
            // A rod pinches where it turns sharply, so a new one starts at each corner.
            var start = 0;
            for (var end = 1; end < outline.Count; end++)
            {
                if (end < outline.Count - 1 && !IsCorner(outline[end - 1], outline[end], outline[end + 1]))
                    continue;
                var line = new Polyline(outline[start..(end + 1)].Select(point => point.AtZ()));
                mesh.Rod(line, Thickness / 2, Thickness / 2, Sides, roundEnds: true);
                start = end;
            }
        }
    }

    private static bool IsCorner(Vector2 before, Vector2 at, Vector2 after) =>
        MathF.Abs((at - before).TurnTo(after - at)) > CornerDegrees;
}
