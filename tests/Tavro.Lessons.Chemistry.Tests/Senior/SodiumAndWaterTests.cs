/*
 * Checks the sodium and water lesson in its App and its Concept steps: the texts sent, the delayed
 * result panel, and what the scene shows while clips run. Two tests sample the scene every 0.05
 * seconds, since a wrong picture in mid-clip would not show in the final state. The result comes
 * about a second after the last clip settles, and the last test leaves within that second.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SodiumAndWaterTests
{
    private const string Id = "sodium-and-water";

    [Fact]
    public void Each_stage_tells_what_it_showed_and_the_result_follows_a_second_later()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("b1", "b2", "b3", "b4", "b5").Settle();
        // The texts are collected before the wait, so they are those sent by the time the clips
        // ended. Five buttons give only four texts.
        var shown = lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(1.1f);

        Assert.Equal([1, 2, 3, 4], shown);
        Assert.True(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// In the Concept step as in the App, the small piece reaches the water in the tweezers, held by a hand: nothing
    /// is on the water until it gets there.
    /// </summary>
    [Fact]
    public void The_tweezers_carry_the_piece_to_the_water_before_it_reacts()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1).Wait(0.05f);
        Assert.False(lesson.IsShown("character/ball"), "a ball is on the water before the piece is dropped in");

        var carried = false;
        while (!lesson.IsShown("character/ball"))
        {
            var piece = lesson.Node("character/cutPiece");
            // The loop has just found the ball hidden, so the piece must be visible: at no sample
            // may both be missing.
            Assert.True(lesson.IsShown("character/cutPiece"), "the cut piece is gone before the ball is on the water");
            // Above 0.02 the piece counts as being in the air, where the hand must be visible too.
            // Lower down no hand is required.
            if (piece.Position.Y > 0.02f)
            {
                Assert.True(lesson.IsShown("character/tweezers/fingers/palm"), "the piece moves with no hand");
                carried = true;
            }
            lesson.Wait(0.05f);
        }
        // Without this flag the test would pass if the piece never rose above the limit and the
        // hand was never checked.
        Assert.True(carried, "the piece was never carried");
        Assert.InRange(lesson.Node("character/ball").Position.X, 0.05f, 0.11f);
    }

    /// <summary>Phenolphthalein goes from colourless to red; the water never looks purple on the way.</summary>
    [Theory]
    [InlineData("concept", "character/beaker/liquid")]
    [InlineData("app", "app/beaker/liquid")]
    public void The_indicator_turns_the_water_red_without_passing_through_purple(string step, string liquid)
    {
        using var lesson =
            step == "app"
                ? Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2", "b3", "b4", "b5")
                : Lesson.Open(Id).EnterConcept(2);

        var colour = lesson.Get<LiquidBody>(liquid).Color;
        for (var t = 0f; t < 6; t += 0.05f)
        {
            colour = lesson.Wait(0.05f).Get<LiquidBody>(liquid).Color;
            // Purple means blue at least equal to red, with red clearly above green. (0.6, 0.3,
            // 0.6) fails; a grey (0.9, 0.9, 0.9) passes because red and green are equal, and (0.9,
            // 0.2, 0.3) passes because blue is below red.
            Assert.False(
                colour.B >= colour.R && colour.R - colour.G > 0.1f,
                $"the water is purple, {colour}, at {t:0.00} s"
            );
        }
        Assert.True(colour.R > 0.8f && colour.G < 0.3f, $"the water ends {colour}, not red");
    }

    [Fact]
    public void Leaving_within_the_second_cancels_the_result()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2", "b3", "b4", "b5").Settle();

        // The wait of 1.5 seconds outlasts the delay, so a result still pending would have
        // appeared by now.
        lesson.EnterConcept(2).Wait(1.5f);

        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.Equal("character", lesson.ShownOf("character", "app", "OperatePanel"));
    }
}
