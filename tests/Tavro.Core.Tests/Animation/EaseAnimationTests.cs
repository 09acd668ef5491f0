/*
 * Checks the easing curves and the animation components by adding a component to a scene object,
 * advancing the scene's clock and reading back position, text and callback counts. xUnit builds a
 * new instance for each row, so every row starts from a fresh scene.
 */
namespace Tavro.Core.Tests;

public sealed class EaseAnimationTests : IDisposable
{
    private readonly Scene _scene = new();
    private readonly SceneObject _thing = new("thing");

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// At 0.25 the sine row expects sin(45°)/2 = 0.3536, ahead of a straight line, and at 0.75 one
    /// minus that, behind it. Method 12 gives its input back.
    /// </summary>
    [Theory]
    [InlineData(EaseActionMethod.BackEaseOut, 0.5f, 1.0876975f)]
    [InlineData(EaseActionMethod.BounceEaseOut, 0.5f, 0.765625f)]
    [InlineData(EaseActionMethod.SineEaseInOut, 0.25f, 0.35355338f)]
    [InlineData(EaseActionMethod.SineEaseInOut, 0.75f, 0.64644662f)]
    [InlineData(EaseActionMethod.CubicEaseInOut, 0.75f, 0.9375f)]
    [InlineData((EaseActionMethod)12, 0.3f, 0.3f)]
    public void The_curves_have_their_values(EaseActionMethod method, float x, float expected) =>
        Assert.Equal(expected, EaseAction.GetEaseAction(method, x), 1e-6f);

    /// <summary>
    /// The target is an offset: 3 + 10 = 13, or 3 again with isBack. A run of 1.2 s holds two whole
    /// loops of 0.5 s, hence two ends for one start; the third is under way, so its x is left open.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, false, 1, 13)]
    [InlineData(0.5f, true, false, 1, 3)]
    [InlineData(0.5f, false, true, 2, null)]
    [InlineData(0, false, false, 1, 13)]
    [InlineData(0, true, false, 1, 3)]
    public void A_play_starts_once_and_ends_each_pass(float seconds, bool back, bool loop, int passes, int? x)
    {
        var (starts, ends) = (0, 0);
        _thing.Node.LocalPosition = new Vector3(3, 0, 0);
        var move = _thing.Add(
            new AnimationMove
            {
                animationTime = seconds,
                isBack = back,
                isLoop = loop,
                target = new Vector2(10, 0),
            }
        );
        move.AddListener(() => starts++, PlayActionType.OnStart);
        move.AddListener(() => ends++, PlayActionType.OnEnd);
        _scene.Advance(1.2f);
        Assert.Equal((1, passes), (starts, ends));
        Assert.True(x is null || x == _thing.Node.LocalPosition.X);

        // Switching the object off restores the starting position, whether the play had ended at
        // 13 or was mid-loop.
        _thing.Active = false;
        Assert.Equal(3, _thing.Node.LocalPosition.X);
    }

    [Fact]
    public void A_number_counts_and_a_play_without_its_target_still_ends()
    {
        var text = _thing.Add<Text3D>();
        _thing.Add(new AnimationTextMesh { endValue = 100, animationTime = 1 });
        var ended = false;
        _thing.Add<AnimationCGFade>().AddListener(() => ended = true, PlayActionType.OnEnd);
        _scene.Advance(0.5f);
        Assert.Equal(("50.0g", true), (text.Text, ended));
    }
}
