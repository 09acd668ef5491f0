namespace Tavro.App;

/// <summary>A part of a physics assembly. It tells the lesson of every move, and falls when it is dropped beside a slot.</summary>
public abstract class PhysicsDragItem : GestureDragItem
{
    protected PhysicsResetModel Model => field ??= SceneObject.GetOrAdd<PhysicsResetModel>();

    public override void Init()
    {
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

    protected void Announce(CommonCharacterEvent what) => SendStringMsg(what, Name);
}
