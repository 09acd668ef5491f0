namespace Tavro.App;

/// <summary>A maths lesson with one object for each step, and one for the App that holds the lesson's clips.</summary>
public abstract class ObjectStepController : MathLessonController
{
    public SceneObject? app;

    private SceneObject?[]? _steps;

    /// <summary>The introduction's object, then that of each Concept step: by default the model's "anim1", "anim2" ...
    /// as far as they go.</summary>
    protected virtual SceneObject?[] Displays => _steps ??= [.. StepObjects()];

    protected override int ConceptSteps => Displays.Length - 1;

    /// <summary>Whether a move between steps grows the model to scale 1, not to the scale that the scene gave it.</summary>
    protected virtual bool MovesToUnitScale => false;

    protected override void OnStart()
    {
        m_Animation = app?.Get<ClipPlayer>() ?? m_Animation;
        foreach (var display in Displays.Skip(1))
            display.Hide();
        app.Hide();
    }

    protected override void ShowDisplay(int display) => Displays[display].Show();

    protected override void Move(int from, int to)
    {
        CommonProgress(Displays[from], Displays[to], isScale: !MovesToUnitScale);
        if (MovesToUnitScale)
            DOShowCharacter();
    }

    /// <summary>Has each option tell its place among them when it is clicked.</summary>
    protected static void OnOptionClicked(MIIIToggle?[] options, Action<int> clicked)
    {
        foreach (var (index, option) in options.Index())
            option?.onBtnClick.Add(() => clicked(index));
    }

    /// <summary>The App of a choice among options, as it opens: nothing under way, no option chosen, its object shown.</summary>
    protected void OpenOptions(MIIIToggle?[] options, bool[] chosen)
    {
        Kill();
        Array.Clear(chosen);
        foreach (var option in options)
            option?.Init(false);
        app.Show();
    }

    /// <summary>Step object "anim<paramref name="number"/>": 1 is the introduction's.</summary>
    protected SceneObject? Anim(int number) => Displays.At(number - 1);

    private IEnumerable<SceneObject?> StepObjects()
    {
        for (var step = 1; m_Character?.Descendant($"anim{step}") is { } node; step++)
            yield return node.SceneObject;
    }

    protected override void HideDisplays()
    {
        foreach (var display in Displays)
            display.Hide();
        app.Hide();
    }
}
