/*
 * Plays the acid rain lesson by tapping its items in pairs, then reads back the drawn lines, the
 * tip, the sounds and the win. Open goes on until the items are there, Link turns two taps into
 * one pair, and Shown counts the lines on the board. The link table is both the answer key and the
 * script of taps, so a change to it changes what the tests play. Each test opens a lesson of its
 * own and disposes it at the end.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>The harm of acid rain: causes and effects linked in pairs, nine lines in all.</summary>
public class AcidRainTests
{
    /// <summary>
    /// Order matters: one test plays the first eight rows and then adds rain to wall by hand, so
    /// that pair has to stay last.
    /// </summary>
    private static readonly (string, string)[] Links =
    [
        ("coal", "so2"),
        ("coal", "nox"),
        ("factory", "so2"),
        ("car", "nox"),
        ("so2", "rain"),
        ("nox", "rain"),
        ("rain", "tree"),
        ("rain", "lake"),
        ("rain", "wall"),
    ];

    private static HarmOfAcidRainApp App(Lesson lesson) => lesson.Get<HarmOfAcidRainApp>("Character");

    private static Lesson Open() => Lesson.Open("harm-of-acid-rain").EnterApp().WaitFor("items/coal");

    private static Lesson Link(Lesson lesson, string a, string b) =>
        lesson.Click($"items/{a}").Click($"items/{b}").Wait(0.1f);

    /// <summary>
    /// A line counts only while its scene object is active, so a hidden child of the board adds
    /// nothing.
    /// </summary>
    private static int Shown(Lesson lesson) =>
        lesson.Node("board/lines").Children.ToArray().Count(line => line.SceneObject.Active);

    [Fact]
    public void Nine_links_finish_with_the_closing_and_the_items_then_take_no_tap()
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("board/hint"));
        foreach (var (a, b) in Links)
        {
            // Denied before each pair, so a win that came before the ninth link would fail here.
            Assert.False(lesson.IsWon);
            // Either order links a pair.
            Link(lesson, b, a);
            Assert.False(lesson.IsShown("board/hint"));
        }
        Assert.Equal(9, Shown(lesson));
        Assert.StartsWith("All nine links", lesson.Tip);
        lesson.Settle();
        Assert.True(lesson.IsWon && lesson.Node("board/closing").LocalScale.X > 0.99f);
        Assert.False(lesson.CanClick("items/coal"));

        // Restart begins afresh.
        lesson.Click("Restart").Wait(0.5f);
        Assert.Equal((0, 0, false), (Shown(lesson), App(lesson)._Match.Count, lesson.IsWon));
        Assert.True(lesson.Node("board/closing").LocalScale.X < 0.01f);
    }

    [Theory]
    // Pairs against the table: right ones draw their line, the others shake and are answered wrong.
    [InlineData("coal", "so2", true)]
    [InlineData("car", "nox", true)]
    [InlineData("lake", "rain", true)]
    [InlineData("car", "so2", false)]
    [InlineData("factory", "nox", false)]
    [InlineData("coal", "rain", false)]
    [InlineData("tree", "lake", false)]
    [InlineData("so2", "nox", false)]
    public void A_pair_is_linked_only_where_the_table_has_it(string a, string b, bool right)
    {
        using var lesson = Open();
        // Emptied so that the comparison below sees the sound of this one pair and nothing from
        // the opening.
        lesson.Sounds.Clear();
        Link(lesson, a, b);
        Assert.Equal(
            (right ? 1 : 0, right ? "character Correct" : "character Error"),
            (Shown(lesson), lesson.Sounds.ToString())
        );
        Assert.StartsWith(right ? "Right" : "These two are not linked", lesson.Tip);
        Assert.False(lesson.IsOutlined($"items/{a}") || lesson.IsOutlined($"items/{b}"));
        lesson.Wait(0.5f);
        Assert.Equal(Vector3.One, lesson.Node($"items/{a}").LocalScale);
    }

    [Fact]
    public void The_same_item_twice_lets_it_go_and_a_linked_pair_again_takes_its_line_away()
    {
        using var lesson = Open();
        lesson.Click("items/coal").Click("items/coal").Wait(0.1f);
        // An index of 0 with no outline and no tip means that no item is held.
        Assert.Equal((0, false, ""), (App(lesson)._Index, lesson.IsOutlined("items/coal"), lesson.Tip));
        // Let go, it starts no pair: the next two taps are a pair of their own.
        for (var i = 0; i < 8; i++)
            Link(lesson, Links[i].Item1, Links[i].Item2);
        Assert.Equal((8, false), (Shown(lesson), lesson.IsWon));
        // A line taken away counts no more.
        Link(lesson, "lake", "rain");
        Assert.Equal((7, ""), (Shown(lesson), lesson.Tip));
        // Eight lines less one is seven, and this pair makes eight again. Had the removed line
        // still counted, this would be the ninth link and a win.
        Link(lesson, "rain", "wall");
        Assert.Equal((8, false), (Shown(lesson), lesson.IsWon));
        Link(lesson, "rain", "lake");
        Assert.Equal((9, true), (Shown(lesson), lesson.IsWon));
    }
}
