/*
 * Answers four two-choice questions, t1 to t4, and checks the clips and messages that follow. An
 * answer shows its mark for about three seconds before the lesson moves on, so the tests wait 3.2
 * s to get past it. Other tests restart during that pause and follow the name tags through the
 * questions.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class GalvanicCellTests
{
    private const string Id = "galvanic-cell";

    /// <summary>
    /// The two cases pick opposite choices for all four questions, yet must give the same clips and
    /// messages.
    /// </summary>
    [Theory]
    [InlineData("t1_1 t2_2 t3_2 t4_2")]
    [InlineData("t1_2 t2_1 t3_1 t4_1")]
    public void Right_or_wrong_each_answer_leads_on_to_its_clip(string answers)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (var answer in answers.Split(' '))
            lesson.ClickWhenOffered(answer).Wait(3.2f);
        lesson.Settle();

        Assert.Equal(
            "b1 ×1 b2 ×1 b3 ×1 b4 ×1 b5 ×1",
            string.Join(" ", lesson.Clips.Where(clip => clip.Player == "app"))
        );
        // The values are compared in the order sent, so 4 has to come before 3.
        Assert.Equal([1, 2, 4, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_answer_shows_its_mark_for_three_seconds_before_the_cell_plays()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("t1_2");

        lesson.Wait(2.8f);
        // At 2.8 s the mark is up, the other choice is locked and the clip has not begun; 0.4 s
        // later the question is gone and b1 plays.
        Assert.Equal(
            (true, false, false),
            (lesson.IsShown("t1_2/Error"), lesson.CanClick("t1_1"), lesson.IsPlaying("b1"))
        );
        lesson.Wait(0.4f);
        Assert.Equal((false, true), (lesson.IsShown("t1"), lesson.IsPlaying("b1")));
    }

    [Fact]
    public void Restarting_brings_back_the_first_question_with_fresh_answers()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("t1_1").Wait(1);

        // The restart comes 1 s into the pause. Waiting 3 s more passes the moment when the old
        // answer would have started b1, so a leftover timer would be caught.
        lesson.EnterApp().Wait(3);

        Assert.Equal("t1", lesson.ShownOf("t1", "t2", "t3", "t4"));
        Assert.Equal((false, true), (lesson.IsShown("t1_1/Correct"), lesson.CanClick("t1_2")));
        Assert.False(lesson.IsPlaying("b1"));
    }

    /// <summary>
    /// The questions ask about the zinc and the copper, so the strips are named from the first question; the names
    /// give way to the electrodes' signs and come back for the alcohol.
    /// </summary>
    [Fact]
    public void The_strips_are_named_while_the_questions_ask_about_them()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("t1").Settle();
        Assert.Equal("app/znTag app/cuTag", lesson.ShownOf("app/znTag", "app/cuTag"));

        // The tags must be hidden once both electrode signs have appeared, and be back when the
        // exercise ends.
        lesson.ClickWhenOffered("t1_1").ClickWhenOffered("t2_2").ClickWhenOffered("t3_2").WaitFor("app/minusName");
        lesson.WaitFor("app/plusName");
        Assert.Equal("", lesson.ShownOf("app/znTag", "app/cuTag"));
        lesson.WaitFor("t4");
        Assert.StartsWith("Zinc gives up electrons to the wire, so it is the negative electrode", lesson.Caption);

        lesson.ClickWhenOffered("t4_2").Wait(3.2f).Settle();
        Assert.True(lesson.IsWon);
        Assert.Equal("app/znTag app/cuTag", lesson.ShownOf("app/znTag", "app/cuTag"));
    }
}
