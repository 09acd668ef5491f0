namespace Tavro.App;

/// <summary>
/// The frame of a show panel, which opens like a scroll: "Line" spreads between the rollers "Left" and "Right", "BG"
/// unrolls, then the title and "ScrollView" appear and the rollers, their work done, go.
/// </summary>
public sealed class UnrollingFrame
{
    /// <summary>Quick enough that the card is never seen empty for long: it is read in well under a second.</summary>
    private const float StageTime = 0.25f;
    private const float ContentTime = 0.15f;
    private const float LineHeight = 7;

    private readonly FadingPanel _panel;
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
    public UnrollingFrame(FadingPanel panel, params string[] trimmings)
    {
        _panel = panel;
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

    public void Open()
    {
        Stop();
        _panel.SceneObject.Active = true;
        _panel.Node.SiblingIndex = (_panel.Node.Parent?.Children.Length ?? 1) - 1;
        _group.Alpha = 0;
        _group.BlocksPointer = true;
        _content?.LocalPlace = _contentStart;
        Spread(0);
        Unroll(0);
        ShowRollers(true);
        _line?.SceneObject.Active = true;
        _sequence = new TweenSequence()
            .Add(_group.TweenAlpha(1, StageTime))
            .Alongside(Stage(Spread, 0, 1))
            .AddCall(() => _line?.SceneObject.Active = false)
            .Add(Stage(Unroll, 0, 1).Eased(Ease.InSine))
            .AddCall(() =>
            {
                ShowRollers(false);
                ShowTrimmings(true);
            })
            .Add(Stage(alpha => _scrollGroup?.Alpha = alpha, 0, 1, ContentTime))
            .AddCall(() => IsCanClick = true);
        _sequence.Owner(_panel);
    }

    /// <summary>Rolls the frame up and hides the panel. Does nothing until the opening is over.</summary>
    public void RollUp()
    {
        if (!IsCanClick)
            return;
        Stop();
        AudioMgr.Instance?.PlayOtherEffectMusic("CloseShowPanel");
        ShowRollers(true);
        _sequence = new TweenSequence()
            .Add(Stage(Unroll, 1, 0).Eased(Ease.OutSine))
            .AddCall(() => _line?.SceneObject.Active = true)
            .Add(Stage(Spread, 1, 0))
            .AddCall(() => _line?.SceneObject.Active = false)
            .Add(_group.TweenAlpha(0, StageTime))
            .AddCall(Hide);
        _sequence.Owner(_panel);
    }

    /// <summary>Hides the panel at once, whatever it was doing.</summary>
    public void Hide()
    {
        Stop();
        _group.Alpha = 1;
        _panel.SceneObject.Active = false;
    }

    private static Tween Stage(Action<float> pose, float from, float to, float seconds = StageTime) =>
        Tween.Value(() => from, pose, to, seconds);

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
