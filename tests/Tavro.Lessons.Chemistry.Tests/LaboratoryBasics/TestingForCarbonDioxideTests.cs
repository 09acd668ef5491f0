using System.Numerics;
using Tavro.App;

namespace Tavro.Lessons.Chemistry.Tests;

public class TestingForCarbonDioxideTests
{
    private static Lesson AtTheSetUps() => Lesson.Open("testing-for-carbon-dioxide").EnterApp().Wait(1);

    private static CarbonDioxideTestAppController App(Lesson lesson) =>
        lesson.Get<CarbonDioxideTestAppController>("Character");

    /// <summary>
    /// Plays on until the slider is offered, and checks that the strip catches only from the struck match held at its
    /// end; a strip lit before stays charred and is never laid back on the desk.
    /// </summary>
    private static void LitFromTheMatch(Lesson lesson, bool burntBefore)
    {
        var lit = false;
        for (var t = 0f; t < 10 && !lesson.IsShown("mutiaoSliderGroup"); t += 0.05f)
        {
            lesson.Wait(0.05f);
            var strip = lesson.Node("stripHolder/mutiao");
            if (burntBefore)
            {
                Assert.True(lesson.IsShown("stripHolder/mutiao/char"), $"a fresh strip at {t:F2} s");
                Assert.True(strip.Position.Y > 0.03f, $"the strip back on the desk at {t:F2} s");
            }
            if (lit || !lesson.IsShown("stripHolder/mutiao/fire"))
                continue;
            lit = true;
            Assert.True(lesson.IsShown("strikeMatch/flame"), $"the strip alight with no match at {t:F2} s");
            Assert.InRange(Vector3.Distance(strip.Position, lesson.Node("strikeMatch").Position), 0, 0.03f);
        }
        Assert.True(lit && lesson.IsShown("mutiaoSliderGroup"));
    }

    private static Lesson ToTheSlider(Lesson lesson)
    {
        lesson.Click("fullSet").Wait(0.3f);
        for (var i = 0; i < 3; i++)
            lesson.Click("upBtn");
        return lesson.Click("btn_huochai").WaitFor("mutiaoSliderGroup", 10).Wait(0.2f);
    }

    [Theory]
    [InlineData("fullSet")]
    [InlineData("testSet")]
    public void Back_from_either_set_up_shows_both_again_and_none_of_the_tasks_controls(string picked)
    {
        using var lesson = AtTheSetUps();
        lesson.Click(picked).Wait(0.3f);
        foreach (var _ in (int[])[1, 0])
        {
            lesson.Back().Wait(1);
            Assert.True(lesson.IsShown("testSet/flaskA/vessel") && lesson.IsShown("testSet/limeBeaker/vessel"));
            Assert.True(lesson.IsShown("fullSet/jar"));
            Assert.False(lesson.IsShown("framesGroup") || lesson.IsShown("selectSceneTip"));
        }
    }

