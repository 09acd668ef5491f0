/*
 * Plays the exercise in which four litmus flowers are treated with acid, water, dry carbon
 * dioxide, and water followed by carbon dioxide, and checks their colours, the buttons offered and
 * the closing report. Tests start from AtTheFlowers and follow a treatment by its clip or by the
 * return of btns. Water is the delicate case: pressing it first only opens a two-second choice,
 * and what follows depends on which treatments are already done. Colours are read from the petal's
 * material, not from the controller.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class CarbonDioxideAndWaterTests
{
    private static Lesson AtTheFlowers() =>
        Lesson.Open("carbon-dioxide-and-water").EnterApp().WaitFor("btns").Wait(0.3f);

    private static CarbonDioxideReactsWithWaterAppController App(Lesson lesson) =>
        lesson.Get<CarbonDioxideReactsWithWaterAppController>("Character");

    /// <summary>Litmus red, rather than its purple, in which blue outweighs red.</summary>
    private static bool IsRed(Lesson lesson, string flower)
    {
        var petal = lesson.Get<MeshView>($"{flower}/petals/petal0").Materials[0].Color;
        return petal.R > petal.B;
    }

    /// <summary>Litmus red through and through, past the mauve it passes on the way.</summary>
    private static bool IsFullyRed(Lesson lesson, string flower)
    {
        // Stricter than IsRed: a petal with red 90 and blue 60 passes there but not here, as 90 is
        // less than twice 60.
        var petal = lesson.Get<MeshView>($"{flower}/petals/petal0").Materials[0].Color;
        return petal.R > 2 * petal.B;
    }

    /// <summary>
    /// Takes the return of btns as the end of the treatment, so the caption read afterwards is the
    /// one it leaves standing.
    /// </summary>
    private static Lesson Treat(Lesson lesson, string button) => lesson.Click(button).WaitFor("btns", 20).Wait(0.3f);

    [Fact]
    public void The_four_treatments_redden_only_the_acid_and_the_wet_flower_in_carbon_dioxide_and_end_in_the_report()
    {
        using var lesson = AtTheFlowers();
        Treat(lesson, "btn_cusuan");
        Assert.StartsWith("Acetic acid turns the litmus red", lesson.Caption);
        Treat(lesson, "btn_co2");
        Assert.StartsWith("Dry carbon dioxide", lesson.Caption);
        lesson.Click("btn_shui").Wait(0.5f).Click("btn_co2_1").WaitFor("btns", 20).Wait(0.3f);
        Assert.StartsWith("The wet flower turns red", lesson.Caption);
        Assert.False(lesson.IsPlaying("caozuo_shui"));
        Assert.False(lesson.IsShown("ShowPanel"));

        // With the wet flower already treated in carbon dioxide there is nothing left to offer, so
        // plain water starts without the two-second choice and its caption is up within 0.3
        // seconds.
        lesson.Click("btn_shui").Wait(0.3f);
        Assert.StartsWith("Water alone", lesson.Caption);
        Assert.False(lesson.IsShown("btn_shui"));
        lesson.WaitUntil(() => !lesson.IsPlaying("caozuo_shui"), 20).Wait(0.5f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.7f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
        Assert.Equal(
            (true, false, false, true),
            (IsRed(lesson, "flower1"), IsRed(lesson, "flower2"), IsRed(lesson, "flower3"), IsRed(lesson, "flower4"))
        );
    }

    [Theory]
    // Water first offers carbon dioxide after it for two seconds; past them, plain water runs by itself.
    [InlineData(1.5f, true)]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void Water_offers_carbon_dioxide_after_it_for_two_seconds(float after, bool offered)
    {
        using var lesson = AtTheFlowers();
        lesson.Click("btn_shui").Wait(after);
        Assert.Equal(offered, lesson.IsShown("btn_co2_1"));
        Assert.Equal(!offered, lesson.IsPlaying("caozuo_shui"));
        if (!offered)
            return;
        // The second waited here ends past the two-second limit (1.5 + 1 = 2.5), so it also shows
        // that the choice called off the plain water run.
        lesson.Click("btn_co2_1").Wait(1);
        Assert.True(App(lesson).isClickco2);
        Assert.True(lesson.IsPlaying("caozuo_co2_1") && !lesson.IsPlaying("caozuo_shui"));
    }

    [Fact]
    public void Water_pressed_after_its_treatment_retires_and_offers_carbon_dioxide_for_as_long_as_it_takes()
    {
        using var lesson = AtTheFlowers();
        // Waiting 2.2 seconds first gets past the choice, so that plain water is under way before
        // the return of btns is taken as its end.
        lesson.Click("btn_shui").Wait(2.2f).WaitFor("btns", 20).Wait(0.3f);
        Assert.True(App(lesson).isPlayedShui);
        lesson.Click("btn_shui").Wait(5);
        Assert.True(lesson.IsShown("btn_co2_1") && !lesson.IsShown("btn_shui"));
        Assert.False(lesson.IsPlaying("caozuo_shui"));
    }

    [Fact]
    public void Trying_again_forgets_the_treatments_and_drops_a_pending_one()
    {
        using var lesson = AtTheFlowers();
        Treat(lesson, "btn_cusuan");
        lesson.Click("btn_shui").Wait(0.5f);
        // The pending water run had 1.5 seconds to go, so 2.5 seconds would bring it out if it had
        // survived.
        lesson.EnterApp().WaitFor("btns").Wait(2.5f);
        Assert.False(lesson.IsPlaying("caozuo_shui"));
        Assert.Equal((false, false), (App(lesson).isClickco2, App(lesson).isPlayedShui));
        Assert.True(lesson.IsShown("btn_cusuan") && lesson.IsShown("btn_shui") && !lesson.IsShown("btn_co2_1"));
        Assert.False(IsRed(lesson, "flower1"));
    }

    [Fact]
    public void The_wet_flower_turns_red_while_it_stands_in_the_carbon_dioxide()
    {
        using var lesson = AtTheFlowers();
        lesson.Click("btn_shui").Wait(0.5f).Click("btn_co2_1").Wait(0.1f);
        float redInJar = 0,
            purpleInJar = 0;
        var redBeforeLeaving = false;
        while (lesson.IsPlaying("caozuo_co2_1"))
        {
            var inJar = lesson.Node("flower4").Position.Y < 0.01f;
            if (inJar && IsFullyRed(lesson, "flower4"))
                redInJar += 0.1f;
            else if (inJar)
                purpleInJar += 0.1f;
            // Looks only at samples taken outside the jar after full red was counted inside, so it
            // tells whether the flower is still red once lifted out.
            if (!inJar && redInJar > 0 && !redBeforeLeaving)
                redBeforeLeaving = IsRed(lesson, "flower4");
            lesson.Wait(0.1f);
        }
        // Plainly red in the jar for a good while, not just as it is lifted out.
        Assert.True(redInJar >= 2.5f, $"red in the jar for {redInJar:0.0} s, purple for {purpleInJar:0.0} s");
        Assert.True(redBeforeLeaving && IsRed(lesson, "flower4"));
    }

    [Fact]
    public void The_dry_flower_goes_to_the_jar_and_back_over_the_fourth_flower_not_through_it()
    {
        using var lesson = AtTheFlowers();
        lesson.Click("btn_co2").Wait(0.05f);
        var standing = lesson.BoxOf("flower4");
        while (lesson.IsPlaying("caozuo_co2"))
        {
            var carried = lesson.BoxOf("flower3");
            // The boxes overlap from side to side when each begins before the other ends: 2 to 4
            // and 3 to 5 do, 2 to 3 and 3 to 5 only touch. Height matters only during an overlap,
            // when the carried flower's lowest point must be level with the standing one's top or
            // above it.
            var over = carried.Min.X < standing.Max.X && standing.Min.X < carried.Max.X;
            Assert.True(!over || carried.Min.Y >= standing.Max.Y, $"through the fourth flower at {carried.Min}");
            lesson.Wait(0.05f);
        }
    }
}
