using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class PhysicalAndChemicalChangesTests
{
    private const string Id = "physical-and-chemical-changes";

    /// <summary>Each item, its target and demonstration, the answer that is right for it, and its tip.</summary>
    public static TheoryData<string, string, string, string, string> Items =>
        new()
        {
            { "huocai", "box", "a1", "t2", "The match burnt" },
            { "jiandao", "paper", "a2", "t1", "The paper was only cut" },
            { "shuibei", "pan", "a3", "t1", "The water only turned" },
        };

    private static readonly Dictionary<string, (string Target, string Right)> Keys = new()
    {
        ["huocai"] = ("box", "t2"),
        ["jiandao"] = ("paper", "t1"),
        ["shuibei"] = ("pan", "t1"),
    };

    /// <summary>Matches an item, waits for its question, answers it and waits until the items are back.</summary>
    private static Lesson Try(Lesson lesson, string item, bool back = true)
    {
        var (target, right) = Keys[item];
        lesson.WaitFor($"drag/{item}").Settle().Drag($"drag/{item}", $"places/{target}");
        lesson.ClickWhenOffered(right);
        return back ? lesson.Wait(PACChangeController.NextAfter + 0.3f) : lesson;
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void Each_item_shows_its_change_and_asks_the_right_question(
        string item,
        string target,
        string demonstration,
        string right,
        string tip
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();

        lesson.Drag($"drag/{item}", $"places/{target}").Wait(0.5f);
        Assert.True(lesson.IsShown(demonstration) && !lesson.IsShown("idle"));
        lesson.Wait(PACChangeController.QuestionAfter - 1);
        Assert.False(lesson.IsShown("OperatePanel"));
        lesson.Wait(1.2f).Click(right).Wait(0.5f);

        Assert.True(lesson.IsShown($"{right}/Correct"));
        Assert.StartsWith(tip, lesson.Tip);
        Assert.False(lesson.IsShown("TipPanel/ErrorImg"));
        lesson.Wait(PACChangeController.NextAfter);
        Assert.True(lesson.IsShown("idle") && lesson.IsShown($"drag/{item}"));
    }

    /// <summary>An item dropped on another's target goes back, and the learner is told where each goes, with the
    /// error mark; the line goes when the next drag begins, and the right drop goes on.</summary>
    [Theory]
    [InlineData("huocai", "paper")]
    [InlineData("jiandao", "pan")]
    [InlineData("shuibei", "box")]
    public void An_item_dropped_on_another_target_is_told_where_it_goes(string item, string wrong)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Sounds.Clear();

        lesson.Drag($"drag/{item}", $"places/{wrong}").Wait(0.6f);

        Assert.StartsWith("Not there: the match goes on the matchbox", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg") && lesson.IsShown("idle"));
        Assert.Single(lesson.Sounds.Of("Error"));
        lesson.Wait(1).Drag($"drag/{item}", $"places/{Keys[item].Target}").Wait(0.5f);
        Assert.Equal("", lesson.Tip);
        Assert.False(lesson.IsShown("idle"));
    }

    /// <summary>Each item tried leaves a mark over its target when the bench comes back; a new run starts unmarked.</summary>
    [Fact]
    public void The_targets_of_the_items_tried_are_marked_done()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        var marks = new[] { "doneBox", "donePaper", "doneDish" };
        Assert.Equal("", lesson.ShownOf(marks));

        Try(lesson, "jiandao");
        Assert.Equal("donePaper", lesson.ShownOf(marks));
        Try(lesson, "shuibei");
        Assert.Equal("donePaper doneDish", lesson.ShownOf(marks));

        lesson.Click("Restart").Settle();
        Assert.Equal("", lesson.ShownOf(marks));
    }

    /// <summary>The emptied beaker is put down on the bench beside the hot plate, and the hand lets go of it.</summary>
    [Fact]
    public void The_beaker_is_put_down_once_it_has_poured()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Drag("drag/shuibei", "places/pan").Wait(2);
        Assert.True(lesson.IsShown("a3/pourHand"));

        lesson.Wait(4);

        Assert.False(lesson.IsShown("a3/pourHand"));
        var cup = lesson.BoxOf("a3/cup");
        Assert.InRange(cup.Min.Y, -0.002f, 0.004f);
        Assert.True(cup.Min.X > lesson.BoxOf("a3/plate").Max.X, "the beaker stands on the hot plate");
    }

    /// <summary>
    /// Concept 7: the dropper is lifted out of the NaOH bottle and lets its drops fall before the precipitate is named;
    /// it goes back into the bottle at the end.
    /// </summary>
    [Fact]
    public void The_precipitate_is_named_only_after_the_drops_have_fallen()
    {
        using var lesson = Lesson.Open(Id).EnterConcept(6).Settle(0.2f);
        var dropper = lesson.Node("naoh/dropper");
        const float home = 0.018f; // the dropper's height in its bottle
        float? dropped = null,
            named = null;
        for (var t = 0f; t < 12 && named is null; t += 0.1f)
        {
            if (dropped is null && lesson.IsShown("naohDrop"))
            {
                dropped = t;
                Assert.True(dropper.LocalPosition.Y > home + 0.1f, "the drop falls from the bottle");
                Assert.False(lesson.IsShown("blueSolid"), "the precipitate is there before the first drop");
            }
            if (lesson.IsShown("blueName"))
                named = t;
            lesson.Wait(0.1f);
        }

        Assert.True(dropped < named, $"named at {named}, first drop at {dropped}");
        Assert.Equal(home, lesson.Wait(6).Node("naoh/dropper").LocalPosition.Y, 0.001f);
    }

    /// <summary>The scissors cut the paper in a hand, their blades opening and closing on the way across.</summary>
    [Fact]
    public void The_scissors_cut_in_a_hand()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Drag("drag/jiandao", "places/paper").Wait(1.6f);

        Assert.True(lesson.IsShown("a2/cutter/fingers/palm"), "the scissors cut by themselves");
        var blade = lesson.Node("a2/bladeA").LocalRotation;
        lesson.Wait(0.8f);
        Assert.NotEqual(blade, lesson.Node("a2/bladeA").LocalRotation);
    }

    [Fact]
    public void Three_different_items_end_the_exercise_and_a_repeat_counts_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();

        Try(lesson, "shuibei");
        Try(lesson, "shuibei");
        Try(lesson, "jiandao");
        Assert.Empty(lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Try(lesson, "huocai", back: false).Wait(PACChangeController.NextAfter + 0.2f);

        Assert.Equal([1], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
        Assert.False(lesson.IsShown("OperatePanel"));
    }

    [Fact]
    public void A_wrong_answer_is_marked_and_the_app_goes_on()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Drag("drag/huocai", "places/box");

        lesson.ClickWhenOffered("t1").Wait(0.3f);

        Assert.True(lesson.IsShown("t1/Error"));
        Assert.True(lesson.IsShown("TipPanel/ErrorImg") && !lesson.IsShown("TipPanel/InfoImg"));
        Assert.False(lesson.CanClick("t2"));
        Assert.True(lesson.Wait(PACChangeController.NextAfter).IsShown("idle"));
    }

    [Fact]
    public void Leaving_during_a_demonstration_cancels_its_question()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        lesson.Drag("drag/jiandao", "places/paper").Wait(5);

        lesson.EnterConcept(0).Wait(20);

        Assert.False(lesson.IsShown("OperatePanel"));
    }

    [Fact]
    public void The_kettle_steams_once_the_title_has_been_read()
    {
        using var lesson = Lesson.Open(Id).Wait(1);
        Assert.False(lesson.IsShown("Saucepan_Steam"));

        lesson.WaitFor("Saucepan_Steam", 20);

        var title = lesson.Sounds.Of("Title")[0].Length;
        Assert.InRange(Clock.Time, title + 3.2f, title + 5);
    }
}
