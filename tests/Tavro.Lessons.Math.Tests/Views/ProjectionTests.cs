/*
 * Checks three lessons on projections and views: shadows in two kinds of light, a cylinder turned
 * before a screen, and a solid told from two of its views. The tests click toggles or buttons,
 * wait, and compare the last clip played with the tip and the visible nodes. Tips may come later
 * than their clips, so several waits are set just before and just after that delay.
 * ThreeViewsTests also calls the controller's Solid directly, without opening a lesson.
 */
using System.Numerics;
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.Views;

/// <summary>Shadows of three objects in parallel light and in a lamp's.</summary>
public class ProjectionTests
{
    /// <summary>
    /// The clip name joins the shape's letter to the light's: p for the sun's parallel rays, d for
    /// the lamp, so "b" under toggle2 plays "bd".
    /// </summary>
    [Theory]
    [InlineData("toggle1", "s", "sp", "Parallel rays from the sun")]
    [InlineData("toggle1", "b", "bp", "Parallel rays from the sun")]
    [InlineData("toggle1", "m", "mp", "Parallel rays from the sun")]
    [InlineData("toggle2", "s", "sd", "Rays spreading from the lamp")]
    [InlineData("toggle2", "b", "bd", "Rays spreading from the lamp")]
    [InlineData("toggle2", "m", "md", "Rays spreading from the lamp")]
    public void Each_choice_shows_the_shadow_in_that_light_and_names_the_projection(
        string light,
        string shape,
        string clip,
        string tip
    )
    {
        using var lesson = Lesson.Open("getting-to-know-projections").EnterApp();
        // Sunlight is on from the start, so toggle1 needs no click.
        if (light == "toggle2")
            lesson.Click(light);
        // The stick is chosen already: choosing it again needs another choice first.
        lesson.Click(shape == "s" ? "b" : shape);
        if (shape == "s")
            lesson.Click("s");
        lesson.Wait(0.2f);

        Assert.Equal(clip, lesson.Clips[^1].Name);
        Assert.True(lesson.IsShown($"anim/{clip}"));
        Assert.StartsWith(tip, lesson.Tip);
    }

    [Fact]
    public void The_lamp_then_the_triangle_tips_twice_and_the_app_starts_in_sunlight_on_the_stick()
    {
        using var lesson = Lesson.Open("getting-to-know-projections").EnterApp();
        Assert.True(lesson.IsShown("anim/sp") && lesson.IsShown("anim/sunDisc"));
        Assert.Equal("", lesson.Tip);

        lesson.Click("toggle2").Wait(0.1f);
        // Changing the light replays the shape already chosen, here the stick, before another
        // shape is picked.
        Assert.Equal("sd", lesson.Clips[^1].Name);
        lesson.Click("b").Wait(0.1f);

        Assert.Equal("bd", lesson.Clips[^1].Name);
        Assert.StartsWith("Rays spreading from the lamp", lesson.Tip);
        Assert.False(lesson.IsShown("anim/sunDisc"));
    }
}

/// <summary>A cylinder turned before a screen, and the shape of its projection.</summary>
public class OrthographicProjectionTests
{
    /// <summary>
    /// Sub from position 0 wraps to 2, the last of the three positions, and plays a clip of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData("Add", 1, "a1", "End on")]
    [InlineData("Sub", 2, "a02", "Lying across")]
    public void A_turn_plays_its_clip_and_names_the_projection_2_s_later(
        string press,
        int index,
        string clip,
        string tip
    )
    {
        using var lesson = Lesson.Open("orthographic-projection").EnterApp();

        lesson.Click(press).Wait(0.1f);

        Assert.Equal(clip, lesson.Clips[^1].Name);
        Assert.Equal(index, lesson.Get<OrthographicProjectionController>("Character")._Index);
        // The waits add up to 1.8 s and then 2.1 s after the click, on either side of the 2 s
        // delay.
        Assert.Equal("", lesson.Wait(1.7f).Tip);
        Assert.StartsWith(tip, lesson.Wait(0.3f).Tip);
    }

