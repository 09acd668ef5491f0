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
}
