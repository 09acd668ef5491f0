namespace Tavro.Lessons.Biology.Tests;

public class AssemblyLessonTests
{
    private static readonly string[] FrogStages = ["frogspawn", "tadpole", "legged-tadpole", "frog"];

    [Fact]
    public void The_frog_cycle_is_complete_once_every_stage_is_in_its_place_and_a_new_run_arms_the_tray_again()
    {
        using var lesson = Lesson.Open("life-cycle-of-a-frog").EnterApp().Wait(1);
        for (var round = 0; round < 2; round++)
        {
            foreach (var stage in FrogStages)
            {
                Assert.Equal(("", false), (lesson.Tip, lesson.IsShown("finish")));
                lesson.Drag($"DragItem/{stage}", $"replace/{stage}").Wait(0.6f);
                Assert.True(lesson.IsShown($"drag/{stage}"));
            }
            Assert.Equal(
                (true, true, true),
                (lesson.IsShown("finish"), lesson.Tip.StartsWith("The cycle is complete"), lesson.IsWon)
            );
            Assert.Equal(
                2 * FrogStages.Length - (round == 0 ? FrogStages.Length : 0),
                lesson.Sounds.Of("Correct").Length
            );
            lesson.Click("ConceptBtn").Wait(1).EnterApp().WaitUntil(() => lesson.Tip == "");
            Assert.False(lesson.IsShown("finish"));
            Assert.True(FrogStages.All(stage => lesson.CanClick($"DragItem/{stage}")));
        }
    }

    [Fact]
    public void A_stage_dropped_on_another_place_goes_back_to_the_tray()
    {
        using var lesson = Lesson.Open("life-cycle-of-a-frog").EnterApp().Wait(1);
        lesson.Drag("DragItem/frog", "replace/tadpole").Wait(0.6f);
        Assert.Equal((false, true), (lesson.IsShown("drag/frog"), lesson.CanClick("DragItem/frog")));
        Assert.Empty(lesson.Sounds.Of("Correct"));
    }
}
