using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The rheostat's slider, 0 to 100, and a table of five readings, one for each release.</summary>
public class ExploreCurrentAndVoltOperatePanel : PhysicsUIBase
{
    private const string ClipCircuit = "_currvoltnew";

    public UISlider? slider;

    /// <summary>Carries the clip that poses the circuit at the slider's value.</summary>
    public SceneNode? all;

    public UIText? sliderText;
    public UIText? text_curr1;
    public UIText? text_volt1;
    public UIText? text_curr2;
    public UIText? text_volt2;
    public UIText? text_curr3;
    public UIText? text_volt3;
    public UIText? text_curr4;
    public UIText? text_volt4;
    public UIText? text_curr5;
    public UIText? text_volt5;
    public SceneNode? kong;
    public SceneNode? zongjie;

    /// <summary>Shown at every release.</summary>
    public SceneNode? tiping;

    /// <summary>Shown with the conclusion.</summary>
    public SceneNode? myTip;

    /// <summary>Shown, in place of <see cref="tiping"/>, at a release in a band already in the table: no row is used.</summary>
    [MayBeUnset]
    public SceneNode? sameTip;

    private bool first = true;
    private bool second;
    private bool third;
    private bool fouth;
    private bool fifth;
    private bool jielun;

    /// <summary>Empties the table.</summary>
    public void repick()
    {
        first = true;
        second = third = fouth = fifth = jielun = false;
        SetObjsActive([tiping, myTip, sameTip], false);
        foreach (var text in Cells)
            text.Alive()?.Text = "";
        SetObjActive(kong, true);
        SetObjActive(zongjie, false);
    }

    /// <summary>Writes the slider's value as a percentage.</summary>
    public void sliderT() => sliderText.Alive()?.Text = $"{(int)(slider?.Value ?? 0)}%";

    /// <summary>Writes the current and the voltage of the slider's band into a row.</summary>
    public void record(UIText? current, UIText? volt)
    {
        if (VoltammterOperatePanel.BandOf(slider?.Value ?? 0) is not var (i, u))
            return;
        current.Alive()?.Text = i;
        volt.Alive()?.Text = u;
    }

    protected override void OnStart()
    {
        AddSliderChangedEvent(slider, changeValue);
        AddPointerUpEvent(slider?.Node, _ => closeall());
        base.OnStart();
        // It comes with the assembled circuit.
        SetActive(false);
    }

    protected override void OnEveryFrame() => sliderT();

    private UIText?[] Cells =>
        [
            text_curr1,
            text_volt1,
            text_curr2,
            text_volt2,
            text_curr3,
            text_volt3,
            text_curr4,
            text_volt4,
            text_curr5,
            text_volt5,
        ];

    private void changeValue(float v)
    {
        if (all.Alive()?.Get<ClipPlayer>() is { } player)
            CharacterBase.PlayAnimSetTime(player, ClipCircuit, v, 0);
    }

    private void closeall()
    {
        // Five rows of one reading show no law; the learner is sent to another place of the slider.
        if ((first || second || third || fouth || fifth) && IsWritten(slider?.Value ?? 0))
        {
            SetObjActive(tiping, false);
            SetObjActive(sameTip, true);
            return;
        }
        SetObjActive(sameTip, false);
        SetObjActive(tiping, true);
        if (jielun)
        {
            SetObjActive(kong, false);
            SetObjActive(zongjie, true);
            jielun = false;
        }
        if (first)
            (first, second) = Fill(text_curr1, text_volt1);
        else if (second)
            (second, third) = Fill(text_curr2, text_volt2);
        else if (third)
            (third, fouth) = Fill(text_curr3, text_volt3);
        else if (fouth)
            (fouth, fifth) = Fill(text_curr4, text_volt4);
        else if (fifth)
        {
            record(text_curr5, text_volt5);
            fifth = false;
            SetObjActive(kong, false);
            SetObjsActive([zongjie, myTip], true);
            jielun = true;
            MarkWon();
        }
    }

    /// <summary>The table holds the reading of that slider value already.</summary>
    private bool IsWritten(float value) =>
        VoltammterOperatePanel.BandOf(value) is { } band
        && new[] { text_curr1, text_curr2, text_curr3, text_curr4, text_curr5 }.Any(cell =>
            cell.Alive()?.Text == band.Current
        );

    /// <summary>Fills a row and passes on to the next.</summary>
    private (bool This, bool Next) Fill(UIText? current, UIText? volt)
    {
        record(current, volt);
        return (false, true);
    }
}
