namespace Tavro.Classic;

/// <summary>Carries its node round the object of a tag, turning by minus its speed about the world's up axis: anticlockwise seen from above for a positive speed.</summary>
public class PlanetSpeed : ScriptComponent
{
    /// <summary>The tag of the object gone round.</summary>
    public string target = "sun";

    /// <summary>Degrees a second.</summary>
    public float speed;

    private SceneNode? _centre;

    protected override void OnFirstFrame() => _centre = Scene.FindTagged(target)?.Node;

    protected override void OnEveryFrame()
    {
        // With nothing of that tag in the scene there is nothing to go round.
        if (_centre is not null)
            Node.TurnAround(_centre.Position, Vector3.UnitY, -speed * Clock.Delta);
    }
}
