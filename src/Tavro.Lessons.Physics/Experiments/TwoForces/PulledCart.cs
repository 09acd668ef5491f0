namespace Tavro.MSIC;

/// <summary>
/// A cart on a table, pulled to the left and to the right by hook weights of 50 or 100 on strings over two pulleys. It
/// can be turned about its upright axis in steps of 30°, up to two steps either way, so that the two pulls no longer lie
/// on one line. What it does when let go depends only on the two weights and whether it is turned.
/// </summary>
public static class PulledCart
{
    /// <summary>Degrees of one turn step.</summary>
    public const float Step = 30;

    /// <summary>The most turn steps either way.</summary>
    public const int MaxSteps = 2;

    public enum Outcome
    {
        /// <summary>The heavier pull on the right drags the cart to the right.</summary>
        SlidesRight,
        SlidesLeft,

        /// <summary>Equal pulls on one line: the cart stays where it is.</summary>
        Stays,

        /// <summary>Equal pulls off one line: the cart turns back until they lie on one.</summary>
        TurnsBack,

        /// <summary>Unequal pulls on a turned cart: no trial of a single condition.</summary>
        Fails,
    }

    /// <summary>What the cart does when let go, or null for weights that make no trial (one or neither hung).</summary>
    public static Outcome? Judge(int left, int right, bool turned) =>
        (turned, left, right) switch
        {
            (false, 50, 100) => Outcome.SlidesRight,
            (false, 100, 50) => Outcome.SlidesLeft,
            (false, _, _) when left == right => Outcome.Stays,
            (true, _, _) when left == right => Outcome.TurnsBack,
            (true, _, _) => Outcome.Fails,
            _ => null,
        };

    /// <summary>The clip that hangs the right weight beside the left one, named left weight first; null for others.</summary>
    public static string? PlacingClip(int left, int right) =>
        left is 50 or 100 && right is 50 or 100 ? $"_fangyou{left}{right}" : null;

    /// <summary>The clip that turns the cart back from <paramref name="steps"/> under two equal weights; null when straight.</summary>
    public static string? TurnBackClip(int steps, int weight) =>
        (steps, weight == 100) switch
        {
            (-2, false) => "_force16",
            (-1, false) => "_force15",
            (1, false) => "_force13",
            (2, false) => "_force14",
            (-2, true) => "_force12",
            (-1, true) => "_force11",
            (1, true) => "_force9",
            (2, true) => "_force10",
            _ => null,
        };

    /// <summary>The clips at whose end the cart has turned back.</summary>
    public static readonly string[] TurnBackClips = [.. Enumerable.Range(9, 8).Select(i => $"_force{i}")];

    /// <summary>
    /// The markers, 1 to 10, at which the left and the right string meet the cart at a turn: the cart's two ends,
    /// turned with it.
    /// </summary>
    public static (int Left, int Right) AttachPoints(int steps) =>
        steps switch
        {
            -2 => (4, 8),
            -1 => (3, 7),
            1 => (1, 9),
            2 => (2, 10),
            _ => (6, 5),
        };

    /// <summary>Turns the cart one step: positive for the right button.</summary>
    public static void Turn(SceneNode? car, int direction) => car.Alive()?.Turn(Vector3.UnitY, direction * Step);

    /// <summary>Puts the string's end on its marker.</summary>
    public static void Attach(SceneNode? end, SceneNode? marker)
    {
        if (end.Alive() is { } node && marker.Alive() is { } at)
            node.Position = at.Position;
    }
}
