using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The eclipse lessons: films revealed step by step, and a dial or a slider that scrubs a clip and a film.</summary>
public class EclipseTests
{
    [Fact]
    public void The_solar_eclipse_shows_its_films_step_by_step_starting_the_ground_view_three_seconds_in()
    {
        using var lesson = Lesson.Open("solar-eclipse").Wait(1);
        Assert.True(lesson.Get<VideoPlayer>("startVideo").IsPlaying);

        var ground = lesson.Get<VideoPlayer>("vp_a5");
        lesson.EnterConcept(3).Click("SwitchRBtn").WaitUntil(() => ground.IsPlaying);
        Assert.Equal("vp_a5", lesson.ShownOf("startVideo", "vp_a5", "vp_a6", "vp_a7"));
        Assert.InRange(ground.Time, riShiCtrl.GroundFilmStart, riShiCtrl.GroundFilmStart + 0.1f);
        lesson.Wait(0.5f);

        lesson.Next().Wait(0.5f);
        Assert.Equal("vp_a6", lesson.ShownOf("startVideo", "vp_a5", "vp_a6", "vp_a7"));
        Assert.Equal((false, 0f, true), (ground.IsPlaying, ground.Time, lesson.Get<VideoPlayer>("vp_a6").IsPlaying));
        lesson.Next().Wait(0.5f);
        Assert.Equal("vp_a7", lesson.ShownOf("startVideo", "vp_a5", "vp_a6", "vp_a7"));
    }

    [Fact]
    public void The_solar_dial_runs_the_moon_and_the_view_from_the_earth_backwards_and_the_sky_darkens_only_when_total()
    {
        using var lesson = Lesson.Open("solar-eclipse").EnterApp();
        var dial = lesson.Get<CircleSlider>("ccs11");
        var clip = lesson.Get<ClipPlayer>("app")["app0"]!;
        var view = lesson.Get<ClipMachine>("apppic");
        Assert.Equal((0f, 0f), (clip.Progress, clip.Speed));
        Assert.True(lesson.IsShown("apppic"));

        // A table of the dial's progress and the share of the clips it shows, the total eclipse at a half.
        foreach (
            var (degrees, shown, isTotal) in new[] { (-90f, 0.75f, false), (-90f, 0.5f, true), (-90f, 0.25f, false) }
        )
        {
            lesson.Turn("ccs11", degrees).Wait(0.5f);
            Assert.Equal(1 - shown, dial.Progress, 0.02f);
            Assert.Equal(shown, clip.Progress, 0.02f);
            Assert.Equal(shown, view.CurrentState!.Progress, 0.02f);
            Assert.Equal(isTotal, lesson.IsShown("ablack"));
        }

        // Leaving the App hides the view and puts the dial back.
        lesson.Click("ConceptBtn").Wait(1);
        Assert.False(lesson.IsShown("apppic"));
        lesson.EnterApp();
        Assert.Equal((0f, 0f), (dial.Progress, clip.Progress));
    }
}
