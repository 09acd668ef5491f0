/*
 * Tries six bottles against iron at the lesson's bench and checks the verdict, the tags and the
 * flash that each try leaves. A try runs its clip, then lets its result stand, and clicks made
 * meanwhile are refused, so the tests time their waits by those two spans. Others go back in the
 * middle of a try, start afresh, or use up all the bottles to reach the report. Some also read the
 * controller's own flags.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class TraceElementIronTests
{
    /// <summary>A try's clip of 4 s, and the 8 s that its result stays.</summary>
    private const float TrySeconds = 12.3f;

    /// <summary>
    /// The report test waits out a whole try for all but the last bottle, then clicks the last one
    /// separately. Any order would do there.
    /// </summary>
    private static readonly string[] Bottles =
    [
        "ping_xikoupin5",
        "ping_O2",
        "ping_CO",
        "ping_xikoupin1",
        "ping_N2",
        "ping_xikoupin2",
    ];

    private static Lesson AtTheBench() => Lesson.Open("trace-element-iron").EnterApp().Wait(0.5f);

    private static TraceElementIronAppController App(Lesson lesson) =>
        lesson.Get<TraceElementIronAppController>("Character");

    [Theory]
    // Each bottle, right or wrong, with what its result shows; a reaction flashes where it happens, over the oxygen's
    // jar or over the beaker, and no reaction flashes nowhere.
    [InlineData("ping_O2", true, "tagO", "ping_O2")]
    [InlineData("ping_xikoupin2", true, "tagCl", "vessel")]
    [InlineData("ping_xikoupin1", true, "tagS", "vessel")]
    [InlineData("ping_N2", false, "", "")]
    [InlineData("ping_CO", false, "", "")]
    [InlineData("ping_xikoupin5", false, "", "")]
    public void Each_bottle_shows_whether_iron_reacts_with_it(string bottle, bool reacts, string tag, string flashOver)
    {
        using var lesson = AtTheBench();
        // At 4.2 s the 4 s clip has just ended and the 8 s result is standing, so the verdict can
        // be read.
        lesson.Click(bottle).Wait(4.2f);
        Assert.Equal(reacts ? "Iron reacts with it." : "No reaction: iron does not react with it.", lesson.Tip);
        Assert.Equal(reacts ? "Correct" : "Error", lesson.Sounds[^1].Sound);
        Assert.Equal(tag, lesson.ShownOf("tagO", "tagCl", "tagS"));
        Assert.False(lesson.IsShown("wire/match/flame"));
        Assert.Equal(reacts, lesson.IsShown("flash"));
        // Only the sideways position is compared, to within 0.02. The rows without a reaction have
        // no node to compare with, hence the condition.
        if (reacts)
            Assert.Equal(lesson.Node(flashOver).Position.X, lesson.Node("flash").Position.X, 0.02f);
    }

    [Theory]
    // Back in the middle of a try, its jar's cover drawn aside by hand, and Back while a result stands.
    [InlineData("ping_CO", 2)]
    [InlineData("ping_N2", 2)]
    [InlineData("ping_xikoupin1", 5)]
    public void Back_from_a_try_shows_the_burning_in_oxygen_with_every_jar_closed_and_no_result_left(
        string bottle,
        float seconds
    )
    {
        using var lesson = AtTheBench();
        lesson.Click(bottle).Wait(seconds);
        lesson.Back().Wait(6).Settle();
        // The burning holds the oxygen's cover aside, as on the way forward; the other jars stand closed.
        Assert.True(lesson.IsShown("ping_O2/cover/fingers/palm"));
        foreach (var jar in (string[])["ping_N2", "ping_CO"])
            Assert.False(lesson.IsShown($"{jar}/cover/fingers/palm"), $"a hand is left on the cover of {jar}");
        // Zero on the cover's own X is the closed position, so a cover left drawn aside would show
        // here even with its hand gone.
        Assert.Equal(0, lesson.Node("ping_CO/cover").LocalPosition.X, 0.001f);
        Assert.Equal("feo tagO", lesson.ShownOf("feo", "tagO", "tagCl", "tagS", "fes", "paoapo"));
    }

    [Fact]
    public void All_six_bottles_tried_in_any_order_bring_the_report()
    {
        using var lesson = AtTheBench();
        // Each try must be waited out in full, because a click during a try is refused and that
        // bottle would be missing from the six.
        foreach (var bottle in Bottles[..^1])
            lesson.Click(bottle).Wait(TrySeconds);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Click(Bottles[^1]).Wait(4.2f).WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.True(App(lesson).isAniing);
    }

    [Fact]
    public void A_bottle_clicked_during_a_try_or_tried_once_is_refused_with_its_reason()
    {
        using var lesson = AtTheBench();
        lesson.Click("ping_N2").Wait(1);
        // Cleared after the nitrogen clip has begun, so the last check below can prove that the
        // second click on that bottle started no clip.
        lesson.Clips.Clear();

        // During the clip, and while its result stands.
        foreach (var wait in new[] { 0, 4.5f })
        {
            lesson.Wait(wait).Click("ping_O2").Wait(0.2f);
            Assert.StartsWith("Wait until this try is over", lesson.Tip);
            Assert.False(lesson.IsShown("TipPanel/ErrorImg"));
        }
        Assert.Empty(lesson.Clips.Of("caozuoO"));
        // The refused clicks left no trace: no oxygen clip ran and its flag is still unset.
        Assert.False(App(lesson).falg1);
        // By now the first try is long over, so the refusal is for a used bottle and carries the
        // red mark, which the request to wait does not.
        lesson.Wait(TrySeconds).Click("ping_N2").Wait(0.3f);
        Assert.StartsWith("That bottle has been tried", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Empty(lesson.Clips.Of("caozuoN"));
    }

    [Fact]
    public void The_copper_sulfate_turns_pale_green_and_a_new_start_clears_the_bench()
    {
        using var lesson = AtTheBench();
        lesson.Click("ping_xikoupin1").Wait(1);
        Assert.Equal("copperSulfate", lesson.Get<View>("solution").Material.Name);
        // 1 + 3.2 = 4.2 s, just past the end of the clip. The material has changed by then, though
        // it had not at 1 s.
        lesson.Wait(3.2f);
        Assert.Equal("ironSulfate", lesson.Get<View>("solution").Material.Name);
        lesson.Click("RefreshBtn").Wait(0.5f);
        Assert.Equal("", lesson.ShownOf("tagS", "fes", "flash"));
        // With the flag cleared the same bottle can be tried again, where without a new start it
        // would be refused as already tried.
        Assert.False(App(lesson).falg4);
        lesson.Click("ping_xikoupin1").Wait(4.2f);
        Assert.True(lesson.IsShown("tagS"));
    }
}
