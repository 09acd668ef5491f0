/*
 * Holds the button in the loudness lesson and checks how the gauge's fill becomes a level, and the
 * level a pose, a clip, a speed and a volume. The gauge rises by a tenth a second while the button
 * is held, and the release strikes the drum. The button stays hidden until the blow is over and
 * the gauge is empty again.
 */
namespace Tavro.Lessons.Physics.Tests;

public class LoudnessTests
{
    private const string Id = "loudness";

    /// <summary>
    /// The level is ten times the fill rounded down, kept to at least 1: 0.47 gives 4, and both 0
    /// and 0.19 give 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.19f, 1)]
    [InlineData(0.2f, 2)]
    [InlineData(0.47f, 4)]
    [InlineData(0.5f, 5)]
    [InlineData(0.99f, 9)]
    [InlineData(1f, 10)]
    public void The_gauge_gives_its_tenth_with_the_first_level_for_the_least(float fill, int level)
    {
        using var lesson = Lesson.Open(Id);

        Assert.Equal(level, lesson.Get<Tavro.App.LoudnessController>("Character").LevelOf(fill));
    }

    /// <summary>
    /// The speeds fit 0.25 + 0.05 × level, so level 4 plays at 0.45. A hold past ten seconds stays
    /// at level 10.
    /// </summary>
    [Theory]
    [InlineData(0, "app1", 0.3f)]
    [InlineData(4.75f, "app4", 0.45f)]
    [InlineData(10.5f, "app10", 0.75f)]
    public void The_longer_the_hold_the_harder_and_louder_the_blow(float seconds, string clip, float speed)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Hold("btn", seconds);

        var state = lesson.Get<ClipPlayer>("app")[clip]!;
        Assert.True(lesson.IsPlaying(clip));
        Assert.Equal(speed, state.Speed, 0.001f);
        Assert.False(lesson.IsShown("btn"));
        var level = int.Parse(clip[3..]);
        lesson.Wait(0.5f);
        Assert.True(lesson.Get<SoundSource>($"beat{level}").IsPlaying);
        Assert.Equal(level / 10f, lesson.Get<SoundSource>($"beat{level}").Volume, 0.001f);

        lesson.WaitUntil(() => lesson.IsShown("btn"), 10);
        Assert.True(lesson.IsPlaying("idle") || !lesson.IsPlaying(clip));
        Assert.Equal(0, lesson.Get<UIImage>("img").Fill);
    }

    [Fact]
    public void Each_pose_is_taken_once_as_the_gauge_rises_through_its_tenth()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var arm = lesson.Node("appDrum/arm");
        var angles = new List<float>();

        lesson.Press("btn");
        for (var i = 0; i < 100; i++)
        {
            lesson.Wait(0.1f);
            // An angle is noted when it differs from the last one noted, so a pose held over many
            // samples counts once, and one taken again later would lengthen the list.
            if (angles.Count == 0 || MathF.Abs(arm.LocalAngles.Z - angles[^1]) > 0.1f)
                angles.Add(arm.LocalAngles.Z);
        }
        lesson.Release();

        // The poses run from -17° at level 1 to -62° at level 10. Angles read as 0 to 360 are
        // brought back to negative ones first, 343 to -17.
        Assert.Equal(
            [.. Enumerable.Range(1, 10).Select(level => -12f - 5 * level)],
            angles.Select(angle => MathF.Round(angle > 180 ? angle - 360 : angle))
        );
    }

    [Fact]
    public void Leaving_the_introduction_early_keeps_the_drum_still()
    {
        using var lesson = Lesson.Open(Id).Wait(1);

        // The wait gives a drum clip still due from the introduction time to start, if leaving had
        // not cancelled it.
        lesson.Click("ConceptBtn").Wait(4);

        Assert.False(lesson.IsPlaying("gu"));
    }
}
