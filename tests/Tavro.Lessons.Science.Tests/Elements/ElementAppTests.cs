/*
 * Plays the app part of six element lessons and a crown-building one through simulated clicks,
 * holds, drags and slides, then checks what the learner sees: texts, shown nodes, positions and
 * materials. Each test opens its own lesson, enters the app from it and disposes it on leaving, so
 * no scene state passes between tests. The waits between steps are part of what is tested, since
 * many checks hold only before or only after an animation has ended.
 */
namespace Tavro.Lessons.Science.Tests.Elements;

public class ElementAppTests
{
    /// <summary>
    /// The last column is the sign of the change in height: 4 s of qingqi gives 1 and 4 s of kongqi
    /// gives -1, while 0 stands for a balloon that is underfilled or has burst.
    /// </summary>
    [Theory]
    [InlineData("qingqi", 0.5f, "Too little", 0)]
    [InlineData("haiqi", 2, "rises slowly", 1)]
    [InlineData("qingqi", 4, "rises fast", 1)]
    [InlineData("kongqi", 4, "falls", -1)]
    [InlineData("kongqi", 6, "Bang", 0)]
    public void A_balloon_rises_by_its_gas_and_its_fill_and_is_then_replaced(
        string gas,
        float seconds,
        string tip,
        int way
    )
    {
        using var lesson = Lesson.Open("hydrogen").EnterApp();
        var balloon = lesson.Node("qiqiu");
        var nozzle = balloon.Position;

        lesson.Hold(gas, seconds).Wait(1.5f);
        Assert.Contains(tip, lesson.Tip);
        // Rounding to three decimals first makes a drift below 0.0005 count as no movement;
        // without it MathF.Sign would turn the smallest residue into 1 or -1.
        Assert.Equal(
            (way, false),
            (MathF.Sign(MathF.Round(balloon.Position.Y - nozzle.Y, 3)), lesson.CanClick("haiqi"))
        );

        lesson.Wait(7);
        Assert.True(balloon.Position.IsNear(nozzle) && lesson.IsShown("skin") && lesson.CanClick(gas));
    }

    [Fact]
    public void A_press_that_outlasts_the_burst_does_not_release_the_next_balloon()
    {
        using var lesson = Lesson.Open("hydrogen").EnterApp();

        // The hold runs on long after the balloon is gone. An empty tip and a button that can be
        // clicked then show that the rest of the press, and its release, did nothing to the new
        // balloon.
        lesson.Hold("qingqi", 14).Wait(1);

        Assert.Equal(("", true), (lesson.Tip, lesson.CanClick("qingqi")));
    }

    [Fact]
    public void The_battery_opens_charges_and_then_lights_the_lamp()
    {
        using var lesson = Lesson.Open("lithium").EnterApp();

        lesson.Click("casing").Click("chong").WaitFor("fang");
        Assert.Contains("Charging", lesson.TextOf("AppTxt"));
        // The sign of the ion's X tells the two states apart: negative when charged, positive
        // again once the lamp has used the charge.
        Assert.True(lesson.Node("ion5").Position.X < 0 && !lesson.IsShown("cover"));

        lesson.Click("fang").Wait(3);
        Assert.True(lesson.IsLit("lamp"));
        Assert.True(lesson.WaitFor("chong").Node("ion5").Position.X > 0);
    }

    [Fact]
    public void The_ammonia_film_waits_under_the_pointer_and_runs_on_from_where_it_is_left()
    {
        using var lesson = Lesson.Open("nitrogen").EnterApp();
        var slider = lesson.Get<UISlider>("s");

        // The 8 s under the pointer must not count: the text is still missing 4.5 s after the
        // release and is there 1.2 s later. A film that ran on during the press would have shown
        // it too early.
        lesson.PressAt(slider.ScreenPointOf(0.75f)).Wait(8).Release().Wait(4.5f);
        Assert.DoesNotContain("fertiliser", lesson.TextOf("AppTxt"));

        Assert.Contains("fertiliser", lesson.Wait(1.2f).TextOf("AppTxt"));
        Assert.True(lesson.IsShown("stage2"));
    }

    [Theory]
    [InlineData(2, "Ice")]
    [InlineData(3, "Cool water")]
    [InlineData(4, "Cool water")]
    [InlineData(5, "Warm water")]
    [InlineData(6, "Hot water")]
    [InlineData(7, "as steam")]
    public void Ice_melts_and_boils_along_the_slider(int place, string state)
    {
        using var lesson = Lesson.Open("oxygen").EnterApp();

        lesson.Slide("s", place).Wait(0.2f);

        // Place 3 is the boundary: the ice is shown at 2 and gone from 3 on, although 3 and 4
        // share one text.
        Assert.Equal((true, place < 3), (lesson.Shows(state), lesson.IsShown("ice")));
    }

    [Theory]
    [InlineData("copper", "rod", "circuit/electrons", "The lamp lights")]
    [InlineData("sodium", "piece", "equation", "sodium hydroxide")]
    public void One_click_runs_the_demonstration_and_a_new_visit_offers_it_again(
        string element,
        string thing,
        string result,
        string text
    )
    {
        using var lesson = Lesson.Open(element).EnterApp();

        lesson.Click(thing).Settle();
        Assert.Contains(text, lesson.TextOf("AppTxt"));
        // ShownOf gives back only those of the named nodes that are shown, so this also proves
        // that "ss" is hidden; after the new visit the same call must give "ss" alone.
        Assert.Equal(result, lesson.ShownOf(result, "ss"));

        lesson.Back().EnterApp();
        Assert.Equal(("ss", true), (lesson.ShownOf(result, "ss"), lesson.CanClick(thing)));
    }

    [Fact]
    public void The_crown_turns_once_every_setting_holds_a_gem()
    {
        using var lesson = Lesson.Open("silicon-and-beryllium").EnterApp();
        string[] gems = ["Emerald", "Morganite", "Emerald"];

        foreach (var (index, gem) in gems.Index())
        {
            // Checked before each drag, with zero, one and two settings filled, so a crown that
            // starts to turn early fails here.
            Assert.True(lesson.Node("crown").LocalAngles.IsNear(Vector3.Zero));
            lesson.Drag($"DragItem/{gem}", $"setting{index}");
        }

        // Emerald is placed twice, so a gem in the tray must stay available after its first use.
        Assert.Equal(gems, gems.Select((_, index) => lesson.Get<View>($"setting{index}").Material?.Name));
        Assert.False(lesson.Wait(1).Node("crown").LocalAngles.IsNear(Vector3.Zero));
        Assert.False(lesson.CanClick("DragItem/Heliodor"));
    }
}
