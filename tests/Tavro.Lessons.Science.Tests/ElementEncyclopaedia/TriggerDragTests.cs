using System.Numerics;
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>Fluorine's exercise: the hydrogen atom is dragged onto the fluorine atom, and snaps to one of its sides.</summary>
public class TriggerDragTests
{
    private static Lesson Exercise()
    {
        var lesson = Lesson.Open("fluorine").Click("S6Btn").Wait(1.5f);
        lesson.Messages.Clear();
        lesson.Sounds.Clear();
        return lesson;
    }

    private static float FluorineX(Lesson lesson) => lesson.Node("fluorine").LocalPosition.X;

    /// <summary>
    /// The atom comes at the fluorine from the left, from straight above or from the right and is let go on that side
    /// (straight above, halfway between both points: the first wins); it snaps to the nearer point, and the fluorine
    /// then moves a little to the side of that point.
    /// </summary>
    [Theory]
    [InlineData(-1, "left", 0.03f)]
    [InlineData(0, "right", -0.03f)]
    [InlineData(1, "right", -0.03f)]
    public void The_atom_snaps_to_the_nearer_side_and_the_target_moves_towards_it(int side, string point, float shift)
    {
        using var lesson = Exercise();
        var fluorine = lesson.PointOf("fluorine");

        lesson.Press("hydrogen").MoveBy(0, -300, 0.3f);
        lesson
            .MoveTo(fluorine + new Vector2(side * 320, -300), 0.5f)
            .MoveTo(fluorine + new Vector2(side * 320, 0), 0.3f);
        lesson.MoveTo(side == 0 ? fluorine : lesson.PointOf(point), 0.3f).Wait(1);

        // Held over the fluorine it does not join yet; dots and sound wait for the end of the glide to the point.
        Assert.Equal(
            ("drag", true, 0),
            (lesson.Node("hydrogen").Parent!.Name, lesson.IsShown("dian"), lesson.Sounds.Of("Correct").Length)
        );
        lesson.Release().Wait(0.3f);
        Assert.Equal((true, 0), (lesson.IsShown("dian"), lesson.Sounds.Of("Correct").Length));
        lesson.Wait(1);
        var atom = lesson.Node("hydrogen");
        Assert.Equal(("fluorine", lesson.Node(point).LocalPosition), (atom.Parent!.Name, atom.LocalPosition));
        Assert.Equal((false, 1, true), (lesson.IsShown("dian"), lesson.Sounds.Of("Correct").Length, lesson.IsWon));
        Assert.Equal(shift, FluorineX(lesson), 0.001f);
    }

    /// <summary>
    /// Carried straight across from where it lies, over the near ring and the fluorine, the atom joins where it is let
    /// go: at either ring, or at the first point when it is let go halfway between them.
    /// </summary>
    [Theory]
    [InlineData("left", "left")]
    [InlineData("fluorine", "right")]
    [InlineData("right", "right")]
    public void The_atom_joins_at_the_place_where_it_is_let_go(string letGoAt, string point)
    {
        using var lesson = Exercise();
        var release = lesson.PointOf(letGoAt);

        lesson.Press("hydrogen").MoveTo(lesson.PointOf("right") + new Vector2(60, 0), 0.8f).MoveTo(release, 0.4f);
        lesson.Release().Wait(1.5f);

        var atom = lesson.Node("hydrogen");
        Assert.Equal(("fluorine", lesson.Node(point).LocalPosition), (atom.Parent!.Name, atom.LocalPosition));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void An_atom_let_go_away_from_the_fluorine_glides_back_and_can_be_dragged_again()
    {
        using var lesson = Exercise();
        var start = lesson.Node("hydrogen").Position;

        lesson.DragBy("hydrogen", 0, 300);
        Assert.Equal(1, lesson.Messages.CountOf(CommonCharacterEvent.EnableSwipeAndPinch));
        lesson.Wait(0.3f);
        Assert.True(Vector3.Distance(start, lesson.Node("hydrogen").Position) < 0.001f);
        Assert.Equal((false, true), (lesson.IsWon, lesson.IsShown("dian")));

        lesson.Drag("hydrogen", "fluorine").Wait(1.2f);
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Well done: that is hydrogen fluoride, HF.", lesson.Caption);
    }

    [Fact]
    public void Coming_back_to_the_exercise_lays_the_atom_out_again_with_the_dots()
    {
        using var lesson = Exercise().Drag("hydrogen", "fluorine").Wait(1.2f);

        lesson.Click("S5Btn").Click("S6Btn").Wait(1.5f);
        Assert.Equal(("drag", true), (lesson.Node("hydrogen").Parent!.Name, lesson.IsShown("dian")));
        lesson.Drag("hydrogen", "fluorine").Wait(1.2f);
        Assert.False(lesson.IsShown("dian"));
    }
}
