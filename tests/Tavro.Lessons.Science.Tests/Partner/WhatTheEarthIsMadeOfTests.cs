using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Science.Tests.Partner;

public class WhatTheEarthIsMadeOfTests
{
    /// <summary>The tags sent since the step's clip began, each with how far into the clip it came.</summary>
    private static string TagsIn(Lesson lesson, string clip)
    {
        var start = lesson.Clips.Of(clip).First().At;
        return string.Join(
            " ",
            lesson
                .Messages.Where(m => m.Is(CommonUIEvent.SwitchTagSeq) && m.At >= start)
                .Select(m => $"{m.Value}@{m.At - start:0.0}")
        );
    }

    [Fact]
    public void The_crust_names_the_land_as_its_clip_begins_and_the_ocean_half_way_round_each_loop()
    {
        using var lesson = Lesson.Open("what-the-earth-is-made-of").EnterConcept(0).Wait(1);
        lesson.Messages.Clear();
        lesson.Clips.Clear();

        lesson.Next().Wait(16.5f);

        Assert.Equal("-1@0.0 1@0.0 1@0.0 2@4.0 1@8.0 2@12.0 1@16.0", TagsIn(lesson, "b1"));
        Assert.Equal("1", StepObjectLessonTests.ShownTags(lesson));
    }

    [Fact]
    public void The_mantle_clears_the_tags_as_its_clip_begins_and_names_the_mantle_just_after()
    {
        using var lesson = Lesson.Open("what-the-earth-is-made-of").EnterConcept(1).Wait(1);
        lesson.Messages.Clear();
        lesson.Clips.Clear();

        lesson.Next().Wait(1.5f);

        // 0.0652 of the 9.2 s clip is 0.6 s.
        Assert.Equal("-1@0.0 -1@0.0 3@0.6", TagsIn(lesson, "b2"));
        Assert.Equal("3", StepObjectLessonTests.ShownTags(lesson));
    }

    /// <summary>
    /// The cut Earth turns to and fro under its names; seen as it opens, or with the view turned either way as far as
    /// its side, no two of the leaders seen to the crust, the mantle and the two cores ever cross.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-300)]
    [InlineData(300)]
    [InlineData(-600)]
    [InlineData(600)]
    public void No_two_leaders_of_the_cut_Earth_cross_as_it_turns(float swipe)
    {
        using var lesson = Lesson.Open("what-the-earth-is-made-of").Wait(2).Next().Wait(1);
        if (swipe != 0)
            lesson.PressAt(new Vector2(1700, 450)).MoveBy(swipe, 0, 0.3f).Release();
        var crust = lesson.Scene.FindAll<TagItem>(activeOnly: false).Single(tag => tag.id == 0);
        var plates = lesson.Node("anim2").AllBelow<LineView>();
        Assert.Equal(3, plates.Count);

        for (var t = 0f; t < 16; t += 0.25f)
        {
            var camera = Camera.Main!;
            var leaders = plates
                .Select(line => (camera.ToScreen(line.Points[0]).XY, camera.ToScreen(line.Points[1]).XY))
                .ToList();
            // The crust's tag counts while it is plainly seen, not while it fades out as the view turns past it.
            var isCrustSeen = Sight.IsShown(crust.Node) && crust.Node.Get<UIGroup>() is not { Alpha: < 0.5f };
            if (isCrustSeen && crust.Node.Descendant("Line") is UIRect line)
            {
                var angle = line.LocalAngles.Z / Maths.DegreesPerRadian;
                var end = line.Position.XY + line.ExtraSize.X * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                leaders.Add((line.Position.XY, end));
            }
            for (var i = 0; i < leaders.Count; i++)
            for (var j = i + 1; j < leaders.Count; j++)
                Assert.False(Cross(leaders[i], leaders[j]), $"leaders {i} and {j} cross at {t:0.00} s");
            lesson.Wait(0.25f);
        }
    }

    private static bool Cross((Vector2 A, Vector2 B) one, (Vector2 A, Vector2 B) other)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(one.A, one.B, other.A) * Side(one.A, one.B, other.B) < 0
            && Side(other.A, other.B, one.A) * Side(other.A, other.B, one.B) < 0;
    }
}
