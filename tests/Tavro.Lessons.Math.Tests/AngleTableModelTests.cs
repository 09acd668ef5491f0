/*
 * Steps four geometry models through their poses and compares three things that must agree: the
 * angles written in the table, the angles measured on the figure, and the rule in the tip. Drawn
 * reads the figure, Whole brings a table entry to the same whole degrees, and Pose tells which
 * pose is on show. The pads stop at their ends, and a model is won when its last unseen pose has
 * been reached. Clicks are spaced by 0.7 s or 0.8 s so that a pose can settle before the next.
 */
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests;

/// <summary>The models whose App steps a figure through fixed poses on a pad, each pose writing its row of a table
/// that the figure drawn agrees with; the rule they show holds in every pose, so each is won once all have been seen.</summary>
public class AngleTableModelTests
{
    /// <summary>
    /// Finds the mark by the names of its points joined in order, so "DCA" and "ACD" are different
    /// keys. Single throws if the figure has no such mark or two of them.
    /// </summary>
    private static int Drawn(Lesson lesson, string figure, string angle) =>
        lesson
            .Node(figure)
            .AllBelow<FigureAngle>()
            .Single(mark => string.Join("", mark.points.Select(point => point.Name)) == angle)
            .Reading;

    /// <summary>The pose clip played last.</summary>
    private static string Pose(Lesson lesson) => lesson.Clips.Names.Last(name => name is ['a', _, _]);

    /// <summary>
    /// Drops the degree sign and rounds, so that "55.49°" becomes 55 and can be compared with a
    /// whole-degree reading.
    /// </summary>
    private static int Whole(string degrees) => Maths.RoundToInt(float.Parse(degrees[..^1]));

    /// <summary>∠BAC + ∠ABD + ∠ACD = ∠BDC in every row; the pad stops at pose 5, and the last pose wins.</summary>
    [Theory]
    [InlineData(0, "55.49°", "54.16°", "11.31°")]
    [InlineData(1, "57.53°", "45.00°", "18.43°")]
    [InlineData(4, "50.19°", "25.77°", "45.00°")]
    [InlineData(5, "45.00°", "21.50°", "54.46°")]
    [InlineData(6, "45.00°", "21.50°", "54.46°")]
    public void The_dovetail_model_adds_the_angles_at_A_B_and_C(int presses, string a, string b, string c)
    {
        using var lesson = Lesson.Open("dovetail-model").EnterApp();

        // The check before clicking lets the row with six presses run into the stop: its sixth
        // press does nothing, and it expects the same table as five.
        for (var i = 0; i < presses; i++)
            if (lesson.CanClick("Pad/Add"))
                lesson.Click("Pad/Add").Wait(0.8f);
        lesson.Wait(0.5f);

        Assert.Equal([a, b, c], new[] { "ta", "tb", "tc" }.Select(lesson.TextOf));
        Assert.Equal(
            (Whole(a), Whole(b), Whole(c)),
            (Drawn(lesson, "app", "BAC"), Drawn(lesson, "app", "ABD"), Drawn(lesson, "app", "DCA"))
        );
        // The sum 55.49 + 54.16 + 11.31 is 120.96, drawn as 121. The rounded parts make only 55 +
        // 54 + 11 = 120, so this angle is checked against its own number and not against their
        // sum.
        Assert.Equal(121, Drawn(lesson, "app", "BDC"));
        Assert.Equal(presses < 5, lesson.CanClick("Pad/Add"));
        Assert.Equal(presses > 0, lesson.CanClick("Pad/Sub"));
        Assert.Equal(presses >= 5, lesson.IsWon);
    }

    [Fact]
    public void Stepping_back_and_starting_again_puts_the_rows_back()
    {
        using var lesson = Lesson.Open("dovetail-model").EnterApp();
        // Five clicks reach the last pose and win; one step back then has to restore the row of
        // pose 4 and free Add again.
        for (var i = 0; i < 5; i++)
            lesson.Click("Pad/Add").Wait(0.8f);

        lesson.Click("Pad/Sub").Wait(0.8f);
        Assert.Equal(("50.19°", true, "a4"), (lesson.TextOf("ta"), lesson.CanClick("Pad/Add"), lesson.Clips[^1].Name));
        Assert.Contains("= ∠BDC = 120.96°", lesson.Tip);

        // A new start returns to pose 0 from pose 4 and takes the win away, which stepping back is
        // not asked to do here.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(("55.49°", false, false), (lesson.TextOf("ta"), lesson.CanClick("Pad/Sub"), lesson.IsWon));
    }

