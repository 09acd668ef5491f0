/*
 * Checks the search for the six official languages of the United Nations among eight labels. Nodes
 * are numbered, so Of turns a language into its node's path through the order of Labels, where the
 * first six are official and the last two are not. Right picks stay and wrong ones go, and the
 * sixth different right pick ends the search and clears the other two labels away.
 */
namespace Tavro.Lessons.Geography.Tests.People;

public class WorldLanguagesTests
{
    private const string Id = "world-languages";

    private static readonly string[] Labels =
    [
        "Chinese",
        "English",
        "French",
        "Russian",
        "Spanish",
        "Arabic",
        "German",
        "Japanese",
    ];

    [Fact]
    public void The_six_official_languages_end_the_search_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        (string Label, string Words)[] official =
        [
            ("Russian", "Russian is spoken"),
            ("Chinese", "Chinese is the first language"),
            ("Arabic", "Arabic is spoken"),
            ("English", "English is spoken"),
            ("Spanish", "Spanish is spoken"),
        ];

        // Five languages, picked out of key order, leave the search one short of its end.
        foreach (var (label, words) in official)
        {
            lesson.Click(Of(label)).Wait(0.5f);
            Assert.StartsWith(words, lesson.Caption);
            Assert.Equal("Correct", lesson.Sounds[^1].Sound);
            Assert.True(lesson.IsShown(Of(label)));
        }
        Assert.False(lesson.IsWon);
        Assert.Equal("languages/7 languages/8", lesson.ShownOf(Of("German"), Of("Japanese")));

        lesson.Click(Of("French")).Wait(0.5f);
        Assert.StartsWith("Well done: Chinese, English", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.Empty(lesson.ShownOf(Of("German"), Of("Japanese")));

        // After the wait a further right pick gets its caption but no tip, so the ending is not
        // announced again.
        lesson.Wait(8).Click(Of("Chinese")).Wait(0.5f);
        Assert.StartsWith("Chinese is the first language", lesson.Caption);
        Assert.Equal("", lesson.Tip);
    }

    [Theory]
    [InlineData("German")]
    [InlineData("Japanese")]
    public void A_language_that_is_not_official_goes_without_a_tip(string label)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click(Of(label)).Wait(0.5f);

        Assert.False(lesson.IsShown(Of(label)));
        Assert.Equal(("Error", ""), (lesson.Sounds[^1].Sound, lesson.Tip));
        // The caption is still the opening question, since a wrong pick has no words of its own.
        Assert.StartsWith("The United Nations has six", lesson.Caption);
    }

    [Fact]
    public void Picking_one_language_twice_counts_it_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Six clicks but five languages, because Chinese comes twice; a plain count of clicks
        // would win here.
        foreach (var label in new[] { "Chinese", "Chinese", "English", "French", "Russian", "Spanish" })
            lesson.Click(Of(label)).Wait(0.3f);

        Assert.False(lesson.IsWon);
        Assert.True(lesson.Click(Of("Arabic")).Wait(0.3f).IsWon);
    }

    [Fact]
    public void A_label_outside_the_key_is_ignored()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // There are eight labels, so 9 lies just past the end of the key.
        lesson.Node("languages/7").SceneObject.Name = "9";

        lesson.Click("languages/9").Wait(0.5f);

        // The hint "shou" goes at a pick that counts, so seeing it still there shows that the
        // click did nothing at all.
        Assert.True(lesson.IsShown("languages/9") && lesson.IsShown("shou"));
        Assert.Equal("", lesson.Tip);
    }

    /// <summary>The label that shows that language.</summary>
    private static string Of(string language) => $"languages/{Array.IndexOf(Labels, language) + 1}";
}
