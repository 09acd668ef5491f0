using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests.Heredity;

/// <summary>The moth hunt: two timed hunts, one on pale and one on sooty bark, and a count of the survivors.</summary>
public class NaturalSelectionTests
{
    private static Lesson Hunt(Lesson lesson, params string[] moths)
    {
        lesson.WaitUntil(() => lesson.IsShown("countdown") && lesson.TextOf("countdown/Text") == "倒计时：10秒", 30);
        foreach (var moth in moths)
            lesson.Click(moth).Wait(0.1f);
        return lesson;
    }

    /// <summary>The bark changes after the first hunt, and the results come after the second.</summary>
    private static Lesson EndOfHunt(Lesson lesson) =>
        lesson.WaitUntil(() => lesson.IsPlaying("caozuo2_1") || lesson.IsShown("tongji"), 15);

    private static string Counts(Lesson lesson) =>
        string.Join(
            " ",
            new[] { "row2/Text2", "row2/Text3", "row3/Text2", "row3/Text3" }.Select(cell =>
                lesson.TextOf($"Table/{cell}")
            )
        );

    [Theory]
    // Taken in the hunt on pale bark, then on sooty bark; the survivors (pale, dark on pale bark; pale, dark on sooty
    // bark); and whether the colour that matches its bark did no worse in both hunts.
    [InlineData("", "", "5 5 5 5", true)]
    [InlineData("heise_qian_1", "", "5 4 5 5", true)]
    [InlineData("baise_qian_1", "", "4 5 5 5", false)]
    [InlineData("baise_qian_1 heise_qian_2", "", "4 4 5 5", true)]
    [InlineData("", "baise_shen_1", "5 5 4 5", true)]
    [InlineData("", "heise_shen_3", "5 5 5 4", false)]
    [InlineData("", "baise_shen_2 heise_shen_3", "5 5 4 4", true)]
    [InlineData("heise_qian_1 heise_qian_2 heise_qian_3", "baise_shen_1 baise_shen_5", "5 2 3 5", true)]
    public void The_survivors_are_counted_and_the_conclusion_follows_them(
        string onPale,
        string onSooty,
        string counts,
        bool asExpected
    )
    {
        using var lesson = Lesson.Open("natural-selection").EnterApp();
        Assert.False(lesson.IsWon);

        Hunt(lesson, onPale.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal("Tap the moths that you can see, as fast as you can!", lesson.Tip);
        EndOfHunt(lesson);
        Assert.False(lesson.IsShown("tongji"));
        Hunt(lesson, onSooty.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        EndOfHunt(lesson).Wait(0.1f);

        Assert.True(lesson.IsShown("tongji"));
        Assert.False(lesson.IsShown("app/shen/hand"));
        Assert.Equal(counts, Counts(lesson));
        // The conclusions lie beside the table, whose cells are named like them.
        var conclusions = lesson.Node("tongji");
        Assert.Equal(
            (asExpected, !asExpected),
            (conclusions.Child("Text1")!.SceneObject.Active, conclusions.Child("Text2")!.SceneObject.Active)
        );
        Assert.True(lesson.IsWon);

        lesson.Click("BackButton");
        Assert.True(lesson.IsShown("repeatBtn"));
        lesson.Click("repeatBtn");
        Assert.False(lesson.IsWon || lesson.IsShown("tongji") || lesson.IsShown("repeatBtn"));
        Hunt(lesson);
        Assert.True(lesson.IsShown("heise_qian_1") && lesson.Node("heise_qian_1/wings").Get<MeshView>()!.Enabled);
    }

    [Fact]
    public void The_countdown_runs_from_ten_to_nought_and_the_hunt_ends_a_second_later()
    {
        using var lesson = Hunt(Lesson.Open("natural-selection").EnterApp());
        Assert.Equal("倒计时：10秒", lesson.TextOf("countdown/Text"));
        lesson.Wait(1.05f);
        Assert.Equal("倒计时：9秒", lesson.TextOf("countdown/Text"));
        lesson.Wait(9);
        Assert.Equal("倒计时：0秒", lesson.TextOf("countdown/Text"));
        Assert.False(lesson.IsPlaying("caozuo2_1"));
        lesson.Wait(1);
        Assert.True(lesson.IsPlaying("caozuo2_1"));
        Assert.False(lesson.IsShown("app/qian/hand"));
    }

    [Fact]
    public void A_moth_that_is_gone_cannot_be_taken_again()
    {
        using var lesson = Hunt(Lesson.Open("natural-selection").EnterApp(), "baise_qian_1");
        var app = lesson.Get<CaseAnalysisOfBiologicalEvolutionApp>("Character");
        Assert.Single(lesson.Sounds.Of("peck"));
        Assert.False(lesson.Node("baise_qian_1/wings").Get<MeshView>()!.Enabled);

        // Tapped again, or in the second hunt, where the pale bark and its moths are gone.
        app.clickModel("baise_qian_1");
        EndOfHunt(lesson);
        Hunt(lesson);
        app.clickModel("baise_qian_1");
        app.clickModel("heise_qian_4");

        Assert.Equal((4, 5, 5, 5), (app.baiShuTotal1, app.heiShuTotal1, app.baiShuTotal2, app.heiShuTotal2));
    }

    [Fact]
    public void Moths_cannot_be_taken_before_the_hunt_nor_once_the_App_is_left()
    {
        using var lesson = Lesson.Open("natural-selection").EnterApp();
        var app = lesson.Get<CaseAnalysisOfBiologicalEvolutionApp>("Character");
        Assert.False(lesson.Node("heise_qian_1").Get<Collider>()!.Enabled);

        Hunt(lesson).Click("ConceptBtn");
        app.clickModel("heise_qian_1");
        lesson.Wait(30);

        Assert.Equal(5, app.heiShuTotal1);
        Assert.False(lesson.IsShown("tongji") || lesson.IsPlaying("caozuo2_1"));
    }
}
