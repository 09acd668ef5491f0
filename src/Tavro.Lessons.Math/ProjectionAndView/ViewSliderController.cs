namespace Tavro.App;

/// <summary>
/// A lesson on the views of a solid whose steps are clips of one model "anim", and whose App turns the solid on a
/// slider into the view that a toggle chooses. The views' clips start from one pose, so that a new choice with the
/// slider already at its start shows the same.
/// </summary>
/// <remarks>With an introduction object of its own ("anim1"), Concept step k plays "anim$(k + 2)" at speed k;
/// without, the introduction plays "anim1" at speed 0 and Concept step k "anim$(k + 2)" at speed k + 1.</remarks>
public abstract class ViewSliderController(int speeds, int conceptSteps) : ClipStepController(speeds)
{
    /// <summary>The introduction's own object, if it has one.</summary>
    [MayBeUnset]
    public SceneObject? anim1;

    public UISlider? s;

    private int _choice;

    /// <summary>The views' clips, one for each toggle, in order.</summary>
    protected abstract string[] Views { get; }

    protected abstract TToggle?[] Toggles { get; }

    /// <summary>Whether the introduction shows an object of its own rather than a clip of the model.</summary>
    protected virtual bool HasIntroduction => false;

    protected override int ConceptSteps => conceptSteps;

    /// <summary>The view chosen, as an index into <see cref="Views"/>.</summary>
    protected int Choice => _choice;

    /// <summary>Holds the chosen view's clip that far through.</summary>
    public void S(float progress)
    {
        if (Views.ElementAtOrDefault(_choice) is { } clip)
            Scrub(clip, progress);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, toggle) in Toggles.Index())
            toggle?.onBtnClick.Add(() => Choose(index));
        s?.Changed.Add(S);
        anim1.Hide();
        if (HasIntroduction)
            anim.Hide();
    }

    protected override void ShowDisplay(int display)
    {
        if (!HasIntroduction)
        {
            base.ShowDisplay(display);
            return;
        }
        if (display == 0)
        {
            anim1.Show();
            return;
        }
        anim.Show();
        PlayAnim(StepClip(display), speed.ElementAtOrDefault(display - 1));
    }

    protected override void HideDisplays()
    {
        if (!HasIntroduction)
            return;
        anim1.Hide();
        anim.Hide();
    }

    protected override void App()
    {
        if (HasIntroduction)
            anim.Show();
        foreach (var (index, toggle) in Toggles.Index())
            toggle?.Init(index == 0);
        s?.SetSilently(0);
        _choice = 0;
        Scrub(Views[0], 0);
    }

    /// <summary>Chooses a view and puts the slider back to its start, which poses the view there if it moves.</summary>
    private void Choose(int index)
    {
        _choice = index;
        s?.Value = 0;
    }
}
