/*
 * Runs the spring lesson in its app and compares what slider "s" produces: the height of the
 * spring's end, the weights shown and the reading displayed. Each test opens its own lesson and
 * disposes of it, so no state passes between them. The lesson is left to settle after entry,
 * before anything is moved or measured.
 */
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class SpringTests
{
    private const string Id = "spring-and-hookes-law";

    /// <summary>Each fifth of the slider puts on another 0.5 N weight, half way through it, and the spring stretches 2 cm.</summary>
    [Theory]
    [InlineData(0.09f, 0)]
    [InlineData(0.11f, 1)]
    [InlineData(0.29f, 1)]
    [InlineData(0.31f, 2)]
    [InlineData(0.69f, 3)]
    [InlineData(0.71f, 4)]
    [InlineData(0.89f, 4)]
    [InlineData(0.91f, 5)]
    [InlineData(1, 5)]
    public void The_spring_stretches_2_cm_for_each_weight(float value, int weights)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Slide("s", value).Wait(0.1f);

        // The unloaded end hangs at -0.08 and each weight lowers it by 0.02, so three weights give
        // -(0.08 + 0.06) = -0.14.
        Assert.Equal(-(0.08f + 0.02f * weights), lesson.Node("spring/end").LocalPosition.Y, 0.0005f);
        Assert.Equal(weights, Enumerable.Range(1, 5).Count(i => lesson.IsShown($"load/weight{i}")));
        // ShownOf names all the shown nodes it was asked about, so equality with one name also
        // proves the other five readings hidden.
        Assert.Equal(
            "readings/reading" + weights,
            lesson.ShownOf([.. Enumerable.Range(0, 6).Select(n => $"readings/reading{n}")])
        );
        Assert.True(lesson.Shows($"F = {0.5f * weights} N, x = {2 * weights} cm"));
    }

    [Fact]
    public void A_new_visit_starts_unloaded()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        // At 0.8 four weights hang, which gives the return through the introduction something to
        // undo.
        lesson.Slide("s", 0.8f).Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.Equal(0, lesson.Get<UISlider>("s").Value);
        Assert.Equal(-0.08f, lesson.Node("spring/end").LocalPosition.Y, 0.0005f);
        Assert.False(lesson.IsShown("load/weight1"));
    }

    /// <summary>The ruler hangs with its zero at the top, and its numbers read level, as they are read.</summary>
    [Fact]
    public void The_hanging_ruler_s_numbers_read_level()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var ruler = lesson.Node("scale");
        Assert.True(lesson.Node("scale").Position.Y > ruler.Children[^1].Position.Y);
        foreach (var number in ruler.Children.ToArray().Where(child => child.Name == "number"))
        {
            // Turning the X axis by the number's world rotation gives the direction its text runs;
            // above 0.99 allows a slant of about 8 degrees.
            var along = Vector3.Transform(Vector3.UnitX, number.Children[0].Rotation);
            Assert.True(along.X > 0.99f, $"{number.Children[0].Name} runs along {along}");
        }
    }
}
