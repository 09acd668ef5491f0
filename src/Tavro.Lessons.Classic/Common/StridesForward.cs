namespace Tavro.Classic;

/// <summary>Carries its node forward while its clip machine is in a walking state, as far as the steps of that state reach.</summary>
public class StridesForward : ScriptComponent
{
    /// <summary>The states that move the node, and the metres each covers in a second.</summary>
    public Dictionary<string, float> speeds = [];

    private ClipMachine? _machine;

    protected override void OnCreated() => _machine = Get<ClipMachine>();

    protected override void OnEveryFrame()
    {
        if (_machine?.CurrentState is not { } state || !speeds.TryGetValue(state.Name, out var speed))
            return;
        Node.LocalPosition += (Node.LocalRotation * Vector3.UnitZ) * (speed * _machine.Speed * Clock.Delta);
    }
}
