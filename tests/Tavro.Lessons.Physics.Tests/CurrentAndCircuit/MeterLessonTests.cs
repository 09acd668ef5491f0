/*
 * Records how each step of the two meter lessons looks on the way forward and again when stepped
 * back to from the app, and expects the same.
 */
namespace Tavro.Lessons.Physics.Tests;

public class MeterLessonTests
{
    /// <summary>Each step's wires, currents, warnings and cards, from the App after the switch was worked.</summary>
    [Theory]
    [InlineData(
        "ammeter",
        new[] { "low", "high", "out", "wrong-in", "wrong-out", "short", "flow", "flow-high", "flow-wrong" },
        new[] { "flow-short", "smoke", "backwards", "never", "xijie", "diagram" }
    )]
    [InlineData(
        "voltmeter",
        new[] { "low", "high", "back", "wrong-in", "wrong-out", "across", "acrossBack", "flow", "flow-high" },
        new[] { "flow-wrong", "backwards", "allowed", "xijie", "diagram" }
    )]
    public void Back_from_the_app_shows_each_step_as_it_was_shown_on_the_way_forward(
        string id,
        string[] wires,
        string[] others
    )
    {
        string[] things = [.. wires, .. others];
        using var lesson = Lesson.Open(id);
        var forwards = StepLooks.Forwards(lesson, 6, things);

        // OpenBtn is the button that lets the current flow, so the app is left switched on, after
        // an off and on only 0.2 s apart. Anything this leaves behind in the earlier steps shows
        // up as a difference.
        var back = StepLooks.Back(
            lesson,
            6,
            things,
            app => app.Click("Btn1").Click("OpenBtn").Settle().Click("CloseBtn").Wait(0.2f).Click("OpenBtn").Settle()
        );

        Assert.Equal(forwards, back);
    }
}
