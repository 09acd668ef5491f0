namespace Tavro.App;

/// <summary>Latitude: five voyages along parallels, each answered east or west.</summary>
public class WeiduController : TogglePairQuiz
{
    private const int East = 0;
    private const int West = 1;

    /// <summary>The marks of the answer just chosen: east and west.</summary>
    public SceneObject? e;
    public SceneObject? w;

    /// <summary>The questions.</summary>
    public SceneObject? a1;
    public SceneObject? a2;
    public SceneObject? a3;
    public SceneObject? a4;
    public SceneObject? a5;

    public TToggle? te;
    public TToggle? tw;

    protected override (TToggle? Toggle, SceneObject? Mark)[] Choices => field ??= [(te, e), (tw, w)];

    protected override SceneObject?[] Views => field ??= [a1, a2, a3, a4, a5];

    protected override int[] Answers { get; } = [East, West, East, West, East];
}
