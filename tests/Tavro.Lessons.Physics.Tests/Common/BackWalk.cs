namespace Tavro.Lessons.Physics.Tests;

/// <summary>
/// Walks a lesson from its introduction forwards into the exercise, plays there, and steps back to the introduction,
/// looking at each step once it has settled on both ways. Each step must look the same however it is reached.
/// </summary>
public static class BackWalk
{
    /// <param name="settle">Seconds in which every step's clips and routines end.</param>
    /// <param name="look">What is seen, as words to compare.</param>
    /// <param name="play">The learner's moves in the exercise.</param>
    public static void ShowsEachStepAsForwards(string id, float settle, Func<Lesson, string> look, Action<Lesson> play)
    {
        using var lesson = Lesson.Open(id);
        List<string> forwards = [];
        while (!lesson.Steps!.IsExercise)
        {
            forwards.Add($"{lesson.Steps.Place}: {look(lesson.Wait(settle))}");
            lesson.Next();
        }
        lesson.Wait(settle);
        play(lesson);
        List<string> backwards = [];
        while (backwards.Count < forwards.Count)
        {
            lesson.Back().Wait(settle);
            backwards.Insert(0, $"{lesson.Steps.Place}: {look(lesson)}");
        }
        Assert.Equal(forwards, backwards);
    }
}
