/*
 * Turns the state of one finger or the mouse into enter, press, drag, click and drop events for
 * scene nodes. PointerRouter calls ForgetHidden first, then Follow for a touch, or MoveTo and
 * perhaps Roll for a mouse that only hovers. Follow moves, then presses or drags, then releases,
 * because the later steps work from the position and node that MoveTo stored. Send builds the
 * event from those fields, and Tell passes it to listeners that take its kind.
 */
namespace Tavro.Engine;

/// <summary>Follows one finger, or the mouse, and tells the nodes that it passes over, presses and drags.</summary>
internal sealed class PointerTrack(int finger)
{
    /// <summary>How far a press may wander before it is a drag.</summary>
    private const float DragThreshold = 10;

    private readonly List<SceneNode> _entered = [];
    private SceneNode? _under;
    private SceneNode? _pressed;
    private SceneNode? _clickable;
    private SceneNode? _dragged;
    private bool _isDragging;
    private Vector2 _position;
    private Vector2 _delta;
    private Vector2 _pressPosition;

    public int Finger => finger;

    public void Follow(Touch touch, SceneNode? under)
    {
        // Set ahead of MoveTo, since the Enter events sent there already carry the press position.
        if (touch.Stage == TouchStage.Began)
            _pressPosition = touch.Position;
        MoveTo(touch.Position, touch.Delta, under, enterAnew: touch.Stage == TouchStage.Began);
        if (touch.Stage == TouchStage.Began)
            Press();
        else if (touch.Delta != default)
            Drag();
        // A touch that stops in a stage other than Ended still gives Up and EndDrag, but no Click
        // or Drop.
        if (!touch.IsDown)
            Release(completes: touch.Stage == TouchStage.Ended);
    }

    public void MoveTo(Vector2 position, Vector2 delta, SceneNode? under, bool enterAnew = false)
    {
        (_position, _delta, _under) = (position, delta, under);
        for (var i = 0; i < _entered.Count; i++)
        {
            var node = _entered[i];
            if (under is not null && under.IsWithin(node))
                continue;
            // Stepping back keeps the entry that slides into this index from being skipped.
            _entered.RemoveAt(i--);
            Send(node, PointerKinds.Exit);
        }
        for (var node = under; node is not null; node = node.Parent)
        {
            var isNew = !_entered.Contains(node);
            if (isNew)
                _entered.Add(node);
            // A new press repeats Enter on nodes that a hovering mouse had already entered, with
            // no Exit between.
            if (isNew || enterAnew)
                Send(node, PointerKinds.Enter);
        }
    }

    public void Roll(float notches)
    {
        // Replaces the move that MoveTo stored, so Roll has to come after it.
        _delta = new Vector2(0, notches);
        Send(UIHits.Receiver(_under, PointerKinds.Wheel), PointerKinds.Wheel);
    }

    /// <summary>A node that is hidden while pressed gets nothing more, even if it is shown again.</summary>
    public void Forget(SceneNode node)
    {
        _entered.Remove(node);
        _pressed = _pressed == node ? null : _pressed;
        _clickable = _clickable == node ? null : _clickable;
        _dragged = _dragged == node ? null : _dragged;
    }

    public void ForgetHidden()
    {
        // The span holds copies of the three fields, so Forget can clear them during the loop.
        foreach (var node in (ReadOnlySpan<SceneNode?>)[_pressed, _clickable, _dragged])
            if (node is { SceneObject.ActiveInScene: false })
                Forget(node);
    }

    private void Press()
    {
        // Looked up separately because one press can serve several nodes: a button may take the
        // press and click while the list around it takes the drag.
        _pressed = UIHits.Receiver(_under, PointerKinds.Press);
        _clickable = UIHits.Receiver(_under, PointerKinds.Click);
        _dragged = UIHits.Receiver(_under, PointerKinds.Dragging);
        Send(_pressed, PointerKinds.Down);
    }

    private void Drag()
    {
        if (_dragged is null)
            return;
        if (!_isDragging)
        {
            var followsAtOnce = _dragged.Get<UIControl>() is { Listens: var kinds } && kinds.HasFlag(PointerKinds.Drag);
            // Measured straight from the press point: pressed at (100, 100) and now at (106, 108),
            // the distance is 10, no longer below the threshold, so the drag begins.
            if (!followsAtOnce && Vector2.Distance(_position, _pressPosition) < DragThreshold)
                return;
            _isDragging = true;

            // Scrolling a list by one of its buttons is no click on that button.
            if (_clickable != _dragged)
                _clickable = null;
            Send(_dragged, PointerKinds.BeginDrag);
        }
        Send(_dragged, PointerKinds.Drag);
    }

    private void Release(bool completes)
    {
        // Decided before Up goes out, so a listener's reaction cannot turn a miss into a click.
        // Two nulls match as well, but Send drops a null node.
        var isClick = completes && UIHits.Receiver(_under, PointerKinds.Click) == _clickable;
        Send(_pressed, PointerKinds.Up);
        if (isClick)
            Send(_clickable, PointerKinds.Click);
        // The dragged node may have been forgotten in mid-drag, which leaves nothing to drop.
        if (_isDragging && completes && _dragged is not null)
            Send(UIHits.Receiver(_under, PointerKinds.Drop), PointerKinds.Drop);
        // The fields are cleared only after this, so Drop and EndDrag still name the dragged
        // object.
        if (_isDragging)
            Send(_dragged, PointerKinds.EndDrag);
        (_pressed, _clickable, _dragged, _isDragging) = (null, null, null, false);
    }

    private void Send(SceneNode? node, PointerKinds kind)
    {
        if (node is not { SceneObject.ActiveInScene: true })
            return;
        var pointer = new PointerEvent(kind, _position)
        {
            Delta = _delta,
            PressPosition = _pressPosition,
            Target = _under?.SceneObject,
            Dragged = _dragged?.SceneObject,
            Finger = finger,
        };

        // Other listeners hear a press or a drag before the control moves.
        var components = node.SceneObject.Components;
        foreach (var component in components)
            if (component is not UIControl)
                Tell(component, pointer);
        foreach (var component in components)
            if (component is UIControl)
                Tell(component, pointer);
    }

    private static void Tell(Component component, PointerEvent pointer)
    {
        var endsPress = pointer.Kind is PointerKinds.Up or PointerKinds.EndDrag;
        // A component switched off during a press still hears its end, so it can finish what Down
        // or BeginDrag started.
        var hears = component.IsLive || (endsPress && component.Exists() && component.SceneObject.ActiveInScene);
        if (hears && component is IPointerListener listener && (listener.Listens & pointer.Kind) != 0)
            component.Scene.Guard((listener, pointer), static call => call.listener.OnPointer(call.pointer));
    }
}
