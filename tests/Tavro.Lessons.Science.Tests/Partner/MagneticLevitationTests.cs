using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class MagneticLevitationTests
{
    private static readonly string[] Anims = [.. Enumerable.Range(1, 5).Select(i => $"anim{i}")];

    private static void Send(CommonCharacterEvent id, BtnState state, int step) =>
        MgrCenter.Instance!.SendMsg(new MsgParam<BtnState, int>((ushort)id, state, step));

    /// <summary>An angle to a tenth of a degree, 360 read as 0.</summary>
    private static float Round(float degrees) => MathF.Round(degrees, 1) % 360;

    private static string Tags(Lesson lesson) =>
        string.Join(" ", lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq));

    [Fact]
    public void Each_step_shows_its_object_and_its_tag_the_first_also_when_chosen_by_its_tab()
    {
        using var lesson = Lesson.Open("magnetic-levitation").Wait(1);
        Assert.Equal("anim1", lesson.ShownOf(Anims));

        string[] tags = ["-1 0", "-1", "-1 1", "-1 2"];
        for (var step = 0; step < 4; step++)
        {
            lesson.Messages.Clear();
            Assert.Equal($"anim{step + 2}", lesson.Next().Wait(0.6f).ShownOf(Anims));
            Assert.Equal(tags[step], Tags(lesson));
        }

        lesson.Messages.Clear();
        Assert.Equal("anim2", lesson.Click("ConceptBtn").Wait(0.6f).ShownOf(Anims));
        Assert.Equal("-1 0", Tags(lesson));
        Assert.True(lesson.IsShown("TagPanel"));
    }

    [Theory]
    // The side view, reached either way, is turned a quarter round; the way back to step 2 and every reset undo it,
    // back to the rotation the lesson was placed with rather than where a swipe left it.
    [InlineData(CommonCharacterEvent.ClickBtnRight, BtnState.Concept, 3, 90f)]
    [InlineData(CommonCharacterEvent.ClickBtnLeft, BtnState.Concept, 3, 90f)]
    [InlineData(CommonCharacterEvent.ClickBtnLeft, BtnState.Concept, 2, 0f)]
    [InlineData(CommonCharacterEvent.ClickIntroduce, BtnState.Introduce, 0, 0f)]
    [InlineData(CommonCharacterEvent.ClickConcept, BtnState.Concept, 0, 0f)]
    [InlineData(CommonCharacterEvent.ClickApp, BtnState.App, 0, 0f)]
    // Only the way back to step 2 turns the view back; a step the lesson lacks leaves it where the swipe put it.
    [InlineData(CommonCharacterEvent.ClickBtnRight, BtnState.Concept, 2, 120f)]
    [InlineData(CommonCharacterEvent.ClickBtnRight, BtnState.Concept, 4, 120f)]
    public void The_side_view_turns_the_lesson_and_leaving_it_turns_it_back_as_placed(
        CommonCharacterEvent id,
        BtnState state,
        int step,
        float yaw
    )
    {
        using var lesson = Lesson.Open("magnetic-levitation").EnterConcept(3).Wait(1);
        var character = lesson.Node("Character");
        Assert.Equal(90, character.LocalAngles.Y, 0.01f);
        MgrCenter.Instance!.SendMsg(new MsgFloat((ushort)CommonCharacterEvent.RotateCharacter, 30));
        Assert.Equal(120, lesson.Wait(0.5f).Node("Character").LocalAngles.Y, 0.01f);

        if (id is CommonCharacterEvent.ClickBtnLeft or CommonCharacterEvent.ClickBtnRight)
            Send(id, state, step);
        else
            MgrCenter.Instance!.SendMsg(new MsgBase((ushort)id));

        var angles = lesson.Wait(0.6f).Node("Character").LocalAngles;
        Assert.Equal((0, yaw, 0), (Round(angles.X), Round(angles.Y), Round(angles.Z)));
    }
}
