/*
 * Checks how two choices out of A to F are judged together. A right pair, in either order, sends
 * the marker to a place and then opens that place's panel; another pair gets a tip and no marker.
 * The tests click the toggles under choices and then wait past the flight, about 2.6 s, before
 * they look at the panels. The place di is a special case, because it moves again once the marker
 * has arrived.
 */
namespace Tavro.Lessons.Physics.Tests;

public class NuclearEnergyStoveTests
{
    private const string Id = "nuclear-energy-stove";

    [Theory]
    [InlineData("B D", "jin", "jinUI", "power station turns nuclear")]
    [InlineData("D B", "jin", "jinUI", "power station turns nuclear")]
    [InlineData("C D", "tai", "taiUI", "In the Sun")]
    [InlineData("D C", "tai", "taiUI", "In the Sun")]
    [InlineData("E F", "di", "diUI", "That is the wind")]
    [InlineData("A C", "yuan", "yuanUI", "In their leaves")]
    [InlineData("C A", "yuan", "yuanUI", "In their leaves")]
    public void A_right_pair_sends_the_marker_to_its_place(string pair, string place, string result, string said)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (var choice in pair.Split(' '))
            lesson.Click($"choices/{choice}");

        Assert.Contains(said, lesson.Caption);
        // Btn1 is away during the flight and comes back with the panel, so it is checked on both
        // sides of the wait.
        Assert.False(lesson.IsShown("Btn1"));
        lesson.Wait(2.6f);
        Assert.Equal(result, lesson.ShownOf("taiUI", "diUI", "yuanUI", "jinUI"));
        Assert.True(lesson.IsShown("Btn1"));
        var marker = lesson.Node("move").Position;
        // The distance is not checked for di, which is moving again by now; the last test follows
        // the marker there against windSpot instead.
        Assert.True(Vector3.Distance(marker, lesson.Node(place).Position) < 0.01f || place == "di");
    }

    [Theory]
    [InlineData("A B")]
    [InlineData("B C")]
    [InlineData("E D")]
    [InlineData("A F")]
    public void Any_other_pair_gets_the_tip(string pair)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (var choice in pair.Split(' '))
            lesson.Click($"choices/{choice}");

        Assert.Contains("No place here makes that change", lesson.Tip);
        Assert.False(lesson.IsShown("move"));
    }

    [Fact]
    public void A_third_choice_drops_the_oldest_and_one_choice_alone_is_not_judged()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("choices/A").Click("choices/C").Wait(2.6f);
        Assert.True(lesson.IsShown("yuanUI"));
        // With A and C on, E pushes out A, the older one. C and E are then judged as a new pair,
        // which is wrong, so the panel of the first pair closes.
        lesson.Click("choices/E");
        Assert.False(lesson.Get<Tavro.Core.CToggle>("choices/A").IsOn);
        Assert.Contains("No place here", lesson.Tip);
        Assert.False(lesson.IsShown("yuanUI"));

        // E and C are both on here, so these clicks turn them off one after the other. C is alone
        // in between and must bring up nothing.
        lesson.Click("choices/E").Click("choices/C").Wait(0.5f);
        Assert.Equal("", lesson.ShownOf("taiUI", "diUI", "yuanUI", "jinUI", "move"));
    }

    [Fact]
    public void The_earth_stands_still_while_the_marker_flies_to_it_and_then_carries_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.True(lesson.IsPlaying("app"));

        lesson.Click("choices/E").Click("choices/F").Wait(1);
        Assert.False(lesson.IsPlaying("app"));

        lesson.Wait(2);
        Assert.True(lesson.IsPlaying("app"));
        Assert.True(lesson.Get<Tavro.Core.PosFollow>("move").Enabled);
        var spot = lesson.Node("windSpot");
        Assert.True(Vector3.Distance(lesson.Wait(3).Node("move").Position, spot.Position) < 0.001f);
    }
}
