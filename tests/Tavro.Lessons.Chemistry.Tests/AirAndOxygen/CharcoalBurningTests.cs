/*
 * Plays the charcoal exercise from picking up the charcoal to the word equation, and checks when
 * the captions and the demonstration come. Sliders must be stroked to their ends in order, since
 * each finished move offers the next control.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class CharcoalBurningTests
{
    private const string Id = "charcoal-in-oxygen";

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 2, false)]
    public void Only_carbon_and_carbon_dioxide_complete_the_equation(int reactant, int product, bool isRight)
    {
        // The tongs go out to 1 and back to 0, and only then can the burner be clicked.
        using var lesson = Lesson.Open(Id).EnterApp().Click("_mutanBtn").Stroke("_qumutanSlider", 1, 0);
        lesson.Click("_jiujingdengBtn").Stroke("_mutanjinruSlider", 1);
        Assert.True(lesson.IsShown("blaze"));

        lesson.Roll("check1", reactant).Roll("check2", product).Wait(4);

        // A wrong choice on either wheel leaves both names unshown, so the expected text is empty.
        Assert.Equal(isRight ? "rightImg ShowPanel" : "", lesson.ShownOf("rightImg", "ShowPanel"));
    }

    [Fact]
    public void While_the_charcoal_burns_and_the_limewater_goes_in_the_caption_says_so()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("_mutanBtn").Stroke("_qumutanSlider", 1, 0);
        lesson.Click("_jiujingdengBtn").Stroke("_mutanjinruSlider", 1).Wait(1);
        Assert.Contains("burns fiercely", lesson.Caption);

        // The waits add up: the captions are read 1, 8 and 17 after the charcoal goes in.
        Assert.Contains("limewater is poured", lesson.Wait(7).Caption);
        Assert.Contains("word equation", lesson.Wait(9).Caption);
    }

    [Fact]
    public void The_tongs_must_reach_the_charcoal_before_they_come_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("_mutanBtn");

        // Coming back from 0.9 brings nothing. Reaching 1 is not enough by itself either: the
        // piece and the burner appear once the slider is back at 0.
        Assert.Equal("", lesson.Stroke("_qumutanSlider", 0.9f, 0).ShownOf("piece", "_jiujingdengBtn"));
        Assert.False(lesson.Stroke("_qumutanSlider", 1).IsShown("_jiujingdengBtn"));
        Assert.Equal("piece _jiujingdengBtn", lesson.Stroke("_qumutanSlider", 0).ShownOf("piece", "_jiujingdengBtn"));
    }

    [Fact]
    public void The_narration_starts_the_demonstration()
    {
        using var lesson = Lesson.Open(Id).EnterConcept();

        Assert.False(lesson.Wait(4).IsPlaying("yanshi0"));
        Assert.True(lesson.Wait(3).IsPlaying("yanshi0"));
    }
}
