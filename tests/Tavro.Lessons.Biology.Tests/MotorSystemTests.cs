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
        lesson.WaitUntil(() => Angle(lesson) > -40); // half bent: the point of the ulna lies behind the elbow, lower
        Bounds Of(string part) => MotorSystemTests.Of(lesson, part);
        var forearm = Of("forearm/ulna").Including(Of("forearm/radius"));
        foreach (var (muscle, tendon) in new[] { ("biceps", "biceps-tendon"), ("triceps", "triceps-tendon") })
        {
            // The tendon starts in the muscle, ends below the elbow's middle and there touches a forearm bone.
            Assert.True(Of(tendon).Overlaps(Of(muscle)), $"The {tendon} leaves its muscle.");
            Assert.True(Of(tendon).Overlaps(forearm), $"The {tendon} misses the forearm.");
            Assert.True(Of(tendon).Min.Y < Of("elbow").Center.Y, $"The {tendon} ends above the elbow.");
        }
    }

    /// <summary>While the questions wait, the arm bends and straightens: the muscle that contracts is named so and grows
    /// shorter and thicker, while the other is named as relaxing and grows longer; the tendons hold on throughout.</summary>
    [Fact]
    public void The_arm_moves_with_its_muscles_named_as_they_contract_and_relax()
    {
        using var lesson = Open();
        var (bent, straight) = (float.MinValue, float.MaxValue);
        var (angle, biceps, triceps) = (Angle(lesson), Of(lesson, "biceps").Size, Of(lesson, "triceps").Size);
        for (var t = 0f; t < 8; t += 0.25f)
        {
            lesson.Wait(0.25f);
            var (was, wasBiceps, wasTriceps) = (angle, biceps, triceps);
            (angle, biceps, triceps) = (Angle(lesson), Of(lesson, "biceps").Size, Of(lesson, "triceps").Size);
            (bent, straight) = (MathF.Max(bent, angle), MathF.Min(straight, angle));
            if (MathF.Abs(angle - was) < 1)
                continue;
            var bending = angle > was;
            var (contracting, relaxing) = bending ? ("biceps", "triceps") : ("triceps", "biceps");
            Assert.Equal(
                $"{contracting}-contracts {relaxing}-relaxes",
                lesson.ShownOf("biceps-contracts", "triceps-contracts", "biceps-relaxes", "triceps-relaxes")
            );
            Assert.Equal(
                (bending, bending),
                (biceps.Y < wasBiceps.Y && biceps.X > wasBiceps.X, triceps.Y > wasTriceps.Y)
            );
            foreach (var muscle in new[] { "biceps", "triceps" })
            {
                Assert.True(
                    Of(lesson, $"{muscle}-tendon").Overlaps(Of(lesson, muscle)),
                    $"The {muscle} lets go below."
                );
                Assert.True(
                    Of(lesson, $"{muscle}-upper-tendon").Overlaps(Of(lesson, muscle)),
                    $"The {muscle} lets go above."
                );
            }
        }
        // From nearly straight down to a right angle.
        Assert.True(bent > -8 && straight < -70, $"The forearm turns only from {straight}° to {bent}°.");
    }

    /// <summary>The forearm's angle below the horizontal, from the elbow to the hand: -90 straight down.</summary>
    private static float Angle(Lesson lesson)
    {
        var (hand, elbow) = (Of(lesson, "hand").Center, Of(lesson, "elbow").Center);
        return MathF.Atan2(hand.Y - elbow.Y, hand.X - elbow.X) * 180 / MathF.PI;
    }

    private static Bounds Of(Lesson lesson, string part) => lesson.Get<View>("app/" + part).WorldBounds;
}
