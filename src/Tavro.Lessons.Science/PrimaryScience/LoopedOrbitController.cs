namespace Tavro.App;

/// <summary>
/// An App in which a slider scrubs one orbit of a clip and runs through it by itself, one orbit every 30 s. Pressing the
/// slider stops the run so that the learner can scrub by hand; letting go carries on at the same pace from there.
/// </summary>
public abstract class LoopedOrbitController : ScienceCommonCharacterController
{
    /// <summary>Seconds for one whole orbit, from slider 0 to 1.</summary>
    public const float OrbitSeconds = 30;

    /// <summary>The reading of the time passed.</summary>
    public UIText? txt;

    /// <summary>How far round the orbit, from 0 to 1.</summary>
    public UISlider? s;

    /// <summary>The run of the slider now going, if any.</summary>
    protected Tween? t;

    /// <summary>The clip of the App that the slider scrubs.</summary>
    protected abstract string Clip { get; }

    /// <summary>The reading at that share of the orbit.</summary>
    protected abstract string Reading(float share);

    public override void Init()
    {
        t?.Kill();
        t = null;
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        PlayAnim(Clip, 0);
        StartOrbit();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s?.Changed.Add(OnValueChanged);
        if (UIEventTrigger.Get(s?.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => OnPointerDown();
        trigger.onPointerUp += _ => OnPointerUp();
    }

    private void OnValueChanged(float f)
    {
        SetAnimNormalizedTime(Clip, f);
        txt?.Text = Reading(f);
    }

    /// <summary>The learner takes the slider: the run stops where it is.</summary>
    private void OnPointerDown()
    {
        t?.Kill();
        t = null;
    }

    /// <summary>The rest of the orbit at the same pace, then the endless run from the start.</summary>
    private void OnPointerUp()
    {
        if (s is null)
            return;
        t?.Kill();
        t = s.TweenValue(1, (1 - s.Value) * OrbitSeconds).Eased(Ease.Linear).Owner(this).Then(StartOrbit);
    }

    /// <summary>From 0 to 1 in 30 s, and again from 0, until the App is left or the slider taken.</summary>
    private void StartOrbit()
    {
        t?.Kill();
        t = null;
        if (s is null)
            return;
        s.Value = 0;
        txt?.Text = Reading(0);
        SetAnimNormalizedTime(Clip, 0);
        t = s.TweenValue(1, OrbitSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopMode.Restart).Owner(this);
    }
}
