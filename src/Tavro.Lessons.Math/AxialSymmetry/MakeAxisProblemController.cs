namespace Tavro.App;

/// <summary>The axis of symmetry of two points: draw arcs about B and about C with one opening of more than half BC;
/// the line through their crossings is the axis.</summary>
public sealed class MakeAxisProblemController : CompassConstructionController
{
    private const int LeastStep = 3,
        OtherOpeningTip = 4;

    private static readonly int[] Openings = [3, 4, 5];

    protected override RecordPos Start => new(4, 0);

    protected override RecordPos PointB => new(6, 1);

    protected override RecordPos PointC => new(6, 5);

    protected override int MaxStep => 5;

    protected override Vector3 StartRotation => new(0, 180, 180);

    protected override int Split => 4;

    protected override Vector3 BSide => new(0, 180, 180);

    protected override Vector3 CSide => new(0, 180, 0);

    protected override (float, int) AfterFirstArc => (7, 6);

    protected override (float, float) AfterSecondArc => (7, 6);

    protected override string FigureClip => $"a{_Type}";

    protected override IEnumerable<string> FigureClips => Openings.Select(step => $"a{step}");

    protected override IEnumerable<string> ArcClips(bool aboutB) =>
        Openings.Select(step => string.Format("a{0}" + (aboutB ? "b" : "c"), step));

    protected override string ArcClip(bool aboutB) => string.Format("a{0}" + (aboutB ? "b" : "c"), _Type);

    protected override bool IsOpenEnough(int step) => step >= LeastStep;

    protected override int? SecondArcTip(int step) => step == _Type ? null : OtherOpeningTip;
}
