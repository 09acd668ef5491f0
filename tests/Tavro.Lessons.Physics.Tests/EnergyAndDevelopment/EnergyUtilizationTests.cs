/*
 * Plays the board where sources are joined to kinds by clicking two codes, then checks the lines,
 * the tip and the win. RightLinks holds ten of the 11 right links; the last, r4 with m2, is made
 * by hand in the test that finishes the board. Link does the clicking for the tests, and Lines
 * counts what was drawn by colour: green for a right link, red for a wrong one.
 */
namespace Tavro.Lessons.Physics.Tests;

public class EnergyUtilizationTests
{
    private const string Id = "energy-utilisation";

    private static readonly string[] RightLinks =
    [
        "l1 m2",
        "l2 m2",
        "l3 m2",
        "l4 m2",
        "l3 m1",
        "l4 m1",
        "r1 m3",
        "r2 m1",
        "r2 m2",
        "r3 m2",
    ];

    [Fact]
    public void Linking_every_source_to_its_kinds_finishes_the_board()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (var link in RightLinks)
        {
            Link(lesson, link);
            Assert.Contains("Right. That source", lesson.Tip);
        }
        // A red line is put in before the last right link, so m2 r4 brings the green lines to 11
        // without a win. Linking r4 m1 again takes the red line away, and that finishes the board.
        Link(lesson, "r4 m1");
        Assert.Contains("Not that pair", lesson.Tip);
        Assert.Equal(1, Lines(lesson, Color.Red));
        Assert.False(lesson.IsWon);

        Link(lesson, "m2 r4");
        Assert.Contains("Right. That source", lesson.Tip);

        Link(lesson, "r4 m1");
        Assert.Contains("All 11 links are right", lesson.Tip);
        Assert.Equal((11, 0), (Lines(lesson, Green), Lines(lesson, Color.Red)));
        Assert.True(lesson.IsWon);

        lesson.Click("PreviousBtn").Wait(1).Click("AppBtn").Wait(1);
        Assert.Equal(0, Lines(lesson, Green));
    }

    [Theory]
    [InlineData("l3 m1", true)]
    [InlineData("m2 l4", true)]
    [InlineData("m1 l3", true)]
    [InlineData("l1 m1", false)]
    [InlineData("r1 m2", false)]
    [InlineData("m1 m3", false)]
    [InlineData("l1 r1", false)]
    public void A_pair_matches_when_one_right_link_holds_both_codes(string pair, bool right)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Link(lesson, pair);

        Assert.Contains(right ? "Right. That source" : "Not that pair", lesson.Tip);
        // A wrong pair leaves a red line only if exactly one code is an m: l1 m1 draws one, while
        // m1 m3 and l1 r1 get the tip alone.
        var drawn = pair.Split(' ').Count(code => code.StartsWith('m')) == 1;
        Assert.Equal((right ? 1 : 0, !right && drawn ? 1 : 0), (Lines(lesson, Green), Lines(lesson, Color.Red)));
    }

    [Fact]
    public void Linking_a_linked_pair_again_takes_its_line_away_without_a_tip()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Link(lesson, "l1 m2");
        // Two clicks on the same code choose it and let it go, so the next Link starts with
        // nothing chosen.
        lesson.Click("kapian/l1").Click("kapian/l1");
        Assert.False(lesson.IsOutlined("kapian/l1"));
        Link(lesson, "m2 l1");

        Assert.Equal(("", 0), (lesson.Tip, Lines(lesson, Green)));
        Link(lesson, "l1 m2");
        Assert.Equal(1, Lines(lesson, Green));
    }

    private static readonly Color Green = new(0, 1, 0, 1);

    private static void Link(Lesson lesson, string pair)
    {
        var (first, second) = (pair.Split(' ')[0], pair.Split(' ')[1]);
        lesson.Click($"kapian/{first}");
        Assert.True(lesson.IsOutlined($"kapian/{first}"));
        // The outline must be gone from the second code after the wait, or the next Link would
        // start from a half-made pair.
        lesson.Click($"kapian/{second}").Wait(0.6f);
        Assert.False(lesson.IsOutlined($"kapian/{second}"));
    }

    private static int Lines(Lesson lesson, Color color) =>
        lesson
            .Node("Character")
            .AllBelow<LineView>()
            .Count(line => line.StartColor == color && line.Points.Length == 2);
}
