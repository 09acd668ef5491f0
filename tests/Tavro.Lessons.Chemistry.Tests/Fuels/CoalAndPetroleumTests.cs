/*
 * Drives the crude oil separation through its speed slider and checks the timing of panel, caption
 * and result. The App tests wait for the Speed slider before they touch it, since it arrives only
 * after the opening scale-in. Player reads the clip speed straight from the app node, while the
 * other checks go through what is shown.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class CoalAndPetroleumTests
{
    private const string Id = "coal-and-petroleum";

    /// <summary>
    /// Both outputs follow the slider in a straight line: speed is 0.15 + 0.35 × value and flame
    /// height 0.7 + 0.8 × value, so 0.5 gives 0.325 and 1.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.15f, 0.7f)]
    [InlineData(0.5f, 0.325f, 1.1f)]
    [InlineData(1, 0.5f, 1.5f)]
    public void The_slider_sets_the_speed_of_the_separation_and_the_size_of_the_flame_at_once(
        float value,
        float speed,
        float flame
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("Speed").Slide("Speed", value).Wait(0.1f);

        Assert.Equal(speed, Player(lesson)["app"]!.Speed, 3);
        Assert.Equal(flame, lesson.Node("app/fire").LocalScale.Y, 3);
    }

    [Fact]
    public void The_panel_comes_after_the_scale_in_and_the_result_fifteen_seconds_after_the_bar_is_full()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.True(lesson.WaitFor("Speed").IsShown("OperatePanel"));

        lesson.Slide("Speed", 1).WaitUntil(() => !lesson.IsShown("OperatePanel"), 40);
        Assert.Equal(1, lesson.Node("OperatePanel/Fill").Get<UIImage>()!.Fill);
        Assert.True(lesson.IsShown("lube/liquid"));
        // The petroleum gas does not condense: it is led into its bag, which is full by the end.
        Assert.Equal(1, lesson.Node("gas/bag").LocalScale.Y, 3);
        Assert.StartsWith("The crude oil is separated", lesson.Wait(0.1f).Caption);
        // With the 0.1 s already waited this is 14.5 s after the panel closed, and the next wait
        // reaches 15.3 s, so the result must open between the two.
        Assert.False(lesson.Wait(14.4f).IsShown("ShowPanel"));
        Assert.True(lesson.Wait(0.8f).IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Leaving_the_App_closes_the_panel_and_a_new_run_starts_the_column_from_the_beginning()
    {
        // Six seconds at full speed move the bar on, so a fill kept from this run would show up
        // after re-entry.
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("Speed").Slide("Speed", 1).Wait(6);

        lesson.Back().Wait(1);
        // Only a7 may be left of the three, which proves both the App and its panel hidden.
        Assert.Equal("a7", lesson.ShownOf("a7", "app", "OperatePanel"));
        lesson.EnterApp().WaitFor("Speed").Wait(0.2f);
        Assert.True(lesson.Node("OperatePanel/Fill").Get<UIImage>()!.Fill < 0.05f);
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_fifth_step_shows_the_tag_of_the_fractions(int step, bool tag)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(1.5f);

        Assert.Equal(tag, lesson.Shows("The lightest parts rise highest"));
    }

    private static ClipPlayer Player(Lesson lesson) => lesson.Node("app").Get<ClipPlayer>()!;
}
