using Tavro.App;

namespace Tavro.Lessons.Science.Tests;

/// <summary>Watching the weather: each weather card goes into the socket under the scene that shows it.</summary>
public class WatchingTheWeatherTests
{
    private static readonly string[] Weathers = ["sunny", "cloudy", "rainy", "snowy"];

    [Fact]
    public void A_card_in_a_foreign_socket_is_refused_and_the_last_right_one_wins()
    {
        using var lesson = Lesson.Open("watching-the-weather").EnterApp().WaitFor("drag/sunny");
        var start = lesson.Node("drag/sunny").Position;

        // No card waits under the scene that it names.
        foreach (var weather in Weathers)
            Assert.True(
                MathF.Abs(lesson.Node($"drag/{weather}").Position.X - lesson.Node($"places/{weather}Slot").Position.X)
                    > 0.05f
            );

        lesson.Sounds.Clear();
        lesson.Drag("drag/sunny", "places/rainySlot").Wait(1);
        Assert.Equal("character Error", lesson.Sounds[^1].ToString());
        Assert.StartsWith("That card does not name this weather", lesson.Tip);
        Assert.True(Vector3.Distance(start, lesson.Node("drag/sunny").Position) < 0.005f);
        Assert.True(lesson.IsShown("places/rainySlot"));

        foreach (var weather in Weathers)
        {
            Assert.False(lesson.IsWon);
            lesson.Drag($"drag/{weather}", $"places/{weather}Slot").Wait(0.5f);
            Assert.False(lesson.IsShown($"places/{weather}Slot"));
            Assert.True(
                Vector3.Distance(lesson.Node($"drag/{weather}").Position, lesson.Node($"places/{weather}Slot").Position)
                    < 0.005f
            );
        }
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Well observed", lesson.Tip);
        Assert.Equal(Weathers.Length, lesson.Sounds.Of("Correct").Count());

        // A new start puts the cards back in their row and the sockets out again.
        lesson.Click("Restart").WaitFor("drag/sunny").Wait(0.5f);
        Assert.True(Vector3.Distance(start, lesson.Node("drag/sunny").Position) < 0.005f);
        Assert.All(Weathers, weather => Assert.True(lesson.IsShown($"places/{weather}Slot")));
        Assert.Equal(0, lesson.Get<guanxintianqiCtrl>("Character")._Count);
    }

    [Fact]
    public void The_cards_face_the_view_so_that_no_word_reads_as_slanted()
    {
        using var lesson = Lesson.Open("watching-the-weather").EnterApp().WaitFor("drag/sunny");
        foreach (var weather in Weathers)
        foreach (var card in new[] { $"drag/{weather}/sheet", $"places/{weather}Slot/sheet" })
            CardSight.AssertUpright(lesson.Node(card), 0.11f, 0.04f);
    }

    [Fact]
    public void A_match_with_no_socket_outlined_counts_and_leaves_the_card_where_it_is()
    {
        using var lesson = Lesson.Open("watching-the-weather").EnterApp().WaitFor("drag/sunny");
        var weather = lesson.Get<guanxintianqiCtrl>("Character");
        var card = lesson.Node("drag/sunny");
        var at = card.Position;

        weather.Match(card.SceneObject);
        Assert.Equal(1, weather._Count);
        Assert.Equal(at, card.Position);
        Assert.All(Weathers, w => Assert.True(lesson.IsShown($"places/{w}Slot")));
    }
}

/// <summary>How a card lying on the desk is seen.</summary>
internal static class CardSight
{
    /// <summary>
    /// The card's side stands nearly upright on the screen: a card lying too flat is seen at a slant at the side of the
    /// view, and its upright letters lean like italics.
    /// </summary>
    public static void AssertUpright(SceneNode sheet, float width, float height)
    {
        var camera = Camera.Main!;
        var foot = camera.ToScreen(sheet.PointToWorld(new Vector3(-width / 2, 0, 0))).XY;
        var head = camera.ToScreen(sheet.PointToWorld(new Vector3(-width / 2, height, 0))).XY;
        var slant = MathF.Abs(head.X - foot.X) / MathF.Abs(head.Y - foot.Y);
        Assert.True(slant < 0.12f, $"{sheet.Name} of {sheet.Parent?.Name} slants by {slant:0.00}");
    }
}
