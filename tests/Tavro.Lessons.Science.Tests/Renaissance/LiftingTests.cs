/*
 * Tests the crane and the aerial screw, the machines that lift. The crane tests follow its outline
 * through the concept pages and its driving by the stick. The aerial screw is wound by holding a
 * button: under five seconds it merely runs down again, and from five on it flies. Wind opens the
 * screw with one of its two ways of winding, and Gauge names the nodes from which the tests read
 * the time wound or left.
 */
namespace Tavro.Lessons.Science.Tests;

public class LiftingTests
{
    [Fact]
    public void The_crane_is_outlined_only_while_its_first_concept_page_is_shown()
    {
        using var lesson = Lesson.Open("crane").Wait(1);
        bool Outlined() => lesson.IsOutlined("character/machine");

        lesson.Click("Btn1").Wait(0.5f);
        // The first entry is page 0 before any button is pressed; each of the six clicks adds one,
        // so seven are compared.
        List<bool> pages = [Outlined()];

        // Pages 1, 2 and 3, and back through 2 and 1 to page 0.
        foreach (
            var button in new[] { "SwitchRBtn", "SwitchRBtn", "SwitchRBtn", "SwitchLBtn", "SwitchLBtn", "SwitchLBtn" }
        )
        {
            lesson.Click(button).Wait(0.5f);
            pages.Add(Outlined());
        }

        // Only the first and last entries are page 0, so the outline must go off on leaving that
        // page and come on again on the return.
        Assert.Equal([true, false, false, false, false, false, true], pages);
        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(Outlined());
    }

    [Fact]
    public void The_crane_drives_in_and_then_goes_where_the_stick_sends_it()
    {
        // The wait lets the crane finish driving in, so that the distance measured is only what
        // the stick adds.
        using var lesson = Lesson.Open("crane").Click("Btn2").Wait(4.5f);
        var crane = lesson.Node("Character");
        var start = crane.Position;

        lesson.PressKey(Key.Up, 2);

        Assert.InRange(Vector3.Distance(start, crane.Position), 0.15f, 0.2f);
    }

    // While held, the gauge shows the whole seconds wound; running down, the seconds begun that are left.
    [Theory]
    [InlineData("Btn1", 0.9f, "Lit0")]
    [InlineData("Btn1", 1.1f, "Lit1")]
    [InlineData("Btn1", 4.9f, "Lit4")]
    [InlineData("Btn2", 0.9f, "")]
    [InlineData("Btn2", 2.1f, "Bar0 Bar1")]
    [InlineData("Btn2", 4.9f, "Bar0 Bar1 Bar2 Bar3")]
    public void The_aerial_screws_gauge_follows_the_seconds_of_winding(string way, float held, string shown)
    {
        using var lesson = Wind(way).Press("OperateBtn").Wait(held);

        // The two ways count differently: Btn1 shows one node numbered by the seconds, Btn2 one
        // bar for each second. So 4.9 s gives Lit4 alone, or Bar0 to Bar3.
        Assert.Equal(shown, lesson.ShownOf(Gauge));
        Assert.False(lesson.Release().Wait(0.1f).IsShown("mask"));
    }

    [Fact]
    public void Let_go_before_five_seconds_the_aerial_screw_runs_down_as_long_as_it_was_wound()
    {
        using var lesson = Wind("Btn1").Hold("OperateBtn", 3.5f);
        var sail = lesson.Node("machine/sail");
        var wound = Maths.Wrap(sail.LocalAngles.Y, 360);

        // Five seconds wind the sail by two turns, 720 degrees. 3.5 s is 0.7 of that, 504 degrees,
        // which wraps to 144.
        Assert.Equal(Maths.Wrap(0.7f * 720, 360), wound, 3f);
        // After 1 s of running down 2.5 s are left, and the third second has begun, so Lit3 shows.
        // The later checks meet 1.9 s, 0.9 s and nothing left: Lit2, Lit1 and Lit0.
        Assert.Equal(("Lit3", false), (lesson.Wait(1).ShownOf(Gauge), lesson.IsShown("mask")));
        Assert.Equal("Lit2", lesson.Wait(0.6f).ShownOf(Gauge));
        Assert.Equal("Lit1", lesson.Wait(1).ShownOf(Gauge));
        Assert.Equal("Lit0", lesson.Wait(1).ShownOf(Gauge));
        // Adding 1 before the wrap and taking it off after lets an angle just short of a full turn
        // count as near zero: 359.8 reads as -0.2.
        Assert.Equal(0, Maths.Wrap(sail.LocalAngles.Y + 1, 360) - 1, 1f);
        Assert.Equal(0, lesson.Node("machine").LocalPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData("Btn1", "Lit5", "Lit0")]
    [InlineData("Btn2", "Bar0 Bar1 Bar2 Bar3 Bar4", "")]
    public void Five_seconds_of_winding_fly_the_aerial_screw_for_five_and_its_button_waits(
        string way,
        string full,
        string empty
    )
    {
        using var lesson = Wind(way).Press("OperateBtn").Wait(5.1f);
        var machine = lesson.Node("machine");

        Assert.Equal(full, lesson.ShownOf(Gauge));
        Assert.Equal(way == "Btn1", lesson.IsShown("mask"));
        // Once fully wound the screw flies, and letting go must not free the button before it has
        // landed.
        Assert.False(lesson.Release().CanClick("OperateBtn"));
        lesson.Wait(2.5f);
        // Half way through the five seconds the machine is near the top of its flight; 2.7 s later
        // it is down again.
        Assert.InRange(machine.LocalPosition.Y, 0.2f, 0.31f);

        lesson.Wait(2.7f);
        Assert.Equal(empty, lesson.ShownOf(Gauge));
        Assert.Equal(0, machine.LocalPosition.Y, 0.005f);
        Assert.True(lesson.CanClick("OperateBtn"));
        Assert.False(lesson.IsShown("mask"));
    }

    [Fact]
    public void Back_from_a_way_of_winding_returns_to_the_choice_and_back_again_to_the_sections()
    {
        using var lesson = Wind("Btn2");

        lesson.Click("BackBtn").Wait(1);
        Assert.True(lesson.CanClick("Btn1") && lesson.CanClick("Btn2") && lesson.IsShown("BackBtn"));
        Assert.False(lesson.IsShown("OperatePanelII"));

        lesson.Click("BackBtn").Wait(1);
        Assert.True(lesson.IsShown("Introduce") && !lesson.IsShown("OperatePanel"));
    }

    /// <summary>
    /// Lit has six nodes because zero has one of its own, while Bar has five and shows none at
    /// zero.
    /// </summary>
    private static readonly string[] Gauge =
    [
        .. Enumerable.Range(0, 6).Select(i => $"Lit{i}"),
        .. Enumerable.Range(0, 5).Select(i => $"Bar{i}"),
    ];

    /// <summary>
    /// Btn2 is clicked first to open the section; the way is then a button of the choice inside it,
    /// where the same names mean something else.
    /// </summary>
    private static Lesson Wind(string way) => Lesson.Open("aerial-screw").Click("Btn2").Wait(1).Click(way).Wait(1);
}
