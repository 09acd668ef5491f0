namespace Tavro.Shell;

/// <summary>
/// Frames the model and lets a swipe turn the view round it. In the App step the view glides back and stays, since
/// the exercise is laid out for it.
/// </summary>
public class OrbitCamera : ScriptComponent
{
    private const float HighestPitch = 85;
    private const float ReturnPerFrame = 0.2f;

    /// <summary>
    /// The part of the screen that the standard panels leave to the model: all but the tabs at the left, the control
    /// column at the right, the heading and the caption. It is 1200 × 760 on a screen of the reference shape.
    /// </summary>
    public static Rect Stage => new(300, 220, Screen.Width - 720, Screen.Height - 320);

    private const float ReferenceStageWidth = 1200;

    /// <summary>Where the tabs at the left end, with a margin; a centred stage leaves as much at the right.</summary>
    private const float ClearOfTabs = 272;

    /// <summary>
    /// The stage of a centred view while the control column is empty: in the middle of the screen, as wide as the
    /// tabs leave it on both sides, and no wider than the reference stage. It is 1200 wide on a screen of the reference
    /// shape, 1184 at 16:10 and 896 at 4:3, and its view keeps the whole span in sight, so that nothing of the
    /// picture runs under the tabs.
    /// </summary>
    public static Rect FreeStage
    {
        get
        {
            var width = MathF.Min(Screen.Width - 2 * ClearOfTabs, ReferenceStageWidth);
            return new((Screen.Width - width) / 2, 220, width, Screen.Height - 320);
        }
    }

    // The band of the screen that the control column takes, between the heading and the caption.
    private const float ColumnWidth = 420;
    private const float ColumnBottom = 220;
    private const float ColumnTop = 960;

    private Vector2 _turn;
    private ((Vector3, float, float, float), Rect)? _applied;
    private LibCommonUIBase? _link;
    private NewUIInterface? _controls;
    private SceneObject? _model;
    private UIRect[] _rightHand = [];
    private bool _columnShownInApp;

    /// <summary>The point that appears in the middle of the stage.</summary>
    public Vector3 Target { get; set; }

    /// <summary>
    /// The width, in metres, that fills the stage at the target on a screen of the reference shape. The stage is 0.63
    /// times as high. A wider screen keeps the scale and shows more at the sides.
    /// </summary>
    public float Span { get; set; } = 0.8f;

    /// <summary>
    /// The width, in metres, of what must stay in sight on a screen narrower than the reference shape; 0 is the span.
    /// There the view keeps the scale of the reference screen as far as this allows, so that apparatus narrower than
    /// its span is not drawn small.
    /// </summary>
    public float Fit { get; set; }

    /// <summary>
    /// A flat illustration, which stands in the middle of the screen on the <see cref="FreeStage"/>, the whole of its
    /// span in sight, while nothing shows in the control column at the right.
    /// </summary>
    public bool Centred { get; set; }

