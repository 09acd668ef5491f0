/*
 * Tests the colour-mixing chart and the return to the television step. Cards are dragged one by
 * one into numbered slots, and the verdict is read from the tip, the error image and the won
 * state. The chart is judged by how the cards relate, so several arrangements are right.
 */
namespace Tavro.Lessons.Physics.Tests;

public class LightDispersionTests
{
    private const string Id = "light-dispersion";

    /// <summary>
    /// With r, bl and g in slots 1 to 3, slot4 joins r and g and takes y, slot5 joins r and bl and
    /// takes p, slot6 joins bl and g and takes q. Reordering the lights moves the mixtures too.
    /// </summary>
    [Theory]
    // The slots in order: the three lights, the overlaps of the first and third, of the first and second, of the
    // second and third, and the middle.
    [InlineData("r bl g y p q w", true)]
    [InlineData("g bl r y q p w", true)]
    [InlineData("bl r g q p y w", true)]
    [InlineData("r bl g q p y w", false)]
    [InlineData("r bl g y p w q", false)]
    [InlineData("y p q r bl g w", false)]
    public void The_chart_is_right_only_when_each_overlap_mixes_its_two_lights(string cards, bool right)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        foreach (var (card, slot) in cards.Split(' ').Select((card, i) => (card, $"slot{i + 1}")))
            lesson.Drag(card, slot).Wait(0.3f);

        Assert.StartsWith(right ? "Right" : "Not yet", lesson.Tip);
        Assert.Equal(!right, lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(right, lesson.IsWon);
    }

    [Fact]
    public void A_chart_is_judged_only_once_every_card_is_in()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        foreach (var (card, slot) in "r bl g q p y".Split(' ').Select((card, i) => (card, $"slot{i + 1}")))
            lesson.Drag(card, slot).Wait(0.3f);
        // Slot4 already holds a wrong card here, yet nothing is said until the seventh is in.
        Assert.Equal("", lesson.Tip);

        lesson.Drag("w", "slot7").Wait(0.3f);
        Assert.StartsWith("Not yet", lesson.Tip);
    }

    [Fact]
    public void Going_back_to_the_television_starts_it_afresh()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Back().Wait(1);
        Assert.Equal("dianshi", lesson.ShownOf("yiqi", "cangjing", "heiban", "dianshi", "caihong"));
        Assert.True(lesson.Get<Tavro.Engine.VideoPlayer>("dianshi/screen").IsPlaying);
    }
}
