/*
 * Plays the bridge and the horse lessons, which share one plan: mark the helping point on a grid,
 * then choose among numbered candidates the place that makes the path shortest. The tests move the
 * marker with PointPad and press Confirm, which opens the second pad only when the point is right.
 * Wrong answers, grids that come round at the edges, the restart after a win and leaving during
 * the construction are covered too. The second step can be reached only through the first, so
 * tests of the candidates solve the grid first.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class ShortestPathTests
{
    /// <summary>
    /// The marker starts on A and is hidden there. One Down shows it but is still wrong, and the
    /// second Down puts it in the right place.
    /// </summary>
    [Fact]
    public void The_bridge_is_found_from_A_moved_across_the_river()
    {
        using var lesson = Lesson.Open("bridge-site").EnterApp();

        Assert.Contains("Step 1", lesson.Wait(0.2f).Tip);
        Assert.False(lesson.IsShown("app/board/marker"));
        Assert.Contains("Not there", lesson.Click("Confirm").Wait(0.2f).Tip);
        lesson.Click("PointPad/Down");
        Assert.True(lesson.IsShown("app/board/marker"));
        Assert.Contains("Not there", lesson.Click("Confirm").Wait(0.2f).Tip);

        Assert.Contains("Step 2", lesson.Click("PointPad/Down").Click("Confirm").Wait(0.2f).Tip);
        Assert.False(lesson.IsShown("app/board/marker"));
        Assert.Equal((false, true), (lesson.IsShown("PointPad"), lesson.IsShown("SitePad")));
        Assert.True(lesson.Get<TToggle>("stage2").isOn);
        Assert.True(lesson.IsShown("app/length3"));

        // Add lowers the candidate's number and Sub raises it: from 3, Add gives 2, and two Subs
        // then reach 4, the shortest.
        Assert.True(lesson.Click("SitePad/Add").IsShown("app/length2"));
        Assert.Contains("longer", lesson.Click("SitePad/Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.Click("SitePad/Sub").Click("SitePad/Sub").IsShown("app/length4"));
        Assert.Contains("one straight line", lesson.Click("SitePad/Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("OperatePanel"));

        // The exercise restarts by itself after the win, back at step 1 with the marker on A and
        // so hidden.
        lesson.Wait(8.8f);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.IsShown("PointPad"));
        Assert.False(lesson.IsShown("app/board/marker") || lesson.IsWon);
    }

    /// <summary>
    /// A stands at Row1/spot0. Left from there comes round to spot2, and Up comes round to Row5.
    /// Right then Left returns to A, where the marker keeps its position but is not shown.
    /// </summary>
    [Theory]
    [InlineData("Left", "Row1/spot2", true)]
    [InlineData("Up", "Row5/spot0", true)]
    [InlineData("Right Left", "Row1/spot0", false)]
    public void The_bridge_marker_comes_round_the_grid_and_hides_on_A(string presses, string place, bool shown)
    {
        using var lesson = Lesson.Open("bridge-site").EnterApp();

        foreach (var press in presses.Split(' '))
            lesson.Click($"PointPad/{press}");

        Assert.Equal(shown, lesson.IsShown("app/board/marker"));
        Assert.Equal(lesson.Node($"board/{place}").LocalPosition, lesson.Node("app/board/marker").LocalPosition);
    }

    [Fact]
    public void The_candidates_come_round_after_the_eighth()
    {
        using var lesson = Lesson.Open("bridge-site").EnterApp();

        // Two Downs and Confirm solve step 1, which opens SitePad with candidate 3 showing.
        lesson.Click("PointPad/Down").Click("PointPad/Down").Click("Confirm");
        // The candidates form a ring of eight: 3, 2, 1, then 8, and Sub goes back from 8 to 1.
        lesson.Click("SitePad/Add").Click("SitePad/Add");
        Assert.True(lesson.IsShown("app/length1"));
        Assert.True(lesson.Click("SitePad/Add").IsShown("app/length8"));
        Assert.True(lesson.Click("SitePad/Sub").IsShown("app/length1"));
    }

    [Fact]
    public void The_horse_drinks_where_A_reflected_joins_B()
    {
        using var lesson = Lesson.Open("general-and-horse").EnterApp();

        Assert.Contains("Step 1", lesson.Wait(0.2f).Tip);
        // This Down leaves the marker one row below A, so of the two Ups that follow, the first
        // only returns to A.
        Assert.Contains("Not there", lesson.Click("PointPad/Down").Click("Confirm").Wait(0.2f).Tip);
        // Up from A comes round to the bottom row, which is A′.
        lesson.Click("PointPad/Up").Click("PointPad/Up");
        Assert.Contains("mirror image of A", lesson.Click("Confirm").Wait(0.2f).Tip);
        // The right point first plays a construction with the panel hidden, and step 2 opens only
        // after it.
        Assert.True(lesson.IsPlaying("app"));
        Assert.False(lesson.IsShown("OperatePanel"));

        Assert.Contains("Step 2", lesson.Wait(6).Tip);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.IsShown("PlacePad"));
        Assert.True(lesson.IsShown("app/length1") && lesson.IsShown("app/board/marker"));
        Assert.Contains("longer", lesson.Click("PlacePad/Confirm").Wait(0.2f).Tip);
        // Three Subs from the first candidate reach the crossing of the straight line A′B.
        // Reflection makes AP equal to A′P, so AP + PB cannot be less than A′B.
        lesson.Click("PlacePad/Sub").Click("PlacePad/Sub").Click("PlacePad/Sub");
        Assert.Contains("AP + PB = A′B", lesson.Click("PlacePad/Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_during_the_construction_opens_nothing_later()
    {
        using var lesson = Lesson.Open("general-and-horse").EnterApp();

        // Back comes 2 s into the construction. In the test above step 2 is open by about 6.2 s,
        // so the 6 s that follow pass the moment when it would appear.
        lesson.Click("PointPad/Up").Click("Confirm").Wait(2).Back().Wait(6);
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.DoesNotContain("Step 2", lesson.Tip);
    }
}
