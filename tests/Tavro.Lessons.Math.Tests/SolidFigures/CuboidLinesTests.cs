/*
 * Drives the app in which a pad steps through a cuboid's vertices and two picks draw the segment
 * between them, named as an edge, a face diagonal or a body diagonal. The controller's _Match
 * holds the latest picks, at most two in these checks, so a further pick drops the older vertex
 * and starts a new segment from the newer. Body diagonals found are kept on show, and the fourth
 * one wins.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>Two vertices of the cuboid ABCD-A'B'C'D', and the segment between them.</summary>
public class CuboidLinesTests
{
    private static readonly string[] Vertices = ["A", "B", "C", "D", "A'", "B'", "C'", "D'"];

    /// <summary>
    /// The tip names the vertices in the order picked, but the node's name is fixed: picking C'
    /// then C reads C'C and shows edges/CC'.
    /// </summary>
    [Theory]
    [InlineData("A", "B", "是长方体的一条棱", "edges/AB")]
    [InlineData("C'", "C", "是长方体的一条棱", "edges/CC'")]
    [InlineData("A", "C", "是长方体的一条面对角线", "faceDiagonals/AC")]
    [InlineData("B", "A'", "是长方体的一条面对角线", "faceDiagonals/A'B")]
    [InlineData("C'", "A", "是长方体的一条体对角线", "bodyDiagonals/AC'")]
    [InlineData("D", "B'", "是长方体的一条体对角线", "bodyDiagonals/B'D")]
    public void Two_vertices_are_named_as_an_edge_a_face_diagonal_or_a_body_diagonal(
        string first,
        string second,
        string kind,
        string line
    )
    {
        using var lesson = Lesson.Open("lines-of-a-cuboid").EnterApp();
        Pick(lesson, first);
        Assert.StartsWith($"选中了顶点<i>{first}</i>", lesson.Wait(0.2f).Tip);

        Pick(lesson, second);

        Assert.StartsWith($"<i>{first}</i><i>{second}</i> {kind}", lesson.Wait(0.2f).Tip);
        Assert.True(lesson.IsShown($"app/cuboid/{line}"));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void A_third_pick_replaces_the_older_and_the_last_segment_goes()
    {
        using var lesson = Lesson.Open("lines-of-a-cuboid").EnterApp();
        Pick(lesson, "A");
        Pick(lesson, "C");
        Assert.True(lesson.IsShown("app/cuboid/faceDiagonals/AC"));

        Pick(lesson, "D");

        var controller = lesson.Get<SpatialGeometryController>("Character");
        // Of A, C and D, the oldest pick goes, so the segment is now CD, an edge.
        Assert.Equal(["C", "D"], controller._Match);
        Assert.False(lesson.IsShown("app/cuboid/faceDiagonals/AC"));
        Assert.False(lesson.IsShown("app/cuboid/points/A"));
        Assert.True(lesson.IsShown("app/cuboid/edges/CD"));
    }

    [Fact]
    public void The_four_body_diagonals_add_up_and_win()
    {
        using var lesson = Lesson.Open("lines-of-a-cuboid").EnterApp();
        // The picks run on without a break, so each new pair first joins its vertex to the last
        // one, as C' to B. Those in-between segments are face diagonals and must not count towards
        // the four.
        foreach (var (first, second) in new[] { ("A", "C'"), ("B", "D'"), ("C", "A'") })
        {
            Pick(lesson, first);
            Pick(lesson, second);
            Assert.False(lesson.IsWon);
        }
        Pick(lesson, "D");
        Pick(lesson, "B'");

        Assert.Equal(
            "长方体一共有4条体对角线 You have found all four body diagonals of the cuboid: it has 4 in all.",
            lesson.Wait(0.2f).Tip
        );
        Assert.True(lesson.IsWon);
        Assert.All(
            new[] { "AC'", "A'C", "BD'", "B'D" },
            line => Assert.True(lesson.IsShown($"app/cuboid/bodyDiagonals/{line}"))
        );
    }

    [Fact]
    public void A_vertex_picked_again_is_taken_back()
    {
        using var lesson = Lesson.Open("lines-of-a-cuboid").EnterApp();
        Pick(lesson, "B");

        // The cursor is still on B, which is picked, so the pad offers Cancel here.
        lesson.Click("Cancel").Wait(0.2f);

        Assert.Equal("取消了顶点<i>B</i> Vertex <i>B</i> taken back.", lesson.Tip);
        Assert.Empty(lesson.Get<SpatialGeometryController>("Character")._Match);
    }

    private static void Pick(Lesson lesson, string vertex)
    {
        for (var i = 0; !lesson.IsOutlined($"app/cuboid/points/{vertex}"); i++)
        {
            // The pad has eight vertices, so nine steps go past a full round; a vertex never
            // reached fails with its name and does not loop for ever.
            Assert.True(i < 9, $"the pad never reaches {vertex}");
            lesson.Click("Add");
        }
        // Presses whichever button is offered, so calling this for a vertex already picked takes
        // it back.
        lesson.Click(lesson.IsShown("Confirm") ? "Confirm" : "Cancel");
    }
}
