namespace Tavro.App;

/// <summary>
/// Structure of simple composite solids: the learner steps a pad through four solids and confirms one; it shows how
/// it is made, whether by joining simple solids or by cutting one out of another, and 9 s later the pad is back on
/// the same solid. It is won once a solid of each kind has been shown.
/// </summary>
public sealed class SimpleAssemblyStructuralFeaturesController : ObjectStepController
{
    private const int Last = 3;
    private const float ShowSeconds = 9;

    public MIToggle? toggle;

    private readonly HashSet<int> _told = [];

    private IndexPicker Picker => field ??= new(toggle, Last);

    public int _Index => Picker.Index;

    public void Sub() => Pick(-1);

    public void Add() => Pick(1);

    /// <summary>Shows how the solid under the cursor is made, and which kind it is.</summary>
    public void QueDing()
    {
        m_Animation?.StopAll();
        PlayAnim(Clip);
        CloseUIView(UIPanelName.OperatePanel);
        var tip = _Index is 1 or 3 ? 1 : 0;
        _told.Add(tip);
        if (_told.Count == 2)
            MarkWon();
        Tip(tip);
        StartRoutine(R());
    }

    /// <summary>The pad again, on the same solid.</summary>
    public IEnumerator<Wait> R()
    {
        yield return Wait.Seconds(ShowSeconds);
        m_Animation?.StopAll();
        ResetAnim(Clip);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        toggle?.onConfirmHandler.Add(QueDing);
    }

    protected override void App()
    {
        _told.Clear();
        Picker.Reset();
        app.Show();
        m_Animation?.StopAll();
        ResetAnim(Clip);
    }

    private string Clip => $"a{_Index + 1}";

    private void Pick(int by)
    {
        Picker.Step(by);
        m_Animation?.StopAll();
        ResetAnim(Clip);
    }
}
