/*
 * Sends the concept buttons' messages straight through the message centre, then compares the tag
 * numbers sent in answer and the object shown.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class PoisonsTests
{
    private static readonly string[] Anims = [.. Enumerable.Range(1, 5).Select(i => $"anim{i}")];

    [Theory]
    // Only the animals' step names the frog's skin, reached either way; the Concept tab itself gives no tag.
    [InlineData(CommonCharacterEvent.ClickBtnRight, 0, "-1")]
    [InlineData(CommonCharacterEvent.ClickBtnRight, 1, "-1 0")]
    [InlineData(CommonCharacterEvent.ClickBtnRight, 2, "-1")]
    [InlineData(CommonCharacterEvent.ClickBtnLeft, 1, "-1 0")]
    [InlineData(CommonCharacterEvent.ClickBtnLeft, 3, "-1 -1")]
    [InlineData(CommonCharacterEvent.ClickConcept, 0, "-1")]
    public void Only_the_animals_step_names_the_frogs_skin(CommonCharacterEvent id, int step, string tags)
    {
        using var lesson = Lesson.Open("poisons").EnterConcept(2).Wait(1);
        // Entering the concept may already have sent tags; only the answers to the message below
        // should count.
        lesson.Messages.Clear();

        // The Concept message carries no step, so its row's 0 serves only the object check: 0 + 2
        // gives anim2, as step 3 gives anim5.
        MgrCenter.Instance!.SendMsg(
            id == CommonCharacterEvent.ClickConcept
                ? new MsgBase((ushort)id)
                : new MsgParam<BtnState, int>((ushort)id, BtnState.Concept, step)
        );

        Assert.Equal(tags, string.Join(" ", lesson.Wait(0.6f).Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq)));
        Assert.Contains($"anim{step + 2}", lesson.ShownOf(Anims));
    }
}
