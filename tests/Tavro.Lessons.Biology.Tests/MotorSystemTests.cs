namespace Tavro.Lessons.Biology.Tests;

/// <summary>How the motor system works: two sets of two questions, judged one by one, then the closing panel.</summary>
public class MotorSystemTests
{
    private static Lesson Open() => Lesson.Open("how-the-motor-system-works").EnterApp().WaitFor("o1", 2);

    [Theory]
    // All right: the praise, and the closing panel 3 s after it; one wrong anywhere: the closing panel at once, not won.
    [InlineData("o1/q1/a1", "o1/q2/a1", "o2/q1/a2", "o2/q2/a1", true)]
    [InlineData("o1/q1/a2", "o1/q2/a1", "o2/q1/a2", "o2/q2/a1", false)]
    [InlineData("o1/q1/a1", "o1/q2/a1", "o2/q1/a2", "o2/q2/a2", false)]
    public void Two_sets_answered_lead_to_the_closing_panel(string a, string b, string c, string d, bool allRight)
    {
        using var lesson = Open();
        lesson.Click(a).Wait(0.2f);
        Assert.True(lesson.IsShown("o1") && !lesson.IsShown("o2"));
        lesson.Click(b).Wait(2.8f);
        Assert.True(lesson.IsShown("o1"));
        lesson.Wait(0.4f);
        Assert.Equal((false, true), (lesson.IsShown("o1"), lesson.IsShown("o2")));
        Assert.StartsWith("Now the second set", lesson.Tip);
        lesson.Click(c).Wait(0.2f).Click(d).Wait(3.2f);
        Assert.False(lesson.IsShown("o2"));
        if (allRight)
        {
            Assert.StartsWith("Every answer right", lesson.Tip);
            Assert.False(lesson.IsShown("o3"));
            lesson.Wait(3);
        }
        // Only a quiz answered right all through is won; else the panel asks for another go.
        Assert.True(lesson.IsShown("o3"));
        Assert.Equal(
            (allRight, allRight, !allRight),
            (lesson.IsWon, lesson.IsShown("praise"), lesson.IsShown("retry"))
        );
    }

    [Theory]
    [InlineData("o1/q1/a1", "Right!", "o1/q1/a1/Correct")]
    [InlineData("o1/q1/a2", "Not quite", "o1/q1/a2/Error")]
    public void Each_answer_is_marked_and_locks_its_question_only(string answer, string tip, string mark)
    {
        using var lesson = Open();
        lesson.Click(answer).Wait(0.2f);
        Assert.StartsWith(tip, lesson.Tip);
        Assert.True(lesson.IsShown(mark));
        Assert.False(lesson.CanClick("o1/q1/a1") || lesson.CanClick("o1/q1/a2"));
        Assert.True(lesson.CanClick("o1/q2/a1") && lesson.CanClick("o1/q2/a2"));
    }

    [Fact]
    public void Again_starts_the_quiz_afresh_and_close_puts_the_panel_away()
    {
        using var lesson = Open();
        lesson.Click("o1/q1/a1").Click("o1/q2/a2").Wait(3.2f).Click("o2/q1/a2").Click("o2/q2/a1").WaitFor("o3", 5);
        lesson.Click("close").Wait(0.2f);
        Assert.False(lesson.IsShown("o3"));
        lesson.Click("Restart").WaitFor("o1", 3);
        Assert.False(lesson.IsWon || lesson.IsShown("o1/q1/a1/Correct"));
        Assert.True(lesson.CanClick("o1/q1/a1"));
        lesson.Click("o1/q1/a1").Click("o1/q2/a1").Wait(3.2f).Click("o2/q1/a2").Click("o2/q2/a1").Wait(6.5f);
        lesson.Click("again").WaitFor("o1", 3);
        Assert.Equal((false, false), (lesson.IsShown("o3"), lesson.IsWon));
    }

    [Fact]
    public void Each_muscle_is_fixed_across_the_elbow_to_the_forearm()
    {
        using var lesson = Open();
        Bounds Of(string part) => lesson.Get<View>("app/" + part).WorldBounds;
        var forearm = Of("forearm/ulna").Including(Of("forearm/radius"));
        foreach (var (muscle, tendon) in new[] { ("biceps", "biceps-tendon"), ("triceps", "triceps-tendon") })
        {
            // The tendon starts in the muscle, ends below the elbow's middle and there touches a forearm bone.
            Assert.True(Of(tendon).Overlaps(Of(muscle)), $"The {tendon} leaves its muscle.");
            Assert.True(Of(tendon).Overlaps(forearm), $"The {tendon} misses the forearm.");
            Assert.True(Of(tendon).Min.Y < Of("elbow").Center.Y, $"The {tendon} ends above the elbow.");
        }
    }
}
