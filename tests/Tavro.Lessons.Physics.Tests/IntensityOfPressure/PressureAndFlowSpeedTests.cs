/*
 * Opens a tap by slider and checks three water columns, the clips played and the stream against
 * the chosen rate. Column 1 stands over the narrow part and columns 0 and 2 over the wide ones,
 * all at scale 1 while the tap is shut. Further tests call the controller directly with edge
 * values, reopen the panel, and walk the steps in both directions. Clips are cleared before an
 * action wherever the names played are then compared, since entering the App plays clips too.
 */
namespace Tavro.Lessons.Physics.Tests;

public class PressureAndFlowSpeedTests
{
    private const string Id = "pressure-and-flow-speed";

    private static float Column(Lesson lesson, int i) => lesson.Node($"rig/col{i}").LocalScale.Y;

    [Fact]
    public void Opening_the_tap_step_by_step_lowers_the_narrow_column_most()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.Node("Btn1/BG").LocalScale == Vector3.Zero);
        lesson.Click("Btn1").Wait(0.5f);
        Assert.Equal(Vector3.One, lesson.Node("Btn1/BG").LocalScale);
        // Entering the App plays d0, which would otherwise stand before the three names compared
        // below.
        lesson.Clips.Clear();

        // Moved on after each rate, so every step must lower the column further than the last, not
        // just below its first height.
        float narrowBefore = Column(lesson, 1);
        foreach (var rate in new[] { 1, 2, 3 })
        {
            lesson.Slide("Slider", rate).Settle();
            Assert.True(Column(lesson, 1) < narrowBefore, $"rate {rate}");
            Assert.True(Column(lesson, 1) < Column(lesson, 0));
            Assert.Equal(Column(lesson, 0), Column(lesson, 2), 0.001f);
            narrowBefore = Column(lesson, 1);
        }
        Assert.Equal("d1 d2 d3", string.Join(" ", lesson.Clips.Names));
        Assert.True(lesson.IsShown("rate3") && lesson.IsShown("rig/stream"));
        // The narrow part's column has fallen (wide/narrow radius)⁴, or about 7.7, times as far as the wide parts': the speed goes
        // as the area, and the fall of pressure as the square of the speed.
        var wideFall = 1 - Column(lesson, 0);
        // Both falls are measured from the full height of 1. (15 / 9)⁴ is about 7.72, so a wide
        // fall of 0.05 goes with a narrow one of about 0.39.
        Assert.Equal(MathF.Pow(15f / 9, 4), (1 - Column(lesson, 1)) / wideFall, 0.01f);

        lesson.Slide("Slider", 0).Settle();
        Assert.Equal((1f, 1f), (Column(lesson, 0), Column(lesson, 1)));
        Assert.False(lesson.IsShown("rig/stream"));
        Assert.True(lesson.Steps!.IsOpenEnded);
    }

    /// <summary>
    /// The fraction is cut towards zero, not rounded down: -0.5 becomes 0 and plays d0, and 3.99
    /// still plays d3. Whole parts of -1 and 4 lie outside 0 to 3 and play nothing, given here as
    /// null.
    /// </summary>
    [Theory]
    [InlineData(-1f, null)]
    [InlineData(-0.5f, "d0")]
    [InlineData(0.99f, "d0")]
    [InlineData(1f, "d1")]
    [InlineData(2.7f, "d2")]
    [InlineData(3f, "d3")]
    [InlineData(3.99f, "d3")]
    [InlineData(4f, null)]
    public void The_whole_part_of_the_value_picks_the_clip(float value, string? clip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        lesson.Clips.Clear();

        lesson.Get<Tavro.App.LiquidPressureAndFlowRateController>("Character").Progress(value);
        lesson.Wait(0.05f);

        Assert.Equal(clip ?? "", string.Join(" ", lesson.Clips.Names));
    }

    [Fact]
    public void Opening_the_panel_again_puts_the_slider_back_to_shut_and_plays_no_flow()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        // The slider is left at 2 on purpose, so that finding it at 0 later proves a reset.
        lesson.Click("Btn1").Wait(0.5f).Slide("Slider", 2).Settle();

        lesson.Click("ConceptBtn").Wait(0.2f);
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.Clips.Clear();
        lesson.Click("AppBtn").Wait(0.7f);

        Assert.Equal(0, lesson.Get<UISlider>("Slider").Value);
        Assert.Contains("d0", lesson.Clips.Names);
        Assert.Equal(Vector3.Zero, lesson.Node("Btn1/BG").LocalScale);
        // The column needs time to rise again after d0 starts, so its height is read only once the
        // motion is over.
        lesson.Settle();
        Assert.Equal(1f, Column(lesson, 1));
    }

    [Fact]
    public void The_steps_show_their_parts_both_ways_and_back_from_the_app_lands_on_the_wing_and_board()
    {
        using var lesson = Lesson.Open(Id);
        string[] parts = ["liu", "jing", "qi", "ye", "fei1", "fei2", "h1", "h2", "heiban", "app"];
        // Gives the names shown in the order of the list, so one comparison also proves that the
        // other parts are hidden.
        string Shown() => lesson.ShownOf(parts);

        Assert.Equal("liu", Shown());
        lesson.EnterConcept(0);
        Assert.Equal("jing h1 heiban", Shown());
        string[] forwards = ["qi", "ye", "fei1", "fei2 h2 heiban"];
        foreach (var expected in forwards)
        {
            lesson.Next().Wait(0.6f);
            Assert.Equal(expected, Shown());
        }
        lesson.Next().Wait(0.6f);
        Assert.Equal("app", Shown());

        // The way back must land on the same parts as the last step before the App, with the panel
        // gone.
        lesson.Back().Wait(0.6f);
        Assert.Equal("fei2 h2 heiban", Shown());
        Assert.False(lesson.IsShown("OperatePanel"));
        string[] backwards = ["fei1", "ye", "qi", "jing h1 heiban"];
        foreach (var expected in backwards)
        {
            lesson.Back().Wait(0.6f);
            Assert.Equal(expected, Shown());
        }
    }
}
