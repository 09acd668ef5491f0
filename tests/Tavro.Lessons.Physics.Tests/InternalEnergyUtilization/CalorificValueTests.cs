/*
 * Loads a stove with wood, coal and coke, lights it and checks the tip, the error picture, the
 * temperature and what is left over. Burn does the loading and lighting for both tests and comes
 * back once a tip is up.
 */
namespace Tavro.Lessons.Physics.Tests;

public class CalorificValueTests
{
    private const string Id = "calorific-value";

    /// <summary>
    /// The temperature goes no higher than 100: too large a load shows its surplus as what is left,
    /// while too small a one ends lower, at 40.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 10, "Just right", "100", "0")]
    [InlineData(6, 6, 3, "Just right", "100", "0")]
    [InlineData(2, 0, 2, "Too little", "40", "0")]
    [InlineData(0, 0, 20, "Too much", "100", "44")]
    public void The_heat_of_the_load_decides(int wood, int coal, int coke, string tip, string degrees, string left)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Burn(lesson, wood, coal, coke);

        Assert.Contains(tip, lesson.Tip);
        Assert.Equal(tip != "Just right", lesson.IsShown("ErrorImg"));
        Assert.Equal((degrees, left), (lesson.TextOf("wenduTxt"), lesson.TextOf("shenyuTxt")));
        Assert.Equal(wood + coal + coke, lesson.Node("load").Children.Length);
        // The tuple is evaluated from left to right, so the 6 s have passed before the temperature
        // is read too.
        Assert.Equal((0, "20"), (lesson.Wait(6).Node("load").Children.Length, lesson.TextOf("wenduTxt")));
    }

    [Fact]
    public void An_empty_stove_cannot_be_lit_and_the_fifth_miss_brings_a_hint()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.False(lesson.Click("mucai/Add").Click("mucai/Sub").CanClick("dian"));

        for (var miss = 1; miss <= 5; miss++)
        {
            Burn(lesson, 1, 0, 0);
            Assert.Contains(miss < 5 ? "Too little" : "A hint", lesson.Tip);
            Assert.Equal(miss < 5, lesson.IsShown("ErrorImg"));
            lesson.Wait(6);
        }
    }

    private static void Burn(Lesson lesson, int wood, int coal, int coke)
    {
        foreach (var (stepper, count) in ((string, int)[])[("mucai", wood), ("yanmei", coal), ("jiaotan", coke)])
            for (var i = 0; i < count; i++)
                lesson.Click($"{stepper}/Add");
        // Any tip ends this wait, including one still up from an earlier burn.
        lesson.Click("dian").WaitUntil(() => lesson.Tip != "");
    }
}
