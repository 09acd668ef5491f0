/*
 * Stands the pyramid on each of its four faces and checks the pose, the tips and the win. The pad
 * moves an outline over the faces, and Confirm swaps app/other for app/stand, which rests on the
 * chosen face until the first one returns. The tests compare the two solids in world space, since
 * their nodes are posed differently. They also check that the outline comes round and that leaving
 * cancels a showing.
 */
using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The pyramid S-ABC stood on each of its faces in turn.</summary>
public class PyramidFaceTests
{
    [Fact]
    public void The_pyramid_stands_flat_on_each_face_it_is_given_and_is_won_on_all_four()
    {
        using var lesson = Lesson.Open("structure-of-the-pyramid-i").EnterApp();
        var seen = new List<string>();
        for (var face = 0; face < 4; face++)
        {
            // Checked before each confirmation, so three faces are shown not to be enough.
            Assert.False(lesson.IsWon);
            lesson.Click("Confirm").Wait(0.3f);
            // Sixteen characters take in "Standing on ABC" and one more, so the four entries
            // differ by the name of the face.
            seen.Add(lesson.Tip[..16]);
            Assert.False(lesson.IsShown("app/other"));
            Assert.True(lesson.IsShown("app/stand"));
            var stand = lesson.Get<Solid>("app/stand");
            // The face now lies flat, lowest of all, on the floor where the other pyramid stood.
            var low = stand.Shape.Vertices.Min(vertex => stand.Node.PointToWorld(vertex).Y);
            // Exactly three corners may lie within 0.001 of the lowest height: two would mean
            // standing on an edge, four a flattened solid.
            var flat = stand.Shape.Vertices.Count(vertex =>
                MathF.Abs(stand.Node.PointToWorld(vertex).Y - low) < 0.001f
            );
            Assert.Equal(3, flat);
            Assert.Equal(
                lesson.Get<Solid>("app/other").Shape.Vertices.Min(v => lesson.Node("app/other").PointToWorld(v).Y),
                low,
                0.001f
            );
            // A regular tetrahedron on any face fills the place that the other filled, corner for corner, so that the
            // learner sees the same solid, not one turned edge on.
            var corners = lesson.Get<Solid>("app/other").Shape.Vertices.Select(lesson.Node("app/other").PointToWorld);
            // Corners are matched by position and not by index, because turning the solid onto
            // another face changes which vertex lands where.
            Assert.All(
                stand.Shape.Vertices.Select(stand.Node.PointToWorld),
                vertex => Assert.Contains(corners, corner => Vector3.Distance(corner, vertex) < 0.001f)
            );
            // The other pyramid and the pad must be back before Add can choose the next face.
            lesson.Wait(6).Settle();
            Assert.True(lesson.IsShown("app/other") && lesson.IsShown("Pad"));
            lesson.Click("Add");
        }

        Assert.True(lesson.IsWon);
        Assert.Equal(4, seen.Distinct().Count());
    }

    /// <summary>
    /// The steps fix the order of the faces: ABC, SAB, SBC, SAC.
    /// </summary>
    [Theory]
    [InlineData(0, "Standing on ABC")]
    [InlineData(3, "Standing on SAC")]
    [InlineData(1, "Standing on SAB")]
    [InlineData(2, "Standing on SBC")]
    public void Each_face_names_the_pyramid_anew(int steps, string tip)
    {
        using var lesson = Lesson.Open("structure-of-the-pyramid-i").EnterApp();
        for (var i = 0; i < steps; i++)
            lesson.Click("Add");

        Assert.StartsWith(tip, lesson.Click("Confirm").Wait(0.3f).Tip);
    }

    [Fact]
    public void The_outline_wraps_round_and_leaving_mid_show_puts_the_pyramid_back()
    {
        using var lesson = Lesson.Open("structure-of-the-pyramid-i").EnterApp();
        var outlines = lesson.Get<PyramidStructuralFeaturesIController>("Character").xianE;

        // One step back from face 0 lands on 3, and Add then returns to 0.
        lesson.Click("Sub");
        Assert.Equal(3, lesson.Get<PyramidStructuralFeaturesIController>("Character")._Index);
        Assert.True(outlines[3]!.Enabled && !outlines[0]!.Enabled);
        lesson.Click("Add");
        Assert.True(outlines[0]!.Enabled);

        // Eight seconds outlast the six or so after which the first pyramid normally returns, so a
        // step left pending would show up here.
        lesson.Click("Confirm").Wait(1).EnterConcept(6).Wait(8);
        Assert.False(lesson.IsShown("app"));
        Assert.All(outlines, outline => Assert.False(outline!.Enabled));
        lesson.EnterApp();
        Assert.True(lesson.IsShown("app/other") && !lesson.IsShown("app/stand"));
    }
}
