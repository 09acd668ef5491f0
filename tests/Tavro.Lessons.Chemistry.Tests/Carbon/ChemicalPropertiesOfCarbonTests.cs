using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalPropertiesOfCarbonTests
{
    private const string Id = "chemical-properties-of-carbon";

    private static Lesson ToPickers() => Lesson.Open(Id).EnterApp().WaitFor("u").Settle();

    /// <summary>Drags a picker until it shows that page.</summary>
    private static Lesson Pick(Lesson lesson, string picker, int page)
    {
        var pages = lesson.Get<ScrollViewEx>(picker);
        for (var tries = 0; pages.CurrentPage != page && tries < 12; tries++)
            lesson.DragBy(picker, 0, pages.CurrentPage < page ? 150 : -150).Settle();
        Assert.Equal(page, pages.CurrentPage);
        return lesson;
    }

    /// <summary>Burns the masses and waits for the stove's outcome.</summary>
    private static Lesson Burn(Lesson lesson, int carbon, int oxygen)
    {
        Pick(Pick(lesson, "sr1", carbon), "sr2", oxygen).Click("BurnBtn");
        return lesson.WaitUntil(() => lesson.IsShown("RetryBtn") || lesson.IsShown("ShowPanel"));
    }

    [Theory]
    [InlineData(3, 4, 1)]
    [InlineData(3, 5, 2)]
    [InlineData(3, 7, 2)]
    [InlineData(3, 8, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 3, 3)]
    [InlineData(8, 1, 1)]
    public void The_mass_ratio_decides_what_the_burning_gives(int carbon, int oxygen, int outcome)
    {
        using var lesson = ToPickers();

        Burn(lesson, carbon, oxygen);

        Assert.Equal($"o{outcome}", lesson.ShownOf("o1/result", "o2/result", "o3/result").Split('/')[0]);
        Assert.Equal($"mei{outcome}", lesson.Clips.Of($"mei{outcome}")[^1].Name);
        Assert.Equal(outcome, lesson.Clips.Of("feng")[^1].Speed);
        Assert.Equal([outcome], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Fact]
    public void All_three_outcomes_end_the_exercise_and_a_repeat_counts_once()
    {
        using var lesson = ToPickers();

        Burn(lesson, 3, 4).Click("RetryBtn").WaitFor("u").Settle();
        Burn(lesson, 1, 1).Click("RetryBtn").WaitFor("u").Settle();
        Burn(lesson, 3, 6).Click("RetryBtn").WaitFor("u").Settle();
        Assert.Equal(
            (3, 6),
            (lesson.Get<ScrollViewEx>("sr1").CurrentPage, lesson.Get<ScrollViewEx>("sr2").CurrentPage)
        );
        Burn(lesson, 1, 3);

        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
        Assert.False(lesson.IsShown("RetryBtn"));
    }

    [Theory]
    [InlineData(-0.2f, false)]
    [InlineData(0.2f, true)]
    public void The_retry_comes_three_seconds_after_the_outcomes_narration(float after, bool shown)
    {
        using var lesson = ToPickers();
        Pick(Pick(lesson, "sr1", 3), "sr2", 8).Click("BurnBtn");
        lesson.WaitUntil(() => lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt) > 0);
        var told = lesson.Messages[^1].At;
        var narration = lesson.Sounds.Of("App3")[^1].Length;

        lesson.WaitUntil(() => Clock.Time >= told + narration + 3 + after);

        Assert.Equal(shown, lesson.IsShown("RetryBtn"));
    }

    /// <summary>Leaving while an outcome is narrated used to bring its retry into the step left to.</summary>
    [Fact]
    public void Leaving_during_an_outcome_brings_no_retry_into_another_step()
    {
        using var lesson = ToPickers();
        Pick(Pick(lesson, "sr1", 1), "sr2", 1).Click("BurnBtn");
        lesson.WaitUntil(() => lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt) > 0);

        lesson.Click("IntroduceBtn").Wait(15);
        Assert.False(lesson.IsShown("RetryBtn"));

        lesson.EnterApp().Wait(15);
        Assert.False(lesson.IsShown("RetryBtn"));
        Assert.True(lesson.IsShown("u"));
    }

    [Fact]
    public void The_desk_is_away_for_the_mass_board_and_the_app()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Settle();
        Assert.False(lesson.IsShown("desk"));
        lesson.Next().Settle();
        Assert.True(lesson.IsShown("desk"));
        lesson.Back(2).Settle();
        Assert.True(lesson.IsShown("desk"));
        lesson.EnterApp().Settle();
        Assert.False(lesson.IsShown("desk"));
    }

    /// <summary>
    /// Copper oxide is reduced over the lamp: its flame rises under the mix at the tube's closed end and reaches the
    /// glass, and the stand's clamp is clear of the lamp.
    /// </summary>
    [Fact]
    public void The_lamp_heats_the_mix_from_below()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4).Settle();

        var flame = lesson.BoxOf("anim6/flame");
        var mix = lesson.BoxOf("anim6/tube/mix");
        var tube = lesson.BoxOf("anim6/tube");
        Assert.InRange((mix.Min.X + mix.Max.X) / 2, flame.Min.X, flame.Max.X);
        Assert.True(flame.Max.Y > tube.Min.Y && flame.Min.Y < tube.Min.Y, "the flame does not reach the tube");
        var (clamp, lamp) = (lesson.BoxOf("anim6/clamp"), lesson.BoxOf("anim6/alcohol-lamp"));
        Assert.True(clamp.Max.X < lamp.Min.X, "the clamp crosses the lamp");
    }
}
