namespace Tavro.Lessons.Physics.Tests;

public class ConvexLensTests
{
    private const string Id = "convex-lens";

    private static Lesson Switch(Lesson lesson, params string[] switches)
    {
        lesson.Click("famauibtn").Wait(0.6f);
        foreach (var name in switches)
            lesson.Click(name).Wait(0.3f);
        return lesson.Click("famauibtn").Wait(0.6f);
    }

    private static float Spot(Lesson lesson) => lesson.Node("card/spot").LocalScale.X;

    private static float Card(Lesson lesson) => lesson.Node("card").LocalPosition.X;

    /// <summary>The rays meet on the card only with all three switches on, at the focus of the lens that is on.</summary>
    [Fact]
    public void The_rays_meet_at_the_focus_of_either_lens()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.Equal((true, false), (lesson.IsShown("focus10"), lesson.IsShown("focus5")));
        Switch(lesson, "kaiguan1", "kaiguan3");
        Assert.Equal((0, 0.1f), (Spot(lesson), Card(lesson)));
        Switch(lesson, "kaiguan2");
        Assert.Equal(1, Spot(lesson));

        // Swapped only in the dark: with a switch on the lens stays and the tip says why.
        lesson.Click("f5Btn").Wait(0.2f);
        Assert.StartsWith("Switch the light", lesson.Tip);
        Assert.True(lesson.IsShown("f5Btn"));
        Switch(lesson, "kaiguan1", "kaiguan2", "kaiguan3");
        Assert.Equal(0, Spot(lesson));
        lesson.Click("f5Btn").Wait(2.2f);
        Assert.Equal((false, true), (lesson.IsShown("f5Btn"), lesson.IsShown("f10Btn")));
        Assert.Equal((false, true), (lesson.IsShown("focus10"), lesson.IsShown("focus5")));
        Switch(lesson, "kaiguan1", "kaiguan2", "kaiguan3");
        Assert.Equal((1, 0.05f), (Spot(lesson), Card(lesson)));
    }

    /// <summary>Any reset counts the 10 cm lens as on again.</summary>
    [Fact]
    public void After_a_restart_the_10_cm_lens_is_on()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("f5Btn").Wait(2.2f).Click("RefreshBtn").Wait(1);
        Switch(lesson, "kaiguan1", "kaiguan2", "kaiguan3");
        Assert.Equal(0.1f, Card(lesson), 0.001f);
    }
}
