/*
 * Checks the launcher lesson: shooting at a target that moves between six places, the limits of
 * the sight, and building the launcher from its parts. OpenShoot enters the shooting section,
 * AimAtTarget steers the sight with the keys, and the tests fire with Btn and wait FlightSeconds
 * for the bolt to arrive. The outcome is read from which nodes are shown, from the tip and from
 * IsWon.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class LauncherTests
{
    private static Lesson OpenShoot(int seed = 1) => Lesson.Open("launcher", seed).Wait(1).Click("Btn2").Wait(0.5f);

    private static RoerController Launcher(Lesson lesson) => lesson.Get<RoerController>("Character");

    private static RoerOperatePanel Panel(Lesson lesson) => lesson.Get<RoerOperatePanel>("OperatePanel");

    /// <summary>Steers the sight with the stick's keys until it lies on the middle of the target.</summary>
    private static Lesson AimAtTarget(Lesson lesson)
    {
        // Each pass projects the target onto the screen afresh, because it can jump while the
        // sight is on its way, and corrects the larger of the two errors. After 200 passes the
        // loop ends without failing; the caller's check of _IsAim is what catches a sight that
        // never arrived.
        for (var tries = 0; tries < 200; tries++)
        {
            var target = Camera.Main!.ToScreen(lesson.Node("bazi").Position).XY;
            var off = target - Panel(lesson).Aim;
            if (off.Length() < 10)
                break;
            var key =
                MathF.Abs(off.X) > MathF.Abs(off.Y)
                    ? (off.X > 0 ? Key.Right : Key.Left)
                    : (off.Y > 0 ? Key.Up : Key.Down);
            // The error divided by 330 units a second gives the time to hold the key: 33 units off
            // is 0.1 s. The hold lasts at least one clock step and at most 0.2 s, after which the
            // target is measured again.
            lesson.PressKey(key, Math.Clamp(MathF.Max(MathF.Abs(off.X), MathF.Abs(off.Y)) / 330, Clock.Step, 0.2f));
        }
        return lesson.Wait(0.05f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_bolt_on_the_target_bursts_it_and_wins_and_the_launcher_is_drawn_for_another_shot(int seed)
    {
        using var lesson = OpenShoot(seed);
        var places = Enumerable.Range(0, 6).Select(i => lesson.Node($"targetPlace{i}").Position).ToList();
        Assert.Contains(lesson.Node("bazi").Position, places);
        Assert.True(lesson.IsShown("bolt") && lesson.IsShown("bazi") && lesson.IsShown("Circle"));

        AimAtTarget(lesson);
        Assert.True(Launcher(lesson)._IsAim);
        // Kept before the shot, because firing puts the sight back in the middle; the place of the
        // burst is compared with it later.
        var aimed = Launcher(lesson)._Target;
        lesson.Click("Btn");
        // From the shot until the next round the sight is hidden and the button locked, so a
        // second bolt cannot be fired.
        Assert.False(lesson.IsShown("Circle") || lesson.CanClick("Btn"));
        lesson.Wait(RoerController.FlightSeconds + 0.05f);
        Assert.False(lesson.IsShown("bazi") || lesson.IsShown("bolt"));
        Assert.True(lesson.IsShown("burst") && lesson.IsPlaying("open"));
        Assert.True(Vector3.Distance(aimed, lesson.Node("burst").Position) < 0.05f);
        Assert.True(lesson.IsShown("TipPanel") && lesson.IsWon);
        Assert.StartsWith("A hit!", lesson.TextOf("TipPanel/TipTxt"));

        // Once the shot's clip is over, the tip goes and a new round starts, the win kept.
        lesson.WaitUntil(() => !lesson.IsPlaying("open"), 5).Wait(0.1f);
        Assert.False(lesson.IsShown("TipPanel"));
        Assert.True(
            lesson.IsShown("bazi") && lesson.IsShown("bolt") && lesson.IsShown("Circle") && lesson.CanClick("Btn")
        );
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_bolt_shot_at_the_sky_misses_and_leaves_the_target()
    {
        using var lesson = OpenShoot().PressKey(Key.Up, 3);
        // Three seconds of Up carry the sight above the target. With nothing under it, _IsAim is
        // false and _Target is the zero vector.
        Assert.Equal((false, Vector3.Zero), (Launcher(lesson)._IsAim, Launcher(lesson)._Target));
        lesson.Click("Btn").Wait(RoerController.FlightSeconds + 0.05f);
        Assert.True(lesson.IsShown("bazi") && lesson.IsShown("TipPanel"));
        Assert.False(lesson.IsWon);
        Assert.StartsWith("A miss.", lesson.TextOf("TipPanel/TipTxt"));
        lesson.WaitUntil(() => !lesson.IsPlaying("open"), 5).Wait(0.1f);
        Assert.True(lesson.IsShown("Circle") && lesson.CanClick("Btn"));
    }

    [Theory]
    // The sight is held 50 units inside the sides and top, and never lower than 350; fire puts it back in the middle.
    [InlineData(Key.Left, 50f, 540f)]
    [InlineData(Key.Right, 1870f, 540f)]
    [InlineData(Key.Up, 960f, 1030f)]
    [InlineData(Key.Down, 960f, 350f)]
    public void The_sight_stays_inside_the_screen_and_fire_recentres_it(Key key, float x, float y)
    {
        using var lesson = OpenShoot();
        // Four seconds reach any of the limits from the middle: the longest way, 910 units from
        // 960 to 50 or 1870, takes under 3 s at about 330 units a second. The sight then rests on
        // the limit, so the exact comparison holds.
        lesson.PressKey(key, 4);
        Assert.Equal(new Vector2(x, y), Panel(lesson).Aim);
        lesson.Click("Btn");
        Assert.Equal(new Vector2(960, 540), Panel(lesson).Aim);
    }

    [Fact]
    public void The_target_jumps_between_its_places_every_four_seconds_until_the_shot()
    {
        using var lesson = OpenShoot(2);
        var places = Enumerable.Range(0, 6).Select(i => lesson.Node($"targetPlace{i}").Position).ToList();
        var jumps = new List<float>();
        var at = lesson.Node("bazi").Position;
        // Looks every 0.1 s for 21 s, room for about five jumps. A jump that ended where it began
        // would not be seen, so three are enough below.
        for (var t = 0f; t < 21; t += 0.1f)
        {
            lesson.Wait(0.1f);
            if (lesson.Node("bazi").Position == at)
                continue;
            at = lesson.Node("bazi").Position;
            Assert.Contains(at, places);
            jumps.Add(t);
        }
        Assert.True(jumps.Count >= 3, $"{jumps.Count} jumps");
        // Measures how far each jump lies from a whole number of 4 s periods after the first,
        // taking the nearer one on either side. A jump 7.9 s after the first leaves 3.9, and 4 -
        // 3.9 = 0.1 passes; an unseen jump leaves a gap of 8 s, which passes too.
        Assert.All(jumps, t => Assert.InRange(MathF.Min((t - jumps[0]) % 4, 4 - (t - jumps[0]) % 4), 0, 0.15f));
        lesson.Click("Btn").Wait(4.5f * RoerController.FlightSeconds);
        Assert.Equal(at, lesson.Node("bazi").Position);
    }

    [Fact]
    public void The_launcher_comes_apart_and_is_built_again_from_its_five_parts()
    {
        using var lesson = Lesson.Open("launcher").Wait(1).Click("Btn3").Wait(0.5f);
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        foreach (var part in new[] { "stand", "stock", "bow", "cord", "winch" })
        {
            // A part goes to the place that bears its name, and that place hides once it has taken
            // the part. The name is given to the assertion so that a failure tells which part was
            // refused.
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
            Assert.False(lesson.IsShown($"replace/{part}"), part);
        }
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon && lesson.IsShown("launcher"));
    }
}
