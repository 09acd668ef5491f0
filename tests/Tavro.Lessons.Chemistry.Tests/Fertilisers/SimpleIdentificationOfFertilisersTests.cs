/*
 * Plays the fertiliser exercise through a Lesson driver and checks what the learner would see or
 * hear. The App tests share one path: ToBench opens and settles the App, Test drags a test from
 * the ui onto a sample's place and waits for the bench to return, and labels are then dragged onto
 * the same places. The final test skips the App and switches between the introduction and the
 * concept view.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SimpleIdentificationOfFertilisersTests
{
    private const string Id = "simple-identification-of-fertilisers";
    private static readonly string[] Samples = ["a", "b", "c", "d", "e"];

    /// <summary>Each sample and the App text that its label brings.</summary>
    public static TheoryData<string, int> Texts =>
        new()
        {
            { "a", 5 },
            { "b", 1 },
            { "c", 3 },
            { "d", 4 },
            { "e", 2 },
        };

    private static Lesson ToBench() => Lesson.Open(Id).EnterApp().Settle();

    private static Lesson Test(Lesson lesson, string test, string sample) =>
        lesson.Drag($"ui/{test}", $"places/{sample}").WaitFor("bench/places");

    [Fact]
    public void A_test_then_all_five_labels_end_the_exercise()
    {
        using var lesson = ToBench();
        Test(lesson, "3", "c");
        Assert.True(lesson.IsShown("board/c3"));

        // Labels a to d go on first, so the board can be seen still hidden with one label missing.
        foreach (var sample in Samples[..^1])
            lesson.Drag($"labels/L{sample}", $"places/{sample}").Wait(0.3f);
        Assert.False(lesson.IsShown("board/a1"));
        lesson.Drag("labels/Le", "places/e").Wait(0.3f);

        Assert.True(lesson.IsShown("board/a1") && lesson.IsPlaying("app") && !lesson.IsShown("bench/ui"));
        var placed = lesson.Messages[^1].At;
        // The last label is e, whose text is 2, hence the narration App2.
        var narration = lesson.Sounds.Of("App2")[^1].Length;
        // The panel must still be hidden 0.8 s after the narration could have ended, counted from
        // the newest message.
        lesson.WaitUntil(() => Clock.Time >= placed + narration + 0.8f);
        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_label_on_its_sample_brings_that_samples_text(string sample, int text)
    {
        using var lesson = ToBench();
        Test(lesson, "2", "a");
        // Drops the messages sent on the way here, so the list compared below holds only what the
        // label sends.
        lesson.Messages.Clear();

        lesson.Drag($"labels/L{sample}", $"places/{sample}").Wait(0.3f);

        Assert.Equal([text], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.IsShown($"{sample}f") && !lesson.IsShown($"samples/{sample}"));
    }

    [Theory]
    [InlineData("b", "A grey powder")]
    [InlineData("e", "A liquid")]
    [InlineData("a", "")]
    public void Looking_at_the_grey_powder_or_the_liquid_gives_a_tip(string sample, string tip)
    {
        using var lesson = ToBench();

        lesson.Drag("ui/1", $"places/{sample}").Wait(4.5f);

        // For sample a the expected tip is empty and any text starts with that, so only the
        // TipPanel check below decides the case.
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tip != "", lesson.IsShown("TipPanel"));
    }

    [Fact]
    public void Concept_shows_the_model_at_once_and_introduce_puts_the_desk_away()
    {
        using var lesson = Lesson.Open(Id).Settle();
        lesson.Click("IntroduceBtn").Wait(0.1f);
        Assert.False(lesson.IsShown("desk"));

        lesson.Click("ConceptBtn").Wait(0.05f);

        Assert.True(lesson.IsShown("desk"));
        // Only 0.05 s has passed since the click, so a model still growing to full size would fail
        // here.
        Assert.Equal(1, lesson.Node("character").LocalScale.X, 3);
    }
}
