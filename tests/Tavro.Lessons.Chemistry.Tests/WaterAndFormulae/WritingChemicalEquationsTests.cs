/*
 * Fills in the coefficients of five equations, gongshi1 to gongshi5, and looks at how the lesson
 * marks them. Check types the entries, presses the button of the equation and waits 0.2 s, so the
 * marks can be read as soon as it returns. After a right check the next equation comes by itself,
 * and after a wrong one the same equation stays and its button rests for a while. The waits in the
 * tests are chosen to fall just before or after those pauses.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class WritingChemicalEquationsTests
{
    /// <summary>
    /// Row n - 1 belongs to gongshi n, and its entries follow the input fields from left to right.
    /// The rows differ in length: the third fills four fields, the others three.
    /// </summary>
    private static readonly string[][] Coefficients =
    [
        ["2", "2", "1"],
        ["2", "1", "2"],
        ["1", "2", "1", "1"],
        ["1", "1", "1"],
        ["3", "2", "1"],
    ];

    [Fact]
    public void Five_balanced_equations_lead_to_the_result()
    {
        using var lesson = Lesson.Open("writing-chemical-equations").EnterApp().WaitFor("gongshi1");
        for (var n = 1; n <= 5; n++)
        {
            var root = $"gongshi{n}";
            lesson.WaitFor(root);
            Assert.True(lesson.IsShown($"{root}/Input/tiaojian/1") && !lesson.IsShown($"{root}/Input/tiaojian/2"));
            lesson.Messages.Clear();
            Check(lesson, n, Coefficients[n - 1]);
            Assert.True(lesson.IsShown($"{root}/Input/right/data1") && lesson.IsShown($"{root}/Input/tiaojian/2"));
            // An equation once solved cannot be checked again while it waits to give way to the
            // next.
            Assert.False(lesson.CanClick($"{root}/Input/Btn"));
            // The third waits for its explanation to be read out; the others go on after 3 s.
            if (n == 3)
            {
                Assert.Equal([5], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
                // With the 0.2 s of Check this is 3.7 s after the press, when any of the other
                // equations would have gone.
                Assert.True(lesson.Wait(3.5f).IsShown(root));
            }
        }
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    /// <summary>
    /// Spaces around a number are forgiven, but the rest must match exactly. So "02", a full-width
    /// digit and 4, 4, 2, which is 2, 2, 1 doubled, are all refused.
    /// </summary>
    [Theory]
    [InlineData(" 2 ", "2", "1", true)]
    [InlineData("2", "2", "1", true)]
    [InlineData("02", "2", "1", false)]
    [InlineData("２", "2", "1", false)]
    [InlineData("", "2", "1", false)]
    [InlineData("4", "4", "2", false)]
    [InlineData("1", "1", "1", false)]
    public void Only_the_coefficients_themselves_balance_the_equation(string a, string b, string c, bool right)
    {
        using var lesson = Lesson.Open("writing-chemical-equations").EnterApp().WaitFor("gongshi1");
        Check(lesson, 1, a, b, c);
        Assert.Equal(
            (right, !right),
            (lesson.IsShown("gongshi1/Input/tiaojian/2"), lesson.IsShown("gongshi1/Input/error"))
        );
        // Check has used 0.2 s already, so this looks 3.4 s after the press, past the 3 s after
        // which a solved equation gives way.
        Assert.Equal(right, lesson.Wait(3.2f).IsShown("gongshi2"));
    }

    [Fact]
    public void Back_from_the_app_the_concept_shows_none_of_its_molecules()
    {
        using var lesson = Lesson.Open("writing-chemical-equations").EnterApp().WaitFor("gongshi1");
        Assert.True(lesson.IsShown("eq1"));

        lesson.Back().Wait(2);
        Assert.Equal("", lesson.ShownOf("eq1", "gongshi1"));
        lesson.Next().WaitFor("gongshi1");
        Assert.True(lesson.IsShown("eq1"));
    }

    [Fact]
    public void A_wrong_check_marks_each_box_and_every_third_gives_the_hint()
    {
        using var lesson = Lesson.Open("writing-chemical-equations").EnterApp().WaitFor("gongshi1");
        // The first entry is right and the other two are wrong, so one check must produce both a
        // tick and crosses.
        Check(lesson, 1, "2", "3", " x ");
        Assert.Equal(
            (true, false, false, true, true),
            (
                lesson.IsShown("gongshi1/Input/right/data1"),
                lesson.IsShown("gongshi1/Input/right/data2"),
                lesson.IsShown("gongshi1/Input/error/data1"),
                lesson.IsShown("gongshi1/Input/error/data2"),
                lesson.IsShown("gongshi1/Input/error/data3")
            )
        );
        // Each cross repeats what was typed, without the spaces around it: " x " comes back as
        // "x".
        Assert.Equal(
            ("3", "x"),
            (lesson.TextOf("gongshi1/Input/error/data2/Text"), lesson.TextOf("gongshi1/Input/error/data3/Text"))
        );
        // The tick of a single right box comes without its sound when the check as a whole has
        // failed.
        Assert.False(lesson.Get<SoundSource>("gongshi1/Input/right/data1").Enabled);

        // The button rests for 3 s; then the crosses go and the tick of the right box stays.
        Assert.False(lesson.CanClick("gongshi1/Input/Btn"));
        lesson.Wait(3.2f);
        Assert.Equal(
            (false, true),
            (lesson.IsShown("gongshi1/Input/error"), lesson.IsShown("gongshi1/Input/right/data1"))
        );

        lesson.Messages.Clear();
        // The check above was the first wrong one, so these are the second to the sixth. The hint,
        // text 6, is due at the third and the sixth, hence two values. Each round outlasts the 3 s
        // rest, or the next press would not count.
        for (var wrong = 2; wrong <= 6; wrong++)
            Check(lesson, 1, "1", "1", "1").Wait(3.2f);
        Assert.Equal([6, 6], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
    }

    [Fact]
    public void Starting_again_shows_the_first_equation_empty_and_cancels_the_step_that_was_coming()
    {
        using var lesson = Lesson.Open("writing-chemical-equations").EnterApp().WaitFor("gongshi1");
        // Stops 1.2 s after the right check, while the second equation is still due at 3 s. The 3
        // s waited after the restart run past that moment, so a step left uncancelled would show
        // gongshi2.
        Check(lesson, 1, Coefficients[0]).Wait(1);
        lesson.Click("RefreshBtn").WaitFor("gongshi1").Wait(3);

        Assert.Equal((true, false), (lesson.IsShown("gongshi1"), lesson.IsShown("gongshi2")));
        Assert.Equal("", lesson.Get<UIInput>("gongshi1/Input/InputField1").Text);
        Assert.True(lesson.CanClick("gongshi1/Input/Btn"));
    }

    /// <summary>
    /// Field names count from 1 and the entries from 0. An empty entry is not typed at all, so its
    /// field keeps what it held before.
    /// </summary>
    private static Lesson Check(Lesson lesson, int n, params string[] entries)
    {
        foreach (var (k, entry) in entries.Index())
            if (entry.Length > 0)
                lesson.Type($"gongshi{n}/Input/InputField{k + 1}", entry);
        return lesson.Click($"gongshi{n}/Input/Btn").Wait(0.2f);
    }
}
