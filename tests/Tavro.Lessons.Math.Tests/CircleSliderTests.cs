/*
 * Works the circle lessons through their one slider and checks what a let-go brings: a tip, a win
 * or a corrected resting value. Each test opens a lesson by its id, enters the app and slides,
 * then reads the outcome from the same lesson object. Where a tip or a win is read, half a second
 * passes first, so the checks concern the settled state and not the moment of the slide.
 */
namespace Tavro.Lessons.Math.Tests;

public class CircleSliderTests
{
    /// <summary>
    /// Neighbouring rows fix how wide a special place is: in inscribed-angle-1, 355 still counts as
    /// the arm at 360 while 352 lies outside, and 546 still counts as the arm at 540. A null tip
    /// expects silence, as at 340 or 900.
    /// </summary>
    [Theory]
    [InlineData("central-angle", 360, "The angles are equal")]
    [InlineData("central-angle", 340, null)]
    [InlineData("inscribed-angle-1", 360, "on an arm")]
    [InlineData("inscribed-angle-1", 355, "on an arm")]
    [InlineData("inscribed-angle-1", 546, "on an arm")]
    [InlineData("inscribed-angle-1", 352, "outside")]
    [InlineData("inscribed-angle-1", 368, "inside")]
    [InlineData("inscribed-angle-1", 450, "inside")]
    [InlineData("inscribed-angle-1", 700, "outside")]
    [InlineData("inscribed-angle-1", 900, null)]
    [InlineData("inscribed-angle-2", 270, "perpendicular")]
    [InlineData("inscribed-angle-2", 540, "diameter")]
    [InlineData("inscribed-angle-2", 400, null)]
    [InlineData("determining-a-circle", 196, "obtuse")]
    [InlineData("determining-a-circle", 200, "right triangle")]
    [InlineData("determining-a-circle", 207, "acute")]
    public void Letting_go_gives_the_tip_for_that_angle(string id, float value, string? tip)
    {
        using var lesson = Lesson.Open(id).EnterApp();

        lesson.Slide("Slider", value).Wait(0.5f);

        if (tip is null)
            Assert.True(string.IsNullOrEmpty(lesson.Tip));
        else
            Assert.Contains(tip, lesson.Tip);
    }

    /// <summary>The task names two angles: letting go at both, in either order, wins; one alone, or one twice, does not.</summary>
    [Theory]
    [InlineData(new float[] { 270, 540 }, true)]
    [InlineData(new float[] { 540, 400, 270 }, true)]
    [InlineData(new float[] { 270, 270 }, false)]
    [InlineData(new float[] { 540, 264 }, false)]
    public void The_semicircle_is_won_at_both_angles_of_its_task(float[] values, bool isWon)
    {
        using var lesson = Lesson.Open("inscribed-angle-2").EnterApp();
        Assert.False(lesson.Steps!.IsOpenEnded);

        // Finds add up over the slides of one lesson: the 400 between 540 and 270 takes nothing
        // back, while 264, six short of 270, finds nothing.
        foreach (var value in values)
            lesson.Slide("Slider", value).Wait(0.5f);

        Assert.Equal(isWon, lesson.IsWon);
        Assert.False(lesson.Click("RefreshBtn").Wait(1).IsWon);
    }

    [Fact]
    public void A_let_go_within_a_pixel_of_an_arm_comes_to_rest_on_it()
    {
        using var lesson = Lesson.Open("inscribed-angle-1").EnterApp();

        lesson.Slide("Slider", 541).Wait(0.5f);

        // The slider's own value is corrected, from 541 to 540, not only the judgement of it.
        Assert.Equal(540, lesson.Get<UISlider>("Slider").Value);
    }

    [Fact]
    public void Choosing_arcs_starts_again_and_changes_the_tip()
    {
        using var lesson = Lesson.Open("central-angle").EnterApp();

        // The slider stands at 200 when t2 is pressed, so reading 120° proves a fresh start. At
        // 360 the same lesson speaks of equal angles until t2 is chosen.
        lesson.Slide("Slider", 200).Click("t2");
        Assert.Equal("120°", lesson.TextOf("t"));
        Assert.Contains("The arcs are equal", lesson.Slide("Slider", 360).Wait(0.5f).Tip);
    }
}
