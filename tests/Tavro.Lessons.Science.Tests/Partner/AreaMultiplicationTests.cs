/*
 * Sets the two sliders of the "area-multiplication" lesson and checks what the picture makes of
 * them: the texts, the scales of the bars and the places of the labels. Both factors are measured
 * from ten, so 13 and 17 give parts of 3 and 7. The label tests compare positions with those at
 * 11, where the lesson starts, and with the edges of the bars worked out anew from the factors.
 * Shortest, which writes numbers as text, is tested by itself.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Area multiplication: the sliders set two factors from 11 to 20, and the picture splits their product.</summary>
public class AreaMultiplicationTests
{
    private static Lesson Open() => Lesson.Open("area-multiplication").EnterApp().Wait(0.5f);

    /// <summary>
    /// Joins the texts in a fixed order, which the expected strings must follow: the ones of both
    /// factors, the product, then the sizes by the bars.
    /// </summary>
    private static string Texts(Lesson lesson) =>
        string.Join(
            " ",
            new[] { "onesA", "onesB", "product", "wid52", "wid53", "wid54", "heigh54" }.Select(n =>
                lesson.TextOf($"app/{n}")
            )
        );

    private static Vector3 Scale(Lesson lesson, string bar) => lesson.Node($"app/{bar}").LocalScale;

    /// <summary>
    /// For 13 and 17 the ones are 3 and 7 and the product 221, and the four sizes repeat 3 and 7.
    /// At 20 the part is written as 10, not 0.
    /// </summary>
    [Theory]
    [InlineData(11, 11, "1 1 121 1 1 1 1")]
    [InlineData(13, 17, "3 7 221 3 7 3 7")]
    [InlineData(12, 20, "2 10 240 2 10 2 10")]
    [InlineData(20, 20, "10 10 400 10 10 10 10")]
    public void The_texts_and_the_bars_follow_the_two_factors(float a, float b, string texts)
    {
        using var lesson = Open();
        lesson.Slide("s1", a).Slide("s2", b).Wait(0.1f);

        Assert.Equal(texts, Texts(lesson));
        // The part beyond ten as a share of ten: 13 gives 0.3 and 20 gives 1, the full scale of a
        // bar.
        var (p, q) = ((a - 10) / 10, (b - 10) / 10);
        Assert.Equal(p, Scale(lesson, "sk52").X, 0.0001f);
        Assert.Equal(q, Scale(lesson, "sk53").X, 0.0001f);
        // The corner bar takes both shares, one along each axis. Tuples are compared exactly, so
        // the scales are rounded to four places first.
        Assert.Equal((p, q), (MathF.Round(Scale(lesson, "sk54").X, 4), MathF.Round(Scale(lesson, "sk54").Y, 4)));
    }

    [Fact]
    public void The_labels_move_with_the_bars_and_a_new_start_puts_both_factors_back_at_11()
    {
        using var lesson = Open();
        // Reads the position anew at each call, while the tuple below keeps the positions as they
        // were at 11.
        var at = (string name) => lesson.Node($"app/{name}").LocalPosition;
        var (wid52, wid53, heigh51, wid54, heigh54) = (
            at("wid52"),
            at("wid53"),
            at("heigh51"),
            at("wid54"),
            at("heigh54")
        );

        lesson.Slide("s1", 13).Slide("s2", 17).Wait(0.1f);
        // Two units beyond 11 in the first factor, six in the second.
        Assert.Equal(wid52.X + 2 * 0.0024f, at("wid52").X, 0.00001f);
        // This label moves the other way: a larger second factor takes it towards smaller X.
        Assert.Equal(wid53.X - 6 * 0.0024f, at("wid53").X, 0.00001f);
        Assert.Equal(heigh51.X + 2 * 0.004f, at("heigh51").X, 0.00001f);
        // The corner's labels move with both factors, X with the first and Y with the second. Near
        // allows for rounding, which an exact comparison of tuples would not.
        Assert.Equal((wid54.X + 2 * 0.0024f, wid54.Y - 6 * 0.004f), (at("wid54").X, at("wid54").Y), new Near());
        Assert.Equal((heigh54.X + 2 * 0.004f, heigh54.Y - 6 * 0.002f), (at("heigh54").X, at("heigh54").Y), new Near());

        // Leaving for the concept steps and coming back is the new start that has to undo both
        // slides.
        lesson.Click("ConceptBtn").Wait(0.5f);
        lesson.EnterApp().Wait(0.5f);
        Assert.Equal((11f, 11f), (lesson.Get<UISlider>("s1").Value, lesson.Get<UISlider>("s2").Value));
        Assert.Equal("1 1 121 1 1 1 1", Texts(lesson));
        Assert.Equal(wid52, at("wid52"));
        // At 11 each share is (11 - 10) / 10 = 0.1.
        Assert.Equal(new Vector3(0.1f, 0.1f, 1), Scale(lesson, "sk54"));
    }

    /// <summary>Each size is written once on each side it measures, beside its bar and never on one.</summary>
    [Theory]
    [InlineData(11, 11)]
    [InlineData(13, 17)]
    [InlineData(20, 11)]
    [InlineData(11, 20)]
    [InlineData(20, 20)]
    public void No_size_label_lies_on_a_bar(float a, float b)
    {
        using var lesson = Open();
        lesson.Slide("s1", a).Slide("s2", b).Wait(0.1f);
        var picture = lesson.Node("app/wid52").Parent!;
        // The square's side of 0.04 stands for ten, so each unit is 0.004 long: a factor of 13
        // makes a bar 0.012 wide.
        const float side = 0.04f,
            margin = 0.002f;
        var (p, q) = (side * (a - 10) / 10, side * (b - 10) / 10);
        // Each bar as its left, right, bottom and top in the picture's own units.
        (string Name, float L, float R, float B, float T)[] bars =
        [
            ("square", 0, side, -side, 0),
            ("upper bar", side, side + p, -side, 0),
            ("lower bar", 0, side, -side - q, -side),
            ("corner", side, side + p, -side - q, -side),
        ];
        foreach (var label in new[] { "wid52", "heigh51", "wid53", "wid54", "heigh54" })
        {
            // Taken to the picture's own space, the label can be compared with the edges above
            // wherever the picture stands.
            var at = picture.PointToLocal(lesson.Node($"app/{label}").Position);
            foreach (var bar in bars)
            {
                // Only the label's position is tested, not the extent of its text; the margin
                // widens the bar by 0.002 on each side, so a label right at an edge fails too.
                var isOn =
                    at.X > bar.L - margin && at.X < bar.R + margin && at.Y > bar.B - margin && at.Y < bar.T + margin;
                Assert.False(isOn, $"{label} lies on the {bar.Name} at {a} × {b}");
            }
        }
    }

    [Theory]
    [InlineData(3, "3")]
    [InlineData(221, "221")]
    [InlineData(2.5f, "2.5")]
    public void Numbers_are_written_in_their_shortest_form(float value, string text) =>
        Assert.Equal(text, YinduSuanshuController.Shortest(value));

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.00001f && MathF.Abs(x.Item2 - y.Item2) < 0.00001f;

        /// <summary>
        /// Pairs that count as equal need the same hash, and nearly equal floats can hash
        /// differently, so one constant serves for all.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
