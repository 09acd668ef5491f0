/*
 * Drives the widgets of a prepared scene with simulated clicks, drags and waiting, and checks what
 * they show and report. Lesson opens the scene file, finds widgets by name or path and turns their
 * values into screen points for the pointer. Handlers attached in the tests write to _log, which
 * Log joins into one string, so order and repetition are compared together. Starting values and
 * ranges that a test does not set itself come from the scene, so a change there can break the
 * numbers here.
 */
using Tavro.Testing;

namespace Tavro.Core.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Lesson _lesson = Lesson.Open("tests/scenes/ui-widgets.yaml");
    private readonly List<string> _log = [];

    private string Log => string.Join(", ", _log);

    public void Dispose() => _lesson.Dispose();

    [Fact]
    public void The_selected_toggle_of_a_must_check_group_ignores_clicks_only_while_it_is_on()
    {
        foreach (var name in new[] { "Day", "Night" })
        {
            _lesson.Get<TToggle>(name).onValueChange.Add(on => _log.Add($"{name} {on}"));
            _lesson.Get<TToggle>(name).onBtnClick.Add(() => _log.Add("click"));
        }

        // Day is already on, so its click brings neither a change nor a click event. Night then
        // takes over, and Init(false) switches it off although the group must have a choice. Being
        // off, it accepts the next click and reports both events again.
        _lesson.Click("Day").Click("Night").Get<TToggle>("Night").Init(false);
        _lesson.Click("Night");

        Assert.Equal("Day False, Night True, click, Night False, Night True, click", Log);
    }

    [Fact]
    public void Toggles_show_their_state_and_a_disabled_one_keeps_it()
    {
        // Iron is on when it is disabled, so choosing Copper can't switch it off and both handles
        // stay visible.
        _lesson.Get<MIIIToggle>("Iron").SetDisable();
        _lesson.Click("Copper").Click("Light").Wait(0.3f);

        Assert.Equal("Iron/Handle Copper/Handle", _lesson.ShownOf("Iron/Handle", "Copper/Handle"));
        Assert.Equal(18, _lesson.Node("Light/Handle").LocalPosition.X);
    }

    [Fact]
    public void An_answer_marks_itself_and_locks_the_others()
    {
        _lesson.Click("Neon");

        // Only the error mark of the chosen answer appears. The right answer is not given away,
        // but it can no longer be clicked.
        Assert.Equal("Neon/Error", _lesson.ShownOf("Neon/Error", "Neon/Correct", "Oxygen/Correct"));
        Assert.False(_lesson.CanClick("Oxygen"));
    }

    [Fact]
    public void The_stepper_stays_in_its_range_and_the_pad_only_reports()
    {
        // The stepper starts at its upper limit, so Add is blocked at once. Two steps down reach
        // 0, the lower limit, where Sub is blocked in turn.
        Assert.False(_lesson.CanClick("Stepper/Add"));
        _lesson.Click("Stepper/Sub").Click("Stepper/Sub");
        Assert.Equal(("0", false), (_lesson.TextOf("NumTxt"), _lesson.CanClick("Stepper/Sub")));

        var pad = _lesson.Get<MIToggle>("Pad");
        // The pad does not change its own state on a click. It shows Cancel only because this
        // handler tells it to.
        pad.onConfirmHandler.Add(pad.ActiveCancel);
        Assert.Equal("Pad/Cancel", _lesson.Click("Pad/Confirm").ShownOf("Pad/Confirm", "Pad/Cancel"));
    }

    /// <summary>
    /// The arc's middle lies at 90, while -15 and 200 are past its ends and are held to 0 and 1.
    /// The long wait makes sure that a pointer at rest is reported once and not in each frame.
    /// </summary>
    [Theory]
    [InlineData(90, 0.5f)]
    [InlineData(-15, 0)]
    [InlineData(200, 1)]
    public void The_arc_follows_the_pointer_and_reports_one_rest(float angle, float progress)
    {
        var arc = _lesson.Get<ArcSlider>("Pour");
        arc.onMoveStop.Add(_ => _log.Add("rest"));

        _lesson.PressAt(arc.ScreenPointOf(60)).MoveTo(arc.ScreenPointOf(angle)).Wait(2);

        Assert.Equal(progress, arc.Progress, 0.001f);
        Assert.Equal("rest", Log);
    }

    [Theory]
    [InlineData(-15, 0)]
    [InlineData(200, 1)]
    public void An_arc_held_past_an_end_reports_exactly_that_end(float angle, float progress)
    {
        var arc = _lesson.Get<ArcSlider>("Pour");
        // NaN equals neither expected value, so the test also fails when nothing is reported. The
        // comparison has no tolerance: the last report must be exactly 0 or 1 and not a value
        // close to it.
        var reported = float.NaN;
        arc.onValueChanged.Add(value => reported = value);

        _lesson.PressAt(arc.ScreenPointOf(90)).MoveTo(arc.ScreenPointOf(angle), 0.3f).Wait(1).Release();

        Assert.Equal(progress, reported);
    }

    [Fact]
    public void A_disabled_arc_does_not_track_but_reports_the_release()
    {
        var arc = _lesson.Get<ArcSlider>("Pour");
        arc.onPointerUp.Add(() => _log.Add("up"));
        arc.Enabled = false;

        _lesson.PressAt(arc.ScreenPointOf(90)).Wait(0.2f).Release();

        // The press at 90 leaves the angle at 30, yet letting go is still reported.
        Assert.Equal((30f, "up"), (arc.Angle, Log));
    }

    [Fact]
    public void An_arc_has_a_progress_before_its_first_frame_and_without_a_length()
    {
        var parent = _lesson.Node("Pour").Parent;
        var early = new SceneObject("Early", parent).Add(new ArcSlider());
        // An arc whose end is 30 has no length, so no progress can be derived from its angle. It
        // must answer 0 and not the NaN that 0 / 0 gives.
        var empty = new SceneObject("Empty", parent).Add(new ArcSlider { endAngle = 30 });

        early.Progress = empty.Progress = 0.25f;

        Assert.Equal((0.25f, 0f), (early.Progress, empty.Progress));
    }

    [Fact]
    public void The_circle_reports_the_angle_turned_from_its_start()
    {
        var circle = _lesson.Get<CircleSlider>("Stir");
        circle.initAngle = 90;
        circle.onDirChanged.Add(turned => _log.Add($"{turned:0}"));

        _lesson.ClickAt(circle.ScreenPointOf(45));

        // Turning from 90 to 45 is -45, which is reported as the positive angle 315.
        Assert.Equal("315", Log);
    }

    /// <summary>
    /// With a count of 3 each turn adds a third. Progress goes on past 1 in the reports, but "done"
    /// comes once and the fill stays at 1. A count of 0 behaves like 1 and does not divide by zero.
    /// </summary>
    [Theory]
    [InlineData(3, "0.33, 0.67, 1, done, 1.33")]
    [InlineData(0, "1, done, 2, 3, 4")]
    public void Stirring_counts_whole_turns(int count, string heard)
    {
        var counter = Listen(_lesson.Get<PingPongCircleSlider>("Stir"));
        counter.count = count;

        _lesson.Turn("Stir", -4 * 360);

        Assert.Equal((heard, 1f), (Log, counter.progressImage!.Fill));
        counter.Init();
        Assert.Equal(0, counter.progressImage.Fill);
    }

    // The stir dial says "turns", so a turn is counted only once the handle has gone all the way round, either way:
    // two thirds of a round, which passes both bands, is not yet one.
    [Theory]
    [InlineData(240, 0)]
    [InlineData(354, 0)]
    [InlineData(360, 1)]
    [InlineData(-354, 0)]
    [InlineData(-360, 1)]
    [InlineData(714, 1)]
    [InlineData(-720, 2)]
    [InlineData(1074, 2)]
    [InlineData(-1074, 2)]
    [InlineData(1080, 3)]
    [InlineData(-1080, 3)]
    public void The_stir_dial_counts_a_turn_when_the_handle_has_gone_all_the_way_round(float degrees, int turns)
    {
        var counter = _lesson.Get<PingPongCircleSlider>("Stir");
        counter.Init();

        _lesson.Turn("Stir", degrees);

        // Unfinished turns are dropped and the direction does not matter: 714 degrees are 1.98
        // turns and count as 1, and -720 count as 2. The dial is complete at the 3 turns set in
        // the scene.
        Assert.Equal((turns, turns == 3), (counter.Index, counter.IsComplete));
        Assert.Equal($"{turns} of 3 turns", counter.countText!.Text);
    }

    [Theory]
    [InlineData(0.46f, 0, 0.4f)] // on the knob, right of its centre: taken where pressed, it stays
    [InlineData(0.46f, 0.2f, 0.6f)] // and then moves only as far as the drag
    [InlineData(0.34f, -0.2f, 0.2f)]
    [InlineData(0.8f, 0, 0.8f)] // on the track away from the knob, it comes to the press
    [InlineData(0.8f, -0.1f, 0.7f)]
    public void A_knob_is_taken_where_it_is_pressed(float press, float drag, float value)
    {
        var slider = _lesson.Get<UISlider>("Heat");
        var at = slider.ScreenPointOf(press);

        // The difference between two points on the track turns a share of its length into a
        // pointer movement. The drag is thus measured from the place of the press, not from the
        // knob's centre at 0.4.
        _lesson.PressAt(at).MoveTo(at + slider.ScreenPointOf(0.5f + drag) - slider.ScreenPointOf(0.5f)).Release();

        Assert.Equal(value, slider.Value, 0.01f);
    }

    [Theory]
    [InlineData(true, new[] { 0.9f, 0.1f }, "0.33")]
    [InlineData(false, new[] { 0.9f, 0.1f }, "")]
    [InlineData(false, new[] { 0.1f, 0.9f, 0.1f, 0.9f }, "0.33, 0.67")]
    public void A_swing_goes_to_the_far_band_and_back(bool springs, float[] stops, string heard)
    {
        // Stops at 0.9 and 0.1 count as one swing when the slider springs back to the middle, and
        // as none when it stays where it was let go. Each counted swing adds a third.
        Listen(_lesson.Get<PingPongSlider>("Swing")).isResetValue = springs;
        var slider = _lesson.Get<UISlider>("Swing");

        _lesson.PressAt(slider.ScreenPointOf(0.5f));
        Array.ForEach(stops, stop => _lesson.MoveTo(slider.ScreenPointOf(stop)));
        _lesson.Release();

        Assert.Equal((heard, springs ? 0.5f : stops[^1]), (Log, MathF.Round(slider.Value, 2)));
    }

    [Theory]
    [InlineData(true, 600, 3)]
    [InlineData(false, 600, 2)]
    [InlineData(false, 100, 1)]
    public void A_drag_ends_on_a_page(bool several, float up, int page)
    {
        var pages = _lesson.Get<ScrollViewEx>("Pages");
        pages.canMultiPageSlide = several;

        // A drag of 600 passes several pages, but moves only one on unless canMultiPageSlide is
        // set. One of 100 is too short and falls back to the first page.
        _lesson.PressAt(_lesson.PointOf("Pages")).MoveBy(0, up).Release().Wait(1);

        Assert.Equal(page, pages.CurrentPage);
        // Progress runs from 1 at the first page down to 0 in steps of a quarter, so page 3 rests
        // at 0.5.
        Assert.Equal(1 - (page - 1) / 4f, _lesson.Get<UIScroll>("Pages").Progress.Y, 0.001f);
    }

    [Fact]
    public void The_wheel_loops_and_snaps_to_a_row()
    {
        var wheel = _lesson.Get<RecycledList>("Wheel");
        wheel.Show(7, row => row.Node.FirstBelow<UIText>()!.Text = $"item {row.Index}");
        wheel.Snapped = (_, row) => _log.Add(row.Node.FirstBelow<UIText>()!.Text);

        // Dragging down brings up earlier rows, so the wheel passes its beginning and comes to
        // rest on item 5 of 0 to 6. Clicking the row below then moves on to item 6, and each of
        // the two movements reports one snap.
        _lesson.PressAt(_lesson.PointOf("Wheel")).MoveBy(0, -130).Wait(0.3f).Release().Wait(1);
        _lesson.ClickAt(_lesson.PointOf("Wheel") - new Vector2(0, 60)).Wait(1);

        Assert.Equal("item 5, item 6", Log);
    }

    /// <summary>
    /// Logs progress with at most two decimals, so a third reads 0.33 and a whole reads 1. It
    /// returns the counter so that a test can attach the handlers and configure it in one go.
    /// </summary>
    private SwingCounter Listen(SwingCounter counter)
    {
        counter.OnProgressChange.Add(progress => _log.Add($"{progress:0.##}"));
        counter.OnComplete.Add(() => _log.Add("done"));
        return counter;
    }
}
