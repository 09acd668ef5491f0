/*
 * Plays the iodine experiment, in which a tube is put into hot or cold water, and checks the
 * clips, the notes and the win. Water chooses a water and lets its clip run out, which leaves the
 * lesson ready for the next choice. Where the tube was before decides the clip, so a theory first
 * replays earlier waters; another asks WaterClip directly. The last test follows the frost in the
 * Concept stage.
 */
using Tavro.MSIC;
using static Tavro.MSIC.SublimationController;

namespace Tavro.Lessons.Physics.Tests;

public class SublimationTests
{
    private const string Id = "sublimation";

    [Fact]
    public void Hot_water_then_cold_turns_the_iodine_to_vapour_and_back_and_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Water(lesson, "reshui");
        Assert.True(lesson.IsShown("tube/vapour"));
        Assert.False(lesson.IsWon);
        // Each water's result is said in words as well as shown.
        Assert.Equal("vapourNote", lesson.ShownOf("vapourNote", "crystalNote", "nothingNote"));
        Water(lesson, "lengshui");
        Assert.Equal("crystalNote", lesson.ShownOf("vapourNote", "crystalNote", "nothingNote"));

        Assert.True(lesson.IsWon);
        // Full scale means that the deposit has grown back completely by the end of the cold
        // water's clip.
        Assert.Equal(1, lesson.Node("tube/deposit").LocalScale.X, 0.01f);
        Assert.True(lesson.IsShown("btn_choose"));
    }

    // The clip of a water depends on where the tube was; the water it is in cannot be chosen again.
    [Theory]
    [InlineData(new string[0], "reshui", "_sublimation0")]
    [InlineData(new string[0], "lengshui", "_sublimation7")]
    [InlineData(new[] { "reshui" }, "lengshui", "_sublimation6")]
    [InlineData(new[] { "lengshui" }, "reshui", "_sublimation10")]
    [InlineData(new[] { "reshui", "lengshui" }, "reshui", "_sublimation10")]
    [InlineData(new[] { "lengshui", "reshui" }, "lengshui", "_sublimation6")]
    public void Each_water_plays_by_where_the_tube_was(string[] before, string water, string clip)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        foreach (var each in before)
            Water(lesson, each);
        // Drops the clips of the waters before, so that the list holds only what the next choice
        // starts.
        lesson.Clips.Clear();

        // The short wait, instead of Settle, looks at the lesson while the clip still plays, when
        // the choice must be hidden. After Settle it is back.
        lesson.Click("btn_choose").Click(water).Wait(0.2f);

        Assert.Equal([clip], lesson.Clips.Names);
        Assert.False(lesson.IsShown("btn_choose"));
        lesson.Settle().Click("btn_choose").Wait(0.1f);
        Assert.False(lesson.CanClick(water));
        Assert.True(lesson.CanClick(water == "reshui" ? "lengshui" : "reshui"));
    }

    [Theory]
    [InlineData(true, false, false, "_sublimation0")]
    [InlineData(true, false, true, "_sublimation10")]
    [InlineData(false, false, false, "_sublimation7")]
    [InlineData(false, true, false, "_sublimation6")]
    public void The_clip_follows_where_the_tube_is(bool hot, bool inHot, bool inCold, string clip) =>
        Assert.Equal(clip, WaterClip(hot, inHot, inCold));

    [Fact]
    public void Cold_water_first_does_nothing_and_says_so()
    {
        // Without hot water before it there is no vapour to turn back, so the cold water must
        // bring a tip and a note but no win.
        using var lesson = Lesson.Open(Id).EnterApp();

        Water(lesson, "lengshui");

        Assert.Equal("coldTip btn_choose nothingNote", lesson.ShownOf("coldTip", "btn_choose", "nothingNote"));
        Assert.False(lesson.IsShown("tube/vapour"));
        Assert.False(lesson.IsWon);
    }

    // The frost forms 1.5 clip seconds into the deposition step, also when the step is reached backwards.
    [Fact]
    public void The_frost_forms_during_the_last_concept_step()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);
        Assert.False(lesson.IsShown("window/binghua"));
        lesson.WaitUntil(() => lesson.IsShown("window/binghua"), 10);
        lesson.Click("SwitchRBtn").Wait(0.3f);
        Assert.False(lesson.IsShown("window/binghua"));
    }

    /// <summary>
    /// btn_choose is hidden while a clip plays, so without Settle a following call would find no
    /// button to press.
    /// </summary>
    private static void Water(Lesson lesson, string water) => lesson.Click("btn_choose").Click(water).Settle();
}
