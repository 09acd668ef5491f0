namespace Tavro.App;

/// <summary>The base of the add-ons of configured physics lessons. Their <c>Destroy</c> hook runs when the scene closes.</summary>
public class PhysicsCommonCharacterController : AddOnController<PhysicsCommonCharacterBase>
{
    protected override void OnDestroyed() => Destroy();
}
