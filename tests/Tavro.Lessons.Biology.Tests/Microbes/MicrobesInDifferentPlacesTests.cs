/*
 * Plays the lesson "microbes-in-different-places" through its scene: b1 or b2 picks a place, the
 * slider u2 moves the culture through its days, and the tip, caption and win flag are read back.
 * The scene tests start from Open, which enters the exercise and waits until b1 is there and
 * settled. The theory needs no scene, since it calls the controller's static Ends directly.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests.Microbes;

/// <summary>Bacteria and fungi in different places: sample a place, let the days pass, see what grew.</summary>
public class MicrobesInDifferentPlacesTests
{
    private static Lesson Open() => Lesson.Open("microbes-in-different-places").EnterApp().WaitFor("b1").Settle();

    [Theory]
    // A release ends the culture only past 0.95 of the days.
    [InlineData(0.5f, false)]
    [InlineData(0.95f, false)]
    [InlineData(0.951f, true)]
    [InlineData(1f, true)]
    public void A_release_ends_the_culture_only_near_the_last_day(float f, bool ends) =>
        Assert.Equal(ends, JianCeBuTongHuanJingZhongDeXiJunHeZhenJunController.Ends(f));

    [Fact]
    public void Both_places_cultured_to_the_last_day_win_the_exercise()
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("u1"));

        // A release at 0.6 falls short of the 0.95 limit, so the culture goes on: no tip, the
        // calendar on day3, and b1 locked.
        lesson.Click("b1").WaitFor("u2/Slider").Slide("u2/Slider", 0.6f).Wait(0.1f);
        Assert.Equal("", lesson.Tip);
        Assert.True(lesson.IsShown("app/rili/day3"));
        Assert.False(lesson.CanClick("b1"));

        lesson.Slide("u2/Slider", 1).Wait(0.1f);
        Assert.StartsWith("Colonies of bacteria and fungi have grown", lesson.Tip);
        Assert.False(lesson.IsShown("u2"));
        Assert.False(lesson.IsWon);

        lesson.Click("b2").WaitFor("u2/Slider");
        // The new culture starts on day 0, and the first dish keeps what grew on it.
        Assert.True(lesson.IsShown("app/rili/day0"));
        Assert.Equal(1, lesson.Get<ClipPlayer>("app/dishA")["s1"]!.Progress, 3);
        lesson.Slide("u2/Slider", 1).Wait(0.1f);
        Assert.StartsWith("Colonies have grown along the fingerprints", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Both sampled dishes grew colonies", lesson.Caption);
    }

    [Fact]
    public void A_new_start_closes_the_dishes_and_offers_both_places_again()
    {
        using var lesson = Open();
        // The restart comes after a full culture, so progress 0 and a usable b1 can only come from
        // the reset.
        lesson.Click("b1").WaitFor("u2/Slider").Slide("u2/Slider", 1).Click("Restart").WaitFor("b1").Settle();
        Assert.True(lesson.CanClick("b1"));
        Assert.False(lesson.IsShown("b1/Right"));
        Assert.Equal(0, lesson.Get<ClipPlayer>("app/dishA")["s1"]!.Progress, 3);
        Assert.False(lesson.IsWon);
    }
}
