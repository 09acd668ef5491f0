namespace Tavro.App;

/// <summary>A part that lies in the scene and is dragged by hand. While it is held, the rest of its group keeps still.</summary>
public abstract class GestureDragItem : ApplicationBase
{
    /// <summary>Seconds that the part takes to settle after a drop.</summary>
    public float resetMoveDuration = 0.2f;

    private DragGesture? _gesture;
    private GestureDragItem[] _others = [];

    protected bool IsDragging { get; private set; }

    public void EnableDrag() => SetDraggable(true);

    public void DisableDrag() => SetDraggable(false);

    /// <summary>Puts the part back where it started, ready to be dragged.</summary>
    public virtual void Init()
    {
        Node.KillTweens();
        _gesture?.Enabled = false; // Lets go without a drop.
        Abandon();
        EnableDrag();
    }

    protected override void OnDeactivated() => Abandon();

    /// <summary>Makes the part draggable, and notes the parts of other names in its group.</summary>
    protected void Prepare(IEnumerable<GestureDragItem?>? group)
    {
        SceneObject.Layer = Layers.DragItemRaycast;
        _others = [.. (group ?? []).OfType<GestureDragItem>().Where(other => other.Name != Name)];
        if (_gesture is not null)
            return;
        _gesture = SceneObject.GetOrAdd<DragGesture>();
        _gesture.Began.Add(_ => PickUp());
        _gesture.Ended.Add(_ => Drop());
    }

    protected abstract void OnPickedUp();

    /// <summary>Another part of the group is held, so this one is neither dragged nor pushed about meanwhile.</summary>
    protected virtual void KeepStill(bool still) { }

    /// <summary>The hold is over, by a drop or because the part was hidden or reset.</summary>
    protected abstract void OnLetGo();

    /// <summary>Follows <see cref="OnLetGo"/> when the learner dropped the part.</summary>
    protected abstract void OnDropped();

    private void PickUp()
    {
        Node.KillTweens();
        IsDragging = true;
        SetOthersDraggable(false);
        OnPickedUp();
    }

    private void Drop()
    {
        if (Abandon())
            OnDropped();
    }

    private bool Abandon()
    {
        if (!IsDragging)
            return false;
        IsDragging = false;
        SetOthersDraggable(true);
        OnLetGo();
        return true;
    }

    private void SetOthersDraggable(bool draggable)
    {
        foreach (var other in _others)
            if (!SceneMgr.IsContainMatchItem(other.Name))
            {
                other.SetDraggable(draggable);
                other.KeepStill(!draggable);
            }
    }

    private void SetDraggable(bool draggable)
    {
        Enabled = draggable;
        _gesture?.Enabled = draggable;
    }
}
