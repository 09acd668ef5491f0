namespace Tavro.Classic;

/// <summary>
/// Keeps the scenery of an endless flight round an aircraft: a child that falls more than half the span behind comes
/// back as far ahead, so that sea and clouds seem to go on for ever. Children marked to follow stay under it.
/// </summary>
public class WrapAround : ScriptComponent
{
    public SceneNode? target;

    /// <summary>The side of the square of scenery, in world units.</summary>
    public float span = 1600;

    /// <summary>Children that stay right under the target, such as the sea itself.</summary>
    public SceneNode[] follow = [];

    protected override void OnEveryFrameLate()
    {
        if (!target.Exists())
            return;
        var centre = target.Position;
        foreach (var child in Node.Children)
        {
            var place = child.Position;
            if (Array.IndexOf(follow, child) >= 0)
                child.Position = place with { X = centre.X, Z = centre.Z };
            else
                child.Position = place with { X = Wrap(place.X, centre.X), Z = Wrap(place.Z, centre.Z) };
        }
    }

    private float Wrap(float value, float centre) => centre + Maths.Wrap(value - centre + span / 2, span) - span / 2;
}
