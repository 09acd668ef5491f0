namespace Tavro.Engine;

/// <summary>The keys of one property. Before the first key and after the last, their values hold.</summary>
public sealed class Track
{
    // A flag keyed at 0.1 s must not miss the sixth frame by rounding.
    private const float Slack = 1e-5f;

    private readonly ClipKey[] _keys;

    public Track(ClipProperty property, params IEnumerable<ClipKey> keys)
    {
        Property = property;
        _keys = [.. keys.OrderBy(key => key.Time)];
        if (_keys.Length == 0)
            throw new ArgumentException("A track needs a key.", nameof(keys));
    }

    /// <summary>For code that knows its path is good; see <see cref="ClipProperty.Find"/>.</summary>
    public Track(object target, string path, params IEnumerable<ClipKey> keys)
        : this(
            ClipProperty.Find(target, path) ?? throw new ArgumentException($"{target} has no \"{path}\" to key."),
            keys
        ) { }

    public ClipProperty Property { get; }

    public IReadOnlyList<ClipKey> Keys => _keys;

    public Vector4 ValueAt(float time)
    {
        var (next, end) = (0, _keys.Length);
        while (next < end)
        {
            var middle = (next + end) / 2;
            (next, end) = _keys[middle].Time <= time + Slack ? (middle + 1, end) : (next, middle);
        }
        if (next == 0)
            return _keys[0].Value;
        var before = _keys[next - 1];
        if (next == _keys.Length || Property.Kind == KeyKind.Flag)
            return before.Value;

        var after = _keys[next];
        var share = Easing.Apply(after.Ease, Maths.Fraction(before.Time, after.Time, time));
        return Property.Kind == KeyKind.Rotation
            ? Quaternion.Slerp(before.Value.AsQuaternion(), after.Value.AsQuaternion(), share).AsVector4()
            : before.Value + (after.Value - before.Value) * share;
    }
}
