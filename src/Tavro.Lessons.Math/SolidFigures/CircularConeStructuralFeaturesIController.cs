namespace Tavro.App;

/// <summary>
/// Structure of the cone, I: the right triangle ABC, right-angled at C, with the height CD on its hypotenuse, turned
/// about a leg or about CD sweeps out a cone, and about the hypotenuse two cones joined base to base. A line through D
/// and A or B is the hypotenuse's, and is refused as an axis.
/// </summary>
public sealed class CircularConeStructuralFeaturesIController : AxisTurnController
{
    private static readonly (string, string, string? Axis)[] Axes =
    [
        ("A", "B", "AB"),
        ("B", "C", "BC"),
        ("C", "D", "CD"),
        ("A", "D", null),
        ("A", "C", "AC"),
        ("B", "D", null),
    ];

    /// <summary>The pose of the triangle for each axis: where it stands and how it is turned.</summary>
    public Vector3 abPos,
        abRot,
        acPos,
        acRot,
        bcPos,
        bcRot,
        cdPos,
        cdRot;

    protected override string? AxisOf(string first, string second) => Find(Axes, first, second);

    protected override (Vector3 At, Vector3 Turn) PoseOf(string axis) =>
        axis switch
        {
            "AC" => (acPos, acRot),
            "BC" => (bcPos, bcRot),
            "CD" => (cdPos, cdRot),
            _ => (abPos, abRot),
        };

    protected override string FirstText(string axis) =>
        axis switch
        {
            "AB" => "以斜边<i>AB</i> 为旋转轴",
            "CD" => "以三角形斜边上的高<i>CD</i> 为旋转轴",
            _ => "以直角边<i>" + axis + "</i> 为旋转轴",
        };

    protected override string SolidOf(string axis) => axis == "AB" ? "two cones" : "a cone";

    protected override string SecondText(string axis) =>
        axis switch
        {
            "AB" => "以斜边为旋转轴，形成两个圆锥的组合体",
            "CD" => "以三角形斜边上的高为旋转轴，形成圆锥体",
            _ => "以直角边为旋转轴，形成圆锥体",
        };
}
