using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class ParallelPlateCapacitorTests
{
    private const string Id = "parallel-plate-capacitor";

    [Theory]
    [InlineData(0.49f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.51f, true)]
    [InlineData(1, true)]
    public void A_slider_counts_once_past_its_middle(float value, bool counts) =>
        Assert.Equal(counts, pingxindrCtrl.IsPastHalf(value));

    [Fact]
    public void Both_sliders_past_their_middles_and_the_slab_put_in_complete_the_app_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var ctrl = lesson.Get<pingxindrCtrl>("Character");
        lesson.Messages.Clear();
        var near = Needle(lesson);

        lesson.Slide("s1", 0.3f).Wait(0.2f);
        Assert.Equal((false, false, false), ctrl.Done);

        // Further apart, the electrometer reads higher; taking the other slider puts the plate back but keeps the mark.
        lesson.Slide("s1", 0.7f).Wait(0.2f);
        Assert.True(Needle(lesson) > near + 10);
        lesson.Slide("s2", 0.8f).Wait(0.2f);
        Assert.Equal((0, true, true), (lesson.Get<UISlider>("s1").Value, ctrl.Done.Gap, ctrl.Done.Overlap));
        Assert.False(lesson.IsWon);

        // The slab goes in and the reading falls; only then is the App done.
        lesson.Click("b").Wait(0.2f);
        Assert.False(lesson.IsShown("o") || lesson.IsShown("b"));
        Assert.True(lesson.IsShown("slab/palm"));
        lesson.WaitUntil(() => lesson.IsShown("b"), 10);
        // Down between the plates, the hand has let go of it.
        Assert.Equal((true, false), (lesson.IsShown("slab"), lesson.IsShown("slab/palm")));
        Assert.True(Needle(lesson) < near - 5);
        Assert.True(lesson.IsWon);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));

        // Pressed again, it comes out and lies on the desk again; nothing more is said.
        lesson.Click("b").WaitUntil(() => lesson.IsShown("b"), 10);
        Assert.True(lesson.IsShown("o") && !lesson.IsShown("slab"));
        Assert.Equal(near, Needle(lesson), 0.5f);
        lesson.Click("b").WaitUntil(() => lesson.IsShown("b"), 10);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));

        lesson.Click("IntroduceBtn").Click("AppBtn").Settle();
        Assert.Equal((false, false, false), ctrl.Done);
        Assert.False(lesson.IsWon);
    }

    /// <summary>How far the electrometer's needle leans from upright, in degrees.</summary>
    private static float Needle(Lesson lesson)
    {
        var (needle, spindle) = (lesson.Node("needle").LocalAngles.Z, lesson.Node("spindle").LocalAngles.Z);
        static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;
        return -(Signed(needle) + Signed(spindle));
    }
}
