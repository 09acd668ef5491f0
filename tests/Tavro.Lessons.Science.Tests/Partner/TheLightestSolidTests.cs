/*
 * Checks when the concept steps' tags appear, measured from the start of each step's clip, and how
 * the introduction's speed differs between the opening and a return.
 */
namespace Tavro.Lessons.Science.Tests.Partner;

public class TheLightestSolidTests
{
    [Theory]
    // Each of the first three Concept steps names its part at 0.4822335 of its 6 s clip: 2.89 s.
    [InlineData(0, "a1", 2.85f, "-")]
    [InlineData(0, "a1", 2.95f, "0")]
    [InlineData(1, "a2", 2.85f, "-")]
    [InlineData(1, "a2", 2.95f, "1")]
    [InlineData(2, "a3", 2.85f, "-")]
    [InlineData(2, "a3", 2.95f, "2")]
    public void Each_step_names_its_part_at_the_same_point_of_its_clip(int step, string clip, float seconds, string tag)
    {
        using var lesson = Lesson.Open("the-lightest-solid").Wait(1).Next(step + 1).Wait(0.1f);
        // The latest start of the clip is the zero point, so the time spent reaching the step
        // doesn't shift the 2.85 and 2.95 s readings on either side of 2.89.
        var start = lesson.Clips.Of(clip)[^1];

        lesson.WaitUntil(() => Clock.Time >= start.At + seconds);

        Assert.Equal(tag, StepObjectLessonTests.ShownTags(lesson));
    }

    [Fact]
    public void Coming_back_to_a_step_hides_the_tag_until_its_point_comes_again()
    {
        // Four seconds take the second step past its naming point, so there is a tag to hide.
        using var lesson = Lesson.Open("the-lightest-solid").Wait(1).Next(2).Wait(4);
        Assert.Equal("1", StepObjectLessonTests.ShownTags(lesson));

        lesson.Back().Wait(0.3f);
        Assert.Equal("-", StepObjectLessonTests.ShownTags(lesson));
        // With the 0.3 s above this makes 3.3 s, past 2.89.
        Assert.Equal("0", StepObjectLessonTests.ShownTags(lesson.Wait(3)));
    }

    [Fact]
    public void The_introduction_plays_slowest_at_the_opening()
    {
        using var lesson = Lesson.Open("the-lightest-solid").Wait(1);
        // The opening runs at 0.1, the return at 0.13.
        Assert.Equal(0.1f, lesson.Get<ClipPlayer>("anim1")["a0"]!.Speed);

        lesson.Next().Wait(0.2f).Back().Wait(0.2f);

        Assert.Equal(0.13f, lesson.Get<ClipPlayer>("anim1")["a0"]!.Speed);
        Assert.True(lesson.Get<ClipPlayer>("anim1").IsPlaying("a0"));
    }
}
