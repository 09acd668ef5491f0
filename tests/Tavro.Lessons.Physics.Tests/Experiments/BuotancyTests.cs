/*
 * Lowers a block into water or salt water and checks the clips, the readings and the conclusion.
 * The lab's state is currGuajian, which is kong while the block is out and otherwise bufen, quanbu
 * or yanshui. Choosing a new position plays the move from the present one, and choosing the
 * present one again takes the block out. Choose opens the list, picks an option and waits until
 * the longest move is over, so each call starts from a block at rest.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class BuotancyTests
{
    private const string Id = "buoyancy-experiment";

    // A move runs 2 s, or 3 s to the other beaker, at 0.2.
    private const float Moved = 16;

    [Fact]
    public void Lowering_the_block_each_way_shows_the_readings_and_then_the_conclusion()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        foreach (
            var (option, rows) in (ReadOnlySpan<(string, string)>)
                [
                    ("btn_bufenshui", "shujuf11 shujuf12"),
                    ("btn_quanbushui", "shujuf21 shujuf22"),
                    ("btn_quanbuyanshui", "shujuf31 shujuf32"),
                ]
        )
        {
            // The conclusion must still be hidden before the third choice too, which shows that it
            // needs all three positions.
            Assert.False(lesson.IsShown("jielun"));
            Choose(lesson, option);
            Assert.All(rows.Split(' '), row => Assert.True(lesson.IsShown(row), row));
        }

        Assert.True(lesson.IsShown("jielun"));
        Assert.True(lesson.IsWon);
        // The balance reads 2.8 N in salt water: 1 cm below nought for each newton.
        Assert.Equal(0.07f - 0.028f, lesson.Node("hanger/balance/pointer").LocalPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData("kong", "btn_bufenshui", "_bufenshui", "bufen")]
    [InlineData("bufen", "btn_quanbuyanshui", "_bufenhuanyanshui", "yanshui")]
    [InlineData("quanbu", "btn_bufenshui", "_quanbuhuanbufen", "bufen")]
    [InlineData("yanshui", "btn_quanbushui", "_yanshuihuanquanbu", "quanbu")]
    [InlineData("bufen", "btn_bufenshui", "_quhuibufen", "kong")]
    [InlineData("yanshui", "btn_quanbuyanshui", "_quhuiyanshui", "kong")]
    public void A_choice_plays_the_move_from_where_the_block_is(string from, string option, string clip, string ends)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var lab = lesson.Get<BuotancyController>("Character");
        // The block starts out of the water, so kong needs no preparation. The other starts are
        // reached by a choice of their own.
        if (from != "kong")
            Choose(
                lesson,
                from switch
                {
                    "bufen" => "btn_bufenshui",
                    "quanbu" => "btn_quanbushui",
                    _ => "btn_quanbuyanshui",
                }
            );
        // Drops the clips of the preparation, so that the first name left is the move under test.
        lesson.Clips.Clear();

        Choose(lesson, option);

        Assert.Equal(clip, lesson.Clips.Names.First());
        Assert.Equal(ends, lab.currGuajian);
        // The button is hidden during a move, so seeing it again means the next choice is open.
        Assert.True(lesson.IsShown("btn_chosse"));
    }

    // Taking the block out leaves its readings; the second visit shows only its tip.
    [Fact]
    public void Readings_come_with_the_first_visit_only_and_stay_when_the_block_is_taken_out()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var lab = lesson.Get<BuotancyController>("Character");
        Choose(lesson, "btn_quanbushui");
        // The same option a second time takes the block out, which leaves currGuajian at kong and
        // the row in the record.
        Choose(lesson, "btn_quanbushui");
        Assert.Equal("kong", lab.currGuajian);
        Assert.True(lesson.IsShown("shujuf21"));
        lesson.Wait(4);
        Assert.False(lesson.IsShown("tip"));

        // A 2 s move at 0.2 takes 10 s, so 10.3 s looks just after the arrival, while a tip would
        // still be up. The second visit must show _tipjiaoda and not the tip that comes with new
        // readings.
        lesson.Click("btn_chosse").Click("btn_quanbushui").Wait(10.3f);

        Assert.False(lesson.IsShown("tip"));
        Assert.True(lesson.IsShown("_tipjiaoda"));
    }

    [Fact]
    public void While_the_block_moves_no_second_choice_can_start()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Five seconds is halfway through the 10 s move.
        lesson.Click("btn_chosse").Click("btn_bufenshui").Wait(5);

        Assert.False(lesson.IsShown("btn_chosse"));
        Assert.True(lesson.Node("btn_bufenshui/Mark").SceneObject.Active);
    }

    [Fact]
    public void Restarting_the_App_empties_the_record()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Choose(lesson, "btn_bufenshui");

        lesson.Click("RefreshBtn").Wait(0.5f);

        Assert.Equal("", lesson.ShownOf("shujuf11", "shujuf12", "jielun"));
        Assert.Equal("kong", lesson.Get<BuotancyController>("Character").currGuajian);
    }

    /// <summary>
    /// A move to the other beaker takes 3 / 0.2 = 15 s, and the wait leaves one second more.
    /// </summary>
    private static void Choose(Lesson lesson, string option) => lesson.Click("btn_chosse").Click(option).Wait(Moved);
}
