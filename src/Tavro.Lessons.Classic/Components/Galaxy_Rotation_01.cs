namespace Tavro.Classic;

/// <summary>Turns a galaxy slowly about its own up axis, clockwise seen from above.</summary>
public class Galaxy_Rotation_01 : ScriptComponent
{
    private const float DegreesPerSecond = 10;

    protected override void OnEveryFrame() => Node.Turn(Vector3.UnitY, -DegreesPerSecond * Clock.Delta);
}
