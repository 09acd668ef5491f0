using System.Numerics;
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

        // The dial runs forward anticlockwise, and its hint arrow says so.
        Assert.Equal("turn-arrow-back", lesson.Get<UIImage>("OperatePanel/Controls/Hint").Sprite?.Name);

        // A table of the dial's progress and the share of the clips it shows, the total eclipse at a half.
        var moonAt = lesson.Node("pictureMoon").LocalPosition.X;
        foreach (var (degrees, shown, isTotal) in new[] { (90f, 0.25f, false), (90f, 0.5f, true), (90f, 0.75f, false) })
        {
            lesson.Turn("ccs11", degrees).Wait(0.5f);
            Assert.Equal(1 - shown, dial.Progress, 0.02f);
            Assert.Equal(shown, clip.Progress, 0.02f);
            Assert.Equal(shown, view.CurrentState!.Progress, 0.02f);
            Assert.Equal(isTotal, lesson.IsShown("ablack"));
            // Turned the arrow's way, the Moon's disc crosses the Sun from the west (right) to the east.
            Assert.True(lesson.Node("pictureMoon").LocalPosition.X < moonAt);
            moonAt = lesson.Node("pictureMoon").LocalPosition.X;
        }

        // Leaving the App hides the view and puts the dial back.
        lesson.Click("ConceptBtn").Wait(1);
        Assert.False(lesson.IsShown("apppic"));
        lesson.EnterApp();
        Assert.Equal((0f, 0f), (dial.Progress, clip.Progress));
    }

    /// <summary>Where the line from the Sun through the Moon first meets the Earth, if it does.</summary>
    private static Vector3? ShadowOnEarth(Vector3 sun, Vector3 moon, Vector3 earth, float radius = 0.05f)
    {
        var along = Vector3.Normalize(moon - sun);
        var fromEarth = moon - earth;
        var (b, c) = (Vector3.Dot(fromEarth, along), fromEarth.LengthSquared() - radius * radius);
        return b * b - c < 0 ? null : moon + along * (-b - MathF.Sqrt(b * b - c));
    }

    private static float FromLine(Vector3 point, Vector3 from, Vector3 through)
    {
        var along = Vector3.Normalize(through - from);
        return Vector3.Distance(point, from + along * Vector3.Dot(point - from, along));
    }

    [Fact]
    public void The_solar_eclipse_s_shadow_falls_on_the_earth_s_day_side_in_view_where_its_names_point()
    {
        using var lesson = Lesson.Open("solar-eclipse");
        foreach (var (step, names) in new[] { (2, new[] { "shadowName" }), (3, new[] { "darkName", "halfName" }) })
        {
            lesson.EnterConcept(step).Wait(0.5f);
            var (sun, moon, earth) = (
                lesson.Node("sunBall").Position,
                lesson.Node("moonBall").Position,
                lesson.Node("earthBall").Position
            );
            Assert.True(sun.X < moon.X && moon.X < earth.X, $"{sun} {moon} {earth}");
            Assert.True(
                lesson.Get<MeshView>("umbra").WorldBounds.Min.X >= moon.X - 0.002f,
                "The Moon's shadow begins at the Moon."
            );

            // The dark patch lies where the line from the Sun through the Moon meets the Earth: on its day side, on the
            // half that faces the viewer.
            var patch = lesson.Node("umbraPatch");
            var shadowAt = patch.Position + Vector3.Transform(new Vector3(0, 0.05f, 0), patch.Rotation);
            Assert.True(
                Vector3.Distance(shadowAt, ShadowOnEarth(sun, moon, earth) ?? default) < 0.002f,
                $"at step {step} the shadow at {shadowAt} is out of line with the Sun and the Moon"
            );
            var camera = lesson.Node("Main Camera").Position;
            Assert.True(shadowAt.X < earth.X, "the shadow is on the night side");
            Assert.True(
                Vector3.Distance(shadowAt, camera) < Vector3.Distance(earth, camera) - 0.02f,
                "the shadow is out of sight"
            );

            // The names point at the patch: the dark shadow's at its middle, the half shadow's on the paler ring round it.
            foreach (var name in names)
            {
                var plate = lesson.Node(name);
                var pointed = plate.Parent!.PointToWorld(lesson.Get<Tavro.Props.PlateLeader>($"{name}/leader").to);
                var fromMiddle = FromLine(pointed, sun, moon);
                Assert.Equal(0.05f, Vector3.Distance(pointed, earth), 0.002f);
                if (name == "halfName")
                    Assert.InRange(fromMiddle, 0.009f, 0.025f);
                else
                    Assert.True(fromMiddle < 0.003f, $"{name} points {fromMiddle} from the shadow's middle");
            }
        }
    }

    [Fact]
    public void The_solar_dial_s_shadow_runs_from_the_sun_through_the_moon_and_lies_on_the_earth_only_while_it_meets_it()
    {
        using var lesson = Lesson.Open("solar-eclipse").EnterApp();
        var clip = lesson.Get<ClipPlayer>("app")["app0"]!;
        // Shares of the dial's turn, where the Moon's shadow misses the Earth, meets it on the far half, at its rim and on
        // the near half, near where it first meets it and last leaves it.
        var (met, turned) = (0, 0f);
        foreach (var share in new[] { 0.2f, 0.28f, 0.3f, 0.42f, 0.5f, 0.58f, 0.64f, 0.7f, 0.72f, 0.8f })
        {
            lesson.Turn("ccs11", 360 * (share - turned)).Wait(0.3f);
            turned = share;
            Assert.Equal(share, clip.Progress, 0.01f);
            var (sun, moon, earth) = (
                lesson.Node("sunBall").Position,
                lesson.Node("moonBall").Position,
                lesson.Node("earthBall").Position
            );
            var umbra = lesson.Get<MeshView>("umbra").WorldBounds.Center;
            Assert.True(FromLine(umbra, sun, moon) < 0.002f, $"at {share} the shadow runs off the line from the Sun");

            var hit = ShadowOnEarth(sun, moon, earth);
            Assert.True(
                hit is not null == lesson.IsShown("appShadow"),
                $"at {share} the shadow meets the Earth: {hit is not null}"
            );
            if (hit is not { } at)
                continue;
            met++;
            var patch = lesson.Node("appShadow/umbraPatch");
            var shadowAt = patch.Position + Vector3.Transform(new Vector3(0, 0.05f, 0), patch.Rotation);
            Assert.True(
                Vector3.Distance(shadowAt, at) < 0.004f,
                $"at {share} the patch is at {shadowAt}, the shadow at {at}"
            );
        }
        Assert.Equal(8, met);
    }

    [Theory]
    [InlineData(0f, 119)]
    [InlineData(0.25f, 90)]
    [InlineData(0.5f, 60)]
    [InlineData(0.9999f, 0)]
    [InlineData(1f, 0)]
    public void The_lunar_dial_sets_the_film_backwards_its_start_on_the_last_picture_not_past_it(
        float progress,
        int frame
    ) => Assert.Equal(frame, yueshiCtrl.FrameAt(progress, 120));

    [Fact]
    public void The_lunar_eclipse_reveals_one_film_a_step_and_its_dial_scrubs_the_orbit_and_the_film_together()
    {
        using var lesson = Lesson.Open("lunar-eclipse").Wait(1);
        string[] films = ["startVideo", "vp_a3", "vp_a4", "vp_a5", "vp"];
        Assert.Equal("startVideo", lesson.ShownOf(films));
        foreach (var (step, shown) in new[] { (1, ""), (2, "vp_a3"), (3, "vp_a4"), (4, "vp_a5"), (5, "") })
        {
            lesson.EnterConcept(step).Wait(0.5f);
            Assert.Equal(shown, lesson.ShownOf(films));
            if (shown != "")
                Assert.True(lesson.Get<VideoPlayer>(shown).IsPlaying);
        }

        lesson.EnterApp();
        var film = lesson.Get<VideoPlayer>("vp");
        var clip = lesson.Get<ClipPlayer>("app")["app0"]!;
        // The film holds the dial's picture rather than running on ahead of the Moon.
        Assert.Equal(("vp", false, 0f, 0), (lesson.ShownOf(films), film.IsPlaying, clip.Progress, film.Frame));
        lesson.Turn("ccs11", -90).Wait(1);
        Assert.Equal(0.75f, clip.Progress, 0.02f);
        Assert.InRange(film.Frame, 88, 92);
        Assert.False(film.IsPlaying);
    }

    [Fact]
    public void The_lunar_model_moon_darkens_only_while_the_earths_dark_shadow_covers_it_as_the_film_shows()
    {
        using var lesson = Lesson.Open("lunar-eclipse").EnterApp().Settle();
        var film = lesson.Get<VideoPlayer>("vp");
        var moon = lesson.Node("moonBall");
        var app = lesson.Node("app");
        // The dark shadow of the scene: 0.05 wide at the Earth, narrowing to 0.028 over 0.32; the Moon is 0.016 round.
        const float moonRadius = 0.016f;
        static float Umbra(float along) => 0.05f - 0.022f * along / 0.32f;

        // Turned the arrow's way in steps of a twentieth: outside the shadow the Moon is bright, wholly inside it dark
        // or copper red, and the film shows the same moment (its first picture at the start, its middle at full Moon).
        var (outside, inside) = (0, 0);
        for (var step = 1; step < 20; step++)
        {
            lesson.Turn("ccs11", 18).Wait(0.2f);
            var at = app.PointToLocal(moon.Position);
            var off = MathF.Sqrt(at.Y * at.Y + at.Z * at.Z);
            var green = lesson.Get<View>("moonBall").Material.Color.G;
            Assert.InRange(
                film.Frame,
                (int)((step / 20f - 0.03f) * film.FrameCount),
                (int)((step / 20f + 0.03f) * film.FrameCount)
            );
            if (off >= Umbra(at.X) + moonRadius)
            {
                outside++;
                Assert.True(green > 0.95f, $"at {step}/20 the Moon is clear of the shadow but dimmed to {green}");
            }
            else if (off <= Umbra(at.X) - moonRadius)
            {
                inside++;
                Assert.True(green < 0.5f, $"at {step}/20 the Moon is deep in the shadow but still bright, {green}");
            }
        }
        Assert.True(outside >= 2 && inside >= 5, $"{outside} moments outside, {inside} inside");
    }

    /// <summary>Three clips on a slider to 4: each unit one clip, past 3 the clips again by the fraction, not beyond their end.</summary>
    [Theory]
    [InlineData(0f, 0, 0f)]
    [InlineData(0.5f, 0, 0.5f)]
    [InlineData(1f, 1, 0f)]
    [InlineData(1.5f, 1, 0.5f)]
    [InlineData(2.999f, 2, 0.999f)]
    [InlineData(3f, 2, 1f)]
    [InlineData(3.5f, 0, 0.5f)]
    [InlineData(4f, 1, 0f)]
    public void The_partial_slider_plays_one_clip_a_unit(float value, int clip, float progress)
    {
        var (shownClip, shownProgress) = yuePianShiCtrl.ClipAt(value, 3);
        Assert.Equal(clip, shownClip);
        Assert.Equal(progress, shownProgress, 0.0001f);
    }

    /// <summary>The film spans the slider from 1 to M - 1 = 3 and holds its first and last pictures outside it.</summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1f, 0)]
    [InlineData(1.01f, 0)]
    [InlineData(1.5f, 30)]
    [InlineData(2f, 60)]
    [InlineData(3f, 119)]
    [InlineData(3.01f, 119)]
    [InlineData(4f, 119)]
    public void The_partial_film_spans_the_middle_of_the_slider(float value, int frame) =>
        Assert.Equal(frame, yuePianShiCtrl.FrameAt(value, 4, 120));

    [Fact]
    public void The_partial_introduction_loops_a_film_in_which_the_moon_is_mostly_part_dark_from_its_first_moment()
    {
        using var lesson = Lesson.Open("partial-lunar-eclipse").Wait(0.5f);
        var film = lesson.Get<VideoPlayer>("introFilm");
        var picture = film.Picture;

        // How much darker the Moon's lower part is than its upper part: the shadow passes below its middle.
        float Darkening()
        {
            float Brightness(int fromY, int toY)
            {
                var (sum, count) = (0f, 0);
                for (var y = fromY; y < toY; y++)
                for (var x = picture.Width / 2 - 20; x < picture.Width / 2 + 20; x++)
                    (sum, count) = (sum + picture[x, y].G, count + 1);
                return sum / count;
            }
            // A texture's first row is the film's bottom one.
            var middle = picture.Height / 2;
            return 1 - Brightness(middle - 28, middle - 12) / Brightness(middle + 12, middle + 28);
        }

        // A second a look through two turns of the film: it runs on, and the Moon is part dark at most looks.
        var (darkLooks, frames) = (0, new HashSet<int>());
        for (var second = 0; second < 24; second++)
        {
            Assert.True(film.IsPlaying, $"the film stopped after {second} s");
            frames.Add(film.Frame);
            if (Darkening() > 0.3f)
                darkLooks++;
            lesson.Wait(1);
        }
        Assert.True(frames.Count >= 12, $"{frames.Count} pictures in 24 s");
        Assert.True(darkLooks >= 16, $"the Moon is part dark at only {darkLooks} looks of 24");
    }

    [Fact]
    public void The_partial_side_film_shows_the_moon_pass_above_the_middle_of_the_shadow_with_only_its_lower_part_dark()
    {
        // The film's set: the Earth's dark shadow is 0.4 wide at the Earth and narrows to 0.25 over 3.6; the Moon is 0.2 round.
        using var set = Lesson.Open("content/films/partial-lunar-eclipse.yaml");
        var player = set.Get<ClipPlayer>("set");
        player.Play("film");
        player.Sample();
        var camera = set.Get<Camera>("Camera");
        var (moon, earth) = (set.Node("moon"), set.Node("earth").Position);
        const float moonRadius = 0.2f;
        static float Umbra(float along) => 0.4f - 0.15f * along / 3.6f;

        // Each quarter second, how far the Moon's middle lies from the shadow's edge, and where the camera sees it.
        var moments = new List<(float Time, float Depth, Vector3 Moon, Vector3 Axis)>();
        for (var time = 0f; time <= 12.001f; time += 0.25f)
        {
            var off = moon.Position - earth;
            var fromAxis = new Vector2(off.Y, off.Z).Length();
            moments.Add((time, Umbra(off.X) - fromAxis, moon.Position, earth + new Vector3(off.X, 0, 0)));
            set.Wait(0.25f);
        }
        Assert.True(
            moments[0].Depth < -moonRadius && moments[^1].Depth < -moonRadius,
            "the Moon starts or ends in the shadow"
        );
        var closest = moments.MaxBy(m => m.Depth);
        // Only part of it goes in: between a quarter and three quarters of its width.
        Assert.InRange((closest.Depth + moonRadius) / (2 * moonRadius), 0.25f, 0.75f);

        // The Moon's way above the shadow's middle lies across the line of sight, upwards in the picture, and the Moon
        // is seen to pass: it moves across the picture by more than its own width while any of it is in the shadow.
        var offset = closest.Moon - closest.Axis;
        var forward = camera.Node.Forward;
        Assert.True((offset - Vector3.Dot(offset, forward) * forward).Length() > 0.85f * offset.Length(), $"{offset}");
        var up = camera.ToScreen(closest.Moon) - camera.ToScreen(closest.Axis);
        Assert.True(up.Y > 2 * MathF.Abs(up.X), $"the Moon stands {up} from the shadow's middle in the picture");
        var inShadow = moments.Where(m => m.Depth > -moonRadius).Select(m => camera.ToScreen(m.Moon).X).ToList();
        var width =
            camera.ToScreen(closest.Moon + camera.Node.Right * 2 * moonRadius).X - camera.ToScreen(closest.Moon).X;
        Assert.True(
            inShadow.Max() - inShadow.Min() > width,
            $"it moves {inShadow.Max() - inShadow.Min()}, {width} wide"
        );

        // The film itself, on Concept's screen: at that moment the Moon's lower part is dark and its upper part bright;
        // at the start the two are alike.
        using var lesson = Lesson.Open("partial-lunar-eclipse").EnterConcept(1);
        var film = lesson.Get<VideoPlayer>("sideFilm");
        var area = camera.ScreenArea;
        float Brightness(Vector3 world)
        {
            var seen = camera.ToScreen(world);
            var picture = film.Picture;
            var (x, y) = (
                (int)((seen.X - area.Min.X) / area.Width * picture.Width),
                (int)((seen.Y - area.Min.Y) / area.Height * picture.Height)
            );
            var (sum, count) = (0f, 0);
            for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                (sum, count) = (sum + picture[x + dx, y + dy].G, count + 1);
            return sum / count;
        }
        (float Upper, float Lower) Halves((float Time, float Depth, Vector3 Moon, Vector3 Axis) at)
        {
            lesson.WaitUntil(() => film.Time >= at.Time);
            var towardsAxis = Vector3.Normalize(at.Axis - at.Moon) * 0.6f * moonRadius;
            return (Brightness(at.Moon - towardsAxis), Brightness(at.Moon + towardsAxis));
        }
        var start = Halves(moments[2]);
        Assert.True(start.Lower > 0.75f * start.Upper, $"at the start {start}");
        var deepest = Halves(closest);
        Assert.True(deepest.Lower < 0.5f * deepest.Upper, $"at full Moon {deepest}");
    }

    [Fact]
    public void The_partial_exercise_opens_with_the_moon_where_the_sliders_start_puts_it()
    {
        using var lesson = Lesson.Open("partial-lunar-eclipse").EnterApp();
        var moon = lesson.Node("moonPlace");
        var atEntry = moon.Position;

        lesson.Slide("s", 1.5f).Wait(0.5f);
        Assert.True(Vector3.Distance(atEntry, moon.Position) > 0.05f);
        lesson.Slide("s", 0).Wait(0.5f);
        Assert.True(
            Vector3.Distance(atEntry, moon.Position) < 0.001f,
            $"the Moon stood at {atEntry} on entry and at {moon.Position} before the shadow"
        );
    }

    [Fact]
    public void The_partial_eclipse_shows_its_pairs_and_its_slider_moves_the_moon_past_the_shadow_with_the_film()
    {
        using var lesson = Lesson.Open("partial-lunar-eclipse").Wait(1);
        string[] pairs =
        [
            "intro3d",
            "introFilm",
            "path3d",
            "pathNames",
            "sideFilm",
            "sideNote",
            "twoMoons",
            "compareNote",
        ];
        Assert.Equal("intro3d introFilm", lesson.ShownOf(pairs));
        lesson.EnterConcept(0).Wait(0.5f);
        Assert.Equal("path3d pathNames", lesson.ShownOf(pairs));
        lesson.EnterConcept(3).Wait(0.5f);
        Assert.Equal("twoMoons compareNote", lesson.ShownOf(pairs));

        lesson.EnterApp();
        var film = lesson.Get<VideoPlayer>("vp");
        var player = lesson.Get<ClipPlayer>("app");
        Assert.False(film.IsPlaying);
        lesson.Slide("s", 0.5f);
        Assert.Equal((0.5f, 0), (player["app0"]!.Progress, film.Frame));
        lesson.Slide("s", 1.5f).Wait(1);
        Assert.Equal(0.5f, player["app1"]!.Progress, 0.02f);
        Assert.InRange(film.Frame, 58, 62);
        lesson.Slide("s", 3);
        Assert.Equal((1f, film.FrameCount - 1), (player["app2"]!.Progress, film.Frame));
    }
}
