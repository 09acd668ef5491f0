/*
 * Covers the three sulfur dioxide tests a user can choose from, and one Concept step. Each button
 * replaces `o0` with its own outcome and hides the choice while an account is spoken. The choice
 * returns five seconds after the account ends, unless the user leaves first.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SulfurDioxideTests
{
    private const string Id = "sulfur-dioxide";

    [Theory]
    [InlineData("b1", "o1", 1)]
    [InlineData("b2", "o2", 2)]
    [InlineData("b3", "o3", 3)]
    public void A_test_shows_its_outcome_tells_it_and_the_choice_comes_back_five_seconds_after(
        string button,
        string outcome,
        int text
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered(button).Wait(0.1f);
        var told = lesson.Sounds.Of($"App{text}").Single().Length;

        Assert.Equal((outcome, false), (lesson.ShownOf("o0", "o1", "o2", "o3"), lesson.IsShown("OperatePanel")));
        Assert.Equal([text], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));

        // With the 0.1 seconds already waited, the two checks fall 4.9 and 5.3 seconds after the
        // account's length has passed, one on each side of the return.
        lesson.Wait(told + 4.8f);
        Assert.Equal(outcome, lesson.ShownOf("o0", outcome));
        lesson.Wait(0.4f);
        Assert.Equal(("o0", true), (lesson.ShownOf("o0", outcome), lesson.IsShown("OperatePanel")));
    }

    [Fact]
    public void The_fifth_step_is_a_display_in_place_of_the_model()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(5);

        Assert.Equal("a6", lesson.ShownOf("a6", "character"));
        lesson.Back().Wait(0.2f);
        // Only the first four characters are compared, the clip's name and the × sign, so whatever
        // follows the sign does not matter here.
        Assert.Equal(("character", "a5 ×"), (lesson.ShownOf("a6", "character"), lesson.Clips[^1].ToString()[..4]));
    }

    [Fact]
    public void Leaving_before_the_choice_comes_back_cancels_it()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("b2");

        // Neither the outcome nor the choice may reappear over the Concept model, however late the
        // pending return would have come within these 20 seconds.
        lesson.EnterConcept(1).Wait(20);

        Assert.Equal("character", lesson.ShownOf("character", "app", "OperatePanel"));
    }
}
