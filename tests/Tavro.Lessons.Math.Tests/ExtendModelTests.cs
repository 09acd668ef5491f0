using Tavro.Props;

namespace Tavro.Lessons.Math.Tests;

/// <summary>The models whose App holds their clip "app" at the place of a slider of 720 steps.</summary>
public class ExtendModelTests
{
    /// <summary>Angle B runs from 10° to 50° over the slider, in whole degrees rounded halves to even; the angles at D and
    /// E follow from it and the 75° at A, and the figure is drawn to them.</summary>
    [Theory]
    [InlineData(0, "10°", "95°", "170°", "85°")]
    [InlineData(720, "50°", "55°", "130°", "125°")]
    [InlineData(360, "30°", "75°", "150°", "105°")]
    [InlineData(9, "10°", "95°", "170°", "85°")] // 0.5 goes to 0
    [InlineData(27, "12°", "93°", "168°", "87°")] // 1.5 goes to 2
    public void The_angles_at_the_parallel_follow_angle_B(
        float value,
        string one,
        string two,
        string three,
        string four
    )
    {
        using var lesson = Lesson.Open("hourglass-and-pyramid").EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal([one, two, three, four], new[] { "t1", "t2", "t3", "t4" }.Select(lesson.TextOf));
        var marks = lesson.Node("app").AllBelow<FigureAngle>();
        int Drawn(string a, string b, string c) =>
            marks.Single(mark => string.Join("", mark.points.Select(point => point.Name)) == a + b + c).Reading;
        var b = Drawn("A", "B", "C");
        Assert.InRange(b, int.Parse(one[..^1]) - 1, int.Parse(one[..^1]) + 1);
        Assert.Equal((b, 180 - b), (Drawn("A", "D", "E"), Drawn("E", "D", "B")));
        Assert.InRange(Drawn("D", "E", "A"), 104 - b, 106 - b);
    }

    [Fact]
    public void Letting_go_shows_the_tip_and_starting_again_puts_the_start_back()
    {
        using var lesson = Lesson.Open("hourglass-and-pyramid").EnterApp();

        lesson.Slide("Slider", 500).Wait(0.3f);
        Assert.True(lesson.IsWon);
        Assert.Contains("∠1 = ∠B", lesson.Tip);
        Assert.Equal("38°", lesson.TextOf("t1"));

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(("10°", 0f, false), (lesson.TextOf("t1"), lesson.Get<UISlider>("Slider").Value, lesson.IsWon));
    }

    /// <summary>At the flattest pose, ∠1 is too narrow for its number, which then stands beyond the arm DA, outside the
    /// triangle, rather than beyond DE among the angles at D.</summary>
    [Fact]
    public void A_narrow_angle_1_is_numbered_outside_the_triangle()
    {
        using var lesson = Lesson.Open("hourglass-and-pyramid").EnterApp();
        Vector2 At(string path) => lesson.Node($"app/{path}").LocalPosition.XY;
        var one = lesson
            .Node("app")
            .AllBelow<Text3D>()
            .Single(text => text.Text == "1" && text.Node.Name == "reading")
            .Node;
        Vector2 Of(SceneNode node) => lesson.Node("app").PointToLocal(node.Position).XY;

        var (b, a) = (At("B"), At("A"));
        var side = (a.X - b.X) * (Of(one).Y - b.Y) - (a.Y - b.Y) * (Of(one).X - b.X);
        Assert.True(side > 0, $"∠1's number at {Of(one)} is not beyond AB");
        Assert.DoesNotContain(lesson.CrowdedLabels("app"), label => label.StartsWith("reading \"1\""));
    }

    /// <summary>Angle A runs from 20° to 70°; angle BCD reads as angle A and angle ACD as angle B, and is drawn so.</summary>
    [Theory]
    [InlineData(0, "20°", "70°")]
    [InlineData(720, "70°", "20°")]
    [InlineData(360, "45°", "45°")]
    [InlineData(7.2f, "20°", "70°")] // 0.5 goes to 0
    [InlineData(21.6f, "22°", "68°")] // 1.5 goes to 2
    public void The_altitude_makes_angle_BCD_equal_to_A(float value, string a, string b)
    {
        using var lesson = Lesson.Open("double-perpendicular").EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal([a, a, b, b], new[] { "t1", "tb", "t2", "ta" }.Select(lesson.TextOf));
        var marks = lesson.Node("app").AllBelow<FigureAngle>();
        int Drawn(string name) =>
            marks.Single(mark => string.Join("", mark.points.Select(point => point.Name)) == name).Reading;
        // The figure's own angles are exact, so only a half degree can round them apart.
        Assert.InRange(Drawn("DCB") - Drawn("BAC"), -1, 1);
        Assert.InRange(Drawn("ACD") - Drawn("CBA"), -1, 1);
        Assert.InRange(Drawn("BAC"), int.Parse(a[..^1]) - 1, int.Parse(a[..^1]) + 1);
        Assert.True(lesson.IsShown("app_O"));
    }

