/*
 * Runs the boiling experiment from assembling the apparatus to opening the record, and checks how
 * concept clips are timed to their narration. Assemble must come first in the App tests, since the
 * lamp is lit only after the four parts are in place. Heating then goes from simmer to boil by
 * itself, and btn_biao appears when the record can be opened.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class BoilingTests
{
    [Fact]
    public void The_water_boils_and_its_record_opens_until_the_App_restarts()
    {
        using var lesson = Assemble(Lesson.Open("boiling-water").EnterApp());
        // The second click closes what the first opened, so a third is needed below before
        // btn_fire can be clicked.
        Assert.False(lesson.Click("btn_dianhuo").Click("btn_dianhuo").IsShown("bg"));

        lesson.Click("btn_dianhuo").Click("btn_fire").Wait(5);
        Assert.Equal("simmer", lesson.ShownOf("simmer", "boil", "btn_dianhuo", "btn_biao"));

        lesson.WaitFor("btn_biao");
        Assert.StartsWith("The water is boiling", lesson.Caption);
        lesson.Click("btn_biao").Settle();
        Assert.All(["boil", "shuju", "tu", "tipping"], name => Assert.True(lesson.IsShown(name), name));
        Assert.False(lesson.IsShown("mytip"));

        lesson.Click("RefreshBtn").Wait(1);
        Assert.Equal("mytip", lesson.ShownOf("mytip", "tipping", "shuju", "tu"));
    }

    [Fact]
    public void Restarting_during_the_heating_begins_again_with_an_unlit_lamp()
    {
        using var lesson = Assemble(Lesson.Open("boiling-water").EnterApp());
        lesson.Click("btn_dianhuo").Click("btn_fire").Wait(5).Click("RefreshBtn").Wait(1);

        // The 12 s give a heating left over from before the restart time to show itself; the lamp
        // must still be waiting to be lit.
        Assemble(lesson).Wait(12);

        Assert.Equal("btn_dianhuo", lesson.ShownOf("btn_dianhuo", "btn_biao", "character/burner/flame", "simmer"));
    }

    [Theory]
    [InlineData(0, "_boiling2", false)]
    [InlineData(1, "_boiling3", true)]
    [InlineData(2, "_boiling4", true)]
    [InlineData(3, "_boiling5", true)]
    [InlineData(4, "_boiling6", true)]
    [InlineData(5, "_boiling11", true)]
    public void Concept_clips_after_the_first_last_as_long_as_their_narration(int step, string clip, bool fits)
    {
        using var lesson = Lesson.Open("boiling-water").EnterConcept(step);

        var (start, narration) = (lesson.Clips[^1], lesson.Sounds[^1]);
        Assert.Equal((clip, $"Concept{step}"), (start.Name, narration.Sound));
        // Length divided by speed is the time a clip really takes: a 6 s clip at speed 0.5 lasts
        // 12 s. Step 0 is not fitted and runs at its own length.
        Assert.Equal(fits ? narration.Length : start.Length, start.Length / start.Speed, 0.01f);
    }

    /// <summary>
    /// These cases need no lesson. Concept10 is refused by ConceptNotZero although Concept3 is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(NarrationFit.ConceptOrIntroduce, "Introduce0", true)]
    [InlineData(NarrationFit.ConceptOrIntroduce, "App1", false)]
    [InlineData(NarrationFit.Concept, "Introduce0", false)]
    [InlineData(NarrationFit.ConceptNotZero, "Concept3", true)]
    [InlineData(NarrationFit.ConceptNotZero, "Concept10", false)]
    [InlineData(NarrationFit.NotTitle, "App1", true)]
    [InlineData(NarrationFit.NotTitle, "Title", false)]
    public void A_rule_takes_only_its_narrations(NarrationFit fit, string narration, bool taken) =>
        Assert.Equal(taken, fit.Takes(narration));

    private static Lesson Assemble(Lesson lesson)
    {
        // The second after each drop lets the part settle before the next is dragged.
        foreach (var part in (string[])["burner", "mat", "water", "probe"])
            lesson.Drag($"drag/{part}", $"replace/{part}").Wait(1);
        return lesson;
    }
}
