/*
 * Plays the simple-instruments lesson and reads its controller, whose list instrumentCaozuoitems
 * gives the order in which the instruments are asked for. That order is drawn anew when the app is
 * entered, so tests look names up in the list instead of fixing them. The remaining tests check
 * the draw itself and the concept steps, where colours and clips must not carry over from one step
 * to another.
 */
using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Chemistry.Tests;

public class SimpleInstrumentsTests
{
    private static Lesson AtTheBench() => Lesson.Open("simple-instruments").EnterApp().Wait(0.5f);

    private static StudySimpleInstrumentController Controller(Lesson lesson) =>
        lesson.Get<StudySimpleInstrumentController>("Character");

    /// <summary>
    /// Entries count from 0 while the bubbles count from 1, so the name at entry 0 belongs to
    /// paopao1.
    /// </summary>
    private static string Asked(Lesson lesson, int entry) =>
        Controller(lesson).instrumentCaozuoitems[entry].target!.Name;

    [Fact]
    public void Each_instrument_named_in_its_bubble_is_found_to_the_report()
    {
        using var lesson = AtTheBench();
        var entries = Controller(lesson).instrumentCaozuoitems;
        Assert.Equal(7, entries.Count);
        for (var i = 0; i < entries.Count; i++)
        {
            Assert.Equal(entries[i].showName, lesson.Get<Text3D>($"paopao{i + 1}/bubbleText").Text);
            Assert.True(lesson.IsShown($"paopao{i + 1}"));
            lesson.Click(entries[i].target!.Name).Wait(0.3f);
            // A found instrument disappears, but the last of the seven is exempt: finding it ends
            // the round, after which all of them are active again.
            Assert.False(lesson.IsShown(entries[i].target!.Name) && i < entries.Count - 1);
        }
        lesson.WaitFor("ShowPanel");
        Assert.True(lesson.IsWon);
        Assert.True(entries.TrueForAll(entry => entry.target!.SceneObject.Active));
        // Taps after the report are not heard until the App starts again.
        lesson.Sounds.Clear();
        Controller(lesson).clicktest("nothing");
        lesson.Wait(0.2f);
        Assert.Empty(lesson.Sounds);
    }

    [Fact]
    public void Once_the_rack_is_found_a_hand_holds_up_the_test_tube_until_it_is_found_too()
    {
        using var lesson = AtTheBench();
        // Fetches the list at each call, so the answer follows a new draw. A name not in the list
        // gives -1.
        int Place(string name) => Controller(lesson).instrumentCaozuoitems.FindIndex(each => each.target!.Name == name);
        // Enters the app again until the draw puts the rack before the tube. The limit of 40 keeps
        // the loop from running on, and the check after it fails if no draw fitted.
        for (var draw = 0; Place("shiguanjia") > Place("shiguan") && draw < 40; draw++)
            lesson.EnterApp().Wait(0.3f);
        var (entries, rack) = (Controller(lesson).instrumentCaozuoitems, Place("shiguanjia"));
        Assert.True(rack < Place("shiguan"));
        for (var i = 0; i <= rack; i++)
        {
            // Checked before each tap up to the rack's own, so the tube must stay down until the
            // rack is found.
            Assert.Equal(0.008f, lesson.Node("shiguan").LocalPosition.Y, 3);
            lesson.Click(entries[i].target!.Name).Wait(0.3f);
        }
        Assert.True(lesson.Node("shiguan").LocalPosition.Y > 0.02f);
        Assert.True(lesson.IsShown("shiguan/fist/palm"));
        for (var i = rack + 1; i <= Place("shiguan"); i++)
            lesson.Click(entries[i].target!.Name).Wait(0.3f);
        Assert.False(lesson.IsShown("shiguan"));
        // Once all are found, the tube stands back in its rack with no hand on it.
        for (var i = Place("shiguan") + 1; i < entries.Count; i++)
            lesson.Click(entries[i].target!.Name).Wait(0.3f);
        lesson.WaitFor("ShowPanel");
        Assert.Equal(0.008f, lesson.Node("shiguan").LocalPosition.Y, 3);
        Assert.False(lesson.Wait(0.1f).IsShown("shiguan/fist/palm"));
        lesson.Click("AgainBtn").Wait(0.3f);
        Assert.Equal(0.008f, lesson.Node("shiguan").LocalPosition.Y, 3);
    }

