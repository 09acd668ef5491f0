/*
 * Checks how the choice of a reference body decides what is seen to move. Dropping the marker on
 * one of three places hides marker and places, shows that place's view, result and tip, and sets
 * either the wagon or its surroundings moving; some sixteen seconds later everything is offered
 * again. The tests read motion by comparing positions at two moments, and `Where` gathers the
 * three that matter in the app.
 */
using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class RelativityTests
{
    private const string Id = "relativity-of-motion";

    [Theory]
    [InlineData("1", "views/1", "show1", "Against the wagon")]
    [InlineData("2", "views/2", "show1", "Against the suitcase")]
    [InlineData("3", "views/3", "show2", "Against the tree")]
    public void The_marker_on_a_place_shows_its_view_and_tip(string place, string view, string result, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Drag("drag", "places/" + place).Wait(0.3f);
        Assert.Equal(view, lesson.ShownOf("views/1", "views/2", "views/3"));
        Assert.Equal(result, lesson.ShownOf("show1", "show2"));
        Assert.Contains(tip, lesson.Tip);
        // `ShownOf` gives the names of the shown nodes in the order asked, parted by spaces, so an
        // empty string means that none of them is shown.
        Assert.Equal("", lesson.ShownOf("drag", "places/1", "places/2", "places/3"));

        // A while later the marker and the places are back, and the views gone.
        lesson.Wait(16.2f);
        Assert.Equal(
            "drag places/1 places/2 places/3",
            lesson.ShownOf("drag", "places/1", "places/2", "places/3", "show1", "show2")
        );
    }

    /// <summary>Against the tree the wagon runs on; against the wagon or the suitcase the tree and the ground run back
    /// while the wagon keeps its place. Offered again, all stand where the marker finds its places.</summary>
    [Theory]
    [InlineData("1", false)]
    [InlineData("2", false)]
    [InlineData("3", true)]
    public void The_chosen_reference_body_decides_what_moves(string place, bool wagonRuns)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Drag("drag", "places/" + place).Wait(0.3f);
        var before = Where(lesson);
        lesson.Wait(0.5f);
        var after = Where(lesson);
        Assert.Equal(wagonRuns, MathF.Abs(after.Wagon - before.Wagon) > 0.02f);
        // The tree must run towards smaller X, but the sleepers need only have moved: they jump
        // forward by their spacing when they begin again, so their X may have grown.
        Assert.Equal(!wagonRuns, after.Tree < before.Tree - 0.02f && after.Sleepers != before.Sleepers);

        lesson.Wait(16);
        // By 16.8 s after the drop the round is over, and the positions must be exactly those of
        // the start, not merely near them.
        Assert.Equal((0f, 0.25f, 0f), Where(lesson));
    }

    [Fact]
    public void Seen_from_the_wagon_the_ground_runs_back_with_the_tree()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2).Wait(1);
        var (sleepers, tree) = (lesson.Node("anim4/sleepers").Position.X, lesson.Node("anim4/tree").Position.X);
        lesson.Wait(0.25f);
        var run = (
            Sleepers: lesson.Node("anim4/sleepers").Position.X - sleepers,
            Tree: lesson.Node("anim4/tree").Position.X - tree
        );
        // Back by as much as the tree, or by that less the sleepers' spacing, where they begin again.
        Assert.True(run.Tree < -0.02f);
        // If the tree has run -0.03, the sleepers have run -0.03 too, or +0.02 when they began
        // again within the quarter second, their spacing being 0.05.
        Assert.True(
            MathF.Abs(run.Sleepers - run.Tree) < 0.005f || MathF.Abs(run.Sleepers - run.Tree - 0.05f) < 0.005f,
            $"{run}"
        );
    }

    /// <summary>
    /// All three are local X values, in the order wagon, tree, sleepers, which the comparison with
    /// the starting positions relies on.
    /// </summary>
    private static (float Wagon, float Tree, float Sleepers) Where(Lesson lesson) =>
        (
            lesson.Node("app/wagon").LocalPosition.X,
            lesson.Node("app/tree").LocalPosition.X,
            lesson.Node("app/sleepers").LocalPosition.X
        );

    [Fact]
    public void A_place_turns_green_under_the_marker_and_back_when_it_leaves()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var pad = lesson.Get<View>("places/3");
        lesson.Press("drag").MoveTo("places/3").Wait(0.2f);
        Assert.Equal(RelativityNewTriggerCheckChangeColor.Over, pad.Materials[0].Color);
        // The marker is still held as it passes over another place and then clear of it, so the
        // colour must go back on leaving, without a release.
        lesson.MoveTo("places/1").Wait(0.2f).MoveBy(0, 200).Wait(0.2f);
        Assert.Equal(RelativityNewTriggerCheckChangeColor.Idle, pad.Materials[0].Color);
        lesson.Release();
    }

    [Fact]
    public void Another_name_shows_no_result_but_still_offers_the_marker_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        // No place is called 4, so the controller is called directly; dragging could not bring
        // this name about.
        lesson.Get<RelativityNewController>("Character").OnComplete("drag", "4");
        Assert.Equal(("", ""), (lesson.ShownOf("show1", "show2"), lesson.Tip));
        lesson.Wait(16.2f);
        Assert.True(lesson.IsShown("drag"));
    }
}
