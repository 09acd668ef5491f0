/*
 * Checks the running game of the lungs lesson, the fading of the lungs as the camera comes near,
 * and the material they wear at each labelled point. Opened waits for the entrance to end, and
 * Breathing goes on into the game, which starts at speed 4. Most results are read from the
 * controller, since the runner, the breath, the signs and the narration must agree on one speed.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class LungsTests
{
    private const string Id = "the-lungs";

    /// <summary>
    /// The speed steps through 4, 7 and 10 and stops at either end: slower at 4 stays 4, and a
    /// third faster stays at 10. Two faster and one slower go 4, 7, 10, 7.
    /// </summary>
    [Theory]
    [InlineData("", 4, 0.5f, 1f, "km_4", "Walking")]
    [InlineData("slower", 4, 0.5f, 1f, "km_4", "Walking")]
    [InlineData("faster", 7, 1f, 2.5f, "km_7", "Jogging")]
    [InlineData("faster faster", 10, 1.5f, 4f, "km_10", "Running")]
    [InlineData("faster faster faster", 10, 1.5f, 4f, "km_10", "Running")]
    [InlineData("faster faster slower", 7, 1f, 2.5f, "km_7", "Jogging")]
    [InlineData("faster slower", 4, 0.5f, 1f, "km_4", "Walking")]
    public void The_runner_and_the_breath_keep_to_three_speeds(
        string clicks,
        int speed,
        float breath,
        float pace,
        string sign,
        string narration
    )
    {
        using var lesson = Breathing();
        // Dropping empty entries makes the empty string mean no click at all, which checks the
        // starting speed.
        foreach (var button in clicks.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            lesson.Click(button);

        var lungs = lesson.Get<tavro_feiController>("Lesson");
        Assert.Equal(speed, lungs.speed);
        Assert.Equal((breath, pace), (lungs.feiAni!["ani"]!.Speed, lungs.paobuAnitor!.Speed));
        Assert.Equal(sign, lesson.ShownOf("km_4", "km_7", "km_10"));
        Assert.Equal(narration, lesson.Get<SoundSource>("Lesson").Sound?.Name);
        Assert.True(lesson.Get<ClipPlayer>("airway").IsPlaying("ani"));
    }

    [Fact]
    public void The_speed_survives_leaving_and_the_breath_starts_at_it_again()
    {
        using var lesson = Breathing().Click("faster").Click("LeaveBtn");
        Assert.False(lesson.Get<ClipPlayer>("airway").IsPlaying("ani"));

        lesson.Click("gameBtn");
        var lungs = lesson.Get<tavro_feiController>("Lesson");
        Assert.Equal((7, 1f), (lungs.speed, lungs.feiAni!["ani"]!.Speed));
        Assert.Equal("Jogging", lesson.Get<SoundSource>("Lesson").Sound?.Name);
    }

    [Fact]
    public void Coming_near_the_lungs_fades_them_once_a_crossing()
    {
        using var lesson = Breathing();
        var lungs = lesson.Get<tavro_feiController>("Lesson");
        var camera = lesson.Node("Main Camera");
        var target = lesson.Node("organs/lungs").Position;
        // Starting outside the limit of 1.5 makes the first distance in the loop a real crossing.
        camera.Position = target + new Vector3(0, 0, -1.6f);
        // The tuple is evaluated from left to right, so the second has passed before IsShown is
        // read.
        Assert.Equal(
            (1, false),
            (lesson.Wait(1).Get<tavro_feiController>("Lesson").alpha, lesson.IsShown("shuomingtu"))
        );

        // The distances alternate between near and far, and 1.5 itself counts as near while 1.51
        // does not.
        foreach (var (distance, near) in new[] { (1.4f, true), (1.6f, false), (1.5f, true), (1.51f, false) })
        {
            camera.Position = target + new Vector3(0, 0, -distance);
            lesson.Wait(0.5f);
            var halfway = lungs.alpha;
            lesson.Wait(0.1f);
            Assert.Equal(near, lesson.IsShown("shuomingtu"));
            // Half a second after a crossing the fade is part of the way in either direction, and
            // a tenth later it must have moved further the same way. A fade begun anew each frame
            // would not get this far.
            Assert.InRange(halfway, 0.55f, 0.75f);
            Assert.True(near ? lungs.alpha < halfway : lungs.alpha > halfway);
            Assert.Equal(lungs.alpha, lungs.alphaMaterial!.Color.A, 0.02f);
        }
    }

    /// <summary>
    /// Points 2 to 5 see through the lungs; 1 and 6 are the neighbours on either side of that
    /// range.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_lungs_are_seen_through_for_the_parts_inside_them(int point, bool seeThrough)
    {
        using var lesson = Opened().Click("construBtn");
        for (var i = 0; i < point; i++)
            lesson.Click("nextBtn");

        var lungs = lesson.Get<tavro_feiController>("Lesson");
        var expected = seeThrough ? lungs.alphaMaterial : lungs.normalMaterial;
        Assert.Equal((expected, expected), (lungs.leftFei!.Material, lungs.rightFei!.Material));

        // Closing from a see-through point must give the normal material back.
        lesson.Click("ReturnBtn");
        Assert.Equal(lungs.normalMaterial, lungs.leftFei.Material);
    }

    private static Lesson Opened()
    {
        var lesson = Lesson.Open(Id);
        return lesson.WaitUntil(() => lesson.CanClick("construBtn"));
    }

    private static Lesson Breathing() => Opened().Click("gameBtn");
}
