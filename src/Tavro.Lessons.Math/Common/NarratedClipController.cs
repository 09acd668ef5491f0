namespace Tavro.App;

/// <summary>A maths lesson with one model, whose clips "anim1", "anim2" ... last as long as their narration.</summary>
public abstract class NarratedClipController(int clips) : MathLessonController
{
    public SceneObject? anim;

    protected override int ConceptSteps => clips - 1;

    protected override bool GrowsIntoSteps => false;

    protected override void OnStart() => m_Animation = anim?.Get<ClipPlayer>() ?? m_Animation;

    protected override void ShowDisplay(int display) => CommonProgress($"anim{display + 1}", isScale: false);

    protected override void Move(int from, int to) => ShowDisplay(to);
}
