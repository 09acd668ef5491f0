/*
 * Checks a matching game in which cards a1 to a8 are joined to b1 to b8, along with the concept
 * steps of the same lesson. Open enters the App and waits for it to appear, after which tests
 * click cards two at a time. A right pair is locked and ticked, a wrong one stays open, and the
 * eighth right pair wins.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class FlammableAndExplosiveSubstancesTests
{
    private const string Id = "flammable-and-explosive-substances";

    /// <summary>
    /// Holds the right pairs, each card once. The last entry, a1 b6, is the one held back with
    /// [..^1] to test the moment of winning, so reordering the list means changing the clicks there
    /// too.
    /// </summary>
    private static readonly string[] Pairs = ["a6 b8", "a2 b4", "a3 b1", "a5 b2", "a8 b3", "a4 b5", "a7 b7", "a1 b6"];

    [Fact]
    public void A_right_pair_lights_its_line_ticks_both_cards_and_locks_them()
    {
        // The b card is clicked first here, while the list gives a first, so both orders are
        // covered.
        using var lesson = Open().ClickWhenOffered("b8", "a6").Wait(0.4f);

        Assert.True(lesson.IsShown("a6b8"));
        Assert.Equal(
            ("done/a6", "done/b8"),
            (lesson.ShownOf("open/a6", "done/a6"), lesson.ShownOf("open/b8", "done/b8"))
        );
        Assert.Equal((false, false), (lesson.CanClick("a6"), lesson.CanClick("b8")));
    }

    /// <summary>
    /// Two cards from the same side are wrong as well as a mismatch across: a1 belongs to b6, not
    /// b1.
    /// </summary>
    [Theory]
    [InlineData("a1 a2")]
    [InlineData("b1 b2")]
    [InlineData("a1 b1")]
    public void A_wrong_pair_shakes_sounds_wrong_and_leaves_both_open(string clicks)
    {
        using var lesson = Open().ClickWhenOffered(clicks.Split(' ')).Wait(0.4f);

        Assert.Single(lesson.Sounds.Of("Error"));
        // The slices cut the two names out of the text, "a1 b1" giving a1 and b1, which works only
        // while names have two characters.
        Assert.True(lesson.CanClick(clicks[..2]) && lesson.CanClick(clicks[3..]));
    }

    [Fact]
    public void The_eighth_pair_opens_the_result_and_going_back_shows_the_last_stage_with_no_desk()
    {
        using var lesson = Open();
        foreach (var pair in Pairs[..^1])
            lesson.ClickWhenOffered(pair.Split(' '));
        Assert.False(lesson.Wait(0.3f).IsShown("ShowPanel"));
        lesson.ClickWhenOffered("a1", "b6").Wait(0.5f);
        Assert.True(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);

        lesson.Wait(2).Click("CancelBtn").Back().Wait(1);
        // Of these three only anim7 may be visible, so the App and the desk must both be gone.
        Assert.Equal("anim7", lesson.ShownOf("anim7", "app", "desk"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_desk_stands_for_the_bench_steps_only(int step, bool desk)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(0.6f);

        Assert.Equal(desk, lesson.IsShown("desk"));
    }

    [Fact]
    public void No_joined_line_crosses_more_than_one_other_and_each_mark_stands_by_its_card()
    {
        using var lesson = Open();

        Assert.Equal(1, lesson.MostCrossings(Pairs));
        // The heights may differ by up to 3 on screen, enough for rounding but not for a mark
        // beside the wrong card.
        foreach (var card in Pairs.SelectMany(pair => pair.Split(' ')))
            Assert.Equal(lesson.PointOf(card).Y, lesson.PointOf($"open/{card}").Y, 3f);
    }

    [Fact]
    public void The_hydrogen_tube_is_brought_mouth_down_to_the_flame_and_pops()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2);
        lesson.WaitUntil(() => lesson.IsShown("anim4/hydrogen/pop"));
        var (mouth, bottom) = (lesson.Node("anim4/hydrogen/pop").Position, lesson.Node("anim4/hydrogen").Position);
        var flame = lesson.Node("anim4/flame").Position;

        Assert.True(mouth.Y < bottom.Y, "mouth down");
        // The pop marks the tube's mouth, which must be within 0.01 of the flame sideways and
        // still above it.
        Assert.True(Math.Abs(mouth.X - flame.X) < 0.01f && mouth.Y > flame.Y, $"mouth {mouth}, flame {flame}");
        Assert.True(lesson.Wait(0.2f).IsShown("popPlate"));
        Assert.Contains(lesson.Sounds, played => played.Source.Contains("popSound"));
    }

    private static Lesson Open() => Lesson.Open(Id).EnterApp().Wait(0.6f);
}
