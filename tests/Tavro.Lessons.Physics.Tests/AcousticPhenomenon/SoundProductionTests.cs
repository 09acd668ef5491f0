/*
 * Checks how the sound production lesson ties its demonstrations to the narration and to the
 * buttons of its app. The narration tests wait for one clip, then for the next, so they follow the
 * order of the cues as well as their times; the app tests click a button and look at what is
 * shown, or where the fork is, while the clip runs.
 */
namespace Tavro.Lessons.Physics.Tests;

public class SoundProductionTests
{
    private const string Id = "sound-production";

    [Fact]
    public void The_introduction_stops_for_the_horn_and_then_for_the_whistle()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        lesson.Click("IntroduceBtn");

        Assert.False(lesson.Wait(3).IsPlaying("che"));
        Assert.True(lesson.Wait(0.5f).IsPlaying("che"));
        lesson.WaitUntil(() => !lesson.IsPlaying("che"), 3);
        // The whistle's clip still stands at its start, so the horn's cue has not set it going as
        // well.
        Assert.Equal(0, lesson.Get<ClipPlayer>("sheng")["di"]!.Time);

        // The narration waited for the horn, so the whistle comes a second later than its cue.
        Assert.False(lesson.Wait(1.7f).IsPlaying("di"));
        Assert.True(lesson.Wait(0.7f).IsPlaying("di"));
    }

    [Fact]
    public void The_last_cue_of_the_gases_plays_without_stopping_the_narration()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);

        lesson.WaitUntil(() => lesson.IsPlaying("qi"), 14);
        Assert.Equal(0.6f, lesson.Get<ClipPlayer>("qi")["qi"]!.Speed, 0.001f);
        lesson.WaitUntil(() => lesson.IsPlaying("pao"), 14);
        Assert.Equal(0.35f, lesson.Get<ClipPlayer>("qi")["pao"]!.Speed, 0.001f);
        var caption = lesson.Caption;
        Assert.Contains("bubbling", caption);
        Assert.True(lesson.IsPlaying("pao"));
    }

    [Fact]
    public void Coming_back_to_a_step_repeats_its_demonstrations()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2);
        lesson.WaitUntil(() => lesson.IsPlaying("gu"), 25).WaitUntil(() => !lesson.IsPlaying("gu"), 5);

        // The step has already played as far as gu. Leaving it and coming back must start its
        // narration afresh: qin is silent at first, then both cues fire again in their order.
        lesson.Back().Wait(0.5f).Next();

        Assert.False(lesson.IsPlaying("qin"));
        lesson.WaitUntil(() => lesson.IsPlaying("qin"), 10);
        lesson.WaitUntil(() => lesson.IsPlaying("gu"), 20);
    }

    [Theory]
    [InlineData("btn1", "yin2")]
    [InlineData("btn2", "shui2")]
    public void An_app_button_hides_both_until_its_demonstration_ends(string button, string clip)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click(button);

        Assert.True(lesson.IsPlaying(clip));
        Assert.False(lesson.IsShown("btn1") || lesson.IsShown("btn2"));
        // The buttons come back after the clip has ended, so a tenth of a second is left for that.
        lesson.WaitUntil(() => !lesson.IsPlaying(clip), 3).Wait(0.1f);
        Assert.True(lesson.IsShown("btn1") && lesson.IsShown("btn2"));
    }

    [Fact]
    public void The_dipped_fork_rests_above_the_water_and_dips_into_it_above_the_bottom()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var fork = lesson.Node("appFork2");
        // The fork stands on its handle, 0.14 long, and hangs upside down: its prongs' tips are 0.14 below it.
        float Tips() =>
            fork.PointToWorld(new Vector3(0, 0.14f, 0)).Y - lesson.Node("appWater").PointToWorld(Vector3.Zero).Y;

        // Heights are measured from the origin of appWater. The tips hang 0.07 to 0.095 above it
        // at rest and 0.01 to 0.06 during the dip; staying above zero keeps them off the bottom.
        Assert.InRange(Tips(), 0.07f, 0.095f);
        lesson.Click("btn2").Wait(0.8f);
        Assert.InRange(Tips(), 0.01f, 0.06f);
    }
}
