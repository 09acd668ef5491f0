namespace Tavro.App;

/// <summary>The pencil model: between two parallel lines, the angles at B, P and D add up to 360° in every pose that the
/// pad steps through.</summary>
public sealed class ParallelLinePenModelController() : NarratedClipController(clips: 6)
{
    /// <summary>∠ABP, ∠CDP and ∠BPD in each pose.</summary>
    private static readonly string[][] Angles =
    [
        ["116.57°", "135.00°", "108.43°"],
        ["135.00°", "146.31°", "78.69°"],
        ["146.31°", "153.43°", "60.26°"],
        ["153.43°", "158.20°", "48.37°"],
        ["158.20°", "161.57°", "40.23°"],
    ];

    public MIToggle? toggle;

    public Text3D? tb,
        td,
        tp;

    private IndexPicker Stepper => field ??= new(toggle, Angles.Length - 1);

    private int _Index => Stepper.Index;

    public void Sub() => Step(-1);

    public void Add() => Step(1);

    /// <summary>Writes the pose's angles, and shows the tip.</summary>
    public void Check()
    {
        var row = Angles[_Index];
        SetText(tb, row[0]);
        SetText(td, row[1]);
        SetText(tp, row[2]);
        Tip(0);
    }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        Stepper.Reset();
    }

    protected override void App()
    {
        Stepper.Reset();
        var row = Angles[0];
        SetText(tb, row[0]);
        SetText(td, row[1]);
        SetText(tp, row[2]);
        PlayAnim("a0", 1);
    }

    private void Step(int by)
    {
        Stepper.Step(by);
        PlayAnim($"a{_Index}", 1);
        Check();
    }
}
