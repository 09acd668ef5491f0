/*
 * Drives an exercise with three buttons, b1, b2 and b3, where b3 is refused until b2 has been
 * used. The tests click through the lesson and read back its clips, name plates and tip. ShownOf
 * returns those of the given names that are shown, joined by spaces, so one string checks both
 * what is visible and what is hidden.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ChlorideIonTestTests
{
    private const string Id = "chloride-ion-test";

    [Fact]
    public void Silver_nitrate_then_acid_then_the_tap_water()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("b1", "b2", "b3").Settle();

        Assert.Equal("b1 ×0.6 b2 ×0.6 b3 ×0.6", string.Join(" ", lesson.Clips.Where(clip => clip.Player == "app")));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Once_the_acid_is_in_the_plates_say_what_each_tube_now_shows()
    {
        string[] plates = ["app/silverName", "app/stayName", "app/goneName"];
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").WaitFor("b2").Wait(0.1f);

        // Before b2 the silver plate stands alone; afterwards it must give way to the other two.
        Assert.Equal("app/silverName", lesson.ShownOf(plates));
        Assert.True(lesson.IsShown("app/silverName/leader2"));
        lesson.Click("b2").Settle();
        Assert.Equal("app/stayName app/goneName", lesson.ShownOf(plates));
    }

    [Fact]
    public void The_tap_water_waits_for_the_acid()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1").WaitFor("b3").Wait(0.1f);

        lesson.Click("b3").Wait(0.2f);

        Assert.StartsWith("Add dilute nitric acid", lesson.Tip);
        // The refused click uses nothing up: both buttons stay on offer, and b3 works once b2 has
        // settled.
        Assert.Equal(("b2 b3", false), (lesson.ShownOf("b2", "b3"), lesson.IsPlaying("b3")));
        lesson.Click("b2").Settle().Click("b3").Wait(0.2f);
        Assert.True(lesson.IsPlaying("b3"));
    }

    [Fact]
    public void A_restart_forgets_the_acid()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b1", "b2").Settle();

        // The first run already used b2, so a refusal of b3 here proves that EnterApp cleared that
        // state.
        lesson.EnterApp().ClickWhenOffered("b1").WaitFor("b3").Wait(0.1f).Click("b3").Wait(0.2f);

        Assert.False(lesson.IsPlaying("b3"));
        Assert.StartsWith("Add dilute nitric acid", lesson.Tip);
    }
}
