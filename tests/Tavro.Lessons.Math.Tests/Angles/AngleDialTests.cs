/*
 * Tests the angle lessons in two ways: the static TipFor methods are called with bare numbers to
 * find where one tip gives way to another, and whole lessons are opened and turned by their dials
 * to check the readings and tips on show. One test sets the arm itself, past the dial, to reach
 * fractions and angles over 180°. A second class compares places on the screen, checking that the
 * letter at an upright arm is not covered by the tip.
 */
using Tavro.App;

namespace Tavro.Lessons.Math.Tests.Angles;

/// <summary>The angle lessons whose dial turns an arm or the protractor, read to the degree.</summary>
public class AngleDialTests
{
    /// <summary>
    /// Exact angles come before ranges: 30 and 60 share tip 3, 45 has 4, 90 has 1, 135 has 5 and
    /// 180 has 6. Other angles tried below 90 give 0 and those between 90 and 180 give 2, so 134
    /// gives 2, 135 gives 5 and 179 gives 2 again.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(29, 0)]
    [InlineData(30, 3)]
    [InlineData(44, 0)]
    [InlineData(45, 4)]
    [InlineData(60, 3)]
    [InlineData(89, 0)]
    [InlineData(90, 1)]
    [InlineData(91, 2)]
    [InlineData(134, 2)]
    [InlineData(135, 5)]
    [InlineData(179, 2)]
    [InlineData(180, 6)]
    public void Comparing_angles_names_the_angle_that_it_knows(int angle, int tip) =>
        Assert.Equal(tip, AngleCompareController.TipFor(angle));

    [Theory]
    [InlineData(90, 90, "A right angle")]
    [InlineData(30, 30, "A special acute angle: 30°")]
    [InlineData(150, 150, "An obtuse angle")]
    public void Comparing_angles_reads_the_arm_turned_on_the_dial(float turn, int reading, string tip)
    {
        using var lesson = Lesson.Open("comparing-angles").EnterApp();

        lesson.Turn("Slider", turn).Wait(0.2f);

        Assert.Equal($"{reading}°", lesson.TextOf("app/txt"));
        Assert.StartsWith(tip, lesson.Tip);
    }

    [Theory]
    // The reading rounds a half to the even degree, and the arm is held to 180°.
    [InlineData(89.5f, 90)]
    [InlineData(90.5f, 90)]
    [InlineData(44.5f, 44)]
    [InlineData(45.5f, 46)]
    [InlineData(200, 180)]
    public void The_arm_is_read_in_whole_degrees_halves_to_even(float z, int reading)
    {
        using var lesson = Lesson.Open("comparing-angles").EnterApp();
        // Sets the arm directly, so Check has to do the rounding and the limiting itself: 44.5
        // goes down to 44, 45.5 up to 46, and 200 is cut to 180.
        lesson.Node("app/armB").LocalAngles = new(0, 0, z);

        Assert.Equal(reading, lesson.Get<AngleCompareController>("Character").Check());
    }

    /// <summary>
    /// Either angle of a pair leads to the same tip, as 30 and 330 add up to 360. One degree off
    /// gives null, meaning no tip, while 0 is the number of a real tip.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(330, 0)]
    [InlineData(120, 1)]
    [InlineData(240, 1)]
    [InlineData(29, null)]
    [InlineData(31, null)]
    [InlineData(119, null)]
    [InlineData(241, null)]
    [InlineData(0, null)]
    public void An_angle_and_the_rest_of_the_turn_tell_the_pairs_it_knows(int angle, int? tip) =>
        Assert.Equal(tip, CAngleAndSAngleController.TipFor(angle));

    [Fact]
    public void The_two_readings_of_a_turn_make_360_degrees()
    {
        using var lesson = Lesson.Open("an-angle-and-the-rest-of-the-turn").EnterApp();

        lesson.Turn("Slider", 120).Wait(0.2f);

        // The second reading is what the first leaves of the turn: 360 - 120 = 240.
        Assert.Equal(("120°", "240°"), (lesson.TextOf("app/txt1"), lesson.TextOf("app/txt2")));
        Assert.StartsWith("120° and 240°", lesson.Tip);
    }

