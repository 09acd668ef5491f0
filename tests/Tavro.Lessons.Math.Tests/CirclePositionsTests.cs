/*
 * Checks three lessons about positions: a point against a circle, a line against a circle, and two
 * circles against each other. In each, pad presses step through a small set of fixed places, and
 * Confirm gives a tip that depends on the place alone. The lessons are to be explored, so a right
 * answer leaves the controls in use. Two further tests walk through the places and check that no
 * letters are crowded by the drawing.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class CirclePositionsTests
{
    /// <summary>
    /// P starts on Ring2, which is the circle itself; rings 0 and 1 lie inside it and ring 3
    /// outside. Up and Down move among 16 spots and come round, so Down from spot0 gives spot15.
    /// Right goes outward and from ring 3 comes round to ring 0.
    /// </summary>
    [Theory]
    [InlineData("", "Ring2/spot0", "on the circle")]
    [InlineData("Up Up Up Up Up Up Up", "Ring2/spot7", "on the circle")]
    [InlineData("Right", "Ring3/spot0", "outside")]
    [InlineData("Right Right", "Ring0/spot0", "inside")]
    [InlineData("Left", "Ring1/spot0", "inside")]
    [InlineData("Down", "Ring2/spot15", "on the circle")]
    public void Only_the_ring_of_P_decides_where_it_lies(string presses, string place, string tip)
    {
        using var lesson = Lesson.Open("point-and-circle").EnterApp();

        // Dropping empty entries makes the row without presses click nothing, so it tests the
        // starting place.
        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            lesson.Click($"Pad/{press}");

        Assert.Equal(lesson.Node($"rings/{place}").LocalPosition, lesson.Node("app/P").LocalPosition);
        Assert.Contains(tip, lesson.Click("Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsShown("OperatePanel"));
    }

    [Fact]
    public void The_letters_and_the_radius_keep_clear_of_OP_wherever_P_goes()
    {
        using var lesson = Lesson.Open("point-and-circle").EnterApp();

        // Round each ring, then out to the next.
        for (var ring = 0; ring < 4; ring++)
        {
            for (var spot = 0; spot < 16; spot++)
            {
                lesson.Wait(0.05f);
                Assert.Empty(lesson.CrowdedLabels("app", clearance: 0.05f));
                // From spot 9 to 15 the radius is drawn in its other position, and exactly one of
                // the two is shown at a time.
                Assert.Equal(spot > 8, lesson.IsShown("app/radiusUp"));
                Assert.NotEqual(lesson.IsShown("app/radiusUp"), lesson.IsShown("app/radiusDown"));
                lesson.Click("Pad/Up");
            }
            lesson.Click("Pad/Right");
        }
    }

    /// <summary>
    /// The nine places run from 0 to 8, and the line crosses the circle from one side to the other:
    /// it touches at 2 and 6 and cuts between them.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "misses")]
    [InlineData(true, 1, "misses")]
    [InlineData(true, 2, "touches")]
    [InlineData(true, 3, "cuts")]
    [InlineData(true, 5, "cuts")]
    [InlineData(true, 6, "touches")]
    [InlineData(true, 7, "misses")]
    [InlineData(true, 8, "misses")]
    [InlineData(false, 1, "d > r")]
    [InlineData(false, 2, "d = r")]
    [InlineData(false, 4, "d < r")]
    [InlineData(false, 6, "d = r")]
    [InlineData(false, 7, "d > r")]
    public void Each_line_is_judged_at_its_place(bool lineA, int place, string tip)
    {
        using var lesson = Lesson.Open("line-and-circle").EnterApp();
        var pad = lineA ? "PadA" : "PadB";

        if (!lineA)
            lesson.Click("modeB");
        for (var step = 0; step < place; step++)
            lesson.Click($"{pad}/Add");

        Assert.Contains(tip, lesson.Click($"{pad}/Confirm").Wait(0.2f).Tip);
        // Unlike the rings, these places don't come round, so the button that would lead past an
        // end can't be clicked.
        Assert.Equal(place < 8, lesson.CanClick($"{pad}/Add"));
        Assert.Equal(place > 0, lesson.CanClick($"{pad}/Sub"));
    }

    [Fact]
    public void Each_line_keeps_its_place_when_the_other_is_chosen()
    {
        using var lesson = Lesson.Open("line-and-circle").EnterApp();

        // Six steps put line A at its second touching place, while line B is still at 0. Different
        // tips for the two show that neither moves the other.
        lesson
            .Click("PadA/Add")
            .Click("PadA/Add")
            .Click("PadA/Add")
            .Click("PadA/Add")
            .Click("PadA/Add")
            .Click("PadA/Add");
        Assert.Contains("touches", lesson.Click("PadA/Confirm").Wait(0.2f).Tip);
        lesson.Click("modeB");
        Assert.False(lesson.IsShown("PadA"));
        Assert.Contains("d > r", lesson.Click("PadB/Confirm").Wait(0.2f).Tip);
        Assert.Contains("touches", lesson.Click("modeA").Click("PadA/Confirm").Wait(0.2f).Tip);
        Assert.True(lesson.IsShown("app/da6"));
        // No place ends the exercise: the App is one to explore.
        Assert.True(lesson.Steps!.IsOpenEnded);
    }

    [Fact]
    public void The_centres_letters_keep_clear_of_both_rings_for_every_radius_and_distance()
    {
        using var lesson = Lesson.Open("two-circles").EnterApp();

        // Crowded labels are gathered under the name of their pose and asserted once at the end,
        // so a failure lists all the poses concerned.
        var crowded = new List<string>();
        for (var radius = 0; radius < 3; radius++)
        {
            // Five presses of Right bring the distance round to its start, so each radius is tried
            // with the same five distances.
            for (var distance = 0; distance < 5; distance++)
            {
                lesson.Wait(0.6f);
                crowded.AddRange(
                    lesson.CrowdedLabels("app", clearance: 0.05f).Select(label => $"{lesson.Clips[^1].Name} {label}")
                );
                lesson.Click("Pad/Right");
            }
            lesson.Click("Pad/Down");
        }
        Assert.Empty(crowded);
    }

    /// <summary>
    /// A pose is named by its radius, 0 to 2, and then its distance, 0 to 4. Both come round: from
    /// a00, Up gives a20, and Down then Left gives a14.
    /// </summary>
    [Theory]
    [InlineData("", "a00", "apart")]
    [InlineData("Up", "a20", "apart")]
    [InlineData("Down Right", "a11", "touch from outside")]
    [InlineData("Down Left", "a14", "inside")]
    [InlineData("Down Right Right Right", "a13", "inside")]
    [InlineData("Right Right Right", "a03", "cut")]
    [InlineData("Up Right", "a21", "apart")]
    [InlineData("Down Right Right", "a12", "cut")]
    public void The_radius_and_the_distance_decide_how_the_circles_lie(string presses, string pose, string tip)
    {
        using var lesson = Lesson.Open("two-circles").EnterApp();

        foreach (var press in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            lesson.Click($"Pad/{press}");

        Assert.Equal(pose, lesson.Clips[^1].Name);
        Assert.Contains(tip, lesson.Click("Confirm").Wait(0.6f).Tip);
        // The pose without its first letter names the statement to be shown: a13 calls for
        // app/say13.
        Assert.True(lesson.IsShown($"app/say{pose[1..]}"));
    }
}