    /// <summary>C turns round D with CD kept equal to AB, and EM and MF stay equal, each half of AB, in all seven poses;
    /// the seventh wins.</summary>
    [Fact]
    public void The_double_midpoint_model_keeps_EM_equal_to_MF()
    {
        using var lesson = Lesson.Open("double-midpoint-model").EnterApp();
        float Length(string from, string to) =>
            Vector3.Distance(lesson.Node($"app/{from}").Position, lesson.Node($"app/{to}").Position);
        // Measured once, in the first pose, so the later poses are held to this length and not
        // merely to one another.
        var half = Length("A", "B") / 2;

        var places = new List<Vector3>();
        for (var pose = 0; pose < 7; pose++)
        {
            if (pose > 0)
            {
                // Checked before each of the six clicks, so a win that came before the seventh
                // pose would fail here.
                Assert.False(lesson.IsWon);
                lesson.Click("Pad/Add").Wait(0.8f);
                Assert.Contains("EM = ½AB = ½CD = MF", lesson.Tip);
            }
            // The last argument is a number of decimals: the lengths must agree when rounded to
            // three.
            Assert.Equal(2 * half, Length("C", "D"), 3);
            Assert.Equal(half, Length("E", "M"), 3);
            Assert.Equal(half, Length("M", "F"), 3);
            // The two labels must read the same once the second one's name is swapped, which ties
            // the written lengths together as well as the drawn ones.
            Assert.Equal(lesson.TextOf("app/measure"), lesson.TextOf("app/measure#2").Replace("MF", "EM"));
            places.Add(lesson.Node("app/C").LocalPosition);
        }

        // Guards against a pad that counts on without moving the figure: C must have stood in
        // seven different places.
        Assert.Equal(7, places.Distinct().Count());
        Assert.False(lesson.CanClick("Pad/Add"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>∠CDP = ∠ABP + ∠BPD in every row, the second drawn to its 75.69° and 40.88° as written.</summary>
    [Theory]
    [InlineData(0, "68.20°", "90.00°", "21.80°")]
    [InlineData(1, "75.69°", "116.57°", "40.88°")]
    [InlineData(4, "111.80°", "153.43°", "41.63°")]
    [InlineData(5, "120.96°", "158.20°", "37.24°")]
    public void The_foot_model_adds_the_angles_at_B_and_P(int presses, string b, string d, string p)
    {
        using var lesson = Lesson.Open("foot-model").EnterApp();

        for (var i = 0; i < presses; i++)
            lesson.Click("Pad/Add").Wait(0.8f);
        lesson.Wait(0.5f);

        Assert.Equal([b, d, p], new[] { "tb", "td", "tp" }.Select(lesson.TextOf));
        // In the first row 68.20 + 21.80 = 90.00, and in the second 75.69 + 40.88 = 116.57. The
        // drawing is compared angle by angle in whole degrees, so a row that adds up but belongs
        // to another pose is caught.
        Assert.Equal(
            (Whole(b), Whole(d), Whole(p)),
            (Drawn(lesson, "exercise", "ABP"), Drawn(lesson, "exercise", "CDP"), Drawn(lesson, "exercise", "BPD"))
        );
        Assert.Equal(presses < 5, lesson.CanClick("Pad/Add"));
        // Six poses are numbered 0 to 5, so five clicks see them all.
        Assert.Equal(presses == 5, lesson.IsWon);
    }

    /// <summary>Up and down choose the figure and left and right the pose, each stopping at its ends; the poses are
    /// the clips "a00" ... "a17".</summary>
    [Theory]
    [InlineData(0, 0, "a00", "15.95°", "39.81°", "23.86°")]
    [InlineData(0, 7, "a07", "90.00°", "101.31°", "11.31°")]
    [InlineData(1, 0, "a10", "8.13°", "33.69°", "25.56°")]
    [InlineData(1, 3, "a13", "14.04°", "53.13°", "39.09°")]
    [InlineData(1, 7, "a17", "90.00°", "104.04°", "14.04°")]
    public void The_fracture_model_steps_over_two_rows(int row, int pose, string clip, string b, string d, string p)
    {
        using var lesson = Lesson.Open("fracture-model").EnterApp();
        Assert.False(lesson.CanClick("Pad/Up") || lesson.CanClick("Pad/Left"));

        // The row is chosen first, at pose 0, and the pose after it; the clip name then joins the
        // two numbers, as in a13 for row 1, pose 3.
        if (row == 1)
            lesson.Click("Pad/Down").Wait(0.8f);
        for (var i = 0; i < pose; i++)
            lesson.Click("Pad/Right").Wait(0.8f);
        lesson.Wait(0.5f);

        Assert.Equal([b, d, p], new[] { "tb", "td", "tp" }.Select(lesson.TextOf));
        Assert.Equal(
            (Whole(b), Whole(d), Whole(p)),
            (Drawn(lesson, "exercise", "ABP"), Drawn(lesson, "exercise", "CDP"), Drawn(lesson, "exercise", "BPD"))
        );
        Assert.Equal(clip, Pose(lesson));
        Assert.Equal((row == 1, row == 0), (lesson.CanClick("Pad/Up"), lesson.CanClick("Pad/Down")));
        // Eight poses to a row, 0 to 7: Left is locked at the first and Right at the last.
        Assert.Equal((pose > 0, pose < 7), (lesson.CanClick("Pad/Left"), lesson.CanClick("Pad/Right")));
    }

    /// <summary>P moves the way the pressed arrow points: right and left along AB, down towards it.</summary>
    [Fact]
    public void The_fracture_models_point_moves_the_way_its_arrow_points()
    {
        using var lesson = Lesson.Open("fracture-model").EnterApp();
        // Reads the position anew at each call, so the places kept below are those after each
        // click.
        Vector3 P() => lesson.Node("exercise/P").Position;

        var start = P();
        lesson.Click("Pad/Right").Wait(0.8f);
        var right = P();
        lesson.Click("Pad/Down").Wait(0.8f);
        var down = P();
        lesson.Click("Pad/Left").Wait(0.8f);

        // The margin of 0.01 asks for a real move and not a rounding difference. Down is tested by
        // a falling Y, left by a falling X.
        Assert.True(right.X > start.X + 0.01f, $"{start} then {right}");
        Assert.True(down.Y < right.Y - 0.01f, $"{right} then {down}");
        Assert.True(P().X < down.X - 0.01f, $"{down} then {P()}");
    }

    [Fact]
    public void The_fracture_model_is_won_once_both_rows_have_been_walked()
    {
        using var lesson = Lesson.Open("fracture-model").EnterApp();

        for (var i = 0; i < 7; i++)
            lesson.Click("Pad/Right").Wait(0.7f);
        lesson.Click("Pad/Down").Wait(0.7f);
        // Changing rows keeps the pose, so Down from a07 lands on a17. Nine of the sixteen poses
        // have now been seen.
        Assert.Equal(("a17", false), (Pose(lesson), lesson.IsWon));
        // Six steps left reach a11, with a10 the only pose still unseen; the step after the loop
        // supplies it and wins.
        for (var i = 0; i < 6; i++)
            lesson.Click("Pad/Left").Wait(0.7f);
        Assert.False(lesson.IsWon);
        lesson.Click("Pad/Left").Wait(0.7f);
        Assert.True(lesson.IsWon);
        Assert.Contains("∠CDP = ∠ABP + ∠BPD", lesson.Tip);

        lesson.Click("Pad/Up").Wait(0.7f);
        Assert.Equal(("a00", "15.95°"), (Pose(lesson), lesson.TextOf("tb")));

        // The pose is already a00 before the new start, so the change to look for is the win being
        // withdrawn.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(("15.95°", false, "a00"), (lesson.TextOf("tb"), lesson.IsWon, Pose(lesson)));
    }
}
