/*
 * Plays a lesson in which three reagents are dragged to three places and poured in that order, and
 * checks what is shown at chosen moments. Place makes the three drops and hands back the same
 * lesson, so a test can go on waiting and asserting on it. The exercise tests count seconds from
 * the last drop, 0.6 of which have already passed when Place returns. The other tests open concept
 * steps 0 to 3 directly and look at models, clips and liquid levels.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalPrecipitationTests
{
    private const string Id = "chemical-precipitation";

    private static readonly string[] Places = ["first", "second", "third"];

    /// <summary>
    /// Character i of the order names the reagent for place i, so "213" drags 2 to first, 1 to
    /// second and 3 to third. An order shorter than three characters would fail on the index.
    /// </summary>
    private static Lesson Place(Lesson lesson, string order)
    {
        for (var i = 0; i < 3; i++)
            lesson.Drag($"DragItem/{order[i]}", $"replace/{Places[i]}").Wait(0.6f);
        return lesson;
    }

    /// <summary>
    /// The right orders are the ones with 2 ahead of 3; where 1 stands makes no difference.
    /// </summary>
    [Theory]
    [InlineData("123", true)]
    [InlineData("213", true)]
    [InlineData("231", true)]
    [InlineData("132", false)]
    [InlineData("312", false)]
    [InlineData("321", false)]
    public void Only_orders_with_barium_chloride_before_sodium_carbonate_are_right(string order, bool right)
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp().Wait(1), order);

        Assert.Equal(order, lesson.Get<HuaxuechendianCtrl>("Character").Order);
        // Three Correct sounds are expected for wrong orders too: the sound belongs to the
        // placing, the tip to the order.
        Assert.Equal(3, lesson.Sounds.Of("Correct").Length);
        Assert.Equal(!right, lesson.Tip.StartsWith("Not in this order"));
        lesson.Wait(PoursSeconds);
        Assert.Equal(right, lesson.IsShown("ShowPanel"));
        Assert.Equal(right, lesson.IsWon);
    }

    // The pause before the first pour, and the three pours.
    private const float PoursSeconds = 0.6f + 3 * HuaxuechendianCtrl.PourSeconds + 0.2f;

    [Theory]
    [InlineData("213")]
    [InlineData("231")]
    public void A_right_order_is_poured_into_the_salt_water_place_by_place_before_the_result(string order)
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp().Wait(1), order).Wait(1);

        // Part way through the last pour the result is not yet up, and the precipitate is not yet whole.
        lesson.Wait(2 * HuaxuechendianCtrl.PourSeconds + 1.2f);
        // Place's 0.6 s, the 1 s after it and the last wait put this check two pours and 2.8 s
        // after the last drop.
        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsShown("saltWater/precipitate"));
        Assert.InRange(lesson.Node("saltWater/precipitate").LocalScale.Y, 0.6f, 0.99f);

        lesson.Wait(HuaxuechendianCtrl.PourSeconds);
        // For "213" the expected clips are those of reagent 2 at place 1, reagent 1 at place 2 and
        // reagent 3 at place 3. The filter keeps three-character names beginning with b, so other
        // clips played meanwhile do not disturb the comparison.
        Assert.Equal(
            [.. order.Select((reagent, i) => HuaxuechendianCtrl.PourClip($"{reagent}", i + 1))],
            lesson.Clips.Names.Where(name => name.Length == 3 && name[0] == 'b')
        );
        Assert.True(lesson.IsShown("ShowPanel"));
        Assert.Equal(1, lesson.Node("saltWater/precipitate").LocalScale.Y, 0.01f);
        // Every bottle is back on its own place.
        for (var i = 0; i < 3; i++)
            Assert.Equal(i, Array.IndexOf(Places, PlaceOf(lesson, order[i])));
    }

    private static string PlaceOf(Lesson lesson, char reagent)
    {
        // The places lie 0.13 apart along z with the second at zero: -0.13 rounds to -1 and gives
        // index 0, first, while 0.13 gives index 2, third.
        var z = lesson.Node($"drag/{reagent}").LocalPosition.Z;
        return Places[(int)MathF.Round(z / 0.13f) + 1];
    }

    [Theory]
    [InlineData(0, "bottle2", "ppt2")]
    [InlineData(1, "bottle1", "ppt1")]
    [InlineData(2, "bottle3", "ppt3")]
    public void Each_reagent_is_poured_and_leaves_its_precipitate_named_in_the_salt_water(
        int step,
        string bottle,
        string named
    )
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Settle();

        // Steps count from 0 and clips from 1, so step 0 must have played a1.
        Assert.Contains(lesson.Clips, clip => clip.Name == $"a{step + 1}");
        Assert.Equal((true, true), (lesson.IsShown("brine/precipitate"), lesson.IsShown(named)));
        Assert.True(lesson.Node("brine/precipitate").LocalScale.Y > 0.3f);
        Assert.True(lesson.IsShown(bottle));
    }

    [Fact]
    public void The_last_step_filters_the_precipitates_off_and_evaporates_the_salt_water()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Settle();

        Assert.Equal(
            ("finish", ""),
            (lesson.ShownOf("finish", "brine"), lesson.ShownOf("bottle1", "bottle2", "bottle3"))
        );
        Assert.Equal((true, true), (lesson.IsShown("finish/lamp/flame"), lesson.IsShown("saltPlate")));
    }

    [Fact]
    public void The_filtrate_is_poured_into_the_empty_dish_before_the_lamp_is_lit()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Wait(0.5f);
        Assert.Equal(0, lesson.Get<LiquidBody>("finish/dish/liquid").Level);

        lesson.WaitFor("finish/dishPour").Wait(0.5f);
        Assert.Equal((true, false), (lesson.IsShown("finish/jug/grasp/palm"), lesson.IsShown("finish/lamp/flame")));
        // A range is enough here, since it tells a dish being filled from one still empty or
        // already full.
        Assert.InRange(lesson.Get<LiquidBody>("finish/dish/liquid").Level, 0.05f, 0.45f);

        lesson.Settle();
        Assert.False(lesson.IsShown("finish/jug/grasp/palm"));
        Assert.Equal(0.05f, lesson.Get<LiquidBody>("finish/jug/held/filtrate/liquid").Level, 0.01f);
    }

    [Fact]
    public void A_wrong_order_starts_again_four_seconds_later_with_every_reagent_back()
    {
        using var lesson = Place(Lesson.Open(Id).EnterApp().Wait(1), "321");

        // The last drop was 0.6 s ago.
        lesson.Wait(3.2f);
        // This is 3.8 s after the drop, just before the restart; the next wait brings it to 4.2 s,
        // just after.
        Assert.True(lesson.IsShown("drag/3"));
        lesson.Wait(0.4f);

        Assert.Equal("", lesson.ShownOf("drag/1", "drag/2", "drag/3"));
        Assert.True(lesson.IsShown("AssemblePanel"));
        // The second attempt goes ahead without another EnterApp, which shows that the restart
        // leaves the exercise ready for use.
        Place(lesson, "213").Wait(PoursSeconds);
        Assert.True(lesson.IsShown("ShowPanel"));
    }
}
