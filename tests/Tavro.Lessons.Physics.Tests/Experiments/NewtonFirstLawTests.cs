/*
 * Plays the first-law experiment through its App step with clicks alone and checks what the board
 * shows, which clip runs and when the lesson is won. Each test opens a lesson of its own and makes
 * its runs through Choose, so the covering left by one run is the starting point of the next.
 * Option turns a covering constant into its button, and Mark builds on Option, which keeps
 * expectations and clicks on the same names.
 */
using Tavro.MSIC;
using static Tavro.MSIC.NewtonFirstLawController;

namespace Tavro.Lessons.Physics.Tests;

public class NewtonFirstLawTests
{
    private const string Id = "newton-first-law";

    [Fact]
    public void Running_on_all_three_surfaces_builds_the_data_and_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (
            var (option, mark, rows) in (ReadOnlySpan<(string, string, string)>)
                [
                    ("btn_moajin", "stops/xiao", "data/shuju1"),
                    ("btn_haimian", "stops/jiaoda", "data/shuju1 data/shuju2"),
                    ("btn_no", "stops/da", "data/shuju1 data/shuju2 data/shuju3"),
                ]
        )
        {
            // Checked ahead of each run, so the win must still be missing after none, one and two
            // surfaces and may come only with the third.
            Assert.False(lesson.IsWon);
            Choose(lesson, option);
            // Only the latest run's stop shows, but the rows stay.
            Assert.Equal(mark, lesson.ShownOf("stops/xiao", "stops/jiaoda", "stops/da"));
            Assert.Equal(rows, lesson.ShownOf("data/shuju1", "data/shuju2", "data/shuju3"));
        }

        Assert.True(lesson.IsWon);
    }

    // The clip lays the chosen covering over what is on the board; the covering already there has none.
    [Theory]
    [InlineData(Cloth, None, "_ndfangmianbu")]
    [InlineData(Cloth, Towel, "_ndqumaojinfangmianbu")]
    [InlineData(Cloth, Bare, "_quchefangmianbu")]
    [InlineData(Cloth, Cloth, null)]
    [InlineData(Towel, None, "_ndfangmaojin")]
    [InlineData(Towel, Cloth, "_ndqumianbufangmaojin")]
    [InlineData(Towel, Bare, "_quchefangmaojin")]
    [InlineData(Towel, Towel, null)]
    [InlineData(Bare, None, "_ndfangche")]
    [InlineData(Bare, Cloth, "_ndqumianbufangche")]
    [InlineData(Bare, Towel, "_ndqumaojinfangche")]
    [InlineData(Bare, Bare, null)]
    public void The_run_depends_on_the_covering_before(int choice, int before, string? clip)
    {
        // The table is asked on its own first, so a failure here tells a wrong mapping from a clip
        // that is not played.
        Assert.Equal(clip, RunClip(choice, before));
        using var lesson = Lesson.Open(Id).EnterApp();
        // None means an empty board. Option would turn it into btn_no, so no run may be made for
        // it.
        if (before != None)
            Choose(lesson, Option(before));
        // Drops the clip of the preparing run, which would otherwise be counted with the one under
        // test.
        lesson.Clips.Clear();
        if (choice == before)
        {
            // The covering on the board is not offered again.
            Assert.False(lesson.Click("btn_chosobj").Wait(0.1f).CanClick(Option(choice)));
            return;
        }

        Choose(lesson, Option(choice));

        Assert.Equal(clip is null ? [] : [clip], lesson.Clips.Names.Where(name => name != "hint"));
        var lab = lesson.Get<NewtonFirstLawController>("Character");
        Assert.Equal(choice, lab.currNum);
        // The chosen covering is marked and can't be chosen again; the others are offered.
        lesson.Click("btn_chosobj").Wait(0.1f);
        string[] options = ["btn_moajin", "btn_haimian", "btn_no"];
        // Both sides filter the same list, so the order agrees: for Cloth, btn_moajin and btn_no
        // remain.
        Assert.Equal(options.Where(name => name != Option(choice)), options.Where(lesson.CanClick));
        Assert.Equal(Mark(choice), lesson.ShownOf("btn_moajin/Mark", "btn_haimian/Mark", "btn_no/Mark"));
    }

    [Fact]
    public void The_app_starts_on_an_empty_board_however_it_was_left()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Choose(lesson, "btn_moajin");

        lesson.Click("RefreshBtn").Wait(0.5f);
        lesson.Clips.Clear();
        Choose(lesson, "btn_haimian");

        // This is the clip for cloth on an empty board. Had the towel been remembered, it would be
        // _ndqumaojinfangmianbu.
        Assert.Contains("_ndfangmianbu", lesson.Clips.Names);
        Assert.Equal("data/shuju2", lesson.ShownOf("data/shuju1", "data/shuju2", "data/shuju3"));
    }

    /// <summary>
    /// Anything but Towel and Cloth gives btn_no, None included, so callers keep None out.
    /// </summary>
    private static string Option(int covering) =>
        covering switch
        {
            Towel => "btn_moajin",
            Cloth => "btn_haimian",
            _ => "btn_no",
        };

    private static string Mark(int covering) => $"{Option(covering)}/Mark";

    private static void Choose(Lesson lesson, string option) => lesson.Click("btn_chosobj").Click(option).Settle();
}
