namespace Tavro.Lessons.Biology.Tests.ClipLessons;

/// <summary>The lessons whose App plays clips in answer to taps on its living things and on a button.</summary>
public class ClickClipLessonTests
{
    [Fact]
    public void Tapped_leaves_are_broken_down_and_the_end_says_by_whom()
    {
        using var lesson = Lesson.Open("role-of-bacteria-and-fungi-in-nature").EnterApp().WaitFor("litter").Settle();
        lesson.Clips.Clear();
        lesson.Click("litter").Wait(0.1f);
        Assert.Equal("app ×0.35", lesson.Clips[^1].ToString());
        Assert.False(lesson.IsShown("floor/hint"));
        // The leaves' click is off: a second tap starts nothing.
        lesson.Click("litter").Wait(0.1f);
        Assert.Single(lesson.Clips.Of("app"));

        // The clip of 4 s takes some 11.4 s at that speed; its end opens the tip.
        lesson.Wait(11);
        Assert.Equal("", lesson.Tip);
        lesson.Wait(0.6f);
        Assert.StartsWith("The fungi and bacteria broke the leaves down", lesson.Tip);
        Assert.True(lesson.IsWon);

        lesson.Click("Restart").WaitFor("litter").Settle();
        Assert.True(lesson.IsShown("floor/hint"));
        lesson.Click("litter").Wait(0.1f);
        Assert.Equal(2, lesson.Clips.Of("app").Length);
        Assert.Equal(Vector3.One, lesson.Node("litter").LocalScale);
    }

    [Fact]
    public void Each_living_thing_in_the_pond_shows_what_it_does_and_can_be_tapped_again()
    {
        using var lesson = Lesson.Open("living-things-in-a-pond").EnterApp().WaitFor("fish").Settle();
        Assert.True(lesson.Steps!.IsOpenEnded);

        lesson.Click("fish").Wait(0.1f);
        Assert.StartsWith("The fish sees the food", lesson.Tip);
        Assert.True(lesson.IsPlaying("yu2"));
        Assert.False(lesson.CanClick("fish"));
        lesson.Wait(4);
        Assert.True(lesson.IsPlaying("yu1"));
        Assert.True(lesson.CanClick("fish"));

        // The weed's bubbles of oxygen rise to the surface and no further.
        var water = lesson.Node("app/pond").AllBelow<View>().First().WorldBounds;
        lesson.Click("weed").Wait(2.5f);
        foreach (var bubble in lesson.Node("weed/bubbles").Children)
            Assert.True(bubble.Position.Y < water.Max.Y);
        Assert.Contains("a plant makes for itself", lesson.Tip);
        lesson.Wait(0.7f);

        foreach (var (thing, clip) in new[] { ("weed", "c0"), ("snail", "c1"), ("frog", "c2") })
        {
            lesson.Click(thing).Wait(0.1f);
            Assert.StartsWith("It is alive, like the fish", lesson.Tip);
            Assert.True(lesson.IsPlaying(clip));
            Assert.False(lesson.CanClick(thing));
            lesson.Wait(3.1f);
            Assert.True(lesson.CanClick(thing));
        }
    }

    [Fact]
    public void A_tapped_group_shows_its_own_chart_and_outline_alone()
    {
        using var lesson = Lesson.Open("species-diversity").EnterApp().WaitFor("board/fish").Settle();
        Assert.Equal((true, false), (lesson.IsShown("OperatePanel/t"), lesson.IsShown("OperatePanel/u")));

        lesson.Click("board/fish").Wait(0.6f);
        Assert.Equal((false, true), (lesson.IsShown("OperatePanel/t"), lesson.IsShown("u/fish")));
        Assert.True(lesson.IsOutlined("board/fish"));

        lesson.Click("board/conifers").Wait(0.6f);
        Assert.Equal((false, true), (lesson.IsShown("u/fish"), lesson.IsShown("u/conifers")));
        Assert.Equal((false, true), (lesson.IsOutlined("board/fish"), lesson.IsOutlined("board/conifers")));
        Assert.Contains("China: 240 kinds", lesson.TextOf("u/conifers"));

        // The same group again leaves its chart and its outline shown.
        lesson.Click("board/conifers").Wait(0.6f);
        Assert.True(lesson.IsShown("u/conifers"));
        Assert.True(lesson.IsOutlined("board/conifers"));
    }

    [Fact]
    public void The_button_alternates_the_dance_and_the_flight_out()
    {
        using var lesson = Lesson.Open("social-behaviour").EnterApp();
        // The opening clip runs at 0.45: its tip comes at 1.25 s of it, some 2.8 s after its start.
        var started = lesson.Clips.Of("a1")[^1].At;
        lesson.WaitUntil(() => lesson.Tip != "");
        Assert.InRange(Clock.Time - started, 2.7f, 2.9f);
        Assert.StartsWith("One queen lays the eggs", lesson.Tip);
        // The task asks for the button only once it is there, and the learner can then press it.
        lesson.WaitUntil(() => lesson.Caption.Contains("What next?") || lesson.IsShown("btn"));
        Assert.Equal((true, true), (lesson.Caption.Contains("What next?"), lesson.CanClick("btn")));
        Assert.DoesNotContain("button", lesson.Caption.Replace("What next?", ""));
        Assert.True(lesson.IsPlaying("a2"));
        Assert.StartsWith("A scout bee is back", lesson.Tip);

        lesson.Click("btn").Wait(0.1f);
        Assert.Equal(("", false), (lesson.Tip, lesson.IsShown("btn")));
        Assert.True(lesson.IsPlaying("b1"));
        lesson.WaitFor("btn");
        Assert.True(lesson.IsPlaying("a3"));
        Assert.StartsWith("Her waggle dance", lesson.Tip);
        Assert.True(lesson.IsWon);

        lesson.Click("btn").Wait(0.1f);
        Assert.True(lesson.IsPlaying("b2"));
        lesson.WaitFor("btn");
        Assert.True(lesson.IsPlaying("a2"));
        Assert.StartsWith("A scout bee is back", lesson.Tip);
        lesson.Click("btn").Wait(0.1f);
        Assert.True(lesson.IsPlaying("b1"));

        // Starting again asks only to watch.
        lesson.Click("Restart").Wait(1);
        Assert.Equal((false, false), (lesson.Caption.Contains("What next?"), lesson.IsShown("btn")));
    }
}
