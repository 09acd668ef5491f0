using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests;

/// <summary>The models whose App is a slider that holds the figure at a pose, with readouts of what the model keeps.</summary>
public class GeometryModelTests
{
    /// <summary>Angle A runs from 30° to 150°, in whole degrees rounded halves to even, and the angle at which the
    /// bisectors meet is worked from that whole angle, so that an odd one gives a half.</summary>
    [Theory]
    [InlineData("two-interior-bisectors", 0, "30°", "105°")]
    [InlineData("two-interior-bisectors", 1, "150°", "165°")]
    [InlineData("two-interior-bisectors", 1 / 120f, "31°", "105.5°")]
    [InlineData("two-interior-bisectors", 0.5f / 120, "30°", "105°")]
    [InlineData("two-interior-bisectors", 1.5f / 120, "32°", "106°")]
    [InlineData("interior-and-exterior-bisectors", 0, "30°", "15°")]
    [InlineData("interior-and-exterior-bisectors", 1, "150°", "75°")]
    [InlineData("interior-and-exterior-bisectors", 1 / 120f, "31°", "15.5°")]
    [InlineData("two-exterior-bisectors", 0, "30°", "75°")]
    [InlineData("two-exterior-bisectors", 1, "150°", "15°")]
    [InlineData("two-exterior-bisectors", 1 / 120f, "31°", "74.5°")]
    public void The_readouts_follow_angle_A(string id, float value, string a, string meeting)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal((a, meeting), (lesson.TextOf("tt1"), lesson.TextOf("tt2")));
    }

    /// <summary>The figure is drawn to its readouts: angle A and the angle where the bisectors meet, as marked.</summary>
    [Theory]
    [InlineData("two-interior-bisectors", "I")]
    [InlineData("interior-and-exterior-bisectors", "E")]
    [InlineData("two-exterior-bisectors", "E")]
    public void The_drawn_angles_are_the_ones_read_out(string id, string meeting)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var marks = lesson.Node("exercise").AllBelow<FigureAngle>();
        int Drawn(string vertex) => marks.Single(mark => mark.points[1].Name == vertex).Reading;

        foreach (var value in new[] { 0, 0.25f, 0.6f, 1 })
        {
            lesson.Slide("Slider", value).Wait(0.2f);
            Assert.Equal(lesson.TextOf("tt1"), $"{Drawn("A")}°");
            Assert.Equal(lesson.TextOf("tt2").Replace(".5", ""), $"{Drawn(meeting)}°".Replace(".5", ""));
        }
    }

    /// <summary>The three equal angles are half of angle AOB, whole degrees rounded halves to even, and drawn so.</summary>
    [Theory]
    [InlineData(0, "15°")]
    [InlineData(1, "75°")]
    [InlineData(0.5f, "45°")]
    [InlineData(3 / 120f, "16°")] // half of 33 is 16.5, which goes to 16
    [InlineData(5 / 120f, "18°")] // half of 35 is 17.5, which goes to 18
    public void The_bisector_and_the_parallel_make_three_equal_angles(float value, string each)
    {
        using var lesson = Lesson.Open("parallel-line-and-bisector").EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal([each, each, each], new[] { "tt1", "tt2", "tt3" }.Select(lesson.TextOf));
        // What is drawn is the exact half, which a readout of a half-degree rounds.
        Assert.All(
            lesson.Node("exercise").AllBelow<FigureAngle>(),
            mark => Assert.InRange(mark.Reading, int.Parse(each[..^1]) - 1, int.Parse(each[..^1]) + 1)
        );
    }

    /// <summary>Lengths go to tenths, halves to even, and what is worked from them is written as briefly as it goes.</summary>
    [Theory]
    [InlineData("midline-of-a-triangle", 0, "5", "2.5", null)]
    [InlineData("midline-of-a-triangle", 1, "1", "0.5", null)]
    [InlineData("midline-of-a-triangle", 0.5f, "3", "1.5", null)]
    [InlineData("midline-of-a-triangle", 0.9375f, "1.2", "0.6", null)] // 4 × 0.0625 = 0.25 goes to 0.2
    [InlineData("midline-of-a-triangle", 0.9f, "1.4", "0.7", null)]
    [InlineData("midline-of-a-trapezoid", 0, "1", "4.5", "1")]
    [InlineData("midline-of-a-trapezoid", 1, "8", "8", "8")]
    [InlineData("midline-of-a-trapezoid", 0.5f, "4.5", "6.25", "4.5")]
    [InlineData("midline-of-a-trapezoid", 0.0625f, "1.4", "4.7", "1.4")] // 7 × 0.0625 = 0.4375 goes to 0.4
    public void The_lengths_are_read_out_in_tenths(string id, float value, string first, string second, string? third)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        var (side, half) = id == "midline-of-a-triangle" ? ("tt2", "tt1") : ("tt1", "tt2");
        Assert.Equal((first, second), (lesson.TextOf(side), lesson.TextOf(half)));
        if (third is not null)
            Assert.Equal(third, lesson.TextOf("tt3"));
    }

    /// <summary>The midlines are drawn to their readouts: the triangle's is half of its side, the trapezoid's half the
    /// sum of its bases, and CG as long as AD.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.35f)]
    [InlineData(1f)]
    public void The_midlines_are_drawn_to_their_lengths(float value)
    {
        foreach (var id in new[] { "midline-of-a-triangle", "midline-of-a-trapezoid" })
        {
            using var lesson = Lesson.Open(id).EnterApp();
            lesson.Slide("Slider", value).Wait(0.2f);
            float Length(string from, string to) =>
                Vector3.Distance(lesson.Node($"exercise/{from}").Position, lesson.Node($"exercise/{to}").Position);

            if (id == "midline-of-a-triangle")
                Assert.Equal(Length("B", "C") / 2, Length("D", "E"), 4);
            else
            {
                Assert.Equal((Length("A", "D") + Length("B", "C")) / 2, Length("E", "F"), 4);
                Assert.Equal(Length("A", "D"), Length("C", "G"), 4);
                Assert.Equal(double.Parse(lesson.TextOf("tt1")) / 8, Length("A", "D") / Length("B", "C"), 1);
            }
        }
    }

    /// <summary>The parallelogram's three equal angles run backwards through its clip: 40° at its end, 90° at its start.</summary>
    [Theory]
    [InlineData(0, "40°", 40)]
    [InlineData(1, "90°", 90)]
    [InlineData(0.25f, "52°", 52)] // 52.5 goes to 52
    [InlineData(0.75f, "78°", 78)] // 77.5 goes to 78
    public void The_parallelogram_keeps_three_equal_angles(float value, string each, int drawn)
    {
        using var lesson = Lesson.Open("equal-angles-in-a-quadrilateral").EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal([each, each, each], new[] { "tt1", "tt2", "tt3" }.Select(lesson.TextOf));
        Assert.All(
            lesson.Node("exercise").AllBelow<FigureAngle>(),
            mark => Assert.InRange(mark.Reading, drawn - 1, drawn + 1)
        );
    }

    /// <summary>AP turns from AO to AD: the angles at A and C are 45° + k and those at P are 90° − k, k in whole degrees.</summary>
    [Theory]
    [InlineData(0, "45°", "90°")]
    [InlineData(1, "90°", "45°")]
    [InlineData(0.5f, "67°", "68°")] // k = 22.5 goes to 22
    [InlineData(0.25f, "56°", "79°")]
    public void The_angles_in_the_square_make_two_pairs(float value, string atAandC, string atP)
    {
        using var lesson = Lesson.Open("angles-in-a-square").EnterApp();

        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal([atAandC, atAandC, atP, atP], new[] { "tt3", "tt4", "tt5", "tt6" }.Select(lesson.TextOf));
        var marks = lesson.Node("exercise").AllBelow<FigureAngle>();
        int Drawn(string vertex) => marks.First(mark => mark.points[1].Name == vertex).Reading;
        Assert.InRange(Drawn("A"), int.Parse(atAandC[..^1]) - 1, int.Parse(atAandC[..^1]) + 1);
        Assert.Equal(Drawn("A"), Drawn("C"));
    }

    /// <summary>BD and CD′ are read in tenths, halves to even, and drawn as long as they read, with angle DAE at 45°.</summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(1, "5")]
    [InlineData(0.5f, "2.5")]
    [InlineData(0.05f, "0.2")] // 0.25 goes to 0.2
    [InlineData(0.36f, "1.8")]
    public void The_half_angle_model_keeps_BD_and_CD_equal(float value, string length)
    {
        using var lesson = Lesson.Open("half-angle-in-a-triangle").EnterApp();

        lesson.Slide("Slider", 0.6f).Wait(0.2f);
        lesson.Get<UISlider>("Slider").Value = value;
        lesson.Wait(0.1f);

        Assert.Equal((length, length), (lesson.TextOf("tt1"), lesson.TextOf("tt2")));
        float Between(string from, string to) =>
            Vector3.Distance(
                lesson.Node($"exercise/{from}").LocalPosition,
                lesson.Node($"exercise/{to}").LocalPosition
            );
        Assert.Equal(double.Parse(length), Between("B", "D"), 0.051);
        Assert.Equal(Between("B", "D"), Between("C", "D′"), 4);
        var halfAngle = lesson.Node("exercise").AllBelow<FigureAngle>().Single();
        Assert.Equal(45, halfAngle.Reading);
        // With no end, the model is one to explore.
        Assert.True(lesson.Steps!.IsOpenEnded);
    }

    [Fact]
    public void The_area_stays_the_same_wherever_A_runs_and_letting_go_wins()
    {
        using var lesson = Lesson.Open("equal-area-model").EnterApp();
        float Area()
        {
            Vector3 At(string name) => lesson.Node($"exercise/{name}").LocalPosition;
            var (b, c, a) = (At("B"), At("C"), At("A"));
            return MathF.Abs((c.X - b.X) * (a.Y - b.Y) - (a.X - b.X) * (c.Y - b.Y)) / 2;
        }
        float Height() =>
            Vector3.Distance(lesson.Node("exercise/A").LocalPosition, lesson.Node("exercise/H").LocalPosition);

        var (area, height) = (Area(), Height());
        foreach (var value in new[] { 0.2f, 0.6f, 1 })
        {
            lesson.Slide("Slider", value).Wait(0.2f);
            Assert.Equal(
                (area, height),
                (Area(), Height()),
                (x, y) => MathF.Abs(x.Item1 - y.Item1) < 1e-3f && MathF.Abs(x.Item2 - y.Item2) < 1e-3f
            );
        }
        Assert.True(lesson.IsWon);
        Assert.Contains("does not change", lesson.Tip);
    }

    [Fact]
    public void The_inscribed_circle_touches_all_three_sides_wherever_A_is()
    {
        using var lesson = Lesson.Open("triangle-and-tangent-circle");
        Assert.Contains("a1 ×0.72", lesson.Clips.ToString());
        lesson.EnterApp();
        Vector3 At(string name) => lesson.Node($"exercise/{name}").LocalPosition;
        static float ToLine(Vector3 p, Vector3 a, Vector3 b) =>
            MathF.Abs((b.X - a.X) * (p.Y - a.Y) - (p.X - a.X) * (b.Y - a.Y)) / Vector3.Distance(a, b);

        foreach (var value in new[] { 0, 0.5f, 1 })
        {
            lesson.Slide("Slider", value).Wait(0.2f);
            var (a, b, c, i) = (At("A"), At("B"), At("C"), At("I"));
            var circle = lesson.Node("exercise/incircle").Get<LineView>()!.Points;
            var radius = Vector3.Distance(i, circle[0]);
            Assert.All(circle, point => Assert.Equal(radius, Vector3.Distance(i, point), 3));
            Assert.Equal(
                [radius, radius, radius],
                new[] { ToLine(i, b, c), ToLine(i, c, a), ToLine(i, a, b) },
                (x, y) => MathF.Abs(x - y) < 1e-3f
            );
        }
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_circle_that_follows_A_through_the_opening_allocates_nothing()
    {
        using var lesson = Lesson.Open("triangle-and-tangent-circle", hears: false).Wait(30);
        var circle = lesson.Node("anim/step1/incircle").Get<LineView>()!;
        var first = circle.Points[0];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            lesson.Scene.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(first, circle.Points[0]);
    }

    [Fact]
    public void Doubling_the_median_turns_ADC_onto_EDB_each_time_the_App_opens()
    {
        using var lesson = Lesson.Open("doubling-the-median");
        Vector3 At(string name) => lesson.Node($"exercise/{name}").LocalPosition;
        void Near(Vector3 expected, Vector3 actual) =>
            Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");

        for (var entry = 0; entry < 2; entry++)
        {
            lesson.EnterApp();
            Assert.True(lesson.IsPlaying("a"));
            Assert.False(lesson.IsShown("result"));
            lesson.Wait(6);
            Near(2 * At("D") - At("A"), At("E"));
            Near(At("E"), At("A″"));
            Near(At("B"), At("C″"));
            Assert.True(lesson.IsShown("result"));
            Assert.False(lesson.IsShown("OperatePanel"));
            lesson.Click("IntroduceBtn");
        }
    }

    /// <summary>Each construction keeps its equal parts at every stage, and the other one shows at the same stage.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(1f)]
    public void The_tangent_constructions_keep_their_equal_parts(float value)
    {
        using var lesson = Lesson.Open("chord-and-tangent").EnterApp();
        Vector3 At(string path) => lesson.Node($"exercise/{path}").LocalPosition;
        int Angle(string figure, string vertex) =>
            lesson
                .Node($"exercise/{figure}")
                .AllBelow<FigureAngle>()
                .Single(mark => mark.points[1].Name == vertex)
                .Reading;

        lesson.Slide("Slider", value).Wait(0.2f);
        Assert.True(lesson.IsShown("first") && !lesson.IsShown("second"));
        Assert.Equal(Angle("first", "A"), Angle("first", "C"));
        Assert.Equal(75, Angle("first", "A"));

        lesson.Click("twoTangents").Wait(0.1f);
        Assert.True(lesson.IsShown("second") && !lesson.IsShown("first"));
        Assert.Equal(
            Vector3.Distance(At("second/P"), At("second/A")),
            Vector3.Distance(At("second/P"), At("second/B")),
            4
        );
        var touch = Vector3.Dot(At("second/A") - At("second/O"), At("second/P") - At("second/A"));
        Assert.Equal(0, touch, 3);
        var a = lesson.Node("exercise/second/A").Get<FigurePoint>()!;
        Assert.Equal(35 + 30 * value, a.angle, 2);
        Assert.True(lesson.IsWon);
    }

    /// <summary>AB and BC in hundredths, and the shorter over the longer in thousandths, equal lengths counting as AB
    /// over BC.</summary>
    [Theory]
    [InlineData(0, 0, "<i>AB</i> ＝4.00", "<i>BC</i> ＝7.00", "<i>AB</i> :<i>BC</i> ≈0.571")]
    [InlineData(720, 0, "<i>AB</i> ＝12.00", "<i>BC</i> ＝7.00", "<i>BC</i> :<i>AB</i> ≈0.583")]
    [InlineData(0, 720, "<i>AB</i> ＝4.00", "<i>BC</i> ＝2.40", "<i>BC</i> :<i>AB</i> ≈0.600")]
    [InlineData(180, 156.52f, "<i>AB</i> ＝6.00", "<i>BC</i> ＝6.00", "<i>AB</i> :<i>BC</i> ≈1.000")]
    public void The_golden_section_reads_both_sides_and_their_ratio(
        float ab,
        float bc,
        string abText,
        string bcText,
        string ratio
    )
    {
        using var lesson = Lesson.Open("golden-section").EnterApp();
        var controller = lesson.Get<HuangjinCtrl>("Character");

        lesson.Get<UISlider>("sliderAB").Value = ab;
        lesson.Get<UISlider>("sliderBC").Value = bc;
        lesson.Wait(0.1f);

        Assert.Equal(
            [abText, bcText, ratio],
            new[] { controller.tab, controller.tbc, controller.hj }.Select(text => text!.Text)
        );
        // The rectangle is drawn to its sides, and D keeps it a rectangle.
        Vector3 At(string name) => lesson.Node($"exercise/{name}").LocalPosition;
        Assert.Equal(
            float.Parse(abText.Split("＝")[1]) / float.Parse(bcText.Split("＝")[1]),
            (At("A").Y - At("B").Y) / (At("C").X - At("B").X),
            3
        );
        Assert.Equal((At("C").X, At("A").Y), (At("D").X, At("D").Y));
    }

    /// <summary>The golden reading spans less than a pixel of the track, so a let-go within a pixel of it comes to rest
    /// on it; one further away does not, and pressing a slider takes a tip away.</summary>
    [Theory]
    [InlineData(82, true)]
    [InlineData(80, true)]
    [InlineData(84.5f, true)]
    [InlineData(76, false)]
    [InlineData(90, false)]
    public void Letting_go_at_the_golden_ratio_wins(float bc, bool wins)
    {
        using var lesson = Lesson.Open("golden-section").EnterApp();
        Assert.False(lesson.IsShown("sliderBC"));

        lesson.Click("t2").Wait(0.1f);
        Assert.True(lesson.IsShown("sliderBC") && !lesson.IsShown("sliderAB"));
        lesson.Slide("sliderBC", bc).Wait(0.2f);

        Assert.Equal(wins, lesson.IsWon);
        Assert.Equal(wins, lesson.Tip.Contains("golden ratio"));
        if (!wins)
            return;
        Assert.EndsWith("0.618", lesson.Get<HuangjinCtrl>("Character").hj!.Text);
        lesson.Press("sliderBC").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        lesson.Release();
    }

    /// <summary>With BC at its 7.00, AB reads 0.618 of it only between two whole steps of its slider (29.05 to 29.65),
    /// so the short-side way comes to rest there from within a pixel, as the long side does.</summary>
    [Theory]
    [InlineData(29, true)]
    [InlineData(30, true)]
    [InlineData(26.2f, true)]
    [InlineData(32.5f, true)]
    [InlineData(25.9f, false)]
    [InlineData(32.8f, false)]
    public void AB_on_the_short_side_can_come_to_rest_at_the_golden_ratio(float ab, bool wins)
    {
        using var lesson = Lesson.Open("golden-section").EnterApp();
        var controller = lesson.Get<HuangjinCtrl>("Character");

        lesson.Slide("sliderAB", ab).Wait(0.2f);

        Assert.Equal(wins, lesson.IsWon);
        Assert.Equal("<i>BC</i> ＝7.00", controller.tbc!.Text);
        Assert.Equal(wins, controller.hj!.Text == "<i>AB</i> :<i>BC</i> ≈0.618");
    }

    [Fact]
    public void The_golden_figure_is_won_when_the_last_square_is_in_and_a_wrong_place_sends_a_square_back()
    {
        using var lesson = Lesson.Open("constructing-a-golden-figure").EnterApp();
        var home = lesson.Node("drag/S3").Position;

        lesson.Drag("drag/S3", "places/S5").Wait(1);
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.True(Vector3.Distance(home, lesson.Node("drag/S3").Position) < 1e-3f);

        foreach (var (piece, place) in new[] { ("S5", "S5"), ("S3", "S3"), ("S2", "S2"), ("S1b", "S1a") })
        {
            lesson.Drag($"drag/{piece}", $"places/{place}").Wait(0.3f);
            Assert.Equal("Correct", lesson.Sounds[^1].Sound);
            Assert.False(lesson.IsShown($"places/{place}"));
            Assert.Equal(lesson.Node($"places/{place}").LocalPosition, lesson.Node($"drag/{piece}").LocalPosition);
            Assert.False(lesson.IsWon);
        }
        // Either small square fits either small place.
        lesson.Drag("drag/S1a", "places/S1b").Wait(0.3f);
        Assert.True(lesson.IsWon);
        Assert.Contains("golden 0.618", lesson.Tip);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.True(lesson.IsShown("places/S5") && !lesson.IsWon);
        Assert.True(Vector3.Distance(home, lesson.Node("drag/S3").Position) < 1e-3f);
    }

    /// <summary>A square held over its own place and another goes to its own, and the other stays open for its square.</summary>
    [Fact]
    public void A_square_dropped_across_two_places_takes_the_one_it_fits()
    {
        using var lesson = Lesson.Open("constructing-a-golden-figure").EnterApp();

        lesson.Press("drag/S2").MoveTo("places/S2").MoveBy(0, 45).Release().Wait(0.3f);

        Assert.Equal("Correct", lesson.Sounds[^1].Sound);
        Assert.Equal(lesson.Node("places/S2").LocalPosition, lesson.Node("drag/S2").LocalPosition);
        Assert.True(lesson.IsShown("places/S3"));
        lesson.Drag("drag/S3", "places/S3").Wait(0.3f);
        Assert.False(lesson.IsShown("places/S3"));
    }

    /// <summary>The large square laid on the place of the 3, which it overhangs onto its own, is a wrong drop.</summary>
    [Fact]
    public void A_square_dropped_mostly_over_a_wrong_place_goes_back_though_it_overhangs_its_own()
    {
        using var lesson = Lesson.Open("constructing-a-golden-figure").EnterApp();
        var home = lesson.Node("drag/S5").Position;

        lesson.Drag("drag/S5", "places/S3").Wait(1);

        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.True(Vector3.Distance(home, lesson.Node("drag/S5").Position) < 1e-3f);
        Assert.True(lesson.IsShown("places/S5") && lesson.IsShown("places/S3"));
    }

    [Fact]
    public void Letting_go_wins_and_a_second_let_go_keeps_the_tip_that_shows()
    {
        using var lesson = Lesson.Open("two-interior-bisectors").EnterApp();
        Assert.False(lesson.IsWon);

        lesson.Slide("Slider", 0.5f).Wait(0.2f);
        Assert.True(lesson.IsWon);
        Assert.Contains("90° + ½∠A", lesson.Tip);
        // A let-go while the tip shows leaves it to fade at its time; one after that shows it again.
        lesson.Wait(2.3f).Slide("Slider", 0.8f).Wait(2);
        Assert.Equal("", lesson.Tip);
        lesson.Slide("Slider", 0.3f).Wait(0.2f);
        Assert.Contains("90° + ½∠A", lesson.Tip);

        // Starting again puts the slider, the figure and the readouts back.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((0f, "30°", false), (lesson.Get<UISlider>("Slider").Value, lesson.TextOf("tt1"), lesson.IsWon));
    }
}
