/*
 * Plays the burr-puzzle lesson: sticks dragged into place, drops that miss, going back, and the
 * info steps. Build opens the assembly directly from the introduction, and Count reads the number
 * left on a tray item. The tray starts with two A sticks, three B and one K, and the picture named
 * stage plus a number follows how many of the six are placed. A placed stick takes a moment to
 * glide home, so the tests wait 0.4 s before the next drag, except where that moment is what they
 * test.
 */
namespace Tavro.Lessons.Science.Tests;

public class BurrPuzzleTests
{
    private const string Burr = "burr-puzzle";

    [Fact]
    public void The_puzzle_is_rebuilt_kind_by_kind_the_highest_number_first_and_swells_when_whole()
    {
        using var lesson = Build();

        // The first A taken is A2, so A1 must still be missing and one A be left.
        lesson.Drag("DragItem/A", "replace/A2").Wait(0.4f);
        Assert.Equal(("1", true, false), (Count(lesson, "A"), lesson.IsShown("drag/A2"), lesson.IsShown("drag/A1")));
        Assert.Equal((true, false), (lesson.IsShown("stage1"), lesson.IsShown("stage2")));

        // These five complete the six. The kinds are mixed, but inside a kind the numbers fall, as
        // in B3, B2, B1, because the tray gives out its highest number first.
        foreach (var (kind, stick) in new[] { ("B", "B3"), ("A", "A1"), ("K", "K1"), ("B", "B2"), ("B", "B1") })
            lesson.Drag($"DragItem/{kind}", $"replace/{stick}").Wait(0.4f);

        Assert.Equal(("0", "0", "0"), (Count(lesson, "A"), Count(lesson, "B"), Count(lesson, "K")));
        Assert.False(lesson.CanClick("DragItem/A"));
        Assert.True(lesson.IsShown("character") && !lesson.IsShown("drag") && lesson.IsShown("stage6"));
        // Caught 0.4 s after the last drop, while the whole puzzle is swollen; a second later it
        // must be back at its own size of 1.
        Assert.InRange(lesson.Node("Character").LocalScale.X, 1.05f, 1.21f);
        Assert.Equal(1, lesson.Wait(1).Node("Character").LocalScale.X, 0.001f);
        Assert.True(lesson.IsPlaying("a2"));
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Well done!", lesson.TextOf("AssemblePanel/DetailsTxt"));
    }

    [Fact]
    public void A_stick_dropped_away_from_its_place_goes_back_and_leaves_the_count()
    {
        using var lesson = Build();

        // The drag ends far to the side of the target, so the stick has to return without using up
        // one of the three.
        lesson.DragBy("DragItem/B", -1300, 0).Wait(0.4f);

        Assert.Equal(("3", false, false), (Count(lesson, "B"), lesson.IsShown("drag/B3"), lesson.IsShown("stage1")));
        // Both items must be free to drag again, or a missed drop would block the assembly.
        Assert.True(lesson.CanClick("DragItem/A") && lesson.CanClick("DragItem/B"));
    }

    [Fact]
    public void A_stick_still_gliding_into_its_place_is_not_taken_again()
    {
        using var lesson = Build();

        // There is no wait between the two drags, so the second begins while A2 is still on its
        // way. It must be ignored: the count falls from 2 to 1 only once.
        lesson.Drag("DragItem/A", "replace/A2").DragBy("DragItem/A", -1300, 0).Wait(0.5f);

        Assert.Equal(("1", true, false), (Count(lesson, "A"), lesson.IsShown("drag/A2"), lesson.IsShown("drag/A1")));
        // Once the glide has ended the same item works again and gives out A1.
        lesson.Drag("DragItem/A", "replace/A1").Wait(0.4f);
        Assert.Equal(("0", true), (Count(lesson, "A"), lesson.IsShown("drag/A1")));
    }

