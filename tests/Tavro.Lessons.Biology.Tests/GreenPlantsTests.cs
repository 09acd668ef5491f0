/*
 * Turns the five plants over by their buttons and reads the result from each plant's Z angle, 0
 * for upright and 180 for upside down. The starting pose is partly random, so the tests look up
 * which plants are upside down instead of assuming it. The win must come with the last one turned.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Green plants: five plants, the first always upside down, turned over by their buttons.</summary>
public class GreenPlantsTests
{
    private static Lesson Open() => Lesson.Open("green-plants").EnterApp().WaitFor("btn1").Wait(0.2f);

    private static float Z(Lesson lesson, int plant) => lesson.Node($"plants/t{plant}").LocalAngles.Z;

    [Fact]
    public void Turning_every_upside_down_plant_finishes_the_task()
    {
        using var lesson = Open();
        Assert.Equal(180, Z(lesson, 1));
        // Plant 1 is in this list at every start, so the last element exists. With plants 1, 3 and
        // 4 upside down, the loop clicks 1 and 3, and 4 is left for the winning click.
        var upsideDown = Enumerable.Range(1, 5).Where(p => Z(lesson, p) != 0).ToArray();
        foreach (var plant in upsideDown[..^1])
            lesson.Click($"btn{plant}");
        Assert.False(lesson.IsWon || lesson.IsShown("arrowRun"));
        lesson.Click($"btn{upsideDown[^1]}").Wait(0.2f);
        Assert.True(lesson.IsWon && lesson.IsShown("arrowRun") && !lesson.IsShown("app/arrow"));
        Assert.False(lesson.IsShown("btn1"));
        Assert.All(Enumerable.Range(1, 5), p => Assert.Equal(0, Z(lesson, p)));
    }

    [Fact]
    public void A_plant_the_right_way_up_is_turned_over_too()
    {
        using var lesson = Open();
        lesson.Click("btn1").Wait(0.1f);
        Assert.Equal(0, Z(lesson, 1));
        lesson.Click("btn1").Wait(0.1f);
        Assert.Equal((180f, false), (Z(lesson, 1), lesson.IsWon));
    }

    [Fact]
    public void Every_start_has_the_first_plant_upside_down_and_the_rest_at_random()
    {
        using var lesson = Open();
        var seen = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            lesson.Click("Restart").WaitFor("btn1").Wait(0.2f);
            Assert.Equal(180, Z(lesson, 1));
            // Plants 2 to 5 become four digits, 1 for upside down: just plant 3 turned gives 0100.
            // Twelve starts must give at least two patterns.
            seen.Add(string.Concat(Enumerable.Range(2, 4).Select(p => Z(lesson, p) == 0 ? '0' : '1')));
        }
        Assert.True(seen.Count > 1);
    }
}
