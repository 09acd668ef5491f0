/*
 * Plays the fighter game as a learner would and checks winning, losing, the life bar, the enemies'
 * fire, the pause and memory use. Nearest picks the enemy to deal with and OffBy tells how far the
 * player must turn towards it; the long tests loop over these two to steer and fire. The best
 * result lives in the static Preferences.Store, so a test that reads or presets it first puts in a
 * fresh MemoryPreferences, before the lesson opens. Clock.Time bounds some of the loops, so a game
 * that does not end fails instead of hanging.
 */
using Tavro.Classic;
using Tavro.Core;
using Tavro.Shell;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

public class FighterGameTests
{
    private const string Id = "fighter-game";

    [Fact]
    public void Flying_at_each_enemy_and_firing_wins_the_sortie_and_keeps_the_best_result()
    {
        Preferences.Store = new MemoryPreferences();
        using var lesson = Lesson.Open(Id);
        var player = lesson.Node("player");

        // At most 900 rounds are played, so a sortie that cannot be won ends in the failed check
        // below.
        for (var guard = 0; guard < 900 && !lesson.IsShown("gameOverUI"); guard++)
        {
            // No enemy may be in the air for a while, so the loop lets time pass and looks again.
            if (Nearest(lesson, player) is not { } enemy)
            {
                lesson.Wait(0.2f);
                continue;
            }
            var off = OffBy(player, enemy);
            // Beyond four degrees the stick is pushed to the side given by the sign of the angle
            // and let go; within them the fighter is aimed well enough to fire.
            if (MathF.Abs(off) > 4)
                lesson.Press("moveC/Knob").MoveBy(MathF.Sign(off) * 100, 0, 0.05f).Wait(0.1f).Release();
            else
                lesson.Hold("fireBtn", 0.3f);
        }

        Assert.True(lesson.IsWon, "The sortie was not won.");
        Assert.True(lesson.IsShown("Won") && !lesson.IsShown("Lost"));
        Assert.Equal("6 架", lesson.TextOf("beatCountText"));
        Assert.Equal(("6架", "6架"), (lesson.TextOf("resultBeatCount"), lesson.TextOf("maxCount")));
        Assert.Equal(6, Preferences.GetInt(DYMFightController.BestKey));
    }

    [Fact]
    public void A_fighter_that_never_fires_is_shot_down_and_the_game_is_lost()
    {
        Preferences.Store = new MemoryPreferences();
        // A stored best of 3 must outlive a game that ends with no enemy shot down.
        Preferences.SetInt(DYMFightController.BestKey, 3);
        using var lesson = Lesson.Open(Id);
        var (player, health, hp) = (lesson.Node("player"), lesson.Get<Health>("player"), 100);

        // The fighter flies at each enemy but never fires. Enemies hit only from near enough to be made out plainly.
        while (!lesson.IsShown("gameOverUI") && Clock.Time < 300)
        {
            // The pattern "is var off" matches any value; it only names the angle so that the same
            // condition can test it.
            if (Nearest(lesson, player) is { } enemy && OffBy(player, enemy) is var off && MathF.Abs(off) > 4)
                lesson.Press("moveC/Knob").MoveBy(MathF.Sign(off) * 100, 0, 0.05f).Wait(0.1f).Release();
            else
                lesson.Wait(0.2f);
            // Distance is checked only in rounds where health has changed, that is, just after a
            // hit.
            if (health.HP == hp)
                continue;
            hp = health.HP;
            var nearest = Nearest(lesson, player);
            Assert.True(
                nearest is not null && Vector3.Distance(nearest.Position, player.Position) < 36,
                $"hit at {Clock.Time}"
            );
        }

        Assert.False(lesson.IsWon);
        Assert.True(lesson.IsShown("Lost"));
        Assert.Equal(("0架", "3架"), (lesson.TextOf("resultBeatCount"), lesson.TextOf("maxCount")));
        Assert.Equal("", lesson.ShownOf([.. Enumerable.Range(0, 5).Select(i => $"blood{i}")]));
    }

