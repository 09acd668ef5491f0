/*
 * Pins down the order in which component hooks run, and how routines and delayed calls end.
 * Recorder components write their hooks into one shared log, and Heard returns that log as text
 * and empties it, so an assertion sees only what happened since the last call. Tests that care
 * about later events therefore call Update and Heard first, to get the creation and first-frame
 * entries out of the way.
 */
namespace Tavro.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly List<string> _log = [];

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Creation_goes_by_execution_order_then_hierarchy_and_waits_for_activation()
    {
        var parent = Spy("parent");
        Spy("child", parent.Node);
        var hidden = Spy("hidden");
        hidden.SceneObject.Active = false;
        // Added last, yet heard first, because its execution order of -1 goes before the
        // hierarchy.
        new SceneObject("early").Add(new EarlyRecorder { Log = _log });
        Assert.Empty(_log);

        _scene.Start();
        Assert.Equal("early created, early on, parent created, parent on, child created, child on", Heard());

        // These changes run their hooks at once, with no Update between them and the assertion.
        hidden.SceneObject.Active = true;
        parent.SceneObject.Active = false;
        hidden.Enabled = false;
        Assert.Equal("hidden created, hidden on, parent off, child off, hidden off", Heard());
    }

    [Fact]
    public void A_component_hidden_during_the_first_frame_pass_still_gets_its_first_frame()
    {
        var panel = Spy("panel");
        Spy("button", panel.Node);
        // Hides the button's parent while the first-frame pass is under way, before the button has
        // had its turn.
        panel.AtFirstFrame = () => panel.SceneObject.Active = false;

        _scene.Update();

        Assert.EndsWith("panel first, panel off, button off, button first", Heard());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var spy = Spy("thing");
        _scene.Update();
        Heard();

        spy.SceneObject.Discard();
        // Discard only marks the object: it can still be found until the Update below finishes the
        // frame.
        Assert.NotNull(_scene.Find("thing"));
        _scene.Update();

        Assert.Equal("thing off, thing destroyed", Heard());
        Assert.False(spy.Exists());
        Assert.Null(_scene.Find("thing"));
    }

    [Fact]
    public void A_throwing_hook_lets_the_frame_go_on_and_then_fails_it()
    {
        Spy("first").AtFirstFrame = () => throw new FormatException();
        Spy("second");

        Assert.Throws<FormatException>(_scene.Update);
        Assert.Contains("second first", _log);
    }

    [Fact]
    public void Hiding_ends_routines_but_not_delayed_calls_and_pausing_holds_both()
    {
        var spy = Spy("spy");
        _scene.Update();
        Heard();
        spy.StartRoutine(Count("a"));
        spy.CallLater(() => _log.Add("called"), 1.5f);
        // Disabling the component leaves its routine running, so a1 still comes after 1 s. Only
        // hiding the object, further down, ends it before a2, while the call due at 1.5 s still
        // arrives.
        spy.Enabled = false;

        Clock.Scale = 0;
        _scene.Advance(5);
        Clock.Scale = 1;
        _scene.Advance(1);
        spy.SceneObject.Active = false;
        _scene.Advance(3);

        Assert.Equal("a0, spy off, a1, called", Heard());
    }

    [Fact]
    public void Routines_and_calls_are_cancelled_by_their_method()
    {
        var spy = Spy("spy");
        _scene.Update();
        Heard();
        spy.StartRoutine(Count("a"));
        spy.StartRoutine(Count("b"));
        spy.CallRepeatedly(Tick, 0.4f, 0.4f);

        _scene.Advance(0.8f);
        // Passing the method itself stops both routines made from it, whatever their argument. At
        // 0.8 s the ticks of 0.4 s and 0.8 s have been heard, but neither a1 nor b1, which were
        // due at 1 s.
        spy.StopRoutine(Count);
        spy.CancelCall(Tick);
        _scene.Advance(3);

        Assert.Equal("a0, b0, tick, tick", Heard());
    }

    private void Tick() => _log.Add("tick");

    /// <summary>
    /// Never ends by itself. The first entry is written as soon as the routine starts, before the
    /// first wait, and the others follow one second apart.
    /// </summary>
    private IEnumerator<Wait> Count(string name)
    {
        for (var i = 0; ; i++)
        {
            _log.Add($"{name}{i}");
            yield return Wait.Seconds(1);
        }
    }

    private Recorder Spy(string name, SceneNode? parent = null) =>
        new SceneObject(name, parent).Add(new Recorder { Log = _log });

    /// <summary>
    /// Clears the list rather than replacing it, because the recorders hold the same instance.
    /// </summary>
    private string Heard()
    {
        var heard = string.Join(", ", _log);
        _log.Clear();
        return heard;
    }

    private class Recorder : ScriptComponent
    {
        public List<string> Log { get; init; } = [];
        public Action? AtFirstFrame { get; set; }

        protected override void OnCreated() => Log.Add($"{Name} created");

        protected override void OnActivated() => Log.Add($"{Name} on");

        protected override void OnDeactivated() => Log.Add($"{Name} off");

        protected override void OnDestroyed() => Log.Add($"{Name} destroyed");

        protected override void OnFirstFrame()
        {
            Log.Add($"{Name} first");
            AtFirstFrame?.Invoke();
        }
    }

    [ExecutionOrder(-1)]
    private sealed class EarlyRecorder : Recorder;
}
