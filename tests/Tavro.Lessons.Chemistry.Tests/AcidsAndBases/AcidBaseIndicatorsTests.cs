using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class AcidBaseIndicatorsTests
{
    private const string Id = "acid-base-indicators";

    /// <summary>The kit's water, as a colourless solution is drawn.</summary>
    private const string Water = "6eb9eb78";

    /// <summary>The ten cells with their right answers: litmus, then phenolphthalein, in each of the five solutions.</summary>
    private static readonly (string Cell, string Answer)[] Cells =
    [
        ("l1_h", "h"),
        ("l2_h", "h"),
        ("l3_b", "b"),
        ("l4_l", "l"),
        ("l5_l", "l"),
        ("p1_b", "b"),
        ("p2_b", "b"),
        ("p3_b", "b"),
        ("p4_h", "h"),
        ("p5_h", "h"),
    ];

    /// <summary>
    /// Either indicator may be tried first; the other is offered next, and the quiz only once both have been. Litmus
    /// turns the front row's acids red, leaves the neutral solution purple and turns alkalis blue; phenolphthalein, in
    /// the row behind, leaves acids and the neutral solution as clear as the water they are (never milky) and turns
    /// alkalis pinkish red.
    /// </summary>
    [Theory]
    [InlineData("btn1_1", "btn1_2", "btn2_1", "btn2_2")]
    [InlineData("btn2_1", "btn2_2", "btn1_1", "btn1_2")]
    public void Each_indicator_is_tried_in_either_order_on_its_own_row_before_the_quiz(
        string first,
        string second,
        string then,
        string last
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered(first);

        Assert.False(lesson.IsShown(then));
        lesson.ClickWhenOffered(second).WaitFor(then).Settle();
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.ClickWhenOffered(then).ClickWhenOffered(last).WaitFor("OperatePanel").Settle();

        var rows = new (string Row, string[] Colours)[]
        {
            ("cup", ["d2323cb8", "d2323cb8", "7d4fa8b0", "2f5fd0b8", "2f5fd0b8"]),
            ("pcup", [Water, Water, Water, "e23a86b8", "e23a86b8"]),
        };
        foreach (var (row, colours) in rows)
            for (var k = 0; k < 5; k++)
                Assert.Equal(colours[k], Hex(lesson.Get<LiquidBody>($"app/{row}{k + 1}/glass/liquid").Color));
        Assert.False(lesson.IsShown(first) || lesson.IsShown(then));
    }

    /// <summary>Folding the task before the drops does not bring the quiz in early; it comes once both are tried.</summary>
    [Fact]
    public void A_task_folded_early_keeps_the_quiz_away_until_both_indicators_are_tried()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Click("HelpBtn").Settle().ClickWhenOffered("btn1_1");
        Assert.False(lesson.Settle().IsShown("OperatePanel"));

        lesson.ClickWhenOffered("btn1_2").WaitFor("btn2_1").Settle();
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.ClickWhenOffered("btn2_1").ClickWhenOffered("btn2_2").WaitFor("OperatePanel").Settle();
        Assert.True(lesson.CanClick("Answers/h"));
    }

    [Fact]
    public void Ten_right_colours_end_the_exercise_and_a_wrong_one_is_marked()
    {
        using var lesson = ToQuiz();

        Answer(lesson, "l1_h", "l");
        Assert.Equal((1, true), (lesson.Sounds.Of("Error").Length, lesson.IsShown("l1_h/e")));
        Assert.Equal("蓝色", Word(lesson, "l1_h"));
        Assert.StartsWith("That is not the colour", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        foreach (var (cell, answer) in Cells)
            Answer(lesson, cell, answer);

        Assert.Equal(10, lesson.Sounds.Of("Correct").Length);
        Assert.StartsWith("All ten right", lesson.WaitFor("ShowPanel").Caption);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_right_answer_changed_to_a_wrong_one_keeps_the_quiz_open()
    {
        using var lesson = ToQuiz();
        foreach (var (cell, answer) in Cells[..9])
            Answer(lesson, cell, answer);

        Answer(lesson, "l1_h", "b");
        Answer(lesson, "p5_h", "h").Wait(3);

        Assert.False(lesson.IsShown("ShowPanel"));
        Answer(lesson, "l1_h", "h").WaitFor("ShowPanel");
    }

    [Fact]
    public void An_answer_chosen_and_not_confirmed_gives_way_to_the_one_confirmed()
    {
        using var lesson = ToQuiz();
        Answer(lesson, "l1_h", "h");

        lesson.Click("l1_h").Click("Answers/l").Click("l2_h");

        Assert.Equal(("红色", Red), (Word(lesson, "l1_h"), lesson.Get<UIText>("l1_h/Txt").Color));
        Assert.False(lesson.IsShown("l1_h/e"));
    }

    [Fact]
    public void A_confirmed_answer_stands_and_the_answers_go_on_to_the_next_open_cell()
    {
        using var lesson = ToQuiz();

        Assert.False(lesson.CanClick("Answers/Confirm"));
        Answer(lesson, "l1_h", "h");
        Assert.Equal(
            ("红色", false, true, true),
            (Word(lesson, "l1_h"), lesson.CanClick("l2_h"), lesson.IsShown("l2_h/c"), lesson.CanClick("Answers/h"))
        );

        Answer(lesson, "l2_h", "b");
        Assert.Equal(
            ("不变色", true, true, false),
            (
                Word(lesson, "l2_h"),
                lesson.IsShown("l2_h/e"),
                lesson.CanClick("Answers/h"),
                lesson.CanClick("Answers/Confirm")
            )
        );
        lesson.Click("Answers/h");
        Assert.Equal(("红色", true, false), (Word(lesson, "l2_h"), lesson.IsShown("l2_h/c"), lesson.IsShown("l2_h/e")));
    }

    /// <summary>The quiz leaves in sight the cups whose colours it asks about, and their names.</summary>
    [Fact]
    public void The_quiz_leaves_the_cups_and_their_names_in_sight()
    {
        using var lesson = ToQuiz();
        var quiz = UIHits.ScreenArea(lesson.Get<UIRect>("OperatePanel/Quiz"));

        foreach (var cup in Enumerable.Range(1, 5).SelectMany(k => new[] { $"cup{k}", $"pcup{k}" }))
        {
            var box = lesson
                .Node($"app/{cup}")
                .AllBelow<View>(activeOnly: true)
                .Select(view => view.WorldBounds)
                .Aggregate((a, b) => a.Including(b));
            Assert.True(Sight.ScreenArea(box, Camera.Main!).Intersect(quiz).IsEmpty, cup);
        }
    }

    private static readonly Color Red = Color.FromBytes(255, 50, 50);

    private static string Hex(Color c) =>
        string.Concat(new[] { c.R, c.G, c.B, c.A }.Select(channel => ((int)MathF.Round(channel * 255)).ToString("x2")));

    private static Lesson ToQuiz()
    {
        var lesson = Lesson
            .Open(Id)
            .EnterApp()
            .ClickWhenOffered("btn1_1")
            .ClickWhenOffered("btn1_2")
            .ClickWhenOffered("btn2_1")
            .ClickWhenOffered("btn2_2");
        lesson.WaitFor("OperatePanel").Settle().Sounds.Clear();
        return lesson;
    }

    /// <summary>Puts a cell under answer, unless it is already, answers it and confirms.</summary>
    private static Lesson Answer(Lesson lesson, string cell, string answer)
    {
        if (lesson.CanClick(cell))
            lesson.Click(cell);
        return lesson.Click($"Answers/{answer}").Click("Answers/Confirm").Wait(0.2f);
    }

    private static string Word(Lesson lesson, string cell) => lesson.Get<UIText>($"{cell}/Txt").Text;
}
