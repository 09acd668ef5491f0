/*
 * Picks properties of parallel lines and follows the pairs of angles they show over time. A picked
 * property first shows its pairs with the transversal held still, then goes through them again
 * while it turns, so the waits add up and each assertion depends on those before it. Shown lists
 * the visible labels, and the controller's marks are checked beside them. The last two tests look
 * at the readings, first with the clip stopped and the arm set by hand, then sampled while the arm
 * moves.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests;

/// <summary>A transversal turning across two parallels: a picked property shows the pairs of angles it relates.</summary>
public class ParallelPropertiesTests
{
    /// <summary>
    /// Asks for the eight labels in order and strips the path, so a pair comes back as "t3 t5".
    /// </summary>
    private static string Shown(Lesson lesson) =>
        lesson.ShownOf([.. Enumerable.Range(1, 8).Select(k => $"app/t{k}")]).Replace("app/", "");

    [Fact]
    public void Alternate_angles_show_pair_by_pair_with_the_figure_held_then_turning()
    {
        using var lesson = Lesson.Open("properties-of-parallel-lines").EnterApp().Wait(0.5f);
        Assert.Equal("", Shown(lesson));

        lesson.Click("prop2").Wait(0.2f);
        Assert.StartsWith("Alternate interior angles are equal", lesson.Tip);
        var held = lesson.Node("app/arm").LocalAngles.Z;
        Assert.Equal("t3 t5", Shown(lesson));
        var marks = lesson.Get<ParallelLineNatureController>("Character").marks;
        // The marks count from 0 and the labels from 1, so marks 2 and 4 belong to angles 3 and 5.
        Assert.Equal([2, 4], Enumerable.Range(0, 8).Where(k => marks[k]!.ActiveInScene));
        Assert.Equal(lesson.TextOf("app/t3"), lesson.TextOf("app/t5"));
        // The time since the pick is now 3.7 s, just past the first 3.5 s spell. The next wait
        // brings it to 7.2 s, where the first pair comes back.
        lesson.Wait(3.5f);
        Assert.Equal("t4 t6", Shown(lesson));
        Assert.Equal(held, lesson.Node("app/arm").LocalAngles.Z, 2);
        lesson.Wait(3.5f);
        Assert.Equal("t3 t5", Shown(lesson));
        lesson.Wait(2);
        // By 9.2 s the arm has left the angle it was held at, yet the pair still has to read
        // equal.
        Assert.NotEqual(held, lesson.Node("app/arm").LocalAngles.Z, 1);
        Assert.Equal(lesson.TextOf("app/t3"), lesson.TextOf("app/t5"));
        lesson.Wait(3);
        Assert.Equal("t4 t6", Shown(lesson));

        // Picking the same property again puts it away.
        lesson.Click("prop2").Wait(0.2f);
        Assert.Equal(("", ""), (Shown(lesson), lesson.Tip));
    }

    [Fact]
    public void Same_side_angles_alternate_every_three_and_a_half_seconds_and_another_pick_starts_afresh()
    {
        using var lesson = Lesson.Open("properties-of-parallel-lines").EnterApp().Wait(0.5f);

        lesson.Click("prop3").Wait(0.2f);
        Assert.Equal("t3 t6", Shown(lesson));
        var (x, y) = (int.Parse(lesson.TextOf("app/t3")[..^1]), int.Parse(lesson.TextOf("app/t6")[..^1]));
        Assert.Equal(180, x + y);
        // 0.2 + 7 s is two spells on, so the first pair is showing again; one more spell brings
        // the second.
        lesson.Wait(7);
        Assert.Equal("t3 t6", Shown(lesson));
        lesson.Wait(3.5f);
        Assert.Equal("t4 t5", Shown(lesson));

        lesson.Click("prop1").Wait(0.2f);
        Assert.StartsWith("Corresponding angles are equal", lesson.Tip);
        Assert.Equal("t1 t5", Shown(lesson));
        // Two properties have been picked by now, and the win comes only with the third.
        Assert.False(lesson.IsWon);
        lesson.Click("prop2").Wait(0.2f);
        Assert.True(lesson.IsWon);
    }

    /// <summary>The angles read the transversal's turn kept between 45° and 135°, in whole degrees halves to even.</summary>
    [Theory]
    [InlineData(30, "45°", "135°")]
    [InlineData(140, "135°", "45°")]
    [InlineData(62.5f, "62°", "118°")]
    [InlineData(63.5f, "64°", "116°")]
    public void The_labels_read_the_transversal(float turn, string odd, string even)
    {
        using var lesson = Lesson.Open("properties-of-parallel-lines").EnterApp().Wait(0.5f);
        lesson.Click("prop1").Wait(0.2f);

        // The clips have to stop first, or the running turn could move the arm away from the angle
        // set next.
        lesson.Get<ClipPlayer>("app").StopAll();
        lesson.Node("app/arm").LocalAngles = new(0, 0, turn);
        lesson.Wait(0.1f);

        // Odd angles read the turn and even ones its supplement: 30 is held to 45 and gives 45 and
        // 135, and 62.5 gives 62 and 118. Labels outside the shown pair are read as well.
        Assert.Equal(
            [odd, even, odd, even, odd, even, odd, even],
            Enumerable.Range(1, 8).Select(k => lesson.Get<Text3D>($"app/t{k}").Text)
        );
    }

    [Fact]
    public void As_c_turns_each_reading_is_its_angle_and_each_mark_keeps_to_its_side_of_the_crossing()
    {
        using var lesson = Lesson.Open("properties-of-parallel-lines").EnterApp().Wait(0.5f);
        // There are four pairs of corresponding angles, and four spells of 3.5 s take 14 s, so the
        // sampling starts after that.
        lesson.Click("prop1").Wait(14.5f);
        var marks = lesson.Get<ParallelLineNatureController>("Character").marks;

        // Faults are gathered over 80 samples, 20 s in all, and reported together, so one failing
        // run shows each angle at which something went wrong.
        var faults = new List<string>();
        for (var sample = 0; sample < 80; sample++)
        {
            lesson.Wait(0.25f);
            var turn = lesson.Node("app/arm").LocalAngles.Z;
            // Rounding to whole degrees can account for 0.5° of the 1.5° allowed below; the rest
            // is for the lag.
            var reading = lesson.Node("app/t1").Get<Text3D>()!.Text;
            // The reading is taken before the frame's turn, so it may trail by a frame.
            if (MathF.Abs(int.Parse(reading[..^1]) - turn) > 1.5f)
                faults.Add($"∠1 reads {reading} at {turn:0.0}°");
            for (var k = 0; k < 8; k++)
            {
                if (marks[k] is not { ActiveInScene: true } mark)
                    continue;
                // Marks 0 to 3 sit at the crossing P and 4 to 7 at Q.
                var vertex = lesson.Node(k < 4 ? "app/P" : "app/Q").LocalPosition.Y;
                // The first two marks at a crossing lie above its line and the other two below:
                // ∠1, ∠2, ∠5 and ∠6 above, ∠3, ∠4, ∠7 and ∠8 below.
                var above = k % 4 < 2;
                var arc = mark.Node.Get<LineView>()!.Points;
                if (arc.Any(point => above ? point.Y < vertex - 1e-3f : point.Y > vertex + 1e-3f))
                    faults.Add($"∠{k + 1} crosses its line at {turn:0.0}°");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }
}
