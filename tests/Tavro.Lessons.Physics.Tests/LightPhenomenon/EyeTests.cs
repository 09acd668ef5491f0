namespace Tavro.Lessons.Physics.Tests;

public class EyeTests
{
    private const string Id = "the-eye";

    private static float Lens(Lesson lesson, string eye) => lesson.Node($"{eye}/lens").LocalScale.X;

    /// <summary>The slider poses the App's clip at its share: 0 far and a thin lens, 20 near and a thick one.</summary>
    [Theory]
    [InlineData(0, -560, 0.67f, "thinNote")]
    [InlineData(10, -430, 1, "midNote")]
    [InlineData(20, -300, 1.33f, "thickNote")]
    public void The_lens_follows_the_trees_distance(float value, float x, float lens, string note)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("xuanfamaBtn").Wait(0.6f).Slide("caozuoSlider", value).Wait(0.1f);
        Assert.Equal(x, lesson.Node("appTree").LocalPosition.X, 1);
        Assert.Equal(lens, Lens(lesson, "appEye/eye-section"), 2);
        Assert.True(lesson.IsShown(note));
    }

    [Fact]
    public void A_second_press_of_the_fold_out_within_its_fold_does_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("xuanfamaBtn").Wait(0.2f).Click("xuanfamaBtn").Wait(0.5f);
        Assert.Equal(1, lesson.Node("xuanfamaBtn/bg").LocalScale.X, 3);
    }

    /// <summary>The picture blurs while the lens finds its shape, and is sharp once it has.</summary>
    [Fact]
    public void The_picture_blurs_while_the_lens_changes()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2);
        var picture = lesson.Get<MeshView>("rawImage");
        var sharp = picture.Material;
        lesson.Wait(1.6f / 0.36f + 0.5f);
        Assert.NotSame(sharp, picture.Material);
        lesson.Wait(1.3f / 0.36f);
        Assert.Same(sharp, picture.Material);
    }

    /// <summary>Step 5 from step 4 stands the lens at the far point's end; leaving step 4 in its pause shows no far point.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_near_point_in_its_pause_shows_no_far_point(bool forwards)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4);
        lesson.WaitFor("tag_jindian");
        lesson.Click(forwards ? "SwitchRBtn" : "SwitchLBtn").Wait(0.1f);
        if (forwards)
            Assert.InRange(Lens(lesson, "eyeGroup/eye"), 0.66f, 0.7f);
        lesson.Wait(12);
        Assert.False(lesson.IsShown("tag_yuandian"));
    }

    /// <summary>In step 5 the eye reads at 25 cm, and says so once the clip is over.</summary>
    [Fact]
    public void The_reading_distance_is_named_when_its_clip_ends()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(5);
        Assert.False(lesson.IsShown("tag_yinshijuli"));
        lesson.Wait(2 / 0.36f + 0.2f);
        Assert.Equal((true, true), (lesson.IsShown("tag_yinshijuli"), lesson.IsShown("guang4_1")));
    }

    /// <summary>The brain stays beside the eye in every step stepped back to, as it does on the way forward.</summary>
    [Fact]
    public void Back_from_the_exercise_shows_each_step_as_forwards() =>
        BackWalk.ShowsEachStepAsForwards(
            Id,
            16,
            lesson =>
                lesson.ShownOf(
                    "danao",
                    "shu",
                    "baiping",
                    "xianshiban",
                    "xijie",
                    "biaozhu",
                    "lianjiexian3",
                    "guang2_1",
                    "guang3_1",
                    "guang4_1",
                    "tag4",
                    "tag_yinshijuli"
                ),
            lesson => lesson.Click("xuanfamaBtn").Wait(0.6f).Slide("caozuoSlider", 3).Wait(0.5f)
        );
}
