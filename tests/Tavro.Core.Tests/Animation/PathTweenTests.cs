/*
 * Checks that a path moves its object through the waypoints in time, facing along the way, and
 * raises its events in order. The events go into one list with their times, which is compared
 * after the path has ended.
 */
namespace Tavro.Core.Tests;

public sealed class PathTweenTests : IDisposable
{
    private readonly Scene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_path_passes_each_waypoint_in_turn_faces_its_way_and_ends_on_the_last()
    {
        var path = new SceneObject("plane").Add<PathTween>();
        (path.points, path.seconds) = ([Vector3.Zero, new Vector3(0, 0, 1), new Vector3(1, 0, 2)], 2);
        var heard = new List<string>();
        path.started.Add(() => heard.Add("start"));
        path.stepped.Add(point => heard.Add($"{point} at {Clock.Time:0.0}"));
        path.completed.Add(() => heard.Add("end"));
        _scene.Start();

        path.Restart();
        var start = Clock.Time;
        _scene.Advance(0.5f);
        Assert.Equal(new Vector3(0, 0, 0.5f), path.Node.LocalPosition, new Near(0.1f));
        Assert.Equal(0, (path.Node.LocalRotation * Vector3.UnitZ - Vector3.UnitZ).Length(), 0.2f);
        _scene.Advance(2);

        // Two segments share the 2 s equally although the second is longer (1.41 against 1). At a
        // constant speed the first waypoint would come at 0.8 s.
        Assert.Equal(["start", $"1 at {start + 1:0.0}", $"2 at {start + 2:0.0}", "end"], heard);
        Assert.Equal(new Vector3(1, 0, 2), path.Node.LocalPosition);
        Assert.False(path.IsPlaying);
    }

    private sealed class Near(float within) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;

        /// <summary>
        /// Near values must not differ in hash, and a constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
