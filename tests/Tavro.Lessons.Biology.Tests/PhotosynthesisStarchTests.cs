/*
 * Plays the starch lesson month by month, checking which clips run and which buttons answer. The
 * iodine button plays the clip of the current month, the calendar button clears that test and
 * opens the stepper, and the up and down buttons then change the month. These steps run on
 * animations that lock buttons while they play, so the waits between clicks are part of the
 * sequence. Clip checks read a log that is cleared first wherever an earlier entry could be
 * mistaken for a new one.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Starch through the year: a month stepper from June to December, an iodine test and its clearing.</summary>
public class PhotosynthesisStarchTests
{
    private static Biology_GHZYdianfenAppController App(Lesson lesson) =>
        lesson.Get<Biology_GHZYdianfenAppController>("Character");

    private static Lesson Calendar(Lesson lesson) => lesson.Click("riliBtn").Wait(0.5f);

    private static string Month(Lesson lesson) => lesson.Get<UIText>("yuefen").Text;

    [Fact]
    public void A_test_plays_once_a_month_and_the_calendar_clears_it()
    {
        using var lesson = Lesson.Open("photosynthesis-starch-through-the-year").EnterApp().Wait(0.5f);
        Assert.Equal("6月", Month(lesson));

        // The dropper is held by a hand, at rest and over the leaf.
        Assert.True(lesson.IsShown("app/bench/dropper/fingers"));
        lesson.Click("dianjiuBtn").Wait(0.1f);
        Assert.True(lesson.IsPlaying("caozuo6"));
        Assert.False(lesson.CanClick("dianjiuBtn") || lesson.CanClick("riliBtn"));
        lesson.Wait(1.2f);
        Assert.True(lesson.IsShown("app/bench/dropper/fingers"));
        lesson.Wait(1.2f);
        // The first test has already logged caozuo6, so the log is emptied to let the second press
        // show that it starts nothing.
        lesson.Clips.Clear();
        lesson.Click("dianjiuBtn").Wait(0.1f);
        Assert.Empty(lesson.Clips.Of("caozuo6"));

        Calendar(lesson);
        // Half a second after the click the clearing clip may be running or already finished, so
        // one logged start is accepted as well.
        Assert.True(lesson.IsPlaying("caozuo6_over") || lesson.Clips.Of("caozuo6_over").Length == 1);
        Assert.False(App(lesson).isdijia);
        lesson.Wait(1.1f).Click("upBtn").Wait(0.1f);
        Assert.Equal(("7月", true), (Month(lesson), lesson.IsPlaying("yue7")));
        lesson.Wait(1.6f).Click("dianjiuBtn").Wait(0.1f);
        Assert.True(lesson.IsPlaying("caozuo7"));
    }

    [Theory]
    // Presses of later (+) and earlier (−) from June, and the month that they leave.
    [InlineData("+", "7月")]
    [InlineData("+-", "6月")]
    [InlineData("-", "6月")]
    [InlineData("++++++", "12月")]
    [InlineData("+++++++", "12月")]
    [InlineData("++++++-", "11月")]
    public void The_month_steps_from_June_to_December_and_no_further(string presses, string month)
    {
        using var lesson = Calendar(Lesson.Open("photosynthesis-starch-through-the-year").EnterApp().Wait(0.5f));
        // Waits out the 1.5 s month change, during which the stepper does not take clicks. For
        // "++++++-" six steps reach 12月 and one back gives 11月.
        foreach (var press in presses)
            lesson.Click(press == '+' ? "upBtn" : "downBtn").Wait(1.6f);

        Assert.Equal(month, Month(lesson));
    }

    [Fact]
    public void Stepping_back_plays_the_months_change_backwards_from_its_end()
    {
        using var lesson = Calendar(Lesson.Open("photosynthesis-starch-through-the-year").EnterApp().Wait(0.5f));
        lesson.Click("upBtn").Wait(1.6f);
        lesson.Clips.Clear();

        lesson.Click("downBtn").Wait(0.1f);

        var change = lesson.Clips.Of("yue7")[0];
        // Going back from July reuses July's own clip: it starts at its end, 1.5 s, and runs at
        // speed -1 to 0.
        Assert.Equal((-1f, 1.5f), (change.Speed, change.Time));
        Assert.Equal("6月", Month(lesson));
        Assert.False(lesson.CanClick("upBtn"));
        lesson.Wait(1.5f);
        Assert.True(lesson.CanClick("upBtn"));
    }
}
