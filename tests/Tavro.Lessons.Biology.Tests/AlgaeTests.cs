/*
 * Builds the algae cell by dragging its five parts from the buttons to the places of the same
 * name. The tests wait for the operating panel before they drag, since it comes up some time after
 * the App is entered. They cover a full build done twice, the outline of a place under a held
 * part, and leaving the App before the panel has come.
 */
namespace Tavro.Lessons.Biology.Tests;

public class AlgaeTests
{
    private static readonly string[] Parts = ["nucleus", "chloroplast", "eyespot", "vacuoles", "flagella"];

    [Fact]
    public void The_cell_is_built_part_by_part_and_can_be_built_again()
    {
        using var lesson = Lesson.Open("algae").EnterApp().WaitFor("OperatePanel");

        // The second round shows that the repeat button brings back the hand and the part buttons,
        // not just the panel.
        for (var round = 0; round < 2; round++)
        {
            Assert.True(lesson.IsShown("OperatePanel/hand"));
            foreach (var part in Parts)
            {
                Assert.False(lesson.IsShown("repeatBtn"));
                lesson.Drag($"Buttons/{part}", $"places/{part}").Wait(1);
                Assert.False(lesson.IsShown("OperatePanel/hand") || lesson.CanClick($"Buttons/{part}"));
            }
            Assert.Contains("complete", lesson.Tip);
            Assert.Empty(TipSight.Covered(lesson, "app"));

            lesson.Click("repeatBtn");
            Assert.Equal("AppLeft", lesson.ShownOf("AppLeft", "OperatePanel"));
            lesson.WaitFor("OperatePanel");
        }
    }

    [Fact]
    public void A_place_lights_up_under_its_own_part_only()
    {
        using var lesson = Lesson.Open("algae").EnterApp().WaitFor("OperatePanel");

        lesson.Press("Buttons/nucleus").MoveTo("places/nucleus").Wait(0.1f);
        Assert.True(lesson.IsOutlined("places/nucleus"));

        lesson.MoveTo("places/flagella").Wait(0.1f);
        Assert.False(lesson.IsOutlined("places/nucleus") || lesson.IsOutlined("places/flagella"));
        // Let go over the flagella place, the nucleus is refused, so its button can be used again.
        Assert.True(lesson.Release().Wait(1).CanClick("Buttons/nucleus"));
    }

    [Fact]
    public void The_controls_do_not_come_up_once_the_task_has_been_left()
    {
        using var lesson = Lesson.Open("algae");

        // Leaves 0.3 s after entering, before the panel is up, then waits long enough for a late
        // one to show itself.
        lesson.Click("AppBtn").Wait(0.3f).Click("ConceptBtn").Wait(2);

        Assert.False(lesson.Node("OperatePanel").SceneObject.Active);
    }
}