    /// <summary>C runs the clip from its end back to its start, so that it moves the way the slider does, and angle ACB
    /// stays a right angle wherever it is.</summary>
    [Fact]
    public void The_middle_angle_of_three_on_a_line_stays_right()
    {
        using var lesson = Lesson.Open("triple-perpendicular").EnterApp();
        Vector3 At(string name) => lesson.Node($"app/{name}").LocalPosition;

        Assert.Equal(-3.5f, At("C").X, 3);
        foreach (var value in new[] { 200f, 720 })
        {
            lesson.Slide("Slider", value).Wait(0.2f);
            Assert.Equal(-3.5f + 7 * value / 720, At("C").X, 2);
            Assert.Equal(0, Vector3.Dot(At("A") - At("C"), At("B") - At("C")), 3);
            Assert.Equal(At("E").X, At("B").X, 3);
        }
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.Steps!.IsOpenEnded);
    }

    /// <summary>The overlap of the two right angles opens by an eighth of a degree a step, rounded halves to even, with
    /// the clip run from its end back to its start; the angles beside it read and are drawn as its complement.</summary>
    [Theory]
    [InlineData(0, "90°", "0°")]
    [InlineData(720, "0°", "90°")]
    [InlineData(4, "90°", "0°")] // 0.5 goes to 0
    [InlineData(12, "88°", "2°")] // 1.5 goes to 2
    [InlineData(360, "45°", "45°")]
    public void The_angles_beside_the_overlap_are_its_complement(float value, string beside, string overlap)
    {
        using var lesson = Lesson.Open("double-right-angle").EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal([beside, overlap, beside], new[] { "t1", "t2", "t3" }.Select(lesson.TextOf));
        var marks = lesson.Node("exercise").AllBelow<FigureAngle>();
        int Drawn(string name) =>
            marks.Single(mark => string.Join("", mark.points.Select(point => point.Name)) == name).Reading;
        Assert.Equal(Drawn("COA"), Drawn("DOB"));
        Assert.InRange(Drawn("BOC"), int.Parse(overlap[..^1]) - 1, int.Parse(overlap[..^1]) + 1);
    }

    [Fact]
    public void Letting_go_of_the_slider_reads_the_angles_again_and_shows_the_tip()
    {
        using var lesson = Lesson.Open("double-right-angle").EnterApp();

        lesson.Slide("Slider", 300).Wait(0.3f);

        Assert.Equal(
            ($"{90 - Maths.RoundToInt(lesson.Get<UISlider>("Slider").Value / 8)}°", true),
            (lesson.TextOf("t1"), lesson.IsWon)
        );
        Assert.Contains("90° − ∠BOC", lesson.Tip);
    }

    /// <summary>Every let-go of the dial shows the tip, and the bisectors stay at right angles wherever OB is swung.</summary>
    [Theory]
    [InlineData(-60f)]
    [InlineData(-200f)]
    [InlineData(-330f)]
    public void The_bisectors_of_angles_on_a_line_stay_perpendicular(float turn)
    {
        using var lesson = Lesson.Open("double-angle-bisector").EnterApp();
        var mark = lesson.Node("exercise").AllBelow<FigureAngle>().First(angle => angle.points[0].Name == "E");

        Assert.Equal(90, mark.Reading);
        lesson.Turn("Slider", turn).Wait(0.3f);

        Assert.Equal(90, mark.Reading);
        Assert.InRange(lesson.Node("exercise/B").Get<FigurePoint>()!.angle, 26, 155);
        Assert.Contains("stays 90°", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Three_equal_angles_on_a_line_make_similar_triangles_wherever_P_is()
    {
        using var lesson = Lesson.Open("three-equal-angles-on-a-line").EnterApp();
        var marks = lesson.Node("app").AllBelow<FigureAngle>();
        int Drawn(string name) =>
            marks.Single(mark => string.Join("", mark.points.Select(point => point.Name)) == name).Reading;

        foreach (var value in new[] { 0f, 300, 720 })
        {
            lesson.Slide("Slider", value).Wait(0.2f);
            Assert.Equal((55, 55, 55), (Drawn("PBA"), Drawn("DPA"), Drawn("DCP")));
            Assert.Equal(Drawn("BAP"), Drawn("CPD"));
            Assert.Equal(-4 + 8 * value / 720, lesson.Node("app/P").LocalPosition.X, 2);
        }
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.IsShown("app_O"));
    }

    /// <summary>A let-go shows the tip unless the turn, rounded halves to even, has brought the figures onto one line.</summary>
    [Theory]
    [InlineData("isosceles-triangles-with-a-common-vertex", 0, false)]
    [InlineData("isosceles-triangles-with-a-common-vertex", 180, false)]
    [InlineData("isosceles-triangles-with-a-common-vertex", 180.4f, false)]
    [InlineData("isosceles-triangles-with-a-common-vertex", 179.4f, true)]
    [InlineData("isosceles-triangles-with-a-common-vertex", 359.6f, false)]
    [InlineData("rotational-similarity", 0.5f, false)]
    [InlineData("rotational-similarity", 1.5f, true)]
    [InlineData("rotational-similarity", 90, true)]
    public void A_let_go_with_the_figures_on_one_line_shows_no_tip(string id, float turn, bool tips)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var controller = lesson.Get<Tavro.App.TurnedPairController>("Character");

        controller.z!.LocalAngles = new(0, 0, turn);
        controller.Check();
        lesson.Wait(0.2f);

        Assert.Equal(tips, lesson.Tip != "");
    }

    /// <summary>Turned by the dial, the joined segments keep the ratio of the sides: equal for the isosceles pair.</summary>
    [Theory]
    [InlineData("isosceles-triangles-with-a-common-vertex", 1)]
    [InlineData("rotational-similarity", 0)]
    public void Turning_the_dial_keeps_BD_to_CE_as_AB_to_AC(string id, float ratio)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        float Length(string from, string to) =>
            Vector3.Distance(lesson.Node($"app/{from}").Position, lesson.Node($"app/{to}").Position);
        var sides = ratio == 0 ? Length("A", "B") / Length("A", "C") : ratio;

        lesson.Turn("Slider", -100).Wait(0.3f);

        Assert.InRange(lesson.Node("app/arms").LocalAngles.Z, 1, 359);
        Assert.Equal(sides, Length("B", "D") / Length("C", "E"), 3);
        Assert.True(lesson.IsWon);
    }

    /// <summary>Each pose writes its row of the table, which the figure on its grid makes, and the pad stops at both ends;
    /// the sum holds in every pose, so the exercise is won once the last of them has been seen.</summary>
    [Fact]
    public void The_pencil_model_steps_through_its_table()
    {
        using var lesson = Lesson.Open("pencil-model").EnterApp();
        string[] Row() => [lesson.TextOf("tb"), lesson.TextOf("td"), lesson.TextOf("tp")];
        var marks = lesson.Node("exercise").AllBelow<FigureAngle>();
        int Drawn(string vertex) => marks.Single(mark => mark.points[1].Name == vertex).Reading;

        Assert.Equal(["116.57°", "135.00°", "108.43°"], Row());
        Assert.False(lesson.CanClick("Pad/Sub"));
        for (var i = 0; i < 4; i++)
        {
            Assert.False(lesson.IsWon);
            lesson.Click("Pad/Add").Wait(1);
            Assert.Contains("∠ABP + ∠BPD + ∠CDP = 360°", lesson.Tip);
        }
        Assert.Equal(["158.20°", "161.57°", "40.23°"], Row());
        Assert.False(lesson.CanClick("Pad/Add"));
        Assert.Equal((158, 162, 40), (Drawn("B"), Drawn("D"), Drawn("P")));
        Assert.True(lesson.IsWon);

        lesson.Click("Pad/Sub").Wait(1);
        Assert.Equal(["153.43°", "158.20°", "48.37°"], Row());
        Assert.True(lesson.CanClick("Pad/Add"));
        Assert.Equal("a3", lesson.Clips[^1].Name);
        Assert.Equal((153, 158, 48), (Drawn("B"), Drawn("D"), Drawn("P")));

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal(["116.57°", "135.00°", "108.43°"], Row());
        Assert.False(lesson.CanClick("Pad/Sub"));
        lesson.Click("Pad/Add").Wait(1);
        Assert.False(lesson.IsWon);
    }

    /// <summary>The angle at P is the sum of those at B and D in every row, and in the figure drawn on its grid.</summary>
    [Theory]
    [InlineData(0, "18.43°", "15.95°", "34.38°")]
    [InlineData(3, "33.69°", "26.57°", "60.26°")]
    [InlineData(5, "63.43°", "45.00°", "108.43°")]
    [InlineData(6, "90.00°", "63.43°", "153.43°")]
    public void The_pig_trotter_model_adds_the_angles_at_B_and_D(int presses, string b, string d, string p)
    {
        using var lesson = Lesson.Open("pig-trotter-model").EnterApp();
        var marks = lesson.Node("exercise").AllBelow<FigureAngle>();
        int Drawn(string vertex) => marks.Single(mark => mark.points[1].Name == vertex).Reading;

        for (var i = 0; i < presses; i++)
            lesson.Click("Pad/Add").Wait(0.8f);
        lesson.Wait(0.5f);

        Assert.Equal([b, d, p], new[] { "tb", "td", "tp" }.Select(lesson.TextOf));
        Assert.Equal(presses < 6, lesson.CanClick("Pad/Add"));
        Assert.Equal(Maths.RoundToInt(float.Parse(p[..^1])), Drawn("P"));
        Assert.InRange(Drawn("B") + Drawn("D") - Drawn("P"), -1, 1);
        Assert.Equal(presses == 6, lesson.IsWon);
    }
}
