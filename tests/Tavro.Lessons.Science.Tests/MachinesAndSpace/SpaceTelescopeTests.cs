/*
 * Plays the space-telescope lesson and checks both what it shows and the messages it sends. Btn1
 * opens the learning pages, whose measure and labels are switched by messages that carry a
 * sequence number, with -1 sent to take them away. Btn2 opens the observing section, where guancha
 * swaps the panel for a panorama with moving moons until Back closes it. The message tests read
 * the last value sent, so what was sent earlier can't satisfy them unless nothing follows it.
 */
using Tavro.Core;
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class SpaceTelescopeTests
{
    [Fact]
    public void The_first_section_measures_the_telescope_and_back_takes_the_measure_away()
    {
        using var lesson = Lesson.Open("space-telescope").Wait(1);
        // Cleared so that the value read below can only come from the click on Btn1 or what
        // follows it.
        lesson.Messages.Clear();
        lesson.Click("Btn1").Wait(0.5f);
        Assert.Equal(0, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq).Last());
        lesson.Click("BackBtn").Wait(0.5f);
        Assert.Equal(-1, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAnimSeq).Last());
    }

    [Fact]
    public void The_last_learn_label_does_not_follow_into_observe()
    {
        using var lesson = Lesson.Open("space-telescope").Wait(1).Click("Btn1").Wait(0.5f);
        // Pages count from zero, so four presses from page 0 send label 4, the one that must not
        // stay on.
        for (var step = 0; step < 4; step++)
            lesson.Click("SwitchRBtn").Wait(0.5f);
        Assert.Equal(4, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq).Last());

        lesson.Click("BackBtn").Wait(0.5f).Click("Btn2").Wait(0.5f);

        Assert.Equal(-1, lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq).Last());
        Assert.False(lesson.Shows("Antenna"));
    }

    [Fact]
    public void The_telescope_flies_clear_of_the_earth()
    {
        using var lesson = Lesson.Open("space-telescope").Wait(1);
        var earth = lesson.Node("earth");

        // The earth's scale is its diameter, so half of it above the centre is the top: a centre
        // at 1 with a scale of 2 has its top at 2.
        var top = earth.Position.Y + 0.5f * earth.WorldScale.Y;
        Assert.True(lesson.Node("tube").Position.Y - top > 0.15f * lesson.Node("telescope").WorldScale.Y);
    }

    [Fact]
    public void Observe_opens_the_view_in_which_the_moons_go_round_their_planet_until_back()
    {
        using var lesson = Lesson.Open("space-telescope").Wait(1).Click("Btn2").Wait(0.5f);
        Assert.Equal("App0", lesson.Sounds.Narrated.Last());
        Assert.False(lesson.IsShown("panoramaObj"));

        lesson.Click("guancha").Wait(0.5f);
        Assert.True(lesson.IsShown("panoramaObj") && lesson.IsShown("panoramaUI") && lesson.IsShown("directionUI"));
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.DoesNotContain(lesson.Sounds.Playing, played => played.StartsWith("narration"));

        var planet = lesson.Node("viewPlanet").Position;
        // The moons are the children that carry PlanetRotate, and one of them stands for the rest.
        var moon = lesson.Node("panoramaObj").Children.ToArray().First(n => n.Get<PlanetRotate>() is not null);
        var (before, reach) = (moon.Position, Vector3.Distance(moon.Position, planet));
        lesson.Wait(2);
        Assert.NotEqual(before, moon.Position);
        // A new position at the same distance from the planet means the moon goes round it and
        // doesn't drift away.
        Assert.Equal(reach, Vector3.Distance(moon.Position, planet), 0.001f);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("panoramaObj") || lesson.IsShown("panoramaUI"));
    }
}
