/*
 * Plays the sorting exercise of the water-in-nature lesson, where seven signs, numbered 0 to 6,
 * each belong to one of three buttons. The order of the signs varies, so a test first calls
 * AtTheChoices, which waits for the buttons and reads the sign off the scene, and then looks up
 * the button in Right. That wait has to come before each click on a choice. The tests cover a full
 * run, leaving in the middle, right and wrong choices, and starting again after three sorts.
 */
using Tavro.App.Character;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class WaterInNatureTests
{
    /// <summary>The right button for each sign.</summary>
    private static readonly string[] Right =
    [
        "nongyeBtn",
        "nongyeBtn",
        "gongyeBtn",
        "gongyeBtn",
        "shenghuoBtn",
        "shenghuoBtn",
        "shenghuoBtn",
    ];

    [Fact]
    public void Seven_signs_sorted_once_each_in_a_random_order_lead_to_the_result()
    {
        using var lesson = Lesson.Open("water-in-nature", seed: 5).EnterApp();
        List<int> asked = [];
        for (var round = 0; round < 7; round++)
        {
            var sign = AtTheChoices(lesson);
            asked.Add(sign);
            // Emptied just before the click, so that the list compared below holds what this one
            // sort sent and nothing from the round before.
            lesson.Messages.Clear();
            lesson.Click(Right[sign]).Wait(0.2f);
            Assert.True(lesson.IsShown("rightObj"));
            Assert.Equal([RightText(sign)], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
            // Even after the seventh sort the result is not up within 0.2 s, which is why the test
            // waits for it after the loop.
            Assert.False(lesson.IsShown("ShowPanel"));
        }
        // Seven rounds that sort to 0 to 6 leave no room for a sign asked twice or left out.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], asked.Order());
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
    }

    /// <summary>Left at once after a sort, or while the answer is still told and the next sign is on its way, the
    /// exercise takes its sign away and brings no other over the steps before it.</summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(5)]
    public void Back_from_the_exercise_takes_its_sign_away_and_brings_no_other(float after)
    {
        using var lesson = Lesson.Open("water-in-nature", seed: 4).EnterApp();
        var sign = AtTheChoices(lesson);
        lesson.Click(Right[sign]).Wait(after);
        lesson.Back().Wait(3);
        Assert.Equal("Concept 4", lesson.Steps!.Place);
        Assert.False(lesson.IsShown("paiziObject") || lesson.IsShown($"paizi{sign}"));
        // Long enough for a sign that was already on its way to turn up if leaving had not
        // cancelled it.
        lesson.Wait(20);
        Assert.False(lesson.IsShown("paiziObject"));
        lesson.Back().Wait(15);
        Assert.False(lesson.IsShown("paiziObject"));
    }

    [Theory]
    [InlineData(0, "nongyeBtn", true)]
    [InlineData(0, "gongyeBtn", false)]
    [InlineData(1, "shenghuoBtn", false)]
    [InlineData(2, "gongyeBtn", true)]
    [InlineData(3, "nongyeBtn", false)]
    [InlineData(3, "gongyeBtn", true)]
    [InlineData(4, "shenghuoBtn", true)]
    [InlineData(6, "gongyeBtn", false)]
    [InlineData(6, "shenghuoBtn", true)]
    public void Each_sign_has_one_right_kind_of_use(int sign, string button, bool right)
    {
        using var lesson = Lesson.Open("water-in-nature").EnterApp();
        // Sorts the other signs rightly until the wanted one comes up. The pattern matches any
        // value, so the comparison alone ends the loop, after six sorts at most because a sorted
        // sign does not return.
        while (AtTheChoices(lesson) is var shown && shown != sign)
            lesson.Click(Right[shown]).Wait(0.2f);
        // Drops the clips of the sorts made on the way here, which could include the very one
        // looked for below.
        lesson.Clips.Clear();
        lesson.Click(button).Wait(0.2f);

        Assert.Equal((right, !right), (lesson.IsShown("rightObj"), lesson.IsShown("errorObj")));
        // Signs 0 and 1 share one clip and signs 2 to 6 the other; after a wrong choice that clip
        // must be missing.
        Assert.Equal(right, lesson.Clips.Names.Contains(sign < 2 ? "app2" : "app3"));
        // A wrong choice offers the same sign again after 5 s.
        Assert.False(lesson.Wait(4.7f).IsShown("nongyeBtn"));
        // The waits add up to 0.2 + 4.7 + 0.4 = 5.3 s, just past the 5 s. After a right choice the
        // same sign must not be back with its buttons.
        Assert.Equal(!right, lesson.Wait(0.4f).IsShown("nongyeBtn") && lesson.IsShown($"paiziObject/paizi{sign}"));
    }

    [Fact]
    public void Starting_again_goes_on_with_the_signs_not_yet_shown()
    {
        using var lesson = Lesson.Open("water-in-nature", seed: 3).EnterApp();
        List<int> asked = [];
        for (var round = 0; round < 3; round++)
        {
            var sign = AtTheChoices(lesson);
            asked.Add(sign);
            lesson.Click(Right[sign]).Wait(0.2f);
        }
        lesson.Click("RefreshBtn");
        var app = lesson.Get<NatureWaterApp>("Character");
        // Three of the seven are sorted, so four are left to show.
        Assert.Equal(4, app.paiziShowList.Count);
        Assert.DoesNotContain(app.paiziShowList, asked.Contains);
        Assert.DoesNotContain(AtTheChoices(lesson), asked);
    }

    private static int RightText(int sign) => sign + 1;

    /// <summary>Waits for the choices and says which sign they are for.</summary>
    private static int AtTheChoices(Lesson lesson)
    {
        lesson.WaitFor("nongyeBtn");
        // Single throws unless exactly one sign is shown, so each call also checks that two signs
        // never stand there together.
        return Enumerable.Range(0, 7).Single(i => lesson.IsShown($"paiziObject/paizi{i}"));
    }
}
