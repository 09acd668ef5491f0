/*
 * Checks both parts of the rotation lesson: turning a figure about a chosen centre, and turning it
 * by a chosen angle until just short of a whole turn. The tests choose a centre or an angle, press
 * Add and Sub, wait for the turn to finish, and read the pivot's angle and the buttons. Next and
 * Back move between the parts, and each part must open on its first choice. The remaining tests
 * cover the label wave and leaving while the App is still opening.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class RotationTests
{
    /// <summary>
    /// The last step is 360 divided by the angle, less one, because step 0 is the unturned figure.
    /// For 30° that is 12 - 1 = 11, which ends at 330°, one step short of a full turn.
    /// </summary>
    [Theory]
    [InlineData("t30", 30, 11)]
    [InlineData("t45", 45, 7)]
    [InlineData("t60", 60, 5)]
    [InlineData("t90", 90, 3)]
    public void A_whole_turn_takes_as_many_steps_as_the_angle_goes_into_360(string choice, int degrees, int last)
    {
        using var lesson = Lesson.Open("rotation-of-figures").EnterApp().Next().Wait(1);

        lesson.Click(choice);
        Assert.False(lesson.CanClick("turn2/Sub"));
        for (var i = 0; i < last; i++)
            lesson.Click("turn2/Add");
        // Lets the turn finish before the pivot is measured, as a reading taken on the way would
        // miss the target.
        lesson.Wait(1);

        Assert.Equal(degrees * last, lesson.Node($"o{degrees}/pivot").LocalAngles.Z, 0.01f);
        Assert.Equal($"Turned {degrees * last}° about O", lesson.TextOf($"o{degrees}/reading{last}"));
        Assert.Equal((false, true), (lesson.CanClick("turn2/Add"), lesson.CanClick("turn2/Sub")));
        lesson.Click("turn2/Sub").Wait(1);
        Assert.Equal(degrees * (last - 1), lesson.Node($"o{degrees}/pivot").LocalAngles.Z, 0.01f);
        Assert.Equal((true, true), (lesson.CanClick("turn2/Add"), lesson.CanClick("turn2/Sub")));
    }

    [Fact]
    public void The_two_parts_start_from_their_first_choice()
    {
        using var lesson = Lesson.Open("rotation-of-figures").EnterApp();
        // ShownOf joins the names that are visible in the order asked, so one string shows both
        // what is open and that everything else is hidden.
        string Shown() =>
            lesson.ShownOf("app1", "app2", "o", "n", "m", "p", "o30", "o45", "OperatePanelI", "OperatePanelII");

        Assert.Equal("app1 o OperatePanelI", Shown());
        // Two turns are made about O before M is chosen. M must then start at 0° with Sub off, so
        // the count does not carry over.
        lesson.Click("turn1/Add").Click("turn1/Add").Click("centreM").Wait(1);
        Assert.Equal("app1 m OperatePanelI", Shown());
        Assert.Equal(0, lesson.Node("m/pivot").LocalAngles.Z, 0.01f);
        Assert.False(lesson.CanClick("turn1/Sub"));
        // Each press here is a quarter turn: three give 270°, and Add goes off.
        Assert.Equal(270, Press(lesson, "turn1/Add", 3).Wait(1).Node("m/pivot").LocalAngles.Z, 0.01f);
        Assert.False(lesson.CanClick("turn1/Add"));

        lesson.Next().Wait(1);
        Assert.Equal("app2 o30 OperatePanelII", Shown());
        Assert.True(lesson.Get<MIIIToggle>("t30").isOn);
        // M was the last centre chosen, so coming back to O shows that the part resets instead of
        // remembering.
        lesson.Back().Wait(1);
        Assert.Equal("app1 o OperatePanelI", Shown());
        Assert.True(lesson.Get<MIIIToggle>("centreO").isOn);
    }

    [Fact]
    public void The_label_wave_ends_with_the_chosen_centre_lit()
    {
        // The wait lets the wave pass over all the labels, so the colours and the scale read below
        // are the ones it leaves behind.
        using var lesson = Lesson.Open("rotation-of-figures").EnterApp().Wait(4.5f);
        var chosen = lesson.Get<MIIIToggle>("centreO");

        Assert.Equal(chosen.onColor, lesson.Get<UIText>("centreO/Txt").Color);
        Assert.All(
            new[] { "N", "M", "P" },
            c => Assert.Equal(chosen.offColor, lesson.Get<UIText>($"centre{c}/Txt").Color)
        );
        Assert.Equal(Vector3.One, lesson.Node("centreO/Txt").LocalScale);
    }

    [Fact]
    public void Leaving_while_the_App_grows_opens_neither_panel()
    {
        // AppBtn is clicked directly so that Back can come 0.2 s into the opening. The 2 s wait
        // then gives a late panel time to appear.
        using var lesson = Lesson.Open("rotation-of-figures").Click("AppBtn").Wait(0.2f).Back().Wait(2);

        Assert.Equal("anim6", lesson.ShownOf("anim6", "app1", "app2", "OperatePanelI", "OperatePanelII"));
    }

    /// <summary>
    /// Clicks one button the given number of times and returns the same lesson, so that Wait and
    /// Node can follow in the same chain.
    /// </summary>
    private static Lesson Press(Lesson lesson, string button, int times)
    {
        for (var i = 0; i < times; i++)
            lesson.Click(button);
        return lesson;
    }
}
