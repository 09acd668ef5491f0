/*
 * Covers the comparison of kerosene and water: the row each fills in the report, their levels at
 * equal mass, and the heating runs started by two buttons. A run hides both buttons, plays a chain
 * of clips, reports its row and then offers the buttons again; the exercise is won once both rows
 * are in. The other tests check the model's scale and what is left when a pupil steps back.
 * Messages and clips are cleared before a run so that only its own are counted.
 */
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class CompareHeatTests
{
    private const string Id = "comparing-heat-absorption";

    /// <summary>
    /// Only a lower-case "m" gives row 1. Any other text tried, the empty one and the capital "M"
    /// included, falls to row 0.
    /// </summary>
    [Theory]
    [InlineData("m", 1)]
    [InlineData("s", 0)]
    [InlineData("", 0)]
    [InlineData("M", 0)]
    public void Only_the_kerosene_fills_the_second_row(string substance, int row) =>
        Assert.Equal(row, Tavro.App.CompareHeatController.ReportRow(substance));

    // Kerosene is 0.8 as dense as water: the same mass in the same beaker stands a quarter higher.
    [Theory]
    [InlineData(Id, "shui/heater/beaker/liquid", "mei/heater/beaker/liquid")]
    [InlineData("specific-heat", "shui/beaker/liquid", "meiyou/beaker/liquid")]
    public void Equal_masses_of_kerosene_and_water_stand_at_their_own_heights(string id, string water, string kerosene)
    {
        using var lesson = Lesson.Open(id).EnterConcept(1).Wait(1);

        // Equal masses fill volumes in inverse ratio to density, and in equal beakers the levels
        // follow: 1 / 0.8 = 1.25.
        Assert.Equal(1.25f, lesson.Get<LiquidBody>(kerosene).Level / lesson.Get<LiquidBody>(water).Level, 0.01f);
    }

    [Fact]
    public void Heating_each_liquid_runs_its_chain_reports_its_row_and_both_rows_win()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        lesson.Messages.Clear();
        lesson.Clips.Clear();

        lesson.Click("btn1").Wait(0.1f);
        Assert.Equal("", lesson.ShownOf("btn1", "btn2"));
        lesson.WaitUntil(() => lesson.IsPlaying("mj"), 4);
        Assert.Contains("Watch the thermometer", lesson.Tip);
        lesson.WaitUntil(() => lesson.IsPlaying("me"), 8);
        Assert.Contains("in the report", lesson.Tip);
        // Row 1 is reported by the time the last clip, me, plays, before the buttons return.
        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        lesson.WaitUntil(() => lesson.IsShown("btn1"), 3);
        Assert.Equal("m ×0.3 mj ×0.3 me ×0.35", lesson.Clips.ToString());
        Assert.False(lesson.IsWon);

        lesson.Click("btn2").WaitUntil(() => lesson.IsShown("btn2"), 25);
        // The kerosene's 1 stays first in the list, followed by the water's 0.
        Assert.Equal([1, 0], lesson.Messages.ValuesOf<int>(CommonUIEvent.LabReport));
        Assert.Equal(0.4f, lesson.Node("shui/heater/therm/column").LocalScale.Y, 0.002f);
        Assert.True(lesson.IsWon);

        // Both runs stay to be compared: 2 minutes on the kerosene's stopwatch, 4 on the water's, both at 40 °C.
        foreach (var (rig, minutes) in new[] { ("mei", 2), ("shui", 4) })
        {
            Assert.Equal(0.4f, lesson.Node($"{rig}/heater/therm/column").LocalScale.Y, 0.002f);
            var turned = lesson.Node($"{rig}/watch/minutes").LocalAngles.Z;
            // The hand turns 24° a minute the negative way, so 2 minutes read 312° and 4 minutes
            // 264°. The remainder sum brings a negative angle into 0 to 360 first: -48 becomes
            // 312.
            Assert.Equal(360 - 24f * minutes, (turned % 360 + 360) % 360, 0.5f);
            Assert.True(lesson.IsShown($"{rig}/to40"));
        }
    }

    [Fact]
    public void Every_step_grows_the_model_to_three_tenths()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(3).Settle();
        Assert.Equal(0.3f, lesson.Node("character").LocalScale.X, 0.001f);
        lesson.Click("AppBtn").Settle();
        Assert.Equal(0.3f, lesson.Node("character").LocalScale.X, 0.001f);
    }

    [Fact]
    public void Back_from_the_app_shows_the_last_step_afresh_with_the_panel_closed()
    {
        // The kerosene run is left 1 s in, before its chain has reached mj.
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f).Click("btn1").Wait(1);
        lesson.Clips.Clear();

        lesson.Click("PreviousBtn").Wait(0.3f);

        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.Equal("step8 ×0.56", lesson.Clips.ToString());
        Assert.Equal(0.3f, lesson.Node("character").LocalScale.X, 0.001f);
        Assert.True(lesson.Wait(3).IsShown("rule"));
        // The 3 s just waited give the abandoned chain time to show itself; neither its next clip
        // nor the match may appear.
        Assert.False(lesson.IsPlaying("mj") || lesson.IsShown("match"));
    }

    [Fact]
    public void Going_back_to_the_first_step_only_plays_it_again()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(1);
        lesson.Clips.Clear();

        lesson.Back().Wait(0.1f);

        // Exactly one clip at normal speed, with nothing from the step just left.
        Assert.Equal("step1 ×1", lesson.Clips.ToString());
    }
}
