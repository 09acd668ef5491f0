/*
 * Runs the same tests over many lessons that share one scene layout: each child of Buttons is
 * dragged to the node of the same name under places. PartsOf reads these names from the scene, so
 * the tests follow the parts that a lesson has. OperatePanel comes up some time after the task is
 * entered, and dragging has to wait for it. The later tests cover what single lessons do besides,
 * such as a clip that plays until the first part is in or a group that appears with one part.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>The lessons in which the learner drags the parts of a model onto it, one button for each part.</summary>
public class PartInstallingTests
{
    /// <summary>Each lesson, the clip that runs while the learner works, and the one that answers each part put in.</summary>
    [Theory]
    [InlineData("structure-of-the-heart", "app_loop", "app_ok")]
    [InlineData("human-digestive-system", null, "app_ok")]
    [InlineData("structure-of-the-ear", "app_loop", "app_ok")]
    [InlineData("human-nervous-system", null, "app_ok")]
    [InlineData("bryophytes", null, "app_ok")]
    [InlineData("ferns", null, "app_ok")]
    [InlineData("growth-of-young-roots", null, "app_ok")]
    [InlineData("gymnosperms", null, "app_ok")]
    [InlineData("six-organs-of-flowering-plants", null, "app_ok")]
    [InlineData("plant-classification", null, "app_ok")]
    [InlineData("fruit-and-seed-formation", null, "app_ok")]
    public void The_model_is_built_part_by_part_and_can_be_built_again(
        string id,
        string? workingClip,
        string placedClip
    )
    {
        using var lesson = Lesson.Open(id).EnterApp().WaitFor("OperatePanel");
        var parts = PartsOf(lesson);

        // The second round runs on the scene that repeatBtn has reset, so a button still locked or
        // a part left in place from the first round would fail it.
        for (var round = 0; round < 2; round++)
        {
            Assert.True(lesson.IsShown("OperatePanel/hand"));
            foreach (var part in parts)
            {
                // Asked before every part, so only the last one may complete the model.
                Assert.False(lesson.IsShown("repeatBtn") || lesson.Tip.Contains("complete") || lesson.IsWon);
                lesson.Drag($"Buttons/{part}", $"places/{part}").Wait(0.5f);
                // The clip for the placed part is looked for at 0.5 s and the working clip at 1 s,
                // when it must be running again.
                Assert.True(lesson.IsPlaying(placedClip));
                lesson.Wait(0.5f);
                Assert.False(lesson.IsShown("OperatePanel/hand") || lesson.CanClick($"Buttons/{part}"));
                if (workingClip is not null)
                    Assert.True(lesson.IsPlaying(workingClip));
            }
            Assert.Contains("complete", lesson.Tip);
            Assert.True(lesson.IsWon);
            Assert.Empty(TipSight.Covered(lesson, "app"));

            lesson.Click("repeatBtn");
            Assert.False(lesson.IsWon);
            Assert.Equal("AppLeft", lesson.ShownOf("AppLeft", "OperatePanel"));
            // The closing tip has to go first, as its word "complete" would fail the first check
            // of the next round.
            lesson.WaitFor("OperatePanel").WaitUntil(() => lesson.Tip == "");
        }
    }

    [Theory]
    [InlineData("structure-of-the-heart")]
    [InlineData("human-digestive-system")]
    [InlineData("structure-of-the-ear")]
    [InlineData("human-nervous-system")]
    [InlineData("bryophytes")]
    [InlineData("ferns")]
    [InlineData("growth-of-young-roots")]
    [InlineData("gymnosperms")]
    [InlineData("six-organs-of-flowering-plants")]
    [InlineData("plant-classification")]
    [InlineData("fruit-and-seed-formation")]
    public void A_part_dropped_beside_its_place_goes_back_to_its_button(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp().WaitFor("OperatePanel");
        var part = PartsOf(lesson)[0];

        // Held over its place without a release, so that the outline can be seen to come and,
        // after the move away, to go.
        lesson.Press($"Buttons/{part}").MoveTo($"places/{part}").Wait(0.1f);
        Assert.True(lesson.IsOutlined($"places/{part}"));
        lesson.MoveBy(-700, 300).Wait(0.1f);
        Assert.False(lesson.IsOutlined($"places/{part}"));

        Assert.True(lesson.Release().Wait(1).CanClick($"Buttons/{part}"));
        Assert.False(lesson.IsShown("repeatBtn"));
    }

    [Theory]
    [InlineData("ConceptBtn")]
    [InlineData("PreviousBtn")]
    public void The_part_buttons_do_not_come_up_once_the_task_has_been_left(string way)
    {
        using var lesson = Lesson.Open("structure-of-the-heart");

        // Leaves after 0.3 s, before the panel has come up, then waits 2 s for a late start to
        // show itself.
        lesson.Click("AppBtn").Wait(0.3f).Click(way).Wait(2);

        // Reads the panel's own Active flag, since a panel merely hidden by the page it belongs to
        // could still have been switched on.
        Assert.False(lesson.Node("OperatePanel").SceneObject.Active || lesson.IsShown("OperatePanel/hand"));
    }

    [Fact]
    public void The_fern_sways_until_the_first_part_is_put_in()
    {
        using var lesson = Lesson.Open("ferns").EnterApp().WaitFor("OperatePanel");
        Assert.True(lesson.IsPlaying("app0"));

        lesson.Drag("Buttons/roots", "places/roots").Wait(1);

        Assert.False(lesson.IsPlaying("app0"));
    }

    [Fact]
    public void The_pine_waits_for_its_task_to_be_read_out_and_not_for_any_other_words()
    {
        // After 1.5 s the panel is still held back; it comes up only later, within the WaitFor.
        using var lesson = Lesson.Open("gymnosperms").EnterApp().Wait(1.5f);
        Assert.Equal("AppLeft", lesson.ShownOf("AppLeft", "OperatePanel"));
        lesson.WaitFor("OperatePanel");
        Assert.True(lesson.IsShown("OperatePanel/hand"));

        // The 20 s leave time for other words to be read out on the concept page, which must not
        // bring up the panel.
        lesson.Click("ConceptBtn").Wait(20);
        Assert.False(lesson.Node("OperatePanel").SceneObject.Active);
    }

    /// <summary>
    /// Each row names the part dragged, the place that fills with it, and a place of another kind
    /// that must stay a placeholder. For leaves, the part and the place filled are the same.
    /// </summary>
    [Theory]
    [InlineData("hua_lv_1", "hua_lv_more", "doujia_lv_more")]
    [InlineData("doujia_lv_1", "doujia_lv_more", "hua_lv_more")]
    [InlineData("leaves", "leaves", "hua_lv_more")]
    public void A_flower_or_a_pod_put_in_place_brings_the_others_of_its_kind(string part, string shown, string waiting)
    {
        using var lesson = Lesson.Open("six-organs-of-flowering-plants").EnterApp().WaitFor("OperatePanel");
        // Makes sure that the place starts as a placeholder, or the false expected after the drag
        // would prove nothing.
        Assert.True(Placeholders.Wears(lesson, $"places/{shown}"));

        lesson.Drag($"Buttons/{part}", $"places/{part}").Wait(1);

        Assert.Equal(
            (false, true),
            (Placeholders.Wears(lesson, $"places/{shown}"), Placeholders.Wears(lesson, $"places/{waiting}"))
        );
    }

    /// <summary>
    /// Takes the names in the order of the buttons, which is also the order in which the model is
    /// built.
    /// </summary>
    private static string[] PartsOf(Lesson lesson) =>
        [.. lesson.Node("Buttons").Children.ToArray().Select(button => button.Name)];
}
