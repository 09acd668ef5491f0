using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChainChooserTests
{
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

    [Fact]
    public void An_alkane_grows_place_by_place_and_undoing_the_end_lets_it_grow_on()
    {
        using var lesson = Lesson.Open("methane-to-pentane").EnterApp();
        Choose(lesson, "c1", "b1_3");
        Assert.Equal(("", true), (lesson.Tip, lesson.IsOutlined("g1c/ball")));
        Choose(lesson, "g1c", "b2_2");
        Choose(lesson, "g2c", "b3_1");
        Assert.StartsWith("This is butane", lesson.Tip);
        Assert.True(lesson.IsWon);

        lesson.Click("backBtn").Wait(0.2f);
        Assert.Equal(("", false), (lesson.Tip, lesson.IsShown("g3m")));
        Choose(lesson, "g2c", "b3_2");
        Choose(lesson, "g3c", "b4_1");
        Assert.StartsWith("This is pentane", lesson.Tip);
    }

    [Theory]
    [InlineData("c1 b1_1", "This is propene")]
    [InlineData("c1 b1_2", "This is propyne")]
    [InlineData("c1 b1_3 g1c b2_1", "This is ethanol")]
    [InlineData("c1 b1_3 g1c b2_2 g2c b3_1", "This is 1-propanol")]
    public void Alkenes_alkynes_and_alcohols_are_built_on_a_methyl_group(string moves, string named)
    {
        using var lesson = Lesson.Open("alkenes-alkynes-and-alcohols").EnterApp();
        var steps = moves.Split(' ');
        for (var i = 0; i < steps.Length; i += 2)
            Choose(lesson, steps[i], steps[i + 1]);
        Assert.StartsWith(named, lesson.Tip);
    }

    [Fact]
    public void An_ester_is_named_once_both_parts_are_chosen()
    {
        using var lesson = Lesson.Open("methyl-and-ethyl-esters").EnterApp();
        Choose(lesson, "ester/carbon", "b1_4");
        Assert.Equal(("", "acid3"), (lesson.Tip, lesson.ShownOf("acidH", "acid1", "acid2", "acid3")));
        Choose(lesson, "ester/oxygen", "b2_3");
        Assert.StartsWith("This is propyl butanoate", lesson.Tip);

        lesson.Click("backBtn").Wait(0.2f);
        Choose(lesson, "ester/oxygen", "b2_2");
        Assert.StartsWith("This is ethyl butanoate", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void An_ether_is_named_in_a_sentence_from_both_sides_and_undoing_takes_it_back()
    {
        using var lesson = Lesson.Open("methyl-and-ethyl-ethers").EnterApp();
        Choose(lesson, "L1", "L1_3");
        Choose(lesson, "L1c", "L2_2");
        Choose(lesson, "L2c", "L3_1");
        Assert.Equal("", lesson.Tip);
        Choose(lesson, "R1", "R1_1");
        Assert.Contains("这是甲丁醚的分子结构", lesson.Tip);
        Assert.Contains("butyl methyl ether", lesson.Tip);
        Assert.True(lesson.IsWon);

        lesson.Click("backBtn").Wait(0.2f);
        Assert.Equal(("", true), (lesson.Tip, lesson.IsOutlined("R1/ball")));
        // A side's selection leaves the other side's marks alone.
        lesson.Click("R1/ball");
        Assert.Equal(new Color(1, 0, 0, 1), lesson.Get<OutlineHighlight>("R1").Color);
        Assert.Equal("panelR1", lesson.ShownOf("panelL1", "panelL2", "panelL3", "panelR1", "panelR2", "panelR3"));
    }

    private static int[] Digits(string choices) => [.. choices.Select(c => c - '0')];

    private static void Choose(Lesson lesson, string place, string button) =>
        lesson.Click(place + "/ball").Click(button).Wait(0.2f);
}
