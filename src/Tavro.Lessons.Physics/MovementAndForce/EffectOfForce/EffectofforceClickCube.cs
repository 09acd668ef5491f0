namespace Tavro.App;

/// <summary>
/// A body that goes to its stand whenever it is pressed and let go, dragged or not, and shows a hint while it rests.
/// Any later activation, a refresh or a fall below the table puts it back where it began.
/// </summary>
public class EffectofforceClickCube : ApplicationBase
{
    private const float StandSeconds = 1.2f;
    private const float SettleSeconds = 0.2f;
    private const float CheckSeconds = 1.5f;

    /// <summary>Moving no more than this, squared, between two checks is resting.</summary>
    private const float RestReach = 0.0001f;

    /// <summary>The stand: a release sends the body to this node's local position.</summary>
    public SceneObject? toTiejia;

    [MayBeUnset]
    public EffectofforceController? effectofforceController;

    /// <summary>The hint shown while the body rests.</summary>
    public SceneObject? followUI;

    [RunState]
    public Vector3 orginPosition;

    [RunState]
    public Quaternion orginRotation = Quaternion.Identity;

    [RunState]
    public bool orgFlag;

    private SceneNode _trans = null!;
    private Body? _body;
    private Vector3 clickDownPosition;
    private Vector3 lastpos;
    private float checktime;

    public void SetEffectofforceController(EffectofforceController controller) => effectofforceController = controller;

    public void onRefresh()
    {
        if (!orgFlag)
            return;
        CallLater(Timer, SettleSeconds);
        _body?.IsKinematic = true;
        _trans.KillTweens();
        _trans.LocalPosition = orginPosition;
        _trans.LocalRotation = orginRotation;
    }

    public void MoveComplete() => _body?.IsKinematic = false;

    public void Timer() => _body?.IsKinematic = false;

    /// <summary>Sends the body to its stand, from which it is let go.</summary>
    public void OnPointerReleased()
    {
        _body?.IsKinematic = true;
        followUI.Hide();
        if (toTiejia is not null)
        {
            _trans.TweenLocalPosition(toTiejia.Node.LocalPosition, StandSeconds);
            CallLater(MoveComplete, StandSeconds);
        }
        (lastpos, checktime) = (_trans.LocalPosition, Clock.Time);
        effectofforceController?.EnableSwipeAndPinch();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _trans = Node;
        _body = Get<Body>();
        lastpos = _trans.LocalPosition;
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
        if (Clock.Time - checktime <= CheckSeconds)
            return;
        checktime = Clock.Time;
        SetObjActive(followUI, Vector3.DistanceSquared(_trans.LocalPosition, lastpos) <= RestReach);
        lastpos = _trans.LocalPosition;
    }

    /// <summary>The press holds the body still; it does not follow the pointer.</summary>
    protected override void OnPressed()
    {
        effectofforceController?.DisableSwipeAndPinch();
        _body?.IsKinematic = true;
        clickDownPosition = _trans.LocalPosition;
    }

    protected override void OnReleased() => OnPointerReleased();
}
