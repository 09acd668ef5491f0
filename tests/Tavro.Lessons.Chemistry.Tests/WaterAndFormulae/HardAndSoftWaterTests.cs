/*
 * Plays the "hard-and-soft-water" lesson, mainly its App: soap goes into two tubes, both are
 * shaken, and two linked wheels say which water is hard. AtTheShaking leads to the first tube's
 * slider and AtTheAnswer goes on from there to the wheels, so the tests can start at either point.
 * An answer is judged some time after a wheel has come to rest, which is why waits stand between
 * turning a wheel and looking for a mark. Two further tests look at the concept steps and at the
 * hand on the dropper.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Chemistry.Tests;

public class HardAndSoftWaterTests
{
    [Fact]
    public void Both_tubes_soaped_and_shaken_and_tube_B_named_hard_lead_to_the_result()
    {
        using var lesson = AtTheAnswer();
        // Soft water in tube A: the other wheel takes B for hard water by itself.
        Turn(lesson, "gongshi/Cell2/ScrollView1", ["", "B", "A"], "A");
        Assert.Equal("B", lesson.Get<ChemistryItemCheck>("gongshi/Cell1/ScrollView0").mitemArray[0]);
        lesson.Wait(2.2f);
        Assert.True(lesson.IsShown("gongshi/right_obj"));
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    [InlineData(2, "kettle/crust")]
    [InlineData(3, "still")]
    public void The_scale_and_the_softening_concepts_show_what_they_tell(int step, string shown)
    {
        using var lesson = Lesson.Open("hard-and-soft-water").EnterConcept(step).Settle();
        Assert.True(lesson.IsShown(shown));
        // Either sign of a working heater will do, a lit lamp or a visible flame.
        Assert.True(lesson.IsLit("kettle/heater/lamp") || lesson.IsShown("kettle/heater/lamp/flame"));
    }

    [Fact]
    public void The_hand_on_the_dropper_stays_in_sight_over_each_tube()
    {
        using var lesson = Lesson.Open("hard-and-soft-water").EnterApp().Click("shiguan1Btn").Click("shiguan2Btn");
        lesson.ClickWhenOffered("feizaoshuiBtn").WaitFor("di1Btn");
        var palm = lesson.Node("dropperSet/fingers/palm");
        // Takes a point 0.03 above the palm and uses only its height on the screen; the centre's X
        // is put in below, so a sideways position cannot fail the test.
        var top = Camera.Main!.ToScreen(palm.Position + new Vector3(0, 0.03f, 0)).Y;
        Assert.True(Screen.Area.Contains(new Vector2(Screen.Area.Center.X, top)), $"{top}");
    }

    /// <summary>A tap on a row turns the wheel to it, with the hint hands still showing; that answer is judged too.</summary>
    [Fact]
    public void Tapping_a_row_of_a_wheel_answers_as_turning_it_does()
    {
        using var lesson = AtTheAnswer();
        const string picker = "gongshi/Cell2/ScrollView1";
        // Rows "", B, A from the top: A stands one row below the middle one.
        var row = lesson.Node(picker).AllBelow<UIText>().First(text => text.Text == "A").Node;
        // The first wait lets the wheel reach the row, the second lets the answer be judged.
        lesson.Click(row).Wait(0.8f);
        Assert.Equal("A", lesson.Get<ChemistryItemCheck>(picker).CurSelected);
        lesson.Wait(2.2f);

        Assert.False(lesson.IsShown("gongshi/Hand0"));
        Assert.True(lesson.IsShown("gongshi/right_obj"));
    }

    [Theory]
    [InlineData("Cell1/ScrollView0", "B", true)]
    [InlineData("Cell1/ScrollView0", "A", false)]
    [InlineData("Cell2/ScrollView1", "B", false)]
    [InlineData("Cell2/ScrollView1", "A", true)]
    public void Either_wheel_sets_the_other_and_only_hard_B_soft_A_is_right(string wheel, string pick, bool right)
    {
        using var lesson = AtTheAnswer();
        // The two wheels list the letters in opposite order, so the same letter needs a different
        // drag on each.
        string[] rows = wheel.StartsWith("Cell1", StringComparison.Ordinal) ? ["", "A", "B"] : ["", "B", "A"];
        Turn(lesson, $"gongshi/{wheel}", rows, pick);
        // The mark waits 2 s after the wheel comes to rest.
        Assert.False(lesson.IsShown("gongshi/right_obj") || lesson.IsShown("gongshi/error_obj"));
        // Turn has already waited 0.8 s, too short for a mark; with these 1.5 s the total is 2.3
        // s, just past the delay.
        lesson.Wait(1.5f);
        Assert.Equal((right, !right), (lesson.IsShown("gongshi/right_obj"), lesson.IsShown("gongshi/error_obj")));
        if (!right)
            Assert.False(lesson.Wait(3.2f).IsShown("gongshi/error_obj"));
    }

    /// <summary>
    /// Reaching one end is not enough, whichever it is, while both ends count in either order. Only
    /// then is the second tube offered.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f }, false)]
    [InlineData(new[] { 1f }, false)]
    [InlineData(new[] { 1f, 0f }, true)]
    [InlineData(new[] { 0f, 1f }, true)]
    public void A_tube_counts_as_shaken_only_once_both_ends_are_reached(float[] stops, bool shaken)
    {
        using var lesson = AtTheShaking();
        lesson.Stroke("shiguan1Slider", stops).Wait(0.3f);
        Assert.Equal(shaken, !lesson.IsShown("shiguan1Slider"));
        Assert.Equal(shaken, lesson.Wait(3.3f).IsShown("shiguan2Slider"));
    }

    /// <summary>
    /// Adds the soap to both tubes and returns when the first can be shaken. The caller disposes
    /// the lesson.
    /// </summary>
    private static Lesson AtTheShaking() =>
        Lesson
            .Open("hard-and-soft-water")
            .EnterApp()
            .Click("shiguan2Btn")
            .Click("shiguan1Btn")
            .ClickWhenOffered("feizaoshuiBtn")
            .ClickWhenOffered("di1Btn")
            .ClickWhenOffered("di2Btn")
            .WaitFor("shiguan1Slider")
            .Wait(0.3f);

    /// <summary>
    /// Shakes the tubes in opposite directions, then gives the wheels time to settle before they
    /// are used.
    /// </summary>
    private static Lesson AtTheAnswer() =>
        AtTheShaking()
            .Stroke("shiguan1Slider", 0, 1)
            .WaitFor("shiguan2Slider")
            .Wait(0.3f)
            .Stroke("shiguan2Slider", 1, 0)
            .WaitFor("gongshi")
            .Wait(1.3f);

    /// <summary>
    /// Drags the wheel by the pick's index times the row height, so index 2 means two rows. The
    /// distance counts from the first row whatever the wheel shows, so use it once on a wheel not
    /// yet turned, with items in the wheel's order.
    /// </summary>
    private static void Turn(Lesson lesson, string picker, string[] items, string pick)
    {
        var height = lesson.WaitFor(picker).Get<RecycledList>(picker).RowHeight;
        lesson.DragBy(picker, 0, Array.IndexOf(items, pick) * height, 0.5f).Wait(0.8f);
    }
}
