/*
 * Times the two demonstrations of the lesson, 43 s for cm1 and 23 s for cm2, and checks which view
 * is on show before, during and after them. Views reads the two demonstrations and the start view
 * a3 together, so overlaps are seen too. The lesson is won when both have run their time within
 * one visit; leaving drops a wait that is still running.
 */
namespace Tavro.Lessons.Geography.Tests.WorldRegions;

public class MiddleEastCrossroadsTests
{
    private const string Id = "middle-east-crossroads";

    private static string Views(Lesson lesson) => lesson.ShownOf("app/a1", "app/a2", "app/a3");

    [Theory]
    [InlineData("cm1", "app/a1", 43)]
    [InlineData("cm2", "app/a2", 23)]
    public void A_card_shows_its_demonstration_for_its_time_then_the_start_view(string card, string view, float seconds)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Equal(("app/a3", true), (Views(lesson), lesson.IsShown("shou")));

        lesson.Click(card).Wait(seconds - 0.1f);
        Assert.Equal((view, false), (Views(lesson), lesson.IsShown("shou")));
        Assert.Equal("app/a3", Views(lesson.Wait(0.2f)));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void Both_watched_win_and_a_second_card_meanwhile_runs_its_own_wait()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("cm1").Wait(10).Click("cm2").Wait(1);
        Assert.Equal("app/a1 app/a2", Views(lesson));
        // cm2 was clicked 10 s in and ends at 33 s. This line reaches 32.8 s, and the 0.4 s below
        // passes the end.
        lesson.Wait(21.8f);
        Assert.Equal("app/a1 app/a2", Views(lesson));
        // The first wait to end brings back the start view for both cards, although cm1 still has
        // about 10 s to run.
        Assert.Equal(("app/a3", false), (Views(lesson.Wait(0.4f)), lesson.IsWon));
        // The clock now stands at 42.8 s, just short of cm1's 43 s; the win comes only once that
        // wait has ended too.
        lesson.Wait(9.6f);
        Assert.False(lesson.IsWon);
        Assert.Equal(("app/a3", true), (Views(lesson.Wait(0.4f)), lesson.IsWon));
        Assert.False(lesson.IsShown("shou"));
    }

    [Fact]
    public void Leaving_cancels_the_wait_and_a_new_visit_starts_from_the_start_view()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        lesson.Click("cm1").Wait(5).EnterConcept().Wait(1);
        Assert.Equal("", Views(lesson));

        lesson.EnterApp().Click("cm2").Wait(30);
        // cm2 has run its full 23 s, but the 5 s of cm1 before leaving earn nothing, so there is
        // no win.
        Assert.Equal(("app/a3", false, false), (Views(lesson), lesson.IsShown("shou"), lesson.IsWon));
    }
}
