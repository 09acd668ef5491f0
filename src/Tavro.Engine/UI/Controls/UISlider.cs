namespace Tavro.Engine;

/// <summary>A value that is dragged along a line. The handle and the fill each run across their parent's rectangle.</summary>
public class UISlider : UIControl
{
    private float _value;
    private Vector2 _grip;

    public float Value
    {
        get => _value;
        set => Set(value, reports: true);
    }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    /// <summary>
    /// The pointer moves the value from one step to the next, counted from <see cref="Min"/>, as a weight moves from
    /// one notch of a beam to the next; 0 for any value. Code may still set any value.
    /// </summary>
    public float Step { get; set; }

    /// <summary>The value as a share of the range.</summary>
    [RunState]
    public float Progress
    {
        get => Maths.Fraction(Min, Max, _value);
        set => Value = Maths.Mix(Min, Max, value);
    }

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched up to the value, or filled up to it when it is a filled image.</summary>
    public UIRect? Fill { get; set; }

    public UIRect? Handle { get; set; }

    public SceneEvent<float> Changed { get; } = new();

    public override PointerKinds Listens => base.Listens | PointerKinds.Drag;

    private int Axis => Direction is SliderDirection.Up or SliderDirection.Down ? 1 : 0;

    private bool IsReversed => Direction is SliderDirection.Left or SliderDirection.Down;

    private UIRect? Track => ((Handle ?? Fill)?.Parent ?? Node) as UIRect;

    /// <summary>Sets the value without raising the event.</summary>
    public void SetSilently(float value) => Set(value, reports: false);

    /// <summary>The screen point at which the slider has that value.</summary>
    public Vector2 ScreenPointOf(float value)
    {
        var (area, share) = (Track?.Area ?? default, Maths.Fraction(Min, Max, value));
        var point = area.Center;
        point[Axis] = area.Min[Axis] + area.Size[Axis] * (IsReversed ? 1 - share : share);
        return UIHits.ToScreen(Track ?? Node, point);
    }

    protected override void OnBuild()
    {
        Face ??= Handle?.Get<UIGraphic>();
        _value = Allowed(_value);
        Show();
    }

    protected override void Operate(PointerEvent pointer)
    {
        if (pointer.Kind is not (PointerKinds.Down or PointerKinds.Drag) || Track is not { } track)
            return;
        if (UIHits.ToLocal(track, pointer.Position) is not { } point)
            return;

        if (pointer.Kind == PointerKinds.Down)
        {
            // Taking hold of the handle off centre must not make it jump. The handle itself may have no size and
            // carry a knob as its face.
            var onHandle = Covers(Handle, pointer.Position) || Covers(Face?.Node as UIRect, pointer.Position);
            _grip = onHandle ? point - Handle!.LocalPosition.XY + Handle.Offset : default;
            if (onHandle)
                return;
        }

        // A few units at either end, four or five pixels of a window, so that a pointer stopped at the end of the
        // track hits the end exactly: several lessons act only on a slider's very end.
        const float Slack = 8;
        var (along, min, max) = ((point - _grip)[Axis], track.Area.Min[Axis], track.Area.Max[Axis]);
        var share =
            along < min + Slack ? 0
            : along > max - Slack ? 1
            : Maths.Fraction(min, max, along);
        var value = Maths.Mix(Min, Max, IsReversed ? 1 - share : share);
        Value =
            Step > 0
                ? Min + MathF.Min(MathF.Round((value - Min) / Step), MathF.Floor((Max - Min) / Step)) * Step
                : value;
    }

    private bool Covers(UIRect? rect, Vector2 screen) =>
        Handle is not null
        && rect?.SceneObject.ActiveInScene == true
        && UIHits.ToLocal(rect, screen) is { } local
        && rect.Area.Contains(local);

    private float Allowed(float value) => Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);

    private void Set(float value, bool reports)
    {
        if (float.IsNaN(value))
            return;

        // While a scene is being read the range may still be to come.
        var before = _value;
        _value = IsBuilt ? Allowed(value) : value;
        if (!IsBuilt)
            return;
        Show();
        if (reports && _value != before)
            Changed.Raise(_value);
    }

    private void Show()
    {
        var at = IsReversed ? 1 - Progress : Progress;
        if (Fill?.Get<UIImage>() is { Mode: ImageMode.Filled } image)
            image.Fill = Progress;
        else
            Anchor(Fill, IsReversed ? at : 0, IsReversed ? 1 : at);
        Anchor(Handle, at, at);
    }

    private void Anchor(UIRect? rect, float from, float to)
    {
        rect?.AnchorMin = rect.AnchorMin.WithElement(Axis, from);
        rect?.AnchorMax = rect.AnchorMax.WithElement(Axis, to);
    }
}
