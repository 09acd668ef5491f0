using System.Numerics;
using Tavro.Core;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenFromHydrogenPeroxideTests
{
    private const string Id = "oxygen-from-hydrogen-peroxide";

    [Fact]
    public void The_right_pieces_then_the_set_up_collect_a_jar_of_oxygen()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("drag").Settle();

        lesson.Click("drag/lamp");
        Assert.Single(lesson.Sounds.Of("Error"));
        lesson.Wait(1.2f);
        Pick(lesson, "1", "2", "3", "4", "5").WaitFor("u1").Settle();
        Assert.False(lesson.IsShown("drag"));

        lesson.Slide("s1", 0.5f).WaitFor("u2");
        Arc(lesson, "s2", 0.9f).ClickWhenOffered("btn3").ClickWhenOffered("btn4").WaitFor("u5");
        Arc(lesson, "s5", 0.9f).WaitFor("u6").Settle();
        lesson.Slide("s6", 1).ClickWhenOffered("btn7").WaitFor("u8").Settle();
        Shake(lesson, "s8").WaitFor("u9").Settle();
        lesson.Slide("s9", 0.5f).WaitFor("u10").Settle();
        lesson.Slide("s10", 1).WaitFor("ShowPanel");

        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("app/oxygenPlate"));
    }

    [Fact]
    public void A_wrong_piece_shakes_and_locks_every_piece_until_it_stops_and_is_told_until_a_right_one()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("drag").Settle();

        lesson.Click("drag/1").Click("drag/dish");

        Assert.StartsWith("That is not needed to make oxygen from hydrogen peroxide", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.False(lesson.CanClick("drag/2"));
        Assert.True(lesson.IsOutlined("drag/dish"));
        // Ringed long enough to be seen.
        Assert.True(lesson.Wait(0.7f).IsOutlined("drag/dish"));
        lesson.Wait(0.5f);
        Assert.True(lesson.CanClick("drag/2"));
        Assert.False(lesson.CanClick("drag/1"));
        Assert.False(lesson.IsOutlined("drag/dish"));
        lesson.Click("drag/2");
        Assert.Equal("", lesson.Tip);
    }

    /// <summary>The clamp is taken where its jaws are seen round the neck, between the flask's shoulder and the
    /// stopper; let go where it is refused, it stands with its jaws drawn back, clear of the funnel, the stopper
    /// and the cone.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.2f, false)]
    [InlineData(0.4f, false)]
    [InlineData(0.44f, false)]
    [InlineData(0.45f, true)]
    [InlineData(0.46f, true)]
    [InlineData(0.54f, true)]
    [InlineData(0.55f, true)]
    [InlineData(0.56f, false)]
    [InlineData(0.7f, false)]
    [InlineData(1f, false)]
    public void The_clamp_goes_on_at_the_neck_only(float value, bool passes)
    {
        using var lesson = Selected();

        lesson.Slide("s1", value).Wait(0.4f);

        Assert.Equal(!passes, lesson.IsShown("u1"));
        Assert.Equal(!passes, lesson.Tip.StartsWith("The clamp holds the flask by its neck"));
        Assert.Equal(passes, JawsAtNeck(lesson));
        if (!passes)
        {
            // Whatever the height, the open jaws meet none of the glass, the stopper or the funnel.
            var jaws = Of(lesson, "app/stand/clamp/jaws");
            foreach (var part in (string[])["app/flask/glass", "app/flask/top/rubber-stopper", "app/thistle"])
                Assert.False(Overlap(jaws, Of(lesson, part)), $"the jaws stand in {part} at {value}");
            return;
        }
        lesson.WaitFor("u2");
        Assert.True(JawsAtNeck(lesson));
    }

    /// <summary>A box as deep as all the bench, for what the eye sees overlap from the front.</summary>
    private static Bounds Flat(Bounds box) => new(box.Min with { Z = -1 }, box.Max with { Z = 1 });

    private static bool Overlap(Bounds a, Bounds b) => a.Overlaps(b);

    /// <summary>The neck shows from the flask's shoulder to the stopper, and the jaws are round it.</summary>
    private static bool JawsAtNeck(Lesson lesson)
    {
        var (jaws, flask) = (lesson.Node("app/stand/clamp/jaws").Position, lesson.Node("app/flask").Position);
        return jaws.Y - flask.Y is >= 0.107f and <= 0.13f && MathF.Abs(jaws.X - flask.X) < 0.002f;
    }

    /// <summary>The jar is taken exactly where its mouth is seen to take in the bubbles rising from the tube's end,
    /// and refused where the end and its bubbles stand clear of the jar's whole body.</summary>
    [Theory]
    [InlineData(0.1f, false, false)]
    [InlineData(0.29f, false, false)]
    [InlineData(0.3f, false, true)]
    [InlineData(0.31f, true, false)]
    [InlineData(0.5f, true, false)]
    [InlineData(0.69f, true, false)]
    [InlineData(0.7f, false, true)]
    [InlineData(0.71f, false, true)]
    [InlineData(0.8f, false, true)]
    [InlineData(1f, false, true)]
    public void The_jar_must_stand_right_over_the_tube(float value, bool collects, bool escapes)
    {
        using var lesson = ToJar();

        lesson.Slide("s9", value);
        // The bubbles rise 4 mm either side of the tube's end, and the jar's mouth is 22 mm from its middle.
        var offset = MathF.Abs(lesson.Node("app/jar").Position.X - lesson.Node("app/tubeBubbles").Position.X);
        Assert.Equal(collects, offset + 0.004f <= 0.022f);
        // Refused, the jar is seen plainly off the tube's end: the bubbles rise outside its body, 34 mm round.
        Assert.True(collects || offset - 0.004f > 0.034f, $"the jar still stands over the tube's end at {value}");
        lesson.Wait(0.5f);

        Assert.Equal((collects, escapes), (lesson.IsPlaying("a16"), lesson.IsShown("app/escaping")));
        // Wherever it is let go, the jar stands inside the trough, clear of its wall.
        var (jar, trough) = (Of(lesson, "app/jarGlass"), Of(lesson, "app/trough"));
        Assert.True(jar.Min.X > trough.Min.X + 0.004f, $"the jar stands across the trough's wall at {value}");
        // Nor does it meet the delivery tube where it comes down into the trough.
        var tube = lesson.Node("app/flask/top").AllBelow<Tavro.Props.Tube>().Single();
        var down = tube
            .Points.Select(point => Vector3.Transform(point, tube.Node.ToWorld))
            .Where(point => point.Y > trough.Max.Y)
            .Max(point => point.X);
        Assert.True(jar.Min.X > down + 0.003f, $"the jar goes through the delivery tube at {value}");
        Assert.Equal(!collects, lesson.Tip.StartsWith("The jar's mouth"));
        if (!collects)
            Assert.True(lesson.Wait(3.6f).IsShown("u9"));
    }

    [Fact]
    public void Each_control_comes_with_a_task_text_that_asks_for_it_and_the_glass_is_held_while_it_is_moved()
    {
        using var lesson = Selected();
        Assert.Contains("manganese dioxide", lesson.Slide("s1", 0.5f).WaitFor("u2").Caption);

        // The stopper, with its funnel and tube, comes out of the flask in a hand while the powder goes in.
        var hand = lesson.Node("app/flask/top/grasp").Get<Holding>()!;
        Arc(lesson, "s2", 0.9f).Wait(0.3f);
        Assert.True(hand.IsHolding);
        // It is held aside in the left hand, out of the way of the spatula in the right: seen from the front the two
        // never cross.
        for (var i = 0; i < 4; i++)
            Assert.False(
                Overlap(Flat(Of(lesson.Wait(0.1f), "app/flask/top/grasp")), Flat(Of(lesson, "app/spatula"))),
                "the spatula runs through the hand that holds the stopper"
            );
        lesson.WaitFor("u3").Wait(0.3f);
        Assert.False(hand.IsHolding);
        // The flask stands on the stand's foot, so the powder on its floor shows above it.
        Assert.True(
            Of(lesson, "app/mno2").Max.Y > Of(lesson, "app/stand/base").Max.Y + 0.002f,
            "the powder is sunk in the stand's foot"
        );

        lesson.ClickWhenOffered("btn3").ClickWhenOffered("btn4").Wait(0.5f);
        Assert.True(lesson.IsShown("app/warmHands/grasp"));
        // Once the bubbles have shown that nothing leaks, the hands let go before the peroxide is asked for.
        lesson.WaitFor("u5").Settle();
        Assert.False(lesson.IsShown("app/warmHands"));
        Arc(lesson, "s5", 0.9f).WaitFor("u6").Settle();
        Assert.False(lesson.IsShown("app/warmHands"));

        lesson.Slide("s6", 1).ClickWhenOffered("btn7").WaitFor("u8").Settle();
        Assert.Contains("swirl the flask", lesson.Caption);
        Assert.Contains("over the tube's end", lesson.Caption);
        Shake(lesson, "s8").WaitFor("u9").Settle();
        lesson.Slide("s9", 0.5f).Wait(1);
        // While the gas collects, the upturned jar is held in the water.
        Assert.True(lesson.Node("app/jar").AllBelow<Holding>().Single().IsHolding);
        lesson.WaitFor("u10").Settle();
        Assert.Contains("slide the cover", lesson.Caption);
    }

    [Fact]
    /// <summary>Slid over the tube's end, the jar still comes all the way out of the trough and stands upright
    /// beside it, its cover on its mouth.</summary>
    public void The_full_jar_comes_out_upright_on_its_cover()
    {
        using var lesson = ToJar();
        lesson.Slide("s9", 0.5f).WaitFor("u10").Settle();

        // On its way out neither the jar nor its cover goes through the trough's wall: below the rim each is either
        // inside the trough or clear of it.
        var trough = Of(lesson, "app/trough");
        var slider = lesson.Get<UISlider>("s10");
        for (var i = 1; i <= 40; i++)
        {
            slider.Value = i / 40f;
            lesson.Wait(Clock.Step);
            foreach (var name in (string[])["app/jarGlass", "app/cover"])
            {
                var thing = Of(lesson, name);
                if (thing.Min.Y >= trough.Max.Y - 0.002f)
                    continue;
                // The trough is round: the nearest and the farthest points of the thing's box, seen from above.
                var (centre, radius) = (new Vector2(trough.Center.X, trough.Center.Z), trough.Size.X / 2);
                var (low, high) = (new Vector2(thing.Min.X, thing.Min.Z), new Vector2(thing.Max.X, thing.Max.Z));
                var nearest = (Vector2.Clamp(centre, low, high) - centre).Length();
                var farthest = (Vector2.Max(Vector2.Abs(low - centre), Vector2.Abs(high - centre))).Length();
                var (inside, clear) = (farthest < radius - 0.004f, nearest > radius);
                Assert.True(inside || clear, $"{name} goes through the trough's wall at {i / 40f:0.000}");
            }
        }
        slider.Value = 0;
        lesson.Wait(Clock.Step);

        lesson.Slide("s10", 1).Wait(0.5f);

        var (jar, cover) = (lesson.Node("app/jar"), lesson.Node("app/cover"));
        Assert.Equal(0.3f, jar.Position.X, 0.01f);
        Assert.Equal(0f, jar.Position.Y, 0.01f);
        Assert.Equal(new Vector2(0.3f, -0.14f), new Vector2(cover.Position.X, cover.Position.Z));
    }

    /// <summary>The full jar comes out only from the end of its slider; let go short of it, the learner is told so.</summary>
    [Theory]
    [InlineData(0.92f, false)]
    [InlineData(0.94f, false)]
    [InlineData(0.96f, true)]
    [InlineData(1f, true)]
    public void The_jar_is_lifted_out_only_from_the_end_of_its_slider(float value, bool passes)
    {
        using var lesson = ToJar();
        lesson.Slide("s9", 0.5f).WaitFor("u10").Settle();

        lesson.Slide("s10", value).Wait(0.4f);

        Assert.Equal((!passes, !passes), (lesson.IsShown("u10"), lesson.IsShown("TipPanel/ErrorImg")));
        if (!passes)
            Assert.StartsWith("Lift the covered jar right out", lesson.Tip);
    }

    [Theory]
    [InlineData("s6", 0.78f, false)]
    [InlineData("s6", 0.83f, true)]
    public void The_jar_fills_only_when_the_slider_goes_most_of_the_way(string slider, float value, bool passes)
    {
        using var lesson = Selected();
        lesson.Slide("s1", 0.5f).WaitFor("u2");
        Arc(lesson, "s2", 0.9f).ClickWhenOffered("btn3").ClickWhenOffered("btn4").WaitFor("u5");
        Arc(lesson, "s5", 0.9f).WaitFor("u6").Settle();

        lesson.Slide(slider, value).Wait(0.4f);

        Assert.Equal(!passes, lesson.IsShown("u6"));
        Assert.Equal(!passes, lesson.Tip.StartsWith("Fill the jar"));
    }

    /// <summary>Before the flask is warmed it is sealed: water poured in through the funnel stands over the stem's
    /// end, so that gas can leave only by the tube. The tube's end stands above the trough's water until water is
    /// poured in from the jug, in a hand, over it.</summary>
    [Fact]
    public void The_set_up_is_closed_before_it_is_warmed()
    {
        using var lesson = Selected();
        lesson.Slide("s1", 0.5f).WaitFor("u2");
        Arc(lesson, "s2", 0.9f).WaitFor("u3").Settle();
        var tube = lesson.Node("app/flask/top").AllBelow<Tavro.Props.Tube>().Single();
        var lowest = tube.Points.Select(point => Vector3.Transform(point, tube.Node.ToWorld).Y).Min() - 0.003f;
        float Surface() => Of(lesson, "app/trough/liquid").Max.Y;
        Assert.True(Surface() < lowest, $"the water stands at {Surface():0.000}, over the tube at {lowest:0.000}");
        var flaskWater = lesson.Get<Tavro.Engine.LiquidBody>("app/glass/liquid");
        Assert.Equal(0f, flaskWater.Level);

        lesson.Click("btn3").Wait(2.3f);
        Assert.True(lesson.IsShown("app/funnelPour"));
        Assert.True(lesson.Node("app/jug").AllBelow<Holding>().Single().IsHolding);
        lesson.Wait(0.8f);
        var stemEnd = Of(lesson, "app/thistle").Min.Y;
        Assert.True(
            Of(lesson, "app/glass/liquid").Max.Y > stemEnd + 0.005f,
            $"the water in the flask stands below the stem's end at {stemEnd:0.000}"
        );

        lesson.Wait(1.7f);
        Assert.True(lesson.IsShown("app/troughPour"));
        Assert.True(lesson.Node("app/jug").AllBelow<Holding>().Single().IsHolding);
        lesson.WaitFor("u4").Settle();

        Assert.True(
            Surface() > lowest + 0.013f,
            $"the water stands at {Surface():0.000}, the tube's end at {lowest:0.000}"
        );
        Assert.False(lesson.Node("app/jug").AllBelow<Holding>().Single().IsHolding);
        Assert.True(lesson.IsShown("app/endPlate"));
        Assert.True(
            lesson.Get<Tavro.Engine.LiquidBody>("app/jugWater/liquid").Level < 0.7f,
            "the jug is as full as before"
        );
    }

    [Fact]
    public void The_delivery_tube_goes_down_into_the_trough_inside_its_wall()
    {
        using var lesson = Lesson.Open(Id).Settle();
        var tube = lesson
            .Scene.FindAll<Tavro.Props.Tube>()
            .Single(each => each.Node.Name == "delivery-tube" && Sight.IsShown(each.Node));
        var trough = lesson
            .Scene.FindAll<SceneNode>()
            .Single(node => node.Name == "trough" && Sight.IsShown(node))
            .AllBelow<View>()
            .Select(view => view.WorldBounds)
            .Aggregate((a, b) => a.Including(b));

        var inner = trough.Size.X / 2 - 0.006f;
        foreach (var point in tube.Points.Select(point => Vector3.Transform(point, tube.Node.ToWorld)))
            if (point.Y < trough.Max.Y)
                Assert.True(
                    new Vector2(point.X - trough.Center.X, point.Z - trough.Center.Z).Length() < inner,
                    $"the tube goes through the trough's wall at {point}"
                );
    }

    /// <summary>The timer shown while the gas collects covers nothing on the bench.</summary>
    [Fact]
    public void The_timer_of_the_collecting_stands_clear_of_the_bottles()
    {
        using var lesson = ToJar();
        lesson.Slide("s9", 0.5f).Wait(1);
        Assert.True(lesson.IsShown("TimePanel/Card"));

        var card = UIHits.ScreenArea(lesson.Get<UIRect>("TimePanel/Card"));
        foreach (var thing in (string[])["app/peroxide", "app/mno2Bottle", "app/jug", "app/jar", "app/flask"])
            Assert.True(
                card.Intersect(Sight.ScreenArea(Of(lesson, thing), Camera.Main!)).IsEmpty,
                $"the timer covers {thing}"
            );
    }

    private static Bounds Of(Lesson lesson, string name) =>
        lesson.Node(name).AllBelow<View>().Select(view => view.WorldBounds).Aggregate((a, b) => a.Including(b));

    [Fact]
    public void Going_back_from_the_App_leaves_nothing_of_it()
    {
        using var lesson = Selected();

        lesson.Back().Wait(3);

        Assert.Equal("character", lesson.ShownOf("character", "app", "drag", "u1"));
    }

    private static Lesson Selected() =>
        Pick(Lesson.Open(Id).EnterApp().WaitFor("drag").Settle(), "1", "2", "3", "4", "5").WaitFor("u1").Settle();

    private static Lesson ToJar()
    {
        var lesson = Selected();
        lesson.Slide("s1", 0.5f).WaitFor("u2");
        Arc(lesson, "s2", 0.9f).ClickWhenOffered("btn3").ClickWhenOffered("btn4").WaitFor("u5");
        Arc(lesson, "s5", 0.9f).WaitFor("u6").Settle();
        lesson.Slide("s6", 1).ClickWhenOffered("btn7").WaitFor("u8").Settle();
        return Shake(lesson, "s8").WaitFor("u9").Settle();
    }

    private static Lesson Pick(Lesson lesson, params string[] pieces)
    {
        foreach (var piece in pieces)
            lesson.Click($"drag/{piece}").Wait(0.1f);
        return lesson;
    }

    private static Lesson Shake(Lesson lesson, string slider)
    {
        lesson.Press(slider);
        for (var swing = 0; swing < 3; swing++)
            lesson.MoveBy(-140, 0, 0.15f).MoveBy(280, 0, 0.3f).MoveBy(-140, 0, 0.15f);
        return lesson.Release();
    }

    /// <summary>Takes an arc by its handle, carries it to that progress and lets go.</summary>
    private static Lesson Arc(Lesson lesson, string slider, float progress)
    {
        var arc = lesson.WaitFor(slider).Settle().Get<ArcSlider>(slider);
        lesson.PressAt(arc.ScreenPointOf(arc.Angle));
        var (from, to) = (arc.Angle, Maths.Mix(arc.startAngle, arc.endAngle, progress));
        for (var i = 1; i <= 10; i++)
            lesson.MoveTo(arc.ScreenPointOf(Maths.Mix(from, to, i / 10f)), Clock.Step);
        lesson.Wait(0.4f);
        return lesson.Release();
    }
}
