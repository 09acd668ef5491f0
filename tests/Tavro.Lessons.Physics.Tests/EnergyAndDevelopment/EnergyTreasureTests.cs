/*
 * Tests the energy lesson, whose exercise is a slider running from 0 to 78 through three stages.
 * Left alone, it waits twenty seconds and then advances by one unit a second; letting go after a
 * drag starts the run at once. Entering a stage sends a SwitchExtendTxt message, and the tests
 * clear the message list first, so that they count what follows. The remaining tests cover leaving
 * the exercise, the concept scenes and how objects stand on the ground.
 */
using Tavro.Core;

namespace Tavro.Lessons.Physics.Tests;

public class EnergyTreasureTests
{
    private const string Id = "energy-treasure";

    /// <summary>
    /// Each stage excludes its lower border and includes its upper one: above 0 to 22, above 22 to
    /// 57, and above 57 to 78. Values outside have no stage.
    /// </summary>
    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.001f, 0)]
    [InlineData(22f, 0)]
    [InlineData(22.001f, 1)]
    [InlineData(57f, 1)]
    [InlineData(57.001f, 2)]
    [InlineData(78f, 2)]
    [InlineData(78.001f, null)]
    [InlineData(-1f, null)]
    public void A_value_falls_in_its_stage(float value, int? stage) =>
        Assert.Equal(stage, Tavro.App.EnergyTreasureOperatePanel.StageOf(value));

    [Fact]
    public void Left_alone_the_slider_waits_twenty_seconds_then_runs_through_the_three_stages()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.1f);
        var slider = lesson.Get<UISlider>("Slider");
        // Messages sent while the exercise opened would otherwise be counted as stages.
        lesson.Messages.Clear();

        // With the 0.1 seconds above this makes 18.6, just short of the twenty.
        lesson.Wait(18.5f);
        Assert.Equal(0, slider.Value);
        // Untinted, the track keeps its own colour and shows on the panel's white card.
        var track = lesson.Get<UIImage>("Slider/Track").Color;
        Assert.NotEqual(Color.White, track);

        // Twenty seconds of waiting and 78 of running end at 98, and 98.6 have now passed.
        lesson.Wait(80);
        Assert.Equal(78, slider.Value);
        Assert.Equal(
            [0, 1, 2],
            lesson.Messages.ValuesOf<(int, bool)>(CommonUIEvent.SwitchExtendTxt).Select(m => m.Item1)
        );
        Assert.Equal(new Color(0, 1, 1, 1), lesson.Get<UIImage>("Slider/Level").Color);
        Assert.Equal(1, lesson.Get<ClipPlayer>("app")["app2"]!.Progress, 0.001f);

        lesson.Click("RefreshBtn").Wait(1);
        // The run tints the track, so starting again must bring back the colour read before it.
        Assert.Equal(track, lesson.Get<UIImage>("Slider/Track").Color);
    }

    [Fact]
    public void Crossing_a_border_asks_again_and_staying_in_a_stage_asks_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);
        lesson.Messages.Clear();

        // The values fall in stages 0, 0, 1 and 0. The second stays where it was and sends
        // nothing, which leaves three messages.
        lesson.Slide("Slider", 10).Slide("Slider", 20).Slide("Slider", 30).Slide("Slider", 15).Wait(0.1f);

        Assert.Equal(
            [0, 1, 0],
            lesson.Messages.ValuesOf<(int, bool)>(CommonUIEvent.SwitchExtendTxt).Select(m => m.Item1)
        );
        Assert.Equal(new Color(1, 0, 0, 1), lesson.Get<UIImage>("Slider/Track").Color);
    }

    [Fact]
    public void Letting_go_runs_the_rest_at_one_unit_a_second()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(0.6f);

        lesson.Slide("Slider", 60).Wait(10);
        Assert.Equal(70, lesson.Get<UISlider>("Slider").Value, 0.5f);
        // Nine more seconds would reach 79, so the value must stop at the end, 78.
        lesson.Wait(9);
        Assert.Equal(78, lesson.Get<UISlider>("Slider").Value);
    }

    [Fact]
    public void Leaving_the_app_stops_the_wait_and_the_run()
    {
        // About five seconds of the run have passed, so the slider is moving when the exercise is
        // left.
        using var lesson = Lesson.Open(Id).EnterApp().Wait(25);
        var value = lesson.Get<UISlider>("Slider").Value;
        Assert.True(value > 0);

        lesson.Click("ConceptBtn").Wait(5);

        // A run still going would have added about 5 in this time, far beyond the tolerance.
        Assert.Equal(value, lesson.Get<UISlider>("Slider").Value, 0.2f);
        Assert.True(lesson.IsShown("diqiu") && lesson.IsShown("desk"));
    }

    [Fact]
    public void An_animal_eats_the_plants_and_the_power_station_stands_on_ground_where_the_desk_is_away()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(0).Wait(1);
        Assert.True(lesson.IsShown("rabbit") && lesson.Shows("Animals eat them"));

        lesson.EnterConcept(3).Wait(1);
        Assert.False(lesson.IsShown("desk"));
        // The top of the ground's bounds is the height at which the station and the lamp must
        // stand.
        var ground = lesson.Get<View>("dian/ground").WorldBounds.Max.Y;
        foreach (var standing in new[] { "station", "bulbLamp" })
            Assert.Equal(ground, lesson.Node(standing).Position.Y, 0.002f);
    }

    [Fact]
    public void The_app_opens_on_the_forest_with_nothing_hanging_over_it_and_its_fold_button_names_the_slider()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Wait(1);

        // Equal heights show that neither layer is lifted above the other when the exercise opens.
        Assert.Equal(lesson.Node("app/mud").Position.Y, lesson.Node("app/sand").Position.Y, 0.001f);
        Assert.Contains("Coal slider", lesson.TextOf("Btn1"));
    }
}
