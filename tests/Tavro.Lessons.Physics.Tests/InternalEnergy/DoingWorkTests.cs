/*
 * Checks the exercise in which a rope is pulled to and fro round a tube until the cork flies out.
 * Pulling the slider quickens the app clip, and enough swings in one drag, made by Swing, hide the
 * canvas and play app2, after which the App starts over by itself. Other tests hold the rope, the
 * hands and the hint to their places, and make sure that leaving cancels the new start. The last
 * watches two Concept demonstrations change speed.
 */
namespace Tavro.Lessons.Physics.Tests;

public class DoingWorkTests
{
    private const string Id = "doing-work";

    private static float Pace(Lesson lesson) => lesson.Get<ClipPlayer>("app_1")["app"]!.Speed;

    // Swings are counted within one drag, out to the far bands and back.
    private static Lesson Swing(Lesson lesson, int times)
    {
        var slider = lesson.Get<UISlider>("s");
        // Pressed once and released only after the last swing, because the count belongs to a
        // single drag. Six times means twelve moves between 0.1 and 0.9.
        lesson.PressAt(slider.ScreenPointOf(0.5f));
        for (var i = 0; i < times; i++)
            lesson.MoveTo(slider.ScreenPointOf(0.1f)).MoveTo(slider.ScreenPointOf(0.9f));
        return lesson.Release();
    }

    [Fact]
    public void Pulling_warms_the_tube_and_enough_swings_blow_the_cork_out_then_the_app_starts_over()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.True(lesson.IsShown("shou") && lesson.IsShown("canvas"));

        var slider = lesson.Get<UISlider>("s");
        lesson.PressAt(slider.ScreenPointOf(0.5f)).MoveTo(slider.ScreenPointOf(0.1f)).Wait(0.1f);
        // The clip runs at 1.8 only while the rope is pulled and falls back to 1 on release.
        Assert.Equal(1.8f, Pace(lesson));
        Assert.False(lesson.IsShown("shou"));
        lesson.Release().Wait(0.1f);
        Assert.Equal(1, Pace(lesson));

        Swing(lesson, 6).Wait(0.2f);
        Assert.False(lesson.IsShown("canvas"));
        Assert.True(lesson.IsPlaying("app2"));
        // Outlasts app2 and the pause after it, so that the new start has taken place.
        lesson.Wait(21);
        Assert.True(lesson.IsShown("canvas") && lesson.IsShown("shou"));
        Assert.True(lesson.IsShown("etherCork"));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    public void The_rope_stays_round_the_tube_and_each_strand_reaches_its_hand(float pull)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        var slider = lesson.Get<UISlider>("s");

        lesson.PressAt(slider.ScreenPointOf(0.5f)).MoveTo(slider.ScreenPointOf(pull)).Wait(0.1f);

        var tube = lesson.Node("etherTube").Position.X;
        Assert.Equal(tube, lesson.Node("loop").Position.X, 0.001f);
        foreach (var side in new[] { "left", "right" })
        {
            var strand = lesson.Node($"{side}Rope");
            // The strand's outer end, given in its own space and mirrored for the right side, is
            // turned into a world position and must meet the hand.
            var end = strand.PointToWorld(new(side == "left" ? -0.147f : 0.147f, 0, -0.02f));
            Assert.Equal(lesson.Node($"{side}Grip").Position.X, end.X, 0.002f);
        }
        // The left hand must have left -0.16, or the checks above would pass with a rope that
        // never moved.
        Assert.NotEqual(-0.16f, lesson.Node("leftGrip").LocalPosition.X, 0.01f);
    }

    [Fact]
    public void The_hint_points_at_the_knob_inside_the_slider_card_until_the_rope_is_pulled()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        var tip = Sight.MiddleOf(lesson.Node("shou"));
        var card = UIHits.ScreenArea((UIRect)lesson.Node("swings"));
        var knob = lesson.Get<UISlider>("s").ScreenPointOf(0.5f);

        Assert.True(card.Contains(tip), $"the hint at {tip} lies outside the card {card}");
        // The message carries both points, as a miss of a few units is hard to judge from a bare
        // failure.
        Assert.True(Vector2.Distance(knob, tip) < 4, $"the hint at {tip} misses the knob at {knob}");

        Swing(lesson, 1);
        Assert.False(lesson.IsShown("shou"));
    }

    [Fact]
    public void Leaving_during_the_wait_stops_the_new_start()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Swing(lesson, 6).Wait(3);

        // Long enough for the new start, due within about 21 s of the cork, to have come if
        // leaving had not stopped it.
        lesson.Click("ConceptBtn").Wait(25);

        Assert.False(lesson.IsShown("app") || lesson.IsShown("canvas"));
        Assert.True(lesson.IsShown("anim2"));
    }

    [Theory]
    [InlineData(2, "anim4_1", "app", 1.8f)]
    [InlineData(3, "anim5_1", "anim5_1", 1.6f)]
    public void The_demonstrations_quicken_at_their_moment_and_slow_again(
        int step,
        string player,
        string clip,
        float quick
    )
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(0.6f);
        var state = lesson.Get<ClipPlayer>(player)[clip]!;

        // The order matters: the clip must first reach its quick speed and only then return to 1,
        // each within 8 s.
        lesson.WaitUntil(() => state.Speed == quick, 8).WaitUntil(() => state.Speed == 1, 8);
    }
}
