namespace Tavro.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float TwoWayOvershoot = Overshoot * 1.525f;
    private const float SpringPeriod = 0.3f;
    private const float TwoWaySpringPeriod = SpringPeriod * 1.5f;

    /// <summary>Exactly 0 up to t = 0 and exactly 1 from t = 1. Back and elastic curves leave that range between.</summary>
    public static float Apply(Ease ease, float t)
    {
        if (!(t > 0))
            return 0;
        if (t >= 1)
            return 1;
        if (ease is Ease.Linear or Ease.Step)
            return ease == Ease.Linear ? t : 0;

        // The eases come in threes, and the second and third are the first one mirrored.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t, twoWay: false),
            1 => 1 - In(family, 1 - t, twoWay: false),
            _ when t < 0.5f => In(family, 2 * t, twoWay: true) / 2,
            _ => 1 - In(family, 2 - 2 * t, twoWay: true) / 2,
        };
    }

    private static float In(Ease family, float t, bool twoWay) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => MathF.Pow(2, 10 * (t - 1))
                * MathF.Cos((t - 1) * MathF.Tau / (twoWay ? TwoWaySpringPeriod : SpringPeriod)),
            Ease.InBack => t * t * (t + (twoWay ? TwoWayOvershoot : Overshoot) * (t - 1)),
            _ => 1 - Drop(1 - t),
        };

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    private static float Drop(float t)
    {
        var time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (time - peakTime) * (time - peakTime) + peak;
    }
}
