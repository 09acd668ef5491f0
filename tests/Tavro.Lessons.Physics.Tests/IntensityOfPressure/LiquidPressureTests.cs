/*
 * Works the exercise through its own controls, as a pupil would, and reads the outcome from the
 * gauge columns and the report. One test takes a single reading and checks which cells it fills;
 * the other takes readings in both liquids until the conclusion shows, then steps back out of the
 * App.
 */
namespace Tavro.Lessons.Physics.Tests;

public class LiquidPressureTests
{
    private const string Id = "pressure-in-a-liquid";

    [Theory]
    [InlineData(false, 2, "Up", "reading2 reading6 reading8", 9)]
    [InlineData(true, 1, "Sideways", "reading2 reading11 reading13 reading14", 7.2f)]
    public void Each_reading_goes_to_its_own_cell(bool brine, int depth, string way, string cells, float difference)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        // The exercise opens in water, so only the brine case needs a change, with time for it to
        // finish.
        if (brine)
            lesson.Click("Use brine").Wait(2.5f);

        lesson.Click("Depth").Wait(0.5f).PressAt(lesson.Get<UISlider>("Slider").ScreenPointOf(depth)).Release();
        lesson.Click("Direction").Wait(0.5f).Click(way).Wait(1);

        Assert.Equal(difference, lesson.Node("gauge/high").LocalScale.Y - lesson.Node("gauge/low").LocalScale.Y, 2);
        Assert.Equal(
            cells,
            lesson.Click("ReportBtn").Wait(2.5f).ShownOf([.. Enumerable.Range(0, 18).Select(i => $"reading{i}")])
        );
    }

    [Fact]
    public void All_readings_bring_the_conclusion_and_the_way_back_ends_the_exercise()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1.5f);
        // Each change is clicked after its three directions, so the first pass reads in water, the
        // second in brine, and the last click returns to water.
        foreach (var change in (string[])["Use brine", "Use water"])
        {
            lesson.Click("Depth").Click("Direction").Wait(0.5f);
            foreach (var way in (string[])["Up", "Sideways", "Down"])
                lesson.Click(way).Wait(1).Slide("Slider", 2).Slide("Slider", 0);
            lesson.Click(change).Wait(2.5f);
        }
        Assert.True(lesson.Click("ReportBtn").Wait(2.5f).IsShown("jeilun"));

        lesson.Click("CancelBtn").Wait(2).Click("PreviousBtn").Wait(1);
        Assert.Equal((false, true), (lesson.IsShown("OperatePanel"), lesson.IsPlaying("step9")));
    }
}
