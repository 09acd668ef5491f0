/*
 * Fits braces to a five-sided frame and checks whether it gives way under the push. Clicking a fit
 * button adds its brace or, if it is fitted, takes it away; the number of braces then decides the
 * clip, the tip and the win. Length measures bars between joints so that the theory can tell a
 * frame that bends from one that stretches.
 */
namespace Tavro.Lessons.Math.Tests;

public class TriangleStabilityTests
{
    [Theory]
    [InlineData(new string[0], "kong", "")]
    [InlineData(new[] { "BD" }, "bd", "still gives way")]
    [InlineData(new[] { "CE" }, "ce", "still gives way")]
    [InlineData(new[] { "AC", "BE" }, "wen", "Two braces divide")]
    [InlineData(new[] { "AD", "BD", "CE" }, "wen", "already enough")]
    [InlineData(new[] { "AC", "AD", "BD", "BE", "CE" }, "wen", "already enough")]
    public void The_frame_holds_once_two_braces_are_fitted(string[] braces, string clip, string tip)
    {
        using var lesson = Lesson.Open("stability-of-triangles").EnterApp();
        var rest = new Vector3(0, 2.95f, 0);

        // With one brace the clip bears that brace's name in lower case; from two braces up it is
        // "wen", whichever they are.
        foreach (var brace in braces)
            lesson.Click($"fit{brace}");
        lesson.Wait(2.5f);

        Assert.True(lesson.IsPlaying(clip));
        Assert.Contains(tip, lesson.Tip);
        Assert.Equal(braces.Length >= 2, lesson.IsWon);
        var moved = Vector3.Distance(rest, lesson.Node("app/D").LocalPosition);
        // D is measured from its resting place: a held frame may stir by under 0.02, while a loose
        // one must shift by more than 0.5.
        Assert.True(braces.Length >= 2 ? moved < 0.02f : moved > 0.5f, $"D moved {moved}");
        foreach (var bar in new[] { "AB", "BC", "CD", "DE", "EA" })
            Assert.Equal(4, Length(lesson, bar), 0.02f);
    }

    [Fact]
    public void A_third_brace_changes_the_tip_but_not_the_push_and_removing_braces_goes_back()
    {
        using var lesson = Lesson.Open("stability-of-triangles").EnterApp();

        lesson.Click("fitAC").Click("fitAD").Wait(1);
        var time = lesson.Get<ClipPlayer>("app")["wen"]!.Time;
        Assert.Contains("already enough", lesson.Click("fitBD").Wait(0.1f).Tip);
        // A restarted clip would stand near 0.1 s, well below the time noted after a second of
        // play.
        Assert.True(lesson.Get<ClipPlayer>("app")["wen"]!.Time > time);

        Assert.True(lesson.IsWon);
        Assert.True(lesson.Click("fitAC").Click("fitBD").IsPlaying("ad"));
        Assert.False(lesson.IsWon);
        Assert.Contains("still gives way", lesson.Tip);
        Assert.False(lesson.IsShown("app/fitted/AC"));
        Assert.True(lesson.Click("fitAD").IsPlaying("kong"));
    }

    private static float Length(Lesson lesson, string bar) =>
        Vector3.Distance(lesson.Node($"app/{bar[0]}").LocalPosition, lesson.Node($"app/{bar[1]}").LocalPosition);
}
