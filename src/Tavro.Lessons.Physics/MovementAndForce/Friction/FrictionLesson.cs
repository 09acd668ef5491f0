namespace Tavro.App;

/// <summary>
/// A friction lesson's App: a weight goes on the block or comes off, a towel goes on the board or comes off, and the
/// pull plays the experiment of that set-up, with its tip at a second of the clip. The pull is offered only for a set-up
/// that has an experiment.
/// </summary>
public abstract class FrictionLesson : PhysicsLessonController
{
    protected const int TipBoard = 0;
    protected const int TipBoardWithWeight = 1;
    protected const int TipTowel = 2;

    // The seconds of "xiaoche", "xiaochefama" and "maojin" at which their tips open.
    public float showtime1 = 4.2f;
    public float showtime2 = 4.2f;
    public float showtime3 = 4.2f;

    protected bool _IsMaoJin;
    protected bool _IsFaMa;
    protected ForceOfFrictionOperatePanel? _OperatePanel;

    /// <summary>The speed at which the experiment clips run.</summary>
    protected abstract float PullSpeed { get; }

    /// <summary>The towel clip for a towel now on or off, with the weight on or off.</summary>
    protected abstract string TowelClip(bool towelOn, bool weightOn);

    /// <summary>The experiment of the set-up, or null for a towel without a weight.</summary>
    public static string? Experiment(bool weightOn, bool towelOn) =>
        (weightOn, towelOn) switch
        {
            (true, true) => "maojin",
            (true, false) => "xiaochefama",
            (false, false) => "xiaoche",
            _ => null,
        };

    /// <summary>The weight goes on, or comes off.</summary>
    public override void MsicIEvent(MsgBase msg)
    {
        var wasOn = _IsFaMa;
        _IsFaMa = !_IsFaMa;
        PlayAnim(wasOn ? "famashou" : "famafang", 1);
    }

    /// <summary>The towel goes on, or comes off.</summary>
    public override void MsicIIEvent(MsgBase msg)
    {
        _IsMaoJin = !_IsMaoJin;
        StopAnim("famafang");
        StopAnim("famashou");
        PlayAnim(TowelClip(_IsMaoJin, _IsFaMa), 1);
    }

    /// <summary>The pull.</summary>
    public override void MsicIIIEvent(MsgBase msg)
    {
        if (Experiment(_IsFaMa, _IsMaoJin) is { } clip)
        {
            StopAllAnim();
            PlayAnim(clip, PullSpeed, PlayMode.StopAll);
        }
        Pulled();
    }

    protected override void OnStart()
    {
        _OperatePanel = GetUIViewT<ForceOfFrictionOperatePanel>(UIPanelName.OperatePanel);
        PutOnLayer(1, "maojinfang", "maojinshou", "maojinfangfama", "maojinshoufama");
        PutOnLayer(2, "famafang", "famashou");
        AddAnimEvent("xiaoche", showtime1, () => Measured(TipBoard));
        AddAnimEvent("xiaochefama", showtime2, () => Measured(TipBoardWithWeight));
        AddAnimEvent("maojin", showtime3, () => Measured(TipTowel));
        foreach (var clip in (ReadOnlySpan<string>)["xiaoche", "xiaochefama", "maojin"])
            AddAnimEndEvent(clip, PullEnded);
        foreach (var clip in (ReadOnlySpan<string>)["maojinfang", "maojinfangfama"])
            AddAnimEndEvent(clip, () => Offer(pull: _IsFaMa));
        foreach (var clip in (ReadOnlySpan<string>)["maojinshou", "maojinshoufama", "famafang"])
            AddAnimEndEvent(clip, () => Offer(pull: true));
        AddAnimEndEvent("famashou", () => Offer(pull: !_IsMaoJin));
    }

    /// <summary>The reset's own part: the set-up is bare and the panels are shut.</summary>
    protected void ResetSetUp()
    {
        DOKill(m_Character);
        (_IsMaoJin, _IsFaMa) = (false, false);
        _OperatePanel?.ClosePanel();
        CloseUIView(UIPanelName.TipPanel);
        StopAllAnim();
        ResetAnim("idle");
    }

    /// <summary>The pull has been asked for, whether or not an experiment runs.</summary>
    protected virtual void Pulled() { }

    /// <summary>The experiment has reached its reading.</summary>
    protected virtual void Measured(int tip) => OpenUIView(UIPanelName.TipPanel, tip);

    protected virtual void PullEnded() => Offer(pull: true);

    protected void Offer(bool pull)
    {
        _OperatePanel?.ShowBtn1(true);
        _OperatePanel?.ShowBtn2(true);
        _OperatePanel?.ShowBtn3(pull);
    }
}
