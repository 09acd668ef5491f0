/*
 * Moves a value that it reads through a getter and writes through a setter, carried as a Vector4
 * so that one class serves floats, vectors and colours. The Of methods wrap the conversions, and
 * OfAxis narrows a vector to one float. Begin fixes the start, end and change once, and Apply
 * works out each value from those, so rounding does not build up from update to update.
 */
namespace Tavro.Engine;

/// <summary>Moves a number, vector or colour in a straight line.</summary>
internal sealed class ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float seconds)
    : Tween(target, seconds)
{
    private Vector4 _start;
    private Vector4 _end;
    private Vector4 _change;
    private bool _reversed;

    /// <summary>The values are angles, and each takes the shorter way round.</summary>
    public bool TurnsShortest { get; init; }

    public static Tween Of(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        new ValueTween(target, () => new(get()), value => set(value.X), new(to), seconds);

    public static Tween Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new ValueTween(target, () => new(get(), 0, 0), value => set(value.AsVector2()), new(to, 0, 0), seconds);

    public static Tween Of(
        object? target,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float seconds,
        bool turnsShortest = false
    ) =>
        new ValueTween(target, () => new(get(), 0), value => set(value.AsVector3()), new(to, 0), seconds)
        {
            TurnsShortest = turnsShortest,
        };

    public static Tween Of(object? target, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        new ValueTween(target, () => get().ToVector(), value => set(Color.FromVector(value)), to.ToVector(), seconds);

    /// <summary>Moves one axis of a vector and leaves the others to whoever else writes them.</summary>
    public static Tween OfAxis(
        object target,
        Func<Vector3> get,
        Action<Vector3> set,
        int axis,
        float to,
        float seconds
    ) => Of(target, () => get()[axis], value => set(get().WithElement(axis, value)), to, seconds);

    public override Tween From()
    {
        // The value is read now, so Relative must be chained before this. Found at 2 with a target
        // of 5, it starts at 5 and ends at 2; _reversed then keeps the later Begin from reading
        // again.
        Begin();
        (_start, _end, _change, _reversed) = (_end, _start, -_change, true);
        set(_start);
        return this;
    }

    private protected override void Begin()
    {
        if (_reversed)
            return;
        _start = get();
        _end = IsRelative ? _start + to : to;
        _change = _end - _start;
        // A relative change keeps its full size, so 720 makes two turns.
        if (TurnsShortest && !IsRelative)
            for (var axis = 0; axis < 3; axis++)
                _change[axis] = ShorterTurn(_change[axis]);
    }

    /// <summary>
    /// The end is written as given, because start plus change can miss it: 350 to 10 by the shorter
    /// way has a change of 20 and would finish on 370. Onward passes add up: start 0, change 10,
    /// two passes made and progress 0.5 give 25.
    /// </summary>
    private protected override void Apply(float progress, long passesBefore, bool quietly) =>
        set(progress == 1 && passesBefore == 0 ? _end : _start + _change * (passesBefore + progress));

    // Exactly half a turn keeps its sign, so that turning back undoes it.
    private static float ShorterTurn(float degrees) =>
        MathF.Abs(degrees) == 180 ? degrees : Maths.TurnBetween(0, degrees);
}
