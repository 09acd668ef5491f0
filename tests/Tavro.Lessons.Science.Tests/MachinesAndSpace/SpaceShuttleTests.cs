/*
 * Plays the space-shuttle lesson from launch to landing and back, reading the scene and
 * HTPlaneController after each press. Launching with fasheBtn is the first press. Each later one
 * goes through stepBtn, which disappears while a stage plays and comes back with the name of the
 * next. After the landing the same button starts the flight again, and Back in the middle of a
 * flight must return the craft to the pad.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class SpaceShuttleTests
{
    private static Lesson OpenFlight() => Lesson.Open("space-shuttle").Wait(1).Click("Btn2").Wait(0.5f);

    /// <summary>
    /// Presses the button and waits up to 20 seconds for it to come back. This relies on the press
    /// hiding the button at once; otherwise the wait would end before the stage had played.
    /// </summary>
    private static Lesson Step(Lesson lesson) => lesson.Click("stepBtn").WaitUntil(() => lesson.IsShown("stepBtn"), 20);

    [Fact]
    public void The_flight_runs_in_eight_presses_each_naming_the_next_and_the_ninth_flies_again()
    {
        using var lesson = OpenFlight();
        var shuttle = lesson.Get<HTPlaneController>("Character");
        Assert.True(lesson.IsShown("air") && lesson.IsShown("pad"));
        lesson.Click("fasheBtn").Wait(0.2f);
        Assert.False(lesson.IsShown("OperatePanel") || lesson.IsShown("stepBtn"));
        Assert.True(lesson.IsShown("rocketFires") && lesson.IsShown("fasheSmoke"));
        // The button is still away 5.8 seconds after launch and has to come back within the 2
        // seconds that follow.
        Assert.False(lesson.Wait(5.6f).IsShown("stepBtn"));
        lesson.WaitUntil(() => lesson.IsShown("stepBtn"), 2);
        Assert.Equal(0.2f, lesson.Node("Character").LocalPosition.Y, 0.001f);
        Assert.Equal((true, false), (lesson.IsShown("diqiu"), lesson.IsShown("air")));

        // What each press does, what the button offers next, and whether the craft is in the air or above it.
        (string Shown, string Gone, string Next, bool Air)[] presses =
        [
            ("aniModel", "boosterL", "燃料箱分离", false),
            ("aniModel", "ranliaoxiang", "调整姿态", false),
            ("hangtianfanhang", "aniModel", "进入大气层", false),
            ("hangtianfanhang", "diqiu", "调整角度", true),
            ("hangtianfanhang", "diqiu", "打开滑翔伞", true),
            ("hangtianfanhang", "diqiu", "着  陆", true),
            ("hangtianfanhang", "jiangluosan", "重  来", true),
        ];
        // The launch was the first press and the seven rows are the other seven. A row holds the
        // label left after its press, so the label before the first of them is checked here.
        Assert.Equal("助推器分离", lesson.TextOf("stepBtn/Text"));
        foreach (var (shown, gone, next, air) in presses)
        {
            Step(lesson);
            Assert.Equal((true, false), (lesson.IsShown(shown), lesson.IsShown(gone)));
            Assert.Equal((next, air), (lesson.TextOf("stepBtn/Text"), lesson.IsShown("air")));
        }
        // After the last stage the count is back at 0 and isrest is set. The next press clears
        // isrest and counts 1, which is how the flight starts over.
        Assert.Equal((0, true), (shuttle.currentStep, shuttle.isrest));
        Assert.Equal(new Vector3(0.99f, -0.36f, -0.96f), lesson.Node("hangtianfanhang").LocalPosition);
        // It comes to rest on the runway, which lies on the ground along its way in.
        var (craft, runway) = (lesson.Node("hangtianfanhang").Position, lesson.Node("runway").Position);
        Assert.InRange(craft.X - runway.X, -0.2f, 0.2f);
        Assert.InRange(craft.Z - runway.Z, -0.02f, 0.02f);
        Assert.InRange(craft.Y - runway.Y, 0, 0.03f);
        Assert.Empty(lesson.Unglossed);

        // Flying again starts from the pad at once.
        lesson.Click("stepBtn").Wait(0.3f);
        Assert.Equal((1, false), (shuttle.currentStep, shuttle.isrest));
        Assert.True(lesson.IsShown("aniModel") && lesson.IsShown("boosterL") && lesson.IsShown("rocketFires"));
        Assert.False(lesson.IsShown("hangtianfanhang") || lesson.IsShown("stepBtn"));
        // The button is hidden at this point, so its label is read from the text component itself.
        Assert.Equal("助推器分离", lesson.Get<UIText>("stepBtn/Text").Text);
    }

    [Fact]
    public void After_the_second_press_the_booster_flames_shrink_and_go_out_at_2_875_seconds()
    {
        using var lesson = OpenFlight();
        lesson.Click("fasheBtn").WaitUntil(() => lesson.IsShown("stepBtn"), 10);
        var flame = lesson.Node("rocketFires").FirstBelow<Particles>()!;
        // The full size has to be read before the press, because that press starts the shrinking.
        var full = flame.Size;
        lesson.Click("stepBtn").Wait(2);
        Assert.True(flame.Size < full, $"{flame.Size} of {full}");
        Assert.True(lesson.IsShown("rocketFires"));
        // The flames still show at 2.78 seconds and are gone at 2.98, which brackets the 2.875 at
        // which they go out.
        Assert.True(lesson.Wait(0.78f).IsShown("rocketFires"));
        Assert.False(lesson.Wait(0.2f).IsShown("rocketFires"));
    }

    [Fact]
    public void Back_while_the_craft_comes_in_puts_everything_back_on_the_pad()
    {
        using var lesson = OpenFlight();
        lesson.Click("fasheBtn").WaitUntil(() => lesson.IsShown("stepBtn"), 10);
        var craft = lesson.Node("hangtianfanhang");
        // Read before the craft has flown, so this is the place that Back has to restore.
        var home = craft.LocalPosition;
        for (var press = 0; press < 3; press++)
            Step(lesson);
        // The fourth press after launch moves the craft itself. Two seconds in it is off its home
        // place and the stage is still running, which is the moment Back has to cope with.
        lesson.Click("stepBtn").Wait(2);
        Assert.NotEqual(home, craft.LocalPosition);

        // The 6 seconds after Back give any movement or delayed step left running time to show
        // itself in the checks below.
        lesson.Click("BackBtn").Wait(6);
        Assert.Equal(home, craft.LocalPosition);
        Assert.Equal(
            "aniModel boosterL ranliaoxiang plane",
            lesson.ShownOf("aniModel", "boosterL", "ranliaoxiang", "plane", "hangtianfanhang", "diqiu", "stepBtn")
        );
        Assert.Equal(Vector3.Zero, lesson.Node("Character").LocalPosition);
    }
}
