/*
 * Tests three lessons in which a reversed battery reverses a magnetic effect: a needle near a
 * wire, the poles of a solenoid and a needle in a current's field. Most tests assemble the
 * circuit, switch on through ReverseAndSwitchOn and read a heading in whole degrees or the pole
 * labels. The rest guard against leftovers, such as a delayed turn, a needle still deflected or a
 * coil still transparent after its step was left.
 */
namespace Tavro.Lessons.Physics.Tests;

public class ReversibleCircuitTests
{
    private const string Oersted = "oersteds-experiment";
    private const string Field = "magnetic-field-of-a-current";

    /// <summary>
    /// Two reversals bring the battery back to its first direction, so the heading is 0 again and
    /// no new finding is recorded.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 180, true)]
    [InlineData(2, 0, false)]
    public void Oersteds_needle_follows_the_current(int reversals, int heading, bool isNewRow)
    {
        using var lesson = Assemble(Oersted, "dianyuan", "kaiguan", "xiaocizheng_3");

        lesson.Click("Btn1").Click("OpenBtn").Wait(1.5f);
        // Current swings the needle from its resting 90 to 0, and meanwhile the battery option is
        // hidden.
        Assert.Equal((0, false), (Heading(lesson, "zheng"), lesson.IsShown("Btn2")));
        lesson.Click("CloseBtn").Wait(1);
        Assert.Equal(90, Heading(lesson, "zheng"));

        ReverseAndSwitchOn(lesson, reversals);
        // The needle ends at the same heading as the battery, so one expected value serves for
        // both.
        Assert.Equal((heading, heading), (Heading(lesson, "zheng"), Heading(lesson, "character/dianyuan")));
        Assert.Equal(isNewRow, lesson.Caption.Contains("other way"));
        Assert.Equal(isNewRow, lesson.Click("ReportBtn").Wait(2).Shows("whose direction depends"));
        // The exercise has an end, so its caption sets a task rather than saying it is free to explore.
        Assert.Equal((isNewRow, false), (lesson.IsWon, lesson.Steps!.IsOpenEnded));
    }

    [Fact]
    public void A_step_left_early_does_not_turn_the_battery_later()
    {
        using var lesson = Lesson.Open(Oersted).EnterConcept(1).Wait(1);

        // The two clicks leave the step while its turn of the battery is still pending; the three
        // seconds give a forgotten turn time to show.
        lesson.Click("SwitchRBtn").Click("SwitchLBtn").Wait(3);

        Assert.Equal((0, 0), (Heading(lesson, "zheng"), Heading(lesson, "character/dianyuan")));
    }

    [Fact]
    public void The_solenoids_poles_swap_with_the_battery()
    {
        using var lesson = Assemble("energized-solenoid", "dianchihe", "danzhakaiguan", "luoxianguan");

        lesson.Click("Btn1").Click("OpenBtn").Wait(1.5f);
        Assert.Equal("northLeft", lesson.ShownOf("northLeft", "northRight"));
        // Without current there are no poles, so both labels must be gone.
        Assert.Equal("", lesson.Click("CloseBtn").Wait(1).ShownOf("northLeft", "northRight"));

        ReverseAndSwitchOn(lesson, 1);
        Assert.Equal("northRight", lesson.ShownOf("northLeft", "northRight"));
        Assert.True(lesson.Click("ReportBtn").Wait(2).Shows("Which end is north"));
    }

    [Fact]
    public void A_part_dropped_in_the_wrong_place_goes_home_and_shoves_none_of_the_others()
    {
        using var lesson = Lesson.Open("energized-solenoid").EnterApp().Wait(1);
        // A local function rather than a list, so that the positions are read anew after the drop.
        Vector3[] Waiting() =>
            [.. ((string[])["danzhakaiguan", "luoxianguan"]).Select(part => lesson.Node($"drag/{part}").Position)];
        var before = Waiting();

        // The part is dropped on the outline of another one, which must not accept it.
        lesson.Drag("drag/dianchihe", "replace/luoxianguan").Wait(2);

        Assert.All(Waiting().Zip(before), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 0.002f));
        Assert.Equal("", lesson.ShownOf("northLeft", "northRight"));
        lesson.Drag("drag/dianchihe", "replace/dianchihe").Wait(1);
        // A part that is placed becomes a child of the outlines' parent, which shows that the
        // failed drop did not spoil the next.
        Assert.True(lesson.Node("dianchihe").Parent!.Name == "replace");
    }

    [Fact]
    public void Starting_again_puts_a_deflected_needle_at_rest()
    {
        using var lesson = Lesson.Open(Field).EnterApp();

        ReverseAndSwitchOn(lesson, 1);
        Assert.Equal(180, Heading(lesson, "zheng"));

        // The current is still on here, so the reset has to put the needle back itself.
        lesson.EnterConcept();
        Assert.Equal(90, Heading(lesson, "zheng"));
    }

    [Fact]
    public void The_coil_is_see_through_only_in_the_last_step()
    {
        using var lesson = Lesson.Open(Field).EnterConcept(3).Wait(1);
        // The same material is examined in both steps, so its alpha must be put back to exactly 1.
        var coil = lesson.Get<View>("luoxianguan_xianquan_2").Material;

        Assert.InRange(coil.Color.A, 0.1f, 0.6f);
        lesson.Back().Wait(1);
        Assert.Equal(1, coil.Color.A);
    }

    /// <summary>
    /// The lesson is returned open, and the caller must dispose it. The second after each drag lets
    /// the part settle before the next.
    /// </summary>
    private static Lesson Assemble(string id, params string[] parts)
    {
        var lesson = Lesson.Open(id).EnterApp();
        foreach (var part in parts)
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }

    /// <summary>
    /// Must be called with the circuit switched off, since Btn2 is hidden while current flows. With
    /// 0 reversals it simply switches on.
    /// </summary>
    private static void ReverseAndSwitchOn(Lesson lesson, int reversals)
    {
        lesson.Click("Btn2");
        for (var i = 0; i < reversals; i++)
            lesson.Click("SwitchBtn").Wait(1.5f);
        lesson.Click("Btn1").Wait(0.5f).Click("OpenBtn").Wait(1.5f);
    }

    /// <summary>
    /// The remainder turns a rounded 360 into 0, so a needle just short of a full turn compares
    /// equal to one at rest there.
    /// </summary>
    private static int Heading(Lesson lesson, string name) => Maths.RoundToInt(lesson.Node(name).LocalAngles.Y) % 360;
}
