namespace Tavro.App;

/// <summary>
/// Resonance: a driver pendulum and five pendulums of different lengths on one string. The slider sets the driver's
/// length to one of the five; letting go sets it swinging, and the pendulum of that length swings widest. Once all five
/// lengths have been tried the App is done.
/// </summary>
public class gongzhengCtrl : PhysicsCommonCharacterController
{
    private const int Positions = 5;
    private const float RunSpeed = 0.86f;

    // What the caption says once a run's swings have died away: to try another length, or that all five are done.
    private const int AppTxtAnother = 7;
    private const int AppTxtAllTried = 8;

    /// <summary>The runs for positions 0 to 4, the driver as long as pendulum 1 to 5.</summary>
    private static readonly string[] Runs = ["b", "c", "d", "e", "f"];

    /// <summary>The driver's length, 0 to 4.</summary>
    public UISlider? s;

    private readonly bool[] _Flags = new bool[Positions];
    private bool _flag;

    /// <summary>The position that a slider value stands for, rounded half to even, or null outside 0 to 4.</summary>
    public static int? PositionOf(float value) =>
        MathF.Round(value, MidpointRounding.ToEven) is var p and >= 0 and <= Positions - 1 ? (int)p : null;

    /// <summary>Whether position k has been run in this visit.</summary>
    public bool IsTried(int k) => _Flags.At(k);

    public override void Init()
    {
        app.Hide();
        CloseUIView(UIPanelName.OperatePanel);
    }

    public override void ClickApp()
    {
        _flag = false;
        Array.Clear(_Flags);
        app.Show();
        PlayAnim("a", 0);
        s?.Value = 0;
        SetAnimNormalizedTime("a", 0);
        OpenUIView(UIPanelName.OperatePanel);
    }

    /// <summary>
    /// At the end of a run: once every position has been tried, says so, once a visit. The swings have died away, so
    /// the caption no longer says that one swings widest.
    /// </summary>
    public void PlayEnd()
    {
        var allTried = _Flags.All(tried => tried);
        if (!_flag && allTried)
        {
            _flag = true;
            SendMsg(CommonUIEvent.ShowTipImg);
            MarkWon();
        }
        SwitchAppTxt(allTried ? AppTxtAllTried : AppTxtAnother);
        OpenUIView(UIPanelName.OperatePanel);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetAnimLayer("a", 2);
        s.AddListener(value =>
        {
            PlayAnim("a", 0);
            SetAnimNormalizedTime("a", value * 0.25f);
        });
        UIEventTrigger.Get(s?.Node)?.onPointerUp += _ => Release();
        foreach (var run in Runs)
            m_AppAnim.AddClipEndCallback(run, PlayEnd);
    }

    protected override void OnDestroyed()
    {
        m_AppAnim.RemoveAnimAllCallback();
        base.OnDestroyed();
    }

    private void Release()
    {
        StopAllAnim(m_AppAnim);
        if (PositionOf(s?.Value ?? -1) is not { } p)
            return;
        PlayAnim(Runs[p], RunSpeed);
        _Flags[p] = true;
        CloseUIView(UIPanelName.OperatePanel);
        SwitchAppTxt(p + 2);
    }
}
