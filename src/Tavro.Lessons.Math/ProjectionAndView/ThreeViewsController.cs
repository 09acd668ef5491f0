namespace Tavro.App;

/// <summary>
/// Three views: the learner chooses a front view, a square or a triangle, and a side view, a square or a triangle;
/// once both are chosen the solid with those views shows, a cube, a triangular prism or a square pyramid.
/// </summary>
public sealed class ThreeViewsController() : ClipStepController(clips: 6)
{
    /// <summary>The front view: a square, or a triangle.</summary>
    public MIIIToggle? toggle1,
        toggle2;

    /// <summary>The side view: a square, or a triangle.</summary>
    public MIIIToggle? toggle3,
        toggle4;

    private readonly bool[] _T = new bool[4];

    public bool _T1 => _T[0];

    public bool _T2 => _T[1];

    public bool _T3 => _T[2];

    public bool _T4 => _T[3];

    protected override bool HasTags => true;

    protected override TwoStateToggle?[] WaveOptions => [toggle1, toggle2];

    /// <summary>The solid of the two views, once both are chosen.</summary>
    public void Check()
    {
        if (Solid(_T) is not var (clip, tip))
            return;
        PlayAnim(clip);
        Tip(tip);
    }

    /// <summary>The solid's clip and tip for the choices of the two pairs, or none while a pair has no choice.</summary>
    public static (string Clip, int Tip)? Solid(IReadOnlyList<bool> chosen) =>
        (chosen[0], chosen[1], chosen[2], chosen[3]) switch
        {
            (true, _, true, _) => ("ss", 1),
            (true, _, _, true) => ("sz", 0),
            (_, true, true, _) => ("zs", 0),
            (_, true, _, true) => ("zz", 2),
            _ => null,
        };

    protected override void OnStart()
    {
        base.OnStart();
        // Each pair's view stays drawn while the solid's clip plays beside it.
        foreach (var (clip, layer) in new[] { ("s1", 1), ("z1", 1), ("s2", 2), ("z2", 2) })
            SetAnimLayer(clip, layer);
        OnClicked(toggle1, 0, "s1");
        OnClicked(toggle2, 1, "z1");
        OnClicked(toggle3, 2, "s2");
        OnClicked(toggle4, 3, "z2");
    }

    protected override void App()
    {
        Array.Clear(_T);
        // Either toggle of a pair can be chosen afresh, the last one chosen too.
        toggle1?.group?.toggle = null;
        toggle3?.group?.toggle = null;
        foreach (var toggle in new[] { toggle1, toggle2, toggle3, toggle4 })
            toggle?.Init(false);
        PlayAnim("idle");
    }

    private void OnClicked(MIIIToggle? toggle, int index, string clip) =>
        toggle?.onBtnClick.Add(() =>
        {
            Kill();
            CloseUIView(UIPanelName.TipPanel);
            var pair = index / 2 * 2;
            _T[pair] = index == pair;
            _T[pair + 1] = index != pair;
            PlayAnim(clip);
            Check();
        });
}
