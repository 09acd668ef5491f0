/*
 * Checks the two-candle experiment, where an unlit candle behind the glass is dragged to the image
 * of a lit one in front. The glass lies at z = 0, so a lit candle at z has its image at -z, and
 * the labels give both distances in centimetres. Letting go near enough to the image wins, snaps
 * the candle and locks it until a new trial starts after a pause. The tests read the lit candle's
 * place at run time instead of assuming it, and steer by that.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class PlaneMirrorImagingTests
{
    private const string Id = "plane-mirror-imaging";

    private static string Label(Lesson lesson, string candle) => lesson.Get<Text3D>($"{candle}/label/text").Text;

    /// <summary>
    /// Local z is positive for the lit candle tran1 and negative for tran2, so a match means
    /// opposite signs and not equal values.
    /// </summary>
    private static float Z(Lesson lesson, string candle) => lesson.Node(candle).LocalPosition.Z;

    /// <summary>
    /// Holds the unlit candle and moves it, a little at a time, until its label reads as the lit one's; then lets go.
    /// </summary>
    private static Lesson FindTheImage(Lesson lesson)
    {
        lesson.Press("tran2").MoveTo("image").Wait(0.05f);
        // Forty corrections are the limit, so labels that never agree end in a failed assertion in
        // the test and not in an endless loop.
        for (var i = 0; i < 40 && Label(lesson, "tran2") != Label(lesson, "tran1"); i++)
        {
            // The candle behind the glass lies at negative z, and comes nearer to it as the pointer goes down.
            var tooFar = -Z(lesson, "tran2") - Z(lesson, "tran1");
            // The step is proportional to the gap, so it shrinks on the way in. With tran2 at
            // -0.09 and tran1 at 0.08 the gap is 0.01, and the pointer goes down by 8; a negative
            // gap sends it up.
            lesson.MoveBy(0, -tooFar * 800).Wait(0.02f);
        }
        return lesson.Release().Wait(0.05f);
    }

    [Fact]
    public void Dragging_the_candle_to_the_image_wins_snaps_it_and_starts_a_new_trial()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.7f);
        // Before the first drag the label has no decimal; Distance would write 13.0.
        Assert.Equal("13cm", Label(lesson, "tran2"));
        Assert.True(lesson.IsShown("GuidePanel"));
        // Kept from before the match, because the next trial may move the lit candle.
        var first = Z(lesson, "tran1");
        Assert.InRange(first, 0.02f, 0.13f);
        Assert.Equal(
            PlaneMirrorImagingController.Distance(first, new(0.02f, 0.13f), 0.02f) + "cm",
            Label(lesson, "tran1")
        );

        FindTheImage(lesson);

        Assert.True(lesson.IsWon);
        // Equal labels alone would allow a gap below their 0.1 cm step, so the snap is checked
        // against the exact mirrored place.
        Assert.Equal(new Vector3(0, PlaneMirrorImagingController.TrackY, -first), lesson.Node("tran2").LocalPosition);
        Assert.Equal(Label(lesson, "tran1"), Label(lesson, "tran2"));
        Assert.False(lesson.Get<DragGesture>("tran2").Enabled);

        // The pause is bracketed: after 1.9 s the lit candle has not moved, and 0.7 s later the
        // new trial has begun and dragging works again.
        lesson.Wait(1.9f);
        Assert.Equal(first, Z(lesson, "tran1"));
        lesson.Wait(0.7f);
        Assert.True(lesson.Get<DragGesture>("tran2").Enabled);
        Assert.Equal(
            PlaneMirrorImagingController.Distance(Z(lesson, "tran1"), new(0.02f, 0.13f), 0.02f) + "cm",
            Label(lesson, "tran1")
        );
        // The image follows the lit candle wherever it goes.
        Assert.Equal(-Z(lesson, "tran1"), Z(lesson, "image"), 0.0001f);
    }

    [Theory]
    [InlineData(0.002f, true)]
    [InlineData(-0.003f, true)]
    [InlineData(0.005f, false)]
    [InlineData(-0.006f, false)]
    public void A_candle_let_go_within_three_millimetres_of_the_image_is_on_it(float off, bool wins)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.7f);
        var candle = lesson.Node("tran2");
        // A positive offset puts the goal farther from the glass. The point is built in the
        // track's own space, then taken to world and to screen, because the drag is given in
        // screen points.
        var goal = candle.Parent!.PointToWorld(
            new Vector3(0, PlaneMirrorImagingController.TrackY, -Z(lesson, "tran1") - off)
        );

        lesson.PressAt(Camera.Main!.ToScreen(candle.Position).XY).MoveTo(Camera.Main.ToScreen(goal).XY, 0.5f);
        lesson.Release().Wait(0.1f);

        Assert.Equal(wins, lesson.IsWon);
        // A win snaps the candle, which makes the labels equal. A miss by 0.005 leaves them about
        // 0.5 cm apart.
        Assert.Equal(wins, Label(lesson, "tran1") == Label(lesson, "tran2"));
    }

    /// <summary>
    /// The rows fit 2 + 11 × |z - nearEnd| / (max - min): 0.09 on the track from 0.04 to 0.14 gives
    /// 2 + 11 × 0.5 = 7.5. The near end is passed separately because behind the glass it is the
    /// track's maximum, not its minimum.
    /// </summary>
    [Theory]
    // The default tracks: the near end of each shows 2 cm and the far end 13 cm.
    [InlineData(0.04f, 0.04f, 0.14f, 0.04f, "2.0")]
    [InlineData(0.14f, 0.04f, 0.14f, 0.04f, "13.0")]
    [InlineData(-0.14f, -0.14f, -0.04f, -0.04f, "13.0")]
    [InlineData(-0.04f, -0.14f, -0.04f, -0.04f, "2.0")]
    [InlineData(0.09f, 0.04f, 0.14f, 0.04f, "7.5")]
    // The scene's tracks read true centimetres from the glass.
    [InlineData(0.02f, 0.02f, 0.13f, 0.02f, "2.0")]
    [InlineData(0.0849f, 0.02f, 0.13f, 0.02f, "8.5")]
    [InlineData(-0.0851f, -0.13f, -0.02f, -0.02f, "8.5")]
    [InlineData(-0.13f, -0.13f, -0.02f, -0.02f, "13.0")]
    public void A_candle_shows_its_distance_to_one_decimal(
        float z,
        float min,
        float max,
        float nearEnd,
        string shown
    ) => Assert.Equal(shown, PlaneMirrorImagingController.Distance(z, new(min, max), nearEnd));

    [Fact]
    public void The_dragged_candle_stays_on_its_track_and_unequal_distances_change_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.7f);
        lesson.DragBy("tran2", 0, -900).Wait(0.05f);
        Assert.Equal(new Vector3(0, PlaneMirrorImagingController.TrackY, -0.02f), lesson.Node("tran2").LocalPosition);
        Assert.Equal("2.0cm", Label(lesson, "tran2"));

        // The 300 sideways must leave x at 0, while the 900 overshoots the far end and stops
        // there.
        lesson.DragBy("tran2", 300, 900).Wait(0.05f);
        Assert.Equal(new Vector3(0, PlaneMirrorImagingController.TrackY, -0.13f), lesson.Node("tran2").LocalPosition);
        Assert.Equal("13.0cm", Label(lesson, "tran2"));
        // The lit candle may itself stand at 13.0 cm, where the far end would be a true match, so
        // a miss is asserted for other distances.
        if (Label(lesson, "tran1") != "13.0cm")
            Assert.False(lesson.IsWon || lesson.IsShown("TipPanel"));
        Assert.True(lesson.Get<DragGesture>("tran2").Enabled);
    }

    [Fact]
    public void Leaving_in_the_pause_after_a_match_cancels_the_next_trial()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.7f);
        FindTheImage(lesson);
        var first = Z(lesson, "tran1");

        // Leaves 1 s into the pause and then waits 3 s, past the moment the next trial would have
        // begun.
        lesson.Wait(1).Click("ConceptBtn").Wait(3);
        Assert.Equal(first, Z(lesson, "tran1"));
        Assert.False(lesson.Get<DragGesture>("tran2").Enabled);
        Assert.False(lesson.IsShown("TipPanel") || lesson.IsShown("GuidePanel"));
    }

    [Fact]
    public void The_steps_play_their_clips_and_back_to_the_last_concept_step_resets_first()
    {
        using var lesson = Lesson.Open(Id).Wait(2);
        // Index 0 is the first time a clip was played and ^1 the latest.
        Assert.Equal(0.25f, lesson.Clips.Of("normal")[0].Speed);

        lesson.EnterConcept(0);
        Assert.Equal(0.09f, lesson.Clips.Of("step1")[^1].Speed);
        Assert.False(lesson.IsShown("TipPanel"));
        lesson.Next().Wait(0.2f);
        Assert.Equal(0.21f, lesson.Clips.Of("step2")[^1].Speed);
        lesson.Next().Wait(0.2f);
        Assert.Equal(0.08f, lesson.Clips.Of("step3")[^1].Speed);

        lesson.Next().Wait(0.7f);
        Assert.True(lesson.IsShown("GuidePanel"));
        // Back from the App must hide its guide and bring back the third step with its clip
        // running.
        lesson.Back().Wait(0.2f);
        Assert.False(lesson.IsShown("GuidePanel") || lesson.IsShown("app"));
        Assert.True(lesson.IsPlaying("step3") && lesson.IsShown("shiyan"));
    }
}
