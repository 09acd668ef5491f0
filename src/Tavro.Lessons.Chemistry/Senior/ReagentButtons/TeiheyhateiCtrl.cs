namespace Tavro.App;

/// <summary>
/// A three-stage test of the black solid that iron gives in steam: dissolved in acid, its solution is tested either for
/// iron(III) or for iron(II), and the last stage shows the answer of the test chosen.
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

    /// <summary>The second-stage choice was b2_1.</summary>
    private bool _Flag;

    public override void InitCharacter()
    {
        base.InitCharacter();
        CloseUIView(UIPanelName.OperatePanel);
    }

    protected override void StartApp()
    {
        app.Show();
        b1.Show();
        _2.Hide();
        b3.Hide();
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        WireButton(b1, "b1", 0.8f);
        OnAppEnd("b1", () => _2.Show());
        b2_1.AddListener(() => Choose(true, "b2_1"));
        b2_2.AddListener(() => Choose(false, "b2_2"));
        OnAppEnd("b2_1", () => b3.Show());
        OnAppEnd("b2_2", () => b3.Show());
        b3.AddListener(() =>
        {
            b3.Hide();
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
        SwitchAppTxt(1);
        MarkWon();
    }
}
