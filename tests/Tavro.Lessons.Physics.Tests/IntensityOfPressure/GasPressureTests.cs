using Tavro.Engine;

namespace Tavro.Lessons.Physics.Tests;

public class GasPressureTests
{
    private const string Id = "gas-pressure";
    private const float PourClip = 1 / 0.36f;
    private const float TurnClip = 2 / 0.36f;

    private static LiquidBody Water(Lesson lesson) => lesson.Get<LiquidBody>("cup/liquid");

    private static Lesson Cover(Lesson lesson) => lesson.Click("Btn2").Wait(0.6f).Click("daofangToggle").Wait(0.1f);

    /// <summary>A cup poured full stops by itself, is covered and turned over, and the card holds the water in.</summary>
    [Fact]
    public void A_full_cup_covered_and_turned_over_keeps_its_water()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Assert.Equal(0, Water(lesson).Level);
        lesson.Click("xuanfamaBtn").Wait(PourClip + 3);
        Assert.Equal(0.5f, Water(lesson).Level, 1);
        Assert.False(lesson.IsShown("togglecaozuoUI"));
        lesson.Wait(3.2f);
        Assert.Equal(1, Water(lesson).Level);
        lesson.Wait(PourClip + 0.2f);
        Assert.True(lesson.IsShown("togglecaozuoUI"));

        // While the card goes on, neither pouring nor turning can be pressed.
        Cover(lesson);
        Assert.Equal((false, false), (lesson.IsShown("daoshuiBtn"), lesson.IsShown("fanzhuanBtn")));
        lesson.Wait(1.1f);
        Assert.Equal((false, true), (lesson.IsShown("daoshuiBtn"), lesson.IsShown("fanzhuanBtn")));
        lesson.Click("fanzhuanBtn").Wait(TurnClip + 0.2f);
        Assert.Equal((1, 1, true), (Water(lesson).Level, Water(lesson).Alpha, lesson.IsShown("fanzhuanzhengBtn")));

        // Started again from the covered cup, the card comes off first, by the upright toggle's own change.
        lesson.Click("fanzhuanzhengBtn").Wait(1.2f);
        Assert.Equal(
            (0, true, false),
            (Water(lesson).Level, lesson.IsShown("daoshuiBtn"), lesson.IsShown("fanzhuanBtn"))
        );
    }

    /// <summary>Stopped halfway, the pour keeps its level and goes on from it at the same rate.</summary>
    [Fact]
    public void A_pour_stopped_halfway_keeps_its_level()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        lesson.Click("xuanfamaBtn").Wait(PourClip + 3).Click("xuanfamaBtn").Wait(PourClip + 1);
        var level = Water(lesson).Level;
        Assert.InRange(level, 0.45f, 0.55f);
        lesson.Wait(2);
        Assert.Equal(level, Water(lesson).Level);
        lesson.Click("xuanfamaBtn").Wait(PourClip + 1.2f);
        Assert.Equal(level + 0.2f, Water(lesson).Level, 1);
    }

    /// <summary>Filled to 0.9 the card holds; any lower, the water falls out in 2 s for each whole cup it held.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0.9f, true)]
    [InlineData(0.89f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0, false)]
    public void The_card_holds_a_cup_filled_to_nine_tenths(float level, bool holds)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);
        Water(lesson).Level = level;
        Cover(lesson).Wait(1.1f).Click("fanzhuanBtn").Wait(TurnClip + 0.1f);
        lesson.Wait(2 * level * 0.5f);
        Assert.Equal(holds ? level : level / 2, Water(lesson).Level, 1);
        lesson.Wait(2 * level * 0.5f + 0.2f);
        Assert.Equal((holds ? level : 0, holds ? 1 : 0), (Water(lesson).Level, Water(lesson).Alpha));
        Assert.True(lesson.IsShown("fanzhuanzhengBtn"));
    }

    /// <summary>The ruler of the mercury step comes after its 9 s; left for the barometer before then, it never does.</summary>
    [Fact]
    public void The_ruler_comes_late_in_its_step_and_not_after_it()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3);
        Assert.False(lesson.IsShown("chizhi"));
        lesson.WaitFor("chizhi", 10);

        lesson.Click("SwitchLBtn").Click("SwitchRBtn").Wait(1);
        Assert.False(lesson.IsShown("chizhi"));
        lesson.Click("SwitchRBtn").Wait(10);
        Assert.Equal((false, true), (lesson.IsShown("chizhi"), lesson.IsShown("qiyaji")));
    }
}
