namespace Tavro.Lessons.Science.Tests.Partner;

public class SkyEyeTests
{
    [Theory]
    // The paraboloid's tag comes at 0.48 of the 10 s shaping clip and all tags go at 0.76.
    [InlineData(4.7f, "-")]
    [InlineData(4.9f, "5")]
    [InlineData(7.5f, "5")]
    [InlineData(7.7f, "-")]
    public void The_shaping_step_names_the_paraboloid_only_while_it_holds_still(float seconds, string tags)
    {
        using var lesson = Lesson.Open("sky-eye").Wait(1).Next(3).Wait(0.5f);
        var start = Assert.Single(lesson.Clips.Of("b2"));

        lesson.WaitUntil(() => Clock.Time >= start.At + seconds);

        Assert.Equal(tags, StepObjectLessonTests.ShownTags(lesson));
    }
}
