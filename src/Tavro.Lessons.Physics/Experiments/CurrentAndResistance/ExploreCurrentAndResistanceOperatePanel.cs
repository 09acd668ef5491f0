using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The rheostat's slider and the record of the current through each resistor. A release with the slider in the
/// resistor's window takes its reading; bringing the slider back to nought ends the measurement.
/// </summary>
public class ExploreCurrentAndResistanceOperatePanel : PhysicsUIBase
{
    /// <summary>Where the slider must be let go, bounds included, for the working voltage with each resistor.</summary>
    public static readonly IReadOnlyDictionary<string, (float From, float To)> Windows = new Dictionary<
        string,
        (float, float)
    >
    {
        ["10"] = (0.9f, 1.02f),
        ["5"] = (0.87f, 1.02f),
        ["15"] = (0.88f, 1.02f),
    };

    /// <summary>What the record writes for each resistor: its resistance and the current through it.</summary>
    public static readonly IReadOnlyDictionary<string, string> Currents = new Dictionary<string, string>
    {
        ["5"] = "0.3",
        ["10"] = "0.15",
        ["15"] = "0.1",
    };

    public UISlider? slider;

    /// <summary>Carries the clips that the slider poses.</summary>
    public SceneNode? all;

    public SceneNode? sliderBG;
    public UIButton? btn_slider;
    public UIButton? btn_choosedianzu;
    public UIButton? btn_kaiguan;

    /// <summary>Shown with each reading.</summary>
    public SceneNode? myTip3;

    /// <summary>Shown when a reading is taken.</summary>
    public SceneNode? tiping;

    public SceneNode? huadong;

    /// <summary>Shown at a release short of the resistor's window, where the voltmeter reads below the working voltage.</summary>
    [MayBeUnset]
    public SceneNode? lowTip;

    /// <summary>Shown at a release past the window.</summary>
    [MayBeUnset]
    public SceneNode? highTip;

    [MayBeUnset]
    public UIButton? showPanel;

    public SceneNode? kong;
    public SceneNode? zongjie;
    public UIText? currText1;
    public UIText? voltText1;
    public UIText? currText2;
    public UIText? voltText2;
    public UIText? currText3;
    public UIText? voltText3;

    private bool enterEnd;
    private bool first = true;
    private bool second;
    private bool third;
    private bool firstPoint = true;
    private bool secondPoint = true;
    private bool thirdPoint = true;
    private bool a;
    private bool b;
    private bool c;

    /// <summary>That resistor's current has been read in this run.</summary>
    public bool IsMeasured(string? resistor) =>
        resistor switch
        {
            "10" => a,
            "5" => b,
            "15" => c,
            _ => false,
        };

    private bool is5 = true;
    private bool is10 = true;
    private bool is15 = true;

    private static string? Resistor => ExploreCurrentAndResistanceController.currDianzu;

    /// <summary>Empties the record.</summary>
    public void repick()
    {
        firstPoint = secondPoint = thirdPoint = is5 = is10 = is15 = first = true;
        second = third = a = b = c = enterEnd = false;
        SetObjsActive([tiping, lowTip, highTip], false);
        foreach (var text in (UIText?[])[currText1, voltText1, currText2, voltText2, currText3, voltText3])
            text.Alive()?.Text = "";
        SetObjActive(kong, true);
        SetObjActive(zongjie, false);
    }

    /// <summary>Takes a reading with the slider in the window, or ends the measurement with it at nought.</summary>
    public void showTiping()
    {
        var v = slider?.Value ?? 0;
        SetObjsActive([lowTip, highTip], false);
        if (
            !enterEnd
            && Resistor is { } resistor
            && Windows.TryGetValue(resistor, out var window)
            && v >= window.From
            && v <= window.To
        )
        {
            SwitchAppTxt(3);
            SetObjsActive([myTip3, tiping], true);
            ref var mayAddRow = ref resistor == "10"
                ? ref firstPoint
                : ref resistor == "5" ? ref secondPoint : ref thirdPoint;
            if (mayAddRow)
            {
                showbiaoge();
                mayAddRow = false;
            }
            _ = resistor switch
            {
                "10" => a = true,
                "5" => b = true,
                _ => c = true,
            };
            enterEnd = true;
        }
        else if (!enterEnd && v > 0 && Resistor is { } near && Windows.TryGetValue(near, out var missed))
            SetObjActive(v < missed.From ? lowTip : highTip, true);
        if (enterEnd && v == 0)
        {
            SwitchAppTxt(4);
            SetObjsActive([sliderBG, btn_slider], false);
            enterEnd = false;
            slider?.Value = 0;
            SetObjsActive([btn_choosedianzu, btn_kaiguan], true);
            huadong.Alive()?.FirstBelow<OutlineHighlight>()?.Highlighted = false;
        }
    }

    /// <summary>Writes the resistor's values into the next empty row.</summary>
    /// <remarks>A row is used up only by values written into it: a resistor already recorded leaves it for the next.</remarks>
    public void showbiaoge()
    {
        if (first && record(currText1, voltText1))
            (first, second) = (false, true);
        else if (second && record(currText2, voltText2))
            (second, third) = (false, true);
        else if (third && record(currText3, voltText3))
            third = false;
    }

    /// <summary>Writes the resistance and the current of the resistor in, once for each resistor.</summary>
    public bool record(UIText? resistance, UIText? current)
    {
        ref var unwritten = ref Resistor == "5" ? ref is5 : ref Resistor == "10" ? ref is10 : ref is15;
        if (Resistor is not { } resistor || !Currents.TryGetValue(resistor, out var amps) || !unwritten)
            return false;
        resistance.Alive()?.Text = resistor;
        current.Alive()?.Text = amps;
        unwritten = false;
        return true;
    }

    /// <summary>Poses the clip at the slider's value.</summary>
    public void setAnima(string name)
    {
        if (all.Alive()?.Get<ClipPlayer>() is { } player)
            CharacterBase.PlayAnimSetTime(player, name, slider?.Value ?? 0, 0);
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

    protected override void OnEveryFrame()
    {
        if (!(a && b && c))
            return;
        if (zongjie.Alive() is { SceneObject.Active: false })
            MarkWon();
        SetObjActive(kong, false);
        SetObjActive(zongjie, true);
    }

    private void changeValue(float _)
    {
        if (Resistor is { } resistor)
            setAnima(ExploreCurrentAndResistanceAnima.AppClip(resistor));
    }

    private void closeall() => showTiping();

    /// <summary>Lets the next reading with 10 Ω count for a row again.</summary>
    public void clear() => firstPoint = true;
}
