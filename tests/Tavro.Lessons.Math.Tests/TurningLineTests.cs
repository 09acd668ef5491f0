/*
 * Turns the arm in the lessons on intersecting and perpendicular lines and checks the readings,
 * the verdicts and the layout of the labels. The turn is given as a negative angle, and in the
 * first lesson the reading is that turn plus 360. The label test measures with DistanceToSegment
 * in the figure's own space. The last test steps the scene frame by frame to watch memory use.
 */
namespace Tavro.Lessons.Math.Tests;

public class TurningLineTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    public void The_rest_of_the_turn_must_equal_the_target(int error, bool wins)
    {
        using var lesson = Lesson.Open("intersecting-lines").EnterApp();
        // The target varies, so it is read from the name of the one active mark; Single throws if
        // none or several are active.
        var target = int.Parse(lesson.Node("targets").AllBelow<Text3D>().Single(mark => mark.SceneObject.Active).Name);

        // With a target of 120 and an error of 1 the turn is -239, and the label reads 121°.
        lesson.Turn("Slider", target + error - 360).Wait(0.5f);

        Assert.Equal($"{target + error}°", lesson.TextOf("t2"));
        Assert.Equal(wins, lesson.Tip?.Contains("Right") == true);
        Assert.Equal((!wins, !wins), (lesson.IsShown("ErrorImg"), lesson.Tip?.Contains("Not yet") == true));
    }

    [Theory]
    [InlineData(360)] // as the App opens, with the arm lying over the line OA
    [InlineData(30)]
    [InlineData(90)]
    [InlineData(150)]
    [InlineData(240)]
    [InlineData(270)]
    [InlineData(330)]
    public void The_names_of_O_and_B_keep_clear_of_the_lines_as_the_arm_turns(float blue)
    {
        using var lesson = Lesson.Open("intersecting-lines").EnterApp();
        lesson.Turn("Slider", blue - 360).Wait(0.5f);
        var figure = lesson.Node("labelO").Parent!;
        // LocalPosition of the labels is relative to their parent, so the line ends are brought
        // into that same space before distances are taken.
        Vector3 At(string name) => figure.PointToLocal(lesson.Node(name).Position);
        (Vector3, Vector3)[] lines = [(At("A"), At("east")), (At("O"), At("B")), (At("O"), At("antiB"))];

        foreach (var label in new[] { "labelO", "labelB" })
        {
            var place = lesson.Node(label).LocalPosition;
            var nearest = lines.Min(line => DistanceToSegment(place, line.Item1, line.Item2));
            Assert.True(nearest > 0.35f, $"{label} at {place} is {nearest} from a line");
        }
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // Clamping the share keeps the nearest point on the segment: for (3, 1) against (0, 0) to
        // (2, 0) it is 6 / 4 = 1.5, cut to 1, so the distance runs to the end (2, 0). The ends
        // must differ, or the division is 0 by 0.
        var share = float.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    [Theory]
    [InlineData(85, "Not perpendicular")]
    [InlineData(90, "Right")]
    [InlineData(96, "Not perpendicular")]
    public void Only_a_right_angle_is_perpendicular(float degrees, string tip)
    {
        using var lesson = Lesson.Open("perpendicular-lines").EnterApp();

        Assert.Contains(tip, lesson.Turn("Slider", -degrees).Wait(0.5f).Tip);
        Assert.Equal(tip != "Right", lesson.IsShown("ErrorImg"));
    }

    [Fact]
    public void The_swinging_line_of_the_opening_reads_its_angle_anew_without_allocating()
    {
        using var lesson = Lesson.Open("perpendicular-lines", hears: false).Wait(10);
        var reading = lesson.Node("anim1/reading").Get<Text3D>()!;
        var first = reading.Text;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            lesson.Scene.Update();
        // The count is taken before any other assertion, whose own allocations on this thread
        // would be added to it. The changed text below proves that the sixty frames did update the
        // reading.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(first, reading.Text);
    }
}
