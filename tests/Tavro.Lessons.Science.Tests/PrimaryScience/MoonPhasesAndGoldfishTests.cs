/*
 * Checks two lessons in which one slider sets both a model's clip and a film's time, so that the
 * two can't drift apart. Most tests move the slider to a share from 0 to 1, wait for the change to
 * settle, and compare the clip's progress with that share and the film's time with the share times
 * FilmSeconds. Others open the Moon film by itself to read its captions, compare its pictures, or
 * follow the goldfish round its tank.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The lessons whose slider scrubs a clip and sets a film's time with it.</summary>
public class MoonPhasesAndGoldfishTests
{
    /// <summary>
    /// ShownOf gives the names of the shown objects joined by spaces, so comparing it with a single
    /// name also proves that the other objects are hidden.
    /// </summary>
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
            // The shares go back as well as forward, and the full second of waiting would show up
            // a film that plays on: it would be about 1 s off, against a tolerance of 0.05 s.
            lesson.Slide("s", share).Wait(1);
            Assert.Equal(share, clip.Progress, 0.01f);
            Assert.Equal(share * yuexiangCtrl.FilmSeconds, film.Time, 0.05f);
            Assert.False(film.IsPlaying);
        }
    }

    /// <summary>
    /// The App sets the film to the slider's share of its month; the film's caption names the phase of that moment,
    /// each name standing for the middle three days round its phase, new Moon at both ends.
    /// </summary>
    [Theory]
    [InlineData(0f, "New moon")]
    [InlineData(0.06f, "New moon")]
    [InlineData(0.07f, "Waxing crescent")]
    [InlineData(0.18f, "Waxing crescent")]
    [InlineData(0.2f, "First quarter")]
    [InlineData(0.5f, "Full moon")]
    [InlineData(0.68f, "Waning gibbous")]
    [InlineData(0.7f, "Last quarter")]
    [InlineData(0.93f, "Waning crescent")]
    [InlineData(0.945f, "New moon")]
    [InlineData(1f, "New moon")]
    public void The_phases_film_names_the_phase_at_each_day_of_the_slider(float share, string phase)
    {
        // The film is opened as a scene of its own and run from its start for the time the slider
        // would set. A share of 0.5 therefore waits for half of FilmSeconds and must find the full
        // Moon's name.
        using var film = Lesson.Open("content/films/moon-phases.yaml");
        var player = film.Get<ClipPlayer>("set");
        player.Play("film");
        player.Sample();
        film.Wait(share * yuexiangCtrl.FilmSeconds);

        // Nine names cover eight phases, because the new Moon has one at each end. TextOf takes a
        // single node, so exactly one name must be showing at the moment tested.
        var names = Enumerable.Range(0, 9).Select(i => $"phase{i}").ToArray();
        Assert.Equal(phase, film.TextOf(film.ShownOf(names)));
    }

    [Fact]
    public void The_slider_s_end_shows_the_new_Moon_picture_of_its_start()
    {
        using var lesson = Lesson.Open("phases-of-the-moon").EnterApp();
        var film = lesson.Get<VideoPlayer>("appScreen");
        // The pixels are copied into a new array, so the start picture stays as it was when the
        // slider moves on.
        byte[] PictureAt(float share)
        {
            lesson.Slide("s", share).Wait(0.5f);
            return [.. film.Picture.Pixels];
        }
        // Mean difference per byte, on a scale of 0 to 255. Bytes are subtracted as ints, so a
        // negative difference is kept until Abs makes it positive.
        static double Apart(byte[] a, byte[] b) => a.Zip(b, (x, y) => Math.Abs(x - y)).Average();

        var start = PictureAt(0);
        // The same dark Moon and the same name, against a waning crescent and its name a little before.
        Assert.True(Apart(start, PictureAt(1)) < 0.5, $"{Apart(start, PictureAt(1))}");
        // This is the control for the check above: a picture that never changed would pass that
        // one, but must fail here.
        Assert.True(Apart(start, PictureAt(0.9f)) > 1, $"{Apart(start, PictureAt(0.9f))}");
    }

    [Fact]
    public void The_goldfish_film_starts_from_the_beginning_at_its_step_and_the_slider_sets_its_time_with_the_swim()
    {
        using var lesson = Lesson.Open("observing-a-goldfish").Wait(1);
        var stepFilm = lesson.Get<VideoPlayer>("swimStep");
        Assert.False(lesson.IsShown("swimStep"));
        lesson.EnterConcept(1).Wait(0.5f);
        Assert.False(lesson.IsShown("swimStep"));
        // Entering the concept doesn't show the film yet; the arrow does. The time is read as soon
        // as the film appears, because it is playing and would soon leave the 0 to 0.1 s range.
        lesson.Click("SwitchRBtn").WaitUntil(() => lesson.IsShown("swimStep"));
        Assert.InRange(stepFilm.Time, 0, 0.1f);
        lesson.Wait(1);
        Assert.True(stepFilm.IsPlaying);
        Assert.False(lesson.IsShown("swimFilm"));
        lesson.Next().Wait(0.5f);
        Assert.False(lesson.IsShown("swimStep"));

        lesson.EnterApp();
        var film = lesson.Get<VideoPlayer>("swimFilm");
        Assert.False(lesson.IsShown("swimStep"));
        var clip = lesson.Get<ClipPlayer>("app")["a"]!;
        Assert.Equal((true, false, 0f), (lesson.IsShown("swimFilm"), film.IsPlaying, clip.Progress));
        foreach (var share in new[] { 0.5f, 0.1f, 1f })
        {
            lesson.Slide("s", share).Wait(1);
            Assert.Equal(share, clip.Progress, 0.01f);
            Assert.Equal(share * guanchajinyuCtrl.FilmSeconds, film.Time, 0.1f);
        }
    }

    [Fact]
    public void The_goldfish_stays_inside_the_water_all_the_way_round_its_swim()
    {
        using var lesson = Lesson.Open("observing-a-goldfish").EnterApp();
        var water = lesson.Node("app/water").Get<MeshView>()!.WorldBounds;
        var fish = lesson.Node("app/fish/goldfish");
        // The limit is a little over 1 because adding 0.025 forty times in floats may end slightly
        // above 1, and the last position would then be skipped.
        for (var share = 0f; share <= 1.0001f; share += 0.025f)
        {
            lesson.Slide("s", share).Wait(0.1f);
            foreach (var part in fish.AllBelow<MeshView>())
            {
                var box = part.WorldBounds;
                // Each mesh is checked by its own world box, so a fin or tail that sticks out is
                // named in the message. Only the X extent is compared.
                Assert.True(
                    box.Min.X > water.Min.X && box.Max.X < water.Max.X,
                    $"at {share:0.000} the {part.Node.Name} reaches {box.Min.X:0.000} to {box.Max.X:0.000}, the water {water.Min.X:0.000} to {water.Max.X:0.000}"
                );
            }
        }
    }
}
