/*
 * Plays the snow lesson through the wrong answer, the right one and a restart, in one test on one
 * open lesson. Each click must start a clip at 0.3 speed and take both buttons away. The wrong
 * answer brings them back with a tip, and the right one wins and keeps them away, so the order of
 * the clicks matters.
 */
namespace Tavro.Lessons.Science.Tests;

public class HowSnowFormsTests
{
    /// <summary>Each demonstration is a clip of 3 s played at 0.3 of its speed.</summary>
    private const float Demonstration = 3 / 0.3f;

    [Fact]
    public void Frozen_rain_is_answered_and_both_ways_come_back_then_the_cloud_way_wins()
    {
        using var lesson = Lesson.Open("how-snow-forms").EnterApp().Settle();
        Assert.Equal("b1 b2", lesson.ShownOf("b1", "b2"));
        lesson.Clips.Clear();

        lesson.Click("b2").Wait(0.05f);
        Assert.Equal("b2 ×0.3", lesson.Clips[^1].ToString());
        Assert.Equal("", lesson.ShownOf("b1", "b2"));
        // With the 0.05 s already waited this reaches 9.75 s of the 10 s demonstration, too early
        // for the tip. The 0.4 s wait below goes on to 10.15 s, just past its end.
        lesson.Wait(Demonstration - 0.3f);
        Assert.Equal("", lesson.Tip);
        // The note on the sleet stays where it was put, clear of the pellets that fall past it.
        Assert.True(lesson.IsShown("noteSleet"));
        Assert.Equal(40, lesson.Node("noteSleet").LocalPosition.Y);
        lesson.Wait(0.4f);
        Assert.StartsWith("Raindrops that freeze on the way down", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal("b1 b2", lesson.ShownOf("b1", "b2"));
        Assert.True(lesson.IsPlaying("i"));
        Assert.False(lesson.IsShown("sleet0"));
        Assert.False(lesson.IsWon);

        lesson.Click("b1").Wait(0.05f);
        Assert.Equal("b1 ×0.3", lesson.Clips[^1].ToString());
        lesson.Wait(Demonstration + 0.1f);
        Assert.StartsWith("That is how snow forms", lesson.Tip);
        Assert.StartsWith("Snowflakes are crystals of ice", lesson.Caption);
        Assert.Equal("", lesson.ShownOf("b1", "b2"));
        Assert.True(lesson.IsWon);

        lesson.Click("Restart").Settle();
        Assert.Equal("b1 b2", lesson.ShownOf("b1", "b2"));
        Assert.False(lesson.IsWon);
    }
}
