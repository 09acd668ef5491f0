using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests;

/// <summary>A wind-powered car: built from the tray, it ends by rolling away before the fan.</summary>
public class WindCarTests
{
    [Fact]
    public void The_built_car_rolls_away_and_a_new_start_brings_it_back()
    {
        using var lesson = Lesson.Open("wind-car").EnterApp().WaitFor("DragItem/body");
        var start = lesson.Node("app/assembly").Position;

        // Any wheel goes to any wheel's place, but not onto the sail's.
        lesson.Drag("DragItem/wheel1", "replace/sail").Wait(0.5f);
        Assert.False(lesson.IsShown("drag/wheel1"));
        lesson.Sounds.Clear();
        foreach (var (part, place) in new[] { ("body", "body"), ("wheel1", "wheel2"), ("wheel2", "wheel1") })
        {
            lesson.Drag($"DragItem/{part}", $"replace/{place}").Wait(0.5f);
            Assert.True(lesson.IsShown($"drag/{part}"), part);
        }
        Assert.False(lesson.IsWon || lesson.Clips.Names.Contains("a"));

        lesson.Drag("DragItem/sail", "replace/sail").Wait(0.5f);
        Assert.True(lesson.IsShown("drag/sail"), "sail");
        Assert.True(lesson.IsWon);
        Assert.Equal(1, lesson.Messages.CountOf(CommonUIEvent.ClickHelpEnter));
        Assert.All(lesson.Sounds.Of("Correct"), sound => Assert.Equal("other", sound.Source));
        Assert.Equal("a ×1", lesson.Clips[^1].ToString());
        lesson.Wait(3);
        Assert.True(lesson.Node("app/assembly").Position.X > start.X + 0.2f);

        lesson.Click("Restart").WaitFor("DragItem/body").Wait(0.5f);
        Assert.Equal(start, lesson.Node("app/assembly").Position);
        Assert.False(lesson.IsShown("drag/body"));
    }

    [Theory]
    // Let go in the frame of the last of a few long strides from the tray, before any other part is in: the sail flies
    // over the body's place on its way to its mast.
    [InlineData("sail", 1)]
    [InlineData("sail", 3)]
    [InlineData("sail", 5)]
    [InlineData("body", 2)]
    [InlineData("wheel1", 4)]
    public void A_part_flung_onto_its_place_is_taken_there(string part, int strides)
    {
        using var lesson = Lesson.Open("wind-car").EnterApp().WaitFor("DragItem/body");
        lesson.Sounds.Clear();
        lesson.Fling($"DragItem/{part}", $"replace/{part}", strides).Wait(0.5f);
        Assert.True(lesson.IsShown($"drag/{part}"), part);
        Assert.Empty(lesson.Sounds.Of("Error"));
    }
}
