/*
 * Exercises tweens on a node's position, scale and angles, on a light and on free values. A tween
 * is started by an extension call and refined by chained calls such as After, Eased, Looped and
 * Then; it does its work as the scene is advanced or updated. Tests read the result through X or
 * the node, and count callbacks in _calls through Count.
 */
namespace Tavro.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly SceneNode _node = new SceneObject("thing").Node;
    private int _calls;

    private float X => _node.LocalPosition.X;

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Expected values come from the usual formulas: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and
    /// InBack at 0.5 is 1 minus OutBack at 0.5. Back and elastic curves leave the range 0 to 1, so
    /// results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3535534f)]
    [InlineData(Ease.InSine, 1, 1)]
    public void Eases_follow_their_curves(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Apply(ease, t), 1e-5f);

    [Fact]
    public void It_reads_its_start_after_the_delay_runs_while_hidden_and_ends_exactly_and_on_time()
    {
        _node.TweenLocalPositionX(0.7f, 0.4f).After(0.2f).Then(Count);
        _node.SceneObject.Active = false;
        // Set after the tween was made but before its delay ends, so this must become the start.
        // At 0.4 s half the duration has passed, and the default ease gives 0.75 there: -3.3 +
        // 0.75 * 4 = -0.3.
        _node.LocalPosition = new Vector3(-3.3f, 0, 0);
        _scene.Advance(0.4f);
        Assert.Equal(-0.3f, X, 1e-4f);
        Assert.True(_scene.System<TweenSystem>().IsBusy);

        _scene.Advance(0.2f);
        Assert.Equal((0.7f, 1, false), (X, _calls, _scene.System<TweenSystem>().IsBusy));
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 4, 1)]
    public void Killing_is_by_target_and_drops_the_completion_unless_asked(bool complete, float x, int calls)
    {
        var light = _node.SceneObject.Add<Light>();
        // This tween targets the light and not the node, so KillTweens on the node must leave it
        // alive, though both belong to one object.
        var glow = light.TweenIntensity(5, 1);
        _node.TweenLocalPositionX(4, 1).Then(Count);
        _node.KillTweens(complete);
        _scene.Advance(0.5f);
        Assert.Equal((x, calls, true), (X, _calls, glow.IsAlive));

        glow.Then(Count);
        // Destroying the object kills the glow without running its completion, so the count stays
        // as it was.
        _node.SceneObject.DiscardNow();
        _scene.Advance(1);
        Assert.Equal((calls, false), (_calls, glow.IsAlive));
    }

    [Fact]
    public void The_newer_writes_last_and_a_pause_holds_all_but_the_independent()
    {
        _node.TweenScale(2, 0.1f).Independent();
        _node.TweenScale(3, 0.1f).Independent();
        _node.TweenLocalPositionX(1, 0.1f);
        Clock.Scale = 0;
        _scene.Advance(0.2f);
        Assert.Equal((3, 0), (_node.LocalScale.X, X));
    }

    [Fact]
    public void No_duration_means_the_next_update_and_never_a_hang()
    {
        // Each completion starts another tween of no duration. That one must wait for the next
        // update, or the first update would never return; two updates thus give two calls.
        void Again() =>
            _node
                .TweenScale(1, 0)
                .Then(() =>
                {
                    Count();
                    Again();
                });
        Again();
        _node.TweenLocalPositionX(1, 0).Looped(Tween.Endless);
        Assert.Equal(0, X);
        _scene.Update();
        _scene.Update();
        Assert.Equal((2, 1), (_calls, X));
    }

    /// <summary>
    /// At 1.25 s the second pass is a quarter done, which is 1 of 4. Restart gives 0 + 1, PingPong
    /// 4 - 1 and Onward 4 + 1.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 1, 4)]
    [InlineData(LoopMode.PingPong, 3, 0)]
    [InlineData(LoopMode.Onward, 5, 8)]
    public void Loops_repeat_by_their_mode(LoopMode mode, float onTheWay, float atTheEnd)
    {
        _node.TweenLocalPositionX(4, 1).Eased(Ease.Linear).Looped(2, mode).EachLoop(Count);
        _scene.Advance(1.25f);
        Assert.Equal(onTheWay, X, 1e-4f);
        _scene.Advance(1);
        Assert.Equal((atTheEnd, 2), (X, _calls));
    }

    /// <summary>
    /// From 10, Shortest reaches 350 by going back 20, so halfway is 0. Full goes forward 340,
    /// giving 10 + 170. AddOwn adds 400 to the start, giving 10 + 200, where an absolute target
    /// would give 205.
    /// </summary>
    [Theory]
    [InlineData(TurnMode.Shortest, 350, 0)]
    [InlineData(TurnMode.Full, 350, 180)]
    [InlineData(TurnMode.AddOwn, 400, 210)]
    public void Turns_take_the_way_of_their_mode(TurnMode mode, float to, float halfway)
    {
        _node.LocalAngles = new Vector3(0, 0, 10);
        _node.TweenLocalAngles(new Vector3(0, 0, to), 1, mode).Eased(Ease.Linear);
        _scene.Advance(0.5f);
        Assert.Equal(halfway, _node.LocalAngles.Z, 0.01f);
    }

    [Fact]
    public void Shakes_and_punches_end_on_their_start_when_killed_or_overlapping()
    {
        _node.ShakePosition(1, new Vector3(5, 0, 0));
        _node.PunchScale(Vector3.One, 0.5f);
        _scene.Advance(0.1f);
        Assert.Equal((5, 0), (MathF.Round(MathF.Abs(X)), _node.LocalPosition.Y));
        _node.KillTweens();
        Assert.Equal((Vector3.Zero, Vector3.One), (_node.LocalPosition, _node.LocalScale));

        _node.ShakeScale(0.3f, 0.5f);
        _scene.Advance(0.1f);
        // Starts while the first shake still has the scale displaced. The end must be the scale
        // from before both, not the one found here.
        _node.ShakeScale(0.3f, 0.5f);
        _scene.Advance(0.5f);
        Assert.Equal(Vector3.One, _node.LocalScale);
    }

    [Fact]
    public void A_sequence_runs_its_steps_in_turn_in_every_pass()
    {
        List<float> seen = [];
        new TweenSequence()
            .Add(_node.TweenLocalPositionX(2, 0.5f).Eased(Ease.Linear).Then(Count))
            .Alongside(_node.TweenScale(3, 0.2f))
            .AddCall(() => seen.Add(X))
            .AddWait(0.25f)
            .Add(_node.TweenLocalPositionX(1, 0.25f).Relative())
            .AddCall(() => seen.Add(X))
            .Looped(2)
            .Then(() => seen.Add(-1));
        _scene.Advance(1.25f);
        // One pass takes 0.5 + 0.25 + 0.25 = 1 s, as the shorter scale tween runs beside the move.
        // At 1.25 s the second pass is halfway from 0 to 2; starting from the 3 where the first
        // pass ended would give 2.5.
        Assert.Equal(1, X, 1e-4f);
        _scene.Advance(1);

        Assert.Equal([2, 3, 2, 3, -1], seen);
        Assert.Equal((2, 3), (_calls, _node.LocalScale.X));
    }

    [Fact]
    public void Only_a_tween_with_neither_target_nor_owner_outlives_the_scene()
    {
        _node.TweenScale(2, 1).Looped(Tween.Endless);
        // The durations 9 and 7 differ so that the message shows which tween was left over.
        Tween.Value(() => 0f, _ => { }, 1, 9).Owner(_node);
        Tween.Value(() => 0f, _ => { }, 1, 7);
        _scene.Dispose();
        Assert.Contains("7 s", Assert.Single(_scene.Leftovers));
    }

    private void Count() => _calls++;
}
