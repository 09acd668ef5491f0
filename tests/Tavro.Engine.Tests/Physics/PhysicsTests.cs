/*
 * Runs colliders, bodies, pointer presses, drags and spatial queries in a live scene with one main
 * camera. Most tests build small cubes with Cube, whose Witness writes each physics or pointer
 * callback into a shared log, and then change something and advance the scene. Step does this in
 * one go, compares the whole log and empties it, so an unexpected or doubled callback fails as
 * surely as a missing one. Sizes are small, 0.05 for a cube, and the expected heights and overlaps
 * follow from them.
 */
namespace Tavro.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly List<string> _log = [];
    /// <summary>
    /// Stays come once per physics step for as long as a contact lasts, so they are counted here
    /// and kept out of the log, where their number would upset the exact comparisons.
    /// </summary>
    private int _stays;

    /// <summary>
    /// The camera looks along +z from one unit in front of the origin. It needs the main tag
    /// because the pointer tests reach it through Camera.Main.
    /// </summary>
    public PhysicsTests()
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag };
        camera.Add<Camera>();
        camera.Node.Position = new Vector3(0, 0, -1);
        _scene.Start();
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Scale 2 turns size 1 into a half extent of 1, so the front lies at z = -1, 9 from the ray's
    /// start. At (0.9, 0.9) the ray is 1.27 off the axis, inside the box but outside the sphere of
    /// radius 1. The flat triangle lies at z = 0, hence 10, and its legs grow to 2: 0.5 + 0.5 is
    /// inside, 1.5 + 1.5 is not.
    /// </summary>
    [Theory]
    [InlineData(ColliderShape.Box, 0.9f, 0.9f, 9f)]
    [InlineData(ColliderShape.Sphere, 0, 0, 9f)]
    [InlineData(ColliderShape.Sphere, 0.9f, 0.9f, null)]
    [InlineData(ColliderShape.Capsule, 0, 0.9f, 9f)]
    [InlineData(ColliderShape.Mesh, 0.5f, 0.5f, 10f)]
    [InlineData(ColliderShape.Mesh, 1.5f, 1.5f, null)]
    public void A_ray_meets_the_scaled_shape(ColliderShape shape, float x, float y, float? distance)
    {
        var triangle = new Mesh { Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX], Indices = [0, 1, 2] };
        var thing = new SceneObject("thing");
        thing.Node.LocalScale = new Vector3(2);
        thing.Add(
            new Collider
            {
                Shape = shape,
                Size = Vector3.One,
                Height = 2,
                Mesh = triangle,
            }
        );
        var ray = new Ray(new Vector3(x, y, -10), Vector3.UnitZ);

        Assert.Equal(distance, Rays.Cast(ray) is { } hit ? MathF.Round(hit.Distance, 2) : null);
        // A shape scaled to nothing must give no hit, rather than a division by zero or a distance
        // that is not a number.
        thing.Node.LocalScale = Vector3.Zero;
        Assert.Null(Rays.Cast(ray));
    }

    [Fact]
    public void Switching_a_collider_off_raises_no_exit_and_switching_it_on_a_new_enter()
    {
        Cube("slot", Vector3.Zero).IsTrigger = true;
        var part = Cube("part", Vector3.UnitX);

        // Two cubes of 0.05 overlap while their centres are less than 0.05 apart: 0.04 enters, and
        // 0.06 at the end leaves.
        Step(() => part.Node.Position = new Vector3(0.04f, 0, 0), "slot entered by part, part entered by slot");
        Step(() => part.SceneObject.Layer = Layers.DragItemMatch, "");
        // No exit is told to either side, yet the pair is forgotten, which is why switching it on
        // again counts as a new enter.
        Step(() => part.Enabled = false, "");
        Step(() => part.Enabled = true, "slot entered by part, part entered by slot");
        Step(() => part.Node.Position = new Vector3(0.06f, 0, 0), "slot left by part, part left by slot");
    }

    [Fact]
    public void While_time_stands_still_a_moved_part_enters_and_leaves_but_nothing_lasts_or_falls()
    {
        Cube("slot", Vector3.Zero).IsTrigger = true;
        var part = Cube("part", Vector3.UnitX);
        // Placed at z = 3, away from the slot and the part, so that it only shows whether gravity
        // acts.
        var block = Cube("block", new Vector3(0, 0.4f, 3));
        block.SceneObject.Add<Body>();
        Clock.Scale = 0;

        Step(() => part.Node.Position = new Vector3(0.04f, 0, 0), "slot entered by part, part entered by slot");
        // The part still overlaps the slot, but with time standing still no stay is raised, as the
        // count below confirms.
        Step(() => { }, "");
        Step(() => part.Node.Position = Vector3.UnitX, "slot left by part, part left by slot");
        Assert.Equal((0, 0.4f), (_stays, block.Node.Position.Y));

        Clock.Scale = 1;
        Step(() => part.Node.Position = Vector3.Zero, "slot entered by part, part entered by slot");
        Assert.True(_stays > 0 && block.Node.Position.Y < 0.4f);
    }

    [Fact]
    public void A_small_body_falls_onto_a_desk_and_rests_there()
    {
        // The centre is lowered by half the thickness, which puts the desk's top at y = 0; a cube
        // of 0.05 then rests at 0.025.
        new SceneObject("desk").Add(
            new Collider { Size = new Vector3(1, 0.02f, 1), Center = new Vector3(0, -0.01f, 0) }
        );
        var block = Cube("block", new Vector3(0, 0.4f, 0));
        var body = block.SceneObject.Add(new Body { IsKinematic = true });

        // A kinematic body must hang where it is for a whole second before it is let go.
        _scene.Advance(1);
        Assert.Equal(0.4f, block.Node.Position.Y);
        body.IsKinematic = false;
        _scene.Advance(2);

        Assert.Equal(0.025f, block.Node.Position.Y, 0.002f);
        // Only the first entry is checked, since the block may touch again as it settles. The desk
        // has no Witness, so its side of the contact is not logged.
        Assert.Equal("block hit desk", _log[0]);
    }

    [Theory]
    [InlineData("lift")]
    [InlineData("kick")]
    [InlineData("lower the desk")]
    [InlineData("drop a block on it")]
    public void A_body_at_rest_sleeps_until_something_wakes_it(string waking)
    {
        var desk = new SceneObject("desk").Add(
            new Collider { Size = new Vector3(1, 0.02f, 1), Center = new Vector3(0, -0.01f, 0) }
        );
        var block = Cube("block", new Vector3(0, 0.1f, 0));
        var body = block.SceneObject.Add(new Body());
        // Has a collider but no body, and stands well clear of the block.
        var far = Cube("far", new Vector3(0.5f, 0.025f, 0));
        _scene.Advance(3);
        Assert.True(body.IsAsleep);
        Assert.Equal(0.025f, block.Node.Position.Y, 0.002f);

        // A solid that code moves far away leaves it asleep.
        far.Node.Position = new Vector3(0.6f, 0.025f, 0);
        _scene.Advance(0.1f);
        Assert.True(body.IsAsleep);

        var other = waking == "drop a block on it" ? Cube("other", new Vector3(0, 0.2f, 0)) : null;
        other?.SceneObject.Add(new Body());
        switch (waking)
        {
            case "lift":
                block.Node.Position = new Vector3(0, 0.2f, 0);
                break;
            case "kick":
                body.Kick(new Vector3(0, 1, 0));
                break;
            case "lower the desk":
                desk.Node.Position = new Vector3(0, -0.1f, 0);
                break;
        }
        // The dropped block has 0.125 to fall before it touches the sleeper, so it gets longer
        // than the other cases, which act on the body or its support directly.
        _scene.Advance(other is null ? 0.1f : 0.25f);
        Assert.False(body.IsAsleep);
        // A block landing on top wakes the sleeper without moving it from its height, so that case
        // is left out here.
        if (other is null)
            Assert.NotEqual(0.025f, block.Node.Position.Y, 0.002f);

        _scene.Advance(3);
        Assert.True(body.IsAsleep);
        // Lowering the desk by 0.1 takes the resting height from 0.025 to -0.075. A dropped block
        // ends one cube higher, at 0.075.
        Assert.Equal(waking == "lower the desk" ? -0.075f : 0.025f, block.Node.Position.Y, 0.003f);
        Assert.Equal(waking == "drop a block on it" ? 0.075f : 0, other?.Node.Position.Y ?? 0, 0.003f);
        // Woken where it lay, it does not hit the desk again.
        Assert.Equal(waking == "drop a block on it" ? 1 : 2, _log.Count(line => line == "block hit desk"));
    }

    [Theory]
    [InlineData("kick")]
    [InlineData("carry")]
    public void Waking_one_body_leaves_the_others_on_the_same_desk_asleep(string waking)
    {
        new SceneObject("desk").Add(
            new Collider { Size = new Vector3(1, 0.02f, 1), Center = new Vector3(0, -0.01f, 0) }
        );
        // The cards are 0.3 apart and share nothing but the desk, so waking could reach a
        // neighbour only by way of it.
        var bodies = new[] { -0.3f, 0, 0.3f }
            .Select(x => Cube($"card{x}", new Vector3(x, 0.03f, 0)).SceneObject.Add(new Body()))
            .ToArray();
        _scene.Advance(3);
        Assert.All(bodies, body => Assert.True(body.IsAsleep));

        if (waking == "kick")
            bodies[0].Kick(new Vector3(0, 1, 0));
        else
        {
            // Made kinematic first, so that the solver does not pull the card down again while it
            // is held up.
            bodies[0].IsKinematic = true;
            bodies[0].Node.Position = new Vector3(-0.3f, 0.2f, 0);
        }
        _scene.Advance(0.2f);

        Assert.Equal([true, true], bodies[1..].Select(body => body.IsAsleep));
        // For the carried card the sleep state is left open; only a kick has to leave its own body
        // awake.
        Assert.True(waking == "carry" || !bodies[0].IsAsleep);
    }

    [Fact]
    public void Bodies_held_still_while_another_is_carried_over_them_sleep_on_where_they_lay_when_let_go()
    {
        new SceneObject("desk").Add(
            new Collider { Size = new Vector3(1, 0.02f, 1), Center = new Vector3(0, -0.01f, 0) }
        );
        var bodies = new[] { -0.3f, 0, 0.3f }
            .Select(x => Cube($"card{x}", new Vector3(x, 0.03f, 0)).SceneObject.Add(new Body()))
            .ToArray();
        // One more, out of the way, keeps the solver stepping while the others are held.
        Cube("aside", new Vector3(0, 0.03f, 0.4f)).SceneObject.Add(new Body());
        _scene.Advance(3);
        var lying = bodies.Select(body => body.Node.Position).ToArray();

        // This one stays kinematic to the end and finishes at x = 0.45, clear of the others when
        // they are let go.
        bodies[0].IsKinematic = true;
        // Without this the card pushed through them would shove them aside or wake them.
        foreach (var held in bodies[1..])
            (held.Falls, held.IsKinematic) = (false, true);
        foreach (var x in new[] { -0.2f, 0, 0.15f, 0.3f, 0.45f })
        {
            // At this height it cuts into the lying cards, whose tops are at about 0.05, and at x
            // = 0 and 0.3 it stands right inside them.
            bodies[0].Node.Position = new Vector3(x, 0.04f, 0);
            _scene.Advance(0.05f);
        }
        foreach (var held in bodies[1..])
            (held.Falls, held.IsKinematic) = (true, false);
        _scene.Advance(0.05f);

        Assert.Equal([true, true], bodies[1..].Select(body => body.IsAsleep));
        // Compared without a tolerance: a card that woke and settled anew would differ in the last
        // digits.
        Assert.Equal(lying[1..], bodies[1..].Select(body => body.Node.Position));
    }

    [Fact]
    public void The_nearest_collider_gets_the_press_and_its_release_wherever_that_happens()
    {
        Cube("far", Vector3.UnitZ);
        Cube("near", Vector3.Zero);
        // The middle of the screen looks straight along z, through both cubes.
        Input.Feed.Move(Screen.Size / 2);

        Step(() => Input.Feed.Press(), "near pressed");
        Step(() => Input.Feed.Release(), "near clicked, near released");
        Step(() => Input.Feed.Press(), "near pressed");
        // Leaving the cube before the release costs it the click but not the release itself.
        Step(() => Input.Feed.Move(Vector2.Zero), "");
        Step(() => Input.Feed.Release(), "near released");
    }

    [Fact]
    public void A_drag_carries_its_node_at_constant_depth_until_it_is_stopped()
    {
        var part = Cube("part", Vector3.Zero).SceneObject;
        part.Layer = Layers.DragItemRaycast;
        var drag = part.Add<DragGesture>();
        drag.Ended.Add(_ => _log.Add("ended"));
        var goal = new Vector3(0.2f, 0.1f, 0);

        Step(() => Input.Feed.Move(Screen.Size / 2), "");
        // Pressed at the projection of the part's centre, so the pointer holds it without an
        // offset and the part should land on the goal exactly.
        Step(() => Input.Feed.Press(), "part pressed");
        Step(() => Input.Feed.Move(Camera.Main!.ToScreen(goal).XY), "");
        // Ended is raised here and not again by the release below, which reaches the part merely
        // as a pointer event.
        Step(drag.StopDrag, "ended");
        Step(() => Input.Feed.Move(Vector2.Zero), "");
        Step(() => Input.Feed.Release(), "part released");

        // The pointer went to the corner after the drag was stopped, so the part is still at the
        // goal only if that move was ignored.
        Assert.True(Vector3.Distance(goal, part.Node.Position) < 1e-4f);
    }

    [Theory]
    [InlineData(0, 0, 0.2f)] // along the line of sight, as far as it can
    [InlineData(0, 0, -0.15f)]
    [InlineData(0, 0.1f, 0)]
    public void A_drag_along_one_axis_keeps_its_node_under_the_pointer(float x, float y, float z)
    {
        // The camera is put up and back by 0.6 and tilted down 45 degrees, so it looks at the
        // origin and sees the z axis at a slant.
        var camera = Camera.Main!;
        (camera.Node.Position, camera.Node.Angles) = (new Vector3(0, 0.6f, -0.6f), new Vector3(45, 0, 0));
        var part = Cube("part", Vector3.Zero).SceneObject;
        part.Layer = Layers.DragItemRaycast;
        var goal = new Vector3(x, y, z);
        // The axis is the goal's own direction, so it points to -z in the second case; the part
        // must follow the pointer whichever way the axis faces.
        part.Add(new DragGesture { FreeAxes = Vector3.Normalize(goal) });

        Input.Feed.Move(camera.ToScreen(Vector3.Zero).XY);
        _scene.Advance(0.1f);
        Input.Feed.Press();
        _scene.Advance(0.1f);
        Input.Feed.Move(camera.ToScreen(goal).XY);
        _scene.Advance(0.1f);
        Input.Feed.Release();
        _scene.Advance(0.1f);

        Assert.True(Vector3.Distance(goal, part.Node.Position) < 1e-3f, $"the part is at {part.Node.Position}");
    }

    /// <summary>Only what lies on the asked layers and reaches into the ball is found, a box by its nearest point.</summary>
    [Fact]
    public void A_sphere_finds_the_colliders_that_reach_into_it()
    {
        Cube("near", new Vector3(0.12f, 0, 0));
        Cube("corner", new Vector3(0.1f, 0.1f, 0));
        Cube("far", new Vector3(0.2f, 0, 0));
        Cube("other", Vector3.Zero).SceneObject.Layer = Layers.DragItemRaycast;
        List<Collider> found = [];

        // The near cube's face is at 0.095, inside 0.1. The corner cube's nearest point is (0.075,
        // 0.075), 0.106 away, so it comes in only at 0.12. The far cube begins at 0.175, and the
        // other one is shut out by its layer.
        Spheres.CollidersWithin(Vector3.Zero, 0.1f, 1 << Layers.Default, found);
        Assert.Equal(["near"], found.Select(collider => collider.Name));
        // The same list is passed again and near appears once, so the search empties the list
        // before filling it.
        Spheres.CollidersWithin(Vector3.Zero, 0.12f, Layers.All, found);
        Assert.Equal(["near", "corner", "other"], found.Select(collider => collider.Name));
    }

    /// <summary>The push falls evenly from its strength at the point to nothing at the radius; negative pulls.</summary>
    [Theory]
    [InlineData(0.05f, -2f, -1f)]
    [InlineData(0.075f, -2f, -0.5f)]
    [InlineData(0.1f, -2f, 0f)]
    [InlineData(0.15f, -2f, 0f)]
    [InlineData(0.05f, 2f, 1f)]
    public void A_push_from_a_point_falls_to_nothing_at_its_radius(float distance, float strength, float force)
    {
        var ball = new SceneObject("ball");
        ball.Node.Position = new Vector3(distance, 0, 0);
        // With no gravity and a mass of 1, the velocity gained is simply the force times one
        // physics step.
        var body = ball.Add(new Body { Falls = false, Mass = 1 });

        body.PushFrom(Vector3.Zero, strength, 0.1f);

        // Read without advancing the scene, so the push has to change the velocity at once. At
        // half the radius half the strength is left: -2 gives -1.
        Assert.Equal(force * Clock.PhysicsStep, body.Velocity.X, 5);
    }

    /// <summary>
    /// The action comes first, then 0.1 s for its callbacks to arrive. The log is emptied
    /// afterwards, so each call accounts only for its own step.
    /// </summary>
    private void Step(Action action, string expected)
    {
        action();
        _scene.Advance(0.1f);
        Assert.Equal(expected, string.Join(", ", _log));
        _log.Clear();
    }

    /// <summary>
    /// Without a Body the cube is moved only by code, yet it still takes part in contacts, rays and
    /// presses.
    /// </summary>
    private Collider Cube(string name, Vector3 position)
    {
        var cube = new SceneObject(name);
        cube.Node.Position = position;
        cube.Add(new Witness(_log, () => _stays++));
        return cube.Add(new Collider { Size = new Vector3(0.05f) });
    }

    private sealed class Witness(List<string> log, Action stayed) : ScriptComponent
    {
        protected override void OnColliderStayed(Collider other) => stayed();

        protected override void OnColliderEntered(Collider other) => log.Add($"{Name} entered by {other.Name}");

        protected override void OnColliderExited(Collider other) => log.Add($"{Name} left by {other.Name}");

        protected override void OnContactBegun(Collider other) => log.Add($"{Name} hit {other.Name}");

        protected override void OnPressed() => log.Add($"{Name} pressed");

        protected override void OnClicked() => log.Add($"{Name} clicked");

        protected override void OnReleased() => log.Add($"{Name} released");
    }
}
