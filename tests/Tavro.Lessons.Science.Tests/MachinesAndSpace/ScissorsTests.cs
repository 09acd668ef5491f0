/*
 * Plays the scissors lesson and checks its three sections against JianDaoController and the clips
 * it runs. Btn3 opens the cut, a single clip that halts at corners until the right arrow is
 * pressed, with the controller's own lists giving the ways and the stop times. Btn2 opens three
 * lever pages that wrap round, and Btn1 opens pages that move the blades. Each section is opened
 * afresh in its own lesson, and several tests end with Back to see that the section leaves nothing
 * behind.
 */
using Tavro.MSIC;

namespace Tavro.Lessons.Science.Tests;

public class ScissorsTests
{
    /// <summary>
    /// Turns the controller's name for a way into the name of its button under arrows. The cut test
    /// also draws its wrong ways from these keys.
    /// </summary>
    private static readonly Dictionary<string, string> ArrowOf = new()
    {
        [JianDaoController.Up] = "Up",
        [JianDaoController.Down] = "Down",
        [JianDaoController.Left] = "Left",
        [JianDaoController.Right] = "Right",
    };

    private static JianDaoController Scissors(Lesson lesson) => lesson.Get<JianDaoController>("Character");

    /// <summary>
    /// The cut's clip belongs to the player on cutSet, and its Time and Speed show where the
    /// scissors stand and whether they are held.
    /// </summary>
    private static ClipState CutClip(Lesson lesson) => lesson.Get<ClipPlayer>("cutSet")[JianDaoController.Cut]!;

    private static Lesson OpenCut() => Lesson.Open("scissors").Wait(1).Click("Btn3").Wait(3);

