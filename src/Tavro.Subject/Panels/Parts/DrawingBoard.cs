/*
 * Turns pointer presses and drags into a list of strokes and builds the surface's mesh from them.
 * OnPointer appends strokes in local coordinates and marks the graphic dirty; BuildMesh goes
 * through the whole list in order, so later strokes cover earlier ones. Erasing removes nothing:
 * it appends a wider stroke in the paper's colour.
 */
namespace Tavro.App;

/// <summary>A surface to write on with the pointer. The eraser paints in the colour of the paper.</summary>
public class DrawingBoard : UIGraphic, IPointerListener
{
    private const float EraserScale = 6;
    private const float ShortestStroke = 2;

    private static readonly Sprite Dot = new() { Radius = 999 };

    private readonly List<Stroke> _strokes = [];
    private Vector2 _nib;

    public Color Paper { get; set; } = Color.White;
    public Color PenColor { get; set; } = Color.Black;
    public float PenSize { get; set; } = 6;
    public bool IsErasing { get; set; }
    public bool IsBlank => _strokes is [];

    public PointerKinds Listens => PointerKinds.Down | PointerKinds.Dragging;

    public void Clear()
    {
        _strokes.Clear();
        MarkDirty();
    }

    public void OnPointer(PointerEvent pointer)
    {
        var point = Node.PointToLocal(new Vector3(pointer.Position, 0)).XY;
        // A press stores a stroke with both ends at one point, so a tap leaves a dot. Too short a
        // drag returns with _nib unmoved, so slow movement adds up until it is long enough.
        if (pointer.Kind == PointerKinds.Down)
            _nib = point;
        else if (Vector2.Distance(point, _nib) < ShortestStroke)
            return;
        _strokes.Add(
            IsErasing
                ? new Stroke(_nib, point, PenSize * EraserScale, Paper)
                : new Stroke(_nib, point, PenSize, PenColor)
        );
        _nib = point;
        MarkDirty();
    }

    protected override void BuildMesh(UIMeshBuilder mesh)
    {
        foreach (var (from, to, width, color) in _strokes)
        {
            // One dot at the far end is enough, as a drag starts where the previous stroke's dot
            // lies.
            mesh.AddSprite(Dot, new Rect(to.X - width / 2, to.Y - width / 2, width, width), color);
            // For width 6 from (0, 0) to (10, 0), along is (3, 0) and side is (0, 3).
            var along = (to - from).Unit * (width / 2);
            var side = new Vector2(-along.Y, along.X);
            var first = mesh.Vertices.Length;
            foreach (var corner in (ReadOnlySpan<Vector2>)[from + side, to + side, to - side, from - side])
                mesh.AddVertex(new UIVertex(new Vector3(corner, 0), default, color));
            mesh.AddTriangle(first, first + 1, first + 2);
            mesh.AddTriangle(first, first + 2, first + 3);
        }
    }

    private readonly record struct Stroke(Vector2 From, Vector2 To, float Width, Color Color);
}
