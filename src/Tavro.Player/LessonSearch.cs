using Tavro.Engine.SceneFiles;

namespace Tavro.Player;

/// <summary>Finds lessons by what someone typed.</summary>
public static class LessonSearch
{
    /// <summary>The lessons whose title, id, unit or subject hold every word of the filter.</summary>
    public static IEnumerable<LessonEntry> Matching(IEnumerable<LessonEntry> lessons, string filter)
    {
        var words = filter.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        return lessons.Where(lesson =>
            words.All($"{lesson.Title} {lesson.Id} {lesson.Unit} {lesson.Subject}".ContainsIgnoringCase)
        );
    }

    /// <summary>The one-line answer to an id that no lesson has.</summary>
    public static string Unknown(IEnumerable<LessonEntry> lessons, string id)
    {
        var nearest = lessons
            .Select(lesson => lesson.Id)
            .OrderBy(each => !each.ContainsIgnoringCase(id))
            .ThenBy(each => Spelling.Distance(each, id))
            .Take(3);
        return $"There is no lesson \"{id}\". Nearest: {string.Join(", ", nearest)}";
    }

    private static bool ContainsIgnoringCase(this string text, string word) =>
        text.Contains(word, StringComparison.OrdinalIgnoreCase);
}
