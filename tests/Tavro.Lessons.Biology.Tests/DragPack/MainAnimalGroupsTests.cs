using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests.DragPack;

/// <summary>The main animal groups: a kind chosen, then its animals sorted into the groups of its chart.</summary>
public class MainAnimalGroupsTests
{
    // Each animal and a place of its group, the second of two where there are two.
    private static readonly (string Animal, string Place)[] Invertebrates =
    [
        ("jellyfish", "cnid2"),
        ("anemone", "cnid1"),
        ("planarian", "flat1"),
        ("roundworm", "round1"),
        ("earthworm", "annel2"),
        ("leech", "annel1"),
        ("snail", "moll3"),
        ("clam", "moll1"),
        ("octopus", "moll2"),
        ("crab", "arthr2"),
        ("bee", "arthr1"),
    ];

    private static readonly (string Animal, string Place)[] Vertebrates =
    [
        ("carp", "pisc1"),
        ("frog", "amph1"),
        ("lizard", "rept1"),
        ("songbird", "aves1"),
        ("dolphin", "mamm1"),
        ("rabbit", "mamm2"),
    ];

    private static Lesson Choose(string kind) =>
        Lesson.Open("main-animal-groups").EnterApp().Click($"idle/{kind}").Wait(1.5f);

    private static void Place(Lesson lesson, (string Animal, string Place) each) =>
        lesson.Drag($"DragItem/{each.Animal}", $"replace/{each.Place}").Wait(0.6f);

    [Theory]
    // The first kind needs all eleven in place and the second all six: one short is not yet won.
    [InlineData("a1")]
    [InlineData("a2")]
    public void A_kind_is_won_when_all_its_animals_are_in_their_groups(string kind)
    {
        var animals = kind == "a1" ? Invertebrates : Vertebrates;
        using var lesson = Choose(kind);
        var chart = kind == "a1" ? "invertebrate-chart" : "vertebrate-chart";
        Assert.Equal((false, true), (lesson.IsShown("idle"), lesson.IsShown(chart)));
        var other = kind == "a1" ? Vertebrates : Invertebrates;
        Assert.False(lesson.IsShown($"DragItem/{other[0].Animal}") || lesson.IsShown($"replace/{other[0].Place}"));
        foreach (var each in animals[..^1])
            Place(lesson, each);
        Assert.False(lesson.IsWon);
        Assert.All(animals[..^1], each => Assert.True(lesson.IsShown($"drag/{each.Animal}"), each.Animal));
        Place(lesson, animals[^1]);
        Assert.True(lesson.IsWon);
        Assert.Equal(animals.Length, lesson.Sounds.Of("Correct").Count());
    }

    [Theory]
    // Any place of its own group takes an animal; a place of another group does not.
    [InlineData("snail", "moll1", true)]
    [InlineData("snail", "moll3", true)]
    [InlineData("snail", "arthr1", false)]
    [InlineData("crab", "moll2", false)]
    public void An_animal_goes_to_any_place_of_its_own_group(string animal, string place, bool taken)
    {
        using var lesson = Choose("a1");
        lesson.Drag($"DragItem/{animal}", $"replace/{place}").Wait(0.6f);
        Assert.Equal(taken, lesson.IsShown($"drag/{animal}"));
        if (taken)
            Assert.Equal(lesson.Node($"replace/{place}").Position, lesson.Node($"drag/{animal}").Position);
    }

    [Theory]
    // Eight seconds after the last animal the App begins again, and shows the choice once its model has scaled in.
    [InlineData(7.8f, false)]
    [InlineData(9f, true)]
    public void Eight_seconds_after_the_last_the_choice_comes_back(float after, bool again)
    {
        using var lesson = Choose("a2");
        lesson.Node("Character").LocalRotation = System.Numerics.Quaternion.CreateFromYawPitchRoll(0.3f, 0, 0);
        foreach (var each in Vertebrates)
            Place(lesson, each);
        lesson.Wait(after - 0.6f);
        Assert.Equal(again, lesson.IsShown("idle"));
        Assert.Equal(again, !lesson.IsShown("vertebrate-chart"));
        Assert.Equal(!again, lesson.IsWon);
        if (again)
            Assert.Equal(System.Numerics.Quaternion.Identity, lesson.Node("Character").LocalRotation);
    }

    [Fact]
    public void Leaving_the_App_before_the_eight_seconds_stops_the_new_start()
    {
        using var lesson = Choose("a2");
        foreach (var each in Vertebrates)
            Place(lesson, each);
        lesson.Messages.Clear();
        lesson.Click("ConceptBtn").Wait(10);
        Assert.Equal(0, lesson.Messages.CountOf(CommonCharacterEvent.ClickApp));
        Assert.False(lesson.IsShown("board"));
    }
}
