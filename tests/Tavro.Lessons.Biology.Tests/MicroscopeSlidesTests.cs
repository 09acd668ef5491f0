/*
 * Presses the pad in the lesson "types-of-microscope-slides" and reads back the position of a
 * slide's move node, the usable buttons and the tip. The smear is in view first; btn2 changes to
 * the mount and btn1 changes back. After a change the tests must wait for the other button to
 * appear, because the pad is hidden until then.
 */
namespace Tavro.Lessons.Biology.Tests;

/// <summary>Types of microscope slides: two slides in turn under the microscope, moved with a direction pad.</summary>
public class MicroscopeSlidesTests
{
    private static Lesson Open() => Lesson.Open("types-of-microscope-slides").EnterApp().WaitFor("OperatePanel", 2);

    private static SceneNode View(Lesson lesson, string slide) => lesson.Node($"scaler/{slide}/move");

    [Theory]
    // Ten presses of Up leave the view 50 down with Up greyed out; the tenth press says what the slide is.
    [InlineData(9, -45f, true, false)]
    [InlineData(10, -50f, false, true)]
    public void Up_moves_the_view_down_ten_steps_at_most_and_the_tenth_press_names_the_slide(
        int presses,
        float y,
        bool upUsable,
        bool tip
    )
    {
        using var lesson = Open();
        // Each press moves the view by 5: nine give 9 × -5 = -45, and the tenth gives -50, the
        // edge where Up locks.
        for (var i = 0; i < presses; i++)
            lesson.Click("Pad/Up").Wait(0.05f);
        Assert.Equal(y, View(lesson, "smear").LocalPosition.Y, 3);
        Assert.Equal((upUsable, true), (lesson.CanClick("Pad/Up"), lesson.CanClick("Pad/Down")));
        Assert.Equal(tip, lesson.Tip.StartsWith("A smear"));
    }

    [Fact]
    public void Presses_after_the_tenth_open_no_tip_and_left_and_right_move_the_view_across()
    {
        using var lesson = Open();
        // Right and Left alternate, so the view ends at X 0 after ten presses: the tip depends on
        // the number of presses, not on the distance moved.
        for (var i = 0; i < 10; i++)
            lesson.Click(i % 2 == 0 ? "Pad/Right" : "Pad/Left").Wait(0.05f);
        Assert.StartsWith("A smear", lesson.Tip);
        // The first tip has to close before the next presses, or it would be taken for a new one.
        // From X 0, two presses of Right then give 10.
        lesson.WaitUntil(() => lesson.Tip == "", 6);
        lesson.Click("Pad/Right").Wait(0.05f).Click("Pad/Right").Wait(0.1f);
        Assert.Equal(10f, View(lesson, "smear").LocalPosition.X, 3);
        Assert.DoesNotContain("A smear", lesson.Tip);
    }

    [Fact]
    public void The_cell_slide_comes_in_its_own_view_with_the_pad_afresh_and_its_own_tip()
    {
        using var lesson = Open();
        // Moves the smear off zero, so that the zero position at the end shows that coming back
        // resets it.
        lesson.Click("Pad/Down").Wait(0.05f);
        Assert.False(lesson.IsShown("btn1"));
        lesson.Click("btn2").Wait(0.1f);
        Assert.False(
            lesson.IsShown("btn1") || lesson.IsShown("btn2") || lesson.IsShown("smear-name") || lesson.IsShown("Pad")
        );
        lesson.WaitFor("btn1", 2);
        Assert.Equal(
            (true, false, true),
            (lesson.IsShown("mount-name"), lesson.IsShown("smear-name"), lesson.IsShown("Pad"))
        );
        for (var i = 0; i < 10; i++)
            lesson.Click("Pad/Left").Wait(0.05f);
        Assert.Equal(-50f, View(lesson, "mount").LocalPosition.X, 3);
        Assert.StartsWith("A mount", lesson.Tip);
        lesson.Click("btn1").WaitFor("btn2", 2);
        Assert.Equal((Vector3.Zero, true), (View(lesson, "smear").LocalPosition, lesson.CanClick("Pad/Down")));
    }
}
