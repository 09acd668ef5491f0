using Tavro.App;

namespace Tavro.Lessons.Biology.Tests.ClipLessons;

/// <summary>Birds, met one by one with a button, and the falling-ruler test of reaction.</summary>
public class BirdsAndReflexesTests
{
    [Theory]
    // The birds go round 0 to 4; only the first arrival at the fifth concludes.
    [InlineData(0, false, 1, false)]
    [InlineData(2, false, 3, false)]
    [InlineData(3, false, 4, true)]
    [InlineData(3, true, 4, false)]
    [InlineData(4, true, 0, false)]
    public void The_button_goes_round_the_five_birds(int index, bool reached, int next, bool concludes) =>
        Assert.Equal((next, concludes), NiaoController.After(index, reached));

    [Fact]
    public void Reaching_the_fifth_bird_concludes_once()
    {
        using var lesson = Lesson.Open("birds").EnterApp().WaitFor("btn");
        Assert.StartsWith("Here is the first bird", lesson.Tip);
        Assert.True(lesson.IsShown("bird0"));
        lesson.Messages.Clear();

        for (var i = 0; i < 4; i++)
            lesson.Click("btn").Wait(0.2f);
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.IsShown("bird4"));
        Assert.False(lesson.IsShown("bird3"));
        Assert.Equal("taloned-foot", lesson.Get<UIImage>("feet/Picture").Sprite?.Name);
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(Core.CommonUIEvent.SwitchAppTxt));
        Assert.StartsWith("Long toes for wading", lesson.Caption);
        Assert.True(lesson.IsWon);

        // Round again: back to the first bird, and no second conclusion.
        lesson.Click("btn").Wait(1.7f);
        Assert.True(lesson.IsShown("bird0"));
        Assert.Equal("wading-foot", lesson.Get<UIImage>("feet/Picture").Sprite?.Name);
        for (var i = 0; i < 4; i++)
            lesson.Click("btn").Wait(0.2f);
        Assert.Equal(1, lesson.Messages.CountOf(Core.CommonUIEvent.SwitchAppTxt));
    }

    [Theory]
    // A tap catches the ruler up to 0.47 of its fall, that included.
    [InlineData(0f, true)]
    [InlineData(0.47f, true)]
    [InlineData(0.471f, false)]
    [InlineData(1f, false)]
    public void A_tap_catches_the_ruler_only_early_in_its_fall(float progress, bool caught) =>
        Assert.Equal(caught, FanSheHeFanSheHuController.Catches(progress));

    private static Lesson Armed()
    {
        var lesson = Lesson.Open("reflexes-and-the-reflex-arc").EnterApp();
        // A tap is taken 3 s after the App begins.
        lesson.Wait(1).PressKey(Key.J).Wait(0.1f);
        Assert.Empty(lesson.Clips.Of("fang"));
        return lesson.Wait(2.5f);
    }

    [Fact]
    public void A_quick_second_tap_catches_the_ruler_and_the_test_is_set_up_again()
    {
        using var lesson = Armed();
        lesson.PressKey(Key.J).Wait(0.05f);
        Assert.True(lesson.IsPlaying("chi"));
        Assert.Equal("", lesson.Tip);

        lesson.Wait(0.2f).PressKey(Key.J).Wait(0.1f);
        Assert.True(lesson.IsPlaying("shou"));
        Assert.False(lesson.IsPlaying("chi"));
        Assert.StartsWith("Caught!", lesson.Tip);
        Assert.True(lesson.IsWon);
        var caughtAt = lesson.Node("drop").LocalPosition.Y;
        lesson.Wait(1.5f);
        Assert.Equal(caughtAt, lesson.Node("drop").LocalPosition.Y);

        // Five seconds on, the ruler is held up again, and a tap lets go of it once more.
        lesson.Wait(3.6f);
        Assert.Equal(0.16f, lesson.Node("drop").LocalPosition.Y, 3);
        lesson.Clips.Clear();
        lesson.PressKey(Key.J).Wait(0.05f);
        Assert.True(lesson.IsPlaying("chi"));
    }

    [Fact]
    public void A_late_tap_or_none_lets_the_ruler_fall_past()
    {
        using var lesson = Armed();
        lesson.PressKey(Key.J).Wait(0.7f).PressKey(Key.J).Wait(0.05f);
        Assert.StartsWith("Too slow", lesson.Tip);
        Assert.True(lesson.IsPlaying("chi"));

        // Not caught at all: the end of the fall says so, and 3.5 s later the ruler is held up again.
        lesson.Wait(5);
        lesson.PressKey(Key.J).Wait(1.4f);
        Assert.StartsWith("Too slow", lesson.Tip);
        lesson.Wait(3.3f);
        Assert.Equal(0.16f, lesson.Node("drop").LocalPosition.Y, 3);
    }

    [Fact]
    public void A_finger_held_on_the_screen_lets_go_and_catches_as_soon_as_taps_are_taken()
    {
        using var lesson = Armed();
        // A finger on an empty part of the stage, held: it lets go, and catches a quarter of a second into the fall.
        Input.Feed.Press(new Vector2(Screen.Width * 0.4f, Screen.Height * 0.5f), finger: 1);
        lesson.Wait(0.3f);
        Assert.Single(lesson.Clips.Of("fang"));
        Assert.StartsWith("Caught!", lesson.Tip);
        Input.Feed.Release(new Vector2(Screen.Width * 0.4f, Screen.Height * 0.5f), finger: 1);
        lesson.Wait(0.1f);
    }

    [Fact]
    public void A_tap_in_another_step_lets_nothing_go()
    {
        using var lesson = Armed();
        lesson.EnterConcept(0).Clips.Clear();
        lesson.PressKey(Key.J).Wait(0.2f);
        Assert.Empty(lesson.Clips.Of("fang"));
        Assert.Equal("", lesson.Tip);
    }
}
