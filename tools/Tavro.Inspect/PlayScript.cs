using Tavro.Testing;

namespace Tavro.Inspect;

/// <summary>The lesson driver's actions as words, for looking at an exercise from the command line.</summary>
internal static class PlayScript
{
    public static Lesson Do(Lesson lesson, string line) =>
        line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["app"] => lesson.EnterApp(),
            ["concept", var step] => lesson.EnterConcept((int)Number(step)),
            ["next"] => lesson.Next(),
            ["back"] => lesson.Back(),
            ["wait", var seconds] => lesson.Wait(Number(seconds)),
            ["settle"] => lesson.Settle(),
            ["click", .. var name] => lesson.ClickWhenOffered(string.Join(' ', name)),
            ["hold", var name, var seconds] => lesson.Hold(name, Number(seconds)),
            ["press", var name] => lesson.Press(name),
            ["move", var name] => lesson.MoveTo(name),
            ["release"] => lesson.Release(),
            ["drag", var name, var onto] => lesson.Drag(name, onto),
            ["dragby", var name, var x, var y] => lesson.DragBy(name, Number(x), Number(y)),
            ["slide", var name, var value] => lesson.Slide(name, Number(value)),
            ["turn", var name, var degrees] => lesson.Turn(name, Number(degrees)),
            ["type", var name, .. var text] => lesson.Type(name, string.Join(' ', text)),
            ["key", var name, var seconds] when Enum.TryParse<Key>(name, true, out var key) => lesson.PressKey(
                key,
                Number(seconds)
            ),
            _ => throw new UsageException($"Cannot play \"{line}\". See ./inspect --help."),
        };

    private static float Number(string word) =>
        float.TryParse(word, out var number) ? number : throw new UsageException($"\"{word}\" is not a number.");
}
