/*
 * Checks the lesson on what a watcher sees of a ship at sea, which takes two choices: the Earth's
 * shape (a or b) and the ship's course (c or d). Either can come first, and together they pick the
 * clip. The first choice locks the second for about ten seconds, and the result appears about
 * thirteen seconds after the second, so the waits follow that timetable.
 */
namespace Tavro.Lessons.Geography.Tests;

public class ShapeOfTheEarthTests
{
    private const string Id = "shape-of-the-earth";

    [Theory]
    // The first choice, the second, and the clip that both name: a/b first or c/d first make the same.
    [InlineData("a", "c", "ac")]
    [InlineData("c", "a", "ac")]
    [InlineData("a", "d", "ad")]
    [InlineData("b", "c", "bc")]
    [InlineData("d", "b", "bd")]
    [InlineData("b", "d", "bd")]
    public void The_two_choices_name_the_clip_of_what_the_watcher_sees(string first, string second, string clip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        lesson.Click($"choices/{first}").Wait(0.5f);
        var pair = first is "a" or "b" ? "ab" : "cd";
        // Taking the first letter out of its pair leaves the rejected one: "ab" without "a" is
        // "b". Both must vanish together.
        var other = pair.Replace(first, "");
        Assert.False(
            lesson.IsShown($"choices/{first}") || lesson.IsShown($"choices/{other}") || lesson.IsShown("shou")
        );
        Assert.False(lesson.CanClick($"choices/{second}"));
        Assert.StartsWith(pair == "ab" ? "The Earth's shape is set" : "The ship's course is set", lesson.Caption);

        // This makes 9.8 s since the first choice, with the second still locked; 0.4 s later it is
        // open.
        lesson.Wait(9.3f);
        Assert.False(lesson.CanClick($"choices/{second}"));
        lesson.Wait(0.4f).Click($"choices/{second}").Wait(12.7f);
        // The result is still missing 12.7 s after the second choice and is there at 13.2 s.
        Assert.False(lesson.IsShown("_3") || lesson.IsWon);

        lesson.Wait(0.5f);
        Assert.True(lesson.IsShown("_3") && lesson.IsWon);
        Assert.Equal(
            ($"{clip} ×0.1", false),
            (lesson.Clips[^1].ToString(), lesson.IsShown("_1") || lesson.IsShown("_2"))
        );
        // The clip's first letter is the shape and its second the course, so "bd" expects a round
        // sea and an arrow towards the watcher.
        Assert.True(lesson.IsShown(clip[0] == 'a' ? "flat" : "round"), "The sea shows the shape chosen.");
        Assert.True(lesson.IsShown(clip[1] == 'c' ? "away" : "towards"), "The arrow shows the course chosen.");
        Assert.StartsWith("On a flat Earth", lesson.Caption);
    }

    [Fact]
    public void The_waves_stop_for_the_result_and_start_again_with_the_app()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.True(lesson.Get<ClipPlayer>("waves").Enabled);

        // The waits step past the lock on the second choice and then past the moment the result
        // appears.
        lesson.Click("choices/b").Wait(10.2f).Click("choices/d").Wait(13.5f);
        Assert.False(lesson.Get<ClipPlayer>("waves").Enabled);

        lesson.EnterConcept(0).EnterApp().Wait(1);
        Assert.True(lesson.Get<ClipPlayer>("waves").Enabled);
        Assert.True(lesson.CanClick("choices/a") && lesson.CanClick("choices/d"));
        // Choice b had brought up the round sea, so this shows that the new visit cleared it.
        Assert.False(lesson.IsShown("_3") || lesson.IsShown("round"));
    }
}
