/*
 * Checks on a cube, a triangular pyramid and a triangular prism that picked edges are judged once
 * the last one needed is confirmed, and that the solid opens only if the cuts reach its vertices
 * without closing a loop. The theories open a lesson and drive the pad through Pick, then either
 * hand over to AssertOpens, which follows the cutting to the end and through a restart, or check
 * which picks a refusal leaves. One test asks Net.Unfolds directly, without the pad. Each test
 * opens its own lesson, so no picks carry over.
 */
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The net lessons that judge a set of picked edges by whether the solid really opens out along them.</summary>
public class EdgeCutNetsTests
{
    /// <summary>
    /// Each row holds the first pick, the second pick and whether the cube opens. A vertex may be
    /// reached by way of the other: with BB' and B'D', the second cut gets to D' only through B'.
    /// </summary>
    public static TheoryData<string, string, bool> CubePairs =>
        new()
        {
            // B' and D' are the two vertices left to reach: any pair that reaches both opens the cube.
            { "B'D'", "C'D'", true },
            { "A'B'", "C'D'", true },
            { "A'B'", "B'D'", true },
            { "A'B'", "DD'", true },
            { "BB'", "DD'", true },
            { "BB'", "B'D'", true },
            { "BB'", "C'D'", true },
            { "DD'", "B'D'", true },
            // Two cuts to one vertex close a loop and leave the other held.
            { "BB'", "A'B'", false },
            { "DD'", "C'D'", false },
        };

    [Theory]
    [MemberData(nameof(CubePairs))]
    public void The_cube_by_two_cuts_opens_when_both_held_vertices_are_reached(string first, string second, bool opens)
    {
        using var lesson = Lesson.Open("cube-net-by-two-cuts").EnterApp();
        Pick(lesson, "cube", first);
        // One pick must not be judged yet, or the second would have nothing to complete.
        Assert.False(Solid(lesson, "cube").IsCut);

        Pick(lesson, "cube", second);

        Assert.Equal(opens, Solid(lesson, "cube").IsCut);
        if (opens)
            AssertOpens(lesson, "cube", "这是立方体的展开图 This is a net of the cube.", 6.5f);
        else
        {
            // The pick just made is dropped; the first stays, and the refused edge stays under the cursor.
            Assert.StartsWith("不能将立方体完全展开", lesson.Wait(0.2f).Tip);
            Assert.True(lesson.IsShown("ErrorImg"));
            Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
            // The first edge still shows although the cursor has left it, so it is still picked.
            // The second is there only because the cursor is on it.
            Assert.True(lesson.IsShown($"app/cube/edges/{first}") && lesson.IsOutlined($"app/cube/edges/{second}"));
            // Stepping away hides the refused edge, which proves that the cursor was showing it
            // and not a pick.
            Assert.False(lesson.Click("Add").IsShown($"app/cube/edges/{second}"));
        }
    }

    [Fact]
    public void Taking_back_the_only_pick_judges_nothing()
    {
        using var lesson = Lesson.Open("cube-net-by-two-cuts").EnterApp();

        // The cursor starts on BB', so no stepping is needed. Cancel acts on that same edge and
        // leaves no picks at all.
        lesson.Click("Confirm").Click("Cancel").Wait(0.2f);

        Assert.Equal("取消了<i>BB'</i> 边 Edge <i>BB'</i> taken back.", lesson.Tip);
        Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
        Assert.False(Solid(lesson, "cube").IsCut);
    }

    /// <summary>The four faces' edges close loops; every other set of three opens the pyramid, the three edges at B too.</summary>
    public static TheoryData<string, bool> PyramidSets =>
        new()
        {
            { "AB AC BC", false },
            { "AB AD BD", false },
            { "AC AD CD", false },
            { "BC BD CD", false },
            { "AB BC BD", true },
            { "CD BD AB", true },
            { "AB AC AD", true },
            { "AD BC CD", true },
            { "AC CD BC", true },
        };

    /// <summary>
    /// Three cuts are just enough to join four vertices. AB BC BD meet at B and touch all four, so
    /// the pyramid opens; AB AC BC come back to A and leave D held, so it does not.
    /// </summary>
    [Theory]
    [MemberData(nameof(PyramidSets))]
    public void The_pyramid_opens_for_three_cuts_that_close_no_loop(string cuts, bool opens)
    {
        using var lesson = Lesson.Open("net-of-a-triangular-pyramid").EnterApp();
        var edges = cuts.Split(' ');
        Pick(lesson, "pyramid", edges[0]);
        Pick(lesson, "pyramid", edges[1]);
        // Two cuts join at most three of the four vertices, so the pyramid must still be closed.
        Assert.False(Solid(lesson, "pyramid").IsCut);

        Pick(lesson, "pyramid", edges[2]);

        Assert.Equal(opens, Solid(lesson, "pyramid").IsCut);
        if (opens)
            AssertOpens(lesson, "pyramid", "这是三棱锥的展开图 This is a net of the triangular pyramid.", 6);
        else
        {
            Assert.StartsWith("不能将三棱锥完全展开", lesson.Wait(0.2f).Tip);
            // Only the third pick is dropped. The first two stay, so one more edge is enough for a
            // new judgement.
            Assert.True(
                lesson.IsShown($"app/pyramid/edges/{edges[0]}") && lesson.IsShown($"app/pyramid/edges/{edges[1]}")
            );
            Assert.True(lesson.IsOutlined($"app/pyramid/edges/{edges[2]}"));
            Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
        }
    }

