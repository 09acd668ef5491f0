/*
 * Plays the stone-mill lesson in its three sections: grinding, the pages about the mill, and
 * taking it apart and building it. Grinding is a cycle in which left pours beans, right turns the
 * stone while held, and left is offered again once the milk has run. The stone and the milk are
 * clips on two different players that must start and stop together, so the tests read both.
 * Building goes from the pack clip to dragging the parts, and AgainBtn returns to the start of
 * that.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

public class StoneMillTests
{
    /// <summary>
    /// The parts in the order they are dragged. Each name is used both for the piece under DragItem
    /// and for its place under replace.
    /// </summary>
    private static readonly string[] Parts = ["tray", "lowerStone", "upperStone", "handle", "bucket"];

    private static Lesson OpenGrind() => Lesson.Open("stone-mill").Wait(1).Click("Btn2").Wait(0.5f);

    private static ClipState Turning(Lesson lesson) => lesson.Get<ClipPlayer>("character")["zhuan"]!;

    private static ClipState Milk(Lesson lesson) => lesson.Get<ClipPlayer>("effects")["jiang"]!;

    [Fact]
    public void Beans_poured_in_are_ground_while_Turn_is_held_until_the_milk_has_run_and_the_mill_waits_for_more()
    {
        using var lesson = OpenGrind();
        Assert.Equal((true, false), (lesson.CanClick("left"), lesson.CanClick("right")));
        Assert.True(lesson.IsShown("effects"));
        Assert.Equal((0f, 0f), (Turning(lesson).Speed, Turning(lesson).Progress));

        // Turn before any beans are in grinds nothing, though its press still reaches the lesson.
        lesson.Get<UIEventTrigger>("right").onPointerDown?.Invoke(default);
        // Half a second is enough for a clip set going by that press to have moved off zero.
        lesson.Wait(0.5f);
        Assert.Equal((0f, 0f), (Turning(lesson).Speed, Milk(lesson).Time));

        lesson.Click("left").Wait(0.3f);
        Assert.False(lesson.CanClick("left") || lesson.CanClick("right"));
        // Both buttons stay locked while the beans go in, and Turn is free by 2.2 seconds after
        // the pour.
        lesson.Wait(1.9f);
        Assert.True(lesson.CanClick("right"));
        Assert.True(lesson.Get<UIImage>("OperatePanel/img").RayTarget);

        // Let go early, the stone and the milk wait where they are; held again, they go on.
        lesson.Hold("right", 2);
        var (stone, milk) = (Turning(lesson).Time, Milk(lesson).Time);
        // Two seconds of holding move the milk about two seconds on, so its clip runs at normal
        // speed and only while the button is held.
        Assert.InRange(milk, 1.8f, 2.2f);
        Assert.Equal((0f, 0f), (Turning(lesson).Speed, Milk(lesson).Speed));
        lesson.Wait(1);
        Assert.Equal((stone, milk), (Turning(lesson).Time, Milk(lesson).Time));
        Assert.False(lesson.CanClick("left"));

        // The two holds add up to 6.3 seconds, which takes the milk to its end. Had letting go set
        // it back, these 4.3 alone would have to do.
        lesson.Hold("right", 4.3f).Wait(0.2f);
        Assert.Equal(1, lesson.Node("milk").LocalScale.Y, 0.01f);
        Assert.Equal((true, false), (lesson.CanClick("left"), lesson.CanClick("right")));
        Assert.Equal(0, Turning(lesson).Speed);
        Assert.False(lesson.Get<UIImage>("OperatePanel/img").RayTarget);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("effects"));
    }

    [Fact]
    public void The_grooves_page_puts_the_upper_stone_and_handle_aside_and_the_other_pages_keep_them()
    {
        // Page 0 is noted here, pages 1 to 3 in the loop, and page 2 again after Back. The one
        // false is page 3, where the stone and the handle are put aside.
        using var lesson = Lesson.Open("stone-mill").Wait(1).Click("Btn1").Wait(0.5f);
        List<bool> shown = [lesson.IsShown("mill/upperStone")];
        for (var page = 1; page < 4; page++)
            shown.Add(lesson.Next().Wait(0.3f).IsShown("mill/upperStone") && lesson.IsShown("mill/handle"));
        shown.Add(lesson.Back().Wait(0.3f).IsShown("mill/upperStone"));
        Assert.Equal([true, true, true, false, true], shown);
    }

    [Fact]
    public void The_mill_comes_apart_and_together_and_is_built_from_its_five_parts()
    {
        using var lesson = Lesson.Open("stone-mill").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.True(lesson.IsPlaying("pack") && lesson.IsShown("PackPanel"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        Assert.False(lesson.IsShown("character"));
        Assert.True(lesson.IsShown("AssemblePanel"));
        foreach (var part in Parts)
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        // The win comes a moment after the last part is in place, and the finished mill takes the
        // place of the pieces.
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon && lesson.IsShown("character"));

        lesson.Click("AgainBtn").Wait(0.6f);
        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsPlaying("pack"));
    }
}
