/*
 * Plays the maze lesson trial by trial and checks both its order and where the mouse stands. Ready
 * waits until the start button takes a press, a click on it starts a trial, and the matching row
 * under results marks the trial's end. The controller's index starts at 1 and goes up with each
 * start. For the position checks, Bounds flattens each object to its outline on the floor, and
 * AssertClear and Distance compare those outlines.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>A mouse learns a maze: four trials, each started by the learner, then the closing tip.</summary>
public class MazeTests
{
    private static LearningOfMazeInMiceApp App(Lesson lesson) => lesson.Get<LearningOfMazeInMiceApp>("Character");

    /// <summary>
    /// Waits on CanClick, because the button refuses presses during a run. The 60 seconds are only
    /// an upper limit.
    /// </summary>
    private static Lesson Ready(Lesson lesson) => lesson.WaitUntil(() => lesson.CanClick("startUI/startBtn"), 60);

    [Fact]
    public void Four_trials_run_one_at_a_time_and_end_with_the_tip()
    {
        using var lesson = Lesson.Open("a-mouse-learns-a-maze").Click("AppBtn").Wait(0.3f);
        // The quick look at the maze comes first.
        Assert.False(lesson.IsShown("startUI"));
        for (var trial = 1; trial <= 4; trial++)
        {
            Ready(lesson);
            Assert.False(lesson.IsWon || lesson.IsShown($"results/r{trial}"));
            lesson.Click("startUI/startBtn").Wait(0.1f);
            // The clip's number runs one ahead of the trial's: trial 1 sets index 2 and plays
            // caozuo2, trial 4 sets index 5 and plays caozuo5.
            Assert.Equal((trial + 1, $"caozuo{trial + 1} ×0.5"), (App(lesson).index, lesson.Clips[^1].ToString()));
            // While the mouse runs the button takes no press, and its words are dark.
            Assert.False(lesson.CanClick("startUI/startBtn"));
            Assert.Equal(Color.Black, lesson.Get<UIText>("startBtn/Text").Color);
            lesson.WaitUntil(() => lesson.IsShown($"results/r{trial}"), 60);
        }
        lesson.WaitUntil(() => lesson.IsWon, 5);
        Assert.StartsWith("The mouse found the food faster", lesson.Tip);
        Assert.Equal((false, true), (lesson.IsShown("startUI"), lesson.IsShown("repeatBtn")));

        lesson.Click("repeatBtn").Wait(0.1f);
        // The repeat puts index back to 1 and clears the result rows, and the start button must
        // become usable again without leaving the App.
        Assert.Equal((1, false, false), (App(lesson).index, lesson.IsShown("repeatBtn"), lesson.IsShown("results/r1")));
        Ready(lesson);
    }

    [Fact]
    public void The_mouse_stands_clear_of_the_walls_and_the_cheese_at_the_start_and_at_the_end_of_each_trial()
    {
        using var lesson = Ready(Lesson.Open("a-mouse-learns-a-maze").EnterApp());
        AssertClear(lesson, "the start");
        for (var trial = 1; trial <= 4; trial++)
        {
            lesson.Click("startUI/startBtn").Wait(0.1f);
            lesson.WaitUntil(() => lesson.IsShown($"results/r{trial}"), 60);
            AssertClear(lesson, $"the end of trial {trial}");
            // Its nose is at the cheese.
            Assert.InRange(Distance(Bounds(lesson, "app/mouse"), Bounds(lesson, "app/food")), 0, 0.01f);
            // After the fourth trial the start button does not come back, so waiting for it would
            // run into the time limit.
            if (trial < 4)
                Ready(lesson);
        }
    }

    private static void AssertClear(Lesson lesson, string when)
    {
        var mouse = Bounds(lesson, "app/mouse");
        // Each wall keeps its own box; a single box around them all would take in the paths
        // between them and the mouse with them.
        var walls = lesson.Node("app/walls").AllBelow<View>().Select(wall => wall.WorldBounds);
        Assert.False(walls.Any(mouse.Overlaps), $"The mouse runs into a wall at {when}.");
        Assert.False(mouse.Overlaps(Bounds(lesson, "app/food")), $"The mouse stands in the cheese at {when}.");
    }

    /// <summary>What the node shows, seen from above: its height is left out, so that standing on the floor is no overlap.</summary>
    private static Bounds Bounds(Lesson lesson, string path)
    {
        var box = lesson
            .Node(path)
            .AllBelow<View>()
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));
        // Every box gets the same height, from 0 to 1, so only X and Z decide whether two of them
        // overlap.
        return new Bounds(box.Min with { Y = 0 }, box.Max with { Y = 1 });
    }

    /// <summary>
    /// On each axis the larger difference is the gap, and it is negative where the boxes overlap,
    /// which Zero cuts off. With X from 0 to 1 and from 1.5 to 2, and Z overlapping, the result is
    /// 0.5. Boxes that touch or overlap give 0, so this cannot replace the overlap check.
    /// </summary>
    private static float Distance(Bounds a, Bounds b) =>
        Vector3.Max(Vector3.Max(a.Min - b.Max, b.Min - a.Max), Vector3.Zero).Length();

    [Fact]
    public void Leaving_during_a_trial_leaves_the_start_button_usable_on_return()
    {
        using var lesson = Ready(Lesson.Open("a-mouse-learns-a-maze").EnterApp());
        lesson.Click("startUI/startBtn").Wait(1);
        // Leaves one second into the trial, while index is 2 and the button's words are black.
        // Both must be back at their starting values on return.
        lesson.Click("ConceptBtn").Wait(0.5f).Click("AppBtn").Wait(1.1f);
        Ready(lesson);
        Assert.Equal((1, Color.White), (App(lesson).index, lesson.Get<UIText>("startBtn/Text").Color));
    }
}
