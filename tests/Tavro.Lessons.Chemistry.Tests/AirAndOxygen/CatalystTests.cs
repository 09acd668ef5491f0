using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class CatalystTests
{
    private const string Id = "manganese-dioxide-as-a-catalyst";

    /// <summary>The dials of the two rounds turn the same way for the same move, as the dropper goes the same way.</summary>
    [Theory]
    [InlineData("s4", "s13")]
    [InlineData("s6", "s15")]
    public void The_same_move_has_its_dial_the_same_way_round_in_both_rounds(string first, string second)
    {
        using var lesson = Lesson.Open(Id);

        Assert.Equal(lesson.Get<ArcSlider>(first).initAngle, lesson.Get<ArcSlider>(second).initAngle);
    }

    [Theory]
    [InlineData("t10_2", "t19_1", false)]
    [InlineData("t10_1", "t19_2", true)]
    public void The_splint_relights_only_with_the_catalyst_and_either_answer_leads_on(
        string first,
        string second,
        bool wrong
    )
    {
        using var lesson = ToSplint().Slide("s9", 0.85f).ClickWhenOffered(first).Wait(0.6f);
        Assert.Equal((false, wrong), (lesson.IsShown("app/splint/flame"), lesson.IsShown("ErrorImg")));

        lesson.ClickWhenOffered("btn11").WaitFor("u12").Slide("s12", 0.9f).Wait(2).Slide("s12", 1);
        Turn(lesson, "s13", -125).ClickWhenOffered("btn14", "btn14", "btn14");
        Shake(Turn(lesson, "s15", 125).ClickWhenOffered("btn16"), "s17").WaitFor("u18").Slide("s18", 0.85f);
        lesson.ClickWhenOffered(second).Wait(0.6f);

        Assert.Equal((true, wrong), (lesson.IsShown("app/splint/flame"), lesson.IsShown("ErrorImg")));
        lesson.WaitFor("ShowPanel");
    }

    /// <summary>The powder goes in only from the end of its slider; let go short of it, the learner is told so.</summary>
    [Theory]
    [InlineData(0.92f, false)]
    [InlineData(0.94f, false)]
    [InlineData(0.96f, true)]
    [InlineData(1f, true)]
    public void The_powder_slider_let_go_short_of_its_end_is_told_to_go_on(float value, bool passes)
    {
        using var lesson = ToSplint().Slide("s9", 0.85f).ClickWhenOffered("t10_2").ClickWhenOffered("btn11");
        lesson.WaitFor("u12").Wait(0.3f).Slide("s12", value).Wait(0.2f);

        Assert.Equal((!passes, !passes), (lesson.IsShown("TipPanel/ErrorImg"), lesson.IsShown("u12")));
        if (!passes)
            Assert.StartsWith("Tip all of the powder in", lesson.Tip);
    }

    /// <summary>
    /// The second round's dropper goes back with its dial turned as the first round's is, the way its arrow shows; turned
    /// the other way its knob stays at the start and the dropper over the tube.
    /// </summary>
    [Theory]
    [InlineData(125, true)]
    [InlineData(-125, false)]
    public void The_second_dropper_goes_back_turned_as_the_first(float degrees, bool goesBack)
    {
        using var lesson = ToSplint().Slide("s9", 0.85f).ClickWhenOffered("t10_2").ClickWhenOffered("btn11");
        lesson.WaitFor("u12").Slide("s12", 1);
        Turn(lesson, "s13", -125).ClickWhenOffered("btn14", "btn14", "btn14");

        Turn(lesson, "s15", degrees).Wait(0.5f);

        Assert.Equal(!goesBack, lesson.IsShown("u15"));
    }

    [Fact]
    public void The_water_is_seen_to_pour_into_the_tube_with_no_jar_behind_it()
    {
        using var lesson = Turn(Lesson.Open(Id).EnterApp().Click("btn1"), "s2", 100).Wait(0.2f);

        var jar = ScreenArea(lesson.Node("app/jar"));
        foreach (var part in new[] { "app/tube", "app/bottle" })
            Assert.True(jar.Intersect(ScreenArea(lesson.Node(part))).IsEmpty, $"the jar is seen behind {part}");
    }

    private static Rect ScreenArea(SceneNode node) =>
        Sight.ScreenArea(
            node.AllBelow<View>(activeOnly: true).Select(view => view.WorldBounds).Aggregate((a, b) => a.Including(b)),
            Camera.Main!
        );

    /// <summary>Let go short of its end, an arc stays open and its card says to turn it all the way; only touched, it
    /// says nothing.</summary>
    [Theory]
    [InlineData(3, true, false)]
    [InlineData(110, true, true)]
    [InlineData(118, false, false)]
    public void An_arc_let_go_short_of_its_end_stays_open_and_says_so(float degrees, bool staysOpen, bool toldShort)
    {
        using var lesson = Turn(Lesson.Open(Id).EnterApp().Click("btn1"), "s2", degrees);

        Assert.Equal((staysOpen, toldShort), (lesson.IsShown("u2"), lesson.IsShown("u2/Short")));
    }

    [Fact]
    public void Going_back_from_the_App_ends_it_and_shows_the_model()
    {
        using var lesson = ToSplint().Slide("s9", 1).ClickWhenOffered("t10_2").Back().Wait(8);

        Assert.Equal("character", lesson.ShownOf("character", "app", "u10", "u11"));
    }

    private static Lesson ToSplint()
    {
        var lesson = Turn(Lesson.Open(Id).EnterApp().Click("btn1"), "s2", 125).ClickWhenOffered("btn3");
        Turn(lesson, "s4", -125).ClickWhenOffered("btn5", "btn5", "btn5");
        return Shake(Turn(lesson, "s6", 125).ClickWhenOffered("btn7"), "s8").WaitFor("u9");
    }

    private static Lesson Turn(Lesson lesson, string arc, float degrees) =>
        lesson.WaitFor(arc).Wait(0.3f).Turn(arc, degrees);

    private static Lesson Shake(Lesson lesson, string slider)
    {
        lesson.WaitFor(slider).Press(slider);
        for (var swing = 0; swing < 4; swing++)
            lesson.MoveBy(-120, 0).MoveBy(240, 0).MoveBy(-120, 0);
        return lesson.Release();
    }
}
