/*
 * Checks the molecules lesson in two places: the beaker exercise, where sugar, lamp and ice change
 * the water, and the demonstration steps before it. AtTheBeaker opens the exercise, and Press
 * performs one action and returns when the operating buttons are back, so that actions do not
 * overlap. Controller and MoleculeSpeed read the resulting state. Tests that need to look at the
 * middle of an action, or whose action ends in a panel, click directly instead of using Press.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class MoleculesTests
{
    private static Lesson AtTheBeaker() => Lesson.Open("molecules").EnterApp().WaitFor("operateUI").Wait(0.3f);

    private static FenziController Controller(Lesson lesson) => lesson.Get<FenziController>("Character");

    /// <summary>
    /// Reads the speed set on the looping clip itself. The clip has to exist under this name, or
    /// the read fails on null.
    /// </summary>
    private static float MoleculeSpeed(Lesson lesson) =>
        lesson.Get<ClipPlayer>("shuifenziAniObj")["shuifenziLoop"]!.Speed;

    /// <summary>
    /// The wait for operateUI makes the next click land on a button that is offered again. The
    /// short extra wait lets the state settle before it is read.
    /// </summary>
    private static Lesson Press(Lesson lesson, string button) =>
        lesson.Click(button).WaitFor("operateUI", 30).Wait(0.2f);

    [Fact]
    public void Five_spoonfuls_of_sugar_dissolve_and_the_report_opens_three_seconds_after_the_last()
    {
        using var lesson = AtTheBeaker();
        Assert.Equal(0.8f, lesson.Node("heatingSet/water").LocalScale.Y, 0.001f);
        Assert.Equal(1, MoleculeSpeed(lesson));
        // Stops after four spoonfuls, because the fifth ends in the tip panel and not with the
        // buttons coming back. Each spoonful adds a fifth to the gauge, so after the third it
        // stands at 3 × 0.2 = 0.6.
        for (var spoon = 1; spoon < 5; spoon++)
        {
            Press(lesson, "btn_tang").Wait(0.5f);
            Assert.Equal(spoon * 0.2f, lesson.Get<UIImage>("rongjieduImg").Fill, 0.01f);
        }
        Assert.True(lesson.IsShown("zhetangFenziObj"));
        lesson.Click("btn_tang").WaitFor("TipPanel", 20);
        Assert.Equal(5, Controller(lesson)._addTangCount);
        Assert.StartsWith("All five spoonfuls have dissolved", lesson.Tip);
        Assert.Contains("tip", lesson.Sounds.ToString());
        // The report must still be closed 2.8 s after the tip and open at 3.1 s, which brackets
        // the three seconds in the test's name.
        lesson.Wait(2.8f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.3f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
        // A sixth spoonful plays nothing.
        lesson.Click("CancelBtn").Wait(0.5f).Click("btn_tang");
        // The count staying at 5 and the silent clip together show that the extra click started
        // nothing, even after the result was closed.
        Assert.Equal(5, Controller(lesson)._addTangCount);
        Assert.False(lesson.IsPlaying("addtang"));
    }

    [Fact]
    public void Trying_again_takes_the_win_back_and_starts_with_no_sugar()
    {
        using var lesson = AtTheBeaker();
        for (var spoon = 0; spoon < 4; spoon++)
            Press(lesson, "btn_tang");
        // The fifth spoonful waits for the result panel instead of going through Press.
        lesson.Click("btn_tang").WaitFor("ShowPanel", 30).Wait(0.5f);
        Assert.True(lesson.IsWon);

        lesson.Click("Try again").WaitFor("operateUI").Wait(0.3f);

        Assert.Equal(
            (false, false, false),
            (lesson.IsWon, lesson.IsShown("ShowPanel"), lesson.IsShown("zhetangFenziObj"))
        );
        // The counter and the gauge are checked together, since a reset of one alone would leave
        // the exercise half full.
        Assert.Equal((0, 0f), (Controller(lesson)._addTangCount, lesson.Get<UIImage>("rongjieduImg").Fill));
    }

    [Fact]
    public void The_lamp_speeds_the_molecules_up_and_ice_while_heating_takes_the_lamp_away_first()
    {
        using var lesson = AtTheBeaker();
        // The lamp waits capped and unlit; it burns only once it is under the beaker and lit there.
        Assert.False(lesson.IsShown("fire_deng/flame"));
        Assert.True(lesson.IsShown("fire_deng/cap"));
        Press(lesson, "btn_deng").Wait(1);
        Assert.True(Controller(lesson)._isJiaRe && lesson.IsShown("smoke_shaobei"));
        Assert.True(lesson.IsShown("fire_deng/flame"));
        // Heating doubles the molecules' speed from 1 to 2 and fills the temperature gauge.
        Assert.Equal((2f, 1f), (MoleculeSpeed(lesson), lesson.Get<UIImage>("wenduImg").Fill));

        // Clicked without Press, so that the clip taking the lamp away can be caught while it
        // still plays.
        lesson.Click("btn_bing").Wait(0.2f);
        Assert.True(lesson.IsPlaying("quJJD"));
        lesson.WaitFor("operateUI", 20).Wait(0.2f);
        Assert.False(Controller(lesson)._isJiaRe);
        Assert.True(Controller(lesson)._isJiaBing);
        Assert.False(lesson.IsShown("fire_deng/flame"));
        // The ice leaves the molecules slower than at the start, 0.3 against 1, and not merely
        // back at room speed.
        Assert.Equal(0.3f, MoleculeSpeed(lesson), 0.001f);
        // One melt on top of the starting level: 0.8 + 0.04 = 0.84.
        Assert.Equal(0.84f, lesson.Node("heatingSet/water").LocalScale.Y, 0.001f);
    }

    [Theory]
    // How fast a portion dissolves: hot, cooled by ice, or at room temperature.
    [InlineData("hot", 1.2f)]
    [InlineData("cooled", 0.2f)]
    [InlineData("room", 0.5f)]
    public void Sugar_dissolves_at_the_pace_of_the_water_s_warmth(string water, float pace)
    {
        using var lesson = AtTheBeaker();
        // For "room" neither branch runs, and the sugar goes into untouched water.
        if (water == "hot")
            Press(lesson, "btn_deng");
        else if (water == "cooled")
            Press(lesson, "btn_bing");
        // The pace is read only once the dissolving clip is running; before that, its speed need
        // not have been set for this portion.
        lesson.Click("btn_tang").WaitUntil(() => lesson.IsPlaying("tangronghua"), 5);
        Assert.Equal(pace, lesson.Get<ClipPlayer>("Character/character")["tangronghua"]!.Speed, 0.001f);
    }

    [Fact]
    public void Each_melt_raises_the_water_by_0_04_up_to_full()
    {
        using var lesson = AtTheBeaker();
        // Five melts already reach 0.8 + 5 × 0.04 = 1. The sixth would give 1.04, so it is the one
        // that proves the level stops at 1.
        for (var ice = 0; ice < 6; ice++)
            Press(lesson, "btn_bing");
        Assert.Equal(1, lesson.Node("heatingSet/water").LocalScale.Y, 0.001f);
    }

    [Fact]
    public void The_drop_holds_five_seconds_at_a_fifth_then_ends_on_its_second_frame()
    {
        using var lesson = Lesson.Open("molecules").EnterConcept(0);
        // "yanshi1" is 6 s long at 0.3: its fifth comes after 4 s.
        lesson.Wait(4.5f);
        // A fifth of the clip is 1.2 s, which at speed 0.3 takes 4 s. The hold therefore runs from
        // 4 s to 9 s, and the checks at 4.5 s and 9.5 s fall just inside and just after it.
        Assert.True(lesson.IsShown("yanshi1Frame1"));
        // A speed of 0 shows that the clip is held in place, not just that the first label is
        // visible.
        Assert.Equal(0, lesson.Get<ClipPlayer>("Character/character")["yanshi1"]!.Speed);
        lesson.Wait(5);
        Assert.False(lesson.IsShown("yanshi1Frame1"));
        lesson.Wait(5);
        Assert.True(lesson.IsShown("yanshi1Frame2") && lesson.IsPlaying("yanshi1loop"));
    }

    [Fact]
    public void Stepping_back_from_the_last_step_hides_its_label_and_set()
    {
        // Steps are numbered from 0, so 4 is the fifth and last.
        using var lesson = Lesson.Open("molecules").EnterConcept(4).Wait(2);
        Assert.True(lesson.IsShown("yanshi5Tag") && lesson.IsShown("changjing5Obj"));
        lesson.Back().Wait(0.5f);
        Assert.False(lesson.IsShown("yanshi5Tag") || lesson.IsShown("changjing5Obj"));
        Assert.True(lesson.IsShown("heatingSet"));
        // The warm water's step looks at water and sugar, not at the oxygen of the step before.
        Assert.Equal(
            "shuifenziAniObj zhetangFenziObj",
            lesson.ShownOf("oxygenView", "shuifenziAniObj", "zhetangFenziObj")
        );
        // One more step back reaches the oxygen step, where the water and sugar views have to give
        // way again.
        lesson.Back().Wait(0.5f);
        Assert.Equal("oxygenView", lesson.ShownOf("oxygenView", "shuifenziAniObj", "zhetangFenziObj"));
    }

    [Fact]
    public void Back_from_the_exercise_shows_the_last_steps_as_they_were_on_the_way_forward()
    {
        using var lesson = AtTheBeaker();
        // Lighting the lamp first makes the exercise change the scene, so that going back has
        // something to clear away.
        Press(lesson, "btn_deng");
        lesson.Back().Wait(1);
        // The splitting molecules, with the demonstrations' stand, and none of the exercise's lamp, sugar or view.
        Assert.True(lesson.IsShown("changjing5Obj") && lesson.IsShown("yanshi5Tag"));
        Assert.True(lesson.IsShown("shaobei_tiejiataiObj") && lesson.IsShown("demoMolecules"));
        // ShownOf gives the names that are visible, so an empty text means none of them is.
        Assert.Equal("", lesson.ShownOf("fire_deng", "tangObj", "viewFrame", "heatingSet", "operateUI"));
        lesson.Back().Wait(1);
        Assert.True(lesson.IsShown("heatingSet") && lesson.IsShown("shaobei_tiejiataiObj"));
        Assert.Equal("", lesson.ShownOf("fire_deng", "tangObj", "viewFrame", "changjing5Obj"));
    }
}
