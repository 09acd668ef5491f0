namespace Tavro.App;

/// <summary>
/// Line perpendicular to a plane, the criterion: three toggles stand for three lines a, b and c of the plane α that
/// the line l is perpendicular to, a and c parallel and b across both. Each change shows whether l is held upright:
/// only two lines that intersect, a and b or b and c, hold it. It is won once they do.
/// </summary>
public sealed class LAPVerticalDeterminationController : ObjectStepController
{
    public MIIIToggle? toggle1,
        toggle2,
        toggle3;

    private readonly bool[] _T = new bool[3];

    public bool _T1 => _T[0];

    public bool _T2 => _T[1];

    public bool _T3 => _T[2];

    protected override bool HasTags => true;

    protected override bool MovesToUnitScale => true;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    /// <summary>Shows what the lines switched on do to l, and says whether they are enough.</summary>
    public void CZ()
    {
        if (Judge(_T[0], _T[1], _T[2]) is not var (clip, tip))
        {
            ResetAnim("idle");
            return;
        }
        PlayAnim(clip);
        if (tip == 1)
            MarkWon();
        Tip(tip);
    }

    /// <summary>The clip and tip for the lines a, b and c switched on, or none with none on.</summary>
    public static (string Clip, int Tip)? Judge(bool a, bool b, bool c) =>
        (a, b, c) switch
        {
            (false, false, false) => null,
            (false, false, true) => ("c", 0),
            (false, true, false) => ("b", 0),
            (false, true, true) => ("bc", 1),
            (true, false, false) => ("a", 0),
            (true, false, true) => ("ac", 0),
            _ => ("ab", 1),
        };

    protected override int? TagOf(int step) => step == 1 ? 0 : null;

    protected override void OnStart()
    {
        base.OnStart();
        OnOptionClicked(Toggles, Clicked);
    }

    protected override void App()
    {
        Array.Clear(_T);
        foreach (var toggle in Toggles)
            toggle?.Init(false);
        app.Show();
        m_Animation?.StopAll();
        ResetAnim("idle");
    }

    private void Clicked(int index)
    {
        Kill();
        StopRoutines();
        CloseUIView(UIPanelName.TipPanel);
        m_Animation?.StopAll();
        _T[index] = !_T[index];
        CZ();
    }
}
