/*
 * Runs the four stages of the lock through their buttons, of which one is offered at a time and
 * none while a stage plays. A full round must end at the first button again, and so must leaving
 * in mid stage and coming back.
 */
namespace Tavro.Lessons.Physics.Tests;

public class ShipLockTests
{
    private const string Id = "ship-lock";

    private static string Offered(Lesson lesson) => lesson.ShownOf("btn1", "btn2", "btn3", "btn4");

    [Fact]
    public void Each_stage_offers_only_the_next_and_the_fourth_leads_back_to_the_first()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.Equal("btn1", Offered(lesson));
        lesson.Clips.Clear();

        string[] order = ["btn1", "btn2", "btn3", "btn4", "btn1"];
        // Pairs each button with the one it should bring: btn1 with btn2, and so on to btn4 with
        // btn1.
        foreach (var (button, next) in order.Zip(order.Skip(1)))
        {
            lesson.Click(button).Wait(0.1f);
            Assert.Equal("", Offered(lesson));
            lesson.WaitUntil(() => lesson.IsShown(next), 8);
            Assert.Equal(next, Offered(lesson));
        }

        // Four clips at half speed, each once and in order.
        Assert.Equal("app1 ×0.5 app2 ×0.5 app3 ×0.5 app4 ×0.5", lesson.Clips.ToString());
        Assert.True(lesson.Node("boat").LocalPosition.X > 0.15f);
    }

    [Fact]
    public void Leaving_in_mid_stage_closes_the_panel_and_coming_back_starts_at_the_first()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        lesson.Click("btn1").Wait(2);

        lesson.Click("ConceptBtn").Wait(0.6f);
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.Click("AppBtn").Wait(0.7f);

        Assert.Equal("btn1", Offered(lesson));
    }
}
