/*
 * Checks that the report of the work-of-a-current lesson fills only from complete measurements,
 * which Measure carries out.
 */
namespace Tavro.Lessons.Physics.Tests;

public class CurrentWorkTests
{
    private const string Id = "work-of-a-current";

    [Fact]
    public void Both_readings_and_switching_off_complete_the_report()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Measure(lesson, 1).Click("xuan").Click("L2").Settle();
        Assert.Equal((true, false), (lesson.IsShown("ammeter"), lesson.IsShown("voltmeter")));
        Measure(lesson, 1).Click("ReportBtn").Settle();

        Assert.True(lesson.Shows("W = UIt"));
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1, true)]
    public void Only_a_full_slide_is_recorded(float slid, bool recorded)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Measure(lesson, slid);
        Assert.False(lesson.IsLit("qicai"));
        lesson.Click("ReportBtn").Settle();

        // Measure switches off in both cases, yet a slide of 0.9 leaves out the line about the
        // lamp as well as the voltages.
        Assert.Equal((recorded, recorded), (lesson.Shows("from 1 V to 3 V"), lesson.Shows("The lamp goes out")));
    }

    /// <summary>
    /// One whole measurement: switch on, move the slider to the given fraction, switch off. It
    /// returns the lesson so that calls can be chained.
    /// </summary>
    private static Lesson Measure(Lesson lesson, float slid) =>
        lesson
            .Click("Btn1")
            .Click("OpenBtn")
            .Click("Btn2")
            .Settle()
            .Slide("Slider", slid)
            .Click("Btn1")
            .Click("CloseBtn")
            .Settle();
}