    /// <summary>
    /// The cases are a stored best that is higher, equal and lower than the score, and none stored
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "3架", 3)]
    [InlineData(3, 3, "3架", 3)]
    [InlineData(3, 4, "4架", 4)]
    [InlineData(0, 0, "0架", 0)]
    public void The_result_panel_keeps_the_better_of_the_stored_best_and_this_game(
        int stored,
        int score,
        string best,
        int kept
    )
    {
        Preferences.Store = new MemoryPreferences();
        if (stored > 0)
            Preferences.SetInt(DYMFightController.BestKey, stored);
        using var lesson = Lesson.Open(Id);

        lesson.Get<DYMFightController>("Lesson").showGameOverUI(score);
        Assert.Equal((best, $"{score}架"), (lesson.TextOf("maxCount"), lesson.TextOf("resultBeatCount")));
        Assert.Equal(kept, Preferences.GetInt(DYMFightController.BestKey));
    }

    /// <summary>
    /// The bar is redrawn only when health is exactly 80, 60, 40 or 20, each hiding one more piece,
    /// with the low background from 40 down. Values between, such as 70 or even 1, leave the bar as
    /// it was, which here is full because the health is set straight after opening.
    /// </summary>
    [Theory]
    [InlineData(100, "blood0 blood1 blood2 blood3 blood4", false)]
    [InlineData(81, "blood0 blood1 blood2 blood3 blood4", false)]
    [InlineData(80, "blood1 blood2 blood3 blood4", false)]
    [InlineData(70, "blood0 blood1 blood2 blood3 blood4", false)]
    [InlineData(60, "blood2 blood3 blood4", false)]
    [InlineData(41, "blood0 blood1 blood2 blood3 blood4", false)]
    [InlineData(40, "blood3 blood4", true)]
    [InlineData(20, "blood4", true)]
    [InlineData(1, "blood0 blood1 blood2 blood3 blood4", false)]
    public void The_life_bar_changes_only_at_each_fifth_of_the_health(int health, string shown, bool warns)
    {
        using var lesson = Lesson.Open(Id);
        lesson.Get<Health>("player").HP = health;
        lesson.Wait(0.1f);

        Assert.Equal(shown, lesson.ShownOf([.. Enumerable.Range(0, 5).Select(i => $"blood{i}")]));
        Assert.Equal(warns ? "lifeBackLow" : "lifeBack", lesson.Get<UIImage>("bloodBG").Sprite?.Name);
    }

    /// <summary>An enemy on the learner's tail, in range and with the learner on its nose, is out of the learner's
    /// view and holds its fire; the same enemy ahead, where it can be seen, fires; one well behind comes round ahead.</summary>
    [Theory]
    [InlineData(-18f, false)]
    [InlineData(18f, true)]
    public void An_enemy_fires_only_from_where_the_learner_can_see_it(float ahead, bool fires)
    {
        using var lesson = Lesson.Open(Id);
        var player = lesson.Node("player");
        lesson.WaitUntil(() => Nearest(lesson, player) is not null, 10);
        var enemy = Nearest(lesson, player)!;
        var health = lesson.Get<Health>("player");
        var hp = health.HP;
        // Forty steps of 0.05 seconds give the enemy two seconds in which it could fire.
        for (var step = 0; step < 40; step++)
        {
            // Kept where it is put, its nose on the learner.
            enemy.Position = player.Position + player.Rotation * Vector3.UnitZ * ahead;
            // An enemy ahead must face against the learner's heading, hence the 180 degrees; one
            // behind faces the same way as the learner.
            enemy.Get<FlightControl>()!.Yaw = player.Angles.Y + (ahead > 0 ? 180 : 0);
            lesson.Wait(0.05f);
        }
        Assert.Equal(fires, health.HP < hp);

        // The enemy is put 40 units behind, and a tenth of a second later it must be more than 40
        // ahead along the learner's nose.
        enemy.Position = player.Position - player.Rotation * Vector3.UnitZ * 40;
        lesson.Wait(0.1f);
        var toEnemy = enemy.Position - player.Position;
        Assert.True(Vector3.Dot(player.Rotation * Vector3.UnitZ, toEnemy) > 40, "the enemy did not come round ahead");
    }

    [Fact]
    public void Only_the_learner_s_shots_score_and_a_hit_never_takes_health_below_nothing()
    {
        using var lesson = Lesson.Open(Id);
        lesson.WaitUntil(() => Nearest(lesson, lesson.Node("player")) is not null, 10);
        var enemy = Nearest(lesson, lesson.Node("player"))!.SceneObject;
        // The container of the enemies serves as a shooter that is not the player.
        var another = lesson.Scene.Find("enemies")!;

        // The full 100 destroys the enemy, yet the score must stay at 0 because the shot was not
        // the learner's.
        enemy.Get<Health>()!.Hit(100, another);
        lesson.Wait(0.1f);
        Assert.False(enemy.Exists());
        Assert.Equal("0 架", lesson.TextOf("beatCountText"));

        var player = lesson.Get<Health>("player");
        player.Hit(30, another);
        player.Hit(30, another);
        player.Hit(30, another);
        Assert.Equal(10, player.HP);
        // Three hits of 30 leave 10 of the 100; the fourth would give -20 and must stop at 0.
        player.Hit(30, another);
        Assert.Equal(0, player.HP);
    }

    [Fact]
    public void The_pause_stops_the_clock_and_the_controls_until_resume()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        var player = lesson.Node("player");

        lesson.PressKey(Key.Escape).Wait(0.1f);
        Assert.Equal(0, Clock.Scale);
        Assert.False(lesson.Get<PlayerController>("player").Active);
        // Escape must open the pause here and not ask the shell to close the lesson.
        Assert.NotEqual(ShellRequest.Close, lesson.Scene.System<ShellRequests>().Pending);
        var still = player.Position;
        // The lesson is still updated during this wait, but with a scale of 0 the fighter must not
        // move at all.
        lesson.Wait(1);
        Assert.Equal(still, player.Position);

        lesson.Click("Resume").Wait(0.5f);
        Assert.Equal(1, Clock.Scale);
        Assert.True(lesson.Get<PlayerController>("player").Active);
        Assert.NotEqual(still, player.Position);
    }

    [Fact]
    public void The_fighter_s_own_buttons_change_the_view_and_start_the_game_again()
    {
        using var lesson = Lesson.Open(Id);
        lesson.Get<PlayerController>("player").ShowHowto = true;
        lesson.Wait(0.1f).Click("切换视角").Wait(0.1f);
        Assert.Equal("topCamera", lesson.ShownOf("Main Camera", "topCamera"));

        lesson.Click("重新开始");
        // The restart shows itself as a Refresh request left pending in the scene.
        Assert.Equal(ShellRequest.Refresh, lesson.Scene.System<ShellRequests>().Pending);
    }

    /// <summary>
    /// Left alone the game plays on: the enemy comes round again and again and fires shot after shot until the fighter
    /// goes down in a burst. Shots and the burst are used again rather than copied, so that a frame allocates only when
    /// it writes a new text: the armour left after a hit, and the result.
    /// </summary>
    [Fact]
    public void Left_alone_the_game_plays_to_its_end_without_allocating()
    {
        Preferences.Store = new MemoryPreferences();
        // Three seconds are played before measuring, so that what is allocated once at the start
        // is not counted.
        using var lesson = Lesson.Open(Id, hears: false).Wait(3);
        var health = lesson.Get<Health>("player");
        var (playing, hits, ending, after) = (0L, new List<long>(), 0L, 0L);
        // Each frame's bytes go to one of three sums: the frame in which the fighter goes down,
        // frames with a hit, and all other play.
        while (Clock.Time < 60)
        {
            var hp = health.HP;
            var bytes = Allocated(lesson.Scene.Update);
            // The health goes with the fighter, so this is asked before HP is read again.
            if (!health.Exists())
            {
                ending = bytes;
                break;
            }
            if (health.HP != hp)
                hits.Add(bytes);
            else
                playing += bytes;
        }
        var shotDown = Clock.Time;
        // Another 1800 frames run after the end, since the result screen must not allocate either.
        for (var frame = 0; frame < 30 * 60; frame++)
            after += Allocated(lesson.Scene.Update);

        // Each shot used to be a copy of some 20 kB, and the burst one of about 100 kB.
        Assert.InRange(shotDown, 20, 60);
        Assert.True(lesson.IsShown("Lost"));
        Assert.Equal((0, 0), (playing, after));
        // The blow that brings the fighter down is counted in ending, so this list holds only the
        // hits before it.
        Assert.Equal(4, hits.Count);
        Assert.All(hits, bytes => Assert.InRange(bytes, 0, 64));
        Assert.InRange(ending, 0, 1024);
    }

    private static long Allocated(Action update)
    {
        // The counter covers the current thread alone. The delegate passed in is created before
        // this first reading, so its own allocation is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        update();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Degrees that the fighter must turn to fly at the enemy.</summary>
    private static float OffBy(SceneNode player, SceneNode enemy)
    {
        var to = enemy.Position - player.Position;
        // Atan2 with X first gives a heading that is 0 along Z and 90 along X, to match the yaw:
        // an enemy at (10, 0, 10) from the player lies at 45 degrees.
        return Maths.TurnBetween(player.Angles.Y, MathF.Atan2(to.X, to.Z) * Maths.DegreesPerRadian);
    }

    /// <summary>
    /// Children that are inactive or have no Health are passed over, and the result is null when
    /// none is left. Of two at the same distance the first is kept.
    /// </summary>
    private static SceneNode? Nearest(Lesson lesson, SceneNode player)
    {
        SceneNode? nearest = null;
        foreach (var enemy in lesson.Node("enemies").Children)
            if (
                enemy.SceneObject.Active
                && enemy.SceneObject.Get<Health>() is not null
                && (
                    nearest is null
                    || Vector3.Distance(enemy.Position, player.Position)
                        < Vector3.Distance(nearest.Position, player.Position)
                )
            )
                nearest = enemy;
        return nearest;
    }
}
