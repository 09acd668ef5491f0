/*
 * Moves the slider s1 in the App and reads back what follows it: the progress of clip c0, the
 * metal's name on show and the flame's outer colour. Leaving the App and entering it again must
 * bring all of this back to the start. A separate test counts the electrons of the sodium atom in
 * the Concept.
 */
using Tavro.Props;

namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Colours of elements: the slider holds one metal after another in the burner's flame.</summary>
public class ElementColoursTests
{
    private static readonly string[] Names = [.. Enumerable.Range(0, 7).Select(i => $"app/name{i}")];

    private static Lesson Open() => Lesson.Open("element-colours").EnterApp().Wait(0.5f);

    /// <summary>
    /// ShownOf joins the names on show with spaces, so this gives a usable path only while exactly
    /// one of the seven is shown.
    /// </summary>
    private static string Metal(Lesson lesson) => lesson.TextOf(lesson.ShownOf(Names));

    private static Color Flame(Lesson lesson) => lesson.Get<Flame>("app/testFlame").Outer;

    /// <summary>
    /// Scales each channel from 0..1 to 0..255 and writes two hex digits, so 216 / 255 becomes
    /// "d8". Alpha is left out.
    /// </summary>
    private static string Hex(Color c) =>
        string.Concat(new[] { c.R, c.G, c.B }.Select(v => $"{(int)MathF.Round(v * 255):x2}"));

    /// <summary>
    /// The pairs stand on either side of a border at k / 7: 1/7 is about 0.143, 2/7 about 0.286,
    /// 5/7 about 0.714 and 6/7 about 0.857. At 0.5 the product 3.5 falls to index 3, and at 1 the
    /// index must stay at 6 rather than become 7.
    /// </summary>
    [Theory]
    // Seven metals, one seventh of the slider each; the middle is calcium, the end copper.
    [InlineData(0, "Lithium: crimson", "d81e3c")]
    [InlineData(0.14f, "Lithium: crimson", "d81e3c")]
    [InlineData(0.15f, "Sodium: yellow", "ffc21a")]
    [InlineData(0.28f, "Sodium: yellow", "ffc21a")]
    [InlineData(0.29f, "Potassium: lilac", "b78cf0")]
    [InlineData(0.5f, "Calcium: orange-red", "ff6a1f")]
    [InlineData(0.71f, "Strontium: red", "ff2a1a")]
    [InlineData(0.72f, "Barium: pale green", "9ee85a")]
    [InlineData(0.85f, "Barium: pale green", "9ee85a")]
    [InlineData(0.86f, "Copper: blue-green", "1fc8a8")]
    [InlineData(1, "Copper: blue-green", "1fc8a8")]
    public void The_slider_picks_the_metal_and_the_flame_takes_its_colour(float value, string metal, string color)
    {
        using var lesson = Open();
        lesson.Get<UISlider>("s1").Value = value;
        lesson.Wait(0.1f);
        Assert.Equal(value, lesson.Get<ClipPlayer>("app")["c0"]!.Progress, 0.001f);
        Assert.Equal(metal, Metal(lesson));
        Assert.Equal(color, Hex(Flame(lesson)));
    }

    [Fact]
    public void Dragged_along_and_entered_again_the_slider_and_the_flame_start_from_lithium()
    {
        using var lesson = Open();
        Assert.Equal("Lithium: crimson", Metal(lesson));
        lesson.Slide("s1", 0.5f).Wait(0.2f);
        Assert.Equal("Calcium: orange-red", Metal(lesson));
        // The clip stands still, so its progress is held where the slider put it.
        Assert.Equal(0, lesson.Get<ClipPlayer>("app")["c0"]!.Speed);

        lesson.Click("ConceptBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("app") || lesson.IsShown("OperatePanel"));
        lesson.EnterApp().Wait(0.5f);
        Assert.Equal((0f, "Lithium: crimson"), (lesson.Get<UISlider>("s1").Value, Metal(lesson)));
        Assert.Equal(0, lesson.Get<ClipPlayer>("app")["c0"]!.Progress, 0.001f);
    }

    [Fact]
    public void The_sodium_atom_holds_two_eight_and_one_the_one_being_the_electron_that_jumps()
    {
        using var lesson = Lesson.Open("element-colours").EnterConcept(1).Wait(0.5f);
        int[] shells =
        [
            .. Enumerable
                .Range(1, 3)
                .Select(i => lesson.Node($"anim3/atom/shell{i}").AllBelow<Beads>().Sum(b => b.Count)),
        ];
        // The third shell has no beads because its one electron is the separate jumper node: 2 + 8
        // + 1 makes 11.
        Assert.Equal([2, 8, 0], shells);
        Assert.True(lesson.IsShown("anim3/atom/jumper"));
    }
}
