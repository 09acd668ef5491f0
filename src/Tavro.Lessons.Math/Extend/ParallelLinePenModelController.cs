namespace Tavro.App;

/// <summary>The pencil model: between two parallel lines, the angles at B, P and D add up to 360° in every pose that the
/// pad steps through.</summary>
public sealed class ParallelLinePenModelController()
    : AngleTableController(
        clips: 6,
        angles:
        [
            ["116.57°", "135.00°", "108.43°"],
            ["135.00°", "146.31°", "78.69°"],
            ["146.31°", "153.43°", "60.26°"],
            ["153.43°", "158.20°", "48.37°"],
            ["158.20°", "161.57°", "40.23°"],
        ]
    );
