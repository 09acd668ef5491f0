/*
 * Clicks the Concept tab from the introduction and checks the tags sent, in order, with the object
 * shown: -1 must come before 0.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class RelativityTests
{
    [Fact]
    public void The_concept_tab_names_the_speed_of_light_after_its_reset()
    {
        using var lesson = Lesson.Open("relativity").Wait(1);
        lesson.Messages.Clear();

        lesson.Click("ConceptBtn").Wait(0.6f);

        Assert.Equal([-1, 0], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
        Assert.Equal("anim2", StepObjectLessonTests.Shown(lesson, ["anim1", "anim2", "anim3"]));
    }
}
