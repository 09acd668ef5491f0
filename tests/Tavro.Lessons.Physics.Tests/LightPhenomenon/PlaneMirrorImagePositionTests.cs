/*
 * Checks the search for a candle's image behind a plane mirror, from two candle places with a
 * slider each. A place is taken through the menu (L1 or L2) or by a letter on the paper (placeA or
 * placeB), and its card then offers the slider sa or sb. Letting the slider go is what gets
 * judged: inside the place's window the image is found and a LabReport message goes out, outside
 * it a tip says which way to slide. Finding both images wins.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class PlaneMirrorImagePositionTests
{
    private const string Id = "plane-mirror-image-position";

    /// <summary>
    /// Waits until the menu button is offered, since it is hidden while a candle is being taken
    /// back, then gives the candle 2 s to reach its place. It acts on the lesson it is given, so a
    /// caller may ignore the result.
    /// </summary>
    private static Lesson Place(Lesson lesson, string choice) =>
        lesson.ClickWhenOffered("xuan").Wait(0.5f).Click(choice).Wait(2);

    /// <summary>
    /// Window A runs from 0.74 to 0.8 and window B from 0.34 to 0.4, so the 0.77 and 0.37 released
    /// in the lesson runs are their middles.
    /// </summary>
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
        lesson.Slide("sa", 0.5f).Wait(0.3f);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.LabReport));
        Assert.StartsWith("Not there yet", lesson.Tip);

        lesson.Slide("sa", 0.77f).Wait(0.3f);
        Assert.StartsWith("Found", lesson.Tip);
        // ShownOf names those of the listed nodes that are on show, so the missing saCard means
        // the card went once its image was found.
        Assert.Equal("A xijieA", lesson.ShownOf("A", "xijieA", "saCard"));

        Place(lesson, "L2");
        Assert.Equal("A xijieB sbCard", lesson.ShownOf("A", "xijieA", "xijieB", "saCard", "sbCard"));
        lesson.Slide("sb", 0.37f).Wait(0.3f);

        // Place A reports 0 and place B reports 1, once each; the earlier miss at 0.5 added
        // nothing.
        Assert.Equal("LabReport(0) LabReport(1)", lesson.Messages.Of(CommonUIEvent.LabReport));
        Assert.True(lesson.IsWon);
    }

    [Theory]
    // Short of each window and past it; the window's own ends count as outside.
    [InlineData("L1", "sa", 0.74f, "Not there yet")]
    [InlineData("L1", "sa", 0.8f, "Too far")]
    [InlineData("L2", "sb", 0.2f, "Not there yet")]
    [InlineData("L2", "sb", 0.4f, "Too far")]
    public void A_release_off_the_image_is_answered_with_which_way_to_slide(
        string place,
        string slider,
        float value,
        string tip
    )
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp(), place);
        lesson.Slide(slider, value).Wait(0.3f);
        Assert.StartsWith(tip, lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.LabReport));
    }

    [Fact]
    public void A_letter_on_the_paper_stands_the_candle_at_its_place()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.ClickWhenOffered("placeB").Wait(2);
        Assert.Equal("xijieB sbCard", lesson.ShownOf("xijieA", "xijieB", "saCard", "sbCard"));
        Assert.Equal(0.05f, lesson.Node("lazhuguding").LocalPosition.X, 0.001f);

        // The same letter again keeps the place; the other one moves the candle there.
        lesson.Click("placeB").Wait(0.2f);
        // Checked after 0.2 s, well short of the 2 s a move is given, so a candle set off again
        // would not have its card back yet.
        Assert.True(lesson.IsShown("sbCard"));
        lesson.Click("placeA").Wait(2);
        Assert.Equal("xijieA saCard", lesson.ShownOf("xijieA", "xijieB", "saCard", "sbCard"));
        lesson.Slide("sa", 0.77f).Wait(0.3f);
        Assert.StartsWith("Found", lesson.Tip);
    }

    [Fact]
    public void Giving_a_place_up_takes_the_candle_back_and_offers_the_choice_again()
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp(), "L1");
        // Choosing the place already taken gives it up, unlike pressing its letter again, which
        // keeps it.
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
        // Back lands on the last step's objects, with the App and its panel both gone.
        Assert.Equal("qicai heiban", lesson.ShownOf("qicai", "heiban", "app", "OperatePanel"));
    }
}
