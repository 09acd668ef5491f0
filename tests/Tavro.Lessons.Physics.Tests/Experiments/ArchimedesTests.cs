using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class ArchimedesTests
{
    private const string Id = "archimedes-principle";

    // The hanging clips run at 0.3: their 2 s mark comes 6.7 s after the choice, and they end at 10 s.
    private const float Hung = 10.5f;

    [Fact]
    public void Weighing_lowering_the_stone_and_weighing_the_water_wins_with_readings_that_agree()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, "btn_shitou");
        Hang(lesson, "btn_kongshuitong");
        Assert.False(lesson.IsShown("repl"));
        Hang(lesson, "btn_shitou");
        Assert.Equal("repl drag/stone", lesson.ShownOf("repl", "drag/stone", "weighing"));

        lesson.Drag("drag/stone", "repl").Wait(4);
        Assert.True(lesson.IsShown("weighing"));
        lesson.Click("btn_first").Click("btn_zhuangshuitong").Wait(Hung);

        Assert.True(lesson.IsWon);
        // The balance reads 1.2 N for the bucket with the water: 1 cm below nought for each newton.
        Assert.Equal(0.07f - 0.012f, lesson.Node("weighing/balance/pointer").LocalPosition.Y, 0.001f);
        Assert.True(lesson.IsShown("record/rowLaw"));
    }

    // A weighing counts 2 clip seconds into its hanging, 6.7 s at 0.3, so a choice changed before then records nothing.
    [Theory]
    [InlineData(6.2f, false)]
    [InlineData(7.2f, true)]
    public void A_hanging_is_weighed_two_clip_seconds_in(float seconds, bool weighed)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("btn_first").Click("btn_shitou").Wait(seconds);

        Assert.Equal(weighed, lesson.Get<ArchimedesController>("Character").shitou);
    }

    [Fact]
    public void The_stone_is_weighed_once_and_taken_down_by_choosing_it_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var lab = lesson.Get<ArchimedesController>("Character");
        Hang(lesson, "btn_shitou");
        Hang(lesson, "btn_shitou");

        Assert.Equal(("kong", true, false), (lab.currGuajian, lab.shitou, lab.firstshitou));
        Assert.True(lesson.Click("btn_first").CanClick("btn_kongshuitong"));
    }

    // Leaving in the drag phase, or starting again, brings the cups back and the stone home.
    [Fact]
    public void A_restart_in_the_drag_phase_puts_the_stone_and_the_cups_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, "btn_shitou");
        Hang(lesson, "btn_kongshuitong");
        Hang(lesson, "btn_shitou");
        var home = lesson.Node("drag/stoneHome").Position;
        lesson.DragBy("drag/stone", 40, 30).Wait(0.5f);

        lesson.Click("RefreshBtn").Wait(0.5f);

        Assert.Equal("weighing", lesson.ShownOf("repl", "drag", "weighing"));
        Assert.True(Vector3.Distance(home, lesson.Node("drag/stone").Position) < 0.002f);
    }

    // Off its stand, which stays with the weighing, the balance is held up by a hand at its ring wherever it is carried.
    [Fact]
    public void The_balance_carried_off_its_stand_is_held_by_its_ring()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Hang(lesson, "btn_shitou");
        Hang(lesson, "btn_kongshuitong");
        Hang(lesson, "btn_shitou");

        foreach (var moved in (ReadOnlySpan<bool>)[false, true])
        {
            if (moved)
                lesson.Press("drag/stone").MoveBy(60, 20);
            Assert.False(lesson.IsShown("weighing"));
            Assert.True(lesson.IsShown("drag/stone/holder"));
            var ring = lesson.Node("drag/stone/handBalance/grip").Position;
            Assert.True(Vector3.Distance(ring, lesson.Node("drag/stone/holder").Position) < 0.015f);
        }
        lesson.Release();
    }

    private static void Hang(Lesson lesson, string option) => lesson.Click("btn_first").Click(option).Wait(Hung);
}
