namespace Tavro.App;

/// <summary>
/// A model whose steps are its clips "a1", "a2" ..., each as long as its narration, and whose App holds its clip "a"
/// still at the slider's value (0 to 1), with readouts in the model that the lesson writes for that value.
/// </summary>
public abstract class ScrubbedModelController(int clips) : NarratedClipController(clips)
{
    protected const string AppClip = "a";

    public UISlider? s;

    /// <summary>Whether letting go of the slider shows tip 0, unless a tip is showing.</summary>
    protected virtual bool TipsOnRelease => true;

    /// <summary>The clip that the slider holds.</summary>
    protected virtual string HeldClip => AppClip;

    /// <summary>Whether the slider runs the clip from its end to its start.</summary>
    protected virtual bool Backwards => false;

    protected override bool GrowsIntoSteps => true;

    /// <summary>Writes the readouts for the slider's value.</summary>
    public abstract void ShowValue(float value);

    protected override string StepClip(int display) => $"a{display + 1}";

    protected override void OnStart()
    {
        base.OnStart();
        if (s is not { } slider)
            return;
        slider.Changed.Add(Pose);
        UIEventTrigger
            .Get(slider.Node)
            ?.onPointerUp += _ =>
            {
                if (TipsOnRelease && !IsOpened(UIPanelName.TipPanel))
                    Tip(0);
            };
    }

    protected override void App()
    {
        s?.Value = 0;
        Pose(0);
    }

    protected void Pose(float value)
    {
        ShowValue(value);
        Scrub(HeldClip, Backwards ? 1 - value : value);
    }

    /// <summary>Rounds to one decimal place, halves to the even neighbour, and writes it as briefly as it goes.</summary>
    protected static string Tenths(float value) => $"{double.Round(value, 1):G15}";
}
