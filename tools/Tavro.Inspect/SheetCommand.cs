/*
 * Opens one offscreen window, then plays each lesson in it and saves a page of pictures per
 * lesson. Run checks the arguments and calls TryWrite for each lesson, which makes a SheetCommand
 * around the shared window, the open lesson and an empty Sheet. Draw either plays a script or
 * walks the steps, and both ways take their pictures through Shoot. A lesson that cannot be read
 * or whose script fails makes the exit code 1, but the others are still drawn.
 */
using Tavro.Desktop;
using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>Draws lessons with the real renderer, one page for each.</summary>
internal sealed class SheetCommand(Window window, Lesson lesson, Sheet sheet)
{
    /// <summary>The share of its narration after which a step has most to show.</summary>
    private const float TellingMoment = 0.75f;

    public static int Run(Arguments arguments)
    {
        var lessons = arguments.Lessons;
        // The script is checked before the window and the lessons open, so a mistyped line costs
        // no drawing.
        if (arguments["--do"] is { } script)
            PlayScript.Check(script);
        var folder = arguments.Folder("--out");
        var (width, height) = arguments["--aspect"] is { } aspect ? Shape.Of(aspect) : (1600, 900);
        using var window = Window.OpenOffscreen(width, height);
        Screen.Fit(width, height);
        // Count visits every lesson, where Any would stop at the first that fails.
        return lessons.Count(entry => !TryWrite(window, entry, arguments, folder)) > 0 ? 1 : 0;
    }

    private static bool TryWrite(Window window, LessonEntry entry, Arguments arguments, string folder)
    {
        // The sheet is made outside the try because it is saved after the lesson is disposed. A
        // script that fails midway leaves isSound false, yet its page is still written, with the
        // moment of failure on it.
        var (sheet, isSound) = (new Sheet(), true);
        try
        {
            using var lesson = Lesson.Watch(entry.Path, problem => Console.Error.WriteLine($"{entry.Id}: {problem}"));
            isSound = new SheetCommand(window, lesson, sheet).Draw(arguments["--do"], arguments["--step"]);
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }

        // This UsageException is not caught in Run, so a step name that one lesson lacks ends the
        // run before the lessons after it.
        if (sheet.IsEmpty)
            throw new UsageException($"{entry.Id} has no step \"{arguments["--step"]}\".");
        var suffix =
            arguments["--do"] is not null ? "-play"
            : arguments["--step"] is not null ? "-step"
            : "";
        var path = Path.Combine(folder, $"{entry.Id}{suffix}.png");
        sheet.Save(path);
        Console.WriteLine(path);
        return isSound;
    }

    private bool Draw(string? script, string? onlyStep)
    {
        if (script is not null)
            return Play(script);

        foreach (var place in StepWalk.Forwards(lesson))
        {
            var stay = StepWalk.Stay(lesson);
            // A step other than the one asked for gets no pictures, but its full stay is still
            // waited out below.
            float[] moments =
                onlyStep is null ? [TellingMoment]
                : place == onlyStep ? [0.15f, 0.4f, 0.7f, 1]
                : [];
            var arrival = Clock.RealTime;
            foreach (var moment in moments)
            {
                // Waits are measured from the arrival, not from the last picture, so time already
                // spent is taken off and delays do not add up. For a stay of 8 s the single
                // picture falls at 0.75 * 8 = 6 s, and the wait after the loop covers the
                // remaining 2 s.
                lesson.MoveTo(Vector2.Zero, Clock.Step).Wait(arrival + moment * stay - Clock.RealTime);
                Shoot($"{place}, {moment * stay:0.0} s of {stay:0.0}");
            }
            lesson.Wait(arrival + stay - Clock.RealTime);
        }
        return true;
    }

    private bool Play(string script)
    {
        var previous = "start";
        try
        {
            foreach (var line in PlayScript.Lines(script))
            {
                if (line == "shot")
                    Shoot($"after {previous}");
                else
                    PlayScript.Do(lesson, line);
                previous = line;
            }
        }
        catch (LessonFailure failure)
        {
            Console.Error.WriteLine(failure.Message);
            Shoot(failure.Message);
            return false;
        }

        // A script that ends in "shot" already has its last picture; any other, even an empty one,
        // gets one here, so the sheet is never empty after Play.
        if (previous != "shot")
            Shoot("at the end");
        return true;
    }

    private void Shoot(string label)
    {
        window.Draw(lesson.Scene);
        sheet.Add(label, window.Capture());
    }
}
