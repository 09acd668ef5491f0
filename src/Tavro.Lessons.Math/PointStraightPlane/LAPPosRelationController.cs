namespace Tavro.App;

/// <summary>
/// Positions of a line and a plane: the dial carries the line l through its positions to the plane α, and letting go
/// says which it has reached: in α, parallel to α, perpendicular to it, or meeting it in one point.
/// </summary>
public sealed class LAPPosRelationController : ObjectStepController
{
    private const int FullTurn = 360;

    public CircleSlider? s;

    /// <summary>The readings of the dial's turn and of the rest of the full turn.</summary>
    public Text3D? txt1,
        txt2;

    /// <summary>The node whose turn is read as the dial's angle.</summary>
    public SceneNode? t1;

    public void S(float progress)
    {
        Scrub("app", progress);
        Check();
    }

    public int Check()
    {
        var angle = AngleOf(t1, FullTurn);
        SetText(txt1, $"{angle}°");
        SetText(txt2, $"{FullTurn - angle}°");
        return angle;
    }

    /// <summary>The tip for letting go at <paramref name="angle"/>: 0 in α, 1 parallel, 2 perpendicular, 3 meeting
    /// α in one point.</summary>
    public static int TipFor(int angle) =>
        angle switch
        {
            30 or 270 => 1,
            60 or 240 => 0,
            150 => 2,
            _ => 3,
        };

    public void Up() => Tip(TipFor(Check()));

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
    }

    protected override void App()
    {
        s?.Init();
        SetText(txt1, "0°");
        SetText(txt2, "360°");
        app.Show();
        Scrub("app", 0);
    }
}
