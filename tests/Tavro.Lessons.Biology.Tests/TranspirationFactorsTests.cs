namespace Tavro.Lessons.Biology.Tests;

/// <summary>Transpiration: three factors, each set one of two ways, decide how much water the shoot loses.</summary>
public class TranspirationFactorsTests
{
    private static Lesson Open() => Lesson.Open("transpiration").EnterApp().WaitFor("s1_1").Wait(0.2f);

    private static float Loss(Lesson lesson) => lesson.Get<ClipPlayer>("character/app")["app"]!.Progress;

    [Theory]
    // By the number of factors that favour it: none, one, two or all three.
    [InlineData(1, 1, 1, 0f, "Shady, damp and still")]
    [InlineData(2, 1, 1, 0.33f, "")]
    [InlineData(1, 2, 2, 0.66f, "")]
    [InlineData(2, 2, 1, 0.66f, "")]
    [InlineData(2, 2, 2, 1f, "Bright, dry and windy")]
    public void The_favouring_factors_set_the_loss(int light, int air, int wind, float loss, string tip)
    {
        using var lesson = Open();
        lesson.Click($"s1_{light}").Click($"s2_{air}");
        Assert.Equal(0f, Loss(lesson));
        lesson.Click($"s3_{wind}").Wait(0.2f);
        Assert.Equal(loss, Loss(lesson), 3);
        Assert.StartsWith(tip, lesson.Tip);
        Assert.Equal(tip.StartsWith("Bright"), lesson.IsWon);
        Assert.Equal(light == 2, lesson.IsShown("app/sun"));
    }

    [Fact]
    public void A_chosen_way_is_locked_until_its_partner_is_chosen()
    {
        using var lesson = Open();
        lesson.Click("s1_2").Wait(0.1f);
        Assert.False(lesson.CanClick("s1_2"));
        Assert.True(lesson.IsShown("s1_2/Correct"));
        lesson.Click("s1_1").Wait(0.1f);
        Assert.True(lesson.CanClick("s1_2") && !lesson.IsShown("s1_2/Correct"));
        Assert.False(lesson.IsShown("app/sun"));
        // Once all three are set, every change is answered at once.
        lesson.Click("s2_2").Click("s3_2").Click("s1_2").Wait(0.2f);
        Assert.Equal(1f, Loss(lesson), 3);
    }
}
