namespace Tavro.App;

/// <summary>Longitude: three flights along meridians, each answered north or south.</summary>
public class JingduController : TogglePairQuiz
{
    private const int North = 0;
    private const int South = 1;

    /// <summary>The marks of the answer just chosen: north and south.</summary>
    public SceneObject? n;
    public SceneObject? s;

    /// <summary>The questions.</summary>
    public SceneObject? a1;
    public SceneObject? a2;
    public SceneObject? a3;

    public TToggle? tn;
    public TToggle? ts;

    protected override (TToggle? Toggle, SceneObject? Mark)[] Choices => field ??= [(tn, n), (ts, s)];

    protected override SceneObject?[] Views => field ??= [a1, a2, a3];

    protected override int[] Answers { get; } = [North, South, North];
}