    /// <summary>
    /// Draws without perspective, every ray parallel, as the views of a solid are drawn: a face seen straight on shows
    /// alone, with none of the faces beside it. The target is framed as it would be with perspective.
    /// </summary>
    public bool Flat { get; set; }

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; set; } = 28;

    /// <summary>Degrees that the camera is turned to the right.</summary>
    public float Yaw { get; set; }

    /// <summary>How far the learner may turn the view to either side.</summary>
    public float MaxTurn { get; set; } = 180;

    /// <summary>
    /// Degrees that a swipe of one pixel turns the view. A view that looks round from where it stands, as at a sky,
    /// takes a negative share, so that what it shows follows the finger.
    /// </summary>
    public float DegreesPerPixel { get; set; } = 0.15f;

    /// <summary>The view that stands in for this one, if any. Setting it frames the stage afresh.</summary>
    internal SectionView? Section
    {
        get;
        set => (field, _applied) = (value, null);
    }

    private bool IsInApp => _controls is { IsApp: true };

    // A model that answers swipes turns itself, and the view keeps still.
    private bool TakesInput =>
        !IsInApp
        && _link is not { cameraRotateFlag: false }
        && _model?.Get<SwipeGesture>() is null or { Enabled: true, Swiped.HasListeners: false };

    /// <summary>Undoes the learner's turning, so that the view faces what it was framed on.</summary>
    public void LookAhead() => _turn = Vector2.Zero;

    protected override void OnBuild() => Apply();

    protected override void OnFirstFrame()
    {
        _link = Scene.Find<LibCommonUIBase>();
        _controls = Scene.Find<NewUIInterface>();
        _model = Scene.Find<ARInterface>()?.mainShowModel;
        if (!Centred)
            return;
        var found = new List<UIRect>();
        foreach (var canvas in Scene.FindAll<UICanvas>(activeOnly: false))
            CollectRightHand(canvas.Node, found);
        _rightHand = [.. found.Distinct()];
    }

    /// <summary>The UI that keeps to the right edge of the screen, where the control column is.</summary>
    private static void CollectRightHand(SceneNode node, List<UIRect> found)
    {
        if (node is UIRect { AnchorMin.X: > 0.999f, AnchorMax.X: > 0.999f } rect)
            found.Add(rect);
        else
            foreach (var child in node.Children)
                CollectRightHand(child, found);
    }

    /// <summary>
    /// Something shows in the control column, or, in the App, has shown there since the App was entered: a lesson that
    /// closes its panel while a tip is read or a clip plays keeps its picture where it was, rather than moving it to the
    /// middle and back.
    /// </summary>
    private bool KeepsToColumn()
    {
        _columnShownInApp = IsInApp && (_columnShownInApp || IsColumnInUse());
        return _columnShownInApp || IsColumnInUse();
    }

    /// <summary>Something shows in the control column, beside the stage.</summary>
    private bool IsColumnInUse()
    {
        foreach (var rect in _rightHand)
            if (
                rect.SceneObject.ActiveInScene
                && UIHits.ScreenArea(rect) is { Width: > 0 } area
                && area.Center.X > Screen.Width - ColumnWidth
                && area.Center.Y is > ColumnBottom and < ColumnTop
            )
                return true;
        return false;
    }

    protected override void OnEveryFrameLate()
    {
        if (IsInApp)
            _turn = _turn.Length() < 0.05f ? Vector2.Zero : _turn * (1 - ReturnPerFrame);
        else if (TakesInput && Scene.System<GestureSystem>().Swipe is var swipe && swipe != Vector2.Zero)
            TurnBy(swipe * DegreesPerPixel);
        Apply();
    }

    private void TurnBy(Vector2 degrees) =>
        _turn = new Vector2(
            Maths.Clamp(Maths.TurnBetween(0, _turn.X + degrees.X), -MaxTurn, MaxTurn),
            Maths.Clamp(_turn.Y - degrees.Y, MathF.Min(-Pitch, 0), MathF.Max(HighestPitch - Pitch, 0))
        );

    // Only on a change, so that a lesson may move the camera itself.
    private void Apply()
    {
        var view = Section is { } section
            ? (section.Target, section.Span, section.Pitch, section.Yaw)
            : (Target, Span, Pitch: Pitch + _turn.Y, Yaw: Yaw + _turn.X);
        var isFree = Centred && Section is null && !KeepsToColumn();
        var stage = isFree ? FreeStage : Stage;
        if ((view, stage) == _applied || Get<Camera>() is not { } camera)
            return;
        _applied = (view, stage);

        var wanted = Section is { } shown ? shown.Fit : Fit;
        var fit = wanted > 0 && !isFree ? wanted : view.Span;
        // A stage wider than the reference keeps the reference scale, the span in the middle and more beside it, so
        // that what lies near the heading or the caption stays clear of them.
        var share = view.Span * stage.Width / ReferenceStageWidth;
        var width = stage.Width > ReferenceStageWidth ? share : MathF.Min(view.Span, MathF.Max(fit, share));
        var distance =
            width / stage.Width * Screen.Height / 2 / MathF.Tan(camera.ViewAngle / 2 * Maths.RadiansPerDegree);
        if (Flat)
            camera.FlatHalfHeight = distance * MathF.Tan(camera.ViewAngle / 2 * Maths.RadiansPerDegree);
        Node.Angles = new Vector3(view.Pitch, view.Yaw, 0);
        Node.Position += view.Target - camera.ToWorld(stage.Center.AtZ(distance));
    }
}
