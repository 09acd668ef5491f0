/*
 * Checks the positions that curves and paths give. The first two tests use a flow object whose
 * control points are child nodes: they move or destroy a node, advance the scene and then read the
 * curve back. The last one asks a separate path of straight sides for points by distance.
 */
namespace Tavro.Core.Tests;

public sealed class CurveFlowTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly ParticlesAnimatedBezierFlowController _flow = new SceneObject("flow").Add(
        new ParticlesAnimatedBezierFlowController { UsePositions = true }
    );

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Particles_ride_a_curve_that_follows_its_nodes_even_at_scale_0()
    {
        var particles = _flow.SceneObject.Add(
            new Particles
            {
                Rate = 0,
                Burst = 1,
                Lifetime = 1,
            }
        );
        var camera = new SceneObject("eye").Add<Camera>();
        _scene.Advance(0.5f);
        // One particle halfway through its 1-second life sits at the curve's middle: X is (0 + 3*2
        // + 3*3 + 4) / 8 = 2.375.
        Assert.Equal(2.375f, particles.MeshFor(camera)!.Bounds.Center.X, 1e-3f);

        _flow.Node.LocalScale = Vector3.Zero;
        _flow.Node.Child("control_point_1")!.LocalPosition += Vector3.UnitY;
        _scene.Update();
        // Moving the second control point by 1 in Y takes its handle, the third point, along. The
        // points stay in unscaled local units, so scale 0 does not collapse them.
        Assert.Equal([new(0, 0, 0), new(2, 0, 0), new(3, 1, 0), new(4, 1, 0)], _flow.BezierLogic.Points);
    }

    /// <summary>
    /// After AddPoint the control points lie at X 0, 4 and 7, and the two left over become the ends
    /// of the curve.
    /// </summary>
    [Theory]
    [InlineData("control_point_0", 4, 7)]
    [InlineData("control_point_1", 0, 7)]
    [InlineData("control_point_2", 0, 4)]
    public void Destroying_any_control_point_leaves_one_whole_segment(string name, float start, float end)
    {
        _scene.Start();
        _flow.BezierLogic.AddPoint();
        _flow.Node.Child(name)!.SceneObject.DiscardNow();
        _scene.Advance(0.1f);

        // Asking at 1.2, beyond the end, must give the end point.
        Assert.Equal(
            (4, start, end),
            (_flow.BezierLogic.ControlPointCount, _flow.GetPoint(0).X, _flow.GetPoint(1.2f).X)
        );
        // The surviving nodes are renumbered from 0, and the outer handles are gone.
        Assert.Equal(
            ["flow", "control_point_0", "angle_out_0", "control_point_1", "angle_in_1"],
            _flow.Node.Subtree().Select(node => node.Name)
        );
    }

    /// <summary>
    /// The sides are 2 long. On the open path -1 stops at the start and 3 is one unit up the second
    /// side. The circuit is 8 round, so 7 lies on the closing side and 9 wraps to 1. One corner
    /// answers with itself, none with the origin.
    /// </summary>
    [Theory]
    [InlineData(4, false, -1, 0, 0)]
    [InlineData(4, false, 3, 2, 1)]
    [InlineData(4, true, 7, 0, 1)]
    [InlineData(4, true, 9, 1, 0)]
    [InlineData(1, true, 1, 0, 0)]
    [InlineData(0, false, 1, 0, 0)]
    public void A_path_is_asked_by_distance(int corners, bool circuit, float distance, float x, float z)
    {
        Vector3[] square = [new(0, 0, 0), new(2, 0, 0), new(2, 0, 2), new(0, 0, 2)];
        var path = new Path_Particle();
        path.SetPoints(square[..corners], [.. Enumerable.Repeat(Vector3.UnitY, corners)], circuit);
        Assert.Equal(new Vector3(x, 0, z), path.GetPathPoint(distance, isSmooth: false).point);
    }
}
