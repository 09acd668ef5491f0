namespace Tavro.App;

/// <summary>
/// The test for chloride ions: silver nitrate gives a white precipitate, and only silver chloride stays when dilute
/// nitric acid is added. The third operation is refused until the acid has been added.
/// </summary>
public class LvlizijuianyanCtrl : SeniorExperimentCtrl
{
    private const float Speed = 0.6f;

    public UIButton? b1;
    public UIButton? b2;
    public UIButton? b3;

    /// <summary>The acid has been added in this run.</summary>
    private bool _Flag;

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void StartApp()
    {
        _Flag = false;
        app.Show();
        b1.Show();
        SetObjsActive([b2, b3], false);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        WireButton(b1, "b1", Speed);
        OnAppEnd("b1", () => SetObjsActive([b2, b3], true));
        b2.AddListener(() =>
        {
            _Flag = true;
            SetObjsActive([b2, b3], false);
            PlayApp("b2", Speed);
        });
        OnAppEnd("b2", () => b3.Show());
        b3.AddListener(() =>
        {
            if (!_Flag)
            {
                ShowTip(TipRight);
                return;
            }
            b3.Hide();
            PlayApp("b3", Speed);
        });
        OnAppEnd("b3", () => MarkWon());
    }
}
