using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>What the step-object lessons have in common: one object a step, and the tag that each step names.</summary>
public class StepObjectLessonTests
{
    [Theory]
    // For each lesson, the tag that each Concept step shows when an arrow reaches it ("-" for none).
    [InlineData("sky-eye", "0 1 - 2 3 4")]
    [InlineData("magnetic-levitation", "0 - 1 2")]
    [InlineData("electronic-devices", "- - - - -")]
    [InlineData("poisons", "- 0 - -")]
    [InlineData("paper-aeroplanes", "0 - - -")]
    [InlineData("precious-metals", "- 0 - -")]
    [InlineData("euclid", "- - - -")]
    [InlineData("tunnels", "- 0 - 2")]
    [InlineData("three-phase-current", "- - - 0")]
    [InlineData("transparency", "- - - -")]
    [InlineData("infinite-figures", "-")]
    [InlineData("relativity", "0 1 - -")]
    [InlineData("the-lightest-solid", "- - - -")]
    public void Each_step_shows_its_own_object_and_names_its_tag_going_on_and_coming_back(string id, string tags)
    {
        var expected = tags.Split(' ');
        string[] anims = [.. Enumerable.Range(1, expected.Length + 1).Select(i => $"anim{i}")];
        using var lesson = Lesson.Open(id).Wait(1);
        Assert.Equal("anim1", Shown(lesson, anims));

        for (var step = 0; step < expected.Length; step++)
            Assert.Equal(($"anim{step + 2}", expected[step]), Reached(lesson.Next(), step));
        for (var step = expected.Length - 2; step >= 0; step--)
            Assert.Equal(($"anim{step + 2}", expected[step]), Reached(lesson.Back(), step));
        Assert.Equal("anim1", Shown(lesson.Back().Wait(0.2f), anims));

        (string, string) Reached(Lesson moved, int step)
        {
            moved.Wait(0.6f);
            return (Shown(moved, anims), ShownTags(moved));
        }
    }

    public static string Shown(Lesson lesson, string[] anims) =>
        string.Join(" ", anims.Where(anim => lesson.Node(anim).SceneObject.Active));

    /// <summary>The tags on the screen, by id; "-" for none.</summary>
    public static string ShownTags(Lesson lesson) =>
        string.Join(" ", lesson.Scene.FindAll<TagItem>().Where(tag => Sight.IsShown(tag.Node)).Select(tag => tag.id))
            is { Length: > 0 } shown
            ? shown
            : "-";
}
