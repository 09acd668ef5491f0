using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>The entries whose demonstration runs through stages, each offered by the end of the one before.</summary>
public class StepChainTests
{
    private static readonly string[] BoronButtons = ["b1", "b2", "b3", "b4", "b5"];

    [Fact]
    public void Boron_s_five_buttons_are_offered_in_turn_and_the_last_stage_brings_the_further_text()
    {
        using var lesson = Lesson.Open("boron").Settle().Next(6).Wait(1);
        Assert.Equal("S0 6", lesson.Steps!.Place);

        // Before the first button the dish and the spatula hold no boric acid.
        bool Heap() => lesson.BoxOf("S0-6/acid").Max.Y - lesson.BoxOf("S0-6/burner").Min.Y > 0.01f;
        Assert.Equal((false, false), (Heap(), lesson.IsShown("S0-6/spoon/solid")));
        lesson.Click("b1").Wait(2);
        Assert.Equal((false, true), (Heap(), lesson.IsShown("S0-6/spoon/solid")));
        lesson.Back().Wait(1).Next().Wait(1);
        Assert.Equal((false, false), (Heap(), lesson.IsShown("S0-6/spoon/solid")));

        lesson.Clips.Clear();
        lesson.Sounds.Clear();

        foreach (var (i, button) in BoronButtons.Index())
        {
            Assert.Equal(button, lesson.ShownOf(BoronButtons));
            lesson.Click(button).Wait(0.1f);
            Assert.Equal(("", $"a{i + 1} ×1"), (lesson.ShownOf(BoronButtons), lesson.Clips[^1].ToString()));
            lesson.Settle().Wait(0.2f);
        }

        Assert.Equal("", lesson.ShownOf(BoronButtons));
        Assert.Equal("S0_7", lesson.Sounds.Narrated[^1]);
        Assert.StartsWith("The flame is green.", lesson.Caption);
        Assert.False(lesson.IsShown("S0-6/green"));
    }

    /// <summary>Only the seventh step offers the chain, and coming back to it starts the chain again from the first.</summary>
    [Fact]
    public void Boron_s_chain_starts_again_from_its_first_button_on_return()
    {
        using var lesson = Lesson.Open("boron").Settle().Next(5).Wait(1);
        Assert.Equal("", lesson.ShownOf(BoronButtons));

        lesson.Next().Wait(1).Click("b1").Settle().Wait(0.2f);
        Assert.Equal("b2", lesson.ShownOf(BoronButtons));

        lesson.Back().Wait(1);
        Assert.Equal("", lesson.ShownOf(BoronButtons));
        lesson.Next().Wait(1);
        Assert.Equal("b1", lesson.ShownOf(BoronButtons));
        lesson.Clips.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal(["a1"], lesson.Clips.Names);

        lesson.Next().Wait(1);
        Assert.Equal(("S1 0", ""), (lesson.Steps!.Place, lesson.ShownOf(BoronButtons)));
    }

    /// <summary>
    /// The step's own clip "a1" offers the button as it ends, not before; germanium's further text comes with the click,
    /// praseodymium's with the end of "a2".
    /// </summary>
    [Theory]
    [InlineData("germanium", 2, 2.5f, "a2 ×0.2", true, "The seed is drawn up")]
    [InlineData("praseodymium", 1, 1.2f, "a2 ×1", false, "Scraping the flint")]
    public void The_button_follows_the_step_s_clip_and_brings_the_further_text(
        string entry,
        int step,
        float clipSeconds,
        string clip,
        bool textAtOnce,
        string text
    )
    {
        using var lesson = Lesson.Open(entry).Settle().Next(step - 1);
        SceneMgr.Instance!.ClickMainPanelRightBtn();
        lesson.Wait(clipSeconds - 0.3f);
        Assert.False(lesson.IsShown("b1"));
        lesson.Wait(0.6f);
        Assert.True(lesson.CanClick("b1"));

        lesson.Clips.Clear();
        lesson.Sounds.Clear();
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal((false, clip), (lesson.IsShown("b1"), lesson.Clips[^1].ToString()));
        Assert.Equal(textAtOnce, lesson.Caption.StartsWith(text));

        lesson.Settle().Wait(0.2f);
        Assert.Equal(($"S0_{step + 1}", true), (lesson.Sounds.Narrated[^1], lesson.Caption.StartsWith(text)));
        Assert.False(lesson.IsShown("b1"));

        // Back and on again: the clip runs again and offers the button once more.
        lesson.Back();
        SceneMgr.Instance.ClickMainPanelRightBtn();
        lesson.Wait(0.2f);
        Assert.False(lesson.IsShown("b1"));
        Assert.True(lesson.Wait(clipSeconds + 0.3f).CanClick("b1"));
    }
}