    /// <summary>
    /// The reading is the sum of the two turns, and the tip follows that sum: 90 and 90 give a
    /// straight angle although each dial stands at a right angle.
    /// </summary>
    [Theory]
    [InlineData(90, 90, "∠<i>AOB</i> ＝180°", "A straight angle")]
    [InlineData(180, 180, "∠<i>AOB</i> ＝360°", "A full turn")]
    [InlineData(60, 30, "∠<i>AOB</i> ＝90°", "")]
    public void Getting_to_know_angles_adds_the_two_turns(float up, float down, string reading, string tip)
    {
        using var lesson = Lesson.Open("getting-to-know-angles").EnterApp();
        Assert.True(lesson.IsShown("UI"));

        // The second dial turns the other way, so its amount is passed as a negative number.
        lesson.Turn("Slider1", up).Wait(0.1f).Turn("Slider2", -down).Wait(0.2f);

        Assert.Equal(reading, lesson.TextOf("app/txt"));
        Assert.StartsWith(tip, lesson.Tip);
    }

    /// <summary>With the arms on one another, at 0° and at a full turn, the names A and B stand apart.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(180, 180)]
    public void Getting_to_know_angles_keeps_A_and_B_apart_when_the_arms_meet(float up, float down)
    {
        using var lesson = Lesson.Open("getting-to-know-angles").EnterApp();
        lesson.Turn("Slider1", up).Wait(0.1f).Turn("Slider2", -down).Wait(0.2f);
        var apart = Vector3.Distance(lesson.Node("app/labelA").Position, lesson.Node("app/labelB").Position);
        // At 0 + 0 and at 180 + 180 = 360 the arms point the same way, so labels placed simply at
        // the ends of the arms would fall on one another.
        Assert.True(apart > 0.03f, $"A and B are {apart} apart");
    }

    [Fact]
    public void Getting_to_know_angles_hides_its_dials_outside_the_app()
    {
        using var lesson = Lesson.Open("getting-to-know-angles").EnterApp();
        // Seen in the App first, so that the dials found hidden below are known to have been
        // shown.
        Assert.True(lesson.IsShown("UI"));

        lesson.EnterConcept(5);

        Assert.False(lesson.IsShown("UI"));
    }
}

/// <summary>The letter B at the end of the upright arm stays in sight below the tips at the top.</summary>
public class AngleLetterClearOfTipTests
{
    [Theory]
    [InlineData("comparing-angles", 90f)]
    [InlineData("using-the-protractor", -90f)]
    [InlineData("using-the-protractor", -270f)]
    public void B_stands_clear_of_the_tip_with_its_arm_upright(string id, float turn)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        lesson.Turn("Slider", turn).Wait(0.3f);

        // Without a tip on show there would be nothing for the letter to be clear of, and the test
        // would pass for no reason.
        Assert.NotEqual("", lesson.Tip);
        // Found after the turn, since the path from LetterB depends on what the controller holds
        // at that moment.
        var label = Sight.MiddleOf(lesson.Node(id == "comparing-angles" ? "app/labelB" : LetterB(lesson)));
        var tip = UIHits.ScreenArea(lesson.Get<UIRect>("TipPanel/Tip"));
        // The tip's area grown by 16 on each side: the corner moves out by 16 and the size gains
        // 32 to cover both edges.
        var clear = new Rect(tip.Min - new Vector2(16), tip.Size + new Vector2(32));
        Assert.False(clear.Contains(label), $"B at {label} is under the tip at {tip}");
    }

    /// <summary>
    /// Builds the path by way of the name of the object that the controller now holds, so the
    /// result should be used at once and not kept across another turn.
    /// </summary>
    private static string LetterB(Lesson lesson) =>
        $"app/angles/{lesson.Get<UseProtractorController>("Character")._O!.Name}/labelB";
}
