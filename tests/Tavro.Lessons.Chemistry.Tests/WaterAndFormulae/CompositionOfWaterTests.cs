/*
 * Plays the "composition-of-water" App from filling the apparatus to naming the gases. Filled does
 * the shared preparation up to the point where the terminals are offered, and the tests go on from
 * there with like or unlike terminals.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class CompositionOfWaterTests
{
    [Theory]
    [InlineData("zheng1Btn", "zheng2Btn", 1)]
    [InlineData("fu2Btn", "fu1Btn", 0.5f)]
    public void The_learner_splits_water_and_names_the_gases(string first, string second, float splintLeftAt)
    {
        using var lesson = Filled().Click(first).Click(second).WaitFor("dianyuanBtn");
        Assert.False(lesson.IsShown("power-supply/reading"));
        lesson.ClickWhenOffered("dianyuanBtn");
        Assert.True(lesson.Wait(0.5f).IsShown("power-supply/reading"));

        // Rolls are relative. The first try leaves the wheels at 2 and 1, which is not accepted;
        // the next rolls bring them to 1 and 2.
        lesson.Roll("gongshi1/Scroll_View1", 2).Roll("gongshi1/Scroll_View2", 1);
        Assert.False(lesson.IsShown("gongshi1/right_obj"));
        lesson.Roll("gongshi1/Scroll_View1", -1).Roll("gongshi1/Scroll_View2", 1).ClickWhenOffered("mutiaoBtn");
        // The stroke goes to 1 and then to splintLeftAt, so one case leaves the splint halfway
        // back.
        lesson
            .Stroke("muTiaoSlider", 1, splintLeftAt)
            .Roll("gongshi2/Scroll_View1", 1)
            .Roll("gongshi2/Scroll_View2", 2);
        lesson.WaitFor("ShowPanel");
    }

    [Fact]
    public void Unlike_terminals_are_refused_and_offered_again()
    {
        using var lesson = Filled().Click("zheng1Btn").Click("fu2Btn").Wait(0.5f);

        Assert.Contains("positive to positive", lesson.Tip);
        Assert.Equal((true, false), (lesson.IsShown("zheng1Btn"), lesson.IsOutlined("zheng1")));
    }

    private static Lesson Filled()
    {
        var lesson = Lesson.Open("composition-of-water").EnterApp().Click("shaobeiBtn").Tilt("daoNaOHSlider", 0);
        // Half a turn is not enough stirring, so the slider must still be there; the four turns
        // below finish it.
        lesson.WaitFor("jiaobanSliderGroup").Wait(0.3f).Turn("jiaobanSlider", -180);
        Assert.True(lesson.IsShown("jiaobanSliderGroup"));
        return lesson.Turn("jiaobanSlider", -1440).Tilt("daoShaoBeiSlider", 0).WaitFor("zheng1Btn");
    }
}
