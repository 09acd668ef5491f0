using Tavro.Props;

namespace Tavro.Lessons.Math.Tests;

/// <summary>The models whose App is a slider that holds the figure at a pose, with readouts of what the model keeps.</summary>
public class GeometryModelTests
{
    /// <summary>Angle A runs from 30° to 150°, in whole degrees rounded halves to even, and the angle at which the
    /// bisectors meet is worked from that whole angle, so that an odd one gives a half.</summary>
    [Theory]
    [InlineData("two-interior-bisectors", 0, "30°", "105°")]
    [InlineData("two-interior-bisectors", 1, "150°", "165°")]
    [InlineData("two-interior-bisectors", 1 / 120f, "31°", "105.5°")]
    [InlineData("two-interior-bisectors", 0.5f / 120, "30°", "105°")]
    [InlineData("two-interior-bisectors", 1.5f / 120, "32°", "106°")]
    [InlineData("interior-and-exterior-bisectors", 0, "30°", "15°")]
    [InlineData("interior-and-exterior-bisectors", 1, "150°", "75°")]
    [InlineData("interior-and-exterior-bisectors", 1 / 120f, "31°", "15.5°")]
    [InlineData("two-exterior-bisectors", 0, "30°", "75°")]
    [InlineData("two-exterior-bisectors", 1, "150°", "15°")]
    [InlineData("two-exterior-bisectors", 1 / 120f, "31°", "74.5°")]
    public void The_readouts_follow_angle_A(string id, float value, string a, string meeting)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal((a, meeting), (lesson.TextOf("tt1"), lesson.TextOf("tt2")));
    }

    /// <summary>The figure is drawn to its readouts: angle A and the angle where the bisectors meet, as marked.</summary>
    [Theory]
    [InlineData("two-interior-bisectors", "I")]
    [InlineData("interior-and-exterior-bisectors", "E")]
    [InlineData("two-exterior-bisectors", "E")]
    public void The_drawn_angles_are_the_ones_read_out(string id, string meeting)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var marks = lesson.Node("exercise").AllBelow<FigureAngle>();
        int Drawn(string vertex) => marks.Single(mark => mark.points[1].Name == vertex).Reading;

        foreach (var value in new[] { 0, 0.25f, 0.6f, 1 })
        {
            lesson.Slide("Slider", value).Wait(0.2f);
            Assert.Equal(lesson.TextOf("tt1"), $"{Drawn("A")}°");
            Assert.Equal(lesson.TextOf("tt2").Replace(".5", ""), $"{Drawn(meeting)}°".Replace(".5", ""));
        }
    }

    [Fact]
    public void Letting_go_wins_and_a_second_let_go_keeps_the_tip_that_shows()
    {
        using var lesson = Lesson.Open("two-interior-bisectors").EnterApp();
        Assert.False(lesson.IsWon);

        lesson.Slide("Slider", 0.5f).Wait(0.2f);
        Assert.True(lesson.IsWon);
        Assert.Contains("90° + ½∠A", lesson.Tip);
        // A let-go while the tip shows leaves it to fade at its time; one after that shows it again.
        lesson.Wait(2.3f).Slide("Slider", 0.8f).Wait(2);
        Assert.Equal("", lesson.Tip);
        lesson.Slide("Slider", 0.3f).Wait(0.2f);
        Assert.Contains("90° + ½∠A", lesson.Tip);

        // Starting again puts the slider, the figure and the readouts back.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((0f, "30°", false), (lesson.Get<UISlider>("Slider").Value, lesson.TextOf("tt1"), lesson.IsWon));
    }
}
