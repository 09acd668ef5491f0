/*
 * Opens each lesson named in the data, steps back out of its App and goes in again, reading the
 * shared base component straight from the scene. Back must land on a Concept step with the App's
 * objects hidden and the demonstration's active.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

/// <summary>What every lesson of the solutions unit has through the base that they share.</summary>
public class SolutionLessonTests
{
    [Theory]
    [InlineData("crystal-making")]
    [InlineData("emulsification")]
    [InlineData("phenomena-in-dissolution")]
    [InlineData("saturated-solutions")]
    [InlineData("solubility")]
    [InlineData("solution-concentration")]
    [InlineData("solvents-and-solutes")]
    [InlineData("what-is-a-solution")]
    public void Back_beside_the_task_leaves_the_App_for_the_last_Concept_step_and_takes_the_apparatus_away(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp().Wait(2);
        var lessonPart = lesson.Scene.FindAll<SolutionCharacterBase>()[0];
        Assert.True(lesson.IsShown("PreviousBtn"));
        Assert.True(lessonPart.app!.SceneObject.Active);

        lesson.Click("PreviousBtn").Wait(1);

        Assert.Equal("Concept", lesson.Steps!.Place.Split(' ')[0]);
        Assert.False(lessonPart.app.SceneObject.Active);
        Assert.All(lessonPart.yanshi, shown => Assert.True(shown!.Active));

        // Going in again proves that leaving only switched the apparatus off, so that the same
        // objects come back.
        lesson.EnterApp();
        Assert.True(lessonPart.app.SceneObject.Active);
    }
}
