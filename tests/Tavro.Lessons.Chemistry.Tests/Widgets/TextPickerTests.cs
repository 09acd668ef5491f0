/*
 * Checks a looping text picker by dragging its wheel and reading back the choice it reports. Each
 * test opens its own lesson from the same YAML, rolls it through the Wheels helper, one row per
 * drag, and reads CurSelected. A reset empties the choice at first and the wheel settles on a row
 * a little later, so the length of the waits matters.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Chemistry.Tests;

public class TextPickerTests
{
    private const string Yaml = """
        title: A picker
        extends: chemistry
        model: []
        texts: {introduce: [Pick.]}
        character: {CharacterCurrencyController: {}}
        panels: {use: text-picker, name: wheel, items: [A, B, C], glosses: {B: second}}
        """;

    /// <summary>
    /// Rows wrap modulo the three items: -4 from A lands on index 2, C, and -2 lands on index 1, B.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "A")]
    [InlineData(false, 3, "A")]
    [InlineData(false, -4, "C")]
    [InlineData(true, 0, "")]
    [InlineData(true, 2, "C")]
    [InlineData(true, 3, "A")]
    [InlineData(true, -2, "B")]
    public void The_wheel_loops_both_ways_before_and_after_a_reset(bool isReset, int rows, string picked)
    {
        using var lesson = Lesson.OpenText(Yaml).Wait(1);
        if (isReset)
            lesson.Get<ChemistryItemCheck>("wheel").resetValue();

        Assert.Equal(picked, lesson.Wait(0.1f).Roll("wheel", rows).Picked("wheel"));
        // Every row of the wheel in view shows a text: none is left empty after the last.
        Assert.All(lesson.Get<RecycledList>("wheel").Rows, row => Assert.True(row.SceneObject.Active));
    }

    [Fact]
    public void A_reset_shows_new_texts_and_the_lesson_hears_the_learner_alone()
    {
        using var lesson = Lesson.OpenText(Yaml).Wait(1);
        var picker = lesson.Get<ChemistryItemCheck>("wheel");
        var heard = new List<string>();
        picker.mListView!.DragBegan = () => heard.Add("drag");
        picker.mListView.Snapped = (_, _) => heard.Add(picker.CurSelected);
        Assert.Contains("B second", lesson.Roll("wheel", 1).TextOf("wheel"));

        picker.mitemArray = ["W", "X", "Y", "Z"];
        picker.resetValue();

        Assert.Equal("", picker.CurSelected);
        Assert.Equal("W", lesson.Wait(0.5f).Picked("wheel"));
        // The wheel settled on W without calling Snapped, so the list still ends with the B that
        // was dragged to.
        Assert.Equal(["drag", "B"], heard);
    }
}
