/*
 * Covers three lessons in which a group is chosen for places on a molecule: toluene, xylene and
 * propanol. The first two tests call the TipOf rules directly with lists of choices. The others
 * play the lessons through Choose, which clicks a place and then a button, and check the tip, the
 * marks and what can still be clicked. Undoing with backBtn comes up in all three lessons, since
 * it must take back the tip and unlock what the choice had locked.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class PositionChooserTests
{
    /// <summary>
    /// A 2 counts as a methyl group: "212121" has three and gives tip 3. Five choices give null,
    /// whatever they are.
    /// </summary>
    [Theory]
    [InlineData("11111", null)]
    [InlineData("22222", null)]
    [InlineData("111111", 0)]
    [InlineData("211111", 1)]
    [InlineData("212121", 3)]
    [InlineData("222222", 6)]
    public void Toluene_counts_the_methyl_groups_once_six_places_are_decided(string choices, int? tip) =>
        Assert.Equal(tip, JiabenCtrl.TipOf([.. choices.Select(c => c - '0')]));

    /// <summary>
    /// With two 2s the tip depends on the shorter way round the ring: 2 for neighbours, 3 for one
    /// place between, 4 for opposite. The ring closes, so "211112" counts as neighbours.
    /// </summary>
    [Theory]
    [InlineData("111111", 0)]
    [InlineData("121111", 1)]
    [InlineData("221111", 2)]
    [InlineData("211112", 2)]
    [InlineData("111122", 2)]
    [InlineData("212111", 3)]
    [InlineData("121112", 3)]
    [InlineData("211211", 4)]
    [InlineData("12111", null)]
    public void Xylene_reads_the_pattern_round_the_ring_in_the_order_of_the_panels(string pattern, int? tip)
    {
        // Decided in another order than round the ring, and with a panel whose name is no number.
        int[] order = [4, 1, 6, 2, 5, 3];
        // For "221111" the choices arrive as 1, 2, 1, 2, 1, 1, which read as they come would look
        // like one place between. Tip 2 proves that they are put in order by name. The filter
        // keeps the five-character pattern from being read past its end.
        var places = order.Where(n => n <= pattern.Length).Select(n => ($"{n}", pattern[n - 1] - '0')).ToList();
        Assert.Equal(tip, ErjiabenCtrl.TipOf(places));
        Assert.Equal(0, ErjiabenCtrl.TipOf([("x", 1), ("1", 1), ("2", 1), ("3", 1), ("4", 1), ("5", 1)]));
    }

    [Fact]
    public void Toluene_is_made_with_one_methyl_group_and_undoing_the_last_choice_takes_the_tip_back()
    {
        using var lesson = Lesson.Open("toluene").EnterApp();

        Choose(lesson, "C1", "Me1");
        Assert.Equal((false, "me1"), (lesson.IsOutlined("C1"), lesson.ShownOf("me1", "h1")));
        Assert.False(lesson.CanClick("C1/ball"));
        // After these, five places are decided and one is open, so there must be no tip yet and
        // the hint stays.
        foreach (var n in new[] { 3, 2, 5, 4 })
            Choose(lesson, $"C{n}", $"H{n}");
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.IsShown("Controls/hint"));
        Choose(lesson, "C6", "H6");
        Assert.StartsWith("This is toluene", lesson.Tip);
        Assert.Equal((true, false), (lesson.IsWon, lesson.IsShown("Controls/hint")));

        lesson.Click("backBtn").Wait(0.2f);
        Assert.Equal(("", true, ""), (lesson.Tip, lesson.IsOutlined("C6"), lesson.ShownOf("h6", "me6")));
        Assert.True(lesson.IsShown("Controls/hint"));
        // The other choice at the same place makes two methyl groups, so the tip is worked out
        // afresh after the undo.
        Choose(lesson, "C6", "Me6");
        Assert.StartsWith("This is a xylene", lesson.Tip);
    }

    [Fact]
    public void Selecting_another_place_moves_the_mark_and_the_panel_there()
    {
        using var lesson = Lesson.Open("toluene").EnterApp();
        var one = lesson.Get<OutlineHighlight>("C1");

        lesson.Click("C1/ball").Click("C4/ball");
        // Clicking C4 without deciding C1 must hide panel 1 and give C1 its unselected colour
        // back.
        Assert.Equal(("4", Color.Green), (lesson.ShownOf("1", "4"), one.Color));
        Assert.Equal(new Color(1, 0.78f, 0.1f, 1), lesson.Get<OutlineHighlight>("C4").Color);
    }

    [Fact]
    public void Xylene_takes_two_methyl_groups_at_most_until_one_is_taken_back()
    {
        using var lesson = Lesson.Open("xylene").EnterApp();
        Choose(lesson, "C1", "Me1");
        Choose(lesson, "C4", "Me4");
        lesson.Click("C2/ball");
        // Two methyl groups are already placed, so a third is refused by disabling its button.
        Assert.False(lesson.Get<UIButton>("Me2").Interactable);

        // The undo takes back C4, the latest choice, and leaves C1. Adding C2 then gives
        // neighbours, hence o-xylene.
        lesson.Click("backBtn").Click("C2/ball");
        Assert.True(lesson.Get<UIButton>("Me2").Interactable);
        lesson.Click("Me2");
        foreach (var n in new[] { 3, 4, 5, 6 })
            Choose(lesson, $"C{n}", $"H{n}");
        Assert.StartsWith("This is o-xylene", lesson.Tip);
        Assert.True(lesson.IsWon);

        // A new start unlocks them.
        lesson.EnterApp().Click("C3/ball");
        Assert.True(lesson.Get<UIButton>("Me3").Interactable);
    }

    [Theory]
    [InlineData(7, "This is 2-propanol")]
    [InlineData(8, "This is 2-propanol")]
    [InlineData(1, "This is 1-propanol")]
    [InlineData(6, "This is 1-propanol")]
    public void Propanol_is_named_by_the_carbon_that_takes_the_hydroxyl_group(int place, string named)
    {
        using var lesson = Lesson.Open("propanol").EnterApp();
        Choose(lesson, $"h{place}", $"OH{place}");

        Assert.StartsWith(named, lesson.Tip);
        Assert.Equal((true, false), (lesson.IsShown($"propane/{place}"), lesson.IsShown($"h{place}/ball")));
        // One place at a time: nothing more can be picked until the choice is undone, nor is the card that says what
        // to click still shown.
        Assert.Equal((false, false), (lesson.CanClick("h2/ball"), lesson.IsShown("Controls/hint")));
        // h2 is none of the tested places, so its lock and release come from the one-choice rule
        // and not from having been chosen itself.
        lesson.Click("backBtn").Wait(0.2f);
        Assert.Equal(("", false, true), (lesson.Tip, lesson.IsShown($"propane/{place}"), lesson.CanClick("h2/ball")));
        Assert.True(lesson.IsShown("Controls/hint"));
    }

    /// <summary>
    /// The place must still be undecided, because a decided one can no longer be clicked. The short
    /// wait lets the choice take effect before the next step.
    /// </summary>
    private static void Choose(Lesson lesson, string place, string button) =>
        lesson.Click(place + "/ball").Click(button).Wait(0.2f);
}
