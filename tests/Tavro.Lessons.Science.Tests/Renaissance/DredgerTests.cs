/*
 * Plays the dredger lesson to its different ends: enough mud caught, too little caught, and the
 * barge tipped over by a bucket. Dig opens the lesson's working section, and the tests then steer
 * the barge by keys or leave it alone. The last test builds a small lesson from text instead, so
 * that it can set exactly how many lumps drop into the hold. Steer feeds a key state that lasts
 * until the opposite call, so whatever a test presses it must also let go.
 */
namespace Tavro.Lessons.Science.Tests;

public class DredgerTests
{
    [Fact]
    public void A_barge_steered_under_the_falling_mud_catches_enough_and_wins()
    {
        using var lesson = Dig();
        var hold = lesson.Node("bochuanCtrl/hold");
        var spout = lesson.Node("machine/spout");

        // As a learner would: steer the barge under the end of the chute, and keep it there.
        for (var frame = 0; frame < 60 * 45 && !lesson.Shows("Well done"); frame++)
        {
            // The gap runs from the hold to the spout. Within 0.01 on an axis neither key is held,
            // so the barge can rest there; a gap of 0.05 in X holds Right and releases Left in the
            // same frame.
            var gap = spout.Position - hold.Position;
            Steer(Key.Right, gap.X > 0.01f);
            Steer(Key.Left, gap.X < -0.01f);
            Steer(Key.Up, gap.Z > 0.01f);
            Steer(Key.Down, gap.Z < -0.01f);
            lesson.Wait(Clock.Step);
        }
        // The loop can end on a frame in which a key was still held down, so all four are released
        // before the result is checked.
        foreach (var key in new[] { Key.Right, Key.Left, Key.Up, Key.Down })
            Steer(key, false);

        Assert.True(lesson.Shows("Well done"));
        Assert.True(lesson.IsWon);
        Assert.False(lesson.CanClick("Joystick"));
    }

    [Fact]
    public void A_barge_left_where_it_is_catches_too_little()
    {
        using var lesson = Dig().Wait(42);

        Assert.True(lesson.Shows("Not enough mud"));
        Assert.True(lesson.IsShown("TipPanel/Tip/ErrorImg"));
        Assert.False(lesson.IsWon);
    }

    [Fact]
    public void A_barge_under_the_wheel_is_struck_by_the_bucket_and_tips_over_and_the_dig_begins_again()
    {
        using var lesson = Dig();

        // The wheel turns further from the camera than the barge starts.
        lesson.PressKey(Key.Up, 3).WaitUntil(() => lesson.Shows("tipped it over"), 12);
        lesson.Wait(1.6f);

        // The hull may still be turning over or may already lie at 150 degrees, so either state
        // passes.
        Assert.True(lesson.IsPlaying("fan") || Math.Abs(lesson.Node("bochuanCtrl/hull").LocalAngles.Z - 150) < 1);
        Assert.False(lesson.CanClick("Joystick"));
        lesson.Wait(9);
        Assert.True(lesson.CanClick("Joystick"));
        Assert.Equal(0, lesson.Node("bochuanCtrl/hull").LocalAngles.Z, 0.5f);
    }

    // Seven lumps win, six do not; a hold that shows two still counts every lump that falls into it.
    [Theory]
    [InlineData(7, 8, "Well done")]
    [InlineData(6, 8, "Not enough mud")]
    [InlineData(7, 2, "Well done")]
    public void Seven_lumps_in_the_barge_are_enough(int caught, int slots, string verdict)
    {
        // Four dollar signs make only fourfold braces insert a value, which leaves the single
        // braces of the lesson text alone. Lump i falls between 0.2 * i and 0.2 * i + 0.1 seconds,
        // at x 0 if i is below caught and at x 1 otherwise. The hold is 0.2 wide, so with caught
        // at 6 lump 5 drops in and lump 6 lands well beside it.
        using var lesson = Lesson.OpenText(
            $$$$"""
            title: Small dredger
            extends: renaissance
            view: {span: 1}
            apart: {span: 1}
            picture: A dredger
            texts:
              introduce: [Hello]
              app: [Steer.]
              tips: [{text: Well done!, won: true}, Tipped over., Not enough mud.]
            character:
              SarvelDredgerController: {chuan: hull, leftCollider: null, rightCollider: null, bochuan: bochuan, bochuanCtrl: bochuanCtrl, boChuan: hold, wadouCollider: [], nikuai: [{for: {i: 0..7}, do: nikuai$i}]}
            parts: [{name: wheel, at: [0, 0.3, 0], look: {Box: [0.02, 0.2, 0.02]}}]
            model:
              - {for: {i: 0..7}, name: nikuai$i, active: false, Collider: {isTrigger: true, shape: sphere, radius: 0.01}, children: [{Sphere: 0.01}]}
            beside:
              - {name: bochuan}
              - name: bochuanCtrl
                children:
                  - {name: hull, clips: {zheng: {length: 0.1}, fan: {length: 0.1}}}
                  - {name: hold, Collider: {isTrigger: true, size: [0.2, 0.05, 0.2]}, SarvelDredgerBoChuan: {controller: Character}, children: [{for: {i: 1..{{{{slots}}}}}, Sphere: 0.01}]}
            clips:
              idle: {pose: rest}
              wa:
                length: 2
                nikuai$i.at: {for: {i: 0..7}, do: {0: [0, 0.5, 0], $(0.2 * i): [0, 0.5, 0], $(0.2 * i + 0.1): ["$(pick(i < {{{{caught}}}}, 0, 1))", -0.2, 0]}}
            operate: {use: section-panel, script: SarvelCommonOperatePanel, controls: [{use: steering-stick}]}
            """
        );

        lesson.Click("Btn2").Wait(12);

        Assert.True(lesson.Shows(verdict));
    }

    private static Lesson Dig() => Lesson.Open("dredger").Click("Btn2").Wait(1);

    private static void Steer(Key key, bool held)
    {
        if (held)
            Input.Feed.KeyDown(key);
        else
            Input.Feed.KeyUp(key);
    }
}
