/*
 * Drives the skeleton lesson by clicks on the ground and on its buttons, and checks the figure's
 * walk and the close-ups of its joints. Walking opens the lesson and waits until isModelShowScene
 * is set, because clicks on the ground do nothing before that. ClickGround turns a point in the
 * world into a click on the screen. The close-up tests depend on the waits between clicks, since a
 * close-up ends by itself after some seconds.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class SkeletonTests
{
    private const string Id = "the-skeleton";

    /// <summary>
    /// With the 0.3 sideways the distances are about 1.04, 1.14 and 1.63, so the change from "zou"
    /// to "pao" lies between the first two.
    /// </summary>
    [Theory]
    [InlineData(1.0f, "zou")]
    [InlineData(1.1f, "pao")]
    [InlineData(-1.6f, "pao")]
    public void A_click_on_the_ground_sends_the_figure_walking_or_running_to_it(float away, string gait)
    {
        using var lesson = Walking(out var skeleton);
        var figure = lesson.Node("figure");
        var home = figure.Position;
        var target = figure.Position + new Vector3(away, 0, -0.3f);

        ClickGround(lesson, target).Wait(0.1f);
        Assert.Equal((true, gait), (skeleton.running, skeleton.gugeAni!.CurrentState?.Name));

        lesson.WaitUntil(() => !skeleton.running, 10);
        // The target takes the figure's own height, so only the distance along the ground counts.
        var missed = Vector3.Distance(target with { Y = figure.Position.Y }, figure.Position);
        Assert.InRange(missed, 0, 0.1f);
        Assert.Equal(1, skeleton.gugeAni.GetNumber(gait == "pao" ? "paoend" : "zouend"));
        Assert.NotEqual(gait, lesson.Wait(0.5f).Get<tavro_gugeController>("Lesson").gugeAni!.CurrentState?.Name);

        // Wherever it stopped, it comes back to its place and turns to the learner for its points, clear of the close-up.
        lesson.Click("construBtn").Wait(0.5f);
        Assert.Equal(180, Maths.WrapAngle(figure.LocalAngles.Y), 1);
        Assert.InRange(Vector3.Distance(home, figure.Position), 0, 0.01f);
    }

    [Fact]
    public void The_figure_stays_before_the_clicks_are_enabled_and_under_the_panel()
    {
        using var lesson = Lesson.Open(Id);
        var skeleton = lesson.Get<tavro_gugeController>("Lesson");
        // In this state the figure is already moving but isModelShowScene is not yet awaited, so
        // the click comes early and must be ignored.
        lesson.WaitUntil(() => lesson.Get<ClipMachine>("figure").IsIn("zhaoshou"), 10);
        ClickGround(lesson, lesson.Node("figure").Position + new Vector3(1.5f, 0, 0)).Wait(0.2f);
        Assert.False(skeleton.running);

        lesson.WaitUntil(() => skeleton.isModelShowScene, 5);
        // Clicks are enabled by now, so only the panel under the pointer keeps this press from
        // moving the figure.
        lesson.Click("mainIntroduceObj/Card").Wait(0.2f);
        Assert.False(skeleton.running);
    }

    [Fact]
    public void A_joint_chosen_as_the_last_one_fades_keeps_its_close_up()
    {
        using var lesson = Walking(out var skeleton).Click("construBtn").Wait(1);
        lesson.Click("nextBtn").Wait(7);
        Assert.Equal((true, true), (lesson.IsShown("detailWindow"), skeleton.qushuObj!.Active));

        // The second joint is chosen seven seconds after the first. Its close-up must still be
        // there 6.1 seconds later (2.5 + 3.6), so the end of the first must not take it down, and
        // it must be gone after 9.1.
        lesson.Click("nextBtn").Wait(2.5f);
        Assert.Equal(
            (true, true, "chezhou"),
            (lesson.IsShown("detailWindow"), skeleton.chezhouObj!.Active, skeleton.gugeAni!.CurrentState?.Name)
        );
        lesson.Wait(3.6f);
        Assert.True(skeleton.chezhouObj.Active);
        lesson.Wait(3);
        Assert.Equal((false, "taishoustate"), (lesson.IsShown("detailWindow"), skeleton.gugeAni.CurrentState?.Name));
    }

    [Fact]
    public void A_second_joint_within_six_seconds_replaces_the_first()
    {
        using var lesson = Walking(out var skeleton).Click("construBtn").Wait(1);
        // The check falls seven seconds after the first click but four after the second, so the
        // first joint's timing must not touch the second's close-up or its scale.
        lesson.Click("nextBtn").Wait(3).Click("nextBtn").Wait(4);
        Assert.Equal((false, true), (skeleton.qushuObj!.Active, skeleton.chezhouObj!.Active));
        Assert.Equal(1, lesson.Node("detailAni").LocalScale.X, 2);

        lesson.Click("preBtn").Click("preBtn").Wait(0.5f);
        Assert.Equal(("taishoustate", false), (skeleton.gugeAni!.CurrentState?.Name, lesson.IsShown("detailWindow")));
        Assert.True(lesson.IsShown("tag0"));
    }

    private static Lesson Walking(out tavro_gugeController skeleton)
    {
        var lesson = Lesson.Open(Id);
        // A lambda cannot capture an out parameter, so the wait below uses this local.
        var controller = lesson.Get<tavro_gugeController>("Lesson");
        skeleton = controller;
        return lesson.WaitUntil(() => controller.isModelShowScene, 12);
    }

    private static Lesson ClickGround(Lesson lesson, Vector3 point) => lesson.ClickAt(Camera.Main!.ToScreen(point).XY);
}
