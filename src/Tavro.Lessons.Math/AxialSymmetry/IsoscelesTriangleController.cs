namespace Tavro.App;

/// <summary>The isosceles triangle: step the apex through ten places and find the one with equal sides.</summary>
public sealed class IsoscelesTriangleController : ObjectStepController
{
    private const int Poses = 10,
        IsoscelesPose = 8;

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    /// <summary>The pad. Minus goes to the next pose and plus to the one before.</summary>
    public MIToggle? t;

    private int _Index;

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5];

    public void Add() => Step(-1);

    public void Sub() => Step(1);

    protected override void OnStart()
    {
        base.OnStart();
        t?.onAddHandler.Add(Add);
        t?.onSubHandler.Add(Sub);
    }

    protected override void App()
    {
        t?.Init(false);
        _Index = 0;
        app.Show();
        ResetAnim("a0");
    }

    private void Step(int by)
    {
        _Index = (_Index + by + Poses) % Poses;
        ResetAnim($"a{_Index}");
        if (_Index == IsoscelesPose)
            Tip(0);
        else if (IsOpened(UIPanelName.TipPanel))
            CloseUIViews(UIPanelName.TipPanel);
    }
}
