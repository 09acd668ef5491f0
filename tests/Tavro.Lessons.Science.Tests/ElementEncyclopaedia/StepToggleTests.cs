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
        Assert.Equal(["S0_1 ×1", "S0_1 ×-1 from 2", "S0_1 ×1"], lesson.Clips.Select(clip => clip.ToString()));

        lesson.Back().Next().Wait(1);
        Assert.Equal((0f, 0.26f), (Swing(), Magnet()), new Near());
        lesson.Clips.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal(["S0_1 ×1"], lesson.Clips.Select(clip => clip.ToString()));
    }

    private sealed class Near : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.3f && MathF.Abs(a.Item2 - b.Item2) < 0.002f;

        public int GetHashCode((float, float) value) => 0;
    }
}
