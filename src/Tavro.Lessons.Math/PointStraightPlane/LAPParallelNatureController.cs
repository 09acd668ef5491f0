namespace Tavro.App;

/// <summary>
/// Line parallel to a plane, its property: the line l runs parallel to the plane α, and the learner turns a plane β
/// about l with a dial. At each 30° the dot on β turns green; letting go there shows the line m in which β meets α,
/// always parallel to l, or, with β level, that the two planes do not meet at all.
/// </summary>
public sealed class LAPParallelNatureController() : ClipStepAppController(clips: 5)
{
    private const int FullTurn = 360;
    private const float DemonstrationSpeed = 0.5f;
    private const float DemonstrationSeconds = 8.34f;
    private static readonly Color Red = new(1, 0, 0, 1),
        Green = new(0, 1, 0, 1);

    /// <summary>The App's clips: "a", which the dial holds, and the demonstrations "b" to "g".</summary>
    public ClipPlayer? a;

    public CircleSlider? s;

    /// <summary>The node whose turn is read as the angle.</summary>
    public SceneNode? t1;

    /// <summary>Green at every 30°, red between.</summary>
    public View? mesh;

    public void SS(float progress)
    {
        Scrub(a, "a", progress);
        Check();
    }

    public int Check()
    {
        var angle = AngleOf(t1, FullTurn);
        SetMaterialColor(mesh, angle % 30 == 0 ? Green : Red);
        return angle;
    }

    /// <summary>The demonstration and tip for letting go at <paramref name="angle"/>, if it has one.</summary>
    public static (string Clip, int Tip)? Demonstration(int angle) =>
        angle switch
        {
            90 or 270 => ("b", 0),
            120 or 300 => ("c", 1),
            150 or 330 => ("d", 2),
            0 or 180 or 360 => ("e", 3),
            30 or 210 => ("f", 4),
            60 or 240 => ("g", 5),
            _ => null,
        };

    public void Up()
    {
        if (Demonstration(Check()) is not var (clip, tip))
        {
            SetMaterialColor(mesh, Red);
            return;
        }
        Tip(tip);
        SetMaterialColor(mesh, Green);
        StartRoutine(S(clip));
    }

    /// <summary>Plays a demonstration with the dial put away.</summary>
    public IEnumerator<Wait> S(string clip)
    {
        CloseUIView(UIPanelName.OperatePanel);
        PlayAnim(a, clip, DemonstrationSpeed);
        yield return Wait.Seconds(DemonstrationSeconds);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(SS);
        s?.onPointerUp.Add(Up);
        SetMaterialColor(mesh, Red);
    }

    protected override void App()
    {
        s?.Init();
        app.Show();
        SetMaterialColor(mesh, Red);
        Scrub(a, "a", 0);
    }
}
