/*
 * Takes the propeller-fighter lesson through its circuit of take-off, flight, stunt and landing,
 * and checks the aircraft's pose, the controls on show and the sounds at each stage. Airborne is
 * the shared way up: it presses the button and waits for Phase to reach Flying. Other moments are
 * found by watching the controller's flags, such as landSpeedUp and landSpeedDown. Several tests
 * call in again or reset part way, since a sequence must neither run twice nor go on after a
 * reset.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

public class PropellerFighterTests
{
    /// <summary>
    /// Hands back the same lesson, so that a test can go on chaining from the air.
    /// </summary>
    private static Lesson Airborne(Lesson lesson) =>
        lesson.Click("takeoffBtn").WaitUntil(() => Fighter(lesson).Phase == FlightPhase.Flying, 30);

    private static FukeController Fighter(Lesson lesson) => lesson.Get<FukeController>("Lesson");

    [Fact]
    public void A_take_off_a_flight_and_a_landing_win_the_exercise_and_leave_the_aircraft_on_show()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        Assert.Equal("Ground", lesson.Steps!.Place);
        Airborne(lesson);
        var fighter = Fighter(lesson);
        Assert.True(fighter.isTakeoff);
        Assert.True(lesson.IsShown("caozonggan") && lesson.IsShown("jiqingParent"));
        Assert.False(lesson.IsShown("GroundRunway"));
        Assert.Equal(0.55f, lesson.Node("Lesson").LocalPosition.Y, 0.01f);
        Assert.False(lesson.IsWon);

        // Winning comes before the aircraft is back in its show pose, so the lesson is left to
        // settle before scale and heading are read.
        lesson.Click("LandButton").WaitUntil(() => lesson.IsWon, 30).Settle();
        var aircraft = lesson.Node("Lesson");
        Assert.Equal(Vector3.Zero, aircraft.Position);
        Assert.Equal(0.8f, aircraft.LocalScale.X, 0.001f);
        Assert.Equal(30, aircraft.Angles.Y, 0.1f);
        Assert.Contains("Landed", lesson.Caption);
        Assert.True(lesson.IsShown("takeoffBtn") && lesson.IsShown("LandedMark"));
        Assert.False(lesson.IsShown("caozonggan"));
        Assert.NotNull(lesson.Scene.Find<ScaleRotate>());
    }

    /// <summary>The sound and the runway speed up together and slow down together, at the rates of the lesson.</summary>
    [Fact]
    public void The_engine_and_the_runway_ramp_up_for_the_take_off_and_down_for_the_landing()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        var fighter = Fighter(lesson);
        var runway = lesson.Get<ClipMachine>("GroundRunway");
        // landSpeedUp is up for just the length of the ramp, so its rise and fall mark the first
        // and last values of the three speeds.
        lesson.Click("takeoffBtn").WaitUntil(() => fighter.landSpeedUp, 5);
        Assert.Equal((0.4f, 0.4f, 0.3f), Pitches(fighter, runway), new Near(0.02f));

        lesson.WaitUntil(() => !fighter.landSpeedUp, 5);
        Assert.Equal((1.1f, 0.75f, 1f), Pitches(fighter, runway), new Near(0.03f));
        lesson.WaitUntil(() => fighter.isTakeoff, 20);
        // Once airborne all three are set to 1, whatever the ramp ended on: the engine comes down
        // from 1.1 and the wind up from 0.75.
        Assert.Equal((1f, 1f, 1f), Pitches(fighter, runway), new Near(0.001f));

        lesson.Click("LandButton").WaitUntil(() => fighter.landSpeedDown, 20);
        var touchDown = Clock.Time;
        lesson.WaitUntil(() => !fighter.landSpeedDown, 5);
        // The ramp down is timed as well as measured, because the end value alone would not show a
        // wrong rate.
        Assert.InRange(Clock.Time - touchDown, 2.5f, 2.9f);
        Assert.Equal(0.2f, runway.Speed);
        // A further wait shows that the runway holds at 0.2 and does not go on slowing.
        lesson.Wait(0.2f);
        Assert.Equal(0.2f, runway.Speed);
    }

    /// <summary>
    /// Volume is 1 - distance / 100 and stops at 0: 50 gives 0.5, and 150 gives 0 where the sum
    /// would be -0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(50, 0.5f)]
    [InlineData(99, 0.01f)]
    [InlineData(100, 0)]
    [InlineData(150, 0)]
    public void The_loops_fade_out_with_the_distance_from_the_origin(float distance, float volume)
    {
        using var lesson = Lesson.Open("propeller-fighter");
        Airborne(lesson);
        lesson.Node("Lesson").Position = new Vector3(0, 0, distance);
        // The volumes follow the position only when the lesson next steps.
        lesson.Wait(Clock.Step);
        var fighter = Fighter(lesson);
        Assert.Equal(volume, fighter.m_EngineSoundSource!.Volume, 0.001f);
        Assert.Equal(volume, fighter.m_WindSoundSource!.Volume, 0.001f);
    }

    [Fact]
    public void The_first_show_runs_once_whatever_calls_it_again()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        var fighter = Fighter(lesson);
        lesson.Settle();
        var aircraft = lesson.Node("Lesson");
        var (turn, scale) = (aircraft.Angles, aircraft.LocalScale);

        // Three separate ways into the first show, each called after it has finished. Any of them
        // starting it again would alter the turn or scale within the two seconds.
        fighter.OnFound();
        fighter.checkArResult(false, null);
        fighter.placedModel();
        lesson.Wait(2);
        Assert.Equal((turn, scale), (aircraft.Angles, aircraft.LocalScale));
    }

    [Fact]
    public void Landing_in_the_middle_of_the_loop_puts_the_stunt_aircraft_back_rewound_with_the_controls_shown()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        Airborne(lesson).Click("StuntBtn").Wait(1);
        var fighter = Fighter(lesson);
        Assert.True(fighter.moniyundong);
        Assert.False(lesson.IsShown("caozonggan") || lesson.IsShown("fireBtn"));
        var stunt = fighter.tejiFuke!.Node;
        // For the stunt the aircraft is taken out from under Lesson, so landing has to put it back
        // under its old parent as well as in its old place.
        Assert.NotEqual(lesson.Node("Lesson"), stunt.Parent);

        lesson.Click("LandButton").Wait(0.1f);
        Assert.Equal(lesson.Node("Lesson"), stunt.Parent);
        Assert.Equal(new Vector3(0.0464f, 0.1073f, -0.1235f), stunt.LocalPosition, new Near(0.0001f));
        // The manoeuvre moves this inner node, so it must be rewound too or the next stunt would
        // start part way round.
        Assert.Equal(Vector3.Zero, stunt.Descendant("manoeuvre")!.LocalPosition);
        Assert.False(fighter.moniyundong || stunt.SceneObject.Active);
        // These two read the object's own Active flag, where the check above asked the lesson what
        // is shown.
        Assert.True(fighter.FlyingControlsCanvas!.Node.Child("caozonggan")!.SceneObject.Active);
        Assert.True(fighter.fireBtn!.Active);
    }

    /// <summary>The reset stops a sequence under way; left to run, it flew the aircraft on under the ground's controls.</summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(6)]
    public void Starting_again_during_the_take_off_stops_it_and_clears_the_screen(float after)
    {
        using var lesson = Lesson.Open("propeller-fighter");
        // The two cases reset just after the press and well into the sequence. The 12 seconds that
        // follow would bring out anything still running.
        lesson.Settle().Click("takeoffBtn").Wait(after).Click("ResetBtn").Wait(12);
        var fighter = Fighter(lesson);
        Assert.Equal(FlightPhase.Ground, fighter.Phase);
        Assert.False(fighter.isTakeoff || lesson.IsShown("caozonggan") || lesson.IsShown("GroundRunway"));
        Assert.Equal(0, fighter.fadeImage!.Color.A);
        Assert.Equal(Vector3.Zero, lesson.Node("Lesson").Position);
        Assert.True(lesson.IsShown("takeoffBtn"));
    }

    [Fact]
    public void A_second_take_off_or_landing_during_one_is_ignored()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        var fighter = Fighter(lesson);
        lesson.Settle().Click("takeoffBtn").Wait(4);
        // Called on the controller itself and not through the button, so the refusal has to come
        // from the method.
        fighter.takeOffAction();
        lesson.WaitUntil(() => fighter.isTakeoff, 20).Wait(2);
        Assert.Equal(FlightPhase.Flying, fighter.Phase);
        // A second take-off running over the first would show in the height, which must be the
        // usual 0.55.
        Assert.Equal(0.55f, lesson.Node("Lesson").LocalPosition.Y, 0.01f);

        lesson.Click("LandButton").Wait(3);
        fighter.landAction();
        lesson.WaitUntil(() => fighter.Phase == FlightPhase.Ground, 30);
        Assert.True(fighter.HasLanded);
        Assert.Equal(0, lesson.Node("Lesson").Position.Y, 0.001f);
    }

    /// <summary>The guns' tracers were a burst that never ended, so that only the first press ever fired.</summary>
    [Fact]
    public void Every_press_of_fire_sends_out_tracers()
    {
        using var lesson = Lesson.Open("propeller-fighter");
        Airborne(lesson);
        var tracers = lesson.Get<Particles>("tracerL");
        // The second round is the one that matters: it fires after the first burst has died away.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            lesson.Wait(1.5f);
            Assert.Equal(0, tracers.Count);
            lesson.Click("fireBtn").Wait(0.3f);
            // A range, since the number of tracers alive at one moment is not fixed exactly.
            Assert.InRange(tracers.Count, 4, 20);
        }
    }

    private static (float, float, float) Pitches(FukeController fighter, ClipMachine runway) =>
        (fighter.m_EngineSoundSource!.Pitch, fighter.m_WindSoundSource!.Pitch, runway.Speed);

    /// <summary>
    /// One comparer for both kinds of value: the three speeds are each held to the tolerance, a
    /// position by its distance.
    /// </summary>
    private sealed class Near(float within) : IEqualityComparer<(float, float, float)>, IEqualityComparer<Vector3>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) <= within
            && Math.Abs(a.Item2 - b.Item2) <= within
            && Math.Abs(a.Item3 - b.Item3) <= within;

        public int GetHashCode((float, float, float) value) => 0;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= within;

        public int GetHashCode(Vector3 value) => 0;
    }
}
