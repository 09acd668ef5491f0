/*
 * Plays the exercise of building a carbon dioxide generator by tapping pieces on the bench, and
 * checks the taps, captions, clips and final report. Each test opens its own lesson with
 * AtTheBench, sends taps through Tap or Build, then reads the screen or the controller that App
 * looks up. A row's place in SetUps, counted from one, is the set-up number that the controller
 * reports and that Clip turns into a clip name. The waits are part of the checks, since
 * assembling, taking apart and reporting follow the last tap at set delays.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ProducingCarbonDioxideTests
{
    /// <summary>
    /// The order matters: the first row is set-up 1 and SetUps[1] is set-up 2. Odd numbers take
    /// stopperTwo with the thistle, even ones stopperOne without it.
    /// </summary>
    private static readonly string[][] SetUps =
    [
        ["flask", "stopperTwo", "thistle", "jar"],
        ["flask", "stopperOne", "jar"],
        ["tube", "stopperTwo", "thistle", "jar"],
        ["tube", "stopperOne", "jar"],
        ["bottle", "stopperTwo", "thistle", "jar"],
        ["bottle", "stopperOne", "jar"],
    ];

    private static Lesson AtTheBench() => Lesson.Open("producing-carbon-dioxide").EnterApp().Wait(1);

    private static CarbonDioxideProductionAppController App(Lesson lesson) =>
        lesson.Get<CarbonDioxideProductionAppController>("Character");

    /// <summary>
    /// Waits 0.2 seconds after each tap, the last one included, and returns the same lesson for
    /// chaining. That is short enough for a test to act while a finished set-up is still waiting to
    /// be assembled.
    /// </summary>
    private static Lesson Tap(Lesson lesson, params string[] pieces)
    {
        foreach (var piece in pieces)
            lesson.Click(piece).Wait(0.2f);
        return lesson;
    }

    /// <summary>Taps the pieces and waits for the set-up to be taken apart again.</summary>
    private static Lesson Build(Lesson lesson, params string[] pieces) => Tap(lesson, pieces).Wait(0.8f + 5 + 0.3f);

    [Fact]
    public void All_six_set_ups_built_in_turn_open_the_report()
    {
        using var lesson = AtTheBench();
        Assert.True(lesson.IsShown("clickTip"));
        foreach (var setUp in SetUps[..^1])
        {
            Build(lesson, setUp);
            Assert.Empty(App(lesson).mChoseHistory);
            Assert.StartsWith("That set-up works", lesson.Tip);
        }
        Assert.False(lesson.IsShown("clickTip"));
        Assert.Equal(
            (true, true, true, true, true, false),
            (App(lesson).a1, App(lesson).a2, App(lesson).a3, App(lesson).a4, App(lesson).a5, App(lesson).a6)
        );

        Build(lesson, SetUps[^1]);
        Assert.Equal("6", App(lesson).checktype);
        Assert.False(lesson.IsShown("ShowPanel"));
        // The report waits for more than the sixth set-up: it is still hidden about 6.3 seconds
        // after the last tap (0.2 in Tap, 6.1 in Build) and is up by 8.5.
        lesson.Wait(2.2f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    [Theory]
    // Three taps finish a set-up with a one-holed stopper; one with a funnel needs its fourth, even when three leave it alone.
    [InlineData("2", "jar", "stopperOne", "flask")]
    [InlineData("4", "tube", "jar", "stopperOne")]
    [InlineData("6", "stopperOne", "bottle", "jar")]
    [InlineData("1", "flask", "stopperTwo", "jar", "thistle")]
    [InlineData("3", "thistle", "tube", "jar", "stopperTwo")]
    [InlineData("5", "jar", "thistle", "stopperTwo", "bottle")]
    public void Every_set_up_in_any_order_is_finished_by_its_last_piece(string setUp, params string[] pieces)
    {
        using var lesson = AtTheBench();
        // The full second gives an assembly that started one piece too early time to show itself.
        // Tube and jar, for instance, still leave set-ups 3 and 4 open until stopperOne decides
        // for 4.
        Tap(lesson, pieces[..^1]).Wait(1);
        Assert.Equal("", App(lesson).checktype);
        Assert.False(lesson.IsPlaying(Clip(setUp)));
        Tap(lesson, pieces[^1]).Wait(1);
        Assert.Equal(setUp, App(lesson).checktype);
        Assert.True(lesson.IsPlaying(Clip(setUp)));
    }

    /// <summary>
    /// Names ending in 1 belong to the set-ups with the thistle, those ending in 2 to the ones
    /// without. The last arm serves 6 but would accept any other string, so callers must pass a
    /// number from 1 to 6.
    /// </summary>
    private static string Clip(string setUp) =>
        setUp switch
        {
            "1" => "caozuo_zhui_1",
            "2" => "caozuo_zhui_2",
            "3" => "caozuo_guan_1",
            "4" => "caozuo_guan_2",
            "5" => "caozuo_ping_1",
            _ => "caozuo_ping_2",
        };

    [Theory]
    [InlineData("tube", "stopperTwo", "jar", "thistle")]
    [InlineData("jar", "thistle", "stopperTwo", "flask")]
    [InlineData("bottle", "thistle", "jar", "stopperTwo")]
    public void Three_right_pieces_of_a_four_piece_set_up_are_told_that_one_is_missing(params string[] pieces)
    {
        using var lesson = AtTheBench();
        var task = lesson.Caption;
        Tap(lesson, pieces[..2]);
        Assert.Equal(task, lesson.Caption);
        // The hint goes by the number of pieces, not by a single set-up being left: jar, thistle
        // and stopperTwo still fit 1, 3 and 5, yet the hint comes at the third piece.
        Tap(lesson, pieces[2]);
        Assert.StartsWith("Right so far, but one piece is still missing", lesson.Caption);
        Tap(lesson, pieces[3]).Wait(1);
        Assert.Equal(task, lesson.Caption);
        Assert.NotEqual("", App(lesson).checktype);
    }

    [Fact]
    public void A_piece_of_another_set_up_is_refused_and_leaves_the_taps_so_far_standing()
    {
        using var lesson = AtTheBench();
        Tap(lesson, "flask");
        lesson.Sounds.Clear();
        Tap(lesson, "tube");
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        // Each accepted tap adds the set-ups still possible. The flask allows 1 and 2, and the
        // refused tube adds no entry.
        Assert.Equal(
            [
                ["1", "2"],
            ],
            App(lesson).mChoseHistory
        );
        // Of the set-ups with stopperOne (2, 4 and 6) the flask leaves only 2, which has no
        // thistle, so that tap is refused.
        Tap(lesson, "stopperOne", "thistle");
        Assert.Equal(
            [
                ["1", "2"],
                ["2"],
            ],
            App(lesson).mChoseHistory
        );
        Tap(lesson, "jar").Wait(1);
        Assert.Equal("2", App(lesson).checktype);
    }

    [Theory]
    [InlineData("stopperOne")]
    [InlineData("stopperTwo")]
    public void A_stopper_is_taken_where_its_rubber_shows_not_the_funnel_lying_in_front_of_it(string stopper)
    {
        using var lesson = AtTheBench();
        Tap(lesson, "flask");
        // Clicks the point on the screen where the stopper itself is drawn, so that the thistle
        // could take the click, and the outlines then tell which of the two did.
        lesson.ClickAt(Camera.Main!.ToScreen(lesson.Node(stopper).Position).XY).Wait(0.2f);
        Assert.Equal(
            (true, false),
            (lesson.Get<OutlineHighlight>(stopper).Enabled, lesson.Get<OutlineHighlight>("thistle").Enabled)
        );
    }

    [Fact]
    public void A_set_up_built_again_counts_for_nothing_new()
    {
        using var lesson = AtTheBench();
        Build(lesson, SetUps[1]);
        Build(lesson, SetUps[1]);
        Assert.Equal((false, true), (App(lesson).a1, App(lesson).a2));
        // In the full run the report is up 2.2 seconds after Build, so 3 seconds are enough to
        // show that a repeat does not bring it.
        Assert.False(lesson.Wait(3).IsShown("ShowPanel"));
    }

    [Theory]
    [InlineData("jiujingdeng2", "No heating is needed")]
    [InlineData("shuicao", "Carbon dioxide dissolves in water")]
    [InlineData("shaobei3", "A beaker cannot be closed")]
    [InlineData("daoguan_3", "An upside-down jar collects")]
    public void A_thing_with_no_place_in_the_generator_says_why(string thing, string caption)
    {
        using var lesson = AtTheBench();
        var size = lesson.BoxOf(thing).Size;
        lesson.Click(thing).Wait(0.3f);
        Assert.StartsWith(caption, lesson.Caption);
        Assert.False(lesson.IsShown("clickTip"));
        Assert.True(lesson.Get<OutlineHighlight>(thing).Enabled);
        lesson.Wait(1.5f);
        Assert.False(lesson.Get<OutlineHighlight>(thing).Enabled);
        Assert.Empty(App(lesson).mChoseHistory);
        // It shrank and came back to the size it stands at, not larger.
        Assert.Equal(size.X, lesson.BoxOf(thing).Size.X, 0.001f);
    }

    [Fact]
    public void The_reason_for_a_thing_with_no_place_gives_way_to_the_task_at_the_next_right_piece_and_on_trying_again()
    {
        using var lesson = AtTheBench();
        var task = lesson.Caption;
        lesson.Click("jiujingdeng2").Wait(0.3f);
        Tap(lesson, "flask");
        Assert.Equal(task, lesson.Caption);

        // A piece of another set-up is no right piece: the reason stands until one is tapped.
        lesson.Click("shuicao").Wait(0.3f);
        Tap(lesson, "tube");
        Assert.StartsWith("Carbon dioxide dissolves", lesson.Caption);
        Tap(lesson, "stopperOne");
        Assert.Equal(task, lesson.Caption);
        Build(lesson, "jar");
        Assert.Equal(task, lesson.Caption);
        lesson.Click("shuicao").Wait(0.3f);
        lesson.EnterApp().Wait(1);
        Assert.Equal(task, lesson.Caption);
    }

    [Fact]
    public void Trying_again_forgets_the_set_ups_built_and_the_pending_assembly()
    {
        using var lesson = AtTheBench();
        Build(lesson, SetUps[0]);
        Tap(lesson, SetUps[1]);
        // Set-up 2 is complete but its last tap is only 0.2 seconds old here. Its clip is seen
        // playing 1.2 seconds after the last tap in the any-order test, so by the end of this wait
        // an assembly not called off would show.
        lesson.EnterApp().Wait(1.5f);
        Assert.Equal((false, false), (App(lesson).a1, App(lesson).a2));
        Assert.Empty(App(lesson).mChoseHistory);
        Assert.False(lesson.IsPlaying("caozuo_zhui_2"));
        Assert.True(lesson.IsShown("clickTip"));
    }
}
