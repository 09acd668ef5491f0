/*
 * Turns a slider's travel into the triangle's angle: Check poses the clip, writes the readout and
 * returns whole degrees, which TipFor sorts into one of three tips.
 */
namespace Tavro.App;

/// <summary>The circle through three points: where its centre lies as the triangle goes from obtuse to acute.</summary>
public sealed class DetermineCircleController() : SliderLessonController(clips: 6)
{
    private const float Travel = 400,
        Sweep = 60;
    private const int StartAngle = 120;
    private const int ObtuseTip = 0,
        RightTip = 1,
        AcuteTip = 2;

    public SceneObject? app;

    /// <summary>The App's own clips.</summary>
    public ClipPlayer? a;

    /// <summary>The angle's readout.</summary>
    public Text3D? txt;

    protected override bool HasTags => true;

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        ShadowPlane?.SceneObject.Hide();
    }

    public override int Check(float value)
    {
        // Value 0 gives 120°, 200 gives 120 - 30 = 90° and 400 gives 60°; rounding makes values
        // from about 197 to 203 read as 90°.
        var angle = StartAngle - Maths.RoundToInt(value / Travel * Sweep);
        Scrub(a, AppClip, value / Travel);
        SetText(txt, $"{angle}°");
        return angle;
    }

    /// <summary>
    /// The exact match on 90 relies on Check returning whole degrees; no angle yields null.
    /// </summary>
    protected override int? TipFor(int angle) =>
        angle switch
        {
            > 90 => ObtuseTip,
            90 => RightTip,
            _ => AcuteTip,
        };

    protected override void App()
    {
        app.Show();
        base.App();
    }

    protected override void ShowDisplay(int display)
    {
        anim.Show();
        base.ShowDisplay(display);
    }

    protected override void HideDisplays()
    {
        app.Hide();
        anim.Hide();
        // Brings back the plane that ClickIntroduce hides.
        ShadowPlane?.SceneObject.Show();
    }
}
