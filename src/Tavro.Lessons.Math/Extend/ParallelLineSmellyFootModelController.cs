namespace Tavro.App;

/// <summary>The foot model: with P beyond one of two parallel lines, the angle at D is the sum of the angles at B and P
/// in every pose that the pad steps through.</summary>
public sealed class ParallelLineSmellyFootModelController()
    : AngleTableController(
        clips: 7,
        angles:
        [
            ["68.20°", "90.00°", "21.80°"],
            ["75.69°", "116.57°", "40.88°"],
            ["90.00°", "135.00°", "45.00°"],
            ["101.31°", "146.31°", "45.00°"],
            ["111.80°", "153.43°", "41.63°"],
            ["120.96°", "158.20°", "37.24°"],
        ]
    );
