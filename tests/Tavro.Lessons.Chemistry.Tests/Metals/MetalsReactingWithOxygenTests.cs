/*
 * Plays the oxygen lesson as a learner would and checks what is shown, heard and told. The
 * exercise tests enter the app, wait 0.6 s and drag metals onto three cards, two of them working
 * through the shared table of right answers. The concept tests enter a step directly, wait 1 s,
 * and check its stage or the grip of the tongs. Each test opens and disposes a lesson of its own,
 * so no progress passes between them.
 */
using System.Numerics;

namespace Tavro.Lessons.Chemistry.Tests;

public class MetalsReactingWithOxygenTests
{
    private const string Id = "metals-reacting-with-oxygen";

    /// <summary>
    /// The order matters: the closing test drops all but the last entry in a loop and then drags Pt
    /// by name as the seventh, so Pt must stay last.
    /// </summary>
    private static readonly (string Metal, string Kind)[] Sorting =
    [
        ("Mg", "room"),
        ("Al", "room"),
        ("Zn", "room"),
        ("Fe", "heated"),
        ("Cu", "heated"),
        ("Au", "never"),
        ("Pt", "never"),
    ];

    [Fact]
    public void The_seventh_match_not_the_sixth_plays_the_close_and_the_result_follows_ten_seconds_on()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        foreach (var (metal, kind) in Sorting[..^1])
            lesson.Drag($"drag/{metal}", $"places/{kind}").Wait(0.2f);
        // Six right matches have sounded by now, so a close that came one match early would show
        // here.
        Assert.Equal((6, false), (lesson.Sounds.Of("Correct").Length, lesson.IsShown("done")));
        Assert.StartsWith("Sort the metals", lesson.Caption);

        lesson.Drag("drag/Pt", "places/never").Wait(1.2f);
        Assert.Equal((true, false), (lesson.IsShown("done"), lesson.IsShown("task")));
        Assert.StartsWith("All sorted", lesson.Caption);
        // The result is bracketed: 1.2 + 8.5 = 9.7 s after the last drop it is still away, and 0.6
        // s more, at 10.3 s, it is up.
        Assert.False(lesson.Wait(8.5f).IsShown("ShowPanel"));
        Assert.True(lesson.Wait(0.6f).IsShown("ShowPanel"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void Once_sorted_every_card_has_its_own_look_again_none_left_lit_by_a_metal_put_away()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        string[] kinds = ["room", "heated", "never"];
        Color Look(string kind) => lesson.Node($"places/{kind}").FirstBelow<MeshView>()!.Material.Color;
        // ToArray reads the colours now, before any drag. Left lazy, the query would run only at
        // the comparison and match the final colours with themselves.
        var own = kinds.Select(Look).ToArray();

        foreach (var (metal, kind) in Sorting)
            lesson.Drag($"drag/{metal}", $"places/{kind}").Wait(0.2f);

        Assert.Equal(own, kinds.Select(Look).ToArray());
    }

    [Fact]
    public void A_metal_on_the_wrong_card_is_marked_wrong_goes_back_and_counts_for_nothing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Drag("drag/Au", "places/room").Wait(1);

        Assert.Equal((1, 0), (lesson.Sounds.Of("Error").Length, lesson.Sounds.Of("Correct").Length));
        Assert.Equal(
            (true, false, false),
            (lesson.IsShown("drag/Au"), lesson.IsShown("doneAu"), lesson.IsShown("shou"))
        );
        Assert.StartsWith("Not there", lesson.Tip);
        // Gold does not react with oxygen at all: the line must not say that it does at some other temperature.
        Assert.DoesNotContain("reacts", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));

        // The same metal can be dragged again after its mistake, and a right drop also takes the
        // red tip away.
        lesson.Drag("drag/Au", "places/never").Wait(0.5f);
        Assert.False(lesson.IsShown("TipPanel"));
        Assert.True(lesson.IsShown("doneAu"));
    }

    [Fact]
    public void A_right_match_shows_its_metal_under_its_kind_and_a_new_run_starts_over()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Drag("drag/Cu", "places/heated").Wait(0.4f);
        Assert.Equal((false, true), (lesson.IsShown("drag/Cu"), lesson.IsShown("doneCu")));

        lesson.Back().Wait(1).EnterApp().Wait(0.6f);
        // ShownOf names those of the asked nodes that are shown, in the order asked, so "task
        // shou" also proves that "done" is hidden.
        Assert.Equal(
            ("drag/Cu", "task shou"),
            (lesson.ShownOf("drag/Cu", "doneCu"), lesson.ShownOf("task", "shou", "done"))
        );
    }

    [Theory]
    [InlineData(0, "step")]
    [InlineData(2, "step")]
    [InlineData(3, "anim5")]
    [InlineData(4, "anim6")]
    public void Each_concept_step_shows_its_stage(int step, string stage)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(1);

        // Naming one stage out of five proves that the other four are hidden as well.
        Assert.Equal(stage, lesson.ShownOf("anim1", "step", "anim5", "anim6", "app"));
    }

    [Theory]
    [InlineData(0, "mg", 0.03f)]
    [InlineData(1, "cu", 0.03f)]
    [InlineData(2, "au", 0.015f)]
    public void The_tongs_grip_each_sample_in_their_jaws(int step, string sample, float reach)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Wait(1);
        // Both in the frame of the sample and its tongs.
        var (jaws, metal) = (
            lesson.Node($"{sample}/tongs").LocalPosition,
            lesson.Node($"{sample}/metal").LocalPosition
        );

        Assert.InRange(Vector3.Distance(jaws, metal), 0, reach);
    }
}
