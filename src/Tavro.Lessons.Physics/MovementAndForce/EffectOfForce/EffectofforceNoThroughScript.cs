namespace Tavro.App;

/// <summary>Drives its body straight ahead, along its node's forward direction, every physics step.</summary>
public class EffectofforceNoThroughScript : ScriptComponent
{
    private const float Speed = 100000;

    private Body? _body;

    protected override void OnCreated() => _body = Get<Body>();

    protected override void OnPhysicsStep() => _body?.Velocity = Node.Forward * Speed;
}
