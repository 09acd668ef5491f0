/*
 * Checks the methane lesson, where three buttons run the tests in turn and three names are then
 * dragged to the results they belong to. ToDragTask plays all the buttons and waits for the hint
 * shou, which shows that the dragging can start. Wrong drops must cost nothing but a sound and a
 * tip, and the third right drop brings the equation and then the result. The remaining tests look
 * at clip speeds, leaving the App and the placing of the apparatus.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class PropertiesOfMethaneTests
{
    private const string Id = "properties-of-methane";

    [Fact]
    public void The_three_tests_and_three_right_drops_end_with_the_equation_and_the_result()
    {
        using var lesson = ToDragTask();
        Assert.True(lesson.IsShown("shou"));

        lesson.Drag("drag/water", "places/water").Drag("drag/co2", "places/co2");
        // Two right drops out of three must not bring the ending yet.
        Assert.Equal((false, false), (lesson.IsShown("app/equation"), lesson.IsShown("ShowPanel")));

        lesson.Drag("drag/ch4", "places/ch4").Wait(0.5f);
        Assert.Equal(3, lesson.Sounds.Of("Correct").Length);
        Assert.True(lesson.IsShown("results/ch4"));
        Assert.True(lesson.IsShown("app/equation"));
        Assert.False(lesson.IsShown("drag/ch4"));

        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_name_dropped_on_another_test_sounds_wrong_goes_home_and_counts_for_nothing()
    {
        using var lesson = ToDragTask();

        // The full second gives the name time to travel home before its place is checked.
        lesson.Drag("drag/water", "places/co2").Wait(1);

        Assert.Equal((1, 0), (lesson.Sounds.Of("Error").Length, lesson.Sounds.Of("Correct").Length));
        Assert.Equal((true, false), (lesson.IsShown("drag/water"), lesson.IsShown("results/water")));
        // The hint goes after the first drop, even a wrong one.
        Assert.False(lesson.IsShown("shou"));
        Assert.StartsWith("Not there", lesson.Tip);

        lesson.Drag("drag/water", "places/water").Wait(0.5f);
        // A right drop also clears the tip left by the wrong one.
        Assert.Equal("", lesson.Tip);
    }

    [Theory]
    [InlineData("btn1", "a1", 0.35f)]
    [InlineData("btn2", "a2", 0.5f)]
    [InlineData("btn3", "a3", 2f)]
    public void Each_button_plays_its_clip_at_its_own_speed(string button, string clip, float speed)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The buttons are offered one after another, so the earlier ones must be clicked to reach
        // the one under test. For btn2 the loop clicks btn1 and btn2, then stops.
        foreach (var each in new[] { "btn1", "btn2", "btn3" })
        {
            lesson.ClickWhenOffered(each);
            if (each == button)
                break;
        }

        // Takes the latest playing of the clip, which is the one the last click started.
        Assert.Equal(speed, lesson.Clips.Of(clip)[^1].Speed);
    }

    [Fact]
    public void Going_back_from_the_App_leaves_none_of_it_over_the_last_step()
    {
        using var lesson = ToDragTask().Back().Wait(1);

        // Only step may remain visible of the five names, so neither a button nor the drag task
        // hangs over the step.
        Assert.Equal("step", lesson.ShownOf("step", "app", "btn1", "btn3", "drag"));
        Assert.True(lesson.IsPlaying("s5"));
    }

    [Fact]
    public void The_limewater_beaker_is_held_over_the_flame_clear_of_the_rod_and_comes_back_milky()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1", "btn2", "btn3").Wait(1.6f);

        var beaker = lesson.Node("app/lime");
        Assert.True(Vector3.Distance(beaker.Position, lesson.Node("app/jet/tip").Position) < 0.1f);
        // Compares a point 0.05 below the beaker's position with the top of the rod's bounds, so
        // the beaker clears the rod and does not merely sit higher.
        Assert.True(beaker.Position.Y - 0.05f > lesson.Node("app/jet/rod").Get<View>()!.WorldBounds.Max.Y);

        lesson.WaitFor("shou");
        // The film has to be clearly visible, while the liquid's dye stays partly see-through, so
        // the clouding is not a solid white fill.
        Assert.True(lesson.Node("app/lime/film").Get<View>()!.Material.Color.A > 0.4f);
        var limewater = lesson.Get<LiquidBody>("app/lime/liquid");
        Assert.True(limewater.Level > 0.2f && limewater.Dye.A < 1, "the limewater itself is clouded");
    }

    /// <summary>The names matched to the beakers stand beside them and lead to what they name, not over the glass
    /// and the limewater in it.</summary>
    [Fact]
    public void The_matched_names_stand_clear_of_the_beakers()
    {
        using var lesson = ToDragTask();
        foreach (var name in new[] { "water", "ch4", "co2" })
            lesson.Drag($"drag/{name}", $"places/{name}").Wait(0.5f);

        // Overlap is judged on the screen through the main camera, because a name can stand clear
        // in space and still cover the glass in the picture.
        var camera = Camera.Main!;
        foreach (var (plate, beaker) in new[] { ("results/water", "app/dry"), ("results/co2", "app/lime") })
        {
            var (named, glass) = (lesson.BoxOf($"{plate}/text"), lesson.BoxOf($"{beaker}/beaker"));
            Assert.True(Sight.ScreenArea(named, camera).Intersect(Sight.ScreenArea(glass, camera)).IsEmpty, plate);
        }
        // Every name has gone to its thing, so the empty places go too.
        Assert.False(lesson.Wait(1).IsShown("app/places"));
    }

    private static Lesson ToDragTask() =>
        Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1", "btn2", "btn3").WaitFor("shou").Wait(0.2f);
}
