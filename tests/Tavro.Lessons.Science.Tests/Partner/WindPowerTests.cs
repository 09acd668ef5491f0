/*
 * Plays the turbine's assembly: "pack" takes it apart, the parts come out when that has ended, and
 * the last part placed starts "packback", which runs backwards to make it whole. The tests wait
 * for PartsShown before dragging, since the parts are hidden until then. Messages and clips are
 * cleared at chosen points, so each count covers a known stretch of play.
 */
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Wind power: the turbine comes apart, its three parts are dragged back, and it comes together and works.</summary>
public class WindPowerTests
{
    private static readonly string[] Parts = ["tower", "nacelle", "rotor"];

    private static Lesson Open() => Lesson.Open("wind-power").EnterApp();

    private static bool PartsShown(Lesson lesson) =>
        lesson.IsShown("app/assembly/drag") && lesson.IsShown("app/assembly/replace");

    [Fact]
    public void The_parts_come_out_once_it_has_come_apart_and_placed_they_put_it_together()
    {
        using var lesson = Open();
        Assert.True(lesson.IsShown("app/a") && !PartsShown(lesson));
        Assert.True(lesson.IsPlaying("pack"));
        // Both help counts below start from here: one exit by the time the parts are out, one
        // enter by the time the turbine is together.
        lesson.Messages.Clear();

        lesson.WaitUntil(() => PartsShown(lesson)).Wait(0.6f);
        Assert.False(lesson.IsShown("app/a"));
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpExit));
        Assert.True(lesson.IsShown("AssemblePanel"));

        lesson.Clips.Clear();
        foreach (var part in Parts)
        {
            // Read before each drop, so two parts out of three must not win.
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.6f);
        }

        Assert.True(lesson.IsWon);
        Assert.StartsWith("Well built!", lesson.Tip);
        Assert.True(lesson.IsShown("app/a") && !PartsShown(lesson));
        var together = lesson.Clips.Of("packback").Single();
        // Speed -1 with a start at 2.599 s means that the clip runs from there back towards its
        // beginning.
        Assert.Equal((-1f, 2.599f), (together.Speed, MathF.Round(together.Time, 3)));
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));
        lesson.Settle();
        // Whole again, the turbine lights the house; the parts stay away though "packback" passed its end mark.
        Assert.True(lesson.IsShown("app/house/glow") && !PartsShown(lesson));
        // The nacelle must end at its height in the whole turbine, which shows that the backward
        // clip ran to its end.
        Assert.Equal(0.139f, lesson.Node("app/a/nacelle").LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void A_new_start_takes_it_apart_again_and_every_part_must_be_placed_again()
    {
        using var lesson = Open();
        lesson.WaitUntil(() => PartsShown(lesson)).Wait(0.6f);
        // One part is placed before the restarts, so that a placing wrongly kept would show as an
        // early win.
        lesson.Drag("DragItem/tower", "replace/tower").Wait(0.6f);

        // Restarted while it is still coming apart: the parts wait for the end of the clip.
        lesson.Click("RefreshBtn").Wait(1);
        Assert.True(lesson.IsPlaying("pack") && !PartsShown(lesson) && lesson.IsShown("app/a"));
        // This second restart comes a second into the clip; half a second later the parts must
        // still be hidden.
        lesson.Click("RefreshBtn").Wait(0.5f);
        Assert.False(PartsShown(lesson));
        lesson.WaitUntil(() => PartsShown(lesson)).Wait(0.6f);

        lesson.Drag("DragItem/nacelle", "replace/nacelle").Wait(0.6f);
        lesson.Drag("DragItem/rotor", "replace/rotor").Wait(0.6f);
        // Nacelle and rotor alone must not win: the tower placed before the restarts no longer
        // counts.
        Assert.False(lesson.IsWon);
        lesson.Drag("DragItem/tower", "replace/tower").Wait(0.6f);
        Assert.True(lesson.IsWon);
    }
}
