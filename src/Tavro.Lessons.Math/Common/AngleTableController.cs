namespace Tavro.App;

/// <summary>A model between two parallel lines whose App steps a point through fixed poses on a plus-minus pad: each
/// pose plays its clip "a0", "a1" ... and writes its row of angles at B, D and P, and shows tip 0. The rule that the
/// tip states holds in every pose, so the exercise is won once the learner has seen them all.</summary>
public abstract class AngleTableController(int clips, string[][] angles) : NarratedClipController(clips)
{
    public MIToggle? toggle;

    /// <summary>The readouts of the angles at B, D and P.</summary>
    public Text3D? tb,
        td,
        tp;

    private IndexPicker Stepper => field ??= new(toggle, angles.Length - 1);

    protected int _Index => Stepper.Index;

    public void Sub() => Step(-1);

    public void Add() => Step(1);

    /// <summary>Writes the pose's angles, and shows the tip.</summary>
    public void Check()
    {
        Write();
        if (Stepper.HasSeenAll)
            MarkWon();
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
        Write();
        PlayAnim("a0", 1);
    }

    private void Step(int by)
    {
        Stepper.Step(by);
        PlayAnim($"a{_Index}", 1);
        Check();
    }

    private void Write()
    {
        var row = angles[_Index];
        SetText(tb, row[0]);
        SetText(td, row[1]);
        SetText(tp, row[2]);
    }
}
