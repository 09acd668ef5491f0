/*
 * Plays the alcohol lamp lesson through its controls and asserts on what the scene then shows.
 * ToCheckList strokes the slider and clicks through until checkObj appears, and Light takes over
 * from that list, so it can only be called after it. Both return a lesson, which lets a test chain
 * them or start a second run in the same one.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class UseAlcoholLampTests
{
    private const string Id = "using-the-alcohol-lamp";

    [Fact]
    public void The_lamp_is_checked_lit_and_capped_twice_and_can_be_lit_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // A stroke that stays at 0 must not bring the button; ToCheckList needs a stop at 1.
        Assert.False(lesson.Stroke("jjdSlider", 0).IsShown("jjdBtn"));
        Light(ToCheckList(lesson, 1));
        // The stops 0, 0.9, 0 add up to one capping, not two; the later 1, 0 brings the result.
        lesson.ClickWhenOffered("dmBtn").Tilt("dmSlider", 0, 0.9f, 0);
        Assert.Equal("盖1次", lesson.TextOf("xueSlider"));
        Assert.False(lesson.IsShown("fire"));

        lesson.Tilt("dmSlider", 1, 0).WaitFor("ShowPanel").Wait(2).Click("AgainBtn");
        Assert.True(Light(ToCheckList(lesson, 0, 1)).IsShown("fire"));
    }

    [Fact]
    public void The_charred_splint_is_drawn_aside_clear_of_the_lamp_to_show_its_marks()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2).Wait(4);
        var (stick, wick) = (lesson.Node("stick").Position, lesson.Node("wickTip").Position);

        Assert.True(stick.X > wick.X && stick.Y > wick.Y, $"the splint ends at {stick}, the wick at {wick}");
    }

    [Fact]
    public void The_optional_item_neither_ends_the_check_nor_ends_it_twice()
    {
        using var lesson = ToCheckList(Lesson.Open(Id).EnterApp(), 0, 1);

        // Items 1 and 3 leave hcBtn hidden, whereas 3 and 2 together, as in Light, bring it.
        Assert.False(lesson.Click("checkObj/1").Click("checkObj/3").Wait(4).IsShown("hcBtn"));

        // Item 1 comes after 2 and 3 have completed the check, so a second ending would show hcBtn
        // again after its click.
        ToCheckList(lesson.EnterApp(), 0, 1).Click("checkObj/2").Click("checkObj/3").Wait(2).Click("checkObj/1");
        Assert.False(lesson.ClickWhenOffered("hcBtn").Wait(3).IsShown("hcBtn"));
    }

    [Fact]
    public void The_wrong_refill_is_marked_rewound_and_followed_by_the_right_one()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4);

        lesson.WaitFor("errorObject").WaitFor("funnel");
        Assert.Equal("", lesson.ShownOf("errorObject", "fire"));

        Assert.False(lesson.Next().WaitFor("errorObject2").Back().IsShown("errorObject2"));
        Assert.True(lesson.IsShown("fire"));
    }

    private static Lesson ToCheckList(Lesson lesson, params float[] turns) =>
        lesson.Wait(1).Stroke("jjdSlider", turns).ClickWhenOffered("jjdBtn", "jdBtn").WaitFor("checkObj");

    private static Lesson Light(Lesson lesson) =>
        lesson.Click("checkObj/3").Click("checkObj/2").ClickWhenOffered("hcBtn").WaitFor("dmBtn");
}
