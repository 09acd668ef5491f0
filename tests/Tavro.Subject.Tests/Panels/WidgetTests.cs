/*
 * Drives the click, hold, pager and slider widgets of one scene with simulated pointer input and
 * checks what they report. Handlers added to a widget write short strings into a shared list, so
 * one comparison covers both the number and the order of its events. xUnit builds a new instance
 * for each test, so lesson and list start fresh, and Dispose closes the lesson afterwards.
 */
using Tavro.App;
using Tavro.Testing;

namespace Tavro.Subject.Tests.Panels;

public class WidgetTests : IDisposable
{
    private readonly Lesson _lesson = Lesson.Open("tests/scenes/ui-controls.yaml");
    private readonly List<string> _events = [];

    public void Dispose() => _lesson.Dispose();

    [Fact]
    public void The_repeat_button_completes_a_moment_after_its_last_press()
    {
        var button = _lesson.Get<RepeatClickBtn>("Repeat");
        button.onProgressChange.Add(count => _events.Add($"{count}"));
        button.onComplete.Add(() => _events.Add("done"));

        // At 0.8 seconds after the third press only the counts have come; by 1.1 seconds "done"
        // has followed and the button refuses clicks.
        _lesson.Click("Repeat").ClickAt(_lesson.PointOf("Repeat")).ClickWhenOffered("Repeat", "Repeat").Wait(0.8f);
        Assert.Equal(["1", "2", "3"], _events);
        _lesson.Wait(0.3f);
        Assert.Equal(("done", false), (_events[^1], _lesson.CanClick("Repeat")));
    }

    [Fact]
    public void The_hold_button_adds_up_the_holds_and_forgets_them_when_it_comes_again()
    {
        var button = _lesson.Get<LongClickShowImg>("Hold");

        // Held time is what adds up, not waiting: 1.2 seconds held is too little even after 2 more
        // have passed, and one more second held makes 2.2, which is enough.
        _lesson.Hold("LongBtn", 1.2f).Wait(2);
        Assert.False(button.IsComplete);
        _lesson.Hold("LongBtn", 1);
        Assert.True(button.IsComplete);

        button.SceneObject.Active = false;
        button.SceneObject.Active = true;
        Assert.Equal((false, 0), (button.IsComplete, _lesson.Wait(0.1f).Get<UIImage>("Hold/Fill").Fill));
    }

    [Fact]
    public void A_hold_button_says_under_its_label_that_it_is_held_and_a_repeat_button_does_not()
    {
        Assert.Equal("Hold to heat Press and hold", _lesson.TextOf("Hold"));
        Assert.Equal("Add a drop", _lesson.TextOf("Repeat"));
    }

    [Fact]
    public void The_pager_completes_before_it_reports_the_last_page()
    {
        var pager = _lesson.Get<UpOrDownShowImg>("Pager");
        pager.onPointerNext.Add(page => _events.Add($"next {page}"));
        pager.onPointerPrev.Add(page => _events.Add($"back {page}"));
        pager.onComplete.Add(() => _events.Add("done"));

        _lesson.Click("Pager/NextBtn").Click("PrevBtn").Click("Pager/NextBtn").Click("Pager/NextBtn");

        Assert.Equal(["next 1", "back 0", "next 1", "done", "next 2"], _events);
    }

    [Fact]
    public void The_two_way_slider_counts_only_the_ends_that_are_still_wanted()
    {
        var sides = _lesson.Get<LeftOrRightSlider>("Sides");
        sides.onLeftHandle.Add(count => _events.Add($"left {count}"));
        sides.onRightHandle.Add(count => _events.Add($"right {count}"));

        // The second -1 adds nothing because one left end was enough, while the second 1 still
        // counts; 0.5 is no end and reports nothing.
        foreach (var value in (float[])[-1, -1, 0.5f, 1, 1])
            _lesson.Settle().Slide("Sides/Slider", value);

        Assert.Equal(["left 1", "right 1", "right 2"], _events);
        Assert.True(sides.IsComplete);
    }
}
