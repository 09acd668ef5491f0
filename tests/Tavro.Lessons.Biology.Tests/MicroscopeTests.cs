/*
 * Steers the slide of the lesson "using-the-microscope" with strings of key letters, which Press
 * turns into clicks on the pad. The results are checked in three ways: the tip and win flag, the
 * drawn middle of the cells against that of the field, and the app's step counters _Index1 and
 * _Index2. Open waits for the Up button, so each test begins with the slide at rest and both
 * counters at 0.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Using the microscope: the pad moves the slide, the image moves against it, and the middle opens the tip.</summary>
public class MicroscopeTests
{
    private static UsingMicroscopeApp App(Lesson lesson) => lesson.Get<UsingMicroscopeApp>("Character");

    private static Lesson Open() => Lesson.Open("using-the-microscope").EnterApp().WaitFor("Pad/Up");

    /// <summary>
    /// Clicks one pad button per letter, then waits once for the whole string. Letters other than
    /// U, D and L count as Right, so a mistyped key would not be reported.
    /// </summary>
    private static Lesson Press(Lesson lesson, string keys)
    {
        foreach (var key in keys)
            lesson.Click(
                key switch
                {
                    'U' => "Pad/Up",
                    'D' => "Pad/Down",
                    'L' => "Pad/Left",
                    _ => "Pad/Right",
                }
            );
        return lesson.Wait(0.1f);
    }

    /// <summary>
    /// The net steps count: UUUUUULLLD makes 6 - 1 = 5 up and 3 left, which is centred, while
    /// UUUULLLLU ends at 5 up and 4 left and is not.
    /// </summary>
    [Theory]
    // Five up and three left, in any order, bring the cells to the middle at the press that completes it.
    [InlineData("UUUUULLL", true)]
    [InlineData("LULULUUU", true)]
    [InlineData("UUUUUULLLD", true)]
    [InlineData("UUUUULL", false)]
    [InlineData("UUUULLL", false)]
    [InlineData("UUUULLLLU", false)]
    [InlineData("UUUUURRR", false)]
    [InlineData("DDDDDLLL", false)]
    public void The_cells_come_to_the_middle_after_five_up_and_three_left(string keys, bool centred)
    {
        using var lesson = Open();
        Press(lesson, keys);
        Assert.Equal(centred, lesson.Tip.StartsWith("The cells are in the middle"));
        Assert.Equal(centred, lesson.IsWon);
        var middle = Sight.MiddleOf(lesson.Node("image/field"));
        var cells = Sight.MiddleOf(lesson.Node("move/cells"));
        Assert.Equal(centred, Vector2.Distance(middle, cells) < 8);
    }

    [Fact]
    public void The_image_moves_against_the_press_both_ways()
    {
        using var lesson = Open();
        // Measures afresh at each call, so start has to be taken again before every press that is
        // compared with it.
        Vector2 Cells() => Sight.MiddleOf(lesson.Node("move/cells"));
        var start = Cells();
        Press(lesson, "U");
        Assert.True(Cells().Y < start.Y - 5);
        start = Cells();
        Press(lesson, "R");
        Assert.True(Cells().X < start.X - 5);
        start = Cells();
        Press(lesson, "L");
        Assert.True(Cells().X > start.X + 5);
    }

    [Fact]
    public void Ten_steps_hold_at_the_edge_until_a_step_back()
    {
        using var lesson = Open();
        // Ten presses bring the counter to 10 and the node to Y -100, 10 for each step.
        Press(lesson, "UUUUUUUUUU");
        Assert.Equal(
            (10, false, -100f),
            (App(lesson)._Index1, lesson.CanClick("Pad/Up"), lesson.Node("move").LocalPosition.Y)
        );
        Press(lesson, "D");
        Assert.Equal((9, true), (App(lesson)._Index1, lesson.CanClick("Pad/Up")));
        // Left counts downwards in _Index2, so its edge is -10, where Up has its edge at +10.
        Press(lesson, "LLLLLLLLLL");
        Assert.Equal((-10, false), (App(lesson)._Index2, lesson.CanClick("Pad/Left")));

        // A fresh start brings the slide back to the middle.
        lesson.Click("Restart").Wait(0.5f);
        Assert.Equal(
            (0, 0, Vector3.Zero),
            (App(lesson)._Index1, App(lesson)._Index2, lesson.Node("move").LocalPosition)
        );
        Assert.True(lesson.CanClick("Pad/Up") && lesson.CanClick("Pad/Left"));
    }

    [Fact]
    public void The_help_button_folds_its_card_away_and_back()
    {
        using var lesson = Open();
        Assert.Equal(Vector3.One, lesson.Node("btn1/BG").LocalScale);
        lesson.Click("btn1").Settle();
        Assert.Equal(Vector3.Zero, lesson.Node("btn1/BG").LocalScale);
        lesson.Click("btn1").Wait(0.1f);
        // Only 0.1 s after the click the card must be partly open, which shows that it grows back
        // gradually and does not jump.
        Assert.InRange(lesson.Node("btn1/BG").LocalScale.X, 0.01f, 0.99f);
        lesson.Settle();
        Assert.Equal(Vector3.One, lesson.Node("btn1/BG").LocalScale);
    }
}
