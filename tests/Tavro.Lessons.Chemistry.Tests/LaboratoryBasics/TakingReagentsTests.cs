namespace Tavro.Lessons.Chemistry.Tests;

public class TakingReagentsTests
{
    private const string Liquids = "taking-liquid-reagents";
    private const string Rules = "rules-for-taking-reagents";
    private const string Solids = "taking-solid-reagents";

    [Fact]
    public void A_whole_pour_and_three_separate_drops_turn_the_limewater_pink()
    {
        using var lesson = Lesson.Open(Liquids).EnterApp().Click("shihuishuiBtn");

        Assert.True(lesson.Tilt("daoSlider", 0.3f).IsShown("daoSlider"));
        lesson.Tilt("daoSlider", 0).ClickWhenOffered("fentaiBtn", "dijiaBtn");
        lesson.Click("dijiaBtn").Click("dijiaBtn").Settle().Click("dijiaBtn").Settle();
        Assert.Contains("three drops", lesson.Caption);

        lesson.Click("dijiaBtn").WaitFor("ShowPanel");
        Assert.True(lesson.Get<LiquidBody>("tube").Color is { R: > 0.8f, G: < 0.3f });
    }

    [Fact]
    public void Leaving_during_the_last_drop_opens_no_result_elsewhere()
    {
        using var lesson = Lesson.Open(Liquids).EnterApp().Click("shihuishuiBtn").Tilt("daoSlider", 0);

        lesson.ClickWhenOffered("fentaiBtn", "dijiaBtn").Settle().Click("dijiaBtn").Settle().Click("dijiaBtn");

        Assert.False(lesson.EnterConcept().Wait(20).IsShown("ShowPanel"));
    }

    [Fact]
    public void The_wrong_readings_of_the_cylinder_end_at_the_right_one()
    {
        using var lesson = Lesson.Open(Liquids).EnterConcept(2).Click("MistakesBtn");

        Assert.True(lesson.WaitFor("verdict2").WaitFor("errorObj").Shows("too little"));
        Assert.False(lesson.WaitFor("verdict3").IsShown("errorObj"));
    }

    [Theory]
    [InlineData("shaoziBtn", "rightObj", "feiyeBtn", "rightObj1")]
    [InlineData("shouBtn", "errorObj", "rongyeBtn", "errorObj1")]
    public void Each_choice_is_marked_and_the_rules_go_on_either_way(
        string tool,
        string toolMark,
        string place,
        string placeMark
    )
    {
        using var lesson = Lesson.Open(Rules).EnterApp();

        Assert.StartsWith("Never touch", lesson.Click(tool).WaitFor(toolMark).Wait(0.6f).Tip);
        lesson.Tilt("slider", 0).ClickWhenOffered(place).WaitFor(placeMark).WaitFor("ShowPanel");
    }

    [Fact]
    public void The_wait_after_an_answer_does_not_reach_into_a_fresh_run()
    {
        using var lesson = Lesson.Open(Rules).EnterApp().Click("shaoziBtn").WaitFor("rightObj");

        lesson.EnterApp().Wait(20);

        Assert.Contains("What will you use?", lesson.Caption);
    }

    [Theory]
    [InlineData("yaoshiBtn")]
    [InlineData("zhitiaoBtn")]
    public void A_lump_and_a_powder_finish_the_task(string powderTool)
    {
        using var lesson = PlaceLump(0.2f).WaitFor("longPressObj").Hold("HoldBtn", 4);

        lesson.ClickWhenOffered("fenmoBtn", "nieziBtn");
        Assert.StartsWith("Tweezers cannot", lesson.Wait(0.6f).Tip);
        lesson.Click(powderTool).Tilt("shiguanSlider", 1).Stroke("yaoshiSlider", 0.7f);
        Assert.StartsWith("Carry the powder", lesson.Wait(0.6f).Tip);
        lesson.Stroke("yaoshiSlider", 1).Tilt("shiguanUpSlider", 0).WaitFor("ShowPanel");
    }

    [Theory]
    [InlineData(0.11f, false)]
    [InlineData(0.14f, true)]
    [InlineData(0.29f, true)]
    [InlineData(0.32f, false)]
    public void A_lump_belongs_just_inside_the_mouth(float depth, bool accepted)
    {
        using var lesson = PlaceLump(depth);

        Assert.Equal(accepted, lesson.Wait(2).IsShown("longPressObj"));
    }

    [Theory]
    [InlineData(9.1f, false)]
    [InlineData(9.4f, true)]
    [InlineData(17, false)]
    public void The_tube_breaks_when_the_gauge_is_over_half_full(float heldSeconds, bool breaks)
    {
        using var lesson = PlaceLump(0.2f).WaitFor("longPressObj").Hold("HoldBtn", heldSeconds);

        lesson.WaitUntil(() => lesson.ShownOf("polieShiGUan", "fenmoBtn") != "");

        Assert.Equal(breaks ? "longPressObj" : "fenmoBtn", lesson.Wait(3.1f).ShownOf("longPressObj", "fenmoBtn"));
    }

    private static Lesson PlaceLump(float depth) =>
        Lesson
            .Open(Solids)
            .EnterApp()
            .ClickWhenOffered("kuaiBtn", "nieziBtn")
            .Tilt("shiguanSlider", 1)
            .Stroke("nieziSlider", depth);
}
