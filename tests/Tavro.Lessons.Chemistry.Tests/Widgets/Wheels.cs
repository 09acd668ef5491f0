using Tavro.App.Character;

namespace Tavro.Lessons.Chemistry.Tests;

/// <summary>Works a text picker with the pointer.</summary>
internal static class Wheels
{
    /// <summary>Drags the wheel on by so many rows, one at a time, and lets it come to rest. Negative goes back.</summary>
    public static Lesson Roll(this Lesson lesson, string picker, int rows)
    {
        var height = lesson.WaitFor(picker).Get<RecycledList>(picker).RowHeight;
        for (var i = 0; i < Math.Abs(rows); i++)
            lesson.DragBy(picker, 0, Math.Sign(rows) * height, 0.5f).Wait(0.6f);
        return lesson;
    }

    public static string Picked(this Lesson lesson, string picker) =>
        lesson.Get<ChemistryItemCheck>(picker).CurSelected;
}
