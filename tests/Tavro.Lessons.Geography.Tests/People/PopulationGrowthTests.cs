/*
 * Checks the population graph, whose slider runs from 1750 at 0 to 2025 at 1. The helper At turns
 * a year into a slider value, and Billions lists the labels on show as a string of numbers.
 * Together they let the tests name years and compare what the graph shows there.
 */
namespace Tavro.Lessons.Geography.Tests;

public class PopulationGrowthTests
{
    private const string Id = "population-growth";
    private const float Years = 2025 - 1750;

    /// <summary>
    /// For example, 1925 gives 175 / 275, about 0.636. Years is a float, so the division keeps its
    /// fraction.
    /// </summary>
    private static float At(int year) => (year - 1750) / Years;

    private static string Billions(Lesson lesson) =>
        string.Join(' ', Enumerable.Range(1, 8).Where(n => lesson.IsShown($"billion{n}")));

    [Fact]
    public void Each_billion_is_labelled_once_the_slider_passes_its_year()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.True(lesson.Steps!.IsOpenEnded);
        Assert.Equal("", Billions(lesson));
        (float Value, string Shown)[] years =
        [
            (At(1802), ""),
            (At(1806), "1"),
            (At(1925), "1"),
            (At(1929), "1 2"),
            (At(2009), "1 2 3 4 5 6"),
            (At(2013), "1 2 3 4 5 6 7"),
            (At(2015), "1 2 3 4 5 6 7"),
            (At(2024), "1 2 3 4 5 6 7 8"),
            (At(1959), "1 2"),
        ];

        // Years come in pairs on either side of a label's arrival, and the last step goes back to
        // 1959 to show that labels also disappear.
        foreach (var (value, shown) in years)
            Assert.Equal(shown, Billions(lesson.Slide("s", value)));
    }

    [Theory]
    [InlineData(1752, "1750: 0.8 billion")]
    [InlineData(1958, "1950: 2.5 billion")]
    [InlineData(2013, "2010: 7.0 billion")]
    public void The_reading_names_the_decade_the_marker_has_reached(int year, string reading)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1).Slide("s", At(year));
        // ShownOf joins the names it finds, so TextOf gets a usable name only when a single
        // reading is on show.
        var shown = lesson.ShownOf([.. Enumerable.Range(0, 29).Select(i => $"year{i}")]);
        Assert.StartsWith(reading, lesson.TextOf(shown));
    }

    [Fact]
    public void The_slider_comes_and_goes_with_the_app()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var start = lesson.Node("marker").LocalPosition;
        lesson.Slide("s", 0.9f);
        Assert.True(lesson.Node("marker").LocalPosition.Y > start.Y + 200);

        lesson.EnterConcept().Wait(1);
        Assert.False(lesson.IsShown("s"));
        lesson.EnterApp().Wait(1);
        Assert.Equal((true, 0, ""), (lesson.IsShown("s"), lesson.Get<UISlider>("s").Value, Billions(lesson)));
        // The first visit moved the marker by over 200, so an equal position means it was put
        // back.
        Assert.Equal(start, lesson.Node("marker").LocalPosition);
    }
}