    [Fact]
    public void The_cut_stops_at_each_corner_until_the_arrow_for_the_way_on_is_pressed_and_ends_won()
    {
        using var lesson = OpenCut();
        var scissors = Scissors(lesson);
        Assert.True(lesson.IsShown("cutSet") && lesson.IsShown("cutSet/line") && !lesson.IsShown("character"));
        Assert.StartsWith("Press the arrow", lesson.Tip);
        Assert.StartsWith("Cut along the dotted line", lesson.TextOf("OperatePanel/DetailsTxt"));

        // A wrong way first: it says so, and the scissors wait at the start.
        lesson.Click("arrows/Up").Wait(0.3f);
        Assert.StartsWith("Not that way", lesson.Tip);
        Assert.False(lesson.IsPlaying(JianDaoController.Cut));

        // The thirteen stretches. Each corner stops the cut at its own time; the way on takes it on, at half speed
        // downwards; and at the last corner it runs on to its end by itself.
        for (var k = 0; k < scissors.guiji1CaozuoList.Length; k++)
        {
            var way = scissors.guiji1CaozuoList[k];
            // The first arrow is asked for as soon as the section opens, so only later rounds wait
            // for the prompt.
            if (k > 0)
            {
                lesson.WaitUntil(() => lesson.IsShown("caozuoUI"), 10);
                Assert.Equal(k, scissors.curCaozuoIndex);
                // Way k is asked for at corner k - 1, so the stop time is read one entry back: way
                // 3 is due at entry 2. Once k reaches the length of the list the clip is no longer
                // held, so there is no stop to check.
                if (k < scissors.guijiPauseTimeList.Length)
                {
                    Assert.Equal(scissors.guijiPauseTimeList[k - 1], CutClip(lesson).Time, 0.05f);
                    Assert.Equal(0, CutClip(lesson).Speed);
                    // Any other way leaves it waiting.
                    var wrong = ArrowOf.Keys.First(other => other != way);
                    lesson.Click($"arrows/{ArrowOf[wrong]}").Wait(0.2f);
                    Assert.StartsWith("Not that way", lesson.Tip);
                    // The time is read again after the wrong arrow, since a cut that had crept on
                    // during those 0.2 seconds would show here.
                    Assert.Equal(scissors.guijiPauseTimeList[k - 1], CutClip(lesson).Time, 0.05f);
                }
            }
            lesson.Click($"arrows/{ArrowOf[way]}").Wait(0.05f);
            Assert.False(lesson.IsShown("caozuoUI"));
            Assert.Equal("", lesson.Tip);
            // A stretch downwards runs at 0.5 and the others at 1. The last round is left out, as
            // its arrow doesn't set the cut going.
            if (k < scissors.guijiPauseTimeList.Length)
                Assert.Equal(way == JianDaoController.Down ? 0.5f : 1, CutClip(lesson).Speed);
        }
        // The thirteenth arrow came after the last corner: it put the prompt away, and the count stays at twelve.
        Assert.Equal(12, scissors.curCaozuoIndex);
        // From the corner at 13.98 to the end at 15 is 1.02 seconds of clip, about 2 even at half
        // speed, so 5 is ample.
        lesson.WaitUntil(() => lesson.IsWon, 5);
        Assert.StartsWith("Well done", lesson.Tip);
        Assert.False(lesson.IsShown("cutSet/line"));
        Assert.Equal(1, lesson.Get<Tavro.Props.Tube>("cutSet/cut").Drawn, 0.01f);

        lesson.Click("BackBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("cutSet") || lesson.IsWon);
        Assert.True(lesson.IsShown("character"));
    }

    /// <summary>
    /// Corners count from zero, so 11 is the twelfth. Its share of 0.932 gives 0.932 * 15 = 13.98,
    /// and the first corner's 0.046 gives 0.69.
    /// </summary>
    [Theory]
    // The corners, as shares of the cut's fifteen seconds.
    [InlineData(0, 0.69f)]
    [InlineData(3, 4.95f)]
    [InlineData(6, 8.115f)]
    [InlineData(11, 13.98f)]
    public void The_corners_come_at_their_shares_of_fifteen_seconds(int corner, float seconds) =>
        Assert.Equal(seconds, JianDaoController.CornerTimes()[corner], 0.001f);

    [Fact]
    public void The_lever_pages_wrap_round_to_the_first_with_its_names_shown_again()
    {
        using var lesson = Lesson.Open("scissors").Wait(1).Click("Btn2").Wait(0.5f);
        Assert.True(lesson.IsShown("leverNames") && lesson.IsShown("pivotRing"));
        Assert.Equal(("1/3", false), (lesson.TextOf("yuanliUI/ProgressTxt"), lesson.CanClick("yuanliUI/leftBtn")));
        lesson.Click("yuanliUI/rightBtn").Wait(0.5f);
        Assert.False(lesson.IsShown("leverNames"));
        Assert.True(lesson.IsPlaying("b2"));
        lesson.Click("yuanliUI/rightBtn").Wait(0.5f);
        Assert.True(lesson.IsPlaying("b3") && lesson.IsShown("card"));
        // This third press is made on page three and lands on page one, where the left button must
        // be locked again as it was at the start.
        lesson.Click("yuanliUI/rightBtn").Wait(0.5f);
        Assert.Equal(("1/3", false), (lesson.TextOf("yuanliUI/ProgressTxt"), lesson.CanClick("yuanliUI/leftBtn")));
        Assert.True(lesson.IsShown("leverNames") && lesson.IsShown("pivotRing"));
        // Back from the second page is the first again too.
        lesson.Click("yuanliUI/rightBtn").Wait(0.3f).Click("yuanliUI/leftBtn").Wait(0.3f);
        Assert.Equal("1/3", lesson.TextOf("yuanliUI/ProgressTxt"));
        Assert.True(lesson.IsShown("leverNames"));
    }

    [Fact]
    public void The_first_page_snips_twice_and_Back_leaves_the_scissors_shut()
    {
        using var lesson = Lesson.Open("scissors").Wait(3);
        Assert.Contains("start", lesson.Clips.Names);
        // The number of snips is exact, so these 4.7 seconds have to take in the second one.
        lesson.Click("Btn1").Wait(4.7f);
        Assert.Equal(2, lesson.Sounds.Of("jian").Length);
        lesson.Click("SwitchRBtn").Wait(2.3f);
        Assert.True(lesson.Node("shears/bladeA").LocalAngles.Y > 20, "the second page opens them about the screw");
        lesson.Click("BackBtn").Wait(0.3f);
        // The second page left this blade more than 20 degrees open, so Back has to reset the pose
        // as well as stop the clip.
        Assert.Equal(0, lesson.Node("shears/bladeA").LocalAngles.Y, 0.5f);
        Assert.False(lesson.IsPlaying("a2"));
    }
}
