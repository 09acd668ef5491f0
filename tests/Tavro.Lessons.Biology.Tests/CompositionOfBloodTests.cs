/*
 * Plays the blood lesson by dragging part buttons onto places, and reads the outcome both from the
 * screen and from the App's own state. The deal is random, so a test asks Dealt which part the
 * current card names before it drags, and asks again once the next card has had time to come.
 * Operating stands before that: it holds a test until the operate panel shows, on entering, after
 * a repeat and on coming back.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>Composition of blood: four cards dealt in random order, each done by putting its part in its place.</summary>
public class CompositionOfBloodTests
{
    /// <summary>
    /// The order matters: currentPaiIndex indexes this array, the card shown carries the same
    /// index, and the narration is that index plus one. So "hongxibao", at 1, goes with card1 and
    /// App2.
    /// </summary>
    private static readonly string[] Parts = ["xuejiang", "hongxibao", "baixibao", "xuexiaoban"];

    private static CompositionOfBloodApp App(Lesson lesson) => lesson.Get<CompositionOfBloodApp>("Character");

    private static string Dealt(Lesson lesson) => Parts[App(lesson).currentPaiIndex];

    private static Lesson Operating(Lesson lesson) => lesson.WaitUntil(() => lesson.IsShown("OperatePanel"), 10);

    [Fact]
    public void The_four_cards_come_once_each_and_the_last_brings_the_results()
    {
        using var lesson = Operating(Lesson.Open("composition-of-blood").EnterApp());
        var dealt = new List<string>();
        for (var card = 0; card < 4; card++)
        {
            var part = Dealt(lesson);
            dealt.Add(part);
            Assert.True(lesson.IsShown($"cards/card{App(lesson).currentPaiIndex}"));
            // Exactly one place may be active at a time, so this fails both when none is and when
            // a second is.
            Assert.Single(Parts, each => lesson.Node($"places/{each}").SceneObject.Active);
            Assert.False(lesson.IsShown("ProceduralImgUI") || lesson.IsWon);
            lesson.Clips.Clear();
            lesson.Drag($"Buttons/{part}", $"places/{part}").Wait(0.6f);
            Assert.Equal("app_ok ×0.3", lesson.Clips.Of("app_ok")[0].ToString());
            // No card follows the fourth, so there is no next narration to wait for.
            if (card < 3)
            {
                lesson.Wait(3);
                Assert.Equal($"narration App{Array.IndexOf(Parts, Dealt(lesson)) + 1}", lesson.Sounds[^1].ToString());
            }
        }
        // Sorting both sides takes the random order out; a part dealt twice would push another out
        // and fail here.
        Assert.Equal(Parts.Order(), dealt.Order());
        lesson.Wait(2.1f);
        Assert.True(lesson.IsShown("ProceduralImgUI") && lesson.IsShown("repeatBtn") && lesson.IsWon);

        lesson.Click("BackButton");
        Assert.False(lesson.IsShown("ProceduralImgUI"));
        Assert.True(lesson.IsShown("repeatBtn"));
        lesson.Click("repeatBtn");
        Operating(lesson);
        Assert.False(lesson.IsWon);
        // With one of the four cards dealt, three are left, which shows that the repeat began a
        // full deck.
        Assert.Equal(3, App(lesson).showList.Count);
    }

    [Fact]
    public void Only_the_part_that_the_card_names_goes_in()
    {
        using var lesson = Operating(Lesson.Open("composition-of-blood").EnterApp());
        var part = Dealt(lesson);
        // This is the first part the card does not name: "hongxibao" if the card is "xuejiang",
        // and "xuejiang" for any other card.
        var other = Parts.First(each => each != part);

        lesson.Drag($"Buttons/{other}", $"places/{part}").Wait(1);
        Assert.True(lesson.CanClick($"Buttons/{other}"));
        Assert.True(Placeholders.Wears(lesson, $"places/{part}") || lesson.Node($"places/{part}").SceneObject.Active);
        Assert.Equal(part, Dealt(lesson));

        lesson.Drag($"Buttons/{part}", $"places/{part}").Wait(0.6f);
        Assert.False(lesson.CanClick($"Buttons/{part}"));
    }

    [Fact]
    public void The_deck_carries_on_when_the_App_is_entered_again()
    {
        using var lesson = Operating(Lesson.Open("composition-of-blood").EnterApp());
        var done = new List<string>();
        for (var card = 0; card < 2; card++)
        {
            done.Add(Dealt(lesson));
            lesson.Drag($"Buttons/{done[^1]}", $"places/{done[^1]}").Wait(0.6f);
            if (card == 0)
                lesson.Wait(3);
        }
        // Left while the third card was due, and entered again.
        lesson.Click("ConceptBtn").Wait(4).Click("AppBtn");
        Operating(lesson);

        Assert.DoesNotContain(Dealt(lesson), done);
        // Two cards done and a third dealt leave one of four, so coming back did not refill the
        // deck.
        Assert.Single(App(lesson).showList);
    }
}
