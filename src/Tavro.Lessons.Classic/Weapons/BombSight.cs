namespace Tavro.Classic;

/// <summary>
/// Judges a bombing run where the first bombs burst: on the target, or short of it or past it along the bomber's way,
/// and says so. A bomb keeps the bomber's forward speed as it falls, so it must be let go well before the target.
/// </summary>
public class BombSight : ScriptComponent
{
    public B17AniController? bomber;

    /// <summary>The targets on the ground; a run is judged by the nearest.</summary>
    public SceneNode[] targets = [];

    /// <summary>How near the target's middle a burst counts as a hit.</summary>
    public float radius = 0.45f;

    public SceneObject? hitCard,
        shortCard,
        longCard;

    [RunState]
    public bool hit;

    private bool _burst;

    protected override void OnEveryFrame()
    {
        if (bomber?.boomObj?.Node is not { } burst)
            return;
        var burstNow = burst.Parent == (bomber.burstParent ?? bomber.Node);
        if (burstNow && !_burst && Nearest(burst.Position.Z) is { } target)
            Judge(burst.Position.Z - target.Position.Z);
        _burst = burstNow;
    }

    private SceneNode? Nearest(float z)
    {
        SceneNode? nearest = null;
        foreach (var target in targets)
            if (nearest is null || MathF.Abs(target.Position.Z - z) < MathF.Abs(nearest.Position.Z - z))
                nearest = target;
        return nearest;
    }

    /// <summary>The run's answer, by how far past the target's middle along the bomber's way the bombs burst.</summary>
    public void Judge(float past)
    {
        var isHit = MathF.Abs(past) <= radius;
        hit |= isHit;
        hitCard?.Active = isHit;
        shortCard?.Active = !isHit && past < 0;
        longCard?.Active = !isHit && past > 0;
    }
}
