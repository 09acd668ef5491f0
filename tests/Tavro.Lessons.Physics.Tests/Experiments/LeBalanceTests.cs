/*
 * Works the lever-balance lesson: a load of one or two weights hangs at point A or B, and a slider
 * moves the rider until the beam is level. Hang brings the lesson to one of the four hangings,
 * then the slider is either dragged, which stops on the beam's marks, or given a value directly,
 * which can lie between them. A level beam fills that hanging's row of the record, and all four
 * rows win. The results sheet and the law are read from what has been measured.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class LeBalanceTests
{
    private const string Id = "lever-balance-experiment";

    /// <summary>
    /// The order A1, A2, B1, B2 is also that of the results sheet's rows, so one index serves both.
    /// </summary>
    private static readonly string[] Rows = ["record/rowA1", "record/rowA2", "record/rowB1", "record/rowB2"];

    [Fact]
    public void Balancing_each_hanging_fills_the_record_and_wins()
    {
        using var lesson = Open();

        List<int> found = [];
        // The hangings are taken out of the record's order, so a row filled by count and not by
        // hanging would show up. Each value lies within its hanging's window, such as 4.05 within
        // 3.9 to 4.2.
        foreach (
            var (point, two, value, row) in (ReadOnlySpan<(string, bool, float, int)>)
                [("B", true, 4.05f, 3), ("A", false, 5.6f, 0), ("A", true, 3.1f, 1), ("B", false, 7.6f, 2)]
        )
        {
            Assert.False(lesson.IsWon);
            Hang(lesson, point, two);
            lesson.Slide("slider", value).Wait(0.2f);
            Assert.True(lesson.IsShown(Rows[row]), Rows[row]);
            found.Add(row);
            // The results sheet answers only the hangings measured so far.
            for (var other = 0; other < Rows.Length; other++)
                Assert.Equal(
                    (found.Contains(other), found.Contains(other)),
                    (
                        lesson.Node($"Table/Rows/Row{other}/Cell1").SceneObject.Active,
                        lesson.Node($"Table/Rows/Row{other}/Cell2").SceneObject.Active
                    )
                );
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("record/jielun", lesson.ShownOf("record/kong", "record/jielun"));
        // The sheet is opened only after the win, as the law is given once all four hangings are
        // measured.
        lesson.Click("ReportBtn").Wait(2);
        Assert.True(lesson.IsShown("law/jeilun"), "and then gives it.");
    }

    [Fact]
    public void The_results_sheet_opened_before_any_measurement_answers_nothing()
    {
        using var lesson = Open();
        lesson.Click("ReportBtn").Wait(2);
        Assert.True(lesson.IsShown("Table/Rows/Row0/Cell0"));
        Assert.False(lesson.IsShown("Table/Rows/Row0/Cell1") || lesson.IsShown("law/jeilun"));
    }

    /// <summary>Dragged, the rider stops only on the beam's marks: let go between two, it hangs on the nearer.</summary>
    [Theory]
    [InlineData("A", false, 1.4f, 1)]
    [InlineData("A", false, 1.6f, 2)]
    [InlineData("A", true, 3.6f, 4)]
    [InlineData("B", false, 2.6f, 3)]
    [InlineData("B", true, 6.4f, 6)]
    public void The_rider_hangs_only_on_the_marks(string point, bool two, float notches, int mark)
    {
        using var lesson = Open();
        Hang(lesson, point, two);
        // A mark's worth of slider value is asked of the slider after hanging, so the cases can be
        // written in notches.
        var perNotch = lesson.Get<UISlider>("slider").Step;
        Assert.True(perNotch > 0);

        // With one weight at A, 1.4 notches end on mark 1, at 0.03, and 1.6 on mark 2, at 0.06.
        lesson.Slide("slider", notches * perNotch).Wait(0.2f);

        Assert.Equal(0.03f * mark, lesson.Node("app/pivot/beam/rider").LocalPosition.X, 0.001f);
        // These are the marks of balance in the order of Rows. Any other, such as A1, gives -1,
        // and the test of row below keeps that from being used as an index.
        var row = Array.IndexOf(["A2", "A4", "B3", "B6"], point + mark);
        Assert.Equal(row >= 0, row >= 0 && lesson.IsShown(Rows[row]));
    }

    // The windows are clip seconds, their bounds included; the rider then stands at 2, 4, 3 and 6 notches.
    [Theory]
    [InlineData("A", false, 4.99f, false)]
    [InlineData("A", false, 5f, true)]
    [InlineData("A", false, 6.2f, true)]
    [InlineData("A", false, 6.21f, false)]
    [InlineData("A", true, 2.99f, false)]
    [InlineData("A", true, 3f, true)]
    [InlineData("A", true, 3.2f, true)]
    [InlineData("A", true, 3.21f, false)]
    [InlineData("B", false, 7.49f, false)]
    [InlineData("B", false, 7.5f, true)]
    [InlineData("B", false, 7.7f, true)]
    [InlineData("B", false, 7.71f, false)]
    [InlineData("B", true, 3.89f, false)]
    [InlineData("B", true, 3.9f, true)]
    [InlineData("B", true, 4.2f, true)]
    [InlineData("B", true, 4.21f, false)]
    public void A_hanging_balances_only_within_its_window(string point, bool two, float value, bool level)
    {
        using var lesson = Open();
        Hang(lesson, point, two);

        // Set directly, not dragged: a drag would stop on a mark, and values such as 4.99 and 5
        // could not be told apart.
        lesson.Get<UISlider>("slider").Value = value;
        lesson.Wait(0.1f);

        var row = Array.IndexOf(["A1", "A2", "B1", "B2"], point + (two ? "2" : "1"));
        Assert.Equal(level, lesson.IsShown(Rows[row]));
        Assert.Equal(level, lesson.IsShown("levelTip"));
    }

    // The rider's place at the window's middle is the place of balance: its arm times one weight equals the left's.
    [Theory]
    [InlineData("A", false, 5.6f, 2)]
    [InlineData("A", true, 3.1f, 4)]
    [InlineData("B", false, 7.6f, 3)]
    [InlineData("B", true, 4.05f, 6)]
    public void The_lever_is_level_where_force_times_arm_agree(string point, bool two, float value, int notches)
    {
        using var lesson = Open();
        Hang(lesson, point, two);

        lesson.Get<UISlider>("slider").Value = value;
        lesson.Wait(0.1f);

        // Marks are 0.03 apart. Two weights in place of one double the rider's arm, from 2 to 4
        // notches at A and from 3 to 6 at B.
        Assert.Equal(0.03f * notches, lesson.Node("app/pivot/beam/rider").LocalPosition.X, 0.002f);
        Assert.Equal(0, lesson.Node("app/pivot/beam").LocalAngles.Z, 0.2f);
    }

    // A setting left from the last hanging is not taken for the new one: the slider goes back with the choice.
    [Fact]
    public void A_new_hanging_starts_the_slider_again()
    {
        using var lesson = Open();
        Hang(lesson, "A", false);
        // 3.1 is outside the window of one weight at A (5 to 6.2) but inside that of two (3 to
        // 3.2), so a slider left standing would balance the new hanging at once and fill rowA2.
        lesson.Get<UISlider>("slider").Value = 3.1f;
        lesson.Wait(0.1f);

        lesson.Click("btn_chooseAdd").Click("btn_add").Wait(0.1f);

        Assert.Equal(0, lesson.Get<UISlider>("slider").Value);
        // Long enough for the new hanging to be in place, so the row is not missing merely because
        // the change is still under way.
        lesson.Wait(1.5f);
        Assert.False(lesson.IsShown("record/rowA2"));
    }

    /// <summary>
    /// The settling lets the entry's movements end before a test picks a hanging or moves the
    /// slider.
    /// </summary>
    private static Lesson Open() => Lesson.Open(Id).EnterApp().Wait(1).Settle();

    /// <summary>
    /// Reads the controller's state first and clicks only for what differs, so it works from
    /// whatever hanging is in place. The controller keeps the point in lower case, while the
    /// button's name has it in upper case. Each change is given 1.5 s before the next click.
    /// </summary>
    private static void Hang(Lesson lesson, string point, bool two)
    {
        if (lesson.Get<LeBalanceController>("Character").currentPoint != point.ToLowerInvariant())
            lesson.Click("btn_ChoosePoint").Click($"btn_Point{point}").Wait(1.5f);
        if (two != (lesson.Get<LeBalanceController>("Character").currentFama == 2))
            lesson.Click("btn_chooseAdd").Click(two ? "btn_add" : "btn_down").Wait(1.5f);
    }
}
