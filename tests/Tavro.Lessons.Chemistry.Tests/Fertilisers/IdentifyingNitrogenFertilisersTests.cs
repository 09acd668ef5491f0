using Tavro.Core;

namespace Tavro.Lessons.Chemistry.Tests;

public class IdentifyingNitrogenFertilisersTests
{
    private const string Id = "identifying-nitrogen-fertilisers";
    private static readonly string[] Samples = ["a", "b", "c", "d", "e", "f"];

    /// <summary>Each sample and the App text that its label brings.</summary>
    public static TheoryData<string, int> Texts =>
        new()
        {
            { "a", 3 },
            { "b", 2 },
            { "c", 6 },
            { "d", 4 },
            { "e", 5 },
            { "f", 1 },
        };

    private static Lesson ToBench() => Lesson.Open(Id).EnterApp().Settle();

    /// <summary>Runs a test and waits until the bench is back.</summary>
    private static Lesson Test(Lesson lesson, string test, string sample) =>
        lesson.Drag($"ui/{test}", $"places/{sample}").WaitFor("bench/places");

    private static bool Draggable(Lesson lesson, string label) => lesson.Get<DragGesture>($"labels/{label}").Enabled;

    [Fact]
    public void A_test_then_all_six_labels_end_the_exercise()
    {
        using var lesson = ToBench();
        Assert.True(lesson.IsShown("HandRight"));

        lesson.Drag("ui/3", "places/c").Wait(0.5f);
        // The close-up stands in front of where the board is: the board is away while it shows, and comes back with
        // the bench, the result written on it.
        Assert.Equal(("c3", false, true), (lesson.Clips[^1].Name, lesson.IsShown("board"), lesson.IsShown("lime")));
        Assert.False(lesson.IsShown("bench/places"));
        lesson.WaitFor("bench/places");
        Assert.True(lesson.IsShown("board/c3"));
        Assert.True(lesson.IsShown("HandLeft"));

        foreach (var sample in Samples[..^1])
            lesson.Drag($"labels/L{sample}", $"places/{sample}").Wait(0.3f);
        Assert.False(lesson.IsShown("board/a1"));
        Assert.False(lesson.IsShown("HandLeft"));
        lesson.Drag("labels/Lf", "places/f").Wait(0.3f);

        Assert.Equal(6, Samples.Count(sample => lesson.IsShown($"{sample}f")));
        Assert.True(lesson.IsShown("board/a1") && lesson.IsShown("board/f5"));
        Assert.False(lesson.IsShown("bench/ui"));
        Assert.True(lesson.IsPlaying("app"));
        Assert.True(lesson.WaitFor("ShowPanel").IsWon);
    }

    /// <summary>
    /// In a dropping test's close-up the dropper is held in a hand and stays within the view while it is out; a
    /// precipitate leaves the solution milky, and the sample's name and its finding stand apart.
    /// </summary>
    [Theory]
    [InlineData("4", "b", "barium")]
    [InlineData("5", "a", "silver")]
    public void A_drop_test_is_seen_whole_and_its_precipitate_clouds_the_tube(string test, string sample, string set)
    {
        using var lesson = ToBench();
        lesson.Drag($"ui/{test}", $"places/{sample}");
        var seen = 0;
        while (!lesson.IsShown($"{set}/found{sample}"))
        {
            lesson.Wait(0.2f);
            if (!lesson.IsShown($"{set}/dropper"))
                continue;
            seen++;
            Assert.True(lesson.IsShown($"{set}/dropper/fingers/palm"), "the dropper is held");
            var top = Sight.ScreenArea(lesson.BoxOf($"{set}/dropper"), Camera.Main!).Max.Y;
            Assert.True(top < Screen.Height, $"the dropper's top at {top} of {Screen.Height}");
        }
        Assert.True(seen > 3);

        Assert.InRange(lesson.Get<LiquidBody>($"{set}/glass/liquid").Dye.A, 0, 0.3f);
        var name = Sight.ScreenArea(lesson.BoxOf($"{set}/name{sample}"), Camera.Main!);
        var found = Sight.ScreenArea(lesson.BoxOf($"{set}/found{sample}"), Camera.Main!);
        Assert.True(name.Intersect(found).IsEmpty, $"{name} and {found}");
    }

