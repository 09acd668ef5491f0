/*
 * Checks callbacks and events that are tied to times in a clip, and the end report of a sprite
 * sequence. The callbacks A and B append their letter to a shared string, so an expected value
 * such as "aba" fixes which ran, how often and in what order. Played clears that string, plays a
 * clip and advances the scene past its end. The scene belongs to one test and is disposed after
 * it.
 */
namespace Tavro.Core.Tests;

public sealed class ClipCallbackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the scene exists before the model's object is
    /// created.
    /// </summary>
    private readonly Scene _scene = new();
    private readonly ClipPlayer _player = new SceneObject("model").Add<ClipPlayer>();
    private readonly Clip _walk = new("walk", 2);
    private string _heard = "";

    public ClipCallbackTests() => _player.Add(_walk);

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// On this 2-second clip, -1 and -1.5 bind just before the end at 1.99, -3 binds at 0, and 5,
    /// which is past the end, binds at 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 1.99f)]
    [InlineData(-1.5f, 1.99f)]
    [InlineData(-3, 0)]
    [InlineData(5, 2)]
    public void Callbacks_of_one_time_share_one_event_until_the_last_is_removed(float time, float bound)
    {
        // A is added twice on purpose: it must be heard twice, in order of adding, although the
        // clip holds a single event.
        _player.AddClipCallback("walk", time, A).AddClipCallback("walk", time, B).AddClipCallback("walk", time, A);
        Assert.Equal(bound, Assert.Single(_walk.Events).Time);
        Assert.Equal("aba", Played(_player));

        _player.RemoveClipCallback("walk", time, A).RemoveClipCallback("walk", time, A);
        Assert.Equal("b", Played(_player));
        _player.RemoveClipCallback("walk", time, B);
        Assert.Empty(_walk.Events);
    }

    [Fact]
    public void A_callback_that_removes_itself_does_not_disturb_the_others()
    {
        // Once changes the list while it is being run. A must still be heard in that pass, and B,
        // added during it, only from the next play on.
        void Once() => _player.RemoveClipEndCallback("walk", Once).AddClipEndCallback("walk", B);
        _player.AddClipEndCallback("walk", Once).AddClipEndCallback("walk", A);
        Assert.Equal(("a", "ab"), (Played(_player), Played(_player)));
    }

    /// <summary>A lesson that replays a clip from its end callback, as pulsing arrows do, allocates nothing while idle.</summary>
    [Fact]
    public void A_callback_that_replays_its_clip_allocates_nothing()
    {
        var count = 0;
        void Again()
        {
            count++;
            CharacterBase.ResetAnim(_player, "walk");
            CharacterBase.PlayAnim(_player, "walk");
        }
        _player.AddClipEndCallback("walk", Again).Play("walk");
        // This warm-up takes the 2-second clip through two ends, so that one-time allocations fall
        // before the measurement. The 4 seconds measured below bring two more, which makes the
        // count 4.
        _scene.Advance(4.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Advance(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(4, count);
    }

    /// <summary>
    /// Clip name and time run together would read "step10" for both callbacks, so this fails if
    /// they are ever looked up by such a joined key.
    /// </summary>
    [Fact]
    public void Step1_at_0_is_not_step_at_10()
    {
        _player.Add(new Clip("step1", 1));
        _player.Add(new Clip("step", 12));
        _player.AddClipStartCallback("step1", A).AddClipCallback("step", 10, B);
        Assert.Equal("a", Played(_player, "step1"));
    }

    [Fact]
    public void Clearing_is_for_good_and_spares_other_objects_and_excluded_clips()
    {
        var twin = new SceneObject("twin").Add<ClipPlayer>();
        twin.Add(_walk);
        twin.AddClipEndCallback("walk", B);
        // The name given to RemoveAnimAllCallback is the clip to spare, so A is still heard after
        // it. The twin plays the same Clip object, yet keeps its own callback throughout.
        _player.AddClipEndCallback("walk", A).RemoveClipEndCallback("walk", A);
        _player.AddClipEndCallback("walk", A).RemoveAnimAllCallback("walk");
        Assert.Equal(("a", "b"), (Played(_player), Played(twin)));

        // With no clip spared, A goes. Adding B to the same clip afterwards must not bring A back,
        // hence "b" and not "ab".
        _player.RemoveAnimAllCallback().AddClipEndCallback("walk", B);
        Assert.Equal(("b", "b"), (Played(_player), Played(twin)));
    }

    [Fact]
    public void A_missing_clip_is_a_miss_and_a_machine_answers_its_removal_with_null()
    {
        var machine = _player.SceneObject.Add<ClipMachine>();
        // The three calls that name the absent clip leave a single miss between them.
        Assert.Same(machine, machine.AddClipEndCallback("absent", A));
        Assert.Null(machine.RemoveClipEndCallback("absent", A));
        Assert.Same(_player, _player.RemoveClipEndCallback("absent", A));
        Assert.Equal(MissKind.Clip, Assert.Single(_scene.Misses.All).Kind);
    }

    /// <summary>
    /// The pause text holds clip, speed afterwards and wait; blanks and empty fields are skipped.
    /// The clip reaches 1 after one second, waits 2, then runs the fourth second at speed 0.5,
    /// which gives 1.5. With a wait of -1 it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(" walk ;; 0.5 ; 2", 1.5f)]
    [InlineData("walk;0.5;-1", 1)]
    public void An_event_holds_its_clip_for_the_wait_or_until_it_is_switched_off(
        string pause,
        float timeAfterFourSeconds
    )
    {
        var events = _player.SceneObject.Add<CustomAnimEvent>();
        _walk.AddEvent(1, nameof(events.PauseAnim), pause);
        _scene.Start();
        events.PlayAnim("walk;1");
        _scene.Advance(4);
        Assert.Equal(timeAfterFourSeconds, _player["walk"]!.Time, 0.01f);

        // Disabling the component also ends the endless wait, so both cases finish at speed 0.5.
        events.Enabled = false;
        Assert.Equal(0.5f, _player["walk"]!.Speed);
    }

    [Fact]
    public void Events_show_objects_and_set_texts()
    {
        var (lamp, sign) = (new SceneObject("lamp") { Active = false }, new SceneObject("sign").Add<Text3D>());
        // The null entry checks that the search by name passes over unset objects.
        _player.SceneObject.Add(new CustomAnimEvent { objs = [null, lamp], txts = [sign] });
        _walk.AddEvent(0.5f, "SetObjShow", "lamp");
        _walk.AddEvent(1, "SetText", "sign; lit");
        // An event that names no text must leave "lit" in place.
        _walk.AddEvent(1.5f, "SetText", "sign");
        Played(_player);
        Assert.Equal((true, "lit"), (lamp.Active, sign.Text));
    }

    /// <summary>
    /// In 0.35 seconds the looping film of 4 sprites reaches its last one twice and the other film
    /// once. A film without sprites reports nothing.
    /// </summary>
    [Theory]
    [InlineData(4, false, "a")]
    [InlineData(4, true, "aa")]
    [InlineData(0, true, "")]
    public void A_sprite_sequence_reports_each_time_its_last_sprite_comes_up(int count, bool loops, string heard)
    {
        var image = SceneObject.CreateUI("film").Add<UIImage>();
        var film = image.SceneObject.Add(
            new SeqFramePlay { isLoopPlay = loops, sprites = [.. Enumerable.Range(0, count).Select(_ => new Sprite())] }
        );
        film.onEndPlay.Add(A);
        _scene.Advance(0.35f);
        Assert.Equal(heard, _heard);
        Assert.Same(film.sprites.LastOrDefault(), image.Sprite);

        // Switching the film off puts its first sprite back; for the empty film both sides are
        // null.
        film.SceneObject.Active = false;
        Assert.Same(film.sprites.FirstOrDefault(), image.Sprite);
    }

    private void A() => _heard += "a";

    private void B() => _heard += "b";

    private string Played(ClipPlayer player, string clip = "walk")
    {
        _heard = "";
        player.Play(clip);
        // 2.1 seconds is just enough to pass the end of the 2-second clip without a second play.
        _scene.Advance(2.1f);
        return _heard;
    }
}
