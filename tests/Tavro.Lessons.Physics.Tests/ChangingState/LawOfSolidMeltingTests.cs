/*
 * Runs the melting experiment of the lesson's app and checks what it leaves in the report. A solid
 * is chosen from the select list, Heat starts the timed run, and the return of select marks the
 * end of that run, so the tests wait for it before they choose again or open the report. L1 goes
 * with hypo, clip haiji and jeilun1; L2 goes with wax, shiji and jeilun2.
 */
namespace Tavro.Lessons.Physics.Tests;

public class LawOfSolidMeltingTests
{
    private const string Id = "melting-of-solids";

    [Theory]
    [InlineData(null, "haiji", "jeilun1")]
    [InlineData("L2", "shiji", "jeilun2")]
    public void Timing_the_chosen_solid_reports_its_conclusion(string? choice, string clip, string conclusion)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("select").Settle();
        // L1 is chosen from the start and so cannot be clicked; the row with a null choice relies
        // on this.
        Assert.Equal((false, true), (lesson.CanClick("L1"), lesson.CanClick("L2")));
        if (choice is not null)
            lesson.Click(choice).Settle();
        // Both labels stay dark enough to read on the light buttons, the chosen one and the other.
        foreach (var label in new[] { "L1Txt", "L2Txt" })
        {
            // The weighted sum is the brightness of the colour. The weights add up to 1, so a grey
            // of 0.4 gives 0.4 and passes.
            var ink = lesson.Get<UIText>(label).Color;
            Assert.True(0.2126f * ink.R + 0.7152f * ink.G + 0.0722f * ink.B < 0.5f, label);
        }

        Heat(lesson);
        Assert.True(lesson.IsPlaying(clip));
        Assert.False(lesson.IsShown("select"));
        lesson.WaitUntil(() => lesson.IsShown("select"), 20);

        Assert.True(lesson.IsShown("ReportBtn/TipImg"));
        Assert.Contains("Open the report", lesson.Caption);
        lesson.Click("ReportBtn").Wait(3);
        Assert.Equal(conclusion, lesson.ShownOf("jeilun1", "jeilun2"));
    }

    [Fact]
    public void Both_solids_fill_the_report_and_the_last_timed_comes_first()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("select").Click("L2").Settle();
        Assert.False(lesson.CanClick("L2"));
        Heat(lesson).WaitUntil(() => lesson.IsShown("select"), 20);
        lesson.Click("L1").Settle();
        Assert.True(lesson.IsShown("hypo") && !lesson.IsShown("wax"));
        Heat(lesson).WaitUntil(() => lesson.IsShown("select"), 20);

        lesson.Click("ReportBtn").Wait(3);
        // L1 was timed last, so its conclusion has the lower sibling index and stands before that
        // of L2.
        Assert.Equal((0, 1), (lesson.Node("jeilun1").SiblingIndex, lesson.Node("jeilun2").SiblingIndex));
        lesson.Click("Mask").Wait(3);
        Assert.False(lesson.IsShown("ShowPanel"));

        lesson.Click("ReportBtn").Wait(3);
        Assert.Equal("jeilun1 jeilun2", lesson.ShownOf("jeilun1", "jeilun2"));
    }

    [Fact]
    public void Going_back_from_the_app_resets_it_and_shows_the_last_step()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("select").Click("L2").Settle();

        lesson.Click("PreviousBtn").Wait(1);

        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.Equal("heiban", lesson.ShownOf("heiban", "xijie"));
        Assert.True(lesson.IsPlaying("step7"));
        lesson.Back().Wait(0.5f);
        Assert.Equal("heiban xijie", lesson.ShownOf("heiban", "xijie"));
    }

    /// <summary>
    /// Presses btn, lets it settle, and only then starts the timing with jishi. It returns 0.2
    /// seconds into the run, while the clip is still playing, so the caller has to wait for the
    /// end.
    /// </summary>
    private static Lesson Heat(Lesson lesson)
    {
        lesson.Click("btn").Settle();
        return lesson.Click("jishi").Wait(0.2f);
    }
}
