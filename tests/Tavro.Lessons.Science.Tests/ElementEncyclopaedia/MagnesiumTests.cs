/*
 * Opens the magnesium entry at a tab through its button, waits a second, and compares label texts
 * and one shell's beads with fixed values.
 */
namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

public class MagnesiumTests
{
    [Theory]
    [InlineData("Rong", "650 °C")]
    [InlineData("Fei", "1091 °C")]
    [InlineData("MiDu", "<i>ρ</i> ＝1.74 g/cm³")]
    [InlineData("BanJing", "半径长度：160pm")]
    public void The_facts_step_writes_each_datum_on_its_label(string label, string text)
    {
        using var lesson = Lesson.Open("magnesium").Click("S2Btn").Wait(1);

        Assert.Equal(text, lesson.TextOf($"S2-0/{label}"));
    }

    [Fact]
    public void The_info_card_and_the_atom_give_the_element_number_mass_and_shells()
    {
        using var lesson = Lesson.Open("magnesium").Click("InfoBtn").Click("S1Btn").Wait(1);

        Assert.Contains("Atomic number 12\nRelative atomic mass 24.31", lesson.TextOf("ShowImg1"));
        Assert.Equal("12 24.31", $"{lesson.TextOf("S1-0/number")} {lesson.TextOf("S1-0/mass")}");

        lesson.Click("S3Btn").Wait(1);
        // Of magnesium's 12 electrons the inner two shells take 2 and 8, which leaves 2 beads for
        // this one.
        Assert.Equal(2, lesson.Get<Tavro.Props.Beads>("S3-0/shell3/electrons/beads").Count);
    }
}
