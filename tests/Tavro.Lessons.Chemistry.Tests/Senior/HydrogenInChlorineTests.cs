/*
 * Runs an exercise of three buttons followed by the slider s4, whose release near the top starts
 * the last clip, b5, without a further click. The tests read the clips, the visible parts and the
 * tip to check the whole run, the release threshold, and the state after a restart or on going
 * back.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class HydrogenInChlorineTests
{
    private const string Id = "hydrogen-in-chlorine";

    [Fact]
    public void The_flame_goes_into_the_chlorine_and_comes_out_to_white_fumes()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("b1", "b2", "b3").WaitFor("s4").Slide("s4", 1).Settle();

        Assert.Equal(
            "b1 ×1 b2 ×1 b3 ×1 b4 ×0 b5 ×1",
            string.Join(" ", lesson.Clips.Where(clip => clip.Player == "app"))
        );
        Assert.True(lesson.IsShown("mist"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// The threshold lies above 0.94 and no higher than 0.95, so the slider need not reach its very
    /// end.
    /// </summary>
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(0.94f, false)]
    [InlineData(0.95f, true)]
    [InlineData(1f, true)]
    public void Lifting_the_jet_goes_on_from_near_the_top(float value, bool goesOn)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2", "b3").WaitFor("s4");

        lesson.Slide("s4", value).Wait(0.2f);

        Assert.Equal((!goesOn, goesOn), (lesson.IsShown("s4"), lesson.IsPlaying("b5")));
        // A lift let go short of the top is told so, marked wrong; one that goes on opens no tip.
        Assert.Equal(!goesOn, lesson.IsShown("TipPanel/ErrorImg"));
        // The wording is checked for a refused lift only, since a successful one opens no tip.
        if (!goesOn)
            Assert.StartsWith("Lift the jet right out", lesson.Tip);
    }

    [Fact]
    public void Restarting_puts_the_slider_back_and_leaving_closes_the_panel()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2", "b3").WaitFor("s4");
        // The slider is moved off zero first, otherwise the reset below would prove nothing.
        lesson.Slide("s4", 0.5f);

        lesson.EnterApp();
        Assert.Equal((0f, "b1"), (lesson.Get<UISlider>("s4").Value, lesson.ShownOf("b1", "b2", "b3", "s4")));
        Assert.Equal("character", lesson.Back().ShownOf("character", "app", "OperatePanel"));
    }
}
