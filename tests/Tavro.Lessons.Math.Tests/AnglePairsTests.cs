/*
 * Works the angle pairs lesson through its pad: Add and Sub move a cursor over angles 1 to 8,
 * Confirm picks the angle under it, and the second pick names the pair or refuses it. Confirm, the
 * helper, does the walking for the tests that pick pairs. After a second pick the pad closes for
 * about five seconds and then a fresh pick begins, so tests that go on to another pair must wait
 * that long. Finding one pair of each of the three kinds wins.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

/// <summary>The eight angles where a line crosses two others: two confirmed angles are named as a pair.</summary>
public class AnglePairsTests
{
    /// <summary>Walks the cursor forward from where it is to angle <paramref name="angle"/> and confirms it.</summary>
    private static void Confirm(Lesson lesson, int angle)
    {
        var controller = lesson.Get<CAAAngleController>("Character");
        // Add goes from 8 round to 1, so an angle behind the cursor is reached as well: from 5 to
        // 3 takes six clicks, by 6, 7, 8, 1 and 2. An angle outside 1 to 8 would keep this loop
        // running for ever.
        while (controller._Current != $"{angle}")
            lesson.Click("Pad/Add").Wait(0.1f);
        lesson.Click("Pad/Confirm").Wait(0.2f);
    }

    /// <summary>
    /// Angles 1 to 4 lie at one crossing and 5 to 8 at the other. The rows give two pairs each of
    /// alternate interior, same-side interior and corresponding angles, then two pairs at a single
    /// crossing, and two across the crossings that have none of the three names.
    /// </summary>
    [Theory]
    [InlineData(5, 3, "∠5和∠3互为内错角", true)]
    [InlineData(4, 6, "∠4和∠6互为内错角", true)]
    [InlineData(3, 6, "∠3和∠6互为同旁内角", true)]
    [InlineData(5, 4, "∠5和∠4互为同旁内角", true)]
    [InlineData(1, 5, "∠1和∠5互为同位角", true)]
    [InlineData(4, 8, "∠4和∠8互为同位角", true)]
    [InlineData(1, 3, "请选择不同交点处的两个角", false)]
    [InlineData(8, 5, "请选择不同交点处的两个角", false)]
    [InlineData(1, 7, "换两个角试试吧", false)]
    [InlineData(3, 8, "换两个角试试吧", false)]
    public void Two_confirmed_angles_are_named_as_a_pair(int first, int second, string named, bool right)
    {
        using var lesson = Lesson.Open("angle-pairs").EnterApp();

        Confirm(lesson, first);
        Assert.StartsWith($"选中了∠{first}", lesson.Tip);
        Confirm(lesson, second);

        Assert.StartsWith(named, lesson.Tip);
        Assert.Equal(right, lesson.Shows("Right!"));
        Assert.False(lesson.IsShown("Pad"));
        // Only the two picked angles may remain in view. Both sides are sorted because the figure
        // lists them by number while a row may pick the larger first, as in 5 and 3.
        Assert.Equal(
            new[] { $"{first}", $"{second}" }.Order(),
            lesson
                .ShownOf([.. Enumerable.Range(1, 8).Select(n => $"app/{n}")])
                .Split(' ')
                .Select(path => path.Split('/')[^1])
                .Order()
        );
    }

    [Fact]
    public void The_cursor_wraps_round_and_a_confirmed_angle_can_be_taken_back()
    {
        using var lesson = Lesson.Open("angle-pairs").EnterApp();
        var controller = lesson.Get<CAAAngleController>("Character");
        Assert.True(lesson.IsShown("app/1") && lesson.IsOutlined("app/1"));

        lesson.Click("Pad/Sub").Wait(0.1f);
        Assert.Equal(("8", true, false), (controller._Current, lesson.IsShown("app/8"), lesson.IsShown("app/1")));
        lesson.Click("Pad/Add").Wait(0.1f);
        Assert.Equal("1", controller._Current);

        lesson.Click("Pad/Confirm").Wait(0.1f);
        // With the cursor on a picked angle the pad offers Cancel; moving on to angle 2 brings
        // Confirm back while angle 1 stays in view.
        Assert.True(lesson.IsShown("Pad/Cancel"));
        lesson.Click("Pad/Add").Wait(0.1f);
        Assert.True(lesson.IsShown("app/1") && lesson.IsShown("app/2") && lesson.IsShown("Pad/Confirm"));
        lesson.Click("Pad/Sub").Wait(0.1f).Click("Pad/Cancel").Wait(0.1f);
        Assert.StartsWith("取消了∠1", lesson.Tip);
        Confirm(lesson, 2);
        Assert.StartsWith("选中了∠2", lesson.Tip);
        // The open pad shows that ∠2 counted as a first pick: had ∠1 still been held, this would
        // have been the second and closed the pad.
        Assert.True(lesson.IsShown("Pad"));
    }

    [Fact]
    public void A_fresh_pick_follows_five_seconds_on_unless_the_App_is_left()
    {
        using var lesson = Lesson.Open("angle-pairs").EnterApp();
        Confirm(lesson, 1);
        Confirm(lesson, 5);
        Assert.False(lesson.IsOutlined("app/5"));

        // Confirm has already waited 0.2 s, so the pad is looked for at 4.7 s and again at 5.7 s.
        lesson.Wait(4.5f);
        Assert.False(lesson.IsShown("Pad"));
        lesson.Wait(1);
        Assert.True(lesson.IsShown("Pad") && lesson.IsShown("Pad/Confirm"));
        Assert.Equal("app/1", lesson.ShownOf([.. Enumerable.Range(1, 8).Select(n => $"app/{n}")]));

        Confirm(lesson, 3);
        Confirm(lesson, 7);
        // Leaving for the Concept within the pause must stop the fresh pick; 6 s is long enough
        // for it to have opened the pad.
        lesson.Click("Concept").Wait(6);
        Assert.False(lesson.IsShown("Pad"));
    }

    /// <summary>The record beside the figure brings out each kind of pair as it is found, until a new start.</summary>
    [Fact]
    public void A_pair_of_each_kind_wins()
    {
        using var lesson = Lesson.Open("angle-pairs").EnterApp();
        // Lists the kinds found so far, in the fixed order of the three records and not in the
        // order of finding.
        string Found() =>
            string.Join(
                ", ",
                new[] { "correspondingFound", "alternateFound", "sameSideFound" }
                    .Select(record => lesson.TextOf($"app/{record}"))
                    .Where(text => text.EndsWith(": found"))
            );
        Assert.Equal("", Found());

        // The second pair, 3 and 1, shares a crossing, so the record stays as it was.
        foreach (
            var (first, second, found) in new[]
            {
                (2, 6, "Corresponding: found"),
                (3, 1, "Corresponding: found"),
                (4, 6, "Corresponding: found, Alternate interior: found"),
            }
        )
        {
            Confirm(lesson, first);
            Confirm(lesson, second);
            Assert.Equal(found, Found());
            // Outlasts the five-second pause; without it the pad would still be closed when the
            // next pair is walked to.
            lesson.Wait(5.5f);
        }
        Assert.False(lesson.IsWon);
        Confirm(lesson, 4);
        Confirm(lesson, 5);
        Assert.True(lesson.IsWon);
        Assert.Equal("Corresponding: found, Alternate interior: found, Same-side interior: found", Found());

        lesson.Click("RefreshBtn").Wait(1);
        Assert.False(lesson.IsWon);
        Assert.Equal("", Found());
    }
}
