/*
 * Checks two sections of the lift lesson: calling the lift to a floor (Btn2) and stepping through
 * the brake (Btn3). A ride is followed by the clips that play, the height of the car and the floor
 * buttons that Closed reports. A brake step is told by its clip, the material of the housing and
 * the number sent with SwitchTagSeq.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

public class LiftTests
{
    /// <summary>
    /// Joins the floor buttons that cannot be clicked, in floor order. One comparison with "btn1"
    /// thus proves that this button is barred and the other three are open.
    /// </summary>
    private static string Closed(Lesson lesson) =>
        string.Join(" ", new[] { "btn1", "btn2", "btn3", "btn4" }.Where(b => !lesson.CanClick(b)));

    [Fact]
    public void Only_the_floor_the_lift_stands_at_cannot_be_called_and_no_button_works_during_a_ride()
    {
        using var lesson = Lesson.Open("lift").Wait(1).Click("Btn2").Wait(0.6f);
        Assert.Equal("btn1", Closed(lesson));

        lesson.Click("btn3").Wait(0.1f);
        Assert.True(lesson.IsPlaying("1_3"));
        // The whole group is locked during a ride, apart from the single button barred at the
        // floor where the lift stands.
        var floors = lesson.Get<UIGroup>("floors");
        Assert.False(floors.Interactable);

        // The ride of 2.2 s, then the doors for 2.4 s.
        lesson.Wait(2.3f);
        Assert.True(lesson.IsPlaying("open"));
        Assert.False(floors.Interactable);
        lesson.Wait(2.4f);
        Assert.True(floors.Interactable);
        Assert.Equal("btn3", Closed(lesson));
        Assert.Equal(0.24f, lesson.Node("car").LocalPosition.Y, 0.001f);
        Assert.Equal(1, lesson.Sounds.Narrated.Count(n => n == "Extend1"));

        // Emptied so that the first clip in the list is the one that starts the ride back.
        lesson.Clips.Clear();
        lesson.Click("btn1").Wait(0.1f);
        // The way down runs backwards: speed -1, starting from 2.2 s, the full length of the ride.
        Assert.Equal("3_1 ×-1 from 2.2", lesson.Clips[0].ToString());
        lesson.Wait(4.8f);
        Assert.Equal("btn1", Closed(lesson));
        Assert.Equal(0, lesson.Node("car").LocalPosition.Y, 0.001f);
        Assert.Equal(1, lesson.Sounds.Narrated.Count(n => n == "Extend1"));
    }

    [Fact]
    public void The_brake_steps_go_round_from_the_see_through_first_step_and_left_stops_there()
    {
        using var lesson = Lesson.Open("lift").Wait(1);
        lesson.Messages.Clear();
        lesson.Click("Btn3").Wait(0.6f);
        var housing = lesson.Get<MeshView>("housing");
        Assert.Equal((false, true), (lesson.CanClick("left"), lesson.CanClick("right")));
        Assert.Equal([4], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq).TakeLast(1));
        Assert.Equal("housing-glass", housing.Material.Name);
        Assert.True(lesson.IsPlaying("a1"));

        // Three presses go from a1 to a2, a3 and round to a1. The clip is then the first one
        // again, but the housing stays solid and left stays open: the see-through look belongs to
        // the start, not to a1 itself.
        string[] steps = ["a2", "a3", "a1"];
        foreach (var step in steps)
        {
            lesson.Click("right").Wait(0.2f);
            Assert.True(lesson.IsPlaying(step));
            Assert.Equal("housing-solid", housing.Material.Name);
            Assert.True(lesson.CanClick("left"));
        }
        Assert.Equal(-1, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq).Last());
        Assert.StartsWith("The motor is still.", lesson.TextOf("OperatePanelII/DetailsTxt"));

        // From the a1 reached by going round, left does not lead to a3. It restores the start: tag
        // 4, glass housing and left closed.
        lesson.Click("left").Wait(0.2f);
        Assert.False(lesson.CanClick("left"));
        Assert.Equal(4, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq).Last());
        Assert.Equal("housing-glass", housing.Material.Name);
        Assert.StartsWith("The motor is still.", lesson.TextOf("OperatePanelII/DetailsTxt"));

        // Two presses to a3 and one back to a2, where left still works because the first step lies
        // before it.
        lesson.Click("right").Click("right").Wait(0.2f).Click("left").Wait(0.2f);
        Assert.True(lesson.IsPlaying("a2"));
        Assert.True(lesson.CanClick("left"));
    }
}
