namespace Tavro.App;

/// <summary>The sides of a triangle: choose a length for the third side and watch whether the other two can meet.</summary>
public sealed class TriangleSidesController : ObjectStepController
{
    private const float OutcomeSpeed = 0.5f,
        ReturnSeconds = 16;
    private const string Unknown = "<i>c</i>";

    /// <summary>The lengths of the six options in centimetres, with the tip of each: 0 they cannot meet, 1 they
    /// meet only flat on the third side, 2 they make a triangle.</summary>
    private static readonly (int Length, int Tip)[] Options = [(1, 0), (3, 1), (5, 2), (6, 2), (10, 1), (11, 0)];

    public SceneObject? anim1,
        anim2,
        anim3,
        anim4,
        anim5,
        anim6,
        anim7,
        anim8,
        anim9;

    /// <summary>The readout of the side c.</summary>
    public Text3D? t;

    /// <summary>The six length options, 1, 3, 5, 6, 10 and 11 cm.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4,
        toggle5,
        toggle6;

    /// <summary>Whether each option is chosen.</summary>
    private readonly bool[] _T = new bool[Options.Length];

    protected override SceneObject?[] Displays => [anim1, anim2, anim3, anim4, anim5, anim6, anim7, anim8, anim9];

    protected override bool HasTags => true;

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4, toggle5, toggle6];

    protected override void OnStart()
    {
        base.OnStart();
        OnOptionClicked(Toggles, Choose);
    }

    protected override void App()
    {
        OpenOptions(Toggles, _T);
        SetText(t, Unknown);
        StopAllAnim();
        ResetAnim("idle");
    }

    /// <summary>Plays what a side of that length makes of the other two, and comes back to the choice later.</summary>
    private void Choose(int option)
    {
        Kill();
        StopRoutines();
        CloseUIViews(UIPanelName.TipPanel, UIPanelName.OperatePanel);
        _T[option] = !_T[option];
        if (!_T[option])
            return;
        var (length, tip) = Options[option];
        PlayAnim($"a{length}", OutcomeSpeed);
        SetText(t, $"{Unknown} ＝{length}cm");
        Tip(tip);
        StartRoutine(SSS);
    }

    private IEnumerator<Wait> SSS()
    {
        yield return Wait.Seconds(ReturnSeconds);
        App();
        OpenUIView(UIPanelName.OperatePanel);
    }
}
