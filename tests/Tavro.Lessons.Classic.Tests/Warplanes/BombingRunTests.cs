using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests.Warplanes;

public class BombingRunTests
{
    private const string Id = "bombing-run";

    /// <summary>The seconds from the drop to the first burst, and the ground's speed under the bomber.</summary>
    private const float Fall = 2.21f;

    [Fact]
    public void Bombs_let_go_before_the_target_hit_it_and_the_bomber_is_ready_again()
    {
        using var lesson = Lesson.Open(Id);
        Assert.InRange(Ahead(lesson), 7.5f, 9);
        var dropped = Clock.Time;
        lesson.Click("dropBtn").Wait(1).Click("dropBtn").WaitUntil(() => !lesson.IsShown("bomb0"), 5);

        // A press during the run changes nothing: the first pair bursts on time, the others still fall.
        Assert.InRange(Clock.Time - dropped, Fall, Fall + 0.15f);
        Assert.Equal("bomb2 bomb3 bomb4 bomb5 bomb6 bomb7", Bombs(lesson));
        lesson.Wait(0.1f);
        Assert.True(lesson.IsShown("shortCard") || lesson.IsShown("longCard"));

        // The burst stays on the ground, which goes on passing under the bomber.
        var burst = lesson.Get<B17AniController>("Lesson").boomObj!.Node;
        var at = burst.Position.Z;
        lesson.Wait(0.5f);
        Assert.Equal(lesson.Node("range"), burst.Parent);
        Assert.Equal(at - 0.5f, burst.Position.Z, 0.05f);
        Assert.False(lesson.IsWon);

        // The bombs keep the bomber's speed: let go when the target is as far ahead as the ground goes in the fall.
        lesson.WaitUntil(() => Ahead(lesson) is > Fall - 0.05f and < Fall + 0.02f, 20);
        lesson.Click("dropBtn").Wait(Fall + 0.4f);
        Assert.True(lesson.IsShown("hitCard"));
        Assert.True(lesson.IsWon);

        lesson.Wait(2.2f);
        Assert.Equal("bomb0 bomb1 bomb2 bomb3 bomb4 bomb5 bomb6 bomb7", Bombs(lesson));
        Assert.Equal(lesson.Node("bomb0"), lesson.Node("bomb0/burst").Parent);
        Assert.Equal(0.12f, lesson.Node("bomb0").LocalPosition.Y, 0.001f);
    }

    [Theory]
    [InlineData(-0.46f, "shortCard")]
    [InlineData(-0.44f, "hitCard")]
    [InlineData(0.44f, "hitCard")]
    [InlineData(0.46f, "longCard")]
    public void A_burst_within_the_target_s_radius_is_a_hit(float past, string card)
    {
        using var lesson = Lesson.Open(Id);
        lesson.Get<BombSight>("Lesson").Judge(past);
        Assert.Equal(card, lesson.ShownOf("hitCard", "shortCard", "longCard"));
    }

    [Fact]
    public void The_cooldown_empties_evenly_hides_itself_and_a_second_start_changes_nothing()
    {
        using var lesson = Lesson.Open(Id);
        var cooldown = lesson.Get<jinengLengque>("coolDown");
        cooldown.coldTime = 4;
        cooldown.OnClick();
        lesson.Wait(1);
        var fill = lesson.Get<UIImage>("coolDown");
        Assert.Equal(0.75f, fill.Fill, 0.02f);

        cooldown.OnClick();
        lesson.Wait(1);
        Assert.Equal(0.5f, fill.Fill, 0.02f);
        lesson.Wait(1.9f);
        Assert.True(lesson.IsShown("coolDown"));
        lesson.Wait(0.2f);
        Assert.Equal((false, 0f), (lesson.IsShown("coolDown"), fill.Fill));
    }

    /// <summary>The fire drifted along the bomber's way as it rose, so that it stood past where the run was judged.</summary>
    [Fact]
    public void A_burst_s_fire_rises_over_the_spot_where_the_bombs_struck()
    {
        using var lesson = Lesson.Open(Id);
        var burst = lesson.Get<B17AniController>("Lesson").boomObj!.Node;
        var fire = lesson.Get<Particles>("bomb0/burst/fire");
        lesson.Click("dropBtn").WaitUntil(() => burst.Parent == lesson.Node("range"), 5).Wait(0.8f);

        var corners = fire.MeshFor(lesson.Get<Camera>("Main Camera"))!.Positions[..(fire.Count * 4)];
        var middle =
            corners.Aggregate(Vector3.Zero, (sum, corner) => sum + fire.Node.PointToWorld(corner)) / corners.Length;
        Assert.InRange(middle.Z - burst.Position.Z, -0.1f, 0.1f);
        Assert.True(middle.Y > burst.Position.Y + 0.1f);
    }

    private static float Ahead(Lesson lesson)
    {
        var bomber = lesson.Node("Lesson").Position.Z;
        var ahead = float.MaxValue;
        for (var k = -3; k <= 2; k++)
            if (lesson.Node($"target{k}").Position.Z - bomber is > 0 and var distance && distance < ahead)
                ahead = distance;
        return ahead;
    }

    private static string Bombs(Lesson lesson) => lesson.ShownOf([.. Enumerable.Range(0, 8).Select(i => $"bomb{i}")]);
}
