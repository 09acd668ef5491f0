namespace Tavro.App;

/// <summary>Parallels cut equal segments: three parallels cut a line into equal parts, and so any other line. One pad
/// spaces the middle parallel evenly or not, the other chooses the second line; each setting poses the figure, shows
/// its display, and an even spacing shows tip 0. It is won once every line has been seen cut by even parallels.</summary>
/// <remarks>The introduction has an object of its own, <see cref="anim1"/>; the Concept steps play "anim2" ...
/// "anim10" of the model at the speeds of <see cref="ClipStepController.speed"/>, one for each step.</remarks>
public sealed class EquipartitionSegmentTheoremController : ClipStepAppController
{
    private const int Lines = 3,
        Steps = 9;

    private readonly bool[] _seen = new bool[Lines];

    public SceneObject? anim1;

    /// <summary>The tabs that show one pad each.</summary>
    public TToggle? tt1,
        tt2;

    /// <summary>The pads: the spacing of the parallels, and the second line.</summary>
    public MIToggle? t1,
        t2;

    /// <summary>The App figure's clips, "a00" ... "a12".</summary>
    public ClipPlayer? a;

    /// <summary>The displays of each setting: uneven parallels, and even ones, for each line.</summary>
    public SceneObject[] _0 = [],
        _1 = [];

    public int _Index1 { get; private set; }

    public int _Index2 { get; private set; }

    public EquipartitionSegmentTheoremController()
        : base(clips: Steps + 1) => speed = new float[Steps];

    /// <summary>Shows the display of the setting, and the tip while the parallels are even.</summary>
    public void SH()
    {
        foreach (var display in _0.Concat(_1))
            display.Hide();
        if (_Index1 == 1)
        {
            _1.At(_Index2).Show();
            _seen[_Index2] = true;
            if (Array.TrueForAll(_seen, seen => seen))
                MarkWon();
            Tip(0);
        }
        else
        {
            _0.At(_Index2).Show();
            CloseUIView(UIPanelName.TipPanel);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        t1?.onAddHandler.Add(Spacing);
        t1?.onSubHandler.Add(Spacing);
        t2?.onAddHandler.Add(() => Line(1));
        t2?.onSubHandler.Add(() => Line(-1));
    }

    protected override void ShowDisplay(int display)
    {
        if (display == 0)
            anim1.Show();
        else
            base.ShowDisplay(display);
    }

    protected override float StepSpeed(int display) => speed.ElementAtOrDefault(display - 1);

    protected override void HideDisplays()
    {
        anim1.Hide();
        base.HideDisplays();
    }

    protected override void App()
    {
        t1.Show();
        t2.Hide();
        foreach (var display in _0.Concat(_1))
            display.Hide();
        _0.At(0).Show();
        app.Show();
        ResetAnim(a, "a00");
        (_Index1, _Index2) = (0, 0);
        Array.Clear(_seen);
        tt1?.Init(true);
        tt2?.Init(false);
        PadButtons();
    }

    private void Spacing()
    {
        _Index1 = 1 - _Index1;
        Pose();
        PadButtons();
    }

    private void Line(int by)
    {
        _Index2 = (_Index2 + by + Lines) % Lines;
        Pose();
    }

    private void Pose()
    {
        ResetAnim(a, $"a{_Index1}{_Index2}");
        SH();
    }

    private void PadButtons()
    {
        if (_Index1 == 1)
        {
            t1?.EnableSubBtn();
            t1?.DisableAddBtn();
        }
        else
        {
            t1?.DisableSubBtn();
            t1?.EnableAddBtn();
        }
    }
}
