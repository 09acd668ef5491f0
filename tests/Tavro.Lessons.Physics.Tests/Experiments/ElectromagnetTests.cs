/*
 * Checks the pin counts, the clips and the slider of the electromagnet lesson, in its App and in a
 * concept step. In the App, button3 brings up the slider and letting go of it sets the two counts,
 * so the tests press, slide, wait and then read the labels through Pins. Because the counts are
 * drawn from a band, they are compared with ranges; where the counts are fixed, exact numbers are
 * used.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ElectromagnetTests
{
    private const string Id = "electromagnet";

    // The counts are drawn from the band of the slider's value with its fraction dropped, at the end of the release.
    [Theory]
    [InlineData(5f, 36, 36, 26, 26)]
    [InlineData(10.9f, 36, 36, 26, 26)]
    [InlineData(11f, 33, 35, 24, 25)]
    [InlineData(37.8f, 28, 30, 19, 21)]
    [InlineData(60.9f, 23, 24, 15, 16)]
    [InlineData(61f, 17, 21, 12, 13)]
    [InlineData(90.9f, 11, 12, 8, 9)]
    [InlineData(91f, 10, 10, 6, 6)]
    [InlineData(100f, 10, 10, 6, 6)]
    public void A_release_counts_the_pins_of_its_band(float value, int low1, int high1, int low2, int high2)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("button3").Settle();

        // The first slide ends in a release that hides the slider, so button3 is pressed again to
        // bring it back for the exact value below.
        lesson.Slide("01", value).Wait(0.1f).Click("button3").Settle();
        // Setting the value directly gives exactly the fraction under test; the click on the knob
        // then acts as the release. For 10.9 the label reads 10% and the counts are those of 5,
        // while 11 already belongs to the next band.
        lesson.Get<UISlider>("01").Value = value;
        lesson.Wait(0.1f);
        Assert.Equal($"{(int)value}%", lesson.TextOf("01/Percent"));
        lesson.Click("01/Rail/Handle/Knob").Wait(2);

        Assert.InRange(Pins(lesson, "bt1"), low1, high1);
        Assert.InRange(Pins(lesson, "bt2"), low2, high2);
        Assert.False(lesson.IsShown("01"));
    }

    [Fact]
    public void The_first_measurement_lets_the_pins_drop_once_and_a_second_press_only_clears_the_counts()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Clips.Clear();

        lesson.Click("button3").Settle().Slide("01", 50).Wait(2);
        Assert.InRange(Pins(lesson, "bt1"), 26, 27);
        lesson.Click("button3").Click("button3").Wait(0.5f);
        Assert.Equal(("0枚", "0枚"), (lesson.Get<Text3D>("countA/text").Text, lesson.Get<Text3D>("countB/text").Text));
        // Take65-90 has to appear once although button3 is pressed three times; after the restart
        // below it has to play again.
        Assert.Equal(
            ["Take65-90", "Take60-0", "Take60-90"],
            lesson.Clips.Names.Where(name => name.StartsWith("Take6"))
        );

        lesson.Click("RefreshBtn").Wait(0.5f);
        lesson.Clips.Clear();
        lesson.Click("button3").Wait(0.5f);
        Assert.Contains("Take65-90", lesson.Clips.Names);
    }

    // Stepped to backwards, the second attraction ends with the same counts as forwards.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_larger_current_picks_up_51_and_18_pins_whichever_way_it_is_reached(bool backwards)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(backwards ? 2 : 3);
        // Calls the left-button handler itself with step 3, so the step is reached as if from a
        // later one.
        if (backwards)
            lesson.Get<DianCiTieController>("Character").ClickBtnLeft(BtnState.Concept, 3);

        lesson.Wait(12);

        Assert.Equal((51, 18), (Pins(lesson, "bt1"), Pins(lesson, "bt2")));
    }

    [Fact]
    public void The_app_opens_with_its_counts_and_reading_agreeing_with_the_pins_that_hang()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1).Settle();

        Assert.Equal(0, lesson.Get<UISlider>("01").Value);
        // The label is compared with the pins actually visible, and the last assertion keeps 0 = 0
        // from passing.
        Assert.Equal(Hanging(lesson, "pinsA", 51), Pins(lesson, "bt1"));
        Assert.Equal(Hanging(lesson, "pinsB", 26), Pins(lesson, "bt2"));
        Assert.NotEqual(0, Pins(lesson, "bt1"));
    }

    /// <summary>
    /// Counts the visible nodes among p1 to p{of}; the caller has to pass the full number of pins
    /// in the group.
    /// </summary>
    private static int Hanging(Lesson lesson, string pins, int of) =>
        Enumerable.Range(1, of).Count(i => lesson.IsShown($"{pins}/p{i}"));

    /// <summary>
    /// Maps bt1 to countA and any other label to countB, then drops the one-character unit: "51枚"
    /// gives 51. A text without the unit fails the assertion before parsing.
    /// </summary>
    private static int Pins(Lesson lesson, string label)
    {
        var text = lesson.Get<Text3D>(label == "bt1" ? "countA/text" : "countB/text").Text;
        Assert.EndsWith("枚", text);
        return int.Parse(text[..^1]);
    }
}
