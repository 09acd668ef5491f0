namespace Tavro.App;

/// <summary>A maths lesson with one model, whose clips "anim1", "anim2" ... last as long as their narration.</summary>
public abstract class NarratedClipController(int clips) : MathLessonController
{
    public SceneObject? anim;

    protected override int ConceptSteps => clips - 1;

    protected override bool GrowsIntoSteps => false;

    protected override void OnStart() => m_Animation = anim?.Get<ClipPlayer>() ?? m_Animation;

    protected override void OpenAnim()
    {
        ShowDisplay(0);
        base.OpenAnim();
    }

    protected override void ShowDisplay(int display) => CommonProgress(StepClip(display), isScale: false);

    /// <summary>The clip of a step: "anim1" for the introduction, then "anim2" ...</summary>
    protected virtual string StepClip(int display) => $"anim{display + 1}";

    protected override void Move(int from, int to) => ShowDisplay(to);
}
