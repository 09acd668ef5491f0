/*
 * Turns a script such as "app; wait 1; shot" into actions on a lesson. Lines cuts it at the
 * semicolons, and Read maps one line to a function that still waits for its lesson. Check calls
 * Read and drops the function, so a bad word or number throws a UsageException with nothing
 * played; Do calls Read again and runs the function at once. The word "shot" is no action here:
 * Check passes over it, and the caller of Do has to take the picture itself.
 */
using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>The lesson driver's actions as words, for looking at an exercise from the command line.</summary>
internal static class PlayScript
{
    /// <summary>Longer waits would hold the sheet for hours of lesson time.</summary>
    private const float MostSeconds = 600;

    /// <summary>
    /// Empty parts are dropped, so a semicolon at the end adds no line, and a script of semicolons
    /// alone gives none.
    /// </summary>
    public static string[] Lines(string script) =>
        script.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Refuses a script that cannot be played, before any lesson opens.</summary>
    public static void Check(string script)
    {
        foreach (var line in Lines(script))
            if (line != "shot")
                Read(line);
    }

    public static Lesson Do(Lesson lesson, string line) => Read(line)(lesson);

    /// <summary>
    /// Numbers are read in the guards, not in the functions returned, so a bad one already throws
    /// during Check. The first concept arm must stay above the second: "concept 2.5" fails its
    /// whole-number test and falls through to the message below, while "concept 120" is refused
    /// inside Number. A name is a single word except after click, which joins its words with single
    /// spaces.
    /// </summary>
    private static Func<Lesson, Lesson> Read(string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["app"] => lesson => lesson.EnterApp(),
            ["concept", var step] when Number(step, 0, 99) is var number && number == (int)number => lesson =>
                lesson.EnterConcept((int)number),
            ["concept", var step] => throw new UsageException($"concept takes a step from 0 to 99, not \"{step}\"."),
            ["next"] => lesson => lesson.Next(),
            ["back"] => lesson => lesson.Back(),
            ["wait", var seconds] when Seconds(seconds) is var time => lesson => lesson.Wait(time),
            ["settle"] => lesson => lesson.Settle(),
            ["click", .. var name] => lesson => lesson.ClickWhenOffered(string.Join(' ', name)),
            ["hold", var name, var seconds] when Seconds(seconds) is var time => lesson => lesson.Hold(name, time),
            ["press", var name] => lesson => lesson.Press(name),
            ["move", var name] => lesson => lesson.MoveTo(name),
            ["release"] => lesson => lesson.Release(),
            ["drag", var name, var onto] => lesson => lesson.Drag(name, onto),
            ["dragby", var name, var x, var y] when (Number(x), Number(y)) is var (right, up) => lesson =>
                lesson.DragBy(name, right, up),
            ["slide", var name, var value] when Number(value) is var to => lesson => lesson.Slide(name, to),
            ["turn", var name, var degrees] when Number(degrees) is var angle => lesson => lesson.Turn(name, angle),
            ["type", var name, .. var text] => lesson => lesson.Type(name, string.Join(' ', text)),
            ["key", var name, var seconds]
                when Enum.TryParse<Key>(name, true, out var key) && Seconds(seconds) is var time => lesson =>
                lesson.PressKey(key, time),
            _ => throw new UsageException($"Cannot play \"{line}\". See ./inspect --help."),
        };

    /// <summary>
    /// NaN can be parsed but fails both comparisons, so it is refused too.
    /// </summary>
    private static float Seconds(string word) =>
        float.TryParse(word, out var seconds) && seconds is >= 0 and <= MostSeconds
            ? seconds
            : throw new UsageException($"A wait, hold or key lasts 0 to {MostSeconds} seconds, not \"{word}\".");

    private static float Number(string word, float least = -1e6f, float most = 1e6f) =>
        float.TryParse(word, out var number) && number >= least && number <= most
            ? number
            : throw new UsageException($"\"{word}\" is not a number from {least} to {most}.");
}
