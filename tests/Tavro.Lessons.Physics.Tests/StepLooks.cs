namespace Tavro.Lessons.Physics.Tests;

/// <summary>
/// What a lesson shows of some of its things at each step before the App, once the step's clips have played out:
/// walked forwards from the opening, and walked back from the App after the learner has worked there.
/// </summary>
internal static class StepLooks
{
    /// <summary>One line per step, from the introduction on, in the order of the steps.</summary>
    public static List<string> Forwards(Lesson lesson, int conceptSteps, string[] things)
    {
        List<string> looks = [Look(lesson, things)];
        for (var step = 0; step < conceptSteps; step++)
            looks.Add(Look(lesson.Next(), things));
        return looks;
    }

    /// <summary>Goes on into the App, works there, then steps back to the introduction; the lines in step order.</summary>
    public static List<string> Back(Lesson lesson, int conceptSteps, string[] things, Action<Lesson> work)
    {
        lesson.Next();
        Assert.True(lesson.Steps!.IsExercise);
        work(lesson);
        List<string> looks = [];
        for (var step = 0; step <= conceptSteps; step++)
            looks.Insert(0, Look(lesson.Back(), things));
        return looks;
    }

    private static string Look(Lesson lesson, string[] things) =>
        $"{lesson.Settle(45).Steps!.Place}: {lesson.ShownOf(things)}";
}
