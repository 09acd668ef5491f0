namespace Tavro.App;

/// <summary>
/// A piece that the learner drags over the model. Let go while it touches a target, it snaps to whichever of its two
/// points there is nearer to where it was let go, so that a piece carried across a target to its far side is not caught
/// on the near one; let go anywhere else, it glides back to where it lay.
/// </summary>
public class NewElementDragItemByTrigger : ApplicationBase
{
    private const float SnapSeconds = 0.6f;
    private const float ShiftSeconds = 0.5f;
    private const float ShiftX = 0.03f;
    private const float ShiftY = 0.1f;

    /// <summary>Seconds of the glide back after a release away from every target.</summary>
    public float resetMoveDuration = 0.2f;

    /// <summary>The two points that the piece may snap to; their local positions are taken under the target.</summary>
    public SceneNode?[] pos = [];

    public bool _IsMatch;
    public bool _IsDraging;

    private Vector3 _LocalRot;
    private Vector3 _LocalPos;
    private DragGesture? _QuickDrag;
    private List<NewElementDragItemByTrigger> _DragItems = [];
    private NewElementDragTriggerCommonCharacterController? _Controller;

    /// <summary>The target that the piece touches while it is carried, if any.</summary>
    private Collider? _Touching;

    public void OnStart(
        IEnumerable<NewElementDragItemByTrigger> items,
        NewElementDragTriggerCommonCharacterController controller
    )
    {
        SceneObject.Layer = Layers.DragItemRaycast;
        _LocalPos = Node.LocalPosition;
        _LocalRot = Node.LocalAngles;
        _Controller = controller;
        _QuickDrag = SceneObject.GetOrAdd<DragGesture>();
        _DragItems = [.. items.Where(item => item.Name != Name)];
        _QuickDrag.Began.Add(_ => OnDragStart());
        _QuickDrag.Ended.Add(_ => OnDragEnd());
    }

    /// <summary>Back where it lay, free to be dragged.</summary>
    public void Init()
    {
        Enabled = true;
        Node.KillTweens();
        _IsMatch = false;
        _IsDraging = false;
        _Touching = null;
        Node.LocalPosition = _LocalPos;
        Node.LocalAngles = _LocalRot;
        _QuickDrag?.Enabled = true;
    }

    public void EnableDrag() => SetDraggable(true);

    public void DisableDrag() => SetDraggable(false);

    /// <summary>While this piece is carried the others take no touch.</summary>
    public void TouchStart()
    {
        foreach (var item in _DragItems)
            item.DisableDrag();
    }

    public void TouchEnd()
    {
        foreach (var item in _DragItems)
            item.EnableDrag();
    }

    protected override void OnColliderEntered(Collider other)
    {
        if (_IsDraging)
            _Touching = other;
    }

    protected override void OnColliderExited(Collider other)
    {
        if (_Touching == other)
            _Touching = null;
    }

    private void Snap(Collider other)
    {
        _IsMatch = true;
        DisableDrag();

        var target = other.Node;
        Node.MoveUnder(target);
        // Ties go to the first point.
        var second = pos.Length > 1 && Distance2(0) > Distance2(1);
        if (pos.At(second ? 1 : 0) is not { } point)
            return;
        Node.TweenLocalPosition(point.LocalPosition, SnapSeconds)
            .Eased(Ease.InQuad)
            .Then(() =>
            {
                _Controller?.HideDian();
                target.TweenLocalPosition(new Vector3(second ? ShiftX : -ShiftX, ShiftY, 0), ShiftSeconds);
            });
    }

    private float Distance2(int point) => Vector3.DistanceSquared(Node.Position, pos[point]?.Position ?? Node.Position);

    private void OnDragStart()
    {
        _Controller?.HideShou();
        _IsDraging = true;
        _Touching = null;
        TouchStart();
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    private void OnDragEnd()
    {
        if (_IsMatch)
            return;
        _IsDraging = false;
        if (_Touching is { } target)
        {
            _Touching = null;
            Snap(target);
            return;
        }
        TouchEnd();
        SendMsg(CommonCharacterEvent.EnableSwipeAndPinch);
        _QuickDrag?.Enabled = false;
        Node.TweenLocalPosition(_LocalPos, resetMoveDuration);
        Node.TweenLocalAngles(_LocalRot, resetMoveDuration).Then(() => _QuickDrag?.Enabled = true);
    }

    private void SetDraggable(bool draggable)
    {
        Enabled = draggable;
        _QuickDrag?.Enabled = draggable;
    }
}
