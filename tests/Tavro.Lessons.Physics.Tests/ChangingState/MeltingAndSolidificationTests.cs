/*
 * Takes the melting and solidification app from setting the lamp in place to the finished curves,
 * and checks what happens when that path is broken off. The controls dianran and change appear
 * once trigger has been dropped on place. Both a change of solid and a full heating and cooling
 * hide dianran while they run, so its return is the sign the tests wait for before the next click.
 */
namespace Tavro.Lessons.Physics.Tests;

public class MeltingAndSolidificationTests
{
    private const string Id = "melting-and-solidification";

    /// <summary>
    /// Opens the app and sets the lamp, with time for the panel to come in before the drag and for
    /// the controls after it. The caller owns the lesson and disposes of it.
    /// </summary>
    private static Lesson PlacedLamp() => Lesson.Open(Id).EnterApp().Wait(0.6f).Drag("trigger", "place").Wait(0.3f);

    [Fact]
    public void Setting_the_lamp_in_its_place_brings_the_controls_and_the_wax_sets_after_melting()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.True(lesson.IsShown("shou") && lesson.IsShown("o") && !lesson.IsShown("deng"));

        lesson.Drag("trigger", "place").Wait(0.3f);
        Assert.True(lesson.IsShown("deng") && lesson.IsShown("xijie") && !lesson.IsShown("o"));
        Assert.True(lesson.IsShown("dianran") && lesson.IsShown("change"));

        lesson.Click("t2").Wait(0.1f);
        Assert.False(lesson.IsShown("dianran"));
        lesson.WaitUntil(() => lesson.IsShown("dianran"), 2);
        Assert.True(lesson.IsShown("waxName"));

        lesson.Clips.Clear();
        lesson.Click("dianran").WaitUntil(() => lesson.IsShown("dianran"), 20);
        // The recorded clips are compared as one text, which fixes their number, order and speed:
        // one melting, then one setting.
        Assert.Equal("hai ×0.7 shiji ×0.7", lesson.Clips.ToString());
        Assert.True(lesson.IsShown("waxCurve") && !lesson.IsShown("hypoCurve"));
    }

    [Fact]
    public void Choosing_the_crystal_again_plays_the_change_backwards()
    {
        using var lesson = PlacedLamp();
        lesson.Click("t2").WaitUntil(() => lesson.IsShown("dianran"), 2);
        lesson.Clips.Clear();

        lesson.Click("t1").Wait(0.1f);

        // Going back to the crystal uses the same clip, haibo, with a negative speed.
        Assert.True(lesson.Clips.Of("haibo").Single().Speed < 0);
        lesson
            .WaitUntil(() => lesson.IsShown("dianran"), 2)
            .Click("dianran")
            .WaitUntil(() => lesson.IsShown("dianran"), 20);
        Assert.Contains("haiji", lesson.Clips.Names);
        Assert.True(lesson.IsShown("hypoCurve"));
    }

    [Fact]
    public void Leaving_during_the_heating_does_not_run_the_cooling_over_the_next_step()
    {
        using var lesson = PlacedLamp();
        lesson.Click("dianran").Wait(2);
        lesson.Clips.Clear();

        // The lesson is left 2 seconds into the heating. Waiting 8 more goes past the point where
        // an undisturbed run has put the flame out and gone on to cool, so a cooling still pending
        // would show up among the clips.
        lesson.Click("IntroduceBtn").Wait(8);

        Assert.DoesNotContain("haiji", lesson.Clips.Names);
        // The clip normal may have ended within the 8 seconds, so having been played counts as
        // well.
        Assert.True(lesson.IsPlaying("normal") || lesson.Clips.Names.Contains("normal"));
    }

    [Fact]
    public void A_drop_away_from_the_place_leaves_the_lamp_beside_the_stand()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);

        lesson.DragBy("trigger", 80, -200).Wait(1);

        Assert.True(lesson.IsShown("o") && !lesson.IsShown("deng"));
        Assert.False(lesson.IsShown("dianran"));
        Assert.Equal("The lamp goes under the water bath, below the gauze.", lesson.Tip);

        // A right drop after the wrong one must still work, and it clears the hint.
        lesson.Drag("trigger", "place").Wait(0.3f);
        Assert.Equal("", lesson.Tip);
    }

    [Theory]
    [InlineData("t1", "meltCurve", "hypoCurve")]
    [InlineData("t2", "waxMeltCurve", "waxCurve")]
    public void The_lit_lamp_warms_the_solid_on_the_board_and_then_it_cools_beside_it(
        string toggle,
        string warming,
        string cooling
    )
    {
        using var lesson = PlacedLamp();
        lesson.Click(toggle).WaitUntil(() => lesson.IsShown("dianran"), 2);

        // Four seconds in, the solid is still warming; by ten the flame is out. The warming curve
        // stays on the board when the cooling one joins it.
        lesson.Click("dianran").Wait(4);
        Assert.True(lesson.IsShown("deng/flame") && lesson.IsShown(warming) && !lesson.IsShown(cooling));

        lesson.Wait(6);
        Assert.False(lesson.IsShown("deng/flame"));
        lesson.WaitUntil(() => lesson.IsShown("dianran"), 10);
        Assert.True(lesson.IsShown(warming) && lesson.IsShown(cooling));
    }
}
