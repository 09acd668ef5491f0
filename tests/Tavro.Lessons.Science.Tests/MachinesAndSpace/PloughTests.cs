/*
 * Checks the curved-shaft plough lesson: ploughing the field by clicks, taking the plough apart
 * and building it from the tray, and the leader points on its parts. The building tests begin with
 * the pack clip, then click the panel's button to reach the tray. Each part is dragged from
 * DragItem onto the place of the same name under replace, whose colour and sound tell right from
 * wrong.
 */
using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

public class PloughTests
{
    private static readonly string[] Parts = ["sole", "share", "board", "handle", "beam", "rod", "plate"];

    [Fact]
    public void The_plough_in_the_field_takes_one_click_at_a_time_and_turns_at_the_furrow_end()
    {
        using var lesson = Lesson.Open("curved-shaft-plough").Wait(1).Click("Btn2").Wait(0.6f);
        Assert.False(lesson.IsShown("character"));
        Assert.True(lesson.IsShown("app") && lesson.IsShown("shou"));
        Assert.Equal("App0", lesson.Sounds.Narrated.Last());

        // Emptied so that the first clip recorded is the one the click starts.
        lesson.Clips.Clear();
        lesson.Click("fieldPlough").Wait(0.2f);
        Assert.Equal("niu ×0.5", lesson.Clips[0].ToString());
        Assert.False(lesson.IsShown("shou"));
        Assert.False(lesson.CanClick("fieldPlough"));

        // The clip of 4 s at half speed, and as long again.
        Assert.False(lesson.Wait(7.6f).CanClick("fieldPlough"));
        Assert.True(lesson.Wait(0.4f).CanClick("fieldPlough"));
        Assert.True(lesson.IsPlaying("idle"));
        Assert.False(lesson.IsShown("shou"));

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("app"));
        Assert.True(lesson.IsShown("character"));
    }

    [Fact]
    public void The_plough_comes_apart_and_is_built_again_from_the_tray()
    {
        using var lesson = Lesson.Open("curved-shaft-plough").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.True(lesson.IsPlaying("pack"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        Assert.False(lesson.IsShown("character"));

        foreach (var part in Parts)
        {
            // Checked before each of the seven parts, so a win that came early, with one part
            // still in the tray, would fail here.
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        }
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("PopPanel"));

        lesson.Click("AgainBtn").Wait(0.5f);
        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsPlaying("pack"));
    }

    [Fact]
    public void A_part_held_over_another_place_turns_it_red_and_let_go_there_sounds_wrong_and_goes_back()
    {
        using var lesson = Lesson.Open("curved-shaft-plough").Wait(1).Click("Btn3").Wait(0.5f);
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        var handle = lesson.Get<PlaceholderGhost>("replace/handle");
        var sole = lesson.Get<PlaceholderGhost>("replace/sole");

        // The drag is split into press, move and release so that the colours can be read while the
        // part is still held. Only the place under the part turns red; the sole's own place keeps
        // its resting colour.
        lesson.Press("DragItem/sole").MoveTo("replace/handle").Wait(0.1f);
        Assert.Equal(Placeholder.Wrong, handle.Current);
        Assert.Equal(sole.Resting, sole.Current);
        // With the list emptied just before the release, the comparison demands exactly one sound,
        // the one for the wrong place.
        lesson.Sounds.Clear();
        lesson.Release().Wait(0.4f);
        Assert.Equal(["Error"], lesson.Sounds.Select(played => played.Sound));
        Assert.Equal(handle.Resting, handle.Current);
        Assert.True(lesson.IsShown("replace/sole"));

        // Over its own place the others show no red, and it is placed.
        lesson.Press("DragItem/sole").MoveTo("replace/sole").Wait(0.1f);
        Assert.Equal(Placeholder.Right, sole.Current);
        Assert.DoesNotContain(
            Parts,
            part => lesson.Get<PlaceholderGhost>($"replace/{part}").Current == Placeholder.Wrong
        );
        lesson.Sounds.Clear();
        lesson.Release().Wait(0.4f);
        Assert.Equal(["Correct"], lesson.Sounds.Select(played => played.Sound));
        Assert.False(lesson.IsShown("replace/sole"));
    }

    [Fact]
    public void The_leaders_of_the_depth_rod_and_the_handle_end_on_them_above_the_sole()
    {
        using var lesson = Lesson.Open("curved-shaft-plough").Wait(1).Click("Btn1").Wait(0.5f);
        // Heights are taken in world space and relative to the sole, so the check does not depend
        // on where the plough stands.
        var sole = lesson.Node("plough/sole").Position.Y;
        Assert.True(lesson.Node("rodMiddle").Position.Y > sole + 0.04f);
        Assert.True(lesson.Node("handleGrip").Position.Y > sole + 0.08f);
    }
}
