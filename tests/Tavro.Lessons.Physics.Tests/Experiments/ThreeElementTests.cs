/*
 * Plays the lesson on the three elements of force: the arrow is turned straight, the direction is
 * dragged to its place, and then the right force arrow is dragged to its own. Each stage opens the
 * next, so the tests must go in that order, with Turn doing the first. They also check how near to
 * straight counts, and that a restart takes the placing back.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ThreeElementTests
{
    private const string Id = "three-elements-of-force";

    [Fact]
    public void Turning_placing_the_direction_and_the_right_force_arrow_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.False(lesson.IsShown("places/fangxiangPos"));

        Turn(lesson, "left", 3);
        // Once the arrow is straight, its place opens and both the menu and its button go away, so
        // no further turn can be made.
        Assert.Equal("places/fangxiangPos", lesson.ShownOf("places/fangxiangPos", "turnMenu", "btn_chose"));
        lesson.Drag("arrows/direction", "places/jiantouPos").Wait(0.3f);
        Assert.Equal(
            "directionTip arrows/liPos arrows/force10",
            lesson.ShownOf("directionTip", "arrows/liPos", "arrows/force10")
        );

        // The wrong arrow is tried first: it must bring the tip without winning, and must not keep
        // the right one from being placed afterwards.
        lesson.Drag("arrows/force10", "places/liPos").Wait(0.3f);
        Assert.Equal(("wrongTip", false), (lesson.ShownOf("wrongTip", "endTip"), lesson.IsWon));
        var right = lesson.Node("arrows/liPos");
        lesson.Drag("arrows/liPos", "places/liPos").Wait(0.3f);

        Assert.True(lesson.IsShown("endTip"));
        Assert.True(lesson.IsWon);
        // The positions must be equal, not just near: a dropped arrow is set exactly on its place.
        Assert.Equal(lesson.Node("places/liPos").Position, right.Position);
    }

    // The arrow counts as straight when its turn is within 0.16° of none (a dot product above 0.999999); a whole
    // turn, whose quaternion is the negated identity, counts too until the arrow is placed.
    [Theory]
    [InlineData(0f, false, true)]
    [InlineData(0.1f, false, true)]
    [InlineData(0.2f, false, false)]
    [InlineData(-0.2f, false, false)]
    [InlineData(30f, false, false)]
    [InlineData(360f, false, true)]
    [InlineData(360f, true, false)]
    [InlineData(359.9f, false, true)]
    [InlineData(720f, true, true)]
    public void A_turn_counts_as_none_within_a_hair(float degrees, bool placed, bool straight) =>
        Assert.Equal(straight, ThreeElementDrag.IsStraight(Quaternion.About(Vector3.UnitY, degrees), placed));

    [Fact]
    public void Nine_turns_the_other_way_make_a_whole_turn_that_counts_as_none()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Three presses to the left also reach straight. With equal steps both ways, three and
        // nine make up the full circle, 30 degrees a press, so eight to the right stop one step
        // short.
        Turn(lesson, "right", 8);
        Assert.False(lesson.IsShown("places/fangxiangPos"));

        Turn(lesson, "right", 1);

        Assert.True(lesson.IsShown("places/fangxiangPos"));
    }

    // A restart after the direction was placed opens its place again and puts the force arrows away: the next run
    // takes the arrow only on its place.
    [Fact]
    public void A_restart_after_the_direction_is_placed_opens_its_place_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Turn(lesson, "left", 3);
        lesson.Drag("arrows/direction", "places/jiantouPos").Wait(0.3f);

        lesson.Click("RefreshBtn").Wait(0.5f).Settle();

        var drag = lesson.Get<ThreeElementDrag>("arrows/direction");
        Assert.Null(drag.currentObj);
        Assert.True(lesson.Get<Collider>("places/jiantouPos").Enabled);
        Assert.Equal("", lesson.ShownOf("arrows/liPos", "arrows/force10", "places/liPos"));
        var home = lesson.Node("arrows/directionHome").Position;
        // This drag ends away from the place, so the arrow must go back home and not count as
        // placed. The drag after it shows that the place still accepts the arrow.
        lesson.DragBy("arrows/direction", 120, 60).Wait(0.3f);
        Assert.False(drag.isdrag);
        Assert.True(Vector3.Distance(home, drag.Node.Position) < 0.002f);
        lesson.Drag("arrows/direction", "places/jiantouPos").Wait(0.3f);
        Assert.True(drag.isdrag);
    }

    /// <summary>
    /// Opens the menu only if it is hidden, so that calls can follow one another, as with 8 and
    /// then 1. It must not be called once the arrow is straight, because btn_chose is hidden then.
    /// </summary>
    private static void Turn(Lesson lesson, string button, int presses)
    {
        if (!lesson.IsShown("turnMenu"))
            lesson.Click("btn_chose");
        for (var i = 0; i < presses; i++)
            lesson.Click($"turnMenu/{button}").Wait(0.05f);
        lesson.Wait(0.1f);
    }
}
