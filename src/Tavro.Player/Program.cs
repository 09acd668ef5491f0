/*
 * Reads the command line, then prints a listing or plays, and returns the exit code: 0 for
 * success, 1 when the scene or display fails, 2 for arguments or a lesson name it cannot use. To
 * play, a worker task begins the session while this thread opens the window. Both must be ready
 * before the first frame is drawn; after that the frame loop drives the session.
 */
using System.Runtime;
using Tavro.Desktop;
using Tavro.Player;

const string Usage = """
    Usage: ./play              open the lesson list
           ./play LESSON       open a lesson, by its id or its scene file
             --first-frame     say when it is on the screen, and leave: for timing the start
           ./play --list       print each lesson's id, subject and title

    In a lesson the arrow keys step, Space pauses (unless a button on the screen is held by it) and Esc returns to
    the list; Esc on the list, or Ctrl+Q anywhere, quits.
    Drag to turn the view and use the wheel to zoom.
    """;

// What was compiled on the way to the last first frame is compiled on another core this time.
ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
// A single argument starting with a dash, such as --list, passes null, so such a run neither uses
// nor rewrites the start-up profile.
ProfileOptimization.StartProfile(args is [['-', ..]] ? null : "start.profile");

var library = ContentLibrary.Default;
switch (args)
{
    case ["--help" or "-h"]:
        Console.WriteLine(Usage);
        return 0;
    case ["--list"]:
        foreach (var lesson in library.Lessons)
            Console.WriteLine($"{lesson.Id}\t{lesson.Subject}\t{lesson.Title}");
        return 0;
    case []:
        return Play(null);
    case [var name] when !name.StartsWith('-'):
        return PlayNamed(name);
    case [var name, "--first-frame"]:
        return PlayNamed(name, firstFrameOnly: true);
    default:
        return Fail($"Cannot make sense of \"{string.Join(' ', args)}\". See ./play --help.", 2);
}

int PlayNamed(string name, bool firstFrameOnly = false) =>
    library.Find(name) is { } found
        ? Play(found, firstFrameOnly)
        : Fail(LessonSearch.Unknown(library.Lessons, name), 2);

int Play(LessonEntry? lesson, bool firstFrameOnly = false)
{
    Window.PrepareProcess();
    Tavro.Core.Preferences.Store = Tavro.Core.FilePreferences.ForUser(Session.ProgramName);
    using var session = new Session(library, Console.Error);
    try
    {
        // The first scene and the window each take a good part of a second to get going, so they do it side by side.
        var opening = Task.Run(() => session.TryBegin(lesson));
        using var window = OpenWindow(opening);
        // GetResult rethrows the task's own exception rather than an AggregateException, so the
        // filter below can recognise a ContentException.
        if (window is null || !opening.GetAwaiter().GetResult())
            return 1;

        // The opening is already over when the handler is attached, so the title it set is copied
        // once by hand.
        window.Title = session.Title;
        session.TitleChanged += title => window.Title = title;
        session.PhotoWanted += scene => PhotoAlbum.Add(window, scene);
        window.Draw(Scene.Current);
        window.Present();
        if (firstFrameOnly)
            Console.WriteLine("shown");
        else
            FrameLoop.Run(window, session.Update);
        return 0;
    }
    catch (Exception error) when (error is NoDisplayException or ContentException)
    {
        return Fail(error.Message, 1);
    }
}

/// <summary>Null when there is no display and the scene did not open either: the scene's line says enough.</summary>
static Window? OpenWindow(Task<bool> opening)
{
    try
    {
        return Window.Open(Session.ProgramName);
    }
    catch (NoDisplayException)
    {
        // WaitAny, unlike Wait, does not throw when the task has failed. Result is then read only
        // after success, so a failed opening leaves the display error to be rethrown.
        Task.WaitAny(opening);
        if (opening.IsCompletedSuccessfully && !opening.Result)
            return null;
        throw;
    }
    finally
    {
        // However the window turns out, the worker has finished before control leaves, so the
        // caller never disposes the session while it is still beginning.
        Task.WaitAny(opening);
    }
}

static int Fail(string message, int exitCode)
{
    Console.Error.WriteLine(message);
    return exitCode;
}
