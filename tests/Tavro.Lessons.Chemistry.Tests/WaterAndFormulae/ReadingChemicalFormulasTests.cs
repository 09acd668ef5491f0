/*
 * Checks the exercise in which the learner types the names of six chemical formulas. AtTheBox
 * opens it at the input box, and App gives access to the running exercise, whose currentStep tells
 * which formula is being asked. The tests read that index to answer in whatever order the formulas
 * come, or set it to ask for a certain one.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Chemistry.Tests;

public class ReadingChemicalFormulasTests
{
    /// <summary>
    /// Indexed by currentStep, so the order has to match ChemicalReadingApp.Answers. Index 4, for
    /// example, is sulfuric acid.
    /// </summary>
    private static readonly string[] English =
    [
        "aluminium oxide",
        "calcium carbonate",
        "copper chloride",
        "iron oxide",
        "sulfuric acid",
        "magnesium hydroxide",
    ];

    [Fact]
    public void Six_formulas_named_in_any_order_end_in_the_result()
    {
        using var lesson = AtTheBox();
        var asked = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            // Read anew in each round before typing, because the order of the questions is not
            // fixed.
            var formula = App(lesson).currentStep;
            asked.Add(formula);
            // Even rounds type the name from Answers and odd rounds the English one, so both kinds
            // are shown to be accepted.
            lesson
                .WaitFor("inputGameobj")
                .Type("inputGameobj/InputField", i % 2 == 0 ? ChemicalReadingApp.Answers[formula] : English[formula]);
            lesson.Click("inputGameobj/Btn").Wait(0.3f);
            Assert.True(lesson.IsShown("inputGameobj/right"));
            Assert.Equal("Right.", lesson.Caption);
            Assert.False(lesson.IsShown("ShowPanel"));
            lesson.Wait(3.2f);
            // The next formula is asked with the task in the caption, not the last one's "Right.".
            if (i < 5)
                Assert.StartsWith("Type the name of each substance", lesson.Caption);
        }

        // Sorting the asked indexes shows that each formula came exactly once, whatever the order.
        Assert.Equal([0, 1, 2, 3, 4, 5], asked.Order());
        Assert.True(lesson.IsShown("ShowPanel"));
    }

    [Theory]
    [InlineData(" 硫酸 ", true)]
    [InlineData("硫酸盐", false)]
    [InlineData("Sulfuric Acid", true)]
    [InlineData("sulfuric", false)]
    [InlineData("氧化铁", false)]
    public void A_name_is_judged_as_trimmed_text(string typed, bool right)
    {
        using var lesson = AtTheBox();
        // Asks for sulfuric acid whatever was picked at the start. Iron oxide is thus a wrong
        // answer here although it is right for another formula, and capital letters make no
        // difference.
        App(lesson).currentStep = 4;
        lesson.Type("inputGameobj/InputField", typed).Click("inputGameobj/Btn").Wait(0.3f);

        Assert.Equal((right, !right), (lesson.IsShown("inputGameobj/right"), lesson.IsShown("inputGameobj/error")));
        // The button is closed while the verdict is on screen and has to be back 3.5 s after the
        // click.
        Assert.False(lesson.CanClick("inputGameobj/Btn"));
        Assert.True(lesson.Wait(3.2f).CanClick("inputGameobj/Btn"));
    }

    [Fact]
    public void Coming_back_to_the_task_while_a_check_waits_gives_the_button_back()
    {
        using var lesson = AtTheBox();
        lesson.Type("inputGameobj/InputField", "water").Click("inputGameobj/Btn").Wait(0.5f);
        // The restart comes half a second into the check. Waiting 4 s goes past the moment the
        // check would have ended, so a late effect of it would be seen.
        lesson.Click("RefreshBtn").WaitFor("inputGameobj").Wait(4);

        Assert.False(lesson.IsShown("inputGameobj/error"));
        Assert.True(lesson.CanClick("inputGameobj/Btn"));
    }

    private static ChemicalReadingApp App(Lesson lesson) => lesson.Get<ChemicalReadingApp>("Character");

    private static Lesson AtTheBox() => Lesson.Open("reading-chemical-formulas").EnterApp().WaitFor("inputGameobj");
}
