/*
 * Drives the oil-paper umbrella lesson through its own buttons and checks what the learner would
 * see: building it from parts, the open and rainy views, and the concept pages. Each test opens
 * its own lesson, and the waits let simulated time run so that moves and clips finish before
 * anything is read. The building test follows one long path, from the start of building through
 * the tip to Back, so its steps depend on their order.
 */
using Tavro.App;
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class OilPaperUmbrellaTests
{
    /// <summary>
    /// The order of dragging. The loop relies on it for its count: after part i, i + 1 parts are
    /// placed, and index 4, the canopy, completes the umbrella.
    /// </summary>
    private static readonly string[] Parts = ["shaft", "runner", "ribs", "stretchers", "canopy"];

    [Fact]
    public void The_umbrella_is_built_from_its_five_parts_swells_once_and_the_tip_says_it_is_whole()
    {
        using var lesson = Lesson.Open("oil-paper-umbrella").Wait(1).Click("Btn3").Wait(0.5f);
        var umbrella = lesson.Get<YouZhiSanController>("Character");
        Assert.StartsWith("Press Start building", lesson.TextOf("OperatePanel/DetailsTxt"));
        lesson.Click("pinzhuangBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("umbrella") || lesson.IsShown("OperatePanel"));
        Assert.True(lesson.IsShown("AssemblePanel") && lesson.IsShown("assembly/replace"));
        // Taken before any part is placed, as the resting size that both the peak of the swell and
        // the size after it are measured against.
        var scale = lesson.Node("Character").LocalScale;

        var largest = 0f;
        for (var i = 0; i < Parts.Length; i++)
        {
            lesson.Drag($"DragItem/{Parts[i]}", $"replace/{Parts[i]}");
            // The swell is brief, so its peak is found by sampling the width every 0.05 s, here
            // for 0.4 s after each part and then for one more second after the last.
            for (var t = 0; t < 8; t++)
                largest = MathF.Max(largest, lesson.Wait(0.05f).Node("Character").LocalScale.X);
            Assert.Equal(i + 1, umbrella.Placed.Count);
            // Not before the last: no tip, and the umbrella still in pieces.
            Assert.Equal(i == Parts.Length - 1, lesson.IsShown("umbrella"));
            Assert.False(lesson.IsShown("TipPanel"));
            // The caption asks for parts until the last is in, then says the umbrella is whole.
            Assert.Equal(
                i == Parts.Length - 1
                    ? ScienceAssemblePanel.Finished
                    : "Drag each part from the tray onto its faint copy in the umbrella.",
                lesson.TextOf("AssemblePanel/DetailsTxt")
            );
        }
        for (var t = 0; t < 20; t++)
            largest = MathF.Max(largest, lesson.Wait(0.05f).Node("Character").LocalScale.X);
        Assert.Equal(scale.X * YouZhiSanController.PulseScale, largest, 0.01f);
        Assert.Equal(scale, lesson.Node("Character").LocalScale);
        Assert.True(lesson.IsShown("TipPanel") && lesson.IsWon);
        Assert.Equal(ScienceAssemblePanel.Finished, lesson.TextOf("AssemblePanel/DetailsTxt"));
        // Reporting a part that is already in must not count it twice: five stay placed.
        umbrella.PackFinish("ribs");
        Assert.Equal(5, umbrella.Placed.Count);

        // Back puts the umbrella and its parts as they were, so that it can be built again.
        lesson.Click("BackBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("umbrella"));
        Assert.Empty(umbrella.Placed);
        Assert.False(lesson.IsShown("assembly/drag") || lesson.IsShown("TipPanel"));
    }

    [Fact]
    public void It_is_shown_open_and_tilted_and_in_the_rain_its_paper_is_seen_through()
    {
        using var lesson = Lesson.Open("oil-paper-umbrella").Wait(1);
        // Compared as a turn, within half a degree of -40, so the check does not hang on how the
        // angle is written.
        Assert.InRange(Maths.TurnBetween(-40, lesson.Node("umbrella").LocalAngles.X), -0.5f, 0.5f);
        Assert.Equal(0.53f, lesson.Node("umbrella/runner").LocalPosition.Y, 0.001f);
        Assert.Equal("umbrella-paper", lesson.Get<MeshView>("umbrella/paper").Material.Name);
        Assert.False(lesson.IsShown("rainText"));

        lesson.Click("Btn2").Wait(1);
        Assert.Equal("umbrella-see-through", lesson.Get<MeshView>("umbrella/paper").Material.Name);
        Assert.InRange(Maths.TurnBetween(104, lesson.Node("umbrella").LocalAngles.Y), -0.5f, 0.5f);
        Assert.True(lesson.IsShown("rain") && lesson.IsShown("rainText"));
        Assert.StartsWith("The oil fills", lesson.TextOf("rainText"));

        lesson.Click("BackBtn").Wait(0.5f).Click("Btn1").Wait(0.5f);
        Assert.Equal("umbrella-paper", lesson.Get<MeshView>("umbrella/paper").Material.Name);
        Assert.False(lesson.IsShown("rain") || lesson.IsShown("rainText"));
    }

    [Theory]
    // The runner's height on each page once its clip has run: folded on the first, open from the second on.
    [InlineData(0, 0.305f)]
    [InlineData(1, 0.53f)]
    [InlineData(3, 0.53f)]
    [InlineData(4, 0.53f)]
    public void Each_page_opens_the_umbrella_as_far_as_its_text_says(int page, float runner)
    {
        // Page 0 takes no step forward. The 3.5 s let the page's clip run out, and the tolerance
        // of 0.02 is far below the 0.225 between folded and open.
        using var lesson = Lesson.Open("oil-paper-umbrella").Wait(1).Click("Btn1").Wait(0.5f).Next(page).Wait(3.5f);
        Assert.Equal(runner, lesson.Node("umbrella/runner").LocalPosition.Y, 0.02f);
    }
}
