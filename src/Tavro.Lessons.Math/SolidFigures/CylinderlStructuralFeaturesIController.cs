namespace Tavro.App;

/// <summary>
/// Structure of the cylinder, I: the square ABCD turned about a side sweeps out a cylinder, and about a diagonal two
/// cones joined base to base.
/// </summary>
/// <remarks>The figure is a square, so that a diagonal really does sweep two cones of one size.</remarks>
public sealed class CylinderlStructuralFeaturesIController : AxisTurnController
{
    private static readonly (string, string, string? Axis)[] Axes =
    [
        ("A", "B", "AB"),
        ("B", "C", "BC"),
        ("C", "D", "CD"),
        ("A", "D", "AD"),
        ("A", "C", "AC"),
        ("B", "D", "BD"),
    ];

    /// <summary>The pose of the square for each axis: where it stands and how it is turned.</summary>
    public Vector3 abPos,
        abRot,
        bcPos,
        bcRot,
        cdPos,
        cdRot,
        adPos,
        adRot,
        acPos,
        acRot,
        bdPos,
        bdRot;

    protected override string? AxisOf(string first, string second) => Find(Axes, first, second);

    protected override (Vector3 At, Vector3 Turn) PoseOf(string axis) =>
        axis switch
        {
            "BC" => (bcPos, bcRot),
            "CD" => (cdPos, cdRot),
            "AD" => (adPos, adRot),
            "AC" => (acPos, acRot),
            "BD" => (bdPos, bdRot),
            _ => (abPos, abRot),
        };

    protected override string FirstText(string axis) =>
        IsDiagonal(axis) ? "以对角线<i>" + axis + "</i> 为旋转轴" : "以边长<i>" + axis + "</i> 为旋转轴";

    protected override string SecondText(string axis) =>
        IsDiagonal(axis) ? "以对角线为旋转轴，形成两个圆锥的组合体" : "以边长为旋转轴，形成圆柱体";

    private static bool IsDiagonal(string axis) => axis is "AC" or "BD";
}
