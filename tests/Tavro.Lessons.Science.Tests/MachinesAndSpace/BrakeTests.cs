/*
 * Drives the car-brakes lesson through its buttons and pedal slider and checks clips, needle, car
 * position, messages and tip. Tests of the driving exercise start from Drive, which hands back a
 * lesson in the wanted weather, and then push the pedal through Pedal. The lesson carries state
 * from one press to the next, so the order of presses and waits is part of what is tested. The
 * waits are chosen to fall just before or just after a limit in time.
 */
namespace Tavro.Lessons.Science.Tests;

public class BrakeTests
{
    private static bool IsWet(Lesson lesson) => lesson.IsShown("rain") || lesson.IsShown("snow");

    /// <summary>The exercise, entered again until the weather is as asked.</summary>
    private static Lesson Drive(bool wet)
    {
        // The caller owns the returned lesson and disposes it with its own using.
        var lesson = Lesson.Open("car-brakes").Click("Btn3").Wait(0.5f);
        // Going back and entering again is what gives the weather another chance to change. The
        // limit of 60 tries keeps the loop from running for ever, and the assertion after it then
        // fails instead of letting a test run in the wrong weather.
        for (var tries = 0; IsWet(lesson) != wet && tries < 60; tries++)
            lesson.Click("BackBtn").Click("Btn3").Wait(0.5f);
        Assert.Equal(wet, IsWet(lesson));
        return lesson;
    }

    /// <summary>Pushes the pedal down in 0.1 s, and lets it go once it has been held for that long in all.</summary>
    private static Lesson Pedal(Lesson lesson, float to, float held = 0)
    {
        var slider = lesson.Get<UISlider>("Slider");
        // Pressing at 0 and then moving makes a real drag from the top of the pedal's travel.
        lesson.PressAt(slider.ScreenPointOf(0)).MoveTo(slider.ScreenPointOf(to), 0.1f);
        // The push of 0.1 s and two clock steps count towards the hold, so held = 1.45 waits 1.35
        // s less two steps. With held = 0 the sum is negative and is raised to 0, which gives a
        // push released straight away.
        return lesson.Wait(MathF.Max(0, held - 0.1f - 2 * Clock.Step)).Release();
    }

    /// <summary>
    /// Wrapping to a full turn lets the reading be compared with marks such as 200 and 245, which
    /// lie beyond a half turn.
    /// </summary>
    private static float Needle(Lesson lesson) => Maths.Wrap(lesson.Node("Guide").LocalAngles.Z, 360);

    [Fact]
    public void The_three_steps_show_the_thinking_the_braking_and_the_wet_road_and_wait_for_their_clips()
    {
        using var lesson = Lesson.Open("car-brakes").Click("Btn2").Wait(1);
        Assert.True(lesson.IsPlaying("move"));

        // The first step's clip of 1 s runs at a tenth of its speed.
        lesson.Click("InfoPanel/Btn1").Wait(0.2f);
        Assert.True(lesson.IsPlaying("step1"));
        Assert.False(lesson.IsPlaying("move"));
        // The clip lasts 1 / 0.1 = 10 s. The button is still off at 0.2 + 9.6 = 9.8 s and on at
        // 10.2 s.
        Assert.False(lesson.Wait(9.6f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));
        Assert.False(lesson.IsShown("wet"));

        lesson.Click("InfoPanel/Btn1").Wait(0.2f);
        Assert.True(lesson.IsPlaying("step2"));
        // The second and third steps are bracketed in the same way: off at 2.8 s, on at 3.2 s.
        Assert.False(lesson.Wait(2.6f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));

        lesson.Click("InfoPanel/Btn1").Wait(0.2f);
        Assert.True(lesson.IsShown("wet"));
        Assert.True(lesson.IsPlaying("step3"));
        Assert.False(lesson.Wait(2.6f).CanClick("InfoPanel/Btn1"));
        Assert.True(lesson.Wait(0.4f).CanClick("InfoPanel/Btn1"));
        Assert.False(lesson.IsPlaying("step3"));

        // A press on the third step goes round to the first, which must also take the wet road
        // away.
        lesson.Click("InfoPanel/Btn1").Wait(0.2f);
        Assert.True(lesson.IsPlaying("step1"));
        Assert.False(lesson.IsShown("wet"));
    }

