/*
 * Checks the exercise in which four boxes are opened and each sample is judged to be a pure
 * substance or a mixture. Open clicks a box as soon as it is offered and waits for its two
 * choices; the tests then pick one and follow what comes after. The boxes can be taken in any
 * order, but one has to finish before the next can be opened.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PureSubstancesAndMixturesTests
{
    [Fact]
    public void Four_boxes_opened_in_any_order_lead_to_the_result()
    {
        using var lesson = Lesson.Open("pure-substances-and-mixtures").EnterApp();
        // Box 4 is answered wrongly here and the others rightly. The lesson is won all the same,
        // because a box counts once it is answered.
        foreach (
            var (box, pick, remaining) in new[] { (4, "pure", 3), (2, "mixture", 2), (1, "mixture", 1), (3, "pure", 0) }
        )
        {
            // Cleared for each box, so that the message awaited below has to come from this box
            // and not from one before it.
            lesson.Messages.Clear();
            Open(lesson, box).Click($"xiangzi{box}Select/{pick}").Wait(0.2f);
            // After a pick the other choice is closed, so an answer cannot be changed.
            Assert.False(lesson.CanClick($"xiangzi{box}Select/{(pick == "pure" ? "mixture" : "pure")}"));
            // The last box leads to the result panel instead of back to the boxes, so there is no
            // return to wait for.
            if (remaining > 0)
            {
                lesson.WaitUntil(() => lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt).Contains(1), 40);
                Assert.False(lesson.IsShown($"xiangzi{box}Btn"));
            }
        }
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData(1, "pure", false)]
    [InlineData(1, "mixture", true)]
    [InlineData(2, "mixture", true)]
    [InlineData(3, "pure", true)]
    [InlineData(3, "mixture", false)]
    [InlineData(4, "pure", false)]
    [InlineData(4, "mixture", true)]
    public void Each_pick_marks_itself_and_the_box_explains_its_sample_either_way(int box, string pick, bool right)
    {
        using var lesson = Lesson.Open("pure-substances-and-mixtures").EnterApp();
        Open(lesson, box).Click($"xiangzi{box}Select/{pick}").Wait(0.2f);
        Assert.Equal(
            (right, !right),
            (lesson.IsShown($"xiangzi{box}Select/{pick}/Correct"), lesson.IsShown($"xiangzi{box}Select/{pick}/Error"))
        );
        // The tag numbers follow no formula and are looked up by box: box 3 takes index 2 and
        // gives tag 18.
        var tag = new[] { 14, 16, 18, 19 }[box - 1];
        lesson.WaitFor($"tag{tag}", 20);
        Assert.False(lesson.IsShown($"xiangzi{box}Select"));
        // Waits for the button of some other box, since the one just opened does not get its
        // button back.
        lesson.WaitFor("xiangzi" + (box == 1 ? 2 : 1) + "Btn", 30);
    }

    [Fact]
    public void Starting_again_closes_every_box_and_a_routine_left_waiting_replays_nothing()
    {
        using var lesson = Lesson.Open("pure-substances-and-mixtures").EnterApp();
        Open(lesson, 1).Click("xiangzi1Select/mixture").Wait(1);
        // Restarts one second into the explanation. The 8 s give a routine that was still running
        // time to show its tag or title.
        lesson.Click("RefreshBtn").Wait(8);

        Assert.All([1, 2, 3, 4], box => Assert.True(lesson.IsShown($"xiangzi{box}Btn")));
        Assert.False(lesson.IsShown("tag14") || lesson.IsShown("title"));
        Open(lesson, 1);
        Assert.True(lesson.CanClick("xiangzi1Select/pure") && !lesson.IsShown("xiangzi1Select/mixture/Correct"));
    }

    private static Lesson Open(Lesson lesson, int box) =>
        lesson.ClickWhenOffered($"xiangzi{box}Btn").WaitFor($"xiangzi{box}Select", 30).Wait(0.3f);
}
