using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>A mouse learns a maze: four trials, each started by the learner, then the closing tip.</summary>
public class MazeTests
{
    private static LearningOfMazeInMiceApp App(Lesson lesson) => lesson.Get<LearningOfMazeInMiceApp>("Character");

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
        Assert.Equal((1, false, false), (App(lesson).index, lesson.IsShown("repeatBtn"), lesson.IsShown("results/r1")));
        Ready(lesson);
    }

    [Fact]
    public void Leaving_during_a_trial_leaves_the_start_button_usable_on_return()
    {
        using var lesson = Ready(Lesson.Open("a-mouse-learns-a-maze").EnterApp());
        lesson.Click("startUI/startBtn").Wait(1);
        lesson.Click("ConceptBtn").Wait(0.5f).Click("AppBtn").Wait(1.1f);
        Ready(lesson);
        Assert.Equal((1, Color.White), (App(lesson).index, lesson.Get<UIText>("startBtn/Text").Color));
    }
}
