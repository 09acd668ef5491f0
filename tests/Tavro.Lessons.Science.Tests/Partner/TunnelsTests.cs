/*
 * Follows the boring machine's step, where clip "a3_1" gives way to the slower "a3_2" and the tag
 * appears, on a first visit and on a return.
 */
namespace Tavro.Lessons.Science.Tests.Partner;

public class TunnelsTests
{
    [Theory]
    // The machine bores for 5 s; then its head turns at a fifth of the speed, and its tag names it.
    [InlineData(4.9f, "-", 0)]
    [InlineData(5.1f, "1", 1)]
    [InlineData(14f, "1", 1)]
    public void The_cutting_head_turns_slowly_and_is_named_once_the_machine_has_bored(
        float seconds,
        string tags,
        int slowTurns
    )
    {
        using var lesson = Lesson.Open("tunnels").Wait(1).Next(3).Wait(0.2f);
        var boring = Assert.Single(lesson.Clips.Of("a3_1"));

        lesson.WaitUntil(() => Clock.Time >= boring.At + seconds);

        // One start is still the count at 14 s, so the turning clip must not be started again and
        // again.
        Assert.Equal((tags, slowTurns), (StepObjectLessonTests.ShownTags(lesson), lesson.Clips.Of("a3_2").Length));
        // Passes on an empty list, so at 4.9 s the count of 0 above does the checking.
        Assert.All(lesson.Clips.Of("a3_2"), turn => Assert.Equal(0.2f, turn.Speed));
    }

    [Fact]
    public void Coming_back_to_the_machine_hides_the_head_s_tag_until_it_has_bored_again()
    {
        using var lesson = Lesson.Open("tunnels").Wait(1).Next(3).Wait(6).Next().Wait(0.6f);
        Assert.Equal("2", StepObjectLessonTests.ShownTags(lesson));

        lesson.Back().Wait(0.6f);
        Assert.Equal("-", StepObjectLessonTests.ShownTags(lesson));
        // 0.6 s and 5 s make 5.6 s, just past the boring.
        Assert.Equal("1", StepObjectLessonTests.ShownTags(lesson.Wait(5)));
    }
}