    /// <summary>
    /// Six edges give 20 sets of three. Taking away the 4 that bound a face leaves 16, which is
    /// also the number of trees that join four vertices.
    /// </summary>
    [Fact]
    public void Every_three_cuts_of_the_pyramid_but_a_faces_open_it_sixteen_ways()
    {
        string[] edges = ["AB", "AC", "AD", "BC", "BD", "CD"];
        using var lesson = Lesson.Open("net-of-a-triangular-pyramid").EnterApp();
        var shape = Solid(lesson, "pyramid").Shape;

        // Builds each set once, in list order. b stands at index i + 1 + j, so c starts one
        // further on, at i + j + 2: for AB and AC (i = 0, j = 0) the third edge runs from AD,
        // index 2.
        var sets = edges.SelectMany(
            (a, i) => edges.Skip(i + 1).SelectMany((b, j) => edges.Skip(i + j + 2).Select(c => new[] { a, b, c }))
        );

        Assert.Equal(16, sets.Count(set => Net.Unfolds(shape, set)));
    }

    /// <summary>
    /// AB and AC count as cut beforehand, so a loop may run through them. AA' BB' A'B' closes one
    /// with AB, and BB' CC' B'C' closes one through both AB and AC, though neither set is a loop by
    /// itself.
    /// </summary>
    public static TheoryData<string, bool> PrismSets =>
        new()
        {
            { "AA' A'B' B'C'", true },
            { "AA' BB' CC'", true },
            { "CC' BB' A'B'", true },
            { "BB' A'C' B'C'", true },
            { "AA' BB' A'B'", false },
            { "AA' CC' A'C'", false },
            { "BB' CC' B'C'", false },
            { "A'B' A'C' B'C'", false },
        };

    [Theory]
    [MemberData(nameof(PrismSets))]
    public void The_prism_opens_with_ab_and_ac_for_three_cuts_that_close_no_loop(string cuts, bool opens)
    {
        using var lesson = Lesson.Open("net-of-a-triangular-prism").EnterApp();
        var edges = cuts.Split(' ');
        Pick(lesson, "prism", edges[0]);
        Pick(lesson, "prism", edges[1]);
        Assert.False(Solid(lesson, "prism").IsCut);

        Pick(lesson, "prism", edges[2]);

        Assert.Equal(opens, Solid(lesson, "prism").IsCut);
        if (opens)
            AssertOpens(lesson, "prism", "这是三棱柱的展开图 This is a net of the triangular prism.", 6);
        else
        {
            // Every pick is dropped: only the edge under the cursor shows, outlined, and picking starts again.
            Assert.StartsWith("不能将三棱柱完全展开", lesson.Wait(0.2f).Tip);
            // The equality covers the hidden edges as well: had either earlier pick survived, its
            // name would be in the list too.
            Assert.Equal([edges[2]], ShownEdges(lesson, "prism", ["AA'", "BB'", "CC'", "A'B'", "B'C'", "A'C'"]));
            Assert.True(lesson.IsOutlined($"app/prism/edges/{edges[2]}"));
            Assert.Equal("Confirm", lesson.ShownOf("Confirm", "Cancel"));
            // Confirming the same edge again is taken as a first pick. Had the earlier two been
            // kept, this would be a third one and bring the refusal back.
            Assert.StartsWith("选中了", lesson.Click("Confirm").Wait(0.2f).Tip);
        }
    }

    /// <summary>
    /// Call this straight after the last pick, because it expects the cutting tip within 0.2
    /// seconds. The cutting argument is the number of seconds to wait from there until the net lies
    /// open and its tip is up.
    /// </summary>
    private static void AssertOpens(Lesson lesson, string solid, string tip, float cutting)
    {
        Assert.StartsWith("正在裁剪", lesson.Wait(0.2f).Tip);
        Assert.False(lesson.IsShown("Pad"));
        lesson.Wait(cutting);
        Assert.Equal(tip, lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.Equal(1, Solid(lesson, solid).unfold);
        // The net stays open until the learner starts again.
        lesson.Wait(20).Settle();
        Assert.False(lesson.IsShown("Pad"));
        Assert.Equal((1f, true, true), (Solid(lesson, solid).unfold, Solid(lesson, solid).IsCut, lesson.IsWon));
        // The restart undoes the cut, the unfolding and the win together, so all three are
        // compared at once.
        lesson.Click("RefreshBtn").Settle();
        Assert.True(lesson.IsShown("Pad"));
        Assert.Equal((0f, false, false), (Solid(lesson, solid).unfold, Solid(lesson, solid).IsCut, lesson.IsWon));
    }

    /// <summary>
    /// Steps the cursor forward until the edge is outlined, then confirms it. An edge already under
    /// the cursor takes no step.
    /// </summary>
    private static void Pick(Lesson lesson, string solid, string edge)
    {
        for (var i = 0; !lesson.IsOutlined($"app/{solid}/edges/{edge}"); i++)
        {
            // The limit turns a misspelt edge into a failure that names it, instead of an endless
            // loop.
            Assert.True(i < 8, $"the pad never reaches {edge}");
            lesson.Click("Add");
        }
        lesson.Click("Confirm");
    }

    private static Solid Solid(Lesson lesson, string name) => lesson.Get<Solid>($"app/{name}");

    private static string[] ShownEdges(Lesson lesson, string solid, string[] edges) =>
        [.. edges.Where(edge => lesson.IsShown($"app/{solid}/edges/{edge}"))];
}
