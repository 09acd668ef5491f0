/*
 * Types answers into fourteen numbered fields and checks when they are judged and with what
 * verdict. Key holds a full right set, and Fill types a set into the fields. One test alters a
 * single entry of the key, the other fills the fields in stages.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class CopperAndNitricAcidTests
{
    private const string Id = "copper-and-nitric-acid";

    private static readonly string[] Key = ["0", "2", "3", "8", "3", "2", "4", "0", "4", "1", "4", "1", "2", "2"];

    private static Lesson Fill(Lesson lesson, string[] texts)
    {
        // Entry i goes to field if{i + 1}. An empty text is skipped, which leaves that field
        // untouched.
        for (var i = 0; i < texts.Length; i++)
            if (texts[i].Length > 0)
                lesson.Type($"if{i + 1}", texts[i]);
        return lesson.Wait(0.2f);
    }

    /// <summary>
    /// Entries 9 and 11, both "1" in the key, may be left blank, but a wrong number there still
    /// fails. The zeros at 0 and 7 must be written, and "+2" does not pass for "2".
    /// </summary>
    [Theory]
    [InlineData(9, "", "Well done!")]
    [InlineData(11, "", "Well done!")]
    [InlineData(9, "2", "Not yet")]
    [InlineData(0, "", "Not yet")]
    [InlineData(7, "", "Not yet")]
    [InlineData(1, "+2", "Not yet")]
    [InlineData(3, "8", "Well done!")]
    public void The_fourteen_blanks_are_judged_as_one_set(int field, string text, string tip)
    {
        // Key is shared by the tests, so the altered entry goes into a copy.
        var texts = (string[])Key.Clone();
        texts[field] = text;
        using var lesson = Fill(Lesson.Open(Id).EnterApp(), texts);

        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tip == "Not yet", lesson.IsShown("ErrorImg"));
    }

    [Fact]
    public void Filling_the_blanks_one_by_one_says_nothing_until_the_ten_needed_are_filled()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // These are nine of the ten needed fields; if14 completes them and brings the first
        // verdict.
        foreach (var i in new[] { 2, 3, 4, 5, 6, 7, 9, 11, 13 })
            lesson.Type($"if{i}", Key[i - 1]);
        lesson.Wait(0.2f);
        Assert.Equal("", lesson.Tip);

        lesson.Type("if14", "2").Wait(0.2f);
        Assert.StartsWith("Not yet", lesson.Tip);
        // The two zeros turn the verdict round, while if10 and if12 are still blank.
        lesson.Type("if1", "0").Type("if8", "0").Wait(0.2f);
        Assert.StartsWith("Well done!", lesson.Tip);
        Assert.True(lesson.IsWon);
    }
}
