/*
 * Plays the lesson the way a learner does: choose a thing, drag its metals onto the board it
 * brings, hear its text, and choose again until all three are made. Each test opens a lesson of
 * its own and enters the App. Choose has to come before Build, because Build drags onto the board
 * that the choice brings. The outcome is read from what is shown, from the captions and from the
 * recorded messages and sounds.
 */
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class CommonMetalMaterialsTests
{
    private const string Id = "common-metal-materials";

    /// <summary>Each thing, the board it brings, its metals, and the App texts on choosing it and on finishing it.</summary>
    public static TheoryData<string, string, string, int, int> Materials =>
        new()
        {
            { "1", "m1", "fe cr ni", 1, 2 },
            { "2", "m2", "au ag cu", 3, 4 },
            { "3", "m3", "cu zn", 5, 6 },
        };

    /// <summary>
    /// Holds the same metals as the third column of Materials and has to change with it: the theory
    /// picks its wrong metal from that column, while Build drags from this table.
    /// </summary>
    private static readonly Dictionary<string, string> Metals = new()
    {
        ["1"] = "fe cr ni",
        ["2"] = "au ag cu",
        ["3"] = "cu zn",
    };

    private static Lesson Choose(Lesson lesson, string thing) =>
        lesson.WaitFor($"clicks/{thing}").Settle().Click($"clicks/{thing}").Settle();

    /// <summary>Puts the thing's metals on its board's slots in turn.</summary>
    private static Lesson Build(Lesson lesson, string thing)
    {
        // Slots count from 1, so thing 2 puts au on m2/1, ag on m2/2 and cu on m2/3.
        var slot = 1;
        foreach (var metal in Metals[thing].Split(' '))
            lesson.Drag($"drag/{metal}", $"m{thing}/{slot++}").Wait(0.3f);
        return lesson;
    }

    [Theory]
    [MemberData(nameof(Materials))]
    public void A_thing_takes_only_its_own_metals_and_its_text_comes_when_they_are_on(
        string thing,
        string board,
        string metals,
        int chosen,
        int finished
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        // The whole list of text numbers is compared at the end, so those sent on entering must
        // not be in it.
        lesson.Messages.Clear();

        Choose(lesson, thing);
        Assert.True(lesson.IsShown(board) && lesson.IsShown("drag") && !lesson.IsShown("clicks"));
        // The first candidate missing from the thing's metals: au for thing 1, fe for things 2 and
        // 3.
        var stranger = new[] { "fe", "au", "zn" }.First(metal => !metals.Contains(metal));
        lesson.Drag($"drag/{stranger}", $"{board}/1").Wait(0.6f);
        Assert.Single(lesson.Sounds.Of("Error"));
        Assert.StartsWith("Not in this one", lesson.Tip);
        Assert.True(lesson.IsShown("TipPanel/ErrorImg"));
        Assert.True(lesson.IsShown($"{board}/1"));

        Build(lesson, thing);
        // Equality of the full list also shows that the refused metal switched no text and that
        // each text came once, in order: 1 then 2 for the first thing.
        Assert.Equal([chosen, finished], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        // The first two letters are the first metal's symbol, so this asks for the piece that was
        // laid first.
        Assert.False(lesson.Get<DragGesture>($"drag/{metals[..2]}").Enabled);
    }

    [Theory]
    [InlineData("1", "fe", "cr")]
    [InlineData("2", "au", "ag")]
    [InlineData("3", "cu", "zn")]
    public void The_hint_towards_the_pieces_points_between_two_of_the_chosen_things_metals(
        string thing,
        string first,
        string second
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();

        Choose(lesson, thing);
        var hint = lesson.Node("shou2").LocalPosition.X;
        var (left, right) = (
            lesson.Node($"drag/{first}").LocalPosition.X,
            lesson.Node($"drag/{second}").LocalPosition.X
        );
        Assert.True(lesson.IsShown("shou2"));
        Assert.InRange(hint, left + 0.01f, right - 0.01f);
    }

    [Fact]
    public void Another_thing_is_asked_for_once_the_choice_is_back_but_not_after_the_last()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();

        Build(Choose(lesson, "1"), "1");
        Assert.Equal("Stainless steel is iron, chromium and nickel.", lesson.Caption);
        lesson.WaitFor("clicks/2").Settle();
        Assert.Equal("Click a thing you have not made yet.", lesson.Caption);

        Build(Choose(lesson, "2"), "2");
        Build(Choose(lesson, "3"), "3");
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
        Assert.Equal("Brass is copper and zinc.", lesson.Caption);
    }

    [Fact]
    public void A_thing_chosen_twice_counts_once_and_the_result_comes_after_all_three()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();

        Build(Choose(lesson, "1"), "1");
        // Three builds are now needed for two different things, so a plain count of builds would
        // bring the result too early, at the check below.
        Build(Choose(lesson, "1"), "1");
        Build(Choose(lesson, "2"), "2");
        Choose(lesson, "3");
        Assert.False(lesson.IsShown("ShowPanel"));
        // Thing 2 used up the copper piece, and brass cannot be built unless it is offered again.
        Assert.True(
            lesson.IsShown("drag/cu") && lesson.Get<DragGesture>("drag/cu").Enabled,
            "copper is back for brass"
        );
        Build(lesson, "3");

        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
    }

    [Theory]
    [InlineData(-0.2f, false)]
    [InlineData(0.2f, true)]
    public void The_choice_comes_back_two_seconds_after_the_finished_things_narration(float after, bool back)
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        Build(Choose(lesson, "3"), "3");
        var done = lesson.Messages[^1].At;
        // Text 6 is the one for finishing thing 3. The two cases look 1.8 and 2.2 seconds after
        // this clip's end, counted from the last message.
        var narration = lesson.Sounds.Of("App6")[^1].Length;

        lesson.WaitUntil(() => Clock.Time >= done + narration + 2 + after);

        Assert.Equal(back, lesson.IsShown("clicks"));
        Assert.Equal(!back, lesson.IsShown("m3"));
    }

    [Fact]
    public void Introduce_while_a_finished_thing_is_narrated_stops_the_return()
    {
        using var lesson = Lesson.Open(Id).EnterApp().Settle();
        Build(Choose(lesson, "3"), "3");

        // The long wait gives a return that was still pending time to show itself in place of
        // anim1.
        lesson.Click("IntroduceBtn").Wait(12);

        Assert.Equal("anim1", lesson.ShownOf("anim1", "anim7", "app"));
    }
}