    [Fact]
    public void The_pedal_brakes_once_it_is_pushed_to_nineteen_twentieths()
    {
        using var lesson = Drive(wet: false);
        var running = lesson.Node("character").Get<ClipPlayer>()!["move"]!;

        // Until the brakes bite the pedal has free travel, and the car goes on at its speed.
        Pedal(lesson, 0.3f);
        Assert.Equal(1, running.Speed, 0.01f);

        // 0.94 and 0.96 lie on either side of the limit of 0.95. The extra second shows that no
        // late braking follows from the lighter press.
        Pedal(lesson, 0.94f).Wait(1);
        Assert.Equal(0, lesson.Messages.CountOf(Tavro.App.ScienceCharacterEvent.Brake));
        Assert.True(lesson.IsPlaying("move"));

        Pedal(lesson, 0.96f).Wait(0.1f);
        // The messages are not cleared in between, so a count of 1 also covers the lighter presses
        // before.
        Assert.Equal(1, lesson.Messages.CountOf(Tavro.App.ScienceCharacterEvent.Brake));
        Assert.Equal(245, Needle(lesson), 0.5f);
        Assert.False(lesson.IsPlaying("move"));
        Assert.False(lesson.CanClick("Slider"));
    }

    [Theory]
    [InlineData(false, 0, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, 1.45f, true)]
    [InlineData(true, 1.55f, false)]
    public void A_stamped_pedal_skids_unless_a_press_was_held_for_a_second_and_a_half(bool wet, float held, bool skids)
    {
        using var lesson = Drive(wet);
        var car = lesson.Node("character");
        // Taken before the first press, so that any movement that press caused would show up in
        // the slide.
        var start = car.LocalPosition;
        // The first press goes only half way, below the braking limit of 0.95, so it prepares the
        // stop without making it. The holds of 1.45 and 1.55 s lie on either side of 1.5 s.
        if (held > 0)
            Pedal(lesson, 0.5f, held).Wait(0.6f);

        Pedal(lesson, 1).Wait(0.7f);
        var slide = Vector3.Distance(start, car.LocalPosition);
        // The size of the turn is taken without its sign, so a spin to either side passes.
        var turn = MathF.Abs(Maths.TurnBetween(0, car.LocalAngles.Y));
        if (!skids)
            Assert.Equal((0f, 0f), (slide, turn));
        else if (wet)
        {
            Assert.InRange(slide, 0.45f, 0.55f);
            Assert.InRange(turn, 30, 59.5f);
        }
        else
        {
            Assert.InRange(slide, 0.25f, 0.35f);
            Assert.Equal(0, turn, 0.01f);
        }
        // Only a skid on a wet road loses: the dry skid and the wet stop after a long enough hold
        // both win.
        Assert.Equal(!(wet && skids), lesson.IsWon);
        Assert.True(lesson.IsShown("TipPanel"));
        // The tip is cut to the length of the expected opening, 17 or 20 characters, so the words
        // after it are free to change.
        Assert.Equal(
            wet && skids ? "The wheels locked" : "The car has stopped.",
            lesson.Tip![..(wet && skids ? 17 : 20)]
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pumped_until_the_needle_rests_at_two_hundred_the_brakes_stop_the_car_without_a_skid(bool past)
    {
        using var lesson = Drive(wet: true);
        var car = lesson.Node("character");
        var start = car.LocalPosition;

        // A press that is let go brings the needle on by 10 to 19 degrees.
        while (past ? Needle(lesson) < 200 : Needle(lesson) + 19 < 200)
        {
            // With past false the loop stops as soon as one more press could reach 200. At 180
            // another press gives at most 199, so it goes on; at 181 it ends. The needle then
            // rests from 181 up to just under 200.
            var before = Needle(lesson);
            Pedal(lesson, 0.5f).Wait(0.8f);
            Assert.InRange(Needle(lesson) - before, 9.5f, 19.5f);
        }
        // Makes sure the loop ended on the intended side of 200 before the stamped press is
        // judged.
        Assert.Equal(past, Needle(lesson) >= 200);

        Pedal(lesson, 1).Wait(0.7f);
        Assert.Equal(!past, Vector3.Distance(start, car.LocalPosition) > 0.4f);
        Assert.Equal(past, lesson.IsWon);
    }

    [Fact]
    public void Eight_seconds_after_the_stop_the_car_drives_on_in_new_weather_and_back_stops_that()
    {
        using var lesson = Drive(wet: false);
        var car = lesson.Node("character");
        var start = car.LocalPosition;
        // The push and the wait come to 7.6 s, short of the eight; the next second goes past them.
        Pedal(lesson, 1).Wait(7.5f);
        Assert.False(lesson.IsPlaying("move"));

        lesson.Wait(1);
        // A dry stop slides the car forward, so this equality shows that it has been put back at
        // its start.
        Assert.Equal(start, car.LocalPosition);
        Assert.True(lesson.IsPlaying("move"));
        Assert.True(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsShown("TipPanel"));
        Assert.Equal(100, Needle(lesson), 0.5f);

        // Back comes about a second after the stop, and 9 s more pass the moment when the car
        // would have driven on.
        Pedal(lesson, 1).Wait(1).Click("BackBtn").Wait(9);
        Assert.False(lesson.IsShown("OperatePanel"));
        Assert.False(lesson.IsPlaying("move"));
    }
}
