/*
 * Plays the assembly from the clip that takes the rocket apart, through dragging each part to its
 * place, to the same clip run backwards. The parts appear only when the coming apart has ended, so
 * the tests wait for PartsShown before they drag anything. A last test walks the concept steps and
 * checks their tag messages.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Rocket assembly: the rocket comes apart, its six parts are dragged back, and it comes together.</summary>
public class RocketAssemblyTests
{
    private static readonly string[] Parts = ["core", "boosterL", "boosterR", "upper", "fairingL", "fairingR"];

    /// <summary>
    /// Both groups must be showing, so the negation already holds when either one is hidden.
    /// </summary>
    private static bool PartsShown(Lesson lesson) =>
        lesson.IsShown("app/assembly/drag") && lesson.IsShown("app/assembly/replace");

    private static ClipState Apart(Lesson lesson) => lesson.Get<ClipPlayer>("app/whole")["a2"]!;

    [Fact]
    public void It_comes_apart_the_parts_go_back_and_it_comes_together_for_good()
    {
        using var lesson = Lesson.Open("rocket-assembly").Wait(1);
        lesson.Click("AppBtn").Wait(0.3f);
        Assert.True(lesson.IsShown("app/whole") && lesson.IsShown("textapp") && !PartsShown(lesson));
        Assert.False(lesson.IsShown("AssemblePanel/DragItem"));
        // The tray opens once the model has grown in, half a second after the start.
        lesson.Wait(0.35f);
        Assert.True(lesson.IsShown("AssemblePanel/DragItem") && !lesson.IsShown("textapp"));

        lesson.WaitUntil(() => PartsShown(lesson)).Wait(0.6f);
        Assert.False(lesson.IsShown("app/whole"));
        // Forgets the forward run of "a2", so that Single below finds only the backward one.
        lesson.Clips.Clear();
        foreach (var part in Parts)
        {
            // Checked before each drop: five parts placed out of six must not win.
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);
        }

        Assert.True(lesson.IsWon && lesson.IsShown("app/finish"));
        Assert.Equal("The rocket is whole again, ready for launch!", lesson.Tip);
        var together = lesson.Clips.Of("a2").Single();
        // Speed -1 from 2.4 s plays the clip back towards 0, the time checked once the lesson has
        // settled.
        Assert.Equal((-1f, 2.4f), (together.Speed, MathF.Round(together.Time, 2)));
        lesson.Settle();
        Assert.True(lesson.IsShown("app/whole") && !PartsShown(lesson));
        Assert.Equal(0, Apart(lesson).Time, 0.01f);
    }

    [Fact]
    public void Started_again_while_it_comes_apart_the_clip_begins_anew_and_the_parts_wait_for_its_end()
    {
        using var lesson = Lesson.Open("rocket-assembly").EnterApp();
        lesson.WaitUntil(() => PartsShown(lesson)).Wait(0.6f);
        // Placed before the restart, to show later that the restart forgets it.
        lesson.Drag("DragItem/core", "replace/core").Wait(0.6f);

        lesson.Click("AgainBtn").Wait(1);
        Assert.False(PartsShown(lesson));
        lesson.Messages.Clear();
        lesson.Click("AgainBtn").Wait(0.1f);
        // Only 0.1 s has passed since the second press, so a time within 0.2 means the clip
        // started over instead of running on.
        Assert.InRange(Apart(lesson).Time, 0, 0.2f);
        Assert.Equal(1f, Apart(lesson).Speed);
        Assert.Contains((ushort)CommonUIEvent.AppWon, lesson.Messages.Select(m => m.Id));
        Assert.False(PartsShown(lesson));

        lesson.WaitUntil(() => PartsShown(lesson)).Wait(0.6f);
        foreach (var part in Parts.Skip(1))
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);
        // The other five are in place; a win here would mean that the core's earlier placing still
        // counted.
        Assert.False(lesson.IsWon);
        lesson.Drag("DragItem/core", "replace/core").Wait(0.6f);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Each_concept_step_shows_the_tag_of_its_own_number()
    {
        using var lesson = Lesson.Open("rocket-assembly").Wait(1);
        for (var step = 0; step < 8; step++)
        {
            // Leaves one step's messages to compare: step 3 must send -1, then 3.
            lesson.Messages.Clear();
            lesson.Next().Wait(0.2f);
            Assert.Equal([-1, step], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        }
    }
}
