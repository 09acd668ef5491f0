/*
 * Checks clips that start where another clip ends, named by "after" in the scene text. Each test
 * loads a small model, plays one clip of the chain and sets its time directly, without advancing
 * the scene. The ball's position must then follow from the chain alone, though the earlier clips
 * never played.
 */
namespace Tavro.Engine.Tests;

public class ClipChainTests
{
    /// <summary>
    /// The first clip ends at x 2, so the second runs from 2 to 4 and is at 3 halfway. In the
    /// third, "was" holds the inherited y of 0 until time 1, so at 1.5 y is halfway to 6.
    /// </summary>
    [Theory]
    [InlineData("second", 0.5f, 3, 0)]
    [InlineData("third", 0.5f, 4, 0)]
    [InlineData("third", 1.5f, 4, 3)]
    public void A_clip_carries_on_from_another_whatever_was_posed_before(string clip, float time, float x, float y)
    {
        using var scene = SceneLoader.LoadText(
            """
            title: A chain
            children:
              - name: model
                children: [ball]
                clips:
                  first: {ball.at.x: [0, 2]}
                  second: {after: first, ball.at.x: {1: 4}}
                  third: {after: second, ball.at.y: {1: was, 2: 6}}
            """
        );
        var player = scene.Find<ClipPlayer>()!;
        var ball = player.Node.Child("ball")!;
        // A stray pose that must not leak into the result, not even into y, which the second clip
        // does not name.
        ball.LocalPosition = new Vector3(9, 9, 0);

        player.Play(clip);
        player[clip]!.Time = time;

        Assert.Equal(new Vector3(x, y, 0), ball.LocalPosition);
    }

    /// <summary>
    /// A key for the whole position and keys for single channels must each replace what the other
    /// kind left behind: "onward" ends "whole" at a new vector, while "across" replaces its x and y
    /// one by one.
    /// </summary>
    [Theory]
    [InlineData("whole", 1, 8, 4)]
    [InlineData("onward", 1, 10, 6)]
    [InlineData("across", 1, 6, 2)]
    public void A_whole_value_and_a_single_channel_each_take_over_from_the_clip_before(
        string clip,
        float time,
        float x,
        float y
    )
    {
        using var scene = SceneLoader.LoadText(
            """
            title: A chain
            children:
              - name: model
                children: [ball]
                clips:
                  slide: {ball.at.x: [0, 2]}
                  whole: {after: slide, ball.at: [[2, 0, 0], [8, 4, 0]]}
                  onward: {after: whole, ball.at: {1: [10, 6, 0]}}
                  across: {after: whole, ball.at.x: [2, 6], ball.at.y: [2]}
            """
        );
        var player = scene.Find<ClipPlayer>()!;
        var ball = player.Node.Child("ball")!;

        player.Play(clip);
        player[clip]!.Time = time;

        Assert.Equal(new Vector3(x, y, 0), ball.LocalPosition);
    }
}
