/*
 * Checks the colour that a slider value gives the mark, first through BandColor alone and then in
 * the running lesson, where the fulcrum and a label change with it. The yellow band runs from 240
 * to 260 with both ends included; cyan lies below and red above.
 */
using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class LeverClassificationTests
{
    private const string Id = "lever-classification";
    private static readonly Color Cyan = new(0, 1, 1, 1);
    private static readonly Color Yellow = Color.FromBytes(255, 235, 4, 255);
    private static readonly Color Red = Color.FromBytes(255, 52, 37, 255);

    [Theory]
    [InlineData(0, "cyan")]
    [InlineData(239.9f, "cyan")]
    [InlineData(240, "yellow")]
    [InlineData(250, "yellow")]
    [InlineData(260, "yellow")]
    [InlineData(260.1f, "red")]
    [InlineData(500, "red")]
    public void The_mark_takes_the_colour_of_the_band(float value, string band) =>
        Assert.Equal(Named(band), LeverClassificationNewController.BandColor(value));

    [Fact]
    public void The_slider_moves_the_fulcrum_and_re_entering_the_app_puts_it_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        // The middle of the yellow band puts the fulcrum at X = 0, against -0.16 at the slider's
        // start.
        lesson.Slide("s", 250).Wait(0.2f);
        Assert.Equal(Yellow, lesson.Get<UIImage>("img").Color);
        Assert.Equal(0, lesson.Node("app/fulcrum").LocalPosition.X, 0.002f);
        Assert.True(lesson.IsShown("equal"));

        lesson.Slide("s", 400).Wait(0.2f);
        Assert.Equal((Red, true), (lesson.Get<UIImage>("img").Color, lesson.IsShown("distance")));

        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.Equal((0, Cyan), (lesson.Get<UISlider>("s").Value, lesson.Get<UIImage>("img").Color));
        Assert.Equal(-0.16f, lesson.Node("app/fulcrum").LocalPosition.X, 0.002f);
    }

    /// <summary>
    /// Attribute arguments must be constants, so the test rows carry names instead of Color values.
    /// A name other than "cyan" or "yellow" gives red, even a misspelt one.
    /// </summary>
    private static Color Named(string band) =>
        band switch
        {
            "cyan" => Cyan,
            "yellow" => Yellow,
            _ => Red,
        };
}
