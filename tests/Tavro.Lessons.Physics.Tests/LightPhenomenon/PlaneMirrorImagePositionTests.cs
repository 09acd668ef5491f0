using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class PlaneMirrorImagePositionTests
{
    private const string Id = "plane-mirror-image-position";

    private static Lesson Place(Lesson lesson, string choice) =>
        lesson.ClickWhenOffered("xuan").Wait(0.5f).Click(choice).Wait(2);

    [Theory]
    // Both ends of each window are outside it.
    [InlineData(true, 0.74f, false)]
    [InlineData(true, 0.7401f, true)]
    [InlineData(true, 0.7999f, true)]
    [InlineData(true, 0.8f, false)]
    [InlineData(false, 0.34f, false)]
    [InlineData(false, 0.3401f, true)]
    [InlineData(false, 0.3999f, true)]
    [InlineData(false, 0.4f, false)]
    public void A_release_finds_the_image_only_inside_its_window(bool isA, float value, bool finds) =>
        Assert.Equal(
            finds,
            ExplorePlaneMirrorImagingController.Finds(
                isA ? ExplorePlaneMirrorImagingController.WindowA : ExplorePlaneMirrorImagingController.WindowB,
                value
            )
        );

    [Fact]
    public void Finding_both_images_fills_the_report()
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp(), "L1");
        lesson.Slide("sa", 0.5f);
        Assert.Equal(("", 0), (lesson.Tip, lesson.Messages.CountOf(CommonUIEvent.LabReport)));

        lesson.Slide("sa", 0.77f).Wait(0.3f);
        Assert.StartsWith("Found", lesson.Tip);
        Assert.Equal("A xijieA", lesson.ShownOf("A", "xijieA", "saCard"));

        Place(lesson, "L2");
        Assert.Equal("A xijieB sbCard", lesson.ShownOf("A", "xijieA", "xijieB", "saCard", "sbCard"));
        lesson.Slide("sb", 0.37f).Wait(0.3f);

        Assert.Equal("LabReport(0) LabReport(1)", lesson.Messages.Of(CommonUIEvent.LabReport));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Giving_a_place_up_takes_the_candle_back_and_offers_the_choice_again()
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp(), "L1");
        lesson.Click("xuan").Wait(0.5f).Click("L1").Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("saCard", "lazhudrag", "xijieA"));
        Assert.False(lesson.IsShown("xuan"));

        lesson.Wait(1.6f);
        Assert.True(lesson.IsShown("xuan"));
    }

    [Fact]
    public void Going_back_from_the_app_shows_the_last_step()
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp(), "L1").Back().Wait(1);
        Assert.Equal("qicai heiban", lesson.ShownOf("qicai", "heiban", "app", "OperatePanel"));
    }
}
