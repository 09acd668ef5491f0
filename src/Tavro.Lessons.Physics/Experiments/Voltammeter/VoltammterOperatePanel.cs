using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The rheostat's slider, 0 to 100, and the record of three readings. Each release writes the current and the voltage
/// of the band that the slider is in, unless a row has them already; the resistance of the circuit's resistor, 10 Ω, comes with them.
/// </summary>
public class VoltammterOperatePanel : PhysicsUIBase
{
    private const string ClipCircuit = "_currvoltnew";
    private const string Resistance = "10";

    /// <summary>The current and the voltage of each tenth of the slider's run; the last takes in 100 too.</summary>
    private static readonly (string Current, string Volt)[] Bands =
    [
        ("0.05", "0.5"),
        ("0.08", "0.8"),
        ("0.11", "1.1"),
        ("0.14", "1.4"),
        ("0.17", "1.7"),
        ("0.2", "2"),
        ("0.23", "2.3"),
        ("0.26", "2.6"),
        ("0.29", "2.9"),
        ("0.3", "3"),
    ];

    public UISlider? slider;

    /// <summary>Carries the clip that poses the circuit at the slider's value.</summary>
    public SceneNode? all;

    public SceneNode? kong;
    public SceneNode? zongjie;

    [MayBeUnset]
    public UIButton? showPanel;

    public UIText? I1;
    public UIText? I2;
    public UIText? I3;
    public UIText? U1;
    public UIText? U2;
    public UIText? U3;
    public UIText? O1;
    public UIText? O2;
    public UIText? O3;
    public UIText? OEND;
    public UIText? sliderText;

    /// <summary>Shown at each release.</summary>
    public SceneNode? tiping;

    /// <summary>Shown with the summary.</summary>
    public SceneNode? myTip;

    /// <summary>Shown at a release in a band that the record has already, which writes no row.</summary>
    public SceneNode? sameTip;

    private bool first = true;
    private bool second;
    private bool third;
    private bool jielun;
    private bool firstPoint = true;
    private bool canshow = true;

    /// <summary>The current and voltage written at a value of the slider, or none outside 0 to 100.</summary>
    public static (string Current, string Volt)? BandOf(float v) =>
        v switch
        {
            < 0 or > 100 => null,
            100 => Bands[^1],
            _ => Bands[(int)(v / 10)],
        };

    /// <summary>Empties the record.</summary>
    public void repick()
    {
        firstPoint = canshow = first = true;
        second = third = jielun = false;
        SetObjsActive([tiping, myTip, sameTip], false);
        foreach (var text in (UIText?[])[I1, I2, I3, U1, U2, U3, O1, O2, O3, OEND])
            text.Alive()?.Text = "";
        SetObjActive(kong, true);
        SetObjActive(zongjie, false);
    }

    public void changeValue(float v)
    {
        if (all.Alive()?.Get<ClipPlayer>() is not { } player)
            return;
        CharacterBase.PlayAnimSetTime(player, ClipCircuit, v, 0);
        sliderT();
    }

    /// <summary>Writes the slider's value as a percentage.</summary>
    public void sliderT() => sliderText.Alive()?.Text = $"{(int)(slider?.Value ?? 0)}%";

    /// <summary>Writes one row at the slider's value.</summary>
    public void record(UIText? current, UIText? volt, UIText? O)
    {
        if (BandOf(slider?.Value ?? 0) is not var (i, u))
            return;
        current.Alive()?.Text = i;
        volt.Alive()?.Text = u;
        O.Alive()?.Text = Resistance;
    }

    /// <summary>Starts a clip of the circuit at the speed it has.</summary>
    public void playAnima(string name)
    {
        if (all.Alive()?.Get<ClipPlayer>() is { } player && player[name] is { } state)
            CharacterBase.PlayAnim(player, name, state.Speed);
    }

    /// <summary>Letting go of the slider writes the next row, until there are three.</summary>
    public void closeall(PointerEvent _)
    {
        // A second row of the same reading teaches nothing and uses up a row: the record keeps three different ones.
        if ((first || second || third) && IsRecorded(BandOf(slider?.Value ?? 0)))
        {
            SetObjActive(tiping, false);
            SetObjActive(sameTip, true);
            return;
        }
        SetObjActive(sameTip, false);
        SetObjActive(tiping, true);
        if (firstPoint && canshow)
            firstPoint = false;
        if (jielun)
        {
            SetObjActive(kong, false);
            SetObjActive(zongjie, true);
            jielun = false;
        }
        if (first)
        {
            record(I1, U1, O1);
            (first, second) = (false, true);
        }
        else if (second)
        {
            record(I2, U2, O2);
            (second, third) = (false, true);
        }
        else if (third)
        {
            record(I3, U3, O3);
            OEND.Alive()?.Text = Resistance;
            third = false;
            canshow = false;
            SetObjActive(kong, false);
            SetObjsActive([zongjie, myTip], true);
            jielun = true;
            MarkWon();
        }
    }

    /// <summary>Whether a row of the record already holds the reading of that band.</summary>
    public bool IsRecorded((string Current, string Volt)? band) =>
        band is var (current, volt)
        && (
            (I1?.Text == current && U1?.Text == volt)
            || (I2?.Text == current && U2?.Text == volt)
            || (I3?.Text == current && U3?.Text == volt)
        );

    /// <summary>Counts the next release as the first again.</summary>
    public void clear() => firstPoint = true;

    protected override void OnStart()
    {
        AddSliderChangedEvent(slider, changeValue);
        AddPointerUpEvent(slider?.Node, closeall);
        showPanel.AddListener(clear);
        base.OnStart();
        // It comes with the assembled circuit.
        SetActive(false);
    }
}
