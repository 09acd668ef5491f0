namespace Tavro.App;

/// <summary>
/// Comparing angles: the learner turns one arm from 0° to 180° on a dial and lets go; the lesson names the angle it
/// knows (30°, 45°, 60°, a right angle, 135°, a straight angle) or says whether it is acute or obtuse.
/// </summary>
public sealed class AngleCompareController : ObjectStepController
{
    private const float HalfTurn = 180;

    public ArcSlider? s;

    /// <summary>The reading of the angle.</summary>
    public Text3D? txt;

    /// <summary>The arm that turns.</summary>
    public SceneNode? t1;

    protected override bool HasTags => true;

    public void S(float progress)
    {
        Scrub("app", 1 - progress);
        Check();
    }

    /// <summary>The angle read, and its tip.</summary>
    public void Up() => Tip(TipFor(Check()));

    /// <summary>The arm's angle, whole degrees from 0 to 180, which the reading shows.</summary>
    public int Check()
    {
        var angle = AngleOf(t1, HalfTurn);
        SetText(txt, $"{angle}°");
        return angle;
    }

    /// <summary>The tip for an angle: its name, or acute or obtuse.</summary>
    public static int TipFor(int angle) =>
        angle switch
        {
            30 or 60 => 3,
            45 => 4,
            90 => 1,
            135 => 5,
            180 => 6,
            > 90 => 2,
            _ => 0,
        };

    protected override int? TagOf(int step) =>
        step switch
        {
            3 => 0,
            4 => 1,
            _ => null,
        };

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
    }

    protected override void App()
    {
        s?.Init();
        SetText(txt, "0°");
        app.Show();
        Scrub("app", 0);
    }
}
