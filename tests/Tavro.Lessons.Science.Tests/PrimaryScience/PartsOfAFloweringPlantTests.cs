/*
 * Checks that each label on the plant is shown or hidden with the part it names. A label's state
 * is read from its scale, which is 0 when hidden and ShownScale when shown. One test walks through
 * the concept steps, where parts replace each other over time, and the other switches a renderer
 * directly to show that the label follows the renderer itself.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

public class PartsOfAFloweringPlantTests
{
    private const float Shown = zhiwujiegouHideWithParent.ShownScale;

    [Fact]
    public void A_label_goes_with_its_part_and_comes_with_the_part_that_replaces_it()
    {
        using var lesson = Lesson.Open("parts-of-a-flowering-plant").Settle();
        Assert.Equal((Shown, 0f), (Scale(lesson, "step0/Soil-label"), Scale(lesson, "step0/Roots-label")));
        Assert.Equal("Stem", lesson.TextOf("step0/Stem-label"));

        // The soil goes after two seconds, and the roots in it come.
        lesson.EnterConcept(0);
        // Checked at once on entry, before the change: the soil is still labelled and the roots
        // are not.
        Assert.Equal((Shown, 0f), (Scale(lesson, "step1/Soil-label"), Scale(lesson, "step1/Roots-label")));
        lesson.Wait(1.2f);
        Assert.Equal((0f, Shown), (Scale(lesson, "step1/Soil-label"), Scale(lesson, "step1/Roots-label")));
        Assert.False(lesson.IsShown("step1/Soil-label"));
        // The plant still stands in the ground, seen through.
        Assert.True(lesson.Get<MeshView>("step1/clear-soil").Enabled && lesson.IsShown("step1/clear-soil"));

        lesson.Next().Wait(0.5f);
        Assert.True(lesson.IsShown("step2/water"));

        lesson.Next().Wait(2.2f);
        Assert.Equal((0f, Shown), (Scale(lesson, "step3/Fruit-label"), Scale(lesson, "step3/Seeds-label")));
    }

    [Fact]
    public void The_label_follows_a_renderer_switched_from_code_on_the_next_frame()
    {
        using var lesson = Lesson.Open("parts-of-a-flowering-plant").Settle();
        var leaf = lesson.Get<MeshView>("step0/leaf");
        leaf.Enabled = false;
        // Only a frame or so is allowed, so a label that faded slowly would fail the exact
        // comparison with 0.
        lesson.Wait(0.02f);
        Assert.Equal(0f, Scale(lesson, "step0/Leaf-label"));
        leaf.Enabled = true;
        lesson.Wait(0.02f);
        Assert.Equal(Shown, Scale(lesson, "step0/Leaf-label"));
    }

    private static float Scale(Lesson lesson, string label) => lesson.Node(label).LocalScale.X;
}
