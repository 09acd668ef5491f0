/*
 * Checks the rules by which the molecule-building exercises name a molecule and judge a choice,
 * then plays four of those lessons. The first half calls TipOf, SentenceOf and CanReach directly
 * on the controllers: the first two name a finished molecule or return null, and CanReach tells
 * whether choices made so far can still lead to the one asked for. The second half uses Choose to
 * click a place and then a button, and reads tips, outlines, the error mark and the win. Digits
 * turns a compact string such as "321" into the list of choices.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChainChooserTests
{
    /// <summary>
    /// A 3 as first choice, and a 2 after it, carry the chain on, and a 1 ends it. So 321 is
    /// finished and gives tip 3, 32 gives null because its end is open, and 32221 gives null
    /// because it is longer than the table.
    /// </summary>
    [Theory]
    [InlineData("1", 0)]
    [InlineData("2", 1)]
    [InlineData("3", null)]
    [InlineData("31", 2)]
    [InlineData("13", null)]
    [InlineData("32", null)]
    [InlineData("321", 3)]
    [InlineData("3221", 4)]
    [InlineData("32221", null)]
    public void The_alkane_is_named_by_its_choices_in_the_order_made(string choices, int? tip) =>
        Assert.Equal(tip, jiayibdwwanCtrl.TipOf(Digits(choices)));

    /// <summary>
    /// With third groups a lone 2 is finished and gives tip 1; without them a 2 carries the chain
    /// on, so 2 gives null, 21 gives 1 and 221 gives 2.
    /// </summary>
    [Theory]
    [InlineData("1", true, 0)]
    [InlineData("2", true, 1)]
    [InlineData("31", true, 2)]
    [InlineData("321", true, 3)]
    [InlineData("3", true, null)]
    [InlineData("21", true, null)]
    [InlineData("1", false, 0)]
    [InlineData("2", false, null)]
    [InlineData("21", false, 1)]
    [InlineData("221", false, 2)]
    [InlineData("31", false, null)]
    public void With_or_without_third_groups_the_chain_has_its_own_table(string choices, bool third, int? tip) =>
        Assert.Equal(tip, yibingxiquechunCtrl.TipOf(Digits(choices), third));

    /// <summary>
    /// The rows fit a table of three alcohols per acid: acid 2 with alcohol 3 gives 3 × 1 + 2 = 5.
    /// Numbers outside the table fall to its last entry: acid 0 is read like 4 and gives 9, and
    /// alcohol 5 is read like 3 and gives 8.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(2, 3, 5)]
    [InlineData(3, 1, 6)]
    [InlineData(4, 3, 11)]
    [InlineData(0, 1, 9)]
    [InlineData(3, 5, 8)]
    public void The_ester_is_named_by_its_acid_part_and_its_alcohol_part(int acid, int alcohol, int tip) =>
        Assert.Equal(tip, JiayizhiCtrl.TipOf(acid, alcohol));

    /// <summary>
    /// A chain of 1 or 2 alone is a finished group of that many carbons. After a 3 the chain goes
    /// on: 3 1 makes three carbons and 3 2 1 four. The sentence is null when a side is empty, as in
    /// "L1 L1", still open, as in "L3 R1", or too long. Sides may be filled in turn, and L becomes
    /// side 0, R side 1.
    /// </summary>
    [Theory]
    [InlineData("L1 R1", "这是甲醚的分子结构")]
    [InlineData("R2 L2", "这是乙醚的分子结构")]
    [InlineData("L1 R2", "这是甲乙醚的分子结构")]
    [InlineData("L2 R1", "这是甲乙醚的分子结构")]
    [InlineData("L3 L2 L1 R1", "这是甲丁醚的分子结构")]
    [InlineData("L3 R1 L1", "这是甲丙醚的分子结构")]
    [InlineData("L3 R1", null)]
    [InlineData("L1 L1", null)]
    [InlineData("L3 L2 L2 L2 L2 L1 R1", null)]
    public void The_ether_is_named_from_the_chain_on_each_side(string placed, string? sentence) =>
        Assert.Equal(
            sentence,
            jiayimiCtrl.SentenceOf([.. placed.Split(' ').Select(p => (p[0] == 'L' ? 0 : 1, p[1] - '0'))])
        );

    /// <summary>
    /// Targets are the tip numbers of the table with third groups, so 2 stands for the choices 31
    /// and 3 for 321. A list passes when it is the beginning of those choices, the empty list
    /// included; a target outside the table, such as 7, cannot be reached.
    /// </summary>
    [Theory]
    [InlineData("", 2, true)]
    [InlineData("3", 2, true)]
    [InlineData("31", 2, true)]
    [InlineData("1", 2, false)]
    [InlineData("2", 2, false)]
    [InlineData("32", 2, false)]
    [InlineData("321", 2, false)]
    [InlineData("32", 3, true)]
    [InlineData("31", 3, false)]
    [InlineData("3", 7, false)]
    public void Only_choices_on_the_way_to_the_molecule_asked_for_can_reach_it(string choices, int target, bool can) =>
        Assert.Equal(can, yibingxiquechunCtrl.CanReach(Digits(choices), true, target));

    /// <summary>
    /// Here 0 means a part not yet chosen, and it passes. Target 4 takes acid 2 and alcohol 2,
    /// since 3 × 1 + 1 = 4, so either wrong part fails by itself. For target 11 the alcohol 5
    /// passes because it is read as 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, true)]
    [InlineData(2, 0, 4, true)]
    [InlineData(0, 2, 4, true)]
    [InlineData(2, 2, 4, true)]
    [InlineData(1, 0, 4, false)]
    [InlineData(0, 3, 4, false)]
    [InlineData(2, 1, 4, false)]
    [InlineData(4, 0, 11, true)]
    [InlineData(0, 5, 11, true)]
    public void Each_part_of_the_ester_asked_for_is_judged_as_soon_as_it_is_chosen(
        int acid,
        int alcohol,
        int target,
        bool can
    ) => Assert.Equal(can, JiayizhiCtrl.CanReach(acid, alcohol, target));

    /// <summary>
    /// The list [1, 2] holds the carbons wanted, and each number can be used by one side: L1 R2
    /// passes, L1 R1 does not. L3 fails at once because such a chain has at least three carbons.
    /// Empty entries are removed because splitting "" would leave one empty string, on which p[0]
    /// throws.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("L1", true)]
    [InlineData("R2", true)]
    [InlineData("L1 R2", true)]
    [InlineData("R1 L2", true)]
    [InlineData("L1 R1", false)]
    [InlineData("L2 R2", false)]
    [InlineData("L3", false)]
    [InlineData("R1 L3", false)]
    public void The_ether_asked_for_takes_a_methyl_and_an_ethyl_group_either_way_round(string placed, bool can) =>
        Assert.Equal(
            can,
            jiayimiCtrl.CanReach(
                [
                    .. placed
                        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                        .Select(p => (p[0] == 'L' ? 0 : 1, p[1] - '0')),
                ],
                [1, 2]
            )
        );

    /// <summary>
    /// L3 L1 is finished at exactly three carbons. L3 L2 is still open and will have four at the
    /// least, so it can reach 4 but no longer 3.
    /// </summary>
    [Theory]
    [InlineData("L3", 3, true)]
    [InlineData("L3 L1", 3, true)]
    [InlineData("L3 L1", 4, false)]
    [InlineData("L3 L2", 4, true)]
    [InlineData("L3 L2", 3, false)]
    public void A_chain_begun_with_a_CH2_is_judged_by_the_carbons_it_can_still_reach(
        string placed,
        int carbons,
        bool can
    ) =>
        Assert.Equal(
            can,
            jiayimiCtrl.CanReach([.. placed.Split(' ').Select(p => (p[0] == 'L' ? 0 : 1, p[1] - '0'))], [carbons, 1])
        );

    [Fact]
    public void An_alkane_grows_place_by_place_and_undoing_the_end_lets_it_grow_on()
    {
        using var lesson = Lesson.Open("methane-to-pentane").EnterApp();
        Choose(lesson, "c1", "b1_3");
        // An unfinished chain gives no tip; the outline on the newly grown carbon shows where the
        // next choice goes.
        Assert.Equal(("", true), (lesson.Tip, lesson.IsOutlined("g1c/ball")));
        Choose(lesson, "g1c", "b2_2");
        Choose(lesson, "g2c", "b3_1");
        Assert.StartsWith("This is butane", lesson.Tip);
        // Nothing is left to click, so the card that says what to click is put away, and comes back with the undo.
        Assert.Equal((true, false), (lesson.IsWon, lesson.IsShown(Hint)));

        // One step back takes off the end group alone, so g2c is open again and the chain can be
        // made longer from there.
        lesson.Click("backBtn").Wait(0.2f);
        Assert.Equal(("", false, true), (lesson.Tip, lesson.IsShown("g3m"), lesson.IsShown(Hint)));
        Choose(lesson, "g2c", "b3_2");
        Choose(lesson, "g3c", "b4_1");
        Assert.StartsWith("This is pentane", lesson.Tip);
    }

    /// <summary>
    /// The moves are pairs of a place and the button chosen for it. The third row makes a wrong
    /// move that does not end the molecule, so a carbon is left to click and the hint stays; the
    /// other rows leave none.
    /// </summary>
    [Theory]
    [InlineData("c1 b1_1", "This is propene", false, false)]
    [InlineData("c1 b1_2", "This is propyne", false, false)]
    [InlineData("c1 b1_3 g1c b2_2", "A second –CH₂–", false, true)]
    [InlineData("c1 b1_3 g1c b2_1", "This is ethanol", true, false)]
    public void Only_ethanol_wins_on_the_methyl_group_and_every_move_away_from_it_is_wrong(
        string moves,
        string named,
        bool won,
        bool greenCarbonLeft
    )
    {
        using var lesson = Lesson.Open("alkenes-alkynes-and-alcohols").EnterApp();
        var steps = moves.Split(' ');
        for (var i = 0; i < steps.Length; i += 2)
            Choose(lesson, steps[i], steps[i + 1]);
        Assert.StartsWith(named, lesson.Tip);
        // These runs end either in the win or with the error mark, so the two flags must be
        // opposites.
        Assert.Equal((won, !won), (lesson.IsWon, lesson.IsShown("ErrorImg")));
        Assert.Equal(greenCarbonLeft, lesson.IsShown(Hint));
    }

    [Fact]
    public void Ethyl_acetate_wins_and_a_wrong_part_is_answered_at_once()
    {
        using var lesson = Lesson.Open("methyl-and-ethyl-esters").EnterApp();
        Choose(lesson, "ester/carbon", "b1_4");
        Assert.Equal("acid3", lesson.ShownOf("acidH", "acid1", "acid2", "acid3"));
        Assert.StartsWith("Ethyl acetate, CH₃COOC₂H₅, takes", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        // A wrong acid part does not stop the run: the alcohol part can still be chosen, and the
        // finished ester is named without winning.
        Choose(lesson, "ester/oxygen", "b2_2");
        Assert.StartsWith("This is ethyl butanoate", lesson.Tip);
        Assert.False(lesson.IsWon);

        // Two steps back, one for each part. The alcohol is then chosen first, which shows that
        // the order is free and that a right first part gets no tip.
        lesson.Click("backBtn").Wait(0.2f).Click("backBtn").Wait(0.2f);
        Choose(lesson, "ester/oxygen", "b2_2");
        Assert.Equal("", lesson.Tip);
        Choose(lesson, "ester/carbon", "b1_2");
        Assert.StartsWith("This is ethyl acetate", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Ethyl_methyl_ether_wins_from_either_side_and_a_longer_chain_is_wrong_at_once()
    {
        using var lesson = Lesson.Open("methyl-and-ethyl-ethers").EnterApp();
        Choose(lesson, "L1", "L1_3");
        Assert.Contains("This chain is too long", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));

        lesson.Click("backBtn").Wait(0.2f);
        Choose(lesson, "L1", "L1_2");
        Assert.Equal("", lesson.Tip);
        // Ethyl fits on either side, but the left has already used it, so the second one makes a
        // finished ether that is named and marked wrong.
        Choose(lesson, "R1", "R1_2");
        Assert.Contains("这是乙醚的分子结构", lesson.Tip);
        Assert.Equal((false, true), (lesson.IsWon, lesson.IsShown("ErrorImg")));

        // The step back clears the right side and leaves the left ethyl in place, so one methyl is
        // enough to win.
        lesson.Click("backBtn").Wait(0.2f);
        Assert.Equal(("", true), (lesson.Tip, lesson.IsOutlined("R1/ball")));
        Choose(lesson, "R1", "R1_1");
        Assert.Contains("这是甲乙醚的分子结构", lesson.Tip);
        Assert.Contains("ethyl methyl ether", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_place_being_decided_is_marked_apart_from_right_and_wrong_and_a_side_leaves_the_other_alone()
    {
        using var lesson = Lesson.Open("methyl-and-ethyl-ethers").EnterApp();
        lesson.Click("R1/ball");
        var mark = lesson.Get<OutlineHighlight>("R1").Color;
        // Pure red and pure green are the two colours ruled out for the mark; L1, which was not
        // clicked, keeps its green outline.
        Assert.NotEqual(new Color(1, 0, 0, 1), mark);
        Assert.NotEqual(new Color(0, 1, 0, 1), mark);
        Assert.Equal(new Color(0, 1, 0, 1), lesson.Get<OutlineHighlight>("L1").Color);
        Assert.Equal("panelR1", lesson.ShownOf("panelL1", "panelL2", "panelL3", "panelR1", "panelR2", "panelR3"));
    }

    /// <summary>
    /// Takes the digits 0 to 9 alone, as it subtracts '0' from each character; an empty string
    /// gives an empty array, the state before any choice.
    /// </summary>
    private static int[] Digits(string choices) => [.. choices.Select(c => c - '0')];

    private const string Hint = "Controls/hint";

    /// <summary>
    /// The place is clicked first because that opens the panel holding its buttons; the 0.2 seconds
    /// let the tip and outlines catch up before they are read.
    /// </summary>
    private static void Choose(Lesson lesson, string place, string button) =>
        lesson.Click(place + "/ball").Click(button).Wait(0.2f);
}
