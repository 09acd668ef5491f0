/*
 * Checks the exercise in which a tube is filled with a gas and switched on, and the swiping cards
 * of a Concept step. Light does one whole round for a gas, and GlowOf reads the emission colour,
 * where black means unlit. A fill takes time and shows sliderObj while it runs, which the tests
 * use to tell a full tube from a filling one.
 */
namespace Tavro.Lessons.Chemistry.Tests;

public class OtherGasesTests
{
    private const string Id = "other-gases-in-air";

    [Fact]
    public void Lighting_all_five_gases_opens_the_result()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Black is in the set from the start, so Add fails for a gas that does not glow as well as
        // for a colour already seen.
        var glows = new HashSet<Color> { Color.Black };

        foreach (var gas in new[] { "Ne", "Ar", "Xe", "He", "Kr" })
        {
            Assert.False(lesson.IsShown("ShowPanel"));
            Assert.True(glows.Add(GlowOf(Light(lesson, gas), "wenzi")));
        }

        Assert.True(lesson.WaitFor("ShowPanel", atMost: 4).IsWon);
        Assert.False(lesson.Wait(2).Click("AgainBtn").Wait(1).IsWon);
    }

    [Fact]
    public void The_switch_needs_a_full_tube_and_a_gas_never_lit_is_offered_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Assert.Contains("Choose a gas", lesson.Click("SwitchBtn").Wait(0.5f).Tip);

        // Krypton is filled but never switched on, then neon is chosen and the switch pressed
        // while its fill has only begun. So the lamp stays dark, and krypton can be chosen again.
        lesson.Click("KrBtn").Wait(3).Click("NeBtn").Click("SwitchBtn").Wait(4.5f);

        Assert.True(lesson.IsShown("sliderObj"));
        Assert.Equal(Color.Black, GlowOf(lesson, "xiaoDengPao"));
        Assert.Equal((true, false), (lesson.Get<UIButton>("KrBtn").Enabled, lesson.Get<UIButton>("NeBtn").Enabled));
    }

    [Fact]
    public void Leaving_the_task_switches_off_and_ends_a_fill()
    {
        using var lesson = Light(Lesson.Open(Id).EnterApp(), "Ne").EnterConcept().EnterApp();
        Assert.Equal(Color.Black, GlowOf(lesson, "xiaoDengPao"));

        lesson.Click("ArBtn");
        Assert.True(lesson.IsShown("sliderObj"));

        // The wait would outlast the fill, so an empty tip shows that leaving has ended it.
        Assert.Equal("", lesson.EnterConcept().Wait(6.5f).Tip);
    }

    [Theory]
    [InlineData(-40, 0)]
    [InlineData(-110, 1)]
    [InlineData(-330, 2)]
    public void A_swipe_settles_on_a_card_and_shows_its_dot(float pixels, int page)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);

        lesson.DragBy("pageView2", pixels, 0).Wait(0.5f);

        Assert.Equal($"pageView2/Dot{page}", lesson.ShownOf("pageView2/Dot0", "pageView2/Dot1", "pageView2/Dot2"));
        // Three cards put the scroll at 0, 0.5 and 1, which is page / 2. The swipe of 40 pixels is
        // too short and falls back to the first card.
        Assert.Equal(page / 2f, lesson.Get<UIScroll>("pageView2").Progress.X, 0.001f);
    }

    /// <summary>
    /// The slider must first be seen and then go; waiting just for its absence could pass before
    /// the fill had started, and the switch needs a full tube.
    /// </summary>
    private static Lesson Light(Lesson lesson, string gas) =>
        lesson
            .Click($"{gas}Btn")
            .WaitFor("sliderObj")
            .WaitUntil(() => !lesson.IsShown("sliderObj"))
            .Click("SwitchBtn")
            .Wait(1);

    private static Color GlowOf(Lesson lesson, string name) => lesson.Get<View>(name).OwnMaterial!.Emission;
}
