using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class PressureTests
{
    private const string Id = "what-pressure-depends-on";
    private const float WeightClip = 1.6f;
    private const float TurnClip = 2;

    /// <summary>The conclusions, by their first words.</summary>
    private const string NothingTried = "Try the cases";
    private const string AfterTurning = "Upside down";
    private const string AfterLoading = "More weights";
    private const string BothShown = "The effect of a pressing force grows";

    private static string Conclusion(Lesson lesson) => lesson.TextOf("jielun").Replace('\u00A0', ' ').Trim();

    private static Lesson Weights(Lesson lesson) => lesson.Click("xuanfamaBtn").Wait(0.5f);

    private static Lesson Add(Lesson lesson) => lesson.Click("Add").Wait(WeightClip + 0.1f);

    private static Lesson Sub(Lesson lesson) => lesson.Click("Sub").Wait(WeightClip + 0.1f);

    private static Lesson TurnOver(Lesson lesson, string side = "daofangToggle") =>
        lesson.Click("Btn2").Wait(0.5f).Click(side).Wait(TurnClip + 0.1f).Click("Btn2").Wait(0.5f);

    private static bool[] Rows(Lesson lesson) => [.. Enumerable.Range(0, 8).Select(i => lesson.IsShown($"Row{i}"))];

    /// <summary>Every case tried through the controls fills its row once; the eighth ends the exercise.</summary>
    [Fact]
    public void Trying_every_case_fills_the_table_and_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.Equal([true, false, false, false, false, false, false, false], Rows(lesson));
        Assert.StartsWith(NothingTried, Conclusion(lesson));

        Weights(lesson);
        Add(lesson);
        Assert.StartsWith(AfterLoading, Conclusion(lesson));
        Add(lesson);
        Add(lesson);
        Assert.False(lesson.CanClick("Add"));
        // The side cannot change with weights on the table.
        Assert.False(lesson.IsShown("togglecaozuoUI"));
        Sub(lesson);
        Sub(lesson);
        Assert.False(lesson.IsShown("togglecaozuoUI"));
        Sub(lesson);
        Assert.True(lesson.IsShown("togglecaozuoUI"));
        Assert.Equal([true, true, true, true, false, false, false, false], Rows(lesson));

        lesson.Click("xuanfamaBtn").Wait(0.5f);
        TurnOver(lesson);
        Assert.StartsWith(BothShown, Conclusion(lesson));
        Assert.False(lesson.IsWon);
        Weights(lesson);
        Add(lesson);
        Add(lesson);
        Add(lesson);
        Assert.All(Rows(lesson), Assert.True);
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// Back from the App, after the table was turned over and loaded there, and on through the demonstrations: each
    /// shows the table, its weights and its dents as it did on the way forward.
    /// </summary>
    [Fact]
    public void Back_from_the_app_shows_each_demonstration_as_it_was_shown_on_the_way_forward()
    {
        using var lesson = Lesson.Open(Id);
        List<string> forwards = [Look(lesson)];
        for (var step = 0; step < 4; step++)
            forwards.Add(Look(lesson.Next()));
        lesson.Next().Wait(1);
        Weights(TurnOver(lesson));
        Add(lesson);

        List<string> back = [];
        for (var step = 0; step <= 4; step++)
            back.Insert(0, Look(lesson.Back()));

        Assert.Equal(forwards, back);
    }

    /// <summary>The step, and how the table, its weights and the dents under it stand once its clips are over.</summary>
    private static string Look(Lesson lesson)
    {
        lesson.Settle(45);
        var table = lesson.Node("zhuozi");
        var dent = lesson.Node("topPit").AllBelow<View>()[0].Material.ShownColor.A;
        var weights = string.Join(" ", new[] { "w1", "w2", "w3" }.Select(w => $"{lesson.Node(w).LocalPosition.Y:F3}"));
        return $"{lesson.Steps!.Place}: table {table.LocalPosition.Y:F3} {table.LocalAngles.Z:F0}, weights {weights}, "
            + $"pits {lesson.Node("pits").LocalScale.X:F2}, top dent {dent:F2}, {lesson.ShownOf("tableHand", "texts")}";
    }

    /// <summary>The conclusion follows the order in which the two kinds of case are first tried.</summary>
    [Theory]
    [InlineData("load", AfterLoading, "turn", BothShown)]
    [InlineData("turn", AfterTurning, "load", BothShown)]
    [InlineData("turn", AfterTurning, "load upside down", BothShown)]
    public void The_conclusion_follows_the_cases_tried(
        string first,
        string afterFirst,
        string second,
        string afterSecond
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Try(lesson, first);
        Assert.StartsWith(afterFirst, Conclusion(lesson));
        Try(lesson, second);
        Assert.StartsWith(afterSecond, Conclusion(lesson));
    }

    private static void Try(Lesson lesson, string trial)
    {
        switch (trial)
        {
            case "load":
                TurnOver(lesson, "zhengfangToggle");
                Weights(lesson);
                Add(lesson);
                Sub(lesson);
                lesson.Click("xuanfamaBtn").Wait(0.5f);
                break;
            case "turn":
                TurnOver(lesson);
                break;
            case "load upside down":
                TurnOver(lesson);
                Weights(lesson);
                Add(lesson);
                break;
        }
    }

    /// <summary>A case tried again shows nothing new and sends its messages no more.</summary>
    [Fact]
    public void A_case_tried_twice_counts_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Weights(lesson);
        lesson.Messages.Clear();
        Add(lesson);
        Assert.Equal(
            (1, 1),
            (lesson.Messages.CountOf(CommonUIEvent.ShowTipImg), lesson.Messages.CountOf(CommonUIEvent.SwitchDetailTxt))
        );
        Sub(lesson);
        Add(lesson);
        Assert.Equal(
            (1, 1),
            (lesson.Messages.CountOf(CommonUIEvent.ShowTipImg), lesson.Messages.CountOf(CommonUIEvent.SwitchDetailTxt))
        );

        // A new entry into the App starts the table afresh.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal([true, false, false, false, false, false, false, false], Rows(lesson));
        Assert.StartsWith(NothingTried, Conclusion(lesson));
    }

    /// <summary>One drawer at a time, and a click while a drawer moves is not taken.</summary>
    [Fact]
    public void Opening_one_drawer_shuts_the_other()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        var weights = lesson.Node("xuanfamaBtn/bg");
        var sides = lesson.Node("Btn2/bg");
        lesson.Click("xuanfamaBtn").Wait(0.5f);
        Assert.Equal((1f, 0f), (weights.LocalScale.X, sides.LocalScale.X));
        lesson.Click("Btn2").Wait(0.1f).Click("xuanfamaBtn").Wait(0.5f);
        Assert.Equal((0f, 1f), (weights.LocalScale.X, sides.LocalScale.X));
    }

    /// <summary>The brick of Concept 0 settles in its first 1.23 s, stands until 16.4 s, then goes on.</summary>
    [Fact]
    public void The_first_demonstration_holds_through_its_narration()
    {
        using var lesson = Lesson.Open("pressure").EnterConcept(0);
        var brick = lesson.Get<ClipPlayer>("character")["yanshi1"]!;
        // The step began as the lesson opened it, 1.1 s before this.
        lesson.Wait(0.4f);
        var held = brick.Time;
        Assert.InRange(held, 0.43f, 0.46f);
        lesson.Wait(14.7f);
        Assert.Equal(held, brick.Time);
        lesson.Wait(0.6f);
        Assert.True(brick.Time > held + 0.1f);

        // Left early, the rest of the routine never comes.
        lesson.Click("SwitchRBtn").Wait(1).Click("SwitchLBtn").Wait(0.5f).Click("SwitchRBtn").Wait(20);
        Assert.False(lesson.IsPlaying("yanshi1"));
    }

    /// <summary>The free experiment: the table turned over and loaded, then reset by a new entry.</summary>
    [Fact]
    public void The_free_table_turns_and_takes_weights()
    {
        using var lesson = Lesson.Open("pressure").EnterApp().Wait(1);
        var table = lesson.Node("caozuoObj/zhuozi");
        Assert.Equal(0.038f, table.LocalPosition.Y, 3);
        TurnOver(lesson);
        Assert.Equal((0.1075f, 180f), (table.LocalPosition.Y, MathF.Abs(table.LocalAngles.Z)), new TolerantPair());
        Weights(lesson);
        Add(lesson);
        Assert.Equal(0.1065f, table.LocalPosition.Y, 3);
        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal((0.038f, 0f), (table.LocalPosition.Y, MathF.Abs(table.LocalAngles.Z)), new TolerantPair());
        Assert.True(lesson.IsShown("togglecaozuoUI"));
    }

    private sealed class TolerantPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 0.0005f && MathF.Abs(a.Item2 - b.Item2) < 0.5f;

        public int GetHashCode((float, float) pair) => 0;
    }
}
