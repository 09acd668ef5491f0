namespace Tavro.App;

/// <summary>
/// The left-hand rule, on a configured clip-driven lesson. In the App the learner closes the circuit and watches the
/// rod in the magnet's gap swing; reversing the current or swapping the poles, one at a time, turns the force round.
/// </summary>
/// <remarks>
/// At the start the magnet's north pole is above, so its field points down, and the current runs along the rod
/// towards the viewer: the force pushes the rod to the right. Each change of one of the two reverses it.
/// </remarks>
public class zuoshoudingziCtrl : BiologyAnimCommonCharacterController
{
    private const string Idle = "idle";
    private const string CloseClip = "o";
    private const string OpenClip = "c";

    /// <summary>Reverses the current.</summary>
    public UIButton? swjj;

    /// <summary>Swaps the magnet's poles.</summary>
    public UIButton? swns;

    /// <summary>Closes the circuit.</summary>
    public UIButton? open;

    /// <summary>Opens it again.</summary>
    public UIButton? close;

    /// <summary>The current runs the other way than at the start.</summary>
    [RunState]
    public bool _DX;

    /// <summary>The poles are swapped.</summary>
    [RunState]
    public bool _NS;

    /// <summary>Whether the rod swings right: when current and poles are both as at the start, or both reversed.</summary>
    public static bool SwingsRight(bool currentReversed, bool polesSwapped) => currentReversed == polesSwapped;

    public override void Init() => PlayAnim(Idle, 1, PlayMode.StopAll);

    public override void ClickApp()
    {
        (_DX, _NS) = (false, false);
        SetObjActive(swns, false);
        SetObjActive(swjj, false);
        SetObjActive(open, false);
        SetObjActive(close, false);
    }

    public override void Complete()
    {
        ShowBtn();
        OpenUIView(UIPanelName.OperatePanel);
    }

    public void ShowBtn()
    {
        SetObjActive(swns, true);
        SetObjActive(swjj, true);
        SetObjActive(open, true);
    }

    /// <summary>The swing back is over: the buttons return.</summary>
    public void Close()
    {
        ShowBtn();
        StopAnim(m_AppAnim, "r2");
        StopAnim(m_AppAnim, "l2");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (clip, layer) in Layers)
            SetAnimLayer(clip, layer);
        foreach (var clip in (string[])["dx1", "dx2", "ns1", "ns2"])
            AddAnimEndEvent(m_AppAnim, clip, ShowBtn);
        AddAnimEndEvent(m_AppAnim, CloseClip, Force);
        AddAnimEndEvent(m_AppAnim, "r1", ShowClose);
        AddAnimEndEvent(m_AppAnim, "l1", ShowClose);
        AddAnimEndEvent(m_AppAnim, "r2", Close);
        AddAnimEndEvent(m_AppAnim, "l2", Close);
        swjj?.Clicked.Add(ReverseCurrent);
        swns?.Clicked.Add(SwapPoles);
        open?.Clicked.Add(CloseCircuit);
        close?.Clicked.Add(OpenCircuit);
    }

    protected override void OnDestroyed() => RemoveAnimAllEvent(m_AppAnim);

    private static readonly (string Clip, int Layer)[] Layers =
    [
        ("o", 1),
        ("c", 1),
        ("dx1", 2),
        ("dx2", 2),
        ("ns1", 3),
        ("ns2", 3),
        ("l1", 4),
        ("l2", 4),
        ("r1", 4),
        ("r2", 4),
    ];

    private void HideMainButtons()
    {
        SetObjActive(swns, false);
        SetObjActive(swjj, false);
        SetObjActive(open, false);
    }

    private void ReverseCurrent()
    {
        HideMainButtons();
        PlayAnim(_DX ? "dx2" : "dx1");
        _DX = !_DX;
    }

    private void SwapPoles()
    {
        HideMainButtons();
        PlayAnim(_NS ? "ns2" : "ns1");
        _NS = !_NS;
    }

    private void CloseCircuit()
    {
        HideMainButtons();
        PlayAnim(CloseClip);
    }

    private void Force() => PlayAnim(SwingsRight(_DX, _NS) ? "r1" : "l1");

    private void ShowClose() => SetObjActive(close, true);

    private void OpenCircuit()
    {
        SetObjActive(close, false);
        PlayAnim(OpenClip);
        PlayAnim(SwingsRight(_DX, _NS) ? "r2" : "l2");
    }
}
