namespace Tavro.Testing;

/// <summary>The learner could not do what was asked, or the lesson asked for something that its scene lacks.</summary>
public sealed class LessonFailure(string message) : Exception(message);
