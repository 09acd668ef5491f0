/*
 * Checks two compass constructions, the perpendicular bisector and the isosceles triangle, by
 * pressing the same pads a learner would. In both, a needle is walked over a grid from a fixed
 * starting place and confirmed; a wrong place only brings a tip, while a right one hides the
 * controls and plays a clip. The helpers Needle and OnA hold the walks, counted from where the
 * needle stands, so they depend on what was pressed before. Waits follow the clips, since tips,
 * wins and restarts come on a timer.
 */
namespace Tavro.Lessons.Math.Tests;

public class BisectorConstructionTests
{
    /// <summary>
    /// Positive counts go down and right, negative ones up and left, and zero presses nothing. The
    /// full name System.Math is needed because plain Math means the namespace Tavro.Lessons.Math
    /// here.
    /// </summary>
    private static Lesson Needle(Lesson lesson, int down, int right)
    {
        foreach (var _ in Enumerable.Range(0, System.Math.Abs(down)))
            lesson.Click(down > 0 ? "mZJian/Down" : "mZJian/Up");
        foreach (var _ in Enumerable.Range(0, System.Math.Abs(right)))
            lesson.Click(right > 0 ? "mZJian/Right" : "mZJian/Left");
        return lesson;
    }

    [Fact]
    public void Arcs_about_B_and_then_C_construct_the_bisector_and_the_exercise_starts_again()
    {
        using var lesson = Lesson.Open("constructing-a-perpendicular-bisector").EnterApp();

        // The compass and its panel are held back for about 10 s: absent at 8, present at 10.3.
        Assert.False(lesson.Wait(8).IsShown("yuangiu") || lesson.IsShown("OperatePanel"));
        Assert.Contains("Move the needle", lesson.Wait(2.3f).Tip);
        Assert.True(lesson.IsShown("yuangiu") && lesson.IsShown("OperatePanel"));

        Assert.Contains("Stand the needle", lesson.Click("Confirm").Wait(0.2f).Tip);
        // From the start, two down and three left reach the first point. The second is six to the
        // right of it, so the starting column lies midway.
        Needle(lesson, 2, -3).Click("Confirm").Wait(0.2f);
        Assert.True(lesson.IsPlaying("d"));
        Assert.Equal((false, false), (lesson.IsShown("OperatePanel"), lesson.IsShown("yuangiu")));
        Assert.Contains("other point", lesson.Wait(4).Tip);
        // The needle hasn't moved since the first arc, so the same place is refused and the
        // exercise goes on.
        Assert.Contains("drawn already", lesson.Click("Confirm").Wait(0.2f).Tip);

        Needle(lesson, 0, 6).Click("Confirm").Wait(0.2f);
        Assert.True(lesson.IsPlaying("e"));
        // The second arc leads into the closing clip by itself; the win comes only near the end of
        // that clip, and 8 s later the exercise is clear again.
        Assert.True(lesson.Wait(4).IsPlaying("app"));
        Assert.Contains("MN is the perpendicular bisector", lesson.Wait(8.2f).Tip);
        Assert.True(lesson.IsWon);
        lesson.Wait(8);
        Assert.False(lesson.IsWon || lesson.IsShown("yuangiu") || lesson.IsShown("app/result"));
    }

    [Fact]
    public void The_compass_turns_over_as_it_crosses_the_middle_column()
    {
        using var lesson = Lesson.Open("constructing-a-perpendicular-bisector").EnterApp().Wait(10.5f);

        // The middle column belongs with the right-hand side: 180 there, 0 one step to the left,
        // and 180 again on coming back.
        Assert.Equal(180, lesson.Node("yuangiu").LocalAngles.Z, 0.5f);
        Assert.Equal(0, Needle(lesson, 0, -1).Wait(0.5f).Node("yuangiu").LocalAngles.Z, 0.5f);
        Assert.Equal(180, Needle(lesson, 0, 1).Wait(0.5f).Node("yuangiu").LocalAngles.Z, 0.5f);
    }

    [Fact]
    public void Leaving_before_the_compass_is_offered_opens_nothing_later()
    {
        using var lesson = Lesson.Open("constructing-a-perpendicular-bisector").EnterApp();

        // 3 s and 9 s make 12, past the moment at which the panel would have opened.
        lesson.Wait(3).Back().Wait(9);
        Assert.False(lesson.IsShown("OperatePanel"));
    }
}

public class IsoscelesConstructionTests
{
    /// <summary>
    /// Holds only for a needle still at its starting place; a second call would walk on past A.
    /// </summary>
    private static Lesson OnA(Lesson lesson) =>
        lesson
            .Click("needlePad/Down")
            .Click("needlePad/Down")
            .Click("needlePad/Right")
            .Click("needlePad/Right")
            .Click("needlePad/Right");

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    public void Any_opening_on_A_constructs_the_triangle_of_that_radius(int opening)
    {
        using var lesson = Lesson.Open("constructing-an-isosceles-triangle").EnterApp();

        Assert.Contains("Stand the needle on A", lesson.Click("Confirm").Wait(0.2f).Tip);
        // On A the place is accepted, but the compass starts at opening 0, which draws nothing, so
        // the tip speaks of that instead.
        Assert.Contains("shut", OnA(lesson).Click("Confirm").Wait(0.2f).Tip);
        lesson.Click("penMode");
        for (var step = 0; step < opening; step++)
            lesson.Click("penPad/Add");
        lesson.Click("penPad/Confirm").Wait(0.2f);

        // The opening picks both the clip and the triangle: four presses of Add play a4 and show
        // app/r4/tri.
        Assert.True(lesson.IsPlaying($"a{opening}"));
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("yuangiu"));
        Assert.Contains("radii of the arc", lesson.Wait(6).Tip);
        Assert.True(lesson.IsShown($"app/r{opening}/tri") && lesson.IsWon);
        lesson.Wait(8.5f);
        Assert.True(lesson.IsShown("yuangiu") && lesson.IsShown("needlePad"));
        Assert.False(lesson.IsWon || lesson.IsShown($"app/r{opening}/tri"));
    }

    [Fact]
    public void In_the_upper_rows_the_compass_turns_over_and_its_pen_buttons_change_places()
    {
        using var lesson = Lesson.Open("constructing-an-isosceles-triangle").EnterApp();

        lesson.Click("needlePad/Up").Wait(0.5f);
        Assert.Equal(180, lesson.Node("yuangiu").LocalAngles.Z, 0.5f);
        lesson.Click("penMode").Click("penPad/Add");
        // With the compass turned over, Add closes it and Sub opens it. The openings 0 to 5 come
        // round, so Add takes 0 to 5, and two presses of Sub go from 5 through 0 to 1.
        Assert.Equal(5, lesson.Get<Tavro.Props.DrawingCompass>("yuangiu").opening, 0.01f);
        lesson.Click("penPad/Sub").Click("penPad/Sub");
        Assert.Equal(1, lesson.Get<Tavro.Props.DrawingCompass>("yuangiu").opening, 0.01f);
    }
}
