using System.Globalization;

namespace Tavro.App;

/// <summary>The vernier caliper: a slider opens the jaws from 0 to 100 mm, and a label gives the reading.</summary>
public class youbiaokaCtrl : PhysicsCommonCharacterController
{
    /// <summary>How far open the jaws are, 0 to 1 for 0 to 100 mm.</summary>
    public UISlider? s;

    /// <summary>The reading.</summary>
    public UIText? txt;

    /// <summary>What the caliper reads for a slider value, to a tenth of a millimetre, halves to even: 0.237 is "23.7mm".</summary>
    public static string Reading(float value) =>
        Math.Round((double)(value * 100f), 1, MidpointRounding.ToEven).ToString("0.0", CultureInfo.InvariantCulture)
        + "mm";

    public override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        app.Show();
        PlayAnim("a", 0);
        s?.Value = 0;
        SetAnimNormalizedTime("a", 0);
        txt?.Text = Reading(0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s.AddListener(value =>
        {
            SetAnimNormalizedTime("a", value);
            txt?.Text = Reading(value);
        });
    }
}
