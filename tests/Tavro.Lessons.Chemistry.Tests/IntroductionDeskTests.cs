namespace Tavro.Lessons.Chemistry.Tests;

public class IntroductionDeskTests
{
    /// <summary>
    /// An introduction shown away from the bench has no desk under it when the lesson opens, nor when it is stepped
    /// back to; the Concept steps stand on the desk.
    /// </summary>
    [Theory]
    [InlineData("simple-identification-of-fertilisers")]
    [InlineData("purifying-crude-salt")]
    public void The_introduction_has_no_desk_whichever_way_it_is_entered(string id)
    {
        using var lesson = Lesson.Open(id).Wait(4);
        Assert.False(lesson.IsShown("desk/top"));

        lesson.Next().Wait(2);
        Assert.True(lesson.IsShown("desk/top"));

        lesson.Back().Wait(2);
        Assert.Equal("Introduce 0", lesson.Steps?.Place);
        Assert.False(lesson.IsShown("desk/top"));
    }
}
