namespace Tavro.App;

/// <summary>
/// Getting to know angles: two arms turn on two dials, OA one way and OB the other, each through up to 180°; the
/// reading is ∠AOB, the two turns together. Letting go of either at a straight angle or a full turn names it.
/// </summary>
public sealed class KnowAngleController : ObjectStepController
{
    private const float HalfTurn = 180;
    private const string Up1 = "up",
        Down = "down";

    public ArcSlider? s1,
        s2;

    public Text3D? txt;

    /// <summary>The two arms.</summary>
    public SceneNode? t1,
        t2;

    /// <summary>The lesson's own controls, shown in place of the control panel.</summary>
    public SceneObject? UI;

    protected override bool HasTags => true;

    public void S1(float progress)
    {
        Scrub(Up1, 1 - progress);
        Check();
    }

    public void S2(float progress)
    {
        Scrub(Down, progress);
        Check();
    }

    public void Up()
    {
        switch (Check())
        {
            case 180:
                Tip(0);
                break;
            case 360:
                Tip(1);
                break;
        }
    }

    /// <summary>∠AOB in whole degrees: the two arms' turns, each up to 180°, added and then rounded.</summary>
    public int Check()
    {
        var angle =
            t1 is null || t2 is null
                ? 0
                : Maths.RoundToInt(
                    float.Clamp(t1.LocalAngles.Z, 0, HalfTurn) + float.Clamp(t2.LocalAngles.Z, 0, HalfTurn)
                );
        SetText(txt, Reading(angle));
        return angle;
    }

    public static string Reading(int angle) => $"∠<i>AOB</i> ＝{angle}°";

    protected override int? TagOf(int step) => step == 2 ? 1 : null;

    protected override void ClosePanels() => CloseUIViews(UIPanelName.TipPanel);

    protected override void HideDisplays()
    {
        base.HideDisplays();
        UI.Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetAnimLayer(Up1, 1);
        SetAnimLayer(Down, 1);
        s1?.onValueChanged.Add(S1);
        s2?.onValueChanged.Add(S2);
        s1?.onPointerUp.Add(Up);
        s2?.onPointerUp.Add(Up);
        UI.Hide();
    }

    protected override void App()
    {
        app.Show();
        s1?.Init();
        s2?.Init();
        SetText(txt, Reading(0));
        m_Animation?.StopAll();
        ResetAnim(Up1);
        ResetAnim(Down);
    }

    /// <summary>The dials come with the panel that holds them, which stays open while they hide in the other steps.</summary>
    protected override void OpenControls()
    {
        base.OpenControls();
        UI.Show();
    }
}
