namespace Tavro.Lessons.Science.Tests;

public class LivingThingsTests
{
    private static readonly string[] Buttons = ["b1", "b2", "b3", "b4"];

    /// <summary>The length of each stage's clip, after which the next button comes.</summary>
    private static readonly float[] Stages = [4, 5, 4, 6];

    [Fact]
    public void The_four_stages_are_offered_one_at_a_time_each_once_the_last_is_over()
    {
        using var lesson = Lesson.Open("living-things").EnterApp().Settle();
        Assert.Equal("b1", lesson.ShownOf(Buttons));

        for (var i = 0; i < Buttons.Length; i++)
        {
            lesson.Click(Buttons[i]).Wait(0.05f);
            Assert.True(lesson.IsPlaying(Buttons[i]));
            Assert.Equal("", lesson.ShownOf(Buttons));
            // Just before the stage ends, nothing is offered; just after it, the next one is.
            lesson.Wait(Stages[i] - 0.2f);
            Assert.Equal("", lesson.ShownOf(Buttons));
            Assert.False(lesson.IsWon);
            lesson.Wait(0.3f);
            Assert.Equal(i < 3 ? Buttons[i + 1] : "", lesson.ShownOf(Buttons));
        }
        Assert.StartsWith("The bean grew from a seed", lesson.Tip);
        Assert.True(lesson.IsWon);

        // Again from the seed, with only the first stage offered.
        lesson.Click("Restart").Settle();
        Assert.Equal("b1", lesson.ShownOf(Buttons));
        Assert.True(lesson.Node("bean/plant/stem").LocalScale.Y < 0.01f);
    }

    [Fact]
    public void Leaving_the_app_in_mid_stage_offers_the_first_stage_again_on_return()
    {
        using var lesson = Lesson.Open("living-things").EnterApp().Settle();
        lesson.Click("b1").Wait(4.5f).Click("b2").Wait(1);
        lesson.Click("ConceptBtn").Wait(6);
        Assert.Equal("", lesson.Tip);

        lesson.EnterApp().Settle();
        Assert.Equal("b1", lesson.ShownOf(Buttons));
    }
}
