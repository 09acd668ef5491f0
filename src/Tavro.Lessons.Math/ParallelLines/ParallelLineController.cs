namespace Tavro.App;

/// <summary>Parallel lines: two dials turn two lines, each reading its angle and the rest of a full turn. The lines are
/// green while they are parallel and red otherwise, and letting go of a dial while they are parallel shows the tip.
/// </summary>
/// <remarks>Line 2 is drawn 30° below line 1, so that the lines are parallel when a2 − a1 is 30° or 210°.</remarks>
public sealed class ParallelLineController : ObjectStepController
{
    private const int FullTurn = 360,
        Apart = 30;

    private static readonly Color Parallel = new(0, 1, 0, 1),
        Crossing = new(1, 0, 0, 1);

    /// <summary>The dials of line 1 and line 2.</summary>
    public CircleSlider? s1,
        s2;

    /// <summary>The readouts of each line: its angle, and the rest of the full turn.</summary>
    public Text3D? tx1_1,
        tx1_2,
        tx2_1,
        tx2_2;

    /// <summary>The two lines, turned by their angles.</summary>
    public SceneNode? t1,
        t2;

    /// <summary>The two lines' drawings, coloured by the test.</summary>
    public View? m1,
        m2;

    /// <summary>The angles of the lines, in whole degrees.</summary>
    public int _A1 { get; private set; }

    public int _A2 { get; private set; }

    public void S1(float progress)
    {
        Scrub("app1", progress);
        Check1();
    }

    public void S2(float progress)
    {
        Scrub("app2", progress);
        Check2();
    }

    public void Check1()
    {
        _A1 = AngleOf(t1, FullTurn);
        Read(tx1_1, tx1_2, _A1);
        Paint();
    }

    public void Check2()
    {
        _A2 = AngleOf(t2, FullTurn);
        Read(tx2_1, tx2_2, _A2);
        Paint();
    }

    /// <summary>Whether the lines point the same way: a2 − a1 is 30° or 210°, a full turn counting as none.</summary>
    public bool Check()
    {
        var apart = ((_A2 - _A1) % FullTurn + FullTurn) % FullTurn;
        return apart is Apart or Apart + FullTurn / 2;
    }

    public void Up()
    {
        if (Check())
            Tip(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer("app1", 1);
        s1?.onValueChanged.Add(S1);
        s2?.onValueChanged.Add(S2);
        s1?.onPointerUp.Add(Up);
        s2?.onPointerUp.Add(Up);
        Colour(Crossing);
    }

    protected override void App()
    {
        s1?.Init();
        s2?.Init();
        (_A1, _A2) = (0, 0);
        Read(tx1_1, tx1_2, 0);
        Read(tx2_1, tx2_2, 0);
        app.Show();
        Colour(Crossing);
        Scrub("app1", 0);
        Scrub("app2", 0);
    }

    private static void Read(Text3D? angle, Text3D? rest, int degrees)
    {
        SetText(angle, $"{degrees}°");
        SetText(rest, $"{FullTurn - degrees}°");
    }

    private void Paint() => Colour(Check() ? Parallel : Crossing);

    private void Colour(Color color)
    {
        SetMaterialColor(m1, color);
        SetMaterialColor(m2, color);
    }
}
