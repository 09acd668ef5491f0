using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class WaterCompassTests
{
    private static Lesson OpenSetUp() => Lesson.Open("water-compass").Wait(1).Click("Btn2").Wait(0.5f);

    private static bool Takes(Lesson lesson) => lesson.Node("character").Get<Collider>() is { Enabled: true };

    [Fact]
    public void The_compass_is_set_up_in_three_clicks_each_taken_when_the_last_has_played_and_then_its_needle_keeps_its_way()
    {
        using var lesson = OpenSetUp();
        var compass = lesson.Get<ShuiluopanController>("Character");
        Assert.StartsWith("Click the bowl", lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.Equal("character", lesson.ShownOf("character", "floatingNeedle", "floatingFish", "shipCompass"));
        Assert.True(Takes(lesson));

        // What each click plays, the step it leaves, whether the jug shows, and the text it brings.
        (string Clip, int Step, bool Jug, string Text)[] clicks =
        [
            ("a1", 1, true, "Click the bowl"),
            ("a2", 2, false, "The needle floats"),
            ("a3", 2, false, "The bowl has turned"),
        ];
        foreach (var (clip, step, jug, text) in clicks)
        {
            lesson.Click("character").Wait(0.3f);
            Assert.True(lesson.IsPlaying(clip), clip);
            Assert.Equal((step, jug, false), (compass._Index2, lesson.IsShown("jug"), Takes(lesson)));
            Assert.StartsWith(text, lesson.TextOf("OperatePanel/DetailsTxt"));
            lesson.Settle().Wait(0.2f);
        }
        Assert.Equal(3, compass._Index2);
        Assert.False(lesson.IsShown("jug") || Takes(lesson));
        // The needle floats on the water, pointing south, though the bowl has turned a quarter round under it.
        Assert.Equal(lesson.Node("bowl/water").Position.Y + 0.002f, lesson.Node("zhen").Position.Y, 0.002f);
        Assert.Equal(90, Maths.TurnBetween(0, lesson.Node("bowl").LocalAngles.Y), 0.5f);
        Assert.Equal(180, Maths.TurnBetween(0, lesson.Node("zhen").LocalAngles.Y), 0.5f);

        // Turned by the learner, the needle turns back by as much.
        lesson.Node("Character").LocalAngles = new Vector3(0, 60, 0);
        lesson.Wait(1);
        Assert.Equal(0, Maths.TurnBetween(120, lesson.Node("zhen").LocalAngles.Y), 0.5f);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.Equal((0, 0), (compass._Index, compass._Index2));
        Assert.Equal("floatingNeedle", lesson.ShownOf("character", "floatingNeedle", "floatingFish", "shipCompass"));
    }

    [Theory]
    // Each kind on its concept step keeps pointing the same way whatever the lesson's turn.
    [InlineData(0, "floatingNeedle", "needle1", 0f)]
    [InlineData(1, "floatingFish", "fish", 45f)]
    [InlineData(2, "shipCompass", "needle3", -90f)]
    public void Each_concept_step_shows_its_own_compass_whose_needle_keeps_its_way(
        int page,
        string shown,
        string needle,
        float yaw
    )
    {
        using var lesson = Lesson.Open("water-compass").Wait(1).Click("Btn1").Wait(0.5f);
        lesson.Next(page).Wait(0.5f);
        Assert.Equal(shown, lesson.ShownOf("character", "floatingNeedle", "floatingFish", "shipCompass"));
        lesson.Node("Character").LocalAngles = new Vector3(0, yaw, 0);
        lesson.Wait(1.5f);
        Assert.True(Vector3.Dot(lesson.Node(needle).Right, -Vector3.UnitX) > 0.999f, $"{lesson.Node(needle).Right}");
    }

    /// <summary>
    /// On a 4:3 screen the set-up is drawn nearly as large as at 16:9: its view keeps the bowl and the needle beside it
    /// in sight, not its whole span, which would set the camera two thirds as far again.
    /// </summary>
    [Fact]
    public void The_set_up_is_drawn_as_large_on_a_four_to_three_screen()
    {
        float Distance()
        {
            using var lesson = OpenSetUp();
            return Vector3.Distance(lesson.Node("Main Camera").Position, new Vector3(0, 0.02f, 0));
        }

        var wide = Distance();
        Screen.Fit(1440, 1080);
        try
        {
            Assert.InRange(Distance() / wide, 1, 1.25f);
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }
}
