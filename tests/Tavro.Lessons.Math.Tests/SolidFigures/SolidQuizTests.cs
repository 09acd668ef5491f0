/*
 * Confirms numbered candidates in two quizzes and checks the verdict, the pause and the win.
 * Candidate 1 shows first, and Add and Sub step to the others. Confirm gives the tip at once and
 * hides the pad, which returns after a pause that depends on the scene. A quiz is won when all its
 * right candidates have been confirmed, and a wrong one in between does not prevent it.
 */
namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The quizzes judged as soon as a candidate is confirmed: which solid is no truncated cone, which planes cut a
/// great circle.</summary>
public class SolidQuizTests
{
    [Theory]
    [InlineData("structure-of-the-truncated-cone-i", 3, "Right! Its two bases are equal circles", 6)]
    [InlineData("structure-of-the-truncated-cone-i", 1, "That one is a truncated cone", 6)]
    [InlineData("structure-of-the-truncated-cone-i", 2, "That one is a truncated cone", 6)]
    [InlineData("structure-of-the-truncated-cone-i", 4, "That one is a truncated cone", 6)]
    [InlineData("structure-of-the-truncated-cone-i", 5, "That one is a truncated cone", 6)]
    [InlineData("structure-of-the-ball-ii", 1, "Right! This plane passes through the centre", 10)]
    [InlineData("structure-of-the-ball-ii", 5, "Right! This plane passes through the centre", 10)]
    [InlineData("structure-of-the-ball-ii", 2, "This plane misses the centre", 10)]
    [InlineData("structure-of-the-ball-ii", 3, "This plane misses the centre", 10)]
    [InlineData("structure-of-the-ball-ii", 4, "This plane misses the centre", 10)]
    public void A_confirmed_candidate_is_judged_at_once_and_comes_back_after_the_pause(
        string scene,
        int candidate,
        string tip,
        float pause
    )
    {
        using var lesson = Lesson.Open(scene).EnterApp();
        // Candidate 1 needs no click, so candidate n takes n - 1.
        for (var i = 1; i < candidate; i++)
            lesson.Click("Add");
        Assert.True(lesson.IsShown($"app/cand{candidate}"));

        lesson.Click("Confirm").Wait(0.3f);

        Assert.StartsWith(tip, lesson.Tip);
        // The error image must show for a wrong candidate and stay hidden for a right one.
        Assert.Equal(!tip.StartsWith("Right"), lesson.IsShown("ErrorImg"));
        Assert.False(lesson.Wait(pause - 0.6f).IsShown("Pad"));
        Assert.True(lesson.Wait(0.5f).Settle().IsShown("Pad"));
        Assert.True(lesson.IsShown($"app/cand{candidate}"));
    }

    [Theory]
    [InlineData("structure-of-the-truncated-cone-i", new[] { 3 }, 5)]
    [InlineData("structure-of-the-ball-ii", new[] { 1, 5 }, 5)]
    public void Finding_every_right_candidate_wins(string scene, int[] right, int count)
    {
        using var lesson = Lesson.Open(scene).EnterApp();
        var index = 1;
        // Puts the first wrong candidate ahead of the right ones. For the ball the order is 2, 1,
        // 5, so the pad is stepped both ways.
        foreach (var candidate in Enumerable.Range(1, count).Where(c => !right.Contains(c)).Take(1).Concat(right))
        {
            Assert.False(lesson.IsWon);
            for (; index < candidate; index++)
                lesson.Click("Add");
            for (; index > candidate; index--)
                lesson.Click("Sub");
            // Eleven seconds outlast the longer pause of 10, so the pad is ready for the next
            // candidate in either scene.
            lesson.Click("Confirm").Wait(11).Settle();
        }
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_ball_plane_shows_its_circle_only_once_it_cuts()
    {
        using var lesson = Lesson.Open("structure-of-the-ball-ii").EnterApp();

        Assert.True(lesson.IsShown("app/cand1/cut/plane"));
        Assert.False(lesson.IsShown("app/cand1/cut/circle"));
        Assert.True(lesson.Click("Confirm").Wait(1.5f).IsShown("app/cand1/cut/circle"));
    }
}
