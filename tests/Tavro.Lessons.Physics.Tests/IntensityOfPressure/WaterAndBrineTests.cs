/*
 * Checks the exercise in which a slider sets the depth of a pressure head and two buttons change
 * water to brine and back. The height difference of the gauge columns, read by Difference, tells
 * which liquid is in force: 9 at full depth in water, 10.8 in brine. A change hides all three
 * buttons, raises the head, plays its clip and only then offers the opposite change. The last test
 * leaves the exercise and follows the formula clip of the first Concept step.
 */
namespace Tavro.Lessons.Physics.Tests;

public class WaterAndBrineTests
{
    private const string Id = "liquid-pressure";

    private static float Difference(Lesson lesson) =>
        lesson.Node("high").LocalScale.Y - lesson.Node("low").LocalScale.Y;

    [Fact]
    public void The_panel_opens_after_the_scale_in_with_the_depth_box_open_and_only_the_change_to_brine()
    {
        // Clicks the button itself so that the panel can be caught still closed at 0.3 s, then
        // open at 0.7 s.
        using var lesson = Lesson.Open(Id).Wait(1).Click("AppBtn").Wait(0.3f);

        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.Wait(0.4f);
        Assert.Equal("Btn2 Btn3", lesson.ShownOf("Btn1", "Btn2", "Btn3"));
        Assert.Equal(Vector3.One, lesson.Node("Btn3/BG").LocalScale);
        Assert.Equal(0, lesson.Get<UISlider>("Slider").Value);
        // The exercise has no end: its caption says so.
        Assert.True(lesson.Steps!.IsOpenEnded);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.3f, 2.7f)]
    [InlineData(1f, 9f)]
    public void The_slider_poses_the_head_continuously_and_brine_gives_a_fifth_more(float depth, float difference)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);

        // The slider starts at 0, so it is moved away first; otherwise the case of depth 0 would
        // change nothing and prove nothing.
        lesson.Slide("Slider", 0.6f).Slide("Slider", depth).Wait(0.05f);
        Assert.Equal(difference, Difference(lesson), 0.05f);
        // The probe sinks 0.09 per unit of depth: at 0.3 it stands at 0.144 - 0.027 = 0.117.
        Assert.Equal(0.144f - depth * 0.09f, lesson.Node("probe").LocalPosition.Y, 0.001f);

        lesson.Click("Btn2").WaitUntil(() => lesson.IsShown("Btn1"), 5);
        lesson.Slide("Slider", 0.6f).Slide("Slider", depth).Wait(0.05f);
        // At 0.3 the brine gives 2.7 × 1.2 = 3.24.
        Assert.Equal(difference * 1.2f, Difference(lesson), 0.05f);
        Assert.True(lesson.IsShown("salt"));
    }

    [Fact]
    public void A_change_first_brings_the_head_up_at_a_pace_that_suits_its_depth()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Slide("Slider", 0.8f).Wait(0.05f);
        lesson.Clips.Clear();

        lesson.Click("Btn2").Wait(1);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2", "Btn3"));
        // From 0.8 the head is halfway up after 1 s, and the gauge follows it: 0.4 × 9 = 3.6. The
        // change clip must not have begun yet.
        Assert.Equal(0.4f, lesson.Get<UISlider>("Slider").Value, 0.03f);
        Assert.Equal(3.6f, Difference(lesson), 0.3f);
        Assert.Empty(lesson.Clips.Of("yan"));

        // Just past 2 s the head is up, and only now does the clip run.
        lesson.Wait(1.05f);
        Assert.Equal(0.8f, lesson.Clips.Of("yan").Single().Speed);
        lesson.WaitUntil(() => !lesson.IsPlaying("yan"), 3).Wait(0.05f);
        Assert.Equal("Btn1 Btn3", lesson.ShownOf("Btn1", "Btn2", "Btn3"));
    }

    [Fact]
    public void The_way_back_to_water_runs_the_change_backwards_and_offers_brine_again_at_its_start()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        lesson.Click("Btn2").WaitUntil(() => lesson.IsShown("Btn1"), 5);
        lesson.Clips.Clear();

        lesson.Click("Btn1").Wait(0.1f);

        // A negative speed is the clip running backwards.
        Assert.True(lesson.Clips.Of("shui").Single().Speed < 0);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2", "Btn3"));
        lesson.WaitUntil(() => lesson.IsShown("Btn2"), 3);
        Assert.Equal("Btn2 Btn3", lesson.ShownOf("Btn1", "Btn2", "Btn3"));
        lesson.Slide("Slider", 1).Wait(0.05f);
        // Brine would give 10.8 here, so 9 proves that the water is back.
        Assert.Equal(9f, Difference(lesson), 0.05f);
    }

    [Fact]
    public void Leaving_during_the_return_sends_no_change_and_the_panel_comes_back_fresh()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Slide("Slider", 1).Wait(0.05f);

        // Left after 0.5 s, while the head still rises; the 3 s wait outlasts the rise, so a
        // change left pending would have played by now.
        lesson.Click("Btn2").Wait(0.5f).Click("ConceptBtn").Wait(3);
        Assert.Empty(lesson.Clips.Of("yan"));

        lesson.Click("AppBtn").Wait(0.7f);
        Assert.Equal("Btn2 Btn3", lesson.ShownOf("Btn1", "Btn2", "Btn3"));
        lesson.Slide("Slider", 1).Wait(0.05f);
        Assert.Equal(9f, Difference(lesson), 0.05f);
    }

    [Fact]
    public void The_formula_is_built_on_entering_and_again_on_coming_back_to_the_first_step()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        Assert.True(lesson.IsPlaying("g"));
        Assert.Equal(0.86f, lesson.Clips.Of("g")[^1].Speed);

        lesson.Next().Wait(0.6f);
        Assert.True(lesson.IsShown("heiban") && lesson.IsShown("step3") && !lesson.IsPlaying("g"));

        lesson.Back().Wait(0.1f);
        Assert.True(lesson.IsPlaying("g"));
        Assert.False(lesson.IsShown("heiban"));
    }
}
