/*
 * Plays clips through a running scene and checks the pose, the clip times and the events that come
 * out. The constructor puts one player with two one-second ramps on a model and starts the scene;
 * a test then sets wrap, speed, layer or events, advances the scene by seconds and reads the
 * result. Callbacks and activation hooks write words into one shared log, so a single joined
 * string proves both what happened and in which order. xUnit builds a new instance for each case,
 * so no state passes from one to the next.
 */
namespace Tavro.Engine.Tests;

public sealed class ClipPlayerTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly List<string> _log = [];
    private readonly SceneObject _model;
    private readonly ClipPlayer _player;

    // "slide" takes x from 0 to 10 in a second, "lift" does the same to y.
    private readonly ClipState _slide;
    private readonly ClipState _lift;

    /// <summary>
    /// The player must exist before the ramps, because Ramp adds its clip to it and hands back the
    /// state that the player made.
    /// </summary>
    public ClipPlayerTests()
    {
        _model = new SceneObject("model");
        _player = _model.Add<ClipPlayer>();
        (_slide, _lift) = (Ramp("slide", "position.x"), Ramp("lift", "position.y"));
        _scene.Start();
    }

    private float X => _model.Node.LocalPosition.X;

    private string Heard => string.Join(" ", _log);

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// After 1.25 s of a one-second clip, Once leaves the pose at the end but rewinds to 0 and
    /// stops, while Hold stays at time 1 and still counts as playing. Loop and PingPong let the
    /// time run on to 1.25 and fold only the pose: 0.25 into the next pass gives 2.5, and 0.25 back
    /// from the end gives 7.5.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 10, 0, false)]
    [InlineData(ClipWrap.Hold, 10, 1, true)]
    [InlineData(ClipWrap.Loop, 2.5f, 1.25f, true)]
    [InlineData(ClipWrap.PingPong, 7.5f, 1.25f, true)]
    public void The_wrap_decides_what_follows_the_end(ClipWrap wrap, float x, float time, bool playing)
    {
        _slide.Wrap = wrap;
        _player.Play("slide");
        _scene.Advance(1.25f);

        Assert.Equal(x, X, 1e-4f);
        Assert.Equal(time, _slide.Time, 1e-4f);
        Assert.Equal(playing, _player.IsPlaying("slide"));
        // False even for the clips that play on, so this flag cannot stand in for IsPlaying.
        Assert.False(_scene.System<ClipSystem>().IsBusy);
    }

    [Fact]
    public void Play_goes_on_with_its_own_clip_and_rewinds_the_others_without_touching_the_pose()
    {
        _player.Play("slide");
        _scene.Advance(0.5f);
        // Playing a clip that already runs neither rewinds nor stops it, so its time stays at 0.5.
        _player.Play("slide");
        Assert.Equal(0.5f, _slide.Time, 1e-4f);
        Assert.True(_scene.System<ClipSystem>().IsBusy);

        // Disabling keeps the time; it is the Play of another clip below that rewinds this one.
        _slide.Enabled = false;
        Assert.Equal(0.5f, _slide.Time, 1e-4f);
        _player.Play("lift");
        _scene.Advance(0.2f);
        Assert.Equal(0, _slide.Time);
        // The rewound clip is not sampled again, so x keeps the 5 it had at half time.
        Assert.Equal(5, X, 1e-3f);

        // An unknown name returns false and leaves one entry in the scene's misses instead of
        // throwing.
        Assert.False(_player.Play("absent"));
        Assert.Equal("absent", Assert.Single(_scene.Misses.All).Name);
    }

    [Theory]
    [InlineData(ClipWrap.Once)]
    [InlineData(ClipWrap.Loop)]
    public void Setting_the_time_poses_at_once_and_holds_at_the_end_in_silence(ClipWrap wrap)
    {
        // This event lies on the way of both jumps below and must stay unheard, since setting the
        // time passes over events.
        Cue(0.5f, "half");
        (_slide.Wrap, _slide.Speed) = (wrap, 0);
        _player.Play("slide");
        // The pose is read before the scene moves on, so the setter itself has to sample the clip.
        _slide.Progress = 0.5f;
        Assert.Equal(5, X);

        _scene.Update();
        // Past the end of a one-second clip. At speed 0 even Loop does not fold this to 0.5, which
        // would give x = 5; it rests at 10 and stays enabled.
        _slide.Time = 1.5f;
        _scene.Advance(0.1f);
        Assert.Equal((10, true, ""), (X, _slide.Enabled, Heard));
    }

    [Fact]
    public void A_higher_layer_wins_only_what_it_keys_and_a_flag_does_not_flicker()
    {
        var lamp = new SceneObject("lamp").Add(new Switches(_log));
        // The lower layer wants the lamp off from the start. Were its value written before the
        // higher layer's, the log would show an extra off and on.
        _slide.Clip.Tracks.Add(new Track(lamp.SceneObject, "active", new ClipKey(0, false)));
        var over = Ramp("over", "position.y");
        over.Clip.Tracks.Add(new Track(lamp.SceneObject, "active", new ClipKey(0, true), new ClipKey(0.4f, false)));
        // A second rival for y: if the lower layer counted at all, y would not come out at exactly
        // 5.
        _slide.Clip.Tracks.Add(new Track(_model, "position.y", new ClipKey(0, -1f)));
        over.Layer = 1;
        _player.Play("over");
        // Play leaves clips on other layers running, so both clips drive the model from here on.
        _player.Play("slide");
        _scene.Advance(0.5f);

        Assert.True(_model.Node.LocalPosition.IsNear(new Vector3(5, 5, 0)));
        // The first word comes from the lamp's own activation, the second from the higher layer's
        // key at 0.4 s.
        Assert.Equal("on off", Heard);
    }

    /// <summary>
    /// In 1.1 s a speed of 2 covers 2.2 s of clip: two whole Loop passes and the start of a third,
    /// or one PingPong trip there and back, with the event at each turn heard once. A speed of 500
    /// steps over the whole clip at once and still may not lose or repeat an event.
    /// </summary>
    [Theory]
    [InlineData(ClipWrap.Once, 1, "start a b end")]
    [InlineData(ClipWrap.Once, 500, "start a b end")]
    [InlineData(ClipWrap.Once, -1, "end a b start")]
    [InlineData(ClipWrap.Hold, 3, "start a b end")]
    [InlineData(ClipWrap.Loop, 2, "start a b end start a b end start")]
    [InlineData(ClipWrap.Loop, -2, "end a b start end a b start end")]
    [InlineData(ClipWrap.PingPong, 2, "start a b end a b start")]
    public void Events_fire_once_a_pass_in_time_order_then_binding_order(ClipWrap wrap, float speed, string heard)
    {
        // Added out of time order on purpose. The two at 0.5 share a time and keep the order they
        // were added in, even when the clip runs backwards.
        Cue(1, "end");
        Cue(0.5f, "a");
        Cue(0, "start");
        Cue(0.5f, "b");
        _slide.Wrap = wrap;
        _player.Play("slide");
        // Set after Play, while the time is still 0; a negative speed must nevertheless begin at
        // the end of the clip.
        _slide.Speed = speed;
        _scene.Advance(1.1f);
        Assert.Equal(heard, Heard);
    }

    [Fact]
    public void A_clip_held_by_a_callback_rests_at_the_event_and_does_not_fire_it_again()
    {
        // At speed 100 the clip would be far past its end within 0.2 s, so the time can rest at
        // 0.31 only if the callback's new speed is obeyed in the middle of a step.
        Cue(0.31f, "hold", () => _slide.Speed = 0);
        Cue(0.31f, "twin");
        Cue(0.6f, "later");
        _slide.Speed = 100;
        _player.Play("slide");
        _scene.Advance(0.2f);
        Assert.Equal((0.31f, "hold"), (_slide.Time, Heard));
        Assert.Equal(3.1f, X, 1e-4f);

        _slide.Speed = 1;
        _scene.Advance(1);
        // The twin shares the time of the event that stopped the clip, so it has to wait and fire
        // on resuming, without the first one firing again.
        Assert.Equal("hold twin later", Heard);
    }

    [Theory]
    [InlineData("displace", 10, false)]
    [InlineData("hide", 10, false)]
    [InlineData("reverse", 9.9f, true)]
    public void An_end_callback_wins_over_the_automatic_end(string deed, float x, bool playing)
    {
        // An event this close to the end fires before the clip is ended automatically, so the
        // callback can still replace, hide or reverse it.
        Cue(
            1 - Clip.EndMargin,
            "end",
            deed switch
            {
                "displace" => () => _player.Play("lift"),
                "hide" => () => _model.Active = false,
                _ => () => _slide.Speed = -1,
            }
        );
        // Not heard in any of the cases: after each deed the clip no longer goes forward to 1.
        Cue(1, "too late");
        _player.Play("slide");
        _scene.Advance(1);

        Assert.Equal(x, X, 1e-5f);
        // The lift is at 0 even where the callback has just started it. The reversed slide is
        // still enabled and already back at 0.99 s, hence 9.9.
        Assert.Equal(("end", playing, 0f), (Heard, _slide.Enabled, _lift.Time));
    }

    /// <summary>
    /// A requested clip keeps the default away only until it has run: a wait between play and hide
    /// uses the request up, and a stop withdraws it.
    /// </summary>
    [Theory]
    [InlineData("show", "slide")]
    [InlineData("play hide show", "lift")]
    [InlineData("hide play wait show", "lift")]
    [InlineData("hide show play", "lift")]
    [InlineData("play wait hide show", "slide")]
    [InlineData("hide play stop show", "slide")]
    public void The_default_clip_yields_to_one_that_was_asked_for_and_has_not_run(string deeds, string playing)
    {
        (_player.DefaultClip, _lift.Layer) = ("slide", 1);
        // The lone show needs a hidden model to begin with, or setting it active would change
        // nothing.
        _model.Active = deeds != "show";
        foreach (var deed in deeds.Split(' '))
        {
            if (deed is "show" or "hide")
                _model.Active = deed == "show";
            else if (deed == "play")
                _player.Play("lift");
            else if (deed == "stop")
                _player.Stop("lift");
            else
                _scene.Update();
        }
        _scene.Update();
        // The lift sits on another layer, so a default started by mistake would stay enabled
        // beside it and Single would fail.
        Assert.Equal(playing, Assert.Single(_player.States, state => state.Enabled).Name);
    }

    [Fact]
    public void Clips_queue_cross_fade_and_add_up()
    {
        var still = _player.Add(
            new Clip("still", 2) { Tracks = { new Track(_model, "position.x", new ClipKey(0, 100f)) } }
        );
        _player.Play("slide");
        _player.Queue("still");
        _scene.Advance(0.9f);
        // The queued clip waits for the one-second slide: not yet enabled at 0.9 s, in full
        // control at 1.1 s.
        Assert.False(still.Enabled);
        _scene.Advance(0.2f);
        Assert.Equal(100, X);

        _player.FadeTo("slide", 0.4f);
        _scene.Advance(0.2f);
        // Halfway through the fade both clips weigh the same: still gives 100, and slide, 0.2 s
        // in, gives 2.
        Assert.Equal((100 + 2) / 2f, X, 0.01f);
        _scene.Advance(0.3f);
        Assert.False(still.Enabled);

        (_slide.Layer, _slide.Blend) = (1, ClipBlend.Additive);
        _player.Play("still");
        _player.Sample();
        // By now slide is 0.5 s in. As an additive clip on a higher layer it puts its 5 on top of
        // the 100 instead of replacing it.
        Assert.Equal(105, X, 0.01f);
    }

    [Fact]
    public void Tracks_reach_components_and_own_materials_and_allocate_nothing()
    {
        var shared = new Material();
        var view = _model.Add(new MeshView { Material = shared });
        var light = _model.Add<Light>();
        _slide.Clip.Tracks.AddRange(
            new Track(_model, "material.color.a", new ClipKey(0, 1f), new ClipKey(1, 0f)),
            new Track(light, "intensity", new ClipKey(0, 0f), new ClipKey(1, 8f, Ease.InQuad)),
            new Track(_model, "angles.z", new ClipKey(0, 0f), new ClipKey(1, 1120f))
        );
        _player.Play("slide");
        // This first stretch takes the one-time allocations, so that the measured one shows only
        // what steady playback costs.
        _scene.Advance(0.25f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Advance(0.25f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Halfway through, InQuad gives 0.25 of 8, and 560 degrees read back as 200. The shared
        // material keeps its alpha of 1 because the track writes to the view's own copy.
        Assert.Equal(
            (0.5f, 1, 2, 200),
            (view.Material.Color.A, shared.Color.A, light.Intensity, _model.Node.LocalAngles.Z)
        );
        Assert.Null(ClipProperty.Find(_model, "position.q"));
    }

    [Fact]
    public void A_copy_drives_its_own_targets_and_samples_while_inactive()
    {
        var twin = new SceneObject("twin") { Active = false };
        var player = twin.Add<ClipPlayer>();
        // The map receives the node as the target of a position track, although Ramp passes the
        // scene object; comparing with the object would leave the copy driving the first model.
        player.CopyClipsFrom(_player, target => target == _model.Node ? twin.Node : target);
        (player["slide"]!.Time, player["slide"]!.Enabled) = (0.5f, true);
        player.Sample();
        Assert.Equal((5, 0), (twin.Node.LocalPosition.X, X));
    }

    [Fact]
    public void A_machine_follows_its_transitions_and_starts_afresh_when_shown()
    {
        var machine = _model.Add<ClipMachine>();
        foreach (var name in (string[])["idle", "wave", "run"])
            machine.Add(new Clip(name, 0.5f));
        machine.DefaultClip = "idle";
        // A transition with neither trigger nor flag is taken when its clip has run out, and one
        // without From applies from whichever state is current.
        machine.Transitions =
        [
            new()
            {
                From = "idle",
                To = "wave",
                Trigger = "greet",
            },
            new() { From = "wave", To = "idle" },
            new() { To = "run", When = "hurry" },
        ];
        void Note(Action deed)
        {
            deed();
            _scene.Advance(0.3f);
            _log.Add(machine.CurrentState!.Name);
        }

        Note(() => machine.Play("idle"));
        Note(() => machine.Fire("greet"));
        // Wave has now had 0.6 s of its 0.5, so the machine goes back to idle without being asked.
        Note(() => { });
        Note(() => machine.SetFlag("hurry", true));
        // Hiding drops the flag too; were hurry still set, the machine would have gone on to run
        // within the 0.3 s.
        Note(() => (_model.Active, _model.Active) = (false, true));
        Assert.Equal("idle wave idle run idle", Heard);
    }

    /// <summary>
    /// The value is ten times the clip time in seconds, which is where the expected positions in
    /// the tests come from.
    /// </summary>
    private ClipState Ramp(string name, string path) =>
        _player.Add(
            new Clip(name, 1) { Tracks = { new Track(_model, path, new ClipKey(0, 0f), new ClipKey(1, 10f)) } }
        );

    /// <summary>
    /// The word is logged before the deed runs, so whatever the deed sets off is heard after it.
    /// </summary>
    private void Cue(float time, string word, Action? deed = null) =>
        _slide.Clip.AddEvent(
            time,
            () =>
            {
                _log.Add(word);
                deed?.Invoke();
            }
        );

    private sealed class Switches(List<string> log) : ScriptComponent
    {
        protected override void OnActivated() => log.Add("on");

        protected override void OnDeactivated() => log.Add("off");
    }
}
