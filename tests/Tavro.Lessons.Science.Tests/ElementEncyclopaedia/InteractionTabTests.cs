/*
 * Works the demonstrations in the exercise tabs, such as the balloon, the lithium cell, the
 * nitrogen film, the burning metals and the rainbow, and checks captions, tips, positions and the
 * win. Exercise opens an entry on its tab and waits for it to come in; the test then presses,
 * holds, slides or drags. Many waits come in pairs that enclose the moment of a change, so
 * altering the length of a clip means altering them too. Leaving the tab and returning is the
 * usual way to check that a demonstration starts afresh.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>The entries whose exercise tab holds a demonstration to press, hold, slide, page or click.</summary>
public class InteractionTabTests
{
    /// <summary>
    /// The demonstration usually sits on S6Btn; the rainbow and radioactivity pass S2Btn. The wait
    /// lets the tab come in before anything is pressed.
    /// </summary>
    private static Lesson Exercise(string entry, string tab = "S6Btn") => Lesson.Open(entry).Click(tab).Wait(1.5f);

    // The filling clip passes half full at 1.5 s, full at 3 s and bursts at 5 s.
    [Theory]
    [InlineData("qingqi", 1.4f, "Too little gas", 0)]
    [InlineData("qingqi", 1.6f, "rises slowly", 1)]
    [InlineData("haiqi", 2.9f, "rises slowly", 1)]
    [InlineData("haiqi", 3.1f, "rises fast", 1)]
    [InlineData("qingqi", 4.9f, "rises fast", 1)]
    [InlineData("qingqi", 5.1f, "Bang", 0)]
    [InlineData("kongqi", 2, "falls", -1)]
    [InlineData("kongqi", 5.1f, "Bang", 0)]
    public void A_balloon_rises_stays_or_falls_by_its_gas_and_fill_and_is_then_replaced(
        string gas,
        float seconds,
        string tip,
        int way
    )
    {
        using var lesson = Exercise("hydrogen-balloon");
        var balloon = lesson.Node("qiqiu");
        // Taken before the filling, as the resting place that later heights are measured from.
        var nozzle = balloon.Position;

        lesson.Hold(gas, seconds).Wait(1.5f);
        Assert.Contains(tip, lesson.Tip);
        // Rounding to three decimals turns a tiny drift into 0, so the sign is 1 for rising, -1
        // for falling and 0 for a balloon that stayed or burst. The gas buttons must be blocked
        // meanwhile.
        Assert.Equal(
            (way, false),
            (MathF.Sign(MathF.Round(balloon.Position.Y - nozzle.Y, 3)), lesson.CanClick("haiqi"))
        );

        // Nine seconds after the release a whole balloon must be back at the nozzle with the three
        // gases on offer.
        lesson.Wait(7.5f);
        Assert.True(balloon.Position.IsNear(nozzle) && lesson.IsShown("skin"));
        Assert.True(lesson.CanClick("qingqi") && lesson.CanClick("haiqi") && lesson.CanClick("kongqi"));
    }

    [Fact]
    public void A_press_that_outlasts_the_burst_and_the_new_balloon_lets_go_of_nothing()
    {
        using var lesson = Exercise("hydrogen-balloon");

        // The burst comes at 5 s and the new balloon well before 14 s, so the release belongs to a
        // balloon that this press did not fill. It must give no tip and leave the state at its
        // start.
        lesson.Hold("qingqi", 14).Wait(1);

        var controller = lesson.Get<NewEleHController>("Character");
        Assert.Equal(("", NewEleHController.QiQiuState.ShaoLiang), (lesson.Tip, controller.State));
        Assert.True(lesson.CanClick("haiqi"));
    }

    [Fact]
    public void Leaving_during_the_wait_resets_at_once_and_hides_the_gas_buttons()
    {
        using var lesson = Exercise("hydrogen-balloon");
        // At 3.5 s the balloon is full but not burst, and the tab is left 1 s into the wait for
        // its replacement.
        lesson.Hold("qingqi", 3.5f).Wait(1);

        lesson.Click("S5Btn").Wait(1);
        Assert.Equal(("", false), (lesson.Tip, lesson.IsShown("ui")));

        // The new visit must find the reset complete, with no remainder of the interrupted wait.
        lesson.Click("S6Btn").Wait(1.5f);
        Assert.True(lesson.IsShown("ui") && lesson.CanClick("qingqi") && lesson.IsShown("skin"));
    }

    /// <summary>
    /// The cases follow 1.2 times the scale, capped at 1: 0.5 gives 0.6 and 0.8 gives 0.96, while a
    /// scale of 1 gives 1 and not 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0.8f, 0.96f)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void The_push_on_a_balloon_of_air_grows_with_the_model_up_to_full_strength(float scale, float factor) =>
        Assert.Equal(factor, NewEleHController.PushFactor(scale), 0.0001f);

    [Fact]
    public void The_lithium_cell_opens_charges_and_lights_the_lamp_in_turn()
    {
        using var lesson = Exercise("lithium-battery");

        lesson.Click("casing").Click("chong").Wait(3);
        Assert.Contains("Charging", lesson.Caption);
        // The button for discharging appears when charging is over, so waiting for it avoids a
        // fixed time.
        lesson.WaitFor("fang").Wait(0.5f);
        Assert.Contains("is charged", lesson.Caption);
        // The side an ion is on tells the state of the cell: negative X when charged, positive X
        // once it is flat again.
        Assert.True(lesson.Node("ion5").Position.X < 0 && !lesson.IsShown("cover"));

        lesson.Click("fang").Wait(3);
        Assert.Contains("Discharging", lesson.Caption);
        Assert.True(lesson.IsLit("lamp"));
        Assert.True(lesson.WaitFor("chong").Node("ion5").Position.X > 0);
        Assert.Contains("flat again", lesson.Wait(0.5f).Caption);
    }

    [Fact]
    public void The_nitrogen_film_brings_its_text_once_per_visit_from_its_run_to_the_end()
    {
        using var lesson = Exercise("liquid-nitrogen");
        var slider = lesson.Get<UISlider>("s");

        // The 8 s of holding must not run the film. From the release at three quarters it still
        // needs more than 4.5 s and at most 5.7 s to reach its end.
        lesson.PressAt(slider.ScreenPointOf(0.75f)).Wait(8).Release().Wait(4.5f);
        Assert.False(lesson.IsWon);

        lesson.Wait(1.2f);
        Assert.Contains("contract", lesson.Caption);
        Assert.True(lesson.IsWon);

        // Released at the end, the run has no length left: it ends at once, and says nothing twice.
        lesson.Messages.Clear();
        lesson.Slide("s", 1).Wait(0.5f);
        Assert.Equal(0, lesson.Messages.CountOf(CommonUIEvent.SwitchAppTxt));

        lesson.Click("S5Btn").Wait(1).Click("S6Btn").Wait(1.5f);
        Assert.False(lesson.IsWon);
        lesson.Slide("s", 1).Wait(0.5f);
        // A new visit may send the text again, and exactly once, with the value 1.
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Theory]
    [InlineData("sodium-in-chlorine", "spoon", "sodium chloride")]
    [InlineData("chlorine", "wire", "copper(II) chloride")]
    public void One_click_runs_the_demonstration_whose_end_tells_what_formed_and_a_new_visit_offers_it_again(
        string entry,
        string thing,
        string product
    )
    {
        using var lesson = Exercise(entry);
        Assert.True(lesson.IsShown("shou"));

        // The two waits enclose the end of the demonstration, between 4.8 s and 5.2 s after the
        // click. Until then the thing cannot be clicked again.
        lesson.Click(thing).Wait(4.8f);
        Assert.Equal((false, false), (lesson.IsWon, lesson.CanClick(thing)));
        lesson.Wait(0.4f);
        Assert.Contains(product, lesson.Caption);
        Assert.True(lesson.IsWon);

        lesson.Click("S5Btn").Wait(1).Click("S6Btn").Wait(1.5f);
        Assert.True(lesson.CanClick(thing) && lesson.IsShown("shou") && !lesson.IsWon);
    }

    [Theory]
    [InlineData("sodium-in-chlorine", "spoon", "Click the spoon")]
    [InlineData("chlorine", "wire", "Click the glowing wire")]
    public void A_click_on_the_jar_while_the_click_waits_is_told_with_the_wrong_mark_and_one_during_the_burning_is_not(
        string entry,
        string thing,
        string tip
    )
    {
        using var lesson = Exercise(entry);

        // A wrong click gives a tip but must not use up the waiting click or hide the pointing
        // hand.
        lesson.Click("reaction/jar").Wait(0.5f);
        Assert.True(lesson.IsShown("ErrorImg"));
        Assert.Contains(tip, lesson.Tip);
        Assert.True(lesson.CanClick(thing) && lesson.IsShown("shou"));

        // The 4 s let the first tip go by itself, so an empty tip afterwards shows that the click
        // during the burning raised none.
        lesson.Wait(4).Click(thing).Wait(0.5f).Click("reaction/jar").Wait(0.5f);
        Assert.Equal("", lesson.Tip);
        lesson.Wait(4.5f);
        Assert.True(lesson.IsWon);
    }

    // What goes into the jar goes through its open mouth: the plate held aside leaves the whole bore of the rim clear,
    // and seen from the front it ends short of what passes it.
    [Theory]
    [InlineData("chlorine", "wire", 2.4f, "wire/coil")]
    [InlineData("chlorine", "b1", 5, "flower/petals")]
    [InlineData("sodium-in-chlorine", "spoon", 2.4f, "spoon/fire")]
    public void The_jar_s_plate_held_aside_leaves_the_mouth_open_for_what_goes_in(
        string entry,
        string press,
        float seconds,
        string thing
    )
    {
        // The flower goes in on the third step of the lead-in, the wire and the spoon in the exercise.
        using var lesson = press == "b1" ? Lesson.Open(entry).Wait(1).Next(2).Wait(1) : Exercise(entry);

        lesson.Click(press).Wait(seconds);
        var (plate, rim, passing) = (lesson.BoxOf("jar/cover/edge"), lesson.BoxOf("jar/flange"), lesson.BoxOf(thing));
        // The rim is 0.027 in radius round a bore of 0.0215.
        var bore = (rim.Max.X - rim.Min.X) / 2 * 0.0215f / 0.027f;
        // Measured along X from the middle of the rim, the plate's right edge must lie further out
        // than the radius of the bore.
        Assert.True(
            rim.Center.X - plate.Max.X > bore,
            $"the plate reaches {rim.Center.X - plate.Max.X:0.000} from the middle"
        );
        // The thing must have dipped below the top of the rim, or the check would pass before it
        // reached the mouth; its left edge must also clear the plate.
        Assert.True(passing.Min.Y < rim.Max.Y && plate.Max.X < passing.Min.X);
    }

    // The plate is slid along the mouth, not lifted off it, and only ever in a hand; the hand that carries the spoon or
    // the wire over the jar and lowers it in stays under the top of the view.
    [Theory]
    [InlineData("sodium-in-chlorine", "spoon")]
    [InlineData("chlorine", "wire")]
    public void The_jar_s_plate_is_slid_aside_in_a_hand_and_the_hand_that_lowers_the_metal_stays_in_view(
        string entry,
        string thing
    )
    {
        using var lesson = Exercise(entry);
        var cover = lesson.Node("jar/cover");
        // The resting position and the top of the rim are read before the click, since both are
        // compared with the moving plate.
        var (rest, mouth) = (cover.Position, lesson.BoxOf("jar/flange").Max.Y);
        Assert.False(lesson.IsShown("jar/cover/fingers/palm"));

        lesson.Click(thing);
        var (slid, highest) = (false, 0f);
        // Samples the motion every 0.1 s for 5 s, so a lift or a missing hand halfway is caught
        // and not just a wrong end position.
        for (var time = 0f; time < 5; time += 0.1f)
        {
            lesson.Wait(0.1f);
            var moved = Vector3.Distance(cover.Position, rest) > 0.001f;
            // Stays true once the plate has moved, so a plate that never moved cannot pass.
            slid |= moved;
            Assert.True(cover.Position.Y >= mouth, $"the plate is below the mouth at {time:0.0} s");
            // The hand must be visible exactly while the plate is more than 1 mm from its rest,
            // neither sooner nor later.
            Assert.Equal(moved, lesson.IsShown("jar/cover/fingers/palm"));
            highest = MathF.Max(highest, Sight.ScreenArea(lesson.BoxOf(thing), Camera.Main!).Max.Y);
        }

        Assert.True(slid && lesson.IsShown("jar/cover/fingers/palm"));
        // Keeps 60 pixels free between the highest point reached and the top of the view.
        Assert.True(highest < Screen.Height - 60, $"the hand reaches {highest:0} of {Screen.Height}");
    }

    [Fact]
    public void Chlorine_bleaches_the_flower_slowly_and_then_says_so_in_the_lead_in()
    {
        using var lesson = Lesson.Open("chlorine").Wait(1);
        Assert.False(lesson.IsShown("b1"));

        // The button belongs to the third step, hence two steps on; clicking it must hide it so
        // that the run is not started twice.
        lesson.Next(2).Wait(1).Click("b1");
        Assert.False(lesson.IsShown("b1"));

        // The flower must need more than 7 s and have turned white by 8 s.
        lesson.Wait(7);
        Assert.DoesNotContain("turned white", lesson.Caption);
        lesson.Wait(1);
        Assert.Contains("turned white", lesson.Caption);
        Assert.Contains("S0_3", lesson.Sounds.Narrated);
    }

    [Theory]
    [InlineData(1, "prism", new[] { -300, 300 })]
    [InlineData(2, "drop", new[] { -300 })]
    [InlineData(3, "sky", new[] { -300, -300 })]
    public void Each_page_of_the_rainbow_shows_its_part_and_plays_its_clip(int page, string part, int[] drags)
    {
        using var lesson = Exercise("rainbow", "S2Btn");
        Assert.Equal("prism", lesson.ShownOf("prism", "drop", "sky"));

        // A drag of -300 goes one page on and 300 one page back, so the first case visits page 2
        // and returns, which makes a1 play again.
        foreach (var drag in drags)
            lesson.DragBy("sr", drag, 0).Wait(2);

        Assert.Equal(part, lesson.ShownOf("prism", "drop", "sky"));
        // Other clips may run as well, so just names that begin with a are looked at, and the last
        // of them must belong to the page.
        Assert.Equal($"a{page}", lesson.Clips.Last(clip => clip.Name.StartsWith('a')).Name);
    }

    // Sunlight comes in level; the colours leave the drop turned back from the way it went on, red the most.
    [Theory]
    [InlineData("outRed", 42)]
    [InlineData("outViolet", 40)]
    public void In_the_raindrop_red_leaves_at_42_degrees_and_violet_at_40(string ray, float degrees)
    {
        using var lesson = Lesson.Open("rainbow");
        var points = lesson.Get<Tavro.Props.Tube>(ray).Points;

        var way = points[^1] - points[0];
        // Both parts are negated to measure from the direction back towards the light. A ray
        // leaving along (-0.743, -0.669) gives the arctangent of 0.669 over 0.743, which is 42
        // degrees.
        Assert.Equal(degrees, MathF.Atan2(-way.Y, -way.X) * 180 / MathF.PI, 0.01f);
    }

    /// <summary>
    /// The limit itself is included: 0.89 shows nothing and 0.9 shows both products and the name.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.89f, false)]
    [InlineData(0.9f, true)]
    [InlineData(1, true)]
    public void The_decay_products_show_from_nine_tenths_of_the_slider(float value, bool shown)
    {
        using var lesson = Exercise("radioactivity", "S2Btn");

        lesson.Slide("s", value).Wait(0.2f);

        Assert.Equal((shown, shown), (lesson.IsShown("jian"), lesson.IsShown("bao")));
        Assert.Equal(shown, lesson.IsShown("thName"));

        // The alpha particle's 2 protons and 2 neutrons leave the uranium-238 nucleus, which is left as thorium-234:
        // no particle is drawn twice or lost on the way.
        static (int Protons, int Neutrons) Particles(SceneNode node)
        {
            // Hidden beads are left out, because a particle counts where it is drawn.
            var colors = node.AllBelow<Tavro.Props.Beads>(activeOnly: true).SelectMany(beads => beads.Colors).ToArray();
            // A bead with more red than green is a proton, and the remaining ones are counted as
            // neutrons.
            var protons = colors.Count(color => color.R > color.G);
            return (protons, colors.Length - protons);
        }
        // After the decay 92 - 2 = 90 protons and 146 - 2 = 144 neutrons remain, and the two pairs
        // must appear in the alpha particle instead.
        Assert.Equal(shown ? (90, 144) : (92, 146), Particles(lesson.Node("parent")));
        Assert.Equal(shown ? (2, 2) : (0, 0), Particles(lesson.Node("alpha")));
    }
}
