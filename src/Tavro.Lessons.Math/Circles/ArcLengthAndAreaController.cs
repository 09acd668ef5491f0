namespace Tavro.App;

/// <summary>Arc length and area: turn a central angle from 15° to 360° in steps of 15° and read the arc and the
/// sector.</summary>
public sealed class ArcLengthAndAreaController() : ClipStepAppController(clips: 6)
{
    private const int Last = 23,
        StepDegrees = 15,
        SectorTag = 0,
        SectorStep = 2;

    /// <summary>The App's poses "a0" ... "a23", one for each 15°.</summary>
    public ClipPlayer? a;

    /// <summary>The pad that turns the angle.</summary>
    public MIToggle? t;

    /// <summary>The angle's readout.</summary>
    public Text3D? txt;

    private int _Index;

    protected override bool HasTags => true;

    protected override int? TagOf(int step) => step == SectorStep ? SectorTag : null;

    protected override void OnStart()
    {
        base.OnStart();
        t?.onAddHandler.Add(() => Turn(1));
        t?.onSubHandler.Add(() => Turn(-1));
    }

    protected override void App()
    {
        t?.Init(false);
        t?.EnableAddBtn();
        t?.DisableSubBtn();
        app.Show();
        PlayAnim(a, "a0", 1, PlayMode.StopSameLayer);
        SetText(txt, $"{StepDegrees}°");
        _Index = 0;
    }

    protected override void ClosePanels() => CloseUIViews(UIPanelName.OperatePanel);

    private void Turn(int by)
    {
        _Index = (_Index + by + Last + 1) % (Last + 1);
        PlayAnim(a, $"a{_Index}", 1, PlayMode.StopSameLayer);
        SetText(txt, $"{StepDegrees * (_Index + 1)}°");
        if (_Index > 0)
            t?.EnableSubBtn();
        else
            t?.DisableSubBtn();
        if (_Index < Last)
            t?.EnableAddBtn();
        else
            t?.DisableAddBtn();
    }
}
