/*
 * Plays the exercise of the "oxygen-in-the-body" lesson, where a tap on an atom starts a timed
 * answer. AtTheAtoms opens it, and the tests then follow the answer by waits: by 3.2 after the tap
 * the tag is up, and 8.2 later it has gone and the next tap is accepted. A tap sent sooner is
 * refused, so the waits between taps are part of each test.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class OxygenInTheBodyTests
{
    private static Lesson AtTheAtoms() => Lesson.Open("oxygen-in-the-body").EnterApp().Wait(0.5f);

    private static OxygenContentInBodyAppController App(Lesson lesson) =>
        lesson.Get<OxygenContentInBodyAppController>("Character");

    [Fact]
    public void Four_atoms_tapped_in_turn_are_answered_and_the_report_follows_the_last()
    {
        using var lesson = AtTheAtoms();
        Assert.True(lesson.IsShown("handUI"));
        // Each atom is given 11.4, its full answer, or the next tap would be refused.
        foreach (var atom in new[] { "yuanzi_H", "yuanzi_Cl", "yuanzi_Fe" })
            lesson.Click(atom).Wait(3.2f + 8.2f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Click("yuanzi_C").Wait(3.2f);
        Assert.True(lesson.IsShown("tagC"));
        Assert.False(lesson.IsShown("ShowPanel"));
        // The report comes within 5.2 of the last tap, without waiting for the full 11.4 of the
        // answer.
        lesson.Wait(2);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    /// <summary>After the App has posed its combinations at their start, the Concept still shows the blood's
    /// iron with its oxygen and then the carbon dioxide.</summary>
    [Fact]
    public void The_concept_shows_its_products_after_the_app()
    {
        using var lesson = AtTheAtoms();
        lesson.EnterConcept(1).WaitFor("madeFeO2", 3).WaitFor("madeCO2", 5);
    }

    [Theory]
    [InlineData("yuanzi_C", "tagC", true)]
    [InlineData("yuanzi_Fe", "tagFe", true)]
    [InlineData("yuanzi_H", "tagH", true)]
    [InlineData("yuanzi_Cl", "tagCl", false)]
    public void Carbon_iron_and_hydrogen_combine_and_chlorine_is_answered_as_wrong(string atom, string tag, bool right)
    {
        using var lesson = AtTheAtoms();
        lesson.Click(atom).Wait(1);
        Assert.True(lesson.IsShown("fireFx"));
        // Together with the wait above this makes 3.2: the fire is seen at 1 and has to be out
        // when the tag is read.
        lesson.Wait(2.2f);
        Assert.False(lesson.IsShown("fireFx"));
        Assert.True(lesson.IsShown(tag), "tag");
        Assert.True(lesson.IsShown("glow"), "glow");
        // Chlorine gets its tag and glow like the others, so the sound and the error mark are what
        // tell a wrong atom.
        Assert.Equal(right ? "Correct" : "Error", lesson.Sounds[^1].Sound);
        Assert.Equal(!right, lesson.IsShown("TipPanel/ErrorImg"));
        lesson.Wait(8.2f);
        Assert.False(lesson.IsShown(tag) || App(lesson).isAniing);
    }

    [Fact]
    public void Taps_during_a_combination_are_refused_and_a_second_tap_on_a_done_atom_is_answered()
    {
        using var lesson = AtTheAtoms();
        // Hydrogen is tapped 1 into carbon's answer. At 3.5 falg4 is still false, so the tap was
        // dropped and not kept for later.
        lesson.Click("yuanzi_C").Wait(1).Click("yuanzi_H").Wait(2.5f);
        Assert.False(App(lesson).falg4);
        lesson.Wait(8.2f).Click("yuanzi_C").Wait(0.5f);
        Assert.StartsWith("That atom has had its turn", lesson.Tip);
        Assert.False(App(lesson).isAniing);
    }
}
