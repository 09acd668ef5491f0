namespace Tavro.App;

/// <summary>A maths lesson with one model, which plays "anim1", "anim2" ... for its steps.</summary>
public abstract class ClipStepController(int clips) : MathLessonController
{
    public SceneObject? anim;

    /// <summary>The speed of each step's clip.</summary>
    public float[] speed = new float[clips];

    protected override int ConceptSteps => clips - 1;

    protected override void OnStart() => m_Animation = anim?.Get<ClipPlayer>() ?? m_Animation;

    protected override void OpenAnim()
    {
        ShowDisplay(0);
        base.OpenAnim();
    }

    protected override void ShowDisplay(int display) => PlayAnim(StepClip(display), StepSpeed(display));

    /// <summary>The clip of a step: "anim1" for the introduction, then "anim2" ...</summary>
    protected virtual string StepClip(int display) => $"anim{display + 1}";

    protected virtual float StepSpeed(int display) => speed.ElementAtOrDefault(display);

    protected override void Move(int from, int to)
    {
        if (from == 0)
        {
            ClickConcept();
            return;
        }
        ShowDisplay(to);
        DOShowCharacter();
    }
}
