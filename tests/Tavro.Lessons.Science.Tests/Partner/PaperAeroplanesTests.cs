using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class PaperAeroplanesTests
{
    private static readonly string[] Anims = [.. Enumerable.Range(1, 5).Select(i => $"anim{i}")];

    [Theory]
    // The folding step names the wings whether an arrow or the Concept tab leads there; no other step names anything.
    [InlineData(CommonCharacterEvent.ClickBtnRight, 0, "-1 0")]
    [InlineData(CommonCharacterEvent.ClickBtnRight, 1, "-1")]
    [InlineData(CommonCharacterEvent.ClickBtnLeft, 0, "-1 0")]
    [InlineData(CommonCharacterEvent.ClickBtnLeft, 3, "-1 -1")]
    [InlineData(CommonCharacterEvent.ClickConcept, 0, "-1 0")]
    [InlineData(CommonCharacterEvent.ClickIntroduce, -1, "-1")]
    public void The_folding_step_names_the_wings_however_it_is_reached(CommonCharacterEvent id, int step, string tags)
    {
        using var lesson = Lesson.Open("paper-aeroplanes").EnterConcept(1).Wait(1);
        lesson.Messages.Clear();

        MgrCenter.Instance!.SendMsg(
            id is CommonCharacterEvent.ClickConcept or CommonCharacterEvent.ClickIntroduce
                ? new MsgBase((ushort)id)
                : new MsgParam<BtnState, int>((ushort)id, BtnState.Concept, step)
        );

        Assert.Equal(tags, string.Join(" ", lesson.Wait(0.6f).Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq)));
        Assert.Contains($"anim{step + 2}", lesson.ShownOf(Anims));
    }
}
