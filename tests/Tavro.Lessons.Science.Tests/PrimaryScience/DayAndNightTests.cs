namespace Tavro.Lessons.Science.Tests;

public class DayAndNightTests
{
    private static readonly string[] Buttons = ["b1", "b2", "b3", "b4"];
    private static readonly string[] Views = ["a1", "a2", "a3", "a4"];

    [Fact]
    public void Each_time_of_day_shows_its_view_alone_and_its_button_cannot_be_pressed_again()
    {
        using var lesson = Lesson.Open("day-and-night").EnterApp().Settle();
        Assert.True(lesson.IsShown("app/a"));
        Assert.Equal("", lesson.ShownOf(Views));
        Assert.Equal(Buttons, Buttons.Where(lesson.CanClick));

        for (var i = 0; i < Buttons.Length; i++)
        {
            lesson.Click(Buttons[i]).Wait(0.1f);
            Assert.False(lesson.IsShown("app/a"));
            Assert.Equal(Views[i], lesson.ShownOf(Views));
            Assert.Equal(Buttons.Where((_, k) => k != i), Buttons.Where(lesson.CanClick));
        }
        Assert.Contains("Midnight", lesson.TextOf("a4"));

        // Sunrise again: the midnight button is usable once more.
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal("a1", lesson.ShownOf(Views));
        Assert.True(lesson.CanClick("b4"));

        lesson.Click("Restart").Settle();
        Assert.True(lesson.IsShown("app/a"));
        Assert.Equal("", lesson.ShownOf(Views));
        Assert.Equal(Buttons, Buttons.Where(lesson.CanClick));
    }

    [Fact]
    public void The_daylight_is_off_in_the_introduction_and_on_after_any_other_step_starts()
    {
        using var lesson = Lesson.Open("day-and-night").Settle();
        Assert.False(lesson.IsShown("Directional Light"));

        lesson.EnterConcept(0);
        Assert.True(lesson.IsShown("Directional Light"));
        lesson.Click("IntroduceBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("Directional Light"));
        lesson.EnterApp();
        Assert.True(lesson.IsShown("Directional Light"));
        lesson.Back().Wait(1.2f);
        Assert.True(lesson.IsShown("Directional Light"), "the last concept step");
    }
}
