namespace Tavro.Lessons.Science.Tests;

public class GunTests
{
    [Theory]
    [InlineData(0.009f, true)]
    [InlineData(0.01f, false)]
    [InlineData(0.5f, false)]
    public void Only_an_arm_pulled_right_down_throws_and_the_slider_comes_back_either_way(float pull, bool throws)
    {
        using var lesson = Operate("catapult", 6);
        var stone = lesson.Node("sphere");

        var slider = lesson.Get<UISlider>("Slider");

        // A pixel of the slider is about a hundredth, so the last step to the boundary is made exactly.
        lesson.PressAt(slider.ScreenPointOf(1)).MoveTo(slider.ScreenPointOf(pull));
        slider.Value = pull;
        lesson.Release().Wait(0.3f);
        Assert.False(lesson.CanClick("Slider"));
        lesson.Wait(2);

        Assert.Equal(!throws, lesson.IsShown("sphere"));
        Assert.Equal(throws, stone.LocalPosition.Z > 0.8f);
        Assert.True(lesson.CanClick("Slider"));
        Assert.Equal(1, lesson.Get<UISlider>("Slider").Value, 0.01f);
    }

    [Fact]
    public void The_slider_is_not_live_until_the_catapult_has_thrown_once_by_itself()
    {
        using var lesson = Operate("catapult", 0);

        Assert.False(lesson.Wait(4).CanClick("Slider"));
        Assert.True(lesson.Wait(1.6f).CanClick("Slider"));
        Assert.True(lesson.IsShown("explode"));
    }

    [Fact]
    public void Coming_back_while_the_arm_swings_back_still_begins_with_the_catapults_own_throw()
    {
        using var lesson = Operate("catapult", 6);

        lesson.Slide("Slider", 0.5f).Wait(0.1f).Click("BackBtn").Wait(1).Click("Btn2").Wait(6);

        Assert.True(lesson.CanClick("Slider"));
        Assert.True(lesson.IsShown("explode"));
    }

    [Fact]
    public void A_throw_that_ends_within_one_frame_still_gives_the_slider_back()
    {
        using var lesson = Lesson.OpenText(
            """
            title: Quick catapult
            extends: renaissance
            view: {span: 1}
            apart: {span: 1}
            picture: A catapult
            texts: {introduce: [Hello], app: [Throw.]}
            character: {SarvelCatapultController: {}}
            parts: [{name: arm, at: [0, 0.05, 0], look: {Box: [0.02, 0.2, 0.02]}}]
            beside: [{name: sphere, Sphere: 0.02}, {name: explode}]
            clips:
              yunxing: {length: 0.2, sphere.at.y: [0.2, 0]}
              down: {length: 1, arm.turn.x: [0, -60]}
              up: {length: 0.01, arm.turn.x: [-60, 0], sphere.at.y: [0.2, 0.1]}
            operate: {use: section-panel, script: SarvelCatapultOperatePanel, controls: [{use: slider-bar, vertical: true, value: 1}]}
            """
        );

        lesson.Click("Btn2").Wait(1).Slide("Slider", 0).Wait(0.5f);

        Assert.True(lesson.CanClick("Slider"));
    }

    private static Lesson Operate(string id, float seconds) => Lesson.Open(id).Click("Btn2").Wait(seconds);
}
