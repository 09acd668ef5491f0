/*
 * Checks the star lesson, in which a slider and buttons lead through stages named by side, low or
 * high, and by number. Stages lists those on show, so comparing it with a single name also proves
 * that no second stage is left visible. Settle is called before a stage is judged after a move,
 * because stages slide in and must end at X = 0.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class LifeOfAStarTests
{
    private const string Id = "life-of-a-star";
    private const string Slider = "scheduleSlider";

    [Theory]
    [InlineData("LowBtn", "low", "白矮星", false)]
    [InlineData("HighBtn", "high", "中子星\n黑洞", true)]
    public void The_slider_leads_through_every_stage_and_its_close_up(
        string tab,
        string side,
        string end,
        bool hasChoice
    )
    {
        using var lesson = Lesson.Open(Id).Click(tab);
        for (var stage = 1; stage <= 4; stage++)
        {
            // Stage n sits at slider value 2n + 1, so this loop slides to 3, 5, 7 and 9.
            lesson.Slide(Slider, 2 * stage + 1, 0.3f).Settle();
            Assert.Equal($"{side}{stage}", Stages(lesson));

            lesson.Click("CloseUpBtn");
            Assert.True(lesson.IsShown($"{side}Close{stage}"));
            // Only the fourth close-up of the high side offers End1, which must show one of the
            // two ends in place of the other.
            Assert.Equal(hasChoice && stage == 4, lesson.CanClick("End1"));
            if (lesson.CanClick("End1"))
                Assert.Equal("heidongShow", lesson.Click("End1").ShownOf("zhongziShow", "heidongShow"));
            lesson.Click("backBtn");
        }
        Assert.Equal(end, lesson.Get<UIText>("curSliderHandleName").Text);

        lesson.Back().Settle();
        Assert.Equal(($"{side}3", 0), (Stages(lesson), lesson.Node($"{side}3").Position.X));
    }

    /// <summary>
    /// The second case keeps low1 at value 3, so a click made before the last move has settled is
    /// dropped. The last two show that changing the side goes back to stage 0 at value 1.
    /// </summary>
    [Theory]
    [InlineData("Stage4", "low0", 1)]
    [InlineData("Stage1 Stage2", "low1", 3)]
    [InlineData("Stage1 HighBtn", "high0", 1)]
    [InlineData("Stage1 HighBtn LowBtn", "low0", 1)]
    public void Jumps_and_hasty_clicks_leave_one_stage_that_matches_the_slider(string clicks, string stage, float value)
    {
        using var lesson = Lesson.Open(Id);
        foreach (var button in clicks.Split(' '))
            lesson.Click(button);
        lesson.Settle();

        Assert.Equal((stage, value), (Stages(lesson), lesson.Get<UISlider>(Slider).Value));
        Assert.Equal(0, lesson.Node(stage).Position.X);
    }

    [Fact]
    public void A_card_that_is_found_again_brings_the_star_back_without_its_narration()
    {
        using var lesson = Lesson.Open(Id).Wait(20);
        var controller = lesson.Get<FixedStarController>("Lesson");

        // Losing the card must hide every stage; finding it must show the same one again with
        // "peiyin" silent.
        controller.OnLost();
        Assert.Equal("", Stages(lesson));
        controller.OnFound();
        Assert.Equal("low0", Stages(lesson.Wait(0.1f)));
        Assert.False(lesson.Get<SoundSource>("peiyin").IsPlaying);
    }

    private static string Stages(Lesson lesson) =>
        lesson.ShownOf([.. Enumerable.Range(0, 5).SelectMany(i => new[] { $"low{i}", $"high{i}" })]);
}
