/*
 * Plays the four boards of the journey through China, where an item is clicked and then the pin it
 * belongs to. Places holds the answers, and Solve uses them to finish a board. A finished board
 * stays for a pause before the next one comes, so the waits after Solve decide which board a test
 * sees. Other tests cover leaving in that pause, an item whose outline is missing, and the layout
 * of heading, map and tip.
 */
namespace Tavro.Lessons.Geography.Tests;

public class JourneyThroughChinaTests
{
    private const string Id = "a-journey-through-china";

    /// <summary>For each board, what lies at the pins A to D.</summary>
    private static readonly string[][] Places =
    [
        ["yellow-river", "lake", "delta", "long-river"],
        ["mountain", "basin", "dunes", "plain"],
        ["warrior", "wall", "palace", "karst"],
        ["palm", "panda", "crane", "camel"],
    ];

    [Fact]
    public void The_four_boards_follow_one_another_and_then_come_round_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        for (var board = 1; board <= 4; board++)
        {
            // At 2.5 s the finished board is still up with its pins locked; the extra second at
            // the end of the loop carries the test past the pause.
            Solve(lesson, board).Wait(2.5f);
            Assert.Equal(($"a{board}", "This map is complete."), (Board(lesson), lesson.Tip));
            Assert.False(lesson.CanClick($"a{board}/pinA"));
            Assert.Equal(board == 4, lesson.Caption.StartsWith("Well done"));
            lesson.Wait(1);
        }

        // The query is lazy: ToArray runs it, and each of the six readings first waits 10 s.
        var review = Enumerable.Range(0, 6).Select(_ => Board(lesson.Wait(10)));
        Assert.Equal(["a1", "a2", "a3", "a4", "a4", "a1"], review.ToArray());
    }

    [Fact]
    public void Leaving_during_the_pause_starts_the_journey_again()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // Four seconds outlast the pause, so a move to the second board left over from the first
        // visit would show.
        Solve(lesson, 1).Click("ConceptBtn").EnterApp().Wait(4);

        Assert.Equal("a1", Board(lesson));
        Assert.False(lesson.IsShown("lake+pinB"));
    }

    [Fact]
    public void An_item_without_an_outline_is_ignored()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // Clears the fourth entry of the controller's own data in place, so that the click on
        // delta has no outline to work with.
        lesson.Scene.Find<App.ZhongguoxingController>()!.hs1.AsSpan(3, 1).Clear();

        lesson.Click("a1/items/lake").Click("a1/items/delta").Click("a1/pinB");

        // The lake was picked first and still joins the pin, so the click on delta did not replace
        // it.
        Assert.True(lesson.IsShown("lake+pinB"));
    }

    [Fact]
    public void A_board_s_heading_stands_between_its_map_and_the_tip()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        // The lake belongs to pin B, so this wrong pair brings up the tip that is to be measured.
        lesson.Click("a1/items/lake").Click("a1/pinA").Wait(1);

        var (heading, map) = (ScreenArea(lesson.Node("a1/heading")), ScreenArea(lesson.Node("a1/frame")));
        var tip = UIHits.ScreenArea((UIRect)lesson.Node("Tip"));
        Assert.StartsWith("Not that pair", lesson.Tip);
        Assert.True(map.Max.Y < heading.Min.Y, $"The map reaches {map.Max.Y}, over the heading from {heading.Min.Y}.");
        Assert.True(heading.Max.Y < tip.Min.Y, $"The heading reaches {heading.Max.Y}, under the tip from {tip.Min.Y}.");
    }

    /// <summary>
    /// Joins the areas of the views below a node into one rectangle, from the smallest corner to
    /// the largest. A node without views would throw, since Aggregate has no seed.
    /// </summary>
    private static Rect ScreenArea(SceneNode node)
    {
        var areas = node.AllBelow<View>().Select(view => Sight.ScreenArea(view.WorldBounds, Camera.Main!)).ToList();
        return Rect.Between(
            areas.Select(area => area.Min).Aggregate(Vector2.Min),
            areas.Select(area => area.Max).Aggregate(Vector2.Max)
        );
    }

    /// <summary>
    /// Names the boards on show, so a result of just "a1" also proves that the other three are
    /// hidden.
    /// </summary>
    private static string Board(Lesson lesson) => lesson.ShownOf("a1", "a2", "a3", "a4");

    private static Lesson Solve(Lesson lesson, int board)
    {
        foreach (var (place, pin) in Places[board - 1].Zip("ABCD"))
            lesson.Click($"a{board}/items/{place}").Click($"a{board}/pin{pin}");
        return lesson;
    }
}
