/*
 * Has the learner pick a sample, answer whether it shows the effect, and wait for the samples to
 * be offered again. Some tests check the tip, the marks and the timing of that round; another
 * follows the laser in small time steps through all three samples, with Clearance measuring its
 * distance from the glass. An answer starts a pause of about six seconds, at the end of which the
 * laser is home and the answers are fresh, unless the learner leaves first.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class TyndallEffectTests
{
    private const string Id = "tyndall-effect";

    [Theory]
    [InlineData("b1", "t1", "p1", "Iron(III) hydroxide", true)]
    [InlineData("b1", "t2", "p1", "Iron(III) hydroxide", false)]
    [InlineData("b2", "t1", "p2", "Copper sulfate", false)]
    [InlineData("b2", "t2", "p2", "Copper sulfate", true)]
    [InlineData("b3", "t1", "p3", "Starch", true)]
    [InlineData("b3", "t2", "p3", "Starch", false)]
    public void The_tip_follows_the_sample_and_a_wrong_answer_is_told_so(
        string sample,
        string answer,
        string clip,
        string tip,
        bool right
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered(sample).Wait(0.2f);

        Assert.True(lesson.IsPlaying(clip));
        lesson.Click(answer).Wait(0.2f);

        // The explanation is the sample's; a wrong answer is also told, in words and with the tip's wrong mark, and a
        // right one has the right mark.
        Assert.StartsWith(right ? tip : $"That answer is wrong. {tip}", lesson.Tip);
        Assert.Equal(
            (!right, right, false),
            (
                lesson.IsShown("TipPanel/ErrorImg"),
                lesson.IsShown("TipPanel/CorrectImg"),
                lesson.IsShown("TipPanel/InfoImg")
            )
        );
        Assert.Equal((right, !right), (lesson.IsShown($"{answer}/Correct"), lesson.IsShown($"{answer}/Error")));
        // One answer closes the question: the other can't be clicked afterwards, whether the first
        // was right or wrong.
        Assert.False(lesson.CanClick(answer == "t1" ? "t2" : "t1"));
    }

    /// <summary>
    /// Carried to each beaker in turn, the laser never runs into a beaker's glass, and it aims from just outside the wall;
    /// after the answer it is carried home by hand, clear of the glass, before the samples are offered again.
    /// </summary>
    [Fact]
    public void The_laser_goes_round_the_beakers_and_stops_clear_of_the_glass()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("b1");
        string[] beakers = ["sample1", "sample2", "sample3"];
        // Read before any sample is picked, so it is the resting place that each round must come
        // back to.
        var home = lesson.Node("laser").Position;

        foreach (var (sample, i) in new[] { "b1", "b2", "b3" }.Select((sample, i) => (sample, i)))
        {
            lesson.ClickWhenOffered(sample);
            // The position is sampled every 0.05 s of the approach, and against all the beakers,
            // because the way to one may lead past another.
            for (var t = 0f; t < 3.2f; t += 0.05f)
            {
                lesson.Wait(0.05f);
                var laser = lesson.BoxOf("laser");
                foreach (var beaker in beakers)
                    Assert.True(
                        Clearance(lesson, laser, beaker) > 0,
                        $"the laser, {laser}, runs into {beaker} at {t:0.00} s after {sample}"
                    );
            }
            var aim = lesson.BoxOf("laser");
            // Clearance gives 1 for a box above the glass, so this range also fails a laser that
            // hovers over the beaker.
            Assert.InRange(Clearance(lesson, aim, beakers[i]), 0.005f, 0.02f);
            Assert.InRange(lesson.Node("laser/window").Position.Y, 0.03f, 0.06f);
            Assert.True(lesson.IsShown("laser/fingers/palm"), "the laser is aimed with no hand on it");
            // Waiting 4.9 s and then sampling for 1.3 s reaches 6.2 s after the answer, so the way
            // home, which ends with the samples' return, falls inside the sampled time.
            lesson.Click("t1").Wait(4.9f);
            var was = lesson.Node("laser").Position;
            for (var t = 0f; t < 1.3f; t += 0.05f)
            {
                lesson.Wait(0.05f);
                var now = lesson.Node("laser").Position;
                // The limit holds for one step of 0.05 s, since the last position is renewed each
                // time round; a longer step means that the laser was put somewhere else instead of
                // being carried.
                Assert.True(Vector3.Distance(now, was) < 0.07f, $"the laser jumps from {was} to {now} after {sample}");
                was = now;
                var laser = lesson.BoxOf("laser");
                foreach (var beaker in beakers)
                    Assert.True(
                        Clearance(lesson, laser, beaker) > 0,
                        $"the laser, {laser}, runs into {beaker} on its way home from {sample}"
                    );
                // Within 0.001 of home the laser counts as put down, and the hand may be gone.
                if (Vector3.Distance(lesson.Node("laser").Position, home) > 0.001f)
                    Assert.True(
                        lesson.IsShown("laser/fingers/palm"),
                        $"the laser moves with no hand on it after {sample}"
                    );
            }
            Assert.True(
                Vector3.Distance(lesson.Node("laser").Position, home) < 0.001f,
                $"the laser is not home after {sample}"
            );
            Assert.True(lesson.CanClick("b1"));
        }
    }

    /// <summary>How far the box stands from the round glass of the beaker, across the desk (less than 0 inside it).</summary>
    private static float Clearance(Lesson lesson, Bounds box, string beaker)
    {
        // The glass is taken as a circle round the beaker's own position, its radius read from the
        // right edge of its box. The gap along X or Z is 0 where the axis lies within the laser's
        // box. With the axis at 0, a radius of 0.04 and a box from X 0.05 to 0.10 that spans the
        // axis in Z, the result is 0.05 - 0.04 = 0.01.
        var glass = lesson.BoxOf($"{beaker}/glass");
        var axis = lesson.Node(beaker).Position;
        var radius = glass.Max.X - axis.X;
        var dx = MathF.Max(MathF.Max(box.Min.X - axis.X, axis.X - box.Max.X), 0);
        var dz = MathF.Max(MathF.Max(box.Min.Z - axis.Z, axis.Z - box.Max.Z), 0);
        return box.Min.Y > glass.Max.Y ? 1 : MathF.Sqrt(dx * dx + dz * dz) - radius;
    }

    [Fact]
    public void Six_seconds_after_an_answer_the_samples_come_back_with_fresh_answers()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b2").Wait(0.2f).Click("t1");

        // The two waits stand on either side of the six seconds: at 5.8 s the answers are still
        // up, at 6.2 s the samples are back.
        lesson.Wait(5.8f);
        Assert.Equal(("o1", false), (lesson.ShownOf("o1", "b1"), lesson.CanClick("b1")));
        lesson.Wait(0.4f);

        Assert.Equal("b1 b2 b3", lesson.ShownOf("o1", "b1", "b2", "b3"));
        Assert.Equal(("idle ×1", false), (lesson.Clips[^1].ToString(), lesson.IsShown("t1/Error")));
        // The answer t1 closed t2 in the last round, so a t2 that can be clicked shows that the
        // answers were reset.
        lesson.Click("b3").Wait(0.2f);
        Assert.True(lesson.CanClick("t2"));
    }

    [Fact]
    public void Leaving_during_the_pause_cancels_it_and_keeps_the_samples_in_sight()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").Wait(0.2f).Click("t1");

        // Seven seconds outlasts the pause, so an idle clip played last would show that it had not
        // been cancelled.
        lesson.EnterConcept(1).Wait(7);

        Assert.Equal("character", lesson.ShownOf("character", "o1", "b1", "OperatePanel"));
        Assert.DoesNotContain("idle", lesson.Clips.Names.TakeLast(1));
    }
}
