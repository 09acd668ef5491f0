namespace Tavro.App;

/// <summary>
/// An angle and the rest of the full turn: the learner turns one arm right round on a dial; the readings show the
/// angle and what it leaves of 360°, and letting go at 30° or 330°, or at 120° or 240°, says how the two belong together.
/// </summary>
public sealed class CAngleAndSAngleController : ObjectStepController
{
    private const int FullTurn = 360;

    /// <summary>The Concept step that hides the shadow under the figure.</summary>
    private const int ShadowlessStep = 2;

    public CircleSlider? s;

    /// <summary>The readings of the angle and of the rest of the turn.</summary>
    public Text3D? txt1,
        txt2;

    /// <summary>The arm that turns.</summary>
    public SceneNode? t1;

    public void S(float progress)
    {
        Scrub("app", 1 - progress);
        Check();
    }

    public void Up()
    {
        if (TipFor(Check()) is { } tip)
            Tip(tip);
    }

    public int Check()
    {
        var angle = AngleOf(t1, FullTurn);
        SetText(txt1, $"{angle}°");
        SetText(txt2, $"{FullTurn - angle}°");
        return angle;
    }

    /// <summary>The tip for an angle, if it has one.</summary>
    public static int? TipFor(int angle) =>
        angle switch
        {
            30 or 330 => 0,
            120 or 240 => 1,
            _ => null,
        };

    public override void InitCharacter()
    {
        base.InitCharacter();
        ShadowPlane?.SceneObject.Show();
    }

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
    }

    protected override void Move(int from, int to)
    {
        base.Move(from, to);
        SetObjActive(ShadowPlane?.SceneObject, to != ShadowlessStep + 1);
    }

    protected override void ShowDisplay(int display)
    {
        base.ShowDisplay(display);
        SetObjActive(ShadowPlane?.SceneObject, display != ShadowlessStep + 1);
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
