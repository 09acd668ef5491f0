namespace Tavro.Engine;

/// <summary>A number that follows another through authored keys, straight between them and level beyond the ends.</summary>
public sealed class Curve
{
    private float[] _at = [];
    private float[] _values = [];

    /// <summary>The value at each key.</summary>
    public Dictionary<float, float> Keys
    {
        get;
        set
        {
            field = value;
            _at = [.. value.Keys.Order()];
            _values = Array.ConvertAll(_at, at => value[at]);
        }
    } = [];

    /// <summary>0 with no keys.</summary>
    public float At(float place)
    {
        if (_at.Length == 0)
            return 0;
        if (!(place > _at[0]))
            return _values[0];
        for (var i = 1; i < _at.Length; i++)
            if (place <= _at[i])
                return Maths.Mix(_values[i - 1], _values[i], Maths.Fraction(_at[i - 1], _at[i], place));
        return _values[^1];
    }
}
