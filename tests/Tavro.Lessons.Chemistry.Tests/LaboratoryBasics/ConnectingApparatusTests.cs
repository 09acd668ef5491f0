using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ConnectingApparatusTests
{
    /// <summary>The cooling after the check, at its pace, with a frame to spare.</summary>
    private const float Cooling = 4 / ConnectDeviceController.CoolingPace + 0.1f;

    private static Lesson AtTheButtons() => Lesson.Open("connecting-apparatus").EnterApp().Wait(0.5f);

    private static ConnectDeviceController Controller(Lesson lesson) =>
        lesson.Get<ConnectDeviceController>("Character");

    /// <summary>Chooses the join with its button and twists it home.</summary>
    private static Lesson Join(Lesson lesson, string button, int row) =>
        lesson
            .WaitFor(button, 10)
            .Click(button)
            .WaitFor($"caozuo{row}SliderGroup", 10)
            .Stroke($"caozuo{row}Slider", 1)
            .Wait(0.3f);

    private static Lesson ToTheCheck(Lesson lesson) =>
        Join(Join(Join(Join(lesson, "btn3", 1), "btn4", 2), "btn1", 3), "btn5", 4);

    /// <summary>The parts that are outlined, by name.</summary>
    private static string Outlined(Lesson lesson)
    {
        var controller = Controller(lesson);
        OutlineHighlight?[] all = [controller.fx1, controller.fx2, controller.fx3, controller.fx4, controller.fx5];
        return string.Join(
            " ",
            all.Where(outline => outline is { Enabled: true }).Select(outline => outline!.Node.Name)
        );
    }

    [Fact]
    public void The_four_joins_in_order_then_the_held_check_for_leaks_open_the_report()
    {
        using var lesson = AtTheButtons();
        Assert.Equal("btn3 btn4 btn5", lesson.ShownOf("btn1", "btn2", "btn3", "btn4", "btn5"));
        // Outlined is the part that each join takes, alone; the part it goes into is left for the learner to choose.
        Assert.Equal("glass", Outlined(lesson));
        // The hand that carries the part holds it, and is not ringed with it.
        var controller = Controller(lesson);
        Assert.Same(controller.fx2, OutlineHighlight.Ringing(lesson.Node("glass/tube")));
        Assert.Null(OutlineHighlight.Ringing(lesson.Node("glass/glassHand/palm")));
        Join(lesson, "btn3", 1);
        Assert.Equal("bent", Outlined(lesson));
        // Joined, the glass tube and its tubing are laid on the desk before the next part is chosen.
        Assert.False(lesson.IsShown("btns"));
        lesson.WaitFor("btns", 10);
        Assert.InRange(lesson.Node("hose").Position.Y, 0, 0.02f);
        Assert.InRange(lesson.Node("glass").Position.Y, 0, 0.02f);
        // A wrong part at a later join names that join.
        lesson.Click("btn5");
        Assert.Equal(
            "Not that part: next, the delivery tube goes into the stopper. Choose the part it goes into.",
            lesson.TextOf("TipPanel/TipTxt")
        );
        lesson.Wait(3.1f);
        Join(lesson, "btn4", 2);
        Assert.Equal("btn1", lesson.ShownOf("btn1", "btn2", "btn3", "btn4", "btn5"));
        Assert.Equal("stopper", Outlined(lesson));
        Join(lesson, "btn1", 3);
        Assert.Equal("btn5", lesson.ShownOf("btn1", "btn2", "btn3", "btn4", "btn5"));
        Assert.Equal("hose", Outlined(lesson));
        Join(lesson, "btn5", 4);
        Assert.Equal(5, Controller(lesson)._mCurStep);
        Assert.Equal("btn1", lesson.ShownOf("btn1", "btn2", "btn3", "btn4", "btn5"));
        Assert.All(lesson.Node("Character").AllBelow<OutlineHighlight>(), outline => Assert.False(outline.Enabled));

        lesson.Click("btn1").Wait(0.2f);
        Assert.True(lesson.IsShown("gif") && lesson.IsShown("modelEx") && !lesson.IsShown("btns"));
        lesson.Wait(2);
        Assert.Equal(0, lesson.Get<UIImage>("gifProgressImg").Fill, 0.001f);
        // Held for 7.083 s in all, in three goes: the check advances only while the picture is held, and the hand is
        // round the tube as soon as it is.
        Assert.False(lesson.IsShown("warmHand"));
        lesson.Hold("HoldBtn", 0.3f);
        Assert.True(lesson.IsShown("warmHand"));
        lesson.Hold("HoldBtn", 3.7f);
        Assert.Equal(4 / 7.083f, lesson.Get<UIImage>("gifProgressImg").Fill, 0.03f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Hold("HoldBtn", 3.2f).Wait(0.2f);
        Assert.Equal(1, lesson.Get<UIImage>("gifProgressImg").Fill, 0.001f);
        // The bubbles that the check shows run on, to be watched; then the hand is taken away and the water rises into
        // the tube as it cools, as the report says, before the report covers them.
        Assert.True(lesson.IsShown("modelEx/bubbles") && !lesson.IsShown("ShowPanel"));
        lesson.Wait(ConnectDeviceController.BubblesWatched - 0.5f);
        Assert.True(lesson.IsShown("modelEx/bubbles") && lesson.IsShown("warmHand") && !lesson.IsShown("ShowPanel"));
        lesson.Wait(0.6f);
        Assert.False(lesson.IsShown("warmHand") || lesson.IsShown("modelEx/bubbles") || lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel", 6);
        Assert.True(lesson.IsWon);
        Assert.Equal(1, lesson.Node("modelEx/column").LocalScale.Y, 0.01f);
    }

    // The ring fills in 7.083 s of holding, the time of the warming, which is 425 frames: held one frame less, the check
    // waits and the hand is told to hold on, for as long as it waits; held until the ring is full, and let go at once,
    // the report follows.
    [Theory]
    [InlineData(424, false)]
    [InlineData(425, true)]
    public void A_hold_that_fills_the_ring_ends_the_check_and_one_let_go_short_of_it_is_told_to_hold_on(
        int framesHeld,
        bool full
    )
    {
        using var lesson = AtTheButtons();
        ToTheCheck(lesson);
        lesson.Click("btn1").Wait(2);
        var ring = lesson.Get<UIImage>("gifProgressImg");

        // The press itself holds for two frames, and the release takes effect before the next.
        lesson.Press("HoldBtn");
        for (var frame = 2; frame < framesHeld; frame++)
            lesson.Wait(Clock.Step);
        lesson.Release().Wait(0.2f + ConnectDeviceController.BubblesWatched + Cooling);

        Assert.Equal(full, ring.Fill == 1);
        Assert.Equal(full, lesson.IsShown("ShowPanel") && lesson.IsWon);
        var told = lesson.TextOf("TipPanel/TipTxt").StartsWith("Keep holding until the ring is full");
        Assert.Equal(!full, told && lesson.IsShown("TipPanel"));
        if (full)
            return;
        Assert.True(lesson.IsShown("TipPanel/InfoImg") && !lesson.IsShown("TipPanel/ErrorImg"));
        lesson.Wait(10);
        Assert.True(lesson.IsShown("TipPanel") && !lesson.IsShown("ShowPanel"));
        lesson.Press("HoldBtn");
        Assert.False(lesson.IsShown("TipPanel"));
        lesson.Wait(0.1f).Release().Wait(0.2f + ConnectDeviceController.BubblesWatched + Cooling);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    // A twist counts from 0.95 of the bar: let go short of it, the join springs back and the learner is told to twist it
    // all the way home.
    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1f, true)]
    public void A_twist_let_go_short_of_home_springs_back_and_is_told_to_go_all_the_way(float share, bool home)
    {
        using var lesson = AtTheButtons();
        lesson.Click("btn3").WaitFor("caozuo1SliderGroup", 10).Stroke("caozuo1Slider", share).Wait(0.3f);
        var told =
            lesson.IsShown("TipPanel") && lesson.TextOf("TipPanel/TipTxt").StartsWith("Twist it all the way home");
        Assert.Equal(!home, told);
        Assert.Equal(!home, lesson.IsShown("caozuo1SliderGroup"));
        Assert.Equal(home ? "bent" : "glass", Outlined(lesson));
    }

    /// <summary>A twist let go short is told at the top of the screen, clear of the parts held up for it and their hands.</summary>
    [Fact]
    public void The_tip_to_twist_home_leaves_the_parts_held_up_in_sight()
    {
        using var lesson = AtTheButtons();
        foreach (var (button, row) in (ValueTuple<string, int>[])[("btn3", 1), ("btn4", 2)])
        {
            lesson.WaitFor("btns", 10).Click(button).WaitFor($"caozuo{row}SliderGroup", 10);
            lesson.Stroke($"caozuo{row}Slider", 0.5f).Wait(0.3f);
            Assert.StartsWith("Twist it all the way home", lesson.Tip);
            var tip = UIHits.ScreenArea((UIRect)lesson.Node("TipPanel/Tip"));
            string[] parts = ["stopper", "bent", "hose", "glass"];
            foreach (var node in ShownPalms(lesson).Concat(parts.Select(lesson.Node)))
            {
                var area = Sight.ScreenArea(Box(node), Camera.Main!);
                Assert.True(tip.Intersect(area).IsEmpty, $"at join {row} the tip covers {node.Path}");
            }
            lesson.Stroke($"caozuo{row}Slider", 1).Wait(0.3f);
        }
    }

    [Fact]
    public void Two_hands_at_most_carry_the_parts_and_a_twisted_join_holds_together()
    {
        using var lesson = AtTheButtons();

        Join(lesson, "btn3", 1);
        Assert.Equal(2, Hands(lesson));
        // The joined tubing and glass tube lie on the bench while the stopper and its tube are brought up.
        lesson.Click("btn4").WaitFor("caozuo2SliderGroup", 10);
        Assert.Equal(2, Hands(lesson));
        lesson.Stroke("caozuo2Slider", 1).Wait(0.3f);
        Assert.Equal(1, Hands(lesson));
        var (stopper, tube) = (lesson.Node("stopper").Position, lesson.Node("bent").Position);
        Assert.True(Vector3.Distance(tube - stopper, new Vector3(0, 0.002f, 0)) < 0.001f, $"{tube} {stopper}");

        // The stopper is twisted into the test tube while the other hand holds the tube.
        Assert.Equal(2, MostHandsWhileTheStopperMoves(lesson.Click("btn1"), 3));
        lesson.WaitFor("caozuo3SliderGroup", 10);
        Assert.True(lesson.IsShown("holdHand/palm"));
        lesson.Stroke("caozuo3Slider", 1).Wait(0.3f);
        Assert.Equal(0, Hands(lesson));
        // The tubing's hand alone brings the tubing and its glass tube down onto the delivery tube: the glass tube's
        // end goes into the beaker, and no hand goes in with it.
        lesson.Click("btn5").WaitFor("caozuo4SliderGroup", 10);
        Assert.Equal(1, Hands(lesson));
        var rim = Box(lesson.Node("limeBeaker/vessel")).Max.Y;
        Assert.All(ShownPalms(lesson), palm => Assert.True(Box(palm).Min.Y > rim, $"a hand in the beaker: {palm}"));
    }

    /// <summary>In the step that shows it, too, one hand holds the test tube and the other twists the stopper in.</summary>
    [Fact]
    public void Two_hands_twist_the_stopper_into_the_test_tube()
    {
        using var lesson = Lesson.Open("connecting-apparatus").EnterConcept(3);
        Assert.Equal(2, MostHandsWhileTheStopperMoves(lesson, 7));
    }

    /// <summary>The most hands shown at once over so many seconds, in which the stopper never moves unheld.</summary>
    private static int MostHandsWhileTheStopperMoves(Lesson lesson, float seconds)
    {
        var stopper = lesson.Node("stopper");
        var (most, last) = (0, stopper.Position);
        for (var moment = 0f; moment < seconds; moment += Clock.Step)
        {
            var hands = Hands(lesson.Wait(Clock.Step));
            most = Math.Max(most, hands);
            Assert.True(hands > 0 || Vector3.Distance(stopper.Position, last) < 1e-5f, $"unheld at {moment} s");
            last = stopper.Position;
        }
        return most;
    }

    private static IEnumerable<SceneNode> ShownPalms(Lesson lesson) =>
        lesson.Node("Character").AllBelow<SceneNode>().Where(node => node.Name == "palm" && Sight.IsShown(node));

    private static int Hands(Lesson lesson) => ShownPalms(lesson).Count();

    private static Bounds Box(SceneNode node) =>
        node.AllBelow<View>(activeOnly: true).Select(view => view.WorldBounds).Aggregate((a, b) => a.Including(b));

    [Theory]
    // The buttons that are wrong at the first join: marked and locked for 3 s; the expected join stays the first.
    [InlineData("btn4")]
    [InlineData("btn5")]
    public void A_wrong_button_is_marked_and_locked_for_three_seconds(string button)
    {
        using var lesson = AtTheButtons();
        lesson.Click(button);
        var image = lesson.Get<UIImage>(button);
        Assert.Equal("wrongButton", image.Sprite?.Name);
        Assert.False(lesson.Get<UIButton>(button).Interactable);
        Assert.Equal(1, Controller(lesson)._mCurStep);
        Assert.Equal(
            "Not that part: next, a glass tube goes into the rubber tubing. Choose the part it goes into.",
            lesson.TextOf("TipPanel/TipTxt")
        );
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        lesson.Wait(2.9f);
        Assert.False(lesson.Get<UIButton>(button).Interactable);
        lesson.Wait(0.2f);
        Assert.True(lesson.Get<UIButton>(button).Interactable);
        Assert.Equal("tile", image.Sprite?.Name);
    }

    [Theory]
    // A completing slider let go short of 0.95 goes back to 0.
    [InlineData(0.94f, false)]
    [InlineData(0.96f, true)]
    public void A_join_is_made_only_when_twisted_all_the_way(float value, bool made)
    {
        using var lesson = AtTheButtons();
        lesson.Click("btn3").WaitFor("caozuo1SliderGroup", 10).Wait(0.2f);
        Assert.False(lesson.IsShown("btns"));
        lesson.Get<UISlider>("caozuo1Slider").Value = value;
        Controller(lesson).caozuo1SlideUp();
        Assert.Equal(made ? 2 : 1, Controller(lesson)._mCurStep);
        Assert.Equal(!made, lesson.IsShown("caozuo1SliderGroup"));
        Assert.Equal(made ? value : 0, lesson.Get<UISlider>("caozuo1Slider").Value);
    }

    [Fact]
    public void The_check_in_the_concept_opens_no_report()
    {
        using var lesson = Lesson.Open("connecting-apparatus").EnterConcept(4).Wait(35);
        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.True(lesson.IsShown("modelEx"));
        lesson.Back().Wait(0.5f);
        Assert.False(lesson.IsShown("modelEx"));
    }

    /// <summary>The check happens at the end of the finished glass tube, in the one beaker of water it dips into.</summary>
    [Fact]
    public void At_the_end_of_the_tube_the_air_bubbles_up_beside_it_and_then_water_rises_inside_it()
    {
        using var lesson = Lesson.Open("connecting-apparatus").EnterConcept(4).Wait(20);
        var (tube, water) = (Box(lesson.Node("glass/tube")), Box(lesson.Node("limeBeaker/vessel/liquid")));
        Assert.InRange(tube.Min.Y, water.Min.Y, water.Max.Y - 0.004f);
        var bubbles = lesson.Get<Particles>("modelEx/bubbles");
        Assert.True(bubbles.Count > 0);
        Assert.True(bubbles.WorldBounds.Max.X < tube.Min.X, $"bubbles in the tube: {bubbles.WorldBounds} {tube}");
        Assert.True(bubbles.WorldBounds.Min.Y < tube.Min.Y + 0.004f, $"bubbles not at its end: {bubbles.WorldBounds}");
        Assert.True(
            bubbles.WorldBounds.Max.Y < water.Max.Y + 0.004f,
            $"bubbles above the water: {bubbles.WorldBounds}"
        );

        lesson.Next().Wait(15);
        var column = Box(lesson.Node("modelEx/column"));
        Assert.True(column.Max.X < tube.Max.X && column.Min.X > tube.Min.X, $"water outside the tube: {column} {tube}");
        Assert.True(
            column.Max.Y > water.Max.Y + 0.015f,
            $"no rise to be seen above the water outside: {column} {water}"
        );
    }

    /// <summary>What a concept step shows once its clip is over: the tube's end beside the apparatus, with its bubbles,
    /// its water and its name, the hands, and how far the stopper is twisted.</summary>
    private static string Settled(Lesson lesson)
    {
        lesson.Wait(30);
        string[] parts = ["modelEx", "modelEx/bubbles", "modelEx/name-plate", "warmHand", "holdHand/palm", "partsTag"];
        var column = lesson.Node("modelEx/column").LocalScale.Y;
        var stopper = lesson.Node("stopper");
        return $"{lesson.ShownOf(parts)}; water {column:F2}; stopper turned {stopper.Angles.Y:F0}, "
            + $"{Hands(lesson)} hands, at {stopper.Position.X:F3} {stopper.Position.Y:F3} {stopper.Position.Z:F3}";
    }

    [Fact]
    public void Back_from_the_check_for_leaks_shows_each_concept_step_as_it_is_on_the_way_forward()
    {
        using var lesson = Lesson.Open("connecting-apparatus").EnterConcept(0);
        List<string> forwards = [Settled(lesson)];
        for (var step = 1; step < 6; step++)
            forwards.Add(Settled(lesson.Next()));
        Assert.Contains("modelEx/bubbles modelEx/name-plate", forwards[4]);
        Assert.Contains("modelEx/name-plate; water 1.00", forwards[5]);

        // All four joins made and the check held halfway and let go, then back through every step: the tip to keep
        // holding goes with the check.
        ToTheCheck(lesson.Next().Wait(0.5f)).Click("btn1").Wait(0.2f).Hold("HoldBtn", 4);
        Assert.StartsWith("Keep holding", lesson.Tip);
        for (var step = 5; step >= 0; step--)
        {
            Assert.Equal($"{step}: {forwards[step]}", $"{step}: {Settled(lesson.Back())}");
            Assert.Equal("", lesson.Tip);
        }
    }

    [Fact]
    public void Trying_again_takes_the_apparatus_apart_and_starts_at_the_first_join()
    {
        using var lesson = ToTheCheck(AtTheButtons());
        lesson.Click("AppBtn").Wait(0.5f);
        Assert.Equal(1, Controller(lesson)._mCurStep);
        Assert.Equal("btn3 btn4 btn5", lesson.ShownOf("btn1", "btn2", "btn3", "btn4", "btn5"));
        Assert.False(lesson.IsShown("gif") || lesson.IsShown("modelEx"));
        Assert.Equal(0, lesson.Get<UISlider>("caozuo4Slider").Value);
    }
}
