/*
 * Builds the bulb circuit by dragging three parts onto their outlines, then checks the readings, a
 * second run and a drop made while paused. The first two tests share the Assemble helper, which
 * returns as soon as the bench appears.
 */
namespace Tavro.Lessons.Physics.Tests;

public class SmallBulbPowerTests
{
    private const string Id = "power-of-a-small-bulb";

    [Fact]
    public void Five_readings_complete_the_table()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp()).ClickWhenOffered("Btn2").Settle();

        // Position 1 gives intensity 40 and position 4 gives 100. The slides also fill the table,
        // which the conclusion below depends on.
        for (var position = 1; position <= 4; position++)
            Assert.Equal(20 + 20 * position, lesson.Slide("Slider", position).Get<Light>("bench/light").Intensity);

        Assert.True(lesson.Click("ReportBtn").Settle().IsShown("jeilun"));
    }

    [Fact]
    public void On_a_second_run_the_bulb_waits_for_the_switch()
    {
        using var lesson = Assemble(Lesson.Open(Id).EnterApp()).ClickWhenOffered("Btn2").Settle().Slide("Slider", 3);

        Assemble(lesson.Click("RefreshBtn").Wait(1));

        // This must be read before settling, as the bulb lights shortly after the bench appears.
        Assert.False(lesson.IsLit("bench"));
        Assert.True(lesson.Settle().IsLit("bench"));
    }

    [Fact]
    public void A_part_dropped_on_its_outline_while_paused_is_placed()
    {
        using var lesson = Lesson.Open(Id).EnterApp().PressKey(Key.Space);
        // The node is fetched before the drop, so the same outline is examined afterwards.
        var outline = lesson.Node("replace/voltmeter");

        lesson.Drag("drag/voltmeter", "replace/voltmeter").PressKey(Key.Space).Wait(2);

        Assert.Null(lesson.Node("drag").Descendant("voltmeter"));
        Assert.False(Sight.IsShown(outline));
    }

    private static Lesson Assemble(Lesson lesson)
    {
        foreach (var part in new[] { "lamp", "ammeter", "voltmeter" })
            lesson.Drag($"drag/{part}", $"replace/{part}");
        return lesson.WaitFor("bench");
    }
}
