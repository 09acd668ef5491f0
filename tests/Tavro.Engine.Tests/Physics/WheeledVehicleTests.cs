namespace Tavro.Engine.Tests;

public sealed class WheeledVehicleTests : IDisposable
{
    private const int Second = 50;
    private readonly Scene _scene = new();
    private readonly WheeledVehicle _vehicle;

    public WheeledVehicleTests()
    {
        var car = new SceneObject("car");
        _vehicle = car.Add<WheeledVehicle>();
        _scene.Start();
    }

    public void Dispose() => _scene.Dispose();

    private Vector3 Drive(int steps, float steer, float throttle, float footBrake = 0, float handBrake = 0)
    {
        for (var i = 0; i < steps; i++)
            _vehicle.Move(steer, throttle, footBrake, handBrake);
        return _vehicle.Node.Position;
    }

    [Fact]
    public void The_throttle_drives_it_forward_and_its_bodys_drag_holds_its_speed_to_a_limit()
    {
        _vehicle.SceneObject.Add(
            new Body
            {
                IsKinematic = true,
                Falls = false,
                Drag = 20,
            }
        );
        var at = Drive(2 * Second, 0, 1);
        // The speed at which the drag takes as much as the motor gives: 6 / 20 m/s, held to within the step's error.
        Assert.Equal(0.3f, _vehicle.Speed, 0.01f);
        Assert.True(at.Z > 0.4f && MathF.Abs(at.X) < 1e-4f, $"{at}");
        // No input: the drag alone stops it.
        Drive(Second, 0, 0);
        Assert.True(_vehicle.Speed < 0.01f);
    }

    [Theory]
    // Where it is going, the brake given, and its speed a fifth of a second later: the foot brake slows a car going
    // forward to a stop and then backs it; the hand brake only stops it.
    [InlineData(2f, -1f, 0f, 0.4f)]
    [InlineData(0f, -1f, 0f, -0.6f)]
    [InlineData(2f, 0f, 1f, 0f)]
    [InlineData(-0.5f, 0f, 1f, 0f)]
    [InlineData(1f, -0.5f, 0f, 0.2f)]
    public void Braking_slows_and_then_backs_it(float from, float footBrake, float handBrake, float after)
    {
        Drive(1, 0, 0);
        typeof(WheeledVehicle).GetProperty(nameof(WheeledVehicle.Speed))!.SetValue(_vehicle, from);
        Drive(Second / 5, 0, 0, footBrake, handBrake);
        Assert.Equal(after, _vehicle.Speed, 0.02f);
    }

    [Theory]
    // Steering right while going forward turns it to the right, towards +x; backing, its front swings the other way.
    [InlineData(1f, 1f, 1)]
    [InlineData(-1f, 1f, -1)]
    [InlineData(1f, -1f, -1)]
    [InlineData(0f, 1f, 0)]
    public void It_turns_the_way_it_is_steered_the_faster_the_sharper(float steer, float footOrThrottle, int side)
    {
        var forward = footOrThrottle > 0;
        Drive(Second / 5, steer, forward ? 1 : 0, forward ? 0 : -1);
        var facing = Vector3.Transform(Vector3.UnitZ, _vehicle.Node.Rotation);
        Assert.Equal(side, MathF.Abs(facing.X) < 1e-3f ? 0 : MathF.Sign(facing.X));
    }

    [Fact]
    public void Its_wheels_roll_as_it_goes_and_the_steered_ones_turn_with_the_steering()
    {
        var (rear, front) = (new SceneObject("rear", _vehicle.Node).Node, new SceneObject("front", _vehicle.Node).Node);
        (_vehicle.wheels, _vehicle.steeredWheels) = ([rear, front], [front]);
        Drive(5, 0.5f, 1);
        Assert.Equal((0f, 15f), (rear.LocalAngles.Y, front.LocalAngles.Y));
        Assert.True(rear.LocalAngles.X != 0);
        Assert.Equal(rear.LocalAngles.X, front.LocalAngles.X, 0.001f);
    }
}
