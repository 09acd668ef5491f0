/*
 * Runs the measuring of 30 mL with the graduated cylinder, both as an exercise and as concept
 * steps. The exercise tests go through AtTheBench and ToThePouring, which end with the pouring
 * dial on screen, and then pour either by tilting the dial or with PourAndLetGo. A kept pour leads
 * to the eye level, moved by upBtn and downBtn, then to two presses of the dropper and at last to
 * the report. Waits matter throughout, since a press made while a drop is falling is not counted.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class UsingTheGraduatedCylinderTests
{
    private static Lesson AtTheBench() => Lesson.Open("using-the-graduated-cylinder").EnterApp().Wait(0.5f);

    private static UseGraduateController Controller(Lesson lesson) => lesson.Get<UseGraduateController>("Character");

    /// <summary>
    /// Picks the right cylinder, lt50, and needs the lesson at the bench with no cylinder chosen
    /// yet.
    /// </summary>
    private static Lesson ToThePouring(Lesson lesson) =>
        lesson.Click("lt50").Click("lt50Btn").WaitFor("quyaoCircleGroup").Wait(0.3f);

    /// <summary>Pours that many millilitres and lets go, as the dial's release does.</summary>
    private static Lesson PourAndLetGo(Lesson lesson, float millilitres)
    {
        var dial = lesson.Get<ArcSlider>("quyaoCircle");
        // The X scale of mlFlag carries the volume. Writing it and raising the release event by
        // hand moves no pointer, so a volume such as 25.4 can be set exactly.
        lesson.Node("mlFlag").LocalScale = new Vector3(millilitres, 1, 1);
        dial.onPointerUp.Raise();
        return lesson.Wait(0.2f);
    }

    [Fact]
    public void Thirty_millilitres_are_measured_with_the_eye_level_to_the_report()
    {
        using var lesson = AtTheBench();
        Assert.False(lesson.IsShown("clickBtns"));
        // Here the dial itself is moved, which covers the way from angle to volume that
        // PourAndLetGo skips.
        ToThePouring(lesson).Tilt("quyaoCircle", 0.38f).Wait(0.2f);
        Assert.Equal("≈30mL", lesson.Get<UIText>("quyaoCircleGroup/reading/Text").Text);
        lesson.WaitFor("dianguanUI").Click("dianguanUI").WaitFor("sightGroup").Wait(0.2f);
        // Five clicks take the eye from index 0 to 5, its lower end, where the sight group closes
        // by itself.
        for (var step = 0; step < 5; step++)
            lesson.Click("downBtn").Wait(0.1f);
        Assert.False(lesson.IsShown("sightGroup"));
        Assert.Equal("sightLevel", lesson.Get<View>("shixian2/shixian").Material.Name);
        // The eye is level with the mark; the water is not at 30 mL until the dropper has made it up.
        Assert.False(lesson.IsShown("cazouoMLFream"));
        // Each press is given 5.2 s to finish its drop; a second press one second after the first
        // would be ignored.
        lesson.Click("ditouUI").Wait(5.2f);
        Assert.False(lesson.IsShown("cazouoMLFream"));
        lesson.Click("ditouUI").Wait(5.2f);
        Assert.True(lesson.IsShown("cazouoMLFream"));
        Assert.Equal(1f, lesson.Get<UIImage>("ditouUI/Ring/Fill").Fill, 0.01f);
        Assert.True(lesson.Get<UIImage>("zanUI").Enabled);
        Assert.StartsWith("Well done", lesson.Caption);
        // That makes 11.7 s since the second press (5.2 + 6.5), and the report must still be away.
        lesson.Wait(6.5f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    // What is kept: 26 to 30 mL, each shown as "≈30mL"; 25 is too little and 31 too much.
    [InlineData(25.4f, "little")]
    [InlineData(25.6f, "kept")]
    [InlineData(30.4f, "kept")]
    [InlineData(30.6f, "much")]
    public void A_pour_is_kept_only_from_26_to_30_millilitres(float millilitres, string outcome)
    {
        // The four volumes lie on either side of a rounding to whole millilitres: 25.4 counts as
        // 25 and is refused, 25.6 as 26 and is kept, 30.4 as 30 and is kept, 30.6 as 31 and is
        // refused.
        using var lesson = AtTheBench();
        PourAndLetGo(ToThePouring(lesson), millilitres);
        // The retry button is offered for a refused pour only.
        Assert.Equal(outcome != "kept", lesson.IsShown("freshUI"));
        if (outcome == "kept")
        {
            lesson.WaitFor("dianguanUI");
            return;
        }
        Assert.StartsWith(outcome == "little" ? "Too little" : "Too much", lesson.Tip);
        lesson.Click("freshUI").Wait(0.2f);
        Assert.True(lesson.IsShown("quyaoCircleGroup"));
        // The reset text has no "≈", unlike Reading(0), which gives "≈0mL".
        Assert.Equal("0mL", lesson.Get<UIText>("quyaoCircleGroup/reading/Text").Text);
    }

    /// <summary>
    /// Calls the static Reading without opening a lesson. The ends of the kept range, 26 and 30,
    /// both read "≈30mL", so the reading alone does not tell kept volumes apart.
    /// </summary>
    [Theory]
    // The reading: the next multiple of 5 from 1 to 40, else the volume itself.
    [InlineData(0, "≈0mL")]
    [InlineData(1, "≈5mL")]
    [InlineData(5, "≈5mL")]
    [InlineData(26, "≈30mL")]
    [InlineData(30, "≈30mL")]
    [InlineData(31, "≈35mL")]
    [InlineData(40, "≈40mL")]
    [InlineData(41, "≈41mL")]
    public void The_reading_rounds_up_to_fives_up_to_forty(int millilitres, string shown) =>
        Assert.Equal(shown, UseGraduateController.Reading(millilitres));

    [Fact]
    public void A_wrong_cylinder_is_answered_and_the_right_one_is_brought_all_the_same()
    {
        using var lesson = AtTheBench();
        lesson.Click("lt10").Click("lt10Btn").Wait(0.2f);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.True(lesson.Get<OutlineHighlight>("lt50").Enabled);
        // The check is called directly, straight after the wrong pick. By 2.5 s later caozuo1 must
        // not have been played, yet the pouring still arrives without a click on lt50.
        Controller(lesson).checkLiantong(true);
        lesson.Wait(2.5f);
        Assert.False(lesson.Clips.Of("caozuo1").Any());
        lesson.WaitFor("quyaoCircleGroup");
        Assert.False(lesson.Get<OutlineHighlight>("lt50").Enabled);
    }

    [Fact]
    public void The_eye_moves_between_its_ends_and_presses_in_a_drop_are_not_counted()
    {
        using var lesson = AtTheBench();
        // 28 lies inside the kept range, so the lesson goes on to the eye level.
        PourAndLetGo(ToThePouring(lesson), 28)
            .WaitFor("dianguanUI")
            .Click("dianguanUI")
            .WaitFor("sightGroup")
            .Wait(0.2f);
        // Up at the starting index 0 changes nothing.
        lesson.Click("upBtn").Wait(0.1f);
        Assert.Equal(0, Controller(lesson).luomuCurIndex);
        // Two down and one up give 0 + 2 - 1 = 1.
        lesson.Click("downBtn").Click("downBtn").Click("upBtn").Wait(0.1f);
        Assert.Equal(1, Controller(lesson).luomuCurIndex);
        // Once the eye has left 0, the upper end is 1: another click up stays there.
        lesson.Click("upBtn").Wait(0.1f);
        Assert.Equal(1, Controller(lesson).luomuCurIndex);
        Assert.Equal("sightOff", lesson.Get<View>("shixian2/shixian").Material.Name);
        // Four clicks down from 1 reach 5, the lower end.
        for (var step = 0; step < 4; step++)
            lesson.Click("downBtn").Wait(0.1f);
        Assert.Equal(5, Controller(lesson).luomuCurIndex);
        // The second press comes one second into the first drop, so the count stays at 1.
        lesson.Click("ditouUI").Wait(1).Click("ditouUI").Wait(0.2f);
        Assert.Equal(1, Controller(lesson).ditouClickCount);
    }

    [Fact]
    public void Leaving_the_exercise_after_the_last_drop_cancels_the_report()
    {
        using var lesson = AtTheBench();
        PourAndLetGo(ToThePouring(lesson), 28)
            .WaitFor("dianguanUI")
            .Click("dianguanUI")
            .WaitFor("sightGroup")
            .Wait(0.2f);
        for (var step = 0; step < 5; step++)
            lesson.Click("downBtn").Wait(0.1f);
        lesson.Click("ditouUI").Wait(5.2f).Click("ditouUI").Wait(5.5f);
        // Leaves 5.5 s after the last press, while the report is still pending, and looks 8 s
        // later, 13.5 s after that press.
        lesson.Click("ConceptBtn").Wait(8);
        Assert.False(lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void The_wrong_readings_flash_in_turn_and_stepping_back_stops_them()
    {
        using var lesson = Lesson.Open("using-the-graduated-cylinder").EnterConcept(5);
        lesson.WaitUntil(() => lesson.IsShown("error1"));
        // error1 has gone out again 0.6 s after it was seen, as a flash does.
        lesson.Wait(0.6f);
        Assert.False(lesson.IsShown("error1"));
        // Waits long enough for a flash still running to show itself; an empty string means that
        // none of the three is shown.
        lesson.Back().Wait(8);
        Assert.Equal("", lesson.ShownOf("error1", "error2", "error3"));
    }

    [Fact]
    public void The_dropper_is_named_only_while_it_is_over_the_mouth()
    {
        using var lesson = Lesson.Open("using-the-graduated-cylinder").EnterConcept(2);
        lesson.WaitUntil(() => lesson.IsShown("dropperPlate"));
        // Read level, and read at the lowest point: the dropper is back in its beaker, and its name is gone.
        lesson.Next().Wait(1);
        Assert.True(lesson.IsShown("yanshi3Fream"));
        Assert.False(lesson.IsShown("dropperPlate"));
        lesson.Next().Wait(1);
        Assert.False(lesson.IsShown("dropperPlate"));
        // Back to the dropper's step, it is named again once the dropper is over the mouth.
        lesson.Back().Back();
        lesson.WaitUntil(() => lesson.IsShown("dropperPlate"));
    }

    [Fact]
    public void Back_from_the_exercise_shows_the_wrong_readings_again()
    {
        using var lesson = Lesson.Open("using-the-graduated-cylinder").EnterApp().Wait(1);
        lesson.Back();
        lesson.WaitUntil(() => lesson.IsShown("error1"));
        // error3 has its own turn after error1, hence the limit of 20 given here.
        lesson.WaitUntil(() => lesson.IsShown("error3"), 20);
        Assert.False(lesson.IsShown("operateUI"));
        // Back again, the level line shows at the lowest point and goes before the eye is brought down to it.
        lesson.Back().Wait(1);
        Assert.True(lesson.IsShown("levelLine"));
        // On the three steps before that one the line must stay hidden, one second after each is
        // entered.
        foreach (var _ in Enumerable.Range(0, 3))
        {
            lesson.Back().Wait(1);
            Assert.False(lesson.IsShown("levelLine"));
        }
    }
}
