/*
 * Proves that the tour reports faults and that a refused click explains itself. One sound scene is
 * held as text; each case swaps a piece of it for a flawed one, runs the tour and expects exactly
 * one fault with the right words. Other tests cover a text with a translation and clicks that
 * cannot land.
 */
namespace Tavro.Testing.Tests;

/// <summary>The tour is what says that a lesson runs, so it must be able to fail.</summary>
public class TourTests
{
    /// <summary>
    /// The first row changes nothing and expects no fault, which shows that the others are caused
    /// by their flaw alone. The first string of each other row must occur in the scene word for
    /// word, or the swap does nothing and no fault appears.
    /// </summary>
    [Theory]
    [InlineData("", "", null)]
    [InlineData("clips: {spin: {.turn.y: [0, 90]}}", "", "missing clip \"spin\"")]
    [InlineData("model: [lamp]", "model: []", "missing reference")]
    [InlineData("name: Shade, size: 10", "name: Shade, size: 400", "Go is shown but is covered by")]
    [InlineData("at: [0, 0]", "at: [2000, 0]", "Go is shown but is off the screen")]
    [InlineData(
        "label: Go",
        "label: A label that no small button could ever hold however far it shrinks its letters to fit them in and wraps them round",
        "overflows"
    )]
    [InlineData("Character.Spin", "Character.Throw", "InvalidOperationException: Out of order")]
    [InlineData("Character.Spin", "Character.Leak", "still alive after closing")]
    [InlineData("Character.Spin", "Character.Vanish", "is not a number")]
    [InlineData("Character.Spin", "Character.Warn", "missing panel")]
    [InlineData("extends: maths", "extends: mahts", "maths")]
    [InlineData("Character.Spin", "Character.Count", "the text \"振荡3次\" of Canvas/Go/Text has no English gloss")]
    public void A_small_flaw_in_a_sound_scene_is_caught(string sound, string flawed, string? problem)
    {
        // Replace throws when asked to look for an empty string, so the unchanged case goes round
        // it.
        var faults = Tour.Run("flawed", () => SceneLoader.LoadText(sound == "" ? Scene : Scene.Replace(sound, flawed)));

        if (problem is null)
            Assert.Empty(faults);
        else
            Assert.Contains(problem, Assert.Single(faults).Problem);
    }

    [Fact]
    public void A_text_in_another_language_passes_with_its_gloss_and_shows_it()
    {
        // The # in the gloss stands for a number: the label's 3 is matched by it and carried into
        // "shaken 3 times". The added key needs its own line break, as the scene's text ends
        // without one.
        var glossed = Scene.Replace("Character.Spin", "Character.Count") + "\nglosses: {振荡#次: \"shaken # times\"}";

        Assert.Empty(Tour.Run("glossed", () => SceneLoader.LoadText(glossed)));
        using var lesson = Lesson.OpenText(glossed).Click("Go");
        // The label still holds its own words, and the gloss is looked up from them; the second
        // line is how the test sees it displayed.
        Assert.Equal("shaken 3 times", lesson.Scene.System<Glosses>().Of(lesson.TextOf("Go")));
        Assert.Equal(2, lesson.Get<UIText>("Go").LineCount);
    }

    /// <summary>
    /// Go and Shade share a canvas, and Shade is small enough to leave the button free until a case
    /// enlarges it from 10 to 400.
    /// </summary>
    private const string Scene = """
        title: Flawed
        extends: maths
        texts: {introduce: [Look.], concept: [Think.], app: [Try.]}
        character: {FlawedController: {}}
        model: [lamp]
        clips: {spin: {.turn.y: [0, 90]}}
        panels:
          - {use: button, name: Go, label: Go, at: [0, 0], clicked: Character.Spin}
          - {name: Shade, size: 10, image: true}
        """;

    [Theory]
    [InlineData("active: false", "\"Go\" is hidden")]
    [InlineData("UIButton: {interactable: false}", "\"Go\" is disabled")]
    [InlineData("children: {use: button, name: Other}", "\"Go\" is covered by Canvas/Go/Other")]
    public void A_click_that_cannot_land_says_why(string flaw, string reason)
    {
        // The flaw is set inside the button's own braces, so it may be a property, a component or
        // a child that lies over it.
        using var lesson = Lesson.OpenText(
            $"children: {{name: Canvas, UICanvas: {{}}, children: {{use: button, name: Go, {flaw}}}}}"
        );

        Assert.StartsWith(reason, Assert.Throws<LessonFailure>(() => lesson.Click("Go")).Message);
    }
}
