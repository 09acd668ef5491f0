using Tavro.App;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>The left-hand rule: the rod in the magnet's gap swings with the force, which current and poles decide.</summary>
public class LeftHandRuleTests
{
    private static Lesson Open() => Lesson.Open("left-hand-rule").EnterApp().WaitFor("closeBtn").Wait(0.2f);

    private static float Rod(Lesson lesson) => Maths.TurnBetween(0, lesson.Node("hanging-rod").LocalAngles.Z);

    /// <summary>Closes the switch, reads which way the rod swung, and opens it again.</summary>
    private static string Swing(Lesson lesson)
    {
        lesson.Click("closeBtn").WaitFor("openBtn").Wait(0.1f);
        var way = Rod(lesson) switch
        {
            > 5 => "right",
            < -5 => "left",
            _ => "still",
        };
        lesson.Click("openBtn").WaitFor("closeBtn").Wait(0.1f);
        return way;
    }

    [Theory]
    // With the field down and the current towards the viewer the force is to the right.
    [InlineData("", "right")]
    [InlineData("swjj", "left")]
    [InlineData("swns", "left")]
    [InlineData("swjj swns", "right")]
    // Reversed twice, the current is back as it was.
    [InlineData("swjj swjj", "right")]
    [InlineData("swjj swjj swns", "left")]
    public void The_rod_swings_the_way_the_left_hand_rule_gives(string changes, string way)
    {
        using var lesson = Open();
        foreach (var change in changes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            lesson.Click(change).WaitFor("closeBtn").Wait(0.1f);
        Assert.Equal(way, Swing(lesson));
        Assert.Equal(0, Rod(lesson), 0.5f);
    }

    [Fact]
    public void While_the_rod_swings_the_current_and_the_poles_cannot_be_changed()
    {
        using var lesson = Open();
        Assert.Equal("closeBtn swjj swns", lesson.ShownOf("closeBtn", "openBtn", "swjj", "swns"));
        lesson.Click("closeBtn").Wait(0.2f);
        Assert.Equal("", lesson.ShownOf("closeBtn", "openBtn", "swjj", "swns"));
        lesson.WaitFor("openBtn");
        Assert.Equal("openBtn", lesson.ShownOf("closeBtn", "openBtn", "swjj", "swns"));
        Assert.True(lesson.IsShown("push"));
        lesson.Click("openBtn").Wait(0.2f);
        Assert.Equal("", lesson.ShownOf("closeBtn", "openBtn", "swjj", "swns"));
        lesson.WaitFor("closeBtn");
        Assert.False(lesson.IsShown("push") || lesson.IsShown("rule"));
    }

    [Fact]
    public void Pressing_reverse_twice_plays_both_halves_and_leaves_the_current_as_it_began()
    {
        using var lesson = Open();
        lesson.Clips.Clear();
        lesson.Click("swjj").WaitFor("swjj").Click("swjj").WaitFor("swjj");
        Assert.Equal(["dx1", "dx2"], lesson.Clips.Names.Where(n => n.StartsWith("dx")));
        Assert.False(lesson.Get<zuoshoudingziCtrl>("Character")._DX);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void Right_when_both_or_neither_are_reversed(bool current, bool poles, bool right) =>
        Assert.Equal(right, zuoshoudingziCtrl.SwingsRight(current, poles));
}
