using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class DryCompassTests
{
    private static Lesson OpenSetUp() => Lesson.Open("dry-compass").Wait(1).Click("Btn2").Wait(0.5f);

    [Fact]
    public void The_compass_is_set_up_in_four_clicks_each_offered_when_the_last_has_played_and_then_its_needle_keeps_its_way()
    {
        using var lesson = OpenSetUp();
        Assert.StartsWith("Click the needle", lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.Equal((true, false, false, false), Offered(lesson));
        // Before it is set on its pin the needle lies flat on the desk: its hub's foot on the top, its length level.
        var (needle, desk) = (lesson.Node("zhen"), lesson.Node("desk"));
        Assert.Equal(0.002f, needle.Position.Y - desk.Position.Y, 0.0005f);
        Assert.Equal(0, needle.Right.Y, 0.001f);

        lesson.Click("zhen").Wait(0.5f);
        Assert.Equal((false, false, false, false), Offered(lesson));
        lesson.Wait(1.2f);
        Assert.Equal((false, true, false, false), Offered(lesson));

        lesson.Click("box/dial").Wait(3.2f);
        Assert.StartsWith("Free on its pin", lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.Equal(180, Maths.TurnBetween(0, lesson.Node("zhen").LocalAngles.Y), 0.5f);
        lesson.Click("box/cover").Wait(1.6f).Click("box").Wait(2.6f);
        Assert.StartsWith("The box has turned", lesson.TextOf("OperatePanel/DetailsTxt"));
        Assert.Equal("App3", lesson.Sounds.Narrated.Last());
        Assert.True(lesson.Get<HanluopanController>("Character")._Index2);
        // The needle did not turn with the box.
        Assert.Equal(90, Maths.TurnBetween(0, lesson.Node("box").LocalAngles.Y), 0.5f);
        Assert.Equal(180, Maths.TurnBetween(0, lesson.Node("zhen").LocalAngles.Y), 0.5f);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("box"));
        Assert.Equal("dryCompass", lesson.ShownOf("sinan", "fishBowl", "dryCompass"));
    }

    [Theory]
    // However far the learner turns the lesson, the needle shown turns back by as much, to 180 less the turn.
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(-90f)]
    [InlineData(170f)]
    public void The_needle_shown_keeps_pointing_the_same_way_when_the_lesson_is_turned(float yaw)
    {
        using var lesson = Lesson.Open("dry-compass").Wait(1).Click("Btn1").Wait(0.5f);
        lesson.Next().Wait(0.5f);
        Assert.Equal("dryCompass", lesson.ShownOf("sinan", "fishBowl", "dryCompass"));
        lesson.Node("Character").LocalAngles = new Vector3(0, yaw, 0);
        lesson.Wait(1.5f);
        var needle = lesson.Node("needle3");
        Assert.Equal(0, Maths.TurnBetween(180 - yaw, needle.LocalAngles.Y), 0.5f);
        // In the room it points the same way whatever the turn: its south end to -x.
        Assert.True(Vector3.Dot(needle.Right, -Vector3.UnitX) > 0.999f, $"{needle.Right}");
    }

    [Fact]
    public void The_lesson_opens_on_the_dry_compass_and_each_concept_step_shows_its_own()
    {
        using var lesson = Lesson.Open("dry-compass").Wait(1);
        Assert.Equal("dryCompass", lesson.ShownOf("sinan", "fishBowl", "dryCompass"));
        lesson.Click("Btn1").Wait(0.5f);
        List<string> shown = [lesson.ShownOf("sinan", "fishBowl", "dryCompass")];
        foreach (var _ in Enumerable.Range(0, 2))
            shown.Add(lesson.Next().Wait(0.5f).ShownOf("sinan", "fishBowl", "dryCompass"));
        shown.Add(lesson.Back().Wait(0.5f).ShownOf("sinan", "fishBowl", "dryCompass"));
        Assert.Equal(["sinan", "dryCompass", "fishBowl", "dryCompass"], shown);
    }

    /// <summary>Which of the four takes a click now: its own collider is on.</summary>
    private static (bool, bool, bool, bool) Offered(Lesson lesson)
    {
        bool On(string name) => lesson.Node(name).Get<Collider>() is { Enabled: true };
        return (On("zhen"), On("box/dial"), On("box/cover"), On("box"));
    }
}
