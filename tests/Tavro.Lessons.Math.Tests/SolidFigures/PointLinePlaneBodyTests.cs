/*
 * Tests the colouring lesson: a cursor runs over seven numbered parts, a colour is chosen, and
 * Confirm paints it or Cancel wipes it. Painting puts any colour on a part, but only a right one
 * enters the controller's Matched set, and seven matches bring the fish, the win and a fresh
 * figure. MoveTo brings the cursor to a part, and Look reads its present colour from the name of
 * its material. One more test follows the film in a later step of the lesson.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The penguin of seven parts, coloured one part at a time.</summary>
public class PointLinePlaneBodyTests
{
    /// <summary>
    /// The right colour of each part in order, so part n is found at index n - 1: part 2 takes tao,
    /// part 5 fen.
    /// </summary>
    private static readonly string[] Right = ["hei", "tao", "hei", "hei", "fen", "hei", "huang"];

    [Theory]
    [InlineData(1, "hei", true)]
    [InlineData(1, "tao", false)]
    [InlineData(2, "tao", true)]
    [InlineData(2, "hei", false)]
    [InlineData(5, "fen", true)]
    [InlineData(5, "tao", false)]
    [InlineData(7, "huang", true)]
    [InlineData(7, "hei", false)]
    public void A_part_takes_the_colour_chosen_and_counts_only_when_it_is_its_own(int part, string colour, bool right)
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-i").EnterApp();
        MoveTo(lesson, part);
        lesson.Click(colour);
        Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));

        lesson.Click("Confirm").Wait(0.2f);

        Assert.Equal(colour, Look(lesson, part));
        // Matched holds part numbers as text, so the number is turned into a string for the
        // lookup.
        Assert.Equal(right, Controller(lesson).Matched.Contains($"{part}"));
        Assert.True(lesson.IsShown(right ? "CorrectImg" : "ErrorImg"));
        // The chosen colour is on the part already: the pad offers to wipe it.
        Assert.Equal("Cancel", lesson.ShownOf("Confirm", "Cancel"));
    }

    [Fact]
    public void A_wrong_colour_stays_until_painted_over_and_wiping_a_right_one_takes_it_back()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-i").EnterApp();
        MoveTo(lesson, 2);
        // No colour was chosen here: hei is selected from the start, and it is wrong for part 2.
        lesson.Click("Confirm");
        Assert.Equal("hei", Look(lesson, 2));
        // The pad compares the part with the chosen colour. Choosing tao makes them differ, so the
        // button turns from Cancel back to Confirm and painting over needs no wipe first.
        Assert.Equal("Confirm", lesson.Click("tao").ShownOf("Confirm", "Cancel"));

        lesson.Click("Confirm");
        Assert.Equal(["2"], Controller(lesson).Matched);

        lesson.Click("Cancel");
        Assert.Equal("plain", Look(lesson, 2));
        // Wiping has to remove the match as well, or a plain part would still count towards the
        // seven.
        Assert.Empty(Controller(lesson).Matched);
        Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
    }

    [Fact]
    public void The_cursor_wraps_round_the_seven_parts_and_frames_the_one_under_it()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-i").EnterApp();
        Assert.True(lesson.IsShown("app/figure/1/k1"));

        lesson.Click("Sub");
        // The index counts from 0 and the figure's names from 1, so index 6 is part 7.
        Assert.Equal(6, Controller(lesson)._Index);
        Assert.True(lesson.IsShown("app/figure/7/k7") && !lesson.IsShown("app/figure/1/k1"));

        lesson.Click("Add");
        Assert.Equal(0, Controller(lesson)._Index);
    }

    [Fact]
    public void Seven_right_parts_bring_the_fish_and_the_app_starts_again_still_won()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-i").EnterApp();
        for (var part = 1; part <= 7; part++)
        {
            MoveTo(lesson, part);
            lesson.Click(Right[part - 1]).Click("Confirm");
            // The pad stays after each of the first six parts and leaves at the seventh, when the
            // fish comes.
            Assert.Equal(part < 7, lesson.Wait(0.1f).IsShown("Pad"));
        }

        Assert.True(lesson.IsWon && lesson.IsShown("app/fish"));
        Assert.Equal("anim7 ×0.5", lesson.Clips[^1].ToString());
        Assert.False(lesson.IsShown("app/figure/7/k7"));
        Assert.StartsWith("Every part has its colour", lesson.Wait(5).Tip);
        lesson.Wait(5.2f).Settle();
        // The restart wipes the figure but keeps the win.
        Assert.True(lesson.IsShown("Pad") && lesson.IsWon);
        Assert.False(lesson.IsShown("app/fish"));
        Assert.All(Enumerable.Range(1, 7), part => Assert.Equal("plain", Look(lesson, part)));
        // The last part was painted huang, so hei here shows that the chosen colour was reset too.
        Assert.Equal(PointLinePlaneBodyIController.MiColor.Hei, Controller(lesson)._MColor);
    }

    [Fact]
    public void The_film_starts_once_its_step_has_grown_in_and_stops_on_the_way_back()
    {
        using var lesson = Lesson.Open("point-line-plane-and-body-i").EnterConcept(3);
        var film = lesson.Get<VideoPlayer>("anim6/screen");

        lesson.Click("SwitchRBtn").Wait(0.2f);
        // At 0.2 seconds the step is still growing in. The film must wait for that and is playing
        // by 0.7 seconds.
        Assert.False(film.IsPlaying);
        Assert.True(lesson.Wait(0.5f).Get<VideoPlayer>("anim6/screen").IsPlaying);

        lesson.Click("SwitchLBtn").Wait(0.1f);
        Assert.False(film.IsPlaying);
    }

    private static PointLinePlaneBodyIController Controller(Lesson lesson) =>
        lesson.Get<PointLinePlaneBodyIController>("Character");

    private static string Look(Lesson lesson, int part) => lesson.Get<View>($"app/figure/{part}").Material.Name;

    /// <summary>
    /// The part must be from 1 to 7, because the loop ends only when the index equals part - 1. A
    /// part behind the cursor is reached as well, since Add wraps from the last part to the first.
    /// </summary>
    private static void MoveTo(Lesson lesson, int part)
    {
        while (Controller(lesson)._Index != part - 1)
            lesson.Click("Add");
    }
}
