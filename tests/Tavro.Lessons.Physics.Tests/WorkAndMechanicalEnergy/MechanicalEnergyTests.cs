/*
 * Checks the lesson in which a wheel is wound up and a pendulum is pulled aside, each then running
 * a clip or returning to rest. Some tests move the sliders as a learner would; others call the
 * controller's handlers directly to reach exact values beside a threshold. After that they let
 * time pass and read the clips, node positions and visible controls. Clips are cleared before an
 * action, so that what is counted afterwards comes from that action alone.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class MechanicalEnergyTests
{
    private const string Id = "mechanical-energy";

    private static float WheelHeight(Lesson lesson) => lesson.Node("gun/wheel").LocalPosition.Y;

    private static float BobAngle(Lesson lesson) => lesson.Node("dan/pivot").LocalAngles.Z;

    /// <summary>
    /// The 0.6 s let the App's entrance finish, so the controls can be used when a test starts.
    /// </summary>
    private static Lesson InApp() => Lesson.Open(Id).EnterApp().Wait(0.6f);

    /// <summary>
    /// Gives the controller itself, for calling its handlers and reading its values without going
    /// through a slider.
    /// </summary>
    private static MechanicalEnergyAndTransController Code(Lesson lesson) =>
        lesson.Get<MechanicalEnergyAndTransController>("Character");

    [Fact]
    public void The_wheel_wound_to_the_top_and_let_go_runs_and_the_slider_comes_back_after_it()
    {
        using var lesson = InApp();
        lesson.Click("Btn1").Wait(0.5f);
        lesson.Clips.Clear();

        // A slide to 1 winds the wheel to the top and lets go, which starts the run. The control
        // and the tip panel stay hidden until the run is over.
        lesson.Slide("Btn1/Slider", 1).Wait(0.1f);

        Assert.Equal("gunA ×1", lesson.Clips.Of("gunA").Single().ToString());
        Assert.True(lesson.IsShown("gunTuA"));
        Assert.False(lesson.IsShown("Btn1") || lesson.IsShown("TipPanel"));
        // Two samples of the run: about 2.4 s in, the wheel is near its lowest point, and 2.3 s
        // later it is high again. A change to the clip's speed would shift both.
        lesson.Wait(2.3f);
        Assert.True(WheelHeight(lesson) < 0.14f, "the wheel runs down");
        lesson.Wait(2.3f);
        Assert.True(WheelHeight(lesson) > 0.3f, "and climbs back");

        lesson.WaitUntil(() => lesson.IsShown("Btn1"), 15);
        Assert.False(lesson.IsShown("gunTuA"));
        // The control comes back reset: slider at 0 and wheel at its resting height of 0.12, ready
        // for another run.
        Assert.Equal(0, lesson.Get<UISlider>("Btn1/Slider").Value);
        Assert.Equal(0.12f, WheelHeight(lesson), 0.002f);
    }

    [Fact]
    public void The_pendulum_pulled_to_its_right_end_swings_from_the_right()
    {
        using var lesson = InApp();
        lesson.Click("Btn2").Wait(0.5f);
        lesson.Clips.Clear();

        lesson.Turn("Btn2/Slider", -75).Wait(0.05f);

        Assert.Equal("danA ×0.5", lesson.Clips.Of("danA").Single().ToString());
        Assert.True(lesson.IsShown("danTuA") && !lesson.IsShown("Btn2"));
        lesson.WaitUntil(() => lesson.IsShown("Btn2"), 16);
        Assert.False(lesson.IsShown("danTuA"));
        Assert.Equal(0, BobAngle(lesson), 0.5f);
    }

    /// <summary>
    /// A height of 0.95 or more starts the run. Below that the wheel sinks at 0.4 a second, so the
    /// seconds are height / 0.4: 0.949 gives 2.3725 and 0.4 gives 1.
    /// </summary>
    [Theory]
    [InlineData(1f, "gunA", 0f)]
    [InlineData(0.95f, "gunA", 0f)]
    [InlineData(0.949f, null, 2.3725f)]
    [InlineData(0.4f, null, 1f)]
    [InlineData(0f, null, 0f)]
    public void The_wheel_runs_only_from_the_top_and_else_sinks_back_in_proportion(
        float height,
        string? run,
        float seconds
    )
    {
        using var lesson = InApp();
        lesson.Clips.Clear();

        // Calling the handlers directly hands over the exact value; a drag on screen could not be
        // relied on to tell 0.949 from 0.95.
        Code(lesson).MsicIEvent(new MsgFloat((ushort)CommonCharacterEvent.MsicI, height));
        Code(lesson).MsicIIEvent(new MsgFloat((ushort)CommonCharacterEvent.MsicII, height));
        lesson.Wait(0.02f);

        if (run is not null)
        {
            Assert.Single(lesson.Clips.Of(run));
            Assert.False(lesson.IsShown("TipPanel"));
            return;
        }
        Assert.Empty(lesson.Clips.Of("gunA"));
        Assert.True(lesson.IsShown("TipPanel"));
        // The end of the return is caught from both sides: with the first 0.02 s, this check falls
        // 0.08 s before the expected end and the next one 0.07 s after it. From height 0 there is
        // no return to catch, so only the later check applies.
        if (seconds > 0)
        {
            lesson.Wait(seconds - 0.1f);
            Assert.True(Code(lesson).V1 > 0);
        }
        lesson.Wait(0.15f);
        Assert.Equal(0, Code(lesson).V1);
        Assert.True(lesson.IsShown("Btn1"));
    }

    /// <summary>
    /// The middle is 0.5; 0.9 and above swings with danA, 0.1 and below with danB. Otherwise the
    /// time is the distance to the farther end / 0.4: 0.89 gives 2.225, 0.3 gives 0.7 / 0.4 = 1.75,
    /// and the middle itself 1.25.
    /// </summary>
    [Theory]
    [InlineData(1f, "danA", 0f)]
    [InlineData(0.9f, "danA", 0f)]
    [InlineData(0.89f, null, 2.225f)]
    [InlineData(0.5f, null, 1.25f)]
    [InlineData(0.3f, null, 1.75f)]
    [InlineData(0.11f, null, 2.225f)]
    [InlineData(0.1f, "danB", 0f)]
    [InlineData(0f, "danB", 0f)]
    public void The_pendulum_swings_only_from_near_a_side_and_else_settles_back(float a, string? swing, float seconds)
    {
        using var lesson = InApp();
        lesson.Clips.Clear();

        Code(lesson).MsicIIIEvent(new MsgFloat((ushort)CommonCharacterEvent.MsicIII, a));
        Code(lesson).MsicIVEvent(new MsgFloat((ushort)CommonCharacterEvent.MsicIV, a));
        lesson.Wait(0.02f);

        if (swing is not null)
        {
            Assert.Equal($"{swing} ×0.5", lesson.Clips.Of(swing).Single().ToString());
            return;
        }
        Assert.Empty(lesson.Clips.Of("danA"));
        Assert.Empty(lesson.Clips.Of("danB"));
        Assert.True(lesson.IsShown("TipPanel"));
        lesson.Wait(seconds - 0.1f);
        // Fails only if all three hold at once, just before the return is due to end. The row for
        // 0.5 passes here whatever the other two say.
        Assert.False(lesson.IsShown("Btn2") && a != 0.5f && Code(lesson).V2 == 0.5f);
        lesson.Wait(0.15f);
        Assert.Equal(0.5f, Code(lesson).V2, 0.0001f);
        Assert.Equal(0, BobAngle(lesson), 0.2f);
    }

    [Fact]
    public void Leaving_during_a_return_ends_it_without_offering_the_control_and_the_app_starts_afresh()
    {
        using var lesson = InApp();
        // From 0.8 the return would take 2 s. The test leaves after 0.5 s and waits 3 more, so a
        // return still running would have ended by now and brought back its control or tip.
        Code(lesson).MsicIIEvent(new MsgFloat((ushort)CommonCharacterEvent.MsicII, 0.8f));
        lesson.Wait(0.5f).Click("ConceptBtn").Wait(3);
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("TipPanel"));

        lesson.Click("AppBtn").Wait(0.7f);
        Assert.Equal("Btn1 Btn2", lesson.ShownOf("Btn1", "Btn2"));
        Assert.Equal((0f, 0.5f), (Code(lesson).V1, Code(lesson).V2));
        Assert.Equal(0.12f, WheelHeight(lesson), 0.002f);
    }

    [Fact]
    public void The_concept_steps_show_their_models_and_figures_both_ways()
    {
        using var lesson = Lesson.Open(Id);
        string[] parts = ["feiji", "shi", "tan", "dong", "gun", "dan", "heiban", "gunTu2", "danTu2"];
        string Shown() => lesson.ShownOf(parts);
        Assert.Equal("feiji", Shown());

        lesson.EnterConcept(0);
        string[] steps = ["shi", "tan", "dong", "gun", "dan heiban", "gun dan gunTu2 danTu2"];
        Assert.Equal(steps[0], Shown());
        foreach (var expected in steps.Skip(1))
        {
            lesson.Next().Wait(0.6f);
            Assert.Equal(expected, Shown());
        }
        Assert.True(lesson.IsPlaying("dan2") && lesson.IsPlaying("gun2"));
        Assert.Equal(0.25f, lesson.Clips.Of("dong")[^1].Speed);

        // Next enters the App from the last step, and Back has to rebuild that step with both its
        // models and figures and without the App's panel.
        lesson.Next().Wait(0.7f).Back().Wait(0.6f);
        Assert.Equal(steps[5], Shown());
        Assert.False(lesson.IsShown("OperatePanel"));
        // The last step has just been checked, so the reversed walk skips it and starts with the
        // one before.
        foreach (var expected in steps.Reverse().Skip(1))
        {
            lesson.Back().Wait(0.6f);
            Assert.Equal(expected, Shown());
        }
    }

    /// <summary>The bob hangs on its string from the stand's arm, away from the rod, not down along it.</summary>
    [Fact]
    public void The_bob_hangs_from_the_arm_clear_of_the_stands_rod()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var camera = lesson.Scene.Find<Camera>()!;

        var rod = camera.ToScreen(lesson.Node("dan/rod").Position).XY;
        var bob = camera.ToScreen(lesson.Node("dan/pivot/bob").Position).XY;
        var pivot = lesson.Node("dan/pivot").Position;
        // The tube's points are in the arm's own space, so its last one is converted to world
        // space before it is compared with the pivot.
        var end = lesson.Node("dan/arm").PointToWorld(lesson.Get<Tavro.Props.Tube>("dan/arm").Points[^1]);

        // Measured on the screen, because the bob must look clear of the rod: at least a twentieth
        // of the picture's width between them.
        Assert.True(
            MathF.Abs(bob.X - rod.X) > 0.05f * camera.ScreenArea.Width,
            $"the bob at {bob} hangs along the rod at {rod}"
        );
        Assert.True(Vector3.Distance(pivot, end) < 0.01f, "the string hangs from the end of the arm");
    }
}
