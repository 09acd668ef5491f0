namespace Tavro.App;

/// <summary>
/// A light box with three slits, held to a board before a spherical mirror. The dial turns the box through five
/// settings, 150°, 120°, 90°, 60° and 30°: at 90° its three rays run parallel to the axis, and otherwise they come in at
/// 60° or 30° to it, from above or below, the outer slit's ray striking the mirror's middle. The switches open the
/// slits. A beam along the axis with all three open, or that one ray alone, answers with a tip; anything else is left
/// to look at.
/// </summary>
public abstract class MirrorCharacteristicsCtrl : PhysicsCommonCharacterController
{
    private const int StartIndex = 3;

    /// <summary>The angle of the light box, read in degrees.</summary>
    public ArcClickSlider? acs;

    // The switches of slits 1 (the top one), 2 and 3.
    public SToggle? t1;
    public SToggle? t2;
    public SToggle? t3;

    private int _Index = StartIndex;

    /// <summary>The setting, 1 (150°) to 5 (30°).</summary>
    public int Index => _Index;

    /// <summary>The setting that an angle stands for, rounded half to even; any other angle keeps the current one.</summary>
    public static int IndexOf(float angle, int current) =>
        MathF.Round(angle, MidpointRounding.ToEven) switch
        {
            30 => 5,
            60 => 4,
            90 => 3,
            120 => 2,
            150 => 1,
            _ => current,
        };

    /// <summary>The tip that a setting and the open slits answer with, or none.</summary>
    public static int? TipOf(int index, bool one, bool two, bool three) =>
        (index, one, two, three) switch
        {
            (1, true, false, false) => 0,
            (2, true, false, false) => 1,
            (3, true, true, true) => 2,
            (4, false, false, true) => 1,
            (5, false, false, true) => 0,
            _ => null,
        };

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        _Index = StartIndex;
        app.Show();
        acs?.Init();
        // A switch that was on turns off, and so closes its slit and checks.
        foreach (var slit in Switches)
            slit?.Init(false);
        StopAllAnim(m_AppAnim);
        PlayAnim(m_AppAnim, "idle", 1);
    }

    public void Check()
    {
        if (TipOf(_Index, t1?.IsOn == true, t2?.IsOn == true, t3?.IsOn == true) is { } tip)
            OpenUIView(UIPanelName.TipPanel, tip);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        for (var part = 1; part <= 3; part++)
        {
            var slit = part;
            SetAnimLayer(m_AppAnim, "c" + slit, slit);
            SetAnimLayer(m_AppAnim, "o" + slit, slit);
            Switches[slit - 1]?.onValueChange.Add(on => Switch(slit, on));
        }
        acs?.onValueChanged.Add(_ => Turned());
    }

    private SToggle?[] Switches => [t1, t2, t3];

    private void Switch(int slit, bool on)
    {
        PlayAnim(m_AppAnim, (on ? "o" : "c") + slit, 1);
        Check();
    }

    private void Turned()
    {
        CloseUIView(UIPanelName.TipPanel);
        _Index = IndexOf(acs?.Angle ?? 0, _Index);
        PlayAnim(m_AppAnim, "b" + _Index, 1);
        Check();
    }
}
