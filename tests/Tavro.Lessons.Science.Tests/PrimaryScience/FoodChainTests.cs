/*
 * Joins living things by clicking them in pairs, and reads the result from the lines shown, the
 * tip, the last sound and the win. A pair's line is named food first, as in "grass+rabbit",
 * whichever of the two is clicked first. The first test walks one game through undoing, a wrong
 * pair, the win and a restart, each step relying on the state left by the last. The second opens a
 * fresh lesson for each link and checks which way its arrow points.
 */
using Tavro.App;
using Tavro.Props;

namespace Tavro.Lessons.Science.Tests;

/// <summary>The food chain: two taps join a living thing to what eats it.</summary>
public class FoodChainTests
{
    [Fact]
    public void Pairs_show_their_lines_wrong_pairs_shake_and_the_last_link_wins()
    {
        using var lesson = Lesson.Open("the-food-chain").EnterApp().WaitFor("grass");

        // The same one twice lets it go.
        lesson.Click("grass").Click("grass").Wait(0.2f);
        Assert.False(lesson.IsOutlined("grass"));
        Assert.Equal("", lesson.Tip);

        lesson.Click("grass").Click("rabbit").Wait(0.2f);
        Assert.True(lesson.IsShown("lines/grass+rabbit"));
        Assert.StartsWith("Yes: one of these", lesson.Tip);

        // The same pair again takes the line away, and the tip with it.
        lesson.Click("rabbit").Click("grass").Wait(0.5f);
        Assert.False(lesson.IsShown("lines/grass+rabbit"));
        Assert.Equal("", lesson.Tip);

        lesson.Sounds.Clear();
        lesson.Click("grass").Click("fox").Wait(0.2f);
        Assert.StartsWith("Neither of these", lesson.Tip);
        Assert.Equal("character Error", lesson.Sounds[^1].ToString());
        Assert.Empty(
            lesson.ShownOf("lines/grass+rabbit", "lines/rabbit+fox", "lines/rabbit+snake", "lines/snake+hawk")
        );

        // Grass and rabbit are joined again because their line was taken away above. These make
        // three of the four links, so none may win yet.
        foreach (var (a, b) in new[] { ("grass", "rabbit"), ("rabbit", "fox"), ("rabbit", "snake") })
        {
            lesson.Click(a).Click(b).Wait(0.2f);
            Assert.False(lesson.IsWon);
        }
        // The last link is clicked eater first, and still counts.
        lesson.Click("hawk").Click("snake").Wait(0.2f);
        Assert.True(lesson.IsWon);
        Assert.StartsWith("Every link is joined", lesson.Tip);
        Assert.False(lesson.CanClick("grass"));

        lesson.Click("Restart").WaitFor("grass").Wait(0.2f);
        Assert.True(lesson.CanClick("grass"));
        Assert.Empty(
            lesson.ShownOf("lines/grass+rabbit", "lines/rabbit+fox", "lines/rabbit+snake", "lines/snake+hawk")
        );
    }

    [Theory]
    [InlineData("grass", "rabbit")]
    [InlineData("rabbit", "fox")]
    [InlineData("rabbit", "snake")]
    [InlineData("snake", "hawk")]
    public void Each_link_is_an_arrow_from_the_food_to_what_eats_it(string food, string eater)
    {
        using var lesson = Lesson.Open("the-food-chain").EnterApp().WaitFor("grass");
        // Clicked eater first, so an arrow that merely ran from the first click to the second
        // would point the wrong way and fail.
        lesson.Click(eater).Click(food).Wait(0.2f);

        var arrow = lesson.Get<Arrow>($"lines/{food}+{eater}");
        Assert.True(lesson.IsShown(arrow.Node.Name));
        // The arrow's points are local to its node, so they are brought into world space to be
        // compared with the items' positions. The first point is the tail, the last the head.
        var (tail, head) = (
            Vector3.Transform(arrow.Points[0], arrow.Node.ToWorld),
            Vector3.Transform(arrow.Points[^1], arrow.Node.ToWorld)
        );
        var (eaten, eats) = (lesson.Node($"items/{food}").Position, lesson.Node($"items/{eater}").Position);
        // Each end need only be nearer its own item than the other one, which leaves room for a
        // gap between arrow and item.
        Assert.True(Vector3.Distance(tail, eaten) < Vector3.Distance(tail, eats), "tail at the food");
        Assert.True(Vector3.Distance(head, eats) < Vector3.Distance(head, eaten), "head at what eats it");
    }
}
