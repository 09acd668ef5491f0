/*
 * Plays the lesson "properties-of-oxygen", in which glowing charcoal is tested in three jars that
 * are afterwards labelled. HeatCharcoal makes the opening clicks, and TestJars goes on through the
 * jars in a given order, checking the glow at each. The Jars table tells both the tests and
 * TestJars which slider to move for a jar and to which end.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenPropertiesTests
{
    /// <summary>
    /// The sliders do not all run the same way: jar A is done at 1, the other two at 0. A stroke to
    /// the wrong end would leave the jar untested.
    /// </summary>
    private static readonly Dictionary<char, (string Slider, float End)> Jars = new()
    {
        ['A'] = ("_o21Slider", 1),
        ['B'] = ("_kongqiSlider", 0),
        ['C'] = ("_co2Slider", 0),
    };

    /// <summary>
    /// Across the three orders every jar comes once first, once second and once last.
    /// </summary>
    [Theory]
    [InlineData("ABC")]
    [InlineData("CAB")]
    [InlineData("BCA")]
    public void The_jars_are_tested_in_any_order_and_then_named(string order)
    {
        using var lesson = TestJars(order);

        // labelB is first dropped on the wrong jar. It must not stick there, since labelC has to
        // find jar C free and labelB is needed again for jar B.
        lesson.Drag("labelA", "jarA/label").Drag("labelB", "jarC/label").Drag("labelC", "jarC/label");
        Assert.Equal("", lesson.ShownOf("_rightBiaoQian", "GuidePanel"));

        Assert.True(lesson.Drag("labelB", "jarB/label").IsShown("_rightBiaoQian"));
        lesson.WaitFor("ShowPanel");
    }

    [Theory]
    [InlineData(0.2f, "Image_kai")]
    [InlineData(0.6f, "Image_kai Image_guan")]
    public void A_slider_released_early_keeps_its_jar_open_and_the_others_away(float share, string markers)
    {
        // Five seconds pass after the release to show that the open jar neither closes by itself
        // nor lets another slider appear.
        using var lesson = HeatCharcoal().Stroke("_o21Slider", share).Wait(5);

        Assert.Equal("_o21Slider", lesson.ShownOf("_o21Slider", "_kongqiSlider", "_co2Slider"));
        Assert.Equal(
            markers,
            lesson.ShownOf("_o21SliderGroup/Image_kai", "_o21SliderGroup/Image_guan").Replace("_o21SliderGroup/", "")
        );
    }

    [Fact]
    public void A_result_that_was_waiting_does_not_open_in_another_step()
    {
        using var lesson = TestJars("ABC");
        foreach (var jar in "ABC")
            lesson.Drag($"label{jar}", $"jar{jar}/label");
        Assert.True(lesson.IsShown("_rightBiaoQian"));

        // The labels are right but the result is still due. Twenty seconds in the other step is
        // ample for a leftover delay to run out and open the panel there.
        Assert.False(lesson.EnterConcept().Wait(20).IsShown("ShowPanel"));
    }

    [Fact]
    public void An_opened_cover_slides_back_clear_of_the_next_jars_cover()
    {
        using var lesson = HeatCharcoal();
        var closed = lesson.Node("jarB/cover").Position;

        lesson.Stroke(Jars['B'].Slider, Jars['B'].End).Wait(1);
        var (open, next) = (lesson.Node("jarB/cover").Position, lesson.Node("jarC/cover").Position);

        Assert.True(Vector3.Distance(open, closed) > 0.03f, "the cover opens");
        // The covers are compared along X, with jar C's cover not yet moved.
        Assert.True(MathF.Abs(next.X - open.X) > 0.1f, "and keeps its distance from the next one");
    }

    [Fact]
    public void The_hint_shows_for_a_while()
    {
        using var lesson = Lesson.Open("properties-of-oxygen").EnterApp().Click("_dengpaoBtn");

        // The hint is checked at 3.5 s and again at 4.5 s, so it must go between the two.
        Assert.True(lesson.Wait(3.5f).IsShown("_dengpaoMsg"));
        Assert.False(lesson.Wait(1).IsShown("_dengpaoMsg"));
    }

    private static Lesson HeatCharcoal() =>
        Lesson
            .Open("properties-of-oxygen")
            .EnterApp()
            .ClickWhenOffered("_muutanBtn", "_ganguoqianBtn", "_jiujingdengBtn");

    private static Lesson TestJars(string order)
    {
        var lesson = HeatCharcoal();
        foreach (var jar in order)
        {
            lesson.Stroke(Jars[jar].Slider, Jars[jar].End).Wait(2);
            // The charcoal blazes in jar A, glows red without a blaze in jar B, and shows neither
            // in jar C. This holds whatever was tested before, so each jar must set both states.
            Assert.Equal((jar == 'A', jar != 'C'), (lesson.IsShown("blaze"), lesson.IsShown("red")));
        }
        return lesson.WaitFor("GuidePanel");
    }
}
