/*
 * Checks the lesson that heats water and kerosene side by side, both in the app, where a slider
 * holds the time as a share of 180 s, and in its concept steps. In the app the thermometer
 * readings follow from the slider value t: 0.2 + 0.25 t for the water and 0.2 + 0.5 t for the
 * kerosene. The tests reach a state by clicks, drags or waits and compare it through small
 * helpers, which read the scene and allow for whole turns and small differences.
 */
namespace Tavro.Lessons.Physics.Tests;

public class SpecificHeatTests
{
    private const string Id = "specific-heat";

    private static float Reading(Lesson lesson, string liquid) => lesson.Node($"{liquid}/therm/column").LocalScale.Y;

    private static float Slider(Lesson lesson) => lesson.Get<UISlider>("slider").Value;

    [Fact]
    public void The_app_view_shows_the_heating_running_by_itself_over_three_minutes()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.1f);
        Assert.True(lesson.IsShown("appCam") && !lesson.IsShown("Main Camera"));
        Assert.True(lesson.IsShown("biao"));

        // 18 of 180 s is a slider value of 0.1: the water then reads 0.225, the kerosene 0.25, and
        // the needle stands at -108 degrees.
        lesson.Wait(18);

        var time = Slider(lesson);
        Assert.Equal(0.1f, time, 0.01f);
        Assert.Equal(0.2f + 0.25f * time, Reading(lesson, "shui"), 0.001f);
        Assert.Equal(0.2f + 0.5f * time, Reading(lesson, "meiyou"), 0.001f);
        Assert.Equal(Wrap(-1080 * time), Wrap(lesson.Node("biao/needle").LocalAngles.Z), 0.5f);
    }

    /// <summary>
    /// The needle makes three turns in the run, one a minute, so at half time it is at -540
    /// degrees, which wraps to 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, 0.2f, 0)]
    [InlineData(0.5f, 0.325f, 0.45f, -540)]
    [InlineData(1f, 0.45f, 0.7f, -1080)]
    public void Dragging_the_slider_poses_the_heating_and_the_stopwatch_at_that_time(
        float time,
        float water,
        float kerosene,
        float needle
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("Btn1").Wait(0.6f);

        lesson.Press("slider").MoveTo(lesson.Get<UISlider>("slider").ScreenPointOf(time)).Wait(0.1f);

        Assert.Equal((water, kerosene), (Reading(lesson, "shui"), Reading(lesson, "meiyou")), new Near(0.004f));
        Assert.Equal(Wrap(needle), Wrap(lesson.Node("biao/needle").LocalAngles.Z), 1f);
        lesson.Release();
    }

    [Fact]
    public void Holding_pauses_the_run_and_letting_go_finishes_the_rest_at_the_same_rate()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("Btn1").Wait(0.6f);
        var slider = lesson.Get<UISlider>("slider");

        lesson.Press("slider").MoveTo(slider.ScreenPointOf(0.9f)).Wait(3);
        var held = Slider(lesson);
        Assert.Equal(0.9f, held, 0.02f);
        // Still held: any advance at all would break the exact comparison.
        lesson.Wait(2);
        Assert.Equal(held, Slider(lesson));

        lesson.Release().Wait(9);
        Assert.Equal(held + 9 / 180f, Slider(lesson), 0.003f);
        // Waits for what is left after those 9 s, with 0.5 s to spare: from 0.9 that is 18 - 9 +
        // 0.5 = 9.5 s.
        lesson.Wait((1 - held) * 180 - 9 + 0.5f);
        Assert.Equal(1, Slider(lesson));
        Assert.Equal(0.7f, Reading(lesson, "meiyou"), 0.002f);
    }

    [Fact]
    public void Going_back_from_the_app_to_the_beach_restores_the_usual_view_and_the_tags()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.2f);

        lesson.Click("PreviousBtn").Wait(0.7f);

        Assert.True(lesson.IsShown("Main Camera") && !lesson.IsShown("appCam"));
        Assert.True(lesson.IsShown("shatan") && lesson.IsShown("TagPanel"));
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("biao"));
        Assert.True(lesson.IsPlaying("normal") && lesson.IsPlaying("bian"));
        Assert.Equal(0.46f, lesson.Clips.Of("bian")[^1].Speed);
    }

    [Fact]
    public void The_kerosene_warms_twice_as_much_in_the_same_time_and_the_water_catches_up_after()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1).Settle();
        // Counted from the app's starting 0.2, the water has risen by 0.1 and the kerosene by 0.2.
        // The next step brings the water to the same 0.4 with the kerosene's flame out.
        Assert.Equal((0.3f, 0.4f), (Reading(lesson, "shui"), Reading(lesson, "meiyou")), new Near(0.002f));
        Assert.False(lesson.IsShown("heiban"));

        lesson.Next().Settle();

        Assert.True(lesson.IsShown("heiban"));
        Assert.Equal(0.4f, Reading(lesson, "shui"), 0.002f);
        Assert.False(lesson.IsShown("meiyou/lamp/flame"));
    }

    /// <summary>
    /// The remainder keeps the sign of the dividend, hence the added 360: -108 becomes 252.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;

    private sealed class Near(float within) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) <= within && MathF.Abs(a.Item2 - b.Item2) <= within;

        /// <summary>
        /// Pairs that are equal within the tolerance may differ in their bits, so a single hash
        /// keeps equal pairs from hashing apart.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
