namespace Tavro.Testing;

/// <summary>Walks a lesson by the buttons of its main panel.</summary>
public static class StepWalk
{
    private const float ShortestStay = 3;
    private const float LongestStay = 40;
    private const float LongestTitle = 6;

    /// <summary>Enters every step once, in order, and yields its name on arrival.</summary>
    public static IEnumerable<string> Forwards(Lesson lesson)
    {
        if (lesson.Steps is not { } steps)
        {
            yield return "Start";
            yield break;
        }

        // The title is read out before the first step's own narration.
        lesson.TryWaitUntil(() => Stay(lesson) > ShortestStay, LongestTitle);
        HashSet<string> seen = [steps.Place];
        yield return steps.Place;
        foreach (var tab in steps.Tabs.Prepend(null))
        {
            if (tab is not null && !TryClick(lesson, tab))
                continue;
            if (seen.Add(steps.Place))
                yield return steps.Place;
            while (TryClick(lesson, steps.Forward) && seen.Add(steps.Place))
                yield return steps.Place;
        }
    }

    /// <summary>Steps back for as long as the panel allows.</summary>
    public static IEnumerable<string> Backwards(Lesson lesson)
    {
        HashSet<string> seen = [];
        while (lesson.Steps is { } steps && TryClick(lesson, steps.Backward) && seen.Add(steps.Place))
            yield return steps.Place;
    }

    /// <summary>How long a learner who listens to the end stays on the step just entered.</summary>
    public static float Stay(Lesson lesson)
    {
        var sounding = lesson.Scene.FindAll<SoundSource>().Where(source => source is { IsPlaying: true, Loops: false });
        var left = sounding.Select(source => source.Sound?.Length - source.Time ?? 0).DefaultIfEmpty().Max();
        return Maths.Clamp(left + 0.5f, ShortestStay, LongestStay);
    }

    public static bool TryClick(Lesson lesson, SceneNode? button)
    {
        if (button is null || Sight.Aim(button, out _) is not { } point)
            return false;
        lesson.ClickAt(point);
        return true;
    }
}
