/*
 * Plays the App of the buoyancy lesson through a Lesson and checks which rows of the record show,
 * when the lesson is won and where the stone stands. Each test opens its own Lesson and weighs
 * through Hang, which waits out the clip before anything is asserted. What a row's appearance
 * means depends on the weighings before it, so the presses form a sequence and cannot be reordered
 * freely.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class DrainLiquidTests
{
    private const string Id = "buoyancy-and-displaced-liquid";

    // The hanging clips run at 0.2: their 2 s mark comes 10 s after the choice, and they end at 15 s.
    private const float Hung = 15.5f;

    [Fact]
    public void The_record_fills_row_by_row_and_the_conclusion_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Hang(lesson, "btn_shitou");
        Assert.Equal("record/a", lesson.ShownOf("record/a", "record/d"));
        Hang(lesson, "btn_kongshuitong");
        Assert.True(lesson.IsShown("record/d"));
        Hang(lesson, "btn_shitou");
        // Rows b and c need the stone in repl as well as the weighings; row e has to stay hidden
        // until the next option is hung.
        lesson.Drag("drag/stone", "repl").Wait(7);
        Assert.Equal("record/b record/c", lesson.ShownOf("record/b", "record/c", "record/e"));
        Assert.False(lesson.IsWon);

        lesson.Click("btn_first").Click("btn_zhuangshuitong").Wait(Hung);

        Assert.Equal("record/e record/f record/jielun", lesson.ShownOf("record/e", "record/f", "record/jielun"));
        Assert.True(lesson.IsWon);
    }

    // How the last weighing came about: from an empty balance, by a swap, or by a swap after the record was begun afresh.
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void A_swap_counts_as_one_unless_the_record_was_begun_afresh(bool swap, bool afresh, int leiji)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var lab = lesson.Get<DrainLiquidController>("Character");
        Hang(lesson, "btn_shitou");
        // Pressing the stone again empties the balance, so the weighing below starts from nothing
        // and leiji stays 0.
        if (!swap)
            Hang(lesson, "btn_shitou");
        if (afresh)
            lab.huanyuan();

        Hang(lesson, "btn_kongshuitong");

        Assert.Equal((leiji, true), (lab.leiji, lesson.IsShown("record/d")));
    }

    [Fact]
    public void A_restart_hides_every_row_and_brings_the_stone_home()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, "btn_shitou");
        Hang(lesson, "btn_kongshuitong");
        Hang(lesson, "btn_shitou");
        lesson.Drag("drag/stone", "repl").Wait(7);

        lesson.Click("RefreshBtn").Wait(0.5f);

        // ShownOf joins the names of the visible nodes with spaces, so an empty string proves that
        // all five are hidden.
        Assert.Equal("", lesson.ShownOf("record/a", "record/b", "record/c", "record/d", "repl"));
        Assert.Equal(lesson.Node("drag/stoneHome").Position, lesson.Node("drag/stone").Position);
    }

    private static void Hang(Lesson lesson, string option) => lesson.Click("btn_first").Click(option).Wait(Hung);
}
