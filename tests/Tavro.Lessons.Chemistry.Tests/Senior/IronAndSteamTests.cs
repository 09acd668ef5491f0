/*
 * Checks an exercise in which four parts are dragged onto places of the same name, and the concept
 * steps that come before it. A drag takes DragItem/x to replace/x, and success is seen as drag/x
 * becoming visible. The tests cover a full assembly, a misplaced part, a restart, and the move
 * from display models to the played one.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class IronAndSteamTests
{
    private const string Id = "iron-and-steam";

    private static readonly string[] Parts = ["stand", "lamp", "tube", "dish"];

    [Fact]
    public void Every_placing_sounds_and_the_last_one_finishes_the_apparatus()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        foreach (var part in Parts)
        {
            // Checked before each drag, this shows that none of the first three placings opens the
            // tip.
            Assert.Equal("", lesson.Tip);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);
            Assert.True(lesson.IsShown($"drag/{part}"));
        }

        Assert.Equal(4, lesson.Sounds.Of("Correct").Length);
        Assert.StartsWith("Well done!", lesson.Tip);
        // Counting the message guards against the ending being announced once per part.
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_part_dropped_away_from_its_place_goes_back_and_a_restart_empties_the_apparatus()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        lesson.Drag("DragItem/lamp", "replace/dish").Wait(0.6f);
        Assert.False(lesson.IsShown("drag/lamp"));
        // A part placed correctly gives the restart something to clear away.
        lesson.Drag("DragItem/stand", "replace/stand").Wait(0.6f);

        lesson.EnterApp().Wait(1);
        Assert.Equal("", lesson.ShownOf("drag/stand", "drag/lamp"));
        Assert.True(lesson.CanClick("DragItem/stand"));
    }

    [Fact]
    public void The_first_three_concept_steps_are_displays_and_the_fourth_plays_on_the_model()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);

        Assert.Equal("a1", lesson.ShownOf("a1", "a2", "a3", "character"));
        Assert.Equal("a2", lesson.Next().ShownOf("a1", "a2", "a3", "character"));
        Assert.Equal("a3", lesson.Next().ShownOf("a1", "a2", "a3", "character"));
        lesson.Next().Wait(0.2f);
        // The last recorded clip must be a4, which ties the return of the model to the clip played
        // on it.
        Assert.Equal(("character", "a4"), (lesson.ShownOf("a1", "a2", "a3", "character"), lesson.Clips[^1].Name));
    }
}
