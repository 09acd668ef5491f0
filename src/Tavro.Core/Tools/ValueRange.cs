namespace Tavro.Core;

/// <summary>An interval that includes both its ends. Nothing enforces that the first is the smaller.</summary>
public abstract class ValueRange<T>(T min, T max)
    where T : INumber<T>
{
    [SceneField]
    private T _Min = min;

    [SceneField]
    private T _Max = max;

    public T Min => _Min;

    public T Max => _Max;

    public T Range => T.Abs(Max - Min);

    public bool IsWithinRange(T value) => Min <= value && value <= Max;

    public T ClampRange(T value) => Maths.Clamp(value, Min, Max);

    public T ClampMax(T value) => T.Min(value, Max);

    public T ClampMin(T value) => T.Max(value, Min);
}
