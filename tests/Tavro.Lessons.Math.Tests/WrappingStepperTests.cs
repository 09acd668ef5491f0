/*
 * Steps two exercises, on the parallelogram and on the converse of the Pythagorean theorem,
 * through states 0 to 7 with the pad's Add and Sub. The theories turn a signed number of presses
 * into clicks and compare the state reached with the tip and the drawn figure. Other tests check
 * the win, the restart and a demonstration that moves by itself. The win is kept apart from the
 * current state: it depends on the states visited and is dropped by a refresh in the Pythagorean
 * exercise.
 */
using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Math.Tests;

/// <summary>Pads that step round eight states of a figure, wrapping at both ends and never disabling a button.</summary>
public class WrappingStepperTests
{
    /// <summary>D moves along the line through A; only at state 4 is AB ∥ DC, where AB = CD and the tip wins, and the
    /// win stays as D moves on.</summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(4, 4, true)]
    [InlineData(5, 5, false)]
    [InlineData(-1, 7, false)]
    [InlineData(8, 0, false)]
    public void The_parallelogram_stands_at_state_four(int presses, int state, bool parallelogram)
    {
        using var lesson = Lesson.Open("getting-to-know-the-parallelogram").EnterApp();
        var controller = lesson.Get<KnowParallelogramController>("Character");

        // The sign picks the button and the size the number of clicks: -1 is one Sub from 0 to 7,
        // and 8 is eight Adds round to 0.
        for (var i = 0; i < int.Abs(presses); i++)
            lesson.Click(presses > 0 ? "Pad/Add" : "Pad/Sub").Wait(0.7f);
        lesson.Wait(0.3f);

        Assert.Equal(state, controller._Index);
        Assert.True(lesson.CanClick("Pad/Add") && lesson.CanClick("Pad/Sub"));
        // The slice lengths are those of the expected openings, 6 and 19 characters, so the rest
        // of the tip may vary.
        Assert.Equal(parallelogram ? "Right!" : "Not a parallelogram", lesson.Tip[..(parallelogram ? 6 : 19)]);
        var sides = lesson.Node("exercise").AllBelow<FigureMeasure>().Select(measure => measure.Value).ToArray();
        Assert.Equal(parallelogram, MathF.Abs(sides[0] - sides[1]) < 0.01f);
        // Going forward, the fourth press reaches state 4, so 5 and 8 presses are won as well,
        // though the figure has moved on. One step back to 7 does not pass it.
        Assert.Equal(presses >= 4, lesson.IsWon);
    }

    [Fact]
    public void Pushed_sideways_the_parallelogram_keeps_its_sides_and_changes_its_angles()
    {
        using var lesson = Lesson.Open("getting-to-know-the-parallelogram").EnterConcept(6);
        float Side(string from, string to) =>
            Vector3.Distance(lesson.Node($"step8/{from}").LocalPosition, lesson.Node($"step8/{to}").LocalPosition);

        var (sides, leans) = (new List<float>(), new List<float>());
        for (var sample = 0; sample < 20; sample++)
        {
            lesson.Wait(0.25f);
            (var ab, var cd, var ad) = (Side("A", "B"), Side("C", "D"), Side("A", "D"));
            sides.AddRange([ab, cd, ad]);
            leans.Add(lesson.Node("step8/A").LocalPosition.X);
            Assert.Equal(ab, cd, 2);
        }

        // Samples add AB, CD and AD in turn, so indices 0, 3, 6 and on are AB. Its length may vary
        // by under 0.02 while A travels more than 2 sideways, which rules out a figure that merely
        // stands still.
        Assert.True(sides.Where((_, i) => i % 3 == 0).Max() - sides.Where((_, i) => i % 3 == 0).Min() < 0.02f);
        Assert.True(leans.Max() - leans.Min() > 2);
    }

    [Fact]
    public void The_parallelogram_starts_again_at_state_zero()
    {
        using var lesson = Lesson.Open("getting-to-know-the-parallelogram").EnterApp();
        // Two steps back lead to state 6, so the return to 0 cannot be mistaken for a state that
        // was never left.
        lesson.Click("Pad/Sub").Wait(0.7f).Click("Pad/Sub").Wait(0.7f);

        lesson.Click("RefreshBtn").Wait(1.5f);

        Assert.Equal(0, lesson.Get<KnowParallelogramController>("Character")._Index);
        Assert.Equal(2, lesson.Node("exercise/D").LocalPosition.X, 2);
    }

    /// <summary>States 3, 4 and 7 are the right triangles 3, 4, 5; 6, 8, 10 and 5, 12, 13, each with its tip and a right
    /// angle drawn at C; the others close the tip and are not right-angled.</summary>
    [Theory]
    [InlineData(2, 2, "", 93)]
    [InlineData(3, 3, "3² + 4²", 90)]
    [InlineData(4, 4, "6² + 8²", 90)]
    [InlineData(5, 5, "", 96)]
    [InlineData(-1, 7, "5² + 12²", 90)]
    [InlineData(8, 0, "", 83)]
    public void Only_the_triangles_with_a_squared_plus_b_squared_equal_to_c_squared_are_right(
        int presses,
        int state,
        string tip,
        int angleC
    )
    {
        using var lesson = Lesson.Open("converse-of-the-pythagorean-theorem").EnterApp();

        for (var i = 0; i < int.Abs(presses); i++)
            lesson.Click(presses > 0 ? "Pad/Add" : "Pad/Sub").Wait(0.2f);
        lesson.Wait(0.3f);

        Assert.Equal(state, lesson.Get<ReversePythagoreanTheoremController>("Character")._Index);
        Assert.True(lesson.CanClick("Pad/Add") && lesson.CanClick("Pad/Sub"));
        if (tip == "")
            Assert.Equal("", lesson.Tip);
        else
            Assert.StartsWith(tip, lesson.Tip);
        // The reading is in whole degrees, and Single requires exactly one angle mark under the
        // app.
        Assert.Equal(angleC, lesson.Node("app").AllBelow<FigureAngle>().Single().Reading);
        Assert.True(lesson.IsShown($"app/key{state}"));
    }

    [Fact]
    public void Finding_all_three_right_triangles_wins()
    {
        using var lesson = Lesson.Open("converse-of-the-pythagorean-theorem").EnterApp();

        lesson.Click("Pad/Sub").Wait(0.2f);
        // Sub finds state 7; four Adds then pass 0, 1 and 2 to state 3, the second find. The next
        // Add reaches state 4, the third, and wins.
        for (var i = 0; i < 4; i++)
            lesson.Click("Pad/Add").Wait(0.2f);
        Assert.False(lesson.IsWon);
        lesson.Click("Pad/Add").Wait(0.2f);
        Assert.True(lesson.IsWon);
        lesson.Click("Pad/Add").Wait(0.2f);
        Assert.Equal("", lesson.Tip);

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((0, false), (lesson.Get<ReversePythagoreanTheoremController>("Character")._Index, lesson.IsWon));
    }
}
