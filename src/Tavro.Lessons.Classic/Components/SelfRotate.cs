namespace Tavro.Classic;

/// <summary>Spins its node about its own up axis, or its down axis.</summary>
public class SelfRotate : ScriptComponent
{
    /// <summary>Degrees a second.</summary>
    public float rotSpeed = 60;

    /// <summary>Spins the other way, about the down axis.</summary>
    public bool RotateDirectionDiff;

    protected override void OnEveryFrame() =>
        Node.Turn(RotateDirectionDiff ? -Vector3.UnitY : Vector3.UnitY, rotSpeed * Clock.Delta);
}
