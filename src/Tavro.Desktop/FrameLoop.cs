using System.Diagnostics;

namespace Tavro.Desktop;

/// <summary>Runs sixty updates for each real second, and draws as often as the machine can up to that.</summary>
public static class FrameLoop
{
    /// <summary>After a longer stall, such as the opening of a lesson, the lost time is dropped instead of rushed through.</summary>
    private const int MostUpdatesPerFrame = 6;

    /// <summary>An update may come this share of a step early, so that a display's own beat is not missed by a hair.</summary>
    private const double Leeway = 0.2;

    /// <summary>Returns when the user closes the window.</summary>
    /// <param name="update">Makes one update and returns the scene to show, or null to end the loop.</param>
    public static void Run(Window window, Func<Scene?> update)
    {
        var watch = Stopwatch.StartNew();
        var done = -1.0;
        for (window.PumpEvents(); !window.CloseRequested; window.PumpEvents())
        {
            var now = watch.Elapsed.TotalSeconds / Clock.Step;
            done = Math.Max(done, now - MostUpdatesPerFrame);
            Scene? scene = null;
            for (; done + 1 <= now + Leeway; done++)
                if ((scene = update()) is null)
                    return;

            if (scene is null)
            {
                Thread.Sleep(TimeSpan.FromSeconds((done + 1 - now) * Clock.Step));
                continue;
            }
            window.PlaySounds(scene);
            if (window.IsMinimised)
                continue;
            window.Draw(scene);
            window.Present();
        }
    }
}
