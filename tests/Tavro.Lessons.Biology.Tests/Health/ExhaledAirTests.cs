/*
 * Fills the table of inhaled and exhaled air by dragging six amounts to their cells. Key holds the
 * right cell for each amount; the first test works through it to the win and then refreshes. The
 * second takes wrong cells from its inline data and expects a sound, a tip and the amount back
 * home.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

public class ExhaledAirTests
{
    /// <summary>
    /// One amount to one cell: no cell comes twice, as it disappears once it is filled.
    /// </summary>
    private static readonly (string Fact, string Cell)[] Key =
    [
        ("o21", "inhaled-oxygen"),
        ("c4", "exhaled-carbon"),
        ("wless", "inhaled-water"),
        ("o16", "exhaled-oxygen"),
        ("c003", "inhaled-carbon"),
        ("wmore", "exhaled-water"),
    ];

    [Fact]
    public void Every_amount_in_its_cell_fills_the_table()
    {
        using var lesson = Lesson.Open("inhaled-and-exhaled-air");
        // Cleared before entering, so that the single ResetRotate counted below belongs to the
        // entry.
        lesson.Messages.Clear();
        lesson.EnterApp();
        Assert.Equal(1, lesson.Messages.CountOf(CommonCharacterEvent.ResetRotate));

        foreach (var (fact, cell) in Key)
        {
            Assert.False(lesson.IsWon);
            // Read before the drop, because the cell is hidden afterwards and the amount must come
            // to rest exactly there.
            var place = lesson.Node($"places/{cell}").Position;
            lesson.Drag($"drag/{fact}", $"places/{cell}").Wait(0.3f);
            Assert.False(lesson.IsShown($"places/{cell}"));
            Assert.True(Vector3.Distance(place, lesson.Node($"drag/{fact}").Position) < 0.001f);
        }
        Assert.True(lesson.IsWon);
        Assert.Equal(6, lesson.Get<HuChuQiTiCtrl>("Character")._Count);

        // Unlike the exercises that start again by themselves, the full table must outlast ten
        // seconds, and the refresh is what sets _Count back to 0.
        lesson.Wait(10);
        Assert.True(lesson.IsWon, "there is no restart");
        lesson.Click("RefreshBtn").Wait(1);
        Assert.True(lesson.IsShown("places/inhaled-oxygen"));
        Assert.Equal(0, lesson.Get<HuChuQiTiCtrl>("Character")._Count);
    }

    [Theory]
    [InlineData("o21", "exhaled-oxygen")]
    [InlineData("c4", "inhaled-carbon")]
    [InlineData("wmore", "exhaled-carbon")]
    public void An_amount_in_a_wrong_cell_is_refused_with_a_tip(string fact, string cell)
    {
        using var lesson = Lesson.Open("inhaled-and-exhaled-air").EnterApp();
        var home = lesson.Node($"drag/{fact}").Position;
        lesson.Sounds.Clear();
        lesson.Drag($"drag/{fact}", $"places/{cell}").Wait(0.5f);
        Assert.Equal("character Error", lesson.Sounds.ToString());
        Assert.StartsWith("Not there.", lesson.Tip);
        Assert.True(Vector3.Distance(home, lesson.Node($"drag/{fact}").Position) < 0.001f);
        Assert.True(lesson.IsShown($"places/{cell}"));
    }
}
