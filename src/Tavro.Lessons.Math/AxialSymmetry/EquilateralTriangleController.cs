namespace Tavro.App;

/// <summary>The equilateral triangle: with the compass open as wide as BC, draw an arc about B and one about C; they
/// meet at the third vertex.</summary>
public sealed class EquilateralTriangleController : CompassConstructionController
{
    private const int Side = 10;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5, anim6];

    protected override RecordPos Start => new(8, 0);

    protected override RecordPos PointB => new(10, 1);

    protected override RecordPos PointC => new(10, 11);

    protected override int MaxStep => Side;

    protected override Vector3 StartRotation => default;

    protected override int Split => 6;

    protected override Vector3 BSide => default;

    protected override Vector3 CSide => new(0, 0, 180);

    protected override (float, int) AfterFirstArc => (5.5f, 4);

    protected override (float, float) AfterSecondArc => (5.5f, 7);

    protected override string FigureClip => "a";

    protected override IEnumerable<string> FigureClips => [FigureClip];

    protected override IEnumerable<string> ArcClips(bool aboutB) => [ArcClip(aboutB)];

    protected override string ArcClip(bool aboutB) => aboutB ? "ab" : "ac";

    protected override bool IsOpenEnough(int step) => step == Side;
}
