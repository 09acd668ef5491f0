/*
 * Tests two lessons whose pad moves an index through a fixed row of candidates. In the segment
 * lesson each step answers at once and the pad stops at the ends, and the table from index to tip
 * is also checked directly through TipFor. In the composite solid lesson a step only changes the
 * solid shown: Confirm plays its clip, hides the pad for a while and counts towards the win.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.SolidFigures;

/// <summary>The lessons that step a pad through candidates: segments laid on AB, and composite solids.</summary>
public class IndexPickerLessonTests
{
    /// <summary>
    /// Several positions share a tip, so the index can't serve as the tip number: 1 and 3 both give
    /// tip 3, while 6, 9 and 10 give tip 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    [InlineData(7, 5)]
    [InlineData(8, 6)]
    [InlineData(9, 1)]
    [InlineData(10, 1)]
    [InlineData(11, 7)]
    public void Each_segment_says_where_d_falls(int index, int tip) =>
        Assert.Equal(tip, LineSegmentComparisonController.TipFor(index));

    [Fact]
    public void The_segments_answer_each_step_at_once_and_the_pad_stops_at_both_ends()
    {
        using var lesson = Lesson.Open("comparing-segments").EnterApp();
        // There is no end to reach: the task says it is free to explore.
        Assert.True(lesson.Steps!.IsOpenEnded);
        // Nothing is said before the first step, although TipFor has an answer for index 0.
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.Get<UIButton>("Pad/Sub").Interactable);

        lesson.Click("Add").Wait(0.1f);
        Assert.StartsWith("D falls on the midpoint M", lesson.Tip);
        Assert.Equal(-2, lesson.Node("app/D").LocalPosition.X, 0.01f);

        // One step is already made, so ten more bring the index to 11, the last candidate.
        for (var i = 1; i < 11; i++)
            lesson.Click("Add");
        Assert.StartsWith("Laid end to end from B", lesson.Wait(0.1f).Tip);
        Assert.False(lesson.Get<UIButton>("Pad/Add").Interactable);

        lesson.Click("Sub");
        // Stepping back from 11 gives 10 and wakes the Add button again.
        Assert.Equal(10, lesson.Get<LineSegmentComparisonController>("Character")._Index);
        Assert.True(lesson.Get<UIButton>("Pad/Add").Interactable);
    }

    [Theory]
    [InlineData(0, "Made by joining")]
    [InlineData(1, "Made by cutting")]
    [InlineData(2, "Made by joining")]
    [InlineData(3, "Made by cutting")]
    public void A_confirmed_solid_shows_how_it_is_made_and_the_pad_comes_back_on_it(int index, string tip)
    {
        using var lesson = Lesson.Open("structure-of-simple-composite-solids").EnterApp();
        for (var i = 0; i < index; i++)
            lesson.Click("Add");
        Assert.True(lesson.IsShown($"app/c{index + 1}"));

        lesson.Click("Confirm").Wait(0.2f);

        Assert.StartsWith(tip, lesson.Tip);
        // Clips and solids are numbered from 1 and the index from 0, so index 2 shows c3 and plays
        // a3.
        Assert.Equal($"a{index + 1}", lesson.Clips[^1].Name);
        Assert.False(lesson.IsShown("Pad"));
        lesson.Wait(9).Settle();
        Assert.True(lesson.IsShown("Pad") && lesson.IsShown($"app/c{index + 1}"));
        Assert.Equal(index, lesson.Get<SimpleAssemblyStructuralFeaturesController>("Character")._Index);
    }

    [Fact]
    public void A_solid_of_each_kind_wins_and_leaving_while_one_shows_keeps_the_pad_away()
    {
        using var lesson = Lesson.Open("structure-of-simple-composite-solids").EnterApp();
        lesson.Click("Confirm").Wait(9.5f).Settle();
        lesson.Click("Add").Click("Add").Click("Confirm").Wait(9.5f).Settle();
        // Solids 0 and 2 are both made by joining, so two confirmed solids are not enough.
        // Stepping back to 1, made by cutting, supplies the missing kind.
        Assert.False(lesson.IsWon);
        lesson.Click("Sub").Click("Confirm").Wait(0.2f);
        Assert.True(lesson.IsWon);

        // The lesson is left 0.2 seconds into the showing. Ten seconds is longer than the pad
        // takes to return, so a return that was still pending would show up here.
        lesson.EnterConcept(3).Wait(10);

        Assert.False(lesson.IsShown("Pad"));
        Assert.True(lesson.IsShown("anim5"));
    }
}
