/*
 * Turns the figure with a message, enters a step by a tab or by a left-arrow message, and checks
 * that the figure is back at the rotation it was placed with and that the right object is on show.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class InfiniteFiguresTests
{
    [Theory]
    [InlineData("IntroduceBtn", "anim1")]
    [InlineData("ConceptBtn", "anim2")]
    // Back to the only Concept step, as from the App: a reset too.
    [InlineData("left", "anim2")]
    public void Every_entry_turns_the_turned_figure_back(string way, string shown)
    {
        using var lesson = Lesson.Open("infinite-figures").Wait(1);
        var placed = lesson.Node("Character").Rotation;
        MgrCenter.Instance!.SendMsg(new MsgFloat((ushort)CommonCharacterEvent.RotateCharacter, 90));
        lesson.Wait(0.5f);
        // Proves that the turn took place; otherwise the last check would also pass for a figure
        // that never moved.
        Assert.True(placed.AngleTo(lesson.Node("Character").Rotation) > 80);

        if (way == "left")
            MgrCenter.Instance!.SendMsg(
                new MsgParam<BtnState, int>((ushort)CommonCharacterEvent.ClickBtnLeft, BtnState.Concept, 0)
            );
        else
            lesson.Click(way);
        lesson.Wait(0.6f);

        Assert.True(placed.AngleTo(lesson.Node("Character").Rotation) < 0.5f);
        Assert.Equal(shown, StepObjectLessonTests.Shown(lesson, ["anim1", "anim2"]));
    }
}
