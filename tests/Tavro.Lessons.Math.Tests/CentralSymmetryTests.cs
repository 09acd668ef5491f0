using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class CentralSymmetryTests
{
    /// <summary>Each point's presses from its vertex to its image through the grid's centre, (10 − x, 10 − y).</summary>
    private static readonly (string Point, int Down, int Right)[] Images =
    [
        ("A", 10, 2),
        ("B", 8, 4),
        ("C", 4, 2),
        ("D", 2, -2),
        ("E", 8, -6),
    ];

    [Fact]
    public void Five_points_moved_through_the_centre_finish_the_figure()
    {
        using var lesson = Lesson.Open("symmetric-about-the-origin").EnterApp();

        Assert.False(lesson.IsShown("app/board/copyA"));
        Assert.Contains("Not yet. A′", lesson.Click("Pad/Down").Click("Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsShown("app/board/copyA"));
        Assert.False(lesson.Click("Pad/Up").IsShown("app/board/copyA"));

        foreach (var (point, down, right) in Images)
        {
            lesson.Click($"Pick{point}");
            for (var i = 0; i < down; i++)
                lesson.Click("Pad/Down");
            for (var i = 0; i < System.Math.Abs(right); i++)
                lesson.Click(right > 0 ? "Pad/Right" : "Pad/Left");
            lesson.Click("Confirm").Wait(0.2f);
            if (point != "E")
                Assert.Contains($"{point} is in the right place", lesson.Tip);
        }

        Assert.Contains("All five are right", lesson.Tip);
        Assert.True(lesson.IsWon && lesson.IsPlaying("app"));
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("app/board/copyE"));
        lesson.Wait(16.5f);
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsWon || lesson.IsShown("app/turned"));
    }

    [Fact]
    public void A_point_confirmed_right_and_then_wrong_counts_as_wrong()
    {
        using var lesson = Lesson.Open("symmetric-about-the-origin").EnterApp();

        for (var i = 0; i < 10; i++)
            lesson.Click("Pad/Down");
        lesson.Click("Pad/Right").Click("Pad/Right");
        Assert.Contains("A is in the right place", lesson.Click("Confirm").Wait(0.2f).Tip);
        Assert.Contains("Not yet", lesson.Click("Pad/Right").Click("Confirm").Wait(0.2f).Tip);
        Assert.Contains("Not yet", lesson.Click("Pad/Left").Click("Pad/Left").Click("Confirm").Wait(0.2f).Tip);
    }
}