    [Fact]
    public void The_lime_water_test_steps_the_gas_in_and_ends_in_the_report_after_its_narration()
    {
        using var lesson = AtTheSetUps();
        lesson.Click("testSet").Wait(0.3f);
        Assert.StartsWith("Lead the gas from the flask", lesson.Caption);
        Assert.False(lesson.IsShown("fullSet") || lesson.IsShown("selectSceneTip"));
        Assert.True(lesson.IsShown("limeTag"));
        lesson.Click("btn_shaobei").WaitFor("framesGroup", 10);
        Assert.StartsWith("Step the gas in", lesson.Caption);
        Assert.False(lesson.IsPlaying("yanshi5"));

        lesson.Click("upBtn").Click("upBtn");
        Assert.True(lesson.IsShown("framesGroup"));
        lesson.Click("upBtn").Wait(0.2f);
        Assert.False(lesson.IsShown("framesGroup"));
        Assert.True(lesson.IsPlaying("yanshi5"));
        lesson.WaitUntil(
            () => lesson.Caption.StartsWith("The lime water has turned milky", StringComparison.Ordinal),
            20
        );
        Assert.False(lesson.IsShown("ShowPanel"));
        lesson.WaitFor("ShowPanel", 15);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_frames_go_no_further_than_their_ends_and_pose_the_model_at_each_step()
    {
        using var lesson = AtTheSetUps();
        lesson.Click("fullSet").Wait(0.3f);
        lesson.Click("downBtn");
        Assert.Equal(0, App(lesson).luomuCurIndex);
        lesson.Click("upBtn").Click("upBtn");
        Assert.Equal(2, App(lesson).luomuCurIndex);
        lesson.Click("downBtn");
        Assert.Equal(1, App(lesson).luomuCurIndex);
        // The second of four frames: half the stretch of 131/460 of the clip.
        var gas = lesson.Node("jar/gasLevel").LocalScale.Y;
        Assert.Equal(4.6f * 131 / 460 / 4 * 2 / 1.31f, gas, 0.02f);
        lesson.Click("upBtn").Click("upBtn");
        Assert.False(lesson.IsShown("framesGroup"));
        Assert.True(lesson.IsShown("btn_huochai"));
        Assert.StartsWith("The jar is filling", lesson.Caption);
    }

    [Fact]
    public void The_strip_held_at_the_mouth_goes_out_and_the_report_follows()
    {
        using var lesson = ToTheSlider(AtTheSetUps());
        Assert.StartsWith("Lower the burning strip", lesson.Caption);
        lesson.Stroke("mutiaoSlider", 0.37f).Wait(1);
        Assert.False(lesson.IsShown("mutiaoSliderGroup") || lesson.IsShown("stripHolder/mutiao/fire"));
        Assert.StartsWith("The flame goes out at the mouth", lesson.Caption);
        lesson.WaitFor("ShowPanel", 10);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void The_strip_is_lit_from_a_match_struck_on_the_box()
    {
        using var lesson = AtTheSetUps();
        lesson.Click("fullSet").Wait(0.3f);
        for (var i = 0; i < 3; i++)
            lesson.Click("upBtn");
        lesson.Click("btn_huochai");
        LitFromTheMatch(lesson, burntBefore: false);
    }

    [Theory]
    // At the mouth, both ends included, is right; deeper is wrong; higher is no answer yet, and is told so.
    [InlineData(0.29f, "none")]
    [InlineData(0.3186f, "none")]
    [InlineData(0.3186939f, "right")]
    [InlineData(0.4227571f, "right")]
    [InlineData(0.4228f, "wrong")]
    [InlineData(1f, "wrong")]
    [InlineData(0f, "none")]
    public void The_strip_is_judged_by_its_height(float value, string verdict)
    {
        using var lesson = ToTheSlider(AtTheSetUps());
        lesson.Get<UISlider>("mutiaoSlider").Value = value;
        App(lesson).mutiaoSlideUp();
        lesson.Wait(0.7f);
        Assert.Equal(
            verdict,
            lesson.IsShown("btnrefresh") ? "wrong"
                : lesson.IsShown("mutiaoSliderGroup") ? "none"
                : "right"
        );
        if (verdict == "none")
            Assert.StartsWith("Not there yet: the strip is still above the jar.", lesson.Tip);
        if (verdict == "wrong")
        {
            Assert.StartsWith("Too deep", lesson.Tip);
            Assert.Equal(0, lesson.Get<UISlider>("mutiaoSlider").Value);
            lesson.Click("btnrefresh");
            LitFromTheMatch(lesson, burntBefore: true);
            Assert.True(lesson.IsShown("stripHolder/mutiao/fire"));
            // Lit again, the strip is back where the slider at 0 holds it, not where it was let go.
            var strip = lesson.Node("stripHolder/mutiao");
            Assert.Equal(CarbonDioxideTestAppController.StripHeight(0), strip.LocalPosition.Y, 0.0001f);
            Assert.Equal(Quaternion.Identity, strip.LocalRotation);
        }
    }

    [Fact]
    public void Of_two_releases_in_half_a_second_only_the_second_counts()
    {
        using var lesson = ToTheSlider(AtTheSetUps());
        var slider = lesson.Get<UISlider>("mutiaoSlider");
        slider.Value = 0.9f;
        App(lesson).mutiaoSlideUp();
        lesson.Wait(0.2f);
        slider.Value = 0.35f;
        App(lesson).mutiaoSlideUp();
        lesson.Wait(0.7f);
        Assert.False(lesson.IsShown("btnrefresh"));
        Assert.StartsWith("The flame goes out", lesson.Caption);
    }

    [Theory]
    // At the mouth the strip lies level; pushed deeper it goes in through the mouth, never through the jar's wall, and
    // its burning end stays beside the delivery tube down the mouth's middle rather than across it.
    [InlineData(0f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    [InlineData(1f)]
    public void The_strip_pushed_too_deep_goes_in_through_the_mouth(float value)
    {
        using var lesson = ToTheSlider(AtTheSetUps());
        lesson.Stroke("mutiaoSlider", value);
        var strip = lesson.Node("stripHolder/mutiao");
        var jar = lesson.Node("fullSet/jar");
        var (dx, dz) = (strip.Position.X - jar.Position.X, strip.Position.Z - jar.Position.Z);
        // Clear of the tube (0.0035 m) by the half width of the flame (0.0057 m), as seen from the front.
        Assert.InRange(dx, 0.0092f, 0.015f);
        Assert.InRange(dz, -0.015f, 0.015f);
        // Where the strip crosses the glass wall, just inside the mouth's rim of 0.022 m, it is at the mouth's height
        // of 0.124 m or above.
        var reach = MathF.Sqrt(0.021f * 0.021f - dz * dz) - dx;
        var atWall = strip.PointToWorld(new Vector3(reach / MathF.Max(0.15f, strip.Right.X), 0, 0));
        Assert.True(atWall.Y >= jar.Position.Y + 0.121f, $"the strip meets the wall at {atWall.Y:0.000} m");
    }
}
