/*
 * Checks the three parts of the flush toilet lesson: taking it apart under Btn1, the flushing
 * pages under Btn2 and the building game under Btn3. Each test enters one part from a newly opened
 * lesson and waits for its clips before it looks. The controller's Placed holds the parts built in
 * so far, and Back must empty it and bring the whole toilet back.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class FlushToiletTests
{
    private static readonly string[] Parts = ["bowl", "seat", "cistern", "lid", "handle"];

    [Fact]
    public void The_toilet_is_built_from_its_five_parts_and_the_tip_says_it_is_whole()
    {
        using var lesson = Lesson.Open("flush-toilet").Wait(1).Click("Btn3").Wait(0.5f);
        var toilet = lesson.Get<MaTongController>("Character");
        Assert.False(lesson.IsShown("character"));
        Assert.StartsWith("Press Start building", lesson.TextOf("OperatePanel/DetailsTxt"));
        lesson.Click("pinzhuangBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("AssemblePanel") && lesson.IsShown("assembly/replace"));
        for (var i = 0; i < Parts.Length; i++)
        {
            lesson.Drag($"DragItem/{Parts[i]}", $"replace/{Parts[i]}").Wait(0.4f);
            // Each drop must add exactly one part, and the tip must still be hidden, even just
            // after the fifth; it is looked for only a second later.
            Assert.Equal(i + 1, toilet.Placed.Count);
            Assert.False(lesson.IsShown("TipPanel"));
        }
        lesson.Wait(1);
        Assert.True(lesson.IsShown("character") && lesson.IsShown("TipPanel") && lesson.IsWon);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.True(lesson.IsShown("character"));
        Assert.Empty(toilet.Placed);
    }

    [Theory]
    // The page after each press, from the first: the fifth press wraps to the first, where the flush is at rest. The
    // bowl is seen through on every page, the first too, which tells of the trap under it.
    [InlineData(0, "1/5", false)]
    [InlineData(1, "2/5", true)]
    [InlineData(4, "5/5", true)]
    [InlineData(5, "1/5", false)]
    public void The_flushing_pages_run_the_flush_with_the_bowl_seen_through_and_wrap_after_the_last(
        int presses,
        string counter,
        bool flushes
    )
    {
        using var lesson = Lesson.Open("flush-toilet").Wait(1).Click("Btn2").Wait(0.5f);
        Assert.Equal("1/5", lesson.TextOf("yuanliUI/ProgressTxt"));
        Assert.False(lesson.IsShown("character") || lesson.CanClick("yuanliUI/leftBtn"));
        // Five presses over five pages come back to the first, so the counter reads 1/5 again and
        // the left button is off, as on opening.
        for (var i = 0; i < presses; i++)
            lesson.Click("yuanliUI/rightBtn").Wait(0.3f);
        Assert.Equal(counter, lesson.TextOf("yuanliUI/ProgressTxt"));
        Assert.Equal("china-see-through", lesson.Get<MeshView>("cutaway/body").Material.Name);
        Assert.Equal(270, lesson.Node("Character").LocalAngles.Y, 0.5f);
        Assert.Equal(flushes, lesson.IsPlaying("a1"));
        Assert.Equal(flushes, lesson.CanClick("yuanliUI/leftBtn"));
        if (flushes)
            Assert.Contains("chongshui", lesson.Sounds.Select(played => played.Sound));
    }

    [Fact]
    public void The_toilet_comes_apart_and_its_cistern_front_is_put_away_to_show_the_float()
    {
        using var lesson = Lesson.Open("flush-toilet").Wait(1).Click("Btn1").Wait(0.5f);
        // Half a second in, either the front is still there or the clip that parts the toilet is
        // running. Only after two more seconds must the front be gone.
        Assert.True(lesson.IsShown("cistern/front") || lesson.IsPlaying("fenkai"));
        lesson.Wait(2);
        Assert.False(lesson.IsShown("toilet/cistern/front"));
        Assert.False(lesson.IsShown("inside/bowlWater"));
        lesson.Click("BackBtn").Wait(0.5f);
        // Both things put away for this view have to return, since the other parts of the lesson
        // use the same toilet.
        Assert.True(lesson.IsShown("toilet/cistern/front") && lesson.IsShown("inside/bowlWater"));
    }
}
