namespace Tavro.Classic;

/// <summary>
/// Sends the enemies of a sortie: a few at a time, each from a place ahead of the learner chosen by the seeded random
/// source, until all have come. When the last of them is down, the sortie is won.
/// </summary>
public class EnemySpawner : ScriptComponent
{
    /// <summary>An enemy aircraft, copied for each one.</summary>
    public SceneObject? enemy;

    /// <summary>The enemies of the sortie, and how many fly at once.</summary>
    public int count = 8;
    public int atOnce = 2;

    /// <summary>The seconds between one enemy and the next, and how far ahead of the learner it appears.</summary>
    public float interval = 3;
    public float distance = 80;

    /// <summary>How many degrees either side of the learner's heading it may appear.</summary>
    public float spread = 35;

    /// <summary>Raised once the last enemy is down.</summary>
    public SceneEvent AllDown { get; } = new();

    [RunState]
    public int sent;

    private readonly List<SceneObject> _flying = [];
    private float _next;
    private bool _done;

    /// <summary>Enemies still to come or in the air.</summary>
    public int Left => count - sent + _flying.Count;

    protected override void OnFirstFrame() => _next = Clock.Time + 1;

    protected override void OnPhysicsStep()
    {
        _flying.RemoveAll(flyer => !flyer.Exists());
        if (!_done && sent == count && _flying.Count == 0)
        {
            _done = true;
            AllDown.Raise();
            return;
        }
        if (sent >= count || _flying.Count >= atOnce || Clock.Time < _next || enemy is null)
            return;
        if (Scene.Find<PlayerMark>()?.Node is not { } player)
            return;
        _next = Clock.Time + interval;
        var flyer = enemy.Copy(Node);
        PlaceAhead(flyer.Node, player);
        flyer.Active = true;
        _flying.Add(flyer);
        sent++;
    }

    /// <summary>Puts an enemy ahead of the learner, at <see cref="distance"/> and within <see cref="spread"/> of its
    /// heading, at its height, flying at it.</summary>
    public void PlaceAhead(SceneNode flyer, SceneNode player)
    {
        var heading = player.Angles.Y + Chance.Between(-spread, spread);
        var place = player.Position + Quaternion.FromAngles(new Vector3(0, heading, 0)) * new Vector3(0, 0, distance);
        flyer.Position = place with { Y = player.Position.Y };
        flyer.Rotation = Quaternion.FromAngles(new Vector3(0, heading + 180, 0));
        if (flyer.Get<FlightControl>() is { } flight)
            flight.Yaw = heading + 180;
    }
}
