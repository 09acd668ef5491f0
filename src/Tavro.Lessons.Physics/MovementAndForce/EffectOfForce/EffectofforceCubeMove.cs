namespace Tavro.App;

/// <summary>
/// A body that the learner drags over the table in its horizontal plane and lets go to fall or roll; a click without
/// a drag sends it to its stand. Entering a trigger tagged "huagui" puts it on that rail's line; any later activation,
/// a refresh or a fall below the table puts it back where it began.
/// </summary>
public class EffectofforceCubeMove : ScriptComponent
{
    /// <summary>A drag shorter than this, squared in the body's own space, is a click.</summary>
    private const float ClickReach = 1e-10f;
    private const float StandSeconds = 1.2f;
    private const float SettleSeconds = 0.2f;
    private const string RailTag = "huagui";

    /// <summary>The stand: a click sends the body to this node's local position.</summary>
    [MayBeUnset]
    public SceneObject? toTiejia;

    [MayBeUnset]
    public EffectofforceController? effectofforceController;

    [RunState]
    public Vector3 orginPosition;

    [RunState]
    public Quaternion orginRotation = Quaternion.Identity;

    [RunState]
    public bool orgFlag;

    private SceneNode _trans = null!;
    private Body? _body;
    private bool _held;
    private Vector3 _vec3TargetScreenSpace;
    private Vector3 _vec3MouseScreenSpace;
    private Vector3 _vec3Offset;
    private Vector3 _vec3TargetWorldSpace;
    private Vector3 clickDownPosition;

    public void SetEffectofforceController(EffectofforceController controller) => effectofforceController = controller;

    /// <summary>Back to the start pose, held still for a moment before it may fall again.</summary>
    public void onRefresh()
    {
        if (!orgFlag)
            return;
        CallLater(Timer, SettleSeconds);
        _body?.IsKinematic = true;
        BackToStart();
    }

    public void MoveComplete() => _body?.IsKinematic = false;

    public void Timer() => _body?.IsKinematic = false;

    /// <summary>The release after a press: at the stand after a click, else free where it was let go.</summary>
    public void OnPointerReleased()
    {
        _held = false;
        effectofforceController?.EnableSwipeAndPinch();
        if (Vector3.DistanceSquared(_trans.LocalPosition, clickDownPosition) < ClickReach && toTiejia is not null)
        {
            _trans.TweenLocalPosition(toTiejia.Node.LocalPosition, StandSeconds);
            CallLater(MoveComplete, StandSeconds);
            return;
        }
        _body?.IsKinematic = false;
    }

    protected override void OnCreated()
    {
        _trans = Node;
        _body = Get<Body>();
    }

    protected override void OnActivated()
    {
        if (!orgFlag)
        {
            (orginPosition, orginRotation, orgFlag) = (_trans.LocalPosition, _trans.LocalRotation, true);
            return;
        }
        onRefresh();
    }

    protected override void OnEveryFrame()
    {
        if (_trans.LocalPosition.Y < 0 && orgFlag)
            onRefresh();
    }

    protected override void OnPressed()
    {
        effectofforceController?.DisableSwipeAndPinch();
        _body?.IsKinematic = true;
        var camera = Camera.Main;
        if (camera is null)
            return;
        _vec3TargetScreenSpace = camera.ToScreen(_trans.Position);
        _vec3MouseScreenSpace = new Vector3(Input.Pointer, _vec3TargetScreenSpace.Z);
        _vec3Offset = _trans.Position - camera.ToWorld(_vec3MouseScreenSpace);
        clickDownPosition = _trans.LocalPosition;
        _held = true;
    }

    protected override void OnReleased() => OnPointerReleased();

    /// <summary>While the button is held the body follows the pointer at its own height.</summary>
    protected override void OnPhysicsStep()
    {
        if (!_held)
            return;
        if (!Input.IsDown || Camera.Main is not { } camera)
        {
            _held = false;
            return;
        }
        _vec3MouseScreenSpace = new Vector3(Input.Pointer, _vec3TargetScreenSpace.Z);
        _vec3TargetWorldSpace = camera.ToWorld(_vec3MouseScreenSpace) + _vec3Offset;
        _vec3TargetWorldSpace.Y = _trans.Position.Y;
        _trans.Position = _vec3TargetWorldSpace;
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (other.SceneObject.Tag != RailTag)
            return;
        var place = _trans.LocalPosition;
        _trans.LocalPosition = place with { Z = other.Node.LocalPosition.Z };
    }

    private void BackToStart()
    {
        _trans.KillTweens();
        _trans.LocalPosition = orginPosition;
        _trans.LocalRotation = orginRotation;
    }
}
