namespace Tavro.Lessons.Biology.Tests;

/// <summary>What a shown tip hides of the lesson's model.</summary>
internal static class TipSight
{
    /// <summary>The shown parts below that node that lie partly under the tip.</summary>
    public static string[] Covered(Lesson lesson, string root)
    {
        var tip = UIHits.ScreenArea((UIRect)lesson.Node("Tip"));
        var camera = Camera.Main!;
        return
        [
            .. lesson
                .Node(root)
                .AllBelow<View>()
                .Where(view => Sight.IsShown(view.Node) && Overlaps(Sight.ScreenArea(view.WorldBounds, camera), tip))
                .Select(view => view.SceneObject.ToString()),
        ];
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
