/*
 * Checks the condition-picking lessons on parallelograms, rectangles, rhombuses and squares at two
 * levels. The theories call the controllers' Outcome methods with a set of ticked conditions and
 * compare the judgement alone. The facts open a lesson, click its picks and let time run with
 * Wait, then read the tip, the clips, the pictures and the toggles. Click and Wait return the
 * lesson, so steps chain, and their order matters because a result, its tip and the restart come
 * at different times after the deciding click. Each lesson is opened with using inside its test,
 * so no test sees another's state.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

/// <summary>
/// In the ticked strings each digit stands for one condition, so "13" means conditions 1 and 3, and
/// the empty string means none. For the parallelogram, null means no judgement at all, as for "1"
/// or "123"; an empty outcome means a pair that was judged and is not enough, as for "14"; a name
/// such as a3 is both the clip played and the end of the picture's name, saysa3.
/// </summary>
public class QuadrilateralConditionTests
{
    /// <summary>Every set of the four conditions: the four deciding pairs, the two that are not enough, and the rest.</summary>
    [Theory]
    [InlineData("12", "a1")]
    [InlineData("13", "a3")]
    [InlineData("34", "a2")]
    [InlineData("24", "a4")]
    [InlineData("14", "")]
    [InlineData("23", "")]
    [InlineData("", null)]
    [InlineData("1", null)]
    [InlineData("4", null)]
    [InlineData("123", null)]
    [InlineData("234", null)]
    [InlineData("1234", null)]
    public void Exactly_two_conditions_decide_a_parallelogram(string ticked, string? outcome) =>
        Assert.Equal(
            outcome,
            ParallelogramPredicateController.Outcome(
                ticked.Contains('1'),
                ticked.Contains('2'),
                ticked.Contains('3'),
                ticked.Contains('4')
            )
        );

    /// <summary>
    /// Plays a refused pair and then a deciding pair in one lesson, because the second round works
    /// only if the first left nothing ticked.
    /// </summary>
    [Fact]
    public void A_pair_that_is_not_enough_is_cleared_and_a_deciding_pair_wins_and_starts_again()
    {
        using var lesson = Lesson.Open("parallelogram-criteria").EnterApp();

        lesson.Click("pick1").Wait(0.5f);
        Assert.Equal("", lesson.Tip);
        // pick1 is already on from the step above, so these two clicks turn it off and on again.
        // pick4 then completes the pair 1 and 4, which Outcome judges as not enough.
        lesson.Click("pick1").Click("pick1").Click("pick4").Wait(0.5f);
        Assert.StartsWith("Not enough", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.True(lesson.IsShown("pick1"));
        // Both toggles must be off here. If pick1 stayed on, the next click on it would turn it
        // off, and pick3 would not complete the pair 1 and 3.
        Assert.False(lesson.Get<MIIIToggle>("pick1").isOn || lesson.Get<MIIIToggle>("pick4").isOn);

        // A deciding pair hides the picks while its clip plays, whereas the refused pair above
        // leaves them on offer.
        lesson.Click("pick1").Click("pick3").Wait(1);
        Assert.False(lesson.IsShown("pick1"));
        Assert.True(lesson.Wait(2.5f).IsShown("exercise/saysa3"));
        Assert.Equal("a3", lesson.Clips[^1].Name);
        // The picture is up 3.5 s after the choice, but the win comes later: it is absent here and
        // present after 3 s more, at 6.5 s.
        Assert.False(lesson.IsWon);
        lesson.Wait(3);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.True(lesson.IsWon);

        // By 15.5 s after the choice the exercise has restarted by itself, with the picks back and
        // the picture gone.
        lesson.Wait(9);
        Assert.True(lesson.IsShown("pick1"));
        Assert.False(lesson.IsShown("exercise/saysa3"));
        Assert.False(lesson.Get<MIIIToggle>("pick1").isOn || lesson.Get<MIIIToggle>("pick3").isOn);
    }

    /// <summary>
    /// Conditions 2 and 4 are a deciding pair, so a result is under way when Back is pressed after
    /// 1 s.
    /// </summary>
    [Fact]
    public void Leaving_the_app_while_a_result_plays_stops_it()
    {
        using var lesson = Lesson.Open("parallelogram-criteria").EnterApp();

        lesson.Click("pick2").Click("pick4").Wait(1);
        // The 15 s wait goes past the 15.5 s by which the winning round in the test above has
        // restarted, so a tip, a picture or a restart still pending would show up in the checks
        // below.
        lesson.Back().Wait(15);

        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("pick1"));
        Assert.False(lesson.IsShown("exercise"));
    }

    /// <summary>Each row of the judgement: condition 1 with 2, with some of 3 to 5 or alone, and 3 to 5 without 1.</summary>
    [Theory]
    [InlineData("recognising-a-rectangle", "", "idle1", null)]
    [InlineData("recognising-a-rectangle", "1", "idle2", null)]
    [InlineData("recognising-a-rectangle", "13", "idle2 a2", 1)]
    [InlineData("recognising-a-rectangle", "15", "idle2 a2", 1)]
    [InlineData("recognising-a-rectangle", "1345", "idle2 a2", 1)]
    [InlineData("recognising-a-rectangle", "12", "idle2 a1", 2)]
    [InlineData("recognising-a-rectangle", "123", "idle2 a1", 3)]
    [InlineData("recognising-a-rectangle", "12345", "idle2 a1", 3)]
    [InlineData("recognising-a-rectangle", "345", "idle1 a3", 0)]
    [InlineData("recognising-a-rectangle", "2345", "idle1 a3", 0)]
    [InlineData("recognising-a-rectangle", "34", "idle1", null)]
    [InlineData("recognising-a-rectangle", "245", "idle1", null)]
    [InlineData("recognising-a-rhombus", "13", "idle2 a2", 1)]
    [InlineData("recognising-a-rhombus", "134", "idle2 a2", 1)]
    [InlineData("recognising-a-rhombus", "14", "idle2 a3", 1)]
    [InlineData("recognising-a-rhombus", "145", "idle2 a3", 1)]
    [InlineData("recognising-a-rhombus", "15", "idle2 a4", 1)]
    [InlineData("recognising-a-rhombus", "12", "idle2 a1", 2)]
    [InlineData("recognising-a-rhombus", "124", "idle2 a1", 3)]
    [InlineData("recognising-a-rhombus", "345", "idle1 a5", 0)]
    [InlineData("recognising-a-rhombus", "35", "idle1", null)]
    public void The_ticked_conditions_decide_the_outcome(string id, string ticked, string clips, int? tip)
    {
        // Outcome is called on an instance here, so the lesson is opened to get its controller,
        // but the App need not be entered. The same ticks can differ by lesson: "15" gives a2 for
        // the rectangle and a4 for the rhombus.
        using var lesson = Lesson.Open(id);
        var controller = lesson.Get<SpecialQuadrilateralController>("Character");

        // Contains turns the digits into five flags, so "13" becomes true, false, true, false,
        // false. With condition 1 but not 2, the rhombus rows follow the lowest of 3 to 5: "134"
        // gives a2 like "13", and "145" gives a3 like "14".
        var (played, judged) = controller.Outcome(
            ticked.Contains('1'),
            ticked.Contains('2'),
            ticked.Contains('3'),
            ticked.Contains('4'),
            ticked.Contains('5')
        );

        // The clips are joined with spaces so that their order is compared too: "idle2 a2" means
        // idle2 first, then a2. The tuple checks the clips and the tip number in one assertion.
        Assert.Equal((clips, tip), (string.Join(' ', played), judged));
    }

    /// <summary>
    /// The first round ends in a trapezoid and the second in a win, so the restart between them is
    /// tested as well.
    /// </summary>
    [Fact]
    public void A_right_trapezoid_is_shown_first_and_three_right_angles_then_win()
    {
        using var lesson = Lesson.Open("recognising-a-rectangle").EnterApp();

        lesson.Click("pick1").Wait(0.5f);
        Assert.Equal("idle2", lesson.Clips[^1].Name);
        Assert.True(lesson.IsShown("pick3"));
        lesson.Click("pick3").Wait(1);
        Assert.Equal("a2", lesson.Clips[^1].Name);
        Assert.False(lesson.IsShown("pick3"));
        // The two waits bracket the tip, which is still empty 5.5 s after the choice and there by
        // 6.5 s.
        Assert.Equal("", lesson.Wait(4.5f).Tip);
        Assert.StartsWith("Not a rectangle: a trapezoid", lesson.Wait(1).Tip);
        Assert.True(lesson.IsShown("ErrorImg"));

        lesson.Wait(8.5f);
        Assert.True(lesson.IsShown("pick3"));
        // The restart must clear pick1, because 1 with 3, 4 and 5 is the row "1345", which is
        // judged a trapezoid and not a win.
        Assert.False(lesson.Get<MIIIToggle>("pick1").isOn);
        lesson.Click("pick3").Click("pick4").Wait(0.5f);
        // Conditions 3 and 4 alone decide nothing: the row "34" plays only idle1, and the picks
        // wait for a third.
        Assert.Equal("idle1", lesson.Clips[^1].Name);
        // The win is bracketed in the same way, absent at 15 s and present at 16 s.
        lesson.Click("pick5").Wait(15);
        Assert.False(lesson.IsWon);
        Assert.True(lesson.Wait(1).IsWon);
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.True(lesson.IsShown("exercise/saysRect"));
    }

    [Fact]
    public void Four_equal_sides_win_the_rhombus_after_a_trapezoid()
    {
        using var lesson = Lesson.Open("recognising-a-rhombus").EnterApp();

        lesson.Click("pick1").Click("pick4").Wait(4.5f);
        Assert.True(lesson.IsShown("exercise/saysa3"));
        Assert.StartsWith("Not a rhombus: a trapezoid", lesson.Tip);

        // pick4 was ticked in the first round, so this click ticks it only because the restart
        // cleared it. Otherwise it would be turned off, and the row "35" shows that 3 and 5 alone
        // decide nothing.
        lesson.Wait(8.5f).Click("pick3").Click("pick4").Click("pick5").Wait(8.5f);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("exercise/saysa5"));
    }

    /// <summary>Every figure and condition: two conditions make each figure a square, two it has already.</summary>
    [Theory]
    [InlineData(true, 1, null, 0)]
    [InlineData(true, 2, "a2", 1)]
    [InlineData(true, 3, "a6", 2)]
    [InlineData(true, 4, null, 3)]
    [InlineData(false, 1, "a4", 4)]
    [InlineData(false, 2, null, 5)]
    [InlineData(false, 3, null, 6)]
    [InlineData(false, 4, "a7", 7)]
    public void Each_condition_makes_a_square_of_one_figure_only(
        bool isRectangle,
        int condition,
        string? clip,
        int tip
    ) => Assert.Equal((clip, tip), KnowSquareController.Outcome(isRectangle, condition));

    /// <summary>
    /// Runs both starting figures through a condition they have already and one they lack.
    /// </summary>
    [Fact]
    public void A_condition_the_figure_has_already_says_so_and_one_it_lacks_makes_a_square()
    {
        using var lesson = Lesson.Open("recognising-a-square").EnterApp();

        // The lesson begins on the rectangle without a choice of figure. Condition 4 is the row
        // with no clip and tip 3, so only a message appears and the pick is cleared.
        lesson.Click("pick4").Wait(0.3f);
        Assert.StartsWith("A rectangle's diagonals are always equal", lesson.Tip);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.False(lesson.Get<MIIIToggle>("pick4").isOn);

        lesson.Click("pick3").Wait(0.5f);
        Assert.Equal("a6", lesson.Clips[^1].Name);
        Assert.False(lesson.IsShown("pick3"));
        Assert.StartsWith("Right! A rectangle whose diagonals", lesson.Wait(4).Tip);
        Assert.True(lesson.IsWon);
        lesson.Wait(9);
        Assert.True(lesson.IsShown("pick3"));
        // The restart clears the condition but keeps the figure, which is checked here for the
        // rectangle and below for the rhombus.
        Assert.True(lesson.Get<MIIIToggle>("startRect").isOn);

        // From the rhombus, a right angle makes a square, and the exercise starts again on the rhombus.
        lesson.Click("startRhombus").Wait(0.3f);
        Assert.Equal("idle2", lesson.Clips[^1].Name);
        lesson.Click("pick2").Wait(0.3f);
        Assert.StartsWith("A rhombus has four equal sides", lesson.Tip);
        lesson.Click("pick1").Wait(4.5f);
        Assert.StartsWith("Right! A rhombus with a right angle", lesson.Tip);
        lesson.Wait(9);
        Assert.True(lesson.Get<MIIIToggle>("startRhombus").isOn);
        Assert.Equal("idle2", lesson.Clips[^1].Name);
        Assert.False(lesson.Get<MIIIToggle>("pick1").isOn);
    }

    /// <summary>
    /// Samples the labels on every simulated frame, since an overlap in the middle of the wave
    /// would not show in its end state.
    /// </summary>
    [Fact]
    public void The_label_wave_swells_each_label_away_from_its_ring_and_leaves_it_as_it_was()
    {
        using var lesson = Lesson.Open("parallelogram-criteria").EnterApp();
        string[] picks = ["pick1", "pick2", "pick3", "pick4"];
        // Gives the screen rectangle of one part of a pick, so that label and ring are compared in
        // the same coordinates whatever their own scales are.
        Rect Area(string pick, string part) => UIHits.ScreenArea((UIRect)lesson.Node($"{pick}/{part}"));
        var largest = 1f;
        List<float> starts = [];
        // 300 frames of 1/60 s make 5 s, long enough for the wave to run and end before the last
        // scale check.
        for (var frame = 0; frame < 300; frame++)
        {
            lesson.Wait(1 / 60f);
            foreach (var pick in picks)
            {
                largest = MathF.Max(largest, lesson.Node($"{pick}/Txt").LocalScale.X);
                starts.Add(Area(pick, "Txt").Min.X);
                // The label's left edge may touch the ring's right edge but not pass it, in any
                // sampled frame.
                Assert.True(Area(pick, "Txt").Min.X >= Area(pick, "Ring").Max.X, $"{pick} swells over its ring");
            }
        }

        // Without this check the test would also pass if no label had ever swelled.
        Assert.True(largest > 1.1f, "the wave ran");
        // All the left edges, from four labels over 300 frames, must match pick1's final one
        // within 0.01. A label that swelled from its middle would move its left edge and fail.
        Assert.All(starts, start => Assert.Equal(Area("pick1", "Txt").Min.X, start, 0.01f));
        Assert.All(picks, pick => Assert.Equal(Vector3.One, lesson.Node($"{pick}/Txt").LocalScale));
    }
}
