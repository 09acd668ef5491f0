/*
 * Drives the activity series lesson: the exercise, in which symbols are dragged to their places,
 * and the concept steps that show metals in their tubes. The exercise tests wait 0.6 s after
 * entering before the first drag, and 0.2 s between drops when they place many. Concept step n
 * shows the node anim(n + 2), so step 1 is anim3 and step 8 is anim10.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ActivitySeriesOfMetalsTests
{
    private const string Id = "activity-series-of-metals";

    /// <summary>
    /// Fifteen entries in the order they are dragged, hydrogen among them; each is the name of both
    /// a symbol and its place. Au has to stay last, since the first test leaves out the last entry
    /// and then drops Au by name.
    /// </summary>
    private static readonly string[] Series =
    [
        "K",
        "Ca",
        "Na",
        "Mg",
        "Al",
        "Zn",
        "Fe",
        "Sn",
        "Pb",
        "H",
        "Cu",
        "Hg",
        "Ag",
        "Pt",
        "Au",
    ];

    [Fact]
    public void The_fifteenth_symbol_not_the_fourteenth_completes_the_series_and_the_result_follows_ten_seconds_on()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        foreach (var symbol in Series[..^1])
            lesson.Drag($"drag/{symbol}", $"places/{symbol}").Wait(0.2f);
        // One "Correct" per drop makes 14, and the line must still be hidden.
        Assert.Equal((14, false), (lesson.Sounds.Of("Correct").Length, lesson.IsShown("hydrogenLine")));
        Assert.StartsWith("Drag each symbol", lesson.Caption);

        lesson.Drag("drag/Au", "places/Au").Wait(1.5f);
        Assert.True(lesson.IsShown("hydrogenLine"));
        Assert.StartsWith("The series is complete", lesson.Caption);
        // 1.5 + 8 = 9.5 s after the last drop there is no result yet; 0.8 s more, at 10.3 s, it is
        // there.
        Assert.False(lesson.Wait(8).IsShown("ShowPanel"));
        Assert.True(lesson.Wait(0.8f).IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// Both mH and mHg hold "H", and the first of them is the one to show. ShownOf returns a single
    /// name, so the other cards are proved hidden too.
    /// </summary>
    [Theory]
    [InlineData("H", "mH")]
    [InlineData("Hg", "mHg")]
    [InlineData("Ag", "mAg")]
    public void A_right_drop_shows_the_first_card_whose_name_holds_the_symbol(string symbol, string shown)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Drag($"drag/{symbol}", $"places/{symbol}").Wait(0.3f);

        Assert.Equal(shown, lesson.ShownOf("mH", "mHg", "mAg", "mMg"));
        Assert.Equal((false, false), (lesson.IsShown($"drag/{symbol}"), lesson.IsShown("hint")));
    }

    [Fact]
    public void A_symbol_dropped_on_another_place_is_told_wrong_and_goes_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Drag("drag/Fe", "places/Cu").Wait(1);

        Assert.Equal((1, 0), (lesson.Sounds.Of("Error").Length, lesson.Sounds.Of("Correct").Length));
        // The symbol is visible again and its card has not been opened.
        Assert.Equal((true, false), (lesson.IsShown("drag/Fe"), lesson.IsShown("mFe")));
        Assert.StartsWith("That is not its place", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Leaving_in_the_wait_keeps_the_result_away_and_a_new_run_starts_over()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        // All fifteen are placed, so the ten-second wait for the result is running when the
        // exercise is left.
        foreach (var symbol in Series)
            lesson.Drag($"drag/{symbol}", $"places/{symbol}").Wait(0.2f);

        // Eleven seconds outlast that wait. Only the concept step may be on screen then.
        lesson.Back().Wait(11);
        Assert.Equal("anim10", lesson.ShownOf("anim10", "app", "ShowPanel"));
        lesson.EnterApp().Wait(0.6f);
        // The new run has K back among the symbols with its card hidden, and the hint in place of
        // the hydrogen line.
        Assert.Equal(("drag/K", "hint"), (lesson.ShownOf("drag/K", "mK"), lesson.ShownOf("hint", "hydrogenLine")));
    }

    [Fact]
    public void Copper_in_silver_nitrate_turns_the_colourless_solution_blue_as_the_silver_grows()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(8);
        var liquid = lesson.Get<Tavro.Engine.LiquidBody>("anim10/beaker/liquid");
        // Colour and grain size are read before the wait, to be set against those five seconds
        // later.
        var (before, grain) = (liquid.Color, lesson.Node("anim10/silver0").LocalScale.X);

        lesson.Wait(5);

        // Blue minus red measures how blue the liquid is: below 0.1 at the start, above 0.3 at the
        // end.
        Assert.True(before.B - before.R < 0.1f, $"silver nitrate solution is colourless, not {before}");
        Assert.True(liquid.Color.B - liquid.Color.R > 0.3f, $"the copper ions leave it blue, not {liquid.Color}");
        Assert.True(grain < 0.3f, $"the silver is there from the start, at {grain}");
        Assert.Equal(1, lesson.Node("anim10/silver0").LocalScale.X, 0.01f);
        Assert.True(lesson.Shows("Grey silver on the copper"));
    }

    [Theory]
    [InlineData(1, "mg", "Magnesium fizzes fast")]
    [InlineData(2, "zn", "Zinc bubbles steadily")]
    [InlineData(3, "fe", "Iron: slow, pale green")]
    [InlineData(4, "cu", "Copper: no bubbles")]
    public void Each_step_on_one_metal_points_at_its_tube_from_its_own_side(int step, string metal, string note)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(1);

        Assert.True(lesson.Shows(note));
        // Looks for a note that belongs to another step: zinc's on step 1, magnesium's on the
        // rest.
        Assert.False(lesson.Shows(step == 1 ? "Zinc bubbles steadily" : "Magnesium fizzes fast"));
        // The note stands on the nearer side of the rack: its leader crosses no tube but, for
        // the two middle ones, their single neighbour.
        var (noteX, tubeX) = (
            lesson.PointOf($"anim{step + 2}/note").X,
            lesson.PointOf($"anim{step + 2}/{metal}/metal").X
        );
        string[] metals = ["mg", "zn", "fe", "cu"];
        // Counts the other tubes that lie on the same side of the note as the target and nearer to
        // it, which are those the leader has to cross.
        var crossed = metals.Count(m =>
            m != metal
            && float.Abs(lesson.PointOf($"anim{step + 2}/{m}/metal").X - noteX) < float.Abs(tubeX - noteX)
            && float.Sign(lesson.PointOf($"anim{step + 2}/{m}/metal").X - noteX) == float.Sign(tubeX - noteX)
        );
        Assert.Equal(metal is "mg" or "cu" ? 0 : 1, crossed);
    }
}
