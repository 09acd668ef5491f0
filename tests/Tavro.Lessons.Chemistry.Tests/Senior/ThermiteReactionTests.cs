/*
 * Types coefficients into the boxes of an equation and checks the tip, the error image and the
 * win. The tests change one entry of a full set of right answers and let Fill type it; the lesson
 * judges by itself once the boxes it needs are filled, and the first box may stay empty.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ThermiteReactionTests
{
    private const string Id = "thermite-reaction";

    private static readonly string[] Coefficients = ["1", "2", "3", "3", "3", "4", "3", "6", "5"];

    private static Lesson Fill(Lesson lesson, string[] texts)
    {
        // Box names count from 1, so texts[7] goes into if8. An empty text leaves its box
        // untouched.
        for (var i = 0; i < texts.Length; i++)
            if (texts[i].Length > 0)
                lesson.Type($"if{i + 1}", texts[i]);
        return lesson.Wait(0.2f);
    }

    [Theory]
    [InlineData(0, "1", "Well done!")]
    [InlineData(0, "", "Well done!")]
    [InlineData(0, "01", "Not yet")]
    [InlineData(0, " 1", "Not yet")]
    [InlineData(7, "6", "Well done!")]
    [InlineData(7, "06", "Not yet")]
    [InlineData(8, "4", "Not yet")]
    public void The_coefficients_are_read_as_they_are_typed(int field, string text, string tip)
    {
        // The array is shared by the tests, so each case changes a copy.
        var texts = (string[])Coefficients.Clone();
        texts[field] = text;
        using var lesson = Fill(Lesson.Open(Id).EnterApp(), texts);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tip == "Not yet", lesson.IsShown("ErrorImg"));
        Assert.Equal(tip != "Not yet", lesson.IsWon);
    }

    [Fact]
    public void Nothing_is_judged_until_every_needed_box_is_filled_and_a_mended_box_is_judged_again()
    {
        var texts = (string[])Coefficients.Clone();
        texts[8] = "";
        using var lesson = Fill(Lesson.Open(Id).EnterApp(), texts);
        Assert.Equal("", lesson.Tip);

        // The last box needs 5, so this 4 completes the set and is judged wrong.
        lesson.Type("if9", "4").Wait(0.2f);
        Assert.StartsWith("Not yet", lesson.Tip);
        lesson.Click("if9").PressKey(Key.Backspace).TypeText("5").PressKey(Key.Enter).Wait(0.2f);
        Assert.StartsWith("Well done!", lesson.Tip);

        lesson.EnterApp();
        Assert.Equal("", lesson.Get<UIInput>("if2").Text);
    }
}
