namespace Tavro.App;

/// <summary>Calls by method name on the lesson object "Character", for drop-in parts that know no lesson type.</summary>
internal static class LessonCalls
{
    private const string LessonObject = "Character";

    /// <summary>
    /// Calls the method on the lesson's scripts. A call that must be heard and finds no such method is logged and
    /// otherwise dropped; one that need not be heard is dropped quietly.
    /// </summary>
    public static void Tell(Scene? scene, string method, object? argument = null, bool required = true)
    {
        var lesson = scene?.Find(LessonObject);
        if (!lesson.Tell(method, argument) && required)
            Debuger.LogWarning(LessonObject, $"No script of {LessonObject} answers {method}.");
    }
}
