/*
 * Checks film decoding on a shipped film and on a small one encoded here, and then the player that
 * shows such a film. FourColours makes a film of one second whose picture number can be read back
 * from its colour by ColourOf, so a test can compare the player's time, frame and visible picture.
 * Time moves only through the scene's Advance, which makes each expected picture a matter of
 * dividing by a quarter of a second. The last tests load scenes from files, to cover how a film is
 * named and how a bad one is refused.
 */
namespace Tavro.Engine.Tests;

/// <summary>Films: the shipped eclipse decoded, and a player that keeps to the scene's clock.</summary>
public sealed class VideoTests : SceneFileFixture
{
    /// <summary>Red, green, blue and white, a quarter of a second each.</summary>
    private static readonly Color[] Colours =
    [
        Color.FromBytes(220, 30, 30),
        Color.FromBytes(30, 200, 40),
        Color.FromBytes(30, 40, 220),
        Color.White,
    ];

    /// <summary>
    /// Four plain pictures of 250 milliseconds each give 4 frames and a length of 1 second, the
    /// numbers the player tests count on.
    /// </summary>
    private static byte[] FourColours()
    {
        List<Texture> pictures = [];
        foreach (var colour in Colours)
        {
            var picture = new Texture(32, 16);
            picture.Paint((_, _) => colour);
            pictures.Add(picture);
        }
        return VideoFile.Encode(pictures, frameMilliseconds: 250, quality: 90);
    }

    /// <summary>Which of the four colours the picture shows, by its middle.</summary>
    private static int ColourOf(Texture picture)
    {
        // Encoding can shift a colour a little, so a distance below 0.12 counts as a match. The
        // four colours lie much further apart than that, so no two can match, and a picture like
        // none of them gives -1.
        var shown = picture[picture.Width / 2, picture.Height / 2];
        return Array.FindIndex(Colours, each => (each.ToVector() - shown.ToVector()).Length() < 0.12f);
    }

    [Fact]
    public void The_shipped_solar_eclipse_has_its_size_and_pictures_and_the_moon_covers_the_sun_at_the_middle()
    {
        var film = VideoFile.Load(Path.Combine(ContentLibrary.Default.KitFolder, "films", "solar-eclipse.webp"));
        Assert.Equal((320, 180, 120, 12f), (film.Width, film.Height, film.FrameCount, film.Length));
        // 120 frames in 12 seconds are 10 a second: 6.05 falls within frame 60. Times before the
        // start or after the end are held to frames 0 and 119.
        Assert.Equal(
            (0, 60, 60, 119, 119),
            (film.FrameAt(-1), film.FrameAt(6), film.FrameAt(6.05f), film.FrameAt(11.95f), film.FrameAt(20))
        );

        var picture = new Texture(film.Width, film.Height);
        film.Draw(0, picture);
        var sun = picture[160, 90];
        Assert.True(sun.R > 0.8f && sun.G > 0.45f && sun.B < 0.4f, $"the Sun at the start is {sun}");

        // Seeking back and forth gives the same picture as coming to it in order.
        film.Draw(60, picture);
        var covered = picture[160, 90];
        Assert.True(covered.R < 0.25f && covered.G < 0.25f && covered.B < 0.25f, $"the covered Sun is {covered}");
        // The pixels are copied, because the next Draw writes into the same texture.
        byte[] atMiddle = [.. picture.Pixels];
        film.Draw(119, picture);
        film.Draw(60, picture);
        Assert.Equal(atMiddle, picture.Pixels);
    }

