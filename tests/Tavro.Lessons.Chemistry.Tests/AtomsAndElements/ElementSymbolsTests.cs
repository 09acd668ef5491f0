/*
 * Checks the card game on element symbols and the concept step that shows the iron. The first
 * level is passed by tapping the four cards that lie turned; the second asks for pairs of cards of
 * one element and ends in the report after eight. AtTheSecondLevel plays the first level through,
 * so tests of pairing can start from there. The last tests leave the game and measure where the
 * iron lies and how the fourth step's clip holds.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ElementSymbolsTests
{
    /// <summary>
    /// These are the elements whose "_2" cards lie turned at the first level; tapping all four
    /// opens the second.
    /// </summary>
    private static readonly string[] Turning = ["fe", "cl", "h", "na"];
    /// <summary>
    /// The report test pairs all but the last element in a loop and keeps cu for the timed finish.
    /// </summary>
    private static readonly string[] Elements = ["fe", "he", "cl", "c", "h", "ca", "na", "cu"];

    private static Lesson AtTheCards() => Lesson.Open("element-symbols").EnterApp().Wait(1);

    private static ChemistryElementSymbolController Controller(Lesson lesson) =>
        lesson.Get<ChemistryElementSymbolController>("Character");

    private static Lesson Tap(Lesson lesson, params string[] cards)
    {
        foreach (var card in cards)
            lesson.Click($"{card}/card");
        return lesson;
    }

    private static Lesson AtTheSecondLevel()
    {
        var lesson = AtTheCards();
        foreach (var element in Turning)
            Tap(lesson, $"{element}_2");
        // The second level opens a moment after the fourth card, so the wait must outlast that
        // delay before a pair is tapped.
        return lesson.Wait(0.7f);
    }

    [Fact]
    public void The_four_turning_cards_open_the_second_level_and_eight_pairs_the_report()
    {
        using var lesson = AtTheCards();
        Assert.True(lesson.IsShown("operateUI"));
        // c_2 is not among the turned cards: it only sets off the "yaohuang" clip and must not add
        // to the count checked below.
        Tap(lesson, "c_2");
        Assert.False(lesson.IsShown("operateUI"));
        Assert.True(lesson.IsPlaying("yaohuang"));
        // Each card is tapped twice, yet the count must come to 4 and not 8: a card already turned
        // is not counted again.
        foreach (var element in Turning)
            Tap(lesson, $"{element}_2", $"{element}_2");
        Assert.Equal(4, Controller(lesson)._checkWrongCount);
        Assert.True(Controller(lesson)._FirstLevel && !lesson.IsShown("hanzi"));
        lesson.Wait(0.65f);
        Assert.False(Controller(lesson)._FirstLevel);
        Assert.True(lesson.IsShown("hanzi"));
        Assert.StartsWith("Now the names are out", lesson.Tip);
        // An angle of 0 from the identity means the card now lies upright; the retry test expects
        // 180 for the same card.
        Assert.Equal(0, lesson.Node("fe_2").LocalRotation.AngleTo(Quaternion.Identity), 1);

        foreach (var element in Elements[..^1])
        {
            Tap(lesson, $"{element}_1", $"{element}_2").Wait(1.1f);
            Assert.False(lesson.IsShown($"{element}_1/card") || lesson.IsShown($"{element}_2/card"));
        }
        // The last pair is tapped in reverse order, which must count too. The looks at 0.9 s and
        // 1.1 s bracket the second that passes before the report.
        Tap(lesson, "cu_2", "cu_1").Wait(0.9f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.2f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    [Theory]
    // Cards pair by the whole part of their parents' names before "_": h is not he, c is not ca or cl or cu.
    [InlineData("h_1", "h_2", true)]
    [InlineData("he_1", "h_2", false)]
    [InlineData("c_2", "ca_1", false)]
    [InlineData("cl_1", "c_2", false)]
    [InlineData("cu_2", "cu_1", true)]
    public void Two_cards_pair_only_for_one_element(string first, string second, bool right)
    {
        using var lesson = AtTheSecondLevel();
        Tap(lesson, first, second);
        Assert.Equal(right ? 1 : 0, Controller(lesson)._rightCount);
        Assert.Equal(right ? "Correct" : "Error", lesson.Sounds[^1].Sound);
        // Both sides are compared as one condition: a wrong pair needs the tip and the error image
        // together, while for a right pair it is enough that they do not occur together.
        Assert.Equal(
            !right,
            lesson.Tip.StartsWith("Those two are not one element") && lesson.IsShown("TipPanel/ErrorImg")
        );
        var face = lesson.Get<MeshView>($"{first}/card");
        Assert.Equal("cardChosen", face.Material.Name);
        // After a second a right pair is gone and a wrong one is back to its plain face. The list
        // is empty either way, so the next pair can be tapped.
        lesson.Wait(1.1f);
        Assert.Equal(!right, lesson.IsShown($"{first}/card"));
        Assert.Empty(Controller(lesson)._Step2ClickedList);
        if (!right)
            Assert.Equal("cardFace", face.Material.Name);
    }

    [Fact]
    public void A_card_is_not_paired_with_itself_and_a_third_tap_waits()
    {
        using var lesson = AtTheSecondLevel();
        Tap(lesson, "na_1", "na_1");
        Assert.Single(Controller(lesson)._Step2ClickedList);
        // he_2 completes the pair with na_1. na_2 would match na_1, but as a third tap it must
        // neither join the list nor change its face.
        Tap(lesson, "he_2", "na_2");
        Assert.Equal(2, Controller(lesson)._Step2ClickedList.Count);
        Assert.Equal("cardFace", lesson.Get<MeshView>("na_2/card").Material.Name);
    }

    [Fact]
    public void Trying_again_lays_the_turning_cards_face_down_and_starts_at_the_first_level()
    {
        using var lesson = AtTheSecondLevel();
        // One pair is cleared first, so that the retry has a missing card to bring back as well as
        // the turned ones to lay down.
        Tap(lesson, "fe_1", "fe_2").Wait(1.1f);
        lesson.Click("AppBtn").Wait(0.5f);
        Assert.True(Controller(lesson)._FirstLevel && lesson.IsShown("fe_2/card") && !lesson.IsShown("hanzi"));
        Assert.Equal(180, lesson.Node("fe_2").LocalRotation.AngleTo(Quaternion.Identity), 1);
        Assert.Empty(Controller(lesson)._wrongClickedList);
    }

    [Fact]
    public void Back_from_the_card_game_takes_the_cards_away_and_shows_the_iron_again()
    {
        using var lesson = AtTheSecondLevel();
        lesson.Back().Wait(0.5f);
        Assert.False(lesson.IsShown("kapian") || lesson.IsShown("hanzi"));
        Assert.True(lesson.IsShown("shiyanqicai") && lesson.IsShown("ironSet"));
        Assert.True(lesson.IsPlaying("yanshi4"));
    }

    /// <summary>The iron that Fe also names lies on the shelf in front of its own bottle, clear of every bottle.</summary>
    [Fact]
    public void The_lump_of_iron_lies_on_the_shelf_in_front_of_the_iron_bottle()
    {
        using var lesson = Lesson.Open("element-symbols").EnterConcept(3).Wait(12);
        var iron = lesson.BoxOf("ironSet/iron");
        var bottle = lesson.BoxOf("bottleFe");
        Assert.InRange(iron.Center.X, bottle.Min.X, bottle.Max.X);
        // Smaller Z is nearer the front here, so the whole lump must end before the bottle begins.
        Assert.True(iron.Max.Z < bottle.Min.Z, $"not in front of its bottle: {iron} {bottle}");
        foreach (var name in (string[])["bottleC", "bottleCu", "bottleFe", "bottleNa", "bottleHg"])
            Assert.False(iron.Overlaps(lesson.BoxOf(name)), $"in {name}");
        var shelf = lesson.BoxOf("shelf");
        // The lump's underside must meet the top of the shelf within 0.002, neither floating nor
        // sunk in.
        Assert.Equal(shelf.Max.Y, iron.Min.Y, 0.002f);
        Assert.True(iron.Min.Z > shelf.Min.Z, $"off the shelf: {iron} {shelf}");
    }

    [Fact]
    public void The_fourth_step_holds_for_two_seconds_and_runs_on_slowly()
    {
        using var lesson = Lesson.Open("element-symbols").EnterConcept(3);
        // The clip is looked up anew at each call, so every assertion reads its current time and
        // speed.
        ClipState Clip() => lesson.Get<ClipPlayer>("Character/character")["yanshi4"]!;
        lesson.WaitUntil(() => Clip().Time >= 0.83f, 4);
        Assert.True(lesson.IsShown("yanshi4Tag1"));
        // 1.9 s into the hold the time still stands at 0.83 with speed 0. One second later, 2.9 s
        // in, the clip must be running again at 0.36.
        lesson.Wait(1.9f);
        Assert.Equal(0.83f, Clip().Time, 0.005f);
        Assert.Equal(0, Clip().Speed);
        lesson.Wait(1);
        Assert.Equal(0.36f, Clip().Speed, 0.001f);
        Assert.True(Clip().Time > 0.83f);
        lesson.Wait(7);
        Assert.True(lesson.IsShown("yanshi4Tag2") && !lesson.IsShown("yanshi4Tag1"));
    }
}
