/*
 * Opens an authored YAML lesson that names no lesson class here, and follows its labels from
 * introduction to concept, then the clip behind an App button.
 */
using Tavro.Testing;

namespace Tavro.Subject.Tests;

public class AuthoredSceneFileTests
{
    [Fact]
    public void A_lesson_with_no_code_shows_its_labels_and_plays_its_App()
    {
        using var lesson = Lesson.Open("tests/scenes/authored-demonstration.yaml").Wait(2);
        Assert.True(lesson.Shows("Beaker"));

        Assert.True(lesson.EnterConcept(0).Wait(2).Shows("Glass wall"));
        Assert.False(lesson.Shows("Beaker"));

        Assert.True(lesson.EnterApp().Click("TiltBtn").IsPlaying("tilt"));
    }
}
