/*
 * Lays out a UI rectangle from placing keys that arrive one at a time. Set stores each key, then
 * recomputes the rectangle from everything stored so far: Stretch while margins are in force,
 * Place otherwise. The latest of size, anchor or margins decides between them, while position and
 * pivot apply to both.
 */
namespace Tavro.Engine.SceneFiles;

/// <summary>The placing keys of a UI node. They depend on each other, so each new one lays the rectangle out afresh.</summary>
internal sealed class RectLayout
{
    /// <summary>
    /// May carry an adjustment: fill-20 spans the parent's axis with an extra size of -20, making
    /// it 20 smaller.
    /// </summary>
    private const string Fill = "fill";
    private const float DefaultSize = 100;

    private static readonly Dictionary<string, Vector2> Points = new()
    {
        ["center"] = new(0.5f, 0.5f),
        ["left"] = new(0, 0.5f),
        ["right"] = new(1, 0.5f),
        ["top"] = new(0.5f, 1),
        ["bottom"] = new(0.5f, 0),
        ["top-left"] = new(0, 1),
        ["top-right"] = new(1, 1),
        ["bottom-left"] = new(0, 0),
        ["bottom-right"] = new(1, 0),
    };

    private Vector2? _anchor;
    private Vector2? _pivot;
    private Datum? _size;
    private Vector3 _at;

    /// <summary>Left, bottom, right and top; null once the node has a size or an anchor.</summary>
    private Vector4? _margins = Vector4.Zero;

    public void Set(Entry entry, UIRect rect)
    {
        var value = entry.Value;
        switch (entry.Name)
        {
            // Leaves the margins alone, so a stretched rectangle is shifted and stays stretched.
            case "at":
                _at = PlainValues.Position(value);
                break;
            case "pivot":
                _pivot = Point(value);
                break;
            case "anchor":
                (_anchor, _margins) = (Point(value), null);
                break;
            case "size":
                (_size, _margins) = (value, null);
                break;
            // Any other key is read as margins, which override a stored size or anchor until one
            // of those is set again.
            default:
                _margins = Margins(value);
                break;
        }

        // The initial zero margins make a node fill a UIRect parent; under any other parent it is
        // placed at the default size.
        if (_margins is { } margins && (rect.Parent is UIRect || entry.Name == "stretch"))
            Stretch(rect, margins);
        else
            Place(rect);
        // The layout uses only x and y of the position, so z is applied separately afterwards.
        if (_at.Z != rect.LocalPosition.Z)
            rect.LocalPosition = rect.LocalPosition with { Z = _at.Z };
    }

    private static Vector2 Point(Datum value) =>
        value is DataList ? PlainValues.Vector2(value)
        : Points.TryGetValue(value.Text, out var point) ? point
        : throw value.Unknown("anchor", Points.Keys);

    /// <summary>
    /// A pair is horizontal then vertical: [10, 20] gives 10 left and right, 20 bottom and top.
    /// </summary>
    private static Vector4 Margins(Datum value) =>
        value switch
        {
            Scalar { Text: "true" } => Vector4.Zero,
            DataList { Content: [var x, var y] } => new Vector4(x.Float, y.Float, x.Float, y.Float),
            _ => PlainValues.Vector4(value),
        };

    private void Stretch(UIRect rect, Vector4 margins)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, _pivot ?? Points["center"]);
        // Margins push inwards, added at the lower corner and subtracted at the upper. Position
        // (5, 0) with margins [10, 20, 30, 40] gives corners (15, 20) and (-25, -40).
        rect.CornerMin = _at.XY + new Vector2(margins.X, margins.Y);
        rect.CornerMax = _at.XY - new Vector2(margins.Z, margins.W);
    }

    private void Place(UIRect rect)
    {
        var anchor = _anchor ?? Points["center"];
        var (min, max, size) = (anchor, anchor, new Vector2(DefaultSize));
        // No size at all is allowed and keeps the default; an empty list or three values are not.
        if (_size?.Items.Count is not (null or 1 or 2))
            throw _size.Expected("a width and a height");
        for (var axis = 0; axis < 2 && _size is not null; axis++)
        {
            // The remainder lets one value serve both axes, since 1 % 1 is 0.
            var length = _size.Items[axis % _size.Items.Count];
            if (length is Scalar text && text.Content.StartsWith(Fill, StringComparison.Ordinal))
                (min[axis], max[axis], size[axis]) = (
                    0,
                    1,
                    text.Content == Fill ? 0 : text.Part(text.Content[Fill.Length..]).Float
                );
            else
                size[axis] = length.Float;
        }
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (min, max, _pivot ?? anchor);
        (rect.ExtraSize, rect.Offset) = (size, _at.XY);
    }
}
