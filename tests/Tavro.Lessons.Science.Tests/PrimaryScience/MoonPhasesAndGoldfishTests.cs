using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The lessons whose slider scrubs a clip and sets a film's time with it.</summary>
public class MoonPhasesAndGoldfishTests
{
    [Fact]
    public void The_phases_show_one_object_a_step_and_the_slider_keeps_the_moon_and_the_film_together()
    {
        using var lesson = Lesson.Open("phases-of-the-moon").Wait(1);
        string[] objects = ["introScreen", "litNames", "monthNames", "phaseNames", "growScreen", "appScreen"];
        Assert.Equal("introScreen", lesson.ShownOf(objects));
        lesson.EnterConcept(2).Wait(0.5f);
        Assert.Equal("phaseNames", lesson.ShownOf(objects));

        lesson.EnterApp();
        var film = lesson.Get<VideoPlayer>("appScreen");
        var clip = lesson.Get<ClipPlayer>("app")["a1"]!;
        Assert.Equal(("appScreen", false, 0f), (lesson.ShownOf(objects), film.IsPlaying, film.Time));
        // The film holds the slider's day rather than running on ahead of the Moon.
        foreach (var share in new[] { 0.5f, 0.25f, 0f, 1f })
        {
            lesson.Slide("s", share).Wait(1);
            Assert.Equal(share, clip.Progress, 0.01f);
            Assert.Equal(share * yuexiangCtrl.FilmSeconds, film.Time, 0.05f);
            Assert.False(film.IsPlaying);
        }
    }

    [Fact]
    public void The_goldfish_film_starts_from_the_beginning_at_its_step_and_the_slider_sets_its_time_with_the_swim()
    {
        using var lesson = Lesson.Open("observing-a-goldfish").Wait(1);
        var film = lesson.Get<VideoPlayer>("swimFilm");
        Assert.False(lesson.IsShown("swimFilm"));
        lesson.EnterConcept(1).Wait(0.5f);
        Assert.False(lesson.IsShown("swimFilm"));
        lesson.Click("SwitchRBtn").WaitUntil(() => lesson.IsShown("swimFilm"));
        Assert.InRange(film.Time, 0, 0.1f);
        lesson.Wait(1);
        Assert.True(film.IsPlaying);
        lesson.Next().Wait(0.5f);
        Assert.False(lesson.IsShown("swimFilm"));

        lesson.EnterApp();
        var clip = lesson.Get<ClipPlayer>("app")["a"]!;
        Assert.Equal((true, false, 0f), (lesson.IsShown("swimFilm"), film.IsPlaying, clip.Progress));
        foreach (var share in new[] { 0.5f, 0.1f, 1f })
        {
            lesson.Slide("s", share).Wait(1);
            Assert.Equal(share, clip.Progress, 0.01f);
            Assert.Equal(share * guanchajinyuCtrl.FilmSeconds, film.Time, 0.1f);
        }
    }
}
