namespace Tavro.Core;

/// <summary>Reports by name the colliders that enter or leave the object's trigger.</summary>
public class TriggerCheck : ApplicationBase
{
    /// <summary>Carries the name of what entered, and this object.</summary>
    public StringObjectEvent onEnter = new();
    public TriggerEnum trigger = TriggerEnum.Enter;
    public StringEvent onTriggerEnter = new();
    public StringEvent onTriggerExit = new();

    protected override void OnColliderEntered(Collider other)
    {
        if (trigger is not (TriggerEnum.Enter or TriggerEnum.Both))
            return;
        SendStringMsg(CommonCharacterEvent.ColliderEnter, other.Name);
        onTriggerEnter.Raise(other.Name);
        onEnter.Raise(other.Name, SceneObject);
    }

    protected override void OnColliderExited(Collider other)
    {
        if (trigger is not (TriggerEnum.Exit or TriggerEnum.Both))
            return;
        SendStringMsg(CommonCharacterEvent.ColliderExit, other.Name);
        onTriggerExit.Raise(other.Name);
    }
}
