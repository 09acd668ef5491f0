namespace Tavro.App;

/// <summary>The dovetail model: in the dart ABDC, the angle at D is the sum of the angles at A, B and C, so they add up
/// to the same 120.96° in every pose that the pad steps A through.</summary>
public sealed class DovetailModelController() : PoseStepController(poses: 6)
{
    private static readonly string[][] Angles =
    [
        ["55.49°", "54.16°", "11.31°"],
        ["57.53°", "45.00°", "18.43°"],
        ["57.09°", "37.30°", "26.57°"],
        ["54.46°", "30.96°", "35.54°"],
        ["50.19°", "25.77°", "45.00°"],
        ["45.00°", "21.50°", "54.46°"],
    ];

    /// <summary>The readouts of the angles at A, B and C.</summary>
    public Text3D? ta,
        tb,
        tc;

    protected override void Write()
    {
        var row = Angles[_Index];
        SetText(ta, row[0]);
        SetText(tb, row[1]);
        SetText(tc, row[2]);
    }
}
