/*
 * Builds formulas from cards in the Ohm's law lesson and checks the tip, the win and where the
 * cards end up; two further tests compare labels, needle and clip speed in the Concept steps.
 * Build pairs the words of a line with Places by index, dragging one card at a time. CardsIn then
 * reads from the scene which cards a place holds, and Needle gives the meter's angle in the signed
 * form the expectations use.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Physics.Tests;

public class OhmLawTests
{
    private const string Id = "ohms-law";
    private static readonly string[] Places = ["R1", "dengyu1", "U1", "chu1", "I1"];

    [Fact]
    public void Building_R_equals_U_over_I_keeps_the_cards_and_wins()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Build(lesson, "R dengyu U chu I");

        Assert.True(lesson.IsWon);
        Assert.Equal("myTip", lesson.ShownOf("myTip", "myTip1", "myTip2"));
        Assert.True(lesson.IsShown("myTip/CorrectImg"));
        Assert.All(Places, place => Assert.Single(CardsIn(lesson, place)));
    }

    /// <summary>
    /// The lines that end in myTip2 are other true forms of the law, such as U = I × R. Those that
    /// end in myTip1 do not hold, such as R = I / U.
    /// </summary>
    [Theory]
    [InlineData("I dengyu U chu R", "myTip2")]
    [InlineData("U dengyu I cheng R", "myTip2")]
    [InlineData("U dengyu R cheng I", "myTip2")]
    [InlineData("R dengyu I chu U", "myTip1")]
    [InlineData("U dengyu I chu R", "myTip1")]
    [InlineData("R cheng U dengyu I", "myTip1")]
    public void Any_other_full_line_sends_every_card_home_and_leaves_its_tip(string line, string tip)
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        Build(lesson, line);

        Assert.False(lesson.IsWon);
        Assert.Equal(tip, lesson.ShownOf("myTip", "myTip1", "myTip2"));
        Assert.True(lesson.IsShown($"{tip}/ErrorImg"), "A wrong line is not marked wrong.");
        Assert.All(Places, place => Assert.Empty(CardsIn(lesson, place)));
        // A placed card takes no clicks, so being clickable under cards/ shows that a card is home
        // and free again. The sixth card, which the line did not use, is checked too.
        Assert.All(
            ["R", "U", "I", "dengyu", "chu", "cheng"],
            card => Assert.True(lesson.CanClick($"cards/{card}"), card)
        );
    }

    [Fact]
    public void A_card_dropped_away_from_the_line_goes_home_and_a_placed_card_stays_put()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        var home = lesson.Node("cards/U").Position;

        lesson.Press("cards/U").MoveBy(0, -60).Wait(0.1f).Release().Wait(0.1f);
        Assert.Equal(home, lesson.Node("cards/U").Position);

        lesson.Drag("cards/U", "U1").Wait(0.2f);
        // A placed card becomes a child of its place, hence the path U1/U.
        Assert.False(lesson.CanClick("U1/U"));
        Assert.Equal("U", Assert.Single(CardsIn(lesson, "U1")));
    }

    [Fact]
    public void A_card_that_came_home_from_a_place_does_not_snap_back_to_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Build(lesson, "I dengyu U chu R");
        Assert.Empty(CardsIn(lesson, "I1"));

        // R was the fifth word and so lay in I1. If it still held that place as its currentObj, a
        // release far from the line could put it back there.
        lesson.Press("cards/R").MoveBy(0, -60).Wait(0.1f).Release().Wait(0.1f);

        Assert.Empty(CardsIn(lesson, "I1"));
        Assert.Null(lesson.Get<OhmDragEvents>("cards/R").currentObj);
    }

    [Fact]
    public void Entering_App_again_empties_the_line()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Three cards leave the line unfinished, so it has neither won nor sent its cards home by
        // itself before the refresh.
        Build(lesson, "R dengyu U");

        lesson.Click("RefreshBtn").Wait(0.5f);

        Assert.All(Places, place => Assert.Empty(CardsIn(lesson, place)));
        Build(lesson, "R dengyu U chu I");
        Assert.True(lesson.IsWon);
    }

    // The labels are written as the needles come to rest: 0.6 A is 80 degrees of the scale, from 40 at nought.
    [Theory]
    [InlineData(1, 3.5f, "<i>I</i> ＝0.3A", 0.3f)]
    [InlineData(1, 5f, "<i>I</i> ＝0.15A", 0.15f)]
    [InlineData(1, 9.5f, "<i>I</i> ＝0.1A", 0.1f)]
    [InlineData(2, 3.5f, "<i>I</i> ＝0.1A", 0.1f)]
    [InlineData(2, 9.5f, "<i>I</i> ＝0.3A", 0.3f)]
    public void The_current_label_says_what_the_ammeter_shows(int step, float clipSeconds, string label, float amps)
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step);
        var clip = lesson.Clips.Last(start => start.Name == $"_OhmConcept{step}");

        // Clip seconds divided by the speed give lesson seconds, and the time already run since
        // the clip began is taken off. At a speed of 0.5, for example, 3.5 clip seconds would be 7
        // s after the start.
        lesson.Wait(clipSeconds / clip.Speed - (Clock.Time - clip.At));

        Assert.Equal(label, lesson.Get<Text3D>("Iplate/text").Text);
        // 0.3 A gives 40 − 40 = 0 degrees, 0.15 A gives 20 and 0.1 A about 26.7.
        Assert.Equal(40 - 80 * amps / 0.6f, Needle(lesson, "ammeter"), 0.1f);
    }

    [Fact]
    public void The_clips_are_stretched_over_the_Concept_narrations_only()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(2);
        var clip = lesson.Clips.Last(start => start.Name == "_OhmConcept2");
        // Length over speed is the time the clip really takes, which has to match the narration.
        Assert.Equal(lesson.Sounds.Last(played => played.Sound == "Concept2").Length, clip.Length / clip.Speed, 0.01f);

        lesson.EnterApp();
        Assert.Equal(0.2f, lesson.Clips.Last(start => start.Name == "_Null").Speed);
    }

    /// <summary>
    /// Brings the angle into −180 to 180, so that readings past the upright come out negative: 340
    /// becomes 880 % 360 − 180 = −20, while 20 stays 20.
    /// </summary>
    private static float Needle(Lesson lesson, string meter) =>
        (lesson.Node($"{meter}/needle").LocalAngles.Z + 540) % 360 - 180;

    /// <summary>
    /// Only direct children with OhmDragEvents count as cards; anything else standing in the place
    /// is passed over.
    /// </summary>
    private static List<string> CardsIn(Lesson lesson, string place)
    {
        List<string> cards = [];
        foreach (var child in lesson.Node(place).Children)
            if (child.Get<OhmDragEvents>() is not null)
                cards.Add(child.Name);
        return cards;
    }

    private static void Build(Lesson lesson, string line)
    {
        var cards = line.Split(' ');
        for (var i = 0; i < cards.Length; i++)
            lesson.Drag($"cards/{cards[i]}", Places[i]).Wait(0.2f);
        lesson.Wait(0.2f);
    }
}
