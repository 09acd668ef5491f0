/*
 * Enters a germination rate digit by digit and checks how the lesson judges it against its sample,
 * _I1 germinated out of _I2 sown. Enter presses the three steppers and confirms; Expected and
 * IsRight hold the rule, which is tested alone and through the screen. A test that needs a certain
 * rate writes _I1 and _I2 after Open and before Enter, as the lesson picks its own sample.
 */
using System.Globalization;
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests.Germination;

/// <summary>Measuring the germination rate: three digits, in tenths of a per cent, checked against G ÷ S.</summary>
public class GerminationRateTests
{
    private static CeDingZhongZiDeFaYaLuController App(Lesson lesson) =>
        lesson.Get<CeDingZhongZiDeFaYaLuController>("Character");

    private static Lesson Open() => Lesson.Open("germination-rate").EnterApp().WaitFor("que").Wait(0.5f);

    /// <summary>
    /// Each digit becomes that many presses of Add, so digits needs three characters and the
    /// steppers must stand at 0: "929" is nine, two and nine presses.
    /// </summary>
    private static Lesson Enter(Lesson lesson, string digits)
    {
        for (var i = 0; i < 3; i++)
        for (var n = 0; n < digits[i] - '0'; n++)
            lesson.Click($"ut{i + 1}/Add");
        return lesson.Click("que").Wait(0.2f);
    }

    [Fact]
    public void The_right_rate_is_shown_in_the_problem_and_a_new_sample_follows()
    {
        using var lesson = Open();
        var (g, s) = (App(lesson)._I1, App(lesson)._I2);
        // These ranges keep the rate at three digits: from 50 of 190, about 263 tenths, up to 140
        // of 150, about 933.
        Assert.True(g is >= 50 and <= 140 && s is >= 100 and <= 190 && g < s && g % 10 == 0 && s % 10 == 0);
        Assert.Contains($"{s} seeds were sown and {g} of them", lesson.TextOf("problem"));
        var entry = CeDingZhongZiDeFaYaLuController.Expected(g, s).ToString(CultureInfo.InvariantCulture);
        Enter(lesson, entry);
        Assert.True(lesson.IsWon);
        Assert.EndsWith($"= {float.Parse(entry, CultureInfo.InvariantCulture) / 10}%", lesson.TextOf("problem"));
        Assert.Equal(entry[0].ToString(), lesson.TextOf("board/t1"));
        Assert.False(lesson.IsShown("que"));

        // Nothing is pressed here: the next sample comes by itself and sets the digits back to 0.
        lesson.Wait(6.2f).WaitFor("que");
        Assert.StartsWith("Here is a new sample", lesson.Tip);
        Assert.EndsWith("= ?", lesson.TextOf("problem"));
        Assert.Equal("0", lesson.TextOf("board/t1"));
    }

    /// <summary>
    /// 50 of 160 is 312.5 tenths, so 312 (even) and 313 (rounded up) both count. 70 of 160 is
    /// 437.5, where both ways give 438. 130 of 140 is about 928.6, no half, so only 929 is right.
    /// </summary>
    [Theory]
    // Exact halves: the even neighbour, as the lesson has always had it, and the one that school rounding gives.
    [InlineData(50, 160, "312", true)]
    [InlineData(50, 160, "313", true)]
    [InlineData(50, 160, "311", false)]
    [InlineData(70, 160, "438", true)]
    [InlineData(70, 160, "437", false)]
    [InlineData(130, 140, "929", true)]
    [InlineData(130, 140, "928", false)]
    [InlineData(130, 140, "930", false)]
    [InlineData(50, 100, "500", true)]
    [InlineData(50, 100, "499", false)]
    public void An_entry_is_right_only_at_the_rate(int germinated, int tested, string entry, bool right) =>
        Assert.Equal(right, CeDingZhongZiDeFaYaLuController.IsRight(entry, germinated, tested));

    [Theory]
    [InlineData("312", "31.2%")]
    [InlineData("313", "31.3%")]
    public void A_half_way_rate_shows_the_entry_that_was_accepted(string entry, string shown)
    {
        using var lesson = Open();
        (App(lesson)._I1, App(lesson)._I2) = (50, 160);
        // Both entries are right for this sample, so the problem has to show the one typed and not
        // a fixed rounding.
        Enter(lesson, entry);
        Assert.EndsWith("= " + shown, lesson.TextOf("problem"));
        Assert.StartsWith("Right!", lesson.Tip);
    }

    [Fact]
    public void A_wrong_entry_keeps_the_problem()
    {
        using var lesson = Open();
        (App(lesson)._I1, App(lesson)._I2) = (130, 140);
        Enter(lesson, "928");
        Assert.StartsWith("Not quite", lesson.Tip);
        Assert.True(lesson.IsShown("que") && !lesson.IsWon);
        // The steppers keep the wrong entry, so a single press turns 928 into 929, the right one.
        lesson.Click("ut3/Add").Click("que").Wait(0.2f);
        Assert.EndsWith("= 92.9%", lesson.TextOf("problem"));
    }
}
