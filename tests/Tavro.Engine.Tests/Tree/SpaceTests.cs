/*
 * Checks the conventions for angles, poses and camera projection on scene nodes. Angles on a node
 * must read back exactly, while results computed through rotations or matrices are compared by
 * AssertNear within a small distance.
 */
namespace Tavro.Engine.Tests;

public sealed class SpaceTests : IDisposable
{
    private readonly Scene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A pitch of 120 is the same rotation as (60, 180, 180), so the rotation alone could not tell
    /// which was set. The last row wraps into 0 to 360, where -1e-6 must give 0 and not 360.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 200, 0, 0, 200)]
    [InlineData(120, 0, 0, 120, 0, 0)]
    [InlineData(-90, 720, -1e-6, 270, 0, 0)]
    public void Angles_read_back_as_they_were_set(float x, float y, float z, float readX, float readY, float readZ)
    {
        // The turned parent makes local and world angles differ, so both properties are tested for
        // real.
        var parent = new SceneObject("parent").Node;
        parent.LocalAngles = new Vector3(10, 20, 30);
        var node = new SceneObject("node", parent).Node;

        node.LocalAngles = new Vector3(x, y, z);
        Assert.Equal(new Vector3(readX, readY, readZ), node.LocalAngles);
        node.Angles = new Vector3(x, y, z);
        Assert.Equal(new Vector3(readX, readY, readZ), node.Angles);
    }

    [Fact]
    public void Yaw_turns_clockwise_from_above_and_roll_anticlockwise_to_the_viewer()
    {
        AssertNear(Vector3.UnitX, Quaternion.FromAngles(0, 90, 0) * Vector3.UnitZ);
        AssertNear(Vector3.UnitY, Quaternion.FromAngles(0, 0, 90) * Vector3.UnitX);
        AssertNear(Vector3.UnitX, Quaternion.Facing(Vector3.UnitX) * Vector3.UnitZ);
        AssertNear(new Vector3(20, 250, 90), Quaternion.FromAngles(20, 250, 90).Angles);
    }

    [Fact]
    public void Moving_under_another_parent_keeps_the_world_pose_and_scale_zero_gives_no_NaN()
    {
        var parent = new SceneObject("parent").Node;
        (parent.LocalPosition, parent.LocalAngles, parent.LocalScale) = (Vector3.One, new(0, 90, 0), new(2));
        var node = new SceneObject("node").Node;
        node.Position = new Vector3(3, 4, 5);

        node.MoveUnder(parent);
        AssertNear(new Vector3(3, 4, 5), node.Position);
        AssertNear(Vector3.One, node.WorldScale);

        // With the parent scaled to zero, the node stands at the parent's position whatever its
        // own is. Setting 7 therefore cannot take effect, and the node leaves at (1, 1, 1).
        parent.LocalScale = Vector3.Zero;
        node.Position = new Vector3(7);
        node.MoveUnder(null);
        AssertNear(Vector3.One, node.Position);
    }

    [Fact]
    public void A_camera_maps_points_to_the_screen_and_back()
    {
        var camera = new SceneObject("camera").Add<Camera>();
        camera.Node.Position = new Vector3(0, 1, -2);
        camera.Node.Face(Vector3.Zero);

        // The camera looks straight at the origin, which falls in the middle of a 1920 by 1080
        // screen. Z is the depth: the square root of 1 + 4.
        AssertNear(new Vector3(960, 540, MathF.Sqrt(5)), camera.ToScreen(Vector3.Zero));
        Assert.True(camera.ToScreen(Vector3.UnitX).X > 960);
        AssertNear(new Vector3(0.3f, 0.2f, 0.1f), camera.ToWorld(camera.ToScreen(new Vector3(0.3f, 0.2f, 0.1f))));
    }

    /// <summary>
    /// A NaN in the actual value fails too, since a comparison with NaN is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
