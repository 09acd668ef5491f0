/*
 * Checks the Oceania quiz, where the right animals are outlined and stay while the wrong ones
 * vanish. What makes an animal wrong is a small b in its node's name, so the names in Oceanian
 * have none and those in Elsewhere start with one. The last test compares positions across visits
 * to show that the animals are dealt out anew over a fixed set of places.
 */
namespace Tavro.Lessons.Geography.Tests;

public class OceaniaTests
{
    private const string Id = "oceania";
    private static readonly string[] Oceanian = ["kangaroo", "koala", "platypus", "emu", "echidna", "kiwi"];
    private static readonly string[] Elsewhere = ["b-panda", "b-tiger", "b-elephant", "b-chimp"];

    [Fact]
    public void Six_right_picks_finish_the_quiz_and_leave_only_Oceania_s_animals()
    {
        using var lesson = Lesson.Open(Id).EnterApp();

        lesson.Click("b-tiger").Wait(0.5f);
        Assert.StartsWith("No: that animal", lesson.Tip);
        Assert.False(lesson.IsShown("b-tiger"));
        Assert.False(lesson.IsShown("shou"));

        foreach (var (animal, i) in Oceanian.Select((animal, i) => (animal, i)))
        {
            lesson.Click(animal).Wait(0.5f);
            Assert.True(lesson.IsOutlined(animal));
            Assert.False(lesson.CanClick(animal));
            Assert.Equal(i == 5, lesson.IsWon);
        }

        Assert.StartsWith("Well done: you found all six", lesson.Tip);
        // The wrong animals and the question are asked about too, so their absence from the string
        // proves them hidden.
        Assert.Equal(string.Join(' ', Oceanian), lesson.ShownOf([.. Oceanian, .. Elsewhere, "question"]));
        Assert.All(Oceanian, animal => Assert.False(lesson.CanClick(animal)));
    }

    [Theory]
    [InlineData("b-panda", "Error", false)]
    [InlineData("koala", "Correct", true)]
    [InlineData("koalab", "Error", false)]
    [InlineData("bkoala", "Error", false)]
    public void A_small_b_anywhere_in_a_name_makes_it_wrong(string name, string sound, bool stays)
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        // The three koala cases rename the one koala node, so only the name differs between them;
        // b-panda keeps its own name.
        lesson.Node(name.Contains("koala") ? "koala" : name).SceneObject.Name = name;

        lesson.Click(name).Wait(0.5f);

        Assert.Equal(sound, lesson.Sounds[^1].Sound);
        Assert.Equal(stays, lesson.IsShown(name));
    }

    [Fact]
    public void Each_visit_deals_the_animals_out_over_the_same_places()
    {
        using var lesson = Lesson.Open(Id).EnterApp();
        string[] all = [.. Oceanian, .. Elsewhere];
        var first = Places(lesson, all);
        // Leaves one animal outlined and one hidden, so that the checks at the end have something
        // to find undone.
        lesson.Click("kangaroo").Click("b-panda").Wait(0.5f);

        // Several deals are taken because a single one could happen to match the first.
        var dealt = Enumerable.Range(0, 4).Select(_ => Places(lesson.EnterConcept().EnterApp(), all)).ToArray();

        Assert.All(dealt, places => Assert.Equal(Order(first), Order(places)));
        Assert.Contains(dealt, places => !places.SequenceEqual(first));
        Assert.All(all, animal => Assert.True(lesson.IsShown(animal) && lesson.CanClick(animal)));
        Assert.False(lesson.IsOutlined("kangaroo"));
    }

    /// <summary>
    /// Positions come in the order of the names given, so two deals can be compared animal by
    /// animal.
    /// </summary>
    private static Vector3[] Places(Lesson lesson, string[] animals) =>
        [.. animals.Select(animal => lesson.Node(animal).LocalPosition)];

    /// <summary>
    /// Sorting drops who stands where and keeps only the set of places. Rounding to one decimal
    /// hides tiny float differences.
    /// </summary>
    private static string[] Order(Vector3[] places) =>
        [.. places.Select(place => $"{place.X:f1} {place.Y:f1}").Order()];
}
