/*
 * Plays three card lessons from start to finish: the X and Y cards of a family, the levels from
 * body to gene, and the classes of vertebrates. A test opens a lesson by its id, enters the App
 * and waits for the panel pinzhuangUI before it drags anything. After each drop it waits 0.7 s, so
 * that the drop has been judged before sounds, counters and slots are read. The end is seen in
 * completeDig and IsWon, and the tests then press the reset or back button to see which of these
 * goes back.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

public class BoyOrGirlTests
{
    private static Lesson Open() => Lesson.Open("boy-or-girl").EnterApp().WaitFor("pinzhuangUI");

    /// <summary>
    /// Reads which cards a slot would accept at this moment. The var pattern matches whatever Get
    /// returns, so it serves only to name the component whose two flags are read.
    /// </summary>
    private static (bool X, bool Y) Takes(Lesson lesson, string slot) =>
        lesson.Get<ReceiverItem>(slot) is var s ? (s.receiveX, s.receiveY) : default;

    /// <summary>
    /// The card is found under DragItem and the slot by its bare name. The wait covers the card's
    /// way into the slot or back, so a caller can assert on the result at once.
    /// </summary>
    private static Lesson Place(Lesson lesson, string card, string slot) =>
        lesson.Drag($"DragItem/{card}", slot).Wait(0.7f);

    [Fact]
    public void Seven_right_cards_finish_a_family_of_a_girl_and_a_boy_and_the_sixth_does_not()
    {
        using var lesson = Open();
        // The opening tip must be read before the first drop. The drops below fill 10 and 11 with
        // X and Y, 12 with X, 6 and 7 with X and X, and 8 and 9 with Y and X.
        Assert.StartsWith("Start with the father", lesson.Tip);
        (string, string)[] drops =
        [
            ("X", "kapian_10"),
            ("Y", "kapian_11"),
            ("X", "kapian_12"),
            ("X", "kapian_6"),
            ("X", "kapian_7"),
            ("Y", "kapian_8"),
            ("X", "kapian_9"),
        ];
        for (var i = 0; i < drops.Length; i++)
        {
            // This check stands before the drop, so in the last round, with i = 6, it proves that
            // six placed cards do not finish the lesson.
            Assert.Equal((false, false), (lesson.IsShown("completeDig"), lesson.IsWon));
            Place(lesson, drops[i].Item1, drops[i].Item2);
            // The running total must grow by exactly one with each drop, which shows that the slot
            // took the card: after the third drop it is 3.
            Assert.Equal(i + 1, lesson.Sounds.Of("Correct").Length);
        }
        Assert.Equal((true, true), (lesson.IsShown("completeDig"), lesson.IsWon));

        // Slot kapian_11 took a Y above, so finding it open to both X and Y again shows that the
        // reset clears the narrowing as well as the counter.
        lesson.Click("resetBtn").Wait(0.2f);
        Assert.Equal(
            (false, 0, (true, true)),
            (
                lesson.IsShown("completeDig"),
                lesson.Get<Biology_GenderCaseController>("Character").completeCount,
                Takes(lesson, "kapian_11")
            )
        );
    }

    /// <summary>The opening tip stands above the board, and hides neither the parents' row nor its slots.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_opening_tip_leaves_the_board_in_sight(int width, int height)
    {
        // The size belongs to the static Screen and not to the lesson, so it must be set before
        // the lesson opens and put back afterwards.
        Screen.Fit(width, height);
        try
        {
            using var lesson = Open();
            Assert.StartsWith("Start with the father", lesson.Tip);
            Assert.Empty(TipSight.Covered(lesson, "caozuoObj"));
        }
        finally
        {
            // Runs even when an assertion fails, so that a later test does not inherit this size.
            // The lesson is disposed first, because its using scope ends inside the try block.
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }
    }

    /// <summary>
    /// Each row gives its drops as "card slot" pairs parted by a bar. For "X kapian_10|X kapian_8"
    /// two cards are placed, and kapian_9 must then read (false, true): with X in 10, slots 6 and 7
    /// take only X, so the Y is left to the pair 8 and 9.
    /// </summary>
    [Theory]
    // After the drops, what each slot still takes, as X and Y.
    [InlineData("X kapian_10", "kapian_11", false, true)]
    [InlineData("X kapian_10", "kapian_6", true, false)]
    [InlineData("X kapian_10", "kapian_7", true, false)]
    [InlineData("X kapian_10|X kapian_8", "kapian_9", false, true)]
    [InlineData("Y kapian_6", "kapian_10", false, true)]
    [InlineData("Y kapian_6", "kapian_7", true, false)]
    [InlineData("Y kapian_6", "kapian_8", true, false)]
    [InlineData("Y kapian_6", "kapian_11", true, false)]
    [InlineData("X kapian_6|X kapian_7", "kapian_10", true, false)]
    [InlineData("X kapian_6|X kapian_7", "kapian_11", false, true)]
    // An X in 6 and a Y in 10 leave 7 taking neither: the tables alone would still let an X in.
    [InlineData("X kapian_6|Y kapian_10", "kapian_7", false, true)]
    // Three X in the children's slots leave the last taking only a Y.
    [InlineData("X kapian_6|X kapian_7|X kapian_8", "kapian_9", false, true)]
    public void Each_card_narrows_where_X_and_Y_still_fit(string drops, string slot, bool x, bool y)
    {
        using var lesson = Open();
        foreach (var drop in drops.Split('|'))
        {
            var (card, place) = (drop.Split(' ')[0], drop.Split(' ')[1]);
            Place(lesson, card, place);
            // Every preparing drop must itself be accepted. If one were refused, the flags read
            // below would belong to another state than the row describes.
            Assert.Empty(lesson.Sounds.Of("Error"));
        }
        Assert.Equal((x, y), Takes(lesson, slot));
    }

    /// <summary>
    /// Slot kapian_12 refuses a Y even on an empty board, so no earlier drop is needed. The counter
    /// must stay at 0, since a refused card may not bring the end nearer.
    /// </summary>
    [Fact]
    public void A_card_that_no_slot_takes_goes_back_with_the_wrong_sound()
    {
        using var lesson = Open();
        Place(lesson, "Y", "kapian_12");
        Assert.Equal(
            (1, 0),
            (lesson.Sounds.Of("Error").Length, lesson.Get<Biology_GenderCaseController>("Character").completeCount)
        );
    }
}

/// <summary>
/// Covers a lesson in which each card fits the one slot of its own name, a right card hides its
/// slot, and a reset goes through appUI before pinzhuangUI comes back.
/// </summary>
public class GenesAndChromosomesTests
{
    /// <summary>
    /// Each name serves twice, for the card under DragItem and for its slot under slots, so both
    /// must be renamed together.
    /// </summary>
    private static readonly string[] Levels =
    [
        "kapian_renti",
        "kapian_xibao",
        "kapian_xibaohe",
        "kapian_renseti",
        "kapian_DNA",
        "kapian_jiyin1",
    ];

    [Fact]
    public void Six_cards_on_their_levels_finish_with_the_closing_text_and_a_reset_shows_the_slots_again()
    {
        using var lesson = Lesson.Open("genes-and-chromosomes").EnterApp().WaitFor("pinzhuangUI");
        // The two panels take turns: appUI is hidden while the cards can be dragged, and is shown
        // again at the end.
        Assert.False(lesson.IsShown("appUI"));

        // A wrong card must leave the slot in sight, since a hidden slot is the sign of a right
        // one.
        lesson.Drag("DragItem/kapian_DNA", "slots/kapian_jiyin1").Wait(0.7f);
        Assert.Equal((1, true), (lesson.Sounds.Of("Error").Length, lesson.IsShown("slots/kapian_jiyin1")));

        for (var i = 0; i < Levels.Length; i++)
        {
            Assert.False(lesson.IsShown("completeDig"));
            lesson.Drag($"DragItem/{Levels[i]}", $"slots/{Levels[i]}").Wait(0.7f);
            Assert.False(lesson.IsShown($"slots/{Levels[i]}"));
        }
        Assert.Equal(
            (true, true, false, true),
            (lesson.IsShown("completeDig"), lesson.IsShown("appUI"), lesson.IsShown("pinzhuangUI"), lesson.IsWon)
        );
        Assert.StartsWith("Body, cell, nucleus", lesson.Caption);

        // After 0.1 s only appUI may be up. The slots must be back by then, although the cards
        // cannot be dragged until pinzhuangUI returns.
        lesson.Click("resetBtn").Wait(0.1f);
        Assert.Equal("appUI", lesson.ShownOf("appUI", "pinzhuangUI"));
        Assert.True(Levels.All(level => lesson.IsShown($"slots/{level}")));
        Assert.Equal((false, false), (lesson.IsShown("completeDig"), lesson.IsWon));
        lesson.WaitFor("pinzhuangUI");
        // This card is the fifth of Levels but the first one placed after the reset, so it also
        // shows that the cards need not follow the order of the list.
        lesson.Drag("DragItem/kapian_DNA", "slots/kapian_DNA").Wait(0.7f);
        Assert.False(lesson.IsShown("slots/kapian_DNA"));
    }
}

public class EvolutionOfVertebratesTests
{
    /// <summary>
    /// As above, a name stands for both the card and its slot, and the order is only the one in
    /// which the test drops them.
    /// </summary>
    private static readonly string[] Classes = ["fish", "amphibians", "reptiles", "birds", "mammals"];

    [Fact]
    public void Five_classes_in_their_places_finish_and_a_card_on_another_place_goes_back()
    {
        using var lesson = Lesson.Open("evolution-of-vertebrates").EnterApp().WaitFor("pinzhuangUI");
        // The wrong drop comes first, so the loop below also proves that it left nothing behind:
        // rightCount is still 0 and the first right card makes the first Correct sound.
        lesson.Drag("DragItem/birds", "slots/reptiles").Wait(0.7f);
        Assert.Equal(
            (1, 0),
            (lesson.Sounds.Of("Error").Length, lesson.Get<Biology_SWJHcontroller>("Character").rightCount)
        );

        for (var i = 0; i < Classes.Length; i++)
        {
            Assert.False(lesson.IsShown("completeDig"));
            lesson.Drag($"DragItem/{Classes[i]}", $"slots/{Classes[i]}").Wait(0.7f);
            Assert.Equal(i + 1, lesson.Sounds.Of("Correct").Length);
        }
        Assert.Equal(
            (true, true, false, true),
            (lesson.IsShown("completeDig"), lesson.IsShown("appUI"), lesson.IsShown("pinzhuangUI"), lesson.IsWon)
        );

        // The longer wait spans the return to pinzhuangUI, which this test does not wait for by
        // name.
        lesson.Click("resetBtn").Wait(1.2f);
        Assert.Equal(
            (true, false, 0),
            (lesson.IsShown("pinzhuangUI"), lesson.IsWon, lesson.Get<Biology_SWJHcontroller>("Character").rightCount)
        );
        foreach (var c in Classes)
            lesson.Drag($"DragItem/{c}", $"slots/{c}").Wait(0.7f);
        // Going back closes completeDig but keeps the win, whereas the reset above took the win
        // away.
        lesson.Click("backBtn").Wait(0.1f);
        Assert.Equal((false, true), (lesson.IsShown("completeDig"), lesson.IsWon));
    }
}
