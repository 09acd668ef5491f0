/*
 * Plays the matching of five length cards to their places by dragging, and checks the win, the
 * timed restart and the marks for a wrong card. Each card's nodes share its name: the card itself,
 * its `-place` and the `-thing` that appears once they are matched. `Pieces` gives the names, and
 * its last entry is the one whose match ends the round.
 */
using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class LengthMatchingTests
{
    private const string Id = "length-matching";
    private static readonly string[] Pieces = ["u1km", "u2m", "u3dm", "u4cm", "u5mm"];

    [Fact]
    public void Matching_all_five_wins_and_the_app_starts_again_eight_seconds_later()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.3f);
        foreach (var piece in Pieces)
        {
            lesson.Drag(piece, $"{piece}-place").Wait(0.4f);
            Assert.False(lesson.IsShown(piece) || lesson.IsShown($"{piece}-place"));
            Assert.True(lesson.IsShown($"{piece}-thing"));
            // The round ends with the fifth match, not before.
            Assert.Equal(piece == Pieces[^1], lesson.IsWon);
        }
        Assert.Equal(5, lesson.Get<LengthController>("Character").Count);
        Assert.StartsWith("All five matched", lesson.Tip);
        Assert.True(lesson.IsWon);

        // With the 0.4 s after the last drop this comes to 7.9 s, just short of the restart; the
        // next 0.7 s carries it to 8.6 s, past it.
        lesson.Wait(7.5f);
        Assert.False(lesson.IsShown("u1km"));
        lesson.Wait(0.7f);
        Assert.True(Pieces.All(lesson.IsShown));
        Assert.Equal(0, lesson.Get<LengthController>("Character").Count);
        Assert.False(lesson.IsShown("u1km-thing"));
    }

    [Fact]
    public void No_card_starts_in_front_of_its_own_place()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.3f);
        // The third number is a tolerance, so card and place must lie more than 0.05 apart in X.
        foreach (var piece in Pieces)
            Assert.NotEqual(lesson.Node($"{piece}-place").Position.X, lesson.Node(piece).Position.X, 0.05f);
    }

    [Fact]
    public void A_wrong_length_over_a_place_says_so_with_the_wrong_mark_and_the_right_one_clears_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.3f);

        lesson.Press("u5mm").MoveTo("u1km-place").Wait(0.2f);
        Assert.StartsWith("That length does not fit", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        // Letting go over the wrong place must leave the card in play, still shown.
        lesson.Release().Wait(0.5f);
        Assert.True(lesson.IsShown("u5mm"));

        lesson.Press("u1km").MoveTo("u1km-place").Wait(0.2f);
        Assert.Equal("", lesson.Tip);
        lesson.Release().Wait(0.4f);
        Assert.True(lesson.IsShown("u1km-thing"));
    }

    [Fact]
    public void Leaving_before_the_restart_cancels_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.3f);
        foreach (var piece in Pieces)
            lesson.Drag(piece, $"{piece}-place").Wait(0.4f);

        // Nine seconds outlast the eight of the restart, so one left pending would bring the app
        // back over the last step.
        lesson.Back().Wait(9);

        Assert.False(lesson.IsShown("app"));
        Assert.True(lesson.IsShown("anim6"));
    }
}
