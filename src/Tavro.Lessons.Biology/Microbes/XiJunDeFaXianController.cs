namespace Tavro.App;

/// <summary>
/// The discovery of bacteria, in two stages: the days pass over broth in a swan-neck flask, which stays clear; then the
/// neck is broken off, and as the days pass again microbes fall in and the broth goes cloudy, twice as fast as the days.
/// </summary>
public class XiJunDeFaXianController : BiologyCommonCharacterController
{
    /// <summary>In the second stage, a release past this share of the days explains the cloudy broth.</summary>
    public const float Clouded = 0.2f;

    private const int TipClear = 0;
    private const int TipCloudy = 1;

    /// <summary>The days, from 0 to 1.</summary>
    public UISlider? s;

    /// <summary>Breaks off the neck, and so starts the second stage.</summary>
    public UIButton? btn;

    /// <summary>The days ("s1"), and the flask: its neck broken off ("da") and its broth clouding ("s2").</summary>
    public ClipPlayer? a1;

    public ClipPlayer? a2;

    [RunState]
    public bool _IsDa;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s.AddListener(Scrub);
        if (UIEventTrigger.Get(s?.Node) is { } trigger)
            trigger.onPointerUp += _ => Release(s?.Value ?? 0);
        btn.AddListener(BreakNeck);
        AddAnimEndEvent(a2, "da", NeckOff);
    }

    protected override void OnDestroyed()
    {
        RemoveAnimAllEvent(a2);
        base.OnDestroyed();
    }

    public override void Init() => SetObjsActive([s?.SceneObject, btn?.SceneObject, app], false);

    public override void ClickApp()
    {
        _IsDa = false;
        app.Show();
        // The flask stands whole again, with clear broth.
        PoseAnim(a2, "idle", 0);
        Hold(a1, "s1", 0);
    }

    public override void Complete()
    {
        s?.SetSilently(0);
        SetObjsActive([s?.SceneObject, btn?.SceneObject], true);
    }

    /// <summary>Where the broth's clip is held at that share of the days: twice as far, and no further than its end.</summary>
    public static float BrothAt(float f) => Math.Min(2 * f, 1);

    /// <summary>The tip that a release gives, if any.</summary>
    public static int? TipFor(bool isDa, float f) =>
        !isDa ? TipClear
        : f > Clouded ? TipCloudy
        : null;

    private void Scrub(float f)
    {
        Hold(a1, "s1", f);
        if (_IsDa)
            Hold(a2, "s2", BrothAt(f));
    }

    private void Release(float f)
    {
        if (TipFor(_IsDa, f) is { } tip)
            OpenUIView(UIPanelName.TipPanel, tip);
    }

    private void BreakNeck()
    {
        CloseUIView(UIPanelName.TipPanel);
        _IsDa = true;
        SetObjsActive([btn?.SceneObject, s?.SceneObject], false);
        s?.SetSilently(0);
        Hold(a1, "s1", 0);
        PlayAnim(a2, "da");
    }

    private void NeckOff()
    {
        s?.SceneObject.Show();
        Hold(a2, "s2", 0);
    }

    private static void Hold(ClipPlayer? player, string clip, float f)
    {
        PlayAnim(player, clip, 0);
        SetAnimNormalizedTime(player, clip, f);
    }
}
