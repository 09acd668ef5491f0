/*
 * Covers the sorting exercise, in which convex lenses belong in tuSlot and concave ones in aoSlot.
 * Each test drags things by node name, waits briefly for the drop to be handled, and compares
 * local positions, tips and the won state. A refused thing must return exactly to where it
 * started, so its position is read before the drag.
 */
namespace Tavro.Lessons.Physics.Tests;

public class LensesTests
{
    private const string Id = "lenses";

    [Fact]
    public void Every_lens_sorted_into_its_tray_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var start = lesson.Node("凹透镜1").LocalPosition;
        // A wrong drop comes first, to show that it does not spoil the later win: the same lens is
        // accepted by aoSlot below.
        lesson.Drag("凹透镜1", "tuSlot").Wait(0.2f);
        Assert.StartsWith("That is a concave lens", lesson.Tip);
        Assert.Equal(start, lesson.Node("凹透镜1").LocalPosition);

        foreach (
            var (lens, tray) in new[]
            {
                ("凸透镜1", "tuSlot"),
                ("凸透镜2", "tuSlot"),
                ("凸透镜3", "tuSlot"),
                ("凹透镜1", "aoSlot"),
                ("凹透镜2", "aoSlot"),
            }
        )
            lesson.Drag(lens, tray).Wait(0.2f);
        Assert.Equal(lesson.Node("tuPos2").LocalPosition, lesson.Node("凸透镜2").LocalPosition);
        // Five of the six lenses are in by now; the win must wait for the last.
        Assert.False(lesson.IsWon);
        lesson.Drag("凹透镜3", "aoSlot").Wait(0.2f);
        Assert.True(lesson.IsWon);
    }

    /// <summary>Each thing that a tray does not take goes back, with the reason for it.</summary>
    [Theory]
    [InlineData("凸透镜2", "aoSlot", "That is a convex lens")]
    [InlineData("凹透镜3", "tuSlot", "That is a concave lens")]
    [InlineData("三棱镜", "tuSlot", "A prism is no lens")]
    [InlineData("平面镜", "aoSlot", "A plane mirror is no lens")]
    public void A_thing_refused_goes_back_and_says_why(string thing, string tray, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var start = lesson.Node(thing).LocalPosition;
        lesson.Drag(thing, tray).Wait(0.2f);
        Assert.Equal((start, true), (lesson.Node(thing).LocalPosition, lesson.Tip.StartsWith(tip)));
    }

    [Fact]
    public void Leaving_the_App_puts_every_thing_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var start = lesson.Node("凸透镜3").LocalPosition;
        // The lens is left in its tray when the App is left, so only the change of step can bring
        // it home.
        lesson.Drag("凸透镜3", "tuSlot").Wait(0.2f).Click("ConceptBtn").Wait(1).Click("AppBtn").Wait(1);
        Assert.Equal(start, lesson.Node("凸透镜3").LocalPosition);
    }
}
