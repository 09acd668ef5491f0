/*
 * Drives the petrol and diesel engine lessons as a learner would and checks what the scene then
 * shows. Each test opens its own lesson, picks a part of it with Btn1, Btn2 or Btn3, acts, and
 * lets lesson time pass before it looks. In both engines one InfoPanel button steps through four
 * strokes, each with its own step clip and fire effect, and takes no further click until the
 * stroke has had its time. The petrol tests go on to the named parts, the piston's clearances and
 * the throttle, the diesel ones to the wrap after the fourth stroke and the building game.
 */
namespace Tavro.Lessons.Science.Tests;

public class EngineTests
{
    [Fact]
    public void Each_stroke_of_the_petrol_engine_shows_its_own_effect_and_waits_ten_times_its_clip()
    {
        using var lesson = Lesson.Open("petrol-engine").Click("Btn2").Wait(1);
        string[] effects = ["fire0", "fire1", "fire2", "fire3"];

        for (var stroke = 1; stroke <= 4; stroke++)
        {
            lesson.Click("InfoPanel/Btn1").Wait(0.2f);
            Assert.Equal($"fire{stroke - 1}", lesson.ShownOf(effects));
            Assert.True(lesson.IsPlaying($"step{stroke}"));

            // A stroke's clip is 0.35 s long, so the button comes back after 3.5 s.
            Assert.False(lesson.Wait(3.1f).CanClick("InfoPanel/Btn1"));
            // The two looks fall 3.3 s and 3.7 s after the click, one on each side of the 3.5 s,
            // so a wait that is much shorter or longer fails.
            Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));
        }
    }

    [Fact]
    public void While_its_parts_are_named_the_engine_turns_over_slowly_and_Back_stops_it()
    {
        using var lesson = Lesson.Open("petrol-engine").Wait(1);
        var piston = lesson.Node("piston");
        // Read before Btn1 starts the clip, so that the fall checked below is measured from the
        // piston's height at rest.
        var top = piston.LocalPosition.Y;
        lesson.Click("Btn1").Wait(1.6f);
        Assert.True(lesson.IsPlaying("open"));
        Assert.Equal(0.25f, lesson.Get<ClipPlayer>("character")["open"]!.Speed);
        Assert.True(piston.LocalPosition.Y < top - 0.005f, "the piston has moved down its bore");
        lesson.Next(3).Wait(0.5f);
        Assert.True(lesson.IsPlaying("open"));

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsPlaying("open"));
    }

    [Fact]
    public void At_the_bottom_of_its_stroke_the_piston_stays_in_the_bore_and_clear_of_the_wheel()
    {
        using var lesson = Lesson.Open("petrol-engine").Click("Btn2").Wait(1);
        lesson.Click("InfoPanel/Btn1").Wait(1.5f);
        Bounds Of(string name) => lesson.Node(name).Get<View>()!.WorldBounds;

        // The lowest point of the crown is held against the lowest point of the bore and the
        // highest of the wheel. World boxes are compared, so the piston must clear the wheel's top
        // even where the two are not in line.
        var (crown, wall, wheel) = (Of("piston/crown"), Of("wall"), Of("wheel"));
        Assert.True(
            crown.Min.Y >= wall.Min.Y,
            $"the piston's skirt at {crown.Min.Y} is below the bore at {wall.Min.Y}"
        );
        Assert.True(crown.Min.Y > wheel.Max.Y, $"the piston's skirt at {crown.Min.Y} meets the wheel at {wheel.Max.Y}");
    }

    /// <summary>
    /// The speed follows 1 + 10 × open, so half open gives 6. The needle goes from 216 down to 0
    /// but stands at 113 at half, not at the 108 of an even sweep.
    /// </summary>
    [Theory]
    [InlineData(0, 216, 1)]
    [InlineData(0.5f, 113, 6)]
    [InlineData(1, 0, 11)]
    public void The_throttle_sets_the_needle_and_the_engine_speed_and_springs_back(
        float open,
        float needle,
        float speed
    )
    {
        using var lesson = Lesson.Open("petrol-engine").Click("Btn3").Wait(1);
        var slider = lesson.Get<UISlider>("Slider");
        var running = lesson.Node("character").Get<ClipPlayer>()!["open"]!;

        // The pointer stays down on the slider until Release, since letting go is what springs the
        // throttle back. The value is then set outright, so that it is exactly the case's figure
        // and not one rounded from a screen point.
        lesson.PressAt(slider.ScreenPointOf(0)).MoveTo(slider.ScreenPointOf(open));
        slider.Value = open;
        lesson.Wait(0.1f);

        // Wrapped into one turn, so that an angle of -144 counts as the 216 expected.
        Assert.Equal(needle, Maths.Wrap(lesson.Node("Guide").LocalAngles.Z, 360), 1f);
        Assert.Equal(speed, running.Speed, 0.01f);
        lesson.Release().Wait(1.2f);
        Assert.Equal((0f, 1f), (slider.Value, running.Speed));
    }
}

public class DieselEngineTests
{
    /// <summary>
    /// The order in which the test drags the parts. Each name must exist under both DragItem and
    /// replace, as it serves for the part and for its place.
    /// </summary>
    private static readonly string[] Parts =
    [
        "casing",
        "crankshaft",
        "conrod",
        "pistonHead",
        "cylinder",
        "cylinderHead",
        "injector",
    ];

    [Fact]
    public void Each_stroke_of_the_diesel_engine_shows_its_own_effect_and_the_steps_wrap_round_to_the_first()
    {
        using var lesson = Lesson.Open("diesel-engine").Click("Btn2").Wait(1);
        string[] effects = ["fire0", "fire1", "fire2", "fire3"];

        for (var stroke = 1; stroke <= 5; stroke++)
        {
            // The fifth press gives (5 - 1) % 4 + 1 = 1, so fire0 and step1 must come round again.
            var step = (stroke - 1) % 4 + 1;
            lesson.Click("InfoPanel/Btn1").Wait(0.2f);
            Assert.Equal($"fire{step - 1}", lesson.ShownOf(effects));
            Assert.True(lesson.IsPlaying($"step{step}"));
            Assert.False(lesson.Wait(3.1f).CanClick("InfoPanel/Btn1"));
            Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));
        }
    }

    [Fact]
    public void The_engine_is_built_again_part_by_part_and_a_part_held_over_another_place_stays_out()
    {
        using var lesson = Lesson.Open("diesel-engine").Click("Btn3").Wait(1);
        Assert.True(lesson.IsPlaying("open"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        Assert.False(lesson.IsShown("character"));
        Assert.False(lesson.IsPlaying("open"));

        // A part dropped on another's place is refused: its own place stays open, and the part is
        // not left standing in the scene.
        lesson.Drag("DragItem/conrod", "replace/cylinderHead").Wait(0.5f);
        Assert.True(lesson.IsShown("replace/conrod"));
        Assert.False(lesson.IsShown("drag/conrod"));

        // Built from the bottom up, the places of the inner parts lie behind the cylinder's, seen from the camera.
        foreach (var part in Parts)
        {
            // Asked before every drop, so a win that comes before the seventh part is in place
            // fails here.
            Assert.False(lesson.IsWon);
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.5f);
            Assert.False(lesson.IsShown($"replace/{part}"));
        }
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon);
        Assert.True(lesson.IsShown("PopPanel"));
        Assert.True(lesson.IsShown("character"));

        lesson.Click("AgainBtn").Wait(1);
        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsPlaying("open"));
        Assert.True(lesson.IsShown("PackPanel"));
    }
}