    [Fact]
    public void The_flask_turns_pink_only_after_its_drop_each_time_its_step_is_shown()
    {
        using var lesson = Lesson.Open("simple-instruments").EnterConcept(2);
        var liquid = lesson.Get<LiquidBody>("zhuixingping/liquid");
        // Taken before any drop falls, as the measure for the colour both during the drop and
        // after the step is shown again.
        var clear = liquid.Color;
        Assert.True(lesson.WaitUntil(() => lesson.IsShown("phenolDrop"), 4).IsShown("phenolDropper/fingers"));
        Assert.Equal(clear, liquid.Color);
        lesson.Wait(8);
        Assert.NotEqual(clear, liquid.Color);
        // Going back and on again restarts the step, so the pink of the first showing must be
        // gone.
        lesson.Back().Wait(0.5f).Next().Wait(0.5f);
        Assert.Equal(clear, liquid.Color);
    }

    [Fact]
    public void The_hint_hand_comes_to_the_first_instrument_named_until_the_first_tap()
    {
        using var lesson = AtTheBench();
        Assert.True(lesson.IsShown("handClickObj"));
        Assert.Equal(Asked(lesson, 0), lesson.Get<HintHand>("handClickObj").target?.Name);
        // Entry 1 is not the one asked for, so even a wrong tap sends the hand away.
        lesson.Click(Asked(lesson, 1)).Wait(0.3f);
        Assert.False(lesson.IsShown("handClickObj"));
        lesson.EnterConcept(0).Wait(0.3f);
        Assert.False(lesson.IsShown("handClickObj"));
    }

    [Fact]
    public void The_third_wrong_tap_outlines_the_instrument_until_it_is_found()
    {
        using var lesson = AtTheBench();
        var asked = Asked(lesson, 0);
        var wrong = Asked(lesson, 1);
        // Wrong taps leave the same instrument asked for, so they add up: no outline after taps 1
        // and 2, an outline after 3 that stays after 4.
        for (var tap = 1; tap <= 4; tap++)
        {
            lesson.Click(wrong).Wait(0.3f);
            Assert.Equal(tap >= 3, lesson.IsOutlined(asked));
            Assert.StartsWith("That is not it", lesson.Tip);
        }
        lesson.Click(asked).Wait(0.3f);
        Assert.False(lesson.IsOutlined(asked));
        Assert.Equal("Right!", lesson.Tip);
        Assert.True(lesson.IsShown("paopao2"));
    }

    [Fact]
    public void The_drawn_order_keeps_the_last_entry_last_and_the_funnel_before_the_rack()
    {
        // The order is random, so one good draw proves little; 200 draws from a fresh list make a
        // broken rule very likely to show.
        for (var draw = 0; draw < 200; draw++)
        {
            List<StudySimpleInstrumentCaozuoitem> entries =
            [
                new() { showName = "试管" },
                new() { showName = "试管架" },
                new() { showName = "烧杯" },
                new() { showName = "漏斗" },
                new() { showName = "量筒" },
            ];
            var last = entries[^1];
            var order = StudySimpleInstrumentController.RandomSortList(entries);
            // Five different entries in the result mean none was lost or doubled by the shuffle.
            Assert.Equal(5, order.Distinct().Count());
            Assert.Same(last, order[^1]);
            Assert.True(order.FindIndex(e => e.showName == "漏斗") < order.FindIndex(e => e.showName == "试管架"));
        }
        // A single entry is first and last at once and has neither funnel nor rack beside it; it
        // must still come back.
        List<StudySimpleInstrumentCaozuoitem> one = [new() { showName = "烧杯" }];
        Assert.Single(StudySimpleInstrumentController.RandomSortList(one));
    }

    [Fact]
    public void Moving_on_from_the_first_concept_step_stops_its_routine()
    {
        // Leaves the step after one second, then waits 30 s, so a routine still running would have
        // time to reach its later clips.
        using var lesson = Lesson.Open("simple-instruments").EnterConcept(0).Wait(1).Next().Wait(30);
        Assert.False(lesson.IsPlaying("yanshi1_3"));
        Assert.Empty(lesson.Clips.Of("yanshi1_2"));
    }
}
