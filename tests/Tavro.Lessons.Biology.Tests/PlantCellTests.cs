/*
 * Builds the plant cell twice by dragging the parts in turn from button to place. Each drop is
 * checked for its sound and its spent button, and the last one also for the closing tip and the
 * win. The second round shows that the repeat button resets the lesson.
 */
namespace Tavro.Lessons.Biology.Tests;

public class PlantCellTests
{
    private static readonly string[] Parts = ["xibaobi", "yepao", "xibaohe", "yelvti", "xianliti"];

    [Fact]
    public void Each_part_but_the_last_is_answered_slowly_and_the_last_completes_the_cell()
    {
        using var lesson = Lesson.Open("plant-cell-structure").EnterApp().WaitFor("OperatePanel");

        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < Parts.Length; i++)
            {
                Assert.Equal("", lesson.Tip);
                lesson.Drag($"Buttons/{Parts[i]}", $"places/{Parts[i]}").Wait(0.5f);
                var last = i == Parts.Length - 1;
                Assert.Equal((!last, last), (lesson.IsPlaying("app_audio"), lesson.IsPlaying("app_ok")));
                Assert.False(lesson.CanClick($"Buttons/{Parts[i]}"));
                lesson.Wait(1);
            }
            Assert.Equal((true, true), (lesson.Tip.Contains("complete"), lesson.IsWon));
            Assert.Empty(TipSight.Covered(lesson, "app"));

            lesson.Click("repeatBtn");
            Assert.Equal("AppLeft", lesson.ShownOf("AppLeft", "OperatePanel"));
            // The next round begins by expecting an empty tip, so the closing one must be gone
            // first.
            lesson.WaitFor("OperatePanel").WaitUntil(() => lesson.Tip == "");
        }
    }
}
