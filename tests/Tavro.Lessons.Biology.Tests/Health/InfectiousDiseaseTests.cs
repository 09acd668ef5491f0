/*
 * Simulates an outbreak in a crowd of twelve, where RenType is a person's state: JianKang healthy,
 * YiGan more easily infected, GanRan infected and KangTi with antibodies. Open hands out the
 * lesson and its controller; the tests act by clicking people or the sprayer and read People, Rate
 * and the tip. Infections come on a timer that begins after ReadingSeconds and quickens as the
 * rate rises. Treatment, vaccination and spraying take time and exclude one another, so waits
 * between clicks matter.
 */
using Tavro.App;

namespace Tavro.Lessons.Biology.Tests;

public class InfectiousDiseaseTests
{
    private const string Id = "infectious-diseases";

    /// <summary>
    /// The caller owns the lesson and must dispose it; a deconstructed variable cannot be declared
    /// with using, hence the extra "using var _" in the tests. The seed fixes the random choices.
    /// </summary>
    private static (Lesson, ShiMeShiChuanRanBingController) Open(int seed = 1)
    {
        var lesson = Lesson.Open(Id, seed).EnterApp();
        return (lesson, lesson.Get<ShiMeShiChuanRanBingController>("Character"));
    }

    private static int Count(ShiMeShiChuanRanBingController spread, RenType state) =>
        spread.People.Values.Count(person => person.RT == state);

    /// <summary>
    /// Gives null when nobody is in that state, which the treating loop relies on once the sick run
    /// out.
    /// </summary>
    private static string? FirstOf(ShiMeShiChuanRanBingController spread, RenType state) =>
        spread.People.Values.FirstOrDefault(person => person.RT == state)?.Name;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Treating_the_sick_one_by_one_stops_the_disease(int seed)
    {
        var (lesson, spread) = Open(seed);
        using var _ = lesson;
        Assert.Equal(
            (7, 3, 2),
            (Count(spread, RenType.JianKang), Count(spread, RenType.YiGan), Count(spread, RenType.GanRan))
        );
        Assert.True(lesson.IsShown("hint"));
        var hint = lesson.Node("hint").Position;
        // The hint has its own height, so Y is taken from the hint and the two are compared in X
        // and Z alone.
        Assert.Contains(
            spread.People.Values.Where(person => person.RT == RenType.GanRan),
            person => (lesson.Node($"crowd/{person.Name}").Position with { Y = hint.Y }).IsNear(hint)
        );

        // One treatment a round, with 5.2 seconds for it to end before the next click. Thirty
        // rounds bound the loop, so a disease that is not stopped fails at the win check instead
        // of hanging.
        for (var round = 0; round < 30 && !lesson.IsWon; round++)
        {
            if (FirstOf(spread, RenType.GanRan) is { } sick)
            {
                lesson.Click($"crowd/{sick}");
                Assert.False(lesson.IsShown("hint"));
                // The state changes at the click, not when the treatment ends.
                Assert.Equal(RenType.KangTi, spread.People[sick].RT);
            }
            lesson.Wait(5.2f);
        }

        Assert.True(lesson.IsWon);
        Assert.Equal("Nobody is infected any more. You stopped the disease!", lesson.Tip);
        Assert.Equal(0, Count(spread, RenType.GanRan));
        Assert.False(lesson.IsShown("RateBar"));
        Assert.False(lesson.CanClick("crowd/A"));
        Assert.False(lesson.IsShown("hint"));
    }

    [Fact]
    public void Left_alone_the_disease_spreads_faster_and_faster_until_everybody_is_ill()
    {
        var (lesson, spread) = Open();
        using var _ = lesson;
        Assert.Equal((2, 0.5f), (Count(spread, RenType.GanRan), spread.Rate));

        // Starts the reading time afresh, so the waits below count from a known moment.
        lesson.Click("RefreshBtn");
        // The first infection must fall between 1.85 and 2.05 seconds after the reading time, and
        // the second between 3.70 and 3.90.
        lesson.Wait(ShiMeShiChuanRanBingController.ReadingSeconds + 1.85f);
        Assert.Equal(2, Count(spread, RenType.GanRan));
        lesson.Wait(0.2f);
        Assert.Equal((3, 0.55f), (Count(spread, RenType.GanRan), spread.Rate));
        lesson.Wait(1.65f);
        Assert.Equal(3, Count(spread, RenType.GanRan));
        lesson.Wait(0.2f);
        Assert.Equal((4, 0.6f), (Count(spread, RenType.GanRan), spread.Rate));

        // Ten infections of 0.05 each would take the rate from 0.5 to 1.0, but it stops at its
        // upper bound of 0.9.
        lesson.WaitUntil(() => Count(spread, RenType.GanRan) == 12, atMost: 12).Wait(0.1f);
        Assert.Equal(0.9f, spread.Rate);
        Assert.StartsWith("Everybody is infected.", lesson.Tip);
        Assert.False(lesson.IsWon);
    }

