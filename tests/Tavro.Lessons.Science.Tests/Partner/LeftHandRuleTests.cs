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

    [Theory]
    // The guess meets the rule: a changed force foreseen, one put back by two changes, the start, and wrong guesses.
    [InlineData(true, false, false, zuoshoudingziCtrl.TipLeft)]
    [InlineData(false, true, false, zuoshoudingziCtrl.TipLeft)]
    [InlineData(true, true, true, zuoshoudingziCtrl.TipRightAgain)]
    [InlineData(false, false, true, zuoshoudingziCtrl.TipRight)]
    [InlineData(false, false, false, zuoshoudingziCtrl.TipWrong)]
    [InlineData(true, false, true, zuoshoudingziCtrl.TipWrong)]
    [InlineData(true, true, false, zuoshoudingziCtrl.TipWrong)]
    public void A_guess_is_answered_by_the_rule(bool current, bool poles, bool guessedRight, int tip) =>
        Assert.Equal(tip, zuoshoudingziCtrl.Answer(current, poles, guessedRight));

    [Fact]
    public void Foreseeing_a_turned_force_and_one_put_back_wins_and_a_wrong_guess_is_told_so()
    {
        using var lesson = Open();
        // A wrong guess closes the switch all the same, and the swing shows it wrong.
        lesson.Click("leftBtn").WaitFor("openBtn").Wait(0.1f);
        Assert.Contains("Not that way", lesson.Tip);
        Assert.False(lesson.IsWon);
        lesson.Click("openBtn").WaitFor("closeBtn").Wait(0.1f);

        // One change: pushed left, foreseen.
        lesson.Click("swjj").WaitFor("leftBtn").Wait(0.1f).Click("leftBtn").WaitFor("openBtn").Wait(0.1f);
        Assert.Contains("pushed to the left", lesson.Tip);
        Assert.False(lesson.IsWon);
        lesson.Click("openBtn").WaitFor("closeBtn").Wait(0.1f);

        // Both changed: pushed right again, foreseen; that ends the exercise.
        lesson.Click("swns").WaitFor("rightBtn").Wait(0.1f).Click("rightBtn").WaitFor("openBtn").Wait(0.1f);
        Assert.True(lesson.IsWon);
        Assert.Contains("Well foreseen", lesson.Tip);

        // Entered again, it starts afresh.
        lesson.Click("ConceptBtn").Wait(0.5f);
        lesson.EnterApp().WaitFor("closeBtn").Wait(0.2f);
        Assert.False(lesson.IsWon);
    }
}
