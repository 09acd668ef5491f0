using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>From organs to the body: a slider from 1 to 8 adds the systems one by one and names the one reached.</summary>
public class BodySystemsTests
{
    private static readonly string[] Names =
    [
        "The body",
        "Nervous system",
        "Circulatory system",
        "Respiratory system",
        "Digestive system",
        "Urinary system",
        "Endocrine system",
        "Reproductive system",
    ];

    private static Lesson Open() => Lesson.Open("from-organs-to-the-body").EnterApp().Wait(1);

    private static int Shown(Lesson lesson) => Enumerable.Range(0, 8).Count(i => lesson.IsShown($"stages/s{i}"));

    [Theory]
    // A stage and its name come a fifth of the way past each whole number.
    [InlineData(1f, 0, 1)]
    [InlineData(1.15f, 0, 1)]
    [InlineData(1.25f, 1, 2)]
    [InlineData(2.1f, 1, 2)]
    [InlineData(2.2f, 2, 3)]
    [InlineData(4.19f, 3, 4)]
    [InlineData(4.21f, 4, 5)]
    [InlineData(7.5f, 7, 8)]
    [InlineData(8f, 7, 8)]
    public void The_slider_shows_the_stages_and_the_name_it_has_reached(float value, int name, int stages)
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("systemsCard"));
        if (value != 1f)
            lesson.Slide("systems", value).Wait(0.1f);
        Assert.Equal((Names[name], stages), (lesson.TextOf("Handle/Image/Text"), Shown(lesson)));
    }

    [Fact]
    public void A_stage_is_brought_in_by_its_own_clip_held_where_the_slider_is()
    {
        using var lesson = Open();
        lesson.Get<UISlider>("systems").Value = 2.5f;
        lesson.Wait(0.1f);
        // Step 2 is half way through its clip, which grows stage 2 into place.
        Assert.InRange(lesson.Node("stages/s2").LocalScale.X, 0.7f, 0.99f);
        // A jump past several steps leaves the ones between in their places.
        lesson.Get<UISlider>("systems").Value = 6.5f;
        lesson.Wait(0.1f);
        Assert.All([1, 2, 3, 4, 5], i => Assert.Equal(1, lesson.Node($"stages/s{i}").LocalScale.X, 3));
        lesson.Get<UISlider>("systems").Value = 8f;
        lesson.Wait(0.1f);
        Assert.Equal((8, 1f), (Shown(lesson), lesson.Node("stages/s7").LocalScale.X));
    }

    /// <summary>A system grows about its own middle: the womb never dips below the hips on its way in.</summary>
    [Theory]
    [InlineData(7.25f)]
    [InlineData(7.5f)]
    [InlineData(8f)]
    public void The_reproductive_system_grows_in_inside_the_pelvis(float value)
    {
        using var lesson = Open();
        lesson.Get<UISlider>("systems").Value = value;
        lesson.Wait(0.1f);
        Assert.InRange(lesson.Node("s7/uterus").Position.Y, 0.26f, 0.32f);
    }

    [Fact]
    public void Each_entry_starts_from_the_body_alone_and_the_slider_comes_after_a_second()
    {
        using var lesson = Open();
        lesson.Slide("systems", 8).Wait(0.1f);
        lesson.Click("Restart").Wait(0.5f);
        Assert.Equal((1, false), (Shown(lesson), lesson.IsShown("systemsCard")));
        lesson.Wait(0.7f);
        Assert.Equal(
            (true, 1f, "The body"),
            (lesson.IsShown("systemsCard"), lesson.Get<UISlider>("systems").Value, lesson.TextOf("Handle/Image/Text"))
        );
    }
}
