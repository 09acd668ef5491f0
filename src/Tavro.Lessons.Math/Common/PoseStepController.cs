namespace Tavro.App;

/// <summary>A model with an object for each step whose App steps its figure through fixed poses on a plus-minus pad:
/// each pose plays the App's clip "a0", "a1" ..., writes what the pose reads and shows tip 0. The rule that the tip
/// states holds in every pose, so the exercise is won once the learner has seen them all.</summary>
public abstract class PoseStepController(int poses) : ObjectStepController
{
    public MIToggle? toggle;

    private IndexPicker Stepper => field ??= new(toggle, poses - 1);

    protected int _Index => Stepper.Index;

    public void Sub() => Step(-1);

    public void Add() => Step(1);

    /// <summary>Writes the pose's readings, and shows the tip.</summary>
    public void Check()
    {
        Write();
        if (Stepper.HasSeenAll)
            MarkWon();
        Tip(0);
    }

    /// <summary>Writes what the current pose reads.</summary>
    protected virtual void Write() { }

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        Stepper.Reset();
    }

    protected override void App()
    {
        app.Show();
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
}
