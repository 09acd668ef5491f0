namespace Tavro.App;

/// <summary>
/// A three-stage test of the black solid that iron gives in steam: dissolved in acid, its solution is tested for
/// iron(III) or for iron(II), and the last stage shows the answer of the test chosen. The solid holds both, which only
/// both tests show: after the first the other is offered, and the explanation comes once both are done.
/// </summary>
public class TeiheyhateiCtrl : SeniorExperimentCtrl
{
    /// <summary>Seconds into the last stage at which it is explained.</summary>
    private const float TellAt = 11;

    /// <summary>The two second-stage buttons.</summary>
    public SceneObject? _2;

    public UIButton? b1;
    public UIButton? b2_1;
    public UIButton? b2_2;
    public UIButton? b3;

    /// <summary>The App's bottles and droppers: the buttons do the work, and a click on one of these says how.</summary>
    public ClickModel?[] reagents = [];

    /// <summary>The second-stage choice was b2_1.</summary>
    private bool _Flag;

    /// <summary>The tests done in this run, for iron(III) and for iron(II).</summary>
    private bool _Fe3Tested;
    private bool _Fe2Tested;

    /// <summary>The solid has been dissolved in this run.</summary>
    private bool _Dissolved;

    /// <summary>The tips that name what the first test found and ask for the other.</summary>
    private const int Fe3FoundTip = 0;
    private const int Fe2FoundTip = 1;

    /// <summary>The tips for a click on a reagent: before the solid is dissolved, and after.</summary>
    private const int DissolveFirstTip = 2;
    private const int UseButtonsTip = 3;

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void StartApp()
    {
        (_Fe3Tested, _Fe2Tested, _Dissolved) = (false, false, false);
        app.Show();
        // The tubes of a run before stand empty again: the results of both tests are kept only within a run.
        ResetAnim(AppPlayer, "b1");
        b1.Show();
        _2.Hide();
        b2_1.Show();
        b2_2.Show();
        b3.Hide();
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        WireButton(b1, "b1", 0.8f);
        b1.AddListener(() => _Dissolved = true);
        foreach (var reagent in reagents)
            reagent?.onClickModel.Add(_ => ShowTip(_Dissolved ? UseButtonsTip : DissolveFirstTip));
        OnAppEnd("b1", () => _2.Show());
        b2_1.AddListener(() => Choose(true, "b2_1"));
        b2_2.AddListener(() => Choose(false, "b2_2"));
        OnAppEnd("b2_1", () => b3.Show());
        OnAppEnd("b2_2", () => b3.Show());
        b3.AddListener(() =>
        {
            b3.Hide();
            if (_Flag)
                _Fe3Tested = true;
            else
                _Fe2Tested = true;
            PlayApp(_Flag ? "b3_1" : "b3_2");
        });
        AppPlayer.AddClipCallback("b3_1", TellAt, Tell);
        AppPlayer.AddClipCallback("b3_2", TellAt, Tell);
    }

    private void Choose(bool first, string clip)
    {
        _Flag = first;
        _2.Hide();
        PlayApp(clip, 0.8f);
    }

    private void Tell()
    {
        if (_Fe3Tested && _Fe2Tested)
        {
            SwitchAppTxt(1);
            MarkWon();
            return;
        }
        OpenUIView(UIPanelName.TipPanel, _Fe3Tested ? Fe3FoundTip : Fe2FoundTip);
        (_Fe3Tested ? b2_2 : b2_1).Show();
        (_Fe3Tested ? b2_1 : b2_2).Hide();
        _2.Show();
    }
}
