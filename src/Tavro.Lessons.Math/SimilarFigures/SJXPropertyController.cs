namespace Tavro.App;

/// <summary>Properties of similar triangles: slideshows of a pair of similar triangles through a range of ratios, and
/// one of their heights, medians or angle bisectors as chosen.</summary>
public sealed class SJXPropertyController() : ClipStepAppController(clips: 6)
{
    private const int Slides = 17;
    private const float SlideSeconds = 1.5f;

    /// <summary>The slideshows that the three choices show.</summary>
    public SceneObject? h,
        d,
        e;

    /// <summary>The players of the four slideshows, with their clips "a1" ..., "ah1" ..., "ad1" ... and "ae1" ...</summary>
    public ClipPlayer? a,
        hAnim,
        dAnim,
        eAnim;

    /// <summary>The choices of the three slideshows, in one group.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3;

    /// <summary>The number of the slide shown next.</summary>
    private int _Index = 1;

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3];

    private SceneObject?[] Shows => [app, h, d, e];

    protected override string StepClip(int display) => $"a{display + 1}";

    protected override float StepSpeed(int display) => 1;

    protected override void OnStart()
    {
        base.OnStart();
        toggle1?.onBtnClick.Add(() => Choose(H, h, 0));
        toggle2?.onBtnClick.Add(() => Choose(D, d, 1));
        toggle3?.onBtnClick.Add(() => Choose(E, e, 2));
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        foreach (var show in Shows)
            show.Hide();
    }

    protected override void App()
    {
        app.Show();
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        toggle1?.group?.toggle = null;
        StartRoutine(A);
    }

    private void Choose(Func<IEnumerator<Wait>> slideshow, SceneObject? shown, int tip)
    {
        Kill();
        StopRoutines();
        StartRoutine(slideshow);
        foreach (var show in Shows)
            SetObjActive(show, show == shown);
        Tip(tip);
    }

    private IEnumerator<Wait> A() => Slideshow(a, "a");

    private IEnumerator<Wait> H() => Slideshow(hAnim, "ah");

    private IEnumerator<Wait> D() => Slideshow(dAnim, "ad");

    private IEnumerator<Wait> E() => Slideshow(eAnim, "ae");

    /// <summary>Shows the slides from the first, one every 1.5 s, and then again.</summary>
    private IEnumerator<Wait> Slideshow(ClipPlayer? player, string prefix)
    {
        _Index = 1;
        while (true)
        {
            if (_Index > Slides)
                _Index = 1;
            PlayAnim(player, $"{prefix}{_Index}", 1, PlayMode.StopSameLayer);
            _Index++;
            yield return Wait.Seconds(SlideSeconds);
        }
    }
}
