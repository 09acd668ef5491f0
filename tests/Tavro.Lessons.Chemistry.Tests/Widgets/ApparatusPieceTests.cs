/*
 * Clicks the pieces of a small apparatus scene, in which the flask is a right piece and the tube a
 * wrong one. What a click did is read in two places: the chosen list of PiecePicking and the
 * outline of the piece. The second test calls reset and checkOver on the pieces directly, as a
 * lesson would between and after its rounds.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ApparatusPieceTests
{
    private const string Scene = "tests/Tavro.Lessons.Chemistry.Tests/Widgets/apparatus-pieces.yaml";

    [Fact]
    public void A_right_piece_stays_green_and_is_chosen_once_and_a_wrong_one_shakes_off_red_to_full_size()
    {
        using var lesson = Lesson.Open(Scene).Settle();
        var picking = lesson.Get<PiecePicking>("Character");
        var (flask, tube) = (lesson.Get<OutlineHighlight>("flask"), lesson.Get<OutlineHighlight>("tube"));

        // The second click finds the flask already chosen and must not add it again.
        lesson.Click("flask").Wait(0.2f).Click("flask").Wait(0.2f);
        Assert.Equal(["flask"], picking.chosen);
        Assert.True(flask.Enabled);
        Assert.Equal(new Color(0, 1, 0), flask.Color);

        // Looks while the shake is still running; the red outline is gone 0.5 s later and the
        // scale is back to exactly one after another second.
        lesson.Click("tube").Wait(0.4f);
        Assert.True(tube.Enabled);
        Assert.Equal(new Color(1, 0, 0), tube.Color);
        Assert.True(lesson.Node("tube").LocalScale.X < 1.2f);
        lesson.Wait(0.5f);
        Assert.False(tube.Enabled);
        lesson.Wait(1);
        Assert.Equal(Vector3.One, lesson.Node("tube").LocalScale);
        // A wrong piece stays open to clicks, unlike a right one, so the tube is listed twice.
        lesson.Click("tube").Wait(0.2f);
        Assert.Equal(["flask", "tube", "tube"], picking.chosen);
    }

    [Fact]
    public void A_reset_opens_every_piece_again_and_the_end_of_the_apparatus_closes_them_all()
    {
        using var lesson = Lesson.Open(Scene).Settle();
        var picking = lesson.Get<PiecePicking>("Character");
        lesson.Click("flask").Wait(0.2f);
        var pieces = lesson.Node("bench").AllBelow<GasProduceOfAppCheckController>();

        pieces.ForEach(piece => piece.reset());
        Assert.False(lesson.Get<OutlineHighlight>("flask").Enabled);
        lesson.Click("flask").Wait(0.2f);
        // The list keeps the flask from before the reset, so the new choice makes two.
        Assert.Equal(2, picking.chosen.Count);

        pieces.ForEach(piece => piece.checkOver());
        // Neither piece has been clicked in this test, so it is checkOver that keeps them from
        // being chosen.
        lesson.Click("lamp").Wait(0.2f).Click("tube").Wait(0.2f);
        Assert.Equal(2, picking.chosen.Count);
        Assert.False(lesson.Get<OutlineHighlight>("flask").Enabled);
    }
}
