/*
 * Checks the lesson on the structure of the atom: touching the three particles, filling in the
 * numbers for sodium, hydrogen and carbon, and a table that fills in time with the narration.
 * AtTheElements touches the particles, which makes the element buttons appear. Pick then sets the
 * three number pickers of a panel, using Counts to work out how far each has to turn.
 */
using Tavro.Core;
using Tavro.Engine;

namespace Tavro.Lessons.Chemistry.Tests;

public class StructureOfTheAtomTests
{
    /// <summary>
    /// The pickers' texts from top to bottom. Pick turns positions in this list into rows to roll,
    /// so the order has to match the pickers.
    /// </summary>
    private static readonly string[] Counts = ["2", "6", "11", "12", "23", "0", "1"];

    [Fact]
    public void The_learner_counts_the_particles_of_three_atoms_and_the_result_follows_the_last_narration()
    {
        using var lesson = AtTheElements();
        Assert.False(lesson.CanClick("SwitchRBtn"));
        foreach (
            var (button, panel, answer) in new[]
            {
                ("naBtn", "gongshiNA", "11 12 11"),
                ("hBtn", "gongshiH", "1 0 1"),
                ("cBtn", "gongshiC", "6 6 6"),
            }
        )
        {
            lesson.ClickWhenOffered(button).WaitFor(panel);
            // The answers do not depend on this slider: the theory below leaves it alone and its
            // right numbers are still accepted.
            lesson.Slide("nucleusSlider", lesson.Get<UISlider>("nucleusSlider").Max);
            Pick(lesson, panel, answer.Split(' '));
            Assert.True(lesson.IsShown($"{panel}/right_obj"));
            // A right panel closes by itself within 3.2 s, which frees the way to the next
            // element.
            Assert.False(lesson.Wait(3.2f).IsShown(panel));
        }

        Assert.True(lesson.Shows("Na: 11, 12, 11") && lesson.Shows("H: 1, 0, 1") && lesson.Shows("C: 6, 6, 6"));
        Assert.Contains("nuclear charge = protons = electrons", lesson.Caption);
        // The closing caption is already up but the result is not, so the result waits for the
        // narration to end.
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel");
    }

    /// <summary>
    /// The rows include the right numbers in the wrong places, such as 12 11 11 for sodium, so each
    /// number has to stand in its own picker.
    /// </summary>
    [Theory]
    [InlineData("naBtn", "gongshiNA", "11 12 11", true)]
    [InlineData("naBtn", "gongshiNA", "11 11 11", false)]
    [InlineData("naBtn", "gongshiNA", "12 11 11", false)]
    [InlineData("hBtn", "gongshiH", "1 0 1", true)]
    [InlineData("hBtn", "gongshiH", "1 1 1", false)]
    [InlineData("cBtn", "gongshiC", "6 6 6", true)]
    [InlineData("cBtn", "gongshiC", "6 12 6", false)]
    public void Only_all_three_numbers_together_are_right(string button, string panel, string numbers, bool right)
    {
        using var lesson = AtTheElements().ClickWhenOffered(button).WaitFor(panel);
        Pick(lesson, panel, numbers.Split(' '));

        Assert.Equal(right, lesson.IsShown($"{panel}/right_obj"));
        // A wrong answer leaves the panel open past the time at which a right one would have
        // closed it.
        Assert.Equal(!right, lesson.Wait(3.2f).IsShown(panel));
    }

    [Theory]
    [InlineData(2.8f, false)]
    [InlineData(3.2f, true)]
    public void The_atom_goes_three_seconds_after_the_third_particle_is_touched(float seconds, bool gone)
    {
        using var lesson = Lesson.Open("structure-of-the-atom").EnterApp();
        lesson.Click("dianziBtn").Click("zhongziBtn");
        // The 4 s pause before the third touch shows that the three seconds are counted from that
        // touch and not from an earlier one.
        lesson.Wait(4).Click("zhiziBtn").Wait(seconds);

        Assert.Equal(!gone, lesson.Shows("Proton: charge +1"));
    }

    [Fact]
    public void A_panel_opens_again_with_only_its_right_pickers_turned_away()
    {
        using var lesson = AtTheElements().ClickWhenOffered("hBtn").WaitFor("gongshiH");
        // Hydrogen needs 1 0 1, so the first two pickers are right and the third is wrong.
        Pick(lesson, "gongshiH", ["1", "0", "6"]);
        lesson.Click("RefreshBtn");
        // The restart also takes the particles back, so they have to be touched again before the
        // element is offered.
        lesson.ClickWhenOffered("zhongziBtn", "zhiziBtn", "dianziBtn").ClickWhenOffered("hBtn").WaitFor("gongshiH");

        // A picker that is turned away stands on the first text again.
        Assert.Equal(
            ["2", "2", "6"],
            [.. Enumerable.Range(1, 3).Select(i => lesson.Picked($"gongshiH/Scroll_View{i}"))]
        );
    }

    [Theory]
    [InlineData(0, 9.7f, 10.4f)]
    [InlineData(1, 16.7f, 17.4f)]
    [InlineData(2, 25.7f, 26.4f)]
    public void The_table_gives_each_atom_while_the_narration_names_it(int line, float before, float after)
    {
        using var lesson = Lesson.Open("structure-of-the-atom").EnterConcept(3);
        Assert.True(lesson.IsShown("tableObj"));
        // Takes the latest start of this narration. The times are measured from it and not from
        // entering the step, so a delay before the sound does not shift them.
        var narration = lesson.Sounds.Of("Concept3")[^1];

        // The two times lie 0.7 s apart around the moment a row appears: the first row must be
        // absent at 9.7 s and present at 10.4 s.
        Assert.False(lesson.WaitUntil(() => Clock.Time - narration.Started >= before).IsShown($"tableObj/Row{line}"));
        Assert.True(lesson.WaitUntil(() => Clock.Time - narration.Started >= after).IsShown($"tableObj/Row{line}"));
    }

    private static Lesson AtTheElements() =>
        Lesson
            .Open("structure-of-the-atom")
            .EnterApp()
            .ClickWhenOffered("zhongziBtn", "zhiziBtn", "dianziBtn")
            .WaitFor("hBtn");

    /// <summary>Turns the pickers from the last to the first, so that none passes the answer on its way.</summary>
    private static void Pick(Lesson lesson, string panel, string[] numbers)
    {
        foreach (var (i, number) in numbers.Index().Reverse())
        {
            var picker = $"{panel}/Scroll_View{i + 1}";
            // A picker that reports no text is taken to stand on the first one.
            var now = Array.IndexOf(Counts, lesson.Picked(picker) is { Length: > 0 } picked ? picked : Counts[0]);
            // The distance is signed: from "2" to "11" is 2 - 0 = 2 rows on, and a negative number
            // rolls back.
            lesson.Roll(picker, Array.IndexOf(Counts, number) - now);
        }
    }
}
