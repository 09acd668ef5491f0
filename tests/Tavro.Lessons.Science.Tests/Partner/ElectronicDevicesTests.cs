/*
 * Walks through the electronic devices lesson and checks which tags are sent and when. Open loads
 * the lesson as it stands, or with a flag position written into its scene text. TagsIn then gives
 * each tag's time from the last start of a clip.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class ElectronicDevicesTests
{
    private static readonly string[] Anims = [.. Enumerable.Range(1, 6).Select(i => $"anim{i}")];

    private static Lesson Open(float? flag = null)
    {
        if (flag is null)
            return Lesson.Open("electronic-devices").Wait(1);
        // The flag goes in by text replacement, so the scene must hold this key with exactly this
        // spacing; without a match the text loads unchanged.
        var scene = File.ReadAllText(Lesson.PathOf("electronic-devices"))
            .Replace("DianZiSheBeiController: {", $"DianZiSheBeiController: {{anim2FlagPosition: {flag}, ");
        return Lesson.OpenText(scene).Wait(1);
    }

    /// <summary>Each tag that a clip cue showed, with how far into the clip that played then.</summary>
    private static string TagsIn(Lesson lesson, string clip)
    {
        // Last throws if the clip has not played. Tags sent up to its start, such as the -1 of
        // entering the step, are left out by the strict comparison.
        var start = lesson.Clips.Of(clip).Last().At;
        return string.Join(
            " ",
            lesson
                .Messages.Where(m => m.Is(CommonUIEvent.SwitchTagSeq) && m.At > start)
                .Select(m => $"{m.Value}@{m.At - start:0.0}")
        );
    }

    [Fact]
    public void Each_step_shows_its_object_and_no_step_gives_a_tag_of_its_own()
    {
        using var lesson = Open();
        Assert.Equal("anim1", lesson.ShownOf(Anims));
        for (var step = 0; step < 5; step++)
        {
            // Cleared in each round, so the move must send exactly one tag, the -1.
            lesson.Messages.Clear();
            Assert.Equal($"anim{step + 2}", lesson.Next().Wait(0.1f).ShownOf(Anims));
            Assert.Equal([-1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        }
        Assert.Equal("anim2", lesson.Click("ConceptBtn").Wait(0.1f).ShownOf(Anims));
    }

    [Theory]
    // The flag is a place on a timeline of 145 over the 5.8 s clip: 100 is 4 s in, 72.5 the middle.
    [InlineData(null, 4.0f)]
    [InlineData(72.5f, 2.9f)]
    public void The_circuit_board_is_named_where_the_flag_stands_in_the_opening_clip(float? flag, float at)
    {
        // Six seconds outlast the 5.8 s clip, so a second tag late in it would be listed too.
        using var lesson = Open(flag).Next().Wait(6);

        Assert.True(lesson.IsShown("TagPanel"));
        Assert.Equal($"0@{at:0.0}", TagsIn(lesson, "b0"));
    }

    [Fact]
    public void The_circuit_board_is_named_when_the_step_is_entered_from_its_tab_too()
    {
        using var lesson = Open().Click("ConceptBtn").Wait(6);

        Assert.Equal("0@4.0", TagsIn(lesson, "b0"));
        Assert.True(lesson.IsShown("TagPanel") && lesson.Shows("Circuit board"));
    }

    [Fact]
    public void The_result_on_the_screen_is_named_as_the_last_clip_ends_and_the_reset_takes_it_away()
    {
        using var lesson = Open().EnterConcept(4).Wait(6);
        Assert.Equal("1@5.0", TagsIn(lesson, "b4"));

        // Removes the result's tag 1 from the record, leaving only what Back sends.
        lesson.Messages.Clear();
        lesson.Back().Wait(0.1f);
        Assert.Equal([-1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
    }
}
