namespace Tavro.Lessons.Chemistry.Tests;

public class DiamondGraphiteAndC60Tests
{
    private static Lesson AtTheFirstQuestion() =>
        Lesson.Open("diamond-graphite-and-c60").EnterApp().WaitFor("xuanzeKuang").Wait(0.2f);

    [Fact]
    public void Four_pictures_classified_in_turn_end_in_the_report()
    {
        using var lesson = AtTheFirstQuestion();
        foreach (
            var (button, caption) in new[]
            {
                ("btn_hunhe", "A mixture: diamond and graphite"),
                ("btn_hunhe", "A mixture again"),
                ("btn_huahewu", "A compound"),
                ("btn_danzhi", "An elemental substance"),
            }
        )
        {
            lesson.WaitFor("xuanzeKuang").Wait(0.2f);
            Assert.StartsWith("Say what each picture shows", lesson.Caption);
            lesson.Click(button).Wait(0.2f);
            Assert.StartsWith(caption, lesson.Caption);
            Assert.False(lesson.IsShown("xuanzeKuang"));
        }
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    [Theory]
    // Each question's wrong answers only sound; the box stays for another try.
    [InlineData(1, "btn_huahewu")]
    [InlineData(1, "btn_danzhi")]
    [InlineData(3, "btn_hunhe")]
    [InlineData(3, "btn_danzhi")]
    [InlineData(4, "btn_hunhe")]
    [InlineData(4, "btn_huahewu")]
    public void A_wrong_class_is_answered_and_the_question_stays(int question, string wrong)
    {
        using var lesson = AtTheFirstQuestion();
        var rights = new[] { "btn_hunhe", "btn_hunhe", "btn_huahewu" };
        for (var k = 1; k < question; k++)
            lesson.WaitFor("xuanzeKuang").Wait(0.2f).Click(rights[k - 1]).Wait(0.2f);
        lesson.WaitFor("xuanzeKuang").Wait(0.2f).Click(wrong).Wait(0.3f);
        Assert.Equal("Error", lesson.Sounds[^1].Sound);
        Assert.True(lesson.IsShown("xuanzeKuang"));
        Assert.True(lesson.IsPlaying($"caozuo{question}Loop"));
        Assert.StartsWith("Not this one", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
    }
}
