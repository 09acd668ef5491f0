using Tavro.Core;

namespace Tavro.Lessons.Geography.Tests;

public class LocatingPlacesTests
{
    private const string Id = "locating-places";

    /// <summary>The codes in the order asked: latitude, N or S, longitude, E or W, each a wheel's page.</summary>
    private static readonly string[] Codes =
    [
        "2221",
        "4212",
        "4121",
        "3122",
        "5122",
        "3141",
        "2111",
        "3242",
        "1212",
        "5221",
    ];

    [Fact]
    public void The_ten_places_are_found_in_turn_and_then_the_first_is_asked_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        foreach (var code in Codes)
        {
            Assert.Equal(code, Playing(lesson));
            Spell(lesson, code);
            Assert.Equal(("Found. That is", false), (lesson.Tip[..14], lesson.IsWon));
            Assert.False(lesson.CanClick("sr1"));

            // The place was found as the last wheel settled, about half a second ago.
            lesson.Wait(4.7f);
            Assert.Equal(code, Playing(lesson));
            lesson.Wait(0.5f);
        }

        Assert.Equal(("2221", true), (Playing(lesson), lesson.IsWon));
        Assert.StartsWith("All ten places found", lesson.Tip);
        Spell(lesson, "2221").Wait(6);
        Assert.Equal("4212", Playing(lesson));
        Assert.DoesNotContain("All ten", lesson.Tip);
    }

    [Theory]
    // Each a code one wheel away from the first, "2221", spelled without passing through it; then that code.
    [InlineData("1221", false)]
    [InlineData("2121", false)]
    [InlineData("2231", true)]
    [InlineData("2222", true)]
    public void A_code_one_wheel_away_is_no_answer(string nearly, bool lastWheelFirst)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        Spell(lesson, nearly, lastWheelFirst).Wait(1);
        Assert.True(lesson.CanClick("sr1"));
        Assert.Empty(lesson.Tip);

        Spell(lesson, "2221");
        Assert.StartsWith("Found", lesson.Tip);
    }

    [Fact]
    public void Setting_the_wheels_back_at_the_start_spells_no_code()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Spell(lesson, "2221").Wait(2).EnterConcept(0).EnterApp().Wait(1);

        Assert.Equal(("1111", "2221"), (Pages(lesson), Playing(lesson)));
        Assert.True(lesson.CanClick("sr1"));
    }

    /// <summary>Turns each wheel in turn to its page of the code, a page at a drag, and waits for the glide.</summary>
    private static Lesson Spell(Lesson lesson, string code, bool lastWheelFirst = false)
    {
        for (var turn = 0; turn < 4; turn++)
        {
            var wheel = lastWheelFirst ? 3 - turn : turn;
            var name = $"sr{wheel + 1}";
            for (var turns = code[wheel] - Pages(lesson)[wheel]; turns != 0; turns -= Math.Sign(turns))
                lesson.DragBy(name, 0, 130 * Math.Sign(turns)).Wait(0.6f);
        }
        return lesson;
    }

    private static string Pages(Lesson lesson) =>
        string.Concat(Enumerable.Range(1, 4).Select(i => lesson.Get<ScrollViewEx>($"sr{i}").CurrentPage));

    private static string Playing(Lesson lesson) => lesson.Clips.Names.Last(name => name.Length == 4);
}
