namespace Tavro.App;

/// <summary>
/// The diameter perpendicular to a chord: each run draws one of three chords, and the learner turns a diameter with a
/// dial. Perpendicular to the chord it turns green and shows that it bisects the chord and its arcs; let go there, the
/// exercise is won and starts again with a chord drawn afresh. Elsewhere the tip on letting go says which way to turn.
/// </summary>
public sealed class PerpendicularToStringController() : ClipStepController(clips: 6)
{
    private const int FullTurn = 360,
        Chords = 3,
        RightTip = 0;
    private const float RestartSeconds = 8;

    private static readonly Color Blue = new(0, 0, 1, 1),
        Green = new(0, 1, 0, 1);

    /// <summary>For each chord, the turn of the diameter at which it is perpendicular to it; half a turn on is the
    /// other.</summary>
    private static readonly int[] Perpendicular = [90, 30, 150];

    /// <summary>The diameter's turner: its angle is the one measured.</summary>
    public SceneNode? t;

    public CircleSlider? s;

    /// <summary>What the diameter shows about the chord when it is perpendicular to it.</summary>
    public SceneObject?[] gs = [];

    /// <summary>The diameter's line.</summary>
    public View? mesh;

    /// <summary>The chord of this run, 1 to 3.</summary>
    private int _Index = 1;

    private string AppClip => $"a{_Index}";

    public override void InitCharacter()
    {
        base.InitCharacter();
        Colour(false);
    }

    /// <summary>Turns the diameter that far round, and lights it while it is perpendicular to the chord.</summary>
    public void Check(float progress)
    {
        Scrub(AppClip, progress);
        Show(IsPerpendicular(AngleOf(t, FullTurn)));
    }

    /// <summary>Letting go: perpendicular wins, and the exercise starts again; otherwise the tip says which way.</summary>
    public void Up()
    {
        var angle = AngleOf(t, FullTurn);
        Show(false);
        if (IsPerpendicular(angle))
        {
            Show(true);
            Tip(RightTip);
            Finish(RestartSeconds);
        }
        else if (TipFor(_Index, angle) is { } tip)
            WrongTip(tip);
    }

    /// <summary>
    /// The tip for letting go at that angle with that chord: 3 up to 59° short of the first perpendicular turn and 4 up
    /// to 59° past it, 1 and 2 likewise about the second, half a turn on; none further off.
    /// </summary>
    public static int? TipFor(int chord, int angle)
    {
        var first = Perpendicular[chord - 1];
        foreach (var (perpendicular, shortTip, pastTip) in new[] { (first, 3, 4), (first + 180, 1, 2) })
        {
            // How far past the perpendicular turn, from -180 to 180.
            var past = ((angle - perpendicular) % FullTurn + FullTurn + 180) % FullTurn - 180;
            if (past is >= -59 and <= -1)
                return shortTip;
            if (past is >= 1 and <= 59)
                return pastTip;
        }
        return null;
    }

    protected override void OnStart()
    {
        Colour(false);
        base.OnStart();
        s?.onValueChanged.Add(Check);
        s?.onPointerUp.Add(Up);
    }

    protected override void App()
    {
        s?.Init();
        _Index = Chance.Between(1, Chords + 1);
        SetObjsActive(gs, false);
        Scrub(AppClip, 0);
    }

    private bool IsPerpendicular(int angle) => (angle - Perpendicular[_Index - 1]) % 180 == 0;

    private void Show(bool isPerpendicular)
    {
        SetObjsActive(gs, isPerpendicular);
        Colour(isPerpendicular);
    }

    private void Colour(bool isGreen) => mesh?.OwnMaterial?.Color = isGreen ? Green : Blue;
}
