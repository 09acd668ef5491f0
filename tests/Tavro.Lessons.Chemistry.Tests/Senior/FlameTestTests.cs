/*
 * Checks an exercise in which clicking a metal and a colour links them, and the look of the lamp
 * flame in the concept steps. A link is a visible line named metal-colour, and the tip and the
 * wrong mark carry the verdict on a pair. The last test also follows the desk through a restart
 * and the introduction.
 */
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class FlameTestTests
{
    private const string Id = "flame-test";

    /// <summary>
    /// Either end may be clicked first. A second click on copper drops the choice, so the yellow
    /// after it is not judged and no tip appears; clicking both ends of a link again removes the
    /// link and its tip.
    /// </summary>
    [Theory]
    [InlineData("sodium yellow", true, "Right.")]
    [InlineData("violet potassium", true, "Right.")]
    [InlineData("copper copper yellow", false, "")]
    [InlineData("sodium yellow yellow sodium", false, "")]
    [InlineData("copper violet", false, "No, that metal gives the flame another colour.")]
    public void Two_clicks_make_or_take_away_a_link(string clicks, bool linked, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered(clicks.Split(' ')).Wait(0.6f);

        // The copper cases fall to sodium-yellow as well, a line that must stay hidden in them.
        var line = clicks.Contains("potassium") ? "potassium-violet" : "sodium-yellow";
        Assert.Equal((linked, tip), (lesson.IsShown(line), lesson.Tip));
        Assert.Equal(tip.StartsWith("No"), lesson.IsShown("ErrorImg"));
    }

    /// <summary>The lamp burns nearly colourless, pale blue, so that sodium's yellow stands out in it.</summary>
    [Fact]
    public void The_lamps_pale_flame_turns_yellow_with_sodium()
    {
        using var lesson = Lesson.Open(Id).EnterConcept().Settle();
        var flame = lesson.Get<Flame>("character/lamp/flame");
        // Blue above red, in both the outer and the inner flame, stands for the pale look; the
        // same flame must show the reverse after the next step.
        Assert.True(flame.Outer.B > flame.Outer.R && flame.Inner.B > flame.Inner.R, $"{flame.Outer} {flame.Inner}");

        lesson.Next().Settle();
        Assert.True(flame.Outer.R > flame.Outer.B && flame.Inner.R > flame.Inner.B, $"{flame.Outer} {flame.Inner}");
    }

    [Fact]
    public void All_links_end_the_exercise_and_the_introduction_hides_the_desk()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("sodium", "yellow", "potassium", "violet", "copper", "green").Wait(0.6f);
        Assert.Equal(("Well done! All three are linked.", false), (lesson.Tip, lesson.CanClick("sodium")));
        Assert.True(lesson.IsWon);

        // After a restart the hint is back and the finished link is gone.
        Assert.Equal("hint", lesson.EnterApp().ShownOf("hint", "sodium-yellow"));
        lesson.Click("IntroduceBtn").Wait(1);
        Assert.Equal("a0", lesson.ShownOf("a0", "desk", "app"));
        Assert.Equal("character desk", lesson.Next().Wait(0.5f).ShownOf("character", "desk", "a0"));
    }
}
