using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests.DragPack;

/// <summary>Effects of living factors: the fox, the weeds, a wolf and a roundworm dragged to those they live with.</summary>
public class LivingFactorsTests
{
    private static readonly string[] Parts = ["fox", "weeds", "wolf", "roundworm"];

    [Fact]
    public void The_tray_comes_out_a_second_in_and_the_four_placed_win()
    {
        using var lesson = Lesson.Open("effects-of-living-factors").EnterApp().Wait(1.6f);
        Assert.True(lesson.IsShown("DragItem"));
        foreach (var part in Parts)
        {
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);
            Assert.True(lesson.IsShown($"drag/{part}"), part);
        }
        Assert.True(lesson.IsWon);
        Assert.Equal(4, lesson.Sounds.Of("Correct").Count());
    }

    [Theory]
    // The help box is put away once, 1 s after the App begins: not before, and not at all once a drag has begun.
    [InlineData(0.9f, null, 0)]
    [InlineData(1.1f, null, 1)]
    [InlineData(1.5f, 0.5f, 0)]
    [InlineData(1.5f, 0.95f, 0)]
    [InlineData(2.5f, 1.2f, 1)]
    public void The_help_box_goes_a_second_in_unless_a_drag_begins_first(float at, float? dragAt, int sent)
    {
        using var lesson = Lesson.Open("effects-of-living-factors");
        lesson.Messages.Clear();
        lesson.Click("AppBtn");
        if (dragAt is { } drag)
            lesson.Wait(drag).Get<ShengWuYinSuDuiDeYXController>("Character").StartDrag("fox");
        lesson.Wait(at - (dragAt ?? 0));
        Assert.Equal(sent, lesson.Messages.CountOf(CommonUIEvent.ClickHelpExit));
    }

    [Fact]
    public void Leaving_the_App_within_the_second_keeps_the_help_box()
    {
        using var lesson = Lesson.Open("effects-of-living-factors");
        lesson.Messages.Clear();
        lesson.Click("AppBtn").Wait(0.5f).Click("ConceptBtn").Wait(2);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.ClickHelpExit));
    }
}
