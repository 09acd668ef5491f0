namespace Tavro.App;

/// <summary>An object-step lesson whose App has two parts, each with its own model and its own panel of controls.</summary>
public abstract class TwoPartAppController : ObjectStepController
{
    public SceneObject? app1,
        app2;

    private bool _isSecondPart;

    protected bool IsSecondPart => _isSecondPart;

    public override void ClickApp() => EnterPart(0);

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            EnterPart(progress);
        else
            base.ClickBtnRight(state, progress);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.App)
            EnterPart(progress);
        else
            base.ClickBtnLeft(state, progress);
    }

    /// <summary>Sets part 0 or part 1 up afresh. Its model is already shown.</summary>
    protected abstract void AppPart(int part);

    protected sealed override void App()
    {
        app.Show();
        (_isSecondPart ? app2 : app1).Show();
        AppPart(_isSecondPart ? 1 : 0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        app1.Hide();
        app2.Hide();
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        app1.Hide();
        app2.Hide();
    }

    protected override void OpenControls() =>
        OpenUIView(_isSecondPart ? UIPanelName.OperatePanelII : UIPanelName.OperatePanelI);

    protected override void ClosePanels() =>
        CloseUIViews(UIPanelName.OperatePanelI, UIPanelName.OperatePanelII, UIPanelName.TipPanel);

    /// <summary>Enters part 0 or part 1 afresh.</summary>
    protected void EnterPart(int index)
    {
        _isSecondPart = index != 0;
        base.ClickApp();
    }
}
