/*
 * Checks TagItem, a label on the canvas that is tied to a target in the world by a line. The
 * constructor builds a lesson, a hidden label with a circle, and two possible targets. Tests place
 * or turn the target, call Show, let the scene run and then read the label's position, alpha or
 * active state. Positions are compared as shares of the screen, so they don't depend on its
 * resolution.
 */
namespace Tavro.Core.Tests;

public class TagItemTests : BusScene
{
    private readonly SceneNode _target;
    private readonly TagItem _tag;

    public TagItemTests()
    {
        _target = Node("target", StartLesson());
        var label = Node("tag", SceneObject.CreateUI("Canvas").Add<UICanvas>().Node).Hide()!;
        Add<UIImage>("Circle", label);
        // The distant node comes first in the list, so the tests hold only if the tag follows
        // _target and does not simply take the first entry.
        _tag = label.SceneObject.Add(new TagItem { targets = [Node("far").PositionZ(500), _target] });
    }

    [Fact]
    public void The_label_slides_to_its_target_s_side_and_its_line_stays_on_both()
    {
        Aim(0.7f, 0.6f);
        _tag.Show();
        // Right after Show the label is still near the target's 0.7, and it then slides out to
        // 0.8. A target left of the middle sends it to 0.25 instead.
        Assert.InRange(_tag.Node.Position.X / Screen.Width, 0.699f, 0.8f);
        Scene.Advance(2);
        Assert.True((_tag.Node.Position.XY / Screen.Size).Approximately(new Vector2(0.8f, 0.85f)));

        Aim(0.45f, 0.38f);
        Scene.Advance(0.5f);
        var line = _tag.Node.Child(0).UIRect()!;
        Assert.True(line.Position.XY.Approximately(new Vector2(0.45f, 0.38f) * Screen.Size, 1));
        Assert.True(_tag.Node.Child("Circle")!.Position.Approximately(line.Position, 1));
        // The line runs along its own x axis, so the point at its full length is its far end,
        // which must meet the label even half a second into the slide.
        Assert.True(line.PointToWorld(Vector3.UnitX * line.Size.X).Approximately(_tag.Node.Position, 1));

        Scene.Advance(2);
        Assert.True((_tag.Node.Position.XY / Screen.Size).Approximately(new Vector2(0.25f, 0.35f)));
        Assert.Equal(1, _tag.Node.UIRect()!.Pivot.Y);
    }

    // At a yaw of 180 the target faces the camera.
    [Theory]
    [InlineData(TagHideStrategy.AlwaysShow, 0, 1, -180f)]
    [InlineData(TagHideStrategy.OnOppositeDirHide, 60, 0, 120f)]
    [InlineData(TagHideStrategy.OnOppositeDirHide, 120, 1, null)]
    [InlineData(TagHideStrategy.OnOppositeDirChangeAlpha, 300, 0.667f, -120f)]
    [InlineData(TagHideStrategy.OnChangeAngleHide, 160, 1, null)]
    [InlineData(TagHideStrategy.OnChangeAngleHide, 140, 0, 40f)]
    [InlineData(TagHideStrategy.AlwaysShowAndOnChangeAngleHide, 20, 1, null)]
    [InlineData(TagHideStrategy.AlwaysShowAndOnChangeAngleHide, 40, 0, -40f)]
    [InlineData(TagHideStrategy.OnDirDownHide, 180, 1, null)]
    [InlineData(TagHideStrategy.OnDirDownHide, 30, 0, 150f)]
    [InlineData(TagHideStrategy.OnOverDistanceHide, 90, 1, 90f)]
    public void The_strategy_decides_on_fading_and_turning(
        TagHideStrategy strategy,
        float yaw,
        float alpha,
        float? turn
    )
    {
        // The turn asked for is 180 less the yaw, brought within half a turn: 60 gives 120 and 300
        // gives -120. AlwaysShowAndOnChangeAngleHide turns back to 0 instead, so 40 gives -40. A
        // null means that no turn was asked for.
        var controller = AddController("controller", 6001);
        (_tag.tagHideStrategy, _tag.isRotateCharacter) = (strategy, true);
        _target.SetEulerAnglesY(yaw);

        _tag.Show();
        Scene.Advance(2);

        Assert.Equal(alpha, _tag.Get<UIGroup>()!.Alpha, 0.001f);
        Assert.Equal(turn, controller.Last is MsgFloat asked ? MathF.Round(asked.Value) : null);
    }

    [Fact]
    public void A_timed_label_counts_only_its_time_on_the_screen()
    {
        _tag.tagHideStrategy = TagHideStrategy.OnTimeOutHide;
        // At 1.1 of the width the target is off the screen. Five seconds there use up none of the
        // label's time, since it later lasts 2.9 seconds on screen and is gone by 3.1.
        Aim(1.1f, 0.5f);
        _tag.Show();
        Scene.Advance(5);
        Assert.Equal(0, _tag.Get<UIGroup>()!.Alpha);

        Aim(0.5f, 0.5f);
        Scene.Advance(2.9f);
        Assert.True(_tag.SceneObject.Active);
        Scene.Advance(0.2f);
        Assert.False(_tag.SceneObject.Active);
    }

    /// <summary>
    /// Puts the target where the camera sees it at the given share of the screen, at a depth of 5.
    /// Shares above 1 lie outside the picture.
    /// </summary>
    private void Aim(float x, float y) =>
        _target.Position = Camera.Main!.ToWorld((new Vector2(x, y) * Screen.Size).AtZ(5));
}
