/*
 * Checks the tags sent when a step of the paper aeroplanes lesson is reached by different routes,
 * and the bend of the trim flaps at two moments of step 3. The tags are read from the recorded
 * messages. The flaps are measured from points on their nodes along the dart's own up direction,
 * so the way the dart is tilted does not affect the result.
 */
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
        // Entering step 1 sent tags of its own, which must not count.
        lesson.Messages.Clear();

        // A tab's message carries no step, while an arrow's must carry the state and the step.
        MgrCenter.Instance!.SendMsg(
            id is CommonCharacterEvent.ClickConcept or CommonCharacterEvent.ClickIntroduce
                ? new MsgBase((ushort)id)
                : new MsgParam<BtnState, int>((ushort)id, BtnState.Concept, step)
        );

        Assert.Equal(tags, string.Join(" ", lesson.Wait(0.6f).Messages.ValuesOf<int>(CommonUIEvent.SwitchTagSeq)));
        // The Introduce row passes step -1, which gives anim1.
        Assert.Contains($"anim{step + 2}", lesson.ShownOf(Anims));
    }

    // How far each wing's flap has bent up, as seen from the dart: the rise of its free edge above its hinge.
    private static (float Left, float Right) FlapRise(Lesson lesson)
    {
        // Normalised, so that the dot product below is a length in world units.
        var up = Vector3.Normalize(lesson.Node("trim/body").VectorToWorld(Vector3.UnitY));
        float Rise(string flap, float side)
        {
            var node = lesson.Node($"trim/{flap}");
            // The free edge lies 0.02 from the hinge along -X, and side mirrors both points in Y
            // for the other flap. A flat flap gives 0; one bent by 30 degrees gives 0.02 × 0.5 =
            // 0.01 at scale 1.
            var free = node.PointToWorld(new Vector3(-0.02f, 0.015f * side, 0));
            var hinge = node.PointToWorld(new Vector3(0, 0.015f * side, 0));
            return Vector3.Dot(free - hinge, up);
        }
        return (Rise("flapL", 1), Rise("flapR", -1));
    }

    [Fact]
    public void The_flaps_bend_as_the_plates_say_both_up_to_climb_one_up_one_down_to_roll()
    {
        using var lesson = Lesson.Open("paper-aeroplanes").EnterConcept(3).Wait(2);
        Assert.True(lesson.IsShown("climbPlate"));
        var (left, right) = FlapRise(lesson);
        Assert.True(left > 0.005f && right > 0.005f, $"climbing: {left}, {right}");

        // Still the same step, now 5.5 s in, when the roll has taken over from the climb.
        lesson.Wait(3.5f);
        Assert.True(lesson.IsShown("rollPlate"));
        (left, right) = FlapRise(lesson);
        // The product is negative only if one flap is up and the other down; the size checks keep
        // out flaps that are nearly flat.
        Assert.True(
            left * right < 0 && MathF.Abs(left) > 0.005f && MathF.Abs(right) > 0.005f,
            $"rolling: {left}, {right}"
        );
    }
}
