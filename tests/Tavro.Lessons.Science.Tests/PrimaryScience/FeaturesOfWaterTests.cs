/*
 * Plays the card exercise in two separate runs of the lesson, both driven by the same list of card
 * names. A card's name gives its tray piece, its station (the name with "Slot" added) and the
 * placed card that appears there. One run follows the win, its messages and sounds, and the
 * restart; the other compares the tray's order with the list and checks how the placed cards
 * stand.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The features of water: each card from the tray goes to the station that shows its feature.</summary>
public class FeaturesOfWaterTests
{
    private static readonly string[] Cards = ["colourless", "transparent", "flows", "shape"];

    [Fact]
    public void Every_card_in_its_place_sums_the_features_up_and_a_new_start_clears_them()
    {
        using var lesson = Lesson.Open("features-of-water").EnterApp().WaitFor("DragItem/colourless");

        // Not at another card's station: it goes back to the tray.
        lesson.Drag("DragItem/colourless", "replace/flowsSlot").Wait(0.5f);
        Assert.False(lesson.IsShown("drag/colourless"));
        Assert.Empty(lesson.Sounds.Of("Correct"));

        // Only the messages are cleared. The sounds need no clearing, as the wrong drop has just
        // been shown to add no "Correct", so four are expected at the end.
        lesson.Messages.Clear();
        foreach (var card in Cards)
        {
            // Looked at before each drop, so a win after one, two or three cards fails here.
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{card}", $"replace/{card}Slot").Wait(0.5f);
            Assert.True(lesson.IsShown($"drag/{card}"));
        }
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Every card is in its place", lesson.Tip);
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));
        Assert.All(lesson.Sounds.Of("Correct"), sound => Assert.Equal("other", sound.Source));
        Assert.Equal(Cards.Length, lesson.Sounds.Of("Correct").Count());

        lesson.Click("Restart").WaitFor("DragItem/colourless").Wait(0.5f);
        Assert.False(lesson.IsWon);
        Assert.All(Cards, card => Assert.False(lesson.IsShown($"drag/{card}")));
        // One card must not win after a restart; it would if the other three still counted from
        // the round before.
        lesson.Drag("DragItem/shape", "replace/shapeSlot").Wait(0.5f);
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void The_tray_keeps_the_cards_out_of_the_stations_order_and_they_face_the_view()
    {
        using var lesson = Lesson.Open("features-of-water").EnterApp().WaitFor("DragItem/colourless");
        var trayOrder = Cards.OrderBy(card => Sight.MiddleOf(lesson.Node($"DragItem/{card}")).Y).ToArray();
        Assert.NotEqual(Cards, trayOrder);
        // The order is taken by height, so both directions are ruled out: the tray must not give
        // the stations' order read upwards or downwards.
        Assert.NotEqual(Cards.Reverse(), trayOrder);

        foreach (var card in Cards)
        {
            lesson.Drag($"DragItem/{card}", $"replace/{card}Slot").Wait(0.5f);
            CardSight.AssertUpright(lesson.Node($"drag/{card}/sheet"), 0.13f, 0.036f);
        }
        Assert.True(lesson.IsWon);
    }
}