    [Fact]
    public void Back_after_solving_restores_the_counts_and_a_new_assembly_starts_from_the_first_stage()
    {
        using var lesson = Build();
        // This goes through the kinds one after another, unlike the mixed order of the first test;
        // both orders solve the puzzle.
        foreach (
            var (kind, stick) in new[] { ("A", "A2"), ("A", "A1"), ("B", "B3"), ("B", "B2"), ("B", "B1"), ("K", "K1") }
        )
            lesson.Drag($"DragItem/{kind}", $"replace/{stick}").Wait(0.4f);

        lesson.Wait(1).Click("BackBtn").Wait(1).Click("Btn2").Wait(1);

        // The counts return to their start of 2, 3 and 1 only if Back resets the tray as well as
        // the model.
        Assert.Equal(("2", "3", "1"), (Count(lesson, "A"), Count(lesson, "B"), Count(lesson, "K")));
        Assert.False(lesson.IsWon);
        Assert.StartsWith("Drag a stick", lesson.TextOf("AssemblePanel/DetailsTxt"));
        Assert.Equal("", lesson.ShownOf("drag/A1", "drag/B1", "drag/K1", "stage1", "stage6"));
        Assert.True(lesson.IsShown("stage0") && lesson.CanClick("DragItem/K"));
    }

    [Theory]
    [InlineData("Btn1")]
    [InlineData("Btn2")]
    public void Back_after_watching_or_building_shows_the_card_of_the_introduction_again(string section)
    {
        using var lesson = Lesson.Open(Burr).Wait(1);
        Assert.True(lesson.IsShown("concept"));
        // The wait lets the first info step finish, since its button is off until then.
        lesson.Click("Btn1").Wait(4).Click("InfoPanel/Btn1").Wait(1);
        // The second case goes on from watching to building and places one stick, so Back has a
        // changed stage to undo as well as the card to bring back.
        if (section == "Btn2")
            lesson
                .Click("SectionTabs/Tab2")
                .WaitFor("AssemblePanel")
                .Wait(1)
                .Drag("DragItem/A", "replace/A2")
                .Wait(0.4f);
        Assert.False(lesson.IsShown("concept"));

        lesson.Back().Settle();

        Assert.Equal("character concept", lesson.ShownOf("character", "concept", "drag", "replace"));
        // Of the seven stages only the empty one may remain, even after a stick was placed.
        Assert.Equal("stage0", lesson.ShownOf([.. Enumerable.Range(0, 7).Select(stage => $"stage{stage}")]));
    }

    [Fact]
    public void The_card_stays_on_the_introduction_when_the_puzzle_is_built_straight_from_it()
    {
        using var lesson = Build();
        Assert.False(lesson.IsShown("concept"));
    }

    [Fact]
    public void The_info_steps_play_in_turn_and_wait_for_each_to_end()
    {
        using var lesson = Lesson.Open(Burr).Wait(1).Click("Btn1");

        Assert.True(lesson.IsPlaying("a0"));
        Assert.False(lesson.IsShown("concept"));
        // Each click comes after the step's clip has ended. The second step is still busy at 1 s
        // and ready at 3.2 s; the third is busy at 4.5 s and ready at 5.2 s.
        lesson.Wait(4.2f).Click("InfoPanel/Btn1");
        Assert.True(lesson.IsPlaying("a1"));
        Assert.False(lesson.Wait(1).CanClick("InfoPanel/Btn1"));
        lesson.Wait(2.2f).Click("InfoPanel/Btn1").Wait(4.5f);
        Assert.False(lesson.CanClick("InfoPanel/Btn1"));
        lesson.Wait(0.7f).Click("InfoPanel/Btn1").Wait(1.5f);
        // The moving K1 is compared with the one in the finished model, and must have come out
        // downwards by more than 0.05.
        Assert.True(lesson.Node("drag/K1").Position.Y < lesson.Node("character/K1").Position.Y - 0.05f);

        // The last page offers to go round again, and does.
        Assert.Equal("Once more", lesson.Wait(2).TextOf("InfoPanel/Btn1"));
        Assert.StartsWith("One stick", lesson.Click("InfoPanel/Btn1").Wait(0.5f).TextOf("InfoPanel/DetailsTxt"));
    }

    /// <summary>
    /// Waiting for the panel and then one second more lets the section settle before a stick is
    /// dragged.
    /// </summary>
    private static Lesson Build() => Lesson.Open(Burr).Wait(1).Click("Btn2").WaitFor("AssemblePanel").Wait(1);

    /// <summary>
    /// The number is read as the tray shows it, so the tests compare text such as "2" and not an
    /// integer.
    /// </summary>
    private static string Count(Lesson lesson, string kind) => lesson.TextOf($"DragItem/{kind}/{kind}");
}
