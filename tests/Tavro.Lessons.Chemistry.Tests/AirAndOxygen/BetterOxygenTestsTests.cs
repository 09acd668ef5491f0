/*
 * Plays the three oxygen test set-ups in one exercise, each chosen by its xiangzi button and left
 * by refreshBtn, and checks that focusing the glass again leaves the heating rate alone.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class BetterOxygenTestsTests
{
    [Fact]
    public void Each_set_up_is_offered_once_and_the_last_leads_to_the_result()
    {
        using var lesson = Lesson.Open("better-oxygen-tests").EnterApp();

        lesson.Click("xiangzi3Btn").Stroke("x3jiujingdengSlider", 0, 1).Stroke("x3jiujingdengSlider", 0, 1, 0);
        lesson.ClickWhenOffered("jingdengmaoBtn", "refreshBtn");
        Assert.Equal("xiangzi1Btn xiangzi2Btn", lesson.ShownOf("xiangzi1Btn", "xiangzi2Btn", "xiangzi3Btn"));

        lesson.ClickWhenOffered("xiangzi2Btn", "zhongzhaoBtn").Tilt("quHongLinSlider", 0);
        lesson.ClickWhenOffered("jiujingdengBtn").Stroke("honglindianranSlider", 1, 0).Stroke("honglinDownSlider", 1);
        // 0.1 is just short of the slider's end at 0, so the learner is told to go on; the next
        // stroke to 0 finishes the last set-up.
        lesson.ClickWhenOffered("refreshBtn", "xiangzi1Btn").Tilt("fangdajingSlider", 0).Stroke("jiaziSlider", 0.1f);
        Assert.Contains("all the way", lesson.Wait(0.5f).Tip);

        Assert.False(lesson.Stroke("jiaziSlider", 0).WaitFor("ShowPanel").IsShown("refreshBtn"));
    }

    [Fact]
    public void Focusing_twice_does_not_heat_faster()
    {
        using var lesson = Lesson.Open("better-oxygen-tests").EnterApp().Click("xiangzi1Btn");

        // The second tilt moves the glass away to 0.5 and back to 0, which focuses it once more.
        lesson.Tilt("fangdajingSlider", 0).Tilt("fangdajingSlider", 0.5f, 0);
        var heat = lesson.Get<UISlider>("xuetiaoSlider");
        var before = heat.Value;
        lesson.Wait(1);

        // One second adds exactly 2; a second heating running beside the first would add more.
        Assert.Equal(before + 2, heat.Value);
    }
}
