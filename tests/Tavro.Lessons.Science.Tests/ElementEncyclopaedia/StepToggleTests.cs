/*
 * Drives two entries in which one button does a thing and then undoes it, and checks that leaving
 * the step puts it back to its start. Each test walks to the step, clicks, waits, and compares the
 * clip log with the pose or scale of the moving nodes. The local functions read their node afresh
 * at each call, so the same expression serves before and after a move.
 */
namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>The entries whose demonstration goes one way and back again at the learner's word.</summary>
public class StepToggleTests
{
    [Fact]
    public void Holmium_s_magnet_comes_up_and_goes_away_by_turns_and_comes_up_first_again_on_return()
    {
        using var lesson = Lesson.Open("holmium").Settle();
        Assert.False(lesson.IsShown("b1"));
        lesson.Next().Wait(1);
        float Swing() => lesson.Node("pendulum").LocalAngles.Z;
        float Magnet() => lesson.Node("magnet").LocalPosition.X;
        Assert.Equal((0f, 0.26f), (Swing(), Magnet()));

        lesson.Clips.Clear();
        lesson.Click("b1").Settle();
        Assert.Equal((13f, 0.156f), (Swing(), Magnet()), new Near());
        lesson.Click("b1").Settle();
        Assert.Equal((0f, 0.26f), (Swing(), Magnet()), new Near());
        lesson.Click("b1").Settle();
        // The way back is the same clip run at speed -1 from time 2, not a clip of its own.
        Assert.Equal(["S0_1 ×1", "S0_1 ×-1 from 2", "S0_1 ×1"], lesson.Clips.Select(clip => clip.ToString()));

        // Three clicks have left the magnet up, so the rest pose found here comes from the return
        // itself.
        lesson.Back().Next().Wait(1);
        Assert.Equal((0f, 0.26f), (Swing(), Magnet()), new Near());
        lesson.Clips.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal(["S0_1 ×1"], lesson.Clips.Select(clip => clip.ToString()));
    }

    [Fact]
    public void Radon_s_window_lets_the_gas_out_and_once_shut_lets_it_gather_again_two_seconds_later()
    {
        using var lesson = Lesson.Open("radon").Settle().Next(2).Wait(1);
        float Gas() => lesson.Node("gas").LocalScale.Y;
        Assert.Equal((1f, "idle ×0.2"), (Gas(), lesson.Clips.Of("idle")[^1].ToString()));

        lesson.Clips.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal(["o ×1", "a2 ×0.2"], lesson.Clips.Select(clip => clip.ToString()));
        lesson.Wait(9.5f);
        // The button stays away while the gas escapes: still hidden after 9.6 seconds, offered
        // again by 10.4.
        Assert.False(lesson.IsShown("b1"));
        lesson.Wait(0.8f);
        Assert.Equal((true, 0.03f), (lesson.CanClick("b1"), Gas()));

        lesson.Clips.Clear();
        lesson.Click("b1").Wait(1.8f);
        Assert.Equal(["c"], lesson.Clips.Names);
        Assert.False(lesson.IsShown("b1"));
        // The two waits straddle the two-second delay: at 1.8 seconds only the shutting clip has
        // run, at 2.2 the gathering has begun.
        lesson.Wait(0.4f);
        Assert.Equal(["c", "a1"], lesson.Clips.Names);
        Assert.True(lesson.CanClick("b1"));
        Assert.Equal(0.2f, lesson.Clips[^1].Speed, 0.001f);
        lesson.Settle();
        Assert.Equal(1f, Gas(), 0.01f);
    }

    [Fact]
    public void Radon_s_gathering_is_called_off_by_a_move_in_the_two_seconds_after_shutting()
    {
        using var lesson = Lesson.Open("radon").Settle().Next(2).Wait(1);
        // The first wait outlasts the escape, so the second click shuts the window; one more
        // second stops halfway through the delay.
        lesson.Click("b1").Wait(10.5f).Click("b1").Wait(1);
        lesson.Clips.Clear();

        // Three seconds outlast the second that was left, so a gathering still pending would show
        // in the log.
        lesson.Back().Wait(3);
        Assert.DoesNotContain("a1", lesson.Clips.Names);
        Assert.False(lesson.IsShown("b1"));

        // Back on the step the window is shut and the next click opens it.
        lesson.Next().Wait(1).Clips.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal(["o", "a2"], lesson.Clips.Names);
    }

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Each part has its own tolerance, angle first and position second. The magnet travels
        /// only 0.104, from 0.26 to 0.156, so the angle's 0.3 would accept either end.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.3f && MathF.Abs(a.Item2 - b.Item2) < 0.002f;

        /// <summary>
        /// Values that count as equal must share a hash, and a constant ensures that for a
        /// comparison by tolerance.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
