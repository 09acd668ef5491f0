/*
 * Drives the app in which a pad moves a cursor over eight edges of a cube, and Confirm or Cancel
 * picks the edge or takes it back. One side edge is picked at a time, starting with AA', and a new
 * one replaces it; bottom edges add up. The third bottom edge hides the pad, cuts the cube and
 * unfolds it into a net. Pick moves the cursor as a learner would, and ShownEdges reads the
 * visible edges as a bit mask that is compared with Edge values.
 */
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

public class CubeNetByFourCutsTests
{
    /// <summary>The pad's order: the side edges round, then the bottom's edges round.</summary>
    private static readonly string[] Edges = ["AA'", "BB'", "DD'", "CC'", "A'B'", "B'D'", "C'D'", "A'C'"];

    /// <summary>Any side edge with any three of the bottom's opens the cube, each into a net of its own.</summary>
    [Theory]
    [InlineData("AA'", "A'B' B'D' A'C'")]
    [InlineData("AA'", "A'B' A'C' C'D'")]
    [InlineData("BB'", "A'B' B'D' C'D'")]
    [InlineData("CC'", "B'D' C'D' A'C'")]
    [InlineData("DD'", "A'C' C'D' B'D'")]
    [InlineData("DD'", "A'B' A'C' C'D'")]
    public void A_side_edge_and_three_of_the_bottom_open_the_cube_flat_and_win(string side, string bottom)
    {
        using var lesson = Lesson.Open("cube-net-by-four-cuts").EnterApp();
        // AA' is already picked on entry, so only another side edge has to be chosen.
        if (side != "AA'")
            Pick(lesson, side);
        foreach (var edge in bottom.Split(' ')[..2])
            Pick(lesson, edge);
        // The cursor rests on a bottom edge just picked, so the pad offers to take it back; two
        // bottom edges do not cut yet.
        Assert.Equal("Cancel", lesson.ShownOf("Confirm", "Cancel"));
        Assert.False(Solid(lesson).IsCut);

        Pick(lesson, bottom.Split(' ')[2]);

        Assert.StartsWith("正在裁剪", lesson.Wait(0.2f).Tip);
        Assert.False(lesson.IsShown("Pad"));
        // Three top edges are cut without being asked for, then the side edge, then the bottom
        // edges in the order picked. Seven of the twelve edges are cut, and the five left are just
        // enough to hold six faces in one piece.
        Assert.Equal(["AB", "BD", "CD", side, .. bottom.Split(' ')], Solid(lesson).cuts);
        lesson.Wait(10);
        Assert.Equal("这是立方体的展开图 This is a net of the cube.", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.Equal(1, Solid(lesson).unfold);
        var faces = Solid(lesson)
            .Shape.Faces.Select((_, face) => Solid(lesson).FaceNode(Solid(lesson).Shape.FaceName(face))!);
        // Each face's normal, carried through its node's rotation, must point straight down. On a
        // closed cube that holds for one face; here it shows that all lie flat with the same side
        // down.
        Assert.All(
            faces,
            face =>
                Assert.Equal(
                    -1,
                    (
                        face.LocalRotation
                        * Solid(lesson).Shape.NormalOf(Solid(lesson).Shape.FaceNamed(face.SceneObject.Name))
                    ).Y,
                    0.01f
                )
        );

        // The net stays open; starting again stands the cube whole, with AA' picked.
        lesson.Wait(20).Settle();
        Assert.Equal((1f, true, true), (Solid(lesson).unfold, Solid(lesson).IsCut, lesson.IsWon));
        lesson.Click("RefreshBtn").Settle();
        Assert.True(lesson.IsShown("Pad"));
        Assert.Equal((0f, false, false), (Solid(lesson).unfold, Solid(lesson).IsCut, lesson.IsWon));
        Assert.True(lesson.IsOutlined("app/cube/edges/AA'"));
    }

    [Fact]
    public void Aa_is_picked_at_first_and_a_side_edge_takes_its_place_with_confirm_still_on_offer()
    {
        using var lesson = Lesson.Open("cube-net-by-four-cuts").EnterApp();

        Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
        Assert.True(lesson.IsOutlined("app/cube/edges/AA'"));
        Assert.Equal(Edge("AA'"), ShownEdges(lesson));

        lesson.Click("Add").Click("Confirm").Wait(0.3f);

        Assert.StartsWith("选中了<i>BB'</i> 边，请在底面<i>A'B'C'D'</i> 中另选三条边", lesson.Tip);
        Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
        Assert.Equal(Edge("BB'"), ShownEdges(lesson));
        Assert.True(lesson.IsOutlined("app/cube/edges/BB'"));
        Assert.False(lesson.IsOutlined("app/cube/edges/AA'"));

        // Picking it again changes nothing; moving on leaves it shown, and the edge under the cursor outlined.
        lesson.Click("Confirm").Click("Add");
        // An edge is visible when it is picked or under the cursor. The mask is 2 for BB' plus 4
        // for DD', and it would lack BB' if the second Confirm had dropped the pick.
        Assert.Equal(Edge("BB'") | Edge("DD'"), ShownEdges(lesson));
        Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
    }

    [Fact]
    public void A_bottom_edge_is_taken_back_with_a_tip_and_the_set_waits_for_three()
    {
        using var lesson = Lesson.Open("cube-net-by-four-cuts").EnterApp();
        Pick(lesson, "A'B'");
        Pick(lesson, "C'D'");

        Assert.Equal("Cancel", lesson.ShownOf("Confirm", "Cancel"));
        Assert.Equal("取消了<i>C'D'</i> 边 Edge <i>C'D'</i> taken back.", lesson.Click("Cancel").Wait(0.3f).Tip);
        // C'D' is no longer picked but stays visible while the cursor is on it; the next Add moves
        // on to A'C' and C'D' goes.
        Assert.Equal(Edge("AA'") | Edge("A'B'") | Edge("C'D'"), ShownEdges(lesson));
        lesson.Click("Add");
        Assert.Equal(Edge("AA'") | Edge("A'B'") | Edge("A'C'"), ShownEdges(lesson));

        // This is the third bottom edge confirmed but only the second still held, so the cube must
        // stay whole.
        Pick(lesson, "B'D'");
        Assert.False(Solid(lesson).IsCut);
        Assert.True(lesson.IsShown("Pad"));
    }

    [Fact]
    public void The_cursor_wraps_round_both_ends()
    {
        using var lesson = Lesson.Open("cube-net-by-four-cuts").EnterApp();

        lesson.Click("Sub");
        Assert.True(lesson.IsOutlined("app/cube/edges/A'C'"));
        lesson.Click("Add");
        Assert.True(lesson.IsOutlined("app/cube/edges/AA'"));
    }

    [Fact]
    public void Leaving_while_the_cube_opens_stops_the_restart_and_the_next_entry_starts_whole()
    {
        using var lesson = Lesson.Open("cube-net-by-four-cuts").EnterApp();
        foreach (var edge in new[] { "A'B'", "B'D'", "C'D'" })
            Pick(lesson, edge);

        // Leaves two seconds into the opening and waits well past its end, so anything still
        // running would bring the pad or a tip back.
        lesson.Wait(2).EnterConcept(8).Wait(20);

        Assert.False(lesson.IsShown("Pad"));
        Assert.True(lesson.IsShown("anim10"));
        Assert.Equal("", lesson.Tip);
        lesson.EnterApp();
        Assert.Equal((0f, false), (Solid(lesson).unfold, Solid(lesson).IsCut));
        Assert.Equal(Edge("AA'"), ShownEdges(lesson));
    }

    [Fact]
    public void The_introduction_shows_the_concept_displays_in_turn_and_right_leaves_only_the_first()
    {
        using var lesson = Lesson.Open("cube-net-by-four-cuts");

        Assert.True(lesson.Wait(1).IsShown("anim2"));
        Assert.Equal("anim3", lesson.Wait(28.5f).ShownOf("anim2", "anim3"));
        lesson.Click("SwitchRBtn").Settle();
        Assert.Equal("anim2", lesson.ShownOf("anim2", "anim3", "anim4"));
        // The displays changed within 30 seconds before the click; the same stretch afterwards
        // must leave anim2 alone, which shows that the cycle has stopped.
        Assert.Equal("anim2", lesson.Wait(30).ShownOf("anim2", "anim3", "anim4"));
    }

    /// <summary>
    /// Steps forward until the wanted edge is outlined, relying on the cursor's wrap to reach edges
    /// behind it. The name must be one of Edges, and the edge must be one for which the pad offers
    /// Confirm.
    /// </summary>
    private static void Pick(Lesson lesson, string edge)
    {
        while (!lesson.IsOutlined($"app/cube/edges/{edge}"))
            lesson.Click("Add");
        lesson.Click("Confirm");
    }

    private static Solid Solid(Lesson lesson) => lesson.Get<Solid>("app/cube");

    /// <summary>
    /// Gives each edge one bit by its place on the pad: DD' is at index 2, so its value is 4.
    /// </summary>
    private static int Edge(string name) => 1 << Array.IndexOf(Edges, name);

    /// <summary>
    /// No two edges share a bit, so the sum equals joining the values with |.
    /// </summary>
    private static int ShownEdges(Lesson lesson) =>
        Edges.Select((edge, i) => lesson.IsShown($"app/cube/edges/{edge}") ? 1 << i : 0).Sum();
}
