namespace Tavro.Lessons.Physics.Tests;

public class IntroductionDeskTests
{
    /// <summary>The introduction stands on the desk when the lesson opens, and again when it is stepped back to.</summary>
    [Theory]
    [InlineData("doing-work")]
    [InlineData("light-propagation")]
    [InlineData("light-reflection")]
    [InlineData("length-matching")]
    [InlineData("reflection-angle")]
    public void The_introduction_keeps_its_desk_when_it_is_stepped_back_to(string id)
    {
        using var lesson = Lesson.Open(id).Wait(4);
        Assert.True(lesson.IsShown("desk/top"));

        lesson.Next().Wait(2).Back().Wait(2);
        Assert.Equal("Introduce 0", lesson.Steps?.Place);
        Assert.True(lesson.IsShown("desk/top"));
    }

    [Fact]
    public void The_field_of_the_speed_of_sound_has_no_desk_however_it_is_entered()
    {
        using var lesson = Lesson.Open("speed-of-sound").Wait(4);
        Assert.False(lesson.IsShown("desk/top"));

        lesson.Next().Wait(2);
        Assert.True(lesson.IsShown("desk/top"));
        lesson.Back().Wait(2);
        Assert.False(lesson.IsShown("desk/top"));
    }
}
