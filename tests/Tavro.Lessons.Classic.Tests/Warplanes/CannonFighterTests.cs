/*
 * Flies the cannon fighter lesson from takeoff to landing and checks the reset and the path of the
 * shells. The tests press the lesson's buttons and wait on the flags of PenHuoController, such as
 * isTakeoff, since the target and the cannon are there to be used only in the air. The shell tests
 * work out positions in world space from the particles and the cannon's node, so they hold however
 * the aircraft is turned.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

public class CannonFighterTests
{
    [Fact]
    public void It_rolls_level_folds_its_gear_and_finds_the_target_and_lands_without_the_slowing_runway()
    {
        using var lesson = Lesson.Open("cannon-fighter");
        var fighter = lesson.Get<PenHuoController>("Lesson");
        var runway = lesson.Get<ClipMachine>("GroundRunway");
        lesson.Settle();
        Assert.Equal(1, lesson.Node("Lesson").LocalScale.X, 0.001f);

        lesson.Click("takeoffBtn").WaitUntil(() => fighter.landSpeedUp, 5);
        Assert.Equal(0.1f, runway.Speed, 0.02f);
        Assert.Equal(Vector3.Zero, lesson.Node("Lesson").Angles);
        Assert.False(lesson.IsShown("shottarget"));
        // The target must stay hidden all along the run and appear only once isTakeoff is set.
        lesson.WaitUntil(() => fighter.isTakeoff, 20);
        Assert.Contains("raise", lesson.Clips.Names);
        Assert.True(lesson.IsShown("shottarget"));

        lesson.Click("LandButton").Wait(0.1f);
        Assert.False(lesson.IsShown("shottarget"));
        lesson.WaitUntil(() => lesson.Clips.Names.Contains("SpeedDown"), 10);
        // The runway must still run at full speed 2.5 seconds after it got there, so landing does
        // not pass through the slowing that landSpeedDown stands for.
        lesson.WaitUntil(() => runway.Speed == 1, 10).Wait(2.5f);
        Assert.Equal(1, runway.Speed);
        Assert.False(fighter.landSpeedDown);

        lesson.WaitUntil(() => lesson.IsWon, 10);
        Assert.Equal(0, runway.GetNumber("animate"));
        Assert.Equal((Vector3.Zero, 1f), (lesson.Node("Lesson").Position, lesson.Node("Lesson").LocalScale.X));
    }

    [Fact]
    public void Starting_again_in_the_air_brings_it_down_at_once_and_takes_the_target_away()
    {
        using var lesson = Lesson.Open("cannon-fighter");
        var fighter = lesson.Get<PenHuoController>("Lesson");
        lesson.Click("takeoffBtn").WaitUntil(() => fighter.isTakeoff, 30);
        // The aircraft is moved off its place by hand, so that the reset has something to undo.
        lesson.Node("Lesson").Position = new Vector3(0.4f, 0.55f, 0.3f);

        // A single step is waited, so a reset that glided back over several frames would fail.
        lesson.Click("ResetBtn").Wait(Clock.Step);
        var aircraft = lesson.Node("Lesson");
        Assert.Equal((Vector3.Zero, Vector3.One), (aircraft.Position, aircraft.LocalScale));
        Assert.Equal(new Vector3(0, 30, 0), aircraft.Angles, new Near());
        Assert.False(lesson.IsShown("shottarget") || lesson.IsShown("caozonggan"));
        Assert.True(lesson.IsShown("takeoffBtn"));
    }

    /// <summary>
    /// The target hung far above the line of fire, so that no shell could pass it; and the shells were faint specks that
    /// died before they had gone far.
    /// </summary>
    [Fact]
    public void Fire_sends_shells_from_the_nose_straight_through_the_target_ahead()
    {
        using var lesson = Lesson.Open("cannon-fighter");
        var fighter = lesson.Get<PenHuoController>("Lesson");
        lesson.Click("takeoffBtn").WaitUntil(() => fighter.isTakeoff, 30).Wait(0.5f);
        var shells = lesson.Get<Particles>("shells");
        var cannon = lesson.Node("shells");
        var target = lesson.Node("shottarget");
        Assert.True(lesson.IsShown("shells") && lesson.IsShown("shottarget"));
        Assert.Equal(0, shells.Count);

        // Speed times lifetime is how far a shell flies before it dies.
        var reach = shells.Velocity.Length() * shells.Lifetime;
        var ahead = cannon.VectorToWorld(Vector3.UnitZ).Unit;
        var toTarget = target.Position - cannon.Position;
        // The way to the target is split into a part along the line of fire and the rest across
        // it. For a cannon facing Z and a target at (0, 0.1, 3) from it, along is 3 and wide is
        // 0.1.
        var along = Vector3.Dot(toTarget, ahead);
        var wide = (toTarget - ahead * along).Length();
        // The target must lie at least one unit short of the reach, so that shells pass through it
        // rather than die at it.
        Assert.InRange(along, 0.5f, reach - 1);
        Assert.InRange(wide, 0, 0.11f);

        // The second round shows that the cannon fires again after all its shells have died.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            lesson.Click("fireBtn").Wait(0.3f);
            Assert.InRange(shells.Count, 3, 12);
            lesson.Wait(1.5f);
            Assert.Equal(0, shells.Count);
        }
    }

    /// <summary>The shells lived in the aircraft's space, so that they swung round with it as it turned.</summary>
    [Fact]
    public void Shells_once_fired_fly_on_straight_while_the_fighter_turns_away()
    {
        using var lesson = Lesson.Open("cannon-fighter");
        var fighter = lesson.Get<PenHuoController>("Lesson");
        lesson.Click("takeoffBtn").WaitUntil(() => fighter.isTakeoff, 30).Wait(0.5f);
        var (shells, cannon) = (lesson.Get<Particles>("shells"), lesson.Node("shells"));
        var camera = lesson.Get<Camera>("Main Camera");
        var ahead = cannon.VectorToWorld(Vector3.UnitZ).Unit;

        lesson.Click("fireBtn").Wait(0.6f);
        var before = Centres();
        lesson.PressKey(Key.Right, 0.3f);
        var after = Centres();

        // A dot product of at most 0.995 means that the nose has turned by more than about 5.7
        // degrees; without that turn the test would prove nothing.
        Assert.InRange(Vector3.Dot(cannon.VectorToWorld(Vector3.UnitZ).Unit, ahead), -1, 0.995f);
        Assert.Equal(before.Length, after.Length);
        Assert.InRange(before.Length, 3, 12);
        // Shells are matched by their place in the mesh, which works only while none is added or
        // dies in between; the equal counts above guard this.
        foreach (var (from, to) in before.Zip(after))
            Assert.InRange(Vector3.Dot((to - from).Unit, ahead), 0.99f, 1);

        // Each shell is a quad of four corners in the cannon's space. Their mean is its centre,
        // which the cannon's node, as it stands at the time of the call, takes to world space.
        Vector3[] Centres() =>
            [
                .. shells
                    .MeshFor(camera)!
                    .Positions[..(shells.Count * 4)]
                    .Chunk(4)
                    .Select(quad => cannon.PointToWorld(quad.Aggregate(Vector3.Zero, (sum, p) => sum + p) / 4)),
            ];
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearness gives no usable one, so all
        /// get the same.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