    [Fact]
    public void Three_quick_turns_come_round_to_the_start_with_one_tip()
    {
        using var lesson = Lesson.Open("orthographic-projection").EnterApp();

        // The delay counts from the last turn: 1.9 s after it the tips of the earlier turns would
        // already have shown, had the later clicks not cancelled them. Three steps of Add bring
        // the index back to 0.
        lesson.Click("Add").Wait(0.5f).Click("Add").Wait(0.5f).Click("Add").Wait(1.9f);

        Assert.Equal("a0", lesson.Clips[^1].Name);
        Assert.Equal("", lesson.Tip);
        Assert.StartsWith("Upright", lesson.Wait(0.2f).Tip);
        Assert.True(lesson.Settle().IsShown("anim/rectangle"));
        Assert.True(lesson.Steps!.IsOpenEnded);
    }

    /// <summary>The last Concept step turns the cylinder round its three positions: an outline shows only while the
    /// cylinder holds the position it belongs to.</summary>
    [Fact]
    public void The_demonstrated_outline_always_belongs_to_the_cylinder_as_it_stands()
    {
        using var lesson = Lesson.Open("orthographic-projection").EnterConcept(5);
        (string Outline, Vector3 Turn)[] positions =
        [
            ("rectangle", default),
            ("circle", new(90, 0, 0)),
            ("long", new(0, 0, 90)),
        ];

        // Forty samples 0.25 s apart cover ten seconds of the step. A sample with no outline
        // passes, since none shows while the cylinder is between positions.
        for (var i = 0; i < 40; i++)
        {
            lesson.Wait(0.25f);
            var shown = positions.Where(p => lesson.IsShown($"anim/{p.Outline}")).ToArray();
            Assert.True(shown.Length <= 1, string.Join(", ", shown.Select(p => p.Outline)));
            if (shown.Length == 1)
                Assert.True(
                    Vector3.Distance(shown[0].Turn, lesson.Node("anim/cylinder/body").LocalAngles) < 0.5f,
                    shown[0].Outline
                );
        }
    }
}

/// <summary>A front view and a side view chosen, and the solid they belong to.</summary>
public class ThreeViewsTests
{
    /// <summary>
    /// The first two flags choose the front view and the last two the side view, square before
    /// triangle. The clip spells them in that order, with s for square and z for triangle, and both
    /// mixed pairs share tip 0, the prism.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, false, "ss", 1)]
    [InlineData(true, false, false, true, "sz", 0)]
    [InlineData(false, true, true, false, "zs", 0)]
    [InlineData(false, true, false, true, "zz", 2)]
    public void Two_views_tell_the_solid(bool t1, bool t2, bool t3, bool t4, string clip, int tip) =>
        Assert.Equal((clip, tip), ThreeViewsController.Solid([t1, t2, t3, t4]));

    /// <summary>
    /// Null stands for a pair with no choice in it; the controller needs a front and a side view
    /// before it names a solid.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false)]
    [InlineData(false, false, false, true)]
    [InlineData(false, false, false, false)]
    public void One_view_alone_tells_nothing(bool t1, bool t2, bool t3, bool t4) =>
        Assert.Null(ThreeViewsController.Solid([t1, t2, t3, t4]));

    [Fact]
    public void The_second_pair_first_then_the_first_shows_the_prism_and_a_new_app_clears_both()
    {
        using var lesson = Lesson.Open("three-views").EnterApp();

        lesson.Click("toggle3").Wait(0.1f);
        Assert.Equal("s2", lesson.Clips[^1].Name);
        Assert.Equal("", lesson.Tip);

        lesson.Click("toggle2").Wait(0.7f);
        Assert.Equal("zs", lesson.Clips[^1].Name);
        Assert.True(lesson.IsShown("anim/front/triangle") && lesson.IsShown("anim/side/square"));
        Assert.StartsWith("A triangular prism", lesson.Tip);
        Assert.True(lesson.IsShown("anim/prismA") && !lesson.IsShown("anim/cube"));

        lesson.Click("RefreshBtn").Settle();
        var controller = lesson.Get<ThreeViewsController>("Character");
        Assert.False(controller._T1 || controller._T2 || controller._T3 || controller._T4);
        // Both toggles are clicked again because the refresh cleared all four flags; the pair
        // gives "zz", the pyramid.
        lesson.Click("toggle2").Click("toggle4").Wait(0.7f);
        Assert.StartsWith("A square pyramid", lesson.Tip);
    }
}
