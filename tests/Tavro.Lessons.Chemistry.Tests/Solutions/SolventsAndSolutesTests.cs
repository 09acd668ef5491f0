using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class SolventsAndSolutesTests
{
    private const string Id = "solvents-and-solutes";

    /// <summary>Every pair the buttons can make, in the order of pressing, with the App text that tells its result.</summary>
    public static readonly TheoryData<string, string, int> Pairs = new()
    {
        { "1", "3", 1 },
        { "3", "2", 2 },
        { "3", "5", 3 },
        { "4", "3", 4 },
        { "1", "4", 5 },
        { "4", "2", 6 },
        { "5", "4", 7 },
        { "5", "1", 8 },
        { "2", "5", 9 },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_pair_in_either_order_plays_its_experiment_and_tells_its_result(string first, string second, int text)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The scene names each experiment by its pair in rising order.
        var named = string.Compare(first, second, StringComparison.Ordinal) < 0 ? first + second : second + first;

        Mix(lesson, first, second);

        Assert.True(lesson.IsShown($"app/{named}"));
        Assert.Equal([text], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.True(lesson.Get<Text3D>($"app/record/{named}").Enabled);
        Assert.Contains(lesson.Clips.Of("b"), clip => clip.Player.EndsWith(named));
    }

    [Fact]
    public void All_nine_pairs_bring_the_table_forward_and_end_the_exercise()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        foreach (var (first, second, _) in Pairs.Select(row => ((string)row[0], (string)row[1], (int)row[2])))
        {
            Mix(lesson, first, second);
            if (lesson.Get<SolventsAndSolutesController>("Character").Record.Count < 9)
                lesson.ClickWhenOffered("btn7");
        }
        lesson.WaitFor("ShowPanel");

        Assert.False(lesson.IsShown("u7"));
        Assert.Equal(new Vector3(0.08f, -0.035f, 0), lesson.Node("app/record").LocalPosition);
        Assert.True(lesson.IsWon);
    }

    [Fact]
    public void A_pair_done_again_counts_once()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        Mix(lesson, "1", "3").ClickWhenOffered("btn7");
        Mix(lesson, "3", "1").WaitFor("u7");

        Assert.Equal(["13"], lesson.Get<SolventsAndSolutesController>("Character").Record);
    }

    [Fact]
    public void The_first_press_asks_for_a_second_and_iodine_and_permanganate_exclude_each_other()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("1");

        Assert.Equal(
            "You chose iodine (I₂). Now choose the second substance to mix with it.",
            lesson.WaitFor("TipPanel").Tip
        );
        Assert.Equal((false, false, true), (lesson.IsShown("u1"), lesson.IsShown("u2"), lesson.IsShown("u3")));
    }

    [Fact]
    public void The_shaking_passes_only_when_complete_and_the_result_shows_from_the_third_swing()
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered("3").ClickWhenOffered("2").WaitFor("u6");

        Shake(lesson, 2);
        Assert.True(lesson.IsShown("u6"));
        Assert.Empty(lesson.Clips.Of("b"));
        Shake(lesson, 1);
        Assert.False(lesson.IsShown("u6"));
        Assert.Single(lesson.Clips.Of("b"));
    }

    /// <summary>
    /// The demonstration leaves the table for the exercise to fill, and names the liquids that each step compares.
    /// </summary>
    [Theory]
    [InlineData(1, "Iodine in water", "Iodine in petrol")]
    [InlineData(2, "Tincture of iodine: iodine in ethanol", null)]
    [InlineData(3, "Water and ethanol: one clear liquid", null)]
    public void The_demonstration_names_what_it_compares_and_gives_no_results_away(
        int step,
        string first,
        string? second
    )
    {
        using var lesson = Lesson.Open(Id).EnterConcept(step).Settle();

        Assert.True(lesson.Shows(first));
        Assert.True(second is null || lesson.Shows(second));
        Assert.All(
            ["13", "14", "15", "23", "35"],
            pair => Assert.False(lesson.IsShown($"demonstration/record/{pair}"))
        );
        Assert.True(lesson.IsShown("demonstration/record"));
        // Each pair has its row waiting to be filled, so the table shows what there is to try.
        Assert.All(
            ["13", "14", "15", "23", "35"],
            pair => Assert.True(lesson.IsShown($"demonstration/record/ask{pair}"))
        );
    }

    /// <summary>
    /// The second substance is seen going into the tube: a solid tipped in from a spatula, a liquid poured from a small
    /// bottle, each taken up from the bench and held in a hand over the tube's mouth, and put back down on the bench
    /// before the shaking, where it lies with no hand. The five bottles stay on the bench all the while.
    /// </summary>
    [Theory]
    [InlineData("3", "1", "13", "scoop", "scoop/fingers/palm")]
    [InlineData("3", "5", "35", "pourer", "pourer/grasp/palm")]
    public void The_second_substance_is_seen_going_in_from_a_hand(
        string first,
        string second,
        string pair,
        string carrier,
        string hand
    )
    {
        using var lesson = Lesson.Open(Id).EnterApp().ClickWhenOffered(first).ClickWhenOffered(second).Wait(0.9f);

        Assert.True(lesson.IsShown($"app/{pair}/{hand}"));
        var over = lesson.Node($"app/{pair}/{carrier}").Position;
        var mouth = lesson.Node($"app/{pair}/tube").Position with { Y = 0.158f };
        Assert.True(
            Vector2.Distance(new(over.X, over.Y), new(mouth.X, mouth.Y)) < 0.03f,
            $"the {carrier} is at {over}"
        );
        lesson.WaitFor("u6").Settle();
        Assert.True(lesson.IsShown($"app/{pair}/{carrier}"));
        Assert.False(lesson.IsShown($"app/{pair}/{hand}"));
        Assert.True(lesson.Node($"app/{pair}/{carrier}").Position.Y < 0.08f);
        Assert.True(lesson.IsShown("app/stock"));
    }

    private static Lesson Mix(Lesson lesson, string first, string second)
    {
        lesson.ClickWhenOffered(first).ClickWhenOffered(second).WaitFor("u6").Settle();
        return Shake(lesson, 3).Wait(0.2f);
    }

    /// <summary>Takes the slider by its middle and swings it end to end that many times.</summary>
    private static Lesson Shake(Lesson lesson, int swings)
    {
        lesson.Press("s6");
        for (var swing = 0; swing < swings; swing++)
            lesson.MoveBy(-140, 0).MoveBy(280, 0).MoveBy(-140, 0);
        return lesson.Release();
    }
}
