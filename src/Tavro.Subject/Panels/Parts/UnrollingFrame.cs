namespace Tavro.App;

/// <summary>
/// The frame of a show panel, which opens like a scroll: "Line" spreads between the rollers "Left" and "Right", "BG"
/// unrolls, then the title and "ScrollView" appear and the rollers, their work done, go.
/// </summary>
public sealed class UnrollingFrame
{
    /// <summary>Quick enough that the card is never seen empty for long: it is read in well under a second.</summary>
    public const float QuickStage = 0.25f;
    private const float ContentTime = 0.15f;
    private const float LineHeight = 7;

    private readonly UIBase _panel;
    private readonly float _stageTime;
    private readonly UIGroup _group;
    private readonly UIRect? _sheet,
        _left,
        _right,
        _line;
    private readonly SceneNode? _content;
    private readonly UIGroup? _scrollGroup;
    private readonly SceneNode?[] _trimmings;
    private readonly Vector2 _size;
    private readonly Vector3 _contentStart;
    private TweenSequence? _sequence;

    /// <param name="trimmings">The title and buttons: the children that show only while the frame is fully open.</param>
    public UnrollingFrame(UIBase panel, params string[] trimmings)
        : this(panel, QuickStage, trimmings) { }

    /// <param name="stageTime">Seconds for each of fading in, spreading the rollers and unrolling the sheet.</param>
    public UnrollingFrame(UIBase panel, float stageTime, params string[] trimmings)
    {
        _panel = panel;
        _stageTime = stageTime;
        _group = panel.SceneObject.GetOrAdd<UIGroup>();
        _sheet = panel.Node.GetAssignChild("BG") as UIRect;
        _left = panel.Node.GetAssignChild("Left") as UIRect;
        _right = panel.Node.GetAssignChild("Right") as UIRect;
        _line = panel.Node.GetAssignChild("Line") as UIRect;
        _content = panel.Node.GetAssignChild("Content");
        _scrollGroup = panel.Node.GetAssignChildT<UIGroup>("ScrollView");
        _trimmings = [_scrollGroup?.Node, .. trimmings.Select(name => panel.Node.GetAssignChild(name))];
        _size = _sheet?.ExtraSize ?? default;
        _contentStart = _content?.LocalPlace ?? default;
        ShowTrimmings(false);
    }

    /// <summary>The opening is over and no closing has begun: the panel answers to clicks.</summary>
    public bool IsCanClick { get; private set; }

    /// <summary>Plays the sound of rolling up; by default on the channel of other effects.</summary>
    public Action<string> PlaySound { get; set; } = name => AudioMgr.Instance?.PlayOtherEffectMusic(name);

    /// <summary>Runs once a rolling up is over and the panel has gone, not when it is hidden at once.</summary>
    public Action? RolledUp { get; set; }

    /// <summary>
    /// False for a card that comes whole: it fades in at its full size with its title, content and buttons, and fades
    /// out the same way, so that no empty sheet or bare bar between the rollers is ever seen.
    /// </summary>
    public bool Unrolls { get; init; } = true;

    /// <summary>Leaves an open frame shown but deaf to clicks, until it is opened again.</summary>
    public void Lock() => IsCanClick = false;

    public void Open()
    {
        Stop();
        _panel.SceneObject.Active = true;
        _panel.Node.SiblingIndex = (_panel.Node.Parent?.Children.Length ?? 1) - 1;
        _group.Alpha = 0;
        _group.BlocksPointer = true;
        _content?.LocalPlace = _contentStart;
        if (!Unrolls)
        {
            OpenWhole();
            return;
        }
        Spread(0);
        Unroll(0);
        ShowRollers(true);
        _line?.SceneObject.Active = true;
        _sequence = new TweenSequence()
            .Add(_group.TweenAlpha(1, _stageTime))
            .Alongside(Stage(Spread, 0, 1))
            .AddCall(() => _line?.SceneObject.Active = false)
            .Add(Stage(Unroll, 0, 1).Eased(Ease.InSine))
            .AddCall(() =>
            {
                ShowRollers(false);
                ShowTrimmings(true);
            })
            .Add(Tween.Value(() => 0, alpha => _scrollGroup?.Alpha = alpha, 1, ContentTime))
            .AddCall(() => IsCanClick = true);
        _sequence.Owner(_panel);
    }

    /// <summary>Rolls the frame up and hides the panel. Does nothing until the opening is over.</summary>
    public void RollUp()
    {
        if (!IsCanClick)
            return;
        Stop();
        PlaySound("CloseShowPanel");
        if (!Unrolls)
        {
            ShowTrimmings(true);
            _scrollGroup?.Alpha = 1;
            _sequence = new TweenSequence().Add(_group.TweenAlpha(0, _stageTime)).AddCall(RollUpOver);
            _sequence.Owner(_panel);
            return;
        }
        ShowRollers(true);
        _sequence = new TweenSequence()
            .Add(Stage(Unroll, 1, 0).Eased(Ease.OutSine))
            .AddCall(() => _line?.SceneObject.Active = true)
            .Add(Stage(Spread, 1, 0))
            .AddCall(() => _line?.SceneObject.Active = false)
            .Add(_group.TweenAlpha(0, _stageTime))
            .AddCall(RollUpOver);
        _sequence.Owner(_panel);
    }

    /// <summary>Hides the panel at once, whatever it was doing.</summary>
    public void Hide()
    {
        Stop();
        _group.Alpha = 1;
        _panel.SceneObject.Active = false;
    }

    private void OpenWhole()
    {
        Spread(1);
        Unroll(1);
        ShowRollers(false);
        _line?.SceneObject.Active = false;
        ShowTrimmings(true);
        _scrollGroup?.Alpha = 1;
        _sequence = new TweenSequence().Add(_group.TweenAlpha(1, _stageTime)).AddCall(() => IsCanClick = true);
        _sequence.Owner(_panel);
    }

    private void RollUpOver()
    {
        Hide();
        RolledUp?.Invoke();
    }

    private Tween Stage(Action<float> pose, float from, float to) => Tween.Value(() => from, pose, to, _stageTime);

    private void ShowRollers(bool shown)
    {
        _left?.SceneObject.Active = shown;
        _right?.SceneObject.Active = shown;
    }

    private void Stop()
    {
        _sequence?.Kill();
        _sequence = null;
        IsCanClick = false;
        ShowTrimmings(false);
    }

    /// <remarks>The bars end up just inside the sheet's edges, as wide as themselves from them.</remarks>
    private void Spread(float share)
    {
        var width = _size.X * share;
        var reach = MathF.Max(0, width / 2 - (_left?.ExtraSize.X ?? 0));
        _left?.Offset = new Vector2(-reach, 0);
        _right?.Offset = new Vector2(reach, 0);
        _line?.ExtraSize = new Vector2(2 * reach, LineHeight);
    }

    private void Unroll(float share) => _sheet?.ExtraSize = _size with { Y = _size.Y * share };

    private void ShowTrimmings(bool shown)
    {
        _scrollGroup?.Alpha = 0;
        foreach (var trimming in _trimmings)
            trimming?.SceneObject.Active = shown;
    }
}
