namespace Tavro.App;

/// <summary>
/// The Earth's rotation: two sliders turn the Earth by hand, one in the side view that shows day and night, the other
/// in the view from above the North Pole. Each slider's first touch in a visit tells its text aloud; later touches
/// only show the text again.
/// </summary>
public class DiqiuzizhuanController : GeographyCommonCharacterController
{
    /// <summary>The side view, turned by <see cref="s1"/>, and the view from above the pole, by <see cref="s2"/>.</summary>
    private const string SideClip = "a0";
    private const string PoleClip = "a1";
    private const int SideText = 2;
    private const int PoleText = 1;

    public UISlider? s1;
    public UISlider? s2;

    /// <summary>Whether each slider has been touched in this visit, so that its narration has been heard.</summary>
    [RunState]
    public bool _S1;

    [RunState]
    public bool _S2;

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        (_S1, _S2) = (false, false);
        s1?.Value = 0;
        s2?.Value = 0;
        app.Show();
        PlayAnim(SideClip, 0);
        PlayAnim(PoleClip, 0);
        SetAnimNormalizedTime(SideClip, 0);
        SetAnimNormalizedTime(PoleClip, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetAnimLayer(SideClip, 1);
        SetAnimLayer(PoleClip, 2);
        s1?.Changed.Add(value => SetAnimNormalizedTime(SideClip, value));
        s2?.Changed.Add(value => SetAnimNormalizedTime(PoleClip, value));
        if (UIEventTrigger.Get(s1?.Node) is { } side)
            side.onPointerDown += _ => _S1 = Touched(SideText, _S1);
        if (UIEventTrigger.Get(s2?.Node) is { } pole)
            pole.onPointerDown += _ => _S2 = Touched(PoleText, _S2);
    }

    /// <summary>Shows the slider's text; its narration runs only the first time.</summary>
    /// <returns>The slider's touched flag, which is now set.</returns>
    private bool Touched(int text, bool touchedBefore)
    {
        SwitchAppTxt(text);
        if (touchedBefore)
            StopUIEffectMusic();
        return true;
    }
}
