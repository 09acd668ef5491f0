/*
 * Checks how the brain lesson fades its parts and shows its labels as the learner pages through
 * six points. Opened waits for the entrance to end, which shows in construBtn taking a click;
 * construBtn then opens the points at the first one. The tests compare the alpha of the
 * controller's materials, whose order is fixed by Parts, with the tags on show.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class BrainTests
{
    private const string Id = "the-brain";

    private static readonly string[] Parts =
    [
        "brain-parietal",
        "brain-occipital",
        "brain-frontal",
        "brain-temporal",
        "brain-cerebellum",
        "brain-brainstem",
    ];

    /// <summary>
    /// Points 4 and 5 are the cerebellum and the brainstem, which stay at alpha 1 while the other
    /// five drop to 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, "1 1 1 1 1 1")]
    [InlineData(3, "1 1 1 1 1 1")]
    [InlineData(4, "0.2 0.2 0.2 0.2 1 0.2")]
    [InlineData(5, "0.2 0.2 0.2 0.2 0.2 1")]
    public void Only_the_inner_parts_are_shown_through_the_rest(int point, string alphas)
    {
        using var lesson = Opened().Click("construBtn");
        // A step on and back ends at point 0 again, so the clicks in the loop equal the point's
        // index.
        lesson.Click("nextBtn").Click("preBtn");
        for (var i = 0; i < point; i++)
            lesson.Click("nextBtn");

        var materials = lesson.Get<tavro_danaoController>("Lesson").ConstructMaterialList;
        Assert.Equal(Parts, materials.Select(material => material.Name));
        Assert.Equal(alphas, string.Join(" ", materials.Select(material => material.Color.A)));
        Assert.Equal([point], Enumerable.Range(0, 6).Where(i => lesson.IsShown($"tag{i}")));
    }

    [Fact]
    public void Closing_the_points_leaves_the_brain_whole_and_unlabelled()
    {
        using var lesson = Opened().Click("construBtn");
        // Five clicks reach the brainstem, where the other parts are faded, so closing has
        // something to restore.
        for (var i = 0; i < 5; i++)
            lesson.Click("nextBtn");
        lesson.Click("ReturnBtn");

        var materials = lesson.Get<tavro_danaoController>("Lesson").ConstructMaterialList;
        Assert.All(materials, material => Assert.Equal(1, material.Color.A));
        Assert.DoesNotContain(Enumerable.Range(0, 6), i => lesson.IsShown($"tag{i}"));
    }

    [Fact]
    public void The_model_takes_no_click_before_its_entrance_is_over()
    {
        using var lesson = Lesson.Open(Id).Wait(0.5f);
        // Calling the controller directly bypasses the pointer, so the refusal must come from
        // clickModel itself.
        lesson.Get<tavro_danaoController>("Lesson").clickModel();
        Assert.False(lesson.IsShown("itemZhishiIndtroduceObj"));

        lesson.Settle().Click("danao");
        Assert.Equal(("1/6", true), (lesson.TextOf("progressText"), lesson.IsShown("tag0")));
    }

    /// <summary>The lesson once its entrance is over.</summary>
    internal static Lesson Opened()
    {
        var lesson = Lesson.Open(Id);
        return lesson.WaitUntil(() => lesson.CanClick("construBtn"));
    }
}
