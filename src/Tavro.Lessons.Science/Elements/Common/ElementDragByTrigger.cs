using Tavro.App;

namespace Tavro.MSIC;

/// <summary>A thing to drag. It joins the first thing it touches, on the nearer side, and the pair moves to the middle.</summary>
public class ElementDragByTrigger : ApplicationBase
{
    private const float JoinSeconds = 0.6f;
    private const float CentreSeconds = 0.5f;

    /// <summary>Where the touched node goes, for each of the two points.</summary>
    private static readonly Vector3[] PartnerPlaces = [new(-0.03f, 0.1f, 0), new(0.03f, 0.1f, 0)];

    public float resetMoveDuration = 0.2f;

    /// <summary>One or two points at which it may join, as children of what it will touch.</summary>
    public SceneNode[] pos = [];

    /// <summary>The other things to drag.</summary>
    private readonly List<ElementDragByTrigger> _DragItems = [];

    private bool _IsMatch;
    private bool _IsDraging;
    private Vector3 _LocalPos;
    private Vector3 _LocalRot;
    private ElementCharacterBase? _Controller;
    private DragGesture? _gesture;
    private Tween? _centring;

    public void OnStart(ElementDragByTrigger[] items, ElementCharacterBase controller)
    {
        SceneObject.Layer = Layers.DragItemRaycast;
        (_LocalPos, _LocalRot, _Controller) = (Node.LocalPosition, Node.LocalAngles, controller);
        _DragItems.AddRange(items.Where(item => item.Name != Name));
        _gesture = SceneObject.GetOrAdd<DragGesture>();
        _gesture.Began.Add(_ => OnDragStart());
        _gesture.Ended.Add(_ => OnDragEnd());
    }

    public void Init()
    {
        DOKill();

        // It would otherwise end on another page, and show its label there.
        _centring?.Kill();
        _IsMatch = _IsDraging = false;
        (Node.LocalPosition, Node.LocalAngles) = (_LocalPos, _LocalRot);
        EnableDrag();
    }

    public void TouchStart() => _DragItems.ForEach(item => item.DisableDrag());

    public void TouchEnd() => _DragItems.ForEach(item => item.EnableDrag());

    public void EnableDrag() => SetMonosEnabled([this, _gesture], true);

    public void DisableDrag() => SetMonosEnabled([this, _gesture], false);

    protected override void OnColliderEntered(Collider other)
    {
        if (!_IsDraging || _IsMatch)
            return;
        _IsMatch = true;
        _gesture?.StopDrag();
        DisableDrag();
        Node.MoveUnder(other.Node);

        var side = pos is [var first, var second, ..] && DistanceSquared(first) > DistanceSquared(second) ? 1 : 0;
        Node.TweenLocalPosition(pos.At(side)?.LocalPosition ?? Vector3.Zero, JoinSeconds)
            .Eased(Ease.InQuad)
            .Then(() =>
            {
                _Controller?.HideDian();
                _centring = other
                    .Node.TweenLocalPosition(PartnerPlaces[side], CentreSeconds)
                    .Then(() => _Controller?.DragFinish());
            });
    }

    private float DistanceSquared(SceneNode point) => Vector3.DistanceSquared(point.Position, Node.Position);

    private void OnDragStart()
    {
        _Controller?.HideShou();
        _IsDraging = true;
        TouchStart();
        SendMsg(CommonCharacterEvent.DisableSwipeAndPinch);
    }

    private void OnDragEnd()
    {
        if (_IsMatch)
            return;
        _IsDraging = false;
        TouchEnd();
        _gesture.Disable();
        Node.TweenLocalPosition(_LocalPos, resetMoveDuration);
        Node.TweenLocalAngles(_LocalRot, resetMoveDuration, TurnMode.Shortest).Then(() => _gesture.Enable());
    }
}
