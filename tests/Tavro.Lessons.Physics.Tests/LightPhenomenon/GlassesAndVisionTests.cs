using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class GlassesAndVisionTests
{
    private const string Id = "glasses-and-vision";

    /// <summary>The App with the eye of the case asked for: long-sighted with a thin lens, or short-sighted.</summary>
    private static Lesson App(bool longSighted)
    {
        for (var seed = 1; seed < 40; seed++)
        {
            var lesson = Lesson.Open(Id, seed).EnterApp().Wait(1);
            if (lesson.Node("jingzhuangti").LocalScale.Z == (longSighted ? 0.75f : 1.25f))
                return lesson.Click("xuanfamaBtn").Wait(0.6f);
            lesson.Dispose();
        }
        throw new InvalidOperationException("no seed draws that eye");
    }

    private static (bool Blurred, float Distance) Picture(Lesson lesson)
    {
        var image = lesson.Get<UIImage>("rawImage");
        var blur = lesson.Get<GlassesAndFixVisionController>("Character").mohuM!;
        return (image.Material is not null, blur.Floats[UIImage.BlurDistance]);
    }

    /// <summary>
    /// The picture is sharp within 1 of the eye's own setting, where the answer is taken, and plainly smeared beyond:
    /// 0.008 a step, at most 0.06.
    /// </summary>
    [Theory]
    [InlineData(true, 30, false, 0)]
    [InlineData(true, 29.5f, false, 0.004f)]
    [InlineData(true, 29, true, 0.008f)]
    [InlineData(true, 26, true, 0.032f)]
    [InlineData(true, 0, true, 0.06f)]
    [InlineData(false, 10, false, 0)]
    [InlineData(false, 11.2f, true, 0.0096f)]
    [InlineData(false, 40, true, 0.06f)]
    public void The_picture_comes_sharp_at_the_eyes_own_setting(
        bool longSighted,
        float value,
        bool blurred,
        float distance
    )
    {
        using var lesson = App(longSighted);
        Assert.Equal((true, 0.018f), Picture(lesson));
        lesson.Get<UISlider>("slider").Value = value;
        Assert.Equal(blurred, Picture(lesson).Blurred);
        Assert.Equal(distance, Picture(lesson).Distance, 4);
    }

    /// <summary>Let go within 1 of the eye's own setting, the tip names its glasses and wins; the bound is strict.</summary>
    [Theory]
    [InlineData(true, 30.8f, "long-sighted")]
    [InlineData(true, 31.2f, null)]
    [InlineData(true, 10, null)]
    [InlineData(false, 9.2f, "short-sighted")]
    [InlineData(false, 8.8f, null)]
    [InlineData(false, 30, null)]
    public void Letting_go_at_the_eyes_setting_names_its_glasses(bool longSighted, float value, string? tip)
    {
        using var lesson = App(longSighted);
        lesson.Slide("slider", value).Wait(0.2f);
        Assert.Equal(tip is not null, lesson.IsWon);
        if (tip is not null)
            Assert.Contains(tip, lesson.Tip);
    }

    /// <summary>The slider at its ends poses the glasses' clip at its start, concave, and its end, convex.</summary>
    [Fact]
    public void The_glasses_go_from_concave_to_convex()
    {
        using var lesson = App(longSighted: true);
        lesson.Get<UISlider>("slider").Value = 0;
        Assert.Equal((1, 0), (lesson.Node("concavePart").LocalScale.X, lesson.Node("convexPart").LocalScale.X));
        lesson.Get<UISlider>("slider").Value = 40;
        Assert.Equal((0, 1), (lesson.Node("concavePart").LocalScale.X, lesson.Node("convexPart").LocalScale.X));
    }

    /// <summary>Both eyes are drawn, each entry of the App anew, with the light of that eye.</summary>
    [Theory]
    [InlineData(true, "rays6")]
    [InlineData(false, "rays7")]
    public void Either_eye_may_be_drawn(bool longSighted, string rays)
    {
        using var lesson = App(longSighted);
        Assert.Equal(rays, Shown(lesson));
    }

    /// <summary>
    /// The light follows the glasses: at the eye's own setting it meets on the retina, with too little correction it
    /// meets where that eye's fault puts it, and the dashes show a meeting behind the retina.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 195, false)]
    [InlineData(true, 20, 270, true)]
    [InlineData(true, 40, 120, false)]
    [InlineData(false, 10, 195, false)]
    [InlineData(false, 20, 120, false)]
    [InlineData(false, 0, 270, true)]
    public void The_light_meets_on_the_retina_only_at_the_eyes_setting(
        bool longSighted,
        float value,
        float meets,
        bool behind
    )
    {
        using var lesson = App(longSighted);
        lesson.Get<UISlider>("slider").Value = value;
        var rays = longSighted ? "rays6" : "rays7";
        var toward = lesson.Node($"{rays}/half/seg2");
        // The piece from the cornea runs to where the light meets, or to the retina when it would meet behind it.
        var end = toward.LocalPosition + toward.LocalRotation * new Vector3(toward.LocalScale.X, 0, 0);
        Assert.Equal(behind, lesson.IsShown($"{rays}/half/dash"));
        Assert.Equal(!behind, lesson.IsShown($"{rays}/half/seg3"));
        var dash = lesson.Node($"{rays}/half/dash");
        var meeting = behind
            ? dash.LocalPosition + dash.LocalRotation * new Vector3(dash.LocalScale.X * 100, 0, 0)
            : end;
        Assert.Equal(meets, meeting.X, 1);
        Assert.Equal(0, meeting.Y, 1);
    }

    private static string Shown(Lesson lesson) =>
        Enumerable.Range(0, 8).Select(i => $"rays{i}").Single(name => lesson.IsShown(name));
}
