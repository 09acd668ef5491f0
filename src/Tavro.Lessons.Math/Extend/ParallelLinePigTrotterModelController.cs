namespace Tavro.App;

/// <summary>The pig-trotter model: between two parallel lines, the angle at P is the sum of the angles at B and D in
/// every pose that the pad steps through.</summary>
public sealed class ParallelLinePigTrotterModelController()
    : AngleTableController(
        clips: 6,
        angles:
        [
            ["18.43°", "15.95°", "34.38°"],
            ["21.80°", "18.43°", "40.23°"],
            ["26.57°", "21.80°", "48.37°"],
            ["33.69°", "26.57°", "60.26°"],
            ["45.00°", "33.69°", "78.69°"],
            ["63.43°", "45.00°", "108.43°"],
            ["90.00°", "63.43°", "153.43°"],
        ]
    );
