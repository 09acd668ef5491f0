namespace Tavro.App;

/// <summary>A maths lesson with one object for each step, and one for the App that holds the lesson's clips.</summary>
public abstract class ObjectStepController : MathLessonController
{
    public SceneObject? app;

    /// <summary>The introduction's object, then that of each Concept step.</summary>
    protected abstract SceneObject?[] Displays { get; }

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

    protected override void HideDisplays()
    {
        foreach (var display in Displays)
            display.Hide();
        app.Hide();
    }
}
