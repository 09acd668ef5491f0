using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>What water is made of: the pictures are dragged from the panel into their places.</summary>
public class CompositionTests
{
    private static readonly string[] Parts = ["water", "molecule", "oxygen", "hydrogen"];

    private static Lesson Exercise()
    {
        var lesson = Lesson.Open("what-water-is-made-of").Click("S2Btn").Wait(1.5f);
        lesson.Messages.Clear();
        lesson.Sounds.Clear();
        return lesson;
    }

    private static Lesson Place(Lesson lesson, string part) =>
        lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);

    [Fact]
    public void Placing_every_part_shows_the_finish_and_wins()
    {
        using var lesson = Exercise();
        Assert.Equal((true, false), (lesson.IsShown("AssemblePanel"), lesson.IsShown("finish")));

        foreach (var part in Parts[..^1])
            Place(lesson, part);
        Assert.Equal((false, false, 3), (lesson.IsWon, lesson.IsShown("finish"), lesson.Sounds.Of("Correct").Length));

        Place(lesson, Parts[^1]);
        Assert.Equal((true, true, 4), (lesson.IsWon, lesson.IsShown("finish"), lesson.Sounds.Of("Correct").Length));
        Assert.StartsWith("Well done! Water is made of water molecules", lesson.Tip);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));
    }

    [Fact]
    public void A_part_let_go_over_another_s_place_goes_back_with_the_wrong_mark()
    {
        using var lesson = Exercise();
        lesson.Drag("DragItem/hydrogen", "replace/oxygen").Wait(0.6f);
        Assert.Equal(
            ("That is not its place: look for another.", true),
            (lesson.Tip, lesson.IsShown("TipPanel/ErrorImg"))
        );
        Assert.Equal((0, false), (lesson.Sounds.Of("Correct").Length, lesson.IsWon));
        Assert.True(lesson.CanClick("DragItem/hydrogen"));
    }

    /// <summary>
    /// Unfolding and folding the text again gives every picture back to the panel; a part placed a second time still
    /// counts once, so the exercise is not won with a part missing.
    /// </summary>
    [Fact]
    public void A_part_placed_twice_counts_once()
    {
        using var lesson = Exercise();
        Place(lesson, "water");
        Place(lesson, "molecule");
        Place(lesson, "oxygen");

        lesson.Click("StretchBtn").Wait(1).Click("StretchBtn").Wait(1);
        Assert.True(lesson.IsShown("AssemblePanel"));
        Place(lesson, "water");
        Assert.False(lesson.IsWon);

        Place(lesson, "hydrogen");
        Assert.True(lesson.IsWon);
    }

    /// <summary>A learner who folded the text before coming to the exercise still gets the panel to drag from.</summary>
    [Fact]
    public void The_panel_comes_in_when_the_text_was_folded_beforehand()
    {
        using var lesson = Lesson.Open("what-water-is-made-of").Settle().Click("StretchBtn").Wait(1);
        lesson.Click("S2Btn").Wait(1.5f);
        Assert.Equal((true, false), (lesson.IsShown("AssemblePanel"), lesson.IsShown("ConceptTxt")));

        foreach (var part in Parts)
            Place(lesson, part);
        Assert.True(lesson.IsWon);

        // Leaving puts the panel away, and coming back starts the exercise afresh.
        lesson.Click("S1Btn").Wait(1.5f);
        Assert.False(lesson.IsShown("AssemblePanel"));
        lesson.Click("S2Btn").Wait(1.5f);
        Assert.Equal((false, false), (lesson.IsWon, lesson.IsShown("finish")));
        Assert.True(lesson.CanClick("DragItem/water"));
    }
}
