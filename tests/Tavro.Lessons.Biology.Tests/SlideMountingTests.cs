namespace Tavro.Lessons.Biology.Tests;

/// <summary>Slide mounting: a direction pad moves the slide under the microscope, ten steps at most each way.</summary>
public class SlideMountingTests
{
    private static Lesson Open() => Lesson.Open("slide-mounting").EnterApp().WaitFor("Pad/Up").Wait(0.3f);

    private static Vector3 At(Lesson lesson) => lesson.Node("app/image/move").LocalPosition;

    [Theory]
    // Up lowers the view and right moves it right, ten steps of 10 at most; the eleventh does nothing.
    [InlineData("Up", 9, 0, -90, true)]
    [InlineData("Up", 10, 0, -100, false)]
    [InlineData("Down", 10, 0, 100, false)]
    [InlineData("Right", 9, 90, 0, true)]
    [InlineData("Right", 10, 100, 0, false)]
    [InlineData("Left", 10, -100, 0, false)]
    public void The_pad_moves_the_slide_within_ten_steps(string button, int presses, float x, float y, bool stillOn)
    {
        using var lesson = Open();
        for (var i = 0; i < presses; i++)
            lesson.Click($"Pad/{button}");
        Assert.Equal((x, y), (At(lesson).X, At(lesson).Y));
        Assert.Equal(stillOn, lesson.CanClick($"Pad/{button}"));
    }

    [Fact]
    public void The_other_way_comes_back_on_and_a_new_start_centres_the_slide()
    {
        using var lesson = Open();
        for (var i = 0; i < 10; i++)
            lesson.Click("Pad/Up");
        lesson.Click("Pad/Down").Wait(0.1f);
        Assert.Equal(-90, At(lesson).Y);
        Assert.True(lesson.CanClick("Pad/Up"));
        lesson.Click("Pad/Left").Click("Restart").WaitFor("Pad/Up").Wait(0.3f);
        Assert.Equal(Vector3.Zero, At(lesson));
        Assert.True(lesson.CanClick("Pad/Up") && lesson.CanClick("Pad/Left"));
    }
}
