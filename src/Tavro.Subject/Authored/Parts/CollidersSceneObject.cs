namespace Tavro.App.Character;

/// <summary>Knows whether an object named like its target is inside its trigger.</summary>
public class CollidersSceneObject : ScriptComponent
{
    public SceneObject? _targetObj;

    [RunState]
    public bool isTrigger;

    protected override void OnColliderEntered(Collider other) => isTrigger |= IsTarget(other);

    protected override void OnColliderStayed(Collider other) => isTrigger |= IsTarget(other);

    protected override void OnColliderExited(Collider other) => isTrigger &= !IsTarget(other);

    private bool IsTarget(Collider other) => other.Name == _targetObj?.Name;
}
