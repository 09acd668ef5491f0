/*
 * Follows the button that opens and closes the Moon in the introduction. Once the Moon has turned
 * in, a tap starts a clip and empties the button's ring, which fills again while the clip runs;
 * the label changes when the clip ends. The tests wait to moments before and after those ends, so
 * their timings depend on Arrival and Opening matching the lesson. A last test compares the core's
 * size in the two halves.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

public class MoonsInteriorTests
{
    /// <summary>The Moon's turn into view, and its opening and closing.</summary>
    private const float Arrival = 3;
    /// <summary>
    /// Used for closing too, which takes as long as opening.
    /// </summary>
    private const float Opening = 1.5f;

    [Fact]
    public void The_button_comes_once_the_moon_has_turned_in_and_its_ring_fills_while_the_moon_opens_and_closes()
    {
        using var lesson = Lesson.Open("moons-interior").Wait(0.5f);
        var ring = lesson.Get<UIImage>("btn");
        Assert.False(lesson.IsShown("btn"));
        lesson.WaitFor("btn").Settle();
        Assert.Equal((yueqiuneibuCtrl.OpenLabel, 1f), (lesson.TextOf("btn/Label"), ring.Fill));

        // Halfway, at 0.75 s, the ring must be partly filled and the label still the old one.
        lesson.Click("btn").Wait(Opening / 2);
        Assert.True(lesson.IsPlaying("open"));
        Assert.InRange(ring.Fill, 0.1f, 0.9f);
        Assert.Equal(yueqiuneibuCtrl.OpenLabel, lesson.TextOf("btn/Label"));
        lesson.Wait(Opening / 2 + 0.1f);
        Assert.Equal((yueqiuneibuCtrl.CloseLabel, 1f), (lesson.TextOf("btn/Label"), ring.Fill));
        Assert.True(lesson.IsShown("step0/names"));

        lesson.Click("btn").Wait(Opening + 0.1f);
        Assert.True(lesson.Clips.Of("close").Length == 1);
        Assert.Equal((yueqiuneibuCtrl.OpenLabel, 1f), (lesson.TextOf("btn/Label"), ring.Fill));
        Assert.False(lesson.IsShown("step0/names"));
    }

    [Fact]
    public void A_tap_during_a_fill_starts_another_fill_and_leaves_the_opening_running()
    {
        using var lesson = Lesson.Open("moons-interior").WaitFor("btn").Settle();
        var ring = lesson.Get<UIImage>("btn");
        // The second tap comes 1 s into the 1.5 s opening. The opening ends at 1.5 s, but the fill
        // started by that tap runs on to 2.5 s. The checks fall at about 1.1 s, 1.6 s and 2.6 s:
        // old label, new label with the ring unfinished, and both done.
        lesson.Click("btn").Wait(1);
        lesson.Click("btn").Wait(0.1f);
        Assert.Single(lesson.Clips.Of("open"));
        Assert.Equal(yueqiuneibuCtrl.OpenLabel, lesson.TextOf("btn/Label"));

        // The first fill ends with the opening, and the label changes then; the second still runs its full length.
        lesson.Wait(0.5f);
        Assert.Equal(yueqiuneibuCtrl.CloseLabel, lesson.TextOf("btn/Label"));
        Assert.True(ring.Fill < 1);
        lesson.Wait(1);
        Assert.Equal((yueqiuneibuCtrl.CloseLabel, 1f), (lesson.TextOf("btn/Label"), ring.Fill));
        Assert.Single(lesson.Clips.Of("open"));
    }

    [Fact]
    public void Coming_back_to_the_introduction_turns_the_moon_in_closed_and_offers_to_open_it()
    {
        using var lesson = Lesson.Open("moons-interior").WaitFor("btn").Settle();
        lesson.Click("btn").Wait(Opening + 0.1f);
        Assert.Equal(yueqiuneibuCtrl.CloseLabel, lesson.TextOf("btn/Label"));

        // The Moon is left open on purpose, so that the return has something to reset.
        lesson.EnterConcept(0);
        Assert.False(lesson.IsShown("btn"));
        lesson.Click("IntroduceBtn").Wait(Arrival + 0.2f);
        Assert.Equal(yueqiuneibuCtrl.OpenLabel, lesson.TextOf("btn/Label"));
        // The shell half's zero position is the closed one.
        Assert.Equal(Vector3.Zero, lesson.Node("step0/waiKe").LocalPosition);

        lesson.Click("btn").Wait(0.1f);
        Assert.True(lesson.IsPlaying("open"));
    }

    [Fact]
    public void The_half_taken_away_shows_the_core_in_its_cut_as_the_half_left_does()
    {
        using var lesson = Lesson.Open("moons-interior").EnterConcept(2).Wait(1);
        var core = lesson.BoxOf("layer2");
        var section = lesson.BoxOf("diMan/core");
        // Only the heights are compared, as the two halves lie in different places.
        Assert.Equal(core.Max.Y - core.Min.Y, section.Max.Y - section.Min.Y, 0.002f);
    }
}
