/*
 * Exercises the reuse of object copies through CopyPools and the CopyPool it keeps for an
 * original. The constructor prepares a hidden original with one child and starts the scene; tests
 * then take copies, return them and check which object comes out next. Timed returns and
 * destruction take effect as the scene is advanced or updated.
 */
namespace Tavro.Engine.Tests;

public sealed class CopyPoolTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly SceneObject _original;
    private readonly SceneObject _holder = new("holder");

    public CopyPoolTests()
    {
        _original = new SceneObject("spark") { Active = false };
        new SceneObject("glow", _original.Node);
        _scene.Start();
    }

    /// <summary>
    /// Looks the pool up afresh on each use, so the tests also rely on Of giving the same pool for
    /// the same original.
    /// </summary>
    private CopyPool Pool => _scene.System<CopyPools>().Of(_original, _holder.Node);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_copy_put_back_is_hidden_and_handed_out_again_before_a_new_one_is_made()
    {
        var first = Pool.Take();
        Assert.Equal((false, _holder.Node, 1), (first.Active, first.Node.Parent, first.Node.Children.Length));
        first.Active = true;
        var second = Pool.Take();
        Assert.NotSame(first, second);

        _scene.System<CopyPools>().PutAway(first);
        // The copy is already back, so this second return must not store it twice: Kept stays 1,
        // and the two takes below give different objects.
        Pool.Return(first);
        Assert.Equal((false, 1), (first.Active, Pool.Kept));
        Assert.Same(first, Pool.Take());
        Assert.NotSame(first, Pool.Take());
        Assert.Same(Pool, _scene.System<CopyPools>().Of(_original, parent: null));
    }

    [Fact]
    public void A_copy_taken_for_a_time_goes_back_by_itself_on_the_lesson_clock()
    {
        var copy = Pool.Take(seconds: 0.5f);
        copy.Active = true;
        Clock.Scale = 0;
        _scene.Advance(1);
        Assert.True(copy.Active);

        Clock.Scale = 1;
        _scene.Advance(0.45f);
        Assert.True(copy.Active);
        _scene.Advance(0.1f);
        Assert.Equal((false, 1), (copy.Active, Pool.Kept));

        // Put back early and taken again, it keeps to its new time.
        Pool.Return(Pool.Take(seconds: 0.2f));
        // The pool held one copy, so this is the same object, and the 0.5 s below runs past its
        // abandoned 0.2 s.
        var again = Pool.Take(seconds: 1);
        again.Active = true;
        _scene.Advance(0.5f);
        Assert.True(again.Active);
    }

    [Fact]
    public void What_no_pool_made_is_discarded_and_a_destroyed_copy_is_never_handed_out()
    {
        var stray = new SceneObject("stray");
        _scene.System<CopyPools>().PutAway(stray);
        _scene.Update();
        Assert.False(stray.Exists());

        Pool.Prepare(2);
        Assert.Equal(2, Pool.Kept);
        var kept = Pool.Take();
        Pool.Return(kept);
        kept.Discard();
        _scene.Update();
        // One of the two prepared copies was destroyed while in the pool. Three takes go past both
        // places, so a dead copy would show up in one of them.
        Assert.True(Pool.Take().Exists());
        Assert.True(Pool.Take().Exists());
        Assert.NotSame(kept, Pool.Take());
    }
}
