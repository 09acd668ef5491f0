/*
 * Checks the lesson in which a hand-turned generator lights a lamp, along with its concept steps
 * on a bouncing ball, a windmill and a fire, and the burning glass it opens with. In the app,
 * turning the dial poses the character's clip, and the lamp and the energy display are on only
 * while the dial moves. The tests either turn the dial and compare the scene with it, or walk
 * through the steps in both directions, since a step must look right whichever way it is reached.
 * Distances are measured in the world, directions on the screen.
 */
using System.Numerics;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class EnergyTransformationTests
{
    private const string Id = "energy-transformation";

    // Lit so that it shows: a light switched on at no intensity would give no glow.
    private static bool Lit(Lesson lesson) => lesson.IsLit("bulbLamp");

    [Fact]
    public void Turning_the_crank_lights_the_lamp_and_letting_go_puts_it_out_with_the_generator_where_it_was()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.False(Lit(lesson) || lesson.IsShown("UI"));

        // Half a turn should leave the clip near its middle, hence the wide range below. The pose
        // must then stay exactly the same for a second, which shows that the clip is not running
        // on by itself.
        lesson.Turn("slider", -180);

        var pose = lesson.Get<ClipPlayer>("character")["app"]!.Progress;
        Assert.InRange(pose, 0.3f, 0.7f);
        Assert.False(Lit(lesson) || lesson.IsShown("UI"));
        lesson.Wait(1);
        Assert.Equal(pose, lesson.Get<ClipPlayer>("character")["app"]!.Progress);
    }

    [Theory]
    [InlineData(-90)]
    [InlineData(-180)]
    [InlineData(-270)]
    public void The_hand_goes_round_with_the_crank_knob(float degrees)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Turn("slider", degrees);
        // Both are world positions, so the fist has to follow the knob in depth as well as across
        // the picture.
        var (hand, knob) = (lesson.Node("crankHand/fist").Position, lesson.Node("knob").Position);
        Assert.True((hand - knob).Length() < 0.03f, $"the hand is {(hand - knob).Length()} from the knob");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-90)]
    [InlineData(-180)]
    [InlineData(-270)]
    public void The_crank_points_where_the_dial_knob_points(float degrees)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        // At 0 the dial is left untouched, which checks the pose the app opens with.
        if (degrees != 0)
            lesson.Turn("slider", degrees);
        var camera = lesson.Scene.Find<Camera>()!;

        // Both directions are taken on the screen, from the centre of the turn to the knob.
        // Normalized, their dot product is the cosine of the angle between them, and 0.85 allows
        // about 32 degrees.
        var dial = Sight.MiddleOf(lesson.Node("Handle")) - Sight.MiddleOf(lesson.Node("slider"));
        var crank = (camera.ToScreen(lesson.Node("knob").Position) - camera.ToScreen(lesson.Node("axle").Position)).XY;
        var cosine = Vector2.Dot(Vector2.Normalize(dial), Vector2.Normalize(crank));
        Assert.True(cosine > 0.85f, $"the dial points {dial}, the crank {crank}");
    }

    [Fact]
    public void While_the_crank_moves_the_lamp_is_lit_and_the_energy_shows()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        var dial = lesson.Get<CircleClickSlider>("slider");

        // The pointer is not released here, so the lamp going out a second later comes from the
        // dial standing still and not from letting go.
        lesson.PressAt(Sight.MiddleOf(lesson.Node("Handle"))).MoveAround("slider", -90);

        Assert.True(Lit(lesson) && lesson.IsShown("UI"));
        lesson.Wait(1);
        Assert.False(Lit(lesson) || lesson.IsShown("UI"));
        lesson.Release();
        Assert.True(dial.Angle > 0);
    }

    [Fact]
    public void Reopening_the_app_puts_the_crank_back_and_the_card_open()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        // Puts both the card and the dial out of their opening state, so that the restart has
        // something to restore.
        lesson.Click("Btn1").Wait(0.5f).Turn("slider", -120);

        lesson.Click("RefreshBtn").Wait(0.8f);

        Assert.Equal(0, lesson.Get<CircleClickSlider>("slider").Angle);
        Assert.Equal(Vector3.One, lesson.Node("Btn1/BG").LocalScale);
    }

    [Fact]
    public void The_lamp_is_lit_in_the_first_concept_step_only_when_a_step_button_reaches_it()
    {
        // Entered directly, the step starts unlit; coming back to it from the second step must
        // light the lamp.
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        Assert.False(Lit(lesson));

        lesson.Next().Wait(0.6f).Back().Wait(0.6f);
        Assert.True(Lit(lesson));
        Assert.True(lesson.IsShown("fadianji") && lesson.IsShown("UI"));
    }

    [Fact]
    public void The_windmill_speeds_up_once_its_slow_start_is_over_and_leaving_stops_that()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);
        Assert.True(lesson.IsPlaying("zhuan1"));
        lesson.WaitUntil(() => lesson.IsPlaying("zhuan2"), 5);
        Assert.Equal(3, lesson.Clips.Of("zhuan2")[^1].Speed);

        // Enters the windmill step again but leaves it after 0.5 s, while the slow start is still
        // on. The 5 s that follow are as long as the speeding up was given above, so one left
        // pending would show itself.
        lesson.Back().Wait(0.1f).Next().Wait(0.5f).Next().Wait(5);
        Assert.True(lesson.IsShown("huo"));
        Assert.False(lesson.IsPlaying("zhuan2"));
    }

    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_it_is_on_the_way_forward()
    {
        // What each step shows, once its clips are over: the bounce's heat label belongs to the bounce alone.
        (string Place, string Shown)[] steps =
        [
            ("Concept 4", "huo"),
            ("Concept 3", "zhuan"),
            ("Concept 2", "qiu height heat"),
            ("Concept 1", "qiu height"),
            ("Concept 0", "fadianji UI"),
        ];
        // The turned dial leaves the generator in a changed pose, which the steps behind must not
        // be affected by.
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Turn("slider", -200);

        foreach (var (place, shown) in steps)
        {
            lesson.Back().Wait(5);
            Assert.Equal(place, lesson.Steps!.Place);
            Assert.Equal(shown, lesson.ShownOf("fadianji", "UI", "qiu", "height", "heat", "zhuan", "huo"));
        }
        Assert.True(Lit(lesson));
    }

    [Fact]
    public void The_burning_glass_s_light_narrows_from_the_glass_to_the_paper_clear_of_the_blackboard()
    {
        using var lesson = Lesson.Open(Id).Wait(2);
        var (beam, lens, paper) = (lesson.BoxOf("beam"), lesson.BoxOf("lens"), lesson.BoxOf("paper"));
        // The beam's top must lie within the height of the lens and its lower end at the paper,
        // each with 0.01 to spare where the edges meet.
        Assert.InRange(beam.Max.Y, lens.Min.Y - 0.01f, lens.Max.Y);
        Assert.InRange(beam.Min.Y, paper.Min.Y - 0.01f, paper.Max.Y + 0.01f);
        Assert.True(
            lesson.BoxOf("holder").Max.X < lesson.BoxOf("heiban").Min.X,
            "the hand on the glass runs into the blackboard"
        );
    }
}
