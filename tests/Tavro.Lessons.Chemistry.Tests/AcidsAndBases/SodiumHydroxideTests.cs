/*
 * Checks the sodium hydroxide lesson: the hint hand, the exercise of picking the four right cards,
 * the way back to the model, and the plates of the Concept steps. The d cards are right and the w
 * cards wrong; a card's state is read from its plate's material through Plate.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class SodiumHydroxideTests
{
    private const string Id = "sodium-hydroxide";

    [Fact]
    public void The_hand_comes_when_the_board_has_come_in_and_goes_at_the_first_tap()
    {
        // The hand is looked for twice, at 0.2, when it must still be missing, and 2 later, when
        // it must have come.
        using var lesson = Lesson.Open(Id).EnterConcept(4).Next().Wait(0.2f);
        Assert.False(lesson.IsShown("shou"));
        Assert.True(lesson.Wait(2).IsShown("shou"));

        // The first tap is on a wrong card on purpose: it sends the hand away and still sounds one
        // error.
        lesson.Click("w1").Wait(0.4f);
        Assert.Equal((false, 1), (lesson.IsShown("shou"), lesson.Sounds.Of("Error").Length));
    }

    [Fact]
    public void Three_right_cards_and_any_wrong_ones_keep_it_open_and_the_fourth_closes_it()
    {
        using var lesson = Lesson
            .Open(Id)
            .EnterApp()
            .Wait(2.2f)
            .Click("w1")
            .Click("w2")
            .Click("d1")
            .Click("d2")
            .Click("d3");
        // Two wrong and three right cards are down, yet d4 can be clicked and the untouched w3
        // keeps its first material.
        Assert.Equal((true, "lan", false), (lesson.CanClick("d4"), Plate(lesson, "w3"), lesson.IsShown("done")));

        lesson.Click("d4").Wait(1.2f);
        // The fourth right card settles the whole board: w3 and w4, never clicked, change to
        // "hong" and can no longer be picked.
        Assert.Equal(("hong", "hong", "lv"), (Plate(lesson, "w3"), Plate(lesson, "w4"), Plate(lesson, "d4")));
        Assert.Equal((false, true), (lesson.CanClick("w3"), lesson.IsShown("done")));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Going_back_from_the_App_takes_the_board_away_and_shows_the_model_for_the_last_step()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2.2f).Click("d1").Back().Wait(1);

        Assert.Equal("character", lesson.ShownOf("character", "app", "ShowPanel"));
        Assert.True(lesson.IsPlaying("anim5"));
    }

    /// <summary>Each Concept step's plate leads to what it names, the pellets, the paper or the stopper.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_concept_plate_has_its_leader(int step)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Settle();
        // A plate is recognised by its active text, whose parent must have a "plate" child; other
        // texts on the bench are passed over.
        var plates = lesson
            .Node("bench")
            .AllBelow<Text3D>(activeOnly: true)
            .Select(text => text.Node.Parent!)
            .Where(plate => plate.Child("plate") is not null)
            .ToArray();

        Assert.Single(plates);
        Assert.NotNull(plates[0].Child("leader"));
    }

    /// <summary>
    /// The card's name comes twice in the path, as the view sits in a child named like the card,
    /// for example items/d4/d4.
    /// </summary>
    private static string Plate(Lesson lesson, string card) =>
        lesson.Node($"items/{card}/{card}").Get<View>()!.Material!.Name;
}
