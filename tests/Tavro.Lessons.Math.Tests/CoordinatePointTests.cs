/*
 * Checks the coordinate lessons: finding a point in the plane, in polar form and in space, reading
 * one point in three shifted systems, and finding homes on a map. Most tests read the task from
 * the controller or its text, turn it into arrow presses from the starting place, confirm, and
 * compare the marker's position, the tip and the win. Targets are drawn at random, so those tests
 * compute their presses, and each wrong try is made one step from the target. Grid cells are held
 * as row and column with rows counted downwards, which is why the vertical coordinate is the
 * origin's row minus the cell's.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

public class CoordinatePointTests
{
    private const string Plane = "rectangular-coordinates";

    /// <summary>The point that the task asks for, read from its text as the learner reads it.</summary>
    private static (int X, int Y) Asked(Lesson lesson)
    {
        var text = lesson.Get<Text3D>("app/task").Text;
        Assert.StartsWith("找出<i>M</i> (", text);
        Assert.DoesNotContain("-", text);
        // Takes what stands between the brackets and swaps the full-width minus for the plain one,
        // which int.Parse reads. The comma is full-width too: (－4，4) becomes -4 and 4.
        var numbers = text[(text.IndexOf('(') + 1)..text.IndexOf(')')].Replace('－', '-').Split('，');
        return (int.Parse(numbers[0]), int.Parse(numbers[1]));
    }

    /// <summary>
    /// Treats two places as equal when they are less than 0.0001 apart in the plane; the third
    /// number is ignored. It has no hash function, so it serves comparisons but not sets or
    /// dictionaries.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> Near = EqualityComparer<(
        float,
        float,
        float
    )>.Create((a, b) => Vector3.Distance(new(a.Item1, a.Item2, 0), new(b.Item1, b.Item2, 0)) < 1e-4f);

    /// <summary>
    /// Signed steps: −3 to the right means three presses of Left, and 0 presses nothing. From the
    /// origin, the coordinates of a point are therefore the very steps that lead to it.
    /// </summary>
    private static Lesson MoveBy(Lesson lesson, int right, int up)
    {
        for (var i = 0; i < int.Abs(right); i++)
            lesson.Click(right > 0 ? "Right" : "Left");
        for (var i = 0; i < int.Abs(up); i++)
            lesson.Click(up > 0 ? "Up" : "Down");
        return lesson;
    }

    [Fact]
    public void The_point_asked_for_is_found_with_the_pad_after_a_wrong_one_and_another_follows()
    {
        using var lesson = Lesson.Open(Plane).EnterApp();
        var (x, y) = Asked(lesson);
        // The pen starts at the origin, so a first task of (0, 0) would be solved without a move.
        Assert.NotEqual((0, 0), (x, y));
        Assert.Equal(Vector3.Zero, lesson.Node("app/board/pen").LocalPosition with { Z = 0 });

        // One square off to the side is wrong, and the pen stays there.
        MoveBy(lesson, x == 4 ? x - 1 : x + 1, y).Click("Confirm").Wait(0.5f);
        Assert.StartsWith("Not that point", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.False(lesson.IsWon);

        // Undoes the one wrong step. For x = 4 the wrong try was at 3, inside the grid, so the way
        // back is to the right; otherwise it is to the left.
        MoveBy(lesson, x == 4 ? 1 : -1, 0);
        // The pen stands exactly on the crossing of the point asked for.
        var pen = lesson.Node("app/board/pen").LocalPosition;
        Assert.Equal((x, y, 0f), (pen.X, pen.Y, 0f), Near);
        lesson.Click("Confirm").Wait(0.5f);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("Pad"));

        lesson.Wait(6);
        Assert.True(lesson.IsShown("Pad"));
        // The text is read afresh after the pause: the pad is back and the point just found is not
        // asked for twice running.
        Assert.NotEqual((x, y), Asked(lesson));
    }

    /// <summary>The pad comes round at every edge of the 9 × 9 grid.</summary>
    [Theory]
    [InlineData("Right", 5, 4, -4)]
    [InlineData("Left", 5, -4, 4)]
    [InlineData("Up", 5, 4, -4)]
    [InlineData("Down", 5, -4, 4)]
    public void The_pen_comes_round_at_the_edges(string arrow, int clicks, int last, int next)
    {
        using var lesson = Lesson.Open(Plane).EnterApp();
        var isAcross = arrow is "Right" or "Left";
        // Reads the pen anew at each call, along the axis that the arrow moves, so it can be used
        // before and after the last press.
        float Along() =>
            isAcross ? lesson.Node("app/board/pen").LocalPosition.X : lesson.Node("app/board/pen").LocalPosition.Y;

        // Stops one press short: from 0, four presses reach the edge at 4 or −4, and the fifth
        // comes round to the other side.
        for (var i = 0; i < clicks - 1; i++)
            lesson.Click(arrow);
        Assert.Equal(last, Along(), 0.0001f);
        lesson.Click(arrow);
        Assert.Equal(next, Along(), 0.0001f);
    }

    /// <summary>Each cell of the grid is asked for by its own coordinates, with the full-width minus.</summary>
    [Theory]
    [InlineData(8, 0, "找出<i>M</i> (－4，－4)")]
    [InlineData(0, 8, "找出<i>M</i> (4，4)")]
    [InlineData(0, 0, "找出<i>M</i> (－4，4)")]
    [InlineData(4, 5, "找出<i>M</i> (1，0)")]
    [InlineData(3, 4, "找出<i>M</i> (0，1)")]
    public void A_cell_is_asked_for_by_its_coordinates(int row, int column, string task)
    {
        using var lesson = Lesson.Open(Plane).EnterApp();
        var controller = lesson.Get<XYCoordinateSystemController>("Character");

        // Draws until the wanted cell comes up. The cell (4, 4) passed in is kept out of the draw,
        // so a row asking for that cell would loop without end. The text follows from the cell: x
        // is column − 4 and y is 4 − row, so (8, 0) reads (－4，－4).
        while (controller.Target != new RecordPos(row, column))
            controller.CalRandom(4, 4);

        Assert.Equal(task, lesson.Get<Text3D>("app/task").Text);
    }

    [Fact]
    public void A_new_point_is_never_the_one_just_found_and_leaving_cancels_it()
    {
        using var lesson = Lesson.Open(Plane).EnterApp();
        var controller = lesson.Get<XYCoordinateSystemController>("Character");
        // The draw is random, so one try would prove little; 200 make a repeat of the excluded
        // cell very likely to show.
        for (var i = 0; i < 200; i++)
        {
            controller.CalRandom(4, 4);
            Assert.NotEqual(new RecordPos(4, 4), controller.Target);
        }

        var (x, y) = Asked(lesson);
        MoveBy(lesson, x, y).Click("Confirm").Wait(0.5f);
        Assert.StartsWith("Right!", lesson.Tip);
        // A right answer sets off the next task within 6 seconds; 7 seconds after leaving, neither
        // pad nor app may have come back.
        lesson.Back().Wait(7);
        Assert.False(lesson.IsShown("Pad"));
        Assert.False(lesson.IsShown("app"));
    }

    [Fact]
    public void The_polar_point_is_found_by_its_radius_and_angle_after_a_wrong_one()
    {
        using var lesson = Lesson.Open("polar-coordinates").EnterApp();
        var controller = lesson.Get<PolarCoordinateSystemController>("Character");
        // A target is the number of the circle, from 1 to 5, and the index of a ray, not its
        // angle. The same index looks up the label here and the degrees in Rays below.
        var (radius, ray) = controller.Target;
        Assert.InRange(radius, 1, 5);
        Assert.Equal(
            $"找出<i>M</i> ({radius}，{PolarCoordinateSystemController.Angles[ray]})",
            lesson.Get<Text3D>("app/task").Text
        );

        // On the pole the angle cannot be changed.
        Assert.Equal((false, false, true), (lesson.CanClick("Up"), lesson.CanClick("Down"), lesson.CanClick("Right")));
        // The radius has to come first, since the angle arrows answer only away from the pole.
        for (var i = 0; i < radius; i++)
            lesson.Click("Right");
        Assert.True(lesson.CanClick("Up"));
        // One press too many gives the wrong try on the right circle, one ray too far; from the
        // last ray it comes round to the first, which is wrong as well.
        for (var i = 0; i < ray + 1; i++)
            lesson.Click("Up");
        Assert.StartsWith("Not that point", lesson.Click("Confirm").Wait(0.5f).Tip);

        lesson.Click("Down");
        var pen = lesson.Node("app/board/pen").LocalPosition;
        var angle = float.DegreesToRadians(Rays[ray]);
        // Circles lie 0.8 apart: radius 5 on the ray of 90° puts the pen at X 0 and Y 4.
        Assert.Equal(0.8f * radius * MathF.Cos(angle), pen.X, 0.0001f);
        Assert.Equal(0.8f * radius * MathF.Sin(angle), pen.Y, 0.0001f);
        lesson.Click("Confirm").Wait(0.5f);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.True(lesson.IsWon);

        lesson.Wait(8);
        Assert.True(lesson.IsShown("Pad"));
        Assert.NotEqual((radius, ray), (controller.Target.x, controller.Target.y));
    }

    /// <summary>
    /// Degrees of the sixteen rays, in the order in which Up passes them. The order has to match
    /// the controller's Angles, because one index is used for both.
    /// </summary>
    private static readonly int[] Rays = [0, 30, 45, 60, 90, 120, 135, 150, 180, 210, 225, 240, 270, 300, 315, 330];

    /// <summary>Left from the pole comes round to the outermost circle; up past the last ray to the first.</summary>
    [Fact]
    public void The_polar_pen_comes_round_and_stays_on_the_pole()
    {
        using var lesson = Lesson.Open("polar-coordinates").EnterApp();
        // A function and not a value, so each call sees where the pen is after the latest press.
        var pen = () => lesson.Node("app/board/pen").LocalPosition;

        lesson.Click("Left");
        // One step inwards from the pole lands on circle 5, and 5 × 0.8 = 4 on the first ray.
        Assert.Equal(4, pen().X, 0.0001f);
        Assert.True(lesson.CanClick("Up"));
        lesson.Click("Down");
        // Down from the first ray comes round to the last, at 330°, which is the same direction as
        // −π/6.
        Assert.Equal((4 * MathF.Cos(-MathF.PI / 6), 4 * MathF.Sin(-MathF.PI / 6)), (pen().X, pen().Y));
        lesson.Click("Up").Click("Right");
        // Right from circle 5 comes round to the pole, where the angle arrows are locked again.
        Assert.Equal(Vector3.Zero, pen() with { Z = 0 });
        Assert.False(lesson.CanClick("Up"));

        var controller = lesson.Get<PolarCoordinateSystemController>("Character");
        // Ray 8 is 180° in Rays, so circle 3 on it must be written with π and not with degrees.
        while (controller.Target != new RecordPos(3, 8))
            controller.CalRandom(0, 0);
        Assert.Equal("找出<i>M</i> (3，π)", lesson.Get<Text3D>("app/task").Text);
    }

    /// <summary>
    /// Walks forwards and back over the edge of the first concept step. The last Back starts from
    /// the app, so it shows that coming back into the concept steps does not by itself bring the
    /// radar up.
    /// </summary>
    [Fact]
    public void The_radar_shows_beside_the_introduction_and_the_first_concept_step_only()
    {
        using var lesson = Lesson.Open("polar-coordinates");
        Assert.True(lesson.IsShown("shapan"));
        lesson.Next();
        Assert.True(lesson.Wait(1).IsShown("shapan"));
        Assert.Contains("The pole O", lesson.TextOf("TagPanel"));
        Assert.False(lesson.Next().Wait(1).IsShown("shapan"));
        Assert.True(lesson.Back().Wait(1).IsShown("shapan"));
        lesson.EnterApp();
        Assert.False(lesson.IsShown("shapan"));
        Assert.False(lesson.Back().Wait(1).IsShown("shapan"));
    }

    /// <summary>Where a point (x, y, z) of the lattice is drawn, in the grid's space.</summary>
    private static Vector2 Drawn(int x, int y, int z) => new(-0.566f * x + 1.6f * y, -0.566f * x + 1.6f * z);

    [Fact]
    public void The_space_point_is_found_over_its_foot_at_its_height_after_a_wrong_one()
    {
        using var lesson = Lesson.Open("space-coordinates").EnterApp();
        var controller = lesson.Get<XYZCoordinateSystemController>("Character");
        // The level is counted from the top, so the height is 3 − level: level 0 is z = 3. The
        // other number, k, runs through the sixteen points of the floor.
        var (level, k) = controller.Target;
        var (x, y) = XYZCoordinateSystemController.Floor(k);
        var z = 3 - level;
        Assert.Equal($"找出<i>M</i> ({x}，{y}，{z})", lesson.Get<Text3D>("app/task").Text);

        // From the origin: right walks the floor row by row, up rises a level.
        for (var i = 0; i < k; i++)
            lesson.Click("Right");
        for (var i = 0; i < z; i++)
            lesson.Click("Up");
        // The wrong try is one level off, taken downwards from the top so that it does not come
        // round to the floor; the opposite arrow then undoes it.
        lesson.Click(z == 3 ? "Down" : "Up");
        Assert.StartsWith("Not that point", lesson.Click("Confirm").Wait(0.5f).Tip);
        lesson.Click(z == 3 ? "Up" : "Down");

        var pen = lesson.Node("app/board/pen").LocalPosition;
        Assert.True(Vector2.Distance(Drawn(x, y, z), new(pen.X, pen.Y)) < 1e-3f);
        // The foot hangs below the pen in the pen's own space, 1.6 for each level: at z = 2 it
        // stands at −3.2, which is on the floor.
        Assert.Equal(-1.6f * z, lesson.Node("app/board/pen/foot").LocalPosition.Y, 0.0001f);
        lesson.Click("Confirm").Wait(0.5f);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.True(lesson.IsWon);
        lesson.Wait(8);
        Assert.True(lesson.IsShown("Pad"));
        Assert.NotEqual((level, k), (controller.Target.x, controller.Target.y));
    }

    /// <summary>
    /// Four points share each x, so x is k / 4 and y the remainder: 4 gives (1, 0) and 15 gives (3,
    /// 3).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 0, 3)]
    [InlineData(4, 1, 0)]
    [InlineData(15, 3, 3)]
    public void Each_point_of_a_row_stands_over_its_own_point_of_the_floor(int k, int x, int y) =>
        Assert.Equal(new RecordPos(x, y), XYZCoordinateSystemController.Floor(k));

    [Fact]
    public void The_space_pen_comes_round_at_the_top_and_at_the_end_of_the_floor()
    {
        using var lesson = Lesson.Open("space-coordinates").EnterApp();
        Vector2 Pen() =>
            new(lesson.Node("app/board/pen").LocalPosition.X, lesson.Node("app/board/pen").LocalPosition.Y);

        // Height and floor come round separately: Down from 0 goes to height 3 above the same
        // floor point, then Left goes from point 0 to point 15, which is (3, 3), at that height.
        lesson.Click("Down");
        Assert.True(Vector2.Distance(Drawn(0, 0, 3), Pen()) < 1e-3f);
        lesson.Click("Left");
        Assert.True(Vector2.Distance(Drawn(3, 3, 3), Pen()) < 1e-3f);
        // The reverse way: Right from point 15 returns to point 0, and Up from height 3 returns to
        // the floor.
        lesson.Click("Right").Click("Up");
        Assert.True(Vector2.Distance(Drawn(0, 0, 0), Pen()) < 1e-3f);
    }

    /// <summary>
    /// The order A, B, C is the order of the expected readings in the test below.
    /// </summary>
    private static string[] Readings(Lesson lesson) =>
        new[] { "app/readA", "app/readB", "app/readC" }.Select(name => lesson.Get<Text3D>(name).Text).ToArray();

    [Fact]
    public void One_point_is_read_in_three_systems_as_the_pad_moves_it()
    {
        using var lesson = Lesson.Open("translating-the-axes").EnterApp();
        // This lesson has no point to find, so there is no win to check; the pad only changes the
        // readings.
        Assert.True(lesson.Steps!.IsOpenEnded);
        // The point starts in the top left cell (0, 0). The readings put the three origins at row
        // and column (6, 3), (4, 4) and (5, 6).
        Assert.Equal(["(－3，6)", "(－4，4)", "(－6，5)"], Readings(lesson));

        // Down 4 and right 4 is the origin of the second system, drawn where its axes cross.
        for (var i = 0; i < 4; i++)
            lesson.Click("Down").Click("Right");
        Assert.Equal(["(1，2)", "(0，0)", "(－2，1)"], Readings(lesson));
        var pen = lesson.Node("app/board/ping").LocalPosition;
        // Rounded to four places, so that the exact comparison of the pair is not upset by float
        // error.
        Assert.Equal((-0.4f, 0.8f), (MathF.Round(pen.X, 4), MathF.Round(pen.Y, 4)));

        // Up from the top row comes round to the bottom one, left from the first column to the last.
        lesson.Click("Restart").Wait(1).Click("Up").Click("Left");
        // Restart puts the point back in the top left cell, so both presses cross an edge and
        // reach row 10, column 9: from the first origin that is 9 − 3 = 6 and 6 − 10 = −4.
        Assert.Equal(["(6，－4)", "(5，－6)", "(3，－5)"], Readings(lesson));
    }

    /// <summary>
    /// The reading is column − originColumn, then originRow − row: cell (10, 9) from origin (4, 4)
    /// gives 9 − 4 = 5 and 4 − 10 = −6.
    /// </summary>
    [Theory]
    [InlineData(6, 3, 6, 3, "(0，0)")]
    [InlineData(0, 0, 6, 3, "(－3，6)")]
    [InlineData(10, 9, 4, 4, "(5，－6)")]
    [InlineData(5, 7, 5, 6, "(1，0)")]
    public void A_crossing_is_read_from_an_origin(
        int row,
        int column,
        int originRow,
        int originColumn,
        string reading
    ) =>
        Assert.Equal(reading, CoordinatesTranslationController.Reading(new(row, column), new(originRow, originColumn)));

    /// <summary>
    /// The school is the middle cell (4, 4) and a cell is 500 metres wide: (1, 2) lies (2 − 4) ×
    /// 500 = −1000 east and (4 − 1) × 500 = 1500 north.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -1000, 1500)]
    [InlineData(7, 7, 1500, -1500)]
    [InlineData(2, 5, 500, 1000)]
    [InlineData(4, 4, 0, 0)]
    [InlineData(0, 0, -2000, 2000)]
    [InlineData(8, 8, 2000, -2000)]
    public void A_map_cell_lies_that_far_from_the_school(int row, int column, int east, int north) =>
        Assert.Equal((east, north), XYGeographicPositionController.MetresOf(new(row, column)));

    private static Lesson Press(Lesson lesson, string arrow, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click(arrow);
        return lesson;
    }

    [Fact]
    public void Both_homes_are_found_in_turn_and_the_next_task_follows()
    {
        using var lesson = Lesson.Open("positions-on-a-map").EnterApp();
        Assert.True(lesson.IsShown("tasks/1"));
        Assert.False(lesson.IsShown("tasks/2"));

        // Xiaoqiang's home first, after a wrong place.
        lesson.Click("PickQiang");
        // The marker starts on the middle cell, so two presses down reach (6, 4), which is no
        // home; the marker stays there for the next try.
        Press(lesson, "Down", 2).Click("Confirm").Wait(0.3f);
        Assert.Equal("这里不是小强家", lesson.TextOf("TipTxt"));
        Assert.True(lesson.IsShown("ErrorImg"));
        Press(lesson, "Down", 1);
        // One more down and three to the right make cell (7, 7), that is 1500 metres east and 1500
        // south of the school.
        Press(lesson, "Right", 3).Click("Confirm").Wait(0.3f);
        Assert.Equal("小强家的位置坐标为（1500，-1500）", lesson.TextOf("TipTxt"));
        // TextOf reads the Chinese sentence, while Tip holds the English one for the same answer.
        Assert.Contains("Xiaoqiang's home is at (1500, -1500)", lesson.Tip);
        Assert.True(lesson.IsShown("CorrectImg"));
        Assert.False(lesson.IsShown("ErrorImg"));
        Assert.True(lesson.IsShown("qPai"));
        // One home is only half the task, so the win has to wait for the second.
        Assert.False(lesson.IsWon);

        // Now the pad moves Xiaomin's marker, and the choosers no longer answer.
        Assert.False(lesson.CanClick("PickQiang"));
        // Counted from the middle again, since the second marker has not moved yet: three up and
        // two to the left make cell (1, 2).
        Press(lesson, "Up", 3);
        Press(lesson, "Left", 2).Click("Confirm").Wait(0.3f);
        Assert.Equal("小敏家的位置坐标为（-1000，1500）", lesson.TextOf("TipTxt"));
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("Pad"));

        lesson.Wait(8.5f);
        Assert.True(lesson.IsShown("tasks/2"));
        Assert.False(lesson.IsShown("qPai"));
        // For the new task the marker is back on the middle cell, named Row5/spot4 because rows
        // count from 1 and spots from 0. Its own Z is set aside, so only the place on the map is
        // compared.
        Assert.Equal(
            lesson.Node("app/board/Row5/spot4").LocalPosition,
            lesson.Node("app/board/m").LocalPosition with
            {
                Z = 0,
            }
        );

        // Each entry starts again from the first task.
        lesson.Click("Restart").Wait(1);
        Assert.True(lesson.IsShown("tasks/1"));
    }

    [Fact]
    public void The_map_marker_comes_round_at_the_edges()
    {
        using var lesson = Lesson.Open("positions-on-a-map").EnterApp();

        // Four presses reach the top row and the fifth comes round to Row9, with the column
        // unchanged.
        Press(lesson, "Up", 5);
        Assert.Equal(
            lesson.Node("app/board/Row9/spot4").LocalPosition,
            lesson.Node("app/board/m").LocalPosition with
            {
                Z = 0,
            }
        );
        // The same across: from spot4 the fifth press passes spot8 and comes to spot0, in the row
        // reached before.
        Press(lesson, "Right", 5);
        Assert.Equal(
            lesson.Node("app/board/Row9/spot0").LocalPosition,
            lesson.Node("app/board/m").LocalPosition with
            {
                Z = 0,
            }
        );
    }
}
