/*
 * Presses the metal buttons in the App and compares the fireworks on show with the buttons
 * coloured green. Burning and Green both list names in the order of Metals, so the expected
 * strings follow that order and not the order of the presses. The burst test looks at the Concept
 * instead and compares the colours packed in the shell with those that fly out.
 */
namespace Tavro.Lessons.Science.Tests.Partner;

/// <summary>Fireworks: each metal's button lights its firework or puts it out; several burn at once.</summary>
public class FireworksTests
{
    private static readonly string[] Metals = ["Strontium", "Barium", "Sodium", "Copper"];

    private static Lesson Open() => Lesson.Open("fireworks").EnterApp().Wait(0.5f);

    private static string Burning(Lesson lesson) => lesson.ShownOf([.. Metals.Select(m => $"app/{m}")]);

    private static string Green(Lesson lesson) =>
        string.Join(" ", Metals.Where(m => lesson.Get<UIImage>($"OperatePanel/{m}").Color == new Color(0, 1, 0)));

    [Theory]
    [InlineData(new[] { "Strontium" }, "app/Strontium", "Strontium")]
    // Pressed twice, a firework goes out and its button is white again.
    [InlineData(new[] { "Barium", "Barium" }, "", "")]
    [InlineData(
        new[] { "Strontium", "Copper", "Sodium" },
        "app/Strontium app/Sodium app/Copper",
        "Strontium Sodium Copper"
    )]
    [InlineData(new[] { "Strontium", "Copper", "Strontium" }, "app/Copper", "Copper")]
    public void Each_button_lights_its_own_firework_and_a_second_press_puts_it_out(
        string[] presses,
        string burning,
        string green
    )
    {
        using var lesson = Open();
        foreach (var metal in presses)
            lesson.Click(metal);
        lesson.Wait(0.2f);
        Assert.Equal((burning, green), (Burning(lesson), Green(lesson)));
        // Splitting an empty string gives one empty entry, which matches no metal, so with nothing
        // lit all four buttons must be white.
        Assert.All(
            Metals.Except(green.Split(' ')),
            m => Assert.Equal(Color.White, lesson.Get<UIImage>($"OperatePanel/{m}").Color)
        );
    }

    [Fact]
    public void The_burst_scatters_stars_of_every_colour_packed_in_the_shell()
    {
        using var lesson = Lesson.Open("fireworks").EnterConcept(2).WaitFor("anim4/bang").Wait(0.2f);
        // Two decimals make tiny float differences vanish, so equal shades compare as equal text.
        static string Named(Color color) => $"{color.R:0.00} {color.G:0.00} {color.B:0.00}";

        // Many stars share a colour, so the packed colours are reduced to one each.
        var packed = lesson.Node("anim3/stars").AllBelow<View>().Select(view => Named(view.Material.Color)).Distinct();
        // Not reduced to distinct colours: two bursts of one colour fail the comparison just as a
        // missing colour does. Emitters without live particles are left out.
        var bursts = lesson.Node("anim4/bang").AllBelow<Particles>(activeOnly: true).Where(p => p.Count > 0).ToList();
        Assert.Equal(packed.Order(), bursts.Select(burst => Named(burst.Color)).Order());
        // Each colour's stars are scattered alike, so only a turn of its own keeps them from hiding the others'.
        Assert.Equal(bursts.Count, bursts.Select(burst => burst.Node.Rotation).Distinct().Count());
    }

    [Fact]
    public void Every_entry_to_the_app_starts_with_all_of_them_out()
    {
        using var lesson = Open();
        // Two are left burning on purpose, to give the next entry something to put out.
        lesson.Click("Strontium").Click("Barium").Wait(0.2f);
        lesson.Click("ConceptBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("app"));

        lesson.EnterApp().Wait(0.5f);
        Assert.Equal(("", ""), (Burning(lesson), Green(lesson)));
        // One press must light it. Had the earlier lit state been kept, this press would put it
        // out instead.
        lesson.Click("Barium").Wait(0.2f);
        Assert.Equal("app/Barium", Burning(lesson));
    }
}
