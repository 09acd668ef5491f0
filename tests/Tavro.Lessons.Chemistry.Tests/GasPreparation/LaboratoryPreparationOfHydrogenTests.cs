using Tavro.App;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class LaboratoryPreparationOfHydrogenTests
{
    private const string Id = "laboratory-preparation-of-hydrogen";

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(2.8f, true)]
    [InlineData(3.3f, false)]
    [InlineData(6, false)]
    public void Collecting_within_three_seconds_of_the_steady_bubbles_says_it_is_too_soon_and_either_way_ends(
        float wait,
        bool tooSoon
    )
    {
        using var lesson = ToCollecting();

        lesson.Wait(wait).Click("btn8").Wait(0.3f);

        Assert.Equal(tooSoon, lesson.IsShown("TipPanel") && lesson.Tip.StartsWith("Too soon"));
        Assert.True(lesson.IsPlaying("a9"));
        lesson.WaitFor("ShowPanel");
        // A jar collected too soon holds air as well: the result says so and the exercise is not won.
        Assert.Equal(!tooSoon, lesson.IsWon);
        Assert.Equal(tooSoon, lesson.Shows("Collected too soon"));
        // The jar is named for what it holds.
        Assert.Equal(
            tooSoon ? "app/mixedPlate" : "app/hydrogenPlate",
            lesson.ShownOf("app/hydrogenPlate", "app/mixedPlate")
        );
    }

    /// <summary>Let go short of its end, the pour says so and the jug is carried back to the bench, not left held over
    /// the funnel.</summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.92f, false)]
    [InlineData(0.97f, true)]
    public void The_water_passes_only_when_the_arc_is_let_go_at_its_end(float progress, bool passes)
    {
        using var lesson = Lesson
            .Open(Id)
            .EnterApp()
            .ClickWhenOffered("btn1")
            .ClickWhenOffered("btn2")
            .WaitFor("u3")
            .Settle();

        Arc(lesson, "s3", progress).Wait(0.3f);

        Assert.Equal(!passes, lesson.IsShown("u3"));
        if (passes)
            return;
        Assert.StartsWith("Turn the jug on to the end", lesson.Tip);
        Assert.Equal("ErrorImg", lesson.ShownOf("InfoImg", "CorrectImg", "ErrorImg"));
        lesson.Wait(1);
        Assert.Equal(0f, lesson.Get<ArcSlider>("s3").Progress, 0.01f);
        Assert.Equal(0.41f, lesson.Node("app/jug").Position.X, 0.002f);
    }

    /// <summary>
    /// A pour let go short of its end says to slide on; let go before the acid runs, the bottle is carried back to the
    /// bench, and once it runs it waits over the funnel.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false, 0f)]
    [InlineData(0.75f, false, 0.75f)]
    [InlineData(0.96f, false, 0.96f)]
    [InlineData(0.99f, true, 0.99f)]
    public void The_acid_passes_only_when_the_slider_is_let_go_at_its_end(float value, bool passes, float stays)
    {
        using var lesson = ToAcid();
        Assert.StartsWith("Pour the dilute sulfuric acid", lesson.Caption);

        lesson.Slide("s5", value).Wait(1.2f);

        Assert.Equal(!passes, lesson.IsShown("u5"));
        Assert.Equal(passes, lesson.IsShown("u6"));
        // Let go short, it is told with the wrong mark.
        Assert.Equal(
            !passes,
            lesson.Tip.StartsWith("Slide on to Full")
                && lesson.ShownOf("InfoImg", "CorrectImg", "ErrorImg") == "ErrorImg"
        );
        if (!passes)
            Assert.Equal(stays, lesson.Get<UISlider>("s5").Value, 0.02f);
    }

    /// <summary>The leak test shows the water standing in the funnel's stem, in Concept and in the App.</summary>
    [Fact]
    public void The_leak_test_closes_the_tube_and_its_water_stands_in_the_stem()
    {
        static Vector3 At(SceneNode node) => Vector3.Transform(Vector3.Zero, node.ToWorld);
        static float OffJoint(Lesson lesson, string root) =>
            Vector3.Distance(
                At(lesson.Node($"{root}/springClip")),
                (At(lesson.Node($"{root}/top/jointFrom")) + At(lesson.Node($"{root}/top/jointTo"))) / 2
            );
        using var concept = Lesson.Open(Id).EnterConcept(2).Settle();
        Assert.True(concept.IsShown("step/stemWater") && concept.IsShown("step/leakPlate"));
        Assert.True(OffJoint(concept, "step") < 0.003f, "the delivery tube is open through the leak test");
        // The jug is back on the bench, out of its hand, not standing over the funnel.
        Assert.False(concept.Node("step/jug").AllBelow<Holding>().Single().IsHolding);

        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").ClickWhenOffered("btn2").Wait(2.2f);
        var clipHand = lesson.Node("app/springClip").AllBelow<Holding>().Single();
        Assert.True(clipHand.IsHolding);
        lesson.WaitFor("u3").Settle();
        Assert.True(OffJoint(lesson, "app") < 0.003f, "the delivery tube is open through the leak test");
        Assert.True(lesson.IsShown("app/clipPlate"));
        Arc(lesson, "s3", 1).WaitFor("u4").Settle();
        Assert.True(lesson.IsShown("app/stemWater"));
        Assert.True(OffJoint(lesson, "app") < 0.003f, "the delivery tube is open through the leak test");

        // Then the clip goes back to the bench, and the jar is seen filled from the jug before it goes in the trough.
        lesson.Click("btn4").Wait(2.2f);
        Assert.True(lesson.IsShown("app/jarPour"));
        Assert.True(lesson.Node("app/jug").AllBelow<Holding>().Single().IsHolding);
        lesson.WaitFor("u5").Settle();
        Assert.True(At(lesson.Node("app/springClip")).Y < 0.02f, "the clip is left on the joint");
        Assert.False(lesson.IsShown("app/clipPlate"));
        Assert.False(clipHand.IsHolding);
        Assert.True(lesson.Get<Tavro.Engine.LiquidBody>("app/jarGlass/liquid").Level > 0.85f);
    }

    [Fact]
    public void The_pictures_play_their_clips_back_and_forth_and_the_last_offers_the_collecting()
    {
        using var lesson = ToPictures();
        lesson.Clips.Clear();

        lesson.Click("u7/NextBtn").Wait(0.7f).Click("u7/PrevBtn").Wait(0.7f);
        Assert.Equal(["a8_1", "a8_0"], lesson.Clips.Names);
        lesson.Click("u7/NextBtn").Wait(0.7f).Click("u7/NextBtn").Wait(0.7f);

        Assert.Equal((false, true), (lesson.IsShown("u7"), lesson.IsShown("u8")));
        Assert.StartsWith("Now collect", lesson.Caption);
    }

    [Fact]
    public void Leaving_before_the_result_shows_no_result()
    {
        using var lesson = ToCollecting();
        lesson.Click("btn8").Wait(1);

        lesson.Click("IntroduceBtn").Wait(6);

        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.False(lesson.IsShown("TipPanel"));
    }

    /// <summary>Started again, from the result or by going back to the App later, the apparatus is set out afresh,
    /// not left as the last run built it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Starting_again_sets_the_apparatus_out_afresh(bool fromResult)
    {
        using var lesson = ToCollecting();
        lesson.Click("btn8").WaitFor("ShowPanel").Wait(2);

        if (fromResult)
            lesson.Click("AgainBtn");
        else
            lesson.Click("CancelBtn").Wait(1).EnterConcept(2).Settle().EnterApp();
        lesson.WaitFor("btn1").Settle();

        Assert.Equal("", lesson.ShownOf("app/top", "app/zinc", "app/hydrogenPlate"));
        Assert.Equal(0, lesson.Get<Tavro.Engine.LiquidBody>("app/jarGlass/liquid").Level, 0.01f);
        Assert.Equal(0.41f, lesson.Node("app/jug").Position.X, 0.002f);
    }

    private static Lesson ToAcid()
    {
        var lesson = Lesson
            .Open(Id)
            .EnterApp()
            .ClickWhenOffered("btn1")
            .ClickWhenOffered("btn2")
            .WaitFor("u3")
            .Settle();
        Arc(lesson, "s3", 1);
        return lesson.ClickWhenOffered("btn4").WaitFor("u5").Settle();
    }

    /// <summary>The zinc let react for less than the full hold keeps the button and says to hold on; held on, the
    /// pictures of the bubbles follow and the tip goes.</summary>
    [Fact]
    public void A_hold_let_go_early_says_to_keep_holding()
    {
        using var lesson = ToAcid().Slide("s5", 1).WaitFor("u6").Settle();

        lesson.Hold("u6/LongBtn", 1).Wait(0.3f);
        Assert.True(lesson.IsShown("u6"));
        Assert.StartsWith("Keep holding until the ring is full", lesson.Tip);
        lesson.Hold("u6/LongBtn", 2).WaitFor("u7");
        Assert.False(lesson.IsShown("TipPanel"));
    }

    private static Lesson ToPictures()
    {
        var lesson = ToAcid().Slide("s5", 1).WaitFor("u6").Settle();
        return lesson.Hold("u6/LongBtn", 3).WaitFor("u7").Settle();
    }

    private static Lesson ToCollecting()
    {
        var lesson = ToPictures();
        lesson.Click("u7/NextBtn").Wait(0.7f);
        return lesson.Click("u7/NextBtn").WaitFor("u8");
    }

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        Assert.Equal(progress, arc.Progress, 0.01f);
        return lesson.Release();
    }

    /// <summary>The step on testing the gas shows the test: a small tube of it held mouth down at a flame, and its pop.</summary>
    [Fact]
    public void The_last_concept_step_shows_the_pop_test()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(5).Settle();

        Assert.True(lesson.IsShown("step/popTest/tube") && lesson.IsShown("step/popTest/flame"));
        Assert.True(lesson.IsShown("step/popTest/tube/grasp/palm"));
        Assert.True(lesson.Shows("Pop!"));
    }

    /// <summary>
    /// The zinc goes in as granules should: the unclamped flask is tilted on its foot, the tweezers put the lumps just
    /// inside its mouth, and they slide down its wall as it is raised, nothing sinking into the stand's foot; then the
    /// clamp closes round the neck. The stopper with its funnel and tube comes only after, in a hand whenever it is
    /// off the flask's mouth.
    /// </summary>
    [Fact]
    public void The_zinc_goes_in_with_tweezers_and_slides_down_the_tilted_flask()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var (flask, jaws) = (lesson.Node("app/flask"), lesson.Node("app/stand/clamp/jaws"));
        float Lowest(string name) => lesson.Node(name).AllBelow<View>().Min(view => view.WorldBounds.Min.Y);
        static float Top(Lesson lesson, string name) =>
            lesson.Node(name).AllBelow<View>().Max(view => view.WorldBounds.Max.Y);
        var foot = Top(lesson, "app/stand/base");

        Assert.False(lesson.IsShown("app/top"));
        Assert.True(MathF.Abs(jaws.Position.X - flask.Position.X) > 0.05f, "the clamp holds the flask already");
        lesson.ClickWhenOffered("btn1");
        var (tilt, carried, start) = (0f, false, (float?)null);
        for (var i = 0; i < 30; i++)
        {
            lesson.Wait(0.2f);
            var at = $"{0.2f * (i + 1):0.0} s";
            Assert.True(Lowest("app/flask/glass") > foot - 0.001f, $"the flask sinks into the stand's foot at {at}");
            tilt = MathF.Max(tilt, MathF.Abs(flask.LocalAngles.Z));
            if (lesson.IsShown("app/tweezers/zincHeld"))
            {
                carried = true;
                Assert.True(lesson.IsShown("app/tweezers/fingers/palm"), $"the tweezers move by themselves at {at}");
            }
            if (start is null && lesson.IsShown("app/zinc"))
                start = lesson.Node("app/zinc").LocalPosition.Y;
        }
        Assert.True(tilt > 45, $"the flask is tilted by only {tilt:0} degrees");
        Assert.True(carried, "the tweezers carry no zinc");
        Assert.True(start > 0.1f, $"the zinc first shows {start:0.000} above the flask's floor, not at its mouth");

        lesson.WaitFor("btn2").Settle();
        Assert.Equal(0, flask.LocalAngles.Z, 0.5f);
        Assert.Equal(flask.Position.X, jaws.Position.X, 0.002f);
        Assert.True(Top(lesson, "app/zinc") > foot + 0.004f, "the zinc is sunk in the stand's foot");
        Assert.True(Lowest("app/zinc") > Lowest("app/flask/glass"), "the zinc lies below the flask's floor");

        var hand = lesson.Node("app/top/grasp").Get<Holding>()!;
        lesson.Click("btn2");
        // Brought in from the right, the funnel's stem stays above the flask's rim until it is over the mouth.
        var (top, rim) = (lesson.Node("app/top"), Top(lesson, "app/flask/glass"));
        for (var i = 0; i < 6; i++)
        {
            lesson.Wait(0.1f);
            Assert.True(hand.IsHolding);
            if (MathF.Abs(top.Position.X - flask.Position.X) > 0.005f)
                Assert.True(Lowest("app/thistle") > rim, "the funnel's stem goes through the flask's glass");
        }
        lesson.Wait(2);
        Assert.False(hand.IsHolding);
        Assert.InRange(lesson.Node("app/top").Position.Y - flask.Position.Y, 0.135f, 0.145f);
    }

    /// <summary>The step that says a jar of hydrogen stands mouth down shows one so, its mouth on a cover on the bench.</summary>
    [Fact]
    public void A_jar_of_hydrogen_is_shown_stood_mouth_down()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(4).Settle();

        Assert.Contains("stands mouth down", lesson.Caption);
        Assert.True(lesson.IsShown("standingJar"));
        var jar = lesson.Node("standingGlass");
        Assert.Equal(180, MathF.Abs(jar.LocalAngles.Z), 0.5f);
        var cover = lesson.BoxOf("standingJar/glass-cover");
        Assert.Equal(cover.Max.Y, lesson.BoxOf("standingGlass").Min.Y, 0.003f);
        Assert.False(lesson.EnterConcept(5).Settle().IsShown("standingJar"));
    }

    /// <summary>The hand that stands the jar in the trough holds it above the water and the rim, and lets go there.</summary>
    [Fact]
    public void The_hand_on_the_jar_stays_above_the_trough_and_lets_go_of_it_there()
    {
        using var lesson = ToCollecting();
        var rim = lesson.Node("app/trough").AllBelow<View>().Max(view => view.WorldBounds.Max.Y);
        var hand = lesson.Node("app/jar/grasp").Get<Holding>()!;
        Assert.False(hand.IsHolding);

        lesson.Click("btn8");
        for (var i = 0; i < 10; i++)
        {
            lesson.Wait(0.1f);
            if (hand.IsHolding)
                Assert.True(
                    lesson.Node("app/jar/grasp").AllBelow<View>().Min(view => view.WorldBounds.Min.Y) > rim - 0.005f,
                    $"the hand goes into the trough at {0.1f * (i + 1):0.0} s"
                );
        }
        lesson.WaitFor("ShowPanel");
        Assert.False(hand.IsHolding);
    }

    /// <summary>The acid bottle is carried round what stands in its way: over the trough and in front of the jar that
    /// waits in it, and it is tipped before it comes over the funnel, so that its foot stays above the delivery tube;
    /// poured, it is put back.</summary>
    [Fact]
    public void The_acid_bottle_goes_over_the_trough_and_the_jar_and_keeps_above_the_delivery_tube()
    {
        using var lesson = ToAcid();
        Bounds Of(string name) =>
            lesson.Node(name).AllBelow<View>().Select(view => view.WorldBounds).Aggregate((a, b) => a.Including(b));
        var (trough, jar, tube) = (Of("app/trough"), Of("app/jarGlass"), Of("app/top/delivery-tube"));
        static bool Meet(Bounds a, Bounds b) =>
            a.Min.X < b.Max.X
            && b.Min.X < a.Max.X
            && a.Min.Y < b.Max.Y
            && b.Min.Y < a.Max.Y
            && a.Min.Z < b.Max.Z
            && b.Min.Z < a.Max.Z;

        var slider = lesson.Get<UISlider>("s5");
        for (var i = 1; i <= 20; i++)
        {
            slider.Value = i / 20f;
            lesson.Wait(Clock.Step);
            var bottle = Of("app/acidBottle/reagent-bottle");
            Assert.False(Meet(bottle, trough), $"the bottle goes through the trough at {i / 20f:0.00}");
            Assert.False(Meet(bottle, jar), $"the bottle goes through the jar at {i / 20f:0.00}");
            Assert.False(Meet(bottle, tube), $"the bottle's foot meets the delivery tube at {i / 20f:0.00}");
        }

        // Poured, it is back on the bench, out of its hand, before the zinc is let react.
        lesson.Slide("s5", 1).WaitFor("u6").Settle();
        Assert.Equal(0.37f, lesson.Node("app/acidBottle").Position.X, 0.002f);
        Assert.False(lesson.Node("app/acidBottle").AllBelow<Holding>().Single().IsHolding);
    }
}
