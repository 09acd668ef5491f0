namespace Tavro.App;

/// <summary>
/// Parallel planes, their properties: two parallel planes α and β, and a plane γ that the learner tilts with a dial;
/// however it is tilted, γ meets them in two parallel lines a and b, as letting go says.
/// </summary>
/// <remarks>The introduction is an object of its own, <see cref="anim1"/>; the Concept steps are the clips "anim2" to
/// "anim5" of <see cref="ClipStepController.anim"/>, at the speeds from <c>speed[0]</c>.</remarks>
public sealed class PAPParallelNatureController() : ClipStepAppController(clips: 5)
{
    /// <summary>The introduction's object.</summary>
    public SceneObject? anim1;

    /// <summary>The App's clip "a", which the dial holds.</summary>
    public ClipPlayer? a;

    public ArcSlider? s;

    public void S(float progress) => Scrub(a, "a", 1 - progress);

    /// <summary>Whatever γ's tilt, the lines are parallel.</summary>
    public void Up() => Tip(0);

    protected override void OnStart()
    {
        base.OnStart();
        s?.onValueChanged.Add(S);
        s?.onPointerUp.Add(Up);
    }

    protected override void ShowDisplay(int display)
    {
        if (display == 0)
            anim1.Show();
        else
            base.ShowDisplay(display);
    }

    protected override float StepSpeed(int display) => speed.ElementAtOrDefault(display - 1);

    protected override void HideDisplays()
    {
        anim1.Hide();
        base.HideDisplays();
    }

    protected override void App()
    {
        s?.Init();
        app.Show();
        Scrub(a, "a", 0);
    }
}
