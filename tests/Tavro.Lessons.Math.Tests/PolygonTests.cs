/*
 * Covers two polygon lessons that share one pattern: a pad steps through choices, Confirm plays a
 * clip with the panel hidden, and the choice then comes back. In the first lesson the choice is a
 * side, judged by a rule that differs between the pentagon and the hexagon. In the second it is a
 * polygon to be cut into triangles, in one of two modes. The remaining tests check that the pads
 * wrap and what a change of mode does to the step reached.
 */
namespace Tavro.Lessons.Math.Tests;

public class PolygonTests
{
    [Theory]
    [InlineData(true, 0, "ab", "side of the pentagon")]
    [InlineData(true, 4, "ea", "side of the pentagon")]
    [InlineData(false, 2, "cd", "both end at D")]
    [InlineData(false, 3, "de", "both end at D")]
    [InlineData(false, 0, null, "does not end at D")]
    [InlineData(false, 5, null, "does not end at D")]
    public void A_confirmed_side_plays_and_the_choice_comes_back(bool pentagon, int presses, string? clip, string tip)
    {
        using var lesson = Lesson.Open("introducing-polygons").EnterApp();
        var figure = pentagon ? "o1" : "o2";
        // The sides stand in the order the pad steps through them, so the number of presses is
        // also the index.
        var sides = pentagon ? new[] { "ab", "bc", "cd", "de", "ea" } : ["ab", "bc", "cd", "de", "ef", "fa"];

        if (!pentagon)
            lesson.Click("mode2");
        for (var i = 0; i < presses; i++)
            lesson.Click("Pad/Add");
        var side = sides[presses];
        // ShownOf is given every side of the figure, so a second visible side would fail here too.
        Assert.Equal($"app/{figure}/{side}", lesson.ShownOf([.. sides.Select(s => $"app/{figure}/{s}")]));

        Assert.Contains(tip, lesson.Click("Confirm").Wait(0.3f).Tip);
        // A wrong side plays nothing and leaves both the panel and the side in view. A right one
        // hides them until its clip is over.
        Assert.Equal(clip is null, lesson.IsShown("OperatePanel"));
        Assert.Equal(clip is null, lesson.IsShown($"app/{figure}/{side}"));
        if (clip is null)
            return;
        Assert.True(lesson.IsPlaying(clip));
        // The wait is longer for the hexagon, 7.4 s against 6.6 s, before the panel and the side
        // are expected back.
        lesson.Wait(pentagon ? 6.6f : 7.4f);
        Assert.True(lesson.IsShown("OperatePanel") && lesson.IsShown($"app/{figure}/{side}"));
    }

    [Fact]
    public void The_sides_come_round_both_ways()
    {
        using var lesson = Lesson.Open("introducing-polygons").EnterApp();

        // One step down from the first side goes to the last, ea on the pentagon and fa on the
        // hexagon.
        lesson.Click("Pad/Sub");
        Assert.True(lesson.IsShown("app/o1/ea"));
        lesson.Click("mode2").Click("Pad/Sub");
        Assert.True(lesson.IsShown("app/o2/fa"));
        Assert.False(lesson.IsShown("app/o1"));
    }

    [Theory]
    [InlineData(true, 0, "hc1", "triangles' angles")]
    [InlineData(true, 2, "hc3", "triangles' angles")]
    [InlineData(true, 3, "hc4", "However many sides")]
    [InlineData(false, 1, "sc2", "triangles' angles")]
    [InlineData(false, 2, "sc3", "way of cutting")]
    [InlineData(false, 3, "sc4", "way of cutting")]
    [InlineData(false, 4, "sc5", "However many sides")]
    public void A_confirmed_polygon_is_cut_into_triangles(bool fromVertex, int presses, string clip, string tip)
    {
        using var lesson = Lesson.Open("interior-angles-of-polygons").EnterApp();

        if (!fromVertex)
            lesson.Click("mode2");
        for (var i = 0; i < presses; i++)
            lesson.Click("Pad/Add");
        Assert.Contains(tip, lesson.Click("Confirm").Wait(0.3f).Tip);
        // The last entry of Clips is the latest one. The clip is numbered from 1, so two presses
        // from the start give hc3.
        Assert.Equal(clip, lesson.Clips[^1].Name);
        Assert.True(lesson.IsShown($"app/{(fromVertex ? "o1" : "o2")}/p{presses + 1}/cut"));
        Assert.False(lesson.IsShown("OperatePanel"));

        lesson.Wait(6.2f);
        Assert.True(lesson.IsShown("OperatePanel"));
        // After the cut the polygon's plain clip follows, named by the first letter and the
        // number: hc3 is followed by h3.
        Assert.Equal($"{clip[0]}{presses + 1}", lesson.Clips[^1].Name);
    }

    [Fact]
    public void Five_steps_come_back_to_the_first_and_each_mode_starts_at_it()
    {
        using var lesson = Lesson.Open("interior-angles-of-polygons").EnterApp();

        // There are five polygons, so the fifth press comes back to the first.
        for (var i = 0; i < 5; i++)
            lesson.Click("Pad/Add");
        Assert.Equal("h1", lesson.Clips[^1].Name);
        lesson.Click("Pad/Add").Click("mode2");
        Assert.True(lesson.IsShown("app/o2/p1"));
        // The first mode was left on its second polygon. A single press now gives h2, where a
        // remembered step would have given h3.
        lesson.Click("mode1").Click("Pad/Add");
        Assert.Equal("h2", lesson.Clips[^1].Name);
    }
}
