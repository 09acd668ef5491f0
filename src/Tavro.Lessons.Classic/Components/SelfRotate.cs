namespace Tavro.Classic;

/// <summary>
/// Spins its node about its own up axis, or its down axis. The framework has a spin of the same name, which a scene gets
/// when it says only "SelfRotate"; this one is "Classic.SelfRotate".
/// </summary>
internal class SelfRotate : ScriptComponent
{
    /// <summary>Degrees a second.</summary>
    public float rotSpeed = 60;

    /// <summary>Spins the other way, about the down axis.</summary>
    public bool RotateDirectionDiff;

    protected override void OnEveryFrame() =>
        Node.Turn(RotateDirectionDiff ? -Vector3.UnitY : Vector3.UnitY, rotSpeed * Clock.Delta);
}
