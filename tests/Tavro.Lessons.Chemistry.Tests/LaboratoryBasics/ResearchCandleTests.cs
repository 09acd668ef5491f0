/*
 * Plays the burning candle lesson through clicks and slider strokes and checks marks, tips and
 * captions. After shaobeiBtn either test can be taken, lazhuBtn or caohBtn, and each is answered
 * under selectObject; with both done, the slider leads to a last question and the result.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class ResearchCandleTests
{
    private const string Id = "a-burning-candle";

    [Fact]
    public void Both_tests_and_the_smoke_lead_to_the_result()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Oxygen is a wrong answer to this test, as the cases below show, yet the run goes on to
        // the other one.
        lesson.ClickWhenOffered("shaobeiBtn", "caohBtn", "selectObject/Oxygen").WaitFor("lazhuBtn");
        Assert.False(lesson.IsShown("caohBtn"));
        lesson.ClickWhenOffered("lazhuBtn", "selectObject/Water").Stroke("slider", 0.8f).Wait(2);
        Assert.False(lesson.IsShown("candle/flame"));
        Assert.Contains("short of the smoke", lesson.Caption);

        lesson.Stroke("slider", 1, 0.5f).ClickWhenOffered("selectObject/Wax");
        Assert.Equal("candle/flame Wax/Correct", lesson.ShownOf("candle/flame", "Wax/Correct"));
        lesson.WaitFor("ShowPanel");
    }

    [Theory]
    [InlineData("lazhuBtn", "Water", "Correct", "mist")]
    [InlineData("lazhuBtn", "Carbon dioxide", "Error", "mist")]
    [InlineData("caohBtn", "Carbon dioxide", "Correct", "limewater")]
    [InlineData("caohBtn", "Oxygen", "Error", "limewater")]
    public void An_answer_is_marked_and_explained(string test, string answer, string mark, string explained)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.ClickWhenOffered("shaobeiBtn", test, $"selectObject/{answer}").Wait(1);

        Assert.True(lesson.IsShown($"{answer}/{mark}"));
        Assert.Contains(explained, lesson.Tip);
        Assert.False(lesson.CanClick("selectObject/Wax"));
    }

    [Fact]
    public void The_wait_after_an_answer_does_not_reach_into_a_fresh_run()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Starts again right after the answer; six seconds then let any leftover wait run out, and
        // only the first button may be showing.
        lesson.ClickWhenOffered("shaobeiBtn", "lazhuBtn", "selectObject/Water").EnterApp().Wait(6);

        Assert.Equal("shaobeiBtn", lesson.ShownOf("shaobeiBtn", "lazhuBtn", "caohBtn"));
    }
}
