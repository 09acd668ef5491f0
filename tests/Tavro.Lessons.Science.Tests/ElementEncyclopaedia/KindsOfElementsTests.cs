using Tavro.App;

namespace Tavro.Lessons.Science.Tests.ElementEncyclopaedia;

/// <summary>Kinds of elements: each element is linked to its kind by tapping the two in turn.</summary>
public class KindsOfElementsTests
{
    private static readonly (string Element, string Kind)[] Pairs =
    [
        ("sulfur", "kindN"),
        ("iron", "kindM"),
        ("neon", "kindG"),
        ("carbon", "kindN"),
        ("helium", "kindG"),
        ("copper", "kindM"),
    ];

    private static Lesson Exercise()
    {
        var lesson = Lesson.Open("kinds-of-elements").Click("S2Btn").Wait(1.2f);
        lesson.Sounds.Clear();
        return lesson;
    }

    private static int LinesShown(Lesson lesson) => Pairs.Count(pair => lesson.IsShown($"{pair.Element}-{pair.Kind}"));

    [Fact]
    public void Linking_every_element_to_its_kind_wins_and_locks_the_board()
    {
        using var lesson = Exercise();
        Assert.True(lesson.IsShown("hint"));

        foreach (var (i, (element, kind)) in Pairs.Index())
        {
            // Either may be tapped first.
            lesson.Click(i % 2 == 0 ? element : kind).Click(i % 2 == 0 ? kind : element).Wait(0.2f);
            Assert.Equal(i + 1, LinesShown(lesson));
            Assert.False(lesson.IsShown("hint"));
        }

        Assert.Equal((true, "Well done! Every element is linked to its kind."), (lesson.IsWon, lesson.Tip));
        Assert.Equal(6, lesson.Sounds.Of("Correct").Length);
        Assert.False(lesson.CanClick("iron"));

        // Back on the tab the board is cleared and can be tapped again.
        lesson.Click("S1Btn").Click("S2Btn").Wait(1.2f);
        Assert.Equal((0, false, true), (LinesShown(lesson), lesson.IsWon, lesson.CanClick("iron")));
    }

    /// <summary>
    /// The answers to a second tap: the same item lets it go with no tip, a right pair draws its line, the same pair
    /// again takes it away and closes the tip, and a wrong pair shakes with the wrong mark.
    /// </summary>
    [Theory]
    [InlineData("iron iron", 0, "", "")]
    [InlineData("iron kindM", 1, "Right: that element is of that kind.", "Correct")]
    [InlineData("kindM iron", 1, "Right: that element is of that kind.", "Correct")]
    [InlineData("iron kindM iron kindM", 0, "", "Correct")]
    [InlineData("iron kindN", 0, "No, that element is of another kind.", "Error")]
    [InlineData("kindM kindN", 0, "No, that element is of another kind.", "Error")]
    [InlineData("iron iron iron kindM", 1, "Right: that element is of that kind.", "Correct")]
    public void A_second_tap_links_unlinks_lets_go_or_is_wrong(string taps, int lines, string tip, string sounds)
    {
        using var lesson = Exercise();
        foreach (var tap in taps.Split(' '))
            lesson.Click(tap).Wait(0.1f);
        lesson.Wait(0.3f);

        Assert.Equal(
            (lines, tip, sounds),
            (
                LinesShown(lesson),
                lesson.Tip,
                string.Join(" ", lesson.Sounds.Where(sound => !sound.IsNarration).Select(sound => sound.Sound))
            )
        );
        Assert.Equal(tip.StartsWith("No"), lesson.IsShown("TipPanel/ErrorImg"));
        Assert.Equal(tip.StartsWith("No"), lesson.IsOutlined("iron") || lesson.IsOutlined("kindM"));
        lesson.Wait(PickAndLink.WrongSeconds);
        Assert.False(lesson.IsOutlined("iron"));
        Assert.Equal(1, lesson.Node("iron").LocalScale.X, 0.001f);
    }
}
