namespace Tavro.App;

/// <summary>Parallels cut proportional segments: one pad moves the first of three parallels and the other the third,
/// each to one of three places; each setting shows its display and the tip of its ratio. It is won once all nine
/// settings have been seen.</summary>
public sealed class TheoremPiecewiseProportionalityController() : ClipStepAppController(clips: 8)
{
    private const int Places = 3;

    // The tip of each setting, by the first parallel's place and then the third's: 2 where the two pieces are equal.
    private static readonly int[,] Tips =
    {
        { 0, 1, 2 },
        { 3, 2, 4 },
        { 2, 5, 6 },
    };

    private readonly bool[,] _seen = new bool[Places, Places];

    /// <summary>The tabs that show one pad each.</summary>
    public TToggle? tt1,
        tt2;

    /// <summary>The pads that move the first parallel and the third.</summary>
    public MIToggle? t1,
        t2;

    /// <summary>The App figure's clips: "l10" ... "l12" on layer 1 and "l30" ... "l32" on layer 2.</summary>
    public ClipPlayer? a;

    /// <summary>The displays of each setting, by the first parallel's place and then the third's.</summary>
    public SceneObject[] _0 = [],
        _1 = [],
        _2 = [];

    public int _Index1 { get; private set; }

    public int _Index2 { get; private set; }

    private SceneObject[][] Sets => [_0, _1, _2];

    /// <summary>Shows the display of the setting and the tip of its ratio.</summary>
    public void SH()
    {
        foreach (var display in Sets.SelectMany(set => set))
            display.Hide();
        Sets[_Index1].At(_Index2).Show();
        _seen[_Index1, _Index2] = true;
        if (_seen.Cast<bool>().All(seen => seen))
            MarkWon();
        Tip(Tips[_Index1, _Index2]);
    }

    protected override void OnStart()
    {
        base.OnStart();
        for (var place = 0; place < Places; place++)
        {
            SetAnimLayer(a, $"l1{place}", 1);
            SetAnimLayer(a, $"l3{place}", 2);
        }
        t1?.onAddHandler.Add(() => First(1));
        t1?.onSubHandler.Add(() => First(-1));
        t2?.onAddHandler.Add(() => Third(1));
        t2?.onSubHandler.Add(() => Third(-1));
    }

    protected override void App()
    {
        t1.Show();
        t2.Hide();
        foreach (var display in Sets.SelectMany(set => set))
            display.Hide();
        _0.At(0).Show();
        app.Show();
        PlayAnim(a, "l10", 1, PlayMode.StopSameLayer);
        PlayAnim(a, "l30", 1, PlayMode.StopSameLayer);
        (_Index1, _Index2) = (0, 0);
        Array.Clear(_seen);
        _seen[0, 0] = true;
        tt1?.Init(true);
        tt2?.Init(false);
    }

    private void First(int by)
    {
        _Index1 = (_Index1 + by + Places) % Places;
        PlayAnim(a, $"l1{_Index1}", 1, PlayMode.StopSameLayer);
        SH();
    }

    private void Third(int by)
    {
        _Index2 = (_Index2 + by + Places) % Places;
        PlayAnim(a, $"l3{_Index2}", 1, PlayMode.StopSameLayer);
        SH();
    }
}
