namespace Tavro.Classic;

/// <summary>
/// A strip of the screen that a finger slides along, as a throttle: each frame it gives how far a finger that began in
/// it has slid since the last, as a share of the strip's width.
/// </summary>
public sealed class TouchStrip(Rect area)
{
    private int? _finger;
    private Vector2 _last;

    public Rect Area { get; } = area;

    /// <summary>This frame's slide, from the last <see cref="ReadDrag"/>.</summary>
    public Vector2 SlideValue { get; private set; }

    /// <summary>Reads this frame's slide, along the strip's length when <paramref name="horizontal"/>, else across it.</summary>
    public void ReadDrag(bool horizontal)
    {
        SlideValue = Vector2.Zero;
        if (Input.WentDown && Area.Contains(Input.Pointer) && !Input.IsOverUI)
            (_finger, _last) = (0, Input.Pointer);
        if (_finger is null)
            return;
        if (!Input.IsDown)
        {
            _finger = null;
            return;
        }
        var moved = (Input.Pointer - _last) / Vector2.Max(Area.Size, Vector2.One);
        _last = Input.Pointer;
        SlideValue = horizontal ? new Vector2(moved.X, 0) : new Vector2(0, moved.Y);
    }
}
