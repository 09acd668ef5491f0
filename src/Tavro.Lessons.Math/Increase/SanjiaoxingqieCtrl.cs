namespace Tavro.App;

/// <summary>A triangle and the circle that touches its sides: the circle follows the triangle as a vertex moves.</summary>
public sealed class SanjiaoxingqieCtrl() : ScrubbedModelController(clips: 4)
{
    private const float IntroductionSpeed = 0.72f;

    protected override bool HasTags => true;

    public override void ShowValue(float value) { }

    protected override void ShowDisplay(int display)
    {
        if (display == 0)
            PlayAnim(StepClip(0), IntroductionSpeed);
        else
            base.ShowDisplay(display);
    }
}
