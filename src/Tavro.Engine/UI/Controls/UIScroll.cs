namespace Tavro.Engine;

/// <summary>Moves its content behind a viewport by drag and wheel, and lets it coast. A mask does the hiding.</summary>
public class UIScroll : ScriptComponent, IPointerListener
{
    private const float SpeedLeftAfterASecond = 0.05f;
    private const float SlowestSpeed = 5;

    private Vector2? _grip;
    private Vector2? _reported;

    public UIRect? Content { get; set; }

    /// <summary>By default the content's parent.</summary>
    public UIRect? Viewport
    {
        get => field ?? Content?.Parent as UIRect;
        set;
    }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content stops at its ends.</summary>
    public bool Bounded { get; set; } = true;

    public bool Coasts { get; set; } = true;

    /// <summary>Units to a notch of the wheel.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>A bar that runs across its parent to show the place, and is drawn only when there is more to see.</summary>
    public UIRect? Thumb { get; set; }

    /// <summary>Units a second.</summary>
    [RunState]
    public Vector2 Velocity { get; set; }

    /// <summary>From 0 to 1 on each axis: x is 0 at the left end and y is 1 at the top.</summary>
    [RunState]
    public Vector2 Progress
    {
        get
        {
            var (hidden, spare) = Extent;
            return new Vector2(spare.X > 0 ? hidden.X / spare.X : 0, spare.Y > 0 ? hidden.Y / spare.Y : 1);
        }
        set
        {
            UILayout.ArrangeNow();
            Velocity = default;
            Shift(Extent.Hidden - HiddenAt(value));
        }
    }

    public bool IsDragging => _grip is not null;

    /// <summary>Raised with the progress, at most once a frame.</summary>
    public SceneEvent<Vector2> Moved { get; } = new();

    private bool _reportDue;

    public PointerKinds Listens => PointerKinds.Dragging | PointerKinds.Wheel;

    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much content lies left of and below the viewport, and by how much it is the larger.</summary>
    private (Vector2 Hidden, Vector2 Spare) Extent
    {
        get
        {
            if (Content is null || Viewport is not { } view)
                return default;
            var corner = Content.LocalPosition.XY + Content.Area.Min * Content.LocalScale.XY;
            if (Content.Parent != view)
                corner = view.PointToLocal(Content.PointToWorld(Content.Area.Min.AtZ())).XY;
            return (view.Area.Min - corner, Content.Size * Content.LocalScale.XY - view.Size);
        }
    }

    public void OnPointer(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerKinds.Wheel:
                Velocity = default;
                Shift(pointer.Delta.Y * WheelStep * (Vertical ? -Vector2.UnitY : Vector2.UnitX));
                break;
            case PointerKinds.BeginDrag:
                (_grip, Velocity) = (UIHits.ToLocal(Node, pointer.PressPosition), default);
                break;
            case PointerKinds.Drag when _grip is { } grip && UIHits.ToLocal(Node, pointer.Position) is { } point:
                Shift(point - grip);
                (_grip, Velocity) = (point, Velocity + (point - grip) * Freedom / Clock.Step / 2);
                break;
            case PointerKinds.EndDrag:
                _grip = null;
                break;
        }
        Confine();
    }

    protected override void OnEveryFrameLate()
    {
        if (Content is null)
            return;
        if (IsDragging)
        {
            // Halved here and added to by each drag, the velocity is a running mean of the pointer's.
            Velocity /= 2;
        }
        else
        {
            var coasting = Coasts && Velocity.Length() > SlowestSpeed;
            Velocity = coasting ? Velocity * MathF.Pow(SpeedLeftAfterASecond, Clock.Step) : default;
            Shift(Velocity * Clock.Step);
        }
        Confine();
        ShowThumb();

        var moved = _reported is { } last && Vector2.DistanceSquared(last, Content.Offset) > 1e-6f;
        if (moved || _reported is null)
            _reported = Content.Offset;
        if (moved || _reportDue)
        {
            _reportDue = false;
            Moved.Raise(Progress);
        }
    }

    /// <summary>
    /// Raises <see cref="Moved"/> after this frame's update even if the content keeps still, as it does when a drag
    /// that ends against the end of the content settles a paged view on a new page.
    /// </summary>
    public void ReportNextFrame() => _reportDue = true;

    protected override void OnDeactivated() => (_grip, Velocity) = (null, default);

    /// <summary>Content smaller than the viewport rests at the top left.</summary>
    private Vector2 HiddenAt(Vector2 progress)
    {
        var spare = Extent.Spare;
        return new Vector2(MathF.Max(spare.X, 0) * progress.X, spare.Y > 0 ? spare.Y * progress.Y : spare.Y);
    }

    private void Shift(Vector2 by) => Content?.Offset += by * Freedom;

    private void Confine()
    {
        var excess = (Extent.Hidden - HiddenAt(Vector2.Clamp(Progress, Vector2.Zero, Vector2.One))) * Freedom;
        if (!Bounded || excess.Length() < 0.01f)
            return;
        Shift(excess);
        Velocity = default;
    }

    private void ShowThumb()
    {
        if (Thumb is null || Viewport is not { } view)
            return;
        var axis = Vertical ? 1 : 0;
        var spare = Extent.Spare[axis];
        var share = spare > 0 ? view.Size[axis] / (view.Size[axis] + spare) : 1;
        var start = Maths.Saturate(Progress[axis]) * (1 - share);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(axis, start + share);
        Thumb.Get<UIGraphic>()?.Enabled = spare > 1;
    }
}
