/*
 * Checks the exercise in which a diameter is turned until it is perpendicular to a chord drawn at
 * random from three. WithChord restarts until the wanted chord appears, or a test reads which one
 * is drawn and takes its angles from Perpendicular. Most checks raise the dial's events directly,
 * value first and release second, so that exact degrees are judged. Lit reads the diameter's
 * colour and asserts that the proof drawn on the chord agrees with it, so it is a check in its own
 * right.
 */
using Tavro.Core;

namespace Tavro.Lessons.Math.Tests;

public class ChordPerpendicularTests
{
    /// <summary>
    /// A constant named plain Lesson would hide the Lesson type used throughout this class.
    /// </summary>
    private const string Lesson_ = "diameter-perpendicular-to-a-chord";

    /// <summary>The turns of the diameter at which it is perpendicular to each chord.</summary>
    private static readonly int[][] Perpendicular =
    [
        [90, 270],
        [30, 210],
        [150, 330],
    ];

    /// <summary>The words that begin each tip, by its number.</summary>
    private static readonly string[] Tips =
    [
        "Right!",
        "Not there yet",
        "A little too far",
        "Not perpendicular yet",
        "Past the right angle",
    ];

    /// <summary>Angles of letting go, each with its tip or "-" for none, on both sides of every bound of the windows.</summary>
    [Theory]
    [InlineData(
        1,
        "31:3 30:- 60:3 89:3 91:4 120:4 149:4 150:- 210:- 211:1 240:1 269:1 271:2 300:2 329:2 330:- 0:- 360:-"
    )]
    [InlineData(2, "0:3 29:3 331:3 350:3 360:3 330:- 31:4 89:4 90:- 150:- 151:1 209:1 211:2 269:2 270:-")]
    [InlineData(3, "91:3 90:- 149:3 151:4 209:4 210:- 270:- 271:1 329:1 331:2 0:2 10:2 29:2 30:-")]
    public void Letting_go_off_the_perpendicular_says_which_way_to_turn(int chord, string releases)
    {
        // Chord 1 is perpendicular at 90 and 270. Within 60 degrees of 90 the tip is 3 before it
        // and 4 after; around 270 it is 1 before and 2 after. The bounds themselves, such as 30
        // and 150, and the stretches between the windows bring no tip. For chord 2 the first
        // window runs through zero, from 330 to 90, so 350, 360 and 0 all give 3.
        using var lesson = WithChord(chord);
        var dial = lesson.Get<CircleSlider>("Slider");

        foreach (var release in releases.Split(' '))
        {
            var (angle, tip) = (int.Parse(release.Split(':')[0]), release.Split(':')[1]);
            dial.onValueChanged.Raise(angle / 360f);
            Assert.False(Lit(lesson, chord));
            dial.onPointerUp.Raise();
            lesson.Wait(0.2f);

            if (tip == "-")
                Assert.Equal("", lesson.Tip);
            else
                Assert.StartsWith(Tips[int.Parse(tip)], lesson.Tip);
            // The error image keeps company with the tip, so a release outside the windows must
            // leave both away.
            Assert.Equal(tip != "-", lesson.IsShown("ErrorImg"));
            Assert.False(lesson.IsWon);
            // The tip closes by itself before the next release.
            lesson.Wait(5);
        }
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    public void Either_perpendicular_turn_wins_and_a_new_chord_follows(int chord, int which)
    {
        using var lesson = WithChord(chord);
        var dial = lesson.Get<CircleSlider>("Slider");
        var angle = Perpendicular[chord - 1][which];

        // Passing over the perpendicular lights the diameter only while it is there.
        dial.onValueChanged.Raise((angle - 1) / 360f);
        Assert.False(Lit(lesson, chord));
        dial.onValueChanged.Raise(angle / 360f);
        Assert.True(Lit(lesson, chord));
        dial.onValueChanged.Raise((angle + 1) / 360f);
        Assert.False(Lit(lesson, chord));
        Assert.Equal("", lesson.Tip);

        dial.onValueChanged.Raise(angle / 360f);
        dial.onPointerUp.Raise();
        lesson.Wait(0.5f);
        Assert.True(Lit(lesson, chord));
        Assert.StartsWith("Right!", lesson.Tip);
        Assert.True(lesson.IsWon);
        Assert.False(lesson.IsShown("Slider"));

        lesson.Wait(8);
        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsShown("Slider"));
        // The new draw may give the same chord again, so the test looks up the one shown instead
        // of expecting a change. Single also fails if none or several are drawn.
        var drawn = Enumerable.Range(1, 3).Single(i => lesson.IsShown($"chord{i}"));
        Assert.False(Lit(lesson, drawn));
    }

    [Fact]
    public void The_exercise_is_won_through_the_dial_after_a_wrong_turn()
    {
        using var lesson = Lesson.Open(Lesson_).EnterApp();
        var chord = Enumerable.Range(1, 3).Single(i => lesson.IsShown($"chord{i}"));
        var angle = Perpendicular[chord - 1][0];

        // Here the slider itself is turned, where a negative amount raises the angle. Twenty past
        // the first perpendicular gives tip 4, and turning back by 20 lands exactly on it.
        lesson.Turn("Slider", -(angle + 20)).Wait(0.3f);
        Assert.StartsWith(Tips[4], lesson.Tip);
        Assert.False(lesson.IsWon);

        lesson.Turn("Slider", 20).Wait(0.3f);
        Assert.True(Lit(lesson, chord));
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Right!", lesson.Tip);
    }

    [Fact]
    public void Leaving_the_app_stops_the_restart()
    {
        using var lesson = Lesson.Open(Lesson_).EnterApp();
        var chord = Enumerable.Range(1, 3).Single(i => lesson.IsShown($"chord{i}"));
        var dial = lesson.Get<CircleSlider>("Slider");
        dial.onValueChanged.Raise(Perpendicular[chord - 1][0] / 360f);
        dial.onPointerUp.Raise();

        // The win would restart the exercise after 8 s; waiting 9 after leaving shows that nothing
        // comes back.
        lesson.Back().Wait(9);

        Assert.False(lesson.IsShown("exercise"));
        Assert.False(lesson.IsShown("Slider"));
    }

    /// <summary>The App, with that chord drawn: it starts again until the draw gives it.</summary>
    private static Lesson WithChord(int chord)
    {
        var lesson = Lesson.Open(Lesson_).EnterApp();
        // The draw is random, so the bound turns a chord that never comes into a clear failure
        // instead of a hang.
        for (var tries = 0; !lesson.IsShown($"chord{chord}"); tries++)
        {
            Assert.True(tries < 60, "the chord is never drawn");
            lesson.Click("Restart").Wait(1);
        }
        return lesson;
    }

    /// <summary>Whether the diameter is green and shows what it does to the chord.</summary>
    private static bool Lit(Lesson lesson, int chord)
    {
        // Green above one half stands for the lit colour; the material must exist, or the read
        // throws.
        var isGreen = lesson.Get<View>("exercise/diameter").OwnMaterial!.Color.G > 0.5f;
        Assert.Equal(isGreen, lesson.IsShown($"chord{chord}/proof"));
        return isGreen;
    }
}
