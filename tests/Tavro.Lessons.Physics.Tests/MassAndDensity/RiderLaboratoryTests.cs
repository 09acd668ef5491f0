/*
 * Tests the weighing behaviour of RiderLaboratory on a small lesson written out as text, whose
 * character entry names StoneLaboratory. The tests only click, slide and wait; each click on a
 * weight reaches TryWeight in StoneLaboratory, which chooses what becomes of that weight. When the
 * weights and the rider match Sample, Weighed writes the row that the report is searched for.
 */
using Tavro.App;

namespace Tavro.Lessons.Physics.Tests;

public class RiderLaboratoryTests
{
    /// <summary>
    /// The clip entry with "for" stands for one clip per weight, named "200g" down to "10g", and
    /// TryWeight passes these names on. The tips are picked by position: 0 is "Too heavy", 1 is
    /// "Too early".
    /// </summary>
    private const string Laboratory = """
        title: Weighing
        extends: physics
        texts: {introduce: [A], concept: [B], app: [C], tips: [Too heavy, Too early]}
        main: {hasReport: true}
        character: {StoneLaboratory: {}}
        model: [{use: tray-balance}, {use: lettering, name: youmaText, text: 0g}]
        clips:
          $(g)g: {for: {g: ["200", "100", "50", "20", "10"]}, length: 0.2, w$(g).PanLoad.on: [0, 1]}
          slide: {tray-balance.BeamBalance.rider: [0, 10]}
        panels:
          - use: control-column
            children:
              - {use: option, name: youmaUIbtn, label: Rider, set: {BG: {name: bg}}, items: {use: slider, label: Rider, slider: youmaSlider, max: 10}}
              - {use: weight-drawer, name: famaUIbtn, set: {BG: {name: bg}}}
          - {use: record-panel, columns: [Body, Mass], rows: 1}
        """;

    [Theory]
    [InlineData("200g", false, false)]
    [InlineData("100g", false, false)]
    [InlineData("20g", true, false)]
    [InlineData("10g", false, true)]
    public void A_weight_stays_goes_back_for_good_or_may_be_tried_again(string weight, bool stays, bool mayRetry)
    {
        using var lesson = Lesson.OpenText(Laboratory).EnterApp().Click("famaUIbtn").Wait(0.5f);

        // While one weight is being tried the others cannot be clicked; two seconds later the 50g
        // can be again, whatever became of the first.
        Assert.False(lesson.Click(weight).CanClick("50g"));
        lesson.Wait(2);

        Assert.Equal(
            (stays, mayRetry, true),
            (lesson.Get<UIToggle>(weight).IsOn, lesson.CanClick(weight), lesson.CanClick("50g"))
        );
    }

    [Theory]
    [InlineData(true, 2.4f, true)]
    [InlineData(true, 2.6f, false)]
    [InlineData(false, 2.4f, false)]
    public void A_reading_needs_the_weights_and_the_rider(bool withWeight, float rider, bool isRecorded)
    {
        using var lesson = Lesson.OpenText(Laboratory).EnterApp().Click("famaUIbtn").Wait(0.5f);
        if (withWeight)
            lesson.Click("20g").Wait(1);

        lesson.Click("youmaUIbtn").Wait(0.5f).Slide("youmaSlider", rider);
        Assert.Equal(($"{rider}g", false), (lesson.TextOf("youmaText"), lesson.CanClick("50g")));

        // The rider's label goes away whether or not the reading counted, so the report alone
        // tells the cases apart.
        Assert.False(lesson.Wait(1.1f).IsShown("youmaText"));
        Assert.Equal(isRecorded, lesson.Click("ReportBtn").Wait(2.5f).Shows("22.4g"));
    }
}

public class StoneLaboratory : RiderLaboratory
{
    /// <summary>
    /// The 20 g weight with the rider at 2.4 makes the 22.4g that Weighed records.
    /// </summary>
    public override void ClickApp()
    {
        ResetWeighing();
        Sample = new([20], "2.4", "slide");
    }

    /// <summary>
    /// The last arm takes the weights without one of their own, here 100 and 50, and builds the
    /// clip name from the grams.
    /// </summary>
    protected override void TryWeight(UIToggle toggle, int grams) =>
        StartRoutine(
            grams switch
            {
                200 => PutOnAndTakeBack(toggle, "200g", tip: 0),
                20 => Place(toggle, "20g"),
                10 => TooEarly(toggle, "10g", tip: 1),
                _ => TipOverAndTakeBack(toggle, $"{grams}g", tip: 0),
            }
        );

    protected override void Weighed(Weighing sample) => Record("Stone", "22.4g");

    protected override void StepForwardTo(int step) { }

    protected override void StepBackTo(int step) { }
}
