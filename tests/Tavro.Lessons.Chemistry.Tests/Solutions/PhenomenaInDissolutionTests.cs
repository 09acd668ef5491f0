/*
 * Fills in a table for three beakers: the temperatures before dissolving, those after it, and the
 * phenomenon seen. A level eye on the slider s2 opens the keypad for the first row; buttons and
 * three stirring dials lead through the second, and the answer buttons fill the third. A right
 * entry moves on to a cell still open, and a row closes only when its three cells are right.
 * ToTable and ToPhenomena bring a lesson to the first and the last row, while Measure, Stir and
 * Enter do the single steps.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PhenomenaInDissolutionTests
{
    private const string Id = "phenomena-in-dissolution";

    [Fact]
    public void The_table_filled_in_after_wrong_tries_ends_the_exercise_with_every_entry_white()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2");

        Assert.StartsWith("Your eye is not level", Measure(lesson, 0.3f).Tip);
        Assert.True(lesson.IsShown("u2"));
        Measure(lesson, 0.5f).WaitFor("OperatePanel").Settle();

        Enter(lesson, "27");
        Assert.StartsWith("That is not what the thermometer shows", lesson.Tip);
        Assert.Equal((Red, true), (Colour(lesson, "before1"), lesson.IsShown("before1/E")));
        // The wrong 27 kept the first cell current, so this 28 goes there and the mark C moves on
        // to the second.
        Enter(lesson, "28");
        Assert.True(lesson.IsShown("before2/C"));
        // Leading zeros are dropped from what the cell shows, so this reads 28 in the row below.
        Enter(lesson, "0028");
        Enter(lesson, "28").WaitFor("btn3");
        Assert.Equal("28 28 28", string.Join(" ", Cells(lesson, "before")));

        lesson.Click("btn3").ClickWhenOffered("btn4").ClickWhenOffered("btn5").ClickWhenOffered("btn6");
        Enter(Stir(lesson, "s7"), "28").ClickWhenOffered("btn8");
        Enter(Stir(lesson, "s9"), "016").ClickWhenOffered("btn10");
        Enter(Stir(lesson, "s11"), "38").WaitFor("Answers").Settle();
        Assert.Equal("28 16 38", string.Join(" ", Cells(lesson, "after")));

        // Sounds heard so far are dropped, so the one Error counted next belongs to the wrong
        // phenomenon.
        lesson.Sounds.Clear();
        lesson.Click("Answers/x").Click("Answers/Confirm");
        // A wrong phenomenon is told by the tip, with its wrong mark, as well as by its red frame.
        Assert.Single(lesson.Sounds.Of("Error"));
        Assert.StartsWith("Not that one: compare the temperature after dissolving", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal((true, true), (lesson.IsShown("phen1/E"), lesson.CanClick("Answers/w")));
        lesson.Click("Answers/w").Click("Answers/Confirm");
        Assert.True(lesson.IsShown("phen2/C"));
        Assert.Equal("", lesson.Tip);
        // The same answer that was wrong for the first beaker is right for the second; the row
        // needs w, x and f in that order.
        lesson.Click("Answers/x").Click("Answers/Confirm");
        lesson.Click("Answers/f").Click("Answers/Confirm").WaitFor("ShowPanel");

        Assert.True(lesson.IsWon);
        // The check covers all nine cells, among them the two that turned red on the way.
        foreach (var row in new[] { "before", "after", "phen" })
            Assert.All(Enumerable.Range(1, 3), k => Assert.Equal(White, Colour(lesson, $"{row}{k}")));
    }

    [Theory]
    [InlineData(0.45f, false)]
    [InlineData(0.46f, true)]
    [InlineData(0.54f, true)]
    [InlineData(0.55f, false)]
    public void The_eye_is_level_only_strictly_inside_the_middle_of_the_slider(float value, bool level)
    {
        using var lesson = Measure(Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2"), value);

        // The wait runs before either value is read, so u2 too is looked at 2.5 s later, when the
        // panel has had time to open.
        Assert.Equal((level, !level), (lesson.Wait(2.5f).IsShown("OperatePanel"), lesson.IsShown("u2")));
    }

    [Theory]
    [InlineData("28", "28", true)]
    [InlineData("028", "28", true)]
    [InlineData("27", "27", false)]
    [InlineData("280", "280", false)]
    [InlineData("1234567", "12345", false)]
    public void A_temperature_counts_with_leading_zeros_and_holds_five_figures(string typed, string shown, bool right)
    {
        using var lesson = ToTable();

        Enter(lesson, typed);

        // Keys after the fifth figure are ignored, so 1234567 stands as 12345. The whole number is
        // compared: 280 is wrong although it begins with 28.
        Assert.Equal((shown, right ? Green : Red), (Cells(lesson, "before")[0], Colour(lesson, "before1")));
        Assert.Equal(right ? 1 : 0, lesson.Sounds.Of("Correct").Length);
    }

    [Fact]
    public void A_wrong_entry_stands_red_until_the_next_key_replaces_it()
    {
        using var lesson = ToTable();

        Enter(lesson, "27");
        Assert.Equal(
            ("27", Red, true, true),
            (
                Cells(lesson, "before")[0],
                Colour(lesson, "before1"),
                lesson.IsShown("before1/E"),
                lesson.CanClick("Keypad/2")
            )
        );

        // After a wrong entry the next key starts the cell afresh, so it holds 2 and not 272; the
        // 8 below then makes it 28.
        lesson.Click("Keypad/2");
        Assert.Equal(
            ("2", White, true),
            (Cells(lesson, "before")[0], Colour(lesson, "before1"), lesson.IsShown("before1/C"))
        );
        Enter(lesson, "8");
        Assert.Equal(("28", true), (Cells(lesson, "before")[0], lesson.IsShown("before2/C")));
    }

    [Fact]
    public void An_empty_entry_is_refused_but_not_marked_wrong()
    {
        using var lesson = ToTable();

        // With nothing to type, Enter presses only OK. The tip and the sound come, but the cell
        // stays white and without its E.
        Enter(lesson, "");

        Assert.StartsWith("That is not what the thermometer shows", lesson.Tip);
        Assert.Equal(
            (White, false, 1),
            (Colour(lesson, "before1"), lesson.IsShown("before1/E"), lesson.Sounds.Of("Error").Length)
        );
    }

    [Fact]
    public void The_row_goes_on_only_once_all_three_beakers_read_right()
    {
        using var lesson = ToTable();

        // The wrong 29 is left behind by tapping the second cell, and the two right entries fill
        // the second and third. The mark then goes back to the first cell. The 2 s waited there
        // are longer than the 1.5 s that suffice at the end, so u3 is missing because of the wrong
        // cell and not for lack of time.
        Enter(lesson, "29").Click("before2");
        Enter(lesson, "28");
        Enter(lesson, "28").Wait(2);

        Assert.False(lesson.IsShown("u3"));
        Assert.True(lesson.IsShown("before1/C"));
        Enter(lesson, "28").Wait(1.5f);
        Assert.True(lesson.IsShown("u3"));
    }

    // An entry not yet confirmed stays in its cell when another cell is tapped, and waits there to be finished.
    [Fact]
    public void A_temperature_not_confirmed_stays_in_its_cell_to_be_finished()
    {
        using var lesson = ToTable();

        lesson.Click("Keypad/2").Click("before2");
        Assert.Equal(
            ("2", White, true),
            (Cells(lesson, "before")[0], Colour(lesson, "before1"), lesson.IsShown("before2/C"))
        );
        Enter(lesson, "28");
        Enter(lesson, "28").Wait(1.5f);
        Assert.Equal(
            ("2", true, false),
            (Cells(lesson, "before")[0], lesson.IsShown("before1/C"), lesson.IsShown("u3"))
        );

        // The 2 was never confirmed, so this 8 is added to it and makes 28; after a wrong entry it
        // would have replaced the text.
        Enter(lesson, "8").Wait(1.5f);
        Assert.Equal(("28 28 28", true), (string.Join(" ", Cells(lesson, "before")), lesson.IsShown("u3")));
    }

    [Fact]
    public void A_phenomenon_chosen_and_not_confirmed_stays_in_its_cell_to_be_confirmed()
    {
        using var lesson = ToPhenomena();

        lesson.Click("Answers/w");
        // The text is read from the cell and compared with itself later, so the test does not
        // depend on its wording. The check that it is not empty keeps two blank readings from
        // passing as equal.
        var chosen = Cells(lesson, "phen")[0];
        lesson.Click("phen2");
        Assert.Equal((chosen, White), (Cells(lesson, "phen")[0], Colour(lesson, "phen1")));
        Assert.NotEqual("", chosen);
        lesson.Click("Answers/x").Click("Answers/Confirm");
        lesson.Click("Answers/f").Click("Answers/Confirm");
        Assert.Equal((true, chosen), (lesson.IsShown("phen1/C"), Cells(lesson, "phen")[0]));

        // No answer is clicked again: confirming alone must accept the one that was kept in the
        // cell.
        lesson.Click("Answers/Confirm").WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_while_the_row_is_being_closed_starts_the_exercise_afresh()
    {
        using var lesson = ToTable();
        Enter(lesson, "28");
        Enter(lesson, "28");
        // At 0.3 s the row is full but the next card has not been waited for, so the learner
        // leaves while that step is still to come.
        Enter(lesson, "28").Wait(0.3f);

        lesson.EnterConcept().Wait(2).EnterApp().Wait(2);

        Assert.Equal("u1", lesson.ShownOf("u1", "u3"));
        // Three empty cells joined by commas give two commas.
        Assert.Equal(",,", string.Join(",", Cells(lesson, "before")));
    }

    /// <summary>
    /// Text is white while it is typed and once the table is done, green when an entry is found
    /// right and red when it is wrong. The colours are compared exactly.
    /// </summary>
    private static readonly Color White = new(1, 1, 1);
    private static readonly Color Green = Color.FromBytes(40, 234, 68);
    private static readonly Color Red = Color.FromBytes(255, 50, 50);

    /// <summary>
    /// Returns with the keypad open on the first cell and no sounds recorded, so a test counts only
    /// those of its own entries.
    /// </summary>
    private static Lesson ToTable()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2");
        Measure(lesson, 0.5f).WaitFor("OperatePanel").Settle();
        lesson.Sounds.Clear();
        return lesson;
    }

    /// <summary>Fills in the temperatures, each right, up to the phenomenon row.</summary>
    private static Lesson ToPhenomena()
    {
        var lesson = ToTable();
        // The cells serve only to count three entries; they are read once before the loop, so
        // filling them does not affect it.
        foreach (var _ in Cells(lesson, "before"))
            Enter(lesson, "28");
        lesson.WaitFor("btn3").Click("btn3").ClickWhenOffered("btn4").ClickWhenOffered("btn5").ClickWhenOffered("btn6");
        // The temperatures expected after the three stirs are 28, 16 and 38, and each must be
        // entered before the next button is offered.
        Enter(Stir(lesson, "s7"), "28").ClickWhenOffered("btn8");
        Enter(Stir(lesson, "s9"), "16").ClickWhenOffered("btn10");
        return Enter(Stir(lesson, "s11"), "38").WaitFor("Answers").Settle();
    }

    /// <summary>Moves the eye, the slider let go at that value.</summary>
    private static Lesson Measure(Lesson lesson, float value)
    {
        lesson.Slide("s2", value).Wait(0.2f);
        // The tolerance of 0.002 is finer than the step of 0.01 between a refused 0.45 and an
        // accepted 0.46, so the slider can't have landed on the wrong side.
        Assert.Equal(value, lesson.Get<UISlider>("s2").Value, 0.002f);
        return lesson;
    }

    /// <summary>
    /// Ends with the keypad open and at rest, so an entry can follow directly.
    /// </summary>
    private static Lesson Stir(Lesson lesson, string dial)
    {
        lesson.WaitFor(dial).Settle();
        for (var turn = 0; turn < 3; turn++)
            lesson.Turn(dial, -360);
        return lesson.WaitFor("OperatePanel").Settle();
    }

    /// <summary>Types on the keypad and confirms.</summary>
    private static Lesson Enter(Lesson lesson, string typed)
    {
        foreach (var key in typed)
            lesson.Click($"Keypad/{key}");
        return lesson.Click("Keypad/OK").Wait(0.2f);
    }

    /// <summary>
    /// Cell names count from 1 but the array from 0, so index 0 is the first beaker.
    /// </summary>
    private static string[] Cells(Lesson lesson, string row) =>
        [.. Enumerable.Range(1, 3).Select(k => lesson.Get<UIText>($"{row}{k}/Txt").Text)];

    private static Color Colour(Lesson lesson, string cell) => lesson.Get<UIText>($"{cell}/Txt").Color;
}
