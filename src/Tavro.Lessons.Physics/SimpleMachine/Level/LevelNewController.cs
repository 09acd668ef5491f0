namespace Tavro.App;

/// <summary>
/// A lever with two hooks on each side, all at the same distance from the fulcrum. In the App the learner hangs four
/// equal weights on them one by one; the lever tips towards the side that carries more and rests level when both
/// carry as many. With all four hung it rests level, and the App starts over a while later.
/// </summary>
public class LevelNewController : PhysicsLessonController
{
    public const float Tilt = 12;
    private const float TiltSeconds = 0.3f;
    private const float RestartAfter = 10;
    private const int Positions = 4;

    /// <summary>The plank, tilted about its local x axis.</summary>
    public SceneNode? ban;

    /// <summary>The introduction.</summary>
    public SceneObject? anim1;

    // The four steps of Concept.
    public SceneObject? anim2;
    public SceneObject? anim3;
    public SceneObject? anim4;
    public SceneObject? anim5;

    public SceneObject? app;

    /// <summary>The weights as they hang, one for each position and named like it.</summary>
    public SceneObject?[] complete = [];

    /// <summary>The positions, "1" and "2" on one side and "3" and "4" on the other.</summary>
    public ChemistryTriggerCheckChangeColor?[] matchs = [];

    /// <summary>The weights to hang.</summary>
    public ChemistryDragItemByTrigger?[] triggers = [];

    private readonly List<string> _Match = new(Positions);

    private SceneObject?[] Steps => [anim2, anim3, anim4, anim5];

    /// <summary>The positions filled so far, in order.</summary>
    public IReadOnlyList<string> Filled => _Match;

    /// <summary>
    /// The plank's angle with these positions filled: towards the side of "1" and "2" when it carries more, the other
    /// way when the other side does, level when both carry as many.
    /// </summary>
    public static float TiltFor(IReadOnlyList<string> filled)
    {
        var one = filled.Contains("1");
        var two = filled.Contains("2");
        return filled.Count switch
        {
            1 => one || two ? Tilt : -Tilt,
            2 when one && two => Tilt,
            2 when filled.Contains("3") && filled.Contains("4") => -Tilt,
            2 => 0,
            3 when filled.Contains("3") && filled.Contains("4") && (one || two) => -Tilt,
            3 => Tilt,
            _ => 0,
        };
    }

    /// <summary>A weight has been hung on a position.</summary>
    public void OnComplete(string trigger, string match)
    {
        _Match.Add(match);
        SceneObject? placed = null;
        ChemistryTriggerCheckChangeColor? position = null;
        ChemistryDragItemByTrigger? weight = null;
        for (var i = 0; i < Positions; i++)
        {
            matchs.At(i)?.Init();
            if (complete.At(i) is { } c && c.Name == match)
                placed = c;
            if (matchs.At(i) is { } m && m.Name == match)
                position = m;
            if (triggers.At(i) is { } t && t.Name == trigger)
                weight = t;
        }
        if (position is null || weight is null)
            return;
        SetObjActive(position, false);
        SetObjActive(weight, false);
        SetObjActive(placed, true);
        TiltTo(TiltFor(_Match));
        if (_Match.Count == Positions)
        {
            MarkWon();
            StartRoutine(S);
        }
    }

    public override void InitCharacter()
    {
        StopRoutines();
        ban?.KillTweens();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, app], false);
        SwitchTagBack(-1);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        SetObjActive(anim1, true);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        SetObjActive(anim2, true);
        SwitchTagBack(0);
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        SetObjActive(app, true);
        foreach (var position in matchs)
            SetObjActive(position, true);
        SetObjsActive(complete, false);
        foreach (var weight in triggers)
            SetObjActive(weight, false);
        ban?.LocalAngles = Vector3.Zero;
        _Match.Clear();
        DOShowCharacterOriginal(isKill: false)
            ?.Then(() =>
            {
                foreach (var weight in triggers)
                {
                    weight?.Init();
                    SetObjActive(weight, true);
                }
            });
    }

    protected override void OpenAnimEnd() => OpenUIView(UIPanelName.TagPanel);

    protected override void OnStart()
    {
        foreach (var weight in triggers)
            weight?.OnStart(triggers);
    }

    protected override void StepForwardTo(int step)
    {
        if (Steps.At(step) is not { } shown)
            return;
        SwitchTagBack(-1);
        if (step == 0)
            SwitchTagBack(0);
        SetObjActive(step == 0 ? anim1 : Steps.At(step - 1), false);
        SetObjActive(shown, true);
        DOShowCharacterOriginal();
    }

    protected override void StepBackTo(int step)
    {
        if (Steps.At(step) is not { } shown)
            return;
        SwitchTagBack(-1);
        if (step == Steps.Length - 1)
            InitCharacter();
        else
            SetObjActive(Steps.At(step + 1), false);
        if (step == 0)
            SwitchTagBack(0);
        SetObjActive(shown, true);
        DOShowCharacterOriginal();
    }

    private void TiltTo(float angle) => ban?.TweenLocalAngles(new Vector3(angle, 0, 0), TiltSeconds).Owner(this);

    private IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(RestartAfter);
        ClickApp();
    }
}
