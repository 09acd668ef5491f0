using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class InclinedPlaneTests
{
    private const string Id = "inclined-plane-efficiency";

    /// <summary>The App's demonstration of the apparatus and the weighing takes this long before the controls come.</summary>
    private const float Demonstration = 27.4f;

    private const string Start = "Pull the block up at different heights";
    private const string BySlope = "On the same surface";
    private const string BySurface = "At the same height";
    private const string Both = "The steeper and the smoother";

    private static Lesson App() => Lesson.Open(Id).EnterApp().Wait(Demonstration);

    private static string Conclusion(Lesson lesson) => lesson.TextOf("jielun").Replace('\u00A0', ' ').Trim();

    private static Lesson Height(Lesson lesson, string button) =>
        lesson.Click("famauibtn").Wait(0.5f).Click(button).Wait(2.1f).Click("famauibtn").Wait(0.5f);

    private static Lesson Cloth(Lesson lesson, string toggle) =>
        lesson.Click("caizhiuibtn").Wait(0.5f).Click(toggle).Wait(1.6f);

    private static Lesson Pull(Lesson lesson) => lesson.Click("moveBtn").Wait(4.2f);

    /// <summary>The rows of the lab report that hold a measurement, as their first two cells.</summary>
    private static List<string> Rows(Lesson lesson) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => $"{Cell(lesson, i, 0)} {Cell(lesson, i, 1)}".Trim())
                .Where(row => row.Trim().Length > 0),
        ];

    private static string Cell(Lesson lesson, int row, int column) =>
        lesson.Get<UIText>($"Row{row}/Cell{column}").Text.Trim();

    /// <summary>Every height on every surface, pulled through the controls, fills the report and wins.</summary>
    [Fact]
    public void Every_height_on_every_surface_fills_the_report()
    {
        using var lesson = App();
        Assert.StartsWith(Start, Conclusion(lesson));
        foreach (var height in (int[])[1, 2, 3])
        {
            if (height > 1)
                Height(lesson, "Add");
            Pull(lesson);
            foreach (var cloth in (string[])["mbtg", "mjtg"])
            {
                Cloth(lesson, cloth);
                Assert.False(lesson.IsShown("famauibtn"), "The height stays while a cloth is laid.");
                Pull(lesson);
                Cloth(lesson, cloth);
                Assert.True(lesson.IsShown("famauibtn"));
            }
        }
        Assert.Equal(9, Rows(lesson).Count);
        Assert.Equal("陡 毛巾", Rows(lesson)[^1]);
        Assert.StartsWith(Both, Conclusion(lesson));
        Assert.True(lesson.IsWon);
    }

    /// <summary>Three heights on one surface show the slope's effect; three surfaces at one height, the surface's.</summary>
    [Theory]
    [InlineData("slopes", BySlope, 3)]
    [InlineData("surfaces", BySurface, 3)]
    [InlineData("one twice", Start, 1)]
    public void The_conclusion_names_what_the_rows_show(string trial, string conclusion, int rows)
    {
        using var lesson = App();
        switch (trial)
        {
            case "slopes":
                Pull(lesson);
                Height(lesson, "Add");
                Pull(lesson);
                Height(lesson, "Add");
                Pull(lesson);
                break;
            case "surfaces":
                Pull(lesson);
                Cloth(lesson, "mbtg");
                Pull(lesson);
                Cloth(lesson, "mbtg");
                Cloth(lesson, "mjtg");
                Pull(lesson);
                break;
            case "one twice":
                Pull(lesson);
                Pull(lesson);
                break;
        }
        Assert.StartsWith(conclusion, Conclusion(lesson));
        Assert.Equal(rows, Rows(lesson).Count);
    }

    /// <summary>Raising from the first height plays "jia2" forwards; lowering from the second plays it backwards.</summary>
    [Fact]
    public void The_slope_rises_and_falls_by_its_clips()
    {
        using var lesson = App();
        lesson.Clips.Clear();
        Height(lesson, "Add");
        Height(lesson, "Sub");
        Assert.Equal(
            ["jia2 ×0.5", "jia2 ×-0.5 from 1"],
            lesson.Clips.Select(clip => clip.ToString()).Where(clip => clip.StartsWith("jia"))
        );
        Assert.True(lesson.IsShown("high1Text"));
    }

    /// <summary>A new start of the App empties the lab report, so that its rows begin again from the first.</summary>
    [Fact]
    public void Restarting_the_app_empties_the_report()
    {
        using var lesson = App();
        Pull(lesson);
        Assert.Single(Rows(lesson));
        lesson.Click("RefreshBtn").Wait(Demonstration);
        Assert.Empty(Rows(lesson));
        Height(lesson, "Add");
        Pull(lesson);
        Assert.StartsWith("较陡", Rows(lesson)[0]);
    }
}
