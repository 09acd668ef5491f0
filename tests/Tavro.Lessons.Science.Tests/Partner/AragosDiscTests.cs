/*
 * Tests the "aragos-disc" lesson, where the angle at which the slider is released and the pole on
 * top together choose one of four clips, c1 to c4. The choice is checked directly through
 * AlageController.ClipFor and again by turning the slider in an open lesson and reading which
 * clips were played. Other tests cover flipping the magnet, breaking off a flip by changing step,
 * and the timing of the tags in the concept steps.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Arago's disc: the magnet flipped and spun round the copper disc, which follows it.</summary>
public class AragosDiscTests
{
    private static Lesson Open() => Lesson.Open("aragos-disc").EnterApp().Wait(0.5f);

    /// <summary>
    /// Keeps only the clips whose names start with c, so a concept clip such as a1 doesn't count;
    /// the empty string means that none was played.
    /// </summary>
    private static string Played(Lesson lesson) =>
        string.Join(" ", lesson.Clips.Names.Where(name => name.StartsWith('c')));

    [Fact]
    public void Swung_to_an_end_the_magnet_spins_and_the_disc_follows_the_same_way_more_slowly()
    {
        using var lesson = Open();
        lesson.Clips.Clear();

        // A turn of 80 ends in the band up to 35 degrees, which with the north pole on top gives
        // c1.
        lesson.Turn("Slider", 80).Wait(1.2f);
        Assert.Equal("c1", Played(lesson));
        Assert.False(lesson.IsShown("app/citie") || lesson.IsShown("caozuoUI"));
        // Early on both have turned anticlockwise as seen from above (angles just under 360), the disc by less.
        var armTurned = 360 - lesson.Node("app/citieyuan").Angles.Y;
        // Subtracting from 360 gives the turn as a positive angle: 355 means 5 degrees. A disc
        // that had not moved, at 0, would give 360 and fail the upper bound below.
        var discTurned = 360 - lesson.Node("app/disc").Angles.Y;
        Assert.InRange(armTurned, 10, 90);
        Assert.InRange(discTurned, 0.01f, armTurned / 4);
        Assert.False(lesson.IsWon);

        // The win belongs to the end of the clip: it was still false above, while the clip ran.
        lesson.Settle();
        Assert.True(lesson.IsWon);
        Assert.StartsWith("The disc followed the magnet", lesson.Caption);
    }

    [Theory]
    // Released at the ends of the arc, with the north pole on top or not; the middle band does nothing.
    [InlineData(0, true, "c1")]
    [InlineData(35, true, "c1")]
    [InlineData(35, false, "c2")]
    [InlineData(35.5f, true, null)]
    [InlineData(90, false, null)]
    [InlineData(144.5f, true, null)]
    [InlineData(145, true, "c3")]
    [InlineData(145, false, "c4")]
    [InlineData(180, false, "c4")]
    public void The_release_angle_and_the_pole_on_top_choose_the_clip(float angle, bool northUp, string? clip) =>
        Assert.Equal(clip, AlageController.ClipFor(angle, northUp));

    /// <summary>
    /// One flip puts the south pole on top, so the low end gives c2; two bring the north pole back,
    /// so the high end gives c3.
    /// </summary>
    [Theory]
    [InlineData(1, 80, "c2", "The south pole is on top now")]
    [InlineData(2, -80, "c3", "The north pole is on top now")]
    public void Each_flip_turns_the_magnet_over_and_says_which_pole_is_on_top(
        int flips,
        float turn,
        string clip,
        string tip
    )
    {
        using var lesson = Open();
        for (var i = 0; i < flips; i++)
        {
            lesson.Click("FlipBtn");
            // A press during the half-second turn is ignored.
            lesson.Wait(0.2f).Click("FlipBtn").Wait(0.6f);
        }
        Assert.StartsWith(tip, lesson.Tip);
        // This also proves that the early press was ignored: had it counted, a single flip would
        // have ended at 0.
        Assert.Equal(flips % 2 == 1 ? 180 : 0, MathF.Round(lesson.Node("app/citie").LocalAngles.X));

        lesson.Clips.Clear();
        lesson.Turn("Slider", turn).Wait(0.5f);
        Assert.Equal(clip, Played(lesson));
    }

    [Fact]
    public void A_flip_cut_short_by_a_step_change_leaves_no_tip_and_no_turned_magnet_behind()
    {
        using var lesson = Open();
        // Changing step 0.2 s into the half-second turn catches the magnet part way over.
        lesson.Click("FlipBtn").Wait(0.2f).Click("ConceptBtn").Wait(1);
        Assert.Equal("", lesson.Tip);

        lesson.EnterApp().Wait(0.5f);
        Assert.Equal(0, MathF.Round(lesson.Node("app/citie").LocalAngles.X));
        lesson.Clips.Clear();
        // The clip is c1 only if the north pole counts as being on top again, so the controller's
        // own record is checked as well as the magnet's angle.
        lesson.Turn("Slider", 80).Wait(0.5f);
        Assert.Equal("c1", Played(lesson));
    }

    [Fact]
    public void The_first_concept_step_tags_the_copper_part_way_through_its_clip()
    {
        using var lesson = Lesson.Open("aragos-disc").Wait(1);
        lesson.Messages.Clear();
        lesson.Next().Wait(3);

        var started = lesson.Clips.Of("a1").Single().At;
        // Single fails when the tag is sent twice as well as when it is missing.
        var tagged = lesson.Messages.Single(m => m.Is(CommonUIEvent.SwitchTagSeq) && m.Value is 0).At;
        // 0.3181818 × 4.4 is 1.4, so the tag is due 1.4 s after the clip starts, inside the 3 s
        // waited.
        Assert.Equal(0.3181818f * 4.4f, tagged - started, 0.05f);
        lesson.Messages.Clear();
        // Negative values are left out, so only the tags that are set count, and tag 1 must be the
        // only one.
        Assert.Equal(
            [1],
            lesson.Next().Wait(0.3f).Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq).Where(t => t >= 0)
        );
    }
}
