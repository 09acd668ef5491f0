/*
 * Judges statements about hearing as right or wrong and checks where their cards end up. A card is
 * dealt, answered through Answer, coloured and moved to a stack, and then the next one is dealt;
 * after six the results appear. The stack depends on the statement and not on the answer, and a
 * wrong statement brings a correction card along. The tests read the current card from
 * currKapianInfo and wait for the answers to show before using it.
 */
using Tavro.App.Character;

namespace Tavro.Lessons.Biology.Tests;

/// <summary>How hearing arises: statements judged right or wrong, one at a time, onto two stacks.</summary>
public class HearingTests
{
    /// <summary>
    /// Height between neighbouring cards on a stack; with Head, the height of the first, it gives
    /// the expected places.
    /// </summary>
    private const float Space = 0.075f;
    private const float Head = -0.12f;

    private static GenerationOfHearingApp App(Lesson lesson) => lesson.Get<GenerationOfHearingApp>("Character");

    private static SceneObject Shown(Lesson lesson) => App(lesson).currKapianInfo!.kapianObject!;

    /// <summary>
    /// The first button says the statement is right, the second that it is wrong.
    /// </summary>
    private static Lesson Answer(Lesson lesson, bool right) => lesson.Click(right ? "answers/1" : "answers/2");

    private static Color BodyOf(SceneObject card) =>
        card.Node.Child("kapian")!.SceneObject.Get<View>()!.OwnMaterial.Color;

    [Fact]
    public void Every_statement_is_judged_once_and_the_last_brings_the_results()
    {
        using var lesson = Lesson.Open("how-hearing-arises").EnterApp().WaitFor("answers");
        var app = App(lesson);
        var seen = new HashSet<string>();
        for (var card = 0; card < 6; card++)
        {
            Assert.False(lesson.IsShown("results") || lesson.IsWon);
            var shown = Shown(lesson);
            // Add returns false for a name already in the set, so a card dealt twice fails here.
            Assert.True(seen.Add(shown.Name), $"{shown.Name} again");
            Assert.True(shown.Active);
            Answer(lesson, app.currKapianInfo!.isRight).Wait(0.1f);
            Assert.Equal("rightObj", lesson.ShownOf("rightObj", "errorObj"));
            // Covers the card's way to its stack and the dealing of the next one, or of the
            // results after the sixth.
            lesson.Wait(1.5f + 2.1f);
        }
        Assert.True(lesson.IsShown("results") && lesson.IsShown("repeatBtn") && lesson.IsWon);
        Assert.False(lesson.IsShown("answers"));
        // Three right statements, and three wrong ones each with its correction.
        Assert.Equal((3, 6), (app.leftKapianCount, app.rightKapianCount));
        Assert.Equal(6, lesson.Sounds.Of("Correct").Length);

        // Closing the results does not undo the win; that takes the repeat button.
        lesson.Click("BackButton");
        Assert.False(lesson.IsShown("results"));
        Assert.True(lesson.IsShown("repeatBtn") && lesson.IsWon);
        lesson.Click("repeatBtn").WaitFor("answers");
        Assert.False(lesson.IsWon || lesson.IsShown("repeatBtn"));
        Assert.Single(Enumerable.Range(0, 6), i => lesson.Node($"app/cards/card{i}").SceneObject.Active);
        Assert.Equal((0, 0), (app.leftKapianCount, app.rightKapianCount));
    }

    [Theory]
    // Whether the statement is right, what the learner says, and whether that is a right judgement.
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void A_statement_goes_to_its_own_stack_whatever_the_learner_says(bool isRight, bool says, bool judgedRightly)
    {
        using var lesson = Lesson.Open("how-hearing-arises").EnterApp().WaitFor("answers");
        var app = App(lesson);
        // Answers correctly until a statement of the wanted kind comes up. The stacks may then
        // already hold cards, which is why the counts are noted next.
        while (app.currKapianInfo!.isRight != isRight)
            Answer(lesson, app.currKapianInfo.isRight).Wait(3.6f);
        var (left, right) = (app.leftKapianCount, app.rightKapianCount);
        var info = app.currKapianInfo;

        Answer(lesson, says).Wait(0.1f);
        Assert.Equal(judgedRightly ? "rightObj" : "errorObj", lesson.ShownOf("rightObj", "errorObj"));
        // The colour tells whether the statement is true, even when the learner judged it wrongly.
        Assert.Equal(isRight ? app.rightMateralColor : app.errorMateralColor, BodyOf(info.kapianObject!));
        lesson.Wait(1.5f);

        var stack = isRight ? -0.24f : 0.24f;
        // The count before the answer is the place taken: with two cards on the stack, the new one
        // lies at -0.12 - 0.075 * 2 = -0.27.
        var place = isRight ? left : right;
        var at = info.kapianObject!.Node.LocalPosition;
        Assert.Equal(stack, at.X, 3);
        Assert.Equal(Head - Space * place, at.Y, 3);
        Assert.Equal(
            (left + (isRight ? 1 : 0), right + (isRight ? 0 : 2)),
            (app.leftKapianCount, app.rightKapianCount)
        );
        if (!isRight)
        {
            // The correction lies three quarters of a step below its card and half a step to the
            // left. On an empty stack that is X 0.24 - 0.0375 = 0.2025 and Y -0.12 - 0.05625 =
            // -0.17625. It fills the second of the two places counted above.
            var fix = info.kapianRightObject!;
            Assert.True(fix.Active);
            Assert.Equal(
                new Vector3(stack - 0.5f * Space, Head - Space * place - 0.75f * Space, 0),
                fix.Node.LocalPosition
            );
            Assert.Equal(app.rightMateralColor, BodyOf(fix));
        }
        lesson.Wait(2.1f);
        Assert.NotSame(info, app.currKapianInfo);
    }

    [Fact]
    public void A_card_is_judged_once_however_often_it_is_answered()
    {
        using var lesson = Lesson.Open("how-hearing-arises").EnterApp().WaitFor("answers");
        var app = App(lesson);
        var first = app.currKapianInfo;

        // The later answers contradict the first and come while its card is still being dealt
        // with, so they must change neither the card nor the count.
        Answer(lesson, true).Wait(0.1f);
        Answer(lesson, false).Wait(0.1f);
        Answer(lesson, false).Wait(0.5f);

        Assert.Same(first, app.currKapianInfo);
        Assert.Equal(1, app.leftKapianCount + app.rightKapianCount);
    }

    [Fact]
    public void Starting_again_while_a_card_moves_deals_one_card_not_two()
    {
        using var lesson = Lesson.Open("how-hearing-arises").EnterApp().WaitFor("answers");

        // The restart cuts in while the answered card is moving. Six seconds leave time for a
        // leftover step of the old round to deal a second card or raise a count, if one were still
        // running.
        Answer(lesson, true).Wait(0.5f).Click("AppBtn").Wait(6);

        Assert.Single(Enumerable.Range(0, 6), i => lesson.Node($"app/cards/card{i}").SceneObject.Active);
        Assert.Equal((0, 0), (App(lesson).leftKapianCount, App(lesson).rightKapianCount));
        Assert.Equal(Vector3.Zero, Shown(lesson).Node.LocalPosition);
    }
}
