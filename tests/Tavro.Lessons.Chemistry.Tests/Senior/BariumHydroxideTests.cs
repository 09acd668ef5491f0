/*
 * Plays the barium hydroxide experiment from its first buttons through stirring and lifting to the
 * closing tip. Stirring brings a run to the dial, which needs three full turns before the s4
 * slider is offered; that slider must reach its end before b5 appears. Tests let go of either
 * control too early to check the tip and error mark, and restart midway to see that both are
 * reset.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class BariumHydroxideTests
{
    private const string Id = "barium-hydroxide";

    /// <summary>
    /// Waits for the dial _3 to be shown, and a little longer, because turning makes sense just
    /// from that point on.
    /// </summary>
    private static Lesson Stirring(Lesson lesson) => lesson.ClickWhenOffered("b1", "b2").WaitFor("_3").Wait(0.3f);

    [Fact]
    public void Stirring_lifting_and_feeling_end_in_the_tip()
    {
        using var lesson = Stirring(Lesson.Open(Id).EnterApp());

        // The 1500 degrees are four turns and 60 degrees, well past the 1080 that three turns
        // need.
        lesson.Turn("stir", 1500).WaitFor("s4").Wait(0.3f).Slide("s4", 1).ClickWhenOffered("b5").Wait(1.4f);

        // One joined string fixes both which clips ran on "app" and their order.
        Assert.Equal(
            "b1 ×1 b2 ×1 s ×0 b3 ×1 b4 ×0 b5 ×1",
            string.Join(" ", lesson.Clips.Where(clip => clip.Player == "app"))
        );
        Assert.StartsWith("Well done!", lesson.Tip);
    }

    // A turn is counted once the handle has gone all the way round, either way, as the dial's count and the tip say.
    [Theory]
    [InlineData(0, 0, "Stir three full turns with the rod.")]
    [InlineData(354, 0, "Stir three full turns with the rod.")]
    [InlineData(360, 1, "Stir three full turns: two more to go.")]
    [InlineData(714, 1, "Stir three full turns: two more to go.")]
    [InlineData(720, 2, "Stir three full turns: one more to go.")]
    [InlineData(1074, 2, "Stir three full turns: one more to go.")]
    [InlineData(-1074, 2, "Stir three full turns: one more to go.")]
    [InlineData(1080, 3, null)]
    [InlineData(-1080, 3, null)]
    public void The_stir_goes_on_at_three_turns_and_one_let_go_short_is_told_how_many_are_left(
        float degrees,
        int swings,
        string? told
    )
    {
        using var lesson = Stirring(Lesson.Open(Id).EnterApp());

        lesson.Turn("stir", degrees).Wait(0.2f);

        // Part turns are cut off, not rounded, and direction does not matter: 1074 degrees either
        // way is 2.98 turns and counts as 2.
        Assert.Equal(swings, lesson.Get<Tavro.Core.PingPongCircleSlider>("stir").Index);
        // A null tip in the row means the stir was accepted: the dial goes and b3 plays. Otherwise
        // the dial stays for another try.
        Assert.Equal((told is not null, told is null), (lesson.IsShown("_3"), lesson.IsPlaying("b3")));
        Assert.True(lesson.IsShown("stirrer"));
        if (told is null)
            return;
        Assert.Equal(($"{swings} of 3 turns", told), (lesson.TextOf("_3/Count"), lesson.Tip));
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void Turns_let_go_part_way_round_add_up()
    {
        using var lesson = Stirring(Lesson.Open(Id).EnterApp());

        // One and a half turns count as 1, but the half is kept: a second 540 makes 1080 degrees,
        // exactly three turns. Were the halves dropped at each release, the count would stop at 2.
        lesson.Turn("stir", 540).Wait(0.2f);
        Assert.Equal("1 of 3 turns", lesson.TextOf("_3/Count"));

        lesson.Turn("stir", 540).Wait(0.2f);
        Assert.True(lesson.IsPlaying("b3"));
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.95f, false)]
    [InlineData(1f, true)]
    public void The_beaker_goes_on_only_when_lifted_all_the_way(float value, bool goesOn)
    {
        using var lesson = Stirring(Lesson.Open(Id).EnterApp()).Turn("stir", 1500).WaitFor("s4").Wait(0.3f);

        lesson.Slide("s4", value).Wait(0.2f);

        Assert.Equal((!goesOn, goesOn), (lesson.IsShown("s4"), lesson.IsShown("b5")));
        // A lift let go short of the end is told so, marked wrong.
        Assert.Equal(!goesOn, lesson.IsShown("TipPanel/ErrorImg"));
    }

    [Fact]
    public void Restarting_puts_the_slider_and_the_swings_back()
    {
        // The stir is completed and the slider left half way, so that both hold something for the
        // restart to clear.
        using var lesson = Stirring(Lesson.Open(Id).EnterApp()).Turn("stir", 1500).WaitFor("s4").Wait(0.3f);
        lesson.Slide("s4", 0.5f);

        lesson.EnterApp();

        Assert.Equal((0f, "b1"), (lesson.Get<UISlider>("s4").Value, lesson.ShownOf("b1", "b2", "_3", "s4", "b5")));
        Assert.False(lesson.Get<Tavro.Core.PingPongCircleSlider>("stir").IsComplete);
    }
}
