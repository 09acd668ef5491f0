/*
 * Checks four ways of putting out a candle, each started by clicking a tool on a board, and the
 * concept steps about fires. A click replaces the board with that way's demonstration, and the
 * board returns once the narration is over. Trying a way ticks its tool, and the App is won after
 * four different ones. Several tests follow the hands, water and gas closely, so their waits
 * depend on the clips' timing.
 */
using System.Numerics;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PuttingOutFiresTests
{
    private const string Id = "putting-out-fires";

    [Theory]
    [InlineData("qian", "way1", 1)]
    [InlineData("mu", "way2", 2)]
    [InlineData("tie", "way3", 3)]
    [InlineData("mei", "way4", 4)]
    public void Each_way_shows_its_demonstration_and_text_and_then_the_board_comes_back(
        string tool,
        string way,
        int text
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        // Clears what opening the App sent, so the comparison below sees just the message of this
        // click.
        lesson.Messages.Clear();

        lesson.Click(tool).Wait(0.5f);
        Assert.Equal(way, lesson.ShownOf("board", "way1", "way2", "way3", "way4"));
        Assert.Equal($"SwitchAppTxt({text})", lesson.Messages.Of(CommonUIEvent.SwitchAppTxt));

        Assert.False(lesson.Wait(3.5f).IsShown($"{way}/candle/flame"));

        // The 3.5 s waited above are taken off, as the narration has been running meanwhile. For a
        // narration of 10 s the waits are 6.5 + 1.3 s with the board still hidden, then 0.5 s more
        // to see it back.
        var narration = lesson.Sounds.Of($"App{text}")[^1].Length - 3.5f;
        Assert.False(lesson.Wait(narration + 1.3f).IsShown("board"));
        Assert.True(lesson.Wait(0.5f).IsShown("board"));
        // Text 0 must be the last message, so the way's own text does not stay once the board is
        // back.
        Assert.EndsWith("SwitchAppTxt(0)", lesson.Messages.Of(CommonUIEvent.SwitchAppTxt));
    }

    /// <summary>
    /// The third value is a moment in the clip when the vessel is in the hand; 3.2 s later it must
    /// have been let go.
    /// </summary>
    [Theory]
    [InlineData("mu", "way2/grasp", 1.6f)]
    [InlineData("tie", "way3/grasp", 1.4f)]
    [InlineData("mei", "way4/grasp", 1.8f)]
    public void A_hand_carries_each_vessel_and_lets_go_once_it_is_put_down(string tool, string hand, float carried)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);

        Assert.True(lesson.Click(tool).Wait(carried).IsShown($"{hand}/palm"));
        Assert.False(lesson.Wait(3.2f).IsShown($"{hand}/palm"));
    }

    /// <summary>
    /// The candle goes out only while what puts it out is seen reaching it: the water poured onto the flame, the carbon
    /// dioxide flowing from the tipped jar's mouth.
    /// </summary>
    [Theory]
    [InlineData("mu", "way2/pour")]
    [InlineData("mei", "way4/gas")]
    public void The_candle_goes_out_while_the_water_or_gas_reaches_it(string tool, string stream)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        lesson.Click(tool);
        // The stream's path begins with its way, so "way2/pour" gives way2 and the flame
        // way2/candle/flame.
        var way = stream.Split('/')[0];
        lesson.WaitUntil(() => !lesson.IsShown($"{way}/candle/flame"));

        // Tested at the moment the flame disappears, so a stream that starts late or ends early
        // fails.
        Assert.True(lesson.IsShown(stream), $"the candle went out with no {stream} seen");
    }

    [Fact]
    public void The_water_for_the_wood_fire_is_poured_from_a_beaker_in_a_hand()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);
        lesson.WaitUntil(() => lesson.IsShown("anim5/pour"));

        Assert.True(lesson.IsShown("anim5/grasp/palm"));
        // The pour must start at the jug's lip, within 0.01, and not in mid-air.
        Assert.True(
            Vector3.Distance(lesson.Node("anim5/jug/lip").Position, lesson.Node("anim5/pour").Position) < 0.01f
        );
    }

    [Fact]
    public void Each_way_tried_is_ticked_and_only_the_fourth_different_one_ends_the_App()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        Assert.True(lesson.IsShown("shou"));
        // Four runs but only three different ways, as qian is used twice, so counting runs instead
        // of ways would open the panel too early.
        foreach (var tool in new[] { "qian", "qian", "mu", "tie" })
            lesson.ClickWhenOffered(tool).WaitFor("board");
        Assert.False(lesson.IsShown("ShowPanel"));
        Assert.False(lesson.IsShown("shou"), "the hint goes once a way is tried");
        Assert.Equal(
            (true, true, true, false),
            (
                lesson.IsShown("qian/done"),
                lesson.IsShown("mu/done"),
                lesson.IsShown("tie/done"),
                lesson.IsShown("mei/done")
            )
        );

        lesson.ClickWhenOffered("mei").WaitFor("ShowPanel");
        // On the winning run the demonstration stays up and the board does not return.
        Assert.Equal("way4", lesson.ShownOf("board", "way4"));
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// Steps 3 and 5 must hide the desk, while 2 and 6 check that it is there on either side of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void The_desk_goes_for_the_steps_about_big_fires(int step, bool desk)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(0.6f);

        Assert.Equal(desk, lesson.IsShown("desk"));
    }
}
