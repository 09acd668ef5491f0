/*
 * Taps the parts of the noise control scene and follows its introduction and first concept by the
 * clips they start. In the app, changjing_2 plays "yin2" for the barrier and the other parts play
 * "zhuan3" for the source. Each clip has a guard against a second start while it runs, but the two
 * may overlap. The remaining tests check that leaving a section clears its state and that narrated
 * clips come in their order.
 */
namespace Tavro.Lessons.Physics.Tests;

public class NoiseControlTests
{
    private const string Id = "noise-control";

    [Fact]
    public void The_barrier_plays_once_at_a_time_and_again_after_it_ends()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Messages.Clear();

        lesson.Click("changjing_2").Wait(0.2f).Click("changjing_2").Wait(0.2f);

        // The second tap falls within the running clip, so one start is recorded; the tap after
        // the clip has ended makes it two.
        Assert.Single(lesson.Clips.Of("yin2"));
        Assert.Equal(0.5f, lesson.Clips.Of("yin2")[0].Speed);
        Assert.Contains("on its path", lesson.Tip);
        lesson.WaitUntil(() => !lesson.IsPlaying("yin2"), 7).Click("changjing_2").Wait(0.2f);
        Assert.Equal(2, lesson.Clips.Of("yin2").Length);
    }

    [Theory]
    [InlineData("changjing_1")]
    [InlineData("changjing_3")]
    public void Any_other_part_shows_the_source_beside_the_barrier_on_its_own_layer(string part)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // The houses share the car's guard: a second tap while it runs starts nothing.
        lesson.Click("changjing_2").Wait(0.3f).Click(part).Wait(0.3f).Click("changjing_3").Wait(0.2f);

        Assert.True(lesson.IsPlaying("yin2") && lesson.IsPlaying("zhuan3"));
        Assert.Single(lesson.Clips.Of("zhuan3"));
        Assert.Contains("at its source", lesson.Tip);
        var player = lesson.Get<ClipPlayer>("app");
        // Clips on one layer could displace each other, so the two need different layers to play
        // together.
        Assert.NotEqual(player["yin2"]!.Layer, player["zhuan3"]!.Layer);
    }

    [Fact]
    public void Leaving_the_app_in_mid_clip_closes_the_tip_and_frees_both_parts()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("changjing_2").Click("changjing_1").Wait(0.3f);

        lesson.Click("ConceptBtn").Wait(0.6f);
        Assert.Equal("", lesson.Tip);
        lesson.Click("AppBtn").Wait(0.7f).Click("changjing_2").Click("changjing_1").Wait(0.1f);

        // One start of each clip comes from before leaving and one from after. A guard left closed
        // by the interrupted clip would keep its count at 1.
        Assert.Equal((2, 2), (lesson.Clips.Of("yin2").Length, lesson.Clips.Of("zhuan3").Length));
    }

    [Fact]
    public void The_introduction_stops_for_the_car_the_drill_and_the_saw_in_turn()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        lesson.Click("IntroduceBtn");

        // The two waits bracket the car's cue between 2.5 s and 2.9 s after the click.
        Assert.False(lesson.Wait(2.5f).IsPlaying("che"));
        Assert.True(lesson.Wait(0.4f).IsPlaying("che"));
        lesson.WaitUntil(() => !lesson.IsPlaying("che"), 3);

        // The narration waited two seconds for the car, so the drill's cue at 4.53 s comes that much later.
        Assert.False(lesson.Wait(1.4f).IsPlaying("qi"));
        lesson.WaitUntil(() => lesson.IsPlaying("qi"), 1.5f).WaitUntil(() => !lesson.IsPlaying("qi"), 2);
        lesson.WaitUntil(() => lesson.IsPlaying("zhuan"), 4);
    }

    [Fact]
    public void The_first_concept_draws_the_regular_wave_slowly_and_then_the_jagged_one()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);

        lesson.WaitUntil(() => lesson.IsPlaying("yin"), 17);
        Assert.Equal(0.5f, lesson.Clips.Of("yin")[^1].Speed);
        Assert.True(lesson.Wait(0.2f).IsShown("forkWave"));
        lesson.WaitUntil(() => lesson.IsPlaying("zhuan2"), 8).Wait(0.2f);
        Assert.True(lesson.IsShown("drillWave"));

        // Coming back runs the step from its beginning: the jagged wave must be hidden again and
        // the fork's clip must play anew.
        lesson.Next().Wait(0.6f).Back().Wait(0.6f);
        Assert.False(lesson.IsShown("drillWave"));
        lesson.WaitUntil(() => lesson.IsPlaying("yin"), 17);
    }
}