    [Fact]
    public void A_player_runs_on_the_scene_clock_pauses_seeks_clamps_and_ends_or_loops()
    {
        var film = VideoFile.Decode(FourColours(), "colours.webp");
        using var scene = new Scene();
        var player = new SceneObject("screen").Add(new VideoPlayer { Video = film });
        scene.Start();
        // The first picture is there before anything is played.
        Assert.Equal((4, 1f, 0), (player.FrameCount, player.Length, ColourOf(player.Picture)));

        player.Play();
        // 0.3 seconds is past the first quarter, so picture 1 shows.
        scene.Advance(0.3f);
        Assert.Equal((true, 1, 1), (player.IsPlaying, player.Frame, ColourOf(player.Picture)));

        // Paused, it holds its picture while time goes on; the clock's scale holds it too.
        player.Pause();
        scene.Advance(1);
        Assert.Equal((false, true, 1), (player.IsPlaying, player.IsPaused, ColourOf(player.Picture)));
        player.Play();
        // If this second counted, the player would run past its end and show picture 3. The scale
        // goes back to 1 afterwards because the later steps need time to run.
        Clock.Scale = 0;
        scene.Advance(1);
        Clock.Scale = 1;
        Assert.Equal(1, ColourOf(player.Picture));

        // A seek shows its picture at once; a frame past the last, as callers pass the count, is the last.
        player.Time = 0.8f;
        // 0.8 divided by 0.25 is 3.2, so frame 3. Setting a frame works the other way and moves
        // the time to that frame's start, 0.5 for frame 2.
        Assert.Equal((3, 3), (player.Frame, ColourOf(player.Picture)));
        player.Frame = 2;
        Assert.Equal((0.5f, 2), (player.Time, ColourOf(player.Picture)));
        player.Frame = player.FrameCount;
        Assert.Equal((0.75f, 3), (player.Time, ColourOf(player.Picture)));
        player.Time = -3;
        Assert.Equal(0, ColourOf(player.Picture));

        // Without a loop it stops on its last picture, and plays again from the start.
        player.Time = 0.9f;
        // 0.9 and 0.5 would be 1.4, so the player stops at its full length of 1 and does not go
        // back to 0 until Play is called.
        scene.Advance(0.5f);
        Assert.Equal((false, 1f, 3), (player.IsPlaying, player.Time, ColourOf(player.Picture)));
        player.Play();
        Assert.Equal((true, 0), (player.IsPlaying, ColourOf(player.Picture)));

        // Looping, it wraps; an update that shows no new picture allocates nothing.
        player.Loops = true;
        // 1.1 seconds from the start wraps to 0.1, which is picture 0 again.
        scene.Advance(1.1f);
        Assert.Equal((true, 0), (player.IsPlaying, ColourOf(player.Picture)));
        // The count is for this thread alone, so tests running beside it do not disturb it.
        // Between the two counts the time goes from 0.1 to 0.6, that is from picture 0 to picture
        // 2.
        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Advance(0.5f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(2, ColourOf(player.Picture));
    }

    [Fact]
    public void Hiding_stops_and_rewinds_and_a_player_that_plays_on_show_starts_again_when_shown()
    {
        var film = VideoFile.Decode(FourColours(), "colours.webp");
        using var scene = new Scene();
        var screen = new SceneObject("screen");
        var player = screen.Add(new VideoPlayer { Video = film, PlaysOnShow = true });
        scene.Start();
        scene.Advance(0.6f);
        Assert.Equal((true, 2), (player.IsPlaying, ColourOf(player.Picture)));

        screen.Active = false;
        Assert.Equal((false, 0f, 0), (player.IsPlaying, player.Time, ColourOf(player.Picture)));
        // Play has no effect while the screen is hidden.
        player.Play();
        Assert.False(player.IsPlaying);

        screen.Active = true;
        // Showing it starts the film from 0 again, so 0.3 seconds later it is at picture 1.
        scene.Advance(0.3f);
        Assert.Equal((true, 1), (player.IsPlaying, ColourOf(player.Picture)));
    }

    [Fact]
    public void A_scene_names_a_film_by_its_file_or_in_the_kit_and_its_screen_shows_the_picture()
    {
        // The film is written before the scene loads, since both players look it up by then: one
        // by its file name beside the scene, the other by its name in the kit's list.
        File.WriteAllBytes(Beside("colours.webp"), FourColours());
        File.WriteAllText(
            Path.Combine(Library.KitFolder, "films.yaml"),
            "videos: {colours: {file: ../lessons/physics/light/colours.webp}}"
        );
        using var scene = Load(
            """
            children:
              - {name: screen, MeshView: {}, VideoPlayer: {video: colours.webp, playsOnShow: true}}
              - {name: named, VideoPlayer: {video: colours}}
            """
        );
        scene.Start();
        var player = scene.Find("screen")!.Get<VideoPlayer>()!;
        // The material holds the player's own texture object, not a copy, so what the player draws
        // appears on the screen.
        Assert.Same(player.Picture, scene.Find("screen")!.Get<View>()!.Material.Texture);
        Assert.Equal((4, true), (scene.Find("named")!.Get<VideoPlayer>()!.FrameCount, player.IsPlaying));
    }

    [Fact]
    public void What_is_no_film_is_refused_with_its_place()
    {
        var still = new Texture(8, 8);
        still.SavePng(Beside("still.png"));
        // One file is a proper picture that is no film, the other has the right first four letters
        // and then breaks off. Both must fail during loading, with the scene file and line in the
        // message.
        File.WriteAllBytes(Beside("broken.webp"), [.. "RIFF"u8, 0, 0, 0, 0]);
        foreach (var file in new[] { "still.png", "broken.webp" })
        {
            var error = Assert.Throws<ContentException>(() =>
                Load($"children: [{{name: screen, VideoPlayer: {{video: {file}}}}}]")
            );
            Assert.Contains("scene.yaml:1:", error.Message);
            Assert.Contains("not a film", error.Message);
        }
    }
}
