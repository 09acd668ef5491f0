namespace Tavro.App;

/// <summary>
/// Structure of the pyramid, II: the learner steps an outline over the four side edges of the pyramid S-ABCD and
/// confirms one; the plane through that edge and the height cuts the pyramid, and after a while a tip names the
/// section. It is won once both diagonal sections have been seen.
/// </summary>
public sealed class PyramidStructuralFeaturesIIController : ObjectStepController
{
    private const int Edges = 4;
    private const float TipAfter = 6;
    private const float ShowFor = 6;
    private const string IdleClip = "idle";

    /// <summary>The section clip of each side edge, in the outlines' order, and the diagonal section that it shows.</summary>
    private static readonly (string Clip, string Section)[] Sections =
    [
        ("sah", "SAC"),
        ("sbh", "SBD"),
        ("sch", "SAC"),
        ("sdh", "SBD"),
    ];

    public MIToggle? toggle;

    /// <summary>The outlines of the side edges SA, SB, SC and SD.</summary>
    public OutlineHighlight?[] xianE = [];

    private readonly HashSet<string> _seen = [];

    /// <summary>The side edge picked, 0 to 3.</summary>
    public int _Index { get; private set; }

    protected override bool MovesToUnitScale => true;

    public void Sub() => Outline(_Index == 0 ? Edges - 1 : _Index - 1);

    public void Add() => Outline(_Index + 1 > Edges - 1 ? 0 : _Index + 1);

    /// <summary>Cuts the pyramid through the outlined edge and the height.</summary>
    public void QueDing()
    {
        StartRoutine(R());
        if (Sections.At(_Index) is { Clip: { } clip })
            PlayAnim(clip, 0.5f);
        CloseUIViews(UIPanelName.OperatePanel);
    }

    public IEnumerator<Wait> R()
    {
        yield return Wait.Seconds(TipAfter);
        _seen.Add(Sections[_Index].Section);
        if (_seen.Count == 2)
            MarkWon();
        Tip(_Index);
        yield return Wait.Seconds(ShowFor);
        m_Animation?.StopAll();
        ResetAnim(IdleClip);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (clip, _) in Sections)
            SetAnimLayer(clip, 1);
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        toggle?.onConfirmHandler.Add(QueDing);
        Outline(-1);
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        Outline(-1);
    }

    protected override void App()
    {
        _seen.Clear();
        toggle?.Init(false);
        app.Show();
        m_Animation?.StopAll();
        ResetAnim(IdleClip);
        Outline(0);
    }

    /// <summary>Outlines that side edge alone, or none.</summary>
    private void Outline(int index)
    {
        _Index = int.Max(index, 0);
        foreach (var outline in xianE)
            outline?.Enabled = false;
        xianE.At(index)?.Enabled = true;
    }
}
