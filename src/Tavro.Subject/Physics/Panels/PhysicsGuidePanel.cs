namespace Tavro.App;

/// <summary>A hand over a part of the model that shows which way to drag it. It may be opened with (node, offset).</summary>
public class PhysicsGuidePanel : PhysicsUIBase
{
    [MayBeUnset]
    public SceneNode? target;

    /// <summary>How far the hand travels, in pixels to the left and up.</summary>
    public Vector2 guidePos = new(50, 30);

    public float guideMoveDuration = 1;

    /// <summary>The hand grows with the model, up to this scale.</summary>
    public float maxScale = 3;

    private SceneNode? _hand,
        _guide;
    private Vector3 _guideStart;

    public override void OpenPanel(params object[] args)
    {
        if (args is [SceneNode node, Vector2 offset])
            (target, guidePos) = (node, offset);
        base.OpenPanel(args);
        ShowGuide();
    }

    public override void ClosePanel(params object[] args)
    {
        _guide?.KillTweens();
        base.ClosePanel(args);
    }

    public override void ProcessEvent(MsgBase msg)
    {
        if (msg.MsgId == (ushort)CommonUIEvent.ShowGuide)
            ShowGuide();
        else if (msg.MsgId == (ushort)CommonUIEvent.HideGuide)
            HideGuide();
    }

    protected override void OnAwake() => BindAndRegist(CommonUIEvent.HideGuide, CommonUIEvent.ShowGuide);

    protected override void OnStart()
    {
        using (Miss.Probe())
            (_hand, _guide) = (GetAssignChild("Hand"), GetAssignChild("Guide"));
        _guideStart = _guide?.LocalPlace ?? default;
        SetActive(false);
    }

    protected override void OnEveryFrameLate()
    {
        if (_hand is null || !target.Exists() || CurrentCam is not { } camera)
            return;
        _hand.Position = camera.ToScreen(target.Position) with { Z = 0 };
        _hand.LocalScale = new Vector3(Math.Min(MainCharacter?.LocalScale.X ?? 1, maxScale));
    }

    private void ShowGuide()
    {
        SetObjActive(_hand, true);
        _guide?.KillTweens();
        _guide?.LocalPlace = _guideStart;
        _guide
            ?.TweenLocalPosition(
                new Vector3(_guideStart.X - guidePos.X, _guideStart.Y + guidePos.Y, 0),
                guideMoveDuration
            )
            .Looped(Tween.Endless);
    }

    private void HideGuide()
    {
        _guide?.KillTweens();
        SetObjActive(_hand, false);
    }
}
