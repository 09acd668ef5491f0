using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class EmulsificationTests
{
    private const string Id = "emulsification";

    [Fact]
    public void Oil_shaken_with_and_without_detergent_ends_the_exercise()
    {
        using var lesson = ToShaking();

        Shake(lesson, "s9").WaitFor("u10");
        Shake(lesson, "s10").Wait(0.2f);
        Assert.Equal([1, 2, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        lesson.WaitFor("ShowPanel");

        Assert.Equal(
            ["a7_1", "a7_2", "a7_3", "a9_1", "a9_2", "a9_3", "a12_1", "a12_2", "a12_3"],
            lesson.Clips.Names.Where(name => name.Contains('_'))
        );
        Assert.Equal((false, true), (lesson.IsShown("app/tubeA/droplets"), lesson.IsShown("app/tubeB/droplets")));
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData("s2", 0.05f, true)]
    [InlineData("s2", 0.06f, false)]
    [InlineData("s3", 0.05f, true)]
    [InlineData("s3", 0.06f, false)]
    public void The_arcs_pass_let_go_at_their_start(string arc, float progress, bool passes)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        if (arc == "s3")
            Back(lesson, "s2").WaitFor("u3").Settle();

        var slider = lesson.Get<ArcSlider>(arc);
        slider.Progress = progress;
        slider.onPointerUp.Raise();
        lesson.Wait(0.2f);

        Assert.Equal(!passes, lesson.IsShown(arc));
    }

    [Fact]
    public void The_oil_breaks_up_at_the_third_swing_and_the_tube_passes_only_once_complete()
    {
        using var lesson = ToShaking();

        Shake(lesson, "s9", 2).Wait(0.2f);
        Assert.True(lesson.IsShown("u9"));
        Assert.Empty(lesson.Clips.Of("a15"));
        Shake(lesson, "s9");

        Assert.Single(lesson.Clips.Of("a15"));
        Assert.True(lesson.WaitFor("u10").IsShown("app/tubeA/droplets"));
    }

    [Fact]
    public void Leaving_while_the_result_waits_cancels_it()
    {
        using var lesson = ToShaking();
        Shake(lesson, "s9").WaitFor("u10");
        Shake(lesson, "s10").Wait(0.5f);

        lesson.Click("ConceptBtn").Wait(10);

        Assert.False(lesson.IsShown("ShowPanel"));
    }

    private static Lesson ToShaking()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        Back(lesson, "s2");
        Back(lesson, "s3").ClickWhenOffered("btn4");
        lesson.ClickWhenOffered("btn5", "btn5", "btn5").ClickWhenOffered("btn6", "btn6", "btn6");
        lesson.ClickWhenOffered("btn7").ClickWhenOffered("btn8", "btn8", "btn8");
        return lesson.WaitFor("u9").Settle();
    }

    private static Lesson Back(Lesson lesson, string arc) => lesson.WaitFor(arc).Settle().Turn(arc, 125);

    /// <summary>Takes the slider by its middle and swings it end to end that many times.</summary>
    private static Lesson Shake(Lesson lesson, string slider, int swings = 3)
    {
        lesson.WaitFor(slider).Press(slider);
        for (var swing = 0; swing < swings; swing++)
            lesson.MoveBy(-140, 0).MoveBy(280, 0).MoveBy(-140, 0);
        return lesson.Release();
    }
}
