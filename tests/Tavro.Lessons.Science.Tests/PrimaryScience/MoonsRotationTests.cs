using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The Moon's rotation: the bar's length, read as days of one turn, and the near side kept towards the Earth.</summary>
public class MoonsRotationTests
{
    [Fact]
    public void The_reading_follows_the_bar_and_the_spinning_moon_keeps_its_mark_towards_the_earth()
    {
        using var lesson = Lesson.Open("moons-rotation").EnterConcept(0);
        var bar = lesson.Node("step1/slider");
        foreach (var seconds in new[] { 2.5f, 5, 7.5f })
        {
            lesson.Wait(seconds - lesson.Get<ClipPlayer>("step1/system")["round"]!.Time);
            Assert.Equal(seconds / 20, bar.LocalScale.X, 0.01f);
            Assert.Equal(DayCount.HundredthsText(bar.LocalScale.X * 27.32f), lesson.TextOf("step1/txt"));
            Assert.True(MarkTowardsEarth(lesson, "step1") > 0.99f);
        }

        // Without its spin the mark points one way all round, and so turns away from the Earth.
        lesson.Next(2).Wait(10);
        Assert.True(MarkTowardsEarth(lesson, "step3") < 0);
    }

    /// <summary>The cosine between the mark's direction from the Moon's middle and the Earth's.</summary>
    private static float MarkTowardsEarth(Lesson lesson, string step)
    {
        var moon = lesson.Node($"{step}/moonBall").Position;
        var toMark = Vector3.Normalize(lesson.Node($"{step}/nearMark").Position - moon);
        var toEarth = Vector3.Normalize(lesson.Node($"{step}/earthBall").Position - moon);
        return Vector3.Dot(toMark, toEarth);
    }
}
