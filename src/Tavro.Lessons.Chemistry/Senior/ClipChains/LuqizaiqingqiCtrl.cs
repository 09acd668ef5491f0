namespace Tavro.App;

/// <summary>
/// Hydrogen burns in chlorine: the learner lights the gas, lowers the jet into a jar of chlorine and lifts it out
/// again, and the hydrogen chloride made fumes in the moist air.
/// </summary>
public class LuqizaiqingqiCtrl : SeniorExperimentCtrl
{
    private const float Release = 0.95f;

    /// <summary>The tip that answers a lift let go short of the top.</summary>
    public const int TipShort = 0;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;

    /// <summary>Drives "b4".</summary>
    public UISlider? s4;

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void StartApp()
    {
        app.Show();
        b1.Show();
        SetObjsActive([b2, b3, s4], false);
        s4?.SetSilently(0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        WireButton(b1, "b1", 1);
        WireButton(b2, "b2", 1);
        WireButton(b3, "b3", 1);
        OnAppEnd("b1", () => b2.Show());
        OnAppEnd("b2", () => b3.Show());
        OnAppEnd(
            "b3",
            () =>
            {
                s4.Show();
                StartScrub("b4");
            }
        );
        WireScrub(
            s4,
            "b4",
            value => value >= Release,
            () =>
            {
                s4.Hide();
                PlayApp("b5");
            },
            missed: _ => ShowErrorTip(TipShort)
        );
        // The white fumes are the end of the experiment.
        OnAppEnd("b5", () => MarkWon());
    }
}
