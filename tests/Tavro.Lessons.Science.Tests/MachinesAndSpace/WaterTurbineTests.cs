/*
 * Follows the "water-turbine" lesson through its info steps and its building section. The info
 * test presses the panel's button five times, checking that the button is locked while the step
 * clip plays and that one EnablePanel message comes before it is freed. The building test tells
 * apart the packModel, the character and the drag and replace groups, as which of them is shown
 * marks the stage reached.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

public class WaterTurbineTests
{
    private static readonly string[] Parts = ["casing", "vanes", "runner", "shaft", "generator"];

    /// <summary>
    /// The panel's button taking a click is the sign that a step is over.
    /// </summary>
    private static bool Ready(Lesson lesson) => lesson.CanClick("InfoPanel/Btn1");

    [Fact]
    public void The_info_steps_follow_the_water_and_run_the_turbine_each_step_letting_the_panel_go_on_when_it_ends()
    {
        using var lesson = Lesson.Open("water-turbine").Wait(1).Click("Btn2").Wait(1.2f);
        Assert.True(Ready(lesson));
        Assert.False(lesson.IsShown("lizi"));
        // An alpha of 0.3 on the first mesh below the casing leaves it see-through.
        Assert.Equal(0.3f, lesson.Node("turbine/casing").FirstBelow<MeshView>()!.Material.Color.A, 0.01f);

        lesson.Clips.Clear();
        for (var step = 1; step <= 5; step++)
        {
            // Cleared on each pass, so that the counts of 0 and then 1 belong to this step alone.
            lesson.Messages.Clear();
            lesson.Click("InfoPanel/Btn1").Wait(0.3f);
            Assert.True(lesson.IsShown("lizi") && lesson.IsPlaying("step"), $"step {step}");
            Assert.False(Ready(lesson));
            Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.EnablePanel));
            // By now 3.1 s have passed since the click, and the message must have come exactly
            // once.
            lesson.Wait(2.8f);
            Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.EnablePanel));
            // The button may follow its message a little later, so it gets up to 2 s more.
            lesson.WaitUntil(() => Ready(lesson), 2);
        }
        Assert.Equal(5, lesson.Clips.Of("step").Count());
        Assert.Equal("From the start", lesson.Wait(1).TextOf("InfoPanel/Btn1"));

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("lizi") || lesson.IsShown("InfoPanel"));
    }

    [Fact]
    public void The_turbine_comes_apart_on_its_own_model_is_built_only_from_the_button_and_goes_together_at_the_end()
    {
        using var lesson = Lesson.Open("water-turbine").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.Equal("packModel", lesson.ShownOf("packModel", "character"));
        Assert.True(lesson.Get<ClipPlayer>("packModel").IsPlaying("pack"));
        // The building section tells its own task, not the first of the info steps, which share Extend.
        Assert.StartsWith("Watch the turbine come apart", lesson.TextOf("PackPanel/DetailsTxt"));

        // The coming apart ends, and nothing starts by itself.
        lesson.Wait(8);
        Assert.False(lesson.IsShown("AssemblePanel"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        Assert.Equal("drag replace", lesson.ShownOf("drag", "replace", "packModel", "character"));

        foreach (var part in Parts)
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        Assert.Equal("packModel", lesson.ShownOf("drag", "replace", "packModel", "character"));
        Assert.True(lesson.Get<ClipPlayer>("packModel").IsPlaying("shou"));
        Assert.False(lesson.Wait(1.5f).IsShown("PopPanel"));
        // The panel comes between 1.9 s and 2.6 s after the last drag, counting the 0.4 s wait in
        // the loop, so the closing clip is seen before the win.
        Assert.True(lesson.Wait(0.7f).IsShown("PopPanel") && lesson.IsWon);
    }
}
