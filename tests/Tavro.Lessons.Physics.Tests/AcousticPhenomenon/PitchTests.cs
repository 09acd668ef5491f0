/*
 * Plays the pitch lesson and checks when its sounds start and stop: two that a narration stops for
 * in turn, one that comes within a spoken sentence, and the keys of the exercise. The tests move
 * lesson time on with Wait or WaitUntil and ask IsPlaying just before and just after a cue, so a
 * sound that comes early fails as well as a late one.
 */
namespace Tavro.Lessons.Physics.Tests;

public class PitchTests
{
    [Theory]
    [InlineData(-1, "nan", 5, "nv", 2)]
    [InlineData(0, "chi1", 6, "chi2", 3.5f)]
    public void The_narration_waits_for_each_sound(int step, string first, float at, string second, float after)
    {
        using var lesson = Lesson.Open("pitch").Wait(1);
        lesson.Click(step < 0 ? "IntroduceBtn" : "ConceptBtn");

        Assert.False(lesson.Wait(at - 0.5f).IsPlaying(first));
        lesson.WaitUntil(() => lesson.IsPlaying(first), 3).WaitUntil(() => !lesson.IsPlaying(first));

        // The second delay counts from the end of the first sound, so for nv the window is 1.8 to
        // 2.2 seconds after chi1's counterpart nan stops.
        Assert.False(lesson.Wait(after - 0.2f).IsPlaying(second));
        Assert.True(lesson.Wait(0.4f).IsPlaying(second));
    }

    [Fact]
    public void The_pointer_crosses_the_range_of_hearing_as_its_sentence_is_read()
    {
        using var lesson = Lesson.Open("pitch").EnterConcept(3);

        Assert.False(lesson.Wait(9.5f).IsPlaying("jian"));
        Assert.True(lesson.Wait(2).IsPlaying("jian"));
        Assert.Contains("pointer", lesson.Caption);
    }

    [Fact]
    public void Keys_sound_together_until_the_exercise_is_left()
    {
        using var lesson = Lesson.Open("pitch").EnterApp();
        int[] Sounding() => [.. Enumerable.Range(1, 8).Where(key => lesson.Get<SoundSource>($"tone{key}").IsPlaying)];

        lesson.Click("app/3").Click("app/5");
        Assert.Equal([3, 5], Sounding());
        Assert.True(lesson.IsPlaying("3") && lesson.IsPlaying("5"));

        lesson.Click("PreviousBtn");
        Assert.Empty(Sounding());
        Assert.Equal("dong", lesson.Wait(1).ShownOf("character/app", "dong"));
    }
}
