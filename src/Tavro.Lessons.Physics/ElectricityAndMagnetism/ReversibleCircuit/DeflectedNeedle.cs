namespace Tavro.App;

/// <summary>A compass needle that lies along a wire, and swings across it one way or the other with the current.</summary>
public sealed class DeflectedNeedle(SceneNode? needle)
{
    private const float SwingSeconds = 0.4f;

    private static readonly Vector3 Rest = new(0, 90, 0);
    private static readonly Vector3 Reversed = new(0, 180, 0);

    public void Deflect(bool isZheng) => SwingTo(isZheng ? Vector3.Zero : Reversed);

    public void Release(float delay = 0) => SwingTo(Rest)?.After(delay);

    /// <summary>Puts it at rest at once.</summary>
    public void Reset()
    {
        needle?.KillTweens();
        needle?.LocalAngles = Rest;
    }

    private Tween? SwingTo(Vector3 angles)
    {
        needle?.KillTweens();
        return needle?.TweenLocalAngles(angles, SwingSeconds, TurnMode.Shortest).Eased(Ease.OutBack);
    }
}
