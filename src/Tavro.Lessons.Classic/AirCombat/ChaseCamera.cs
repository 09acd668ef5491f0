namespace Tavro.Classic;

/// <summary>Keeps a camera behind and above an aircraft, or straight above it, looking where it flies.</summary>
public class ChaseCamera : ScriptComponent
{
    public SceneNode? target;

    /// <summary>Where the camera stays, in the aircraft's heading: behind is -z, above is +y.</summary>
    public Vector3 offset = new(0, 4, -12);

    /// <summary>Straight above, north up, rather than following the heading.</summary>
    public bool fromAbove;

    /// <summary>How far ahead of the aircraft it looks.</summary>
    public float lookAhead = 10;

    private Vector3 _lastPlace;

    protected override void OnEveryFrameLate()
    {
        // The camera stays over the place where its aircraft went down.
        var place = target.Exists() ? target.Position : _lastPlace;
        _lastPlace = place;
        var heading =
            target.Exists() && !fromAbove
                ? Quaternion.FromAngles(new Vector3(0, target.Angles.Y, 0))
                : Quaternion.Identity;
        Node.Position = place + heading * offset;
        Node.Face(place + heading * new Vector3(0, 0, lookAhead), fromAbove ? Vector3.UnitZ : Vector3.UnitY);
    }
}
