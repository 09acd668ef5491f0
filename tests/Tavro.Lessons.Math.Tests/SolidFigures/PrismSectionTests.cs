/*
 * Picks side edges of a hexagonal prism and checks the section that each pair cuts. Every test
 * chooses edges through Pick, which steps the outline with the pad and then presses the button on
 * offer. Two edges that are not neighbours show a section and hide the pad for a while; neighbours
 * bring an error instead. The last pair stays picked after its section, so a further pick makes a
 * new pair with the newer edge.
 */
namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>Two side edges of the hexagonal prism, and the section through them.</summary>
public class PrismSectionTests
{
    private static readonly string[] Edges = ["AA", "BB", "CC", "DD", "EE", "FF"];

    /// <summary>
    /// Section names are in alphabetical order whatever the order of picking: DD then AA still
    /// gives "ad".
    /// </summary>
    [Theory]
    [InlineData("AA", "CC", "ac")]
    [InlineData("DD", "AA", "ad")]
    [InlineData("BB", "EE", "be")]
    [InlineData("FF", "CC", "cf")]
    [InlineData("DD", "FF", "df")]
    public void Two_side_edges_that_are_not_neighbours_cut_a_rectangle(string first, string second, string section)
    {
        using var lesson = Lesson.Open("structure-of-the-prism-ii").EnterApp();
        Pick(lesson, first);
        Assert.Equal($"选中了棱<i>{first}'</i> Side edge <i>{first}'</i> picked.", lesson.Wait(0.2f).Tip);

        Pick(lesson, second);

        Assert.True(lesson.Wait(1).IsShown($"app/sections/{section}"));
        Assert.False(lesson.IsShown("Pad"));
        Assert.True(lesson.IsOutlined($"app/prism/sides/{first}") && lesson.IsOutlined($"app/prism/sides/{second}"));
        // The tip, which says that the section is a rectangle, is read 5.2 seconds after the
        // second pick.
        Assert.StartsWith("截面是一个矩形", lesson.Wait(4.2f).Tip);
        lesson.Wait(6).Settle();
        Assert.True(lesson.IsShown("Pad"));
        Assert.False(lesson.IsShown($"app/sections/{section}"));
        // The outline still rests on the second edge, which stays picked, so the button offers to
        // cancel it.
        Assert.Equal("Cancel", lesson.ShownOf("Confirm", "Cancel"));
    }

    /// <summary>
    /// The edges form a ring, so FF and AA are neighbours too.
    /// </summary>
    [Theory]
    [InlineData("AA", "BB")]
    [InlineData("CC", "DD")]
    [InlineData("FF", "AA")]
    [InlineData("EE", "FF")]
    public void Neighbours_are_refused_and_the_second_pick_dropped(string first, string second)
    {
        using var lesson = Lesson.Open("structure-of-the-prism-ii").EnterApp();
        Pick(lesson, first);

        Pick(lesson, second);

        Assert.StartsWith("请选择两条不相邻的棱", lesson.Wait(0.2f).Tip);
        Assert.True(lesson.IsShown("ErrorImg") && lesson.IsShown("Pad"));
        // Confirm is back because the second edge is no longer picked, while the first one stays.
        Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
        Assert.True(lesson.IsShown($"app/prism/sides/{first}"));
    }

    [Fact]
    public void A_third_pick_replaces_the_older_and_three_sections_win()
    {
        using var lesson = Lesson.Open("structure-of-the-prism-ii").EnterApp();
        Pick(lesson, "AA");
        Pick(lesson, "CC");
        lesson.Wait(12).Settle();
        // EE replaces AA and leaves CC with EE; BB then replaces CC and leaves EE with BB. The
        // three sections are ac, ce and be.
        Pick(lesson, "EE");
        Assert.True(lesson.Wait(1).IsShown("app/sections/ce"));
        lesson.Wait(11).Settle();
        Assert.False(lesson.IsWon);
        Pick(lesson, "BB");

        Assert.True(lesson.Wait(1).IsShown("app/sections/be"));
        Assert.True(lesson.Wait(5).IsWon);
    }

    /// <summary>
    /// Steps until the wanted edge is the only one outlined, then presses whichever of the two
    /// buttons is shown. Seven steps go past all six edges, so a pad that never arrives fails the
    /// test instead of looping for ever.
    /// </summary>
    private static void Pick(Lesson lesson, string edge)
    {
        for (var i = 0; !lesson.IsOutlined($"app/prism/sides/{edge}") || ShownOutlines(lesson) > 1; i++)
        {
            Assert.True(i < 7, $"the pad never reaches {edge}");
            lesson.Click("Add");
        }
        lesson.Click(lesson.IsShown("Confirm") ? "Confirm" : "Cancel");
    }

    private static int ShownOutlines(Lesson lesson) =>
        Edges.Count(edge => lesson.IsOutlined($"app/prism/sides/{edge}"));
}
