using Tavro.App;
using Tavro.Core;

namespace Tavro.Lessons.Biology.Tests;

public class DragMatchTests
{
    /// <summary>Each lesson, and for each thing dragged, the place where it is taken: "part:place".</summary>
    public static TheoryData<string, string> Keys =>
        new()
        {
            {
                "lines-of-defence",
                "skin:first1 lysozyme:second1 lymphocyte:third1 mucus:first2 antibody:third2 phagocyte:second2"
            },
            {
                "viruses",
                "tobacco:plant1 flu:animal1 t4:phage1 rice:plant2 rabies:animal2 lambda:phage2 potato:plant3 polio:animal3 t2:phage3"
            },
            {
                "plant-reproduction",
                "beans:sexual1 potato:asexual1 willow:asexual2 maize:sexual2 graft:asexual3 runner:asexual4"
            },
            { "bacterial-and-fungal-colonies", "cream:bacteria1 green:mould1 yellow:bacteria2" },
            {
                "shapes-of-bacteria",
                "chain:coccus1 rod:bacillus1 corkscrew:spirillum1 swimmer:bacillus2 bunch:coccus2 twist:spirillum2"
            },
        };

    private static (string Part, string Place)[] Pairs(string key) =>
        [.. key.Split(' ').Select(pair => pair.Split(':')).Select(pair => (pair[0], pair[1]))];

    [Theory]
    [MemberData(nameof(Keys))]
    public void Every_thing_on_its_place_finishes_the_exercise_and_eight_seconds_later_it_starts_again(
        string id,
        string key
    )
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var pairs = Pairs(key);
        var home = lesson.Node($"drag/{pairs[0].Part}").Position;
        Assert.True(lesson.IsShown("app/hand"));

        foreach (var (part, place) in pairs[..^1])
        {
            lesson.Drag($"drag/{part}", $"places/{place}").Wait(0.5f);
            Assert.False(lesson.IsShown("app/hand"), "the hints go at the first drag");
            Assert.False(lesson.IsShown($"places/{place}"), "a place that has taken a thing goes");
        }
        Assert.False(lesson.IsWon);
        lesson.Drag($"drag/{pairs[^1].Part}", $"places/{pairs[^1].Place}").Wait(0.5f);
        Assert.True(lesson.IsWon);
        Assert.Equal(lesson.Get<DragMatchController>("Character")._Index, pairs.Length);

        lesson.Wait(DragMatchController.RestartSeconds - 0.8f);
        Assert.False(lesson.IsShown($"places/{pairs[0].Place}"));
        lesson.Wait(0.6f);
        Assert.True(lesson.IsShown($"places/{pairs[0].Place}"));
        Assert.True(lesson.IsShown("app/hand"));
        lesson.Settle();
        Assert.True(Vector3.Distance(home, lesson.Node($"drag/{pairs[0].Part}").Position) < 0.001f);
        Assert.Equal(0, lesson.Get<DragMatchController>("Character")._Index);
        Assert.False(lesson.IsWon);
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_thing_on_a_place_of_another_kind_is_refused_and_goes_home(string id, string key)
    {
        using var lesson = Lesson.Open(id).EnterApp();
        var pairs = Pairs(key);
        var places = pairs.Select(pair => pair.Place).ToArray();
        foreach (var (part, place) in pairs)
        {
            var taken = lesson.Get<ChemistryDragItemByTrigger>($"drag/{part}").matchs;
            var wrong = places.First(other => !taken.Contains(other));
            var home = lesson.Node($"drag/{part}").Position;
            lesson.Sounds.Clear();
            lesson.Drag($"drag/{part}", $"places/{wrong}").Wait(0.5f);
            Assert.Equal("character Error", lesson.Sounds.ToString());
            Assert.True(Vector3.Distance(home, lesson.Node($"drag/{part}").Position) < 0.001f);
            Assert.True(lesson.IsShown($"places/{wrong}"));
        }
        Assert.Equal(0, lesson.Get<DragMatchController>("Character")._Index);
    }

    [Fact]
    public void Leaving_the_App_before_the_restart_keeps_it_from_coming()
    {
        using var lesson = Lesson.Open("lines-of-defence").EnterApp();
        foreach (var (part, place) in Pairs(Keys.First()[1].ToString()!))
            lesson.Drag($"drag/{part}", $"places/{place}").Wait(0.3f);
        lesson.Messages.Clear();
        lesson.Click("ConceptBtn").Wait(DragMatchController.RestartSeconds + 1);
        Assert.Equal(0, lesson.Messages.CountOf(CommonCharacterEvent.ClickApp));
    }
}
