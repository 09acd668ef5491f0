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

    /// <summary>The learner has let go of the slider where it gives that answer.</summary>
    protected virtual void LetGo(int answer) { }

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
                var answer = Check(slider.Value);
                if (TipFor(answer) is { } tip)
                    Tip(tip);
                LetGo(answer);
            };
    }

    protected override void App()
    {
        s?.Value = 0;
        Check(s?.Value ?? 0);
    }
}
