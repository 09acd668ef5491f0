using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ElectrostaticShieldingTests
{
    private const string Id = "electrostatic-shielding";

    [Fact]
    public void The_rod_spreads_the_leaves_outside_the_cover_but_not_under_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var ctrl = lesson.Get<JingdianpingbiCtrl>("Character");

        // Short of the end nothing happens yet; at the end the leaves spread.
        lesson.Slide("s", 0.9f).Wait(1);
        Assert.Equal(4, Leaf(lesson), 0.5f);
        lesson.Slide("s", 1).Wait(1);
        Assert.Equal(30, Leaf(lesson), 0.5f);
        Assert.Contains("leaves spread apart", lesson.Caption);

        // Taken away again, they fall together.
        lesson.Slide("s", 0.5f).Wait(0.5f);
        Assert.Equal(4, Leaf(lesson), 0.5f);

        // The button puts the slider back at once, and the cover over the electroscope.
        lesson.Slide("s", 1).Wait(1).Click("a").Wait(0.1f);
        Assert.Equal(0, lesson.Get<UISlider>("s").Value);
        Assert.False(ctrl.IsInside);
        lesson.WaitUntil(() => lesson.CanClick("a"), 10);
        Assert.True(ctrl.IsInside);
        Assert.Equal(0, lesson.Node("cover").LocalPosition.X, 0.001f);

        // With the cover on and the rod far away, the caption is the task's again.
        Assert.StartsWith("Bring the charged rod up", lesson.Wait(0.1f).Caption);
        Assert.False(lesson.IsWon);

        lesson.Slide("s", 1).Wait(1);
        Assert.Equal(4, Leaf(lesson), 0.5f);
        Assert.Contains("shields the electroscope", lesson.Caption);
        // Both ways tried: it is won.
        Assert.True(lesson.IsWon);

        // Pressed again, the cover comes off, and the rod works again.
        lesson.Click("a").WaitUntil(() => lesson.CanClick("a"), 10);
        Assert.False(ctrl.IsInside);
        Assert.StartsWith("Bring the charged rod up", lesson.Wait(0.1f).Caption);
        lesson.Slide("s", 1).Wait(1);
        Assert.Equal(30, Leaf(lesson), 0.5f);

        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.False(ctrl.IsInside);
        Assert.Equal((0.2f, 4f), (lesson.Node("cover").LocalPosition.X, Leaf(lesson)));
    }

    [Fact]
    public void Under_the_cover_first_it_is_won_only_once_the_rod_has_spread_the_leaves_outside_too()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Click("a").WaitUntil(() => lesson.CanClick("a"), 10);
        lesson.Slide("s", 1).Wait(1);
        Assert.False(lesson.IsWon);

        lesson.Click("a").WaitUntil(() => lesson.CanClick("a"), 10);
        lesson.Slide("s", 0.9f).Wait(1);
        Assert.False(lesson.IsWon);
        lesson.Slide("s", 1).Wait(1);
        Assert.True(lesson.IsWon);
    }

    /// <summary>How far the left leaf hangs out from the rod, in degrees.</summary>
    private static float Leaf(Lesson lesson) => lesson.Node("leafL").LocalAngles.Z;
}
