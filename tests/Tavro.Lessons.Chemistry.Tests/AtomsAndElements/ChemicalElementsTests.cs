/*
 * Checks the exercise in which two atoms are picked and combined, and the concept steps before it.
 * A pick of two starts a fixed course: the clip with its flame after 1 s, the answer when the 3 s
 * clip ends, and for a right pair the report 2 s later. The tests add up their waits along that
 * course and look on either side of its moments. Others break into it with a retry, a further tap,
 * a change of step or a step back.
 */
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class ChemicalElementsTests
{
    private static Lesson AtTheAtoms() => Lesson.Open("chemical-elements").EnterApp().Wait(1.5f);

    private static ChemistryElementController Controller(Lesson lesson) =>
        lesson.Get<ChemistryElementController>("Character");

    /// <summary>
    /// No time passes between the two clicks, so waits after Pick count from the second atom.
    /// </summary>
    private static Lesson Pick(Lesson lesson, string first, string second) =>
        lesson.Click($"caozuoObj/{first}").Click($"caozuoObj/{second}");

    [Fact]
    public void A_right_pair_combines_in_a_flame_shows_its_compound_and_opens_the_report()
    {
        using var lesson = AtTheAtoms();
        Assert.True(lesson.IsShown("handUI"));
        lesson.Click("caozuoObj/O");
        Assert.Equal("Now tap a second atom.", lesson.Tip);
        Assert.False(lesson.IsShown("handUI"));
        // A second tap on the same atom must not make a pair of it; the list still holds a single
        // O.
        lesson.Click("caozuoObj/O");
        Assert.Equal(["O"], Controller(lesson)._checkElementList);

        lesson.Click("caozuoObj/C");
        Assert.False(lesson.IsShown("TipPanel"));
        // The looks at 0.9 s and 1.1 s bracket the one second between the second pick and the
        // clip.
        lesson.Wait(0.9f);
        Assert.False(lesson.IsPlaying("o_c"));
        lesson.Wait(0.2f);
        Assert.True(lesson.IsPlaying("o_c") && lesson.IsShown("fireFx"));
        Assert.All(Controller(lesson).fxs, outline => Assert.False(outline.Enabled));
        lesson.Wait(3);
        Assert.True(lesson.IsShown("products/co2/tag") && lesson.IsShown("flash"));
        Assert.False(lesson.IsShown("fireFx"));
        Assert.StartsWith("Right", lesson.Tip);
        Assert.Contains("tip1", lesson.Sounds.ToString());
        // The report: 1 s, the clip's 3 s and 2 s after the second pick.
        lesson.Wait(1.7f);
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.Wait(0.4f);
        Assert.True(lesson.IsShown("ShowPanel") && lesson.IsWon);
    }

    [Theory]
    // The rules test which two are picked, not their order; carbon with hydrogen is the wrong pair.
    [InlineData("O", "C", "o_c", true)]
    [InlineData("C", "O", "o_c", true)]
    [InlineData("S", "C", "c_s", true)]
    [InlineData("O", "H", "h_o", true)]
    [InlineData("H", "S", "h_s", true)]
    [InlineData("O", "S", "o_s", true)]
    [InlineData("H", "C", "h_c", false)]
    public void Each_pair_has_its_clip(string first, string second, string clip, bool right)
    {
        // PairOf is static and works on the names alone, so no lesson is opened here.
        Assert.Equal((clip, right), ChemistryElementController.PairOf([first, second]));
    }

    [Fact]
    public void Carbon_and_hydrogen_are_answered_as_wrong_and_the_learner_tries_again()
    {
        using var lesson = AtTheAtoms();
        Pick(lesson, "H", "C").Wait(1.1f);
        Assert.True(lesson.IsPlaying("h_c") && lesson.IsShown("fireFx"));
        lesson.Wait(3);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg") && lesson.IsShown("refreshBtn"));
        Assert.Contains("methane", lesson.Tip);
        Assert.Contains("tip2", lesson.Sounds.ToString());
        // The list must be emptied after a wrong answer, since taps are ignored while it holds a
        // pair.
        Assert.Empty(Controller(lesson)._checkElementList);
        Assert.False(lesson.IsWon);

        lesson.Click("refreshBtn").Wait(0.2f);
        Assert.True(lesson.IsShown("handUI") && !lesson.IsShown("refreshBtn"));
        // The retry has to put carbon back at its own place, not leave it where the combination
        // took it.
        Assert.Equal(-0.18f, lesson.Node("caozuoObj/C").LocalPosition.X, 0.001f);
        Pick(lesson, "H", "S").WaitFor("ShowPanel", 8);
        Assert.True(lesson.IsShown("products/h2s/tag"));
    }

    [Fact]
    public void A_right_pair_after_a_wrong_one_takes_the_retry_away_so_it_cannot_strand_the_atoms()
    {
        using var lesson = AtTheAtoms();
        Pick(lesson, "H", "C").Wait(4.2f);
        Assert.True(lesson.IsShown("refreshBtn"));
        // The new pair is picked without pressing the retry, which is still on offer from the
        // wrong answer at 4 s. The button has to go at once, and it must still be gone when the
        // report is open.
        Pick(lesson, "C", "O");
        Assert.False(lesson.IsShown("refreshBtn"));
        lesson.WaitFor("ShowPanel", 8);
        Assert.True(lesson.IsWon && !lesson.IsShown("refreshBtn"));
    }

    [Fact]
    public void Taps_while_a_pair_is_picked_are_ignored_and_leaving_stops_the_combination()
    {
        using var lesson = AtTheAtoms();
        Pick(lesson, "H", "O").Click("caozuoObj/S");
        Assert.Equal(["H", "O"], Controller(lesson)._checkElementList);
        Assert.False(lesson.Get<OutlineHighlight>("caozuoObj/S").Enabled);
        // At 1.5 s the clip is already running. The 6 s after leaving reach 7.5 s, beyond the
        // compound at 4 s and the report at 6 s, so either would have appeared had the course gone
        // on.
        lesson.Wait(1.5f);
        lesson.EnterConcept(0).Wait(6);
        Assert.False(lesson.IsShown("ShowPanel") || lesson.IsShown("products/h2o/tag"));
    }

    [Fact]
    public void Back_from_the_exercise_takes_the_atoms_and_their_compound_away_and_shows_the_burning_again()
    {
        using var lesson = AtTheAtoms();
        // 4.5 s lies between the compound at 4 s and the report at 6 s, so the step back happens
        // with the compound on view.
        Pick(lesson, "O", "C").Wait(4.5f);
        Assert.True(lesson.IsShown("products/co2"));
        lesson.Back().Wait(0.5f);
        Assert.False(lesson.IsShown("caozuoObj") || lesson.IsShown("products/co2") || lesson.IsShown("flash"));
        Assert.True(lesson.IsShown("yanshi5Obj") && lesson.IsShown("yanshi5Tag") && lesson.IsShown("desk"));
        Assert.True(lesson.IsPlaying("yanshi5"));
    }

    [Fact]
    public void The_concept_marks_oxygen_and_names_sodium_at_their_cues()
    {
        using var lesson = Lesson.Open("chemical-elements").EnterConcept(0);
        // The clip runs at 0.4: its 0.48 s, 1.82 s and 3.26 s come after 1.2 s, 4.55 s and 8.15 s.
        lesson.Wait(1.4f);
        Assert.True(lesson.IsShown("yanshi1Tag"));
        lesson.Wait(3.4f);
        Assert.False(lesson.IsShown("yanshi1Tag"));
        lesson.Wait(3.6f);
        Assert.Equal("oMarked", lesson.Get<MeshView>("oAtom/ball").Material.Name);
        lesson.Next().Wait(2.5f);
        Assert.True(lesson.IsShown("yanshi2Tag") && !lesson.IsShown("molecules"));
        lesson.Next().Wait(0.5f);
        Assert.True(lesson.IsShown("huaxueyuansubiao") && !lesson.IsShown("desk"));
        lesson.Back().Wait(0.5f);
        Assert.True(lesson.IsShown("desk") && lesson.IsShown("sodiumSet") && !lesson.IsShown("huaxueyuansubiao"));
    }
}
