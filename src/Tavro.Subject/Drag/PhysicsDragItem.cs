namespace Tavro.App;

/// <summary>A part of a physics assembly. It tells the lesson of every move, and falls when it is dropped beside a slot.</summary>
public abstract class PhysicsDragItem : GestureDragItem
{
    protected PhysicsResetModel Model => field ??= SceneObject.GetOrAdd<PhysicsResetModel>();

    public override void Init()
    {
        _beforeStill = null;
        base.Init();
        Model.ResetModel();
        Model.OnDragEnd();
    }

    protected override void OnBuild() => Model.RecordPose();

    protected override void OnPickedUp()
    {
        Model.OnDragStart();
        Announce(CommonCharacterEvent.StartDrag);
    }

    protected override void OnLetGo() => Announce(CommonCharacterEvent.EndDrag);

    /// <summary>How the body moved before another part was picked up: it does so again once that is let go.</summary>
    private (bool Falls, bool IsKinematic)? _beforeStill;

    // A part carried past the others would shove them along the desk.
    protected override void KeepStill(bool still)
    {
        if (Get<Body>() is not { } body)
            return;
        if (still)
        {
            _beforeStill ??= (body.Falls, body.IsKinematic);
            (body.Falls, body.IsKinematic) = (false, true);
        }
        else if (_beforeStill is var (falls, kinematic))
        {
            (body.Falls, body.IsKinematic) = (falls, kinematic);
            _beforeStill = null;
        }
    }

    protected void Announce(CommonCharacterEvent what) => SendStringMsg(what, Name);
}
