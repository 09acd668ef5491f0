/*
 * Drags things into the gap of a circuit and reads from the lamp whether the gap conducts, and
 * whether it holds only one thing at a time.
 */
namespace Tavro.Lessons.Physics.Tests;

public class ConductorsAndInsulatorsTests
{
    private const string Id = "conductors-and-insulators";

    [Theory]
    [InlineData("shimo", true)]
    [InlineData("tong", true)]
    [InlineData("xiangpi", false)]
    [InlineData("boli", false)]
    [InlineData("suliao", false)]
    public void The_lamp_lights_while_a_conductor_lies_in_the_gap(string thing, bool conducts)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Drag($"drag/{thing}", "check").Settle();
        Assert.Equal((conducts, conducts), (lesson.IsLit("lamp"), lesson.IsShown("shiyan/current")));

        lesson.Press($"drag/{thing}").MoveBy(0, 20);
        Assert.False(lesson.IsLit("lamp") || lesson.IsShown($"caozuo/{thing}"));
    }

    [Fact]
    public void The_gap_takes_a_second_thing_only_when_the_first_has_left_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // boli keeps the lamp dark and tong lights it, so a dark lamp here means tong was turned
        // away while boli held the gap.
        lesson.Drag("drag/boli", "check").Settle().Drag("drag/tong", "check").Wait(2);
        Assert.False(lesson.IsLit("lamp"));

        lesson.DragBy("drag/boli", 300, 100).Wait(2).Drag("drag/tong", "check").Settle();
        Assert.True(lesson.IsLit("lamp"));
    }
}
