/*
 * Holds the ease curves as functions of a share x, all in GetEaseAction. The four-argument forms
 * take elapsed time t, begin b, change c and duration d; each passes its method to Span, which
 * turns the time into a share and scales the curve's result. Nothing here clamps x, so callers
 * that need the range 0 to 1 must keep to it themselves.
 */
namespace Tavro.Core;

/// <summary>The curves of <see cref="EaseActionMethod"/>. Each form gives begin + change × curve(elapsed / duration).</summary>
public static class EaseAction
{
    private const float QuarterTurn = MathF.PI / 2;
    /// <summary>
    /// Sets how far the back curves leave the range 0 to 1: BackEaseIn dips to about -0.1 near x =
    /// 0.42, and BackEaseOut peaks at about 1.1 near x = 0.58.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The in-out curves join two halves that meet at 0.5: CubicEaseInOut gives 0.5 × 0.5³ = 0.0625
    /// at x = 0.25 and 0.9375 at x = 0.75. A method without an arm of its own, such as Linear,
    /// returns x unchanged.
    /// </summary>
    public static float GetEaseAction(EaseActionMethod method, float x) =>
        method switch
        {
            EaseActionMethod.SineEaseIn => 1 - MathF.Cos(x * QuarterTurn),
            EaseActionMethod.SineEaseOut => MathF.Sin(x * QuarterTurn),

            // Fast at both ends and at rest in the middle.
            EaseActionMethod.SineEaseInOut when x < 0.5f => 0.5f * MathF.Sin(2 * x * QuarterTurn),
            EaseActionMethod.SineEaseInOut => -0.5f * (MathF.Cos((2 * x - 1) * QuarterTurn) - 2),
            EaseActionMethod.BounceEaseOut => Easing.Apply(Ease.OutBounce, x),
            EaseActionMethod.BackEaseOut => (x - 1) * (x - 1) * ((Overshoot + 1) * (x - 1) + Overshoot) + 1,
            EaseActionMethod.BackEaseIn => x * x * ((Overshoot + 1) * x - Overshoot),
            EaseActionMethod.CubicEaseOut => Cube(x - 1) + 1,
            EaseActionMethod.CubicEaseIn => Cube(x),
            EaseActionMethod.CubicEaseInOut => x < 0.5f ? 0.5f * Cube(2 * x) : 0.5f * (Cube(2 * x - 2) + 2),
            _ => x,
        };

    public static float Linear(float t, float b, float c, float d) => Span(EaseActionMethod.Linear, t, b, c, d);

    public static float SineEaseIn(float t, float b, float c, float d) => Span(EaseActionMethod.SineEaseIn, t, b, c, d);

    public static float SineEaseOut(float t, float b, float c, float d) =>
        Span(EaseActionMethod.SineEaseOut, t, b, c, d);

    public static float SineEaseInOut(float t, float b, float c, float d) =>
        Span(EaseActionMethod.SineEaseInOut, t, b, c, d);

    public static float BounceEaseOut(float t, float b, float c, float d) =>
        Span(EaseActionMethod.BounceEaseOut, t, b, c, d);

    public static float BackEaseOut(float t, float b, float c, float d) =>
        Span(EaseActionMethod.BackEaseOut, t, b, c, d);

    public static float BackEaseIn(float t, float b, float c, float d) => Span(EaseActionMethod.BackEaseIn, t, b, c, d);

    public static float CubicEaseOut(float t, float b, float c, float d) =>
        Span(EaseActionMethod.CubicEaseOut, t, b, c, d);

    public static float CubicEaseIn(float t, float b, float c, float d) =>
        Span(EaseActionMethod.CubicEaseIn, t, b, c, d);

    public static float CubicEaseInOut(float t, float b, float c, float d) =>
        Span(EaseActionMethod.CubicEaseInOut, t, b, c, d);

    private static float Cube(float x) => x * x * x;

    /// <summary>
    /// A zero duration counts as finished, which avoids the division. For CubicEaseIn with t = 1, b
    /// = 10, c = 20, d = 2, the share is 0.5 and the result 10 + 20 × 0.125 = 12.5.
    /// </summary>
    private static float Span(EaseActionMethod method, float t, float b, float c, float d) =>
        b + c * GetEaseAction(method, d == 0 ? 1 : t / d);
}
