namespace Tavro.Engine;

/// <summary>A lesson in the library. Its id is its file's name; subject and unit are the folders above it.</summary>
public sealed record LessonEntry(string Id, string Subject, string Unit, string Title, string Path);
