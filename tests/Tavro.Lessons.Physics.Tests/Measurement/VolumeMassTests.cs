using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class VolumeMassTests
{
    private const string Id = "volume-and-mass";

    [Fact]
    public void Three_blocks_weighed_fill_the_table_and_draw_the_line()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        Weigh(lesson, "5", ["100g", "50g", "20g", "10g"], 3.5f);
        Assert.True(lesson.IsShown("shuju_5"));
        Assert.False(lesson.IsShown("chart/series"));
        Weigh(lesson, "10", ["50g", "20g"], 7);
        Weigh(lesson, "15", ["50g", "20g", "20g (2)"], 0.5f);

        Assert.Equal((true, true, true), (lesson.IsShown("shuju_15"), lesson.IsShown("chart/series"), lesson.IsWon));
        Assert.Equal(
            [1, 2, 3, 2, 4, 2, 5],
            lesson.Messages.ValuesOf<(BtnState, int)>(CommonUIEvent.SwitchDetailTxt).Select(step => step.Item2)
        );
    }

    /// <summary>The reading is the rider's value to one decimal: 3.45 counts as 3.5 for the 5 cm³ block, 3.55 does not.</summary>
    [Theory]
    [InlineData(3.44f, false)]
    [InlineData(3.45f, true)]
    [InlineData(3.54f, true)]
    [InlineData(3.56f, false)]
    public void The_5_cm3_block_reads_at_3_5_g(float rider, bool read)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        Weigh(lesson, "5", ["50g", "20g", "10g"], rider);
        Assert.Equal(read, lesson.IsShown("shuju_5"));
    }

    /// <summary>With both 20 g on the 15 cm³ block the 10 g is too much; with the rider beyond 0.5 that is the reason
    /// given. At 0.5 itself the rider reads the block.</summary>
    [Theory]
    [InlineData(0.4f, "The 10 g is too much")]
    [InlineData(0.6f, "The rider is too far")]
    public void The_10_g_on_the_largest_block_is_refused_by_the_rider_s_place(float rider, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(2);
        lesson.Click("15").Wait(3.5f).Click("famaBtn").Wait(0.6f);
        foreach (var weight in new[] { "50g", "20g", "20g (2)" })
            lesson.Click(weight).Wait(3.2f);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", rider).Wait(0.3f);
        lesson.Click("famaBtn").Wait(0.6f).Click("10g").Wait(0.2f);
        Assert.Equal((false, true), (lesson.Get<UIToggle>("10g").IsOn, lesson.Tip.StartsWith(tip)));
    }

    [Fact]
    public void The_introduction_counts_each_mass_up_as_its_block_grows()
    {
        using var lesson = Lesson.Open(Id).Click("IntroduceBtn").Wait(1);
        Assert.Equal("wood: 6 g", lesson.TextOf("mukuaiText"));
        lesson.Wait(3 + 2 / 0.36f + 0.5f);
        Assert.Equal(("wood: 48.0 g", "iron: 786.4 g"), (lesson.TextOf("mukuaiText"), lesson.TextOf("ironText")));
    }

    /// <summary>Each block's weighing in the Concept is over, its row on the board, by the time its words end.</summary>
    [Theory]
    [InlineData(1, "yanshi2", "shuju_5")]
    [InlineData(2, "yanshi3", "shuju_10")]
    [InlineData(3, "yanshi4", "shuju_15")]
    public void A_Concept_weighing_ends_with_its_words(int step, string clip, string row)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(0.1f);
        var words = lesson.Sounds.Last(sound => sound.IsNarration);
        Assert.Equal($"Concept{step}", words.Sound);
        lesson.Wait(words.Length);
        Assert.Equal((false, true), (lesson.IsPlaying(clip), lesson.IsShown(row)));
    }

    /// <summary>Each step stepped back to shows the rows of the weighings before it only, and the weights text only
    /// while a weighing is shown.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            16,
            lesson => lesson.ShownOf("shuju_5", "shuju_10", "shuju_15", "famatextMesh", "lvtextMesh", "chart/series"),
            lesson => lesson.Click("5").Wait(5).Click("famaBtn").Wait(0.6f).Click("20g").Wait(3.2f)
        );

    private static void Weigh(Lesson lesson, string block, string[] weights, float rider)
    {
        lesson.Click(block).Wait(5).Click("famaBtn").Wait(0.6f);
        foreach (var weight in weights)
            lesson.Click(weight).Wait(3.2f);
        lesson.Click("youmaBtn").Wait(0.6f).Slide("youmaSlider", rider).Wait(0.5f);
    }
}
