using Tavro.App;

namespace Tavro.Lessons.Biology.Tests.Microbes;

/// <summary>The discovery of bacteria: a swan-neck flask keeps its broth clear until its neck is broken off.</summary>
public class DiscoveryOfBacteriaTests
{
    private static Lesson Open() => Lesson.Open("discovery-of-bacteria").EnterApp().WaitFor("Slider").Settle();

    [Theory]
    // The broth clouds twice as fast as the days pass, and is fully cloudy from the middle of the slider on.
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.75f, 1f)]
    [InlineData(1f, 1f)]
    public void The_broth_clouds_twice_as_fast_as_the_days(float f, float broth) =>
        Assert.Equal(broth, XiJunDeFaXianController.BrothAt(f), 5);

    [Theory]
    // Before the neck is broken every release explains the clear broth; after it, only one past 0.2 of the days.
    [InlineData(false, 0f, 0)]
    [InlineData(false, 1f, 0)]
    [InlineData(true, 0.2f, null)]
    [InlineData(true, 0.201f, 1)]
    [InlineData(true, 1f, 1)]
    public void A_release_explains_what_the_broth_did(bool isDa, float f, int? tip) =>
        Assert.Equal(tip, XiJunDeFaXianController.TipFor(isDa, f));

    [Fact]
    public void The_broth_stays_clear_until_the_neck_is_broken_off()
    {
        using var lesson = Open();
        lesson.Slide("Slider", 1).Wait(0.1f);
        Assert.StartsWith("The broth in the swan-neck flask stays clear", lesson.Tip);
        Assert.False(lesson.IsWon);

        lesson.Click("btn").Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("Slider"));
        lesson.WaitFor("Slider");
        Assert.True(lesson.IsShown("app/days/day0"));

        lesson.Slide("Slider", 0.1f).Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        lesson.Slide("Slider", 0.5f).Wait(0.1f);
        var broth = lesson.Get<ClipPlayer>("app/flask")["s2"]!;
        Assert.Equal(1, broth.Progress, 2);
        Assert.StartsWith("With the neck broken off", lesson.Tip);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_new_start_stands_the_flask_whole_again()
    {
        using var lesson = Open();
        var swan = lesson.Node("app/flask/swan");
        lesson.Click("btn").WaitFor("Slider").Click("Restart").WaitFor("Slider");
        Assert.Equal(Vector3.Zero, swan.LocalPosition);
        Assert.True(lesson.IsShown("btn"));
    }
}
