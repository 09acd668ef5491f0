/*
 * Tests the lesson in which up to five weights are hung one by one, and the report that fills as
 * they are. AddButton plays a weight's clip, and the clip's end sends a LabReport message with a
 * count; ReportController shows that many rows and, at five, wins the lesson. Most tests click
 * through the app and read the recorded messages, clearing them first so that only the messages of
 * the next action are counted. One test sends the count straight to the report, and another checks
 * ButtonUtil without a lesson.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class GravityAndMassTests
{
    private const string Id = "gravity-and-mass";

    [Fact]
    public void Five_weights_hung_one_by_one_fill_the_report_at_each_clip_end_and_win()
    {
        using var lesson = Lesson.Open(Id);
        // Cleared before the app is entered, so that the single LabReport of 0 checked below is
        // the one sent on entry.
        lesson.Messages.Clear();
        lesson.EnterApp().Wait(1);
        Assert.Equal([0], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        Assert.False(lesson.CanClick("SubButton"));

        for (var weights = 1; weights <= 5; weights++)
        {
            lesson.Messages.Clear();
            // One second after the click the clip still runs and nothing is reported; 3.5 seconds
            // later it has ended, and exactly one message carries the new count.
            lesson.Click("AddButton").Wait(1);
            Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.LabReport));
            lesson.Wait(3.5f);
            Assert.Equal([weights], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
            Assert.True(lesson.IsShown($"w{weights}") && lesson.IsShown($"r{weights}"));
        }
        Assert.False(lesson.CanClick("AddButton"));
        Assert.True(lesson.IsWon);

        lesson.Click("ReportBtn").Wait(2);
        Assert.True(lesson.IsShown("ShowPanel/countTable/table/data5"));
        Assert.True(lesson.IsShown("ShowPanel/quxian/line") && lesson.IsShown("ShowPanel/tongjiecontent/TextResult"));
        Assert.False(lesson.IsShown("ShowPanel/tongjiecontent/TextInfo"));

        // The graph's axis names stay inside it, clear of the table's last row.
        var lastRow = UIHits.ScreenArea((UIRect)lesson.Node("ShowPanel/countTable/table/data5"));
        // First throws when no text reads "G / N", so a renamed axis fails the test instead of
        // passing unseen.
        var axisName = lesson.Node("ShowPanel/quxian/line").AllBelow<UIText>().First(text => text.Text == "G / N");
        Assert.True(UIHits.ScreenArea((UIRect)axisName.Node).Intersect(lastRow).IsEmpty);
    }

    [Fact]
    public void The_next_weight_before_the_last_clip_ends_finishes_it_and_reports_at_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("AddButton").Wait(1);
        lesson.Messages.Clear();
        lesson.Click("AddButton").Wait(0.1f);
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        // Height 0 is the hung pose. The first clip was cut short after a second, yet its weight
        // must stand at the clip's end and not where it was overtaken.
        Assert.Equal(0, lesson.Node("w1").LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void Taking_weights_off_and_hanging_them_again_adds_no_row()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        for (var i = 0; i < 3; i++)
            lesson.Click("AddButton").Wait(4.5f);
        // Each taken off lies on the desk again, before the stand.
        lesson.Click("SubButton").Wait(0.3f).Click("SubButton").Wait(0.3f);
        // Three were hung and two taken off, so one still hangs. The next to be hung, w2, is shown
        // at its desk height of -0.203, and w3 is not shown.
        Assert.Equal((true, true, false), (lesson.IsShown("w1"), lesson.IsShown("w2"), lesson.IsShown("w3")));
        Assert.Equal(-0.203f, lesson.Node("w2").LocalPosition.Y, 0.001f);

        lesson.Messages.Clear();
        lesson.Click("AddButton").Wait(4.5f).Click("AddButton").Wait(4.5f);
        // The report keeps the highest count reached: hanging the second and the third weight
        // again sends 3 both times, not 2 and then 3.
        Assert.Equal([3, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        Assert.False(lesson.IsWon);

        // The lesson's own table shows as far as it has been measured, and a second press hides it.
        lesson.Click("TableBtn").Wait(0.3f);
        Assert.Equal(
            (true, true, false, true),
            (
                lesson.IsShown("reportTag/table/data3"),
                lesson.IsShown("reportTag/tongjiecontent/TextInfo"),
                lesson.IsShown("reportTag/table/data4"),
                lesson.IsShown("reportTag")
            )
        );
        lesson.Click("TableBtn").Wait(0.3f);
        Assert.False(lesson.IsShown("reportTag"));
    }

    /// <summary>The rows shown for a count: up to it, all of them at the row count and above; the curve and result
    /// only at exactly the row count, the hint below it; a badge for every count above 0.</summary>
    [Theory]
    [InlineData(-1, 0, false, true, 0)]
    [InlineData(0, 0, false, true, 0)]
    [InlineData(1, 1, false, true, 1)]
    [InlineData(4, 4, false, true, 1)]
    [InlineData(5, 5, true, false, 1)]
    [InlineData(6, 5, false, false, 1)]
    public void A_count_shows_its_rows_and_at_the_full_table_the_curve_and_result(
        int count,
        int rows,
        bool complete,
        bool hint,
        int badges
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        // Drops what entering the app has sent, so that a ShowTipImg counted below comes from the
        // count under test.
        lesson.Messages.Clear();
        var report = lesson.Get<ReportController>("ShowPanel");
        // Handing the message to the controller directly allows counts that the buttons do not
        // give, such as -1 and 6.
        report.ProcessEvent(new MsgInt((ushort)CommonUIEvent.LabReport, count));
        lesson.Wait(0.1f);

        var panel = lesson.Node("ShowPanel");
        // The report is not opened in this test, so the Active flag of each object is read instead
        // of asking the lesson whether it is on screen. A path that is not found counts as not
        // shown.
        bool Shown(string path) => panel.Descendant(path)?.SceneObject.Active ?? false;
        Assert.Equal(rows, Enumerable.Range(1, 5).Count(row => Shown($"table/data{row}")));
        Assert.Equal(
            (complete, complete, hint, badges),
            (
                Shown("quxian/line"),
                Shown("tongjiecontent/TextResult"),
                Shown("tongjiecontent/TextInfo"),
                lesson.Messages.CountOf(CommonUIEvent.ShowTipImg)
            )
        );
        Assert.Equal(complete, lesson.IsWon);
    }

    [Fact]
    public void Closing_the_open_report_at_once_gives_the_model_its_swipe_back()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Get<ReportController>("ShowPanel").OpenPanel();
        lesson.Wait(2);
        // The two seconds before let the report open fully; clearing here leaves only what closing
        // sends, which must be one EnableSwipeAndPinch.
        lesson.Messages.Clear();
        lesson.Get<ReportController>("ShowPanel").ClosePanel();
        lesson.Wait(0.1f);
        Assert.Equal(
            (false, 1),
            (lesson.IsShown("ShowPanel"), lesson.Messages.CountOf(CommonCharacterEvent.EnableSwipeAndPinch))
        );
    }

    [Fact]
    public void Moving_back_to_a_weight_step_shows_its_weights_hung_and_plays_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Wait(5);
        lesson.Back().Wait(0.2f);
        // The third weight may be visible as long as it does not hang: a hung weight is at height
        // 0 and one on the desk near -0.2, so -0.05 parts the two.
        Assert.Equal(
            (true, true, false),
            (
                lesson.IsShown("w1"),
                lesson.IsShown("w2"),
                lesson.IsShown("w3") && lesson.Node("w3").LocalPosition.Y > -0.05f
            )
        );
        Assert.False(lesson.Get<ClipPlayer>("character").IsAnyPlaying);
    }

    [Fact]
    public void A_pressed_object_runs_each_listed_action_once()
    {
        var (runs, other) = (0, 0);
        Action<PointerEvent?> action = _ => runs++;
        // The same delegate is added twice and must run once, while the separate lambda has its
        // own single run, hence (1, 1).
        ButtonUtil.AddListener(action);
        ButtonUtil.AddListener(action);
        ButtonUtil.AddListener(_ => other++);
        try
        {
            new ButtonUtil().OnEventTrigger(null);
            Assert.Equal((1, 1), (runs, other));
        }
        finally
        {
            // The list is static, so listeners left in it would still be there for whatever test
            // runs next in the same process.
            ButtonUtil.ClickListenerList.Clear();
        }
    }

    /// <summary>Each step stepped back to shows its own weights and reading, and none of the exercise's buttons.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            6,
            lesson =>
                lesson.ShownOf(
                    "w1",
                    "w2",
                    "w3",
                    "w4",
                    "w5",
                    "r1",
                    "r2",
                    "r3",
                    "r4",
                    "r5",
                    "law",
                    "AddButton",
                    "TableBtn"
                ),
            lesson => lesson.Click("AddButton").Wait(4.5f).Click("AddButton").Wait(4.5f).Click("SubButton").Wait(0.5f)
        );
}
