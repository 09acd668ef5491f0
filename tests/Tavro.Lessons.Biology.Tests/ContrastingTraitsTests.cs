/*
 * Picks boxes two at a time and checks the verdict, which comes about a second after the second
 * pick. Pick only clicks, so each test chooses its own wait: 1.1 s to see the verdict, or less to
 * act while it is still due. Results are read from the boxes, the sounds and the dialog, and from
 * the App's rightCount and _checkElementList, which must both start from nothing in a new run.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Contrasting traits: two boxes picked, judged a second later against the three right pairs.</summary>
public class ContrastingTraitsTests
{
    private const string Box = "tezheng_kuang_";

    private static Biology_btxzdbxController App(Lesson lesson) => lesson.Get<Biology_btxzdbxController>("Character");

    private static Lesson Open() => Lesson.Open("contrasting-traits").EnterApp().WaitFor($"boxes/{Box}xingtai_1");

    /// <summary>
    /// Both clicks go out with no wait between them, so a wait that follows counts from the
    /// completed pair.
    /// </summary>
    private static Lesson Pick(Lesson lesson, string a, string b) =>
        lesson.Click($"boxes/{Box}{a}").Click($"boxes/{Box}{b}");

    [Fact]
    public void Three_right_pairs_in_any_order_finish_with_the_dialog()
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("board/hint"));
        // This pair and the next are clicked with the higher number first, so the order within a
        // pair is shown not to matter either.
        Pick(lesson, "xingwei_5", "xingwei_4").Wait(1.1f);
        Assert.False(lesson.IsShown($"boxes/{Box}xingwei_4") || lesson.IsShown($"boxes/{Box}xingwei_5"));
        Pick(lesson, "xingtai_5", "xingtai_4").Wait(1.1f);
        Assert.False(lesson.IsWon || lesson.IsShown("completeDig"));
        Pick(lesson, "xingtai_1", "xingtai_3").Wait(1.1f);
        Assert.True(lesson.IsWon && lesson.IsShown("completeDig"));
        Assert.Contains("App1", lesson.Sounds.Narrated);

        lesson.Click("completeDig/resetBtn").Wait(0.2f);
        Assert.Equal((0, false, true), (App(lesson).rightCount, lesson.IsWon, lesson.IsShown($"boxes/{Box}xingtai_1")));
    }

    [Theory]
    // Pairs against the table of right pairs.
    [InlineData("xingtai_1", "xingtai_3", true)]
    [InlineData("xingtai_4", "xingtai_5", true)]
    [InlineData("xingwei_4", "xingwei_5", true)]
    [InlineData("xingtai_1", "xingtai_4", false)]
    [InlineData("xingtai_3", "xingtai_5", false)]
    [InlineData("xingwei_4", "xingtai_1", false)]
    [InlineData("xingtai_2", "xingwei_1", false)]
    public void A_pair_goes_only_if_it_is_one_of_the_right_pairs(string a, string b, bool right)
    {
        using var lesson = Open();
        // The sounds are compared as one whole string below, so anything heard before the picks
        // has to go.
        lesson.Sounds.Clear();
        Pick(lesson, a, b).Wait(0.5f);
        // Judged after a second: until then both stay picked, and a third pick is ignored.
        lesson.Click($"boxes/{Box}xingwei_3").Wait(0.1f);
        // Only 0.6 s have passed here, so the pair is still unjudged; the next 0.6 s bring it to
        // 1.2 s, past the verdict.
        Assert.Equal((2, false), (App(lesson)._checkElementList.Count, lesson.IsOutlined($"boxes/{Box}xingwei_3")));
        lesson.Wait(0.6f);
        Assert.Equal(right ? "other Correct" : "other Error", lesson.Sounds.ToString());
        // A wrong pair must leave both boxes shown, while for a right pair it is enough here that
        // one is hidden.
        Assert.Equal(!right, lesson.IsShown($"boxes/{Box}{a}") && lesson.IsShown($"boxes/{Box}{b}"));
        lesson.Settle();
        Assert.Equal(Vector3.One, lesson.Node($"boxes/{Box}{a}").LocalScale);
        Assert.Empty(App(lesson)._checkElementList);
    }

    [Fact]
    public void A_restart_while_a_pair_is_judged_credits_nothing_to_the_fresh_run()
    {
        using var lesson = Open();
        // At 0.4 s the verdict is still due, and the 1.5 s after the restart run past the moment
        // it would have come.
        Pick(lesson, "xingtai_1", "xingtai_3").Wait(0.4f);
        lesson.Click("Restart").Wait(1.5f);
        Assert.Equal((0, true), (App(lesson).rightCount, lesson.IsShown($"boxes/{Box}xingtai_1")));
    }

    [Fact]
    public void The_same_box_twice_counts_once()
    {
        using var lesson = Open();
        lesson.Click($"boxes/{Box}xingtai_1").Wait(0.1f).Click($"boxes/{Box}xingtai_1").Wait(0.1f);
        // The second click neither adds an entry nor takes the first one out.
        Assert.Single(App(lesson)._checkElementList);
        Assert.StartsWith("Now pick the box", lesson.Tip);
    }
}
