/*
 * Turns the year, month and day drums of a date picker by dragging and reads the chosen date back
 * through the static SelectDataControl.GetDateInfo. Open starts each test at 2010-7-16, Roll drags
 * one drum row by row, and Shown lists the rows a drum has on offer. The day drum depends on the
 * other two, so the order in which the drums are rolled matters to the result.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class DateDrumTests
{
    private const string Yaml = """
        title: A date
        extends: chemistry
        model: []
        texts: {introduce: [Pick a date.]}
        character: {CharacterCurrencyController: {}}
        panels: {use: date-drums, name: date, label: Date}
        """;

    /// <summary>The drums start on the middle rows: 2010, July and the 16th.</summary>
    private static Lesson Open() => Lesson.OpenText(Yaml).Wait(1);

    /// <summary>Drags a drum a row at a time: up for the next value, down for the one before.</summary>
    private static Lesson Roll(Lesson lesson, string column, int rows)
    {
        // One drag of 80 is one row, and the sign of rows gives the direction. With rows at 0
        // nothing is dragged.
        for (var row = 0; row < Math.Abs(rows); row++)
            lesson.DragBy($"date/{column}/Drum", 0, 80 * Math.Sign(rows));
        return lesson.Wait(0.1f);
    }

    /// <summary>
    /// The date is static and needs no lesson; taking one lets a call to Roll stand as the
    /// argument, so the drum has turned before the date is read.
    /// </summary>
    private static string Date(Lesson _) => SelectDataControl.GetDateInfo();

    /// <summary>
    /// Days that the month lacks are inactive texts in the same list, so the length after this
    /// filter is the number of days on offer.
    /// </summary>
    private static UIText[] Shown(Lesson lesson, string column) =>
        [.. lesson.Get<SelectDataControl>($"date/{column}/Drum").textList.Where(text => text.SceneObject.Active)];

    /// <summary>
    /// The years run from 2003 to 2017: seven rows up from 2010 reach the last, and the eighth
    /// comes round to the first. Months wrap after 12 in the same way, and the days of July after
    /// 31.
    /// </summary>
    [Theory]
    [InlineData("Year", 7, "2017-7-16")]
    [InlineData("Year", 8, "2003-7-16")]
    [InlineData("Year", -7, "2003-7-16")]
    [InlineData("Year", -8, "2017-7-16")]
    [InlineData("Month", 5, "2010-12-16")]
    [InlineData("Month", 6, "2010-1-16")]
    [InlineData("Month", -6, "2010-1-16")]
    [InlineData("Month", -7, "2010-12-16")]
    [InlineData("Day", 15, "2010-7-31")]
    [InlineData("Day", 16, "2010-7-1")]
    [InlineData("Day", -15, "2010-7-1")]
    [InlineData("Day", -16, "2010-7-31")]
    public void Each_drum_turns_a_row_a_drag_and_wraps_round_at_both_ends(string column, int rows, string date)
    {
        using var lesson = Open();
        Assert.Equal("2010-7-16", SelectDataControl.GetDateInfo());
        Assert.Equal(date, Date(Roll(lesson, column, rows)));
    }

    [Theory]
    [InlineData(0, 0, 31, "2010-7-31", "2010-7-1")]
    [InlineData(0, -3, 30, "2010-4-30", "2010-4-1")]
    [InlineData(1, -5, 28, "2011-2-28", "2011-2-1")]
    [InlineData(2, -5, 29, "2012-2-29", "2012-2-1")]
    [InlineData(-2, -5, 29, "2008-2-29", "2008-2-1")]
    [InlineData(7, -5, 28, "2017-2-28", "2017-2-1")]
    public void The_days_are_those_of_the_month_and_year_and_the_last_of_them_is_followed_by_the_first(
        int years,
        int months,
        int days,
        string last,
        string wrapped
    )
    {
        using var lesson = Open();
        // Goes to the 31st while July still has one, so that a shorter month must pull the day
        // back. On the way to February, June cuts it to 30, and then February to 28, or to 29 in
        // 2008 and 2012.
        Roll(lesson, "Day", 15);
        Roll(Roll(lesson, "Year", years), "Month", months);

        Assert.Equal((days, last), (Shown(lesson, "Day").Length, SelectDataControl.GetDateInfo()));
        Assert.Equal(wrapped, Date(Roll(lesson, "Day", 1)));
        Assert.Equal(last, Date(Roll(lesson, "Day", -1)));
    }

    [Fact]
    public void A_month_with_the_chosen_day_keeps_it_and_a_longer_one_brings_its_days_back()
    {
        using var lesson = Open();
        // Two rows back from the 16th is the 14th, and five months back from July is February,
        // which has that day and so leaves it alone.
        Roll(Roll(lesson, "Day", -2), "Month", -5);
        Assert.Equal("2010-2-14", SelectDataControl.GetDateInfo());
        Roll(lesson, "Month", 1);
        Assert.Equal((31, "2010-3-14"), (Shown(lesson, "Day").Length, SelectDataControl.GetDateInfo()));
        // 14 + 17 = 31, a row that was hidden in February.
        Assert.Equal("2010-3-31", Date(Roll(lesson, "Day", 17)));
    }

    [Fact]
    public void Only_the_row_at_the_mark_is_highlighted_the_others_fade_outwards_and_a_short_drag_moves_nothing()
    {
        using var lesson = Open();
        // A drag of 30 is well short of the 80 that make a row, so the drum falls back to where it
        // was.
        lesson.DragBy("date/Month/Drum", 0, 30).Wait(0.1f);
        Assert.Equal("2010-7-16", SelectDataControl.GetDateInfo());

        var accent = lesson.Get<SelectDataControl>("date/Month/Drum").itemColor_hig;
        // Sorted from top to bottom by place, because the order of the list need not be the order
        // on the drum after it has turned.
        var rows = Shown(lesson, "Month").OrderByDescending(text => text.Node.Position.Y).ToArray();
        Assert.Equal(["7"], rows.Where(text => text.Color == accent).Select(text => text.Text));
        var below = rows.SkipWhile(text => text.Text != "7").Skip(1).Take(3).Select(text => text.Color.A).ToArray();
        Assert.True(below[0] > below[1] && below[1] > below[2], string.Join(" ", below));
    }
}
