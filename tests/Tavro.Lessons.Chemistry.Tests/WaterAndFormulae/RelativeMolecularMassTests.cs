/*
 * Checks the lesson on relative molecular mass: the timing of its worked examples and the three
 * questions of its exercise. AtTheFirstQuestion clicks the three element buttons, which have to be
 * done before the first question opens. The tests then type into the input boxes and look at the
 * marks or at the next box.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class RelativeMolecularMassTests
{
    [Fact]
    public void Three_right_answers_lead_to_the_result()
    {
        // The three answers fit together: 7 + 1 + 12 = 20 parts of 80 make 4 a part, giving 28, 4
        // and 48, and 28 / 80 is 35 %.
        using var lesson = AtTheFirstQuestion().Type("inputObj1/InputField", "80").Click("inputObj1/Btn");

        lesson.WaitFor("inputObj2").Type("InputField1", "7").Type("InputField2", "1").Type("InputField3", "12");
        lesson.Click("inputObj2/Btn").WaitFor("inputObj3").Type("inputObj3/InputField", "35").Click("inputObj3/Btn");
        lesson.WaitFor("zongjieObj").WaitFor("ShowPanel");
    }

    [Theory]
    [InlineData(0, "yanshi1Line2", 3, 11)]
    [InlineData(1, "yanshi2Line2", 6, 13)]
    [InlineData(3, "yanshi4Line2", 5, 11)]
    [InlineData(5, "yanshi6Line2", 8, 13)]
    public void A_worked_example_leaves_time_to_try_it_and_then_gives_the_answer(
        int step,
        string answer,
        float stillHidden,
        float shownBy
    )
    {
        using var lesson = Lesson.Open("relative-molecular-mass").EnterConcept(step);

        Assert.False(lesson.Wait(stillHidden).IsShown(answer));
        // Both times count from entering the step, so only the difference is waited here: for step
        // 0, 3 s and then 8 s more.
        Assert.True(lesson.Wait(shownBy - stillHidden).IsShown(answer));
    }

    [Theory]
    [InlineData(" 80 ", true, false)]
    [InlineData("080", false, true)]
    [InlineData(" ", false, false)]
    public void An_answer_is_compared_as_trimmed_text(string typed, bool right, bool wrong)
    {
        using var lesson = AtTheFirstQuestion().Type("inputObj1/InputField", typed).Click("inputObj1/Btn");

        // "080" is marked wrong although it equals 80 as a number. A blank entry gets neither
        // mark, so it is not judged at all.
        Assert.Equal((right, wrong), (lesson.IsShown("inputObj1/right"), lesson.IsShown("inputObj1/error")));
    }

    [Fact]
    public void The_third_wrong_answer_brings_the_solution()
    {
        using var lesson = AtTheFirstQuestion();
        // What the field holds after each wrong try: it is emptied twice, and the third time the
        // solution is filled in.
        foreach (var filledIn in new[] { "", "", "80" })
        {
            lesson.Type("inputObj1/InputField", "1").Click("inputObj1/Btn").Wait(3.2f);
            Assert.Equal(filledIn, lesson.Get<UIInput>("inputObj1/InputField").Text);
        }
    }

    [Fact]
    public void Element_clips_that_end_in_one_frame_still_lead_on()
    {
        using var lesson = Lesson.Open("relative-molecular-mass").EnterApp().ClickWhenOffered("btnN", "btnH", "btnO");
        // Set once the buttons have been clicked, so that all three clips end almost at once. The
        // question must still open.
        foreach (var clip in new[] { "app3_1", "app3_2", "app3_3" })
            Core.CharacterBase.SetAnimTime(lesson.Get<ClipPlayer>("character"), clip, 0.1f);

        lesson.WaitFor("inputObj1");
    }

    private static Lesson AtTheFirstQuestion() =>
        Lesson.Open("relative-molecular-mass").EnterApp().ClickWhenOffered("btnN", "btnH", "btnO").WaitFor("inputObj1");
}