    /// <summary>
    /// The names of the tests on their tray, and once every sample is labelled the formulas of neighbours, stand
    /// clearly apart: two pairs of each all but touched.
    /// </summary>
    [Fact]
    public void The_tests_names_and_the_labelled_samples_formulas_stand_apart()
    {
        using var lesson = ToBench();
        AssertApart(lesson, ["1", "2", "3", "4", "5"], test => $"ui/{test}/caption");

        Test(lesson, "1", "a").Wait(3.5f);
        foreach (var sample in Samples)
            lesson.Drag($"labels/L{sample}", $"places/{sample}").Wait(0.3f);
        AssertApart(lesson, Samples, sample => $"{sample}f/named");
    }

    /// <summary>Each plate of a row ends at least a hundredth of the screen's width before the next begins.</summary>
    private static void AssertApart(Lesson lesson, string[] names, Func<string, string> plate)
    {
        var areas = names.Select(name => Sight.ScreenArea(lesson.BoxOf(plate(name)), Camera.Main!)).ToList();
        for (var i = 1; i < areas.Count; i++)
        {
            var gap = areas[i].Min.X - areas[i - 1].Max.X;
            Assert.True(gap > Screen.Width / 100f, $"{names[i - 1]} and {names[i]} are {gap} apart.");
        }
    }

    /// <summary>The hint for the labels points at the second label from below, not over the name on it.</summary>
    [Fact]
    public void The_labels_hint_stands_below_its_label()
    {
        using var lesson = ToBench();
        Test(lesson, "1", "a").Wait(0.5f);

        var hand = UIHits.ScreenArea((UIRect)lesson.Node("HandLeft/Pointer"));
        var card = Sight.ScreenArea(lesson.BoxOf("labels/Lb"), Camera.Main!);
        Assert.True(hand.Center.Y < card.Min.Y, $"the hand at {hand}, the label at {card}");
    }

    [Theory]
    [InlineData(-0.2f, false)]
    [InlineData(0.2f, true)]
    public void The_labels_can_be_dragged_only_once_the_first_test_is_three_seconds_over(float after, bool draggable)
    {
        using var lesson = ToBench();
        Assert.False(Draggable(lesson, "La"));

        lesson.Drag("ui/1", "places/a");
        var clip = lesson.Clips[^1];
        lesson.WaitUntil(() => Clock.Time >= clip.At + clip.Length + 3 + after);

        Assert.Equal(draggable, Draggable(lesson, "La"));
        Assert.Equal(draggable, lesson.IsShown("bench/places"));
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_label_on_its_sample_brings_that_samples_text(string sample, int text)
    {
        using var lesson = ToBench();
        Test(lesson, "1", "a");
        lesson.Messages.Clear();

        lesson.Drag($"labels/L{sample}", $"places/{sample}").Wait(0.3f);

        Assert.Equal([text], lesson.Messages.ValuesOf<int>(CommonUIEvent.SwitchAppTxt));
        Assert.Equal((false, true), (lesson.IsShown($"samples/{sample}"), lesson.IsShown($"{sample}f")));
    }

    [Fact]
    public void A_label_dropped_on_another_sample_sounds_wrong_and_goes_back()
    {
        using var lesson = ToBench();
        Test(lesson, "2", "e");
        var home = lesson.Node("labels/La").Position;

        lesson.Drag("labels/La", "places/b").Wait(0.6f);

        Assert.Single(lesson.Sounds.Of("Error"));
        Assert.Equal(home, lesson.Node("labels/La").Position);
        Assert.True(lesson.IsShown("samples/b"));
    }

    [Theory]
    [InlineData(-0.1f, false)]
    [InlineData(0.1f, true)]
    public void The_result_opens_a_second_after_the_last_labels_narration(float after, bool open)
    {
        using var lesson = ToBench();
        Test(lesson, "4", "b");
        foreach (var sample in Samples[..^1])
            lesson.Drag($"labels/L{sample}", $"places/{sample}").Wait(0.3f);
        lesson.Drag("labels/Lf", "places/f");
        var placed = lesson.Messages[^1].At;
        var narration = lesson.Sounds.Of("App1")[^1].Length;

        lesson.WaitUntil(() => Clock.Time >= placed + narration + 1 + after);

        Assert.Equal(open, lesson.IsShown("ShowPanel"));
    }

    [Fact]
    public void Leaving_for_the_concept_during_a_test_stops_it_for_good()
    {
        using var lesson = ToBench();
        lesson.Drag("ui/5", "places/a").Wait(1);

        lesson.EnterConcept(0).Wait(12);

        Assert.Equal("anim2", lesson.ShownOf("anim1", "anim2", "anim7", "app"));
        lesson.EnterApp().Settle();
        Assert.True(lesson.IsShown("samples/a") && !lesson.IsShown("board/a5"));
    }
}
