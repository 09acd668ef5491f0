using System.Numerics;
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.Views;

/// <summary>The view lessons: toggles choose a view, and a slider turns the solid into it.</summary>
public class ViewSliderTests
{
    [Theory]
    [InlineData("views-of-a-rectangular-solid", "t2", "bc")]
    [InlineData("views-of-a-combined-solid", "t3", "op")]
    [InlineData("views-of-a-regular-hexagonal-solid", "t2", "down")]
    public void A_chosen_view_is_held_where_the_slider_stands(string id, string toggle, string clip)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var turner = lesson.Node("anim/turner");
        var start = turner.LocalRotation;

        lesson.Click(toggle).Slide("Slider", 0.5f).Wait(0.1f);

        Assert.Equal(clip, lesson.Clips[^1].Name);
        var half = turner.LocalRotation;
        lesson.Slide("Slider", 1).Wait(0.1f);
        var whole = turner.LocalRotation;
        Assert.InRange(start.AngleTo(half), 0.4f * start.AngleTo(whole), 0.6f * start.AngleTo(whole));
    }

    /// <summary>A view is drawn with parallel rays: a corner of the back face falls on the one in front of it, as it
    /// does in a drawn view, and the faces beside a face seen straight on stay out of sight.</summary>
    [Theory]
    [InlineData("views-of-a-rectangular-solid")]
    [InlineData("views-of-a-combined-solid")]
    [InlineData("views-of-a-regular-hexagonal-solid")]
    public void Views_are_drawn_without_perspective(string id)
    {
        using var lesson = Lesson.Open(id).EnterApp().Settle();
        var camera = lesson.Get<Camera>("Main Camera");
        var corner = camera.Node.Position + 3 * camera.Node.Forward + new Vector3(1.5f, -1, 0);

        var near = camera.ToScreen(corner);
        var far = camera.ToScreen(corner + 2 * camera.Node.Forward);

        Assert.True(Vector2.Distance(new(near.X, near.Y), new(far.X, far.Y)) < 0.5f, $"{near} {far}");
    }

    /// <summary>The prism's view from above and from the front lie in line, as drawn views do: equally wide, the width
    /// of the hexagon from corner to corner.</summary>
    [Fact]
    public void The_hexagonal_prism_is_as_wide_from_above_as_from_the_front()
    {
        using var lesson = Lesson.Open("views-of-a-regular-hexagonal-solid");

        var above = WidthOnScreen(lesson.EnterConcept(1).Wait(3).Settle());
        var front = WidthOnScreen(lesson.EnterConcept(2).Wait(3).Settle());

        Assert.Equal(above, front, 0.02f * front);
    }

    private static float WidthOnScreen(Lesson lesson)
    {
        var camera = lesson.Get<Camera>("Main Camera");
        var xs = lesson
            .Node("anim/turner/prism/vertices")
            .Children.ToArray()
            .Select(v => camera.ToScreen(v.Position).X);
        return xs.Max() - xs.Min();
    }

    [Fact]
    public void Choosing_another_view_puts_the_slider_back_to_its_start()
    {
        using var lesson = Lesson.Open("views-of-a-rectangular-solid").EnterApp();
        var start = lesson.Node("anim/turner").LocalRotation;
        lesson.Click("t2").Slide("Slider", 0.5f);

        lesson.Click("t3").Wait(0.1f);

        Assert.Equal(0, lesson.Get<UISlider>("Slider").Value);
        Assert.Equal(RectangleViewController.T.bb, lesson.Get<RectangleViewController>("Character")._T);
        Assert.InRange(lesson.Node("anim/turner").LocalRotation.AngleTo(start), 0, 0.5f);
    }

    [Fact]
    public void The_return_from_the_app_plays_the_last_step_again()
    {
        using var lesson = Lesson.Open("views-of-a-combined-solid").EnterApp();
        lesson.Clips.Clear();

        lesson.Click("PreviousBtn").Wait(0.1f);

        Assert.True(lesson.IsShown("anim") && !lesson.IsShown("anim1"));
        Assert.Equal("anim7 ×1", lesson.Clips[^1].ToString());
    }

    [Fact]
    public void The_hexagon_lesson_plays_its_introduction_as_a_clip_of_the_model()
    {
        using var lesson = Lesson.Open("views-of-a-regular-hexagonal-solid").EnterApp();
        lesson.Clips.Clear();

        lesson.Click("PreviousBtn").Wait(0.1f);

        Assert.Equal("anim6 ×1", lesson.Clips[^1].ToString());
        lesson.EnterConcept(0);
        Assert.Equal("anim2 ×0.5", lesson.Clips[^1].ToString());
    }
}
