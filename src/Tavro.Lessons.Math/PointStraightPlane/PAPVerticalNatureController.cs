namespace Tavro.App;

/// <summary>
/// Perpendicular planes, their property: the plane β opens about its line of intersection l with α, carrying a line m
/// of β perpendicular to l. Near 90° a right-angle mark shows between m and α; letting go at exactly 90° makes the
/// planes perpendicular, and m with them perpendicular to α.
/// </summary>
public sealed class PAPVerticalNatureController : ObjectStepController
{
    private const int Straight = 180;
    private const int Right = 90;

    public ArcSlider? s1;

    /// <summary>The reading of the dihedral angle.</summary>
    public Text3D? txt1;

    /// <summary>The node whose turn is read as the angle.</summary>
    public SceneNode? t1;

    /// <summary>The right-angle mark between m and α.</summary>
    public SceneObject? c1;

    public void S1(float progress)
    {
        Scrub("app", progress);
        var angle = Check();
        c1?.Active = ShowsMark(angle);
    }

    public int Check()
    {
        var angle = AngleOf(t1, Straight);
        SetText(txt1, $"{angle}°");
        return angle;
    }

    /// <summary>Whether the mark shows at <paramref name="angle"/>: within 2° of a right angle.</summary>
    public static bool ShowsMark(int angle) => Math.Abs(angle - Right) <= 2;

    public void Up()
    {
        if (Check() == Right)
            Tip(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s1?.onValueChanged.Add(S1);
        s1?.onPointerUp.Add(Up);
    }

    protected override void App()
    {
        s1?.Init();
        SetText(txt1, "0°");
        app.Show();
        c1.Hide();
        Scrub("app", 0);
    }
}
