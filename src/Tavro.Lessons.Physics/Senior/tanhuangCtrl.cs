namespace Tavro.App;

/// <summary>The spring: a slider adds weights one by one, and the spring stretches in proportion.</summary>
public class tanhuangCtrl : PhysicsCommonCharacterController
{
    /// <summary>Where the spring clip stands, 0 to 1.</summary>
    public UISlider? s;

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
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        s.AddListener(value => SetAnimNormalizedTime("a", value));
    }
}
