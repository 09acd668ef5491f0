/*
 * Feeds fruit to the digestive lesson and follows it through seven timed stages, or checks that it
 * is refused, put back or replaced. Feeding opens the feeding view and hands out the controller,
 * whose isAnimating tells whether a fruit is being digested. Dropping a fruit on the mouth starts
 * the run; some tests also call trackedApple directly to pass it something that is not a fruit.
 */
using Tavro.Classic;

namespace Tavro.Lessons.Classic.Tests;

public class DigestionTests
{
    /// <summary>
    /// The clock text expected at each stage, by index; a change to the next entry is how the
    /// timing test sees a stage end.
    /// </summary>
    private static readonly string[] Clocks =
    [
        "00:00:00",
        "00:00:10",
        "03:00:00",
        "06:00:00",
        "08:00:00",
        "20:00:00",
        "24:00:00",
    ];

    [Fact]
    public void A_fruit_at_the_mouth_goes_through_seven_stages_each_as_long_as_its_narration_or_clip()
    {
        using var lesson = Feeding(out var gut);
        lesson.Drag("juzi", "mouth");
        var started = Clock.Time;
        Assert.True(gut.isAnimating);
        Assert.True(gut.juziOfAni!.Active);

        // The clip of each of the first six stages with its playing speed. Time taken is length
        // divided by speed, so l2 at 0.2 lasts five times its length and l6 at 20 a twentieth.
        var clips = new[] { ("l1", 1f), ("l2", 0.2f), ("l3", 1f), ("l4", 1f), ("l5", 5f), ("l6", 20f) };
        for (var stage = 0; stage < 7; stage++)
        {
            Assert.Equal(Clocks[stage], lesson.TextOf("AniTagText"));
            Assert.Equal($"Stage{stage}", lesson.Get<SoundSource>("Lesson").Sound?.Name);
            var said = gut.aniAudios[stage].Length;
            // A stage lasts as long as the longest of its narration, its clip and a minimum of 3
            // seconds. The seventh has no clip and a minimum of 1.
            var least = stage < 6 ? 3 : 1;
            var clip = stage < 6 ? gut.eatAni![clips[stage].Item1]!.Length / clips[stage].Item2 : 0;
            var expected = MathF.Max(least, MathF.Max(said, clip));
            var from = Clock.Time;
            // The last stage has no later clock text to wait for, so its end is read from
            // isAnimating.
            if (stage < 6)
                lesson.WaitUntil(() => lesson.TextOf("AniTagText") == Clocks[stage + 1], 60);
            else
                lesson.WaitUntil(() => !gut.isAnimating, 60);
            // The first stage began as the fruit reached the mouth, a moment before it was let go.
            Assert.InRange(Clock.Time - from, expected - (stage == 0 ? 0.3f : 0.05f), expected + 0.1f);
        }

        Assert.Equal((false, false, false), (lesson.IsShown("aniTag"), gut.heloObj!.Active, gut.juziOfAni.Active));
        Assert.Equal(gut.xiaohuaOrginalTxt, lesson.Get<UIText>("quweiStepText").Text);
        // The minimums alone come to 6 × 3 + 1 = 19 seconds, so some narration or clip must have
        // lengthened the run.
        Assert.True(Clock.Time - started > 20);
    }

    [Fact]
    public void A_second_fruit_is_refused_while_the_first_is_digested_and_goes_back()
    {
        using var lesson = Feeding(out var gut);
        lesson.Drag("juzi", "mouth").Wait(0.5f);
        var apple = lesson.Node("pingguo");
        var home = apple.LocalPosition;

        lesson.Drag("pingguo", "mouth").Wait(0.1f);
        Assert.True(apple.SceneObject.Active && apple.LocalPosition.IsNear(home));
        Assert.Equal("已经吃饱啦，待会再吃吧", lesson.TextOf("caozuoTips"));
        Assert.False(gut.PingguoOfAni!.Active);

        // The first stage lasts at least 3 seconds, so the clock still reads its first text unless
        // this call disturbs the run.
        gut.trackedApple(lesson.Node("plate").SceneObject);
        Assert.Equal("00:00:00", lesson.TextOf("AniTagText"));
    }

    [Fact]
    public void A_fruit_let_go_away_from_the_mouth_goes_back_to_the_plate()
    {
        using var lesson = Feeding(out var gut);
        var orange = lesson.Node("juzi");
        var home = orange.Position;
        lesson.Drag("juzi", "organs/small-intestine").Wait(0.1f);
        Assert.True(orange.Position.IsNear(home) && orange.SceneObject.Active);
        Assert.False(gut.isAnimating);
    }

    [Fact]
    public void Only_an_apple_or_an_orange_starts_the_digestion()
    {
        using var lesson = Feeding(out var gut);
        gut.trackedApple(lesson.Node("plate").SceneObject);
        Assert.False(gut.isAnimating);
        Assert.False(lesson.IsShown("aniTag"));
    }

    [Fact]
    public void Leaving_while_the_last_fruit_is_digested_fills_the_plate_again()
    {
        using var lesson = Feeding(out var gut);
        var fruits = gut.panziObj!.Node.Children.ToArray();
        // With the rest hidden, the first child is the last fruit left, and eating it empties the
        // plate.
        foreach (var eaten in fruits.Skip(1))
            eaten.SceneObject.Active = false;

        lesson.Drag("juzi", "mouth").Wait(4).Click("LeaveBtn");
        Assert.All(fruits, fruit => Assert.True(fruit.SceneObject.Active));
        Assert.Equal(("抽屉水果已补充", false), (lesson.TextOf("caozuoTips"), gut.juziOfAni!.Active));
        Assert.Equal(fruits[0].LocalPosition, gut.shuiguoPosition[0]);
        // The fruits from index 3 on may come back in any of the places from index 3 on, so the
        // check is for membership and not for order.
        Assert.All(fruits.Skip(3), apple => Assert.Contains(apple.LocalPosition, gut.shuiguoPosition.Skip(3)));

        lesson.Wait(2.1f);
        Assert.False(lesson.IsShown("caozuoTips"));
    }

    private static Lesson Feeding(out tavro_xiaohuaController gut)
    {
        var lesson = Lesson.Open("digestive-system");
        lesson.WaitUntil(() => lesson.CanClick("quweiBtn"));
        gut = lesson.Get<tavro_xiaohuaController>("Lesson");
        return lesson.Click("quweiBtn").Wait(0.6f);
    }
}
