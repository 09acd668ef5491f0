/*
 * Plays the grafting lesson through simulated drags and clicks and reads back what is shown, the
 * tip, the clips and the win. Every test opens its own lesson through Open and disposes it at the
 * end. The scion has to go on before the tape: the tape's place is hidden until then, and the last
 * of the two drops wins and swaps the loose parts for the grown shoot.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Grafting: the scion and the tape dragged onto the stock; then the grafted shoot grows, slowly.</summary>
public class GraftingTests
{
    private static Lesson Open() => Lesson.Open("grafting").EnterApp().Wait(1);

    [Fact]
    public void Scion_and_tape_in_place_graft_the_shoot_and_it_grows_on()
    {
        using var lesson = Open();
        lesson.Drag("DragItem/jiesui", "replace/jiesui").Wait(0.6f);
        Assert.False(lesson.IsWon || lesson.IsShown("grown"));
        // Forgets the clips played so far, so that Single below sees just what the tape's drop
        // starts.
        lesson.Clips.Clear();
        lesson.Drag("DragItem/bangzha", "replace/bangzha").Wait(0.6f);
        Assert.True(lesson.IsWon && lesson.IsShown("grown"));
        Assert.False(lesson.IsShown("app/assembly/drag") || lesson.IsShown("app/assembly/replace"));
        Assert.Equal("app ×0.25", lesson.Clips.Of("app").Single().ToString());
        Assert.Contains("App1", lesson.Sounds.Narrated);
    }

    [Fact]
    public void A_part_dropped_away_goes_back_and_a_new_start_shows_the_loose_parts_again()
    {
        using var lesson = Open();
        lesson.Drag("DragItem/jiesui", "app/pot").Wait(0.6f);
        Assert.True(lesson.CanClick("DragItem/jiesui"));
        lesson
            .Drag("DragItem/jiesui", "replace/jiesui")
            .Wait(0.6f)
            .Drag("DragItem/bangzha", "replace/bangzha")
            .Wait(0.6f);
        Assert.True(lesson.IsWon);
        lesson.Click("ConceptBtn").Wait(1);
        // The tip has to be gone before the parts are checked, and the extra half second lets the
        // new start finish.
        lesson.EnterApp().WaitUntil(() => lesson.Tip == "").Wait(0.5f);
        Assert.True(lesson.IsShown("app/assembly/replace") && !lesson.IsShown("grown"));
        Assert.True(lesson.CanClick("DragItem/jiesui") && lesson.CanClick("DragItem/bangzha"));
    }

    [Fact]
    public void Tape_before_the_scion_is_sent_back_and_its_place_shows_once_the_scion_is_on()
    {
        using var lesson = Open();
        Assert.False(lesson.IsShown("replace/bangzha"));
        // The tape's own place is not shown yet, so it is dropped on the scion's.
        lesson.Drag("DragItem/bangzha", "replace/jiesui").Wait(0.6f);
        Assert.StartsWith("First set the scion on the cut", lesson.Tip);
        Assert.True(lesson.CanClick("DragItem/bangzha") && !lesson.IsShown("app/assembly/drag/bangzha"));
        lesson.Drag("DragItem/jiesui", "replace/jiesui").Wait(0.6f);
        Assert.True(lesson.IsShown("replace/bangzha") && lesson.Tip == "");
        lesson.Drag("DragItem/bangzha", "replace/bangzha").Wait(0.6f);
        Assert.True(lesson.IsWon);
    }
}
