namespace Tavro.App;

/// <summary>
/// Lines perpendicular to a plane, their property: two lines a and b stand on the plane α, each turned on a dial of
/// its own in an upright plane facing the learner. A right-angle mark shows when a line is perpendicular to α;
/// letting go says whether the two are parallel. Both perpendicular to α, they are, and the exercise is won.
/// </summary>
public sealed class LAPVerticalNatureController : ObjectStepController
{
    private const int Right = 90;
    private const int Straight = 180;

    public ArcSlider? s1,
        s2;

    /// <summary>The readings of a and b.</summary>
    public Text3D? txt1,
        txt2;

    /// <summary>The lines a and b, whose turns are read.</summary>
    public SceneNode? t1,
        t2;

    /// <summary>The right-angle marks of a and b on α.</summary>
    public SceneObject? c1,
        c2;

    /// <summary>The last reading of each line.</summary>
    public int _Angle1 { get; private set; } = 60;

    public int _Angle2 { get; private set; } = 30;

    public void S1(float progress) => _Angle1 = Turn("a", progress, t1, txt1, c1);

    public void S2(float progress) => _Angle2 = Turn("b", progress, t2, txt2, c2);

    public void Up1()
    {
        _Angle1 = Read(t1, txt1, c1);
        Judge();
    }

    public void Up2()
    {
        _Angle2 = Read(t2, txt2, c2);
        Judge();
    }

    /// <summary>Whether lines at these angles on their upright planes point the same way.</summary>
    public static bool AreParallel(int first, int second) =>
        first == second || (first, second) is (0, Straight) or (Straight, 0);

    protected override void OnStart()
    {
        base.OnStart();
        s1?.onValueChanged.Add(S1);
        s1?.onPointerUp.Add(Up1);
        s2?.onValueChanged.Add(S2);
        s2?.onPointerUp.Add(Up2);
        SetAnimLayer(m_Animation, "a", 1);
    }

    protected override void App()
    {
        s1?.Init();
        s2?.Init();
        SetText(txt1, "60°");
        SetText(txt2, "30°");
        (_Angle1, _Angle2) = (60, 30);
        app.Show();
        c1.Hide();
        c2.Hide();
        m_Animation?.StopAll();
        ResetAnim("idle");
    }

    private void Judge()
    {
        var parallel = AreParallel(_Angle1, _Angle2);
        if (parallel && _Angle1 == Right && _Angle2 == Right)
            MarkWon();
        Tip(parallel ? 0 : 1);
    }

    private int Turn(string clip, float progress, SceneNode? line, Text3D? text, SceneObject? mark)
    {
        Scrub(clip, progress);
        return Read(line, text, mark);
    }

    private static int Read(SceneNode? line, Text3D? text, SceneObject? mark)
    {
        var angle = AngleOf(line, Straight);
        SetText(text, $"{angle}°");
        mark?.Active = angle == Right;
        return angle;
    }
}
