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

    private Vector2 _turn;
    private ((Vector3, float, float, float), Vector2)? _applied;
    private LibCommonUIBase? _link;
    private NewUIInterface? _controls;
    private SceneObject? _model;

    /// <summary>The point that appears in the middle of the stage.</summary>
    public Vector3 Target { get; set; }

    /// <summary>The width, in metres, that fills the stage at the target. The stage is 0.63 times as high.</summary>
    public float Span { get; set; } = 0.8f;

    /// <summary>
    /// The width, in metres, of what must stay in sight on a screen narrower than the reference shape; 0 is the span.
    /// There the view keeps the scale of the reference screen as far as this allows, so that apparatus narrower than
    /// its span is not drawn small.
    /// </summary>
    public float Fit { get; set; }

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
        if ((view, Screen.Size) == _applied || Get<Camera>() is not { } camera)
            return;
        _applied = (view, Screen.Size);

        var wanted = Section is { } shown ? shown.Fit : Fit;
        var fit = wanted > 0 ? wanted : view.Span;
        var width = MathF.Min(view.Span, MathF.Max(fit, view.Span * Stage.Width / ReferenceStageWidth));
        var distance =
            width / Stage.Width * Screen.Height / 2 / MathF.Tan(camera.ViewAngle / 2 * Maths.RadiansPerDegree);
        Node.Angles = new Vector3(view.Pitch, view.Yaw, 0);
        Node.Position += view.Target - camera.ToWorld(Stage.Center.AtZ(distance));
    }
}
