using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class EmulsificationTests
{
    private const string Id = "emulsification";

    [Fact]
    public void Oil_shaken_with_and_without_detergent_ends_the_exercise()
    {
        using var lesson = ToShaking();

        Shake(lesson, "s9").WaitFor("u10");
        Shake(lesson, "s10").Wait(0.2f);
        Assert.Equal([1, 2, 3], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        lesson.WaitFor("ShowPanel");

        Assert.Equal(
            ["a7_1", "a7_2", "a7_3", "a9_1", "a9_2", "a9_3", "a12_1", "a12_2", "a12_3"],
            lesson.Clips.Names.Where(name => name.Contains('_'))
        );
        Assert.Equal((false, true), (lesson.IsShown("app/tubeA/droplets"), lesson.IsShown("app/tubeB/droplets")));
        Assert.True(lesson.IsWon);
    }

    /// <summary>Let go short of the start, once moved off the far end, the card says to go all the way.</summary>
    [Theory]
    [InlineData("s2", 0.05f, true, false)]
    [InlineData("s2", 0.06f, false, true)]
    [InlineData("s2", 0.99f, false, true)]
    [InlineData("s2", 1f, false, false)]
    [InlineData("s3", 0.05f, true, false)]
    [InlineData("s3", 0.06f, false, true)]
    public void The_arcs_pass_let_go_at_their_start(string arc, float progress, bool passes, bool toldShort)
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        if (arc == "s3")
            Back(lesson, "s2").WaitFor("u3").Settle();

        var slider = lesson.Get<ArcSlider>(arc);
        slider.Progress = progress;
        slider.onPointerUp.Raise();
        lesson.Wait(0.2f);

        Assert.Equal(!passes, lesson.IsShown(arc));
        var card = arc == "s2" ? "u2" : "u3";
        Assert.Equal(toldShort, lesson.IsShown($"{card}/Short"));

        if (toldShort)
        {
            // Taken up again, the line goes until the next release.
            lesson.Press(arc);
            Assert.False(lesson.IsShown($"{card}/Short"));
            lesson.Release();
        }
    }

    [Fact]
    public void The_oil_breaks_up_at_the_third_swing_and_the_tube_passes_only_once_complete()
    {
        using var lesson = ToShaking();

        Shake(lesson, "s9", 2).Wait(0.2f);
        // Shaken beside the rack at its depth, the tube is drawn as large as its twin in the rack.
        Assert.Equal(lesson.Node("app/tubeB").Position.Z, lesson.Node("app/tubeA").Position.Z, 3);
        Assert.True(lesson.IsShown("u9"));
        Assert.Empty(lesson.Clips.Of("a15"));
        Shake(lesson, "s9");

        Assert.Single(lesson.Clips.Of("a15"));
        Assert.True(lesson.WaitFor("u10").IsShown("app/tubeA/droplets"));
    }

    /// <summary>
    /// A shake let go with swings still to make says in words how many are to go; the last swing passes with no line,
    /// and a touch that does not move the handle says nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true, null)]
    [InlineData(1, true, "Keep going: 2 more swings")]
    [InlineData(2, true, "Keep going: 1 more swing")]
    [InlineData(3, false, null)]
    public void A_shake_let_go_short_says_how_many_swings_are_to_go(int swings, bool waits, string? told)
    {
        using var lesson = ToShaking();

        Shake(lesson, "s9", swings).Wait(0.2f);

        Assert.Equal(waits, lesson.IsShown("u9"));
        Assert.Equal(told is not null, lesson.IsShown("u9/Short"));
        if (told is null)
            return;
        Assert.Equal(told, lesson.TextOf("u9/Short"));
        // Taken up again, the line goes until the next release; the swings made still count.
        lesson.Press("s9");
        Assert.False(lesson.IsShown("u9/Short"));
        lesson.Release();
        Shake(lesson, "s9", 3 - swings).Wait(0.2f);
        Assert.False(lesson.IsShown("u9"));
    }

    [Fact]
    public void Leaving_while_the_result_waits_cancels_it()
    {
        using var lesson = ToShaking();
        Shake(lesson, "s9").WaitFor("u10");
        Shake(lesson, "s10").Wait(0.5f);

        lesson.Click("ConceptBtn").Wait(10);

        Assert.False(lesson.IsShown("ShowPanel"));
    }

    /// <summary>
    /// The tubes hold no oil, not even a flat top of it, until it is poured; the bottle it comes from has less once it
    /// has; and the stoppers are carried from the desk into the tubes' mouths in a hand.
    /// </summary>
    [Fact]
    public void The_oil_shows_once_poured_and_a_hand_stoppers_the_tubes()
    {
        using var lesson = Lesson.Open(Id).EnterApp().WaitFor("u1").Settle();
        Assert.False(lesson.IsShown("app/tubeA/layer") || lesson.IsShown("app/tubeB/layer"));

        var oil = lesson.Get<LiquidBody>("app/oilGlass/liquid");
        var full = oil.Level;
        lesson.ClickWhenOffered("btn1");
        Back(lesson, "s2");
        Back(lesson, "s3").ClickWhenOffered("btn4");
        Assert.True(lesson.IsShown("app/tubeA/layer") && lesson.IsShown("app/tubeB/layer"));
        Assert.True(oil.Level < full - 0.15f, $"the oil bottle stays at {oil.Level}");

        lesson.ClickWhenOffered("btn5", "btn5", "btn5").ClickWhenOffered("btn6", "btn6", "btn6");
        lesson.ClickWhenOffered("btn7").ClickWhenOffered("btn8", "btn8", "btn8");
        lesson.WaitUntil(() => lesson.Node("app/tubeA/bung").LocalPosition.Y > 0.05f);
        Assert.True(lesson.IsShown("app/tubeA/bung/fingers/palm"));
        lesson.WaitFor("u9").Settle();
        Assert.Equal(0.137f, lesson.Node("app/tubeB/bung").LocalPosition.Y, 3);
        Assert.False(lesson.IsShown("app/tubeB/bung/fingers/palm"));
    }

    /// <summary>
    /// The oil bottle and the hand on it keep clear of both tubes all the way through each pour: held a little above
    /// the desk at its place, carried above the tubes' mouths and tipped with its own mouth just over the tube's.
    /// </summary>
    [Fact]
    public void The_oil_bottle_and_its_hand_pass_over_the_tubes_not_through_them()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1").WaitFor("u2").Settle();
        var tubes = new[] { "app/tubeA/glass", "app/tubeB/glass" }.Select(tube => lesson.BoxOf(tube)).ToArray();

        foreach (var (arc, tube) in new[] { ("s2", tubes[0]), ("s3", tubes[1]) })
        {
            lesson.WaitFor(arc).Settle();
            var waiting = lesson.BoxOf("app/oilBottle");
            Assert.True(waiting.Max.Y < 0.17f, $"the bottle waits at {waiting}");
            var poured = false;
            for (var step = 0; step < 10; step++)
            {
                lesson.Turn(arc, 12.5f).Wait(0.05f);
                var bottle = lesson.BoxOf("app/oilBottle");
                if (lesson.IsShown("app/oilStream"))
                {
                    // The oil leaves the bottle's mouth just above the tube's, not from high over it.
                    var mouth = lesson.Node("app/oilBottle").Position;
                    Assert.InRange(mouth.Y - tube.Max.Y, 0.005f, 0.04f);
                    Assert.InRange(mouth.X, tube.Min.X - 0.01f, tube.Max.X + 0.01f);
                    poured = true;
                }
                foreach (var glass in tubes)
                    Assert.False(
                        bottle.Min.Y < glass.Max.Y && bottle.Min.X < glass.Max.X && glass.Min.X < bottle.Max.X,
                        $"the bottle, {bottle}, runs into a tube, {glass}, at {arc} step {step}"
                    );
            }
            Assert.True(poured, $"no oil was seen pouring at {arc}");
        }
    }

    /// <summary>The detergent is seen going into tube B, from the dropper, before B is shaken.</summary>
    [Fact]
    public void The_demonstration_drops_the_detergent_in_before_the_shaking()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1).Wait(1);

        Assert.True(lesson.IsShown("demonstration/pipette/fingers/palm"));
        Assert.Equal(Vector3.Zero, lesson.Node("demonstration/tubeB").LocalPosition - new Vector3(0.03f, 0, 0));
        lesson.Settle();
        Assert.True(lesson.IsShown("demonstration/tubeB/droplets"));
    }

    private static Lesson ToShaking()
    {
        var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("btn1");
        Back(lesson, "s2");
        Back(lesson, "s3").ClickWhenOffered("btn4");
        lesson.ClickWhenOffered("btn5", "btn5", "btn5").ClickWhenOffered("btn6", "btn6", "btn6");
        lesson.ClickWhenOffered("btn7").ClickWhenOffered("btn8", "btn8", "btn8");
        return lesson.WaitFor("u9").Settle();
    }

    private static Lesson Back(Lesson lesson, string arc) => lesson.WaitFor(arc).Settle().Turn(arc, 125);

    /// <summary>Takes the slider by its middle and swings it end to end that many times.</summary>
    private static Lesson Shake(Lesson lesson, string slider, int swings = 3)
    {
        lesson.WaitFor(slider).Press(slider);
        for (var swing = 0; swing < swings; swing++)
            lesson.MoveBy(-140, 0).MoveBy(280, 0).MoveBy(-140, 0);
        return lesson.Release();
    }
}
