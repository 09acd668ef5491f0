/*
 * Drives the splint slider of the oxygen lesson and checks the stroke count, the flame and the
 * reset. Each test first goes through Offered, because the slider only appears after the opening
 * demonstration. Strokes are then made either as full sweeps with Slide or as exact values set on
 * the slider, and the result is read from intCount on the app. The count carries over from push to
 * push, so the order of slider moves matters.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Photosynthesis gives off oxygen: a glowing splint pushed into the gas, stroke by stroke.</summary>
public class PhotosynthesisOxygenTests
{
    private static Biology_GHZY_o2 App(Lesson lesson) => lesson.Get<Biology_GHZY_o2>("Character");

    /// <summary>
    /// Waits up to 15 s for the slider; moving it any earlier would act on a control that is not
    /// yet shown.
    /// </summary>
    private static Lesson Offered(Lesson lesson) => lesson.WaitUntil(() => lesson.IsShown("splintSlider"), 15);

    /// <summary>
    /// The return to 0 matters as much as the push, since it takes the slider below the lower mark
    /// so that the next push can count.
    /// </summary>
    private static Lesson Stroke(Lesson lesson) => lesson.Slide("splintSlider", 1).Slide("splintSlider", 0);

    [Fact]
    public void Seven_strokes_light_the_splint()
    {
        using var lesson = Offered(Lesson.Open("photosynthesis-oxygen").EnterApp());
        Assert.False(lesson.IsPlaying("yanshi6"));
        Assert.False(lesson.Node("splintHolder/fire").SceneObject.Active);

        lesson.Slide("splintSlider", 1);
        Assert.Equal("The splint glows brighter in the gas.", lesson.Tip);
        Assert.Equal(1, App(lesson).intCount);
        lesson.Slide("splintSlider", 0);
        // Strokes 2 to 6 bring the count to six, which must not win; the single push after the
        // loop is the seventh.
        for (var stroke = 2; stroke <= 6; stroke++)
            Stroke(lesson);
        Assert.False(lesson.IsWon);
        lesson.Slide("splintSlider", 1);

        Assert.Equal(7, App(lesson).intCount);
        Assert.StartsWith("It bursts into flame!", lesson.Tip);
        Assert.True(lesson.IsWon && lesson.Node("splintHolder/fire").SceneObject.Active);
    }

    [Theory]
    // Where the slider is moved, one after another, and the strokes counted: a stroke is a push from at or below
    // 0.4967023 to at or above 0.5060681.
    [InlineData(new[] { 0.5f }, 0)]
    [InlineData(new[] { 0.506f }, 0)]
    [InlineData(new[] { 0.5061f }, 1)]
    [InlineData(new[] { 0.4f, 0.6f }, 1)]
    [InlineData(new[] { 0.6f, 0.5f, 0.6f }, 1)]
    [InlineData(new[] { 0.6f, 0.4968f, 0.6f }, 1)]
    [InlineData(new[] { 0.6f, 0.4967f, 0.6f }, 2)]
    public void A_stroke_is_counted_once_it_crosses_both_marks(float[] values, int strokes)
    {
        using var lesson = Offered(Lesson.Open("photosynthesis-oxygen").EnterApp());
        var slider = lesson.Get<UISlider>("splintSlider");
        // Sets the values directly to hit the marks exactly. In 0.6, 0.4968, 0.6 the dip stays
        // above 0.4967023, so the second push is not counted; a dip to 0.4967 is just low enough
        // and gives 2.
        foreach (var value in values)
            slider.Value = value;
        lesson.Wait(0.1f);

        Assert.Equal(strokes, App(lesson).intCount);
    }

    [Fact]
    public void The_slider_scrubs_the_last_twenty_frames_and_a_new_start_counts_from_nought()
    {
        using var lesson = Offered(Lesson.Open("photosynthesis-oxygen").EnterApp());
        var holder = lesson.Node("splintHolder");
        lesson.Slide("splintSlider", 0);
        var outside = holder.Position.Y;
        lesson.Slide("splintSlider", 1);
        // Pushing the slider in must lower the splint by more than 0.05, which shows that it moves
        // the model and not just the count.
        Assert.True(holder.Position.Y < outside - 0.05f);

        lesson.Click("AppBtn").Wait(0.2f);
        Assert.Equal(0, App(lesson).intCount);
        Assert.False(lesson.IsShown("splintSlider"));
        Assert.True(lesson.IsPlaying("yanshi6"));
    }
}
