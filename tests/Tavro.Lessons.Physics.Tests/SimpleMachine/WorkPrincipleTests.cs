/*
 * Works through the lesson that compares lifting a weight directly with lifting it by a machine,
 * and checks the table, conclusion, win and concept steps. In the App the order is fixed: Hang
 * picks a way through Btn1, then Lift picks a height through Btn2. Both hide the two buttons while
 * things move, and the return of Btn2 is the signal that the next action may start. Results are
 * read from the texts of the table and from the messages the lesson has sent, which pile up until
 * cleared. The step tests use StepLooks to compare the way forward with the way back.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class WorkPrincipleTests
{
    private const string Id = "work-principle";
    private const string SameHeight = "Lifted to the same height";
    private const string OtherHeights = "The two rows are for different heights";

    /// <summary>Opens the button's pop-out, unless it is open.</summary>
    private static Lesson Open(Lesson lesson, string button) =>
        lesson.Node($"{button}/BG").LocalScale.X > 0.5f ? lesson : lesson.Click(button).Wait(0.5f);

    /// <summary>Hangs the weight at a place, through the first pop-out, and waits for it to arrive.</summary>
    private static Lesson Hang(Lesson lesson, string way)
    {
        // The short wait lets the click take effect. Without it the WaitUntil below could see Btn2
        // from before the move and return too early; the check that both buttons are hidden guards
        // this.
        Open(lesson, "Btn1").Click(way).Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
        return lesson.WaitUntil(() => lesson.IsShown("Btn2"), 4).Wait(0.05f);
    }

    /// <summary>Lifts to that height, through the second pop-out, and waits for the lift to end.</summary>
    private static Lesson Lift(Lesson lesson, int cm)
    {
        // Same pattern as Hang, with a longer limit of 12 because a lift takes longer than
        // hanging. The height is part of the button's name, so 20 clicks h20.
        Open(lesson, "Btn2").Click($"h{cm}").Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("Btn1", "Btn2"));
        return lesson.WaitUntil(() => lesson.IsShown("Btn2"), 12).Wait(0.05f);
    }

    // The table is read as written, whether or not it is open.
    private static string Cell(Lesson lesson, int row, int cell) => lesson.Get<UIText>($"Row{row}/Cell{cell}").Text;

    /// <summary>
    /// Joins the four cells of a row with bars, so one string can check force, distance, height and
    /// work together.
    /// </summary>
    private static string Row(Lesson lesson, int row) =>
        string.Join(" | ", Enumerable.Range(0, 4).Select(cell => Cell(lesson, row, cell)));

    private static string Conclusion(Lesson lesson) => lesson.Get<UIText>("JeiLunTxt").Text;

    [Fact]
    public void Lifting_both_ways_to_the_same_height_fills_both_rows_and_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.Equal("Btn1", lesson.ShownOf("Btn1", "Btn2"));

        Hang(lesson, "directly");
        Assert.True(lesson.IsShown("sSet") && lesson.IsShown("xij2") && !lesson.IsShown("touming"));
        Lift(lesson, 20);
        // One filled row gives nothing to compare, so there is neither a conclusion nor a win yet.
        Assert.Equal("", Conclusion(lesson));
        Assert.False(lesson.IsWon);

        Hang(lesson, "withMachine");
        Assert.True(lesson.IsShown("mSet") && !lesson.IsShown("sSet"));
        Lift(lesson, 20);

        // The figures must agree with each other: 0.49 × 0.2 = 0.098 for the direct lift, and 0.37
        // × 0.4 = 0.148 with the machine, whose rope travels twice the height of 0.2.
        Assert.Equal("<i>F</i> ＝0.49 | <i>h</i> ＝0.2 | 0.2 | <i>W</i>₁＝<i>Fh</i> ＝0.098", Row(lesson, 0));
        Assert.Equal("<i>F'</i> ＝0.37 | <i>s</i> ＝0.4 | 0.2 | <i>W</i>₂＝<i>F's</i> ＝0.148", Row(lesson, 1));
        Assert.StartsWith(SameHeight, Conclusion(lesson));
        Assert.True(lesson.IsWon);
        // One tip message for each row written, so two lifts give two.
        Assert.Equal(2, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
    }

    [Theory]
    // Directly at 10, with the pulley at 40: different heights.
    [InlineData(new[] { "directly 10", "withMachine 40" }, OtherHeights, "0.1", "0.4")]
    // A later direct lift at another height overwrites its row, and the conclusion follows it.
    [InlineData(new[] { "withMachine 20", "directly 20", "directly 40" }, OtherHeights, "0.4", "0.2")]
    [InlineData(new[] { "withMachine 40", "directly 10", "directly 40" }, SameHeight, "0.4", "0.4")]
    [InlineData(new[] { "withMachine 10" }, "", "", "0.1")]
    public void The_conclusion_follows_the_heights_that_the_two_rows_hold(
        string[] lifts,
        string conclusion,
        string directHeight,
        string machineHeight
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        // Null differs from both ways, so the first lift hangs the weight. Later lifts hang it
        // again only when the way changes: "withMachine 20", "directly 20", "directly 40" hangs
        // twice and lifts three times.
        string? way = null;
        foreach (var lift in lifts)
        {
            var (nextWay, cm) = (lift.Split(' ')[0], int.Parse(lift.Split(' ')[1]));
            if (nextWay != way)
                Hang(lesson, nextWay);
            way = nextWay;
            Lift(lesson, cm);
        }

        // Cell 2 holds the height in metres, so a lift of 40 reads 0.4, and a row not yet filled
        // reads as empty.
        Assert.Equal((directHeight, machineHeight), (Cell(lesson, 0, 2), Cell(lesson, 1, 2)));
        // StartsWith accepts any text when given an empty one, so the case without a conclusion
        // needs an exact comparison.
        if (conclusion == "")
            Assert.Equal("", Conclusion(lesson));
        else
            Assert.StartsWith(conclusion, Conclusion(lesson));
        Assert.Equal(conclusion == SameHeight, lesson.IsWon);
    }

    [Fact]
    public void The_same_lift_twice_is_written_once_and_its_height_waits_until_another_is_chosen()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Hang(lesson, "directly");
        Lift(lesson, 10);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        // The height just lifted to cannot be tapped again until another is chosen, which is why
        // 20 comes between the two lifts to 10.
        Assert.False(lesson.CanClick("h10"));

        Lift(lesson, 20);
        Lift(lesson, 10);

        // 10, 20 and 10 again: the last writes the row back, so it is announced; the same lift twice in a row is not.
        Assert.Equal(3, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
        // As the button for a repeated height is closed, the controller is called directly to
        // report the same lift again. The count has to stay at 3.
        lesson.Get<ProvincialWorkController>("Character").Pause("s10");
        Assert.Equal(3, lesson.Messages.CountOf(CommonUIEvent.ShowTipImg));
    }

    [Fact]
    public void After_a_change_of_way_the_height_last_used_runs_at_the_first_tap()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Hang(lesson, "directly");
        Lift(lesson, 20);

        Hang(lesson, "withMachine");
        Assert.True(lesson.CanClick("Btn2"));
        lesson.Click("Btn2").Wait(0.5f);
        Assert.True(lesson.CanClick("h20"));
        // Clearing here leaves only what the tap on h20 starts, so the whole list can be compared
        // with a single clip.
        lesson.Clips.Clear();
        lesson.Click("h20").Wait(0.2f);

        Assert.Equal("h20 ×0.5", lesson.Clips.ToString());
    }

    [Fact]
    public void Coming_back_by_the_tab_compares_a_new_lift_with_the_rows_kept_from_before()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Hang(lesson, "directly");
        Lift(lesson, 20);

        // Leaving for the concept and returning puts the hook back at its resting height of 0.032,
        // but keeps the table. The direct row of 20 is still there to be compared with the new 40;
        // a machine lift alone would give no conclusion.
        lesson.Click("ConceptBtn").Wait(0.3f).Click("AppBtn").Wait(0.7f);
        Assert.Equal(0.032f, lesson.Node("gou").LocalPosition.Y, 0.001f);
        Hang(lesson, "withMachine");
        Lift(lesson, 40);

        Assert.StartsWith(OtherHeights, Conclusion(lesson));
    }

    [Fact]
    public void The_concept_steps_play_their_clips_and_back_to_the_last_shows_the_board_again()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0);
        Assert.True(lesson.IsShown("heiban") && lesson.IsPlaying("step1"));
        Assert.Equal(1.1f, lesson.Clips.Of("step1")[^1].Speed);

        lesson.Next().Wait(0.2f);
        Assert.Equal(0.12f, lesson.Clips.Of("step2")[^1].Speed);
        lesson.Next().Wait(0.2f).Next().Wait(0.2f);
        Assert.Equal(0.35f, lesson.Clips.Of("step4")[^1].Speed);

        // After step4 the next step is the App, so this enters it and Back has to restore the last
        // concept step with its board and clip.
        lesson.Next().Wait(0.7f).Back().Wait(0.2f);
        Assert.True(lesson.IsShown("heiban"));
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.True(lesson.IsPlaying("step4"));
    }

    [Fact]
    public void Back_from_the_app_after_a_lift_shows_each_step_as_it_was_on_the_way_forward()
    {
        string[] things =
        [
            .. new[] { "heiban", "demo", "dDirect", "dMachine", "w1", "w2", "saves", "principle" },
            .. new[] { "gou", "sSet", "mSet", "touming", "xij1", "xij2" },
        ];
        using var lesson = Lesson.Open(Id);
        // Both walks share one lesson, and their order matters: Forwards ends on the fourth
        // concept step, from which the first Next inside Back reaches the App.
        var forwards = StepLooks.Forwards(lesson, 4, things);

        var back = StepLooks.Back(lesson, 4, things, app => Lift(Hang(app.Wait(0.6f), "directly"), 20));

        Assert.Equal(forwards, back);
    }

    [Fact]
    public void The_desk_lies_wholly_in_the_window_under_the_apparatus()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        var camera = lesson.Scene.Find<Camera>()!;

        // The desk's world bounds are projected to the screen, since what matters is what the
        // camera sees. Only the left and right edges are checked.
        var desk = Sight.ScreenArea(lesson.Get<View>("desk").WorldBounds, camera);
        Assert.True(
            desk.Min.X >= camera.ScreenArea.Min.X && desk.Max.X <= camera.ScreenArea.Max.X,
            $"the desk spans {desk}"
        );
    }
}
