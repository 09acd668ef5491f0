/*
 * Tests three lessons in which a direction pad walks over a grid of cells: the lines of a cube, a
 * point P about the plane α, and a line l about α. The theories ask the controllers' static tables
 * directly for the answer of a cell. The facts click the pad in the running App and check that the
 * pose and the tip match the cell reached. Clicks build on one another within a test, so their
 * order decides which cell is meant.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.LinesAndPlanes;

/// <summary>The lines of a cube walked over with a direction pad and compared with the face diagonal AB'.</summary>
public class TwoLinesInSpaceTests
{
    private const string Id = "positions-of-two-lines-in-space";

    /// <summary>
    /// Relation 0 is parallel, 1 intersecting and 2 skew. In the walk below, DC' is parallel to
    /// AB', AA' meets it and BC is skew to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 1, 2)]
    [InlineData(0, 5, 2)]
    [InlineData(1, 3, 2)]
    [InlineData(1, 6, 2)]
    [InlineData(1, 7, 0)]
    [InlineData(1, 10, 1)]
    [InlineData(1, 11, 2)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 4, 2)]
    [InlineData(2, 5, 1)]
    [InlineData(0, 6, 2)]
    public void Each_line_of_the_cube_lies_to_AB_as_the_table_says(int row, int column, int relation) =>
        Assert.Equal(relation, LALPosRelationController.RelationOf(row, column));

    [Fact]
    public void Each_row_keeps_its_column_and_the_pad_wraps_round()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The first line is already shown on entering, but no tip opens before the first move.
        Assert.Equal(("", "AB"), (lesson.Tip, Shown(lesson)));

        // Right moves the top row to its second line; Down then lands on the first line of the
        // middle row, not its second, since a row remembers its own column.
        lesson.Click("Pad/Right").Click("Pad/Down").Wait(0.1f);
        Assert.Equal("AA'", Shown(lesson));
        Assert.StartsWith("直线<i>AB'</i> 与直线<i>AA'</i> 是相交直线", lesson.Tip);
        Assert.Contains("The lines <i>AB'</i> and <i>AA'</i> intersect", lesson.Tip);

        lesson.Click("Pad/Left").Wait(0.1f);
        Assert.Equal("AD'", Shown(lesson));
        // The first Left wrapped from column 0 to the row's far end at AD'; three more reach DC'.
        lesson.Click("Pad/Left").Click("Pad/Left").Click("Pad/Left").Wait(0.1f);
        Assert.Equal("DC'", Shown(lesson));
        Assert.Contains("are parallel", lesson.Tip);

        // Back to the top row, still at its second line; then up from the top wraps to the bottom row.
        lesson.Click("Pad/Up").Wait(0.1f);
        Assert.Equal("BC", Shown(lesson));
        Assert.Contains("are skew", lesson.Tip);
        lesson.Click("Pad/Up").Wait(0.1f);
        Assert.Equal("A'B'", Shown(lesson));
        Assert.Equal("A'B'", lesson.Get<LALPosRelationController>("Character")._Current);
    }

    /// <summary>
    /// Joins the names of the visible lines, so a line left showing beside the current one would
    /// make the comparison fail.
    /// </summary>
    private static string Shown(Lesson lesson) =>
        string.Join(
            " ",
            lesson
                .Node("app/lines")
                .AllBelow<LineView>()
                .Where(line => Sight.IsShown(line.Node))
                .Select(line => line.Node.Name)
        );
}

/// <summary>A point P walked over three levels of the plane α with a direction pad.</summary>
public class GettingToKnowThePlaneTests
{
    /// <summary>
    /// The middle row is the level of α, with tips 0 and 2; the rows above and below give 1 and 3.
    /// Tip 0 is the one for P on a line and in α, tip 1 for P on no line and outside it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 3, 3)]
    [InlineData(0, 8, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 7, 0)]
    [InlineData(1, 8, 2)]
    [InlineData(2, 2, 3)]
    [InlineData(2, 7, 1)]
    [InlineData(2, 8, 3)]
    public void Each_cell_tells_where_P_lies(int row, int column, int tip) =>
        Assert.Equal(tip, KonwPlaneIController.TipOf(row, column));

    [Fact]
    public void A_move_poses_its_cell_and_opens_its_tip_once()
    {
        using var lesson = Lesson.Open("getting-to-know-the-plane-i").EnterApp();
        Assert.Equal("", lesson.Tip);

        lesson.Click("Pad/Left").Wait(0.1f);
        // Left from column 0 wraps to column 8 at x = 6. Columns lie 1.5 apart, so column 1,
        // reached later, stands at -6 + 1.5 = -4.5.
        Assert.Equal(new Vector3(6, 1.6f, 0), lesson.Node("app/P").LocalPosition);
        Assert.StartsWith("P lies on no line and outside α", lesson.Tip);

        // From column 1 to 2 the tip is the same one, and is left to close in its time; once closed it opens again.
        lesson.Click("Pad/Right").Click("Pad/Right").Wait(2.5f);
        // Had this move opened the tip afresh, its time would have started over; instead it is
        // gone 5 s after it first opened.
        lesson.Click("Pad/Right").Wait(2.5f);
        Assert.Equal("", lesson.Tip);
        lesson.Click("Pad/Left").Wait(0.1f);
        Assert.StartsWith("P lies on no line and outside α", lesson.Tip);

        lesson.Click("Pad/Down").Wait(0.1f);
        Assert.Equal(new Vector3(-4.5f, 0, 0), lesson.Node("app/P").LocalPosition);
        Assert.StartsWith("P lies on a line and in α", lesson.Tip);
    }

    [Fact]
    public void The_line_l_in_alpha_is_told_apart_from_l_outside_it_and_the_shadow_comes_back_after()
    {
        using var lesson = Lesson.Open("getting-to-know-the-plane-ii").EnterApp();
        var shadow = lesson.Node("shadowPlane");
        Assert.False(Sight.IsShown(shadow));

        lesson.Click("Pad/Down").Wait(0.1f);
        Assert.StartsWith("l lies in α", lesson.Tip);
        lesson.Click("Pad/Right").Wait(0.1f);
        Assert.StartsWith("l lies in α", lesson.Tip);
        // The second cell of the middle row turns l by 20° about the vertical, so it stays within
        // α and keeps its tip.
        Assert.Equal(20, lesson.Node("app/l").LocalAngles.Y, 0.01f);
        lesson.Click("Pad/Down").Wait(0.1f);
        Assert.StartsWith("l lies outside α", lesson.Tip);
        Assert.Equal(-1.8f, lesson.Node("app/l").LocalPosition.Y, 0.01f);

        // The App hides the shadow plane, and leaving for a concept step must put it back.
        lesson.EnterConcept(2);
        Assert.True(Sight.IsShown(shadow));
    }
}
