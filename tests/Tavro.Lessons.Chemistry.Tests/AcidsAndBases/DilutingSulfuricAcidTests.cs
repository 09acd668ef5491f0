/*
 * Plays a learner through the sulfuric acid dilution lesson and checks what is shown, told, played
 * and won. Most tests go through ToStirring, which opens the exercise, brings the arc to its
 * start, presses the buttons and stops at the settled stirring panel u4. From there Stir, or a
 * direct Turn of circleSlider, works the dial, where a turn of -360 degrees counts as one of the
 * five needed. Waits stand between the moves because panels, clips and captions come in over time.
 */
using Tavro.App;
using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class DilutingSulfuricAcidTests
{
    private const string Id = "diluting-concentrated-sulfuric-acid";

    [Fact]
    public void Acid_poured_down_the_rod_while_stirring_ends_the_exercise()
    {
        using var lesson = ToStirring();

        Stir(lesson, 5).WaitFor("ShowPanel");

        // The pattern keeps two-character names ending in 5 to 9, so "a10" drops out for its
        // length. The comparison also fixes the order in which the clips played.
        Assert.Equal(["a5", "a6", "a7", "a8", "a9"], lesson.Clips.Names.Where(name => name is [_, >= '5' and <= '9']));
        Assert.True(lesson.IsShown("safePlate"));
        Assert.Equal("App2", lesson.Sounds.Narrated[^1]);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_rod_is_carried_in_a_hand_and_stirring_sweeps_its_foot_while_its_top_stays_at_the_bottle()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").Wait(0.6f);
        Assert.True(lesson.IsShown("app/rodTilt/fingers/palm"));

        ToStirring(lesson);
        Assert.False(lesson.IsShown("app/rodTilt/fingers/palm"));
        var rod = lesson.Node("app/rodTilt");
        var (foot, top) = Ends(rod);
        // A quarter turn moves the rod without finishing a whole turn, so the panel stays open
        // while both ends are measured again.
        lesson.Turn("circleSlider", -90);
        var (foot2, top2) = Ends(rod);

        // The two ranges meet at 0.008: the foot has to move at least that far and the top at most
        // that far, so a rod that slides as a whole fails one of the checks.
        Assert.InRange(Vector3.Distance(foot, foot2), 0.008f, 0.05f);
        Assert.InRange(Vector3.Distance(top, top2), 0, 0.008f);
        Assert.False(lesson.IsShown("app/rodTilt/fingers/palm"));
    }

    /// <summary>A hand stirs with the rod, the water is seen going round, and the dial says how many turns are done.</summary>
    [Fact]
    public void A_hand_stirs_the_water_round_and_the_dial_counts_the_turns()
    {
        using var lesson = ToStirring();
        Assert.Equal((true, false), (lesson.IsShown("app/stirHand/palm"), lesson.IsShown("app/swirl")));
        Assert.Equal("0 of 5 turns", lesson.TextOf("u4/Count"));

        lesson.Turn("circleSlider", -360).Wait(0.2f);
        Assert.Equal((true, true), (lesson.IsShown("app/stirHand/palm"), lesson.IsShown("app/swirl")));
        Assert.Equal("1 of 5 turns", lesson.TextOf("u4/Count"));

        // One turn is already counted, so four more make the five that end the stirring.
        Stir(lesson, 4).WaitFor("ShowPanel");
        Assert.False(lesson.IsShown("app/stirHand/palm"));

        // The Concept part is checked in a second lesson, opened while the first is still
        // undisposed, since both live to the end of the method.
        using var concept = Lesson.Open(Id).EnterConcept(1);
        concept.WaitUntil(() => concept.IsShown("character/swirl"));
        Assert.True(concept.IsShown("character/stirHand/palm"));
    }

    /// <summary>
    /// The foot is the node's own position, and the top lies 0.2 along its up axis, scaled by its
    /// world Y scale. Following the up axis makes the top move when the rod tilts, even if the foot
    /// stays put.
    /// </summary>
    private static (Vector3 Foot, Vector3 Top) Ends(SceneNode rod) =>
        (rod.Position, rod.Position + rod.Up * (0.2f * rod.WorldScale.Y));

    /// <summary>The arc passes let go at 0.05 or below.</summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.051f, false)]
    [InlineData(0.5f, false)]
    public void The_arc_passes_at_its_start_inclusive(float progress, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();

        var arc = lesson.Get<ArcSlider>("arcSlider");
        // Progress is set directly and the release raised by hand, so that 0.05 and 0.051 reach
        // the check exactly as given, not rounded by a drag.
        arc.Progress = progress;
        arc.onPointerUp.Raise();
        lesson.Wait(0.2f);

        Assert.Equal(!passes, lesson.IsShown("u2"));
        Assert.Equal(passes ? "" : "Bring the handle all the way round to the end of the arc.", lesson.Tip);
    }

    [Fact]
    public void Swings_count_on_across_releases_and_the_stirring_ends_only_when_complete()
    {
        using var lesson = ToStirring();

        Stir(lesson, 2).Wait(0.3f);
        Assert.Equal(
            (2, true),
            (lesson.Get<xiShiNongLiuSuanDeZhengQueFangFaController>("Character").Swung, lesson.IsShown("u4"))
        );
        // Two turns were let go and the panel stayed, so three more finish the five only if the
        // earlier count was kept.
        Stir(lesson, 3).Wait(0.3f);
        Assert.False(lesson.IsShown("u4"));
        Assert.True(lesson.IsPlaying("a10"));
    }

    // A stir let go short of five whole turns is told how many are left and keeps its dial.
    [Theory]
    [InlineData(-354, "Stir five full turns with the rod.")]
    [InlineData(-1794, "Stir five full turns: one more to go.")]
    [InlineData(-1800, null)]
    public void A_stir_let_go_short_is_told_how_many_turns_are_left(float degrees, string? told)
    {
        using var lesson = ToStirring();

        // Only whole turns count: -354 is 6 degrees short of one, so none is done; -1794 holds
        // four, so one is left; -1800 is exactly five and passes, which leaves the tip empty.
        lesson.Turn("circleSlider", degrees).Wait(0.3f);

        Assert.Equal(told is not null, lesson.IsShown("u4"));
        Assert.Equal(told is not null, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(told ?? "", lesson.Tip);
    }

    [Fact]
    public void Back_from_the_exercise_leaves_nothing_of_it_and_plays_the_last_step_on_the_model()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2");

        lesson.Back().Settle();

        // ShownOf gives back the names that are shown, so "character" alone also proves that the
        // app and u2 are hidden.
        Assert.Equal("character", lesson.ShownOf("character", "app", "u2"));
        Assert.Contains("anim3", lesson.Clips.Names);
    }

    [Fact]
    public void Leaving_while_the_apparatus_grows_brings_no_widget_up_later()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The exercise is left 0.1 after it was entered, and the full second afterwards gives a
        // delayed u1 time to show itself if leaving had not stopped it.
        lesson.Click("AppBtn").Wait(0.1f).Click("ConceptBtn").Wait(1);

        Assert.False(lesson.IsShown("u1"));
    }

    private static Lesson ToStirring() => ToStirring(Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1"));

    /// <summary>
    /// Expects a lesson whose btn1 has already been clicked. The turn of 125 degrees takes the arc
    /// to its start, where it passes, and each wait lets the next control arrive before it is used.
    /// </summary>
    private static Lesson ToStirring(Lesson lesson)
    {
        return lesson
            .WaitFor("arcSlider")
            .Settle()
            .Turn("arcSlider", 125)
            .ClickWhenOffered("btn3")
            .WaitFor("u4")
            .Settle();
    }

    private static Lesson Stir(Lesson lesson, int turns)
    {
        for (var turn = 0; turn < turns; turn++)
            lesson.Turn("circleSlider", -360);
        return lesson;
    }
}
