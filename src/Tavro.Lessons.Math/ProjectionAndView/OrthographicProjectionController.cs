namespace Tavro.App;

/// <summary>
/// Orthographic projection: a plus-minus pad turns a cylinder through three positions in front of a screen, and 2 s
/// after the last turn a tip names the shape of its projection there.
/// </summary>
public sealed class OrthographicProjectionController() : ClipStepController(clips: 7)
{
    private const int Positions = 3;
    private const float TipAfter = 2;

    public MIToggle? t;

    /// <summary>The cylinder's position, 0 to 2.</summary>
    public int _Index { get; private set; }

    protected override bool HasTags => true;

    /// <summary>On to the next position, the last going round to the first.</summary>
    public void Add()
    {
        Turned();
        _Index = _Index + 1 > Positions - 1 ? 0 : _Index + 1;
        PlayAnim($"a{_Index}");
    }

    /// <summary>Back to the position before, the first going round to the last.</summary>
    public void Sub()
    {
        Turned();
        _Index = _Index - 1 < 0 ? Positions - 1 : _Index - 1;
        PlayAnim($"a0{_Index}");
    }

    /// <summary>The tip of the position reached, once the turning has stopped a while.</summary>
    public IEnumerator<Wait> S()
    {
        yield return Wait.Seconds(TipAfter);
        Tip(_Index);
    }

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
        PlayAnim("idle");
    }

    private void Turned()
    {
        StopRoutines();
        StartRoutine(S());
        CloseUIView(UIPanelName.TipPanel);
    }
}
