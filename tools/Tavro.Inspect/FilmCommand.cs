using System.Globalization;
using Tavro.Desktop;
using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>
/// Films a scene with the real renderer: its clips run on the scene's clock, and each picture is taken after a fixed
/// count of updates from the start, so that the same scene always gives the same film.
/// </summary>
internal static class FilmCommand
{
    private const int MostSeconds = 120;
    private const string FilmClip = "film";
    private const int MostFramesPerSecond = 30;

    public static int Run(Arguments arguments)
    {
        var scenes = arguments.Lessons;
        var folder = arguments.Folder("--out");
        var seconds = arguments.Count("--seconds", MostSeconds);
        var rate = arguments["--fps"] is null ? 10 : arguments.Count("--fps", MostFramesPerSecond);
        if (1000 % rate != 0)
            throw new UsageException(
                $"--fps must divide 1000, so that each picture lasts whole milliseconds: not {rate}."
            );
        var quality = arguments["--quality"] is null ? 60 : arguments.Count("--quality", 100);
        var (width, height) = SizeOf(arguments["--size"] ?? "320x180");

        using var window = Window.OpenOffscreen(width, height);
        Screen.Fit(width, height);
        var failed = 0;
        foreach (var entry in scenes)
        {
            try
            {
                var film = Shoot(window, entry, seconds * rate, rate);
                var path = Path.Combine(folder, $"{entry.Id}.webp");
                File.WriteAllBytes(path, VideoFile.Encode(film, 1000 / rate, quality));
                Console.WriteLine($"{path}: {film.Count} pictures, {new FileInfo(path).Length / 1024} KB");
            }
            catch (ContentException error)
            {
                Console.Error.WriteLine(error.Message);
                failed++;
            }
        }
        return failed > 0 ? 1 : 0;
    }

    private static List<Texture> Shoot(Window window, LessonEntry entry, int frames, int rate)
    {
        var problems = 0;
        using var lesson = Lesson.Watch(
            entry.Path,
            problem =>
            {
                Console.Error.WriteLine($"{entry.Id}: {problem}");
                problems++;
            }
        );
        // The film begins with the clips named "film", wherever the opening has left the scene's clock.
        foreach (var player in lesson.Scene.FindAll<ClipPlayer>(activeOnly: false))
            if (player[FilmClip] is not null)
            {
                player.Stop(FilmClip);
                player.Play(FilmClip);
                // The first picture shows the clip's first moment, not the scene as it stood before.
                player.Sample();
            }
        List<Texture> film = [];
        // Picture k shows the moment k / rate: counted in whole updates from the start, so that a rate whose pictures
        // do not last a whole number of updates (8 a second) neither gains nor loses time over the film.
        var updates = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            window.Draw(lesson.Scene);
            film.Add(window.Capture());
            var due = Maths.RoundToInt((frame + 1) / (float)rate / Clock.Step);
            lesson.Wait((due - updates) * Clock.Step);
            updates = due;
        }
        return problems == 0 ? film : throw new ContentException(entry.Path, "the scene went wrong while filmed");
    }

    private static (int Width, int Height) SizeOf(string size) =>
        size.Split('x') is [var w, var h]
        && int.TryParse(w, CultureInfo.InvariantCulture, out var width)
        && int.TryParse(h, CultureInfo.InvariantCulture, out var height)
        && width is >= 16 and <= 1920
        && height is >= 16 and <= 1080
            ? (width, height)
            : throw new UsageException(
                $"--size is a width and a height such as 320x180, up to 1920x1080: not \"{size}\"."
            );
}
