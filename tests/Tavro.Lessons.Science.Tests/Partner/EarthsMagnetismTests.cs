/*
 * Presses the turn button of the lesson and checks, from the recorded clips and the objects on
 * show, that the two halves alternate. The record runs from the opening on, so a test clears it
 * before the presses it counts. The button is hidden while a turn runs, so a further press has to
 * come after WaitFor.
 */
namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>The Earth's magnetism: the button turns the Earth by half a day at a time, "c1" and "c2" in turn.</summary>
public class EarthsMagnetismTests
{
    private static Lesson Open() => Lesson.Open("earths-magnetism").EnterApp().Wait(0.5f);

    private static string Played(Lesson lesson) => string.Join(" ", lesson.Clips.Names.Where(n => n is "c1" or "c2"));

    [Fact]
    public void Each_press_turns_it_by_the_next_half_and_the_button_waits_for_the_turn_to_end()
    {
        using var lesson = Open();
        lesson.Clips.Clear();

        lesson.Click("TurnBtn").Wait(0.3f);
        Assert.Equal(("c1", false), (Played(lesson), lesson.IsShown("TurnBtn")));
        lesson.WaitFor("TurnBtn").Click("TurnBtn").Wait(0.3f);
        Assert.Equal("app/c2", lesson.ShownOf("app/c1", "app/c2"));
        // The third press comes round to the first half again, hence c1 c2 c1.
        lesson.WaitFor("TurnBtn").Click("TurnBtn").WaitFor("TurnBtn");
        Assert.Equal(("c1 c2 c1", "app/c1"), (Played(lesson), lesson.ShownOf("app/c1", "app/c2")));
    }

    [Fact]
    public void A_new_start_begins_with_the_first_half_and_the_button_even_if_the_last_left_during_a_turn()
    {
        using var lesson = Open();
        // The 0.5 s wait ends within the second turn, so the App is left with c2 unfinished.
        lesson.Click("TurnBtn").WaitFor("TurnBtn").Click("TurnBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("TurnBtn"));

        lesson.Click("ConceptBtn").Wait(0.5f);
        lesson.EnterApp().Wait(0.5f);
        Assert.True(lesson.IsShown("TurnBtn"));
        Assert.Equal("app/c1", lesson.ShownOf("app/c1", "app/c2"));
        lesson.Clips.Clear();
        lesson.Click("TurnBtn").Wait(0.3f);
        Assert.Equal("c1", Played(lesson));
    }
}
