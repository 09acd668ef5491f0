using System.Globalization;
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The rheostat's slider and the table of three readings. Letting go of the slider takes a reading at its setting.
/// </summary>
public class MeasureTheResistanceOperatePanel : PhysicsUIBase
{
    private const string ClipRheostat = "_meas11";

    /// <summary>The rheostat's setting, 0 to 10: the time in its clip.</summary>
    public UISlider? slider;

    /// <summary>Carries the clip that poses the rheostat and the meters at the setting.</summary>
    public SceneNode? all;

    public UIText? sliderText;
    public UIText? I1;
    public UIText? I2;
    public UIText? I3;
    public UIText? U1;
    public UIText? U2;
    public UIText? U3;
    public UIText? O1;
    public UIText? O2;
    public UIText? O3;
    public SceneNode? kong;
    public SceneNode? zongjie;

    /// <summary>Shown with each reading.</summary>
    public SceneNode? tiping;

    /// <summary>Shown with the third reading.</summary>
    public SceneNode? myTip;

    [MayBeUnset]
    public UIButton? showPanel;

    private bool first = true;
    private bool second;
    private bool third;
    private bool jielun;
    private bool canshow = true;

    /// <summary>The voltage, current and resistance at a setting, as the table shows them.</summary>
    /// <remarks>
    /// The resistance is worked out from the voltage and the current as they are shown, so that the table agrees with
    /// itself to its last figure: a pupil who divides the two gets the third.
    /// </remarks>
    public static (string Volt, string Current, string Resistance) Reading(float v)
    {
        var k = (decimal)Math.Round(v, 4) / 10;
        var volt = Math.Round(k * 2.5m + 0.5m, 2, MidpointRounding.AwayFromZero);
        var current = Math.Round(k * 0.23m + 0.15m, 2, MidpointRounding.AwayFromZero);
        var resistance = Math.Round(volt / current, 2, MidpointRounding.AwayFromZero);
        return (Format(volt), Format(current), Format(resistance));
    }

    /// <summary>Empties the table.</summary>
    public void repick()
    {
        first = true;
        second = third = jielun = false;
        canshow = true;
        SetObjsActive([tiping, myTip], false);
        foreach (var text in (UIText?[])[I1, I2, I3, U1, U2, U3, O1, O2, O3])
            text.Alive()?.Text = "";
        SetObjActive(kong, true);
        SetObjActive(zongjie, false);
    }

    /// <summary>Writes the setting as a percentage of the slider's run: its far end reads 100%, not its value.</summary>
    public void sliderT(float v) => sliderText.Alive()?.Text = $"{PercentOf(v, slider?.Min ?? 0, slider?.Max ?? 10)}%";

    /// <summary>The whole percentage of the run from min to max that the setting v has reached.</summary>
    public static int PercentOf(float v, float min, float max) => max > min ? (int)(100 * (v - min) / (max - min)) : 0;

    /// <summary>Writes one row of the table at the setting.</summary>
    public void record(UIText? current, UIText? volt, UIText? O)
    {
        var (u, i, r) = Reading(slider?.Value ?? 0);
        volt.Alive()?.Text = u;
        current.Alive()?.Text = i;
        O.Alive()?.Text = r;
    }

    protected override void OnStart()
    {
        AddSliderChangedEvent(slider, changeValue);
        AddPointerUpEvent(slider?.Node, _ => closeall());
        showPanel.AddListener(clear);
        base.OnStart();
        // It comes with the assembled circuit.
        SetActive(false);
    }

    private void changeValue(float v)
    {
        if (all.Alive()?.Get<ClipPlayer>() is not { } player)
            return;
        CharacterBase.PlayAnimSetTime(player, ClipRheostat, v, 0);
        sliderT(v);
    }

    /// <summary>Letting go takes the next reading, until there are three.</summary>
    private void closeall()
    {
        if (canshow)
            SetObjActive(tiping, true);
        if (jielun)
        {
            SetObjActive(kong, false);
            SetObjActive(zongjie, true);
            jielun = false;
        }
        if (first)
        {
            record(I1, U1, O1);
            SetObjActive(tiping, true);
            (first, second) = (false, true);
        }
        else if (second)
        {
            record(I2, U2, O2);
            SetObjActive(tiping, true);
            (second, third) = (false, true);
        }
        else if (third)
        {
            record(I3, U3, O3);
            third = false;
            canshow = false;
            SetObjActive(kong, false);
            SetObjsActive([zongjie, myTip], true);
            jielun = true;
            MarkWon();
        }
    }

    /// <summary>Changes nothing that is seen.</summary>
    private void clear() { }

    private static string Format(decimal value) => value.ToString("f2", CultureInfo.InvariantCulture);
}
