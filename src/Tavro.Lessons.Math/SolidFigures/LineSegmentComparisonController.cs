namespace Tavro.App;

/// <summary>
/// Comparing segments: the learner steps a pad through twelve segments CD, each laid on AB from one end; every step
/// says at once how CD compares with AB, by where its end D falls.
/// </summary>
public sealed class LineSegmentComparisonController : ObjectStepController
{
    private const int Last = 11;

    public MIToggle? toggle;

    private IndexPicker Picker => field ??= new(toggle, Last);

    public int _Index => Picker.Index;

    public void Sub() => Pick(-1);

    public void Add() => Pick(1);

    /// <summary>The tip of the segment at the index.</summary>
    public void Check() => Tip(TipFor(_Index));

    public static int TipFor(int index) =>
        index switch
        {
            1 or 3 => 3,
            2 => 4,
            5 => 2,
            7 => 5,
            8 => 6,
            11 => 7,
            6 or 9 or 10 => 1,
            _ => 0,
        };

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
    }

    protected override void App()
    {
        Picker.Reset();
        app.Show();
        PoseCandidate(0);
    }

    private void Pick(int by)
    {
        Picker.Step(by);
        PoseCandidate(_Index);
        Check();
    }
}
