namespace Tavro.App;

/// <summary>The state of a reversing button, shown by two marks (+ and −, or N and S) that trade places.</summary>
/// <param name="holder">The marks are found below it.</param>
/// <param name="xWhenOn">Where the first mark stands while <see cref="IsOn"/>. The second stands opposite.</param>
public sealed class PolaritySwitch(
    SceneNode? holder,
    float xWhenOn,
    bool startsOn = true,
    string first = "left",
    string second = "right"
)
{
    private readonly UIRect? _Left = holder.GetAssignChild(first) as UIRect;
    private readonly UIRect? _Right = holder.GetAssignChild(second) as UIRect;
    private bool _isFlipped;

    public bool IsOn => startsOn != _isFlipped;

    /// <summary>Reverses it, and gives the new state.</summary>
    public bool Flip()
    {
        Show(!_isFlipped);
        return IsOn;
    }

    public void Reset() => Show(flipped: false);

    private void Show(bool flipped)
    {
        _isFlipped = flipped;
        var x = IsOn ? xWhenOn : -xWhenOn;
        _Left?.Offset = new Vector2(x, 0);
        _Right?.Offset = new Vector2(-x, 0);
    }
}