    [Theory]
    [InlineData("infect", 0.5f, 0.55f)]
    [InlineData("infect", 0.86f, 0.9f)]
    [InlineData("infect", 0.9f, 0.9f)]
    [InlineData("treat", 0.5f, 0.45f)]
    [InlineData("treat", 0.14f, 0.1f)]
    [InlineData("treat", 0.1f, 0.1f)]
    [InlineData("spray", 0.16f, 0.11f)]
    [InlineData("spray", 0.12f, 0.1f)]
    [InlineData("vaccinate", 0.5f, 0.5f)]
    public void The_rate_moves_by_a_twentieth_within_its_bounds(string act, float before, float after)
    {
        var (lesson, spread) = Open();
        using var _ = lesson;
        var rate = lesson.Get<UISlider>("RateBar");
        // The starting rate is set on the slider and the outcome read from spread.Rate, so the two
        // must stay tied together.
        rate.Value = before;
        switch (act)
        {
            case "infect":
                // Calling the infection directly avoids waiting for the timer. From 0.86 a full
                // step would give 0.91, which is cut to 0.9.
                spread.GanRan();
                break;
            case "treat":
                // The rate is checked once the treatment has had time to take effect: 0.14 less
                // 0.05 would be 0.09, so it is held at 0.1.
                lesson.Click($"crowd/{FirstOf(spread, RenType.GanRan)}").Wait(3.2f);
                break;
            case "spray":
                lesson.Click("sprayer").Wait(2.2f);
                Assert.StartsWith("Disinfecting cuts", lesson.Tip);
                break;
            default:
                lesson.Click($"crowd/{FirstOf(spread, RenType.YiGan)}").Wait(3.2f);
                Assert.StartsWith("Vaccinated.", lesson.Tip);
                break;
        }
        Assert.Equal(after, spread.Rate, 0.0001f);
    }

    [Fact]
    public void A_person_with_antibodies_is_told_apart_and_the_spreading_goes_on()
    {
        var (lesson, spread) = Open();
        using var _ = lesson;
        var healthy = FirstOf(spread, RenType.JianKang)!;
        lesson.Click($"crowd/{healthy}");
        Assert.Equal("Vaccinating...", lesson.Tip);
        // Long enough for the vaccination to end; an earlier second click would get the message to
        // wait instead.
        lesson.Wait(5.1f);
        Assert.Equal(RenType.KangTi, spread.People[healthy].RT);
        Assert.Equal(2, Count(spread, RenType.GanRan));

        lesson.Click($"crowd/{healthy}");
        Assert.Equal("This person already has antibodies. Help someone else.", lesson.Tip);
        // The click on an immune person must not hold up the timer: one more infection arrives
        // within these 2.1 seconds.
        lesson.Wait(2.1f);
        Assert.Equal(3, Count(spread, RenType.GanRan));
    }

    [Fact]
    public void With_nobody_healthy_left_the_disease_reaches_people_with_antibodies()
    {
        var (lesson, spread) = Open();
        using var _ = lesson;
        var immune = FirstOf(spread, RenType.YiGan)!;
        lesson.Click($"crowd/{immune}").Wait(5.1f);
        // Twelve is the whole crowd, so the count can be reached just by infecting the vaccinated
        // person too.
        lesson.WaitUntil(() => Count(spread, RenType.GanRan) == 12, atMost: 25).Wait(0.1f);
        Assert.Equal(RenType.GanRan, spread.People[immune].RT);
        Assert.StartsWith("Everybody is infected.", lesson.Tip);

        lesson.Click("RefreshBtn").Wait(0.5f);
        Assert.Equal((2, 0.5f), (Count(spread, RenType.GanRan), spread.Rate));
        Assert.True(lesson.IsShown("hint"));
    }

    [Fact]
    public void The_first_infection_waits_for_the_reading_and_a_click_during_a_treatment_is_told_to_wait()
    {
        var (lesson, spread) = Open();
        using var _ = lesson;
        // The end of the reading time alone infects nobody; the first interval still has to run.
        lesson.Wait(ShiMeShiChuanRanBingController.ReadingSeconds);
        Assert.Equal(2, Count(spread, RenType.GanRan));

        var sick = FirstOf(spread, RenType.GanRan)!;
        var other = FirstOf(spread, RenType.JianKang)!;
        lesson.Click($"crowd/{sick}").Wait(0.5f);
        // Another person, the one under treatment and the sprayer must all be turned down. The
        // three clicks end about 0.8 second into the treatment, well before it is over.
        foreach (var target in new[] { $"crowd/{other}", $"crowd/{sick}", "sprayer" })
        {
            lesson.Click(target).Wait(0.1f);
            Assert.Equal(
                "One thing at a time: wait until this treatment, vaccination or spraying is done.",
                lesson.Tip
            );
        }
        Assert.Equal(RenType.JianKang, spread.People[other].RT);
        Assert.False(lesson.IsPlaying("pen"));

        // With the treatment finished, the same person who was turned down above can be
        // vaccinated.
        lesson.Wait(5);
        lesson.Click($"crowd/{other}").Wait(0.1f);
        Assert.Equal(("Vaccinating...", RenType.KangTi), (lesson.Tip, spread.People[other].RT));
    }
}
