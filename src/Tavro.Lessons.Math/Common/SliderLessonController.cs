namespace Tavro.App;

/// <summary>A lesson whose App is a slider that scrubs a clip and is judged when the learner lets go.</summary>
public abstract class SliderLessonController(int clips) : ClipStepController(clips)
{
    protected const string AppClip = "a";

    public UISlider? s;

    /// <summary>Poses the figure and its readout for the slider's value, and gives the angle that it stands for.</summary>
    public abstract int Check(float value);

    /// <summary>The tip for letting go at that angle, if there is one.</summary>
    protected abstract int? TipFor(int angle);

    /// <summary>Where the slider comes to rest when it is let go at that value; a lesson moves it onto a mark that lies
    /// closer than a pixel of the pointer.</summary>
    protected virtual float RestingValue(float value) => value;

    protected override void OnStart()
    {
        base.OnStart();
        if (s is not { } slider)
            return;
        slider.Changed.Add(value => Check(value));
        UIEventTrigger
            .Get(slider.Node)
            ?.onPointerUp += _ =>
            {
                slider.Value = RestingValue(slider.Value);
                if (TipFor(Check(slider.Value)) is { } tip)
                    Tip(tip);
            };
    }

    protected override void App()
    {
        s?.Value = 0;
        Check(s?.Value ?? 0);
    }
}
