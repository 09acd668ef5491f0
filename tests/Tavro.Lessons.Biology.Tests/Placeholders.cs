namespace Tavro.Lessons.Biology.Tests;

/// <summary>Which parts of a model still wear the placeholder look of a place that waits for its part.</summary>
internal static class Placeholders
{
    public static bool Wears(Lesson lesson, string name) =>
        lesson
            .Node(name)
            .AllBelow<MeshView>()
            .Exists(view => view.Materials.Any(material => material.Name == "placeholder"));
}
