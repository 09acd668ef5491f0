using Tavro.Shell;

namespace Tavro.Lessons.Science.Tests;

public class DayAndNightTests
{
    private static readonly string[] Buttons = ["b1", "b2", "b3", "b4"];
    private static readonly string[] Views = ["a1", "a2", "a3", "a4"];

    [Fact]
    public void Each_time_of_day_shows_its_view_alone_and_its_button_cannot_be_pressed_again()
    {
        using var lesson = Lesson.Open("day-and-night").EnterApp().Settle();
        Assert.True(lesson.IsShown("app/a"));
        Assert.Equal("", lesson.ShownOf(Views));
        Assert.Equal(Buttons, Buttons.Where(lesson.CanClick));

        for (var i = 0; i < Buttons.Length; i++)
        {
            lesson.Click(Buttons[i]).Wait(0.1f);
            Assert.False(lesson.IsShown("app/a"));
            Assert.Equal(Views[i], lesson.ShownOf(Views));
            Assert.Equal(Buttons.Where((_, k) => k != i), Buttons.Where(lesson.CanClick));
        }
        Assert.Contains("Midnight", lesson.TextOf("a4"));

        // Sunrise again: the midnight button is usable once more.
        lesson.Click("b1").Wait(0.1f);
        Assert.Equal("a1", lesson.ShownOf(Views));
        Assert.True(lesson.CanClick("b4"));

        lesson.Click("Restart").Settle();
        Assert.True(lesson.IsShown("app/a"));
        Assert.Equal("", lesson.ShownOf(Views));
        Assert.Equal(Buttons, Buttons.Where(lesson.CanClick));
    }

    [Fact]
    public void The_daylight_is_off_in_the_introduction_and_on_after_any_other_step_starts()
    {
        using var lesson = Lesson.Open("day-and-night").Settle();
        Assert.False(lesson.IsShown("Directional Light"));

        lesson.EnterConcept(0);
        Assert.True(lesson.IsShown("Directional Light"));
        lesson.Click("IntroduceBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("Directional Light"));
        lesson.EnterApp();
        Assert.True(lesson.IsShown("Directional Light"));
        lesson.Back().Wait(1.2f);
        Assert.True(lesson.IsShown("Directional Light"), "the last concept step");
    }

    // Seen from above the North Pole the Earth turns anticlockwise, so a place on the screen moves at right angles to
    // its offset from the Earth's middle, to the left of it: into the sunlight on the terminator at sunrise, out of it
    // at sunset.
    [Theory]
    [InlineData("b1", 0, 1)] // sunrise: on the terminator, turning into the light
    [InlineData("b2", 1, 0)] // midday: facing the Sun
    [InlineData("b3", 0, -1)] // sunset: on the terminator, turning out of the light
    [InlineData("b4", -1, 0)] // midnight: facing away
    public void The_child_stands_where_the_sunlight_makes_its_time_of_day(string button, int facing, int turning)
    {
        using var lesson = Lesson.Open("day-and-night").EnterApp().Settle();
        lesson.Click(button).Wait(0.1f);

        var earth = lesson.PointOf("globe");
        var toSun = Vector2.Normalize(lesson.PointOf("sunBall") - earth);
        var place = Vector2.Normalize(lesson.PointOf("head") - earth);
        var heading = new Vector2(-place.Y, place.X);
        Assert.Equal(facing, Vector2.Dot(place, toSun), 0.05f);
        Assert.Equal(turning, Vector2.Dot(heading, toSun), 0.05f);

        // The view looks down on the North Pole, and the daylight comes from the Sun.
        var pole = Vector2.Distance(lesson.PointOf("north"), earth) / Vector2.Distance(lesson.PointOf("head"), earth);
        Assert.True(pole < 0.1f, $"the pole {pole} of the way out from the globe's middle");
        var sunToEarth = Vector3.Normalize(lesson.Node("globe").Position - lesson.Node("sunBall").Position);
        Assert.True(Vector3.Dot(lesson.Node("Directional Light").Forward, sunToEarth) > 0.99f, "the daylight's way");
    }

    [Fact]
    public void The_globe_turns_anticlockwise_under_the_sunlight_of_the_introduction()
    {
        using var lesson = Lesson.Open("day-and-night").Settle();
        var sunToEarth = Vector3.Normalize(lesson.Node("globe").Position - lesson.Node("sunBall").Position);
        Assert.True(Vector3.Dot(lesson.Node("sunSide").Forward, sunToEarth) > 0.99f);

        lesson.EnterConcept(1);
        var earth = lesson.PointOf("globe");
        var before = lesson.PointOf("head") - earth;
        var after = lesson.Wait(0.5f).PointOf("head") - earth;
        Assert.True(before.X * after.Y - before.Y * after.X > 0, $"from {before} to {after}");
    }

    [Theory]
    [InlineData(1203, 639)]
    [InlineData(2560, 1080)]
    public void A_window_wider_than_16_to_9_keeps_the_framing_so_the_skys_name_stays_above_the_caption(
        int width,
        int height
    )
    {
        var reference = Framing();
        Screen.Fit(width, height);
        try
        {
            var wide = Framing();
            for (var i = 0; i < reference.Length; i++)
                Assert.True(Vector2.Distance(reference[i], wide[i]) < 1, $"{reference[i]} at 16:9, {wide[i]} here");
        }
        finally
        {
            Screen.Fit(Screen.ReferenceWidth, Screen.ReferenceHeight);
        }

        // Where the globe, the child and the name of its sky lie from the middle of the stage.
        static Vector2[] Framing()
        {
            using var lesson = Lesson.Open("day-and-night").EnterApp().Settle();
            lesson.Click("b1").Wait(0.1f);
            return
            [
                .. new[] { "globe", "head", "a1/name-plate" }.Select(n => lesson.PointOf(n) - OrbitCamera.Stage.Center),
            ];
        }
    }
}
