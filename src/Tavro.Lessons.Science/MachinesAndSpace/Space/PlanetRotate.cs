namespace Tavro.MSIC;

/// <summary>Turns its node round the first object with the centre's tag, about an axis, at a steady speed.</summary>
public class PlanetRotate : ScriptComponent
{
    /// <summary>Degrees a second.</summary>
    public float speed;

    /// <summary>The tag of the centre.</summary>
    public string target = "sun";

    public Vector3 v = new(0, -1, 0);

    private SceneNode? sun;

    protected override void OnFirstFrame() => sun = Scene.Current.FindTagged(target)?.Node;

    protected override void OnEveryFrame()
    {
        if (sun is not null)
            Node.TurnAround(sun.Position, v, -speed * Clock.Delta);
    }
}
