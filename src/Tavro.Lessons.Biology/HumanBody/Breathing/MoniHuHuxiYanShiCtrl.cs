namespace Tavro.App;

/// <summary>
/// A model of breathing: a bell jar for the chest, balloons for the lungs and a rubber sheet for the diaphragm. The
/// slider pulls the sheet down or pushes it up; let go, and it springs back to the middle. Once both ways have been
/// tried, the lesson sums them up.
/// </summary>
public class MoniHuHuxiYanShiCtrl : BiologyCommonCharacterController
{
    private const string Clip = "a";
    private const float Rest = 0.5f;
    private const int TipIn = 0;
    private const int TipOut = 1;
    private const int CueBoth = 1;

    /// <summary>The sheet: below the middle pushed up, above it pulled down.</summary>
    public UISlider? sl;

    /// <summary>What shows while the sheet is pushed up (breathing out), and pulled down (breathing in).</summary>
    public SceneObject? b1;

    public SceneObject? b2;

    /// <summary>The summing up has been given; the sheet has been pushed up; it has been pulled down.</summary>
    [RunState]
    public bool _Flag,
        _Flag1,
        _Flag2;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sl?.Changed.Add(Changed);
        if (UIEventTrigger.Get(sl?.Node) is { } trigger)
            trigger.onPointerUp += _ => sl?.Value = Rest;
    }

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        (_Flag, _Flag1, _Flag2) = (false, false, false);
        b1.Hide();
        b2.Hide();
        app.Show();
        HoldAnim(Clip, Rest);
        sl?.Value = Rest;
    }

    private void Changed(float f)
    {
        if (!_Flag && _Flag1 && _Flag2)
        {
            _Flag = true;
            SwitchAppTxt(CueBoth);
            MarkWon();
        }
        if (f > Rest)
        {
            if (!_Flag2)
            {
                _Flag2 = true;
                OpenUIView(UIPanelName.TipPanel, TipIn);
            }
            b2.Show();
            b1.Hide();
        }
        else if (f < Rest)
        {
            if (!_Flag1)
            {
                _Flag1 = true;
                OpenUIView(UIPanelName.TipPanel, TipOut);
            }
            b1.Show();
            b2.Hide();
        }
        else
        {
            b1.Hide();
            b2.Hide();
        }
        HoldAnim(Clip, f);
    }
}
