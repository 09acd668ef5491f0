/*
 * Sorts seven pieces of waste into four bins that change places at each start. Key holds the bin
 * for each piece, and the tests drag by bin name, so they work wherever a bin stands. They check
 * the win and the timed restart, the return of a wrongly sorted piece, and that the shuffle moves
 * bins among the same four spots.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

public class SortingWasteTests
{
    /// <summary>
    /// The order matters to the tests: the last piece is kept for the winning drop, and index 4 is
    /// used after the shuffle.
    /// </summary>
    private static readonly (string Piece, string Bin)[] Key =
    [
        ("newspaper", "recyclable"),
        ("peel", "kitchen"),
        ("battery", "hazardous"),
        ("bottle", "recyclable"),
        ("tissue", "other"),
        ("rice", "kitchen"),
        ("medicine", "hazardous"),
    ];

    private static readonly string[] Bins = ["recyclable", "kitchen", "hazardous", "other"];

    [Fact]
    public void Every_piece_in_its_bin_vanishes_and_the_seventh_finishes_the_sorting()
    {
        using var lesson = Lesson.Open("sorting-waste").EnterApp();
        // Bins take several pieces, so here the piece vanishes and the bin must stay.
        foreach (var (piece, bin) in Key[..^1])
        {
            lesson.Drag($"drag/{piece}", $"places/{bin}").Wait(0.5f);
            Assert.False(lesson.IsShown($"drag/{piece}"));
            Assert.True(lesson.IsShown($"places/{bin}"), "a bin stays");
        }
        Assert.False(lesson.IsWon);
        lesson.Drag("drag/medicine", "places/hazardous").Wait(0.5f);
        Assert.True(lesson.IsWon);

        // Half a second has already passed since the last drop, so this ends about that long after
        // the restart.
        lesson.Wait(DragMatchController.RestartSeconds);
        Assert.True(lesson.IsShown("drag/newspaper"));
        Assert.False(lesson.IsWon);
    }

    [Theory]
    [InlineData("newspaper", "kitchen")]
    [InlineData("battery", "other")]
    [InlineData("rice", "recyclable")]
    [InlineData("tissue", "hazardous")]
    public void A_piece_in_a_wrong_bin_comes_back_with_a_tip(string piece, string bin)
    {
        using var lesson = Lesson.Open("sorting-waste").EnterApp();
        lesson.Sounds.Clear();
        lesson.Drag($"drag/{piece}", $"places/{bin}").Wait(0.5f);
        Assert.Equal("character Error", lesson.Sounds.ToString());
        Assert.StartsWith("Not that bin.", lesson.Tip);
        Assert.True(lesson.IsShown($"drag/{piece}"));
        Assert.Equal(0, lesson.Get<LaJiFenLeiController>("Character")._Index);
    }

    [Fact]
    public void The_bins_stand_in_a_new_order_of_their_own_places_at_each_start()
    {
        using var lesson = Lesson.Open("sorting-waste", seed: 3).EnterApp();
        // Names the bins by rising X, so two starts give the same string just when the bins stand
        // in the same order.
        string Order() => string.Join(" ", Bins.OrderBy(bin => lesson.Node($"places/{bin}").LocalPosition.X));
        // Sorted by X without the bin names, which makes the comparison below blind to which bin
        // stands on which spot.
        var spots = Bins.Select(bin => lesson.Node($"places/{bin}").LocalPosition).OrderBy(at => at.X).ToArray();

        HashSet<string> orders = [];
        for (var start = 0; start < 6; start++)
        {
            lesson.Click("RefreshBtn").Wait(0.5f);
            orders.Add(Order());
            Assert.Equal(spots, Bins.Select(bin => lesson.Node($"places/{bin}").LocalPosition).OrderBy(at => at.X));
        }
        Assert.True(orders.Count > 1, "the bins move");
        // The tissue must still go into "other" after the shuffles, which shows that a match
        // follows the bin and not its spot.
        var (piece, bin) = Key[4];
        lesson.Drag($"drag/{piece}", $"places/{bin}").Wait(0.5f);
        Assert.False(lesson.IsShown($"drag/{piece}"));
    }
}
