/*
 * Drives the dark energy lesson by its arrows, its tabs and messages sent straight to the message
 * centre, then checks which of the objects anim1 to anim6 are active. Shown puts the active names
 * into one string, so an extra object left on fails a comparison just as a missing one does. Send
 * takes any state and step, which lets a test try moves that clicks cannot make.
 */
using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class DarkEnergyTests
{
    private static readonly string[] Anims = [.. Enumerable.Range(1, 6).Select(i => $"anim{i}")];

    private static string Shown(Lesson lesson) =>
        string.Join(" ", Anims.Where(anim => lesson.Node(anim).SceneObject.Active));

    private static void Send(CommonCharacterEvent id, BtnState state, int step) =>
        MgrCenter.Instance!.SendMsg(new MsgParam<BtnState, int>((ushort)id, state, step));

    [Fact]
    public void Each_step_shows_its_own_object_alone_going_on_and_coming_back()
    {
        using var lesson = Lesson.Open("dark-energy").Wait(1);
        Assert.Equal("anim1", Shown(lesson));

        // The object's number is the step plus 2: step 0 shows anim2 and step 4 shows anim6.
        for (var step = 0; step < 5; step++)
            Assert.Equal($"anim{step + 2}", Shown(lesson.Next().Wait(0.2f)));
        // Starts at 3 because step 4 is already on show; the Back after the loop leaves the first
        // step for anim1.
        for (var step = 3; step >= 0; step--)
            Assert.Equal($"anim{step + 2}", Shown(lesson.Back().Wait(0.2f)));
        Assert.Equal("anim1", Shown(lesson.Back().Wait(0.2f)));
        Assert.Equal("anim2", Shown(lesson.Click("ConceptBtn").Wait(0.2f)));
        Assert.Equal("anim1", Shown(lesson.Click("IntroduceBtn").Wait(0.2f)));
        // Dark energy gives no tags; every arrow move clears them.
        Assert.All(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq), tag => Assert.Equal(-1, tag));
    }

    [Fact]
    public void An_arrow_move_grows_the_model_in_again()
    {
        using var lesson = Lesson.Open("dark-energy").Wait(1).Next().Wait(1);

        Send(CommonCharacterEvent.ClickBtnRight, BtnState.Concept, 1);

        // The sample at 0.05 s has to fall while the model is still growing. The full second
        // before the message lets the earlier move settle, so a small scale here comes from this
        // message.
        Assert.True(lesson.Wait(0.05f).Node("character").LocalScale.X < 0.5f);
        Assert.Equal(1, lesson.Wait(0.6f).Node("character").LocalScale.X, 0.001f);
    }

    [Theory]
    // Back to the last step, as from an App: the reset leaves its object alone on the stage.
    [InlineData(CommonCharacterEvent.ClickBtnLeft, BtnState.Concept, 4, "anim6")]
    // A step that the lesson does not have changes nothing.
    [InlineData(CommonCharacterEvent.ClickBtnRight, BtnState.Concept, 5, "anim3 anim4")]
    [InlineData(CommonCharacterEvent.ClickBtnLeft, BtnState.Concept, -1, "anim3 anim4")]
    // Left inside the App is no move; right in it is the App's reset.
    [InlineData(CommonCharacterEvent.ClickBtnLeft, BtnState.App, 0, "anim3 anim4")]
    [InlineData(CommonCharacterEvent.ClickBtnRight, BtnState.App, 0, "")]
    public void Moves_the_arrows_cannot_make_are_answered_by_the_state_and_step(
        CommonCharacterEvent id,
        BtnState state,
        int step,
        string shown
    )
    {
        using var lesson = Lesson.Open("dark-energy").Wait(1).Next().Next();
        // Step 1 shows anim3, and anim4 is switched on beside it as a marker: a reset turns it
        // off, while an ignored move leaves "anim3 anim4".
        lesson.Node("anim4").SceneObject.Active = true;
        // Drops the tags of the opening moves, so that only the message under test can satisfy
        // NotEmpty below.
        lesson.Messages.Clear();

        Send(id, state, step);

        Assert.Equal(shown, Shown(lesson.Wait(0.1f)));
        // Steps 5 and -1 come through here too: they change no object but must still clear the
        // tag.
        if (state == BtnState.Concept)
        {
            Assert.True(lesson.IsShown("TagPanel") || lesson.Node("TagPanel").SceneObject.Active);
            Assert.NotEmpty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));
            Assert.All(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq), tag => Assert.Equal(-1, tag));
        }
    }
}
