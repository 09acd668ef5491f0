/*
 * Checks the fire crow lesson: its concept steps, its aiming game and its building game. In the
 * aiming game the panel holds the sight's place on the screen, while the controller says whether
 * it lies on the straw and where a shot will land. A shot then runs in order through the flight,
 * the burst and the burning until the sight and button come back, and the tests wait by the
 * controller's own FlightSeconds and BurnSeconds to look at each stage. The straw moves from time
 * to time, so aiming has to follow it.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class FireCrowTests
{
    private static Lesson OpenAim(int seed = 1) => Lesson.Open("fire-crow", seed).Wait(1).Click("Btn2").Wait(0.5f);

    private static FlyingCrowController Crow(Lesson lesson) => lesson.Get<FlyingCrowController>("Character");

    private static FlyingCrowOperatePanel Panel(Lesson lesson) => lesson.Get<FlyingCrowOperatePanel>("OperatePanel");

    /// <summary>Steers the sight with the stick's keys until it lies on the middle of the straw.</summary>
    private static Lesson AimAtStraw(Lesson lesson)
    {
        // Each try finds the straw on the screen afresh, as it may have hopped, and presses a key
        // along the axis that is further off. The press lasts the distance over 330, held between
        // one clock step and 0.2 s: 33 units take 0.1 s, while 200 would take 0.6 s and are cut to
        // 0.2 s. Within 12 units it stops. Running out of tries raises no error, so the caller
        // must check IsAim.
        for (var tries = 0; tries < 200; tries++)
        {
            var straw = Camera.Main!.ToScreen(lesson.Node("daocao").Position + new Vector3(0, 0.6f, 0)).XY;
            var off = straw - Panel(lesson).Aim;
            if (off.Length() < 12)
                break;
            var key =
                MathF.Abs(off.X) > MathF.Abs(off.Y)
                    ? (off.X > 0 ? Key.Right : Key.Left)
                    : (off.Y > 0 ? Key.Up : Key.Down);
            lesson.PressKey(key, Math.Clamp(MathF.Max(MathF.Abs(off.X), MathF.Abs(off.Y)) / 330, Clock.Step, 0.2f));
        }
        return lesson.Wait(0.05f);
    }

    [Theory]
    // The paper skin's opacity on each concept step, reached forwards, and on the first reached back from the second.
    [InlineData(0, false, 1f)]
    [InlineData(1, false, 0f)]
    [InlineData(2, false, 0f)]
    [InlineData(0, true, 1f)]
    public void The_paper_skin_clears_to_show_the_frame_and_the_charge(int step, bool fromNext, float alpha)
    {
        // For the case reached from the next step, one step more is taken here and undone by Back
        // below, so 0 goes to 1 and returns to 0.
        using var lesson = Lesson
            .Open("fire-crow")
            .Wait(1)
            .Click("Btn1")
            .Wait(0.6f)
            .Next(step + (fromNext ? 1 : 0))
            .Wait(0.6f);
        if (fromNext)
            lesson.Back().Wait(0.6f);
        Assert.Equal(alpha, Crow(lesson).Alpha, 0.001f);
        // The controller's figure alone would not prove that the skin has changed, so the
        // material's own opacity is read too.
        Assert.Equal(alpha, lesson.Get<MeshView>("crow/skin/paper").Material.Color.A, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_shot_on_the_straw_flies_the_crow_there_sets_it_alight_and_wins_then_the_game_starts_again(int seed)
    {
        using var lesson = OpenAim(seed);
        var places = Enumerable.Range(0, 6).Select(i => lesson.Node($"strawPlace{i}").Position).ToList();
        Assert.Contains(lesson.Node("daocao").Position, places);
        Assert.True(lesson.IsShown("char") && lesson.IsShown("Circle") && lesson.IsShown("grass"));
        Assert.False(Crow(lesson).IsAim);

        AimAtStraw(lesson);
        Assert.True(Crow(lesson).IsAim);
        // Kept from before the shot, to be held against the place of the burst once the flight is
        // over.
        var aimed = Crow(lesson)._Target;
        lesson.Click("Btn");
        Assert.False(lesson.IsShown("Circle") || lesson.CanClick("Btn"));
        Assert.StartsWith("A hit!", lesson.Wait(0.1f).TextOf("OperatePanel/DetailsTxt"));
        // The straw must stay where it is while the crow is in the air, or the crow would come
        // down on an empty place.
        var straw = lesson.Node("daocao").Position;
        lesson.Wait(FlyingCrowController.FlightSeconds / 2);
        Assert.Equal(straw, lesson.Node("daocao").Position);
        lesson.Wait(FlyingCrowController.FlightSeconds / 2 + 0.1f);
        Assert.True(Vector3.Distance(aimed, lesson.Node("burst").Position) < 0.05f);
        Assert.True(lesson.IsShown("burst") && lesson.IsShown("strawFire") && lesson.IsPlaying("sao"));
        Assert.False(lesson.IsShown("char"));
        Assert.True(lesson.IsWon);
        lesson.Wait(FlyingCrowController.BurnSeconds);
        Assert.False(lesson.IsShown("pennant"));

        // The new round brings back the sight, the button and the pennant and puts out the fire,
        // but the win already earned stays.
        lesson.Wait(FlyingCrowController.BurnSeconds);
        Assert.True(lesson.IsShown("Circle") && lesson.CanClick("Btn") && lesson.IsShown("pennant"));
        Assert.False(lesson.IsShown("strawFire"));
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_shot_at_the_sky_misses_flies_the_crow_to_the_middle_of_the_field_and_burns_nothing()
    {
        // Three seconds upwards take the sight off the field. With nothing under it the target is
        // the origin, and the crow still flies there and bursts.
        using var lesson = OpenAim().PressKey(Key.Up, 3);
        Assert.Equal((false, Vector3.Zero), (Crow(lesson).IsAim, Crow(lesson)._Target));
        lesson.Click("Btn");
        Assert.StartsWith("A miss.", lesson.Wait(0.1f).TextOf("OperatePanel/DetailsTxt"));
        lesson.Wait(FlyingCrowController.FlightSeconds + 0.1f);
        Assert.True(Vector3.Distance(Vector3.Zero, lesson.Node("burst").Position) < 0.05f);
        Assert.False(lesson.IsShown("strawFire") || lesson.IsWon);
        lesson.Wait(FlyingCrowController.BurnSeconds + 0.1f);
        Assert.True(lesson.IsShown("Circle") && lesson.CanClick("Btn"));
    }

    [Theory]
    // The sight is held 50 units inside the sides and top, and never lower than 350.
    [InlineData(Key.Left, 50f, 540f)]
    [InlineData(Key.Right, 1870f, 540f)]
    [InlineData(Key.Up, 960f, 1030f)]
    [InlineData(Key.Down, 960f, 350f)]
    public void The_sight_stays_inside_the_screen_and_above_its_lowest_part(Key key, float x, float y)
    {
        using var lesson = OpenAim();
        Assert.Equal(new Vector2(960, 540), Panel(lesson).Aim);
        // At the 330 units a second that AimAtStraw reckons with, the longest way, 910 units to
        // either side, takes about 2.8 s, so four seconds reach every limit.
        lesson.PressKey(key, 4);
        Assert.Equal(new Vector2(x, y), Panel(lesson).Aim);
    }

    [Fact]
    public void The_straw_hops_between_its_places_every_five_seconds()
    {
        using var lesson = OpenAim(3);
        var places = Enumerable.Range(0, 6).Select(i => lesson.Node($"strawPlace{i}").Position).ToList();
        var hops = new List<float>();
        var at = lesson.Node("daocao").Position;
        // Looks ten times a second for 26 s. Only a change of place is seen, so a hop that chose
        // the same place again would go unnoticed; three hops seen are therefore enough.
        for (var t = 0f; t < 26; t += 0.1f)
        {
            lesson.Wait(0.1f);
            if (lesson.Node("daocao").Position == at)
                continue;
            at = lesson.Node("daocao").Position;
            Assert.Contains(at, places);
            hops.Add(t);
        }
        Assert.True(hops.Count >= 3, $"{hops.Count} hops");
        // Measures how far each hop lies from a whole number of fives after the first, on either
        // side: 9.9 s leaves 4.9, which is 0.1 short of five and passes. A missed hop does no
        // harm, as ten seconds fit as well as five.
        Assert.All(hops, t => Assert.InRange(MathF.Min((t - hops[0]) % 5, 5 - (t - hops[0]) % 5), 0, 0.15f));
    }

    [Fact]
    public void The_crow_comes_apart_and_is_built_again_from_its_seven_parts()
    {
        using var lesson = Lesson.Open("fire-crow").Wait(1).Click("Btn3").Wait(0.5f);
        Assert.True(lesson.IsPlaying("pack") && lesson.IsShown("PackPanel"));
        lesson.Click("PackPanel/Btn1").Wait(0.5f);
        Assert.False(lesson.IsShown("char"));
        foreach (var part in new[] { "frame", "charge", "skin", "head", "wings", "tail", "rockets" })
            lesson.Drag($"DragItem/{part}", $"replace/{part}").Wait(0.4f);
        // The win and its panel come a little after the last part is placed, so they are not
        // looked for at once.
        lesson.Wait(1.5f);
        Assert.True(lesson.IsWon && lesson.IsShown("char") && lesson.IsShown("PopPanel"));
    }
}
