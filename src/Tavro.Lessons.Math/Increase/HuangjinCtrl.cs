namespace Tavro.App;

/// <summary>The golden section: two sliders set the sides AB and BC of a rectangle, and the ratio of the shorter to the
/// longer is read out; letting go where it reads 0.618 shows the tip.</summary>
public sealed class HuangjinCtrl : NarratedClipController
{
    private const float Travel = 720;
    private const string Golden = "0.618";

    // About a pixel of the controls' slider, whose 250 px track spans 720 steps.
    private const float PixelReach = 3;

    // A twentieth of a step: the narrowest golden window, AB on the short side of BC, spans about twelve.
    private const float Fine = 0.05f;

    /// <summary>The tabs that show one slider each.</summary>
    public TToggle? t1,
        t2;

    /// <summary>AB, from 4 to 12, and BC, from 7 down to 2.4.</summary>
    public UISlider? s1,
        s2;

    /// <summary>The readouts of AB, BC and their ratio.</summary>
    public Text3D? tab,
        tbc,
        hj;

    /// <summary>The corners A and C, which the clips move, and D, which follows them.</summary>
    public SceneNode? a,
        c,
        d;

    /// <summary>The clips of the App's rectangle: "ab" and, on a layer of its own, "bc".</summary>
    public ClipPlayer? app;

    private bool _IsRun;

    private float ab = 4,
        bc = 7;

    public HuangjinCtrl()
        : base(clips: 4) { }

    protected override bool HasTags => true;

    protected override bool GrowsIntoSteps => true;

    public override void InitCharacter()
    {
        _IsRun = false;
        base.InitCharacter();
    }

    /// <summary>Writes both lengths and the ratio of the shorter to the longer, and gives the ratio as it reads.</summary>
    public string Check()
    {
        PlaceD();
        SetText(tab, $"<i>AB</i> ＝{ab:f2}");
        SetText(tbc, $"<i>BC</i> ＝{bc:f2}");
        var ratio = ab > bc ? bc / ab : ab / bc;
        var reading = $"{ratio:f3}";
        SetText(hj, ab > bc ? $"<i>BC</i> :<i>AB</i> ≈{reading}" : $"<i>AB</i> :<i>BC</i> ≈{reading}");
        return reading;
    }

    protected override string StepClip(int display) => $"a{display + 1}";

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(app, "bc", 1);
        if (s1 is { } first)
        {
            first.Changed.Add(SetAB);
            Listen(first);
        }
        if (s2 is { } second)
        {
            second.Changed.Add(SetBC);
            Listen(second);
        }
    }

    protected override void OnEveryFrame()
    {
        if (_IsRun)
            PlaceD();
    }

    protected override void App()
    {
        s1.Show();
        s2.Hide();
        s1?.Value = 0;
        s2?.Value = 0;
        t1?.Init(true);
        t2?.Init(false);
        _IsRun = true;
        (ab, bc) = (4, 7);
        Check();
        Scrub(app, "ab", 0);
        Scrub(app, "bc", 1);
    }

    private void SetAB(float value)
    {
        var f = value / Travel;
        ab = 4 + 8 * f;
        Hold("ab", f);
        Check();
    }

    private void SetBC(float value)
    {
        var f = (Travel - value) / Travel;
        bc = 2.4f + 4.6f * f;
        Hold("bc", f);
        Check();
    }

    private void Hold(string clip, float progress)
    {
        if (app?.IsPlaying(clip) != true)
            PlayAnim(app, clip, 0);
        SetAnimNormalizedTime(app, clip, progress);
    }

    private void Listen(UISlider slider)
    {
        if (UIEventTrigger.Get(slider.Node) is not { } trigger)
            return;
        trigger.onPointerDown += _ => CloseUIView(UIPanelName.TipPanel);
        trigger.onPointerUp += _ =>
        {
            slider.Value = RestingValue(slider);
            if (Check() == Golden)
                Tip(0);
        };
    }

    /// <summary>Where a let-go slider comes to rest: on the nearest place at which the ratio reads 0.618 if one lies
    /// within a pixel of the pointer, since the golden reading spans less than a pixel of the track (and, on the short
    /// side of BC's 7.00, less than a whole step of it); else where it is.</summary>
    private float RestingValue(UISlider slider)
    {
        var start = slider.Value;
        for (var reach = 0f; reach <= PixelReach; reach += Fine)
            foreach (var value in (float[])[start - reach, start + reach])
            {
                if (value < 0 || value > Travel)
                    continue;
                slider.Value = value;
                if (Check() == Golden)
                    return value;
            }
        slider.Value = start;
        return start;
    }

    private void PlaceD()
    {
        if (d is not null && a is not null && c is not null)
            d.LocalPosition = new Vector3(c.LocalPosition.X, a.LocalPosition.Y, 0);
    }
}
